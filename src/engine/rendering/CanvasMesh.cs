using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <param name="Uv">A share of the texture, counted from its top left.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The triangles of one graphic, in its node's space.</summary>
public sealed class CanvasMesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Vector2 min;
    private Vector2 max;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public Rect Bounds => Rect.Between(min, max);

    /// <summary>Makes room for this many quads, so that a mesh that grows to them later allocates nothing.</summary>
    public void Reserve(int quads)
    {
        vertices.EnsureCapacity(4 * quads);
        indices.EnsureCapacity(6 * quads);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void AddVertex(Vertex vertex)
    {
        var at = vertex.Position;
        (min, max) = vertices.Count == 0 ? (at, at) : (Vector2.Min(min, at), Vector2.Max(max, at));
        vertices.Add(vertex);
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Corners in the order top left, top right, bottom right, bottom left.</summary>
    public void AddQuad(Rect area, Rect uv, Color color)
    {
        var first = vertices.Count;
        AddVertex(new(new(area.X, area.Max.Y), uv.Min, color));
        AddVertex(new(area.Max, new(uv.Max.X, uv.Y), color));
        AddVertex(new(new(area.Max.X, area.Y), uv.Max, color));
        AddVertex(new(area.Min, new(uv.X, uv.Max.Y), color));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
