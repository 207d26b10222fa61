/*
 * Holds the jungle's palette, its list of ten layouts with their lights, and the drawing helpers
 * those layouts share. A layout normally calls a backdrop helper first, then adds trunks, cliffs
 * and turf, and scatters wildlife last. Several helpers do more than paint: they set the scene's
 * perspective or foreground, mark areas to keep clear, or scatter inhabitants. The order of calls
 * in a layout therefore affects placement as well as what covers what.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class JungleTheme : Theme
{
    private static readonly SKColor Leaf = Rgb(0x2F9A62);
    private static readonly SKColor Moss = Rgb(0xA5D66C);
    private static readonly SKColor Bark = Rgb(0x96684A);
    private static readonly SKColor Bamboo = Rgb(0xE0B870);
    private static readonly SKColor Clay = Rgb(0xE8C488);

    /// <summary>
    /// A new array is built at each read. The order matters, because Lights follows it.
    /// </summary>
    public override Action<Scene>[] Layouts =>
        [Waterfall, Temple, TreeHouses, RiverTrip, RopeBridge, Camp, ForestFloor, Treetops, StiltVillage, LostPlane];

    /// <summary>
    /// Ten lights in the order of the ten layouts, so Night goes with ForestFloor and Sunset with
    /// StiltVillage. Insert, move or remove entries in both lists together. The with expressions
    /// make changed copies and leave the shared presets alone.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Golden,
            Light.Morning,
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Night with
            {
                Tint = Rgb(0xE0DCF0),
                Lift = SKColors.Black,
            },
            Light.Noon,
            Light.Sunset with
            {
                Tint = Rgb(0xFFF4F0),
                Haze = Rgb(0xFFD0C0),
            },
            Light.Noon,
        ];

    /// <summary>Wooded hills under an open sky.</summary>
    private static void Skyline(Scene s, float horizon, float sunX)
    {
        s.Sky(horizon, sunX, clouds: 2);
        s.Perspective(horizon, 0.7f, 1.15f);
        // The layers run from far to near and must stay in that order, since later ones cover
        // earlier ones. Haze drops from 0.6 to 0.35 to 0.1; a horizon of 210 puts them at 100, 190
        // and 224.
        s.Hills(horizon - 110, 34, s.Hazy(Leaf, 0.6f), trees: 9, tree: "palm-tree", treeSize: 56);
        s.Thicket(horizon - 20, 80, s.Hazy(Leaf, 0.35f));
        s.Thicket(horizon + 14, 64, s.Hazy(Leaf, 0.1f));
    }

    /// <summary>Trunk behind trunk, fading into the mist.</summary>
    private static void DeepForest(Scene s, float floor, SKColor mist)
    {
        s.Perspective(floor, 0.75f, 1.15f);
        s.Back.Box(Scene.Frame, Brush.Vertical(0, floor, mist.Mix(Leaf, 0.3f), mist));
        // The far row comes first: thin trunks of 0.25 * 60 = 15 in a colour close to the mist,
        // then trunks 30 wide and darker on top of them.
        foreach (var (near, step) in new[] { (0.25f, 90), (0.5f, 170) })
        {
            var colour = mist.Mix(Rgb(0x1F8070), near);
            foreach (var x in Every(step, s.Dice.Between(0, 60)))
            {
                // The trunk climbs by exactly floor and so ends at y = 0. The pen then moves down
                // to 190 and draws one branch up to the right.
                s.Back.Shape(
                    $"M{x} {floor}q{s.Dice.Between(-40, 40)} -200 0 {-floor}m0 190q40 -30 70 -130",
                    Brush.Pen(colour, near * 60)
                );
                // A creeper slung to where the next trunk stands, one step along. A quadratic
                // curve dips half as far as its control point, so it hangs 100 to 210 below its
                // ends.
                s.Back.Shape($"M{x} 40q{step / 2} {s.Dice.Between(200, 420)} {step} 0", Brush.Pen(colour, 3));
            }
            foreach (var x in Every(70))
            {
                Foliage(s, x, floor - 50 + near * 100, 110, colour);
                Foliage(s, x, s.Dice.Between(0, 50), 130 - near * 80, colour);
            }
        }
    }

    /// <summary>A rosette of long leaves.</summary>
    private static void Foliage(Scene s, float x, float y, float reach, SKColor green)
    {
        // The random start turns the rosette so that neighbours differ. A start of 15 gives leaves
        // at 15, 55 and on to 335, nine in all.
        foreach (var (i, degrees) in Every(40, s.Dice.Between(0, 40), 360).Index())
        {
            var (length, colour) = (reach * s.Dice.Between(0.7f, 1), green.Lighter(i % 3 * 0.06f));
            // Each leaf is drawn pointing down from the origin, and the canvas is moved and turned
            // to suit. Without the matching Restore the turns would add up from leaf to leaf.
            s.Back.Save();
            s.Back.Translate(x, y);
            s.Back.RotateDegrees(degrees);
            s.Back.Shape(
                $"M0 0Q{-length * 0.45f} {length * 0.55f} 0 {length}Q{length * 0.4f} {length * 0.5f} 0 0",
                colour
            );
            s.Back.Line(0, 0, 0, length * 0.8f, colour.Darker(0.1f), 1.5f);
            s.Back.Restore();
        }
    }

    /// <summary>Leaves along the top of the picture, with things hanging from them.</summary>
    private static void Canopy(Scene s, float left = 0, float right = Scene.Width)
    {
        foreach (var x in Every(64, left, right))
            Foliage(s, x, s.Dice.Between(-5, 25), 80, Leaf.Darker(s.Dice.Between(0, 0.2f)));
        // One hanging thing per full 240 units; the cast drops the rest. A canopy from 0 to 420
        // gets one, and one from 700 to 900 gets none.
        s.Scatter("hanging", (int)((right - left) / 240), Place.Hooks(left, right, 58));
    }

    private static void Trunk(Scene s, float x, float foot, float width)
    {
        var half = width / 2;
        // The roots spread 56 beyond the trunk on both sides. The relative steps along the foot
        // add up to 2 * half across and 0 down, so the right edge meets the left at the same
        // height; change one step and another must make up for it.
        var trunk = Outline(
            $"M{x - half} 0Q{x - half * 0.6f} {foot * 0.5f} {x - half} {foot - 90}q-8 60 -56 90q60 8 {half + 30} -22q20 44 50 2q20 26 {half + 32} 20q-48 -30 -56 -90Q{x + half * 0.8f} {foot * 0.5f} {x + half} 0Z"
        );
        s.Back.Shape(trunk, Bark);
        // Sprinkle works over the bounding rectangle, so the bark marks are clipped to the outline
        // to keep them off the background.
        s.Back.Inside(
            trunk,
            () =>
            {
                s.Sprinkle(
                    trunk.Bounds,
                    46,
                    (bx, y, _) => s.Back.Shape($"M{bx} {y}q6 30 0 64", Brush.Pen(Bark.Darker(0.16f), 3))
                );
                foreach (var y in Every(170, 40, foot - 100))
                    s.Back.Shape($"M{x - half} {y + 70}q{half} -6 {width} -70", Brush.Pen(Rgb(0x62B858), 7));
            }
        );
        s.KeepClear(trunk);
    }

    /// <summary>A level branch growing out from x = <paramref name="from"/>, with its inhabitants.</summary>
    private static void Bough(Scene s, float from, float to, float y)
    {
        Foliage(s, to, y + 6, 54, Leaf.Lighter(0.1f));
        // The branch tapers from 54 thick at its root to 10 at the tip, and covers the middle of
        // the leaves drawn just before.
        s.Back.Shape($"M{from} {y - 4}L{to} {y}v10Q{(from * 2 + to) / 3} {y + 18} {from} {y + 50}Z", Bark);
        // A branch may grow to the left, with from greater than to, but places need left before
        // right. From 860 to 620 gives 620 and 860, and 240 / 110 makes two perching things.
        var (left, right) = (Math.Min(from, to), Math.Max(from, to));
        s.Scatter("perching", (int)((right - left) / 110), Place.Ledge(left + 14, right - 10, y + 1));
        s.Scatter("hanging", 1, Place.Hooks(left + 30, right - 20, y + 14));
    }

    /// <summary>
    /// Fills the outline given as SVG path data, adds lighter and darker blocks clipped to it, and
    /// marks it to be kept clear.
    /// </summary>
    private static void Cliff(Scene s, string shape, SKColor stone)
    {
        var outline = Outline(shape);
        s.Back.Shape(outline, stone);
        s.Back.Inside(
            outline,
            () =>
                s.Sprinkle(
                    outline.Bounds,
                    46,
                    (x, y, _) =>
                        s.Back.Box(
                            x - 30,
                            y,
                            s.Dice.Between(40, 90),
                            s.Dice.Between(18, 40),
                            s.Dice.Chance(0.5f) ? stone.Lighter(0.13f) : stone.Darker(0.1f),
                            12
                        )
                )
        );
        s.KeepClear(outline);
    }

    /// <summary>
    /// Paints tufts along the edge and returns the ledge on top of them for Scatter. Tufts may run
    /// off the picture, but the ledge is cut to its width: a left of -10 becomes 0.
    /// </summary>
    private static Place Turf(Scene s, float left, float right, float y)
    {
        foreach (var x in Every(24, left + 10, right - 10))
            s.Back.Oval(x, y + 8, 42, s.Dice.Between(22, 38), Moss.Darker(0.06f));
        return Place.Ledge(Math.Max(0, left), Math.Min(Scene.Width, right), y + 5);
    }

    /// <summary>
    /// Sets the foreground colour as well as scattering three groups on the same ground. A count
    /// may be zero, as RopeBridge passes for beasts.
    /// </summary>
    private static void Wildlife(Scene s, Place ground, int beasts, int plants, int small)
    {
        s.Foreground(Leaf.Darker(0.25f));
        s.Scatter("beasts", beasts, ground);
        s.Scatter("plants", plants, ground);
        s.Scatter("small", small, ground);
    }
}
