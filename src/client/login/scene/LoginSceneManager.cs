using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>
/// The 3D backdrop of role creation and selection: a terrace with seven places for figures and a camera. Anchor 0 holds
/// the figure in focus; anchors 1-6 the classes on offer.
/// </summary>
public sealed class LoginSceneManager : Singleton<LoginSceneManager>
{
    private const string ScenePath = "ResArt/Scene/Maps/1001/1001";
    private const int AnchorCount = 7;

    private ResSceneExpand? loginScene;
    private bool loginSceneIsShow;
    private bool isLoading;
    private readonly List<SceneNode> mainRoleCenters = [];

    public Camera? LoginSceneCamera { get; private set; }

    public bool IsShown => loginSceneIsShow && loginScene is not null;

    public void OpenLoginScene()
    {
        if (loginSceneIsShow)
            return;
        loginSceneIsShow = true;
        ShowCanvasBackdrop(false);
        // A load still on its way serves this opening too.
        if (isLoading)
            return;
        isLoading = true;
        SourceManager.Instance.LoadSource<ResSceneExpand>(this, ScenePath, LoadType.SCENE, OnSceneLoadCallBack);
    }

    public void CloseLoginScene()
    {
        if (!loginSceneIsShow)
            return;
        loginSceneIsShow = false;
        ShowCanvasBackdrop(true);
        loginScene?.RecoverResExpandBase();
        loginScene = null;
        mainRoleCenters.Clear();
        LoginSceneCamera = null;
    }

    /// <summary>Stands the figure on an anchor. Before the scene has arrived this does nothing: the views try again.</summary>
    public void SetRoleToLoginSceneCenter(SceneNode? role, int index)
    {
        if (index < 0)
        {
            OutLogManager.LogError("参数不对，index == " + index);
            return;
        }
        if (index < mainRoleCenters.Count)
            CommonFun.SetSceneNodeParent(mainRoleCenters[index], role);
    }

    private void OnSceneLoadCallBack(ResSceneExpand? handle, object[] param)
    {
        isLoading = false;
        // Closed while it was loading: nobody wants it, so it goes at once rather than stand behind the world.
        if (!loginSceneIsShow)
        {
            handle?.RecoverResExpandBase();
            return;
        }
        loginScene = handle;
        try
        {
            FindAnchors(handle?.scene);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e.ToString());
        }
        NotifyManager.Instance.Notify(CTools.EventEnum.E.LOGIN_SCENE_LOAD_FINISH);
    }

    // The picture that fills the screen between two views would hide the terrace.
    private static void ShowCanvasBackdrop(bool shown) => Scenes.Find("Canvas/Backdrop")?.Active = shown;

    // Only in the scene just loaded: the battle stage names its root alike.
    private void FindAnchors(Scene? scene)
    {
        mainRoleCenters.Clear();
        var root =
            scene?.Roots.FirstOrDefault(node => node.Name == "SceneRoot")
            ?? throw new InvalidOperationException("The login backdrop has no SceneRoot.");
        for (var i = 0; i < AnchorCount; i++)
        {
            var anchor =
                root.Find("SceneMainRoleCenter" + i)
                ?? throw new InvalidOperationException("The login backdrop lacks anchor " + i + ".");
            mainRoleCenters.Add(anchor);
        }
        LoginSceneCamera = root.Find("LoginSceneCamera")?.Get<Camera>();
    }
}
