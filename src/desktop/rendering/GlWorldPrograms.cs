using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>The world's shaders, one for each way of taking the light and for the outline, without branches.</summary>
internal sealed class GlWorldPrograms(GL gl)
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 texel;
        layout(location = 3) in vec4 tint;
        uniform mat4 viewProjection;
        uniform mat4 model;
        uniform float outline;
        out vec3 worldNormal;
        out vec2 uv;
        out vec4 color;
        void main() {
            worldNormal = normalize(mat3(model) * normal);
            vec4 world = model * vec4(position, 1);
            world.xyz += worldNormal * outline;
            gl_Position = viewProjection * world;
            uv = texel;
            color = tint;
        }
        """;

    private readonly Dictionary<Kind, GlWorldProgram> compiled = [];

    public GlWorldProgram Get(WorldShading shading, bool isTextured, bool isOutline)
    {
        var kind = new Kind(isOutline ? WorldShading.Unlit : shading, isTextured && !isOutline, isOutline);
        if (!compiled.TryGetValue(kind, out var program))
            compiled[kind] = program = new(gl, GlPrograms.Link(gl, VertexSource, FragmentSource(kind)));
        return program;
    }

    // Colours from the file are straight and pictures premultiplied; what leaves here is premultiplied.
    private static string FragmentSource(Kind kind) =>
        $$"""
            #version 330 core
            in vec3 worldNormal;
            in vec2 uv;
            in vec4 color;
            uniform sampler2D picture;
            uniform vec4 tint;
            uniform vec3 lightDirection;
            uniform vec3 lightColor;
            uniform vec3 ambient;
            uniform float intensity;
            uniform float additive;
            out vec4 pixel;
            void main() {
                vec4 straight = color * tint;
                float facing = dot(normalize(worldNormal), -lightDirection);
                vec3 light = {{Light(kind.Shading)}};
                {{(kind.IsTextured
                    ? "vec4 texel = texture(picture, uv); pixel = vec4(texel.rgb * straight.rgb * straight.a, texel.a * straight.a);"
                    : "pixel = vec4(straight.rgb * straight.a, straight.a);")}}
                pixel.rgb *= light * intensity;
                pixel.a *= 1 - additive;
            }
            """;

    private static string Light(WorldShading shading) =>
        shading switch
        {
            WorldShading.Toon => "ambient + lightColor * mix(0.06, 0.5, smoothstep(-0.02, 0.14, facing))",
            WorldShading.Lit => "ambient + lightColor * 0.55 * max(facing, 0.0)",
            _ => "vec3(1.0)",
        };

    private readonly record struct Kind(WorldShading Shading, bool IsTextured, bool IsOutline);
}

internal sealed class GlWorldProgram(GL gl, uint name)
{
    public uint Name => name;

    /// <summary>The last pass whose view and light it was given.</summary>
    public int Pass { get; set; }
    public int ViewProjection { get; } = gl.GetUniformLocation(name, "viewProjection");
    public int Model { get; } = gl.GetUniformLocation(name, "model");
    public int Outline { get; } = gl.GetUniformLocation(name, "outline");
    public int Tint { get; } = gl.GetUniformLocation(name, "tint");
    public int LightDirection { get; } = gl.GetUniformLocation(name, "lightDirection");
    public int LightColor { get; } = gl.GetUniformLocation(name, "lightColor");
    public int Ambient { get; } = gl.GetUniformLocation(name, "ambient");
    public int Intensity { get; } = gl.GetUniformLocation(name, "intensity");
    public int Additive { get; } = gl.GetUniformLocation(name, "additive");
}
