/*
 * Keeps the client's copy of the player's team, along with the invitations, applications, team
 * list and online players that the team windows show. The notification bus hands a server message
 * to its handler, which changes the held data and then raises a view event, mostly without a
 * payload, so the views have to read the new state from the manager. Team and myTeam point at one
 * record, so a change made in place shows through both. The roster is kept with the leader first,
 * and handlers that add, replace or promote a member have to preserve that.
 */
using Game;
using Structs;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

// The server's team replies and notices become changes of the held record, made in place, and the view events.
public sealed partial class TeamManager
{
    /// <summary>
    /// Each registration has its counterpart in RemoveEvent; a message added here must be added
    /// there too, or its handler stays on the bus.
    /// </summary>
    public override void RegistEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RegistNotify<WC_TeamInfo>(E.WC_TEAM_INFO, EventTeamInfo, this);
        bus.RegistNotify<WC_TeamInvite>(E.WC_TEAM_INVITE, EventTeamInvite, this);
        bus.RegistNotify<WC_TeamInviteNotify>(E.WC_TEAM_INVITE_NOTIFY, EventTeamInviteNotify, this);
        bus.RegistNotify<WC_TeamReplyInvite>(E.WC_TEAM_REPLY_INVITE, EventTeamReplyInvite, this);
        bus.RegistNotify<WC_TeamInfoChangeNotify>(E.WC_TEAM_INFO_CHANGE_NOTIFY, EventTeamInfoChangeNotify, this);
        bus.RegistNotify<WC_TeamApplyJoin>(E.WC_TEAM_APPLY_JOIN, EventTeamApplyJoin, this);
        bus.RegistNotify<WC_TeamApplyInfoNotify>(E.WC_TEAM_APPLY_INFO_NOTIFY, EventTeamApplyInfoNotify, this);
        bus.RegistNotify<WC_TeamReplyApplyJoin>(E.WC_TEAM_REPLY_APPLY_JOIN, EventTeamReplyApplyJoin, this);
        bus.RegistNotify<WC_TeamMemberJoinNotify>(E.WC_TEAM_MEMBER_JOIN_NOTIFY, EventTeamMemberJoinNotify, this);
        bus.RegistNotify<WC_TeamMemberLeaveNotify>(E.WC_TEAM_MEMBER_LEAVE_NOTIFY, EventTeamMemberLeaveNotify, this);
        bus.RegistNotify<WC_TeamKickOutMember>(E.WC_TEAM_KICK_OUT_MEMBER, EventTeamKickOutMember, this);
        bus.RegistNotify<WC_TeamTransferLeaderNotify>(
            E.WC_TEAM_TRANSFER_LEADER_NOTIFY,
            EventTeamTransferLeaderNotify,
            this
        );
        bus.RegistNotify<WC_TeamMemberInfoChangeNotify>(
            E.WC_TEAM_MEMBER_INFO_CHANGE_NOTIFY,
            EventTeamMemberInfoChangeNotify,
            this
        );
        bus.RegistNotify<WC_TeamList>(E.WC_TEAM_LIST, EventTeamList, this);
        bus.RegistNotify<WC_TeamOnlinePlayerList>(E.WC_TEAM_ONLINE_PLAYER_LIST, EventTeamOnlinePlayerList, this);
    }

    /// <summary>
    /// Naming the same methods again is enough to match the registrations, because two delegates
    /// with equal target and method compare equal. A lambda written out in both places would not
    /// match.
    /// </summary>
    public override void RemoveEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RemoveNotify<WC_TeamInfo>(E.WC_TEAM_INFO, EventTeamInfo);
        bus.RemoveNotify<WC_TeamInvite>(E.WC_TEAM_INVITE, EventTeamInvite);
        bus.RemoveNotify<WC_TeamInviteNotify>(E.WC_TEAM_INVITE_NOTIFY, EventTeamInviteNotify);
        bus.RemoveNotify<WC_TeamReplyInvite>(E.WC_TEAM_REPLY_INVITE, EventTeamReplyInvite);
        bus.RemoveNotify<WC_TeamInfoChangeNotify>(E.WC_TEAM_INFO_CHANGE_NOTIFY, EventTeamInfoChangeNotify);
        bus.RemoveNotify<WC_TeamApplyJoin>(E.WC_TEAM_APPLY_JOIN, EventTeamApplyJoin);
        bus.RemoveNotify<WC_TeamApplyInfoNotify>(E.WC_TEAM_APPLY_INFO_NOTIFY, EventTeamApplyInfoNotify);
        bus.RemoveNotify<WC_TeamReplyApplyJoin>(E.WC_TEAM_REPLY_APPLY_JOIN, EventTeamReplyApplyJoin);
        bus.RemoveNotify<WC_TeamMemberJoinNotify>(E.WC_TEAM_MEMBER_JOIN_NOTIFY, EventTeamMemberJoinNotify);
        bus.RemoveNotify<WC_TeamMemberLeaveNotify>(E.WC_TEAM_MEMBER_LEAVE_NOTIFY, EventTeamMemberLeaveNotify);
        bus.RemoveNotify<WC_TeamKickOutMember>(E.WC_TEAM_KICK_OUT_MEMBER, EventTeamKickOutMember);
        bus.RemoveNotify<WC_TeamTransferLeaderNotify>(E.WC_TEAM_TRANSFER_LEADER_NOTIFY, EventTeamTransferLeaderNotify);
        bus.RemoveNotify<WC_TeamMemberInfoChangeNotify>(
            E.WC_TEAM_MEMBER_INFO_CHANGE_NOTIFY,
            EventTeamMemberInfoChangeNotify
        );
        bus.RemoveNotify<WC_TeamList>(E.WC_TEAM_LIST, EventTeamList);
        bus.RemoveNotify<WC_TeamOnlinePlayerList>(E.WC_TEAM_ONLINE_PLAYER_LIST, EventTeamOnlinePlayerList);
    }

    /// <summary>Holds the message's very record, leader first.</summary>
    private void EventTeamInfo(WC_TeamInfo message)
    {
        // The packet refuses a team without its base info before it gets here.
        if (message.TeamInfo is not { BaseInfo: { } info } team)
            return;
        // This comes before MoveToFront, which reorders the roster of myTeam and would otherwise
        // work on the previous team.
        Team = myTeam = team;
        // With a single member in the team, the marks of who was invited earlier are dropped, so
        // those players no longer count as invited.
        if (team.MemberList.Count == 1)
            invitedHash.Clear();
        MoveToFront(info.LeaderUid);
        Raise(E.WC_TEAM_INFO_UI);
    }

    private void EventTeamInvite(WC_TeamInvite message)
    {
        PopUpManager.Instance.ShowMessage(SocialText.Get(TextEnum.E.TEAM_INVITE_SUCCESS));
        // The uid is remembered before the event goes out, so a view that looks it up on hearing
        // the event already finds it. This event carries the uid, so it does not go through Raise.
        invitedHash.Add(message.TargetUid);
        NotifyManager.Instance.Notify(E.WC_TEAM_INVITE_UI, message.TargetUid);
    }

    private void EventTeamInviteNotify(WC_TeamInviteNotify message)
    {
        if (message.TeamInfo is null)
            return;
        // Nothing checks for an invitation from the same team already in the list, so one team can
        // stand here more than once.
        inviteList.Add(message.TeamInfo);
        Raise(E.WC_TEAM_INVITE_NOTIFY_UI);
    }

    private void EventTeamReplyInvite(WC_TeamReplyInvite message)
    {
        // RemoveAll takes out every invitation from that team, repeated ones included. Whether the
        // invitation was accepted or refused is not looked at here: the entry goes either way.
        inviteList.RemoveAll(invite => invite.BaseInfo?.TeamId == message.TargetTeamId);
        Raise(E.WC_TEAM_INFO_UI);
        UIManager.Instance.CloseUI(UIInfo.TeamRecruitView);
    }

    private void EventTeamInfoChangeNotify(WC_TeamInfoChangeNotify message)
    {
        // Only the base info is replaced; the roster and its order stay. The event below is raised
        // even when there was nothing to change.
        if (myTeam is not null && message.BaseInfo is not null)
            myTeam.BaseInfo = message.BaseInfo;
        Raise(E.WC_TEAM_INFO_UI);
    }

    /// <summary>A team that takes anyone has let me in: its roster follows, and the list of teams is done with.</summary>
    private void EventTeamApplyJoin(WC_TeamApplyJoin message)
    {
        // The team is looked up in the list last received. If it is no longer there, or does not
        // take players automatically, the window stays open.
        if (
            teamList.FirstOrDefault(team => team.BaseInfo?.TeamId == message.TargetTeamId) is
            { BaseInfo.AutoJoin: true }
        )
            UIManager.Instance.CloseUI(UIInfo.TeamView);
    }

    private void EventTeamApplyInfoNotify(WC_TeamApplyInfoNotify message)
    {
        if (message.MemberInfo is null)
            return;
        applyList.Add(message.MemberInfo);
        Raise(E.WC_TEAM_APPLY_INFO_NOTIFY_UI);
    }

    private void EventTeamReplyApplyJoin(WC_TeamReplyApplyJoin message)
    {
        // An answered application leaves the list whatever the answer was, and all entries of that
        // player go together.
        applyList.RemoveAll(player => player.Uid == message.TargetUid);
        Raise(E.WC_TEAM_APPLY_INFO_NOTIFY_UI);
    }

    private void EventTeamMemberJoinNotify(WC_TeamMemberJoinNotify message)
    {
        if (myTeam is null || message.MemberInfo is not { } member)
            return;
        // The newcomer goes to the end, which leaves the leader in first place. The roster is
        // changed before either event goes out, so views hearing the log event see the new member
        // too.
        myTeam.MemberList.Add(member);
        var text = SocialText.WithName(TextEnum.E.SOMEONE_JOINTEAM, member.Name);
        PopUpManager.Instance.ShowMessage(text);
        AddEvent(text);
        Raise(E.WC_TEAM_INFO_UI);
    }

    /// <summary>A kick and a leave read the same: the flag is not needed to tell the roster.</summary>
    private void EventTeamMemberLeaveNotify(WC_TeamMemberLeaveNotify message)
    {
        // The name is needed for the log, so the line is written before the member is removed.
        // AddEvent raises the log event at once, while the roster still holds the one leaving; the
        // roster event below comes after the removal. An unknown uid changes nothing, yet the
        // views are still told.
        if (FindMember(message.LeaveUid) is { } member)
        {
            AddEvent(SocialText.WithName(TextEnum.E.TEAM_LEAVE_TEAM, member.Name));
            myTeam!.MemberList.Remove(member);
        }
        Raise(E.WC_TEAM_INFO_UI);
    }

    /// <summary>The roster changes only when the leave notice comes, which every member hears.</summary>
    private void EventTeamKickOutMember(WC_TeamKickOutMember message) { }

    private void EventTeamTransferLeaderNotify(WC_TeamTransferLeaderNotify message)
    {
        if (myTeam?.BaseInfo is not { } info)
            return;
        // This has to be asked before LeaderUid is overwritten, or it would answer for the new
        // leader and the applications would not be cleared as meant.
        var wasLeader = GetIsTeamLeader();
        info.LeaderUid = message.LeaderUid;
        // Applications are answered by the leader, so a former leader has none left to answer.
        if (wasLeader)
            applyList.Clear();
        // The new leader's uid is kept even if no such member is in the roster; then no log line
        // is written and the order stays.
        if (FindMember(message.LeaderUid) is { } leader)
        {
            AddEvent(SocialText.WithName(TextEnum.E.TEAM_CHANGE_LEADER_OTHER, leader.Name));
            MoveToFront(leader.Uid);
        }
        Raise(E.WC_TEAM_INFO_UI);
    }

    private void EventTeamMemberInfoChangeNotify(WC_TeamMemberInfoChangeNotify message)
    {
        // The new record takes the old one's index, so the order of the roster, leader first, is
        // kept. The member object itself is exchanged, so a reference held from before goes on
        // showing the old values.
        if (message.MemberInfo is { } changed && FindMember(changed.Uid) is { } member)
            myTeam!.MemberList[myTeam.MemberList.IndexOf(member)] = changed;
        Raise(E.WC_TEAM_INFO_UI);
    }

    private void EventTeamList(WC_TeamList message)
    {
        // The list is refilled and not replaced, so whoever holds it sees the new teams. An empty
        // reply empties it. EventTeamApplyJoin searches this same list.
        teamList.Clear();
        teamList.AddRange(message.TeamList);
        Raise(E.WC_TEAM_LIST_UI);
    }

    private void EventTeamOnlinePlayerList(WC_TeamOnlinePlayerList message)
    {
        playerList.Clear();
        playerList.AddRange(message.PlayerList);
        // ChatView listens for this too and refreshes its friend panel if that is open.
        Raise(E.WC_TEAM_ONLINE_PLAYER_LIST_UI);
    }

    /// <summary>Puts the member first; the others keep their order.</summary>
    private void MoveToFront(ulong uid)
    {
        // A uid that is not in the roster leaves the order alone. Otherwise, moving C to the front
        // of A, B, C gives C, A, B.
        if (FindMember(uid) is not { } member)
            return;
        myTeam!.MemberList.Remove(member);
        myTeam.MemberList.Insert(0, member);
    }

    private void AddEvent(string text)
    {
        // The time is stored from the same clock that EventData reads when its age is shown: an
        // entry made at 100 and read at 7400 is 7300 seconds old and reads as 2 hours.
        eventList.Add(new EventData(text, (float)Time.Real));
        Raise(E.WC_TEAM_EVENT_UI);
    }

    private static void Raise(E key) => NotifyManager.Instance.Notify(key);
}
