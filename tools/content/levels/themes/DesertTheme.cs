/*
 * Defines the desert theme: its list of scene layouts, the light for each one, its palette and the
 * drawing helpers the layouts share. A layout receives a Scene and calls these helpers to paint
 * ground, rock, houses and rugs. The larger helpers also register the area they cover through
 * KeepClear, and Adobe and Carpet return a Place on which the caller can scatter items. Shapes are
 * painted straight away, so callers must work from the back of the scene to the front.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class DesertTheme : Theme
{
    private static readonly SKColor Sand = Rgb(0xF7D590);
    private static readonly SKColor Sandstone = Rgb(0xE8B06C);
    private static readonly SKColor RedRock = Rgb(0xD97C50);
    private static readonly SKColor Timber = Rgb(0x96623F);

    /// <summary>
    /// The order matches Lights entry for entry: Tomb is sixth and has the indoor night, NightCamp
    /// seventh and has the violet one. Insert, remove or move a layout and do the same there.
    /// </summary>
    public override Action<Scene>[] Layouts =>
        [Oasis, Pyramids, Bazaar, Canyon, Caravan, Tomb, NightCamp, Riverbank, Burrows, RailwayHalt];

    // Sand goes grey under the usual blue night, so this one is violet.
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Golden,
            Light.Morning,
            Light.Noon,
            Light.Sunset,
            Light.Night.Indoors,
            Light.Night with
            {
                Tint = Rgb(0xC4B0DC),
            },
            Light.Morning,
            Light.Golden,
            Light.Sunset,
        ];

    /// <summary>
    /// Horizon 270 gives crests at 200 and 220, the farther one hazier. Both dunes reach 170 below
    /// their crests, past the horizon, so SandFloor must come last to cover their lower parts.
    /// </summary>
    private static void Dunes(Scene s, float horizon, float sunX)
    {
        s.Sky(horizon, sunX, clouds: 1);
        s.Perspective(horizon, 0.68f);
        Dune(s, 180, horizon - 70, 420, s.Hazy(Sandstone, 0.45f));
        Dune(s, 720, horizon - 50, 460, s.Hazy(Sandstone, 0.2f));
        SandFloor(s, horizon, Sand);
    }

    private static void Dune(Scene s, float x, float top, float reach, SKColor colour)
    {
        // This segment runs from the crest down the right-hand slope. The body and its shadow
        // share it, so their edges coincide; in both paths the pen must be at (x, top) when it
        // begins.
        var lee = $"C{x + reach * 0.3f} {top + 10} {x + reach * 0.5f} {top + 120} {x + reach * 1.4f} {top + 170}";
        s.Back.Shape($"M{x - reach * 1.4f} {top + 170}Q{x - reach * 0.4f} {top + 20} {x} {top}{lee}Z", colour);
        s.Back.Shape(
            $"M{x} {top}{lee}H{x - 30}C{x + 130} {top + 90} {x - 50} {top + 60} {x} {top}",
            colour.Darker(0.1f)
        );
    }

    private static void SandFloor(Scene s, float top, SKColor sand)
    {
        s.Terrain(top, sand, swell: 10);
        // A ripple is one hump followed by its mirror image, because t reflects the control point
        // of q. It is 96 units long at k = 1, and length, height and pen width shrink or grow with
        // k.
        s.Sprinkle(
            new(-40, top + 30, 900, 820),
            36,
            (x, y, k) =>
                s.Back.Shape($"M{x} {y}q{24 * k} -9 {48 * k} 0t{48 * k} 0", Brush.Pen(sand.Darker(0.1f), 2.4f * k))
        );
    }

    private static void Pyramid(Scene s, float x, float foot, float height)
    {
        var outline = Poly(x - height, foot, x, foot - height, x + height, foot);
        // Inside clips to the triangle, so plain boxes are enough: the 120 by 38 gold box becomes
        // a pointed cap. The shade starts a little right of centre at the base, which turns a flat
        // triangle into two faces.
        s.Back.Inside(
            outline,
            () =>
            {
                s.Back.Tiles(outline.Bounds, Sandstone, Sandstone.Darker(0.12f), 38, 19, shifted: true);
                s.Back.Box(x - 60, foot - height, 120, 38, Rgb(0xFFD84A));
                s.Back.Shape(Poly(x, foot - height, x + height * 0.35f, foot, x + height, foot), Shade);
            }
        );
        // Just the middle 60 percent of the base is reserved, which leaves the low corners open. A
        // height of 300 reserves 360 of the 600 units.
        s.KeepClear(Rect(x - height * 0.6f, foot - height, height * 1.2f, height));
    }

    /// <summary>Rock in layers of red and ochre.</summary>
    private static void Strata(Scene s, string shape, SKColor rock)
    {
        var outline = Outline(shape);
        s.Back.Shape(outline, rock);
        s.Back.Inside(
            outline,
            () =>
            {
                // Bands come every 34 units, alternately lighter and darker than the rock. Their
                // waves run from x 0 to 900 and are cut to shape by the clip; bend and thickness
                // are rolled from s.Dice.
                foreach (var (i, y) in Every(34, outline.Bounds.Top + 4, outline.Bounds.Bottom).Index())
                    s.Back.Shape(
                        $"M0 {y}q150 {s.Dice.Between(-14, 14)} 300 0t300 0t300 0",
                        Brush.Pen(i % 2 == 0 ? rock.Lighter(0.2f) : rock.Darker(0.1f), s.Dice.Between(5, 16))
                    );
                // The pen is 10 wide but still clipped, so the inner 5 show as a soft edge and
                // nothing spills onto the sky.
                s.Back.Shape(outline, Brush.Pen(Shade.Faded(0.7f), 10));
            }
        );
        s.KeepClear(outline);
    }

    /// <summary>A flat-roofed house of mud brick.</summary>
    /// <returns>Its roof.</returns>
    private static Place Adobe(Scene s, SKRect walls, SKColor clay, SKColor? dome = null)
    {
        var (c, x, radius) = (s.Back, walls.MidX, walls.Width * 0.4f);
        // The dome goes down before the walls, which cover its base. Its tip is 1.6 radii above
        // them: a house 200 wide has a radius of 80, so the tip and its gold ball are 128 above
        // the wall top.
        if (dome is { } glaze)
        {
            c.Shape(
                $"M{x - radius * 0.8f} {walls.Top}c{-radius * 0.7f} {-radius} {radius * 0.6f} {-radius * 1.1f} {radius * 0.8f} {-radius * 1.6f}c{radius * 0.2f} {radius * 0.5f} {radius * 1.5f} {radius * 0.6f} {radius * 0.8f} {radius * 1.6f}Z",
                glaze
            );
            c.Disc(x, walls.Top - radius * 1.6f, radius * 0.1f, Rgb(0xFFD84A));
        }
        c.Box(walls, clay, 4);
        s.Sprinkle(
            SKRect.Inflate(walls, -24, -20),
            (int)(walls.Width / 18),
            (bx, y, _) => c.Box(bx, y, 20, 8, clay.Darker(0.08f), 3)
        );
        c.Box(walls with { Left = walls.Right - 12 }, Shade.Faded(0.6f));
        c.Box(walls.Left - 4, walls.Top - 2, walls.Width + 8, 11, clay.Lighter(0.35f), 4);
        foreach (var beam in Every(26, walls.Left + 14, walls.Right - 10))
            c.Disc(beam, walls.Top + 20, 4, Timber);
        // Windows shrink with low houses: a wall 105 high gives about 47, while one of 138 or more
        // reaches the limit of 62.
        var size = Math.Min(62, walls.Height * 0.45f);
        // A wall 200 wide with windows of 62 starts about 43 in and steps about 87, which fits
        // two; a third would pass the right-hand limit.
        foreach (var window in Every(size * 1.4f, walls.Left + size * 0.7f, walls.Right - size * 0.5f))
        {
            s.Put("lattice-window", window, walls.Top + 30 + size / 2, size, Pose.Mounted);
            s.Lamplight(window, walls.Top + 30 + size / 2, size);
        }
        s.KeepClear(walls with { Top = walls.Top - (dome is null ? 0 : radius * 1.6f) });
        // The roof is trimmed to the 0 to 900 picture width, so a house drawn from -10 to 185
        // offers 0 to 185 and nothing is placed out of view.
        return Place.Ledge(Math.Max(0, walls.Left), Math.Min(900, walls.Right), walls.Top, scale: 0.9f);
    }

    private static Place Carpet(Scene s, SKRect box, SKColor wool)
    {
        // A positive inset shrinks the rug and a negative one grows it. The top edge is 30 shorter
        // at both ends, so the rug seems to lie flat on the ground.
        SKPath Border(float inset)
        {
            var r = SKRect.Inflate(box, -inset * 1.6f, -inset);
            return Poly(r.Left + 30, r.Top, r.Right - 30, r.Top, r.Right, r.Bottom, r.Left, r.Bottom);
        }
        s.Back.Shape(Border(0), wool);
        s.Back.Shape(Border(9), Brush.Pen(Rgb(0xFFD766), 4));
        s.Back.Shape(Border(20), wool.Darker(0.15f));
        foreach (var x in Every(52, box.Left + 76, box.Right - 70))
            s.Back.Shape(Shapes.Star(new(x, box.MidY), 20, 0.55f, 4), wool.Lighter(0.35f));
        // The reserved area is 16 wider at the sides and 10 taller at top and bottom than the rug,
        // while the returned place is slightly inside its edge.
        s.KeepClear(Border(-10));
        return Place.Within(Border(4));
    }

    /// <summary>
    /// Both pools share one strip of ground. Callers pass wild: 0 for some distant strips that
    /// should get plants alone.
    /// </summary>
    private static void Wilderness(Scene s, Place ground, int plants, int wild)
    {
        s.Scatter("plants", plants, ground);
        s.Scatter("wild", wild, ground);
    }
}
