using System.Globalization;
using Common;
using static TwinTales.Client.UI.Manager.UIDefine;

// One login attempt tries each address of the chosen server once, the first at random.
public sealed partial class LoginManager
{
    public void ConnectLoginServer()
    {
        if (CurSelectServer is not { } server)
            return;
        server.InitIpList();
        if (server.ipList.Count == 0)
        {
            LoginFail(GameNetworkManager.Instance);
            return;
        }
        var first = server.ipList[Rng.Between(0, server.ipList.Count - 1)];
        LocalStorageManager.Instance.SaveData(
            CommonEnum.LOCAL_STORAGE_KEY.LOGIN_SERVER_ID,
            server.id.ToString(CultureInfo.InvariantCulture)
        );
        Connect(first);
    }

    /// <summary>Makes every address of the chosen server worth a try again.</summary>
    public void ClearLoginConnectState()
    {
        foreach (var address in CurSelectServer?.ipList ?? [])
            address.Connected = false;
    }

    private void LoginFail(GameNetworkManager network)
    {
        if (GameConst.isInGame)
        {
            notify?.Notify(CTools.EventEnum.E.SHOW_LOADING_UI, false);
            PopUpManager.Instance.CreateMsgPopUp(
                Text(TextEnum.E.NETWORK_JOIN_FAIL_LOGININ),
                okAction: ReturnLogin,
                cancelAction: ReturnLogin
            );
            return;
        }
        if (CurSelectServer is not { } server)
            return;
        if (server.ipList.Find(address => !address.Connected) is { } next)
        {
            Connect(next);
            return;
        }
        PopUpManager.Instance.ShowMessage(Text(TextEnum.E.CONNECT_FAILD));
        ReturnLogin();
    }

    // An address that cannot be dialled counts as one that did not answer; else the loading bar would wait for ever.
    private void Connect(ServerIPData address)
    {
        // Whatever holds the server's ports here is not our server, and must not be handed the account.
        if (Device.OnlineRefusal() is { } refusal)
        {
            PopUpManager.Instance.ShowMessage(refusal);
            ReturnLogin();
            return;
        }
        address.Connected = true;
        if (string.IsNullOrEmpty(address.ip) || address.prot <= 0)
        {
            OutLogManager.LogWarning($"服务器地址无效:{address.ip}:{address.prot}");
            LoginFail(GameNetworkManager.Instance);
            return;
        }
        (NetConst.LOGIN_HOST, NetConst.LOGIN_PORT) = (address.ip, address.prot);
        GameNetworkManager.Instance.ConnectLoginServer();
    }

    private static bool IsOpen(UIInfo id) => UIManager.Instance.IsOpenUI(id);
}
