/*
 * Lets the player answer team invitations and join applications in a window with two tabs. Both
 * lists come from TeamManager; the window draws them again when a notify event arrives or the tab
 * changes, and works out the red dots and the empty-list lines after each draw. A row keeps the
 * record it was last given, and its two buttons send the answer through TeamManager with the id in
 * that record. Answering changes nothing on screen by itself: the row stays until the list is
 * drawn again.
 */
using Structs;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The invitations I was sent and the applications to my team, each to take or to turn down.</summary>
public sealed class TeamRecruitView : ViewBase<TeamRecruitView_Binding>
{
    /// <summary>
    /// True while the invitations tab is shown, false for the applications tab.
    /// </summary>
    private bool showInvite;

    private static TeamManager Teams => TeamManager.Instance;

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_SceneNode, () => UIManager.Instance.CloseUI(UIInfo.TeamRecruitView));
        AddClick(binding.TabBtn_SceneNode, SwitchTab);
    }

    public override void RegistEvent()
    {
        // Each notice redraws its own list even while the other tab is open, since the red dots
        // show on both tabs.
        Listen(E.WC_TEAM_INVITE_NOTIFY_UI, RefreshInviteList);
        Listen(E.WC_TEAM_APPLY_INFO_NOTIFY_UI, RefreshApplyList);
    }

    public override void InitData()
    {
        // SwitchTab flips this value, so starting from false opens the window on the invitations,
        // whichever tab was shown last.
        showInvite = false;
        // SwitchTab below fills only the invitations, so the applications are filled here.
        RefreshApplyList();
        SwitchTab();
    }

    private void SwitchTab()
    {
        // Flipped first because all the lines below, and RefreshRed after them, read the new
        // value.
        showInvite = !showInvite;
        binding.TabSelectInvite_Image.Node.Active = showInvite;
        binding.TabSelectApply_Image.Node.Active = !showInvite;
        binding.InviteTeamList_ListView.Node.Active = showInvite;
        binding.ApplyPlayerList_ListView.Node.Active = !showInvite;
        if (showInvite)
            RefreshInviteList();
        else
            RefreshApplyList();
    }

    private void RefreshInviteList()
    {
        InitListView<TeamRecruitViewInviteListSubView>(
            binding.InviteTeamList_ListView,
            Teams.GetInviteList(),
            this,
            this
        );
        RefreshRed();
    }

    private void RefreshApplyList()
    {
        InitListView<TeamRecruitViewApplyPlayerSubView>(
            binding.ApplyPlayerList_ListView,
            Teams.GetApplyList(),
            this,
            this
        );
        RefreshRed();
    }

    /// <summary>The red dots, and a line in place of the shown list while it is empty.</summary>
    private void RefreshRed()
    {
        // The empty-list lines depend on the open tab, the dots only on the counts. With no
        // invitations and two applications, the invitations tab shows NoInvite and ApplyRed, and
        // hides NoApply and InviteRed.
        binding.NoInvite_SceneNode.Active = showInvite && Teams.GetInviteList().Count == 0;
        binding.NoApply_SceneNode.Active = !showInvite && Teams.GetApplyList().Count == 0;
        binding.InviteRed_SceneNode.Active = Teams.GetInviteList().Count > 0;
        binding.ApplyRed_SceneNode.Active = Teams.GetApplyList().Count > 0;
    }
}

/// <summary>A player who asked to join my team.</summary>
public sealed class TeamRecruitViewApplyPlayerSubView
    : SubViewBase<TeamRecruitViewApplyPlayerSubView_Binding, TeamRecruitView>
{
    private TeamMemberInfo? member;

    public override void RegistUIEvent()
    {
        AddClick(binding.BtnAgree_SceneNode, () => Answer(true));
        AddClick(binding.BtnRefuse_SceneNode, () => Answer(false));
    }

    public override void ResetData() => member = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not TeamMemberInfo player)
            return;
        // Kept for Answer, which runs on a later click and gets no data of its own.
        member = player;
        TeamMemberNodes.Of(binding).Show(rootView, player);
    }

    private void Answer(bool accept)
    {
        if (member is not null)
            TeamManager.Instance.SendTeamReplyApplyJoin(member.Uid, accept);
    }
}

/// <summary>A team that invited me, named after its leader.</summary>
public sealed class TeamRecruitViewInviteListSubView
    : SubViewBase<TeamRecruitViewInviteListSubView_Binding, TeamRecruitView>
{
    private TeamSimpleInfo? info;

    public override void RegistUIEvent()
    {
        AddClick(binding.BtnAgree_SceneNode, () => Answer(true));
        AddClick(binding.BtnRefuse_SceneNode, () => Answer(false));
    }

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not TeamSimpleInfo team)
            return;
        info = team;
        binding.TeamName_Text.Value = TeamCells.TeamName(team);
        // The leader's uid travels with the list so that each member cell can mark this team's
        // leader; 0 stands in when the team has no header.
        InitListView<TeamRecruitViewInviteListSubViewPlayerSubView>(
            binding.PlayerList_ListView,
            team.MemberList,
            parentView,
            rootView,
            team.BaseInfo?.LeaderUid ?? 0
        );
    }

    private void Answer(bool accept)
    {
        // The answer names the team by its id, not by its leader's uid. Without a header there is
        // no id, and nothing is sent.
        if (info?.BaseInfo is { } header)
            TeamManager.Instance.SendTeamReplyInvite(accept, header.TeamId);
    }
}

/// <summary>A member of a team that invited me, its own leader marked.</summary>
public sealed class TeamRecruitViewInviteListSubViewPlayerSubView
    : SubViewBase<TeamRecruitViewInviteListSubViewPlayerSubView_Binding, TeamRecruitView>
{
    public override void UpdateData(int index, object? data, object? param) =>
        TeamMemberNodes.ShowListed(binding, rootView, data, param);
}
