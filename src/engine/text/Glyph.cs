namespace TwinTales.Engine;

/// <summary>One shown character of a text. Markup and line breaks have none.</summary>
public struct Glyph
{
    /// <summary>Where the character stands in the text that was laid out, markup included.</summary>
    public int Index;
    public int CodePoint;
    public float Size;
    public bool Bold;

    /// <summary>From a colour tag; without one the label's colour holds.</summary>
    public Color? Color;

    public int Line;

    /// <summary>The left end of its baseline, in the label's space.</summary>
    public Vector2 Pen;
    public float Advance;

    /// <summary>Keeps its room but is not drawn, so that something else can be.</summary>
    public bool Hidden;

    /// <summary>Chinese characters fill a square that reaches this far below the baseline, as a share of the size.</summary>
    internal const float Descent = 0.12f;

    /// <summary>The room it takes: as wide as its advance and as high as its size.</summary>
    public readonly Rect Cell => new(Pen.X, Pen.Y - Size * Descent, Advance, Size);

    internal readonly Font Font => Bold ? Font.Bold : Font.Regular;
}

/// <summary>On a text's node: changes its glyphs each time they have been laid out.</summary>
public interface IGlyphEffect
{
    void Apply(Span<Glyph> glyphs);
}
