using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = TwinTales.Engine.Texture;

namespace TwinTales.Desktop;

/// <summary>Uploads a texture when it is first drawn, and the patches painted on it since.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly ConcurrentQueue<uint> freed = [];
    private readonly GlFitter fitter = new(gl);
    private readonly List<Texture> waiting = [];
    private bool isFitterReady;

    /// <summary>
    /// Whether a picture drawn well below its size is drawn whole, not from a copy fitted to that size: the same picture,
    /// only slower to draw, for a frame that should not wait for the driver to build its blitter at the first fit.
    /// </summary>
    public bool DrawsWhole { get; set; }

    /// <returns>False if the texture has no pixels to draw.</returns>
    public bool Bind(Texture texture)
    {
        if (texture.GpuCopy is null)
            texture.Upload(Upload);
        if (texture.GpuCopy is not Copy copy)
            return false;
        if (texture.HasPatches)
        {
            gl.BindTexture(Target, copy.Name);
            texture.UploadPatches(Paint);
            // A fitted copy holds the picture as it was.
            copy.IsFittedStale = true;
        }
        gl.BindTexture(Target, texture.FitSize == default || DrawsWhole ? copy.Name : FittedCopy(copy, texture));
        return true;
    }

    /// <summary>
    /// One step of readying what the next frames will draw: the fitter the first time, then one picture decoded since.
    /// A step at a time, so that the start goes on as soon as the work it waits for is done.
    /// </summary>
    /// <returns>False if nothing was left to do.</returns>
    public bool Prepare()
    {
        if (!isFitterReady)
        {
            fitter.Prepare();
            return isFitterReady = true;
        }
        waiting.Clear();
        Resources.FindAwaitingUpload(waiting);
        var isUploading = waiting.Count > 0 && Bind(waiting[0]);
        waiting.Clear();
        return isUploading;
    }

    /// <summary>Whether the texture holds coverage alone, which the program reads as premultiplied white.</summary>
    public static bool IsCoverage(Texture texture) => texture.GpuCopy is Copy { IsCoverage: true };

    private uint FittedCopy(Copy copy, Texture texture)
    {
        var fitted = copy.Fitted.GetValueOrDefault();
        if (copy.Fitted is null || fitted.Size != texture.FitSize || copy.IsFittedStale)
        {
            copy.IsFittedStale = false;
            var reuse = copy.Fitted is null ? (uint?)null : fitted.Name;
            copy.Fitted = fitted = fitter.Fit(copy.Name, texture.Size, texture.FitSize, reuse);
        }
        return fitted.Name;
    }

    private void Paint(SKPointI at, SKBitmap patch)
    {
        var isAlphaOnly = patch.ColorType == SKColorType.Alpha8;
        // A patch's rows are as long as it is wide, which need not be a multiple of four bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, patch.RowBytes / patch.BytesPerPixel);
        gl.TexSubImage2D(
            Target,
            0,
            at.X,
            at.Y,
            (uint)patch.Width,
            (uint)patch.Height,
            isAlphaOnly ? PixelFormat.Red : PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)patch.GetPixels()
        );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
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
        var copy = new Copy(gl.GenTexture(), freed, isAlphaOnly);
        gl.BindTexture(Target, copy.Name);
        Set(TextureParameterName.TextureMaxLevel, (GLEnum)texture.Halvings.Count);
        Set(
            TextureParameterName.TextureMinFilter,
            texture.Halvings.Count > 0 ? GLEnum.LinearMipmapNearest : GLEnum.Linear
        );
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);

        var stored = isAlphaOnly ? InternalFormat.R8 : InternalFormat.Rgba8;
        Store(0, pixels);
        for (var level = 0; level < texture.Halvings.Count; level++)
            Store(level + 1, texture.Halvings[level]);
        return copy;

        void Store(int level, SKBitmap picture) =>
            gl.TexImage2D(
                Target,
                level,
                stored,
                (uint)picture.Width,
                (uint)picture.Height,
                0,
                format,
                PixelType.UnsignedByte,
                (void*)picture.GetPixels()
            );
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);

    private sealed record Copy(uint Name, ConcurrentQueue<uint> Freed, bool IsCoverage) : IDisposable
    {
        /// <summary>The picture at the size it is drawn at, if that is well below its own.</summary>
        public (uint Name, Vector2 Size)? Fitted { get; set; }

        public bool IsFittedStale { get; set; }

        public void Dispose()
        {
            Freed.Enqueue(Name);
            if (Fitted is { } fitted)
                Freed.Enqueue(fitted.Name);
        }
    }
}
