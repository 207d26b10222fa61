using System.Text;
using CmdId;
using Game;
using TwinTales.Client.Framework.Config;

/// <summary>
/// Reports errors to the server, keeps the first few for the diagnostics view, and shows the server's error codes.
/// </summary>
public sealed class ClientLogManager : Singleton<ClientLogManager>
{
    private const int totalCount = 3;

    private int count;

    public StringBuilder logShowTxt { get; } = new();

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
        logShowTxt.Clear();
        count = 0;
    }

    public override void RegistEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RegistNotify<WC_ClientLog>(EventEnum.E.WC_CLIENT_LOG, WcClientLog, this);
        bus.RegistNotify<string, string>(CoreEventEnum.E.SEND_CW_CLIENT_LOG, SendCwClientLog, this);
        bus.RegistNotify<int>(CoreEventEnum.E.NETWORK_SERVER_ERROR, ServerErrorEventCallBack, this);
    }

    public override void RemoveEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RemoveNotify<WC_ClientLog>(EventEnum.E.WC_CLIENT_LOG, WcClientLog);
        bus.RemoveNotify<string, string>(CoreEventEnum.E.SEND_CW_CLIENT_LOG, SendCwClientLog);
        bus.RemoveNotify<int>(CoreEventEnum.E.NETWORK_SERVER_ERROR, ServerErrorEventCallBack);
    }

    /// <param name="logType">The name of a <see cref="CoreCommonEnum.ClientLogType"/>.</param>
    public void SendCwClientLog(string logMessage, string logType)
    {
        if (!IsActivity)
            return;
        CwClientLog(logMessage, logType);
        if (logType == nameof(CoreCommonEnum.ClientLogType.ErrorLog))
            ShowView(logMessage);
    }

    public void CwClientLog(string logMessage, string logType)
    {
        var network = GameNetworkManager.Instance;
        // It would be dropped anyway, and filling the first packet of a run stalls the game for a fifth of a second.
        if (network.IsConnected())
            network.Send(network.GetClientPacket<CW_Client_Log>(MessageID.CwClientLog)?.SetData(logMessage, logType));
    }

    public void ShowView(string text)
    {
        if (count >= totalCount)
            return;
        logShowTxt.Append(text).Append('\n');
        count++;
    }

    public void ServerErrorEventCallBack(int errorCode)
    {
        var texts = LocalizationManager.Instance;
        var known = TableData.GetErrorCodeConfigById(errorCode) is { } row
            ? texts.GetLocalizationStrByCode(row.code)
            : null;
        PopUpManager.Instance.ShowMessage(
            known ?? texts.GetLocalizationStrByCode(TextEnum.E.ON_ERROR_RESPONSE) + errorCode
        );
    }

    /// <summary>A report is never sent twice, so its receipt changes nothing.</summary>
    public void WcClientLog(WC_ClientLog reply) { }
}
