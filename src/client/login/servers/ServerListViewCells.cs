/*
 * Draws the cells of the server list: the tabs, the servers, and the servers where the account has
 * a role. A tab takes an int key and hands it back to parentView when clicked. The two server
 * cells name the node to click and draw the server that Show gets, while looks and loading are
 * left to ServerStates and RoleCard. Both look the role up by server id in LoginManager's
 * serverRoleLatelyList.
 */
using System.Globalization;
using TwinTales.Client.Login.Title;

namespace CView;

/// <summary>A tab: recent, recommended, or a group of ten.</summary>
public sealed class ServerListViewTabSubView : SubViewBase<ServerListViewTabSubView_Binding, ServerListView>
{
    private int key;

    /// <summary>
    /// The lambda reads key at the moment of the click, so one registration is enough even when the
    /// cell is later given another tab.
    /// </summary>
    public override void RegistUIEvent() => AddClick(binding.Bg_Image.Node, () => parentView.OnTabClick(key));

    public override void UpdateData(int index, object? data, object? param)
    {
        // Zero stands for no tab. Such data, or data that is not an int, leaves the earlier key
        // and texts in place.
        if (data is not int tab || tab == 0)
            return;
        key = tab;
        var login = LoginManager.Instance;
        // The two special ids are tested before the numbered text; any other key fills the "{0}"
        // of LOGIN_SERVER, so key 3 puts a 3 there.
        var name =
            tab == login.recommendId ? LoginTexts.Of(TextEnum.E.LOGIN_BESTSERVER)
            : tab == login.latelyId ? LoginTexts.Of(TextEnum.E.LOGIN_LASTLOGIN)
            : LoginTexts.Format(TextEnum.E.LOGIN_SERVER, tab);
        // Compared only here, so the highlight and colour move to another tab only once both cells
        // are updated again.
        var current = tab == parentView.CurServerTabInfo;
        binding.Select_Image.Node.Active = current;
        binding.ServerName_Text.Value = (current ? "<color=#f8fafe>" : "<color=#536aa6>") + name + "</color>";
    }
}

/// <summary>A server, with its state, its label and the account's role on it.</summary>
public sealed class ServerListViewServerSubView : ServerChoiceSubView<ServerListViewServerSubView_Binding>
{
    protected override SceneNode ClickTarget => binding.Bg_Image.Node;

    protected override void Show(LoginManager.ServerData shown)
    {
        binding.Name_Text.Value = shown.name ?? "";
        ServerStates.LoadIcon(parentView, binding.State_Image, shown.state);
        ShowLabel(shown.flag);
        // Null both when there is no list and when the list has no role for this server; either
        // way the three role nodes are hidden.
        var role = LoginManager.Instance.serverRoleLatelyList?.GetValueOrDefault(shown.id);
        binding.RoleIcon_Image.Node.Active =
            binding.RoleJob_Image.Node.Active =
            binding.RoleLv_Text.Node.Active =
                role is not null;
        if (role is null)
            return;
        // The job's own level, a bare number beside the job's badge; the role's level is on the recent-role card.
        binding.RoleLv_Text.Value = role.job_lv.ToString(CultureInfo.InvariantCulture);
        RoleCard.LoadHead(parentView, binding.RoleIcon_Image, role.icon);
        RoleCard.LoadJob(parentView, binding.RoleJob_Image, role.job_type);
    }

    private void ShowLabel(int flag)
    {
        // The sprite is nullable so that "no label" differs from every enum value. The text of the
        // last arm is never read, because the method returns first.
        var (sprite, text) = flag switch
        {
            2 => (SourceEnum.E.SERVER_TABLE_1, TextEnum.E.LOGIN_012),
            1 => (SourceEnum.E.SERVER_TABLE_2, TextEnum.E.LOGIN_011),
            _ => (default(SourceEnum.E?), default(TextEnum.E)),
        };
        if (flag == 0)
            binding.RecommendBg_Image.Node.Active = false;
        if (sprite is not { } label)
            return;
        binding.RecommendBg_Image.Node.Active = true;
        ServerStates.LoadSprite(parentView, binding.RecommendBg_Image, SourceEnum.GetString(label) ?? "");
        binding.Recommend_Text.Value = LoginTexts.Of(text);
    }
}

/// <summary>A server that the account played on, with its role there.</summary>
public sealed class ServerListViewMyRoleSubView : ServerChoiceSubView<ServerListViewMyRoleSubView_Binding>
{
    protected override SceneNode ClickTarget => binding.Bg_Image.Node;

    protected override void Show(LoginManager.ServerData shown)
    {
        var card = new RoleCard(
            binding.ServerName_Text,
            binding.State_Image,
            binding.RoleName_Text,
            binding.RoleLv_Text,
            binding.LoginTime_Text,
            binding.RoleIcon_Image,
            binding.RoleJob_Image
        );
        // A server without a role passes null as the role, so the card must accept that.
        card.Show(parentView, shown, LoginManager.Instance.serverRoleLatelyList?.GetValueOrDefault(shown.id));
    }
}
