namespace TwinTales.Client.UI.Widgets;

/// <summary>Spreads the characters of the label beside it. Each line keeps its first character where it was.</summary>
public sealed class TextSpacing : Component, IGlyphEffect
{
    private float _textSpacing = 1;

    /// <summary>The extra room after each character, in layout units.</summary>
    public float Spacing
    {
        get => _textSpacing;
        set
        {
            _textSpacing = value;
            Node?.Get<Text>()?.MarkMeshDirty();
        }
    }

    public void ModifyMesh(Span<Glyph> glyphs)
    {
        for (int first = 0, end = 0; first < glyphs.Length; first = end)
        {
            while (end < glyphs.Length && glyphs[end].Line == glyphs[first].Line)
                end++;
            Spread(glyphs, new(first * Line.VerticesPerGlyph, end - first));
        }
    }

    void IGlyphEffect.Apply(Span<Glyph> glyphs) => ModifyMesh(glyphs);

    protected override void OnEnable() => Node.Get<Text>()?.MarkMeshDirty();

    protected override void OnStart()
    {
        if (Node.Get<Text>() is null)
            Log.Error("Missing Text component");
    }

    protected override void OnDisable() => Node.Get<Text>()?.MarkMeshDirty();

    private void Spread(Span<Glyph> glyphs, Line line)
    {
        var onLine = glyphs.Slice(
            line.StartVertexIndex / Line.VerticesPerGlyph,
            line.VertexCount / Line.VerticesPerGlyph
        );
        for (var i = 1; i < onLine.Length; i++)
            onLine[i].Pen.X += i * _textSpacing;
    }
}

/// <summary>One line of a label, as a stretch of its triangle list.</summary>
/// <param name="length">In characters.</param>
public readonly struct Line(int start, int length)
{
    public const int VerticesPerGlyph = 6;

    private readonly int _startVertexIndex = start;
    private readonly int _endVertexIndex = start + VerticesPerGlyph * length - 1;
    private readonly int _vertexCount = VerticesPerGlyph * length;

    public int StartVertexIndex => _startVertexIndex;
    public int EndVertexIndex => _endVertexIndex;
    public int VertexCount => _vertexCount;
}
