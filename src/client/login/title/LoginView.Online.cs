using System.Globalization;
using Common;
using TwinTales.Client.Login.Title;
using static Common.CommonEnum.LOCAL_STORAGE_KEY;
using static Common.CoreCommonEnum;
using static CTools.EventEnum.E;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// The online half: the account, the chosen server and the way in. It takes the place of the offline buttons.
public sealed partial class LoginView
{
    // Two ways in: this copy's own account, made on its first start, and an account the player typed.
    private const int TouristLogin = 1;
    private const int AccountLogin = 4;

    private int loginBtnType = AccountLogin;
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

    /// <summary>
    /// A returning player goes on with the account of the last login, without typing; a new one, or one back from the
    /// world to change account, is asked.
    /// </summary>
    public void UpdateLoginState()
    {
        binding.StartGameRoot_LayoutRect.Node.Active = false;
        binding.LoginBtns_LayoutRect.Node.Active = false;
        binding.NormalLogin_LayoutRect.Node.Active = false;
        ShowAccount(false);
        var remembered = openedOnline ? null : Stored(loginBtnType == TouristLogin ? TOURIST_ID : OPEN_ID);
        if (remembered is null)
        {
            AskAccount();
            return;
        }
        binding.Account_InputField.Value = remembered;
        LogInWith(remembered);
    }

    private void AskAccount()
    {
        // The account just played stands ready to be changed; on a first start, this copy's own.
        binding.Account_InputField.Value = GameConst.openID is { Length: > 0 } current ? current : OwnAccount.Get();
        binding.NormalLogin_LayoutRect.Node.Active = true;
    }

    private static string? Stored(CommonEnum.LOCAL_STORAGE_KEY key) =>
        LocalStorageManager.Instance.GetData(key) is { Length: > 0 } value ? value : null;

    private static int RememberedLoginType() =>
        Stored(LOGIN_BTN_TYPE) is { } text
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
        && type == TouristLogin
            ? TouristLogin
            : AccountLogin;

    private void LogInWith(string account)
    {
        GameConst.openID = account;
        // Without the recent roles the title goes on at once.
        if (!LoginManager.Instance.ReqServerPlayList())
            LoginManager.Instance.ReqLogin();
    }

    private void ShowAccount(bool shown)
    {
        binding.ChangeAccountBtn_Image.Node.Active = shown;
        binding.AccountBox_Image.Node.Active = shown;
        if (shown)
            binding.AccountName_Text.Value = RichText.Literal(GameConst.openID);
    }

    public void ServerListGetDown()
    {
        UpdateLoginState();
        binding.BtnRoot_LayoutRect.Node.Active = true;
    }

    public void RoleSeverListGetDown()
    {
        var login = LoginManager.Instance;
        LocalStorageManager.Instance.SaveData(LOGIN_BTN_TYPE, loginBtnType.ToString(CultureInfo.InvariantCulture));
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
        ShowAccount(true);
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
        ShowAccount(false);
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
        // Kept beside the save, so that the next start goes on with it.
        loginBtnType = account == OwnAccount.Get() ? TouristLogin : AccountLogin;
        if (loginBtnType == AccountLogin)
            LocalStorageManager.Instance.SaveData(OPEN_ID, account);
        LogInWith(account);
    }

    private void OnChangeAccountClick()
    {
        binding.StartGameRoot_LayoutRect.Node.Active = false;
        ShowAccount(false);
        AskAccount();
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
