using NsTcpClient;
using static NsTcpClient.eClientState;

/// <summary>
/// The one connection to the game server, for the main thread. Features send through it, and hear of replies and of the
/// connection only as events. It opens nothing until it is told to connect.
/// </summary>
public sealed partial class GameNetworkManager : Singleton<GameNetworkManager>
{
    private const float CheckInterval = 3;

    private CGGCPacketBase? packet;
    private ClientSocket? m_Client;
    private TimerManager.TimerStateInfo? m_Timer;
    private TimerManager.TimerStateInfo? m_HeartTimer;
    private bool m_isConnectingLoginServer;

    /// <summary>The host of the last connect that was started; empty before the first.</summary>
    public string Ip { get; private set; } = "";
    public int Port { get; private set; }

    private eClientState State => IsActivity && m_Client is not null ? m_Client.GetState() : eCLIENT_STATE_NONE;

    public void InitGameNetworkManager(CGGCPacketBase registrar)
    {
        if (IsActivity)
            return;
        packet = registrar;
        InitManager();
    }

    public override void InitManager()
    {
        if (IsActivity)
            return;
        base.InitManager();
        GamePackInfo = new();
        OnConnectResult = OnSocketConnect;
        OnSocketAbort = OnSocketAbortCallBack;
        m_Client = new() { OnReadEvt = OnPacketRead };
        m_Client.AddStateEvent(OnSocketStateEvent);

        StopTimers();
        TimerManager.Instance.AddAction(this, OnTimerEvent, 0, ref m_Timer, true, "GameNetworkManager网络协议包处理");
        TimerManager.Instance.AddAction(this, OnHeartTimer, CheckInterval, ref m_HeartTimer, true, "心跳");
        packet?.InitClient();
        packet?.InitServer();
        RegistEvent();
    }

    public override void RecoverManager()
    {
        packet?.ResetData();
        packet = null;
        StopTimers();
        ReConnectReset();
        Disconnect();
        base.RecoverManager();
        RemoveEvent();
    }

    public override void RegistEvent() =>
        NotifyManager.Instance.RegistNotify(CoreEventEnum.E.PLAYER_KICK_OUT_CALLBACK, ReConnectReset, this);

    public override void RemoveEvent() =>
        NotifyManager.Instance.RemoveNotify(CoreEventEnum.E.PLAYER_KICK_OUT_CALLBACK, ReConnectReset);

    public bool IsConnected() => State == eClient_STATE_CONNECTED;

    public bool IsConnecting() => State == eClient_STATE_CONNECTING;

    public bool IsConnectedOrConnecting() => State.IsLive();

    public bool IsConnectingLoginServer() => IsActivity && m_isConnectingLoginServer;

    /// <summary>Connects to the login address of <see cref="NetConst"/>; anew, if it is connected there already.</summary>
    public void ConnectLoginServer()
    {
        if (!IsActivity)
            return;
        m_isConnectingLoginServer = true;
        if (IsConnected() && (Ip, Port) == (NetConst.LOGIN_HOST, NetConst.LOGIN_PORT))
            Disconnect();
        ConnectServer(NetConst.LOGIN_HOST, NetConst.LOGIN_PORT, false);
    }

    /// <returns>Whether a connection to the address now stands or is under way.</returns>
    public bool ConnectServer(string? ip, int port, bool isBattle)
    {
        if (!IsActivity || m_Client is null || string.IsNullOrEmpty(ip) || port <= 0)
            return false;
        if ((Ip, Port) == (ip, port) && IsConnectedOrConnecting())
            return true;
        if (!m_Client.Connect(ip, port, isBattle))
            return false;
        (Ip, Port) = (ip, port);
        return true;
    }

    /// <summary>Sends what is queued and closes. It raises no event, and a reconnect that is running goes on.</summary>
    public void Disconnect() => m_Client?.DisConnect();

    /// <inheritdoc cref="Disconnect"/>
    public void CloseConnect() => Disconnect();

    private void OnTimerEvent() => m_Client?.Execute();

    private void StopTimers()
    {
        m_Timer?.Stop(ref m_Timer);
        m_HeartTimer?.Stop(ref m_HeartTimer);
    }
}
