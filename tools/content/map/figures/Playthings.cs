/*
 * Describes figures as a width, a height and a drawing lambda; nothing is painted until that
 * lambda is handed a Sketch. The origin is the middle of the base and y grows downward, so points
 * above the ground have a negative y. Within a lambda the order of calls is the order of layers,
 * and later shapes hide the joins of earlier ones. The properties build their figure once and keep
 * handing out that one, while the methods build a new figure from their arguments on each call.
 */
namespace TwinTales.Content.Landscape;

/// <summary>Toys, sweets and school things, grown to the size of trees and houses.</summary>
internal static class Playthings
{
    public static Figure TeapotHouse { get; } =
        new(
            380,
            270,
            g =>
            {
                Tone china = 0x5DBBD9;
                // Handle and spout come before the body, which then covers their inner ends.
                g.Ring(128, -124, 48, 56, china.Dark(0.15f), 22);
                g.Plump("M-100-50Q-160-70-184-186L-156-180Q-140-130-100-136Z", china.Dark(0.15f));
                g.Disc(0, -252, 17, 0xF2574A);
                // The lid is a whole oval centred on -206, the body's top edge, so the body hides
                // its lower half. The lid in turn covers the foot of the knob, which spans -269 to
                // -235.
                g.Oval(0, -206, 72, 36, 0xFFF3DC);
                g.Fill("M-84 0C-160-60-140-206-66-206H66C140-206 160-60 84 0Z", china);
                foreach (
                    var (x, y) in new[]
                    {
                        (-84, -166),
                        (-30, -180),
                        (30, -180),
                        (84, -166),
                        (-86, -42),
                        (86, -42),
                        (0, -136),
                    }
                )
                    g.Disc(x, y, 11, Tone.White);
                g.Mirrored(() => Houses.Window(g, 72, -104, 38, 40, Houses.Lamplight));
                Houses.Door(g, 0, 58, 92, 0xF2574A);
            }
        )
        {
            Stance = 0.6f,
        };

    public static Figure Blackboard { get; } =
        new(
            220,
            190,
            g =>
            {
                g.Mirrored(() => g.Line(70, -80, 86, 0, 0x96633C, 10));
                // Painted after the legs to hide their tops; the green board inside leaves a frame
                // 10 wide all round.
                g.Box(-110, -190, 220, 140, 0xC98B4F, 10);
                g.Box(-100, -180, 200, 120, 0x2F6B57, 5);
                g.Label("1+2=3", 0, -144, 44, Tone.White);
                g.Label("A B C", 0, -92, 34, 0xFFE48C);
            }
        );

    public static Figure CandyCane { get; } =
        new(
            70,
            140,
            g =>
            {
                var cane = Sketch.Path("M-4-6V-112a17 19 0 0 1 34 0v8");
                g.Stroke(cane, Tone.White, 17);
                // Runs along the same path as the white stroke: 12 of red, then 13 left white.
                g.Dashes(cane, 0xF0455A, 17, 12, 13);
            }
        )
        {
            Stance = 0.5f,
        };

    public static Figure Lollipop(Tone sugar) =>
        new(
            100,
            170,
            g =>
            {
                g.Line(0, -2, 0, -90, 0xFFF8EA, 10);
                g.Disc(0, -118, 50, sugar.Dark(0.14f));
                g.Disc(-2, -121, 46, sugar);
                g.Stroke(
                    "M-2-120a5 5 0 0 1 10 0a13 13 0 0 1-26 0a21 21 0 0 1 42 0a29 29 0 0 1-58 0a36 36 0 0 1 50-33",
                    sugar.Light(0.8f),
                    7
                );
            }
        )
        {
            Stance = 0.6f,
        };

    public static Figure Gumdrop(Tone sugar) =>
        new(
            54,
            48,
            g =>
            {
                g.Fill("M-27-2C-28-64 28-64 27-2Q0 7-27-2", sugar);
                g.Dashes(Sketch.Path("M-16-12Q-12-44 6-34T8-8"), sugar.Light(0.7f), 4, 0.1f, 12);
            }
        );

    public static Figure Pencil(Tone paint) =>
        new(
            44,
            170,
            g =>
            {
                g.Fill("M-21-124L0-170L21-124Z", 0xF7DDB0);
                g.Fill("M-8-153L0-171L8-153Z", paint.Dark(0.2f));
                g.Box(-21, -126, 42, 128, paint, 4);
                // The darker strip covers 7 to 21 and the lighter one -21 to -8, which leaves 15
                // of plain paint between them.
                g.Box(7, -126, 14, 128, paint.Dark(0.15f), 4);
                g.Box(-21, -126, 13, 128, paint.Light(0.25f), 4);
            }
        );

    public static Figure Block(Tone paint, string letter) =>
        new(
            76,
            88,
            g =>
            {
                g.Box(-38, -88, 76, 30, paint.Light(0.4f), 8);
                // Starts at -72, over the lower part of the pale box, so 16 of that box stays
                // visible as the top face.
                g.Box(-38, -72, 76, 72, paint, 8);
                g.Box(-28, -62, 56, 52, 0xFFF8EA, 6);
                g.Label(letter, 0, -36, 46, paint.Dark(0.1f));
            }
        );

    /// <summary>Towers of building blocks, as many high as each number says.</summary>
    public static Figure BlockTowers(params int[] heights) =>
        new(
            heights.Length * 64,
            heights.Max() * 56 + 56,
            g =>
            {
                // At least one height must be given, since Max throws on an empty array. A height
                // of 0 leaves its column empty.
                foreach (var (i, height) in heights.Index())
                {
                    // Centres the row on the origin: three towers start at -96, -32 and 32, and
                    // the last cell ends at 96.
                    var x = i * 64 - heights.Length * 32;
                    for (var floor = 0; floor < height; floor++)
                    {
                        // Neighbouring floors take neighbouring colours. Tower 1 with height 3
                        // gets 5, 0 and 1.
                        var paint = Furniture.Bright[(i * 2 + floor + height) % 6];
                        g.Box(x + 1, -56 - floor * 56, 62, 55, paint.Dark(0.15f), 6);
                        g.Box(x + 1, -56 - floor * 56, 53, 50, paint, 6);
                        if ((i + floor) % 2 == 0)
                            g.Box(x + 19, -44 - floor * 56, 20, 28, paint.Dark(0.45f), 9);
                    }
                    // The roof rises 51 above its tower, within the extra 56 in the figure's
                    // height.
                    if (height > 1)
                        g.Plump($"M{x + 3} {-height * 56 - 3}l29-48l29 48Z", Furniture.Bright[i % 3], 5);
                }
            }
        );

    public static Figure StackingRings { get; } =
        new(
            100,
            140,
            g =>
            {
                // Each ring is 16 narrower than the one below and starts 8 further right, which
                // keeps it centred. Rings are 26 high but only 22 apart, so they overlap by 4.
                for (var i = 0; i < 5; i++)
                    g.Box(i * 8 - 50, -25 - i * 22, 100 - i * 16, 26, Furniture.Bright[i], 13);
                g.Disc(0, -125, 15, Furniture.Bright[5]);
            }
        );

    public static Figure Crystal(Tone gem) =>
        new(
            84,
            100,
            g =>
            {
                // The upright crystal comes last to stand in front. The left one leans its tip to
                // about -9 - 33 = -42, the edge of the width of 84.
                foreach (var (turn, scale) in new[] { (-30, 0.66f), (32, 0.58f), (0, 1) })
                {
                    g.At(
                        turn * 0.3f,
                        0,
                        () =>
                        {
                            g.Fill("M-12 0L-19-72L0-100L19-72L12 0Z", gem);
                            g.Fill("M-12 0L-19-72L0-100V0Z", gem.Light(0.45f));
                        },
                        scale,
                        turn
                    );
                }
                g.Sparkle(16, -80, 12, Tone.White);
            }
        );
}
