namespace TwinTales.Engine;

/// <summary>A picture at its node that always faces the camera: a spark, a glow, a word that flies up.</summary>
public sealed class Billboard : Renderer
{
    /// <summary>In units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public ParticleSprite Sprite { get; set; }
    public bool Additive { get; set; } = true;

    protected override Material DefaultMaterial => EffectLooks.For(Sprite, Additive);

    internal override void Collect(WorldFrame frame)
    {
        var scale = Vector3.TransformNormal(Vector3.UnitX, Node.WorldMatrix).Length();
        frame.BeginStream();
        frame.AddFacingQuad(Node.Position, Size * scale / 2, 0, MeshVertex.Pack(Color));
        frame.EndStream(SharedMaterial ?? DefaultMaterial, Node.Position, SortingOrder);
    }
}
