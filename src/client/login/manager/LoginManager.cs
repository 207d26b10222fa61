using System.Globalization;
using CmdId;
using static TwinTales.Client.UI.Manager.UIDefine;

/// <summary>
/// Takes the player from the title into the online game and back: the server list, the connection, the login, the
/// roles and the heartbeat. It lives as long as the process.
/// </summary>
public sealed partial class LoginManager : Singleton<LoginManager>
{
    private const string TitleMusic = "ResArt/Sound/BGM/bg1$1$1";
    private const float HeartSeconds = 3;

    // The scenes are framed for this screen, and a camera this high shows it whole.
    private const float standard_width = 1920;
    private const float standard_height = 1080;
    private const float size = 4.3f;

    private NotifyManager? notify;
    private UIManager? uIManager;
    private TimerManager.TimerStateInfo? m_HeartTimer;

    /// <summary>The window in pixels, as it was when the title last opened.</summary>
    public float device_width { get; private set; }

    public float device_height { get; private set; }

    /// <summary>The orthographic size that shows a 3D scene as wide on this window as on the reference one.</summary>
    public float OrthographicSize => standard_width / standard_height / (device_width / device_height) * size;

    /// <summary>The server to log in to; null until one is chosen.</summary>
    public ServerData? CurSelectServer { get; set; }

    /// <summary>The roles of the last role list; null until the first one.</summary>
    public List<Structs.RoleInfo>? roleList { get; private set; }

    public ulong uid { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        ResetData();
    }

    public override void InitData()
    {
        (notify, uIManager) = (NotifyManager.Instance, UIManager.Instance);
        serverTabDic = [];
        serverRoleLatelyList = [];
        RegistEvent();
        m_HeartTimer?.Stop(ref m_HeartTimer);
        TimerManager.Instance.AddAction(this, OnHeartTimer, HeartSeconds, ref m_HeartTimer, loop: true, "心跳");
    }

    public override void ResetData()
    {
        RemoveEvent();
        ClearSelectRole();
        StopServerListRequest();
        m_HeartTimer?.Stop(ref m_HeartTimer);
        uid = 0;
        (notify, uIManager) = (null, null);
        (serverInfo, serverTabDic, serverRoleLatelyList, curServerList, lastServerData) = (
            null,
            null,
            null,
            null,
            null
        );
        (CurSelectServer, roleList) = (null, null);
    }

    public void InitLogin()
    {
        SoundManager.Instance.PlayAudioByPath(TitleMusic, true, Vector3.Zero);
        SetScreen();
        GameConst.isInGame = false;
        UIManager.Instance.OpenUI(UIInfo.LoginView);
        // At the first start the title goes first, as the splash waits for it: the loading view stays hidden until a
        // login, and the name plates wait for a battle, so the title opens the two once it shows.
        if (GameManager.Instance.AppSplash is null)
            OpenTitleCompanions();
        PreLoadingManager.Instance.StartPreLoading();
    }

    /// <summary>Opens the views that stand beside the title: the loading view and the name plates.</summary>
    public void OpenTitleCompanions()
    {
        UIManager.Instance.OpenUI(UIInfo.LoadingView);
        // The name plates come with the battle, which may not be part of this build.
        if (ViewTable.HasView(nameof(UIInfo.PlayerHeadView)))
            UIManager.Instance.OpenUI(UIInfo.PlayerHeadView);
    }

    /// <summary>The title has no camera of its own; the scenes of the online game take their size from here.</summary>
    public void SetScreen() => (device_width, device_height) = (Screen.PixelSize.X, Screen.PixelSize.Y);

    private void OnHeartTimer()
    {
        var network = GameNetworkManager.Instance;
        if (network.IsConnected())
            network.Send(network.GetClientPacket<CW_Ping>(MessageID.CwPing)?.SetData("1"));
    }

    private void RunTimeConfig(Game.WC_RuntimeConfigNotify? reply)
    {
        // Key 1 is the pause between two moves, in milliseconds.
        if (reply is null || !reply.Configs.TryGetValue(1, out var text))
            return;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var milliseconds))
            GameConst.MoveCd = milliseconds / 1000;
    }

    private static string Text(TextEnum.E code) => LocalizationManager.Instance.GetLocalizationStrByCode(code);
}
