using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = TwinTales.Engine.Texture;

namespace TwinTales.Desktop;

/// <summary>Uploads a texture when it is first drawn, and again the rows that changed since.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    // Sprites on a sheet lie eight pixels apart, which keeps them from bleeding into each other down to this level.
    private const int SmallestMipmap = 2;

    private readonly ConcurrentQueue<uint> freed = [];

    /// <returns>False if the texture has no pixels to draw.</returns>
    public bool Bind(Texture texture)
    {
        if (texture.GpuCopy is null || texture.ChangedRows.Count > 0)
            texture.Upload(Upload);
        if (texture.GpuCopy is not Copy copy)
            return false;
        gl.BindTexture(Target, copy.Name);
        return true;
    }

    public void DeleteFreed()
    {
        while (freed.TryDequeue(out var name))
            gl.DeleteTexture(name);
    }

    private Copy Upload(Texture texture, SKBitmap pixels)
    {
        var isAlphaOnly = pixels.ColorType == SKColorType.Alpha8;
        var format = isAlphaOnly ? PixelFormat.Red : PixelFormat.Rgba;
        if (texture.GpuCopy is Copy existing)
        {
            var (first, count) = texture.ChangedRows;
            gl.BindTexture(Target, existing.Name);
            gl.TexSubImage2D(
                Target,
                0,
                0,
                first,
                (uint)pixels.Width,
                (uint)count,
                format,
                PixelType.UnsignedByte,
                (void*)pixels.GetAddress(0, first)
            );
            return existing;
        }

        var copy = new Copy(gl.GenTexture(), freed);
        gl.BindTexture(Target, copy.Name);
        Set(TextureParameterName.TextureMaxLevel, (GLEnum)(texture.HasMipmaps ? SmallestMipmap : 0));
        Set(TextureParameterName.TextureMinFilter, texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Coverage in all four channels is premultiplied white.
        if (isAlphaOnly)
            gl.TexParameter(
                Target,
                TextureParameterName.TextureSwizzleRgba,
                [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]
            );

        var stored = isAlphaOnly ? InternalFormat.R8 : InternalFormat.Rgba8;
        gl.TexImage2D(
            Target,
            0,
            stored,
            (uint)pixels.Width,
            (uint)pixels.Height,
            0,
            format,
            PixelType.UnsignedByte,
            (void*)pixels.GetPixels()
        );
        if (texture.HasMipmaps)
            gl.GenerateMipmap(Target);
        return copy;
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);

    private sealed record Copy(uint Name, ConcurrentQueue<uint> Freed) : IDisposable
    {
        public void Dispose() => Freed.Enqueue(Name);
    }
}
