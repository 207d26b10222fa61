namespace TwinTales.Content.Landscape;

/// <summary>Where the levels and the road lie. Map coordinates start at the middle of the first segment, y downward.</summary>
internal static class Route
{
    public const int Levels = 220;
    public const int SegmentWidth = 2046;
    public const int Height = 1536;

    private const int LevelsPerSegment = 10;
    private const int NodeLift = 74;

    // The map view's own points, y up.
    private static readonly SKPoint[] Points =
    [
        new(-840, 57),
        new(-686, -141),
        new(-450, -247),
        new(-294, -45),
        new(-133, 127),
        new(143, 91),
        new(308, -124),
        new(495, -263),
        new(786, -234),
        new(945.4f, -20.9f),
    ];
    private static readonly SKPoint[] FirstPoints = [new(-749, -41), new(-637, -201), new(-407, -228), .. Points[3..]];

    public static readonly SKPoint[] Nodes = [.. Enumerable.Range(1, Levels).Select(Node)];

    /// <summary>Points along the middle of the road, from the door of the home to the finish.</summary>
    public static readonly SKPoint[] Road = Trace([
        new(-806, -215),
        new(-796, -125),
        .. Nodes,
        Nodes[^1] + new SKPoint(-15, -110),
        Nodes[^1] + new SKPoint(-80, -185),
    ]);

    public static SKPoint Node(int level)
    {
        var (segment, index) = Math.DivRem(level - 1, LevelsPerSegment);
        var point = (segment == 0 ? FirstPoints : Points)[index];
        return new(segment * SegmentWidth + point.X, -point.Y - NodeLift);
    }

    /// <summary>What a level's button and the stars above it cover.</summary>
    public static SKRect NodeArea(SKPoint node) => new(node.X - 72, node.Y - 104, node.X + 72, node.Y + 66);

    private static SKPoint[] Trace(SKPoint[] stops)
    {
        const int Step = 8;
        using var curve = Shapes.Curve(stops);
        using var measure = new SKPathMeasure(curve, resScale: 8);
        return [.. Enumerable.Range(0, (int)measure.Length / Step).Select(i => measure.GetPosition(i * Step))];
    }
}
