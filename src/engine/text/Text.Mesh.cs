/*
 * Turns a label's laid-out glyphs into quads that sample the shared glyph atlas. BuildMesh notes
 * the atlas version it started from, and IsMeshStale compares it with the current one. A label
 * thus notices when the texture coordinates in its mesh have died with a cleared atlas.
 */
namespace TwinTales.Engine;

public partial class Text
{
    private int atlasVersion;

    /// <summary>How far the outline reaches beyond each glyph, in layout units; 0 for none.</summary>
    public float Outline
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    protected override bool IsMeshStale => atlasVersion != GlyphAtlas.Version;

    protected internal override void Draw(DrawList list) => list.Add(Mesh, GlyphAtlas.Texture, snap: true);

    protected override void BuildMesh(CanvasMesh mesh)
    {
        // Read before any glyph is fetched: if fetching fills the atlas and clears it midway, the
        // version moves on and this mesh counts as stale.
        atlasVersion = GlyphAtlas.Version;
        // All outlines first, so that none covers its neighbour's face.
        foreach (ref readonly var glyph in Outline > 0 ? Glyphs : [])
            AddGlyph(mesh, glyph, Outline, OutlineColor);
        // Alpha is 1 here because AddGlyph multiplies by the label's alpha, which would otherwise
        // count twice.
        foreach (ref readonly var glyph in Glyphs)
            AddGlyph(mesh, glyph, 0, glyph.Color ?? Color with { A = 1 });
    }

    private void AddGlyph(CanvasMesh mesh, in Glyph glyph, float outline, Color color)
    {
        if (glyph.Hidden)
            return;
        var scale = Screen.Scale;
        var (box, uv) = GlyphAtlas.Get(glyph.Font, glyph.CodePoint, glyph.Size * scale, outline * scale);
        if (box.Width == 0)
            return;
        // The pen is rounded to a whole pixel: at scale 1.5, 10.5 becomes 15.75, then 16.
        var corner = Vector2.Round(glyph.Pen * scale) + box.Min;
        mesh.AddQuad(new(corner / scale, box.Size / scale), uv, color with { A = color.A * Color.A });
    }
}
