/*
 * Renders a draw list into an offscreen framebuffer and hands the pixels back as a bitmap that the
 * caller owns. The first picture creates a hidden window and a renderer, and later ones reuse
 * both. Each call makes its own framebuffer with a colour and a depth buffer at the current screen
 * size, draws, copies the rows out and deletes the three again.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using TwinTales.Desktop;

namespace TwinTales.Testing;

/// <summary>Draws a frame with the program's own renderer, without a display.</summary>
public static class Photographer
{
    /// <summary>Set it to a folder to get the pictures. They need OpenGL, which the tests otherwise do without.</summary>
    public const string FolderVariable = "TWINTALES_PICTURES";

    /// <summary>
    /// Lazy, so that a run that takes no picture never needs OpenGL.
    /// </summary>
    private static readonly Lazy<(GameWindow Window, GlRenderer Renderer)> Studio = new(() =>
    {
        var window = new GameWindow(new Options(Size: Options.SmallestSize), offscreen: true);
        return (window, new GlRenderer(window.Gl));
    });

    /// <summary>
    /// The pattern needs at least one character, so a variable set to nothing counts as unset and
    /// gives null.
    /// </summary>
    public static string? Folder =>
        Environment.GetEnvironmentVariable(FolderVariable) is [_, ..] folder ? folder : null;

    public static SKBitmap Take(DrawList frame)
    {
        var (window, renderer) = Studio.Value;
        var (gl, width, height) = (window.Gl, (int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        window.SetCurrent(true);
        var (target, pixels, depth) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Attach(gl, pixels, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, width, height);
        Attach(gl, depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, width, height);
        renderer.Render(frame);

        // OpenGL counts rows from the bottom.
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Row 0 of the bitmap is the top: at a height of 720 it reads OpenGL's row 719, and the
        // last reads row 0.
        for (var row = 0; row < height; row++)
            gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                picture.GetPixelSpan(0, row)
            );
        gl.DeleteFramebuffer(target);
        gl.DeleteRenderbuffer(pixels);
        gl.DeleteRenderbuffer(depth);
        window.SetCurrent(false);
        return picture;
    }

    /// <summary>
    /// Works on whatever framebuffer is bound, so the caller binds its target first. Storage
    /// likewise goes to the bound renderbuffer, hence the bind before it.
    /// </summary>
    private static void Attach(
        GL gl,
        uint buffer,
        InternalFormat format,
        FramebufferAttachment slot,
        int width,
        int height
    )
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}
