/*
 * Builds houses, shops and farm buildings as figures, and holds the window, door and awning
 * painters that the rides and monuments use too. A building's callback paints its walls first,
 * then roofs and fittings over them. Window takes a centre point, Door always stands on y = 0, and
 * Awning is centred on x = 0, so a caller that needs a door or awning elsewhere wraps the call in
 * Sketch.At. Glass and Lamplight are read when a figure is drawn, not when it is built.
 */
namespace TwinTales.Content.Landscape;

internal static class Houses
{
    public static readonly Tone Glass = 0x9EDCF2;
    public static readonly Tone Lamplight = 0xFFDC73;

    public static Figure Cottage(Tone wall, Tone roof, bool lit = false) =>
        new(
            220,
            190,
            g =>
            {
                var glass = lit ? Lamplight : Glass;
                g.Box(-10, -86, 108, 86, wall.Dark(0.13f), 4);
                g.Box(44, -186, 24, 50, 0xB9654A, 3);
                g.Box(40, -190, 32, 10, 0x8F4A3A, 3);
                // The roof goes on after the chimney because it has to hide the chimney's foot,
                // which reaches down to -136 while the ridge is at -158.
                g.Plump("M-42-158H66L108-84H14Z", roof);
                g.Stroke("M-12-134H72M2-110H86", roof.Dark(0.12f), 3);
                g.Fill("M-98 0V-86L-42-156L14-86V0Z", wall);
                g.Stroke("M-106-80L-42-160L20-82", roof.Dark(0.2f), 15);
                Door(g, -42, 36, 60, 0x9A5B38);
                g.Disc(-42, -102, 15, Tone.White);
                g.Disc(-42, -102, 10, glass);
                Window(g, 56, -46, 38, 34, glass);
            }
        );

    public static Figure Shop(Tone wall, Tone awning, string goods, int floors = 1) =>
        new(
            180,
            150 + floors * 66,
            g =>
            {
                var top = -122 - floors * 66;
                g.Box(-86, top, 172, -top, wall, 4);
                g.Box(68, top, 18, -top, wall.Dark(0.12f));
                g.Plump($"M-90 {top}L-70 {top - 30}H70L90 {top}Z", wall.Dark(0.42f));
                // Three windows to a floor: i % 3 picks the column and the whole-number division i
                // / 3 the row. With two floors top is -254, so the rows are centred at -212 and
                // -146. The lowest row stays at -146 for one floor or more, clear of the awning,
                // and zero floors give no windows.
                for (var i = 0; i < floors * 3; i++)
                    Window(g, -56 + i % 3 * 48, top + 42 + i / 3 * 66, 28, 38, Glass);
                g.Box(-74, -84, 88, 68, Tone.White, 5);
                g.Box(-69, -80, 78, 59, 0xD5F1FA, 3);
                g.Prop(goods, -30, -23, 44);
                Door(g, 44, 36, 68, awning.Dark(0.3f));
                Awning(g, -114, 184, awning);
            }
        );

    public static Figure Stall(Tone awning, string goods, string more) =>
        new(
            170,
            165,
            g =>
            {
                g.Box(-68, -125, 136, 80, 0x6B4436);
                g.Glow(0, -88, 70, Lamplight);
                g.Mirrored(() => g.Box(64, -130, 9, 130, 0x96633C));
                g.Prop(goods, -30, -52, 50);
                g.Prop(more, 30, -52, 50);
                // The counter must follow the goods. They stand at -52, and the counter's top
                // board, from -56 to -46, hides their lowest edge so that they seem to stand
                // behind it.
                g.Box(-76, -52, 152, 52, 0xD79B5F, 4);
                g.Box(-58, -38, 116, 26, awning, 5);
                g.Box(-82, -56, 164, 10, 0xF6D9A6, 4);
                g.Plump("M-82-142L-60-164H60L82-142Z", awning.Dark(0.15f), 6);
                Awning(g, -142, 172, awning);
            }
        );

    public static Figure Barn { get; } =
        new(
            250,
            220,
            g =>
            {
                Tone red = 0xD9503F;
                g.Box(68, -180, 62, 180, 0xD5DCE3, 4);
                g.Fill("M64-178A35 38 0 0 1 134-178Z", 0x7D93A8);
                g.Stroke("M100-140H128M100-96H128M100-52H128", 0xAEB9C6, 4);
                g.Fill("M-116 0V-112L-86-176L-16-210L54-176L84-112V0Z", red);
                for (var x = -96; x < 84; x += 20)
                    g.Line(x, -2, x, -140, red.Dark(0.1f), 2);
                g.Stroke("M-124-104L-90-180L-16-214L58-180L92-104", 0x6D4438, 16);
                g.Box(-62, -92, 92, 90, red.Dark(0.2f));
                g.Stroke("M-62-3V-92H30V-3ZL30-92M-62-92L30-3", Tone.White, 7);
                Window(g, -16, -142, 38, 36, Lamplight);
            }
        );

    public static Figure Windmill { get; } =
        new(
            230,
            320,
            g =>
            {
                g.Fill("M-62 0L-38-190H38L62 0Q0 12-62 0", 0xFFF1D6);
                g.Fill("M30 4L18-190H38L62 0Z", 0xEBD3AE);
                g.Plump("M-46-188Q0-290 46-188Z", 0xD9503F);
                Door(g, 0, 36, 52, 0x9A5B38);
                Window(g, 0, -100, 24, 28, Glass);
                // Four sails at 35, 125, 215 and 305 degrees share the axle at -200, and the disc
                // drawn afterwards covers the point where they meet.
                for (var turn = 35; turn < 360; turn += 90)
                    g.At(0, -200, () => Sail(g), 1, turn);
                g.Disc(0, -200, 11, 0x6D4438);
            }
        )
        {
            Stance = 0.6f,
        };

    public static void Window(Sketch g, float x, float y, float width, float height, Tone glass)
    {
        // The white frame reaches 4 units past the pane on each side, so a pane of 38 by 34 takes
        // up 46 by 42.
        g.Box(x - width / 2 - 4, y - height / 2 - 4, width + 8, height + 8, Tone.White, 5);
        g.Box(x - width / 2, y - height / 2, width, height, glass, 3);
        g.Line(x, y - height / 2, x, y + height / 2, Tone.White, 3);
        g.Line(x - width / 2, y, x + width / 2, y, Tone.White, 3);
    }

    public static void Door(Sketch g, float x, float width, float height, Tone wood)
    {
        // The arc's radii of 1 are too small for its span, so SVG rules enlarge them to a half
        // circle across the width. A door of 36 by 60 gets straight sides of 42 and an arch of 18.
        // The height has to be more than half the width, or the sides would run downwards.
        g.Fill($"M{x - width / 2} 0v{width / 2 - height}a1 1 0 0 1 {width} 0V0Z", wood);
        g.Disc(x + width * 0.25f, -height * 0.4f, 3, Lamplight);
    }

    public static void Awning(Sketch g, float top, float width, Tone cloth)
    {
        // An odd count puts the cloth tone on both outer stripes. Machines.Canopy splits its roof
        // into seven as well, so that its panels meet these stripes, and the two counts must
        // change together.
        const int Stripes = 7;
        var step = width / Stripes;
        for (var i = 0; i < Stripes; i++)
            g.Fill($"M{i * step - width / 2} {top}h{step}v22a1 1 0 0 1 {-step} 0Z", i % 2 == 0 ? cloth : 0xFFF8EA);
    }

    private static void Sail(Sketch g)
    {
        g.Box(0, -128, 36, 98, 0xFFFDF5, 3);
        g.Stroke("M0-128H36V-30H0M0-96H36M0-63H36M18-128V-30", 0xC79A66, 3);
        g.Line(0, 0, 0, -132, 0x8D5B3C, 7);
    }
}
