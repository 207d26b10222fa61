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
/// <param name="IsTinted">Some vertex colour is not opaque white, so the texture alone does not give the picture.</param>
/// <param name="IsPixelExact">Text at its own size on whole pixels: each texel falls on one pixel, with nothing to filter.</param>
public readonly record struct DrawState(
    Texture? Texture,
    Shading Shading,
    bool IsOpaque,
    Rect? Clip,
    Vector4 Veil = default,
    bool IsTinted = true,
    bool IsPixelExact = false
);

public readonly record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);

/// <summary>One frame as the renderer takes it. It is filled anew each frame and reuses its memory.</summary>
public sealed class DrawList
{
    // The busiest screen, the main screen over a fight of thirteen figures with their plates and words, draws about
    // 2,200 vertices and 3,300 indices. Room for twice as many is made ahead, so that a frame busier than any before
    // it allocates nothing.
    private readonly List<DrawVertex> vertices = new(4096);
    private readonly List<int> indices = new(6144);
    private readonly List<DrawBatch> batches = new(PreparedBatches);
    private readonly Batcher batcher = new();
    private readonly Covers covers = new();
    private readonly List<Rect> shownParts = [];
    private readonly PicturesInOrder pictures;
    private readonly Func<int> glyphsVersion;
    private PlacedPicture current;
    private bool isFindingCovers;
    private int added;

    /// <summary>
    /// More draw calls than the busiest screen makes. Room for them is made ahead, so that a frame with more calls than
    /// any before it, as when a button's nudge splits the batches under a veil, allocates nothing.
    /// </summary>
    public const int PreparedBatches = 32;

    /// <param name="world">What the cameras see, filled unless the UI hides it.</param>
    /// <param name="pictures">The UI's pictures, back to front.</param>
    /// <param name="glyphsVersion">Changes when the glyphs that text is drawn with start again.</param>
    internal DrawList(CameraLayer world, PicturesInOrder pictures, Func<int> glyphsVersion)
    {
        Cameras = world;
        this.pictures = pictures;
        this.glyphsVersion = glyphsVersion;
    }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Something opaque fills the window, so it need not be cleared first, and the world is not drawn.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>What the cameras see, drawn before the UI.</summary>
    internal CameraLayer Cameras { get; }

    /// <summary>Adds a mesh of the graphic that is being drawn.</summary>
    /// <param name="fillsBounds">The mesh is one quad of the graphic's colour, so it may hide what lies behind.</param>
    /// <param name="snap">
    /// Puts the origin on a whole pixel, which keeps text sharp. The mesh is text, drawn at the size it was rasterised at.
    /// </param>
    public void Add(CanvasMesh mesh, Texture? texture, bool fillsBounds = false, bool snap = false)
    {
        var order = added++;
        if (mesh.Indices.IsEmpty || (isFindingCovers && !fillsBounds))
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
        var isUprightQuad = fillsBounds && toPixels.IsUpright;
        if (isFindingCovers)
        {
            if (isOpaque && isUprightQuad)
                covers.Add(order, bounds);
            return;
        }
        if (covers.Hide(order, bounds))
            return;
        var fillsWindow = isUprightQuad && bounds.Contains(window.Inset(new(0.25f)));
        if (fillsWindow && isOpaque)
            StartOver(coversScreen: true);
        else if (fillsWindow && CoversScreen && texture is null && shading == Shading.Plain)
        {
            // Dimming what lies behind a pop-up as it is drawn gives the same picture without a layer more to blend.
            batcher.Veil(graphic.Color.Premultiplied(current.Alpha));
            return;
        }

        if (isUprightQuad && texture is { HasMipmaps: false })
            texture.FitSize = TextureFit.Of(mesh, toPixels, texture);
        var state = new DrawState(
            texture,
            shading,
            isOpaque,
            clip,
            IsTinted: IsTinted(mesh, current.Alpha),
            IsPixelExact: snap && toPixels.IsUnscaled
        );
        if (isUprightQuad && covers.Cut(order, bounds, shownParts))
        {
            AddParts(mesh, toPixels, state);
            return;
        }
        var target = batcher.IndicesFor(state, bounds);
        foreach (var index in mesh.Indices)
            target.Add(vertices.Count + index);
        foreach (ref readonly var vertex in mesh.Vertices)
            vertices.Add(new(toPixels.Apply(vertex.Position), vertex.Uv, vertex.Color.Pack(current.Alpha)));
    }

    private static bool IsTinted(CanvasMesh mesh, float alpha)
    {
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            if (vertex.Color.Pack(alpha) != uint.MaxValue)
                return true;
        }
        return false;
    }

    /// <summary>Draws the parts of a quad that nothing opaque hides, each with the texture where it lay on the whole.</summary>
    private void AddParts(CanvasMesh quad, Flat toPixels, DrawState state)
    {
        var corners = quad.Vertices;
        var (topLeft, topRight, bottomLeft) = (corners[0], corners[1], corners[3]);
        var origin = toPixels.Apply(topLeft.Position);
        var across = toPixels.Apply(topRight.Position) - origin;
        var down = toPixels.Apply(bottomLeft.Position) - origin;
        var color = topLeft.Color.Pack(current.Alpha);
        Vector2 UvAt(Vector2 at) =>
            topLeft.Uv
            + (topRight.Uv - topLeft.Uv) * ((at.X - origin.X) / across.X)
            + (bottomLeft.Uv - topLeft.Uv) * ((at.Y - origin.Y) / down.Y);

        foreach (var part in shownParts)
        {
            var target = batcher.IndicesFor(state, part);
            var first = vertices.Count;
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [new(part.X, part.Max.Y), part.Max, new(part.Max.X, part.Y), part.Min]
            )
                vertices.Add(new(corner, UvAt(corner), color));
            foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 3, 0])
                target.Add(first + corner);
        }
    }

    internal void Fill()
    {
        var atlasVersion = glyphsVersion();
        // Drawing changes nothing in the tree, so one walk of it serves every pass over the pictures.
        var inOrder = pictures();
        FindCovers(inOrder);
        Collect(inOrder);
        // The glyph atlas ran full and started again, so the text before that point has stale glyphs.
        if (atlasVersion != glyphsVersion())
        {
            FindCovers(inOrder);
            Collect(inOrder);
        }
        batcher.WriteTo(indices, batches);
        // Nothing of the world would show under a view that fills the window.
        if (CoversScreen)
            Cameras.Clear();
        else
            Cameras.Fill();
    }

    // A first walk that only notes the opaque pictures, so that what they hide is known before it is drawn.
    private void FindCovers(ReadOnlySpan<PlacedPicture> inOrder)
    {
        covers.Clear();
        isFindingCovers = true;
        try
        {
            Collect(inOrder);
        }
        finally
        {
            isFindingCovers = false;
        }
    }

    private void Collect(ReadOnlySpan<PlacedPicture> inOrder)
    {
        added = 0;
        StartOver(coversScreen: false);
        foreach (var placed in inOrder)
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
