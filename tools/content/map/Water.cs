/*
 * Paints ponds, lakes, rivers, sea and islands on a Land. Pond and Lake only shape an outline and
 * leave the painting to Basin; River strokes along a course, and Coast and Island work outward and
 * inward from a closed shore. The order of layers matters throughout, as a later fill or stroke
 * hides part of an earlier one. Water bodies and islands are also passed to land.Reserve.
 */
namespace TwinTales.Content.Landscape;

internal static class Water
{
    public static readonly Tone Fresh = 0x5CC6EC;
    public static readonly Tone Sea = 0x3FBFDE;
    public static readonly Tone Sand = 0xFBE5AC;

    public static void Pond(this Land land, float x, float y, float rx, float ry, Tone water, Tone bank) =>
        land.Basin(land.Blob(x, y, rx, ry), water, bank);

    /// <summary>A river that widens into a lake below the road's middle bend.</summary>
    public static void Lake(this Land land, string river, float y, float ry, Tone water, Tone bank)
    {
        using var bed = Brush.Pen(water, 84).ToPaint();
        // The river's stroke is turned into an outline and joined with the lake before painting,
        // so no bank is drawn across the place where they meet.
        land.Basin(bed.GetFillPath(Sketch.Path(river)).Op(land.Blob(0, y, 260, ry), SKPathOp.Union), water, bank);
    }

    /// <summary>Water sunk into the ground, so that its far bank shows.</summary>
    public static void Basin(this Land land, SKPath area, Tone water, Tone bank, int depth = 14)
    {
        var g = land.Sketch;
        g.Stroke(land.Reserve(area), bank, 30);
        g.Fill(area, bank.Dark(0.28f));
        // Clipped to the hole, the water is painted lower by the depth, which leaves the dark far
        // bank visible along the top. The inner clip moves with the water and keeps the pale
        // shallows and ripples inside it.
        g.Inside(
            area,
            () =>
                g.At(
                    0,
                    depth,
                    () =>
                    {
                        g.Fill(area, water);
                        g.Inside(
                            area,
                            () =>
                            {
                                g.Stroke(area, water.Light(0.12f), 62);
                                g.Stroke(area, water.Light(0.28f), 24);
                                land.Ripples(area.Bounds, water);
                            }
                        );
                    }
                )
        );
    }

    public static void River(this Land land, SKPath course, float width, Tone water)
    {
        var g = land.Sketch;
        g.Stroke(course, 0xEBD7A4, width + 34);
        g.Stroke(course, 0xB99A6E, width + 10);
        g.At(0, 4, () => g.Stroke(course, water.Light(0.3f), width));
        g.At(0, 4, () => g.Stroke(course, water, width * 0.7f));
        // The two lines of glints repeat every 144 and 152 units, so they do not run in step.
        g.At(-width * 0.16f, 0, () => g.Dashes(course, water.Light(0.6f), 4, 34, 110));
        g.At(width * 0.16f, 8, () => g.Dashes(course, water.Light(0.6f), 4, 22, 130, 70));
        // Only the pen's width counts here: it is 6 wider than the outer bank stroke, 3 on either
        // side.
        using var bed = Brush.Pen(water, width + 40).ToPaint();
        land.Reserve(bed.GetFillPath(course));
    }

    /// <summary>Open water with surf along its outline.</summary>
    public static void Coast(this Land land, string outline)
    {
        var g = land.Sketch;
        var sea = land.Reserve(Sketch.Path(outline));
        g.Stroke(sea, Sand.Dark(0.08f), 84);
        g.Dashes(sea, Tone.White, 44, 0.1f, 30);
        // Covers the inner halves of the strokes before it, leaving 42 of sand and 22 of surf
        // outside the outline.
        g.Fill(sea, Sea);
        g.Inside(
            sea,
            () =>
            {
                g.Stroke(sea, Sea.Light(0.16f), 210);
                g.Stroke(sea, Sea.Light(0.4f), 90);
                land.Ripples(sea.Bounds, Sea);
            }
        );
    }

    public static void Island(this Land land, float x, float y, float rx, float ry)
    {
        var g = land.Sketch;
        var shore = land.Reserve(land.Blob(x, y, rx, ry));
        g.Stroke(shore, Tone.White.Faded(0.18f), 130);
        g.Stroke(shore, Tone.White.Faded(0.25f), 64);
        g.Stroke(shore, Tone.White, 16);
        g.Fill(shore, Sand);
        // Raised and flattened to leave more beach in front: before Blob's variation, an ry of 100
        // leaves 30 behind and 60 in front.
        g.Fill(land.Blob(x, y - ry * 0.15f, rx * 0.66f, ry * 0.55f), 0x92D66B);
    }

    public static void Ripples(this Land land, SKRect box, Tone water) =>
        land.Speckle(
            box,
            (int)(box.Width * box.Height / 16000),
            (x, y) => land.Sketch.Stroke($"M{x - 18} {y}q9 8 18 0q9 8 18 0", water.Light(0.5f), 3.5f)
        );
}
