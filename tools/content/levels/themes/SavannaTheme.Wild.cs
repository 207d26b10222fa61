using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SavannaTheme
{
    private static void Pride(Scene s)
    {
        Plain(s, 330, sunX: 740, Straw);
        s.Put("acacia", 810, 390, 220);
        foreach (
            var (left, right, top, foot) in new[] { (40, 400, 250, 420), (-40, 540, 390, 520), (170, 660, 500, 590) }
        )
        {
            var slab = Outline(
                $"M{left} {foot}Q{left - 20} {top} {left + 50} {top}H{right - 30}q44 0 26 44L{right - 40} {foot}Q{(left + right) / 2} {foot + 22} {left} {foot}"
            );
            s.Back.Shape(slab, Brush.Vertical(top, foot, Stone, Stone.Darker(0.25f)));
            s.Back.Inside(
                slab,
                () =>
                {
                    s.Back.Box(left - 20, top, 800, 24, Stone.Lighter(0.3f));
                    s.Sprinkle(
                        new(left, top + 34, right, foot),
                        7,
                        (x, y, _) => s.Back.Shape($"M{x} {y}l22 8l10 22", Brush.Pen(Shade, 3))
                    );
                }
            );
            s.KeepClear(slab);
        }
        s.Put("lion", 290, 264, 176, flipped: true);
        s.Put("hornbill", 150, 262, 54, flipped: true);
        s.Put("aloe", 95, 264, 60);
        s.Put("lioness", 150, 406, 150, flipped: true);
        s.Put("cub", 270, 406, 62);
        s.Put("cub", 470, 406, 58, flipped: true);
        s.Put("tussock", 370, 404, 48);
        s.Put("lioness", 540, 516, 144);
        s.Put("cub", 410, 516, 62);
        s.Put("tortoise", 270, 516, 54, flipped: true);
        s.Scatter("herd", 3, Place.Ground(350, 450, 550));
        Wildlife(s, Place.Ground(480), grazers: 3, small: 6, scrub: 8);
        s.Scatter("sky", 4, Place.Air(25, 230));
    }

    private static void Baobab(Scene s)
    {
        Plain(s, 440, sunX: 70, Rgb(0xF0C484));
        s.Put("baobab", 450, 640, 600, bearing: true);
        s.Stand(Rect(420, 400, 60, 80), c => c.Oval(450, 440, 66, 86, Wood.Darker(0.5f)), depth: 641);
        s.Put("owl", 450, 446, 60, Pose.Mounted, 642);
        s.Put("leopard", 640, 232, 104, depth: 641);
        s.Put("monkey", 270, 232, 66, depth: 641, flipped: true);
        s.Put("hornbill", 410, 62, 50, depth: 641);
        s.Put("parrot", 580, 86, 52, depth: 641);
        s.Put("weaver", 255, 140, 40, depth: 641);
        s.Scatter("hanging", 2, Place.Hooks(190, 340, 258, 641), Place.Hooks(565, 715, 258, 641));
        s.Put("big-elephant", 720, 660, 220);
        s.Put("calf", 290, 690, 112, flipped: true);
        s.Scatter("herd", 3, Place.Ground(465, 520));
        Wildlife(s, Place.Ground(540), grazers: 2, small: 7, scrub: 8);
        s.Scatter("sky", 3, Place.Air(130, 380, 0, 170), Place.Air(30, 380, 740));
    }

    private static void Burrows(Scene s)
    {
        Plain(s, 220, sunX: 760, Straw);
        s.Perspective(-100, 0.3f, 1.6f);
        s.Back.Box(0, 350, 900, 470, Brush.Vertical(350, 820, Rgb(0xC8804C), Rgb(0x96583C)));
        s.Sprinkle(
            Rect(0, 370, 900, 450),
            110,
            (x, y, _) => s.Back.Oval(x, y, s.Dice.Between(8, 26), 9, Clay.Faded(0.4f))
        );
        s.Back.Shape("M130 350q-20 50 -70 70M130 350q10 40 50 56M135 350l-8 70", Brush.Pen(Wood.Darker(0.3f), 6));
        s.Back.Box(0, 342, 900, 16, Straw.Darker(0.15f), 8);
        var tunnel = Rgb(0xF5D8A8);
        s.Back.Shape(
            "M440 362Q450 440 300 500M445 400Q520 470 660 480M200 520Q140 600 150 640M340 520L450 620M700 500Q800 560 770 640M450 640Q420 740 300 770M500 640Q520 750 620 770M200 650H700",
            Brush.Pen(tunnel.Darker(0.14f), 36)
        );
        foreach (
            var (x, floor) in new[]
            {
                (240, 535),
                (680, 515),
                (125, 675),
                (455, 665),
                (775, 665),
                (290, 800),
                (630, 800),
            }
        )
        {
            s.Back.Shape($"M{x - 115} {floor}q-6 -100 115 -100t115 100q-115 16 -230 0", tunnel);
            s.Sprinkle(
                Rect(x - 100, floor - 4, 186, 8),
                24,
                (left, y, _) => s.Back.Line(left, y, left + 16, y - s.Dice.Between(-3, 7), Rgb(0xD4A83C), 2)
            );
            s.Scatter("burrow", 3, Place.Ledge(x - 104, x + 104, floor) with { Headroom = 74 });
        }
        foreach (
            var (find, x, y) in new[]
            {
                ("bone", 70, 760),
                ("clay-pot", 840, 770),
                ("gem-stone", 460, 770),
                ("spiral-shell", 55, 500),
                ("old-key", 850, 420),
                ("worm", 470, 500),
                ("ant", 300, 392),
                ("ant", 600, 388),
            }
        )
            s.Put(find, x, y, find == "ant" ? 36 : 50, Pose.Mounted);
        Acacia(s, 150, 340, 310);
        s.Back.Oval(440, 348, 130, 34, Clay);
        s.Back.Oval(440, 346, 52, 16, Wood.Darker(0.3f));
        s.Put("meerkat", 390, 345, 92);
        s.Put("meerkat", 490, 345, 72, flipped: true);
        s.Put("termite-mound", 830, 340, 150);
        s.Scatter("grazers", 3, Place.Ground(250, 290));
        s.Scatter("scrub", 6, Place.Ground(300, 340));
        s.Scatter("sky", 3, Place.Air(20, 130));
    }

    private static void Browsing(Scene s)
    {
        Plain(s, 450, sunX: 450, Rgb(0xC4CC74));
        s.Far.Disc(450, 300, 120, s.Light.Sun);
        Acacia(s, 170, 560, 480);
        Acacia(s, 790, 520, 340);
        s.Put("tall-giraffe!", 440, 680, 390);
        s.Put("tall-giraffe!", 650, 720, 220);
        s.Put("tall-giraffe!", 600, 500, 170, flipped: true);
        s.Put("weaver", 490, 474, 36, depth: 681);
        s.Scatter("herd", 3, Place.Ground(470, 510));
        Wildlife(s, Place.Ground(560), grazers: 3, small: 7, scrub: 8);
        s.Scatter("sky", 4, Place.Air(25, 200));
    }
}
