using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI.Manager;
using static Common.CoreCommonEnum;

namespace TwinTales.Client;

/// <summary>The entry: it starts the game, and its frame callbacks drive all of the game's logic.</summary>
public sealed class Main : Component
{
    public SOURCE_TYPE loadSourceType { get; set; }
    public SceneNode? appSplash { get; set; }

    protected override void OnCreate() => GameManager.TryRun(SplashGame);

    protected override void OnPhysicsStep() => GameManager.TryRun(static () => GameManager.Instance.OnPhysicsStep());

    protected override void OnFrame() => GameManager.TryRun(static () => GameManager.Instance.OnFrame());

    protected override void OnLateFrame() => GameManager.TryRun(static () => GameManager.Instance.OnLateFrame());

    protected override void OnQuit()
    {
        // The private talks are saved every few seconds; the last few would be lost with the window.
        ChatManager.GetInstance().SaveBeforeQuit();
        LocalStorageManager.GetInstance().Close();
        GameNetworkManager.GetInstance().CloseConnect();
    }

    private void SplashGame()
    {
        var splash = appSplash ?? throw new InvalidOperationException("The start scene has no splash node.");
        splash.Active = true;
        Scenes.KeepAlive(Node);
        GameManager.Instance.InitManager(loadSourceType, splash, new GameNetworkPacket(), LoadTables, FinishStart);
        // The bundles ship with the game, so there is no download to wait for.
        if (loadSourceType == SOURCE_TYPE.BUNDLE)
            GameManager.Instance.BundleInitFinishCallBack();
    }

    // The title's template needs no table, and is read while the tables are.
    private static void LoadTables()
    {
        if (UIDefine.GetUIInfoValue(UIDefine.UIInfo.LoginView) is { } title)
            SourceManager.Instance.Prefetch(title.path, LoadType.TEMPLATE);
        TableData.InitAllTable(GameManager.Instance.LoadTableFinish);
    }

    private void FinishStart()
    {
        var registry = SingletonExpandManager.Instance;
        registry.InitManager(Node);
        registry.InitPermanentManager();
        registry.InitLogicManager();
        LoginManager.Instance.InitLogin();
        if (TableData.HasFaults)
            PopUpManager.Instance.ShowMessage("游戏文件损坏，请重新安装游戏！");
    }
}
