namespace TwinTales.Content.Landscape;

/// <summary>Two fox cubs compare two paintings. The middle stays calm for the logo and the start button.</summary>
internal static class TitleScene
{
    private static readonly Tone Leaf = 0x5DB85A;

    public static void Draw(Sketch g)
    {
        Sky(g);
        Distance(g);
        Meadow(g);

        g.At(110, 1090, () => BigTree(g, Leaf, (x, y) => g.Prop("red-apple", x, y + 20, 46)));
        g.At(2460, 1090, () => BigTree(g, 0xFFB3C7, (x, y) => Plants.Blossom(g, x, y, 24, Tone.White)), -1);
        g.At(810, 1110, () => Easel(g, altered: false), 0.92f, -3);
        g.At(1750, 1110, () => Easel(g, altered: true), 0.92f, 3);
        g.Put(Fox.Cub(0x22B3A6, false, HoldMagnifier), 520, 1240, 1.02f);
        g.Put(Fox.Cub(0xE8504A, true, HoldBrush), 2050, 1240, -1.02f);
        g.Put(Figure.Of("rabbit", 130), 800, 1280, -1);
        g.Put(Figure.Of("hedgehog", 120), 1770, 1285);
        g.Put(Figure.Of("baby-chick", 66), 668, 1318, -1);
        g.Prop("owl", 690, 724, 92);
        g.At(1890, 700, () => g.Prop("butterfly", 0, 0, 70), 1, -24);
        Foreground(g);
    }

    private static void Sky(Sketch g)
    {
        g.Canvas.Box(
            new(0, 0, 2560, 1440),
            Brush.Vertical(0, 900, Colors.Rgb(0x62C3F0), Colors.Rgb(0xAEE6F7), Colors.Rgb(0xFFF6D8))
        );
        for (var turn = 0; turn < 360; turn += 20)
            g.At(1280, 860, () => g.Fill("M0 0L-150-1700H150Z", Tone.White.Faded(0.09f)), 1, turn);
        g.Glow(1280, 820, 620, 0xFFFBE0);
        foreach (
            var (x, y, scale) in new[]
            {
                (190, 250, 1.7f),
                (760, 130, -0.9f),
                (2330, 400, -1.4f),
                (1800, 120, 1),
                (520, 640, 1.2f),
                (2060, 660, 1.1f),
            }
        )
            g.Put(Skies.Cloud(Tone.White), x, y, scale);
        g.Put(Skies.Balloon(0xF2683C, 0xFFF1D6), 440, 450, 0.95f);
        g.Put(Skies.Balloon(0x22B3A6, 0xFFF1D6), 2130, 540, 0.8f);
    }

    private static void Distance(Sketch g)
    {
        g.Fill(
            "M0 760Q200 600 460 740Q700 640 980 800Q1280 850 1560 790Q1840 650 2100 740Q2360 610 2560 720V1440H0Z",
            0xA9DCD0
        );
        g.Fill("M0 830Q400 730 900 850Q1240 790 1600 850Q2140 740 2560 830V1440H0Z", 0xB5E19A);
        g.Put(Houses.Windmill, 470, 820, 0.5f);
        g.Put(Houses.Cottage(0xFFF1D6, 0xE8624A), 1150, 866, 0.42f);
        g.Put(Figure.Of("castle", 130), 1400, 846);
        g.Put(Houses.Cottage(0xFFF1D6, 0x4F9FD0), 2110, 826, -0.5f);
        foreach (
            var (x, y) in new[]
            {
                (370, 812),
                (560, 822),
                (1050, 868),
                (1232, 850),
                (1492, 862),
                (1540, 872),
                (2010, 826),
                (2210, 820),
            }
        )
            g.Put(x % 20 == 10 ? Plants.Poplar(0x78C57C) : Plants.Tree(0x84CB78), x, y, 0.42f);
        g.Stroke("M1396 852Q1380 872 1310 880T1290 930", 0xF9EAC0, 20);
    }

    private static void Meadow(Sketch g)
    {
        var ground = Sketch.Path("M0 900Q500 860 1280 925Q2000 860 2560 900V1440H0Z");
        g.Canvas.Shape(ground, Brush.Vertical(880, 1440, Colors.Rgb(0xA8DC72), Colors.Rgb(0x79C455)));
        var dice = new Dice("meadow");
        for (var i = 0; i < 190; i++)
        {
            float x = dice.Between(0, 2560),
                y = dice.Between(940, 1440),
                nearness = (y - 700) / 700;
            if (i % 2 == 0)
                g.Put(Plants.Grass(0x6DB850), x, y, nearness * 0.8f);
            else
                Plants.Blossom(g, x, y, 13 * nearness, dice.Pick<Tone>([0xFFFFFF, 0xFFF0A0, 0xFFC2D4]));
        }
        const string Lane =
            "M1256 923C1180 990 1090 1010 1040 1120C990 1240 900 1330 760 1450H1800C1660 1330 1590 1240 1520 1120C1450 1010 1320 990 1322 922Z";
        g.Inside(
            ground,
            () =>
            {
                g.Stroke(Lane, 0xE3C98C, 16);
                g.Fill(Lane, 0xFBEBC0);
            }
        );
        g.Inside(
            Lane,
            () =>
            {
                for (var i = 0; i < 110; i++)
                {
                    var y = dice.Between(930, 1440);
                    var size = dice.Between(8, 26) * (y - 800) / 600;
                    g.Oval(dice.Between(760, 1800), y, size, size * 0.4f, 0xF4DFAC);
                }
            }
        );
    }

    private static void BigTree(Sketch g, Tone leaf, Action<float, float> fruit)
    {
        g.Put(Plants.Tree(leaf), 0, 0, 3.9f);
        for (var i = 0; i < 26; i++)
        {
            // The golden angle spreads them evenly without rows.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = 42 * MathF.Sqrt(i + 0.5f);
            float x = sin * reach,
                y = cos * reach * 0.9f - 410;
            if (i % 2 == 0)
                fruit(x, y);
            else
                g.Stroke($"M{x - 24} {y}q12 18 24 0q12 18 24 0", leaf.Dark(0.12f), 6);
        }
    }

    private static void Easel(Sketch g, bool altered)
    {
        g.Oval(10, 0, 170, 22, Tone.Shadow);
        g.Stroke("M0-460V-30", 0x8D5B3C, 18);
        g.Stroke("M-60-420L-126 0M60-420L126 0M-110-70H110", 0xB9814E, 20);
        g.Box(-196, -436, 392, 312, 0xD9954F, 22);
        g.Box(-183, -423, 366, 286, 0xFFFBF0, 12);
        g.Inside("M-170-410H170V-150H-170Z", () => Painting(g, altered));
        g.Box(-210, -132, 420, 22, 0x9A6238, 10);
    }

    private static void Painting(Sketch g, bool altered)
    {
        g.Box(-170, -410, 340, 260, 0x9BDDF7);
        g.Fill("M-170-240Q-60-290 40-244T170-250V-150H-170Z", 0x92D468);
        g.Prop(altered ? "crescent-moon" : "sun", -112, -326, 62);
        g.Put(Skies.Cloud(Tone.White), 40, -352, 0.42f);
        g.Put(Plants.Tree(Leaf, 0xF2574A), 112, -232, 0.66f);
        g.Put(Houses.Cottage(0xFFF1D6, 0xE8624A), -36, -194, 0.66f);
        g.Prop(altered ? "mushroom" : "baby-chick", 96, -170, 42);
        g.Prop("tulip", -140, -166, 46);
        if (!altered)
            return;
        foreach (var (x, y, radius) in new[] { (-112, -357, 45), (96, -191, 35) })
        {
            g.Ring(x, y, radius, radius, Tone.White, 13);
            g.Ring(x, y, radius, radius, 0xF0433A, 7);
        }
    }

    private static void HoldMagnifier(Sketch g) => g.At(44, -84, () => Logo.Magnifier(g, 66, 28));

    private static void HoldBrush(Sketch g)
    {
        g.Line(-16, 30, 40, -74, 0x4F9FD0, 15);
        g.Line(36, -66, 46, -84, 0xE4E9EE, 18);
        g.Fill("M36-88Q30-120 70-136Q76-100 56-78Z", 0xF0433A);
    }

    private static void Foreground(Sketch g)
    {
        foreach (var side in new[] { -1, 1 })
        {
            g.Put(Plants.Bush(0x4BA852, 0xFFFFFF), 1280 + side * 1190, 1400, 3.6f);
            g.Put(Plants.Bush(Leaf, 0xFFB3C7), 1280 + side * 950, 1470, 2.8f);
            g.Put(Figure.Of(side < 0 ? "sunflower" : "tulip", 150), 1280 + side * 760, 1450);
            g.Put(Figure.Of(side < 0 ? "mushroom" : "snail", 80), 1280 + side * 660, 1420);
        }
    }
}
