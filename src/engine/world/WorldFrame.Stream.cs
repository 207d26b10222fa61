namespace TwinTales.Engine;

public sealed partial class WorldFrame
{
    private int streamFirstVertex;
    private int streamFirstIndex;

    /// <summary>Starts triangles of the frame's own, in world space. Indices count from the first vertex added since.</summary>
    public void BeginStream() => (streamFirstVertex, streamFirstIndex) = (streamVertices.Count, streamIndices.Count);

    public void AddVertex(Vector3 position, Vector2 uv, uint color) =>
        streamVertices.Add(new(position, Vector3.UnitY, uv, color));

    public int StreamVertexCount => streamVertices.Count - streamFirstVertex;

    public void AddTriangle(int a, int b, int c)
    {
        streamIndices.Add(streamFirstVertex + a);
        streamIndices.Add(streamFirstVertex + b);
        streamIndices.Add(streamFirstVertex + c);
    }

    /// <summary>Ends the triangles begun, which are drawn as one with the material.</summary>
    /// <param name="center">Where they are sorted among the transparent draws.</param>
    public void EndStream(Material material, Vector3 center, int order)
    {
        var count = streamIndices.Count - streamFirstIndex;
        if (count == 0)
            return;
        var depth = Vector3.Transform(center, view).Z;
        draws.Add(new(null, material, Matrix4x4.Identity, streamFirstIndex, count, depth, order, ClipOf(material)));
    }

    /// <summary>A quad facing the camera, turned by an angle in radians.</summary>
    public void AddFacingQuad(Vector3 center, Vector2 halfSize, float turn, uint color)
    {
        var (sin, cos) = MathF.SinCos(turn);
        var right = (CameraRight * cos + CameraUp * sin) * halfSize.X;
        var up = (CameraUp * cos - CameraRight * sin) * halfSize.Y;
        var first = StreamVertexCount;
        AddVertex(center - right + up, new(0, 0), color);
        AddVertex(center + right + up, new(1, 0), color);
        AddVertex(center + right - up, new(1, 1), color);
        AddVertex(center - right - up, new(0, 1), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }
}
