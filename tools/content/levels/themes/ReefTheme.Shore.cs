using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ReefTheme
{
    private static void RockPools(Scene s)
    {
        var stone = Rgb(0xA89CC0);
        s.Sky(170, sunX: 130, clouds: 2);
        s.Terrain(250, Sand);
        var sea = s.Water(Outline("M-30 160H930V270Q680 310 450 275T-30 290Z"), Rgb(0x35B0E0), SKColors.White);
        s.Perspective(250, 0.75f, 1.1f);
        s.KeepClear(Rect(700, 180, 200, 120));
        Rock(s, new(720, 192, 920, 300), stone);
        s.Put("seal", 785, 200, 96, depth: 301);
        s.Put("seagull", 865, 200, 46, depth: 301);
        foreach (var box in (SKRect[])[Rect(30, 380, 400, 190), Rect(540, 430, 340, 170), Rect(210, 620, 520, 190)])
        {
            var outline = Shapes.Blob(SKRect.Inflate(box, 14, 6), s.Dice, 0.24f, 11);
            s.Back.Shape(outline, Brush.Pen(Sand.Darker(0.1f), 60));
            var pool = s.Water(outline, Rgb(0x4CD0DC), stone.Darker(0.2f));
            using var rim = new SKPathMeasure(outline);
            foreach (var at in Every(46, 0, rim.Length).Select(rim.GetPosition).OrderBy(at => at.Y))
            {
                var (size, shade) = (s.Dice.Between(34, 74), stone.Darker(s.Dice.Between(0, 0.25f)));
                s.Back.Shape(Shapes.Blob(Shapes.Centered(at, size, size * 0.66f), s.Dice, 0.25f, 6), shade);
                s.Back.Oval(
                    at.X - 3,
                    at.Y - size * 0.14f,
                    size * 0.45f,
                    size * 0.18f,
                    s.Dice.Chance(0.3f) ? Rgb(0x7CD8A0) : shade.Lighter(0.25f)
                );
            }
            s.Scatter(
                "pool",
                6,
                pool with
                {
                    Pose = Pose.Standing,
                    Scale = 1,
                    Area = new(box.Left + 34, box.Top + 76, box.Right - 34, box.Bottom - 30),
                }
            );
            s.KeepClear(Ellipse(SKRect.Inflate(box, 24, 22)));
        }
        s.Put("little-girl", 485, 560, 140);
        s.Put("little-boy", 110, 740, 150);
        s.Put("sandcastle", 560, 390, 104);
        s.Put("bucket", 645, 392, 46);
        s.Scatter("surface", 2, sea with { Area = new(0, 215, 670, 250), Scale = 0.75f });
        s.Scatter("strand", 5, Place.Ground(325, 420), Place.Ground(620));
        s.Scatter("sky", 2, Place.Air(30, 110, 0, 720));
    }

    private static void Pier(Scene s)
    {
        var timber = Rgb(0xB07C54);
        s.Sky(330, sunX: 800, clouds: 2);
        Sea(s, surface: 310, bed: 690);
        foreach (var x in Every(175, 60, 600))
        {
            s.Back.Box(x - 22, 230, 44, 490, Brush.Vertical(300, 700, timber, Rgb(0x5C6C8C)), 8);
            s.Back.Box(x - 24, 310, 48, 30, Rgb(0x5CB88C), 10);
            s.Scatter("piles", 1, Place.Wall(380, 620, x - 30, x + 30));
        }
        s.Back.Shape(
            "M60 250l175 50M235 250L60 300M410 250l175 50M585 250L410 300",
            Brush.Pen(timber.Darker(0.15f), 9)
        );
        s.House(Rect(30, 110, 220, 112), Rgb(0xFFF0D8), Rgb(0x3F8FC4));
        s.Back.Planks(Rect(-10, 222, 650, 26), timber.Lighter(0.2f), 32);
        s.Put("angler-boy", 644, 178, 130, Pose.Mounted, flipped: true);
        s.Scatter("pier", 5, Place.Ledge(270, 580, 223, 223));
        s.Put("sailboat", 800, 312, 140, Pose.Afloat);
        s.Scatter("sky", 2, Place.Air(30, 90, 280));
        s.Put("diver", 740, 430, 160, Pose.Flying);
        s.Scatter("lost", 4, Place.Ground(730));
        s.Scatter("seabed", 5, Place.Ground(730));
        s.Scatter("coral", 2, Place.Ground(730));
        s.Scatter("fish", 9, Place.Air(370, 640));
    }
}
