using System.Collections.Concurrent;
using System.Text;

namespace TwinTales.Content;

/// <summary>Writes one step's files and remembers them. Any thread may call it.</summary>
internal sealed class StepOutput(string folder)
{
    private readonly ConcurrentBag<string> written = [];

    public string[] Files => [.. written.Order(StringComparer.Ordinal)];

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Claim(path), bytes);

    public void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public void Copy(string source, string path) => File.Copy(source, Claim(path), overwrite: true);

    /// <summary>A picture without transparency is stored without alpha, so the game draws it without blending.</summary>
    public void WritePng(string path, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        // Trying every filter at the highest level takes several times as long for a few percent.
        using var png =
            stored.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, 4))
            ?? throw new ContentException($"{path} could not be encoded");
        WriteBytes(path, png.AsSpan());
    }

    private string Claim(string path)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        written.Add(path);
        return file;
    }
}
