/*
 * Lets the player pick a server and hands the choice to the login view. The tabs are the sorted
 * keys of LoginManager's server groups, and CurServerTabInfo decides whether the server list or
 * the recent-roles panel is visible. The recent roles and the last-server box are filled once on
 * opening, while the server list is refilled on a tab change. A click on the last-server box or a
 * server cell ends in ChooseServer, which stores the server, brings the login view up to date and
 * closes this one.
 */
using TwinTales.Client.Login.Title;
using static CTools.EventEnum.E;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// The server picker: tabs of the servers played, the recommended ones and groups of ten; the chosen tab's servers or
/// the account's recent roles; and a box for the server played last.
/// </summary>
public sealed class ServerListView : ViewBase<ServerListView_Binding>
{
    private static readonly GridLayout ServerLayout = new(Lanes: 1, ItemSize: 112, PaddingBefore: 8, PaddingAfter: 8);
    private static readonly GridLayout RoleLayout = new(Lanes: 2, ItemSize: 160, PaddingBefore: 8, PaddingAfter: 8);

    private List<int> serverTabList = [];
    /// <summary>
    /// A position in the sorted keys, not a key: with keys 1, 2 and 5, position 2 opens tab 5.
    /// </summary>
    private int tabIndex;

    /// <summary>The key of the tab shown.</summary>
    public int CurServerTabInfo { get; private set; }

    /// <summary>
    /// A missing first argument, or one that is not an int, opens the first tab.
    /// </summary>
    protected override void ReadParameters(object?[] param) => tabIndex = param.FirstOrDefault() as int? ?? 0;

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_Image.Node, OnCloseBtnClick);
        AddClick(binding.LatelyLoginItemBg_Image.Node, OnLatelyBtnClick);
    }

    public override void InitData()
    {
        InitServerTabList();
        UpdateLastServerData();
        UpdateMyRoleList();
    }

    private void InitServerTabList()
    {
        if (LoginManager.Instance.GetServerTabList() is not { } tabs)
            return;
        serverTabList = [.. tabs.Keys.Order()];
        // Also true for an empty group list, since 0 >= 0. No tab is chosen then and neither list
        // is filled here.
        if (tabIndex >= serverTabList.Count)
        {
            serverTabList = [];
            return;
        }
        CurServerTabInfo = serverTabList[tabIndex];
        UpdateListState();
        ShowTabs();
    }

    private void ShowTabs()
    {
        InitListView<ServerListViewTabSubView>(binding.ServerTabList_ListView, serverTabList, this, this);
        // Six tabs stay fixed; a seventh turns scrolling on.
        binding.ServerTabList_ScrollPane.Vertical = serverTabList.Count > 6;
    }

    public void OnTabClick(int key)
    {
        if (key == CurServerTabInfo)
            return;
        // Set before both refreshes, since UpdateListState picks the panel and the servers by this
        // key.
        CurServerTabInfo = key;
        ShowTabs();
        UpdateListState();
    }

    private void UpdateListState()
    {
        // The recent tab has its own panel, already filled by UpdateMyRoleList, so switching to it
        // only changes which one is visible.
        var lately = CurServerTabInfo == LoginManager.Instance.latelyId;
        binding.ServerList_ScrollPane.Node.Active = !lately;
        binding.LatelyRoot_LayoutRect.Node.Active = lately;
        if (lately || LoginManager.Instance.GetServerTabList()?.GetValueOrDefault(CurServerTabInfo) is not { } servers)
            return;
        InitListView<ServerListViewServerSubView>(
            binding.ServerList_StaggeredGridView,
            servers,
            ServerLayout,
            this,
            this
        );
        binding.ServerList_ScrollPane.Vertical = servers.Count > 8;
    }

    private void UpdateMyRoleList()
    {
        var login = LoginManager.Instance;
        // A missing group becomes an empty list, which hides the heading and still goes through
        // the list set-up below.
        var played = login.GetServerTabList()?.GetValueOrDefault(login.latelyId) ?? [];
        // A new account has no roles yet, and a heading over nothing looks broken.
        binding.MineTitle_SceneNode.Active = played.Count > 0;
        InitListView<ServerListViewMyRoleSubView>(binding.MyRoleList_StaggeredGridView, played, RoleLayout, this, this);
        // Four roles make two rows in the two lanes; a fifth starts a third row and turns
        // scrolling on.
        binding.MyRoleList_ScrollPane.Vertical = played.Count > 4;
    }

    private void UpdateLastServerData()
    {
        var login = LoginManager.Instance;
        var last = login.lastServerData;
        // Exactly one of the two nodes is active, depending on whether a last server is known.
        binding.NotLogin_Image.Node.Active = last is null;
        binding.LoginRoot_LayoutRect.Node.Active = last is not null;
        if (last is null || login.serverRoleLatelyList is not { } roles)
            return;
        // No job image is passed, so RoleCard leaves the box's badge untouched.
        var box = new RoleCard(
            binding.ServerName_Text,
            binding.State_Image,
            binding.RoleName_Text,
            binding.RoleLv_Text,
            binding.LoginTime_Text,
            binding.RoleIcon_Image
        );
        // If the account has no role on that server the lookup gives null, and the card shows the
        // server alone, with role name and time blank and the icon and level hidden.
        box.Show(this, last, roles.GetValueOrDefault(last.id));
    }

    /// <summary>A server in maintenance only says so; any other becomes the one to log in to.</summary>
    public void ChooseServer(LoginManager.ServerData server, bool checkState = true)
    {
        if (checkState && server.state == 0)
        {
            PopUpManager.Instance.ShowMessage(LoginTexts.Of(TextEnum.E.SERVER_SAFEGUARD));
            return;
        }
        // Stored before the login view is notified or opened, so that it can read the new choice.
        // An open login view is only notified; otherwise it is opened.
        LoginManager.Instance.CurSelectServer = server;
        if (UIManager.Instance.IsOpenUI(UIInfo.LoginView))
            NotifyManager.Instance.Notify(UPDATE_START_SERVER_STATE);
        else
            UIManager.Instance.OpenUI(UIInfo.LoginView, false);
        UIManager.Instance.CloseUI(UIInfo.ServerListView);
    }

    // The box names the server played last, which is not tested for maintenance.
    private void OnLatelyBtnClick()
    {
        if (LoginManager.Instance.lastServerData is { } last)
            ChooseServer(last, checkState: false);
    }

    private void OnCloseBtnClick()
    {
        // Closing without a choice leaves CurSelectServer as it was, but still makes sure that the
        // login view is there to return to.
        if (!UIManager.Instance.IsOpenUI(UIInfo.LoginView))
            UIManager.Instance.OpenUI(UIInfo.LoginView, false);
        UIManager.Instance.CloseUI(UIInfo.ServerListView);
    }
}
