/*
 * Holds the colours and building blocks that the toy room scenes share. Child and Dangle place a
 * figure and reserve space with KeepClear, Porthole paints a window from the scene's light, and
 * Bed, Niche and Blocks make furniture as stands with a depth. Bed and Blocks also return a ledge
 * on top, ready for Scatter. Niche and Blocks rely on the same floor line at 620, so their numbers
 * must move together.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ToyRoomTheme
{
    private static readonly SKColor Pine = Rgb(0xE0B078);
    private static readonly SKColor Walnut = Rgb(0xA8683C);
    private static readonly SKColor Milk = Rgb(0xFFF6E4);
    private static readonly SKColor Teal = Rgb(0x4FB8B0);
    private static readonly SKColor Coral = Rgb(0xF2796B);
    /// <summary>
    /// Balls, blocks, rainbow and pit panels draw from this list. The panels use it by index, so
    /// its length is tied to their count of five.
    /// </summary>
    private static readonly SKColor[] Paints = [Coral, Rgb(0xFFC94C), Rgb(0x7CC870), Rgb(0x62A8E8), Rgb(0xB08FE0)];

    private static void Child(Scene s, string name, float x, float y, float size, bool flipped = false)
    {
        s.Put(name, x, y, size, flipped: flipped, bearing: true);
        // The reserved oval lies about the feet and mostly in front of them, whatever the size. A
        // child at 400, 745 keeps 340 to 460 by 715 to 845.
        s.KeepClear(Ellipse(Rect(x - 60, y - 30, 120, 130)));
    }

    /// <summary>A toy on a thread.</summary>
    private static void Dangle(Scene s, string toy, float x, float y, float size, float from = 0)
    {
        // On its string it may swing, as a thing that stands may not.
        var box = s.Put(toy + "~", x, y, size, Pose.Hanging);
        // The thread ends at y, so y is the point a toy hangs from, not where its feet are.
        s.Back.Line(x, from, x, y, Rgb(0x8B7468), 2);
        s.KeepClear(box);
    }

    /// <returns>Its quilt.</returns>
    private static Place Bed(Scene s, float left, float right, float top, float foot, SKColor quilt)
    {
        // Posts run from 70 above top down to foot, so a smaller top with the same foot gives a
        // taller bed. With top 250 and foot 599 they are 419 high.
        s.Stand(
            new(left, top - 30, right, foot),
            c =>
            {
                c.Box(left + 14, top - 30, 96, 40, Milk, 18);
                c.Box(left, top - 4, right - left, 50, Milk, 12);
                c.Box(left, top + 44, right - left, 30, Walnut, 4);
                c.Tiles(new(left + 110, top - 8, right - 12, top + 60), quilt, quilt.Lighter(0.5f), 34, 34);
                foreach (var x in (float[])[left, right])
                {
                    c.Box(x - 9, top - 70, 18, foot - top + 70, Walnut.Darker(0.1f), 5);
                    c.Disc(x, top - 74, 13, Walnut);
                }
            },
            foot
        );
        s.Back.Oval((left + right) / 2, foot - 8, right - left + 30, 30, Shade.Faded(0.7f));
        // The ledge lies 2 above top, in from both ends, and one deeper than the bed so that
        // things on the quilt aren't hidden. Left 30, right 450, top 250 and foot 599 give 120 to
        // 395 at height 248 and depth 600.
        return Place.Ledge(left + 90, right - 55, top - 2, foot + 1);
    }

    private static void Porthole(Scene s, float x, float y, float radius)
    {
        var (c, pane) = (s.Back, Shapes.Square(new(x, y), radius * 2));
        c.Disc(x, y, radius + 13, Milk);
        // Sky, sun and haze come from the scene's light, so the view changes with it. The bars are
        // painted last to cross them.
        c.Oval(pane, Brush.Vertical(pane.Top, pane.Bottom, s.Light.Zenith, s.Light.Haze));
        c.Disc(x + radius * 0.38f, y - radius * 0.38f, radius * 0.24f, s.Light.Sun);
        s.Stamp("puff-cloud", x - radius * 0.2f, y + radius * 0.6f, radius, s.Light.Haze.Faded(0.4f));
        c.Shape($"M{pane.Left} {y}H{pane.Right}M{x} {pane.Top}V{pane.Bottom}", Brush.Pen(Milk, 7));
        s.KeepClear(pane);
    }

    private static void Niche(Scene s, string toy, float x, float y)
    {
        // The height of 108 is the arch's 60 straight plus its radius of 48. Depth 621 sits one
        // past the block walls' foot at 620, and the toy takes 622.
        s.Stand(
            Rect(x - 48, y - 108, 96, 108),
            c => c.Shape($"M{x - 48} {y}v-60a48 48 0 0 1 96 0v60z", Rgb(0x8A78A0)),
            621
        );
        s.Put(toy, x, y, 76, depth: 622);
    }

    /// <summary>A wall of building blocks.</summary>
    /// <returns>Its top.</returns>
    private static Place Blocks(Scene s, float left, int columns, int rows)
    {
        const float side = 50;
        var box = new SKRect(left, 620 - rows * side, left + columns * side, 620);
        s.Stand(
            box,
            c =>
            {
                c.Box(box.Left - 6, 612, box.Width + 12, 16, Shade, 8);
                // Stopping one short of the bottom prevents an extra row on the floor line. Seven
                // rows start at 270 and end with the one at 570.
                foreach (var y in Every(side, box.Top, box.Bottom - 1))
                    for (var x = box.Left; x < box.Right; )
                    {
                        // A block is double width six times in ten, but never wider than what is
                        // left of the row, so rows end flush. In a 150 wide wall, a first block of
                        // 100 leaves 50 for the second.
                        var width = Math.Min(s.Dice.Chance(0.6f) ? 2 * side : side, box.Right - x);
                        var paint = s.Dice.Pick(Paints).Lighter(0.2f);
                        c.Box(x, y, width, side, paint.Darker(0.15f), 4);
                        c.Box(x + 2, y + 1, width - 6, side - 6, paint, 4);
                        x += width;
                    }
            }
        );
        return Place.Ledge(box.Left, box.Right, box.Top + 1, 621, 1.1f);
    }
}
