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
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, 12);
        Attribute(2, 2, VertexAttribPointerType.Float, 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, 32);
    }

    public uint VertexArray { get; }

    /// <summary>The mesh's copy on the card, made when it is first drawn.</summary>
    public static GlMesh Of(GL gl, Mesh mesh)
    {
        if (mesh.GpuCopy is GlMesh copy)
            return copy;
        copy = new GlMesh(gl);
        copy.Upload(mesh.Vertices, mesh.Indices);
        mesh.GpuCopy = copy;
        return copy;
    }

    public void Upload(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(
            index,
            size,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(MeshVertex),
            (void*)offset
        );
    }
}
