/*
 * Paints four daylight scenes of the pumpkin theme. Each starts with Autumn, which lays sky,
 * hills, ground and fallen leaves, and then adds buildings and lanes on the back, fixed pieces,
 * and scatters. GiantPumpkin and CrookedHouse mark their own space as kept clear, so they are
 * called before the scatters that must avoid them. Where a scene paints over the ground, it has to
 * lay the leaves again.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class PumpkinHollowTheme
{
    private static void PumpkinPatch(Scene s)
    {
        Autumn(s, 270, sunX: 420, Straw);
        CrookedHouse(s, Rect(650, 200, 180, 120), 120, Rgb(0xFFE6C0), Rgb(0xC9503F));
        s.Put("autumn-tree", 100, 370, 300, bearing: true);
        s.Scatter("perching", 2, s.Fence(230, 620, 340, 52, Timber));
        s.Put("straw-man", 640, 520, 220, bearing: true);
        // The straw man stands at 520, so depth 521 perches the crow in front of him.
        s.Put("crow", 715, 392, 48, depth: 521);
        // Each row is a bed from 30 above y to 26 below it, with its rounded end reaching x =
        // right. For (440, 540) the soil spans y 410 to 466 and ends at 540. The rows run from far
        // to near, so each can overlap the one behind.
        foreach (var (y, right) in new[] { (440, 540), (545, 520), (660, 570), (780, 620) })
        {
            var bed = Outline($"M-20 {y - 30}H{right - 30}q40 10 30 56H-20Z");
            s.Track(bed, Rgb(0x9A6846));
            foreach (var x in Every(46, 0, right - 50))
            {
                s.Back.Shape($"M{x} {y + 10}q12 -20 24 0t22 0", Brush.Pen(Rgb(0x5C9A48), 3));
                s.Back.Shape(Shapes.Star(new(x + 10, y + s.Dice.Between(-26, 14)), 12, 0.7f), Rgb(0x6CB050));
            }
            // A strip only 8 deep keeps the crop in line along the row, and one scale taken at y,
            // enlarged by 1.3, gives the whole row the same perspective.
            s.Scatter(
                "crop",
                4,
                Place.Within(bed) with
                {
                    Area = new(0, y, right, y + 8),
                    Scale = s.ScaleAt(y) * 1.3f,
                }
            );
        }
        // The patch is marked clear once the rows have their crop, so that the growers and the
        // harvest that follow stay to its right.
        s.KeepClear(Poly(0, 400, 540, 400, 630, 820, 0, 820));
        s.Scatter("growers", 2, Place.Ground(600));
        s.Scatter("harvest", 7, Place.Ground(360));
        s.Scatter("breeze", 3, Place.Air(40, 190));
    }

    private static void TrickOrTreat(Scene s)
    {
        Autumn(s, 400, sunX: 600, Straw);
        CrookedHouse(s, Rect(20, 230, 250, 220), 160, Rgb(0x7CC4B8), Plum);
        CrookedHouse(s, Rect(330, 250, 190, 200), 200, Rgb(0xF5B868), Rgb(0xB8483F));
        CrookedHouse(s, Rect(640, 220, 250, 230), 140, Rgb(0xC49CDC), Rgb(0x3F6A8C));
        // The bunting hangs from the right wall of the first house, at 20 + 250 = 270, to the left
        // wall of the third at 640.
        s.Bunting(270, 250, 640, 240, 18);
        s.Back.Box(0, 545, 900, 280, Rgb(0x9C90BC));
        s.Sprinkle(Rect(0, 560, 900, 260), 190, (x, y, k) => s.Back.Oval(x, y, 44 * k, 15 * k, Rgb(0xB0A4CC)));
        s.Back.Box(0, 536, 900, 14, Rgb(0xE0D5E6));
        // Autumn has already strewn leaves, but the street painted from y 545 down has covered
        // those, so the street gets its own.
        FallenLeaves(s, new(0, 545, 900, 820));
        // The gaps in the fence face the front doors. CrookedHouse puts them at about x 145, 469
        // and 765, and the gaps run 100 to 200, 410 to 520 and 710 to 820. Moving or widening a
        // house means moving its gap.
        foreach (var (left, right) in new[] { (0, 100), (200, 410), (520, 710), (820, 900) })
            s.Scatter("perching", 1, s.Fence(left, right, 535, 44, Rgb(0xFFF6E8), pickets: true));
        s.Put("granny", 150, 510, 116);
        s.Put("hat-ghost", 770, 520, 100);
        s.Put("crooked-lamp", 575, 570, 230);
        s.Scatter("lanterns", 4, Place.Ground(468, 482));
        s.Scatter("spooks", 2, Place.Ground(660));
        s.Scatter("children", 3, Place.Ground(720), Place.Ground(620));
        s.Scatter("lanterns", 3, Place.Ground(575, 600));
        s.Put("leaf-pile", 60, 790, 96);
        s.Scatter("sky", 3, Place.Air(30, 170));
    }

    private static void PumpkinVillage(Scene s)
    {
        Autumn(s, 250, sunX: 330, Rgb(0xB4CC6C));
        s.Track(Land.Ribbon(520, 330, 50, 430, 440, 110, 450, 560, 170, 520, 700, 260, 460, 900, 380), Lane);
        // The pumpkins are painted straight onto the back, so they are listed from far to near, by
        // foot position 340, 500 and 600.
        foreach (
            var (x, foot, width, rind) in new[]
            {
                (540, 340, 220, Rgb(0xFFEFD0)),
                (190, 500, 350, Rind),
                (740, 600, 300, Rgb(0xFFC43C)),
            }
        )
        {
            var box = GiantPumpkin(s, x, foot, width, rind);
            // A mounted piece is centred on its y, so a door 0.34 of the width tall, centred 0.18
            // above the foot, ends just above the ground. Taking doors, panes and chimney as
            // fractions of the width lets one set of numbers serve all three sizes.
            s.Put("arched-door", x, foot - width * 0.18f, width * 0.34f, Pose.Mounted);
            Pane(s, x - width * 0.3f, box.MidY, width * 0.2f);
            Pane(s, x + width * 0.3f, box.MidY, width * 0.2f);
            Pane(s, x, box.Top + width * 0.2f, width * 0.17f);
            s.Put("chimney", x - width * 0.2f, box.Top + 14, width * 0.17f);
            // Only the 350-wide pumpkin passes the test and gets the cat; the other two get a
            // crow.
            s.Put(width > 320 ? "black-cat" : "crow", x + width * 0.2f, box.Top + 14, width * 0.17f);
        }
        s.Put("autumn-tree", 810, 330, 230, depth: 0.5f, bearing: true);
        s.Put("crooked-lamp", 400, 560, 170);
        s.Put("pumpkin-cart", 490, 480, 110);
        s.Scatter("perching", 1, s.Fence(0, 250, 680, 56, Timber));
        s.Scatter("children", 3, Place.Ground(600, 800, 280, 700));
        s.Scatter("crop", 3, Place.Ground(730, 800, 0, 330));
        s.Scatter("harvest", 3, Place.Ground(540));
        Yard(s, Place.Ground(300), lanterns: 1, woodland: 6);
        s.Scatter("breeze", 3, Place.Air(30, 150));
    }

    private static void HarvestFair(Scene s)
    {
        Autumn(s, 270, sunX: 450, Straw);
        s.Track(Shapes.Blob(Rect(-20, 440, 940, 460), s.Dice), Lane);
        s.Back.Planks(Rect(300, 440, 300, 56), Timber, 30);
        s.Back.Box(290, 424, 320, 22, Timber.Lighter(0.35f), 6);
        // The foot at 436 rests the pumpkin on the platform's top board, which spans y 424 to 446.
        // The returned box gives the middle for the medal and the top for the cat.
        var champion = GiantPumpkin(s, 450, 436, 290, Rind);
        s.Put("1st-place-medal", 450, champion.MidY, 80, Pose.Mounted);
        s.Put("black-cat", 390, champion.Top + 10, 62);
        // GiantPumpkin keeps only its own surroundings clear, so the platform below it needs a
        // separate area.
        s.KeepClear(Poly(290, 420, 610, 420, 610, 510, 290, 510));
        s.Back.Shape("M14 290V90M886 290V90", Brush.Pen(Timber, 8));
        s.Bunting(14, 96, 886, 96, 40);
        foreach (var (left, stripe, wares) in new[] { (20, Plum, "treats"), (630, Rgb(0xE8642E), "magic") })
        {
            var (counter, hooks) = s.Stall(Rect(left, 270, 250, 240), stripe);
            s.Scatter(wares, 4, counter with { Scale = 0.9f });
            s.Scatter("drying", 2, hooks with { Headroom = 44 });
            // The stall runs from y 270 to 510: the ledge lies 1 below its top edge, and depth 511
            // puts whatever perches there in front of it.
            s.Scatter("perching", 1, Place.Ledge(left + 20, left + 230, 271, 511));
        }
        s.Scatter("treats", 5, s.Table(Rect(510, 660, 350, 66), 795, Timber, Rgb(0xE8642E)));
        s.Put("apple-tub", 190, 720, 104);
        s.Put("cat-child", 105, 710, 124);
        s.Scatter("growers", 2, Place.Ground(560, 640));
        s.Scatter("children", 2, Place.Ground(620));
        s.Scatter("harvest", 3, Place.Ground(540));
        s.Scatter("crop", 4, Place.Ground(530));
        // The two bands of air leave out y 90 to 170, where the bunting hung from 96 sags.
        s.Scatter("breeze", 2, Place.Air(30, 90), Place.Air(170, 210));
    }
}
