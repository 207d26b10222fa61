using Common;
using static Common.CoreCommonEnum;
using static CTools.EventEnum.E;
using static UIDefine;

namespace CView;

// The online half: the account, the chosen server and the way in. It takes the place of the offline buttons.
public sealed partial class LoginView
{
    // The account field is the only login this game offers.
    private const int AccountLogin = 4;

    private readonly int loginBtnType = AccountLogin;
    private bool openedOnline;
    private bool backFromList;
    private ViewBaseSourceInfo? stateIcon;

    protected override void ReadParameters(object?[] param)
    {
        // One parameter: back from the server list. Two: back from the world, to log in afresh.
        (openedOnline, backFromList) = (param.Length > 0, param.Length == 1);
        if (backFromList)
            LoginManager.Instance.ClearLoginConnectState();
    }

    public override void RegistEvent()
    {
        Listen(LOGIN_SERVER_LIST_GET_DOWN, ServerListGetDown);
        Listen(LOGIN_ROLE_SERVER_LIST_GET_DOWN, RoleSeverListGetDown);
        Listen(UPDATE_START_SERVER_STATE, UpdateStartState);
    }

    public void SendLogin()
    {
        UIManager.Instance.CloseUI(UIInfo.LoginView);
        NotifyManager.Instance.Notify(SHOW_LOADING_UI, true);
        LoginManager.Instance.ConnectLoginServer();
    }

    public void UpdateLoginState()
    {
        binding.StartGameRoot_LayoutRect.Node.Active = false;
        binding.LoginBtns_LayoutRect.Node.Active = false;
        binding.NormalLogin_LayoutRect.Node.Active = false;
        if (loginBtnType != AccountLogin)
            return;
        // The account id is never kept in the plain store; the field starts from the one this game was set up with.
        binding.Account_InputField.Value = GameConst.openID ?? "";
        binding.NormalLogin_LayoutRect.Node.Active = true;
    }

    public void ServerListGetDown()
    {
        UpdateLoginState();
        binding.BtnRoot_LayoutRect.Node.Active = true;
    }

    public void RoleSeverListGetDown()
    {
        var login = LoginManager.Instance;
        LocalStorageManager.Instance.SaveData(
            CommonEnum.LOCAL_STORAGE_KEY.LOGIN_BTN_TYPE,
            loginBtnType.ToString(null, null)
        );
        var tabs = login.GetServerTabList();
        var chosen = login.lastServerData ?? login.CurSelectServer ?? login.GetLastServerData();
        if (chosen is null && tabs is not null)
        {
            chosen = tabs.TryGetValue(login.recommendId, out var best)
                ? best.FirstOrDefault()
                : tabs.Where(tab => tab.Key > 0).OrderBy(tab => tab.Key).FirstOrDefault().Value?.FirstOrDefault();
        }
        if (chosen is null)
            return;
        login.CurSelectServer = chosen;
        UpdateStartState();
    }

    public void UpdateStartState()
    {
        if (LoginManager.Instance.CurSelectServer is not { } server)
            return;
        binding.NormalLogin_LayoutRect.Node.Active = false;
        binding.StartGameRoot_LayoutRect.Node.Active = true;
        binding.BtnRoot_LayoutRect.Node.Active = true;
        binding.ServerName_Text.Value = server.name ?? "";
        binding.ServerState_Image.Node.Active = true;
        if (ServerStates.Colored(server.state) is { } state)
            binding.ServerStateName_Text.Value = state;
        ReleaseSource(stateIcon);
        stateIcon = ServerStates.LoadIcon(this, binding.ServerState_Image, server.state);
    }

    private void ShowOnline(bool online)
    {
        binding.Actions_LayoutRect.Node.Active = !online;
        binding.BackBtn_Image.Node.Active = online;
        binding.BtnRoot_LayoutRect.Node.Active = false;
    }

    // Back from the world the account is asked again; back from the server list, the server just chosen shows.
    private void ShowOnlineAgain()
    {
        ShowOnline(true);
        if (LoginManager.Instance.serverInfo is not null)
            ServerListGetDown();
        if (backFromList)
            UpdateStartState();
    }

    private void OnOnlineClick()
    {
        ShowOnline(true);
        LoginManager.Instance.ReqServerList();
    }

    private void OnBackClick()
    {
        LoginManager.Instance.StopServerListRequest();
        openedOnline = false;
        ShowOnline(false);
    }

    private void OnNormalLoginClick()
    {
        var account = binding.Account_InputField.Value.Trim();
        if (account.Length == 0)
        {
            PopUpManager.Instance.ShowMessage(LoginTexts.Of(LoginTexts.AccountEmpty));
            return;
        }
        GameConst.openID = account;
        // Without the recent roles the title goes on at once.
        if (!LoginManager.Instance.ReqServerPlayList())
            LoginManager.Instance.ReqLogin();
    }

    private void OnSelectServerClick() => UIManager.Instance.OpenUI(UIInfo.ServerListView);

    private void OnEnterClick()
    {
        if (!AgreementTicked())
            return;
        if (LoginManager.Instance.CurSelectServer is not { } server)
            return;
        if (server.state == 0)
        {
            PopUpManager.Instance.ShowMessage(Text(TextEnum.E.SERVER_SAFEGUARD));
            return;
        }
        LoginManager.Instance.ClearLoginConnectState();
        SendLogin();
    }
}
