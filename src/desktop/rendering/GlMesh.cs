using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>A vertex array with its two buffers, for one mesh of a model or for the frame's stream.</summary>
internal sealed unsafe class GlMesh
{
    private readonly GL gl;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GlMesh(GL gl)
    {
        this.gl = gl;
        VertexArray = gl.GenVertexArray();
        gl.BindVertexArray(VertexArray);
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var stride = (uint)sizeof(MeshVertex);
        Attribute(gl, 0, 3, VertexAttribPointerType.Float, 0, stride);
        Attribute(gl, 1, 3, VertexAttribPointerType.Float, 12, stride);
        Attribute(gl, 2, 2, VertexAttribPointerType.Float, 24, stride);
        Attribute(gl, 3, 4, VertexAttribPointerType.UnsignedByte, 32, stride);
    }

    public uint VertexArray { get; }

    /// <summary>What its triangles hold the same at their three corners.</summary>
    public Faces Faces { get; private set; }

    /// <summary>The mesh's copy on the card, made when it is first drawn.</summary>
    public static GlMesh Of(GL gl, Mesh mesh)
    {
        if (mesh.GpuCopy is GlMesh copy)
            return copy;
        copy = new GlMesh(gl) { Faces = FacesOf(mesh.Vertices, mesh.Indices) };
        copy.Upload(mesh.Vertices, mesh.Indices);
        mesh.Sent(copy);
        return copy;
    }

    public void Upload(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    private static Faces FacesOf(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        var faces = Faces.Flat;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (a.Color != b.Color || a.Color != c.Color)
                return Faces.Smooth;
            if (a.Normal != b.Normal || a.Normal != c.Normal)
                faces = Faces.FlatColoured;
        }
        return faces;
    }

    /// <summary>Whole numbers are taken as shares of their largest value.</summary>
    public static void Attribute(GL gl, uint index, int size, VertexAttribPointerType type, int offset, uint stride)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, stride, (void*)offset);
    }
}

/// <summary>How much of a mesh's triangles is the same at all three corners, which then need not be interpolated.</summary>
internal enum Faces
{
    Smooth,
    FlatColoured,

    /// <summary>One colour and one normal a triangle.</summary>
    Flat,
}

internal static class GlSwitches
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
