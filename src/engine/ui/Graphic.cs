namespace TwinTales.Engine;

/// <summary>Something that is drawn in a rectangle and can be hit by the pointer. A node has at most one.</summary>
public abstract class Graphic : UiComponent, IShowsPicture, ICanvasPicture
{
    private readonly CanvasMesh mesh = new();
    private bool isMeshCurrent;

    internal override CanvasPart CanvasPart => CanvasPart.Graphic;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at it, however transparent it is.</summary>
    public bool RayTarget { get; set; } = true;

    /// <summary>The texture that the mesh is drawn with.</summary>
    public virtual Texture? Picture => null;

    /// <summary>The triangles as they would be drawn now.</summary>
    public CanvasMesh Mesh
    {
        get
        {
            if (isMeshCurrent && !IsMeshStale)
                return mesh;
            mesh.Clear();
            BuildMesh(mesh);
            isMeshCurrent = true;
            return mesh;
        }
    }

    /// <summary>Makes room in the mesh for this many quads.</summary>
    protected void ReserveMesh(int quads) => mesh.Reserve(quads);

    /// <summary>For a mesh that depends on something other than the graphic's own settings.</summary>
    protected virtual bool IsMeshStale => false;

    public virtual void MarkMeshDirty() => isMeshCurrent = false;

    protected abstract void BuildMesh(CanvasMesh mesh);

    protected internal virtual void Draw(DrawList list) => list.Add(Mesh, Picture);

    void ICanvasPicture.Draw(DrawList list) => Draw(list);

    protected internal override void OnRectChanged() => MarkMeshDirty();

    /// <summary>Sets a setting that the mesh depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkMeshDirty();
    }
}

/// <summary>On a graphic's node or above it: lets the pointer through some parts of the graphic.</summary>
public interface IRayFilter
{
    bool IsHit(Vector2 screenPoint);
}
