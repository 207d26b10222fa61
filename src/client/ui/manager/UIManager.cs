using TwinTales.Client.UI;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

/// <summary>Opens and closes views by id. Nothing that goes wrong in a view reaches the caller: it is logged.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private readonly List<UIManagerInfo> loadingList = [];

    // A view object is made when its id is first shown, and serves every later opening.
    private readonly OrderedDictionary<UIInfo, ViewBase> allUIObjCodeInstance = [];

    private ScreenScaler? uiCanvas;
    private SceneNode? ui_camera;
    private EventSystem? ui_eventSystem;
    private SceneNode? ui_light;

    public ScreenScaler? UiCanvas => uiCanvas;
    public LayoutRect? UiRoot => uiCanvas?.Rect;
    public SceneNode? UI_Camera => ui_camera;
    public EventSystem? UI_EventSystem => ui_eventSystem;
    public SceneNode? UI_Light => ui_light;

    public override void InitManager()
    {
        base.InitManager();
        loadingList.Clear();
        EmptyLayers();
        ui_camera = Scenes.Find("UICamera");
        ui_eventSystem = Scenes.Find("EventSystem")?.Get<EventSystem>();
        ui_light = Scenes.Find("UILight");
        uiCanvas = Scenes.FindAll<ScreenScaler>().FirstOrDefault(scaler => scaler.Node.Name == "Canvas");
        if (UiRoot is null)
            OutLogManager.LogError("The scene has no \"Canvas\" with a ScreenScaler, so no view can be shown.");
        else if (ViewBaseTs is null)
            BuildLayers(UiRoot);
    }

    public override void RecoverManager()
    {
        CloseEach(Enum.GetValues<UIInfo>().Where(id => id != UIInfo.LoginView));
        loadingList.Clear();
        EmptyLayers();
        base.RecoverManager();
    }

    public bool IsOpenUI(UIInfo id) => IsActivity && GetView(id) is { IsActivity: true };

    public bool IsUILoading(UIInfo id) => IsActivity && PendingLoad(id) is { isLoad: true };

    /// <summary>The id's view object, open or not, once it has been shown.</summary>
    public ViewBase? GetView(UIInfo id) => allUIObjCodeInstance.GetValueOrDefault(id);

    public SceneNode? GetUIObjByUIInfo(UIInfo id, out ResSceneNodeExpand? handle)
    {
        handle = GetView(id)?.GetUIObjExpand();
        return GetView(id)?.GetUIObj();
    }

    /// <summary>Brings the online main screen back, unless a battle runs or there is no connection.</summary>
    public void OpenMainBaseUI()
    {
        if (!IsActivity || UIHooks.IsInBattle() || !UIHooks.IsConnected())
            return;
        OpenUI(UIInfo.MainView);
        OpenUI(UIInfo.PlayerHeadView);
    }

    public void CloseMainBaseUI() => CloseEach([UIInfo.MainView, UIInfo.PlayerHeadView]);

    /// <summary>The name plates and the loading view always stay.</summary>
    public void CloseAllUI(IEnumerable<UIInfo>? keep = null) =>
        CloseEach(allUIObjCodeInstance.Keys.Except([UIInfo.PlayerHeadView, UIInfo.LoadingView, .. keep ?? []]));

    public void ClosePopUI() => CloseEach(uiMutexInfo[UIDepth.UIPop].Keys);

    public void CloseTipsUI() => CloseEach(uiMutexInfo[UIDepth.UITips].Keys);

    private void CloseEach(IEnumerable<UIInfo> ids)
    {
        foreach (var id in ids.ToList())
            CloseUI(id);
    }

    private UIManagerInfo? PendingLoad(UIInfo id)
    {
        foreach (var load in loadingList)
        {
            if (load.uiInfo == id)
                return load;
        }
        return null;
    }

    /// <summary>An opening that waits for its template.</summary>
    private sealed class UIManagerInfo(UIInfo id, object?[] parameters)
    {
        public UIInfo uiInfo => id;
        public object?[] param { get; set; } = parameters;
        public bool isLoad { get; set; } = true;
        public bool isClose { get; set; }
    }
}
