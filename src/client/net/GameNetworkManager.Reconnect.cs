using NsTcpClient;
using TwinTales.Client.Net.Packets;
using static NsTcpClient.eClientState;

// What becomes of a connect, and of a connection that breaks.
public sealed partial class GameNetworkManager
{
    private const int mTotalReConnectCount = 3;
    private const float mReConnectTime = 3;

    private TimerManager.TimerStateInfo? m_ReConnectTimerInfo;
    private int mReConnectCount;

    /// <summary>Stays set after a reconnect has succeeded, so that views can tell it from a first login.</summary>
    public bool isReConnect { get; set; }

    public Action<bool>? OnConnectResult { get; set; }
    public Action? OnSocketAbort { get; set; }

    private void OnSocketStateEvent(eClientState state)
    {
        Log.Info(state.ToString());
        if (state is eClient_STATE_CONNECTED or eClient_STATE_CONNECT_FAIL)
            OnConnectResult?.Invoke(state == eClient_STATE_CONNECTED);
        else if (state == eClient_STATE_ABORT)
            OnSocketAbort?.Invoke();
    }

    private void OnSocketConnect(bool ok)
    {
        if (ok)
        {
            OutLogManager.Log("连接服务器成功,ip" + Ip);
            if (isReConnect)
                StopReConnectTimer();
            NotifyManager.Instance.Notify(CoreEventEnum.E.CONNNECT_SUCCESS);
        }
        else if (mReConnectCount == 0)
        {
            OutLogManager.Log("连接服务器失败");
            RaiseFailure();
        }
    }

    private void OnSocketAbortCallBack()
    {
        StopReConnectTimer();
        isReConnect = true;
        ReConnect();
        TimerManager.Instance.AddAction(this, ReConnect, mReConnectTime, ref m_ReConnectTimerInfo, loop: true);
        // The player sees that the game is on its way back rather than stuck.
        NetHooks.Reconnecting(true);
    }

    private void ReConnect()
    {
        if (IsConnecting())
        {
            OutLogManager.Log("重连正在连接中");
        }
        else if (IsConnected())
        {
            OutLogManager.Log("已经完成重新连接");
            ReConnectReset();
        }
        else if (++mReConnectCount <= mTotalReConnectCount)
        {
            OutLogManager.Log($"尝试第{mReConnectCount}次重连");
            ConnectServer(NetConst.LOGIN_HOST, NetConst.LOGIN_PORT, false);
        }
        else
        {
            OutLogManager.Log("重连失败");
            ReConnectReset();
            RaiseFailure();
        }
    }

    /// <summary>Ends a reconnect that is running, as the player leaves the world; <see cref="isReConnect"/> stays.</summary>
    public void StopReConnect() => StopReConnectTimer();

    private void ReConnectReset()
    {
        isReConnect = false;
        StopReConnectTimer();
    }

    private void StopReConnectTimer()
    {
        mReConnectCount = 0;
        if (m_ReConnectTimerInfo is null)
            return;
        m_ReConnectTimerInfo.Stop(ref m_ReConnectTimerInfo);
        NetHooks.Reconnecting(false);
    }

    private void OnHeartTimer() => CheakPing();

    private void CheakPing()
    {
        // A connection that broke since the pump last ran is owed its reconnect first.
        if (State.IsBroken() && m_Client!.Execute() && State.IsBroken())
            RaiseFailure();
    }

    private void RaiseFailure() => NotifyManager.Instance.Notify(CoreEventEnum.E.CONNNECT_FAID, this);
}
