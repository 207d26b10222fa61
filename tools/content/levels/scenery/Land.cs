/*
 * Paints ground, water, roads, fences and corner leaves. Ground and water go straight onto s.Back,
 * where a later call covers an earlier one, so scenes work from far to near; Fence and Foreground
 * go through Stand instead. Terrain gets its outline from Hills and Meadow builds on Terrain,
 * while Track and Water fill a path from the caller, such as one from Ribbon, and return it as a
 * Place. The speckles draw on s.Dice, so one more or one fewer shifts the random numbers for
 * whatever follows.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>The ground that things stand on, and the water that they float in.</summary>
internal static class Land
{
    /// <summary>Bare ground from <paramref name="top"/> down, mottled and strewn with grit: sand, earth, snow.</summary>
    public static SKPath Terrain(this Scene s, float top, SKColor color, float swell = 8, int grit = 90)
    {
        var land = s.Hills(top, swell, color);
        var area = new SKRect(0, top, Scene.Width, Scene.Height);
        s.Back.Inside(
            land,
            () =>
            {
                // The ground darkens from 120 below its top. The gradient starts with the same
                // dark colour fully faded, so it blends in without a visible edge.
                s.Back.Box(
                    area,
                    Brush.Vertical(top + 120, Scene.Height, color.Darker(0.12f).Faded(0), color.Darker(0.12f))
                );
                // The large patches go down before the grit, which they would otherwise dull.
                s.Sprinkle(
                    area,
                    18,
                    (x, y, k) =>
                        s.Back.Shape(
                            Shapes.Blob(Shapes.Centered(new(x, y), 260 * k, 50 * k), s.Dice, 0.3f),
                            s.Dice.Chance(0.6f) ? color.Lighter(0.3f).Faded(0.3f) : Shade.Faded(0.22f)
                        )
                );
                s.Sprinkle(
                    area,
                    grit,
                    (x, y, k) =>
                        s.Back.Oval(x, y, 8 * k, 4 * k, s.Dice.Chance(0.5f) ? color.Lighter(0.4f) : color.Darker(0.16f))
                );
            }
        );
        return land;
    }

    /// <summary>
    /// Grass: Terrain without grit, then tufts and flowers over it. Returns the outline that
    /// Terrain made.
    /// </summary>
    public static SKPath Meadow(this Scene s, float top, SKColor grass, float swell = 8)
    {
        var land = s.Terrain(top, grass, swell, grit: 0);
        // Starts lower than the land because the middle blade of a tuft rises 12 * k above its
        // point. With the default swell the area begins at top + 20.
        var area = new SKRect(0, top + swell + 12, Scene.Width, Scene.Height);
        s.Sprinkle(
            area,
            120,
            (x, y, k) =>
                s.Back.Shape(
                    $"M{x - 6 * k} {y - 8 * k}L{x - 3 * k} {y}M{x} {y - 12 * k}V{y}M{x + 6 * k} {y - 8 * k}L{x + 3 * k} {y}",
                    Brush.Pen(grass.Mix(Rgb(0x1F7A45), 0.4f), 2 * k)
                )
        );
        s.Sprinkle(
            area,
            55,
            (x, y, k) =>
            {
                s.Back.Shape(
                    Shapes.Star(new(x, y), 4 * k, 0.6f),
                    Brush.Pen(Rgb(s.Dice.Pick<uint>([0xFFFFFF, 0xFFF0A0, 0xFFD0E0])), 3 * k)
                );
                // Painted after the petals, so that the yellow centre lies on top of them.
                s.Back.Disc(x, y, 2.2f * k, Rgb(0xF5A623));
            }
        );
        return land;
    }

    /// <summary>A road or a stream that widens towards the viewer, through x, y, width triples from far to near.</summary>
    public static SKPath Ribbon(params float[] course)
    {
        // Each chunk is one x, y, width triple, so the number of values must be a multiple of
        // three; a short last chunk throws when it is indexed.
        var bends = course.Chunk(3).ToList();
        var left = bends.Select(b => new SKPoint(b[0] - b[2] / 2, b[1]));
        // Reversed so that the outline runs down the left side and back up the right; otherwise it
        // would cross itself. The course 400, 300, 20, 450, 800, 200 gives (390, 300), (350, 800),
        // (550, 800), (410, 300).
        var right = bends.Select(b => new SKPoint(b[0] + b[2] / 2, b[1])).Reverse();
        return Shapes.Curve([.. left, .. right], closed: true);
    }

    /// <summary>Trodden earth or gravel: a lane, a yard.</summary>
    public static Place Track(this Scene s, SKPath outline, SKColor earth)
    {
        // The pen is centred on the outline, and the fill that follows hides its inner half, which
        // leaves a rim of 3.5.
        s.Back.Shape(outline, Brush.Pen(earth.Darker(0.15f).Faded(0.55f), 7));
        s.Back.Shape(outline, earth);
        s.Back.Inside(
            outline,
            () =>
                s.Sprinkle(
                    outline.TightBounds,
                    110,
                    (x, y, k) =>
                        s.Back.Oval(
                            x,
                            y,
                            s.Dice.Between(6, 20) * k,
                            5 * k,
                            s.Dice.Chance(0.5f) ? earth.Lighter(0.3f) : earth.Darker(0.1f)
                        )
                )
        );
        // Unlike Water, a track is not kept clear, so things may stand on it.
        return Place.Within(outline);
    }

    /// <summary>A pond, a river or the sea, with a bank. Nothing on the ground will stand in it.</summary>
    public static Place Water(this Scene s, SKPath outline, SKColor water, SKColor bank)
    {
        var box = outline.TightBounds;
        // Only the outer 9 of this bank stay visible, since the water is filled in over the rest.
        s.Back.Shape(outline, Brush.Pen(bank, 18));
        s.Back.Shape(outline, Brush.Vertical(box.Top, box.Bottom, s.Hazy(water, 0.4f), water));
        s.Back.Inside(
            outline,
            () =>
            {
                // The clip cuts this line to its inner half, a pale margin 6 wide along the bank.
                s.Back.Shape(outline, Brush.Pen(SKColors.White.Faded(0.3f), 12));
                // One ripple per 3500 square units of the bounding box: 700 by 100 gives 20. Those
                // that land outside the outline are clipped away.
                s.Sprinkle(
                    box,
                    (int)(box.Width * box.Height / 3500),
                    (x, y, k) =>
                        s.Back.Shape(
                            $"M{x} {y}q{9 * k} {5 * k} {18 * k} 0q{9 * k} {5 * k} {18 * k} 0",
                            Brush.Pen(SKColors.White.Faded(0.42f), 2.2f * k)
                        )
                );
            }
        );
        s.KeepClear(outline);
        return Place.Within(outline, Pose.Afloat);
    }

    /// <summary>Dark leaves in the two bottom corners, in front of everything, which give the picture depth.</summary>
    public static void Foreground(this Scene s, SKColor leaves)
    {
        foreach (var (x, way) in new[] { (0f, 1), (Scene.Width, -1) })
        {
            // Rolled once per corner and outside the callback, so the six leaves share one reach.
            var reach = s.Dice.Between(105, 140);
            s.Stand(
                Shapes.Square(new(x, Scene.Height), reach * 1.7f),
                c =>
                {
                    // The angles jump about while length and tint follow the index, which mixes
                    // long and short leaves across the fan. A reach of 100 gives lengths from 100
                    // down to 60.
                    foreach (var (i, degrees) in ((int[])[8, 50, 28, 74, 16, 58]).Index())
                    {
                        // The integer division i / 2 gives the leaves their tint in pairs: 0, 0.11
                        // and 0.22.
                        var (length, colour) = (reach * (1 - i * 0.08f), leaves.Lighter(i / 2 * 0.11f));
                        c.Save();
                        c.Translate(x, Scene.Height + 8);
                        // Positive angles turn clockwise, which leans leaves into the picture from
                        // the left corner; way mirrors them for the right one.
                        c.RotateDegrees(way * degrees);
                        c.Shape($"M0 0Q-34 {-length * 0.6f} 0 {-length}Q34 {-length * 0.6f} 0 0", colour);
                        c.Line(0, 0, 0, -length * 0.82f, colour.Lighter(0.16f), 2);
                        c.Restore();
                    }
                }
            );
        }
    }

    /// <returns>Its top rail, to perch on.</returns>
    public static Place Fence(
        this Scene s,
        float left,
        float right,
        float foot,
        float height,
        SKColor wood,
        bool pickets = false
    )
    {
        var (top, post) = (foot - height, height * 0.17f);
        s.Stand(
            new(left, top + 4, right, foot),
            c =>
            {
                c.Box(left, foot - 4, right - left, 8, Shade.Faded(0.6f), 4);
                foreach (var share in (float[])[0.2f, 0.58f])
                    c.Box(left, top + height * share, right - left, height * 0.14f, wood.Darker(0.13f), 2);
                // Rounding the number of gaps up makes the posts divide the length evenly, with
                // one at each end. A plain fence 300 long and 60 high wants gaps of 66, so it gets
                // 5 gaps of 60 and 6 posts. The right end must lie beyond the left, or there is no
                // gap to divide.
                foreach (
                    var x in Every(
                        (right - left) / MathF.Ceiling((right - left) / (height * (pickets ? 0.32f : 1.1f))),
                        left,
                        right
                    )
                )
                {
                    c.Shape(
                        Poly(
                            x - post / 2,
                            foot,
                            x - post / 2,
                            top + post / 2,
                            x,
                            top,
                            x + post / 2,
                            top + post / 2,
                            x + post / 2,
                            foot
                        ),
                        wood
                    );
                    c.Box(x + post / 4, top + post / 2, post / 4, height - post / 2, Shade.Faded(0.6f));
                }
            }
        );
        // The perch is close to the tips of pickets, but on the upper rail of a plain fence, which
        // starts at 20% of the height.
        return Place.Ledge(left, right, top + height * (pickets ? 0.05f : 0.22f), foot + 1, s.ScaleAt(foot));
    }
}
