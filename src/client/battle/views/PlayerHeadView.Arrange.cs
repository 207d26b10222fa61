namespace CView;

public sealed partial class PlayerHeadView
{
    // What of a plate must not be covered by another: the name and the bars.
    private const float PlateWidth = 114;
    private const float PlateHeight = 44;

    private static readonly Comparison<PlayerHeadViewSubView> FartherFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    private readonly List<PlayerHeadViewSubView> drawOrder = [];
    private readonly List<Vector4> taken = [];

    /// <summary>
    /// Where figures stand close, the nearer figure's plate keeps its place over the head and lies on top; a farther one
    /// that it would cover rises above it, so that every name and bar of a crowd reads.
    /// </summary>
    private void Arrange()
    {
        // Outside a battle the plates are not placed again, and lifting them again would walk them up the screen.
        if (!BattleManager.Instance.IsInBattle)
            return;
        drawOrder.Clear();
        foreach (var plate in playerHeadDic.Values)
        {
            if (plate is { IsActive: true, Depth: > 0 })
                drawOrder.Add(plate);
        }
        drawOrder.Sort(FartherFirst);
        DrawNearestLast();
        taken.Clear();
        for (var i = drawOrder.Count - 1; i >= 0; i--)
            Lift(drawOrder[i]);
        SpreadWords();
    }

    private void DrawNearestLast()
    {
        var (last, inOrder) = (-1, true);
        foreach (var plate in drawOrder)
        {
            var index = plate.Node.SiblingIndex;
            inOrder &= index > last;
            last = index;
        }
        if (inOrder)
            return;
        foreach (var plate in drawOrder)
            plate.Node.SiblingIndex = int.MaxValue;
    }

    // Boxes are (left, bottom, right, top) in the layer's units; a plate's pivot is the middle of its bottom edge.
    private void Lift(PlayerHeadViewSubView plate)
    {
        if (plate.Node.Rect is not { } rect)
            return;
        var at = rect.AnchoredPosition;
        var scale = plate.Node.LocalScale.X;
        var size = new Vector2(PlateWidth * scale, PlateHeight * scale);
        var place = Free(at, size) ? at : Nearest(at, size);
        if (place != at)
            plate.Lift(place - at);
        taken.Add(Box(place, size));
    }

    private static Vector4 Box(Vector2 at, Vector2 size) =>
        new(at.X - size.X / 2, at.Y, at.X + size.X / 2, at.Y + size.Y);

    private bool Free(Vector2 at, Vector2 size)
    {
        var box = Box(at, size);
        foreach (var other in taken)
        {
            if (box.X < other.Z && box.Z > other.X && box.Y < other.W && box.W > other.Y)
                return false;
        }
        return true;
    }

    // The free place nearest the plate's own beside or above a plate already placed; the crowd stays close to its
    // figures rather than growing a tower.
    private Vector2 Nearest(Vector2 at, Vector2 size)
    {
        var (best, cost) = (at, float.MaxValue);
        foreach (var other in taken)
        {
            Vector2 left = new(other.X - size.X / 2, at.Y);
            Vector2 right = new(other.Z + size.X / 2, at.Y);
            Vector2 up = new(at.X, other.W);
            foreach (
                var candidate in (ReadOnlySpan<Vector2>)
                    [left, right, up, left with { Y = other.W }, right with { Y = other.W }]
            )
            {
                if (candidate.Y < at.Y)
                    continue;
                var distance = Vector2.Distance(candidate, at);
                if (distance < cost && Free(candidate, size))
                    (best, cost) = (candidate, distance);
            }
        }
        return cost < float.MaxValue ? best : Stacked(at, size);
    }

    private Vector2 Stacked(Vector2 at, Vector2 size)
    {
        var y = at.Y;
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var other in taken)
            {
                var box = Box(at with { Y = y }, size);
                if (box.X < other.Z && box.Z > other.X && box.Y < other.W && box.W > other.Y)
                    (y, moved) = (other.W, true);
            }
        }
        return at with { Y = y };
    }
}
