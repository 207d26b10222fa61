/*
 * Turns projected triangles into a bitmap with smooth edges and see-through colours. The
 * constructor sets up an empty grid finer than the picture, Fill adds one triangle at a time, and
 * Resolve averages the grid into pixels. The two arrays carry the state between calls, so order
 * matters: opaque triangles must come first, then blended ones from back to front, because blended
 * ones are tested against the depth but leave no depth of their own.
 */
namespace TwinTales.Content.Models;

/// <summary>
/// Fills triangles into a picture with a depth buffer, several samples a pixel, as the game's renderer does. Colours
/// are kept premultiplied, so that blended and added faces combine as they would on screen.
/// </summary>
internal sealed class Raster
{
    /// <summary>
    /// Samples along each side of a pixel, so 3 means 9 samples a pixel.
    /// </summary>
    private const int Samples = 3;
    /// <summary>
    /// Width and height count samples, not pixels: a picture 220 wide has 660 here.
    /// </summary>
    private readonly int width;
    private readonly int height;
    /// <summary>
    /// Holds 1 / depth, so larger is nearer. The initial 0 stands for infinitely far, and whatever
    /// lies in front of the eye beats it.
    /// </summary>
    private readonly float[] nearness;
    private readonly Vector4[] colors;

    public Raster(int width, int height)
    {
        (this.width, this.height) = (width * Samples, height * Samples);
        nearness = new float[this.width * this.height];
        colors = new Vector4[this.width * this.height];
    }

    /// <summary>Corners in picture pixels with their distance from the eye; colours straight, not premultiplied.</summary>
    public void Fill(ReadOnlySpan<(SKPoint Point, float Depth, Vector4 Color)> corners, bool blend, bool additive)
    {
        var (a, b, c) = (Scaled(corners[0]), Scaled(corners[1]), Scaled(corners[2]));
        // Twice the signed area. Dividing the edge values by it makes the weights positive inside
        // for either winding; a sliver near zero is skipped, as the division would blow up.
        var area = Edge(a.P, b.P, c.P);
        if (MathF.Abs(area) < 1e-6f)
            return;
        // The triangle's bounds are cut to the grid. One that lies wholly outside leaves an empty
        // range, so the loops do not run.
        var left = (int)Math.Max(0, MathF.Floor(MathF.Min(a.P.X, MathF.Min(b.P.X, c.P.X))));
        var right = (int)Math.Min(width - 1, MathF.Ceiling(MathF.Max(a.P.X, MathF.Max(b.P.X, c.P.X))));
        var top = (int)Math.Max(0, MathF.Floor(MathF.Min(a.P.Y, MathF.Min(b.P.Y, c.P.Y))));
        var bottom = (int)Math.Min(height - 1, MathF.Ceiling(MathF.Max(a.P.Y, MathF.Max(b.P.Y, c.P.Y))));
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            // The weights sum to 1. For corners (0, 0), (4, 0), (0, 4) and p = (0.5, 0.5) the area
            // is 16 and the weights are 0.75, 0.125 and 0.125.
            var (wa, wb, wc) = (Edge(b.P, c.P, p) / area, Edge(c.P, a.P, p) / area, Edge(a.P, b.P, p) / area);
            if (wa < 0 || wb < 0 || wc < 0)
                continue;
            // 1 / depth changes evenly across the picture, which depth itself does not, so plain
            // weights suffice. On a tie the earlier triangle stays.
            var near = wa * a.Near + wb * b.Near + wc * c.Near;
            var i = y * width + x;
            if (near <= nearness[i])
                continue;
            var color = wa * a.Color + wb * b.Color + wc * c.Color;
            var premultiplied = new Vector4(color.AsVector3() * color.W, color.W);
            if (!blend)
            {
                nearness[i] = near;
                colors[i] = premultiplied;
            }
            else if (additive)
            {
                // Light added to an empty spot makes it as opaque as the light is bright.
                var brightness = MathF.Max(color.X, MathF.Max(color.Y, color.Z));
                // A colour (0.5, 0.25, 0) with alpha 0.4 on an empty spot adds (0.2, 0.1, 0) and
                // an opacity of 0.4 * 0.5 = 0.2.
                colors[i] = (colors[i] + premultiplied) with { W = Math.Min(1, colors[i].W + color.W * brightness) };
            }
            else
                colors[i] = premultiplied + colors[i] * (1 - color.W);
        }
    }

    /// <summary>The picture, each pixel the mean of its samples.</summary>
    public SKBitmap Resolve()
    {
        // The caller owns the bitmap and must dispose it.
        var picture = new SKBitmap(width / Samples, height / Samples, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var sum = Vector4.Zero;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
                sum += colors[(y * Samples + sy) * width + x * Samples + sx];
            var mean = sum / (Samples * Samples);
            // Added light can exceed the opacity, which a premultiplied bitmap does not allow, so
            // each channel is capped at alpha.
            mean = Vector4.Min(mean, new(mean.W));
            var at = (y * picture.Width + x) * 4;
            pixels[at] = Byte(mean.X);
            pixels[at + 1] = Byte(mean.Y);
            pixels[at + 2] = Byte(mean.Z);
            pixels[at + 3] = Byte(mean.W);
        }
        return picture;
    }

    private static byte Byte(float share) => (byte)Math.Clamp(MathF.Round(share * 255), 0, 255);

    private static (Vector2 P, float Near, Vector4 Color) Scaled((SKPoint Point, float Depth, Vector4 Color) corner) =>
        (new(corner.Point.X * Samples, corner.Point.Y * Samples), 1 / corner.Depth, corner.Color);

    /// <summary>
    /// Cross product of a-b and a-p: its sign tells the side of the line p is on, its size is twice
    /// the triangle's area.
    /// </summary>
    private static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
