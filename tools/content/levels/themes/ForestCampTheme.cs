/*
 * Holds the camp theme's palette, its list of layouts with their lights, and the scenery helpers
 * that the layouts share. A wooded layout calls Woods first, since that sets horizon, ground and
 * perspective, then adds trunks, leaves and props, and ends with Wilderness for the foreground and
 * small life. Random variation comes from the dice of the scene passed in, and the theme itself
 * keeps nothing but constant colours.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ForestCampTheme : Theme
{
    private static readonly SKColor Moss = Rgb(0x86C468);
    private static readonly SKColor Needles = Rgb(0x2F8A64);
    private static readonly SKColor Soil = Rgb(0xE0BC86);
    private static readonly SKColor Bark = Rgb(0x96623F);
    private static readonly SKColor Timber = Rgb(0xD29A5E);
    private static readonly SKColor Granite = Rgb(0xA5A3BC);
    private static readonly SKColor Lake = Rgb(0x48B4DC);
    private static readonly SKColor Rope = Rgb(0xFFF0CC);
    private static readonly Light Moonlit = Light.Night with { Tint = Rgb(0xC4C8D0), Lift = Rgb(0x040820) };

    /// <summary>
    /// Order matters: Lights has the same ten positions, with Moonlit in the fifth and tenth, where
    /// Marshmallows and Stargazing stand. Insert or move an entry in both arrays together.
    /// </summary>
    public override Action<Scene>[] Layouts =>
        [Clearing, Jetty, Cabin, Summit, Marshmallows, TreeHouse, FromTheTent, MushroomHunt, VanPitch, Stargazing];

    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Noon,
            Moonlit,
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Sunset,
            Moonlit,
        ];

    /// <summary>
    /// With peaks left at 0 no mountains are drawn. The treeline goes in before the meadow because
    /// its feet lie below the horizon and the grass has to cover them.
    /// </summary>
    private static void Woods(Scene s, float horizon, float sunX, float peaks = 0, float trees = 130)
    {
        s.Sky(horizon, sunX);
        if (peaks > 0)
            s.Mountains(horizon - 20, peaks, Rgb(0x7484C4));
        Treeline(s, horizon, trees);
        s.Meadow(horizon, Moss, swell: 5);
        s.Perspective(horizon, 0.62f, 1.15f);
    }

    private static void Treeline(Scene s, float foot, float height)
    {
        // Two rows are stamped, the full-sized one first and a row at 0.8 of the height over it.
        // For a height of 130 the step is 44.2 and the feet lie 10.4 and 18.2 below the horizon.
        // The random start is drawn anew for either row, so their trees do not line up.
        foreach (var (share, mist) in new[] { (1f, 0.65f), (0.8f, 0.15f) })
        foreach (var x in Every(height * 0.34f, s.Dice.Between(-20, 10), 930))
            s.Stamp(
                "pine-tree",
                x,
                foot + height * (share < 1 ? 0.14f : 0.08f),
                height * share * s.Dice.Between(0.75f, 1.15f),
                s.Hazy(Needles, 0.5f).Faded(mist)
            );
    }

    /// <summary>A trunk that rises out of the picture.</summary>
    private static void Trunk(Scene s, float x, float foot, float width)
    {
        var half = width / 2;
        s.Stand(
            Rect(x - half, 0, width, foot),
            c =>
            {
                c.Oval(x, foot, width * 2.2f, 22, Shade);
                // The sides widen from 0.8 of the width at the top to the full width 50 above the
                // foot, then flare by 26 on both sides. A width of 120 thus ends in a base of 172.
                c.Shape(
                    $"M{x - half * 0.8f} 0L{x - half} {foot - 50}q0 36 -26 50h{width + 52}q-26 -14 -26 -50L{x + half * 0.8f} 0Z",
                    Bark
                );
                // The marks are 44 long, so starting them no lower than foot - 70 ends them 26
                // above the foot, clear of most of the flare.
                s.Sprinkle(
                    Rect(x - half * 0.65f, 0, width * 0.65f, foot - 70),
                    16,
                    (left, top, _) => c.Line(left, top, left, top + 44, Bark.Darker(0.18f), 3)
                );
            }
        );
    }

    /// <summary>Leaves along the top of the picture, before the trunks.</summary>
    private static void Canopy(Scene s, float drop) =>
        s.Stand(
            Rect(0, 0, Scene.Width, drop * 0.6f),
            c =>
            {
                // Discs of radius 62 set 75 apart overlap into an unbroken fringe. With a drop of
                // 100 the darker leaves end between 67 and 122, the lighter ones between 40 and
                // 70.
                foreach (var (share, leaves) in new[] { (1f, Rgb(0x3E9B52)), (0.55f, Rgb(0x62B85C)) })
                foreach (var x in Every(75))
                    c.Disc(x, drop * share * s.Dice.Between(0.6f, 1.15f) - 55, 62, leaves);
                s.Sprinkle(
                    Rect(0, 0, Scene.Width, drop * 0.7f),
                    60,
                    (x, y, _) => c.Oval(x, y, 18, 9, Moss.Lighter(0.15f))
                );
            },
            depth: Scene.Height
        );

    /// <summary>
    /// Draws a branch growing from one x towards the other, in either direction, and returns the
    /// ledge along it. The ledge lies one deeper than the branch, so whatever perches there comes
    /// before the wood.
    /// </summary>
    private static Place Bough(Scene s, float from, float to, float y, float depth)
    {
        var (left, right) = (Math.Min(from, to), Math.Max(from, to));
        s.Stand(
            Rect(left, y, right - left, 14),
            c =>
            {
                // This is -1 for a branch such as 795 to 630, which mirrors the offsets at root
                // and tip; the box still needs its left and right in order.
                var way = Math.Sign(to - from);
                c.Shape(
                    $"M{from - way * 12} {y + 2}L{to} {y - 1}l{way * 24} -18l{way * -20} 26Q{(from + to) / 2} {y + 10} {from - way * 12} {y + 36}Z",
                    Bark
                );
                s.Sprinkle(
                    Rect(to + way * 10 - 16, y - 24, 32, 44),
                    6,
                    (x, top, _) => c.Oval(x, top, 26, 14, s.Dice.Pick([Moss, Needles]))
                );
            },
            depth
        );
        return Place.Ledge(left, right, y, depth + 1);
    }

    /// <summary>
    /// The glow is centred 0.3 of the size above the foot, in the flames rather than on the ground:
    /// a fire of size 100 is lit from 30 above its foot.
    /// </summary>
    private static void Fire(Scene s, string prop, float x, float foot, float size)
    {
        s.Put(prop, x, foot, size, bearing: true);
        s.Lamplight(x, foot - size * 0.3f, size * 2.2f);
    }

    private static void Wilderness(Scene s, Place ground, int critters, int plants)
    {
        s.Foreground(Rgb(0x25794F));
        s.Scatter("critters", critters, ground);
        s.Scatter("undergrowth", plants, ground);
    }
}
