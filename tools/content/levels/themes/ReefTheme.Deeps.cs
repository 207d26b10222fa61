/*
 * Paints three underwater scenes, each by a method that works on the Scene it is given. The
 * backdrop comes first, then fixed shapes and named props, and the bulk of the Scatter calls last.
 * ShellTown and InTheSubmarine start from Sea, which also sets perspective and terrain, while
 * Abyss paints its own water and borrows only Rock. Coordinates are absolute, so a shape has to be
 * moved together with the props and clear areas around it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ReefTheme
{
    private static void Abyss(Scene s)
    {
        var (rock, beam) = (Rgb(0xA078B8), Rgb(0xFFF6B0));
        s.Perspective(600, 0.9f, 1.12f);
        s.Back.Box(Scene.Frame, Brush.Vertical(0, 640, Rgb(0x2F88B8), Rgb(0x483090)));
        s.Back.Shape(
            "M0 0H70l40 150l-50 110l90 190l-20 200H0ZM900 60l-70 100l20 130l-110 160l20 200H900Z",
            Rgb(0x343884)
        );
        s.Sprinkle(Scene.Frame, 110, (x, y, _) => s.Back.Disc(x, y, s.Dice.Between(1, 3), Rgb(0xA8FFF0).Faded(0.6f)));
        s.Terrain(630, Rgb(0xE8C8A8), swell: 14);
        foreach (var ledge in (SKRect[])[new(-50, 230, 130, 330), new(-50, 400, 100, 500)])
            s.Scatter("vents", 1, Rock(s, ledge, Rgb(0xC878A8)));
        foreach (var x in Every(70, 30))
            s.Stamp(
                s.Dice.Pick(["sea-fan", "tube-sponge", "staghorn"]),
                x,
                650,
                s.Dice.Between(70, 130),
                Rgb(0x8868C8).Faded(0.6f)
            );
        foreach (var (x, top) in new[] { (660, 470), (760, 400), (850, 520) })
        {
            // Five puffs climb 30 at a time while they drift, swell and thin out: the last, i = 4,
            // sits 32 to the right and 136 above the mouth, with radius 38 and opacity 0.16.
            for (var i = 0; i < 5; i++)
                s.Back.Disc(x + i * i * 2, top - 16 - i * 30, 14 + i * 6, Rgb(0xC8C0F5).Faded(0.4f - i * 0.06f));
            // The foot at 670 lies below the terrain line of 630. Keep top under 560, or the right
            // shoulder at top + 110 reaches the foot.
            s.Back.Shape(
                Poly(x - 60, 670, x - 30, top + 90, x - 18, top, x + 18, top, x + 34, top + 110, x + 60, 670),
                rock
            );
            s.Back.Oval(x, top, 38, 12, Rgb(0xFF9A5C));
        }
        foreach (var (i, x) in Every(42, 190, 400).Index())
            s.Back.Shape($"M{x} 668q-44 {-70 + i * 4} 14 {-130 + i * 10}", Brush.Pen(Rgb(0xFFF6E4), 12));
        s.Back.Shape("M190 540Q380 550 500 660", Brush.Pen(Rgb(0xFFF6E4), 15));
        s.Back.Shape("M190 530Q60 540 20 660H170Z", Rgb(0xFFF6E4));
        s.Back.Disc(136, 600, 14, rock);
        s.KeepClear(Poly(0, 600, 900, 600, 900, 680, 0, 680));
        s.KeepClear(Rect(20, 525, 480, 150));
        s.KeepClear(Rect(620, 400, 280, 270));
        // The beam starts 100 left of and 30 below the submarine's position, so move both
        // together. It is painted after the pale curved shapes and therefore tints them.
        s.Back.Shape(Poly(560, 150, 90, 520, 400, 700), Brush.Vertical(150, 700, beam.Faded(0.5f), beam.Faded(0.04f)));
        s.Put("submarine", 660, 120, 230, Pose.Flying, bearing: true);
        s.Put("treasure", 330, 740, 110);
        s.Scatter("deep", 8, Place.Air(50, 300), Place.Air(280, 500));
        s.Scatter("fish", 3, Place.Air(60, 520));
        s.Scatter("lost", 3, Place.Ground(700));
        s.Scatter("vents", 11, Place.Ground(690));
    }

    private static void ShellTown(Scene s)
    {
        Sea(s, surface: 0, bed: 430, weedy: true);
        s.Track(Land.Ribbon(450, 470, 90, 420, 570, 170, 490, 690, 240, 440, 900, 340), Rgb(0xF8D0DC));
        s.Put("conch-house", 450, 480, 350, depth: 0.5f, bearing: true);
        s.Put("teapot-house", 740, 570, 290, bearing: true);
        s.Put("conch-house", 130, 530, 210, bearing: true);
        s.KeepClear(Rect(340, 150, 220, 330));
        s.Put("starfish", 450, 118, 52, Pose.Mounted);
        var (counter, hooks) = s.Stall(Rect(30, 540, 270, 220), Rgb(0xB86FD8));
        s.Scatter("lost", 4, counter with { Scale = 0.8f });
        s.Scatter("piles", 3, hooks with { Headroom = 36 });
        s.Put("sea-maiden", 390, 620, 160, Pose.Flying, 700);
        s.Put("hermit-crab", 510, 740, 96);
        s.Foreground(Weed);
        s.Scatter("merfolk", 3, Place.Air(80, 330));
        s.Scatter("coral", 3, Place.Ground(620, 808, 590));
        s.Scatter("seabed", 5, Place.Ground(500));
        s.Scatter("fish", 7, Place.Air(50, 400));
        s.Scatter("vents", 4, Place.Ground(500));
    }

    private static void InTheSubmarine(Scene s)
    {
        var (plates, brass) = (Rgb(0xFFD470), Rgb(0xD9903C));
        Sea(s, surface: 0, bed: 440);
        var pane = Outline("M330 60H570a225 225 0 0 1 0 450H330a225 225 0 0 1 0 -450Z");
        s.Back.Save();
        // Difference limits drawing to the area outside the pane, so the tiles cover the sea
        // except behind the glass. Restore must follow, or the frame, pipes and floor would be
        // clipped as well.
        s.Back.ClipPath(pane, SKClipOperation.Difference, antialias: true);
        s.Back.Tiles(Scene.Frame, plates, brass, 112, 100, shifted: true);
        s.Back.Restore();
        s.Back.Shape(pane, Brush.Pen(brass, 26));
        s.Back.Shape("M46 0V560M854 0V560M46 548H854", Brush.Pen(Rgb(0x5CA8B0), 14));
        var floor = s.Floor(580, Rgb(0xC68B55));
        // Replaces the perspective that Sea set for a bed at 440, so it has to follow Sea and
        // precede the cabin's props.
        s.Perspective(580, 0.95f, 1.15f);
        s.Rug(Rect(270, 640, 360, 130), Rgb(0x3F8FD1));
        s.Scatter("dials", 3, Place.Wall(40, 520, 8, 92), Place.Wall(40, 520, 808, 892));
        // At y = 490 the pane, with its end arcs of radius 225, spans about x = 237 to 663, so a
        // ledge from 240 to 660 stays within the glass.
        s.Scatter("coral", 3, Place.Ledge(240, 660, 490, scale: 0.85f));
        s.Put("whale", 560, 220, 200, Pose.Flying, bearing: true);
        s.KeepClear(Rect(450, 130, 220, 180));
        s.Scatter("fish", 9, Place.Air(120, 400, 165, 735) with { Scale = 0.85f });
        s.Put("skipper", 250, 740, 210);
        s.Put("little-girl", 420, 690, 150);
        s.Put("little-boy", 530, 700, 150);
        s.Scatter("cabin", 9, floor with { Scale = 1.2f });
        s.Scatter("lost", 3, floor);
        s.Scatter("seabed", 2, Place.Ledge(240, 660, 494, 2, 0.7f));
    }
}
