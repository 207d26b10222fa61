namespace TwinTales.Engine;

/// <summary>Something that draws in the world, on its node's layer, for the cameras whose mask holds that layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>Shared with every renderer that was given the same one.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>Within the opaque or the transparent meshes, lower orders are drawn first.</summary>
    public int SortingOrder { get; set; }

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
        if ((Mesh ?? Node.Get<MeshFilter>()?.Mesh) is { Indices.Length: > 0 } mesh && SharedMaterial is { } material)
            frame.Add(mesh, material, Node.WorldMatrix, SortingOrder);
    }
}
