using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>
/// Finishes the world's picture: its passes go into a picture of the window's size, which one pass of its own copies to
/// the screen, blending across the edges it finds and outlining the outlined bodies. Multisampling would cost a software
/// rasteriser two thirds more for each frame, and outlines drawn as shells behind the bodies cost it every outlined
/// triangle a second time; here both cost a few sums a pixel.
/// </summary>
internal sealed unsafe class GlEdges(GL gl)
{
    private const string VertexSource = """
        #version 330 core
        void main() {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(corner * 2.0 - 1.0, 0, 1);
        }
        """;

    // Finds the direction of an edge from the brightness around each pixel and blends in the two pixels a third of its
    // length either way along it, unless that leaves the range of brightness around, as it does across a thin line.
    // Every texel is read whole: filtered samples between them smoothed a little finer for a tenth more of the frame,
    // and a second, wider pair long shallow edges a little more for a fifth more. The texels are read at their middles
    // through an unfiltered sampler, which clamps at the picture's edges by itself: the rasteriser reads that way
    // faster than by index, a twentieth of the floor's processor time a frame.
    // An outlined body leaves how near it is in the alpha of its pixels (see GlWorldPrograms) and everything else
    // leaves 0, so a pixel whose corners lie on another surface is on an outline. The line takes both sides of the
    // edge, which hides the edge's steps, and fades with distance as an outline of fixed width in the world would.
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D scene;
        uniform vec3 outlineColor;
        uniform float fade;
        out vec4 pixel;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        float apart(float a, float b) { return step(0.04 * max(a, b) + 1.5 / 255.0, abs(a - b)); }
        void main() {
            vec2 texel = 1.0 / vec2(textureSize(scene, 0));
            vec2 uv = gl_FragCoord.xy * texel;
            vec4 middle = texture(scene, uv);
            vec4 cnw = textureOffset(scene, uv, ivec2(-1, 1));
            vec4 cne = textureOffset(scene, uv, ivec2(1, 1));
            vec4 csw = textureOffset(scene, uv, ivec2(-1, -1));
            vec4 cse = textureOffset(scene, uv, ivec2(1, -1));
            float nw = luma(cnw.rgb);
            float ne = luma(cne.rgb);
            float sw = luma(csw.rgb);
            float se = luma(cse.rgb);
            float m = luma(middle.rgb);
            float darkest = min(m, min(min(nw, ne), min(sw, se)));
            float brightest = max(m, max(max(nw, ne), max(sw, se)));
            vec2 across = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            vec2 along = round(clamp(across / (min(abs(across.x), abs(across.y)) + reduce), -8.0, 8.0) / 3.0) * texel;
            vec3 near = 0.5 * (texture(scene, uv - along).rgb + texture(scene, uv + along).rgb);
            float nearLuma = luma(near);
            vec3 smoothed = mix(near, middle.rgb, float(nearLuma < darkest || nearLuma > brightest));
            float d = middle.a;
            float sides = apart(cnw.a, d) + apart(cne.a, d) + apart(csw.a, d) + apart(cse.a, d);
            float nearest = max(d, max(max(cnw.a, cne.a), max(csw.a, cse.a)));
            float line = min(sides * 0.5, 1.0) * clamp(nearest * fade, 0.0, 1.0);
            pixel = vec4(mix(smoothed, outlineColor, line * 0.9), 1.0);
        }
        """;

    private readonly uint program = GlPrograms.Link(gl, VertexSource, FragmentSource);
    private readonly uint emptyArray = gl.GenVertexArray();
    private int outlineColor = -1;
    private int fade = -1;
    private uint framebuffer;
    private uint picture;
    private uint depth;
    private (int Width, int Height) size;

    /// <summary>The framebuffer of the picture, and its size.</summary>
    public (uint Framebuffer, int Width, int Height) Picture => (framebuffer, size.Width, size.Height);

    /// <summary>Sends what follows into the picture, and returns the framebuffer to go back to.</summary>
    public uint Begin(int width, int height)
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var previous);
        if (size != (width, height))
            Make(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return (uint)previous;
    }

    /// <summary>Copies the picture, smoothed and outlined, into the framebuffer that was bound before.</summary>
    /// <param name="depthScale">What the last pass with outlines scaled their nearness by.</param>
    public void End(uint target, Color outline, float depthScale)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(program);
        // Looked up once: the name crosses to the driver as a fresh string each time.
        if (outlineColor < 0)
            (outlineColor, fade) = (Location("outlineColor"), Location("fade"));
        gl.Uniform3(outlineColor, outline.R, outline.G, outline.B);
        // Full strength to 18 units away, then thinning as an outline of fixed width in the world would.
        gl.Uniform1(fade, 18 / depthScale);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private int Location(string name) => gl.GetUniformLocation(program, name);

    private void Make(int width, int height)
    {
        if (framebuffer != 0)
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(picture);
            gl.DeleteRenderbuffer(depth);
        }
        size = (width, height);
        (framebuffer, picture, depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
        gl.BindTexture(TextureTarget.Texture2D, picture);
        Storage(gl, width, height);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.DepthComponent24,
            (uint)width,
            (uint)height
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(gl, picture);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }

    /// <summary>Gives the bound texture room for a picture of colours of the size given.</summary>
    public static void Storage(GL gl, int width, int height) =>
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );

    /// <summary>Makes the texture the bound framebuffer's colours.</summary>
    public static void Attach(GL gl, uint texture) =>
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
}
