namespace TwinTales.Content.Landscape;

/// <summary>How a region meets the one on its left.</summary>
internal enum Frontier
{
    None,
    Blend,
    River,
    Shore,
    Scallops,
    Clouds,
}

/// <summary>The land of one segment's ten levels.</summary>
internal sealed record Region(Tone Ground, Paving Paving, Frontier Frontier, Action<Land> Furnish)
{
    /// <summary>Where the road leaves a region: halfway between its last level and the next.</summary>
    public const int Exit = 1075;

    private const int ExitY = -108;
    private const int Overhang = Route.Height / 2 + 150;

    /// <summary>The winding left edge of a segment's region, from that segment's middle.</summary>
    public static float EdgeAt(int segment, float y)
    {
        var wave = 70 * MathF.Sin(y / 210 + segment * 2.1f) + 26 * MathF.Sin(y / 83 + segment * 1.3f);
        // Pinned at the road, so that a river passes between the two levels there.
        var freedom = 1 - MathF.Exp(-MathF.Pow((y - ExitY) / 220, 2));
        return Exit - Route.SegmentWidth + (wave - 20) * freedom;
    }

    public static SKPoint[] Edge(int segment) =>
        [
            .. Enumerable
                .Range(0, Overhang / 20)
                .Select(i => i * 40f - Overhang)
                .Select(y => new SKPoint(EdgeAt(segment, y), y)),
        ];

    /// <summary>It reaches under the next region, which is painted over it.</summary>
    public static SKPath Area(int segment) => RightOf(Edge(segment));

    public void DrawFrontier(Sketch g, int segment)
    {
        var points = Edge(segment);
        var edge = Shapes.Curve(points);
        var dice = new Dice($"frontier {segment}");
        switch (Frontier)
        {
            case Frontier.Blend:
                foreach (var (reach, opacity) in new[] { (170, 0.25f), (105, 0.45f), (40, 1) })
                {
                    var lobes = points
                        .Where((_, i) => i % 3 == 0)
                        .Select((at, i) => at - new SKPoint(reach * dice.Between(0.7f, 1.1f) + i % 2 * 44, 0));
                    g.Fill(RightOf([.. lobes]), Ground.Faded(opacity));
                }
                break;
            case Frontier.Shore:
                g.Stroke(edge, Tone.White.Faded(0.25f), 250);
                g.Stroke(edge, Tone.White, 150);
                g.Stroke(edge, Water.Sand, 128);
                g.Dashes(edge, Ground, 56, 0.1f, 40);
                break;
            case Frontier.Scallops:
                g.At(-4, 10, () => g.Dashes(edge, Tone.Shadow, 116, 0.1f, 78));
                g.Dashes(edge, Ground.Light(0.55f), 116, 0.1f, 78);
                g.Dashes(edge, Ground, 90, 0.1f, 78);
                break;
        }
    }

    /// <summary>The part of the frontier that lies over both regions' ground.</summary>
    public void CoverFrontier(Land land, int segment)
    {
        var points = Edge(segment);
        if (Frontier == Frontier.River)
        {
            land.River(Shapes.Curve(points), 74, Water.Fresh);
            land.Bridge(Exit - Route.SegmentWidth, 60);
        }
        if (Frontier != Frontier.Clouds)
            return;
        foreach (var (shift, tone) in new (int, Tone)[] { (60, 0x8F7FD6), (10, 0xD9CCFA), (-45, 0xFFFFFF) })
        {
            foreach (var at in points)
                land.Sketch.Disc(at.X + shift + land.Dice.Between(-22, 22), at.Y, land.Dice.Between(32, 66), tone);
        }
    }

    private static SKPath RightOf(SKPoint[] edge) =>
        Sketch.Path($"{Shapes.Curve(edge).ToSvgPathData()}H1500V{-Overhang}Z");
}
