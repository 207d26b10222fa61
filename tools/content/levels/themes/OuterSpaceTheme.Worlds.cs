using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class OuterSpaceTheme
{
    private static void LaunchDay(Scene s)
    {
        s.Sky(400, sunX: 110);
        s.Perspective(400, 0.65f, 1.1f);
        s.Back.Box(0, 370, 900, 50, Rgb(0x6CC4EC));
        s.Meadow(405, Rgb(0xA0D878));
        s.Track(Poly(250, 440, 900, 440, 900, 610, 170, 610), Rgb(0xD0D4E4));
        Truss(s, Rect(660, 80, 70, 420), Signal);
        foreach (var y in (float[])[170, 290, 400])
        {
            Truss(s, Rect(570, y, 240, 20), Steel);
            s.Put(
                y == 170 ? "astronaut"
                    : y == 290 ? "engineer"
                    : "box-robot",
                622,
                y - 2,
                70
            );
            s.Scatter("stores", 1, Place.Ledge(736, 812, y - 2, scale: 0.85f));
        }
        s.Put("satellite-antenna", 695, 78, 60);
        s.Back.Box(410, 500, 350, 30, Steel, 6);
        s.Put("tall-rocket", 500, 505, 470, bearing: true);
        s.KeepClear(Rect(400, 20, 420, 500));
        s.Back.Box(20, 340, 230, 130, Hull, 10);
        s.Back.Box(12, 332, 246, 16, Signal, 6);
        s.Back.Box(110, 414, 50, 56, Steel, 6);
        s.KeepClear(Poly(0, 400, 270, 400, 270, 480, 0, 480));
        s.Scatter("instruments", 3, Place.Wall(380, 382, 26, 246) with { Scale = 0.85f });
        s.Scatter("kit", 2, Place.Ledge(20, 250, 333, scale: 0.9f));
        s.Put("moon-buggy", 300, 580, 120, flipped: true);
        s.Scatter("crew", 1, Place.Ground(560, 600, 380));
        s.Scatter("stores", 6, Place.Ground(540, 605, 200));
        s.Scatter("pad", 3, Place.Ground(460, 530, 240), Place.Ground(560, 608, 180));
        s.Fence(0, 900, 660, 42, Hull);
        s.Scatter("menu", 3, s.Table(Rect(10, 720, 230, 44), 812, Steel, Signal));
        s.Scatter("visitors", 6, Place.Ground(740));
        s.Put("round-tree", 70, 620, 150);
        s.Scatter("sky", 4, Place.Air(30, 240));
    }

    private static void MoonBase(Scene s)
    {
        var dust = Rgb(0xC8C4E0);
        Starfield(s, 340);
        Planet(s, 690, 130, 84, Rgb(0x3F94F0), Rgb(0x6CD078));
        s.Hills(285, 26, dust.Darker(0.3f));
        s.Terrain(330, dust);
        Craters(s, new(0, 360, 900, 820), 16, dust);
        s.Back.Shape(
            "M-10 700Q300 700 400 600T760 520M-10 728Q320 728 424 616T770 538",
            Brush.Pen(dust.Darker(0.12f), 7)
        );
        s.Back.Tiles(Rect(260, 385, 200, 44), Hull, Steel, 28, 44);
        s.Put("habitat", 180, 450, 330, bearing: true);
        s.Put("habitat", 520, 430, 210, flipped: true, bearing: true);
        s.Put("lander", 780, 490, 210, bearing: true);
        s.Put("moon-buggy", 410, 640, 160);
        s.Scatter("crew", 3, Place.Ground(540));
        s.Scatter("kit", 5, Place.Ground(470, 620), Place.Ground(680));
        s.Scatter("aliens", 2, Place.Ground(700));
        s.Scatter("rocks", 4, Place.Ground(350, 400), Place.Ground(500));
        s.Scatter("critters", 4, Place.Ground(350, 600));
        Overhead(s, Place.Air(30, 240), heavens: 4, traffic: 3);
    }

    private static void RedPlanet(Scene s)
    {
        var rust = Rgb(0xE8885C);
        Starfield(s, 300);
        Planet(s, 150, 90, 44, Rgb(0xFFE6D0), Rgb(0xF0C8B0));
        s.Back.Shape("M300 310L500 110q50 16 100 0L860 310Z", s.Hazy(rust.Darker(0.3f), 0.3f));
        s.KeepClear(Rect(400, 105, 320, 200));
        s.Back.Shape("M500 110q50 16 100 0l34 26l-40 22l-30 -16l-40 24l-50 -28Z", Rgb(0xFFE6D8));
        foreach (var (i, y) in ((float[])[300, 470, 660]).Index())
        {
            var shelf = rust.Lighter(0.26f - i * 0.08f);
            if (i > 0)
            {
                s.Back.Planks(Rect(0, y - 56, 900, 80), rust.Darker(0.25f), 37);
                foreach (var x in Every(70))
                    s.Back.Oval(x, y - 58, 110, s.Dice.Between(16, 36), rust.Lighter(0.34f - i * 0.08f));
            }
            s.Hills(y, 7, shelf.Lighter(0.02f));
            Craters(s, Rect(0, y + 30, 900, 56), 5, shelf);
        }
        s.Back.Shape(
            "M690 404v84M724 404v84M690 420h34M690 440h34M690 460h34M690 480h34M150 594v84M184 594v84M150 610h34M150 630h34M150 650h34M150 670h34",
            Brush.Pen(Hull, 5)
        );
        s.Put("tall-rocket", 90, 380, 230, bearing: true);
        s.Put("habitat", 790, 370, 170, bearing: true);
        s.Put("rover", 430, 575, 190);
        s.Put("drill-rig", 700, 790, 170);
        foreach (var shelf in (Place[])[Place.Ground(335, 395), Place.Ground(510, 585), Place.Ground(710)])
        {
            s.Scatter("crew", 1, shelf);
            s.Scatter("aliens", 1, shelf);
            s.Scatter("kit", 2, shelf);
            s.Scatter("rocks", 2, shelf);
            s.Scatter("critters", 2, shelf);
        }
        Overhead(s, Place.Air(30, 200), heavens: 2, traffic: 3);
    }

    private static void IceMoon(Scene s)
    {
        var ice = Rgb(0xD8ECFF);
        Starfield(s, 400);
        Planet(s, 470, 220, 160, Rgb(0xF5A8C8), Rgb(0xFFD8B8), ring: true);
        foreach (var x in s.Dice.Shuffled(Every(56)))
        {
            var top = 370 - Math.Abs(x - 450) * s.Dice.Between(0.2f, 0.5f);
            s.Back.Shape(Poly(x - 50, 420, x - 14, top, x + 8, top - 22, x + 50, 420), Rgb(0x8CC8F5));
            s.Back.Shape(Poly(x + 4, 420, x + 8, top - 22, x + 50, 420), Rgb(0x6CA0E8));
        }
        s.Terrain(400, ice);
        var rink = Shapes.Blob(Rect(220, 520, 480, 200), s.Dice);
        s.Track(rink, Rgb(0x94DCF5));
        s.Back.Shape("M300 620q80 -70 160 0t150 -10q-40 -50 -120 10t-190 0", Brush.Pen(SKColors.White, 2.5f));
        s.Put("lander", 130, 520, 190, bearing: true);
        s.Put("habitat", 770, 490, 230, flipped: true, bearing: true);
        s.Put("astronaut", 400, 630, 140);
        s.Put("tentacled", 520, 650, 96);
        s.Scatter("frozen", 6, Place.Ground(430), Place.Ground(620));
        s.Scatter("kit", 4, Place.Ground(440));
        s.Scatter("critters", 5, Place.Ground(430));
        Overhead(s, Place.Air(30, 130), heavens: 2, traffic: 3);
    }

    private static void AlienTown(Scene s)
    {
        var turf = Rgb(0x9C84E0);
        Starfield(s, 400);
        Planet(s, 330, 110, 64, Rgb(0xFFD878), Rgb(0xFFB060));
        s.Hills(340, 30, s.Hazy(turf, 0.4f), trees: 9, tree: "sky-shroom", treeSize: 90);
        s.Terrain(400, turf.Lighter(0.15f));
        s.Track(Land.Ribbon(470, 410, 40, 400, 500, 120, 470, 620, 190, 380, 740, 260, 400, 900, 340), Rgb(0xFFD8E8));
        s.Water(Shapes.Blob(Rect(590, 620, 300, 150), s.Dice), Rgb(0x3FE0C0), turf.Darker(0.15f));
        foreach (
            var (x, y, foot, width, paint) in new[]
            {
                (130, 230, 500, 230, 0x4FD0C8u),
                (540, 280, 430, 150, 0xFFB84Cu),
                (770, 210, 520, 220, 0xF878B0u),
            }
        )
        {
            var (pod, colour) = (Shapes.Centered(new(x, y), width, width * 0.6f), Rgb(paint));
            s.Back.Shape(
                $"M{x - 20} {y}Q{x - 10} {foot - 90} {x - width * 0.3f} {foot}H{x + width * 0.3f}Q{x + 10} {foot - 90} {x + 20} {y}Z",
                Hull
            );
            s.Back.Box(x - 18, foot - 52, 36, 52, colour.Darker(0.3f), 16);
            s.Back.Oval(pod, colour);
            s.Back.Box(pod.Left - 12, y + width * 0.16f, width + 24, 14, colour.Darker(0.25f), 7);
            foreach (var side in (int[])[-1, 0, 1])
                s.Put(
                    s.Dice.Pick(["alien-window", "round-window"]),
                    x + side * width * 0.28f,
                    y - 6,
                    width * 0.24f,
                    Pose.Mounted
                );
            s.Put(width < 200 ? "star-flag" : "satellite-antenna", x, pod.Top + 4, 60);
            s.KeepClear(pod with { Bottom = foot });
            s.KeepClear(Ellipse(Rect(x - width * 0.4f, foot - 120, width * 0.8f, 140)));
        }
        s.Put("tentacled", 700, 700, 84, Pose.Afloat);
        s.Put("stalk-eyes", 790, 715, 60, Pose.Afloat);
        s.Put("astronaut", 400, 690, 156);
        s.Put("green-alien", 500, 690, 130);
        s.Scatter("aliens", 5, Place.Ground(480));
        s.Scatter("flora", 6, Place.Ground(430), Place.Ground(600));
        s.Scatter("critters", 4, Place.Ground(440));
        s.Scatter("flutter", 2, Place.Air(320, 420));
        Overhead(s, Place.Air(30, 330), heavens: 2, traffic: 3);
    }
}
