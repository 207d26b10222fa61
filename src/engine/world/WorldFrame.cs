using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <param name="Mesh">Without one, the draw takes its triangles from the frame's own stream.</param>
/// <param name="Clip">In pixels; nothing is drawn outside it.</param>
public readonly record struct WorldDraw(
    Mesh? Mesh,
    Material Material,
    Matrix4x4 Model,
    int FirstIndex,
    int IndexCount,
    float Depth,
    int Order,
    Rect? Clip
);

/// <summary>What one camera draws: its draws are sorted, the opaque ones front to back, then the rest back to front.</summary>
public readonly record struct CameraPass(
    Matrix4x4 View,
    Matrix4x4 Projection,
    Vector3 Eye,
    CameraClear Clear,
    Color Background,
    int FirstDraw,
    int DrawCount
);

/// <summary>The world's half of a frame, one pass per camera. It is filled anew each frame and reuses its memory.</summary>
public sealed partial class WorldFrame : CameraLayer
{
    private readonly List<CameraPass> passes = [];
    private readonly DrawArray draws = new();

    // Room for twice the particles, trails and lines of the busiest fight (about 2,300 vertices and 3,500 indices), so
    // that a frame with more of them than any before does not grow the stream.
    private readonly List<MeshVertex> streamVertices = new(4096);
    private readonly List<int> streamIndices = new(8192);
    private Matrix4x4 view;
    private Frustum frustum;

    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<WorldDraw> Draws => draws.Items;

    /// <summary>Triangles made for this frame alone (particles, trails, lines), in world space.</summary>
    public ReadOnlySpan<MeshVertex> StreamVertices => CollectionsMarshal.AsSpan(streamVertices);
    public ReadOnlySpan<int> StreamIndices => CollectionsMarshal.AsSpan(streamIndices);
    public Lighting Lighting { get; private set; } = Lighting.Default;

    /// <summary>The camera being drawn, for what turns to face it.</summary>
    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }

    internal override void Clear()
    {
        passes.Clear();
        draws.Clear();
        streamVertices.Clear();
        streamIndices.Clear();
    }

    internal override void Fill()
    {
        Clear();
        Lighting = Lighting.Gather();
        foreach (var camera in Camera.InOrder())
            Draw(camera);
    }

    /// <summary>Leaves the mesh out when it lies wholly outside what the camera sees.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 model, int order)
    {
        var center = Vector3.Transform(mesh.Center, model);
        var scale = MathF.Sqrt(
            Math.Max(
                new Vector3(model.M11, model.M12, model.M13).LengthSquared(),
                Math.Max(
                    new Vector3(model.M21, model.M22, model.M23).LengthSquared(),
                    new Vector3(model.M31, model.M32, model.M33).LengthSquared()
                )
            )
        );
        if (!frustum.Sees(center, mesh.Radius * scale + material.Outline))
            return;
        var depth = Vector3.Transform(center, view).Z;
        draws.Add(new(mesh, material, model, 0, mesh.IndexCount, depth, order, ClipOf(material)));
    }

    private void Draw(Camera camera)
    {
        (Camera, view) = (camera, camera.ViewMatrix);
        var projection = camera.ProjectionMatrix;
        frustum = Frustum.Of(view * projection);
        var rotation = camera.Node.Rotation;
        (Eye, CameraRight, CameraUp) = (
            camera.Node.Position,
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation)
        );
        var first = draws.Count;
        foreach (var renderer in World.Renderers)
        {
            if (World.Sees(camera.CullingMask, renderer.Node.Layer))
                Guard.Run((renderer, frame: this), static pair => pair.renderer.Collect(pair.frame));
        }
        draws.Sort(first);
        passes.Add(new(view, projection, Eye, camera.ClearFlags, camera.BackgroundColor, first, draws.Count - first));
    }

    // A mask set on the material, in layout units, keeps an effect inside a scrolled area of the UI.
    private static Rect? ClipOf(Material material)
    {
        if (!material.HasFloat("_MinX"))
            return null;
        var min = new Vector2(material.GetFloat("_MinX"), material.GetFloat("_MinY")) * Screen.Scale;
        var max = new Vector2(material.GetFloat("_MaxX"), material.GetFloat("_MaxY")) * Screen.Scale;
        return Rect.Between(min, max);
    }
}
