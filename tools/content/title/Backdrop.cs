namespace TwinTales.Content.Landscape;

/// <summary>Faint hills that do not compete with the pictures shown in front of them.</summary>
internal static class Backdrop
{
    public static void Draw(Sketch g)
    {
        g.Canvas.Box(new(0, 0, 1280, 720), Brush.Vertical(0, 560, Colors.Rgb(0xFFE3B3), Colors.Rgb(0xFFF3DA)));
        for (var i = 0; i < 17 * 8; i++)
        {
            var (row, column) = Math.DivRem(i, 17);
            float x = column * 80 + row % 2 * 40,
                y = 20 + row * 62;
            if ((row + column) % 2 == 0)
                g.Sparkle(x, y, 9, Tone.White.Faded(0.45f));
            else
                g.Disc(x, y, 3.5f, Tone.White.Faded(0.45f));
        }
        foreach (var (x, y, scale) in new[] { (130, 170, 0.9f), (700, 110, -0.6f), (1150, 240, 1) })
            g.Put(Skies.Cloud(0xFFF6E4), x, y, scale);

        Hill(g, "M0 500Q180 410 420 500T860 490T1280 470", 0xF9E6BE, [(70, 480), (130, 468), (1090, 456), (1200, 462)]);
        Hill(g, "M0 570Q260 640 560 570T1280 590", 0xEDE3B0, [(40, 590), (700, 552), (760, 546), (1230, 590)]);
        Hill(g, "M0 660Q240 600 620 670T1280 650", 0xDFDEA4, [(170, 644), (1130, 698)]);
    }

    private static void Hill(Sketch g, string skyline, Tone tone, (int X, int Y)[] trees)
    {
        foreach (var (x, y) in trees)
        {
            g.Line(x, y + 8, x, y - 30, tone, 6);
            g.Oval(x, y - 42, 20 + x % 7, 30, tone);
        }
        g.Fill(skyline + "V720H0Z", tone);
    }
}
