namespace TwinTales.Engine;

/// <summary>Something that draws in the world, on its node's layer, for the cameras whose mask holds that layer.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>Shared with every renderer that was given the same one.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>
    /// A material of its own, copied the first time from the one it draws with, so that what is set on it shows on this
    /// renderer alone.
    /// </summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null || SharedMaterial != ownMaterial)
                SharedMaterial = ownMaterial = (SharedMaterial ?? DefaultMaterial).Copy();
            return ownMaterial;
        }
    }

    /// <summary>What it draws with when it has been given nothing.</summary>
    protected virtual Material DefaultMaterial => new();

    /// <summary>Within the opaque or the transparent meshes, lower orders are drawn first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The baked light map of its scene that it was lit by, -1 for none, and its patch of that map: scale x and y,
    /// then offset x and y. Kept and copied with the renderer; the world's toon light draws without them.
    /// </summary>
    public int LightmapIndex { get; set; } = -1;

    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>Adds what it draws for the camera that is being drawn.</summary>
    internal abstract void Collect(WorldFrame frame);

    protected override void OnEnable() => World.Renderers.Add(this);

    protected override void OnDisable() => World.Drop(World.Renderers, this);
}

/// <summary>Draws a mesh, its own or that of a <see cref="MeshFilter"/> beside it, with its node's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    internal override void Collect(WorldFrame frame)
    {
        if ((Mesh ?? Node.Get<MeshFilter>()?.Mesh) is { IndexCount: > 0 } mesh && SharedMaterial is { } material)
            frame.Add(mesh, material, Node.WorldMatrix, SortingOrder);
    }
}
