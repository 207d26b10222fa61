using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>A shader for each kind of batch, without branches: a software rasteriser pays for both sides of one.</summary>
internal sealed class GlPrograms(GL gl)
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 tint;
        uniform vec4 toClipSpace;
        noperspective out vec2 uv;
        noperspective out vec4 color;
        void main() {
            gl_Position = vec4(position * toClipSpace.xy + toClipSpace.zw, 0, 1);
            uv = texel;
            color = tint;
        }
        """;

    private readonly Dictionary<Kind, (uint Program, int ToClipSpace, int Veil)> compiled = [];

    public void Use(DrawState state, Vector4 toClipSpace)
    {
        var kind = new Kind(state.Texture is not null, state.Shading == Shading.Grey);
        if (!compiled.TryGetValue(kind, out var shader))
            compiled[kind] = shader = Link(FragmentSource(kind));
        gl.UseProgram(shader.Program);
        gl.Uniform4(shader.ToClipSpace, toClipSpace);
        gl.Uniform4(shader.Veil, state.Veil);
    }

    private static string FragmentSource(Kind kind) =>
        $$"""
            #version 330 core
            noperspective in vec2 uv;
            noperspective in vec4 color;
            uniform sampler2D picture;
            uniform vec4 veil;
            out vec4 pixel;
            void main() {
                pixel = {{(kind.IsTextured ? "texture(picture, uv) * color" : "color")}};
                {{(kind.IsGrey ? "pixel.rgb = vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114)));" : "")}}
                pixel.rgb = pixel.rgb * (1 - veil.a) + veil.rgb * pixel.a;
            }
            """;

    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, vertexSource);
        Attach(gl, program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException(
                $"the graphics driver refused a shader: {gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}"
            );
        return program;
    }

    private (uint, int, int) Link(string fragmentSource)
    {
        var program = Link(gl, VertexSource, fragmentSource);
        return (program, gl.GetUniformLocation(program, "toClipSpace"), gl.GetUniformLocation(program, "veil"));
    }

    private static void Attach(GL gl, uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    private readonly record struct Kind(bool IsTextured, bool IsGrey);
}
