/*
 * Opens the game's window, sets the GL state once and then times the same frame over and over,
 * which gives the comparison its cheapest reference. Prepare leaves the program, vertex array,
 * texture and blend mode bound, so the loop needs nothing but draw calls and a present, and
 * Prepare must come before it. The results go out through Figures as printed lines, which
 * Comparison reads from this process's output.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace TwinTales.Benchmarks;

/// <summary>A bare window of the game's size that blends three full-window textured layers and does nothing else.</summary>
internal static class Baseline
{
    private const int Layers = 3;

    /// <summary>
    /// The corners come from the vertex number alone, so no vertex buffer is needed. Number 2, for
    /// example, gives uv (0, 1) and lands at (-1, 1), the top left.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2 - 1, 0, 1);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in vec2 uv;
        uniform sampler2D picture;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv); }
        """;

    public static void Run()
    {
        using var window = new GameWindow(new Options());
        GameWindow.WaitForDisplay(false);
        var gl = window.Gl;
        Prepare(gl);

        var times = new double[Figures.MeasuredFrames];
        for (var frame = -Figures.WarmUpFrames; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL.SDL3.SDL_PumpEvents();
            for (var layer = 0; layer < Layers; layer++)
                gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            window.Present();
            // Warm-up frames have negative numbers and all write to slot 0, which frame 0 then
            // overwrites, so none of them reaches the report.
            times[Math.Max(frame, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Figures.ReportFrames("baseline", times);
        Figures.ReportPeakMemory("baseline memory");
    }

    private static void Prepare(GL gl)
    {
        var program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, VertexSource),
                (ShaderType.FragmentShader, FragmentSource),
            }
        )
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        gl.UseProgram(program);
        // A core profile draws nothing without a bound vertex array, even when the shader reads no
        // attributes.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // Half-clear blue, like the title's sky: the start is timed until the screen turns blue.
        const int side = 1024;
        var texels = new uint[side * side];
        // On a little-endian machine the bytes read as red 16, green 64, blue 128, alpha 128. The
        // colours are already multiplied by alpha, as the blend mode expects. Three layers over
        // black give a blue of about 224 and a red of about 28, well past the gap of 40 that
        // Comparison waits for.
        Array.Fill(texels, 0x80804010);
        gl.BindTexture(TextureTarget.Texture2D, gl.GenTexture());
        gl.TexImage2D<uint>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            side,
            side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texels
        );
        // The default filter reads mipmaps, and with only level 0 uploaded the texture would be
        // incomplete and not show its colour.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }
}
