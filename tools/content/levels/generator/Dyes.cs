using System.Numerics;
using static TwinTales.Content.Colors;

namespace TwinTales.Content.Levels;

/// <summary>Changes one colour of a prop, with its shades, and leaves the others alone.</summary>
internal static class Dyes
{
    private const int SampleSide = 40;
    private const int Enlargement = 4;

    // Where the filter below turns a colour half way: the middle of its smooth step.
    private const float Reach = 0.25f;

    private static readonly SKColor[] Pots =
    [
        .. new uint[]
        {
            0xE5383B,
            0xFF9F2E,
            0xFFE04A,
            0x3FAE5A,
            0x2F7FE0,
            0x8D52CC,
            0xFF9EC7,
            0x8FE3E0,
            0x8A5638,
        }.Select(Rgb),
    ];

    /// <summary>The complexions of the drawn people.</summary>
    private static readonly SKColor[] Skins =
    [
        .. new uint[]
        {
            0xFFCDA6,
            0xF2B88E,
            0xE8AC7C,
            0xE0A070,
            0xC98A5E,
            0xB97A50,
            0xA86C48,
            0x9A6240,
            0x8F5A3C,
            0x7D4E34,
        }.Select(Rgb),
    ];

    private static readonly SKRuntimeEffect Replace = SKRuntimeEffect.CreateColorFilter(
        """
        uniform float3 from;
        uniform float3 to;
        half4 main(half4 c) {
            float3 plain = c.rgb / max(c.a, 0.001);
            float share = 1 - smoothstep(0.16, 0.34, distance(plain, from));
            return half4(saturate(plain + (to - from) * share) * c.a, c.a);
        }
        """,
        out _
    );

    /// <summary>
    /// The colour that covers most of the prop, and another that differs from it in brightness and also to an eye
    /// that mixes reds and greens.
    /// </summary>
    public static (SKColor From, SKColor To)? Choose(Prop prop, Dice dice)
    {
        var ink = Ink(prop);
        var faces = Skins.Where(ink.Contains).ToList();
        var main = ink.CountBy(pixel => pixel)
            .Where(colour => colour.Value > ink.Count / 6 && !faces.Any(skin => Bleeds(colour.Key, skin)))
            .Where(colour => Share(ink, colour.Key) >= Fairness.WholeShare)
            .ToList();
        if (main.Count == 0)
            return null;
        var from = dice.Pick(main).Key;
        var fair = Pots.Where(pot => Math.Abs(Fairness.Brightness(pot) - Fairness.Brightness(from)) > 40)
            .Where(pot => Dichromacy.Both.All(eye => Apart(eye.See(pot), eye.See(from))))
            .ToList();
        return fair.Count == 0 ? null : (from, dice.Pick(fair));
    }

    /// <summary>The share of the prop's ink that dyeing <paramref name="from"/> turns more than half way.</summary>
    public static float Share(Prop prop, SKColor from) => Share(Ink(prop), from);

    private static float Share(List<SKColor> ink, SKColor from) =>
        ink.Count == 0 ? 0 : ink.Count(pixel => Distance(pixel, from) < Reach * 255) / (float)ink.Count;

    private static List<SKColor> Ink(Prop prop)
    {
        using var sample = Bitmaps.Paint(
            SampleSide,
            SampleSide,
            canvas => prop.Draw(canvas, SKRect.Create(SampleSide, SampleSide))
        );
        return [.. sample.Pixels.Where(pixel => pixel.Alpha == 255)];
    }

    /// <summary>Far enough apart in every channel that the dyed shades stay clear of the old ones.</summary>
    private static bool Apart(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 56;

    private static float Distance(SKColor a, SKColor b) =>
        new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue).Length();

    /// <summary>Whether dyeing the one colour would tinge the other, or the hair and eyes beside it.</summary>
    private static bool Bleeds(SKColor a, SKColor b) => Distance(a, b) < 0.42f * 255;

    /// <summary>The dyed prop, enlarged: at its own size, smoothed edges would keep a fringe of the old colour.</summary>
    public static SKImage Apply(Prop prop, SKSize size, SKColor from, SKColor to)
    {
        var (width, height) = ((int)(size.Width * Enlargement), (int)(size.Height * Enlargement));
        using var filter = Filter(from, to);
        using var paint = new SKPaint { ColorFilter = filter };
        using var dyed = Bitmaps.Paint(width, height, canvas => prop.Draw(canvas, SKRect.Create(width, height), paint));
        return SKImage.FromBitmap(dyed);
    }

    private static SKColorFilter Filter(SKColor from, SKColor to)
    {
        static float[] Channels(SKColor c) => [c.Red / 255f, c.Green / 255f, c.Blue / 255f];
        using var uniforms = new SKRuntimeEffectUniforms(Replace) { ["from"] = Channels(from), ["to"] = Channels(to) };
        return Replace.ToColorFilter(uniforms);
    }
}
