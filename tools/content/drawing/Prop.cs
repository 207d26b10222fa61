using Svg.Skia;

namespace TwinTales.Content;

/// <summary>One vector drawing. Its size is that of its ink, so that it stands exactly where it is put.</summary>
internal sealed class Prop
{
    private const int MeasuringScale = 4;

    // Kept because it owns the picture.
    private readonly SKSvg svg;
    private readonly SKRect ink;

    public Prop(string name, SKSvg svg, SKSize frame)
    {
        Name = name;
        this.svg = svg;
        ink = MeasureInk(frame);
    }

    public string Name { get; }

    /// <summary>Width over height.</summary>
    public float Aspect => ink.Width / ink.Height;

    /// <summary>Draws it as large as fits, in the middle of <paramref name="box"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint? paint = null)
    {
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width / ink.Width, box.Height / ink.Height));
        canvas.Translate(-ink.MidX, -ink.MidY);
        canvas.DrawPicture(svg.Picture, paint);
        canvas.Restore();
    }

    private SKRect MeasureInk(SKSize frame)
    {
        using var bitmap = Bitmaps.Paint(
            (int)frame.Width * MeasuringScale,
            (int)frame.Height * MeasuringScale,
            canvas =>
            {
                canvas.Scale(MeasuringScale);
                canvas.DrawPicture(svg.Picture);
            }
        );
        var box = bitmap.InkBounds();
        return SKMatrix.CreateScale(1f / MeasuringScale, 1f / MeasuringScale).MapRect(box);
    }
}
