namespace TwinTales.Client.UI.Lists;

/// <summary>The settings of a recycling list, on the node of its scroll pane. Bindings reach the list through it.</summary>
public abstract class RecyclingViewExpand : Component
{
    /// <summary>Each is named like the sub-view class of its cells.</summary>
    public List<SceneNode> CellTemplates { get; set; } = [];
    public ArrangeType Arrange { get; set; }
    public float Spacing { get; set; }

    protected T Configured<T>()
        where T : RecyclingView, new()
    {
        var view = Node.GetOrAdd<T>();
        (view.CellTemplates, view.Arrange, view.Spacing) = (CellTemplates, Arrange, Spacing);
        return view;
    }
}

public sealed class ListViewExpand : RecyclingViewExpand
{
    public bool SupportScrollBar { get; set; } = true;
    public bool Snap { get; set; }

    public ListView ListViewInfo
    {
        get
        {
            var list = Configured<ListView>();
            (list.SupportScrollBar, list.Snap) = (SupportScrollBar, Snap);
            return list;
        }
    }
}

public sealed class StaggeredGridViewExpand : RecyclingViewExpand
{
    public StaggeredGridView StaggeredGridViewInfo => Configured<StaggeredGridView>();
}
