/*
 * Draws the garden layouts set near the house: cottage, glasshouse, pergola tea party, potting
 * bench and a view among flower stems. The first three start from Grounds; PottingBench and
 * AmongTheStems lay their own sky and ground and must therefore set their own perspective.
 * Backdrops are painted on s.Back from far to near, then props are put or stood with a depth, and
 * last come the scattered groups. Shelves, tables, rails and paving return the places those groups
 * go into, so they have to be built before the matching Scatter call.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FlowerGardenTheme
{
    private static void Cottage(Scene s)
    {
        Grounds(s, 330, sunX: 90);
        // The path starts at the house's foot, y 385, centred on x 450 like the house. The beds
        // and fences below stop short of its slanting edges, so widening it means moving them too.
        Pave(s, Poly(420, 385, 480, 385, 550, 830, 350, 830), Paving);
        var roof = s.House(Rect(220, 220, 460, 165), Rgb(0xFFE4D6), Rgb(0xD9AE5C));
        s.Put("magnolia", 790, 400, 260);
        s.Put("bird-house", 70, 420, 150);
        s.Put("standard-rose", 375, 420, 96);
        s.Put("standard-rose", 525, 420, 96);
        s.Put("waterer!", 440, 610, 160);
        s.Put("posy-girl!", 470, 790, 128);
        s.Put("cat", 450, 440, 52);
        s.Fence(0, 335, 822, 66, White, pickets: true);
        s.Fence(565, 900, 822, 66, White, pickets: true);
        s.Scatter("tall", 2, Place.Ground(415, 440, 100, 340), Place.Ground(415, 440, 560, 740));
        Bed(s, Poly(-20, 490, 370, 490, 330, 760, -20, 760), 9);
        Bed(s, Poly(530, 490, 920, 490, 920, 760, 570, 760), 9);
        s.Scatter("perching", 2, roof);
        Insects(s, 3, 380, 700);
        s.Scatter("sky", 2, Place.Air(25, 150));
    }

    private static void Glasshouse(Scene s)
    {
        Grounds(s, 400, sunX: 640, hedge: 110);
        // The tint goes over the finished garden and under the white bars, so the outside looks as
        // if seen through glass.
        s.Back.Box(0, 0, 900, 470, Rgb(0xD8F8F0).Faded(0.45f));
        foreach (var x in Every(112.5f))
            s.Back.Shape($"M{x} 470V170L{450 + (x - 450) * 0.45f} 0", Brush.Pen(White, 8));
        s.Back.Shape("M0 170H900M0 70H900M0 320H900", Brush.Pen(White, 10));
        s.Back.Tiles(Rect(0, 450, 900, 80), Brick, Paving, 56, 20, shifted: true);
        var floor = s.Floor(530, Paving, Brick.Lighter(0.25f));
        // Indoors the floor starts at 530, so the perspective from Grounds, based on a horizon of
        // 400, is replaced.
        s.Perspective(530, 0.95f, 1.15f);
        s.Scatter("hanging", 5, Place.Hooks(10, 890, 72));
        foreach (var x in (float[])[60, 340, 560, 840])
            s.Put("wisteria", x, 172, 62, Pose.Hanging);
        s.Scatter("pots", 3, s.Shelf(10, 340, 300, Oak), s.Shelf(560, 890, 300, Oak));
        s.Put("lemon-tree", 450, 560, 290, bearing: true);
        // The parrot sits in the crown of the lemon tree, so it needs a depth one past the tree's
        // foot at 560 to be seen.
        s.Put("parrot", 450, 276, 60, depth: 561);
        s.Scatter("pots", 4, s.Table(Rect(-10, 455, 360, 46), 600, Oak), s.Table(Rect(550, 455, 360, 46), 600, Oak));
        s.Put("waterer!", 390, 720, 186, flipped: true);
        s.Put("planter!", 560, 790, 116);
        s.Scatter("tubs", 9, floor);
        s.Scatter("tubs", 2, floor);
        Insects(s, 4, 170, 440);
    }

    private static void TeaParty(Scene s)
    {
        Grounds(s, 380, sunX: 450, hedge: 100);
        Pave(s, Poly(190, 480, 710, 480, 790, 740, 110, 740), Paving);
        foreach (var x in (float[])[150, 750])
            s.Stand(
                Rect(x - 12, 110, 24, 480),
                c =>
                {
                    c.Box(x - 12, 110, 24, 480, White, 4);
                    // The sine winds the creeper up to 14 units either side of the post, with one
                    // full turn in about 163 units of height.
                    foreach (var y in Every(34, 130, 570))
                        c.Oval(x + MathF.Sin(y / 26) * 14, y, 32, 20, Yew.Lighter(0.15f));
                }
            );
        s.Back.Box(60, 100, 780, 22, White, 6);
        foreach (var x in Every(70, 100, 810))
            s.Back.Box(x - 8, 76, 16, 52, White.Darker(0.08f), 4);
        s.Thicket(104, 44, Yew.Lighter(0.15f), 80, 830);
        // Seven hangers run from x 198 to 702. Baskets fall on indexes 0, 3 and 6, and sizes
        // alternate 104 and 80, so the row is symmetrical about x 450. A different step or range
        // would lose that.
        foreach (var (i, x) in Every(84, 198, 710).Index())
            s.Put(i % 3 == 0 ? "hanging-basket" : "wisteria", x, 120, i % 2 == 0 ? 104 : 80, Pose.Hanging);
        s.Put("tea-lady!", 330, 570, 186, bearing: true);
        s.Put("posy-girl!", 450, 566, 146, bearing: true);
        s.Put("tea-gent!", 580, 570, 192, bearing: true);
        // The table's foot at 700 ranks it in front of the three guests, whose feet are near 570,
        // so they appear seated behind it. The cake needs depth 702 to stand on top.
        var table = s.Table(Rect(240, 535, 420, 76), 700, White, Rgb(0xF26D9B));
        s.Put("birthday-cake", 450, 590, 66, depth: 702);
        s.Put("poodle", 190, 710, 84, flipped: true);
        s.Put("wrapped-gift", 705, 715, 54);
        s.Scatter("tea", 7, table);
        s.Scatter("perching", 2, Place.Ledge(100, 800, 66));
        s.Scatter("tall", 3, Place.Ground(420, 620));
        s.Scatter("flowers", 14, Place.Ground(420));
        s.Scatter("visitors", 2, Place.Ground(700));
        Insects(s, 3, 230, 400);
    }

    private static void PottingBench(Scene s)
    {
        s.Sky(260, sunX: 800, clouds: 2);
        s.Thicket(150, 70, Yew.Lighter(0.2f));
        s.Back.Tiles(Rect(0, 140, 900, 420), Brick, Paving, 70, 28, shifted: true);
        s.Back.Box(0, 128, 900, 20, Paving);
        s.Meadow(550, Lawn, swell: 2);
        s.Perspective(550, 0.95f, 1.15f);
        // Paving starts at y 556, the lower edge of the door painted below, so the door meets the
        // yard without a strip of grass.
        var yard = Pave(s, Poly(0, 556, 900, 556, 900, 700, 0, 700), Paving);
        s.Back.Planks(Rect(690, 250, 160, 306), Rgb(0x4FA8A4), 32);
        s.Back.Box(Rect(690, 250, 160, 306), Brush.Pen(White, 12), 4);
        s.Back.Disc(712, 410, 8, Rgb(0xFFD24A));
        foreach (var x in Every(34, 670, 880))
            s.Back.Oval(x, 232 + Math.Abs(x - 770) * 0.14f, 62, 54, Yew);
        Blossoms(s, Rect(660, 215, 220, 44), 26);
        s.Put("hanging-basket", 770, 290, 88, Pose.Hanging);
        s.Back.Planks(Rect(40, 180, 560, 300), Paving, 40);
        s.Scatter("tools", 6, s.Rail(55, 585, 200));
        s.Scatter("pots", 6, s.Shelf(50, 590, 370, Oak, headroom: 72));
        s.Scatter("pots", 6, s.Table(Rect(20, 465, 600, 44), 620, Oak));
        s.Scatter("perching", 3, Place.Ledge(10, 890, 130));
        s.Put("pruner!", 690, 680, 200, flipped: true);
        // Restricts the tubs to the near part of the yard, in front of the bench, whose foot is at
        // 620.
        s.Scatter("tubs", 6, yard with { Area = new(0, 650, 900, 695) });
        s.Scatter("flowers", 8, Place.Ground(760));
        s.Scatter("visitors", 2, Place.Ground(730));
    }

    private static void AmongTheStems(Scene s)
    {
        s.Sky(560, sunX: 450, clouds: 2);
        // The tall hazy layer is drawn first so that the short, stronger one overlaps it.
        foreach (var (leaf, height) in new[] { (s.Hazy(Yew, 0.55f), 330), (Lawn.Darker(0.06f), 200) })
        foreach (var x in Every(30))
        {
            var (h, lean) = (height * s.Dice.Between(0.6f, 1.1f), s.Dice.Between(-60, 60));
            // The lean cancels out between the two curves: the blade rises from x - 18 to a tip at
            // x + lean and returns to x + 20, so its base stays 38 wide however far it bends. The
            // base at y 600 is covered by the soil laid next.
            s.Back.Shape($"M{x - 18} 600q0 {-h * 0.6f} {18 + lean} {-h}q{8 - lean} {h * 0.5f} {20 - lean} {h}Z", leaf);
        }
        s.Terrain(580, Loam.Lighter(0.25f), grit: 200);
        s.Perspective(580, 0.85f, 1.1f);
        // Petals and the array of crawling creatures are both indexed by flower and have four
        // entries, so a fifth flower would throw unless both grow.
        foreach (var (i, (x, top)) in new[] { (100, 190), (310, 330), (590, 260), (810, 150) }.Index())
        {
            // Turns the leaf, and the creature on it, towards the middle of the scene.
            var way = x < 450 ? 1 : -1;
            s.Back.Shape($"M{x} {top}q{way * -24} 200 0 {610 - top}", Brush.Pen(Yew, 14));
            s.Back.Shape(
                $"M{x - way * 10} {top + 210}q{way * 20} -34 {way * 160} -30q{way * -50} 64 {way * -160} 30",
                Yew.Lighter(0.12f)
            );
            // The limit of 6 lies just below a full turn of about 6.28, so ten petals are drawn
            // and the first isn't repeated.
            foreach (var turn in Every(MathF.Tau / 10, 0, 6))
                s.Back.Line(
                    x + MathF.Cos(turn) * 36,
                    top + MathF.Sin(turn) * 30,
                    x + MathF.Cos(turn) * 72,
                    top + MathF.Sin(turn) * 60,
                    Petals[i],
                    38
                );
            s.Back.Oval(x, top, 72, 62, Rgb(0xF5A623));
            s.Put(i % 2 == 0 ? "honeybee" : "ladybird", x, top - 6, 56, Pose.Flying, flipped: i < 2);
            s.Put(((string[])["bug", "ant", "snail", "cricket"])[i], x + way * 84, top + 188, 58, flipped: way > 0);
            s.KeepClear(Shapes.Square(new(x, top), 150));
        }
        s.Put("gnome", 720, 700, 250);
        s.Put("watering-can", 150, 690, 220, flipped: true);
        s.Put("mole", 440, 660, 130);
        s.Scatter("crawlers", 14, Place.Ground(620));
        s.Scatter("fliers", 6, Place.Air(25, 520));
        s.Scatter("bees", 3, Place.Air(25, 520) with { Scale = 1.6f });
        s.Scatter("crawlers", 3, Place.Ground(600));
    }
}
