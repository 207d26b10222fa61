using System.Collections;

namespace CView;

// Binding a list again keeps its adapter and its sub-views, and shows it anew from its start.
public abstract partial class ViewListBase
{
    private const string MissingList = "InitListView: the list or its data is missing.";

    // Both by the instance id of the list's node.
    private readonly Dictionary<int, ILoopListOut<SubViewBase>> loopListDic = [];
    private readonly Dictionary<int, TreeListData> treeListDic = [];

    /// <summary>Shows each item in a cell of the template that is named like <typeparamref name="T"/>.</summary>
    public void InitListView<T>(ListView? list, IList? data, ViewListBase parent, ViewBase root, params object?[] param)
        where T : SubViewBase, new()
    {
        if (list is null || data is null)
        {
            OutLogManager.LogError(MissingList);
            return;
        }
        UpdateGridData<T>(list.Node.InstanceId, parent, root, param).ListData = data;
        Show(list, data.Count, index => RefreshLoopListItemByIndex(list, index), list.Initialize);
    }

    /// <summary>Shows so many cells, which get no data.</summary>
    public void InitListView<T>(ListView? list, int count, ViewListBase parent, ViewBase root, params object?[] param)
        where T : SubViewBase, new()
    {
        if (list is null)
        {
            OutLogManager.LogError(MissingList);
            return;
        }
        UpdateGridData<T>(list.Node.InstanceId, parent, root, param).ListCount = count;
        Show(list, count, index => RefreshLoopListItemByIndexToCount(list, index), list.Initialize);
    }

    /// <param name="layout">Counts only the first time that the grid is bound.</param>
    public void InitListView<T>(
        StaggeredGridView? grid,
        IList? data,
        GridLayout layout,
        ViewListBase parent,
        ViewBase root,
        params object?[] param
    )
        where T : SubViewBase, new()
    {
        if (grid is null || data is null)
        {
            OutLogManager.LogError(MissingList);
            return;
        }
        UpdateGridData<T>(grid.Node.InstanceId, parent, root, param).ListData = data;
        Show(
            grid,
            data.Count,
            index => RefreshLoopStaggeredGridItemByIndex(grid, index),
            (count, provider) => grid.Initialize(count, layout, provider)
        );
    }

    /// <summary>Shows a two-level tree. The data of every cell, a child's too, is its <see cref="TreeItem"/>.</summary>
    public void InitListView<TTop, TChild>(
        ListView? list,
        int count,
        TreeItemCounter counter,
        ViewListBase parent,
        ViewBase root,
        params object?[] param
    )
        where TTop : SubViewBase, new()
        where TChild : SubViewBase, new()
    {
        if (list is null)
        {
            OutLogManager.LogError(MissingList);
            return;
        }
        if (!treeListDic.TryGetValue(list.Node.InstanceId, out var tree))
            treeListDic[list.Node.InstanceId] = tree = new(new LoopListData<TTop>(), new LoopListData<TChild>());
        tree.TreeData.ParentView = tree.ChildData.ParentView = parent;
        tree.TreeData.RootView = tree.ChildData.RootView = root;
        (tree.Mgr, tree.Parameter) = (counter, param);
        Show(list, count, index => RefreshTreeListItemByIndex(list, index), list.Initialize);
    }

    /// <returns>Nothing unless the list is bound with cells of that class.</returns>
    public List<T>? GetSubViewListByGrid<T>(RecyclingView list)
        where T : SubViewBase, new() => (AdapterOf(list) as LoopListData<T>)?.SubViewList;

    /// <summary>Releases every cell's sub-view. The lists get no more cells until they are bound again.</summary>
    // Walked as pairs: a dictionary's first Values costs a collection, and every plate of a fight is a new sub-view.
    public void ClearLoopList()
    {
        foreach (var (_, adapter) in loopListDic)
            adapter.Clear();
        foreach (var (_, tree) in treeListDic)
        {
            tree.TreeData.Clear();
            tree.ChildData.Clear();
        }
        loopListDic.Clear();
        treeListDic.Clear();
    }

    private ILoopListOut<SubViewBase> UpdateGridData<T>(int listId, ViewListBase parent, ViewBase root, object?[] param)
        where T : SubViewBase, new()
    {
        if (!loopListDic.TryGetValue(listId, out var adapter))
            loopListDic[listId] = adapter = new LoopListData<T> { ParentView = parent, RootView = root };
        adapter.Parameter = param;
        return adapter;
    }

    private static void Show(
        RecyclingView list,
        int count,
        Func<int, SceneNode?> provider,
        Action<int, Func<int, SceneNode?>> initialize
    )
    {
        if (!list.IsInitialized)
        {
            initialize(count, provider);
            return;
        }
        list.Provider = provider;
        list.SetCount(count, resetPosition: true);
    }
}
