/*
 * Paints light effects in white with varying opacity, so that a tint sets their colour. Fading
 * supplies the soft round falloff to the glow, the sparkle and the middle of the rays; its centre
 * is at (radius, radius), so a caller must draw its circle there or move the canvas first.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>White effects for the game to tint. The soft ones are small, since they scale up well.</summary>
internal static class Lights
{
    private const int RayCount = 14;
    private const int SpinnerDots = 10;

    public static Sprite[] All =>
        [
            new("glow", 64, 64, c => c.Fill(Circle(32, 32, 32), Fading(32, 1))),
            new("rays", 256, 256, Rays),
            new("sparkle", 64, 64, Sparkle),
            new("spinner", 96, 96, Spinner),
        ];

    /// <summary>Eases out, because a straight fade shows its rim.</summary>
    private static Brush Fading(float radius, float opacity) =>
        Brush.Radial(
            new(radius, radius),
            radius,
            [.. Enumerable.Range(0, 17).Select(i => White.Faded(opacity * (1 + MathF.Cos(MathF.PI * i / 16)) / 2))]
        );

    private static void Rays(SKCanvas canvas)
    {
        // Each ray fills half of its share of the turn: with 14 rays that is about 12.9 degrees
        // lit and 12.9 dark.
        var wedges = Enumerable
            .Range(0, RayCount)
            .Select(i => Arc(128, 128, 128, 360f * i / RayCount, 360f * (i + 0.5f) / RayCount) + "L128 128Z");
        var light = Brush.Radial(
            new(128, 128),
            127,
            White,
            White.Faded(0.85f),
            White.Faded(0.6f),
            White.Faded(0.25f),
            White.Faded(0)
        );
        canvas.Fill(string.Concat(wedges), light with { Blur = 0.5f });
        // The shift by 64 brings the centre of the fade, at (64, 64), onto the centre of the rays
        // at (128, 128).
        canvas.At(64, 64, () => canvas.Fill(Circle(64, 64, 64), Fading(64, 0.8f)));
    }

    private static void Sparkle(SKCanvas canvas)
    {
        canvas.Fill(Circle(32, 32, 32), Fading(32, 0.45f));
        canvas.Fill(Glint(32, 32, 30), White);
    }

    private static void Spinner(SKCanvas canvas)
    {
        // Starts at 1 so that the first dot is still visible, at opacity 0.28 and radius 5. The
        // last has opacity 1 and radius 9.5, and reaches 45.5 of the 48 units available.
        for (var i = 1; i <= SpinnerDots; i++)
        {
            var share = (float)i / SpinnerDots;
            canvas.Disc(Polar(48, 48, 36, 360 * share), 4.5f + 5 * share, White.Faded(0.2f + 0.8f * share));
        }
    }
}
