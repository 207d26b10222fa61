/*
 * Turns an index that a list asks for into a filled cell, or null when the index is out of range
 * or no adapter is found. Adapters are looked up by the instance id of the list's node, under
 * which InitListView stored them, so after ClearLoopList the lookups fail and yield null.
 */
namespace CView;

// What the lists call for each index that scrolls into view.
public abstract partial class ViewListBase
{
    private SceneNode? RefreshLoopListItemByIndex(ListView list, int index) => DataCell(list, index, reportsName: true);

    private SceneNode? RefreshLoopStaggeredGridItemByIndex(StaggeredGridView grid, int index) =>
        DataCell(grid, index, reportsName: false);

    private SceneNode? RefreshLoopListItemByIndexToCount(ListView list, int index) =>
        AdapterOf(list) is { } adapter && index >= 0 && index < adapter.ListCount
            ? FilledCell(list, adapter, index, null, adapter.Parameter)
            : null;

    private SceneNode? RefreshTreeListItemByIndex(ListView list, int index) =>
        treeListDic.GetValueOrDefault(list.Node.InstanceId) is { } tree && tree.Mgr?.ItemAt(index) is { } item
            ? FilledCell(list, item.IsChild(index) ? tree.ChildData : tree.TreeData, index, item, tree.Parameter)
            : null;

    private SceneNode? DataCell(RecyclingView list, int index, bool reportsName)
    {
        // The count is read from the data at each call, so an index beyond a list that has since
        // shrunk gives null, not an exception.
        if (AdapterOf(list) is not { ListData: { } data } adapter || index < 0 || index >= data.Count)
            return null;
        var cell = FilledCell(list, adapter, index, data[index], adapter.Parameter);
        if (cell is null && reportsName)
            OutLogManager.LogError($"The list '{list.Node.Name}' has no cell template named {adapter.ClassName}.");
        return cell;
    }

    private ILoopListOut<SubViewBase>? AdapterOf(RecyclingView list) =>
        loopListDic.GetValueOrDefault(list.Node.InstanceId);

    private static SceneNode? FilledCell(
        RecyclingView list,
        ILoopListOut<SubViewBase> adapter,
        int index,
        object? data,
        object? param
    )
    {
        var cell = list.NewCell(adapter.ClassName);
        // New comes first: it recovers a reused cell's sub-view and activates it again before
        // UpdateData fills it.
        if (cell is not null)
            adapter.New(cell).UpdateData(index, data, param);
        return cell;
    }
}
