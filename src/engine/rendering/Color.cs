/*
 * Holds a colour with straight alpha and converts it for drawing. Text goes through Parse and
 * ParseDigits to FromBytes, which divides each channel by 255. On the way out, Pack rounds the
 * result of Premultiplied into the bytes of a DrawVertex, while DrawList uses the unrounded vector
 * for veils.
 */
using System.Globalization;

namespace TwinTales.Engine;

/// <summary>Channels from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or the name of a basic colour.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) =>
        text switch
        {
            "white" => White,
            "black" => Black,
            "clear" => Clear,
            "red" => new(1, 0, 0),
            "green" => new(0, 0.5f, 0),
            "blue" => new(0, 0, 1),
            "yellow" => new(1, 1, 0),
            ['#', .. { Length: 6 or 8 } digits] => ParseDigits(digits),
            _ => null,
        };

    /// <summary>
    /// Clamps the channels before multiplying, so none can exceed the alpha; the 1 in fourth place
    /// becomes the alpha itself. Opaque red at opacity 0.5 gives (0.5, 0, 0, 0.5).
    /// </summary>
    internal Vector4 Premultiplied(float opacity) =>
        Vector4.Clamp(new Vector4(R, G, B, 1), Vector4.Zero, Vector4.One) * Math.Clamp(A * opacity, 0, 1);

    /// <summary>Premultiplied bytes, red first in memory.</summary>
    internal uint Pack(float opacity)
    {
        // The casts below truncate, so the added half rounds to nearest: 0.5 gives 128, and 1
        // stays 255.
        var scaled = Premultiplied(opacity) * 255 + new Vector4(0.5f);
        return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
    }

    private static Color? ParseDigits(ReadOnlySpan<char> digits)
    {
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return null;
        // Six digits gain an opaque alpha byte: ff8000 becomes ff8000ff.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        return FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }
}
