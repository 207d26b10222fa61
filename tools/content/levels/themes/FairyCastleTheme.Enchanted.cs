/*
 * Paints three enchanted scenes for the fairy castle theme: a glade with a brook, a kingdom in the
 * clouds and a lake with fireworks. Each method lays down the sky or landscape, then water, castle
 * and clouds, then fixed figures, and leaves the scattered items mostly to the end. Places
 * returned by Water and Cloud are narrowed with copies or passed on, so that items land on the
 * right surface. Explicit depths settle who stands in front where a figure's own y would give the
 * wrong order.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FairyCastleTheme
{
    private static void FairyGlade(Scene s)
    {
        Kingdom(s, 340, sunX: 560);
        Castle(s, 420, 320, 0.5f, Lilac);
        s.Thicket(370, 50, Rgb(0x58B088));
        var brook = s.Water(
            Land.Ribbon(560, 385, 30, 500, 470, 70, 600, 580, 120, 520, 700, 170, 580, 900, 260),
            Rgb(0x5CC8FA),
            Gravel
        );
        s.Put("blossom-tree", 60, 400, 420, depth: 0.5f, bearing: true);
        s.Put("blossom-tree", 860, 400, 380, depth: 0.5f, flipped: true, bearing: true);
        s.Bunting(200, 130, 730, 150, 40);
        foreach (var (x, foot, size) in new[] { (170, 610, 260), (770, 560, 220), (370, 460, 140) })
        {
            // The house must be put first, because its Top decides where the animal sits. Depth
            // foot + 1 keeps the animal in front of the roof, and the size test gives the snail to
            // the 260 house and robins to the other two.
            var house = s.Put("toadstool-house", x, foot, size, bearing: true);
            s.Put(size > 240 ? "snail" : "robin", x, house.Top + 4, 46, depth: foot + 1);
        }
        s.Back.Shape("M490 625Q590 560 690 625", Brush.Pen(Oak, 20));
        s.Back.Shape(
            "M490 590Q590 525 690 590M490 590v35M540 566v35M590 558v35M640 566v35M690 590v35",
            Brush.Pen(Oak.Lighter(0.3f), 5)
        );
        // The middle of the bridge's deck lies at about 592 and its stroke is 20 wide, so a foot
        // at 588 stands on the planks.
        s.Put("gnome", 590, 588, 76);
        // The brook's place is limited to y 680 to 805, downstream of the bridge, whose ends are
        // at 625.
        s.Scatter("moat", 2, brook with { Area = brook.Area with { Top = 680, Bottom = 805 } });
        s.Scatter("glade", 10, Place.Ground(400), Place.Ground(620));
        s.Scatter("fairies", 6, Place.Air(50, 340) with { Depth = 2 });
    }

    private static void AboveTheClouds(Scene s)
    {
        s.Sky(820, sunX: 800, clouds: 3);
        // The ovals shrink by 34 in diameter, or 17 in radius, which equals the pen width, so the
        // six bands touch without gaps. Change one number and the other must follow.
        foreach (var (i, band) in ((uint[])[0xFF8C9C, 0xFFC078, 0xFFF08C, 0x9CE8A8, 0x8CD0FF, 0xC0A0F5]).Index())
            s.Back.Oval(450, 560, 860 - i * 34, 900 - i * 34, Brush.Pen(Rgb(band).Faded(0.8f), 17));
        Castle(s, 450, 420, 1.15f, Rgb(0x5CB8D8));
        Cloud(s, 230, 670, 420);
        s.Put("guard", 390, 440, 90, flipped: true);
        s.Put("herald", 515, 440, 86);
        foreach (var (left, right, y) in new[] { (0, 190, 230), (720, 900, 330), (20, 300, 540), (640, 900, 600) })
        {
            var cloud = Cloud(s, left, right, y);
            // The two lower clouds, at 540 and 600, carry a large prop. Its depth of y - 1 is one
            // less than the depth y of the cloud's ledge, so scattered figures stand in front of
            // it.
            if (y > 500)
                s.Put(left < 450 ? "blossom-tree" : "pavilion", left < 450 ? 90 : 820, y + 8, 170, depth: y - 1);
            s.Scatter("cloudland", 2, cloud);
        }
        // The steps come at y 510, 550, 590 and 630, widening from 90 to 120, with a sine to sway
        // them sideways. The wizard's foot at 596 falls on the third.
        foreach (var (i, y) in Every(40, 510, 640).Index())
            s.Back.Box(410 + MathF.Sin(i * 1.3f) * 30, y, 90 + i * 10, 22, SKColors.White, 11);
        // Rows are painted from back to front so that nearer puffs overlap farther ones. Dividing
        // the distance from x 450 by 14 drops the outer puffs by up to about 35, which makes the
        // bank highest in the middle.
        foreach (var y in Every(40, 670, 800))
        foreach (var x in Every(70, -20, 940))
            s.Back.Oval(
                x,
                y + 40 + MathF.Abs(x - 450) / 14 + s.Dice.Between(-9, 9),
                150,
                84,
                Brush.Vertical(y, y + 90, SKColors.White, Rgb(0xE4D8FA))
            );
        s.Perspective(670, 0.9f, 1.1f);
        s.Put("wizard!", 470, 596, 110);
        s.Put("royal-coach", 560, 790, 210);
        s.Put("white-unicorn", 385, 790, 150);
        s.Put("princess!", 270, 770, 130);
        s.Scatter("cloudland", 8, Place.Ground(725));
        s.Scatter("sky", 7, Place.Air(40, 690));
        s.Scatter("fairies", 3, Place.Air(40, 690));
    }

    /// <summary>
    /// The lilac puffs go down first and 18 lower than the white ones, so they show as a shaded
    /// underside. Puffs are 92 wide and 42 apart, so they overlap into one mass. The ledge lies 10
    /// below y but is ranked at depth y.
    /// </summary>
    private static Place Cloud(Scene s, float left, float right, float y)
    {
        foreach (var (drop, colour) in new[] { (38, Rgb(0xDCD0F8)), (20, SKColors.White) })
        foreach (var x in Every(42, left + 14, right - 10))
            s.Back.Oval(x, y + drop, 92, s.Dice.Between(52, 74), colour);
        s.KeepClear(new SKRect(left, y - 10, right, y + 66));
        return Place.Ledge(left + 6, right - 6, y + 10, y);
    }

    private static void SwanLake(Scene s)
    {
        Kingdom(s, 350, sunX: 760);
        var lake = s.Water(Outline("M-30 385H930V680Q700 640 450 715T-30 690Z"), Rgb(0x4068C8), Gravel);
        Castle(s, 210, 384, 1.1f, Lilac);
        foreach (var (x, y, colour) in new[] { (450, 110, Gold), (590, 200, Rose), (70, 70, Rgb(0x7CE6F5)) })
        {
            s.Firework(x, y, 56, colour);
            s.KeepClear(Shapes.Square(new(x, y), 90));
        }
        Rampart(s, Rect(375, 362, 540, 80), 14);
        // The arches end at 443, just past the foot of the rampart at 442, so the openings seem to
        // meet the lake. They must follow the Rampart call or the wall would cover them.
        foreach (var x in Every(130, 405, 830))
            s.Back.Shape(Arch(Rect(x, 386, 84, 57)), Rgb(0x5468B8));
        s.Put("royal-coach", 690, 362, 130);
        s.Put("white-unicorn", 575, 362, 100);
        s.Put("guard", 430, 362, 84);
        s.Put("herald", 830, 362, 84);
        s.Put("swan-boat", 400, 610, 200, Pose.Afloat);
        s.Scatter("moat", 7, lake with { Area = new(0, 490, 900, 680) });
        // Two copies of the lake's place keep floating items left of the rampart, which starts at
        // 375, or below it, since the right-hand area begins at 470.
        s.Scatter(
            "floating",
            3,
            lake with
            {
                Area = new(0, 410, 360, 560),
            },
            lake with
            {
                Area = new(500, 470, 900, 640),
            }
        );
        s.Put("waltzers", 680, 790, 170);
        Grounds(s, Place.Ground(720), court: 1, garden: 4, pets: 3);
        s.Scatter("sky", 3, Place.Air(40, 240));
        s.Scatter("fairies", 1, Place.Air(450, 520) with { Depth = 700 });
    }
}
