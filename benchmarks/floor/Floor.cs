using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TwinTales.Benchmarks;

/// <summary>
/// Draws a <see cref="FloorShape"/> in the window as simply as it can be drawn: bands of a window-sized texture sampled at
/// its own size, the opaque one without blending, the blended ones over it, all with one plain program and split into as many
/// triangles as the frame has. It shares the game's context and leaves the bindings as it found them.
/// Dispose of it after measuring, so that the game's own figures do not carry its memory.
/// </summary>
public sealed class Floor : IDisposable
{
    // As large as a window, so that each pixel reads texels of its own, as a picture drawn at its size does.
    private const int TextureWidth = 2048;
    private const int TextureHeight = 1024;

    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        uniform vec2 toClipSpace;
        noperspective out vec2 uv;
        void main() {
            gl_Position = vec4(position * toClipSpace - 1, 0, 1);
            uv = position / vec2(2048.0, 1024.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        noperspective in vec2 uv;
        uniform sampler2D picture;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv); }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int toClipSpace;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly uint texture;
    private readonly List<Vector2> vertices = [];
    private int opaqueVertices;

    public Floor(GL gl)
    {
        this.gl = gl;
        program = FloorProgram.Link(gl, VertexSource, FragmentSource);
        toClipSpace = gl.GetUniformLocation(program, "toClipSpace");
        texture = MakeTexture();
        using var kept = new KeptBindings(gl);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 8, 0);
    }

    public FloorShape Shape { get; private set; }

    /// <summary>Lays the shape out in bands from the top of the window, each band a row of upright quads.</summary>
    public void Prepare(FloorShape shape, Vector2 windowSize)
    {
        Shape = shape;
        vertices.Clear();
        var bands = FloorBands.Of(shape, windowSize);
        foreach (var band in bands)
            band.AddTo(vertices, windowSize);
        opaqueVertices = bands.Where(band => band.IsOpaque).Sum(band => band.Quads * 6);
        using var kept = new KeptBindings(gl);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vector2>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StaticDraw
        );
    }

    public void Draw(Vector2 windowSize)
    {
        using var kept = new KeptBindings(gl);
        gl.Viewport(0, 0, (uint)windowSize.X, (uint)windowSize.Y);
        gl.Disable(EnableCap.ScissorTest);
        if (Shape.Clears)
            gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.UseProgram(program);
        gl.Uniform2(toClipSpace, 2 / windowSize.X, 2 / windowSize.Y);
        gl.BindVertexArray(vertexArray);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Disable(EnableCap.Blend);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)opaqueVertices);
        gl.Enable(EnableCap.Blend);
        gl.DrawArrays(PrimitiveType.Triangles, opaqueVertices, (uint)(vertices.Count - opaqueVertices));
    }

    /// <summary>Lets the driver's memory go.</summary>
    public void Dispose()
    {
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteProgram(program);
    }

    // Cream with a little pattern, half clear: blending it costs what blending a picture costs.
    private uint MakeTexture()
    {
        var texels = new uint[TextureWidth * TextureHeight];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = (i * 2654435761u >> 28) % 2 == 0 ? 0x80706050u : 0x80605848u;
        using var kept = new KeptBindings(gl);
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexImage2D<uint>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            TextureWidth,
            TextureHeight,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texels
        );
        foreach (var (parameter, value) in FloorProgram.Sampling)
            gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
        return name;
    }
}
