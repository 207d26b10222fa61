using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>The world's shaders, one for each way of taking the light, without branches.</summary>
internal sealed class GlWorldPrograms(GL gl)
{
    // How squarely a vertex faces the light is found where the vertex is and interpolated from there: that is the same
    // dot product as a pixel's of the interpolated normal, but for the normal's length inside a curved triangle, and it
    // spares every pixel a normalisation and two varyings. Nearly every triangle of the models has one colour at its
    // corners, and the ground's one normal too: where every triangle of a mesh does, the colour, and then the light, are
    // found at one corner for the whole triangle, the same as interpolating them, and the pixels are spared the sums.
    // Untextured, such a triangle has one colour in all its pixels, and they take it as it is.
    private static string VertexSource(Kind kind) =>
        $$"""
            #version 330 core
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec3 normal;
            layout(location = 2) in vec2 texel;
            layout(location = 3) in vec4 paint;
            uniform mat4 viewProjection;
            uniform mat4 model;
            uniform vec3 lightDirection;
            uniform vec3 lightColor;
            uniform vec3 ambient;
            uniform vec4 tint;
            uniform float intensity;
            uniform float additive;
            {{(kind.IsLitAtCorners ? "flat out vec4 lit;" : "out float facing;")}}
            {{(kind.IsPaintedAtCorners ? "flat out vec4 painted;" : "")}}
            out vec2 uv;
            {{(kind.Faces == Faces.Smooth ? "" : "flat")}} out vec4 color;
            void main() {
                vec3 worldNormal = normalize(mat3(model) * normal);
                gl_Position = viewProjection * (model * vec4(position, 1));
                {{(kind.IsLitAtCorners ? "float " : "")}}facing = dot(worldNormal, -lightDirection);
                uv = texel;
                color = paint;
                {{(kind.IsLitAtCorners ? Colour(kind, "lit") : "")}}
                {{(kind.IsPaintedAtCorners ? Paint("painted") : "")}}
            }
            """;

    private readonly Dictionary<Kind, GlWorldProgram> compiled = [];

    public GlWorldProgram Get(WorldShading shading, bool isTextured, Faces faces)
    {
        var kind = new Kind(shading, isTextured, faces);
        if (!compiled.TryGetValue(kind, out var program))
            compiled[kind] = program = new(gl, GlPrograms.Link(gl, VertexSource(kind), FragmentSource(kind)));
        return program;
    }

    // Colours from the file are straight and pictures premultiplied; what leaves here is premultiplied. An opaque body
    // needs no alpha, so it leaves there how near it is, for the outlines: the reciprocal of its distance, which
    // gl_FragCoord holds already, scaled by the pass so that the nearest outlined bodies come just short of 1 and the
    // 255 steps are spent where the bodies are. A body without an outline leaves 0, and a blended one leaves its
    // alpha, which the blending needs and the picture then keeps out.
    private static string FragmentSource(Kind kind) =>
        $$"""
            #version 330 core
            {{(kind.IsLitAtCorners ? "flat in vec4 lit;" : "in float facing;")}}
            {{(kind.IsPaintedAtCorners ? "flat in vec4 painted;" : "")}}
            in vec2 uv;
            {{(kind.Faces == Faces.Smooth ? "" : "flat")}} in vec4 color;
            uniform sampler2D picture;
            uniform vec4 tint;
            uniform vec3 lightColor;
            uniform vec3 ambient;
            uniform float intensity;
            uniform float additive;
            uniform float mark;
            uniform float depthScale;
            out vec4 pixel;
            void main() {
                {{kind switch
                {
                    { IsLitAtCorners: true } => "pixel = lit;",
                    { IsPaintedAtCorners: true } => $"pixel = painted; pixel.rgb *= {Light(kind.Shading)} * intensity;",
                    _ => Colour(kind, "pixel"),
                }}}
                pixel.a = mark < 0.0 ? pixel.a : mark * clamp(depthScale * gl_FragCoord.w, 1.0 / 255.0, 1.0);
            }
            """;

    // The same steps wherever they run, so that a colour found at a corner is the one a pixel would find.
    private static string Paint(string into) =>
        $"vec4 straight = color * tint; {into} = vec4(straight.rgb * straight.a, straight.a); {into}.a *= 1 - additive;";

    private static string Colour(Kind kind, string into) =>
        $$"""
            vec4 straight = color * tint;
                vec3 light = {{Light(kind.Shading)}};
                {{(kind.IsTextured
                    ? $"vec4 texel = texture(picture, uv); {into} = vec4(texel.rgb * straight.rgb * straight.a, texel.a * straight.a);"
                    : $"{into} = vec4(straight.rgb * straight.a, straight.a);")}}
                {{into}}.rgb *= light * intensity;
                {{into}}.a *= 1 - additive;
            """;

    private static string Light(WorldShading shading) =>
        shading switch
        {
            WorldShading.Toon => "ambient + lightColor * mix(0.06, 0.5, smoothstep(-0.02, 0.14, facing))",
            WorldShading.Lit => "ambient + lightColor * 0.55 * max(facing, 0.0)",
            _ => "vec3(1.0)",
        };

    private readonly record struct Kind(WorldShading Shading, bool IsTextured, Faces Faces)
    {
        /// <summary>Every pixel of a triangle takes one colour, which is then found at one corner.</summary>
        public bool IsLitAtCorners => Faces == Faces.Flat && !IsTextured;

        /// <summary>Every pixel of a triangle takes one colour before the light.</summary>
        public bool IsPaintedAtCorners => Faces == Faces.FlatColoured && !IsTextured;
    }
}
