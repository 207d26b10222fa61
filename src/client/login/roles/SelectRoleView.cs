/*
 * Shows one account role at a time on the login backdrop and lets the player enter the game as
 * that role. Opening the view opens the backdrop and selects the first role; a tap on a list cell
 * comes back through SelectOneMyRole, which swaps the figure and then refreshes the highlights.
 * The figure and the backdrop load independently, so whichever arrives second triggers the placing
 * on anchor 0. The view's reset releases the figure but leaves the backdrop open; only the return
 * button closes it.
 */
using Structs;
using TwinTales.Client.Login.Title;
using static CTools.EventEnum.E;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The account's roles on the chosen server, the selected one standing on the backdrop.</summary>
public sealed class SelectRoleView : ViewBase<SelectRoleView_Binding>
{
    /// <summary>
    /// Null until Select has run and again after a reset, so entering the game has to check it.
    /// </summary>
    private RoleInfo? currSelectRole;
    private SceneNode? avatar;

    // The figure on its way, which a quicker pick gives up.
    private AvatarManager.AvatarLoadInfo? pending;

    public RoleInfo? CurrSelectRole => currSelectRole;

    public override void RegistUIEvent()
    {
        AddClick(binding.ReturnButtom_SceneNode, OnReturnBtClick);
        AddClick(binding.EnterGameBt_SceneNode, OnEnterGameBtClick);
        AddClick(binding.RoleListAddBt_SceneNode, OnAddBtClick);
    }

    public override void RegistEvent() => Listen(LOGIN_SCENE_LOAD_FINISH, OnLoginSceneFinish);

    public override void InitData()
    {
        LoginSceneManager.Instance.OpenLoginScene();
        if (LoginManager.Instance.roleList is not { Count: > 0 } roles)
        {
            OutLogManager.LogError("登录角色数据错误");
            return;
        }
        // Selected before the list is filled, because the cells read CurrSelectRole to decide
        // their highlight.
        Select(roles[0]);
        InitListView<SelectRoleViewRoleListSubView>(binding.RoleListScroll_ListView, roles, this, this, currSelectRole);
    }

    public override void ResetData()
    {
        currSelectRole = null;
        ReleaseFigure();
    }

    /// <summary>Does nothing for the role already selected.</summary>
    public void SelectOneMyRole(RoleInfo? role)
    {
        // Picking the same role again would throw away its figure and load it anew.
        if (role is null || !IsActivity || role == currSelectRole)
            return;
        Select(role);
        foreach (var cell in GetSubViewListByGrid<SelectRoleViewRoleListSubView>(binding.RoleListScroll_ListView) ?? [])
            cell.ShowSelected(role);
    }

    private void Select(RoleInfo role)
    {
        // Runs first, so that the previous role's figure or unfinished load is gone even when the
        // new role has no models to show.
        ReleaseFigure();
        currSelectRole = role;
        binding.RoleInfoName_Text.Value = RichText.Literal(role.Name);
        binding.RoleInfoLv_Text.Value = "Lv." + role.Level;
        var models = AvatarParts.Of(role.Avatar);
        if (models.Count == 0)
            OutLogManager.LogError("avatar数据有误");
        else
            pending = AvatarManager.Instance.LoadAvatar(this, models, LoadAvatarCallBack);
    }

    private void LoadAvatarCallBack(SceneNode figure, object?[] param)
    {
        // The load is over, so ownership passes from the pending record to the avatar field, which
        // ReleaseFigure removes.
        pending = null;
        avatar = figure;
        LoginSceneManager.Instance.SetRoleToLoginSceneCenter(figure, 0);
    }

    /// <summary>
    /// Places a figure that was loaded before the backdrop, when there were no anchors yet and the
    /// callback's placing did nothing.
    /// </summary>
    private void OnLoginSceneFinish()
    {
        if (IsActivity && avatar is not null)
            LoginSceneManager.Instance.SetRoleToLoginSceneCenter(avatar, 0);
    }

    private void ReleaseFigure()
    {
        AvatarManager.Instance.Cancel(pending);
        pending = null;
        AvatarManager.Instance.RemoveAvatar(this, ref avatar);
    }

    private void OnEnterGameBtClick()
    {
        // Without a selection, as when InitData found no roles, only a message is shown.
        if (currSelectRole is not { } role)
        {
            PopUpManager.Instance.ShowMessage(LoginTexts.Of(TextEnum.E.CREATE_NO_ROLE));
            return;
        }
        var server = LoginManager.Instance.CurSelectServer?.id ?? 0;
        LoginManager.Instance.EnterGame(GameConst.openID, role.Uid, server);
    }

    private void OnAddBtClick()
    {
        // The backdrop is left open here, so the creation view's OpenLoginScene finds it shown and
        // returns without another load.
        UIManager.Instance.CloseUI(UIInfo.SelectRoleView);
        UIManager.Instance.OpenUI(UIInfo.CreateRoleView);
    }

    private void OnReturnBtClick()
    {
        UIManager.Instance.CloseUI(UIInfo.SelectRoleView);
        LoginSceneManager.Instance.CloseLoginScene();
        NotifyManager.Instance.Notify(SWITCH_ACCOUNT);
    }
}

/// <summary>One role of the list; a tap selects it.</summary>
public sealed class SelectRoleViewRoleListSubView : SubViewBase<SelectRoleViewRoleListSubView_Binding, SelectRoleView>
{
    private RoleInfo? currData;

    public override void RegistUIEvent() =>
        AddClick(binding.RoleIcon_Image.Node, () => parentView.SelectOneMyRole(currData));

    public override void ResetData() => currData = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not RoleInfo role)
        {
            OutLogManager.LogError("参数错误");
            return;
        }
        // Expects exactly one extra argument, the selected role that InitData hands to the list.
        if (param is not object?[] { Length: 1 } given)
        {
            OutLogManager.LogError("参数错误objArr is null.or objArr.Length != 1");
            return;
        }
        currData = role;
        binding.RoleName_Text.Value = RichText.Literal(role.Name);
        binding.RoleLv_Text.Value = "Lv." + role.Level;
        // The view's current selection comes first, since the argument dates from when the list
        // was filled and may be an older pick.
        ShowSelected(parentView.CurrSelectRole ?? given[0] as RoleInfo);
    }

    public void ShowSelected(RoleInfo? selected) => binding.RoleHeightLight_Image.Node.Active = currData == selected;
}
