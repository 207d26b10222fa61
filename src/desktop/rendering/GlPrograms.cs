/*
 * Chooses the shader program for each batch the renderer draws, and builds it when first needed.
 * Use reduces the draw state to a Kind and looks that up in the cache; on a miss it generates both
 * sources and links them, otherwise it only switches programs and sets uniforms. Both sources come
 * from the same Kind, which keeps their varyings matched. The static Link also serves GlEdges, and
 * a driver's refusal surfaces as a StartupException.
 */
using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>A shader for each kind of batch, without branches: a software rasteriser pays for both sides of one.</summary>
internal sealed class GlPrograms(GL gl)
{
    // Each varying costs the rasteriser an interpolation for every pixel, so a plain picture passes no colour.
    private static string VertexSource(Kind kind) =>
        $$"""
            #version 330 core
            layout(location = 0) in vec2 position;
            layout(location = 1) in vec2 texel;
            layout(location = 2) in vec4 tint;
            uniform vec4 toClipSpace;
            noperspective out vec2 uv;
            {{(kind.IsTinted ? "noperspective out vec4 color;" : "")}}
            void main() {
                gl_Position = vec4(position * toClipSpace.xy + toClipSpace.zw, 0, 1);
                uv = texel;
                {{(kind.IsTinted ? "color = tint;" : "")}}
            }
            """;

    private readonly Dictionary<Kind, (uint Program, int ToClipSpace, int Veil)> compiled = [];

    /// <param name="isCoverage">The texture has one channel, of coverage, which stands for premultiplied white.</param>
    public void Use(DrawState state, Vector4 toClipSpace, bool isCoverage)
    {
        var isTextured = state.Texture is not null;
        // An untextured batch counts as tinted whatever its state says, since the vertex colour is
        // then its only source: otherwise Colour would name a color that neither shader declares.
        var kind = new Kind(
            isTextured,
            state.Shading == Shading.Grey,
            state.IsTinted || !isTextured,
            state.Veil != default,
            isCoverage
        );
        if (!compiled.TryGetValue(kind, out var shader))
            compiled[kind] = shader = Link(VertexSource(kind), FragmentSource(kind));
        gl.UseProgram(shader.Program);
        gl.Uniform4(shader.ToClipSpace, toClipSpace);
        if (kind.IsVeiled)
            gl.Uniform4(shader.Veil, state.Veil);
    }

    /// <summary>
    /// Grey comes before the veil, so the veil keeps its own hue. The veil is scaled by the pixel's
    /// alpha, as premultiplied colours need: a veil of (0.5, 0, 0, 0.5) turns opaque white into (1,
    /// 0.5, 0.5) and leaves an empty pixel empty.
    /// </summary>
    private static string FragmentSource(Kind kind) =>
        $$"""
            #version 330 core
            noperspective in vec2 uv;
            {{(kind.IsTinted ? "noperspective in vec4 color;" : "")}}
            uniform sampler2D picture;
            uniform vec4 veil;
            out vec4 pixel;
            void main() {
                pixel = {{Colour(kind)}};
                {{(kind.IsGrey ? "pixel.rgb = vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114)));" : "")}}
                {{(kind.IsVeiled ? "pixel.rgb = pixel.rgb * (1 - veil.a) + veil.rgb * pixel.a;" : "")}}
            }
            """;

    private static string Colour(Kind kind) =>
        (kind.IsTextured, kind.IsTinted) switch
        {
            (true, true) => $"texture(picture, uv){Channels(kind)} * color",
            (true, false) => $"texture(picture, uv){Channels(kind)}",
            _ => "color",
        };

    // Spreading coverage in the program, not by the texture's swizzle, keeps the rasteriser on its quick path for it.
    private static string Channels(Kind kind) => kind.IsCoverage ? ".rrrr" : "";

    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, vertexSource);
        Attach(gl, program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        // A shader that failed to compile fails the link too, so this one check covers both
        // stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException(
                $"the graphics driver refused a shader: {gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}"
            );
        return program;
    }

    private (uint, int, int) Link(string vertexSource, string fragmentSource)
    {
        var program = Link(gl, vertexSource, fragmentSource);
        // A kind without a veil never reads that uniform, so its location may be -1; Use sets it
        // only for veiled kinds.
        return (program, gl.GetUniformLocation(program, "toClipSpace"), gl.GetUniformLocation(program, "veil"));
    }

    private static void Attach(GL gl, uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: the driver keeps it while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    private readonly record struct Kind(bool IsTextured, bool IsGrey, bool IsTinted, bool IsVeiled, bool IsCoverage);
}
