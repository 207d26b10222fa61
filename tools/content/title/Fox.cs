namespace TwinTales.Content.Landscape;

/// <summary>The game's mascot, a fox cub, 400 high with its feet at the origin.</summary>
internal static class Fox
{
    private static readonly Tone Fur = 0xFF9440;
    private static readonly Tone Cream = 0xFFF6E6;
    private static readonly Tone Paw = 0x6B3F2C;
    private static readonly Tone Eye = 0x46291F;

    /// <param name="holding">Drawn in the raised paw.</param>
    public static Figure Cub(Tone scarf, bool winks, Action<Sketch> holding) =>
        new(
            260,
            400,
            g =>
            {
                const string Tail = "M-40-44C-150-10-222-110-176-226C-150-176-84-170-72-112Q-66-92-40-90Z";
                g.Fill(Tail, Fur.Dark(0.06f));
                g.Inside(Tail, () => g.Fill("M-220-120L-172-140L-164-116L-142-146L-116-134L-110-240H-220Z", Cream));
                g.Mirrored(() => g.Box(12, -44, 48, 46, Paw, 20));
                g.Fill("M-44-180C-84-110-84-26 0-26C84-26 84-110 44-180Z", Fur);
                g.Oval(0, -86, 42, 52, Cream);
                g.Stroke("M-50-146Q-82-120-72-90", Fur.Dark(0.1f), 30);
                g.Disc(-71, -86, 17, Paw);
                g.Stroke("M48-140Q90-124 118-150", Fur, 30);
                g.At(122, -154, () => holding(g));
                g.Disc(122, -154, 19, Paw);
                g.Plump("M-54-172H54Q40-140 0-118Q-40-140-54-172", scarf, 14);
                g.At(0, -252, () => Head(g, winks), 1, 5);
            }
        );

    /// <summary>About 250 across, centred on the origin.</summary>
    public static void Head(Sketch g, bool winks = false)
    {
        const string Face =
            "M0-84C66-84 100-44 108 2L128 24L110 32L118 46Q74 92 0 92Q-74 92-118 46L-110 32L-128 24L-108 2C-100-44-66-84 0-84";
        g.Mirrored(() =>
        {
            g.Plump("M24-72Q56-130 98-140Q116-90 92-30Z", Fur.Dark(0.06f));
            g.Plump("M50-70Q66-104 88-114Q96-86 86-52Z", Paw, 6);
        });
        g.Fill(Face, Fur);
        g.Inside(Face, () => g.Fill("M-130 14Q-50-6-18 30Q0 40 18 30Q50-6 130 14V100H-130Z", Cream));
        g.Mirrored(() => g.Oval(72, 40, 17, 11, 0xFFB5A3));
        g.Mirrored(() => g.Oval(42, -34, 11, 7, Cream));
        foreach (var x in winks ? new[] { 46 } : [-46, 46])
        {
            g.Oval(x, 4, 14, 18, Eye);
            g.Disc(x + 4, -3, 6, Tone.White);
            g.Disc(x - 4, 12, 2.5f, Tone.White);
        }
        if (winks)
            g.Stroke("M-61 9Q-46-10-31 9", Eye, 7);
        g.Fill("M-15 54Q0 88 15 54L0 50Z", 0xE8625A);
        g.Stroke("M-22 49Q-10 61 0 46Q10 61 22 49", Eye, 4.5f);
        g.Plump("M-10 30H10L0 40Z", Eye, 8);
    }
}
