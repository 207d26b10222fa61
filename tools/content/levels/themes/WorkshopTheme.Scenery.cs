/*
 * Holds the palette and the furniture that the workshop scenes share. Bench, Pegboard and Shed
 * paint a piece and return the places on it, which the caller then passes to Scatter; they put
 * nothing on them themselves. Craftsman and Shavings only add to the scene and return nothing.
 * Bench goes through Stand, while the pegboard, the shed and the shavings are painted straight on
 * the backdrop, so whatever is painted there later covers them.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class WorkshopTheme
{
    private static readonly SKColor Timber = Rgb(0xD8A060),
        Plaster = Rgb(0xFFF4E4),
        Rust = Rgb(0xDC6850),
        Denim = Rgb(0x6898C8),
        Iron = Rgb(0x5C5670);

    private static void Craftsman(Scene s, string who, float x, float foot, float height, bool flipped = false)
    {
        var box = s.Put(who, x, foot, height, flipped: flipped, bearing: true);
        // Keeps an oval free around the feet, as wide as the figure and from 30 above the foot
        // line to 80 below it. With a foot at 690 that is 660 to 770.
        s.KeepClear(Ellipse(box with { Top = foot - 30, Bottom = foot + 80 }));
    }

    /// <summary>A heavy bench with a shelf between its legs.</summary>
    private static (Place Top, Place Under) Bench(Scene s, float left, float right, float top, float foot)
    {
        var shelf = foot - 26;
        s.Stand(
            new(left, top, right, foot),
            c =>
            {
                // Painted from back to front: shadow, back boards, shelf, legs and at last the
                // top, which covers the upper ends of the legs.
                c.Box(left, foot - 10, right - left, 18, Shade, 9);
                c.Planks(new(left + 20, top, right - 20, shelf), Timber.Darker(0.35f), 40);
                c.Box(left + 10, shelf - 2, right - left - 20, 12, Timber.Darker(0.05f));
                c.Box(left + 8, top, 20, foot - top, Timber.Darker(0.12f), 3);
                c.Box(right - 28, top, 20, foot - top, Timber.Darker(0.12f), 3);
                c.Box(left, top - 10, right - left, 18, Timber.Lighter(0.4f), 3);
                c.Box(left, top + 6, right - left, 16, Timber, 3);
            }
        );
        // Both places lie one past the bench's foot, so that things on them show in front of it.
        // Headroom limits what fits under the top: a bench from 555 to 730 has its shelf at 704
        // and leaves 123.
        return (
            Place.Ledge(left, right, top, foot + 1),
            Place.Ledge(left + 28, right - 28, shelf, foot + 1) with
            {
                Headroom = shelf - top - 26,
            }
        );
    }

    /// <returns>Its rows of hooks.</returns>
    private static Place[] Pegboard(Scene s, SKRect box, int rows)
    {
        var board = Rgb(0xF5E0B8);
        s.Back.Box(SKRect.Inflate(box, 5, 5), Timber.Darker(0.2f), 6);
        s.Back.Box(box, board, 3);
        foreach (var y in Every(22, box.Top + 12, box.Bottom - 6))
        foreach (var x in Every(22, box.Left + 11, box.Right - 6))
            s.Back.Disc(x, y, 1.8f, board.Darker(0.18f));
        // Rows share the height evenly from 12 below the top edge. A board at 135, 190 high with
        // two rows, has hooks at 147 and 242.
        return
        [
            .. Enumerable
                .Range(0, rows)
                .Select(row => Place.Hooks(box.Left + 4, box.Right - 4, box.Top + 12 + row * box.Height / rows)),
        ];
    }

    /// <summary>A shed with an open front.</summary>
    /// <returns>The ridge of its roof.</returns>
    private static Place Shed(Scene s, SKRect walls, SKColor boards, SKColor shingles)
    {
        var (c, ridge) = (s.Back, walls.Top - 70);
        c.Planks(walls, boards, 40);
        c.Box(walls with { Bottom = walls.Top + 20 }, Shade);
        foreach (var x in (float[])[walls.Left, walls.Right - 18])
            c.Box(x, walls.Top, 18, walls.Height + 8, boards.Darker(0.3f), 3);
        var roof = Poly(
            walls.Left - 26,
            walls.Top,
            walls.Left + 14,
            ridge,
            walls.Right - 14,
            ridge,
            walls.Right + 26,
            walls.Top
        );
        // The tiles cover the roof's bounds and are clipped to its slanting ends.
        c.Inside(roof, () => c.Tiles(roof.Bounds, shingles, shingles.Darker(0.2f), 44, 18, shifted: true));
        s.KeepClear(walls with { Top = ridge });
        // Only the level ridge between the slopes, 14 in from either wall.
        return Place.Ledge(walls.Left + 14, walls.Right - 14, ridge + 1);
    }

    private static void Shavings(Scene s, SKRect area) =>
        s.Sprinkle(area, 30, (x, y, _) => s.Back.Shape($"M{x} {y}q12-2 9-9-6-5-8 2", Brush.Pen(Rgb(0xFFECC0), 2.5f)));
}
