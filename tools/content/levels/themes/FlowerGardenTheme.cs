/*
 * Defines the flower garden's palette, its ten layouts with their lights, and the helpers the
 * layouts share. Grounds is the usual first call: it paints from the sky forwards and finishes by
 * setting the perspective, which a layout may then replace. Bed and Pave both paint an outline and
 * reserve it with KeepClear, but Bed plants it straight away while Pave returns the place for the
 * caller to use. Blossoms paints flecks on the backdrop, and Insects scatters groups in the air.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FlowerGardenTheme : Theme
{
    private static readonly SKColor Lawn = Rgb(0x9CD878);
    private static readonly SKColor Yew = Rgb(0x3E9B5C);
    private static readonly SKColor Loam = Rgb(0xB08058);
    private static readonly SKColor Paving = Rgb(0xF2E2C8);
    private static readonly SKColor Brick = Rgb(0xE0987C);
    private static readonly SKColor White = Rgb(0xFFFCF4);
    private static readonly SKColor Oak = Rgb(0xC68B55);
    /// <summary>
    /// Must stay below White, because static fields are initialised in textual order and White
    /// would still be the transparent default if read earlier. AmongTheStems also indexes this
    /// array directly, so it needs at least four colours.
    /// </summary>
    private static readonly SKColor[] Petals = [Rgb(0xF26D9B), Rgb(0xFFD24A), White, Rgb(0xB48CE8)];

    public override Action<Scene>[] Layouts =>
        [Cottage, Glasshouse, LilyPond, TulipFields, TeaParty, AmongTheStems, MoonGate, PottingBench, Maze, Apiary];

    /// <summary>
    /// Ten entries, matching Layouts in number; the night light is seventh, where MoonGate stands.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Noon,
            Light.Golden,
            Light.Morning,
            Light.Night with
            {
                Tint = Rgb(0xC8CCE0),
                Lift = Rgb(0x040820),
            },
            Light.Noon,
            Light.Morning,
            Light.Sunset,
        ];

    private static void Grounds(Scene s, float horizon, float sunX, float hedge = 70)
    {
        s.Sky(horizon, sunX);
        // The backdrop hangs on the hedge height: with horizon 330 and the default 70, hills start
        // at 274 and blossoms cover y 288 to 323. The meadow comes afterwards to hide the foot of
        // the thicket, which reaches 6 below the horizon.
        s.Hills(horizon - hedge * 0.8f, 14, s.Hazy(Yew, 0.45f), trees: 8, treeSize: 62);
        s.Thicket(horizon + 6, hedge, Yew.Lighter(0.1f));
        Blossoms(s, Rect(0, horizon - hedge * 0.6f, Scene.Width, hedge * 0.5f), 60);
        s.Meadow(horizon, Lawn, swell: 3);
        s.Perspective(horizon, 0.68f, 1.15f);
    }

    private static void Blossoms(Scene s, SKRect area, int count) =>
        s.Sprinkle(
            area,
            count,
            (x, y, _) =>
            {
                s.Back.Shape(Shapes.Star(new(x, y), 4, 0.6f), Brush.Pen(s.Dice.Pick(Petals), 4));
                s.Back.Disc(x, y, 2, Rgb(0xF5A623));
            }
        );

    /// <summary>Plants a bed as thickly as it will take.</summary>
    private static void Bed(Scene s, SKPath outline, int groups)
    {
        // The pen is centred on the outline, and the fill that follows covers its inner half,
        // leaving an edging 8 units wide.
        s.Back.Shape(outline, Brush.Pen(Paving, 16));
        s.KeepClear(outline);
        var bed = s.Track(outline, Lawn.Mix(Yew, 0.4f));
        s.Back.Inside(
            outline,
            () =>
                s.Sprinkle(
                    bed.Area,
                    260,
                    (x, y, k) => s.Back.Oval(x, y, 44 * k, 24 * k, Lawn.Mix(Yew, s.Dice.Between(0.15f, 0.35f)))
                )
        );
        s.Back.Inside(outline, () => Blossoms(s, bed.Area, 50));
        // The returned place is used here because the outline has just been closed to general
        // scattering.
        s.Scatter("tall", 1, bed);
        s.Scatter("flowers", groups, bed);
    }

    private static Place Pave(Scene s, SKPath outline, SKColor stone)
    {
        // Drawn before the tiles, which hide the inner half of the stroke and leave a thin dark
        // rim outside.
        s.Back.Shape(outline, Brush.Pen(stone.Darker(0.15f), 7));
        s.Back.Inside(
            outline,
            () => s.Back.Tiles(outline.TightBounds, stone, stone.Darker(0.12f), 64, 28, shifted: true)
        );
        s.KeepClear(outline);
        return Place.Within(outline);
    }

    private static void Insects(Scene s, int groups, float top, float bottom) =>
        s.Scatter("insects", groups, Place.Air(top, bottom) with { Depth = Scene.Height });
}
