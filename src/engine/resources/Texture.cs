using SkiaSharp;

namespace TwinTales.Engine;

/// <summary>A picture, with premultiplied alpha and its first row at the top.</summary>
public sealed class Texture : Asset
{
    /// <summary>
    /// How many halvings of a sheet are drawn from. Sprites on a sheet lie eight pixels apart, which keeps them from
    /// bleeding into each other down to this level.
    /// </summary>
    public const int MipmapLevels = 2;

    private readonly Lock gate = new();
    private readonly bool isFromFile;
    private readonly SKColorType blankType;
    private readonly List<(SKPointI At, SKBitmap Patch)> patches = [];
    private SKBitmap? pixels;
    private SKBitmap[] halvings = [];
    private bool isReadByGame;
    private bool isLost;

    /// <summary>A picture made at run time. It takes the bitmap over, which is RGBA or alpha only.</summary>
    public Texture(string name, SKBitmap bitmap)
        : base(name) => Take(bitmap);

    /// <summary>
    /// A clear picture made at run time, which is only painted on in <see cref="Paint"/>. It keeps no pixels of its own:
    /// the patches are held only until they are uploaded.
    /// </summary>
    public Texture(string name, int width, int height, SKColorType colorType)
        : base(name) => (Width, Height, blankType) = (width, height, colorType);

    internal Texture(string path, bool mipmaps)
        : base(path) => (isFromFile, HasMipmaps) = (true, mipmaps);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public bool IsOpaque { get; private set; }
    public bool HasMipmaps { get; }
    internal bool IsFromFile => isFromFile;
    public bool IsResident => pixels is not null || GpuCopy is not null;

    /// <summary>
    /// For the renderer: the size in pixels that the whole picture was last drawn at, if that was well below its own
    /// and on whole pixels, so that a copy of that size drawn pixel for pixel gives the same picture; else zero.
    /// </summary>
    public Vector2 FitSize { get; internal set; }

    /// <summary>The renderer's copy, which is disposed of when the texture is freed.</summary>
    public IDisposable? GpuCopy { get; private set; }

    /// <summary>
    /// For the renderer, during <see cref="Upload"/>: the picture halved, and halved again, if it has mipmaps. They are
    /// made where the picture is decoded, since a software driver takes long to make them on the main thread.
    /// </summary>
    public IReadOnlyList<SKBitmap> Halvings => halvings;

    /// <summary>
    /// Decoded, with its halvings if it has any, and not yet uploaded. Read without the lock, as a hint: a decode that
    /// is under way reads as not done.
    /// </summary>
    internal bool IsAwaitingUpload => GpuCopy is null && pixels is not null && (!HasMipmaps || halvings.Length > 0);

    /// <summary>Whether patches wait for <see cref="UploadPatches"/>.</summary>
    public bool HasPatches => patches.Count > 0;

    /// <summary>The pixels, which stay in memory from now on. Throws if their file is no longer there.</summary>
    public SKBitmap ReadPixels()
    {
        lock (gate)
        {
            isReadByGame = true;
            if (pixels is null && !ReadFile())
                throw new InvalidOperationException($"The pixels of '{Path}' cannot be read.");
            return pixels!;
        }
    }

    /// <summary>A new texture of another size, sampled bilinearly.</summary>
    public Texture Resized(int width, int height)
    {
        var source = ReadPixels();
        var resized = source.Resize(source.Info.WithSize(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return new(Path, resized ?? throw new ArgumentException($"A texture cannot be {width}x{height}."));
    }

    /// <summary>For the renderer: hands the pixels to <paramref name="upload"/>, which returns its copy.</summary>
    public void Upload(Func<Texture, SKBitmap, IDisposable> upload)
    {
        lock (gate)
        {
            if (blankType != SKColorType.Unknown)
            {
                using var clear = new SKBitmap(Width, Height, blankType, SKAlphaType.Premul);
                clear.Erase(SKColors.Transparent);
                GpuCopy ??= upload(this, clear);
                return;
            }
            if (pixels is null && !ReadAgain())
                return;
            if (HasMipmaps && halvings.Length == 0)
                halvings = Halve(pixels!);
            GpuCopy = upload(this, pixels!);
            DropHalvings();
            if (isFromFile && !isReadByGame)
                DropPixels();
        }
    }

    /// <summary>For the renderer: hands each patch and where it goes to <paramref name="paint"/>, then lets it go.</summary>
    public void UploadPatches(Action<SKPointI, SKBitmap> paint)
    {
        lock (gate)
        {
            foreach (var (at, patch) in patches)
            {
                paint(at, patch);
                patch.Dispose();
            }
            patches.Clear();
        }
    }

    /// <summary>Paints <paramref name="patch"/>, which the texture takes over, with its top left corner at <paramref name="at"/>.</summary>
    internal void Paint(SKPointI at, SKBitmap patch)
    {
        lock (gate)
            patches.Add((at, patch));
    }

    /// <returns>Whether there is such a picture.</returns>
    internal bool Decode()
    {
        lock (gate)
            return IsResident || ReadFile();
    }

    internal void Free()
    {
        lock (gate)
        {
            DropPixels();
            foreach (var (_, patch) in patches)
                patch.Dispose();
            patches.Clear();
            GpuCopy?.Dispose();
            (GpuCopy, isReadByGame) = (null, false);
        }
    }

    private bool ReadAgain()
    {
        if (isLost)
            return false;
        try
        {
            isLost = !ReadFile();
        }
        catch (Exception e) when (Resources.IsDamage(e))
        {
            isLost = true;
        }
        if (isLost)
            Log.Error($"Texture '{Path}' was freed and cannot be read again");
        return !isLost;
    }

    private bool ReadFile()
    {
        using var file = isFromFile ? ContentFiles.Open(Path + ".png") : null;
        if (file is null)
            return false;
        Take(Device.Host.Decode(file, DecodePicture));
        if (HasMipmaps)
            halvings = Halve(pixels!);
        return true;
    }

    private static SKBitmap DecodePicture(Stream file)
    {
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException("it is not a picture");
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            throw new InvalidDataException("the picture is damaged");
        }
        return bitmap;
    }

    private void Take(SKBitmap bitmap) =>
        (pixels, Width, Height, IsOpaque) = (
            bitmap,
            bitmap.Width,
            bitmap.Height,
            bitmap.AlphaType == SKAlphaType.Opaque
        );

    private SKBitmap[] Halve(SKBitmap picture)
    {
        // At exactly half the size, bilinear sampling averages each square of four pixels.
        var levels = new SKBitmap[MipmapLevels];
        var above = picture;
        for (var level = 0; level < levels.Length; level++)
        {
            var info = above.Info.WithSize(Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2));
            above = levels[level] =
                above.Resize(info, new SKSamplingOptions(SKFilterMode.Linear))
                ?? throw new InvalidOperationException($"'{Path}' cannot be halved.");
        }
        return levels;
    }

    private void DropPixels()
    {
        pixels?.Dispose();
        pixels = null;
        DropHalvings();
    }

    private void DropHalvings()
    {
        foreach (var level in halvings)
            level.Dispose();
        halvings = [];
    }
}
