/*
 * Lays out the three pictures of moving rides: a roller coaster, a dodgem hall and chair swings
 * beside a teacup ride. Rides are built from fixed coordinates, their cars and riders placed by
 * hand or scattered in bands of floor, and the areas they take up are cleared before Throng adds
 * the crowd. Dodgems is indoors and sets up its own wall, floor, perspective and extras instead.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FunfairTheme
{
    private static void RollerCoaster(Scene s)
    {
        Fairground(s, 440, 480, wheelX: 790);
        var rails = Outline(
            "M-20 330Q40 130 120 130H260C380 130 380 380 500 380C640 380 660 150 560 150C460 150 470 380 620 380C700 380 700 270 770 270H920"
        );
        using var course = new SKPathMeasure(rails);
        // Struts are spaced by distance along the rail, not across the picture, so they crowd
        // together where the track is steep. The measure covers a single contour, which suffices
        // because the outline has one starting point.
        foreach (var along in Every(46, 0, course.Length))
        {
            var at = course.GetPosition(along);
            // Struts under the high part of the loop would cut through it, so points with x
            // between 480 and 650 and y above 340 get a width of 0.1 instead of 5.
            s.Back.Line(at.X, at.Y, at.X, 490, Canvas, at.X is > 480 and < 650 && at.Y < 340 ? 0.1f : 5);
        }
        s.Back.Shape("M0 420H900M0 460H900M20 300H380M60 220H340", Brush.Pen(Canvas.Darker(0.1f), 4));
        s.Back.Shape(rails, Brush.Pen(Scarlet, 17));
        s.Back.Shape(rails, Brush.Pen(Brass, 4));
        s.KeepClear(new SKRect(0, 130, 900, 490));
        // Cars are not tilted, so they must stay on level track. Their feet are 7 above the rail:
        // 123 where it runs at 130 and 263 where it runs at 270.
        foreach (
            var (car, x, y) in new[]
            {
                ("coaster-red", 140, 123),
                ("coaster-blue", 240, 123),
                ("coaster-green", 830, 263),
            }
        )
            s.Put(car, x, y, 98, flipped: true);
        s.Track(Land.Ribbon(620, 500, 160, 480, 620, 520, 430, 900, 900), Sawdust);
        s.Fence(0, 540, 505, 40, Turquoise, pickets: true);
        s.Put("ticket-booth", 640, 530, 140);
        s.Put("high-striker", 830, 600, 210);
        Booth(s, Rect(10, 480, 240, 190), Violet, "sweet-seller!", "sweets");
        Throng(s, 550, 3, 3, 9, ("runners", 4));
    }

    private static void Dodgems(Scene s)
    {
        s.Wall(330, Rgb(0x6C55B8), Wallpaper.Diamonds);
        s.Floor(330, Rgb(0x8FA3C8), Rgb(0xA5B7D8));
        s.Perspective(330, 0.8f, 1.15f);
        Canopy(s, new(-10, -10, 910, 56), 800, Turquoise, 2);
        s.Bunting(0, 90, 450, 90, 30);
        s.Bunting(450, 90, 900, 90, 30);
        foreach (var y in (float[])[185, 250])
            s.Scatter("prizes", 5, s.Shelf(30, 350, y, Brass, 52), s.Shelf(550, 870, y, Brass, 52));
        s.Put("ticket-booth", 450, 345, 200);
        // Onlookers stand at 345, behind the fence put at 366.
        s.Scatter("visitors", 4, Place.Ledge(0, 900, 345, 345, 0.85f));
        s.Fence(0, 900, 366, 44, Brass);
        s.Scatter("dodgems", 6, Place.Ground(440, 540), Place.Ground(560, 680));
        // The barrier's depth of 700 lies past the lowest dodgem band, which ends at 680, so it
        // stands before the cars. The sawdust starts at 720 under tiles that reach 738, leaving no
        // seam.
        s.Stand(
            Rect(0, 700, 900, 40),
            c =>
            {
                c.Box(0, 720, 900, 100, Sawdust);
                c.Tiles(Rect(0, 700, 900, 38), Scarlet, Canvas, 75, 38);
            },
            700
        );
        s.Back.Box(0, 738, 900, 90, Sawdust);
        s.Scatter("performers", 2, Place.Ground(800));
        s.Scatter("fittings", 7, Place.Ground(775));
    }

    private static void ChairSwings(Scene s)
    {
        Fairground(s, 400, 830, wheelX: 90);
        s.Track(Ellipse(Rect(-200, 450, 1300, 460)), Rgb(0xF2CDB4));
        Platform(s, Rect(310, 450, 280, 60), Violet);
        CandyPole(s, new(424, 130, 476, 484), Scarlet);
        Canopy(s, new(180, 24, 720, 112), 8, Violet, 500);
        string[] riders = ["swing-boy!", "swing-girl!", "swing-tot!"];
        // Riders swing outwards by 0.3 of their distance from the pole at 450 and rise by 0.12 of
        // it: x 235 becomes 170.5, at height 189.2. Depth 499 tucks their chains behind the roof
        // at 500.
        foreach (var (i, x) in ((float[])[235, 305, 378, 522, 595, 665]).Index())
        {
            var box = s.Put(
                riders[i % 3],
                x + (x - 450) * 0.3f,
                215 - Math.Abs(x - 450) * 0.12f,
                158,
                Pose.Flying,
                499
            );
            // The tilt depends on the box that Put returns, so it is added afterwards by replacing
            // the last thing in the scene. Nothing else may be added between the two steps.
            s.Things[^1] = s.Things[^1] with { Degrees = (450 - box.MidX) * 0.13f };
        }
        // Throng scatters its sky props between 20 and 240, so the riders' space has to be cleared
        // first.
        s.KeepClear(new SKRect(130, 20, 770, 300));
        s.Put("big-top", 760, 450, 190);
        s.Put("bouncy-castle", 200, 470, 150);
        // The platform is closed to scattered props, so the cups are put by hand, with feet
        // between 685 and 735 on a surface spanning 640 to 770.
        Platform(s, Rect(30, 640, 430, 130), Turquoise);
        foreach (
            var (cup, x, y) in new[]
            {
                ("teal-teacup", 245, 685),
                ("pink-teacup", 125, 730),
                ("yellow-teacup", 365, 735),
            }
        )
            s.Put(cup, x, y, 120);
        Lamps(s, 570, 50, 850);
        Throng(s, 490, 2, 3, 9, ("dancers", 5));
    }
}
