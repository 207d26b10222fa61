/*
 * Turns picked sRGB colours into the linear vectors that meshes store, and blends them in linear
 * light. Rgb is the way in, Channels and ChannelsWithAlpha round the linear values on the way out,
 * and ToSrgb undoes the curve.
 */
namespace TwinTales.Content.Models;

/// <summary>Colours as they are picked, in sRGB, and as glTF keeps them, in linear light.</summary>
internal static class Paint
{
    public static Vector4 Rgb(uint rgb, float alpha = 1) =>
        new(Linear((rgb >> 16) & 0xFF), Linear((rgb >> 8) & 0xFF), Linear(rgb & 0xFF), alpha);

    public static Vector4 Mix(Vector4 from, Vector4 to, float amount) => Vector4.Lerp(from, to, amount);

    public static Vector4 Lighter(this Vector4 color, float amount) =>
        new(Vector3.Lerp(color.AsVector3(), Vector3.One, amount), color.W);

    /// <summary>
    /// Fades towards a dark tint instead of black and keeps the alpha; an amount of 1 gives the
    /// tint itself.
    /// </summary>
    public static Vector4 Darker(this Vector4 color, float amount) =>
        new(Vector3.Lerp(color.AsVector3(), Rgb(0x2B1430).AsVector3(), amount), color.W);

    public static Vector4 WithAlpha(this Vector4 color, float alpha) => color with { W = alpha };

    /// <summary>The three channels as an extras array.</summary>
    public static float[] Channels(this Vector4 color) => [Round(color.X), Round(color.Y), Round(color.Z)];

    public static float[] ChannelsWithAlpha(this Vector4 color) => [.. color.Channels(), Round(color.W)];

    public static float ToSrgb(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;

    /// <summary>
    /// The sRGB curve is a straight line near black and a power above it: channel 128 gives about
    /// 0.216.
    /// </summary>
    private static float Linear(uint channel)
    {
        var c = channel / 255f;
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }

    private static float Round(float value) => MathF.Round(value, 4);
}
