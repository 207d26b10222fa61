/*
 * Provides the streets that the town scenes are built from: skyline, paving, road, lamps, kerb,
 * crowd, market stall and arches. Skyline has to run before Paving and Kerb, since it sets the
 * perspective from which they take their scale. Most of the groundwork is painted directly on the
 * backdrop, where later strokes cover earlier ones, so the order of calls decides what is seen.
 * Road returns its lanes for the caller to fill with traffic.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class TownStreetTheme
{
    private static readonly SKColor Flagstone = Rgb(0xE9D8BE);
    private static readonly SKColor Tarmac = Rgb(0x868BA3);
    private static readonly SKColor Brick = Rgb(0xCF7558);

    private static void Skyline(Scene s, float horizon, float sunX)
    {
        s.Sky(horizon, sunX);
        s.Perspective(horizon, 0.75f, 1.15f);
        // The farther row is taller and hazier and is painted first, so the nearer one stands in
        // front and the far roofs rise above it.
        foreach (var (distance, reach) in new[] { (0.65f, 190), (0.35f, 120) })
        foreach (var x in Every(68, -20))
        {
            // Tops lie between half the reach and the full reach above the horizon, so 95 to 190
            // for the far row.
            var (top, wall) = (
                horizon - reach * s.Dice.Between(0.5f, 1),
                s.Hazy(Rgb(s.Dice.Pick(Plasters)).Darker(0.15f), distance)
            );
            s.Back.Box(x, top, 66, horizon + 80 - top, wall);
            s.Back.Shape(Poly(x - 3, top, x + 33, top - s.Dice.Between(8, 36), x + 69, top), s.Hazy(Brick, distance));
            // Three windows per row, at 9, 28 and 47, leave nine units at either side of a wall 66
            // wide.
            foreach (var y in Every(28, top + 12, horizon + 60))
            foreach (var dx in Every(19, 9, 50))
                s.Back.Box(x + dx, y, 10, 15, wall.Lighter(0.5f), 2);
        }
    }

    /// <summary>Courses of slabs that grow towards the viewer, from <paramref name="top"/> down.</summary>
    private static void Paving(Scene s, float top, SKColor stone)
    {
        // Each course is 24 units times the scale at its upper edge, and the next begins where it
        // ends. The scale has to be positive, or y would never reach the bottom.
        for (var (y, row) = (top, 0); y < Scene.Height; row++)
        {
            var k = s.ScaleAt(y);
            // The random start left of the picture staggers the joints between courses. The extra
            // unit of height closes the seam. At a scale of 1.1 a slab is about 80 by 26.
            s.Back.Tiles(
                new(-s.Dice.Between(0, 60), y, Scene.Width, y + 24 * k + 1),
                stone,
                stone.Darker(0.08f),
                66 * k * k,
                24 * k
            );
            y += 24 * k;
        }
    }

    /// <returns>The far lane and the near one.</returns>
    private static Place[] Road(Scene s, float top, float bottom, float? crossing = null)
    {
        var middle = (top + bottom) / 2;
        s.Back.Box(0, top - 12, Scene.Width, bottom - top + 22, Trim.Darker(0.08f));
        s.Back.Box(0, top, Scene.Width, bottom - top, Tarmac);
        s.Back.Box(0, top - 3, Scene.Width, 9, Tarmac.Darker(0.25f));
        // Without a crossing the difference is null, 999 takes its place and every dash stays.
        // With one at 450, the dashes at 420 and 520 are left out, as their middles lie within 100
        // of it.
        foreach (var x in Every(100, 20).Where(x => !(Math.Abs(x + 25 - crossing ?? 999) < 100)))
            s.Back.Box(x, middle, 52, 6, Trim, 3);
        if (crossing is { } at)
        {
            // The stripes grow wider towards the viewer, by 0.16 for each unit below the road's
            // top, and stay centred on the crossing.
            foreach (var y in Every(26, top + 14, bottom - 16))
                s.Back.Box(at - 56 - (y - top) * 0.08f, y, 112 + (y - top) * 0.16f, 14, Trim, 2);
            s.KeepClear(Poly(at - 90, top, at + 90, top, at + 90, bottom, at - 90, bottom));
        }
        return [Place.Ground(middle - 16, middle - 10), Place.Ground(bottom - 16, bottom - 10)];
    }

    private static void Lamps(Scene s, float foot, float size, params float[] xs)
    {
        foreach (var x in xs)
            s.Lamppost("street-lamp", x, foot, size);
    }

    /// <summary>
    /// The height y also serves as the depth, so the groups are sorted as if standing on the ground
    /// there.
    /// </summary>
    private static void Kerb(Scene s, float y, int groups, float left = 0, float right = Scene.Width) =>
        s.Scatter("kerbside", groups, Place.Ledge(left, right, y, y, s.ScaleAt(y)));

    /// <summary>
    /// Pets and sky groups come along with the people, so a scene that calls this has them without
    /// asking.
    /// </summary>
    private static void Crowd(Scene s, Place ground, int groups, string cast = "people")
    {
        s.Scatter(cast, groups, ground);
        s.Scatter("pets", 2, ground);
        s.Scatter("sky", 3, Place.Air(25, 170));
    }

    private static void MarketStall(Scene s, SKRect box, string keeper, string goods, SKColor stripe)
    {
        var counter = s.Stall(box, stripe).Counter;
        // The keeper is mounted relative to the counter, not stood on the ground, so a stall of
        // any height shows him above his goods.
        s.Put(keeper, box.MidX, counter.Area.Top - 45, 84, Pose.Mounted, box.Bottom + 0.5f);
        s.Scatter(goods, 4, counter);
    }

    /// <summary>A brick wall pierced by arches, under a coping.</summary>
    private static void Arches(Scene s, SKRect wall, int count, SKColor within)
    {
        s.Back.Tiles(wall, Brick, Brick.Lighter(0.25f), 40, 18, shifted: true);
        var bay = wall.Width / count;
        // Each bay has 0.12 of its width free on both sides of the arch. Stopping half a bay
        // before the end prevents one arch too many.
        foreach (var x in Every(bay, wall.Left + bay * 0.12f, wall.Right - bay / 2))
        {
            // The sides rise to 0.6 of the height from the top and a half ellipse closes them,
            // with its crown at 0.22. For a wall from 215 to 460 that is about 269.
            var arch =
                $"M{x} {wall.Bottom}V{wall.Top + wall.Height * 0.6f}a{bay * 0.38f} {wall.Height * 0.38f} 0 0 1 {bay * 0.76f} 0V{wall.Bottom}";
            s.Back.Shape(arch, within);
            // The path is open at the bottom, so the stone edging has no line along the ground.
            s.Back.Shape(arch, Brush.Pen(Flagstone, 12));
        }
        s.Back.Box(wall.Left - 6, wall.Top - 6, wall.Width + 12, 16, Flagstone, 4);
    }
}
