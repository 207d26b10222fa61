/*
 * Figures of boats and water animals, each made from a width, a height, a drawing callback and a
 * footing. The callbacks draw around x 0 with the foot near y 0, so heights are negative. Parts
 * are painted from back to front, and a hull usually comes late to hide the lower ends of what
 * stands in it. Fixed designs are built once as properties; those with a choice of tone or rower
 * are built per call.
 */
namespace TwinTales.Content.Landscape;

/// <summary>What floats and swims.</summary>
internal static class Boats
{
    public static Figure Steamer { get; } =
        new(
            360,
            240,
            g =>
            {
                foreach (var x in new[] { -50, 20 })
                {
                    g.Box(x, -206, 40, 70, 0xF2574A, 4);
                    g.Box(x, -206, 40, 16, 0x3B4468, 4);
                }
                g.Put(Skies.Cloud(Tone.White), 76, -208, 0.32f);
                // The upper deck comes first: it hides the funnels' lower ends, the lower deck
                // overlaps its base by 8, and the hull then covers the foot of both.
                foreach (var (half, top) in new[] { (90, -152), (126, -114) })
                {
                    g.Box(-half, top, half * 2, 46, 0xFFFBF0, 10);
                    g.Dashes(Sketch.Path($"M{16 - half} {top + 19}H{half - 10}"), 0x6FC0E8, 16, 20, 12);
                }
                g.Plump("M-176-82L-120-72H170L148-6Q0 4-136-6Z", 0x34507F);
                g.Stroke("M-134-8Q0 2 146-8", 0xF2574A, 14);
                g.Dashes(Sketch.Path("M-100-46H140"), Houses.Lamplight, 15, 0.1f, 44);
            },
            Footing.Water
        )
        {
            Stance = 0.75f,
        };

    public static Figure Whale { get; } =
        new(
            280,
            220,
            g =>
            {
                // Used as both fill and clip, so the belly's oval, which reaches out to -200, is
                // cut off at the body's outline.
                const string Body =
                    "M-134-4C-146-150 20-160 52-60Q88-44 90-92Q54-104 58-138Q90-136 102-116Q114-136 142-132Q142-104 116-92Q124-20 76-4Q-30 8-134-4";
                g.Stroke("M-50-132Q-50-210-92-180M-46-132Q-44-214-4-182M-48-140V-208", 0xE3FAFF, 11);
                g.Fill(Body, 0x4660B8);
                g.Inside(Body, () => g.Oval(-96, 6, 104, 42, 0xE3ECFF));
                g.Stroke("M-100-92Q-80-114-52-114", 0x7F97DE, 8);
                g.Disc(-48, -58, 10, 0x25245C);
                g.Disc(-51, -61, 3.5f, Tone.White);
                g.Oval(-26, -40, 13, 8, 0xF29FC4);
            },
            Footing.Water
        );

    public static Figure Sailboat(Tone sail) =>
        new(
            124,
            160,
            g =>
            {
                g.Line(0, -24, 0, -156, 0x8D5B3C, 5);
                g.Fill("M6-148Q52-104 56-40H6Z", 0xFFFBF0);
                g.Fill("M-6-132Q-40-90-54-40H-6Z", sail);
                g.Fill("M0-160l24 7l-24 7Z", sail);
                // Painted last so that the side hides the mast's foot, which ends at -24, below
                // the rim at -30.
                Hull(g, 60, 0xB5653F);
            },
            Footing.Water
        );

    public static Figure Rowboat(Tone paint, string rower) =>
        new(
            140,
            84,
            g =>
            {
                g.Prop(rower, 0, -18, 64);
                // Comes between rower and oar: the side hides what reaches below the rim, while
                // the oar lies over it and dips to 4 below the foot line.
                Hull(g, 68, paint);
                g.Line(10, -36, 50, 4, 0xF0CC94, 6);
            },
            Footing.Water
        );

    public static Figure Fish(Tone scales) =>
        new(
            60,
            36,
            g =>
            {
                g.Plump("M12-18L28-29V-7Z", scales.Dark(0.12f), 4);
                // The body reaches 17 to the right and so covers the tail's tip at 12, leaving no
                // gap.
                g.Oval(-6, -18, 23, 15, scales);
                g.Stroke("M-6-30Q0-18-6-6M6-27Q10-18 6-9", Tone.White, 4);
                g.Disc(-18, -21, 3, 0x25245C);
            },
            Footing.None
        );

    /// <summary>
    /// The bottom is 26 shorter than the rim at either end, so half must exceed 26. A half of 60
    /// gives a flat bottom from -34 to 34.
    /// </summary>
    private static void Hull(Sketch g, float half, Tone paint)
    {
        g.Plump($"M{-half}-30H{half}Q{half - 6}-4 {half - 26}-4H{26 - half}Q{6 - half}-4 {-half}-30", paint, 5);
        g.Line(-half, -30, half, -30, paint.Light(0.7f), 7);
    }
}
