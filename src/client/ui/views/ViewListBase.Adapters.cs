using System.Collections;

namespace CView;

public abstract partial class ViewListBase
{
    /// <summary>Ties one list to its data and to the sub-views of its cells.</summary>
    public interface ILoopListOut<out T>
        where T : SubViewBase
    {
        IList? ListData { get; set; }
        int ListCount { get; set; }
        object? Parameter { get; set; }

        /// <summary>The name of the sub-view class, which is also that of the cell template.</summary>
        string ClassName { get; }
        ViewBase? RootView { get; set; }
        ViewListBase? ParentView { get; set; }

        /// <summary>The cell's sub-view, freshly activated.</summary>
        T New(SceneNode cell);

        void Clear();
    }

    public sealed class LoopListData<T> : ILoopListOut<T>
        where T : SubViewBase, new()
    {
        private readonly Dictionary<int, T> subViewDic = [];
        private readonly List<T> subViewList = [];

        /// <summary>Every sub-view made for the list, in view or not, oldest first.</summary>
        public List<T> SubViewList => subViewList;
        public IList? ListData { get; set; }
        public int ListCount { get; set; }
        public object? Parameter { get; set; }
        public string ClassName => typeof(T).Name;
        public ViewBase? RootView { get; set; }
        public ViewListBase? ParentView { get; set; }

        public T New(SceneNode cell)
        {
            if (subViewDic.TryGetValue(cell.InstanceId, out var subView))
                subView.RecoverSubView();
            else
            {
                subView = new();
                subView.InitSubViewBase(ParentView!, cell, RootView!);
                subViewDic[cell.InstanceId] = subView;
                subViewList.Add(subView);
            }
            subView.InitSubView();
            return subView;
        }

        public void Clear()
        {
            foreach (var subView in subViewDic.Values)
                subView.RecoverSubView();
            subViewDic.Clear();
            subViewList.Clear();
            (ListData, RootView, ParentView, Parameter) = (null, null, null, null);
        }
    }

    /// <summary>The adapters of a tree's top items and of their children.</summary>
    private sealed record TreeListData(ILoopListOut<SubViewBase> TreeData, ILoopListOut<SubViewBase> ChildData)
    {
        public TreeItemCounter? Mgr { get; set; }
        public object? Parameter { get; set; }
    }
}
