/*
 * Draws landmarks and large landforms as figures, some of them combined from parts in Houses,
 * Plants and Skies. Several callbacks keep their outline in a constant and use it more than once,
 * for the fill and then as a clip or a pane, so the uses stay matched when the shape changes.
 * ClockTower and Castle get their walls, roof and flag from the private Tower, which stands on y =
 * 0 and is lifted or moved through Sketch.At. Depth comes from the painting order alone: what is
 * further away is drawn first.
 */
namespace TwinTales.Content.Landscape;

internal static class Monuments
{
    public static Figure Lighthouse { get; } =
        new(
            150,
            350,
            g =>
            {
                const string Tower = "M-56 0L-34-250H34L56 0Q0 14-56 0";
                g.Fill(Tower, 0xFFFBF0);
                // The slanted bands run from x = -70 to 70, wider than the tower at any height,
                // and the clip trims them to its tapering sides.
                g.Inside(
                    Tower,
                    () =>
                    {
                        g.Stroke("M-70-50L70-76M-70-140L70-166M-70-230L70-256", 0xEB5545, 44);
                        g.Fill("M28 20L16-250H70V20Z", Tone.Shadow);
                    }
                );
                Houses.Door(g, 0, 30, 38, 0x47658C);
                g.Glow(0, -282, 90, Houses.Lamplight);
                Houses.Window(g, 0, -280, 46, 42, Houses.Lamplight);
                g.Box(-50, -258, 100, 14, 0x47658C, 6);
                g.Plump("M-38-306L0-344L38-306Z", 0xEB5545);
            }
        );

    public static Figure Bandstand { get; } =
        new(
            240,
            250,
            g =>
            {
                g.Oval(0, -16, 112, 28, 0xD9C7AE);
                g.Oval(0, -28, 112, 28, 0xFFF3DC);
                g.Prop("drum", 0, -22, 58);
                g.Mirrored(() => g.Stroke("M94-26V-150M44-10V-150M44-46L94-60M44-28L94-42", Tone.White, 9));
                g.Plump("M-116-150Q-40-176 0-232Q40-176 116-150Z", 0x2FB0A5);
                g.Fill("M-44-146Q-14-190 0-234Q14-190 44-146Z", 0x63CFC2);
                g.At(0, -146, () => Houses.Awning(g, -4, 236, 0x2FB0A5));
                g.Disc(0, -240, 10, 0xFFC53D);
            }
        );

    public static Figure Glasshouse { get; } =
        new(
            360,
            240,
            g =>
            {
                const string Shell = "M-175 0V-80Q-170-130-84-130C-84-256 84-256 84-130Q170-130 175-80V0Z";
                g.Fill(Shell, 0xBDEDEA);
                g.Put(Plants.Palm(0x55B86A), -10, -6, 0.95f);
                g.Mirrored(() => g.Put(Plants.Bush(0x55B86A, 0xFF8FB8), 118, -14));
                // The shell is painted a second time as a thin white film over the palm and
                // bushes, which puts them behind glass. The solid fill must stay before them and
                // this one after.
                g.Fill(Shell, Tone.White.Faded(0.25f));
                g.Stroke(Shell, Tone.White, 8);
                g.Mirrored(() => g.Stroke("M0-130H84V0M0-76H175M130-122V0M0-224Q36-200 36-130V0", Tone.White, 5));
                g.Box(-180, -16, 360, 18, 0xD98E6A, 4);
                Houses.Door(g, 0, 52, 80, 0x2FB0A5);
                g.Disc(0, -232, 9, 0xFFC53D);
            }
        );

    public static Figure ClockTower { get; } =
        new(
            130,
            380,
            g =>
            {
                // No glass is passed, so Tower fills its arched window with the wall's own tone.
                // The clock face is painted over the upper part of that window.
                Tower(g, 104, 270, 0xF2C18D, 0x3E8FB0);
                g.Disc(0, -222, 40, 0x8D5B3C);
                g.Disc(0, -222, 34, Tone.White);
                g.Stroke("M0-246V-222L16-212", 0x4B4A66, 5);
                Houses.Door(g, 0, 44, 66, 0x8D5B3C);
            }
        );

    public static Figure Pyramid { get; } =
        new(
            400,
            270,
            g =>
            {
                const string Sides = "M0-270L200-24L50 4L-200-10Z";
                g.Fill(Sides, 0xFFEBB0);
                g.Fill("M0-270L200-24L50 4Z", 0xC9823F);
                g.Inside(
                    Sides,
                    () =>
                    {
                        // Each course bends where the two faces meet. That edge runs from (0,
                        // -270) to (50, 4), about 0.183 across for each unit down, so at y = -210
                        // the bend is at x = 11. The ends lie beyond the slopes and rely on the
                        // clip to be cut off.
                        for (var y = -210; y < 0; y += 30)
                            g.Stroke($"M-200 {y - 12}L{(y + 270) * 0.183f} {y}L200 {y - 26}", Tone.Shadow, 3);
                    }
                );
                g.Fill("M-76-3L-70-58H-36L-30 0Z", 0x7A4B30);
            }
        );

    public static Figure Temple { get; } =
        new(
            380,
            290,
            g =>
            {
                Tone stone = 0xC2BE9B;
                for (var i = 0; i < 4; i++)
                {
                    // The four terraces are 372, 300, 228 and 156 wide and 50 high, so the shrine
                    // above starts near -200.
                    var half = 186 - i * 36;
                    g.Box(-half, -50 - i * 50, half * 2, 50, stone.Dark(0.14f), 5);
                    g.Box(-half, -54 - i * 50, half * 2, 14, stone.Light(0.2f), 5);
                    g.Dashes(Sketch.Path($"M{14 - half} {-20 - i * 50}H{half - 8}"), stone.Dark(0.3f), 13, 14, 20);
                    // The factor i % 2 * 2 - 1 gives -1, 1, -1, 1, which sets the bushes on
                    // alternate sides, 26 in from the terrace's end.
                    g.Put(Plants.Bush(0x4FAE5A), (half - 26) * (i % 2 * 2 - 1), -44 - i * 50, 0.5f);
                }
                g.Box(-52, -276, 104, 74, stone, 4);
                g.Box(-62, -288, 124, 18, stone.Dark(0.2f), 4);
                g.Box(-22, -256, 44, 54, 0x3F4438, 4);
                g.Prop("gem-stone", 0, -210, 32);
                g.Fill("M-50 2L-30-202H30L50 2Z", stone.Light(0.35f));
                // The stairs are one line up the middle, 58 thick, with a step of 5 after each gap
                // of 11. The ramp is 60 wide at its top, so the steps stay within it.
                g.Dashes(Sketch.Path("M0 0V-200"), stone.Dark(0.1f), 58, 5, 11);
            }
        );

    public static Figure Pagoda { get; } =
        new(
            270,
            380,
            g =>
            {
                g.Glow(0, -170, 200, Houses.Lamplight.Faded(0.35f));
                for (var i = 0; i < 4; i++)
                {
                    // One storey is drawn four times, smaller as it rises: the feet are at 0, -91,
                    // -172 and -243, with scales of 1, 0.85, 0.7 and 0.55. The first roof reaches
                    // -112, above the next foot, so working upwards lets each storey cover the
                    // ridge below it. The mast's start at -308 fits these numbers and has to move
                    // with them.
                    g.At(
                        0,
                        -i * (96 - i * 5),
                        () =>
                        {
                            g.Box(-84, -76, 168, 76, 0xD9433B);
                            foreach (var x in new[] { -54, 0, 54 })
                                g.Box(x - 17, -56, 34, 44, Houses.Lamplight, 5);
                            g.Plump(
                                "M-130-86Q-90-80-56-112H56Q90-80 130-86Q116-64 84-66H-84Q-116-64-130-86",
                                0x2A8F94,
                                6
                            );
                            g.Stroke("M-130-86Q-116-64-84-66H84Q116-64 130-86", 0xFFC53D, 4);
                            g.Mirrored(() => g.Prop("red-paper-lantern", 114, -34, 34));
                        },
                        1 - i * 0.15f
                    );
                }
                g.Line(0, -308, 0, -356, 0xFFC53D, 7);
                g.Disc(0, -334, 11, 0xFFC53D);
            }
        );

    public static Figure Mountain(Tone rock) =>
        new(
            400,
            270,
            g =>
            {
                // The peak at (10, -264) is repeated in the shaded face and the snow, so all three
                // paths must move together.
                g.Plump("M-195-4L-70-190L-46-172L10-264L195-4Q0 16-195-4", rock);
                g.Plump("M10-264L195-4Q120 4 60 5L14-90L36-150Z", rock.Dark(0.18f));
                g.Plump("M10-264L70-180L44-190L26-162L2-190L-22-168L-36-188Z", Tone.White);
            }
        )
        {
            Stance = 0.8f,
        };

    public static Figure Volcano { get; } =
        new(
            380,
            290,
            g =>
            {
                // The smoke comes first so that the cone and crater cover its lower edge.
                g.Put(Skies.Cloud(0xEDE6EB), 20, -228, 0.62f);
                g.Fill("M-190-4Q-84-80-48-200H48Q84-80 190-4Q0 22-190-4", 0x8F6B66);
                g.Fill("M24-200H48Q84-80 190-4Q130 5 70 7Q36-90 24-200", 0x70515A);
                g.Plump(
                    "M-46-198H46L56-164Q40-146 30-168Q26-96 6-104Q-6-108-8-160Q-20-128-34-158Q-46-146-56-164Z",
                    0xFF7A33,
                    6
                );
                g.Oval(0, -200, 46, 11, 0xFFC53D);
            }
        )
        {
            Stance = 0.8f,
        };

    public static Figure Castle(Tone wall, Tone roof, Tone glass) =>
        new(
            440,
            430,
            g =>
            {
                // The keep and inner towers stand at -90 and -60, which leaves their feet in the
                // air until the wall, 112 high, is drawn over them. The corner towers follow the
                // wall because they stand in front of it.
                g.At(0, -90, () => Tower(g, 92, 215, wall, roof, glass));
                g.Mirrored(() => g.At(88, -60, () => Tower(g, 62, 170, wall.Dark(0.05f), roof, glass)));
                g.Box(-170, -112, 340, 112, wall.Dark(0.1f));
                g.Dashes(Sketch.Path("M-166-118H170"), wall.Dark(0.1f), 22, 22, 14);
                g.Mirrored(() => g.At(174, 2, () => Tower(g, 72, 160, wall, roof, glass)));
                // The pale door serves as a stone surround for the smaller one drawn next, which
                // also hides the first one's knob.
                Houses.Door(g, 0, 88, 100, wall.Light(0.5f));
                Houses.Door(g, 0, 68, 90, roof.Dark(0.45f));
                g.Mirrored(() => g.Fill("M76-96h30v52l-15 12l-15-12Z", roof));
            }
        );

    /// <summary>
    /// The height covers the walls only. The roof adds 1.05 times the width, and the flag rises up
    /// to 42 more: 104 by 270 puts the tip at -379.2. The roof's curves bend 50 below the tip, so a
    /// tower narrower than about 48 would have its bend below the eaves.
    /// </summary>
    private static void Tower(Sketch g, float width, float height, Tone wall, Tone roof, Tone? glass = null)
    {
        var half = width / 2;
        var tip = -height - width * 1.05f;
        g.Box(-half, -height, width, height, wall, 3);
        g.Box(half * 0.55f, -height, half * 0.45f, height, wall.Dark(0.12f));
        // Door can only stand on y = 0, so At lifts it to 62 percent of the wall to serve as an
        // arched window.
        g.At(0, -height * 0.62f, () => Houses.Door(g, 0, 20, 36, glass ?? wall));
        g.Stroke($"M0 {tip}v-20", 0x8D5B3C, 3);
        g.Fill($"M0 {tip - 22}l28 8l-28 8Z", 0xFFC53D);
        g.Plump($"M{-half - 8} {-height}Q-10 {tip + 50} 0 {tip}Q10 {tip + 50} {half + 8} {-height}Z", roof, 6);
        g.Fill($"M0 {tip}Q12 {tip + 50} {half + 10} {3 - height}H{half * 0.35f}Z", roof.Dark(0.16f));
    }
}
