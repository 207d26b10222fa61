namespace TwinTales.Content.Sprites;

/// <summary>The strokes that all sprites are made of, so that they look drawn by one hand.</summary>
internal static class Inking
{
    public static void Fill(this SKCanvas canvas, string outline, Brush brush)
    {
        using var path = Outlines.Parse(outline);
        canvas.Shape(path, brush);
    }

    public static void Stroke(this SKCanvas canvas, string outline, Brush brush, float width) =>
        canvas.Fill(outline, brush with { LineWidth = width });

    /// <summary>A thick line with an outline.</summary>
    public static void Cord(this SKCanvas canvas, string outline, Tone tone, float width, float edge = 3)
    {
        canvas.Stroke(outline, tone.Edge, width + edge * 2);
        canvas.Stroke(outline, tone.Main, width);
    }

    /// <summary>An outlined shape, lit from above, with a lip of shade along its lower side.</summary>
    public static void Solid(this SKCanvas canvas, string outline, Tone tone, float lip = 5, float edge = 3)
    {
        using var path = Outlines.Parse(outline);
        var box = path.TightBounds;
        canvas.Shape(path, Brush.Pen(tone.Edge, edge * 2));
        canvas.Shape(path, tone.Shade);
        canvas.Inside(
            path,
            () =>
            {
                canvas.Translate(0, -lip);
                canvas.Shape(path, Brush.Vertical(box.Top + lip, box.Bottom, tone.Light, tone.Main, tone.Main));
            }
        );
    }

    /// <summary>A hollow, whose upper side lies in shade.</summary>
    public static void Hollow(this SKCanvas canvas, string outline, SKColor floor, SKColor shade, float depth = 4)
    {
        canvas.Fill(outline, shade);
        canvas.Within(outline, () => canvas.At(0, depth, () => canvas.Fill(outline, floor)));
    }

    /// <summary>A soft shadow that has faded out <paramref name="reach"/> units beyond the outline.</summary>
    public static void Shadow(this SKCanvas canvas, string outline, float reach) =>
        canvas.At(0, reach * 0.3f, () => canvas.Fill(outline, Brush.Soft(Tone.Shadow, reach * 0.29f)));

    public static void Shine(this SKCanvas canvas, string outline, float width, float opacity = 0.7f) =>
        canvas.Stroke(outline, Tone.White.Faded(opacity), width);

    public static void Within(this SKCanvas canvas, string outline, Action draw)
    {
        using var path = Outlines.Parse(outline);
        canvas.Inside(path, draw);
    }

    /// <summary>Draws with the origin moved, then turned clockwise and scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action draw, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
    }

    /// <summary>Draws once as it is and once mirrored about the upright line at <paramref name="x"/>.</summary>
    public static void BothSides(this SKCanvas canvas, float x, Action draw)
    {
        draw();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, x, 0);
        draw();
    }

    /// <summary>Takes away what the sprite has drawn there so far.</summary>
    public static void Erase(this SKCanvas canvas, string outline, float lineWidth = 0)
    {
        using var path = Outlines.Parse(outline);
        using var paint = Brush.Pen(Tone.White, lineWidth).ToPaint();
        paint.BlendMode = SKBlendMode.DstOut;
        canvas.DrawPath(path, paint);
    }
}
