using TwinTales.Client.UI.Binding;
using TwinTales.Client.UI.Views;

namespace CView;

/// <summary>
/// A part of a screen with code of its own: a panel, a list cell. It is active from <see cref="InitSubView"/> to
/// <see cref="RecoverSubView"/>, and whoever activates it must release it before the root view has closed.
/// </summary>
public class SubViewBase : ViewListBase
{
    private readonly HashSet<SceneNode> nodesWithEvents = [];

    public SubViewBase() { }

    public SubViewBase(ViewBase root, SceneNode obj) => InitSubViewBase(root, obj);

    public ViewBase rootView { get; private set; } = null!;

    public void InitSubViewBase(ViewBase root, SceneNode obj)
    {
        rootView = root;
        TakeObject(obj);
    }

    public virtual void InitSubViewBase<TParent, TRoot>(TParent parent, SceneNode obj, TRoot root)
        where TParent : ViewListBase
        where TRoot : ViewBase => InitSubViewBase(root, obj);

    public virtual void InitSubView()
    {
        IsActivity = true;
        if (rootView is null)
            return;
        rootView.AddSubView(this);
        FillImages(rootView);
    }

    public virtual void RecoverSubView()
    {
        EndActivity();
        ClearLoopList();
        foreach (var node in nodesWithEvents)
            rootView.RemoveSceneNodeEvent(node);
        nodesWithEvents.Clear();
        rootView?.RemoveSubView(this);
        BlankImages();
    }

    public virtual void UpdateData(int index, object? data, object? param) { }

    public virtual void InitData() { }

    public virtual void ResetData() { }

    public virtual void RegistUIEvent() { }

    public virtual void RemoveUIEvent() { }

    public virtual void RegistEvent() { }

    public virtual void RemoveEvent() { }

    /// <summary>Attaches a handler through the root view. Releasing the sub-view takes it off again.</summary>
    protected void AddEvent(PointerEventKind kind, SceneNode target, EventTriggerExpand.OnPointerDelegate handler)
    {
        rootView.AddEvent(kind, target, handler);
        nodesWithEvents.Add(target);
    }

    /// <inheritdoc cref="AddEvent"/>
    protected void AddClick(SceneNode target, Action handler) =>
        AddEvent(PointerEventKind.Click, target, _ => handler());
}

/// <summary>
/// A sub-view with its binding and its parent. Activation runs RegistUIEvent, RegistEvent and InitData; release runs
/// RemoveUIEvent, RemoveEvent and ResetData. A sub-view overrides those it needs and calls none of them itself.
/// </summary>
public abstract class SubViewBase<TBinding, TParentView> : SubViewBase
    where TBinding : UIBindingBase, new()
    where TParentView : ViewListBase
{
    public TBinding binding { get; } = new();
    public TParentView parentView { get; private set; } = null!;

    public override void InitSubViewBase<TParent, TRoot>(TParent parent, SceneNode obj, TRoot root)
    {
        base.InitSubViewBase(parent, obj, root);
        parentView = (TParentView)(ViewListBase)parent;
        ObjectReference.Bind(obj, binding, this);
    }

    public override void InitSubView()
    {
        base.InitSubView();
        RegistUIEvent();
        RegistEvent();
        InitData();
    }

    public override void RecoverSubView()
    {
        base.RecoverSubView();
        RemoveUIEvent();
        RemoveEvent();
        ResetData();
    }
}

/// <summary>A sub-view that serves any parent.</summary>
public abstract class SubViewBase<TBinding> : SubViewBase<TBinding, ViewListBase>
    where TBinding : UIBindingBase, new();
