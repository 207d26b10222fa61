/*
 * Paints two open-air layouts, an ice-cream van on a meadow and a café terrace beside a striped
 * stall. Each method fills the Scene it is given and returns nothing; Layouts hands the methods
 * out. The backdrop goes in first, then stands and props, whose depth number settles what overlaps
 * what: the larger one lies nearer the viewer. Colours, the awning and the café tables come from
 * the shared pieces of the class.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SweetShopTheme
{
    private static void Van(Scene s)
    {
        s.Sky(340, sunX: 800);
        s.Hills(320, 16, Rgb(0xA0D488), 9, treeSize: 80);
        s.Meadow(400, Rgb(0x8CCC68));
        s.Track(Ellipse(Rect(40, 520, 820, 200)), Rgb(0xF0DCB0));
        s.Perspective(340, 0.7f, 1.15f);
        s.Put("round-tree", 815, 470, 260, bearing: true);
        // These planks are the inside of the van. They span 105 to 525 by 265 to 465, five units
        // beyond the hatch on every side, so no meadow shows at its edges.
        s.Back.Planks(Rect(105, 265, 420, 200), Rgb(0xD8A878), 42);
        s.Stand(
            new(70, 235, 730, 600),
            c =>
            {
                c.Oval(400, 596, 700, 36, Shade);
                // The hatch winds the other way, which leaves it open.
                c.Shape("M110 235H570q40 0 60 40l50 120q50 10 50 60V560H70V275q0-40 40-40M110 270V460H520V270z", Icing);
                c.Shape("M70 462H730V560H70z", Pink);
                c.Shape("M555 280h42l48 115h-90z", Rgb(0x9CD4F0));
                c.Box(290, 352, 230, 8, Icing);
                c.Box(95, 452, 440, 14, Caramel, 5);
                c.Box(58, 540, 686, 22, Steel.Lighter(0.4f), 10);
                c.Disc(712, 485, 14, Rgb(0xFFE070));
                foreach (var x in (float[])[190, 610])
                {
                    c.Disc(x, 560, 46, Rgb(0x54485C));
                    c.Disc(x, 560, 22, Icing);
                }
            },
            595
        );
        // Depth 594 is one less than the van's 595, so she is painted before the bodywork and
        // shows only through the hatch.
        s.Put("waitress", 200, 545, 255, depth: 594, bearing: true);
        // The awning at 598 covers the bodywork, yet stays behind the goods at 599.
        Awning(s, 90, 540, 232, 30, Mint, 598);
        s.Scatter("jars", 4, Place.Ledge(295, 515, 353, 599, 0.85f));
        s.Scatter("ices", 4, Place.Ledge(285, 530, 454, 599));
        s.Put("sundae", 330, 234, 140, depth: 599);
        s.Put("megaphone", 530, 236, 56, depth: 599);
        s.Put("pigeon", 160, 234, 48, depth: 599);
        // The four pictures sit at x 305, 369, 433 and 497, on the pink panel below the hatch.
        foreach (var (i, ice) in ((string[])["cone", "shaved-ice", "soft-ice-cream", "candyfloss"]).Index())
            s.Put(ice, 305 + i * 64, 503, 58, Pose.Mounted, 599);
        s.Put("menu-board~", 790, 620, 115);
        s.Put("cone-boy", 150, 770, 195);
        s.Put("pointing-boy", 400, 735, 190);
        s.Put("shopper", 640, 775, 255, flipped: true);
        s.Scatter("sky", 5, Place.Air(40, 190));
        s.KeepClear(Poly(100, 640, 700, 640, 700, 790, 100, 790));
        s.Put("dog", 520, 700, 92);
        s.Put("pigeon", 265, 690, 46);
        s.Scatter("park", 11, Place.Ground(640));
    }

    private static void Terrace(Scene s)
    {
        s.Sky(330, sunX: 470);
        s.Hills(300, 12, Rgb(0xA8B888), 8, "poplar", 70);
        s.Perspective(380, 0.8f, 1.15f);
        s.Floor(380, Rgb(0xF5DCC0), Rgb(0xE0BC9C));
        s.Thicket(390, 56, Rgb(0x62B068));
        s.Scatter("pavement", 1, s.House(Rect(600, 190, 290, 230), Pink.Lighter(0.5f), Mint.Darker(0.1f), floors: 2));
        var (counter, hooks) = s.Stall(Rect(20, 160, 400, 330), Cherry);
        // This board is the shelf for the jars below. Its depth is half a unit past the stall's
        // foot at 490, so it lies over the stall and under the posters at 491.
        s.Stand(Rect(40, 315, 360, 10), c => c.Box(34, 318, 372, 9, Icing, 3), 490.5f);
        // The hooks are reused as a shelf: a flat area at y 319 puts the jars on the board, and
        // the pose changes to match.
        s.Scatter("jars", 7, hooks with { Area = new(40, 319, 400, 319), Pose = Pose.Standing, Scale = 0.9f });
        s.Scatter("cakes", 6, counter with { Scale = 0.85f, Headroom = 60 });
        s.Put("cone-poster~", 110, 447, 66, Pose.Mounted, 491);
        s.Put("cake-poster~", 310, 447, 76, Pose.Mounted, 491);
        s.Bunting(0, 40, 450, 70);
        s.Bunting(450, 70, 900, 30);
        s.Put("waitress", 490, 610, 250, bearing: true);
        s.Put("lolly-girl", 735, 580, 190, bearing: true);
        CafeTable(s, 735, 535, 640, Mint);
        s.Put("cone-boy", 130, 725, 215, bearing: true);
        s.Put("floss-girl", 275, 725, 210, flipped: true, bearing: true);
        // The table's foot at 800 lies below the children's 725, so they appear to sit behind it.
        CafeTable(s, 195, 680, 800, Pink);
        CafeTable(s, 690, 730, 860, Cherry);
        s.Scatter("pavement", 7, Place.Ground(450));
        s.Scatter("sky", 2, Place.Air(120, 240, 420, 600));
    }
}
