namespace TwinTales.Engine;

public abstract partial class RecyclingView
{
    private bool isFilling;

    private protected ScrollPane Pane =>
        Node.Get<ScrollPane>() ?? throw new InvalidOperationException($"The list '{Node.Path}' has no scroll pane.");

    private protected int Axis => Arrange is ArrangeType.TopToBottom or ArrangeType.BottomToTop ? 1 : 0;

    /// <summary>How far the list has been scrolled from its start.</summary>
    private protected float Offset
    {
        get => -Direction * Content.AnchoredPosition[Axis];
        set => Content.AnchoredPosition = With(Content.AnchoredPosition, -Direction * value);
    }

    private protected float MaxOffset => Math.Max(0, placement.Length - Rect.Size[Axis]);

    private LayoutRect Content => Pane.Content ??= new SceneNode("Content", Node).Add<LayoutRect>();
    private float StartEdge => Arrange is ArrangeType.TopToBottom or ArrangeType.RightToLeft ? 1 : 0;
    private float Direction => 1 - 2 * StartEdge;

    /// <summary>The start of the shown item that is nearest to the start of the view.</summary>
    private protected float NearestStart()
    {
        var nearest = 0f;
        foreach (var index in shown.Keys)
        {
            if (Math.Abs(placement[index].Start - Offset) < Math.Abs(nearest - Offset))
                nearest = placement[index].Start;
        }
        return nearest;
    }

    /// <summary>Places a cell across the list. A cell of a plain list stays where its template has it.</summary>
    private protected virtual void PlaceAcross(LayoutRect cell, int lane) { }

    private void Fill(int? pinned = null)
    {
        if (!IsInitialized || isFilling)
            return;
        isFilling = true;
        try
        {
            // Each new cell may turn out longer or shorter than was guessed, which changes what is in view.
            do Scroll(pinned);
            while (ShowNextMissing());
        }
        finally
        {
            isFilling = false;
        }
        foreach (var (index, cell) in shown)
        {
            if (cell?.Rect is { } rect)
                Place(rect, index);
        }
    }

    private void Scroll(int? pinned)
    {
        Content.SizeDelta = With(Content.SizeDelta, placement.Length);
        Offset = Math.Clamp(pinned is { } index && index < Count ? placement[index].Start : Offset, 0, MaxOffset);
        foreach (var shownIndex in shown.Keys)
        {
            if (!IsInView(shownIndex))
                Recycle(shownIndex);
        }
    }

    private bool IsInView(int index) => placement.IsWithin(index, Offset, Offset + Rect.Size[Axis]);

    private bool ShowNextMissing()
    {
        var end = Offset + Rect.Size[Axis];
        for (var index = placement.FirstNear(Offset); index < Count && placement[index].Start < end; index++)
        {
            if (shown.ContainsKey(index) || !IsInView(index))
                continue;
            Show(index);
            return true;
        }
        return false;
    }

    private void Show(int index)
    {
        // Noted first, so that a provider that throws is not asked again in every pass.
        shown[index] = null;
        var cell = shown[index] = AskFor(index);
        if (cell?.Rect is not { } rect || index >= Count)
            return;
        LayoutDriver.Flush();

        // When an item before the ones on screen gets its real length, they must not jump.
        var next = index + 1;
        while (next < Count && IsInView(next) && !shown.ContainsKey(next))
            next++;
        float? startOfNext = next < Count && shown.ContainsKey(next) ? placement[next].Start : null;
        placement.SetLength(index, Math.Max(rect.Size[Axis], 1));
        if (startOfNext is { } before)
            Offset += placement[next].Start - before;
    }

    private void Place(LayoutRect cell, int index)
    {
        var (start, length, lane) = placement[index];
        cell.AnchorMin = With(cell.AnchorMin, StartEdge);
        cell.AnchorMax = With(cell.AnchorMax, StartEdge);
        var toPivot = length * Math.Abs(cell.Pivot[Axis] - StartEdge);
        cell.AnchoredPosition = With(cell.AnchoredPosition, Direction * (start + toPivot));
        PlaceAcross(cell, lane);
    }

    /// <summary>The vector with another value along the list.</summary>
    private Vector2 With(Vector2 vector, float along) => vector.WithElement(Axis, along);
}
