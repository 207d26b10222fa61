namespace TwinTales.Content.Landscape;

/// <summary>The game's name and emblem.</summary>
internal static class Logo
{
    private static readonly Tone Brown = 0x5E3420;
    private static readonly Tone Teal = 0x22B3A6;
    private static readonly Tone Gold = 0xFFC53D;

    public static void Draw(Sketch g)
    {
        g.At(550, 352, () => Ribbon(g));
        g.At(166, 176, () => Magnifier(g, 132, 38));
        (string Text, float X, float Y, float Size, float Turn, Tone Top, Tone Bottom)[] letters =
        [
            ("找", 166, 170, 172, -8, 0xFFE45C, 0xFF9420),
            ("茬", 442, 158, 232, 4, 0xFFE45C, 0xFF9420),
            ("奇", 682, 166, 226, -4, 0xA5F5D8, 0x25BDB2),
            ("旅", 926, 172, 226, 6, 0xA5F5D8, 0x25BDB2),
        ];
        foreach (var letter in letters[1..])
            g.At(
                letter.X,
                letter.Y + 5,
                () => g.Stroke(g.Lettering(letter.Text, letter.Size), Tone.White, 66),
                1,
                letter.Turn
            );
        foreach (var (text, x, y, size, turn, top, bottom) in letters)
            g.At(x, y, () => Letter(g, g.Lettering(text, size), top, bottom), 1, turn);
        foreach (var (x, y, radius) in new[] { (1062, 52, 30), (812, 26, 18), (312, 34, 22), (1020, 344, 20) })
        {
            g.Stroke(Shapes.Star(new(x, y), radius, 0.35f, 4), Tone.White, 9);
            g.Sparkle(x, y, radius, Gold);
        }
    }

    public static void DrawEmblem(Sketch g)
    {
        g.Disc(360, 270, 250, 0xFFE9BC);
        g.Dashes(Sketch.Path("M132 270a1 1 0 0 1 456 0a1 1 0 0 1-456 0"), Tone.White, 9, 0.1f, 23.77f);
        g.At(360, 262, () => FoxInLens(g), 1.3f);
        g.At(30, 462, () => Draw(g), 0.6f);
    }

    public static void DrawIcon(Sketch g)
    {
        g.Canvas.Box(new(4, 4, 252, 252), Brush.Vertical(0, 256, Teal.Light(0.3f), Teal), 56);
        g.At(120, 118, () => FoxInLens(g, -42), 0.69f);
    }

    /// <summary>The lens is centred on the origin; the handle hangs down, turned by <paramref name="turn"/>.</summary>
    public static void Magnifier(Sketch g, float radius, float turn) =>
        g.At(
            0,
            0,
            () =>
            {
                g.Line(0, 100, 0, 156, Tone.White, 60);
                g.Disc(0, 0, 122, Tone.White);
                g.Line(0, 100, 0, 156, Brown, 44);
                g.Line(0, 110, 0, 156, 0xF2683C, 28);
                g.Disc(0, 0, 114, Brown);
                g.Disc(0, 0, 106, Gold);
                g.Disc(0, 0, 92, Brown);
                g.Canvas.Disc(default, 87, Brush.Radial(default, 87, SKColors.White, Colors.Rgb(0xBDEBFA)));
                g.Stroke("M-98 12A99 99 0 0 1-50-85", Gold.Light(0.7f), 6);
            },
            radius / 106,
            turn
        );

    private static void FoxInLens(Sketch g, float turn = -58)
    {
        Magnifier(g, 128, turn);
        g.At(0, 14, () => Fox.Head(g), 0.8f, -4);
    }

    private static void Letter(Sketch g, SKPath glyph, Tone top, Tone bottom)
    {
        var size = glyph.TightBounds.Height;
        var face = Brush.Vertical(-size / 2, size / 2, top, bottom);
        g.At(0, size * 0.05f, () => g.Stroke(glyph, Brown, size * 0.16f));
        g.Stroke(glyph, Brown, size * 0.16f);
        g.At(0, 4, () => g.Stroke(glyph, bottom.Dark(0.2f), size * 0.016f));
        g.At(-1, -3, () => g.Stroke(glyph, top.Light(0.75f), size * 0.016f));
        g.Canvas.Shape(glyph, face with { LineWidth = size * 0.016f });
        g.Canvas.Shape(glyph, face);
    }

    private static void Ribbon(Sketch g)
    {
        const string End = "M190-18H286L262 14L286 46H190Z";
        const string Band = "M-222-34Q0-46 222-34V34Q0 22-222 34Z";
        g.Mirrored(() => g.Stroke(End, Tone.White, 26));
        g.Stroke(Band, Tone.White, 26);
        g.Mirrored(() => g.Plump(End, 0xC9472F));
        g.Plump(Band, 0xF2683C);
        g.Label("TwinTales", 0, -2, 62, 0xB63F29);
        g.Label("TwinTales", 0, -6, 62, Tone.White);
        g.Mirrored(() => g.Star(192, -2, 14, Gold));
    }
}
