using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <param name="Position">In pixels from the window's bottom left.</param>
/// <param name="Color">Premultiplied RGBA bytes.</param>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>Everything that must be the same for triangles to go into one draw call.</summary>
/// <param name="Texture">Without one, the triangles have their vertex colours.</param>
/// <param name="IsOpaque">Blending would change nothing and may be left off.</param>
/// <param name="Clip">In pixels; nothing is drawn outside it.</param>
/// <param name="Veil">A premultiplied colour to lay over whatever the batch draws.</param>
public readonly record struct DrawState(
    Texture? Texture,
    Shading Shading,
    bool IsOpaque,
    Rect? Clip,
    Vector4 Veil = default
);

public readonly record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);

/// <summary>One frame as the renderer takes it. It is filled anew each frame and reuses its memory.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly Batcher batcher = new();
    private PlacedGraphic current;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Something opaque fills the window, so it need not be cleared first, and the world is not drawn.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>What the cameras see, drawn before the UI.</summary>
    public WorldFrame World { get; } = new();

    /// <summary>Adds a mesh of the graphic that is being drawn.</summary>
    /// <param name="fillsBounds">The mesh is one quad of the graphic's colour, so it may hide what lies behind.</param>
    /// <param name="snap">Puts the origin on a whole pixel, which keeps text sharp.</param>
    public void Add(CanvasMesh mesh, Texture? texture, bool fillsBounds = false, bool snap = false)
    {
        if (mesh.Indices.IsEmpty)
            return;
        var graphic = current.Graphic;
        var matrix = Flat.Of(graphic.Node).Matrix * Matrix3x2.CreateScale(Screen.Scale);
        if (snap)
            matrix.Translation = Vector2.Round(matrix.Translation);
        var toPixels = new Flat(matrix);

        var window = new Rect(Vector2.Zero, Screen.PixelSize);
        Rect? clip = current.Clip is { } area ? new Rect(area.Min * Screen.Scale, area.Size * Screen.Scale) : null;
        var bounds = toPixels.Bounds(mesh.Bounds).Intersect(clip ?? window).Intersect(window);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;

        var shading = graphic.Material?.Shader?.Shading ?? Shading.Plain;
        var isOpaque = fillsBounds && texture?.IsOpaque != false && graphic.Color.A * current.Alpha >= 1;
        var fillsWindow = fillsBounds && toPixels.IsUpright && bounds.Contains(window.Inset(new(0.25f)));
        if (fillsWindow && isOpaque)
            StartOver(coversScreen: true);
        else if (fillsWindow && CoversScreen && texture is null && shading == Shading.Plain)
        {
            // Dimming what lies behind a pop-up as it is drawn gives the same picture without a layer more to blend.
            batcher.Veil(graphic.Color.Premultiplied(current.Alpha));
            return;
        }

        var target = batcher.IndicesFor(new(texture, shading, isOpaque, clip), bounds);
        foreach (var index in mesh.Indices)
            target.Add(vertices.Count + index);
        foreach (ref readonly var vertex in mesh.Vertices)
            vertices.Add(new(toPixels.Apply(vertex.Position), vertex.Uv, vertex.Color.Pack(current.Alpha)));
    }

    internal void Fill()
    {
        var atlasVersion = GlyphAtlas.Version;
        Collect();
        // The glyph atlas ran full and started again, so the text before that point has stale glyphs.
        if (atlasVersion != GlyphAtlas.Version)
            Collect();
        batcher.WriteTo(indices, batches);
        // Nothing of the world would show under a view that fills the window.
        if (CoversScreen)
            World.Clear();
        else
            World.Fill();
    }

    private void Collect()
    {
        StartOver(coversScreen: false);
        foreach (var placed in CanvasOrder.BackToFront())
        {
            if (placed.Alpha <= 0 || placed.Graphic.Color.A <= 0)
                continue;
            current = placed;
            Guard.Run(this, static list => list.current.Graphic.Draw(list));
        }
    }

    private void StartOver(bool coversScreen)
    {
        vertices.Clear();
        batcher.Clear();
        CoversScreen = coversScreen;
    }
}
