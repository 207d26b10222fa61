/*
 * Draws the shared scenery of the savanna scenes and lists their ten layout methods beside ten
 * lights. The helpers keep no state of their own: they write to the Scene they are given, so the
 * order of the calls matters. Plain lays the backdrop from sky to grass and sets the perspective.
 * Dirt paints a patch of bare ground and hands back a Place, the kind of value over which Wildlife
 * scatters its three groups.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SavannaTheme : Theme
{
    private static readonly SKColor Straw = Rgb(0xF0D47C);
    private static readonly SKColor Green = Rgb(0xBCD06C);
    private static readonly SKColor Clay = Rgb(0xEEBC8C);
    private static readonly SKColor Stone = Rgb(0xC89878);
    private static readonly SKColor Pool = Rgb(0x50BCD8);
    private static readonly SKColor Wood = Rgb(0x9A6846);

    public override Action<Scene>[] Layouts =>
        [Waterhole, Pride, GameDrive, Baobab, FlamingoLake, Village, Airstrip, RiverCrossing, NightCamp, Browsing];

    /// <summary>
    /// The entries follow the order of Layouts, so a layout that moves must take its light along:
    /// index 8 is NightCamp there and the night light here. The with expressions make altered
    /// copies and leave Light.Night and Light.Sunset as they were.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Golden,
            Light.Morning,
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Noon,
            Light.Noon,
            Light.Night with
            {
                Tint = Rgb(0xC8C0D0),
                Lift = Rgb(0x040620),
            },
            Light.Sunset with
            {
                Zenith = Rgb(0xE8788C),
                Haze = Rgb(0xFFCC70),
            },
        ];

    private static void Plain(Scene s, float horizon, float sunX, SKColor grass, float? volcanoX = null)
    {
        s.Sky(horizon, sunX, clouds: 2);
        // A null volcanoX leaves the mountain out. It is painted ahead of the hills and the
        // terrain so that they come in front of its base.
        if (volcanoX is { } x)
        {
            var top = horizon - 190;
            var cone = Outline(
                $"M{x - 380} {horizon}Q{x - 170} {horizon - 60} {x - 70} {top}q70 -14 140 0Q{x + 170} {horizon - 60} {x + 380} {horizon}Z"
            );
            s.Back.Shape(cone, Brush.Vertical(top, horizon, Rgb(0x8C90CC), s.Hazy(Rgb(0x8C90CC), 0.5f)));
            s.KeepClear(Rect(x - 130, top - 10, 260, 190));
            // The clip trims the snow to the slopes: the zigzag reaches from x - 130 to x + 130,
            // while the cone's summit spans x - 70 to x + 70.
            s.Back.Inside(
                cone,
                () =>
                    s.Back.Shape(
                        $"M{x - 130} {top - 20}v76l50 -18l20 26l30 -30l34 34l26 -32l36 22l64 -6v-72Z",
                        SKColors.White
                    )
            );
        }
        s.Hills(horizon - 18, 9, s.Hazy(Rgb(0xB0A878), 0.35f), trees: 7, tree: "acacia", treeSize: 66);
        s.Terrain(horizon, grass, swell: 3, grit: 30);
        s.Perspective(horizon, 0.52f, 1.15f);
        // A tuft has three blades whose offsets are multiplied by k: 16 wide and 16 high at k = 1,
        // 8 by 8 at k = 0.5, with the pen thinned to match.
        s.Sprinkle(
            new(0, horizon + 14, Scene.Width, Scene.Height),
            170,
            (left, y, k) =>
                s.Back.Shape(
                    $"M{left - 8 * k} {y - 11 * k}L{left - 3 * k} {y}M{left} {y - 16 * k}V{y}M{left + 8 * k} {y - 11 * k}L{left + 3 * k} {y}",
                    Brush.Pen(grass.Mix(Rgb(0x8A7A28), 0.4f), 2 * k)
                )
        );
    }

    private static Place Dirt(Scene s, SKPath outline)
    {
        s.KeepClear(outline);
        return s.Track(outline, Clay);
    }

    /// <summary>A large acacia, with creatures on its crown and under it.</summary>
    private static void Acacia(Scene s, float x, float foot, float width)
    {
        var box = s.Put("acacia", x, foot, width, bearing: true);
        // For a width of 200 the left hooks hang 52 below the top of the box and the right ones
        // 48, between 40 and 92 from the trunk, which leaves the middle free. The perch lies 7
        // below the top.
        var underside = box.Top + width * 0.26f;
        s.Scatter(
            "perching",
            2,
            Place.Ledge(x - width * 0.22f, x + width * 0.22f, box.Top + width * 0.035f, foot + 1, 0.9f)
        );
        s.Scatter(
            "hanging",
            1,
            Place.Hooks(x - width * 0.46f, x - width * 0.2f, underside, foot + 1, 0.9f),
            Place.Hooks(x + width * 0.2f, x + width * 0.46f, underside - width * 0.02f, foot + 1, 0.9f)
        );
        s.KeepClear(box);
    }

    private static void Wildlife(Scene s, Place ground, int grazers, int small, int scrub)
    {
        s.Foreground(Rgb(0x6F9440));
        s.Scatter("grazers", grazers, ground);
        s.Scatter("small", small, ground);
        s.Scatter("scrub", scrub, ground);
    }
}
