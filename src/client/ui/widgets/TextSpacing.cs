/// <summary>Spreads the characters of the label beside it. Each line keeps its first character where it was.</summary>
public sealed class TextSpacing : Component, IGlyphEffect
{
    /// <summary>The extra room after each character, in layout units.</summary>
    public float Spacing
    {
        get;
        set
        {
            field = value;
            Node?.Get<Text>()?.MarkMeshDirty();
        }
    } = 1;

    public void Apply(Span<Glyph> glyphs)
    {
        for (int i = 1, first = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Line != glyphs[first].Line)
                first = i;
            glyphs[i].Pen.X += (i - first) * Spacing;
        }
    }

    protected override void OnEnable() => Node.Get<Text>()?.MarkMeshDirty();

    protected override void OnStart()
    {
        if (Node.Get<Text>() is null)
            Log.Error("Missing Text component");
    }

    protected override void OnDisable() => Node.Get<Text>()?.MarkMeshDirty();
}
