using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace TwinTales.Engine;

/// <summary>One weight of the game's typeface.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The two weights live as long as the process.")]
public sealed class Font
{
    // Advances are measured once at this size and scaled, so that text wraps the same in every window.
    private const float MeasuringSize = 256;

    private static Font? regular;
    private static Font? bold;

    private readonly SKFont face;
    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];

    private Font(string name)
    {
        var file = $"ResArt/Font/{name}.ttf";
        var typeface = ContentFiles.Locate(file) is { } path ? SKTypeface.FromFile(path) : null;
        if (typeface is null)
            Log.Error($"The font '{file}' is missing or damaged");
        face = new SKFont(typeface ?? SKTypeface.Default, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Font Regular => regular ??= new("regular");
    public static Font Bold => bold ??= new("bold");

    public bool Has(int codePoint) => Measure(codePoint).Id != 0;

    /// <summary>At font size 1.</summary>
    internal float Advance(int codePoint) => Measure(codePoint).Advance;

    /// <summary>In pixels from the pen on the baseline, y downward. Nothing for a character without ink.</summary>
    internal SKPath? Outline(int codePoint, float pixelSize)
    {
        if (Measure(codePoint) is { Id: 0, Advance: 0 })
            return null;
        var path = face.GetGlyphPath(Measure(codePoint).Id);
        path?.Transform(SKMatrix.CreateScale(pixelSize / MeasuringSize, pixelSize / MeasuringSize));
        return path;
    }

    private (ushort Id, float Advance) Measure(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var known))
            return known;
        var id = face.GetGlyph(codePoint);
        // A control or format character that the face lacks, such as a zero-width space, takes no room and shows
        // nothing, where the face would draw its empty box.
        if (id == 0 && IsInvisible(codePoint))
            return glyphs[codePoint] = (0, 0);
        return glyphs[codePoint] = (id, face.MeasureText([id]) / MeasuringSize);
    }

    private static bool IsInvisible(int codePoint) =>
        Rune.TryCreate(codePoint, out var rune)
        && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;
}
