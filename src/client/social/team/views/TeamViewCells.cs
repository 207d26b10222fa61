/*
 * Draws the rows of the team window: my team's slots, the open teams with their members, the
 * players online and the log. A list view hands each row its record through UpdateData, and the
 * rows with buttons keep that record, because a click arrives later without data. Clicks go to
 * TeamManager as requests, or back to TeamView for the leader's menu and the recruit settings.
 * Shared member details are drawn by TeamMemberNodes.
 */
using Structs;
using static CTools.EventEnum;

namespace CView;

/// <summary>A slot of my team: a member, or room for one more.</summary>
public sealed class TeamViewMyTeamSubView : SubViewBase<TeamViewMyTeamSubView_Binding, TeamView>
{
    /// <summary>
    /// Null means an empty slot, which OnClick treats as a case of its own.
    /// </summary>
    private TeamMemberInfo? member;

    public override void RegistUIEvent() => AddClick(binding.TeamViewMyTeamSubView_Image.Node, OnClick);

    public override void UpdateData(int index, object? data, object? param)
    {
        // A null row must overwrite the old member, so there is no early return before this as in
        // the other cells; otherwise a reused slot would still act on the member it showed before.
        member = data as TeamMemberInfo;
        binding.RecruitBg_Image.Node.Active = member is null;
        binding.Card_SceneNode.Active = member is not null;
        if (member is null)
            return;
        TeamMemberNodes.Of(binding).Show(rootView, member);
        // Show does not touch the leader mark, so it is set here, against my own team's leader.
        binding.LeaderIcon_Image.Node.Active = TeamManager.Instance.IsTeamLeader(member.Uid);
    }

    /// <summary>The leader picks another member to act on; an empty slot shows anyone how the team recruits.</summary>
    private void OnClick()
    {
        if (member is null)
        {
            TeamView.OpenRecruitSettings();
            return;
        }
        var teams = TeamManager.Instance;
        // The menu transfers leadership or removes a member, so it opens only for the leader and
        // never on the leader's own card. Other clicks on a member do nothing.
        if (teams.GetIsTeamLeader() && !teams.IsTeamLeader(member.Uid))
            parentView.ShowTipsBtn(true, member.Uid);
    }
}

/// <summary>An open team: its words, its members, and a way in.</summary>
public sealed class TeamViewTeamListSubView : SubViewBase<TeamViewTeamListSubView_Binding, TeamView>
{
    private TeamSimpleInfo? info;

    public override void RegistUIEvent()
    {
        AddClick(binding.BtnApply_SceneNode, Apply);
        AddClick(binding.BtnJoin_SceneNode, Apply);
    }

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not TeamSimpleInfo team)
            return;
        info = team;
        binding.TeamName_Text.Value = TeamCells.TeamName(team);
        binding.Recruit_Text.Value = TeamCells.Intro(team);
        // Being alone in a team counts as being free to join: with no team or one member a button
        // is offered, with two or more both are hidden.
        var inTeam = TeamManager.Instance.GetTeamMemberInfo().Count > 1;
        // A team without a header counts as not joining automatically.
        var autoJoin = team.BaseInfo?.AutoJoin == true;
        binding.BtnApply_SceneNode.Active = !inTeam && !autoJoin;
        binding.BtnJoin_SceneNode.Active = !inTeam && autoJoin;
        InitListView<TeamViewTeamListSubViewPlayerSubView>(
            binding.PlayerList_ListView,
            team.MemberList,
            parentView,
            rootView,
            team.BaseInfo?.LeaderUid ?? 0
        );
    }

    /// <summary>Applying and joining are one request: the team decides.</summary>
    private void Apply()
    {
        if (info?.BaseInfo is { } header)
            TeamManager.Instance.SendTeamApplyJoin(header.TeamId);
    }
}

/// <summary>A member of a listed team, its own leader marked.</summary>
public sealed class TeamViewTeamListSubViewPlayerSubView
    : SubViewBase<TeamViewTeamListSubViewPlayerSubView_Binding, TeamView>
{
    public override void UpdateData(int index, object? data, object? param) =>
        TeamMemberNodes.ShowListed(binding, rootView, data, param);
}

/// <summary>A player online, who can be invited once.</summary>
public sealed class TeamViewPlayerListSubView : SubViewBase<TeamViewPlayerListSubView_Binding, TeamView>
{
    private TeamMemberInfo? member;

    public override void RegistUIEvent() => AddClick(binding.InviteBtn_SceneNode, Invite);

    /// <summary>
    /// Every row hears about every invitation, so OnInvited has to pick out its own uid.
    /// </summary>
    public override void RegistEvent() => Listen<ulong>(E.WC_TEAM_INVITE_UI, OnInvited);

    public override void ResetData() => member = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not TeamMemberInfo player)
            return;
        member = player;
        TeamMemberNodes.Of(binding).Show(rootView, player);
        // Asked again on each draw, so a player already invited stays without a button after the
        // list is refreshed.
        binding.InviteBtn_SceneNode.Active = !TeamManager.Instance.CheakInvited(player.Uid);
    }

    private void Invite()
    {
        // The button is not hidden here; that waits for the event carrying this player's uid.
        if (member is not null)
            TeamManager.Instance.SendTeamInvite(member.Uid);
    }

    private void OnInvited(ulong uid)
    {
        // While the row has no member the right side is null, which equals no uid.
        if (uid == member?.Uid)
            binding.InviteBtn_SceneNode.Active = false;
    }
}

/// <summary>A line of the team's log, with its age as of now.</summary>
public sealed class TeamViewEventListSubView : SubViewBase<TeamViewEventListSubView_Binding, TeamView>
{
    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not TeamManager.EventData entry)
            return;
        binding.Info_Text.Value = entry.Msg;
        // The age is worked out when the row is drawn and does not advance until the next draw.
        binding.TimeInfo_Text.Value = entry.GetMsg();
    }
}
