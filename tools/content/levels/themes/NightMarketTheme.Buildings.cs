/*
 * Builds the market's roofs, storeys, pagoda and stalls, which the layouts place in their scenes.
 * Eaves paints a roof straight onto a canvas; Hall and Stall call it from the callbacks they give
 * Scene.Stand, and Pagoda stacks Halls. Measurements derive mostly from the box passed in, so the
 * same routine serves near and far buildings. Things hung on or set in a building get a depth
 * slightly above its ground line, which sorts them in front of it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class NightMarketTheme
{
    private static readonly SKColor Vermilion = Rgb(0xD8403A);
    private static readonly SKColor Gilt = Rgb(0xFFC94A);
    private static readonly SKColor Jade = Rgb(0x2F9488);
    private static readonly SKColor Slate = Rgb(0x56608F);
    private static readonly SKColor LitPaper = Rgb(0xFFDF94);
    private static readonly SKColor Rosewood = Rgb(0x8A4638);

    /// <summary>A tiled roof whose corners sweep upwards.</summary>
    private static void Eaves(SKCanvas c, SKRect box, SKColor tiles)
    {
        var (l, r, h) = (box.Left, box.Right, box.Height);
        // The lower lip stays an open path because it is used twice: as the start of the closed
        // roof and alone for the gilt stroke. Its tips reach half the height beyond the box, so a
        // roof 40 high extends 20 past each end.
        var edge =
            $"M{l - h * 0.5f} {box.Bottom - h * 0.4f}Q{l - h * 0.2f} {box.Bottom} {l + h * 0.5f} {box.Bottom}H{r - h * 0.5f}Q{r + h * 0.2f} {box.Bottom} {r + h * 0.5f} {box.Bottom - h * 0.4f}";
        var roof = Outline(
            $"{edge}Q{r - h * 0.3f} {box.Bottom - h * 0.3f} {r - h * 0.55f} {box.Top}H{l + h * 0.55f}Q{l + h * 0.3f} {box.Bottom - h * 0.3f} {l - h * 0.5f} {box.Bottom - h * 0.4f}"
        );
        c.Shape(roof, tiles);
        c.Inside(
            roof,
            () =>
            {
                foreach (var x in Every(15, l - h, r + h))
                    c.Line(float.Lerp(x, box.MidX, 0.08f), box.Top, x, box.Bottom, tiles.Darker(0.25f), 3);
            }
        );
        c.Shape(edge, Brush.Pen(Gilt, 5));
        c.Shape($"M{l + h * 0.4f} {box.Top - 9}l10 9H{r - h * 0.4f - 10}l10 -9", Brush.Pen(tiles.Lighter(0.25f), 8));
    }

    /// <summary>One storey of pillars and lit lattice under its own roof.</summary>
    /// <returns>The hooks along its eaves.</returns>
    private static Place Hall(Scene s, SKRect walls, SKColor tiles, float rise = 56, float? depth = null)
    {
        // Rounds to a whole number of bays near 110 wide, so pillars meet both ends: 250 gives two
        // bays of 125. Math.Max keeps one bay when a narrow wall rounds to zero.
        var bay = walls.Width / Math.Max(1, MathF.Round(walls.Width / 110));
        s.Stand(
            walls with
            {
                Top = walls.Top - rise,
            },
            c =>
            {
                c.Box(walls, Rosewood);
                foreach (var x in Every(bay, walls.Left, walls.Right - bay / 2))
                    c.Tiles(
                        new(x + 18, walls.Top + 22, x + bay - 18, walls.Bottom - walls.Height * 0.26f),
                        LitPaper,
                        Rgb(0xD99A58),
                        (bay - 36) / 3,
                        26
                    );
                foreach (var x in Every(bay, walls.Left, walls.Right + 1))
                    c.Box(x - 7, walls.Top, 14, walls.Height, Vermilion);
                c.Box(walls.Left - 10, walls.Bottom - 8, walls.Width + 20, 10, Rgb(0xC9BCC0), 3);
                Eaves(c, new(walls.Left - 12, walls.Top - rise, walls.Right + 12, walls.Top + 4), tiles);
            },
            depth
        );
        return Place.Hooks(
            walls.Left,
            walls.Right,
            walls.Top + 6,
            (depth ?? walls.Bottom) + 1,
            Math.Min(1, walls.Height / 130)
        );
    }

    private static void Pagoda(Scene s, float x, float foot, float width, int storeys)
    {
        // y must move by the old width before width shrinks. A storey with its roof is 0.48 of the
        // width tall but the step is 0.46, so neighbours overlap: 129.6 against 124.2 at width
        // 270. The falling depth sorts each upper storey behind the roof below it.
        for (var (i, y) = (0, foot); i < storeys; i++, y -= width * 0.46f, width *= 0.86f)
        {
            var hooks = Hall(
                s,
                new(x - width / 2, y - width * 0.34f, x + width / 2, y),
                Jade,
                width * 0.14f,
                foot - i * 0.01f
            );
            foreach (var corner in (float[])[hooks.Area.Left - 16, hooks.Area.Right + 16])
                s.Put("round-lantern~", corner, hooks.Area.Top - 4, 40, Pose.Hanging, foot + 1);
        }
    }

    private static void Stall(Scene s, SKRect box, SKColor cloth, string keeper, string goods, string hung = "larder")
    {
        // Splits the box into a roof (top fifth), an opening and a counter (bottom 28%). A box 225
        // high starting at 350 gets eaves at 395 and a counter top at 512, with k about 0.98.
        var (eaves, counter, k) = (
            box.Top + box.Height * 0.2f,
            box.Bottom - box.Height * 0.28f,
            Math.Clamp(box.Height / 230, 0.8f, 1.15f)
        );
        s.Stand(
            box,
            c =>
            {
                c.Oval(box.MidX, box.Bottom + 6, box.Width * 1.25f, 64, LitPaper.Faded(0.35f));
                c.Box(
                    new(box.Left + 12, eaves, box.Right - 12, counter),
                    Brush.Vertical(eaves, counter, LitPaper, Rgb(0xF2A65E))
                );
                c.Shape(
                    $"M{box.Left + 12} {eaves}V{counter}M{box.Right - 12} {eaves}V{counter}",
                    Brush.Pen(Rosewood, 10)
                );
                c.Box(new(box.Left + 5, counter, box.Right - 5, box.Bottom), cloth);
                foreach (var x in Every(box.Width / 5, box.Left + box.Width / 10, box.Right))
                    c.Shape(Shapes.Star(new(x, (counter + box.Bottom) / 2 + 4), 13 * k, 0.62f, 4), Brush.Pen(Gilt, 3));
                c.Box(box.Left - 3, counter - 3, box.Width + 6, 13, Rgb(0xE0AE74), 4);
                Eaves(c, box with { Bottom = eaves }, cloth);
            }
        );
        var size = box.Height * 0.36f;
        // Subtracting half the size rests the keeper's lower edge 2 above the counter top. The
        // depth is half a step below that of the goods, which therefore stand in front.
        s.Put(keeper, box.MidX, counter - 2 - size / 2, size, Pose.Mounted, box.Bottom + 0.5f);
        var top = Place.Ledge(box.Left, box.Right, counter, box.Bottom + 1, k);
        s.Scatter(goods, (int)(box.Width / 55), top, top);
        s.Scatter(
            hung,
            (int)(box.Width / 80),
            Place.Hooks(box.Left + 18, box.Right - 18, eaves + 3, box.Bottom + 1, k * 0.9f)
        );
    }
}
