/*
 * Takes a view from request to screen and back. OpenUI leads to Open, which hands parameters to an
 * open view or queues a request through Load; when the template arrives, OnLoaded either drops the
 * instance or has Show place it, mask it and start the view. CloseUI marks a request that still
 * loads, and sends an open view to Close. Close also clears up after a Show that failed.
 */
using static Common.CoreCommonEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

public sealed partial class UIManager
{
    private const string LayerTaken =
        "pop 和 tips层已经存在UI,请自动处理UI开关流程，并保证pop和tips层UI唯一性. poolInfo.uiName = ";

    // A view stays active while it tidies up, and may ask to be closed from there.
    private readonly HashSet<UIInfo> closing = [];

    /// <summary>Shows the view once its template has loaded. A view that is open is only handed the parameters.</summary>
    public void OpenUI(UIInfo id, params object?[]? param)
    {
        if (IsActivity)
            GameManager.TryRun(() => Open(id, param ?? []));
    }

    public void CloseUI(UIInfo id)
    {
        if (!IsActivity || GetUIInfoValue(id) is not { } row)
            return;
        // A load is not stopped, only marked; OnLoaded then gives the instance back. Opening the
        // id again before that lifts the mark and replaces the parameters.
        if (PendingLoad(id) is { } pending)
            pending.isClose = true;
        else if (GetView(id) is { IsActivity: true } view)
            Close(view, row, view.uiObj, view.GetUIObjExpand());
    }

    private void Open(UIInfo id, object?[] param)
    {
        if (GetView(id) is { IsActivity: true } view)
        {
            view.ReOpenView(param);
            return;
        }
        var row = GetUIInfoValue(id) ?? throw new ArgumentException($"No view has the id {id}.");
        // The id already holds its layer though its view is not active. The request is dropped
        // without an error, which the next check would otherwise log.
        if (uiMutexInfo.GetValueOrDefault(row.uiDepth)?.ContainsKey(id) == true)
            return;
        if (IsLayerTaken(row.uiDepth))
            OutLogManager.LogError(LayerTaken + row.uiName);
        else if (!ViewTable.HasView(row.uiName))
            OutLogManager.LogError($"There is no view class CView.{row.uiName}.");
        else if (PendingLoad(id) is not { } pending)
            Load(row, new(id, param));
        else if (pending.isClose)
            (pending.isClose, pending.param) = (false, param);
    }

    private void Load(UIInfoValue row, UIManagerInfo request)
    {
        // Entered before the load starts, so that a callback finds its request however soon it
        // comes.
        loadingList.Add(request);
        SourceManager.Instance.LoadSource<ResSceneNodeExpand>(
            this,
            row.path,
            LoadType.TEMPLATE,
            (template, _) => GameManager.TryRun(() => OnLoaded(template, row, request)),
            []
        );
    }

    private void OnLoaded(ResSceneNodeExpand? template, UIInfoValue row, UIManagerInfo request)
    {
        if (!IsActivity)
            return;
        request.isLoad = false;
        // Remove returns false when InitManager or RecoverManager emptied the list during the
        // load; such a request counts as unwanted, like a closed one.
        var isWanted = loadingList.Remove(request) && !request.isClose;
        if (template?.GetInstanceResSceneNode(this) is not { } instance)
            OutLogManager.LogError($"{row.uiName} cannot be shown without its template '{row.path}'.");
        else if (!isWanted)
            template.RecoverRes(this, instance);
        // A view that fails half way would block the screen, with no control to close it.
        else if (!GameManager.TryRun(() => Show(row, instance, template, request.param)))
            Close(GetView(row.uiInfo), row, instance, template);
    }

    private void Show(UIInfoValue row, SceneNode instance, ResSceneNodeExpand template, object?[] param)
    {
        CommonFun.SetSceneNodeParent(GetCurWindowTypeParent(row.uiDepth), instance.GetOrAdd<LayoutRect>(), true);
        instance.SiblingIndex = row.siblingIndex < 0 ? int.MaxValue : row.siblingIndex;
        instance.Name = row.uiName;
        OpeningSetDepth(instance, row);
        var group = instance.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.BlocksRays) = (1, true);
        // Before the view's own code, which may close the view again at once.
        SetMask(instance, row);

        // Filed before InitView runs, so that GetView finds the view from within its own start and
        // after a failure there. The view object is reused, but the binding is new at each
        // opening.
        var view = allUIObjCodeInstance[row.uiInfo] = GetView(row.uiInfo) ?? ViewTable.NewView(row.uiName);
        view.InitView(instance, template, ViewTable.NewBinding(row.uiName), param);
        // Comes after InitView, so canvases the view has added by then are moved into the layer
        // too.
        SetOrderDepth(instance, row.uiDepth);
    }

    private void Close(ViewBase? view, UIInfoValue row, SceneNode instance, ResSceneNodeExpand template)
    {
        // RecoverView may call CloseUI for the same id while the view still counts as active; that
        // inner call ends here, and the outer one finishes the work once.
        if (!closing.Add(row.uiInfo))
            return;
        if (view is { IsActivity: true })
            GameManager.TryRun(view.RecoverView);
        closing.Remove(row.uiInfo);
        // Frees the layer even if RecoverView failed, since TryRun does not let the failure out.
        ClosingSetDepth(row);
        if (row.uiDepth == UIDepth.UIPop)
            OpenMainBaseUI();
        // The mask must leave the view before the instance is given back, or it would go with it.
        // Separate TryRun calls ensure that a failure here does not keep the instance from being
        // returned.
        GameManager.TryRun(() => ReSetMask(row));
        GameManager.TryRun(() => template.RecoverRes(this, instance));
    }
}
