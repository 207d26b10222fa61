namespace TwinTales.Content.Models;

/// <summary>Triangles with a normal and a colour at each corner, as one glTF primitive holds them.</summary>
internal sealed class MeshData(Look look)
{
    public Look Look => look;

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>Linear colours with alpha, as glTF stores them.</summary>
    public List<Vector4> Colors { get; } = [];

    public List<int> Indices { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    public int Vertex(Vector3 position, Vector3 normal, Vector4 color)
    {
        Positions.Add(position);
        Normals.Add(Vector3.Normalize(normal));
        Colors.Add(color);
        return Positions.Count - 1;
    }

    /// <summary>A triangle whose front, seen from where its corners run anticlockwise, faces out.</summary>
    public void Triangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    /// <summary>Copies another mesh in, moved by <paramref name="place"/>.</summary>
    public MeshData Add(MeshData other, Matrix4x4 place)
    {
        var start = Positions.Count;
        var normals = NormalMatrix(place);
        for (var i = 0; i < other.Positions.Count; i++)
            Vertex(
                Vector3.Transform(other.Positions[i], place),
                Vector3.TransformNormal(other.Normals[i], normals),
                other.Colors[i]
            );
        Indices.AddRange(other.Indices.Select(index => index + start));
        return this;
    }

    /// <summary>Normals go through the inverse transpose, so that a squashed sphere keeps them at right angles.</summary>
    public static Matrix4x4 NormalMatrix(Matrix4x4 place) =>
        Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
}
