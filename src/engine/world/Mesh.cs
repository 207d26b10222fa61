namespace TwinTales.Engine;

/// <param name="Color">Straight RGBA bytes, red first in memory; multiplied with the material's colour.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color)
{
    public static uint Pack(Color color)
    {
        var bytes =
            Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>Triangles in a node's space; a front face is wound clockwise as it is seen, as left-handed axes have it.</summary>
public sealed class Mesh(string path) : Asset(path)
{
    public Mesh(string name, MeshVertex[] vertices, int[] indices)
        : this(name)
    {
        (Vertices, Indices, IndexCount) = (vertices, indices, indices.Length);
        if (vertices.Length == 0)
            return;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Min, Max) = (min, max);
        (Center, Radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    /// <summary>Empty once the renderer has its copy, unless <see cref="KeepsArraysWhenSent"/>.</summary>
    public MeshVertex[] Vertices { get; private set; } = [];

    /// <inheritdoc cref="Vertices"/>
    public int[] Indices { get; private set; } = [];

    public int IndexCount { get; }
    public Vector3 Center { get; }

    /// <summary>The corners of the box that holds every vertex, kept when the arrays go.</summary>
    public Vector3 Min { get; }

    /// <inheritdoc cref="Min"/>
    public Vector3 Max { get; }
    public float Radius { get; }

    /// <summary>The renderer's copy.</summary>
    public object? GpuCopy { get; private set; }

    /// <summary>
    /// For the renderer: takes its copy over and lets the arrays go. A model's meshes are sent to the card once, and the
    /// battle's figures and stage would otherwise keep megabytes of them in the heap for nothing.
    /// </summary>
    public void Sent(object copy)
    {
        GpuCopy = copy;
        if (!KeepsArraysWhenSent)
            (Vertices, Indices) = ([], []);
    }

    /// <summary>Whether meshes keep their arrays once sent, for a tool that reads a drawn frame's triangles back.</summary>
    public static bool KeepsArraysWhenSent { get; set; }
}
