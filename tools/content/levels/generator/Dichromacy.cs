using System.Numerics;

namespace TwinTales.Content.Levels;

/// <summary>
/// How colours look to an eye that lacks one kind of cone: each colour is projected, in linear light, onto the
/// colours that such an eye can still tell apart.
/// </summary>
internal sealed class Dichromacy(string eye, Matrix4x4 projection)
{
    private const int Steps = 4096;

    /// <summary>Protanopia: reds darken and fall together with greens.</summary>
    public static readonly Dichromacy RedBlind = new(
        "a red-blind eye",
        Rows(new(0.11238f, 0.88762f, 0), new(0.11238f, 0.88762f, 0), new(0.00401f, -0.00401f, 1))
    );

    /// <summary>Deuteranopia: reds and greens fall together at about their brightness.</summary>
    public static readonly Dichromacy GreenBlind = new(
        "a green-blind eye",
        Rows(new(0.29275f, 0.70725f, 0), new(0.29275f, 0.70725f, 0), new(-0.02234f, 0.02234f, 1))
    );

    public static readonly Dichromacy[] Both = [RedBlind, GreenBlind];

    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(v => Decode(v / 255f))];
    private static readonly byte[] Encoded =
    [
        .. Enumerable.Range(0, Steps + 1).Select(i => (byte)MathF.Round(Encode(i / (float)Steps) * 255)),
    ];

    public string Eye => eye;

    public SKColor See(SKColor c)
    {
        var seen = Vector3.Transform(new Vector3(Linear[c.Red], Linear[c.Green], Linear[c.Blue]), projection);
        return new(Gamma(seen.X), Gamma(seen.Y), Gamma(seen.Z), c.Alpha);
    }

    private static byte Gamma(float linear) => Encoded[(int)MathF.Round(Math.Clamp(linear, 0, 1) * Steps)];

    private static Matrix4x4 Rows(Vector3 r, Vector3 g, Vector3 b) =>
        // Vector3.Transform multiplies a row vector, so the rows of the usual matrix become columns here.
        new(r.X, g.X, b.X, 0, r.Y, g.Y, b.Y, 0, r.Z, g.Z, b.Z, 0, 0, 0, 0, 1);

    private static float Decode(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static float Encode(float v) => v <= 0.0031308f ? v * 12.92f : 1.055f * MathF.Pow(v, 1 / 2.4f) - 0.055f;
}
