/*
 * Draws three kitchens built around food: a raid on an open fridge at night, an outdoor kitchen
 * with a domed oven, and a noodle bar seen from the customers' side. Large pieces are made by hand
 * from boxes and paths, either on the back canvas or inside a Stand that has its own place in
 * depth. Props are then lined up with those shapes by matching coordinates. Resizing a fridge,
 * oven or bar therefore means adjusting the shelves, hooks and figures that belong to it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class KitchenTheme
{
    private static void MidnightFeast(Scene s)
    {
        var (c, enamel, paint) = (s.Back, Rgb(0x9ADBD6), Rgb(0xF0A868));
        s.Wall(580, Rgb(0x9898D8), Wallpaper.Diamonds);
        s.Floor(580, Rgb(0xD8D0E8), Rgb(0x9890C8));
        // Light spilling onto the floor. It starts at 640, the fridge's lower edge, and widens
        // from 260 to 480 as it comes nearer.
        c.Shape("M310 640H570l110 180H200z", Rgb(0xFFF0B0).Faded(0.5f));
        c.Box(300, 110, 280, 530, enamel, 22);
        c.Box(316, 128, 248, 490, Rgb(0xFFF8D8), 12);
        // The open door is hinged on the fridge's right edge at 300 + 280 = 580 and grows taller
        // towards x = 730, as if swung towards the viewer.
        c.Shape("M580 116l150-30V672l-150-36z", enamel.Darker(0.1f));
        c.Shape("M592 132l124-24V648l-124-28z", Rgb(0xF0F4E4));
        s.Put("pyjama-boy", 665, 800, 240, bearing: true);
        // Shelves at 222, 318, 414, 510 and 606 span the inside of the fridge, from 316 to 564.
        // The four chilled things are shared among them all, so some shelves stay empty.
        s.Scatter(
            "chilled",
            4,
            [.. Every(96, 222, 610).Select(y => s.Shelf(316, 564, y, enamel) with { Scale = 1.1f })]
        );
        s.Scatter("preserves", 2, [.. Every(125, 230, 490).Select(y => s.Shelf(590, 718, y, enamel))]);
        s.Scatter("shelf", 3, Place.Ledge(315, 570, 111), s.Window(Rect(55, 90, 180, 200), Rgb(0xF2897B)));
        // The counters end at 285 and resume at 750, leaving room for the fridge and its open door
        // between them.
        s.Scatter(
            "worktop",
            3,
            s.Counter(new(0, 450, 285, 600), paint, Oak),
            s.Counter(new(750, 450, 900, 600), paint, Oak)
        );
        s.Scatter("shelf", 2, s.Shelf(750, 895, 140, Oak), s.Shelf(750, 895, 245, Oak));
        s.Scatter("hung", 2, s.Rail(750, 895, 285));
        s.Put("dog", 250, 770, 150, flipped: true);
        s.Put("pet-bowl", 110, 780, 66);
        s.Put("cat", 820, 740, 100);
        s.Put("mouse", 410, 720, 54, flipped: true);
        s.Put("cheese-wedge", 470, 730, 46);
        s.Put("pedal-bin", 60, 690, 100);
    }

    private static void SummerKitchen(Scene s)
    {
        var (c, clay) = (s.Back, Rgb(0xE09068));
        s.Sky(380, sunX: 520);
        s.Hills(350, 16, Rgb(0x9CCC80), 9, "poplar", 84);
        s.Thicket(480, 70, Rgb(0x5CAC60));
        var floor = s.Floor(480, Rgb(0xF0D8B8), Rgb(0xE0B890));
        s.Perspective(480, 0.95f, 1.2f);
        // Two posts and a beam in one stroke 22 wide. The beam is centred on 52 and so ends at 63,
        // which is why the hooks further down are at 64.
        c.Shape("M22 40V520M878 40V520M0 52H900", Brush.Pen(Oak.Darker(0.2f), 22));
        s.Sprinkle(
            Rect(0, 0, 900, 40),
            80,
            (x, y, _) => c.Oval(x, y, 50, 32, Rgb(0x58A850).Lighter(s.Dice.Between(0, 0.3f)))
        );
        s.Stand(
            new(50, 170, 340, 570),
            oven =>
            {
                var dome = Outline("M55 420q0-150 115-170V170h50v80q115 20 115 170z");
                // The tiles fill the bounding rectangle and are clipped to the dome and chimney.
                oven.Inside(dome, () => oven.Tiles(dome.Bounds, clay, clay.Lighter(0.4f), 44, 22, shifted: true));
                oven.Shape("M120 420v-30q0-66 75-66t75 66v30z", Brush.Vertical(324, 420, Rgb(0x6B3038), Rgb(0xFF9838)));
                oven.Tiles(Rect(50, 420, 290, 150), Rgb(0xC8C0C0), Cream, 58, 30, shifted: true);
                oven.Box(120, 465, 150, 105, Rgb(0x6B5650), 12);
                // The slab goes on last, from 416 to 434, to cover the seam at 420 where the dome
                // meets the base.
                oven.Box(40, 416, 310, 18, Cream, 5);
            }
        );
        // The pizza and the firewood share x = 195, the middle of both openings, and a depth one
        // past the oven's lower edge at 570.
        s.Put("pizza-pie", 195, 417, 104, depth: 571);
        s.Put("firewood", 195, 568, 120, depth: 571);
        c.Planks(Rect(540, 165, 328, 260), Cream, 41);
        s.Put("pizza-cook", 410, 640, 310, bearing: true);
        s.Scatter("hung", 9, Place.Hooks(45, 860, 64));
        s.Scatter("preserves", 5, s.Shelf(540, 868, 240, Oak, 70));
        s.Scatter("dishes", 5, s.Shelf(540, 868, 325, Oak, 66));
        s.Scatter("greens", 5, s.Counter(new(530, 420, 870, 560), Rgb(0x6FA8DC), Cream));
        s.Put("little-boy", 790, 730, 205, bearing: true);
        var table = s.Table(Rect(400, 665, 490, 115), 880, Oak, Rgb(0xE2574C));
        s.Put("pizza-pie", 640, 740, 130, depth: 881.9f);
        s.Scatter("meal", 6, table);
        // Narrowed to the left 400 units, since the table takes up the floor from there on.
        s.Scatter("harvest", 5, floor with { Area = new(0, 620, 400, 808) });
    }

    private static void NoodleBar(Scene s)
    {
        var (c, lacquer) = (s.Back, Rgb(0xD85048));
        s.Wall(600, Rgb(0xF8E0B0), Wallpaper.Boards);
        c.Tiles(Rect(0, 290, 900, 200), Rgb(0xB8DCC8), Cream, 60, 30, shifted: true);
        s.Floor(600, Rgb(0xB0A8B8), Rgb(0xD0C8D0));
        // Panels 96 wide every 100 leave gaps of 4. Nine fit, the last from 802 to 898.
        foreach (var x in Every(100, 2, 850))
            c.Box(x, 0, 96, 56, Rgb(0x4A68A8), 4);
        // Lanterns hang from 56, the lower edge of the panels, with a glow 44 further down at
        // about their middle.
        foreach (var x in (float[])[50, 340, 560, 850])
        {
            s.Put("red-paper-lantern~", x, 56, 84, Pose.Hanging);
            s.Lamplight(x, 100, 80);
        }
        // The cook comes after the pans at 599 and before the bar, which reaches down to 770 and
        // hides the legs.
        s.Put("noodle-cook", 450, 690, 440, depth: 600, bearing: true);
        s.Scatter("dishes", 5, s.Shelf(15, 310, 235, lacquer), s.Shelf(590, 885, 235, lacquer));
        s.Scatter("hung", 4, s.Rail(15, 290, 280), s.Rail(620, 885, 280));
        s.Put("wall-clock~", 450, 160, 74, Pose.Mounted);
        s.Counter(new(0, 460, 290, 598), Rgb(0xB8C4D4), Rgb(0x8F9CB2));
        s.Put("wok", 80, 458, 125, depth: 599);
        s.Put("stockpot", 215, 458, 104, depth: 599);
        s.Scatter("dim-sum", 4, s.Counter(new(610, 460, 900, 598), Rgb(0xB8C4D4), Rgb(0x8F9CB2)));
        s.Stand(
            new(0, 575, 900, 770),
            bar =>
            {
                bar.Planks(Rect(0, 620, 900, 150), Rgb(0x58A8A0), 50);
                bar.Box(0, 575, 900, 50, Oak.Lighter(0.35f));
                bar.Box(0, 622, 900, 16, Oak);
            }
        );
        s.Scatter("dim-sum", 9, Place.Ledge(10, 890, 610, 771, 1.15f));
        // Stools stand at 260, 450 and 640. The middle one alone is marked as bearing, because the
        // cat sits on it; its seat is at about 808 - 130 = 678, close to the cat's 682.
        foreach (var x in Every(190, 260, 650))
            s.Put("stool", x, 808, 130, bearing: x == 450);
        s.Put("black-cat", 450, 682, 74, depth: 809);
        s.Put("little-girl", 90, 812, 200, bearing: true);
        s.Put("shopping-bags", 810, 808, 90);
    }
}
