namespace TwinTales.Engine;

/// <summary>A recycling list of one lane.</summary>
public sealed class ListView : RecyclingView
{
    private const float SnapBelowSpeed = 200;

    /// <summary>Whether the scroll pane's thumb, if it has one, is shown.</summary>
    public bool SupportScrollBar { get; set; } = true;

    /// <summary>Comes to rest with an item at the start of the view.</summary>
    public bool Snap { get; set; }

    public void Initialize(int count, Func<int, SceneNode?> provider) => Start(count, provider);

    protected internal override void OnLateFrame()
    {
        if (!IsInitialized)
            return;
        Pane.Thumb?.Node.Active = SupportScrollBar && MaxOffset > 0;
        if (!Snap || Pane.IsDragged || Pane.Velocity.Length() > SnapBelowSpeed || Offset >= MaxOffset)
            return;
        Pane.Velocity = Vector2.Zero;
        Offset = float.Lerp(Offset, NearestStart(), 0.2f);
    }
}

/// <param name="ItemSize">A cell's size across the grid.</param>
/// <param name="PaddingBefore">The room before the first lane; the lanes are spread evenly between the paddings.</param>
public sealed record GridLayout(int Lanes, float ItemSize, float PaddingBefore = 0, float PaddingAfter = 0);

/// <summary>A recycling list of several lanes, in which each item goes into the shortest.</summary>
public sealed class StaggeredGridView : RecyclingView
{
    private GridLayout layout = new(1, 100);

    private protected override int Lanes => layout.Lanes;

    public void Initialize(int count, GridLayout gridLayout, Func<int, SceneNode?> provider)
    {
        layout = gridLayout;
        Start(count, provider);
    }

    private protected override void PlaceAcross(LayoutRect cell, int lane)
    {
        var across = 1 - Axis;
        var room = Rect.Size[across] - layout.PaddingBefore - layout.PaddingAfter - layout.ItemSize;
        var middle = layout.PaddingBefore + layout.ItemSize / 2 + room * (Lanes > 1 ? lane / (Lanes - 1f) : 0.5f);
        // Columns count from the left, rows from the top.
        var (edge, direction) = across == 0 ? (0, 1) : (1, -1);
        cell.AnchorMin = cell.AnchorMin.WithElement(across, edge);
        cell.AnchorMax = cell.AnchorMax.WithElement(across, edge);
        var toPivot = cell.Size[across] * (cell.Pivot[across] - 0.5f);
        cell.AnchoredPosition = cell.AnchoredPosition.WithElement(across, direction * middle + toPivot);
    }
}
