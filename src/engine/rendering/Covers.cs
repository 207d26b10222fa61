namespace TwinTales.Engine;

/// <summary>
/// The opaque upright pictures of a frame, in the order they are drawn. Whatever lies wholly behind one is not drawn,
/// and a picture that lies partly behind them is drawn only where it shows.
/// </summary>
internal sealed class Covers
{
    private readonly List<(int Order, Rect Area)> covers = [];
    private readonly List<Rect> spare = [];

    public void Clear() => covers.Clear();

    public void Add(int order, Rect area) => covers.Add((order, area));

    /// <summary>Whether something drawn later, and opaque, hides all of <paramref name="bounds"/>.</summary>
    public bool Hide(int order, Rect bounds)
    {
        for (var i = covers.Count - 1; i >= 0 && covers[i].Order > order; i--)
        {
            if (covers[i].Area.Contains(bounds))
                return true;
        }
        return false;
    }

    /// <summary>The parts of <paramref name="bounds"/> that nothing opaque drawn later hides.</summary>
    /// <returns>False if nothing later overlaps it, and it is drawn whole.</returns>
    public bool Cut(int order, Rect bounds, List<Rect> shown)
    {
        shown.Clear();
        shown.Add(bounds);
        var isCut = false;
        for (var i = covers.Count - 1; i >= 0 && covers[i].Order > order; i--)
        {
            if (!covers[i].Area.Overlaps(bounds))
                continue;
            isCut = true;
            spare.Clear();
            foreach (var part in shown)
                Subtract(part, covers[i].Area, spare);
            shown.Clear();
            shown.AddRange(spare);
        }
        return isCut;
    }

    // Up to four parts: the full-height strips left and right of the hole, then what lies below and above it.
    private static void Subtract(Rect part, Rect hole, List<Rect> into)
    {
        if (!part.Overlaps(hole))
        {
            into.Add(part);
            return;
        }
        var (min, max) = (Vector2.Max(part.Min, hole.Min), Vector2.Min(part.Max, hole.Max));
        AddIfAny(into, Rect.Between(part.Min, new(min.X, part.Max.Y)));
        AddIfAny(into, Rect.Between(new(max.X, part.Y), part.Max));
        AddIfAny(into, Rect.Between(new(min.X, part.Y), new(max.X, min.Y)));
        AddIfAny(into, Rect.Between(new(min.X, max.Y), new(max.X, part.Max.Y)));
    }

    private static void AddIfAny(List<Rect> into, Rect part)
    {
        if (part.Width > 0 && part.Height > 0)
            into.Add(part);
    }
}
