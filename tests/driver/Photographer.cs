using Silk.NET.OpenGL;
using SkiaSharp;
using TwinTales.Desktop;

namespace TwinTales.Testing;

/// <summary>Draws a frame with the program's own renderer, without a display.</summary>
public static class Photographer
{
    /// <summary>Set it to a folder to get the pictures. They need OpenGL, which the tests otherwise do without.</summary>
    public const string FolderVariable = "TWINTALES_PICTURES";

    private static readonly Lazy<(GameWindow Window, GlRenderer Renderer)> Studio = new(() =>
    {
        var window = new GameWindow(new Options(Size: GameWindow.SmallestSize), offscreen: true);
        return (window, new GlRenderer(window.Gl));
    });

    public static string? Folder =>
        Environment.GetEnvironmentVariable(FolderVariable) is [_, ..] folder ? folder : null;

    public static SKBitmap Take(DrawList frame)
    {
        var (window, renderer) = Studio.Value;
        var (gl, width, height) = (window.Gl, (int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        window.SetCurrent(true);
        var (target, pixels) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, pixels);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            pixels
        );
        renderer.Render(frame);

        // OpenGL counts rows from the bottom.
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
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
        window.SetCurrent(false);
        return picture;
    }
}
