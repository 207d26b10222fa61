using TwinTales.Client.UI.Binding;

namespace CView;

/// <summary>
/// A screen. One object serves every opening of its id, and is active from <see cref="InitView"/> to
/// <see cref="RecoverView"/>. Screens derive from <see cref="ViewBase{TBinding}"/>, which runs the steps in between.
/// </summary>
public abstract partial class ViewBase : ViewListBase, IViewOwner
{
    private readonly Dictionary<int, SubViewBase> allSubViewDic = [];
    private ResSceneNodeExpand uiObjExpand = null!;

    public virtual void InitView(SceneNode obj, ResSceneNodeExpand handle, UIBindingBase bindingBase, object?[] param)
    {
        allSubViewDic.Clear();
        eventTriggerList.Clear();
        eventTriggerExpandList.Clear();
        ForgetLoads();
        (uiObjExpand, IsActivity) = (handle, true);
        TakeObject(obj);
        FillImages(this);
    }

    /// <summary>Runs in place of <see cref="InitView"/> when the view is opened while it is open.</summary>
    public virtual void ReOpenView(object?[] param) { }

    public virtual void RecoverView()
    {
        EndActivity();
        ReleaseAllSources();
        ClearAllEvents();
        ClearLoopList();
        foreach (var subView in allSubViewDic.Values)
            OutLogManager.LogError("SubView未清空:" + subView.GetType().FullName);
        BlankImages();
    }

    public virtual void InitData() { }

    public virtual void ResetData() { }

    public virtual void RegistUIEvent() { }

    public virtual void RegistEvent() { }

    public virtual void RemoveEvent() { }

    public ResSceneNodeExpand GetUIObjExpand() => uiObjExpand;

    public void AddSubView(SubViewBase subView) => allSubViewDic[subView.GetInstanceId()] = subView;

    public void RemoveSubView(SubViewBase subView) => allSubViewDic.Remove(subView.GetInstanceId());
}

/// <summary>
/// A screen with its binding. Opening runs <see cref="ReadParameters"/>, RegistUIEvent, RegistEvent and InitData;
/// closing runs RemoveEvent and ResetData. A screen overrides those it needs and calls none of them itself.
/// </summary>
public abstract class ViewBase<TBinding> : ViewBase
    where TBinding : UIBindingBase
{
    public TBinding binding { get; private set; } = null!;

    public override void InitView(SceneNode obj, ResSceneNodeExpand handle, UIBindingBase bindingBase, object?[] param)
    {
        base.InitView(obj, handle, bindingBase, param);
        binding = (TBinding)bindingBase;
        ObjectReference.Bind(obj, binding, this);
        ReadParameters(param);
        RegistUIEvent();
        RegistEvent();
        InitData();
    }

    public override void RecoverView()
    {
        try
        {
            RemoveEvent();
            ResetData();
        }
        finally
        {
            base.RecoverView();
        }
    }

    protected virtual void ReadParameters(object?[] param) { }
}
