/*
 * Gives scenery code short calls on plain numbers, which it turns into rectangles, points and
 * paths for the canvas methods that do the painting. Sprinkle and Bunting go further and paint
 * whole patterns on a Scene, using its dice, perspective and light. Every supplies the evenly
 * spaced positions for stripes, posts and knots, so its treatment of the end value affects them
 * all.
 */
using static TwinTales.Content.Colors;

namespace TwinTales.Content.Levels;

/// <summary>Shorthand for painting scenery from plain numbers.</summary>
internal static class Sketch
{
    /// <summary>The one colour of all shadows.</summary>
    public static readonly SKColor Shade = new(0x2B, 0x14, 0x30, 46);

    /// <summary>
    /// Takes a width and height, unlike the SKRect constructor, which takes right and bottom.
    /// </summary>
    public static SKRect Rect(float x, float y, float width, float height) => SKRect.Create(x, y, width, height);

    /// <summary>An outline in SVG path notation.</summary>
    public static SKPath Outline(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ContentException($"'{data}' is no outline");

    /// <summary>A polygon from x, y pairs.</summary>
    public static SKPath Poly(params float[] xy) =>
        Shapes.Polygon([.. xy.Chunk(2).Select(p => new SKPoint(p[0], p[1]))]);

    /// <summary>
    /// An even blob with its own Dice, so it leaves the random sequence of the scene alone.
    /// </summary>
    public static SKPath Ellipse(SKRect box) => Shapes.Blob(box, new Dice(0), unevenness: 0, points: 16);

    /// <summary>
    /// Steps from one end to the other, both included. The 0.001 saves the last value when rounding
    /// leaves the quotient just short: Every(0.2f, 0, 1) must give six values, not five.
    /// Multiplying by i keeps errors from adding up.
    /// </summary>
    public static IEnumerable<float> Every(float step, float from = 0, float to = Scene.Width) =>
        Enumerable.Range(0, Math.Max(0, (int)((to - from) / step + 0.001f) + 1)).Select(i => from + i * step);

    public static void Box(
        this SKCanvas c,
        float x,
        float y,
        float width,
        float height,
        Brush brush,
        float radius = 0
    ) => c.Box(Rect(x, y, width, height), brush, radius);

    /// <summary>
    /// Here x, y is the centre and the sizes are full widths, whereas Box takes a corner and Disc a
    /// radius.
    /// </summary>
    public static void Oval(this SKCanvas c, float x, float y, float width, float height, Brush brush) =>
        c.Oval(Shapes.Centered(new(x, y), width, height), brush);

    public static void Disc(this SKCanvas c, float x, float y, float radius, Brush brush) =>
        c.Disc(new(x, y), radius, brush);

    public static void Line(this SKCanvas c, float x1, float y1, float x2, float y2, SKColor color, float width) =>
        c.Line(new(x1, y1), new(x2, y2), color, width);

    /// <summary>
    /// Parses the outline and disposes of the path after drawing; malformed data throws a
    /// ContentException.
    /// </summary>
    public static void Shape(this SKCanvas c, string outline, Brush brush)
    {
        using var path = Outline(outline);
        c.Shape(path, brush);
    }

    /// <summary>Calls <paramref name="draw"/> with x, y and the perspective's scale for random points of an area.</summary>
    public static void Sprinkle(this Scene s, SKRect area, int count, Action<float, float, float> draw)
    {
        for (var i = 0; i < count; i++)
        {
            // y is rolled first because the scale depends on it; swapping the rolls would change
            // the pictures.
            var y = s.Dice.Between(area.Top, area.Bottom);
            draw(s.Dice.Between(area.Left, area.Right), y, s.ScaleAt(y));
        }
    }

    /// <summary>A sagging string of pennants, which are lit bulbs after dark.</summary>
    public static void Bunting(this Scene s, float x1, float y1, float x2, float y2, float sag = 40)
    {
        uint[] colours = [0xF2594B, 0xFFC93C, 0x35B5AC, 0xFFF4DC, 0xA678DE];
        // A span of 190 gets 5 pennants, and a short or vertical string still gets 2.
        var count = Math.Max(2, (int)(Math.Abs(x2 - x1) / 36));
        // One knot more than pennants, as the loop reads knots[i + 1]. The term 4 * t * (1 - t) is
        // 0 at both ends and 1 in the middle, where the string hangs lowest.
        var knots = Every(1f / count, 0, 1)
            .Select(t => new SKPoint(float.Lerp(x1, x2, t), float.Lerp(y1, y2, t) + sag * 4 * t * (1 - t)))
            .ToList();
        s.Back.Shape(Shapes.Curve(knots), Brush.Pen(Rgb(0x7A5C4E), 2));
        for (var i = 0; i < count; i++)
        {
            var (a, b, colour) = (knots[i], knots[i + 1], Rgb(colours[i % colours.Length]));
            s.Lamplight(a.X, a.Y + 7, 24, depth: 0);
            s.Back.Shape(
                s.Light.LampsOn
                    ? Ellipse(Rect(a.X - 6, a.Y, 12, 15))
                    : Poly(a.X + 3, a.Y, b.X - 3, b.Y, (a.X + b.X) / 2, (a.Y + b.Y) / 2 + 30),
                colour
            );
        }
    }
}
