/*
 * Draws the two open-field layouts of the flower garden, a tulip farm and a bee yard. Both call
 * Grounds first, because it paints the backdrop and sets the perspective that ScaleAt reads later.
 * Rows of crops are then generated by loops with small offsets, people and props are put by hand,
 * and scattered groups fill what remains.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FlowerGardenTheme
{
    private static void TulipFields(Scene s)
    {
        Grounds(s, 290, sunX: 140, hedge: 26);
        uint[] strips = [0xEE5548, 0xFFD24A, 0xF9A0C4, 0x9A6FD1, 0xFF9433];
        // Strips are 115 wide at the near edge and half that at the far edge, both drawn towards x
        // 450. With a step of 150 this leaves 35 units of grass between them in front. Starting at
        // -450 puts the first far corner at exactly x 0, so the field has no bare corner.
        foreach (var (i, x) in Every(150, -450, 1300).Index())
        {
            var colour = Rgb(strips[i % strips.Length]);
            var strip = Poly(450 + (x - 450) * 0.5f, 305, 450 + (x - 335) * 0.5f, 305, x + 115, 470, x, 470);
            s.Back.Shape(strip, colour);
            // Sprinkle covers the strip's bounding rectangle, which is wider than the slanted
            // strip, so the blooms have to be clipped to it.
            s.Back.Inside(
                strip,
                () =>
                    s.Sprinkle(
                        strip.TightBounds,
                        90,
                        (left, y, k) =>
                            s.Back.Oval(left, y, 9 * k, 11 * k, s.Dice.Chance(0.6f) ? colour.Lighter(0.35f) : Yew)
                    )
            );
        }
        s.Put("mill", 690, 320, 270);
        s.Put("mill", 350, 296, 110);
        s.Track(Outline("M-20 485H920V560H-20Z"), Paving);
        s.Put("cyclist!", 330, 545, 160);
        s.Put("posy-girl!", 560, 545, 108, flipped: true);
        s.Put("flower-barrow", 700, 545, 116);
        s.Put("gardener!", 810, 548, 148);
        s.Put("dog", 170, 545, 72, flipped: true);
        foreach (var (y, kind) in new[] { (630, "yellow-tulips"), (715, "red-tulips"), (800, "pink-tulips") })
        {
            s.Track(Outline($"M-20 {y - 22}H920v36H-20Z"), Loam);
            // The remainder staggers the rows: y 630, 715 and 800 give 0, 1 and 2, so they start
            // at x 50, 80 and 110. Changing a row's y can therefore shift it sideways.
            foreach (var x in Every(156, 50 + y % 3 * 30, 860))
                s.Put(kind, x, y, 68, flipped: s.Dice.Chance(0.5f));
            s.Scatter("visitors", 1, Place.Ledge(0, 900, y, y));
            s.Scatter("flowers", 3, Place.Ledge(0, 900, y, y));
        }
        s.Scatter("sky", 3, Place.Air(25, 200));
    }

    private static void Apiary(Scene s)
    {
        Grounds(s, 270, sunX: 690, hedge: 30);
        // Nearer rows are sparser and larger: spacing goes 22, 28, 34 and size 48, 58, 68, which
        // suggests distance.
        foreach (var (row, y) in ((float[])[300, 332, 372]).Index())
        foreach (var x in Every(22 + row * 6, 250, 930))
        {
            s.Stamp("lavender", x + s.Dice.Between(-6, 6), y + 16, 48 + row * 10, White.Faded(0.2f));
        }
        s.Put("magnolia", 110, 380, 290);
        foreach (var (i, x) in Every(64, 40, 300).Index())
            s.Put("tall-sunflower", x, 520 + i % 2 * 22, 170 - i % 3 * 20);
        // Hives lower in the picture get a larger scale from the perspective Grounds has set.
        foreach (var (x, foot) in new[] { (420, 490), (570, 510), (740, 540) })
            s.Put("hive", x, foot, 112 * s.ScaleAt(foot));
        s.Put("beekeeper!", 490, 660, 170);
        s.Put("crate", 620, 670, 62, bearing: true);
        // The pot's foot is near the top of the crate, so its depth is set by hand to one past the
        // crate's foot at 670; its own 612 would rank it behind.
        s.Put("honey-pot", 620, 612, 44, depth: 671);
        s.Put("planter!", 340, 680, 100);
        s.Foreground(Yew.Darker(0.1f));
        s.Scatter("flowers", 14, Place.Ground(580));
        s.Scatter("ornaments", 2, Place.Ground(580));
        s.Scatter("visitors", 3, Place.Ground(440));
        s.Scatter("bees", 4, Place.Air(290, 480, 300) with { Depth = Scene.Height });
        s.Scatter("sky", 3, Place.Air(25, 190, 240));
    }
}
