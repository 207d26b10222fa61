/*
 * Supplies the beach theme's layouts and lights, and the painting helpers its scenes share. Sea
 * paints sky and water over the full width, so a scene calls it before anything else. Shore then
 * lays sand over the lower part and returns places for scattering, which Between can narrow to a
 * band. Headland, Towel and Boulder add single features on s.Back, on top of whatever is already
 * there.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class BeachTheme : Theme
{
    private static readonly SKColor Sand = Rgb(0xFBE4AA);
    private static readonly SKColor Lagoon = Rgb(0x5FD8D8);
    private static readonly SKColor Foam = Rgb(0xFAFFFF);
    private static readonly SKColor Boards = Rgb(0xD9A470);
    private static readonly SKColor Rock = Rgb(0xA8A0B4);

    public override Action<Scene>[] Layouts =>
        [Sunbathing, BeachHuts, RockPools, Surf, JuiceBar, Pier, Bonfire, FishingCove, CastleContest, Volleyball];

    /// <summary>
    /// Ten entries in the order of Layouts: the night light is seventh, as Bonfire is. Insert,
    /// remove or move entries in both arrays together.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Noon,
            Light.Sunset,
            Light.Morning,
            Light.Night with
            {
                Tint = Rgb(0xD4C8D4),
                Lift = Rgb(0x040620),
            },
            Light.Golden,
            Light.Noon,
            Light.Sunset,
        ];

    /// <summary>Sky and open sea, which pales towards <paramref name="shallows"/>.</summary>
    private static void Sea(Scene s, float horizon, float shallows, float sunX)
    {
        var sea = new SKRect(0, horizon, Scene.Width, Scene.Height);
        s.Sky(horizon, sunX);
        s.Perspective(horizon, 0.6f);
        s.Back.Box(sea, Brush.Vertical(horizon, shallows, s.Hazy(Rgb(0x2490DC), 0.12f), Rgb(0x35B8E4), Lagoon));
        s.Sprinkle(
            sea with
            {
                Top = horizon + 8,
            },
            130,
            (x, y, k) =>
                s.Back.Shape(
                    $"M{x} {y}q{10 * k} {6 * k} {20 * k} 0q{10 * k} {6 * k} {20 * k} 0",
                    Brush.Pen(Foam.Faded(0.45f), 2.2f * k)
                )
        );
        // Lays the sun's glitter as six flat ovals, 8 to 73 below the horizon, jittered up to 16
        // either side of sunX.
        foreach (var y in Every(13, horizon + 8, horizon + 76))
            s.Back.Oval(sunX + s.Dice.Between(-16, 16), y, s.Dice.Between(50, 120), 4, s.Light.Sun.Faded(0.6f));
    }

    /// <summary>Lays the sand below a waterline that runs from left to right.</summary>
    /// <returns>The dry sand, and the water.</returns>
    private static (Place Sand, Place Water) Shore(Scene s, string waterline)
    {
        // Both outlines extend the same open path, so a waterline must start at x -40, end at 940
        // and not be closed. Closing it along y 900 gives the sand, and along y 0 the water.
        var (sand, water) = (Outline(waterline + "V900H-40Z"), Outline(waterline + "V0H-40Z"));
        // Pens straddle the edge, and the sand painted next covers the inner half. Of 62 and 22,
        // only 31 of faint and 11 of solid foam remain on the water side.
        s.Back.Shape(sand, Brush.Pen(Foam.Faded(0.3f), 62));
        s.Back.Shape(sand, Brush.Pen(Foam, 22));
        s.Back.Inside(
            sand,
            () =>
            {
                s.Terrain(sand.TightBounds.Top - 20, Sand, grit: 160);
                s.Back.Shape(sand, Brush.Pen(Rgb(0xC89850).Faded(0.25f), 50));
            }
        );
        // The ground returned below starts 24 under the sand's highest point, which can take in
        // water elsewhere. In Surf it starts at 564, though the waterline at the left is at 690,
        // so the water is marked off here.
        s.KeepClear(water);
        return (Place.Ground(sand.TightBounds.Top + 24), Place.Within(water, Pose.Afloat));
    }

    private static Place Between(Place place, float top, float bottom) =>
        place with
        {
            Area = new(0, top, Scene.Width, bottom),
        };

    private static void Headland(Scene s, string outline, SKColor rock)
    {
        var land = Outline(outline);
        s.Back.Shape(land, rock);
        s.Back.Inside(
            land,
            () =>
            {
                s.Sprinkle(
                    land.TightBounds,
                    26,
                    (x, y, _) => s.Back.Box(x, y, s.Dice.Between(24, 60), 7, rock.Darker(0.12f), 4)
                );
                // Subtracting the land shifted down by 22 from the land itself leaves a strip 22
                // deep along the top, which the box turns green. The shift and clip are not undone
                // here; they rely on Inside to end them.
                s.Back.Translate(0, 22);
                s.Back.ClipPath(land, SKClipOperation.Difference, antialias: true);
                s.Back.Box(Scene.Frame, Rgb(0x7CC563));
            }
        );
    }

    private static void Towel(Scene s, float x, float y, SKColor colour)
    {
        s.Back.Shape($"M{x - 70} {y - 30}h160l-24 60h-170Z", colour);
        foreach (var left in Every(44, x - 52, x + 50))
            s.Back.Shape($"M{left} {y - 30}h16l-30 60h-16Z", Foam.Faded(0.8f));
    }

    private static void Boulder(Scene s, float x, float foot, float width)
    {
        var (w, h) = (width / 2, width * 0.45f);
        // The second curve mirrors the first one's control point, which keeps the top smooth. A
        // width of 230 gives a stone 103.5 high, and the underside sags 8 below foot.
        var stone = Outline($"M{x - w} {foot}q0 {-h} {w * 0.8f} {-h}t{w * 1.2f} {h}q{-w} 16 {-width} 0");
        s.Back.Shape(stone, Rock);
        s.Back.Inside(stone, () => s.Back.Oval(x - w * 0.3f, foot - h, width, h, Rock.Lighter(0.25f)));
        s.KeepClear(stone);
    }
}
