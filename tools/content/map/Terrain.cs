/*
 * Extension methods that paint ground cover, raised ground, paving, plots and fences on a Land's
 * sketch. Ground covers scatter their marks through Speckle, while single features take a position
 * and size and often start from Blob or Ellipse. Plateau, Plaza and Field also pass their outline
 * to land.Reserve. Random values come from the one land.Dice, so adding, removing or reordering
 * calls changes the numbers that later features draw.
 */
namespace TwinTales.Content.Landscape;

/// <summary>Features painted on the ground.</summary>
internal static class Terrain
{
    /// <summary>
    /// The box is a tenth larger than the radii ask for: an rx of 100 gives a width of 220. Plateau
    /// allows for the same tenth when it reserves its ground.
    /// </summary>
    public static SKPath Blob(this Land land, float x, float y, float rx, float ry) =>
        Shapes.Blob(Shapes.Centered(new(x, y), rx * 2.2f, ry * 2.2f), land.Dice, 0.2f, 9);

    /// <summary>
    /// Larger than a region on all sides, since its winding edges can reach about -1087 on the left
    /// and 1151 on the right.
    /// </summary>
    public static void Speckle(this Land land, int count, Action<float, float> draw) =>
        land.Speckle(new SKRect(-1250, -780, 1350, 780), count, draw);

    /// <summary>
    /// Two numbers are drawn for the position before the callback runs, and the callback may draw
    /// more from the same dice. A count of zero draws nothing.
    /// </summary>
    public static void Speckle(this Land land, SKRect box, int count, Action<float, float> draw)
    {
        for (var i = 0; i < count; i++)
            draw(land.Dice.Between(box.Left, box.Right), land.Dice.Between(box.Top, box.Bottom));
    }

    /// <summary>Lighter and darker patches, so that no ground is one flat colour.</summary>
    public static void Mottle(this Land land)
    {
        var (g, dice) = (land.Sketch, land.Dice);
        land.Speckle(
            46,
            (x, y) =>
            {
                var size = dice.Between(90, 260);
                var tone = dice.Chance(0.55f) ? land.Ground.Light(0.16f) : land.Ground.Dark(0.05f);
                // Patches that could cross into a neighbouring region are dropped. With the left
                // edge at -971 and a size of 200, x must lie between -731 and 685.
                if (x - size * 1.2f > land.LeftEdge(y) && x + size * 1.2f < land.LeftEdge(y) + Route.SegmentWidth - 150)
                    g.Fill(land.Blob(x, y, size, size * 0.42f), tone.Faded(0.55f));
            }
        );
    }

    public static void Meadow(this Land land, params Tone[] flowers)
    {
        var (g, dice) = (land.Sketch, land.Dice);
        land.Mottle();
        land.Speckle(
            300,
            (x, y) => g.Stroke($"M{x - 7} {y}l-4-8M{x} {y}v-12M{x + 7} {y}l4-8", land.Ground.Dark(0.13f), 3)
        );
        // Sixteen clumps for each colour, four blossoms to a clump: three colours make 192
        // blossoms. Without flowers the count is zero, so Pick is not called on an empty array.
        land.Speckle(
            flowers.Length * 16,
            (x, y) =>
            {
                // Picked once per clump, outside the inner Speckle, so that its blossoms share a
                // colour.
                var petal = dice.Pick(flowers);
                land.Speckle(
                    Shapes.Centered(new(x, y), 90, 50),
                    4,
                    (fx, fy) => Plants.Blossom(g, fx, fy, dice.Between(6, 9), petal)
                );
            }
        );
    }

    public static void Gravel(this Land land)
    {
        land.Mottle();
        land.Speckle(
            420,
            (x, y) =>
            {
                var size = land.Dice.Between(2, 7);
                land.Sketch.Oval(
                    x,
                    y,
                    size,
                    size * 0.6f,
                    land.Dice.Chance(0.5f) ? land.Ground.Dark(0.12f) : land.Ground.Light(0.4f)
                );
            }
        );
    }

    public static void Flagstones(this Land land)
    {
        for (var i = 0; i < 44 * 44; i++)
        {
            var (row, column) = Math.DivRem(i, 44);
            var tone = land.Dice.Chance(0.6f) ? land.Ground.Light(land.Dice.Between(0, 0.1f)) : land.Ground.Dark(0.05f);
            // Stones of 57 by 31 on a grid of 62 by 36 leave joints of 5 where the ground shows.
            // Odd rows move by half a column: stone 45 is row 1, column 1, at -1207, -754.
            land.Sketch.Box(column * 62 + row % 2 * 31 - 1300, row * 36 - 790, 57, 31, tone, 9);
        }
    }

    public static void Clearing(this Land land, float x, float y, float rx, float ry, Tone tone)
    {
        var area = land.Blob(x, y, rx, ry);
        // The fill covers the inner half of this stroke, which leaves a soft rim 13 wide.
        land.Sketch.Stroke(area, tone.Faded(0.45f), 26);
        land.Sketch.Fill(area, tone);
    }

    /// <summary>Raised ground with a cliff towards the viewer.</summary>
    public static void Plateau(
        this Land land,
        float x,
        float y,
        float rx,
        float ry,
        Tone top,
        Tone cliff,
        int height = 44
    )
    {
        var g = land.Sketch;
        var area = land.Blob(x, y, rx, ry);
        // Stretched downward by the height, because the cliff hangs below the top's outline.
        land.Reserve(Ellipse(x, y + height / 2, rx * 1.1f, ry * 1.1f + height / 2));
        g.At(8, height + 12, () => g.Fill(area, Tone.Shadow));
        // The same outline is stacked from the foot upward, so each copy leaves only a sliver of
        // the one below visible. The last four, at 8 to 2, form a darker lip in the top's tone;
        // below it, whole-number division by 14 makes the cliff's shade alternate in bands.
        for (var drop = height; drop > 0; drop -= 2)
            g.At(0, drop, () => g.Fill(area, drop < 10 ? top.Dark(0.2f) : cliff.Dark(drop / 14 % 2 * 0.1f)));
        g.Fill(area, top);
        g.Stroke(area, top.Light(0.25f), 5);
    }

    public static void Plaza(this Land land, float x, float y, float radius, Tone stone, Tone inlay)
    {
        var g = land.Sketch;
        g.Oval(x, y + 6, radius + 8, radius / 2 + 8, stone.Dark(0.2f));
        g.Oval(x, y, radius + 8, radius / 2 + 8, stone);
        // Rings shrink by 44 and stop before the centre gets crowded: a radius of 150 gives rings
        // of 136, 92 and 48.
        for (var ring = radius - 14; ring > 30; ring -= 44)
            g.Dashes(Ellipse(x, y, ring, ring / 2), inlay, 12, 26, 6);
        land.Reserve(Ellipse(x, y, radius, radius / 2));
    }

    public static void Field(
        this Land land,
        float x,
        float y,
        float width,
        int rows,
        Tone soil,
        params Figure[] crops
    ) => land.Field(x, y, width, soil, [.. Enumerable.Repeat(soil, rows)], crops);

    /// <summary>A slanting plot with a row for each tone and crops along the rows.</summary>
    public static void Field(
        this Land land,
        float x,
        float y,
        float width,
        Tone soil,
        Tone[] rows,
        params Figure[] crops
    )
    {
        const int Pitch = 40;
        const float Slant = -0.25f;
        var g = land.Sketch;
        var depth = rows.Length * Pitch;
        // The near side is moved left by a quarter of the depth: three rows are 120 deep and shift
        // it by 30.
        var plot = land.Reserve(Sketch.Path($"M{x} {y}h{width}l{depth * Slant} {depth}h{-width}Z"));
        g.At(0, 7, () => g.Stroke(plot, soil.Dark(0.32f), 26));
        g.Stroke(plot, soil.Dark(0.16f), 26);
        g.Fill(plot, soil.Dark(0.16f));
        for (var i = 0; i < rows.Length; i++)
        {
            var down = (i + 0.5f) * Pitch;
            var left = x + down * Slant + 16;
            g.Line(left, y + down, left + width - 32, y + down, rows[i], 29);
            // Crops repeat in turn when there are more rows than crops, so a plot with rows needs
            // at least one crop.
            var crop = crops[i % crops.Length].Shadowless;
            land.Row(left + 8, y + down + 8, left + width - 40, y + down + 8, (int)(width / (crop.Width + 6)), crop);
        }
    }

    public static void Fence(this Land land, float x1, float y1, float x2, float y2, Tone wood)
    {
        // Rounded down, so spans are 42 or longer: a length of 100 gets two spans of 50. The ends
        // must be at least 42 apart, as the steps below divide by this count.
        var count = (int)(SKPoint.Distance(new(x1, y1), new(x2, y2)) / 42);
        float dx = (x2 - x1) / count,
            dy = (y2 - y1) / count;
        // A railed post carries the rails to the next post, on one side only. Its width is twice
        // the step because the figure is centred on the post and the rails may run either way.
        Figure Post(bool railed) =>
            new(
                railed ? Math.Abs(dx) * 2 : 12,
                44,
                g =>
                {
                    if (railed)
                        g.Stroke($"M0-13l{dx} {dy}M0-29l{dx} {dy}", wood.Dark(0.14f), 6);
                    g.Box(-5, -42, 11, 44, wood, 4);
                }
            )
            {
                Stance = 0.2f,
            };
        // The row stops one step short, and a post without rails closes the fence at its end.
        land.Row(x1, y1, x2 - dx, y2 - dy, count, Post(true));
        land.Plant(Post(false), x2, y2);
    }

    public static SKPath Ellipse(float x, float y, float rx, float ry) =>
        Sketch.Path($"M{x - rx} {y}a{rx} {ry} 0 0 1 {rx * 2} 0a{rx} {ry} 0 0 1 {-rx * 2} 0Z");
}
