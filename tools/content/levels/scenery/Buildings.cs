/*
 * Builds each house, stall or lamppost from parts that can differ and, for house and stall, a
 * fixed body drawn through Stand as furniture. Doors, windows, chimneys and lamps go in through
 * Put as things, and Lamplight follows the Put whose prop it should light. House and Stall return
 * places slightly nearer than themselves, for Scatter to fill. The foot of the building is its
 * depth, and small offsets from it decide what hides what. Set the perspective beforehand, because
 * ScaleAt sizes whatever lands on those places.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal static class Buildings
{
    /// <summary>A house under a tiled roof. Its door and windows are things, so they can differ.</summary>
    /// <returns>The ridge of the roof, to perch on.</returns>
    public static Place House(this Scene s, SKRect walls, SKColor plaster, SKColor tiles, int floors = 1)
    {
        var (storey, depth) = (walls.Height / floors, walls.Bottom);
        // The roof rises by three quarters of a storey but at most 90: a storey of 100 gives 75,
        // one of 140 gives 90.
        var ridge = walls.Top - Math.Min(storey * 0.75f, 90);
        var roof = Poly(
            walls.Left - 16,
            walls.Top + 4,
            walls.Left + 26,
            ridge,
            walls.Right - 26,
            ridge,
            walls.Right + 16,
            walls.Top + 4
        );
        // The box reaches up to the ridge so that overlap checks count the roof as well as the
        // walls.
        s.Stand(
            walls with
            {
                Top = ridge,
            },
            c =>
            {
                c.Oval(walls.MidX, depth, walls.Width * 1.2f, 24, Shade);
                c.Box(walls, plaster);
                s.Sprinkle(
                    new(walls.Left + 2, walls.Top + 10, walls.Right - 22, depth - 20),
                    14 * floors,
                    (x, y, _) => c.Box(x, y, 18, 7, plaster.Darker(0.08f), 2)
                );
                c.Box(walls with { Top = depth - 12 }, plaster.Darker(0.22f));
                c.Box(walls with { Bottom = walls.Top + 14 }, Shade);
                c.Shape(roof, tiles);
                c.Inside(
                    roof,
                    () =>
                    {
                        foreach (var (row, y) in Every(15, ridge, walls.Top).Index())
                        foreach (var x in Every(22, walls.Left - 22 - row % 2 * 11, walls.Right + 16))
                            c.Shape($"M{x} {y + 4}q11 14 22 0", Brush.Pen(tiles.Darker(0.17f), 2));
                    }
                );
                c.Shape(roof, Brush.Pen(tiles.Darker(0.2f), 5));
            }
        );
        // A depth just behind the house lets the roof hide the chimney's foot, which is 4 below
        // the ridge.
        s.Put("chimney", walls.Right - 52, ridge + 4, storey * 0.4f, depth: depth - 1);
        // With walls 300 wide and a storey of 120, 300 / 86.4 gives 3 bays and the door takes the
        // middle one; with 2 bays it takes the right one.
        var bays = Math.Max(2, (int)(walls.Width / (storey * 0.72f)));
        for (var floor = 0; floor < floors; floor++)
        for (var bay = 0; bay < bays; bay++)
        {
            var (x, y) = (walls.Left + walls.Width * (bay + 0.5f) / bays, depth - storey * (floor + 0.52f));
            var door = floor == 0 && bay == bays / 2;
            // The door's centre is 0.37 of a storey up, half its size of 0.74, so a door taller
            // than wide ends at the ground; change both together. Without a depth, mounted things
            // get 1 and would fall behind the house.
            s.Put(
                door ? "front-door"
                    : s.Light.LampsOn ? "lit-window"
                    : "shuttered-window",
                x,
                door ? depth - storey * 0.37f : y,
                storey * (door ? 0.74f : 0.56f),
                Pose.Mounted,
                depth + 0.5f
            );
            // Must follow the Put: the light attaches to the prop last put at this point, here the
            // window, and so changes with it.
            if (!door)
                s.Lamplight(x, y, storey * 0.55f);
        }
        // Scaled for the foot of the house, since the height of the ridge would be read as
        // distance and shrink whatever perches there.
        return Place.Ledge(walls.Left + 26, walls.Right - 26, ridge, depth + 1, s.ScaleAt(depth));
    }

    /// <summary>A market stall under a striped awning.</summary>
    /// <returns>Its counter, and the hooks under the awning.</returns>
    public static (Place Counter, Place Hooks) Stall(this Scene s, SKRect box, SKColor stripe)
    {
        var (wood, counter, eaves) = (Rgb(0xC68B55), box.Bottom - box.Height * 0.3f, box.Top + box.Height * 0.2f);
        s.Stand(
            box,
            c =>
            {
                c.Oval(box.MidX, box.Bottom, box.Width * 1.12f, 26, Shade);
                c.Box(
                    new(box.Left + 14, eaves, box.Right - 14, counter),
                    s.Light.Stars ? Rgb(0xE8B070) : wood.Darker(0.42f)
                );
                foreach (var x in (float[])[box.Left + 8, box.Right - 20])
                    c.Box(x, eaves, 12, box.Bottom - eaves, wood.Darker(0.15f));
                c.Planks(new(box.Left + 6, counter, box.Right - 6, box.Bottom), wood);
                c.Box(box.Left - 4, counter - 4, box.Width + 8, 14, wood.Lighter(0.3f), 4);
                // An odd count gives both ends the stripe colour: a width of 200 makes 2 * 2 + 1 =
                // 5.
                var count = (int)(box.Width / 72) * 2 + 1;
                var (upper, lower) = ((box.Width - 20) / count, (box.Width + 24) / count);
                for (var i = 0; i < count; i++)
                {
                    var (colour, x) = (i % 2 == 0 ? stripe : Rgb(0xFFF6E4), box.Left - 12 + i * lower);
                    c.Oval(x + lower / 2, eaves, lower, 32, colour.Darker(0.1f));
                    c.Shape($"M{box.Left + 10 + i * upper} {box.Top}h{upper}L{x + lower} {eaves}H{x}Z", colour);
                }
            }
        );
        // Passing a depth keeps this light from attaching to a thing, so it is the same in both
        // pictures.
        s.Lamplight(box.MidX, (eaves + counter) / 2, box.Width * 0.5f, box.Bottom);
        var (left, right, scale) = (box.Left + 14, box.Right - 14, s.ScaleAt(box.Bottom));
        // In a box 200 high the headroom is 100 - 20 = 80: a thing 100 tall shrinks to 0.8, while
        // one of 120 would need 0.67 and is rejected by Fit. The hooks start 22 in from the sides,
        // clear of the posts, which end at 20.
        return (
            Place.Ledge(left, right, counter, box.Bottom + 1, scale) with
            {
                Headroom = counter - eaves - 20,
            },
            Place.Hooks(left + 8, right - 8, eaves + 18, box.Bottom + 1, scale)
        );
    }

    /// <summary>A lamp on a post, which shines after dark.</summary>
    public static void Lamppost(this Scene s, string prop, float x, float foot, float height)
    {
        s.Put(prop, x, foot, height);
        s.Lamplight(x, foot - height * 0.85f, height * 0.45f);
    }

    /// <summary>Upright boards.</summary>
    public static void Planks(this SKCanvas c, SKRect box, SKColor wood, float width = 26)
    {
        c.Box(box, wood);
        foreach (var (i, x) in Every(width, box.Left, box.Right - 3).Index())
        {
            // The shades repeat every three boards, as i * 7 % 3 runs 0, 1, 2; the last board is
            // cut to fit.
            c.Box(x, box.Top, Math.Min(width, box.Right - x), box.Height, wood.Lighter(i * 7 % 3 * 0.045f));
            c.Box(x, box.Top, 2, box.Height, wood.Darker(0.15f));
        }
    }

    /// <summary>Tiles, or bricks when every other row is shifted.</summary>
    public static void Tiles(
        this SKCanvas c,
        SKRect box,
        SKColor tile,
        SKColor grout,
        float width,
        float height,
        bool shifted = false
    )
    {
        // The clip is needed because shifted rows start half a tile early and the last tiles can
        // overhang the box.
        c.Save();
        c.ClipRect(box);
        c.Box(box, grout);
        foreach (var (row, y) in Every(height, box.Top, box.Bottom).Index())
        foreach (var (i, x) in Every(width, box.Left - (shifted ? row % 2 * width / 2 : 0), box.Right).Index())
            c.Box(x + 1, y + 1, width - 2.5f, height - 2.5f, tile.Lighter((i * i + row * 5 + i * row) % 4 * 0.06f), 3);
        c.Restore();
    }
}
