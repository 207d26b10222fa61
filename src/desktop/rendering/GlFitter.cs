using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>
/// Makes a copy of a texture at the size it is drawn at, sampled bilinearly at the same points as drawing it would, so
/// that the copy drawn pixel for pixel gives the same picture and each frame reads a texel per pixel.
/// </summary>
internal sealed class GlFitter(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint from = gl.GenFramebuffer();
    private readonly uint to = gl.GenFramebuffer();

    /// <summary>
    /// Fits a small picture once, since a software driver builds its blitter at the first fit, which took longer than
    /// the rest of a title's first frame. Called while the start waits on other work.
    /// </summary>
    public void Prepare()
    {
        // Of no power-of-two side, as the pictures that are fitted, which the driver may tell apart.
        var (sourceSize, size) = (new Vector2(6, 5), new Vector2(3, 3));
        var source = gl.GenTexture();
        gl.BindTexture(Target, source);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)sourceSize.X,
            (uint)sourceSize.Y,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            ReadOnlySpan<byte>.Empty
        );
        var fitted = Fit(source, sourceSize, size, null).Name;
        gl.DeleteTexture(fitted);
        gl.DeleteTexture(source);
    }

    /// <param name="reuse">A fitted copy of an earlier size, which is made over.</param>
    public (uint Name, Vector2 Size) Fit(uint source, Vector2 sourceSize, Vector2 size, uint? reuse)
    {
        var fitted = reuse ?? gl.GenTexture();
        gl.BindTexture(Target, fitted);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)size.X,
            (uint)size.Y,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            ReadOnlySpan<byte>.Empty
        );
        foreach (var (name, value) in Sampling)
            gl.TexParameter(Target, name, (int)value);

        // Whoever draws may have a framebuffer of their own bound, as the tests' pictures do.
        var (reading, drawing) = (
            gl.GetInteger(GetPName.ReadFramebufferBinding),
            gl.GetInteger(GetPName.DrawFramebufferBinding)
        );
        var scissor = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            Target,
            source,
            0
        );
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            Target,
            fitted,
            0
        );
        gl.BlitFramebuffer(
            0,
            0,
            (int)sourceSize.X,
            (int)sourceSize.Y,
            0,
            0,
            (int)size.X,
            (int)size.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        // An attachment would keep both textures alive after they are deleted.
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            Target,
            0,
            0
        );
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            Target,
            0,
            0
        );
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)drawing);
        if (scissor)
            gl.Enable(EnableCap.ScissorTest);
        return (fitted, size);
    }

    private static readonly (TextureParameterName, GLEnum)[] Sampling =
    [
        (TextureParameterName.TextureMinFilter, GLEnum.Linear),
        (TextureParameterName.TextureMagFilter, GLEnum.Linear),
        (TextureParameterName.TextureWrapS, GLEnum.ClampToEdge),
        (TextureParameterName.TextureWrapT, GLEnum.ClampToEdge),
        (TextureParameterName.TextureMaxLevel, 0),
    ];
}
