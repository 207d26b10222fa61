/*
 * Estimates the server's time without asking for it at each read. When UPDATE_PLAYER_DATA_OVER is
 * raised, SendRequestTime sends the player's uid, and the WC_SystemTime reply sets the offset that
 * the getters add to the device's current clock. InitManager registers both handlers;
 * RecoverManager removes them and clears the offset.
 */
using CmdId;
using TwinTales.Client.UI;

namespace CManager;

/// <summary>The server's clock: the device's, moved by the difference that the server last reported.</summary>
public sealed class ServerTimeManager : Singleton<ServerTimeManager>
{
    /// <summary>
    /// In seconds, and negative when the device runs ahead. While it is 0, before a first reply,
    /// the getters give the device's own time.
    /// </summary>
    private long dif;

    private static long DeviceSeconds => CommonFun.ConvertDateTimeToLongS(Device.UtcNow);

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        ResetData();
        base.RecoverManager();
    }

    public override void InitData() => RegistEvent();

    public override void ResetData()
    {
        RemoveEvent();
        dif = 0;
    }

    public override void RegistEvent()
    {
        NotifyManager.Instance.RegistNotify<Game.WC_SystemTime>(EventEnum.E.WC_SYSTEMTIME, WcSystemTime, this);
        NotifyManager.Instance.RegistNotify(EventEnum.E.UPDATE_PLAYER_DATA_OVER, SendRequestTime, this);
    }

    /// <summary>
    /// Must name the same events and handlers as RegistEvent.
    /// </summary>
    public override void RemoveEvent()
    {
        NotifyManager.Instance.RemoveNotify<Game.WC_SystemTime>(EventEnum.E.WC_SYSTEMTIME, WcSystemTime);
        NotifyManager.Instance.RemoveNotify(EventEnum.E.UPDATE_PLAYER_DATA_OVER, SendRequestTime);
    }

    /// <summary>Does nothing before the player's data has arrived.</summary>
    public void SendRequestTime()
    {
        if (UIHooks.PlayerUid() is not { } uid)
            return;
        var network = GameNetworkManager.Instance;
        network.Send(network.GetClientPacket<CW_SystemTime>(MessageID.CwSystemTime)?.SetData(uid));
    }

    /// <summary>Seconds since 1970 UTC.</summary>
    public long GetSystemTimeSpan() => DeviceSeconds + dif;

    /// <summary>In the device's time zone.</summary>
    public DateTime GetSystemTime() => CommonFun.ConvertIntToDateTime((int)GetSystemTimeSpan());

    private void WcSystemTime(Game.WC_SystemTime? reply)
    {
        // If the server says 1000 when the device says 990, dif is 10, and at device second 995
        // the getters give 1005.
        if (reply is not null)
            dif = (long)reply.TimeNow - DeviceSeconds;
    }
}
