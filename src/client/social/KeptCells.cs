namespace CView;

/// <summary>The cells that a view makes itself for its lists' items, kept by the item's instance id.</summary>
public static class KeptCells
{
    /// <summary>The cell kept for the item, set up afresh: a known one is released first, a new one made and kept.</summary>
    public static T For<T>(Dictionary<int, T> cells, SceneNode item, ViewListBase parent, ViewBase root)
        where T : SubViewBase, new()
    {
        if (cells.TryGetValue(item.InstanceId, out var cell))
            cell.RecoverSubView();
        else
        {
            cells[item.InstanceId] = cell = new T();
            cell.InitSubViewBase(parent, item, root);
        }
        cell.InitSubView();
        return cell;
    }
}
