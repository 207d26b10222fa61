namespace CManager;

/// <summary>Handlers in running order, each with its owner. A new one takes the most recently vacated place.</summary>
internal sealed class HandlerGroup
{
    private readonly List<(Delegate? Handler, Base? Owner)> places = [];
    private readonly Stack<int> vacated = [];

    public void Add(Delegate handler, Base? owner)
    {
        if (PlaceOf(handler) >= 0)
            return;
        if (vacated.TryPop(out var place))
            places[place] = (handler, owner);
        else
            places.Add((handler, owner));
    }

    public void Remove(Delegate handler)
    {
        var place = PlaceOf(handler);
        if (place < 0)
            return;
        places[place] = default;
        vacated.Push(place);
    }

    public void CollectActive(List<Delegate> collected)
    {
        foreach (var (handler, owner) in places)
        {
            if (handler is not null && owner is { IsActivity: true })
                collected.Add(handler);
        }
    }

    // Delegate.Equals would also compare the delegate types, and one method can fit several. A kept delegate is found
    // by itself, since reading a delegate's method the first time allocates.
    private int PlaceOf(Delegate wanted)
    {
        for (var i = 0; i < places.Count; i++)
        {
            if (
                places[i].Handler is { } handler
                && handler.Target == wanted.Target
                && (ReferenceEquals(handler, wanted) || handler.Method == wanted.Method)
            )
                return i;
        }
        return -1;
    }
}
