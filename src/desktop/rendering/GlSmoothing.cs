using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>
/// Smooths the world's edges after it is drawn: the passes go into a picture of the window's size, which one pass of
/// its own copies to the screen, blending across the edges it finds. Multisampling would cost a software rasteriser
/// two thirds more for each frame.
/// </summary>
internal sealed unsafe class GlSmoothing(GL gl)
{
    private const string VertexSource = """
        #version 330 core
        out vec2 uv;
        void main() {
            uv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
        }
        """;

    // Finds the direction of an edge from the brightness around each pixel and blends along it. The pixel and its
    // four corners lie on whole texels, which are read as they are: filtering them would cost as much and change nothing.
    private const string FragmentSource = """
        #version 330 core
        in vec2 uv;
        uniform sampler2D scene;
        uniform vec2 texel;
        out vec4 pixel;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        ivec2 at;
        ivec2 last;
        vec3 corner(int x, int y) { return texelFetch(scene, clamp(at + ivec2(x, y), ivec2(0), last), 0).rgb; }
        void main() {
            at = ivec2(gl_FragCoord.xy);
            last = textureSize(scene, 0) - 1;
            vec3 middle = texelFetch(scene, at, 0).rgb;
            float nw = luma(corner(-1, 1));
            float ne = luma(corner(1, 1));
            float sw = luma(corner(-1, -1));
            float se = luma(corner(1, -1));
            float m = luma(middle);
            float darkest = min(m, min(min(nw, ne), min(sw, se)));
            float brightest = max(m, max(max(nw, ne), max(sw, se)));
            vec2 across = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            across = clamp(across / (min(abs(across.x), abs(across.y)) + reduce), -8.0, 8.0) * texel;
            vec3 near = 0.5 * (texture(scene, uv - across / 6.0).rgb + texture(scene, uv + across / 6.0).rgb);
            vec3 wide = near * 0.5 + 0.25 * (texture(scene, uv - across / 2.0).rgb + texture(scene, uv + across / 2.0).rgb);
            float wideLuma = luma(wide);
            pixel = vec4(mix(wide, near, float(wideLuma < darkest || wideLuma > brightest)), 1.0);
        }
        """;

    private readonly uint program = GlPrograms.Link(gl, VertexSource, FragmentSource);
    private readonly uint emptyArray = gl.GenVertexArray();
    private int texel = -1;
    private uint framebuffer;
    private uint picture;
    private uint depth;
    private (int Width, int Height) size;

    /// <summary>Sends what follows into the picture, and returns the framebuffer to go back to.</summary>
    public uint Begin(int width, int height)
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out var previous);
        if (size != (width, height))
            Make(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return (uint)previous;
    }

    /// <summary>Copies the picture, smoothed, into the framebuffer that was bound before.</summary>
    public void End(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(program);
        // Looked up once: the name crosses to the driver as a fresh string each time.
        if (texel < 0)
            texel = gl.GetUniformLocation(program, "texel");
        gl.Uniform2(texel, 1f / size.Width, 1f / size.Height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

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
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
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
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            picture,
            0
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }
}
