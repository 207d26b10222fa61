using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FairyCastleTheme
{
    private static void Gatehouse(Scene s)
    {
        Kingdom(s, 400, sunX: 200);
        var moat = s.Water(Outline("M-30 480H930V585Q450 625 -30 585Z"), Rgb(0x5CC0F0), Gravel);
        s.Track(Land.Ribbon(450, 590, 170, 450, 700, 230, 450, 900, 360), Gravel);
        Tower(s, 450, 150, 320, 84, Rose);
        Place[] walks = [Rampart(s, Rect(100, 330, 210, 160)), Rampart(s, Rect(590, 330, 210, 160))];
        Rampart(s, Rect(350, 280, 200, 210));
        foreach (var (x, top) in new[] { (60, 250), (320, 220), (580, 220), (840, 250) })
            Tower(s, x, top, 494, 90, Lilac);
        s.Back.Shape(Arch(Rect(390, 335, 120, 155)), Lilac.Darker(0.55f));
        s.Back.Shape("M410 352v50M437 338v64M463 338v64M490 352v50M396 378H504", Brush.Pen(Gold, 4));
        var bridge = Poly(388, 488, 512, 488, 540, 625, 360, 625);
        s.Back.Inside(bridge, () => s.Back.Tiles(bridge.Bounds, Oak, Oak.Darker(0.25f), 200, 17));
        s.Back.Shape("M384 370L364 615M516 370L536 615", Brush.Pen(Rgb(0x6B6490), 3));
        s.Put("rose-banner", 190, 350, 96, Pose.Hanging);
        s.Put("star-banner", 710, 350, 96, Pose.Hanging);
        s.Put("king", 450, 560, 124);
        s.Put("guard", 330, 680, 136, flipped: true);
        s.Put("guard", 570, 680, 136);
        s.Put("royal-coach", 520, 805, 175);
        s.Put("white-unicorn", 365, 805, 140);
        s.Scatter(
            "battlement",
            2,
            walks[0] with
            {
                Area = new(110, 331, 270, 331),
            },
            walks[1] with
            {
                Area = new(630, 331, 790, 331),
            }
        );
        s.Scatter("moat", 3, moat with { Area = new(0, 530, 350, 585) }, moat with { Area = new(550, 530, 900, 585) });
        s.KeepClear(Poly(0, 390, 900, 390, 900, 630, 560, 630, 620, 820, 280, 820, 340, 630, 0, 630));
        Grounds(s, Place.Ground(640), court: 1, garden: 4, pets: 4);
        s.Scatter("sky", 3, Place.Air(30, 200));
    }

    private static void RoseGarden(Scene s)
    {
        Kingdom(s, 270, sunX: 400);
        Castle(s, 690, 280, 0.78f, Lilac);
        s.Track(Poly(420, 340, 480, 340, 560, 830, 340, 830), Gravel);
        s.Track(Poly(-10, 520, 910, 520, 910, 590, -10, 590), Gravel);
        s.Track(Ellipse(Rect(240, 460, 420, 190)), Gravel);
        s.Put("blossom-tree", 110, 340, 280, bearing: true);
        s.Back.Shape(Arch(Rect(400, 235, 100, 130)), Brush.Pen(Rgb(0x3FA068), 22));
        s.Back.Box(412, 345, 76, 34, Gravel);
        foreach (var degrees in Every(26, 0, 182))
            s.Back.Disc(
                450 + 50 * MathF.Cos(degrees * MathF.PI / 180),
                285 - 50 * MathF.Sin(degrees * MathF.PI / 180),
                8,
                Rose
            );
        foreach (
            var (left, right, foot) in new[] { (-20, 390, 376), (510, 920, 376), (-20, 250, 680), (650, 920, 680) }
        )
            Hedge(s, left, right, foot, 50);
        s.Put("tiered-fountain", 450, 600, 230, bearing: true);
        s.Put("frog-prince", 530, 580, 50, depth: 601);
        s.Put("princess", 610, 610, 146);
        s.Put("gardener", 200, 490, 124);
        s.Scatter("steeds", 1, Place.Ground(470, 500, 560));
        s.Scatter("court", 2, Place.Ground(560, 585), Place.Ground(780, 805, 320, 580));
        s.KeepClear(
            Poly(
                0,
                510,
                380,
                510,
                410,
                380,
                490,
                380,
                520,
                510,
                900,
                510,
                900,
                600,
                560,
                650,
                570,
                820,
                330,
                820,
                340,
                650,
                0,
                600
            )
        );
        s.Scatter("garden", 5, Place.Ground(410, 500));
        Grounds(s, Place.Ground(720), court: 0, garden: 5, pets: 4);
        s.Scatter("fairies", 3, Place.Air(60, 280, 240, 560));
        s.Scatter("sky", 1, Place.Air(30, 120));
    }

    private static void Tournament(Scene s)
    {
        Kingdom(s, 290, sunX: 130);
        s.Track(Poly(-10, 450, 910, 450, 910, 670, -10, 670), Gravel);
        s.Put("pavilion", 90, 330, 170, depth: 0.5f, bearing: true);
        s.Put("pavilion", 810, 330, 170, depth: 0.5f, bearing: true);
        var (royalBox, _) = s.Stall(Rect(300, 130, 300, 290), Rgb(0xD9486C));
        s.KeepClear(Rect(290, 130, 320, 290));
        foreach (var (who, x) in new[] { ("queen", 365), ("king", 450), ("princess", 535) })
            s.Put(who, x, royalBox.Area.Top, 112, depth: 421);
        foreach (var x in (float[])[350, 450, 550])
            s.Put(x == 450 ? "rose-banner" : "star-banner", x, 344, 70, Pose.Hanging, 422);
        s.Put("pennant", 330, 108, 50, Pose.Mounted);
        s.Put("pennant", 600, 108, 50, Pose.Mounted);
        s.Scatter("crowd", 4, Place.Ledge(6, 290, 408, 400), Place.Ledge(610, 894, 408, 400));
        s.Back.Box(0, 408, 900, 30, Oak);
        s.Put("red-knight", 650, 560, 215);
        s.Stand(
            Rect(60, 560, 780, 44),
            c =>
            {
                foreach (var (i, x) in Every(60, 60, 780).Index())
                    c.Shape($"M{x} 562h60v32q-30 20 -60 0Z", i % 2 == 0 ? Lilac : Stone);
                c.Shape("M60 562H840M60 562v48M450 562v48M840 562v48", Brush.Pen(Oak, 8));
            }
        );
        s.Put("blue-knight", 260, 660, 235, flipped: true);
        s.Scatter("court", 1, Place.Ground(770));
        s.Put("herald", 60, 530, 120, flipped: true);
        s.Put("guard", 850, 530, 126);
        s.Put("flower-urn", 450, 470, 64);
        s.Put("baby-dragon", 700, 655, 72);
        s.Scatter("lists", 7, Place.Ground(700));
        s.Scatter("garden", 3, Place.Ground(720));
        s.Scatter("sky", 3, Place.Air(30, 170));
    }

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
            var house = s.Put("toadstool-house", x, foot, size, bearing: true);
            s.Put(size > 240 ? "snail" : "robin", x, house.Top + 4, 46, depth: foot + 1);
        }
        s.Back.Shape("M490 625Q590 560 690 625", Brush.Pen(Oak, 20));
        s.Back.Shape(
            "M490 590Q590 525 690 590M490 590v35M540 566v35M590 558v35M640 566v35M690 590v35",
            Brush.Pen(Oak.Lighter(0.3f), 5)
        );
        s.Put("gnome", 590, 588, 76);
        s.Scatter("moat", 2, brook with { Area = brook.Area with { Top = 680, Bottom = 805 } });
        s.Scatter("glade", 10, Place.Ground(400), Place.Ground(620));
        s.Scatter("fairies", 6, Place.Air(50, 340) with { Depth = 2 });
    }

    private static void AboveTheClouds(Scene s)
    {
        s.Sky(820, sunX: 800, clouds: 3);
        foreach (var (i, band) in ((uint[])[0xFF8C9C, 0xFFC078, 0xFFF08C, 0x9CE8A8, 0x8CD0FF, 0xC0A0F5]).Index())
            s.Back.Oval(450, 560, 860 - i * 34, 900 - i * 34, Brush.Pen(Rgb(band).Faded(0.8f), 17));
        Castle(s, 450, 420, 1.15f, Rgb(0x5CB8D8));
        Cloud(s, 230, 670, 420);
        s.Put("guard", 390, 440, 90, flipped: true);
        s.Put("herald", 515, 440, 86);
        foreach (
            var (left, right, y) in new[]
            {
                (0, 210, 250),
                (690, 900, 270),
                (0, 330, 580),
                (590, 900, 590),
                (0, 900, 770),
            }
        )
            s.Scatter("cloudland", (right - left) / 80, Cloud(s, left, right, y));
        foreach (var (i, y) in Every(46, 510, 700).Index())
            s.Back.Box(410 + MathF.Sin(i * 1.3f) * 30, y, 90 + i * 6, 22, SKColors.White, 11);
        s.Put("wizard", 470, 606, 120);
        s.Scatter("sky", 7, Place.Air(40, 690));
    }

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
        foreach (var turn in Every(MathF.Tau / 14, 0, MathF.Tau - 0.1f))
        {
            var (sin, cos) = MathF.SinCos(turn);
            s.KeepClear(Shapes.Square(new(x, y), 90));
            s.Far.Line(x + cos * 18, y + sin * 18, x + cos * 44, y + sin * 44, colour, 3);
            s.Far.Disc(x + cos * 56, y + sin * 56, 3.5f, colour.Lighter(0.5f));
        }
        Rampart(s, Rect(375, 362, 540, 80), 14);
        foreach (var x in Every(130, 405, 830))
            s.Back.Shape(Arch(Rect(x, 386, 84, 57)), Rgb(0x5468B8));
        s.Put("royal-coach", 690, 362, 130);
        s.Put("white-unicorn", 575, 362, 100);
        s.Put("guard", 430, 362, 84);
        s.Put("herald", 830, 362, 84);
        s.Put("swan-boat", 400, 610, 200, Pose.Afloat);
        s.Scatter("moat", 7, lake with { Area = new(0, 490, 900, 680) });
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
