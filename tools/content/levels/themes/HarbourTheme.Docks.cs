/*
 * Paints the two working-dock scenes, a container ship under a crane and a ferry at her quay. Both
 * start with Sea, because it lays sky, water and perspective, then build the ship from Stand
 * pieces and Hull, add the quay, and end with scattered sprites and Gulls. Depth numbers just
 * above a piece's bottom edge fix things to its front. Stack piles containers for ContainerDock,
 * on the deck and on the quay alike.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class HarbourTheme
{
    private static void ContainerDock(Scene s)
    {
        Sea(s, 300, 90, 0x2F9BB8);
        s.Stand(
            Rect(690, 190, 130, 190),
            c =>
            {
                c.Box(745, 150, 42, 50, Rgb(0xFFCB3D));
                c.Box(700, 215, 110, 170, Foam);
                c.Box(686, 190, 138, 42, Foam, 6);
                foreach (var y in Every(46, 202, 350))
                foreach (var x in Every(26, 707, 790))
                    c.Box(x, y, 18, 17, Rgb(0x4F86C6), 3);
            }
        );
        Hull(s, new(130, 380, 850, 490), Rgb(0x34477F));
        // The foot of 380 is the top edge of the hull, so the stacks stand on the deck line.
        // Change both together.
        foreach (var (x, high) in new[] { (330, 1), (432, 3), (534, 2), (636, 3) })
            Stack(s, x, 380, high, 100);
        Quay(s, new(-10, 520, 910, 830));
        s.Back.Shape("M0 575H900M0 590H900", Brush.Pen(Rgb(0xF2B93C), 5));
        s.Stand(
            Rect(40, 80, 70, 500),
            c =>
            {
                var steel = Brush.Pen(Rgb(0xF2B02E), 9);
                c.Shape("M40 580L55 80h40L110 580", steel);
                foreach (var y in Every(80, 90, 490))
                    c.Shape($"M53 {y}l48 40l-52 40", steel with { LineWidth = 5 });
            }
        );
        // The mast ends at 580, so the jib at 581 comes in front of it and the slung crate at 582
        // in front of the jib.
        s.Stand(
            Rect(0, 40, 420, 50),
            c => c.Shape("M0 86H410L75 34L0 86M75 34V86M150 46l40 40l40 -28l40 28l36 -16", Brush.Pen(Rgb(0xF2B02E), 8)),
            581
        );
        s.Put("slung-crate", 310, 88, 150, Pose.Hanging, 582);
        Stack(s, 800, 640, 2, 150);
        Stack(s, 110, 790, 2, 160);
        s.Put("forklift", 560, 690, 150);
        s.Put("delivery-truck", 290, 660, 160);
        s.Scatter("edge", 4, Place.Ground(534, 540, 130, 720));
        s.Scatter("crew", 3, Place.Ground(690));
        s.Scatter("gear", 8, Place.Ground(620));
        s.Scatter("bobbing", 2, Afloat(340, 490));
        Gulls(s, 260);
    }

    /// <summary>Only the top container can differ, or the others would hang in the air.</summary>
    private static void Stack(Scene s, float x, float foot, int high, float length)
    {
        // One random start, then the list is walked with wrap-around: start 2 and height 3 give
        // green, yellow, then plain. Each Put returns where the sprite landed, and its Top becomes
        // the foot of the next one. Depth rises by 0.1 per level (380, 380.1, 380.2), which orders
        // the pile without passing neighbours a whole unit away. The bearing flag is true, true,
        // false.
        var (y, first) = (foot, s.Dice.Below(Containers.Length));
        for (var i = 0; i < high; i++)
            y = s.Put(
                Containers[(first + i) % Containers.Length],
                x,
                y,
                length,
                depth: foot + i * 0.1f,
                bearing: i < high - 1
            ).Top;
    }

    private static void FerryDeparture(Scene s)
    {
        Sea(s, 300, 100);
        s.Stand(
            new(560, 115, 815, 205),
            c =>
            {
                foreach (var x in (float[])[560, 730])
                {
                    c.Shape($"M{x} 205l12 -90h66l4 90Z", Rgb(0xE2574C));
                    c.Shape($"M{x + 12} 115h66l1 20h-70Z", Rgb(0x4B4A63));
                }
            }
        );
        // The upper deck covers 200 to 300 and the lower 290 to 390, so they overlap by 10 and
        // leave no gap. Both get depth 401, which the captain at 402 and the deck crowd at 403
        // must exceed.
        foreach (var (left, top) in new[] { (440f, 200f), (330f, 290f) })
        {
            var cabins = new SKRect(left, top, 920, top + 100);
            s.Stand(
                cabins,
                c =>
                {
                    c.Box(cabins, Foam, 10);
                    c.Box(left - 14, top, 600, 9, Rgb(0x3F86DB), 4);
                    foreach (var x in Every(54, left + 18, 900))
                        c.Box(x, top + 24, 36, 28, Rgb(0x8FCBEA), 6);
                },
                401
            );
        }
        Hull(s, new(110, 385, 930, 510), Rgb(0x2F5FA8));
        s.Put("captain!", 385, 290, 88, depth: 402, flipped: true);
        s.Scatter("on-deck", 6, Place.Ledge(230, 900, 386, 403, 0.68f));
        // The two ledges lie on the upper deck roof at 200, on either side of the funnels, which
        // fill about 560 to 815.
        s.Scatter("perching", 2, Place.Ledge(440, 550, 200, 403), Place.Ledge(820, 900, 200, 403));
        // The hull ends at 510, so depth 511 hangs the buoys on her side instead of behind it.
        foreach (var x in (float[])[420, 540, 820])
            s.Put("ring-buoy", x, 468, 42, Pose.Mounted, 511);
        s.Bunting(115, 360, 570, 120, 20);
        Quay(s, new(-10, 545, 910, 830));
        s.Stand(
            Rect(610, 390, 120, 190),
            c =>
            {
                c.Shape("M670 388h44l-30 192h-76Z", Deal);
                // The treads follow the slanting sides of the gangway, which lean left by about 7
                // and 3.4 for each 21.5 of descent. Tread 4 runs from 642 to 700.4 at height 474.
                // Reshape the gangway and these factors must change too.
                foreach (var i in Every(1, 1, 8))
                    c.Line(670 - i * 7, 388 + i * 21.5f, 714 - i * 3.4f, 388 + i * 21.5f, Deal.Darker(0.25f), 3);
                c.Shape("M670 388v-26L608 545v35M714 388v-26L684 545v35", Brush.Pen(Foam, 5));
            }
        );
        Lamp(s, 50, 600, 220);
        s.Put("taxi", 120, 790, 180, flipped: true);
        s.Scatter("edge", 5, Place.Ground(558, 566));
        s.Scatter("passengers", 7, Place.Ground(660));
        s.Scatter("crew", 2, Place.Ground(660));
        s.Scatter("gear", 4, Place.Ground(600, 650));
        s.Scatter("bobbing", 2, Afloat(330, 520, right: 190));
        Gulls(s, 260);
    }
}
