/*
 * Collects the figures of one map region and decides where each may stand. Landmarks come through
 * Put, Plant and Row, which test only the road, the levels and the pets; Cluster, Woods and
 * Scatter draw random spots through Strew, which also tests the region's edges, reserved areas,
 * landmarks and figures already there. Reserve areas and set landmarks before strewing, because a
 * later landmark is not tested against strewn figures. Everything is in local coordinates, and
 * MapPicture adds Origin when it draws the figures.
 */
namespace TwinTales.Content.Landscape;

/// <summary>
/// X and Y give the middle of the foot line, and a negative scale mirrors the figure.
/// </summary>
internal readonly record struct Standing(Figure Figure, float X, float Y, float Scale)
{
    public SKRect Bounds
    {
        get
        {
            // The absolute scale keeps a mirrored figure's box the right way round. A figure 100
            // wide and 80 high at scale -0.5, standing at y 200, reaches 25 to either side and
            // from 160 to 206, with 6 added below the foot.
            var reach = Figure.Width * Math.Abs(Scale) / 2;
            return new(X - reach, Y - Figure.Height * Math.Abs(Scale), X + reach, Y + 6);
        }
    }
}

/// <summary>
/// One region while it is furnished, in coordinates from its segment's middle. The ground is painted at once;
/// figures are collected, to be drawn from back to front, and never cover the road, a level or a pet.
/// </summary>
internal sealed class Land
{
    private const int RoadClearance = Paving.Width / 2 + 8;
    private const int LongestNudge = 120;

    private readonly int segment;
    private readonly SKRect[] keptClear;
    /// <summary>
    /// Closed to strewn figures only; Put and Plant ignore these areas.
    /// </summary>
    private readonly List<SKPath> reserved = [];
    /// <summary>
    /// Boxes of the figures set by Put or Plant. Strewn figures go into Figures alone, and so keep
    /// the looser spacing of Crowds.
    /// </summary>
    private readonly List<SKRect> landmarks = [];

    public Land(Sketch sketch, int segment, Tone ground)
    {
        this.segment = segment;
        (Sketch, Ground, Dice) = (sketch, ground, new($"land {segment}"));
        // Route and Pets use map coordinates. Subtracting the origin brings them into this land's
        // own, and points 1500 or more from its middle are left out.
        var origin = new SKPoint(Origin, 0);
        Road = [.. Route.Road.Select(point => point - origin).Where(point => Math.Abs(point.X) < 1500)];
        Nodes = [.. Route.Nodes.Select(node => node - origin).Where(node => Math.Abs(node.X) < 1500)];
        keptClear =
        [
            .. Nodes.Select(node => SKRect.Inflate(Route.NodeArea(node), 10, 10)),
            .. Pets.Outlines().Select(pet => SKRect.Create(pet.Bounds.Location - origin, pet.Bounds.Size)),
        ];
    }

    public int Origin => segment * Route.SegmentWidth;
    public Sketch Sketch { get; }
    public Tone Ground { get; }
    public Dice Dice { get; }
    public SKPoint[] Road { get; }
    public SKPoint[] Nodes { get; }
    public List<Standing> Figures { get; } = [];
    public List<SKPoint[]> Bridges { get; } = [];

    public float LeftEdge(float y) => Region.EdgeAt(segment, y);

    public void Bridge(float x, float reach = 85)
    {
        // Picks the road point nearest in x alone, then takes the road points within reach of it
        // in any direction. The land must have some road, since MinBy throws on an empty list of
        // points.
        var middle = Road.MinBy(point => Math.Abs(point.X - x));
        Bridges.Add([.. Road.Where(point => SKPoint.Distance(point, middle) < reach + 8)]);
    }

    /// <summary>Keeps scattered figures from standing in it.</summary>
    public SKPath Reserve(SKPath area)
    {
        // The very same path is kept and returned, so a caller can paint and reserve it in one go.
        // It must not be disposed while figures are still being strewn.
        reserved.Add(area);
        return area;
    }

    /// <summary>Stands a landmark on the given spot, or on the nearest that is clear. A negative scale mirrors it.</summary>
    public void Put(Figure figure, float x, float y, float scale = 1)
    {
        // Walks outward in a spiral: each try turns by 2.4 radians and goes a quarter unit
        // further. The first try is the spot itself, try 20 lies 5 away and the last just under
        // 120. If none is clear it throws, so a crowded landmark is never dropped silently.
        for (var i = 0; i < LongestNudge * 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var standing = new Standing(figure, x + sin * i / 4, y + cos * i / 4, scale);
            if (!IsClear(standing.Bounds))
                continue;
            AddLandmark(standing);
            return;
        }
        throw new ContentException($"segment {segment} has no room for the figure at ({x}, {y})");
    }

    /// <summary>
    /// The sign of the size only mirrors; its absolute value sets how large the figure is.
    /// </summary>
    public void Put(string prop, float x, float y, float size) =>
        Put(Figure.Of(prop, Math.Abs(size)), x, y, Math.Sign(size));

    public void Float(string prop, float x, float y, float size) =>
        Put(Figure.Of(prop, Math.Abs(size)).Afloat, x, y, Math.Sign(size));

    public void Hover(string prop, float x, float y, float size) =>
        Put(Figure.Of(prop, Math.Abs(size)).Shadowless, x, y, Math.Sign(size));

    /// <summary>Stands a figure exactly there, unless it would be in the way.</summary>
    public void Plant(Figure figure, float x, float y, float scale = 1)
    {
        var standing = new Standing(figure, x, y, scale);
        if (IsClear(standing.Bounds))
            AddLandmark(standing);
    }

    /// <summary>
    /// Spaces figures evenly with both ends included: three from 0 to 200 stand at 0, 100 and 200.
    /// It needs a count of at least 2, as it divides by count - 1. Blocked spots stay empty and
    /// still use up their turn in the figures.
    /// </summary>
    public void Row(float x1, float y1, float x2, float y2, int count, params Figure[] figures)
    {
        for (var i = 0; i < count; i++)
            Plant(
                figures[i % figures.Length],
                float.Lerp(x1, x2, i / (count - 1f)),
                float.Lerp(y1, y2, i / (count - 1f))
            );
    }

    /// <summary>Up to <paramref name="count"/> figures on the free ground of an oval.</summary>
    public void Cluster(float x, float y, float rx, float ry, int count, params Figure[] figures) =>
        Strew(
            count,
            figures,
            () =>
            {
                var (sin, cos) = MathF.SinCos(Dice.Next() * MathF.Tau);
                // The square root spreads spots evenly over the oval's area. Without it they would
                // bunch in the middle: a roll of 0.25 gives half the radius, and half the radius
                // holds a quarter of the area.
                var reach = MathF.Sqrt(Dice.Next());
                return new(x + sin * reach * rx, y + cos * reach * ry);
            }
        );

    /// <summary>Frames the region: thick along the top and the bottom, thinning towards the road.</summary>
    public void Woods(int count, params Figure[] figures) =>
        Strew(
            count,
            figures,
            () =>
            {
                var x = Dice.Between(-1150, 1250);
                var side = Dice.Chance(0.5f) ? -1 : 1;
                // The inner border of the woods waves between 410 and 570 from the middle line at
                // y 60. Segment and side shift the wave, so that the top, the bottom and
                // neighbouring regions differ.
                var verge = 490 + 80 * MathF.Sin(x / 210 + segment * 1.7f + side);
                return new(x, 60 + side * Dice.Between(verge, 830));
            }
        );

    public void Scatter(int count, params Figure[] figures) =>
        Strew(count, figures, () => new(Dice.Between(-1100, 1200), Dice.Between(-740, 800)));

    private void AddLandmark(Standing standing)
    {
        Figures.Add(standing);
        landmarks.Add(standing.Bounds);
    }

    private void Strew(int count, Figure[] figures, Func<SKPoint> spot)
    {
        // Gives up after 25 tries for each figure wanted, so a full region gets fewer without an
        // error. The figure is chosen by how many are placed, so a failed try repeats the same one
        // and the kinds stay in even turn. Failed tries use up dice too, so a change here shifts
        // later rolls.
        for (int tries = count * 25, placed = 0; tries > 0 && placed < count; tries--)
        {
            var at = spot();
            var scale = Dice.Between(0.85f, 1.12f);
            var standing = new Standing(figures[placed % figures.Length], at.X, at.Y, scale);
            if (!Fits(standing))
                continue;
            Figures.Add(standing);
            placed++;
        }
    }

    private bool Fits(Standing standing)
    {
        var (_, x, y, _) = standing;
        var box = standing.Bounds;
        var margin = 62 + box.Width * 0.4f;
        // The right border is the next segment's left edge, moved over by one segment width. A
        // figure 100 wide keeps 102 away from either side.
        if (x < LeftEdge(y) + margin || x > Region.EdgeAt(segment + 1, y) + Route.SegmentWidth - margin)
            return false;
        var reach = box.Width * 0.35f;
        return IsClear(box)
            && !reserved.Any(area =>
                area.Contains(x - reach, y)
                || area.Contains(x + reach, y)
                || area.Contains(x, y + 16)
                || area.Contains(x, box.Top + box.Height * 0.1f)
                || area.Contains(x, box.MidY)
            )
            && !landmarks.Any(landmark =>
                y > landmark.Bottom - 30
                    ? landmark.IntersectsWith(box)
                    : SKRect.Inflate(landmark, reach, 0).Contains(x, y - 20)
            )
            && !Figures.Any(other => Crowds(other, standing));
    }

    private static bool Crowds(Standing a, Standing b)
    {
        var (back, front) = a.Y < b.Y ? (a.Bounds, b.Bounds) : (b.Bounds, a.Bounds);
        // The one behind must keep its upper half in view.
        return Math.Abs(a.X - b.X) < (back.Width + front.Width) * 0.4f
            && front.Bottom - back.Bottom < Math.Max(front.Height - back.Height * 0.6f, front.Height * 0.4f);
    }

    private bool IsClear(SKRect box)
    {
        // Growing the box by the clearance and testing single road points keeps the figure that
        // far from each of them. Levels and pets are tested against the plain box, as levels had
        // their margin added beforehand.
        var wide = SKRect.Inflate(box, RoadClearance, RoadClearance);
        return !keptClear.Any(box.IntersectsWith) && !Road.Any(wide.Contains);
    }
}
