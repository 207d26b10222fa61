/*
 * Shows the team window's three tabs and turns clicks into TeamManager requests. Opening the team
 * list or the player list sends a request, and the tab is filled when the matching event arrives;
 * my own team is drawn at once from what TeamManager already holds. Each refresh method reads
 * TeamManager afresh, so it can run at any time and in any order. The leader's menu works in two
 * steps: a member cell stores the picked uid through ShowTipsBtn, then a menu button passes it to
 * a request through Act.
 */
using System.Globalization;
using Structs;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// The team window: my team with its log, the open teams, and the players online. It keeps nothing of the team: it
/// shows what <see cref="TeamManager"/> holds each time that says it changed, and asks it for every action.
/// </summary>
public sealed class TeamView : ViewBase<TeamView_Binding>
{
    /// <summary>
    /// The fewest rows that my team's list shows; missing members become empty slots.
    /// </summary>
    private const int Slots = 5;

    // The most digits of a 64-bit team id.
    private const int TeamIdDigits = 20;

    /// <summary>
    /// The member the leader's menu acts on. It is set when the menu opens and outlives its
    /// closing, which Act relies on.
    /// </summary>
    private ulong memberUid;

    private static TeamManager Teams => TeamManager.Instance;

    public override void RegistUIEvent()
    {
        AddClick(binding.TabMyTeam_Image.Node, ShowMyTeam);
        AddClick(binding.TabTeamList_Image.Node, ShowTeamList);
        AddClick(binding.TabPlayerList_Image.Node, ShowPlayerList);
        AddClick(binding.RefreshTeamListBtn_SceneNode, Teams.SendTeamList);
        AddClick(binding.RefreshPlayerListBtn_SceneNode, Teams.SendTeamOnlinePlayerList);
        // TeamManager asks for confirmation before this request, as it does for the two menu
        // actions below; the list requests go out directly.
        AddClick(binding.LeaveTeamBtn_SceneNode, Teams.SendTeamMemberLeave);
        AddClick(binding.RecruitBtn_SceneNode, OpenRecruitSettings);
        AddClick(binding.RecruitInfoBtn_SceneNode, () => UIManager.Instance.OpenUI(UIInfo.TeamRecruitView));
        AddClick(binding.TipsBtnMask_SceneNode, () => ShowTipsBtn(false));
        AddClick(binding.ChangeLeaderBtn_SceneNode, () => Act(Teams.SendTeamTransferLeader));
        AddClick(binding.KickOutBtn_SceneNode, () => Act(Teams.SendTeamKickOutMember));
        AddClick(binding.CloseBtn_SceneNode, () => UIManager.Instance.CloseUI(UIInfo.TeamView));
        AddClick(binding.SearchTeamBtn_SceneNode, RefreshTeamList);
        var input = binding.TeamIdInput_InputField;
        // Only the digits 0 to 9 get in, which is the form that the parse in RefreshTeamList
        // accepts: no sign, space or separator.
        input.Accepts = (_, _, rune) => rune.Value is >= '0' and <= '9';
        input.CharacterLimit = TeamIdDigits;
        // Taking the handler off before adding it keeps a single subscription if this method runs
        // again on the same field; removing one that is not there does nothing.
        input.Submitted -= SearchTeam;
        input.Submitted += SearchTeam;
    }

    public override void RegistEvent()
    {
        Listen(E.WC_TEAM_INFO_UI, RefreshTeamInfo);
        Listen(E.WC_TEAM_ONLINE_PLAYER_LIST_UI, RefreshPlayerList);
        Listen(E.WC_TEAM_LIST_UI, RefreshTeamList);
        Listen(E.WC_TEAM_INVITE_NOTIFY_UI, RefreshMyTeamRed);
        Listen(E.WC_TEAM_APPLY_INFO_NOTIFY_UI, RefreshMyTeamRed);
        Listen(E.WC_TEAM_EVENT_UI, RefreshEventList);
    }

    public override void InitData()
    {
        ShowMyTeam();
        ShowTipsBtn(false);
        // Needed although ShowMyTeam also leads to it: RefreshTeamInfo returns early without a
        // team, and a player without one can still have invitations waiting.
        RefreshMyTeamRed();
        RefreshEventList();
    }

    public override void ResetData() => memberUid = 0;

    /// <summary>The leader's actions for the member picked.</summary>
    public void ShowTipsBtn(bool isShow, ulong uid)
    {
        memberUid = uid;
        ShowTipsBtn(isShow);
    }

    public void ShowTipsBtn(bool isShow) => binding.TipsBtnMask_SceneNode.Active = isShow;

    private void Act(Action<ulong> request)
    {
        // Hides the menu before the request opens its confirmation pop-up. This overload leaves
        // memberUid alone, so the next line still has the picked member.
        ShowTipsBtn(false);
        request(memberUid);
    }

    private void ShowMyTeam()
    {
        Select(0);
        RefreshTeamInfo();
    }

    private void ShowTeamList()
    {
        Select(1);
        // An empty field means no filter, so the server's answer will be shown whole.
        binding.TeamIdInput_InputField.Value = "";
        Teams.SendTeamList();
    }

    /// <summary>The button and every empty slot of my team lead here.</summary>
    public static void OpenRecruitSettings() => UIManager.Instance.OpenUI(UIInfo.TeamRecruitMemberView);

    private void ShowPlayerList()
    {
        Select(2);
        Teams.SendTeamOnlinePlayerList();
    }

    /// <summary>
    /// Tab 0 is my team with its log, 1 the open teams, 2 the players online. Each node is set on
    /// every call, so exactly one tab's content is left visible.
    /// </summary>
    private void Select(int tab)
    {
        binding.TabMyTeamSelect_Image.Node.Active = tab == 0;
        binding.TabTeamListSelect_Image.Node.Active = tab == 1;
        binding.TabPlayerListSelect_Image.Node.Active = tab == 2;
        binding.MyTeamRoot_SceneNode.Active = binding.TeamEventRoot_SceneNode.Active = tab == 0;
        binding.RecruitInfoBtn_SceneNode.Active = tab == 0;
        binding.TeamListRoot_SceneNode.Active = tab == 1;
        binding.PlayerListRoot_SceneNode.Active = tab == 2;
    }

    private void RefreshMyTeamRed()
    {
        var waiting = Teams.GetInviteList().Count > 0 || Teams.GetApplyList().Count > 0;
        binding.TabMyTeamRed_SceneNode.Active = binding.RecruitInfoRedBtn_SceneNode.Active = waiting;
    }

    private void RefreshTeamInfo()
    {
        if (Teams.GetMyTeam() is not { BaseInfo: { } info } team)
            return;
        // The team is named after its leader, so the id and name are written only when the leader
        // is found in the roster.
        if (team.MemberList.FirstOrDefault(member => member.Uid == info.LeaderUid) is { } leader)
        {
            binding.TeamId_Text.Value = string.Format(CultureInfo.InvariantCulture, "ID:{0}", info.TeamId);
            binding.TeamName_Text.Value = SocialText.WithName(TextEnum.E.TEAM_NAME, leader.Name);
        }
        // A copy, so that the padding never reaches TeamManager's own roster. Three members give
        // two null rows, which the cells draw as empty slots; a roster of five or more gets none.
        List<TeamMemberInfo?> slots = [.. team.MemberList];
        while (slots.Count < Slots)
            slots.Add(null);
        InitListView<TeamViewMyTeamSubView>(binding.MyTeamList_ListView, slots, this, this);
        // A team of one has nobody to leave, so the button needs at least two members.
        binding.LeaveTeamBtn_SceneNode.Active = team.MemberList.Count > 1;
        RefreshMyTeamRed();
    }

    /// <summary>
    /// The submitted text is ignored because RefreshTeamList reads the field itself, which lets the
    /// search button and the list event share it.
    /// </summary>
    private void SearchTeam(string _) => RefreshTeamList();

    /// <summary>
    /// The open teams, or the one whose id was typed: there is no request to look a team up, so the search keeps to
    /// the list the server last sent.
    /// </summary>
    private void RefreshTeamList()
    {
        var typed = binding.TeamIdInput_InputField.Value;
        // An empty field fails to parse and gives the whole list; "42" gives only the team with id
        // 42, or an empty list. A team without a header never matches an id.
        List<TeamSimpleInfo> teams = ulong.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? Teams.GetTeamList().FindAll(team => team.BaseInfo?.TeamId == id)
            : Teams.GetTeamList();
        InitListView<TeamViewTeamListSubView>(binding.TeamList_ListView, teams, this, this);
        binding.NoTeam_SceneNode.Active = teams.Count == 0;
        // The wording tells a search without a match from a list with no teams; it matters only
        // while the list is empty.
        binding.NoTeamText_Text.Value = typed.Length > 0 ? "没有找到这支队伍" : "还没有队伍在招募，不如自己带队吧";
    }

    private void RefreshPlayerList()
    {
        InitListView<TeamViewPlayerListSubView>(binding.PlayerList_ListView, Teams.GetPlayerList(), this, this);
        binding.NoPlayer_SceneNode.Active = Teams.GetPlayerList().Count == 0;
    }

    private void RefreshEventList() =>
        InitListView<TeamViewEventListSubView>(binding.TeamEventrList_ListView, Teams.GetEventList(), this, this);
}
