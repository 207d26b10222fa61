/*
 * Derives colours from other colours. Lighter and Darker both go through Mix, giving the target
 * the source's alpha so that only the hue shifts and the transparency stays.
 */
namespace TwinTales.Content;

internal static class Colors
{
    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        // Mixing 200 towards 100 by 0.25 gives 175. Amounts outside 0 to 1 stop at the nearer end.
        byte Channel(byte a, byte b) => (byte)MathF.Round(a + (b - a) * Math.Clamp(amount, 0, 1));
        return new(
            Channel(from.Red, to.Red),
            Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha)
        );
    }

    public static SKColor Lighter(this SKColor color, float amount) =>
        color.Mix(SKColors.White.WithAlpha(color.Alpha), amount);

    /// <summary>Shades towards a deep plum, because shading towards black looks muddy.</summary>
    public static SKColor Darker(this SKColor color, float amount) =>
        color.Mix(Rgb(0x2B1430).WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Scales the present alpha and drops the fraction: 255 at 0.5 gives 127. Nothing clamps here,
    /// so opacity must lie within 0 to 1.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));
}
