using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TwinTales.Benchmarks;

/// <summary>
/// Draws the world's triangles of a frame as simply as they can be drawn: each camera's, already placed in the world,
/// from one buffer with one plain program and a depth buffer, the opaque ones written and the rest blended over them.
/// The UI's part of the frame is left to <see cref="Floor"/>. It leaves the bindings as it found them.
/// </summary>
public sealed class WorldFloor : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        uniform mat4 viewProjection;
        void main() { gl_Position = viewProjection * vec4(position, 1); }
        """;

    private const string FragmentSource = """
        #version 330 core
        out vec4 pixel;
        void main() { pixel = vec4(0.45, 0.4, 0.3, 0.5); }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int viewProjection;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Vector3> vertices = [];
    private readonly List<WorldFloorPass> passes = [];

    public WorldFloor(GL gl)
    {
        this.gl = gl;
        program = FloorProgram.Link(gl, VertexSource, FragmentSource);
        viewProjection = gl.GetUniformLocation(program, "viewProjection");
        using var kept = new KeptBindings(gl);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 12, 0);
    }

    /// <summary>How many triangles the world of the last prepared frame holds.</summary>
    public int Triangles => vertices.Count / 3;

    /// <summary>Places every draw's triangles in the world, camera by camera, in the order the frame draws them.</summary>
    public void Prepare(WorldFrame frame)
    {
        vertices.Clear();
        passes.Clear();
        foreach (var camera in frame.Passes)
        {
            var first = vertices.Count;
            var draws = frame.Draws.Slice(camera.FirstDraw, camera.DrawCount);
            foreach (var draw in draws)
                if (!draw.Material.IsTransparent)
                    Add(frame, draw);
            var opaque = vertices.Count - first;
            foreach (var draw in draws)
                if (draw.Material.IsTransparent)
                    Add(frame, draw);
            passes.Add(new(camera.View * camera.Projection, first, opaque, vertices.Count - first - opaque));
        }
        using var kept = new KeptBindings(gl);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vector3>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StaticDraw
        );
    }

    /// <summary>Clears the window and its depth, and draws the world; the UI's floor goes on top.</summary>
    public void Draw(Vector2 windowSize)
    {
        using var kept = new KeptBindings(gl);
        gl.Viewport(0, 0, (uint)windowSize.X, (uint)windowSize.Y);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        foreach (var pass in passes)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            var matrix = pass.ViewProjection;
            gl.UniformMatrix4(viewProjection, 1, false, MemoryMarshal.CreateReadOnlySpan(ref matrix.M11, 16));
            gl.Disable(EnableCap.Blend);
            gl.DepthMask(true);
            gl.DrawArrays(PrimitiveType.Triangles, pass.First, (uint)pass.Opaque);
            gl.Enable(EnableCap.Blend);
            gl.DepthMask(false);
            gl.DrawArrays(PrimitiveType.Triangles, pass.First + pass.Opaque, (uint)pass.Blended);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Lets the driver's memory go.</summary>
    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteProgram(program);
    }

    private void Add(WorldFrame frame, in WorldDraw draw)
    {
        var end = draw.FirstIndex + draw.IndexCount;
        if (draw.Mesh is { } mesh)
        {
            for (var i = draw.FirstIndex; i < end; i++)
                vertices.Add(Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, draw.Model));
            return;
        }
        for (var i = draw.FirstIndex; i < end; i++)
            vertices.Add(frame.StreamVertices[frame.StreamIndices[i]].Position);
    }

    private readonly record struct WorldFloorPass(Matrix4x4 ViewProjection, int First, int Opaque, int Blended);
}
