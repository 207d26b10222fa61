using CmdId;
using TwinTales.Client.Framework.Managers;
using TwinTales.Client.UI;
using static CTools.EventEnum.E;
using static TwinTales.Client.UI.Manager.UIDefine;

// The ways out of the world: a lost connection, a switch of server or account, and a login elsewhere.
public sealed partial class LoginManager
{
    /// <summary>Back to the title, with no trace of the world left and every feature's manager fresh.</summary>
    public void ReturnLogin()
    {
        LeaveWorld();
        InitLogin();
    }

    public void SwitchLoginInit()
    {
        LeaveWorld();
        GameConst.isInGame = false;
    }

    public void SwitchRegion()
    {
        SendQuitGame();
        notify?.Notify(SHOW_LOADING_UI, false);
        SwitchLoginInit();
        UIManager.Instance.OpenUI(UIInfo.ServerListView);
    }

    public void SwitchAccount()
    {
        SendQuitGame();
        notify?.Notify(SHOW_LOADING_UI, false);
        SwitchLoginInit();
        UIManager.Instance.OpenUI(UIInfo.LoginView, false, true);
    }

    /// <summary>Best effort: it goes only while the connection stands, and only for a player who has entered.</summary>
    public void SendQuitGame()
    {
        if (RoleManager.Instance.PlayerData?.GeneralInfo is not { } player)
            return;
        var network = GameNetworkManager.Instance;
        network.Send(network.GetClientPacket<CW_Player_Quit_Game>(MessageID.CwPlayerQuitGame)?.SetData(player.Uid));
    }

    public void KicOutReturnLogin()
    {
        notify?.Notify(SHOW_LOADING_UI, false);
        ReturnLogin();
        PopUpManager.Instance.CreateMsgPopUp(Text(TextEnum.E.PLAYER_REPEAT_LOGIN));
        FrameworkHooks.RestartLogicManagers();
    }

    public void BackServerList()
    {
        ClearSelectRole();
        UIManager.Instance.OpenUI(UIInfo.ServerListView);
        ClearLoginConnectState();
    }

    private void LeaveWorld()
    {
        awaited = 0;
        if (UIHooks.IsInBattle())
        {
            // The stage, its lights and its figures would stay loaded and light the backdrop of the next login.
            NotifyManager.Instance.Notify(BATTLE_EXIT);
            UIManager.Instance.CloseUI(UIInfo.PlayerHeadView);
            UIManager.Instance.CloseUI(UIInfo.FightResultView);
        }
        notify?.Notify(SHOW_LOADING_UI, false);
        // A reconnect left running would log the player in again behind the title.
        GameNetworkManager.Instance.StopReConnect();
        GameNetworkManager.Instance.Disconnect();
        ClearSelectRole();
        // The world's views would cover the title and come back with the old role; only the toasts stay.
        UIManager.Instance.CloseAllUI([UIInfo.MessageView]);
        LoginSceneManager.Instance.CloseLoginScene();
        FrameworkHooks.RestartLogicManagers();
    }
}
