using SkiaSharp;

namespace TwinTales.Engine;

/// <summary>The texture that glyphs are drawn into, on demand and at the window's real scale.</summary>
internal static class GlyphAtlas
{
    private const int Gap = 1;

    private static readonly Dictionary<(Font, int, float, float), (Rect Box, Rect Uv)> Glyphs = [];
    private static Texture? texture;
    private static SKPointI next;
    private static int rowHeight;
    private static float filledAt;

    static GlyphAtlas() => Statics.OnReset(Clear);

    /// <summary>Changes whenever the glyphs handed out before are gone.</summary>
    public static int Version
    {
        get
        {
            FollowScale();
            return field;
        }
        private set;
    }

    public static Texture Texture
    {
        get
        {
            FollowScale();
            return texture ??= CreateTexture();
        }
    }

    public static void Clear()
    {
        texture?.Free();
        Glyphs.Clear();
        (texture, next, rowHeight, filledAt) = (null, default, 0, Screen.Scale);
        Version++;
    }

    // Glyphs are drawn at the window's real scale, so a new scale makes every one of them wrong.
    private static void FollowScale()
    {
        if (filledAt != Screen.Scale)
            Clear();
    }

    /// <param name="outline">How far the shape is grown on every side.</param>
    /// <returns>The quad in pixels from the pen, y upward; an empty one for a character without ink.</returns>
    public static (Rect Box, Rect Uv) Get(Font font, int codePoint, float pixelSize, float outline)
    {
        FollowScale();
        var key = (font, codePoint, pixelSize, outline);
        if (Glyphs.TryGetValue(key, out var known))
            return known;
        using var path = font.Outline(codePoint, pixelSize);
        var drawn = path is null || path.IsEmpty ? default : Rasterize(path, outline);
        return Glyphs[key] = drawn;
    }

    private static (Rect Box, Rect Uv) Rasterize(SKPath path, float outline)
    {
        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        if (ink.Width > Texture.Width || ink.Height > Texture.Height)
            return default;
        var at = Reserve(ink.Size);

        // Drawn on a patch of its own, since the atlas keeps no pixels in memory besides the renderer's.
        var patch = new SKBitmap(ink.Width, ink.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        patch.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(patch);
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = outline * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.Translate(-ink.Left, -ink.Top);
        canvas.DrawPath(path, paint);
        Texture.Paint(at, patch);

        var size = new Vector2(ink.Width, ink.Height);
        return (
            new(new(ink.Left, -ink.Bottom), size),
            new(new Vector2(at.X, at.Y) / Texture.Size, size / Texture.Size)
        );
    }

    private static SKPointI Reserve(SKSizeI size)
    {
        if (next.X + size.Width > Texture.Width)
            (next, rowHeight) = (new(0, next.Y + rowHeight + Gap), 0);
        // Old glyphs are not tracked: starting over keeps just those that are still on screen.
        if (next.Y + size.Height > Texture.Height)
            Clear();
        var at = next;
        next.X += size.Width + Gap;
        rowHeight = Math.Max(rowHeight, size.Height);
        return at;
    }

    private static Texture CreateTexture()
    {
        // Room for about 1,400 glyphs of body text at 1920x1080, and as many at twice that.
        var width = Screen.Scale > 1.2f ? 4096 : 2048;
        return new("Glyphs", width, width / 2, SKColorType.Alpha8);
    }
}
