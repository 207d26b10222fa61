/*
 * Describes paint as a small value and draws common shapes with it in single calls. Each drawing
 * method takes a Brush, turns it into a short-lived SKPaint through ToPaint, draws, and disposes
 * the paint. Because a colour converts to a Brush, callers can pass either.
 */
namespace TwinTales.Content;

/// <summary>What a shape is painted with. A plain colour converts to one.</summary>
internal readonly record struct Brush(SKColor Color, SKShader? Shader = null, float Blur = 0, float LineWidth = 0)
{
    public static implicit operator Brush(SKColor color) => new(color);

    /// <summary>
    /// Only y matters, and it is measured in canvas coordinates, not from the top of the shape
    /// being painted.
    /// </summary>
    public static Brush Vertical(float top, float bottom, params SKColor[] colors) =>
        Linear(new(0, top), new(0, bottom), colors);

    /// <summary>
    /// The paint's alpha scales the shader's output, so the colour is opaque white to leave the
    /// gradient as given. Clamp carries the end colours on beyond both points.
    /// </summary>
    public static Brush Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        new(SKColors.White, SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp));

    public static Brush Radial(SKPoint center, float radius, params SKColor[] colors) =>
        new(SKColors.White, SKShader.CreateRadialGradient(center, radius, colors, SKShaderTileMode.Clamp));

    /// <summary>Draws the outline only, with round ends and corners.</summary>
    public static Brush Pen(SKColor color, float width) => new(color, LineWidth: width);

    public static Brush Soft(SKColor color, float blur) => new(color, Blur: blur);

    /// <summary>
    /// Makes a new paint on each call, which the caller must dispose. A LineWidth of 0 means fill,
    /// so a pen of width 0 fills the shape instead of drawing a hairline.
    /// </summary>
    public SKPaint ToPaint() =>
        new()
        {
            IsAntialias = true,
            Color = Color,
            Shader = Shader,
            MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}

/// <summary>One-line drawing of the common shapes.</summary>
internal static class Painting
{
    public static void Shape(this SKCanvas canvas, SKPath path, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPath(path, paint);
    }

    public static void Box(this SKCanvas canvas, SKRect box, Brush brush, float radius = 0)
    {
        using var paint = brush.ToPaint();
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Oval(this SKCanvas canvas, SKRect box, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawOval(box, paint);
    }

    /// <summary>
    /// Square takes a full side, hence the doubled radius.
    /// </summary>
    public static void Disc(this SKCanvas canvas, SKPoint center, float radius, Brush brush) =>
        canvas.Oval(Shapes.Square(center, radius * 2), brush);

    public static void Line(this SKCanvas canvas, SKPoint from, SKPoint to, SKColor color, float width)
    {
        using var paint = Brush.Pen(color, width).ToPaint();
        canvas.DrawLine(from, to, paint);
    }

    /// <summary>Runs <paramref name="draw"/> with everything outside <paramref name="path"/> masked off.</summary>
    public static void Inside(this SKCanvas canvas, SKPath path, Action draw)
    {
        // The clip lasts until the matching Restore, so draw must balance any Save of its own, or
        // the clip outlives this call.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }
}
