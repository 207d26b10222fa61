using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>The world's shaders, one for each way of taking the light and for the outline, without branches.</summary>
internal sealed class GlWorldPrograms(GL gl)
{
    // How squarely a vertex faces the light is found where the vertex is and interpolated from there: that is the same
    // dot product as a pixel's of the interpolated normal, but for the normal's length inside a curved triangle, and it
    // spares every pixel a normalisation and two varyings.
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 texel;
        layout(location = 3) in vec4 tint;
        uniform mat4 viewProjection;
        uniform mat4 model;
        uniform float outline;
        uniform vec3 lightDirection;
        out float facing;
        out vec2 uv;
        out vec4 color;
        void main() {
            vec3 worldNormal = normalize(mat3(model) * normal);
            vec4 world = model * vec4(position, 1);
            world.xyz += worldNormal * outline;
            gl_Position = viewProjection * world;
            facing = dot(worldNormal, -lightDirection);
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
            in float facing;
            in vec2 uv;
            in vec4 color;
            uniform sampler2D picture;
            uniform vec4 tint;
            uniform vec3 lightColor;
            uniform vec3 ambient;
            uniform float intensity;
            uniform float additive;
            out vec4 pixel;
            void main() {
                vec4 straight = color * tint;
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
