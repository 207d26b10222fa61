/*
 * Wraps one canvas in short drawing calls that take coordinates, a colour and often an outline as
 * SVG path text. String outlines go through Path, which rejects bad data, and then to the overload
 * that takes a parsed path. Moving, turning, scaling and mirroring all go through At, which
 * changes the shared canvas only while its callback runs. Figures are painted by Put, which hands
 * this same sketch back to them, so figures can be nested inside figures.
 */
namespace TwinTales.Content.Landscape;

/// <summary>A colour that can be written as 0xRRGGBB.</summary>
internal readonly record struct Tone(SKColor Color)
{
    public static readonly Tone White = 0xFFFFFF;
    /// <summary>
    /// An alpha of 42 out of 255 lets about five sixths of the ground show through.
    /// </summary>
    public static readonly Tone Shadow = new(new SKColor(0x2B, 0x24, 0x40, 42));

    /// <summary>
    /// Lets a plain literal such as 0x5DBBD9 stand wherever a Tone is expected.
    /// </summary>
    public static implicit operator Tone(int rgb) => new(Colors.Rgb((uint)rgb));

    public static implicit operator SKColor(Tone tone) => tone.Color;

    public Tone Light(float amount) => new(Color.Lighter(amount));

    public Tone Dark(float amount) => new(Color.Darker(amount));

    public Tone Faded(float opacity) => new(Color.Faded(opacity));
}

/// <summary>Shorthand for freehand drawing, y downward. Outlines are SVG path data.</summary>
internal sealed class Sketch(SKCanvas canvas, Sources sources)
{
    public SKCanvas Canvas => canvas;

    public void Fill(SKPath path, Tone tone) => canvas.Shape(path, tone.Color);

    public void Fill(string outline, Tone tone) => Fill(Path(outline), tone);

    public void Stroke(SKPath path, Tone tone, float width) => canvas.Shape(path, Brush.Pen(tone, width));

    public void Stroke(string outline, Tone tone, float width) => Stroke(Path(outline), tone, width);

    /// <summary>Fills with the corners rounded off.</summary>
    public void Plump(string outline, Tone tone, float rounding = 10)
    {
        Fill(outline, tone);
        // The stroke straddles the outline, so the shape grows by half the rounding: 5 on every
        // side by default. Use an opaque tone, because fill and stroke overlap along the edge.
        Stroke(outline, tone, rounding);
    }

    /// <summary>Square-ended dashes: planks, sleepers, lane marks.</summary>
    public void Dashes(SKPath path, Tone tone, float width, float on, float off, float phase = 0)
    {
        using var paint = Brush.Pen(tone, width).ToPaint();
        // A dash shorter than 1 gets round caps and becomes a dot as wide as the line. With width
        // 4, on 0.1 and off 12, dots sit 12.1 apart.
        paint.StrokeCap = on < 1 ? SKStrokeCap.Round : SKStrokeCap.Butt;
        paint.PathEffect = SKPathEffect.CreateDash([on, off], phase);
        canvas.DrawPath(path, paint);
    }

    public void Box(float x, float y, float width, float height, Tone tone, float radius = 0) =>
        canvas.Box(SKRect.Create(x, y, width, height), tone.Color, radius);

    /// <summary>
    /// Takes half axes, whereas Shapes.Centered wants the full width and height, hence the
    /// doubling.
    /// </summary>
    public void Oval(float x, float y, float rx, float ry, Tone tone) =>
        canvas.Oval(Shapes.Centered(new(x, y), rx * 2, ry * 2), tone.Color);

    public void Ring(float x, float y, float rx, float ry, Tone tone, float width) =>
        canvas.Oval(Shapes.Centered(new(x, y), rx * 2, ry * 2), Brush.Pen(tone, width));

    public void Disc(float x, float y, float radius, Tone tone) => Oval(x, y, radius, radius, tone);

    public void Line(float x1, float y1, float x2, float y2, Tone tone, float width) =>
        canvas.Line(new(x1, y1), new(x2, y2), tone, width);

    public void Glow(float x, float y, float radius, Tone tone) =>
        canvas.Disc(new(x, y), radius, Brush.Radial(new(x, y), radius, tone, tone.Faded(0.35f), tone.Faded(0)));

    public void Star(float x, float y, float radius, Tone tone) => Fill(Shapes.Star(new(x, y), radius), tone);

    public void Sparkle(float x, float y, float radius, Tone tone) =>
        Fill(Shapes.Star(new(x, y), radius, 0.3f, 4), tone);

    /// <summary>A vector prop standing on the given point; <paramref name="size"/> is its longer side.</summary>
    public void Prop(string name, float x, float y, float size)
    {
        var prop = sources.Props[name];
        // The box is always size wide. With an aspect of 2 and size 100 it is 50 high; an aspect
        // below 1 counts as 1 and gives a square box. Its bottom edge rests on y.
        var height = size / Math.Max(prop.Aspect, 1);
        prop.Draw(canvas, SKRect.Create(x - size / 2, y - height, size, height));
    }

    /// <summary>The outline of a text, centred on the origin.</summary>
    public SKPath Lettering(string text, float size)
    {
        using var font = new SKFont(sources.Bold, size);
        var path = font.GetTextPath(text);
        // Centres on the bounds of the visible glyph shapes rather than on the baseline, so short
        // and tall texts both sit in the middle.
        path.Transform(SKMatrix.CreateTranslation(-path.TightBounds.MidX, -path.TightBounds.MidY));
        return path;
    }

    public void Label(string text, float x, float y, float size, Tone tone) =>
        At(x, y, () => Fill(Lettering(text, size), tone));

    public void Inside(SKPath path, Action draw) => canvas.Inside(path, draw);

    public void Inside(string outline, Action draw) => Inside(Path(outline), draw);

    /// <summary>Draws about another origin. A negative scale mirrors left and right.</summary>
    public void At(float x, float y, Action draw, float scale = 1, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        // Calls apply in reverse to what is drawn: scaled first, then turned, then moved, so x and
        // y are not scaled themselves. The height uses the absolute value, so -0.85 flips left and
        // right without turning the drawing upside down.
        canvas.Scale(scale, Math.Abs(scale));
        draw();
        canvas.Restore();
    }

    /// <summary>
    /// Runs the callback twice, so it must bear repeating; shapes on x = 0 are painted over
    /// themselves.
    /// </summary>
    public void Mirrored(Action draw)
    {
        draw();
        At(0, 0, draw, -1);
    }

    public void Put(Figure figure, float x, float y, float scale = 1)
    {
        // The footing goes beneath the figure and takes the absolute scale, so it is not flipped
        // when the figure is.
        At(x, y, () => figure.DrawFooting(this), Math.Abs(scale));
        At(x, y, () => figure.Draw(this), scale);
    }

    /// <summary>
    /// ParseSvgPathData returns null for text it cannot read; throwing here names the faulty
    /// outline.
    /// </summary>
    public static SKPath Path(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new ContentException($"'{outline}' is not an outline");
}
