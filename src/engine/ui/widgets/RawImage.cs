namespace TwinTales.Engine;

/// <summary>Shows a whole texture; without one, its plain colour.</summary>
public class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps the texture's proportions and cuts off what does not fit, as a backdrop must.</summary>
    public bool Cover
    {
        get;
        set => Change(ref field, value);
    }

    public override Texture? Picture => Texture;

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var shown = Vector2.One;
        if (Cover && Texture is not null)
        {
            var stretch = Rect.Size / Texture.Size;
            shown = stretch / Math.Max(stretch.X, stretch.Y);
        }
        mesh.AddQuad(Rect.Area, new((Vector2.One - shown) / 2, shown), Color);
    }

    // Such pictures are large, and the next screen's would be loaded before the sweep came round.
    protected override void OnDestroy()
    {
        var shown = Texture;
        Texture = null;
        if (shown is not null)
            Resources.FreeIfUnused(shown);
    }

    protected internal override void Draw(DrawList list) => list.Add(Mesh, Texture, fillsBounds: true);
}
