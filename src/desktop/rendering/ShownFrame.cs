using System.Runtime.InteropServices;

namespace TwinTales.Desktop;

/// <summary>
/// What the window shows now, so that a pass in which nothing changed need not draw and present the same picture
/// again. A still screen then costs the building of its list and nothing more.
/// </summary>
internal sealed class ShownFrame
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = new(DrawList.PreparedBatches);
    private (Vector2 Size, float Shake, bool CoversScreen) settings;
    private bool isKnown;

    /// <summary>The window lost its picture, or it was never drawn.</summary>
    public void Forget() => isKnown = false;

    public bool Shows(DrawList frame, float shake)
    {
        if (!isKnown || settings != (Screen.PixelSize, shake, frame.CoversScreen))
            return false;
        // A world under the UI is drawn anew each pass: its figures, effects and camera hardly ever stand still.
        if (!frame.World.Passes.IsEmpty)
            return false;
        foreach (var batch in frame.Batches)
        {
            // New glyphs, or a picture that has to be uploaded first.
            if (batch.State.Texture is { } texture && (texture.HasPatches || texture.GpuCopy is null))
                return false;
        }
        return MemoryMarshal.AsBytes(frame.Vertices).SequenceEqual(MemoryMarshal.AsBytes(Span(vertices)))
            && frame.Indices.SequenceEqual(Span(indices))
            && frame.Batches.SequenceEqual(Span(batches));
    }

    public void Remember(DrawList frame, float shake)
    {
        Copy(frame.Vertices, vertices);
        Copy(frame.Indices, indices);
        Copy(frame.Batches, batches);
        settings = (Screen.PixelSize, shake, frame.CoversScreen);
        isKnown = true;
    }

    private static ReadOnlySpan<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    private static void Copy<T>(ReadOnlySpan<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
    }
}
