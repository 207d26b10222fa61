namespace TwinTales.Benchmarks;

/// <summary>
/// Finds the floor of a frame by rasterising its triangles front to back on the processor: a pixel counts once for the
/// opaque triangle nearest the viewer, and once for every blended one in front of that. What lies behind an opaque
/// pixel counts for nothing, since the frame need not draw it at all.
/// </summary>
public sealed class Coverage
{
    private bool[] hidden = [];

    public FloorShape Measure(DrawList frame, Vector2 windowSize)
    {
        var (width, height) = ((int)windowSize.X, (int)windowSize.Y);
        if (hidden.Length != width * height)
            hidden = new bool[width * height];
        Array.Clear(hidden);

        var window = new Rect(Vector2.Zero, windowSize);
        var (opaque, blended, triangles) = (0L, 0L, 0);
        var vertices = frame.Vertices;
        var indices = frame.Indices;
        var batches = frame.Batches;
        for (var b = batches.Length - 1; b >= 0; b--)
        {
            var state = batches[b].State;
            var area = state.Clip?.Intersect(window) ?? window;
            for (var i = batches[b].FirstIndex + batches[b].IndexCount - 3; i >= batches[b].FirstIndex; i -= 3)
            {
                var drawn = Fill(
                    vertices[indices[i]].Position,
                    vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position,
                    area,
                    width,
                    state.IsOpaque
                );
                (opaque, blended) = state.IsOpaque ? (opaque + drawn, blended) : (opaque, blended + drawn);
                triangles += drawn > 0 ? 1 : 0;
            }
        }
        return new(opaque, blended, triangles, !frame.CoversScreen);
    }

    /// <returns>How many pixels of the triangle are not hidden yet. Those of an opaque one hide what lies behind.</returns>
    private long Fill(Vector2 a, Vector2 b, Vector2 c, Rect area, int width, bool hides)
    {
        // Counter-clockwise, so that all three edge functions are positive inside.
        if (Cross(a, b, c) < 0)
            (b, c) = (c, b);
        if (Cross(a, b, c) == 0)
            return 0;
        var (min, max) = (
            Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), area.Min),
            Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), area.Max)
        );
        var counted = 0L;
        for (var y = (int)MathF.Floor(min.Y); y < (int)MathF.Ceiling(max.Y); y++)
        {
            for (var x = (int)MathF.Floor(min.X); x < (int)MathF.Ceiling(max.X); x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                if (!area.Contains(centre) || !Inside(a, b, c, centre) || hidden[y * width + x])
                    continue;
                counted++;
                hidden[y * width + x] = hides;
            }
        }
        return counted;
    }

    // Two triangles that share an edge must not both claim the pixels on it: only the left and top edges do.
    private static bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Owns(a, b, p) && Owns(b, c, p) && Owns(c, a, p);

    private static bool Owns(Vector2 from, Vector2 to, Vector2 p)
    {
        var side = Cross(from, to, p);
        if (side != 0)
            return side > 0;
        var edge = to - from;
        return edge.Y < 0 || (edge.Y == 0 && edge.X > 0);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
