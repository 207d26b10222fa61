namespace TwinTales.Engine;

public enum ArrangeType
{
    TopToBottom,
    BottomToTop,
    LeftToRight,
    RightToLeft,
}

/// <summary>
/// A long run of items in the scroll pane on the same node, with cells only for those in view. A cell's length is read
/// after the provider has filled it, so items may differ in length.
/// </summary>
public abstract partial class RecyclingView : UiComponent
{
    private readonly Dictionary<string, Stack<SceneNode>> freeCells = [];
    private readonly Dictionary<SceneNode, string> templateOfCell = [];

    // An index whose provider gave no cell is kept too, so that it is not asked for again in every pass.
    private readonly Dictionary<int, SceneNode?> shown = [];
    private readonly CellPlacement placement = new();
    private readonly List<SceneNode> handedOut = [];

    /// <summary>The inactive nodes that cells are copied from, told apart by their names.</summary>
    public List<SceneNode> CellTemplates { get; set; } = [];
    public ArrangeType Arrange { get; set; }
    public float Spacing { get; set; }

    /// <summary>Gives the filled cell of an index, which it takes from <see cref="NewCell"/>, or nothing.</summary>
    public Func<int, SceneNode?>? Provider { get; set; }

    public bool IsInitialized { get; private set; }
    public int Count => placement.Count;

    private protected virtual int Lanes => 1;

    /// <summary>A free or a new cell of that template; nothing if the list has no such template.</summary>
    public SceneNode? NewCell(string templateName)
    {
        if (TakeFree(templateName) is not { } cell)
        {
            if (CellTemplates.Find(template => template.Name == templateName) is not { } original)
                return null;
            cell = original.Copy(Content.Node);
            templateOfCell[cell] = templateName;
        }
        handedOut.Add(cell);
        cell.Active = true;
        return cell;
    }

    /// <summary>The cell that shows an index, if that is in view.</summary>
    public SceneNode? ShownCell(int index) => shown.GetValueOrDefault(index);

    /// <param name="resetPosition">Goes back to the start and asks for every cell anew; else the cells in view stay.</param>
    public void SetCount(int count, bool resetPosition = true)
    {
        var guess = CellTemplates.FirstOrDefault()?.Rect?.Size[Axis] ?? 100;
        if (resetPosition)
        {
            RecycleAll();
            placement.Resize(0, guess, Lanes, Spacing);
            Pane.Velocity = Vector2.Zero;
            Offset = 0;
        }
        placement.Resize(count, Math.Max(guess, 1), Lanes, Spacing);
        Fill();
    }

    /// <summary>Asks for the cells in view anew.</summary>
    public void Refresh()
    {
        RecycleAll();
        Fill();
    }

    /// <summary>Scrolls an item to the start of the view, or as near to it as the list's end allows.</summary>
    public void MoveTo(int index)
    {
        Pane.Velocity = Vector2.Zero;
        if (Count > 0)
            Fill(pinned: Math.Clamp(index, 0, Count - 1));
    }

    protected internal override void OnAnimate() => Fill();

    private protected void Start(int count, Func<int, SceneNode?> provider)
    {
        (Provider, IsInitialized) = (provider, true);
        (Pane.Horizontal, Pane.Vertical) = (Axis == 0, Axis == 1);
        Content.AnchorMin = With(Vector2.Zero, StartEdge);
        Content.AnchorMax = With(Vector2.One, StartEdge);
        Content.Pivot = With(new(0.5f), StartEdge);
        (Content.SizeDelta, Content.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        SetCount(count);
    }

    private SceneNode? TakeFree(string templateName)
    {
        while (freeCells.TryGetValue(templateName, out var free) && free.TryPop(out var cell))
        {
            if (!cell.IsDestroyed)
                return cell;
            templateOfCell.Remove(cell);
        }
        return null;
    }

    /// <summary>A cell that the provider takes but does not return, as when it throws, is free again.</summary>
    private SceneNode? AskFor(int index)
    {
        SceneNode? returned = null;
        handedOut.Clear();
        try
        {
            return returned = Provider?.Invoke(index);
        }
        finally
        {
            for (var i = 0; i < handedOut.Count; i++)
            {
                if (handedOut[i] != returned)
                    Free(handedOut[i]);
            }
        }
    }

    private void RecycleAll()
    {
        foreach (var index in shown.Keys)
            Recycle(index);
    }

    private void Recycle(int index)
    {
        shown.Remove(index, out var cell);
        Free(cell);
    }

    private void Free(SceneNode? cell)
    {
        if (cell is null || !templateOfCell.TryGetValue(cell, out var template))
            return;
        cell.Active = false;
        freeCells.TryAdd(template, []);
        freeCells[template].Push(cell);
    }
}
