/*
 * Builds the figures that hang in the air, each with Footing.None because they do not stand on
 * ground. The clouds at the feet of the rainbow are ordinary Cloud figures nested in its drawing.
 */
namespace TwinTales.Content.Landscape;

internal static class Skies
{
    public static Figure Cloud(Tone tone) =>
        new(
            230,
            100,
            g =>
            {
                // The darker copy is painted first and the plain one 9 higher, which leaves a
                // shaded rim along the underside.
                foreach (var (drop, shade) in new[] { (0, tone.Dark(0.06f)), (-9, tone) })
                {
                    g.Box(-115, drop - 44, 230, 44, shade, 22);
                    g.Disc(-52, drop - 44, 34, shade);
                    g.Disc(4, drop - 54, 46, shade);
                    g.Disc(60, drop - 38, 30, shade);
                }
            },
            Footing.None
        );

    public static Figure Balloon(Tone cloth, Tone stripe) =>
        new(
            140,
            210,
            g =>
            {
                g.Stroke("M-20-56L-14-24M20-56L14-24", 0x8D5B3C, 3);
                g.Box(-18, -26, 36, 26, 0xC98B4F, 6);
                // Three envelopes, each narrower than the last, meet at the top and form five
                // upright panels. The dark band below covers their cut ends and the rope tops.
                g.Fill("M-20-54C-110-130-60-210 0-210C60-210 110-130 20-54Z", cloth);
                g.Fill("M-12-54C-66-130-40-210 0-210C40-210 66-130 12-54Z", stripe);
                g.Fill("M-4-54C-24-130-16-210 0-210C16-210 24-130 4-54Z", cloth);
                g.Box(-23, -59, 46, 9, cloth.Dark(0.25f), 4);
            },
            Footing.None
        );

    public static Figure Rainbow { get; } =
        new(
            460,
            230,
            g =>
            {
                Tone[] bands = [0xFF8A8A, 0xFFB870, 0xFFE682, 0x9BE39B, 0x8CCBFF, 0xC3A2F5];
                // SVG enlarges the radius of 1 until the arc spans its chord, giving half circles.
                // Band 0 runs from -200 to 200 and band 5 from -125 to 125; strokes 16 wide at
                // steps of 15 leave no gaps.
                for (var i = 0; i < bands.Length; i++)
                    g.Stroke($"M{i * 15 - 200} -20a1 1 0 0 1 {400 - i * 30} 0", bands[i], 16);
                g.Mirrored(() => g.Put(Cloud(Tone.White), 165, 10, 0.7f));
            },
            Footing.None
        );
}
