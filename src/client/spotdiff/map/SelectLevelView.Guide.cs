namespace CView;

// The hand that points at the newest level stands on the first side of it where it covers no other node and no pet.
public sealed partial class SelectLevelView
{
    private const float NodeReach = 80;
    private const float HandReach = 60;

    // From the tip of the finger to the middle of the hand, bobbing included.
    private const float HandLength = 68;
    private const int Neighbours = 4;

    // Directions from the node, each with how far the fingertip stays from its middle (clear of the disc, or below
    // the stars) and the turn that makes the finger point back at it.
    private static readonly (Vector2 Side, float Tip, float Turn)[] HandSides =
    [
        (Vector2.UnitY, 84, 180),
        (Vector2.UnitX, 84, 90),
        (-Vector2.UnitX, 84, -90),
        (-Vector2.UnitY, 112, 0),
    ];

    // The last level's place: it depends on the level alone, and a drag asks again at every segment it passes.
    private (int Level, Vector2 Tip, float Turn) handPlace;

    /// <summary>Where the fingertip goes from the level's node, and the hand's turn in degrees.</summary>
    public (Vector2 Tip, float Turn) GuideHandPlace(int level)
    {
        if (handPlace.Level != level)
        {
            var (tip, turn) = FindHandPlace(level);
            handPlace = (level, tip, turn);
        }
        return (handPlace.Tip, handPlace.Turn);
    }

    private (Vector2 Tip, float Turn) FindHandPlace(int level)
    {
        var node = MapPosition(level);
        var others = Enumerable
            .Range(level - Neighbours, 2 * Neighbours + 1)
            .Where(other => other is >= 1 and <= maxLevel)
            .SelectMany(other => Obstacles(other, node).Skip(other == level ? 1 : 0))
            .ToList();
        var (side, tip, turn) = HandSides.MaxBy(candidate =>
        {
            var hand = candidate.Side * (candidate.Tip + HandLength);
            // Any clear side is as good as the first, so only the clearance short of clear counts.
            return Math.Min(
                0,
                others.Select(o => Vector2.Distance(hand, o.Middle) - o.Reach - HandReach).DefaultIfEmpty(0).Min()
            );
        });
        return (side * tip, turn);
    }

    /// <summary>The node of a level, and then its pet if it has one, as circles around the given point.</summary>
    private IEnumerable<(Vector2 Middle, float Reach)> Obstacles(int level, Vector2 from)
    {
        var node = MapPosition(level) - from;
        yield return (node, NodeReach);
        if (!allPetPosDic.TryGetValue(level, out var place))
            yield break;
        var animal = binding.Pet_SceneNode.Find($"{place.Variant}/ClickMask")!.Rect!;
        var picture = animal.Node.Find("Picture")?.Rect?.Size ?? Vector2.Zero;
        var turn = Matrix3x2.CreateRotation(place.Rotation * MathF.PI / 180);
        yield return (
            node + place.Offset + Vector2.Transform(animal.AnchoredPosition, turn),
            MathF.Max(picture.X, picture.Y) / 2
        );
    }

    private static Vector2 MapPosition(int level)
    {
        var (segment, index) = Math.DivRem(level - 1, LevelsPerSegment);
        var points = segment == 0 ? firstLevelPointList : levelPointList;
        return new Vector2(segment * SegmentWidth, 0) + points[index] + NodeLift;
    }
}
