/*
 * Figures of stacked goods, drawn like simple solids with a pale top behind a darker front. Their
 * callbacks measure upward from a foot near y 0, in negative values, and rely on painting order
 * for depth. Container also takes a tone and a number of layers, which set its height.
 */
namespace TwinTales.Content.Landscape;

/// <summary>What is stacked on quays and building sites.</summary>
internal static class Cargo
{
    public static Figure Crate { get; } =
        new(
            56,
            64,
            g =>
            {
                g.Box(-28, -64, 56, 20, 0xF0CC94, 4);
                g.Box(-28, -50, 56, 50, 0xD19A5C, 4);
                // Z returns the pen to the first corner, so the line after it adds a single
                // diagonal brace.
                g.Stroke("M-23-45H23V-5H-23ZL23-5", 0xA8703F, 6);
            }
        );

    public static Figure Barrel { get; } =
        new(
            50,
            60,
            g =>
            {
                g.Fill("M-19-52Q-31-26-19-2Q0 5 19-2Q31-26 19-52Z", 0xB9774A);
                g.Stroke("M-22-38Q0-31 22-38M-22-15Q0-8 22-15", 0x6B6680, 4);
                g.Oval(0, -52, 19, 7, 0xE3B078);
            }
        );

    public static Figure Bricks { get; } =
        new(
            92,
            72,
            g =>
            {
                g.Box(-46, -9, 92, 9, 0xA8703F, 2);
                g.Box(-42, -72, 84, 63, 0xF7C4A3, 3);
                // Rows are 17 apart and 14 thick, which leaves joints of 3. The middle one is
                // shifted by 14, about half of a brick with its gap, and the pale strip left above
                // the third reads as the top.
                for (var row = 0; row < 3; row++)
                    g.Dashes(Sketch.Path($"M-42 {-17 - row * 17}H42"), 0xD4623F, 14, 26, 3, row % 2 * 14);
            }
        );

    public static Figure Treasure { get; } =
        new(
            104,
            96,
            g =>
            {
                g.Glow(0, -56, 84, Houses.Lamplight);
                g.Box(-44, -96, 88, 50, 0x7A4630, 16);
                // The gold spans -70 to -26, and the chest's front, painted later from -48 down,
                // hides its lower half so that it looks heaped inside.
                g.Oval(0, -48, 42, 22, 0xFFD24D);
                g.Prop("gem-stone", -16, -50, 26);
                g.Box(-48, -48, 96, 48, 0xB5653F, 6);
                g.Stroke("M-46-46H46M-28-44V-3M28-44V-3M0-44v14", 0xFFC53D, 7);
                g.Sparkle(26, -70, 13, Tone.White);
            }
        );

    public static Figure Timber { get; } =
        new(
            110,
            72,
            g =>
            {
                // Centres are 36 apart along a row and almost 36 between rows, so logs of radius
                // 19 overlap slightly and leave no slits. The upper two come last and lie over the
                // lower three.
                foreach (var (x, y) in new[] { (-36, -17), (0, -17), (36, -17), (-18, -48), (18, -48) })
                {
                    g.Disc(x, y, 19, 0x8D5B3C);
                    g.Disc(x, y, 15, 0xF0CC94);
                    g.Ring(x, y, 7, 7, 0xD1A468, 2.5f);
                }
            }
        );

    public static Figure Container(Tone paint, int high = 1) =>
        new(
            136,
            16 + 58 * high,
            g =>
            {
                // Layers go from the ground up, since each front covers the visible 16 of the top
                // beneath it. Two layers are 132 high, matching the figure's height.
                for (var i = 0; i < high; i++)
                {
                    // Upper layers take a tone from the paint's red value instead of dice, so the
                    // same paint gives the same stack. A red of 242 picks entry 3 for the second
                    // layer.
                    var tone = i == 0 ? paint : Furniture.Bright[(paint.Color.Red + i) % 4];
                    g.Box(-68, -74 - i * 58, 136, 20, tone.Light(0.3f), 4);
                    g.Box(-68, -58 - i * 58, 136, 58, tone, 3);
                    g.Dashes(Sketch.Path($"M-57 {-29 - i * 58}H60"), tone.Dark(0.16f), 42, 6, 9.5f);
                }
            }
        );
}
