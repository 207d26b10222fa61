/*
 * Runs team changes through a real server and checks that the game's roster, leader and lists
 * follow. Requests go out from the game's team manager or from a RemotePlayer, and Until then runs
 * the game until the answer shows, since nothing is settled when a send returns. Confirm answers
 * the boxes that ask before a kick, a transfer or a leave.
 */
using CmdId;
using Game;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests.Social;

/// <summary>The game's team as the real server forms and breaks it, with other players on their own connections.</summary>
public sealed class TeamRoadTests : OnlineWorld
{
    /// <summary>
    /// Read anew on each use, leader first, so the conditions given to Until see the current team.
    /// </summary>
    private static List<ulong> Roster => Teams.GetSortedNormalMoveStatusTeamMemberUidList();

    [Fact]
    public void Invitations_a_kick_a_transfer_and_a_leave_leave_the_roster_right_and_the_leaver_can_come_back()
    {
        EnterGame();
        var (b, c) = (Other("小红"), Other("<size=900>大"));
        // Kept to tell when the leave has gone through: the player then stands in a team of their
        // own with another id.
        var firstTeam = Teams.GetMyTeamID();

        Invite(b);
        Invite(c);
        Assert.Equal([MyUid, b.Uid, c.Uid], Roster);
        Assert.True(Teams.GetIsTeamLeader());
        Assert.Contains("<lt>size=900>大加入了队伍", Teams.GetEventList().Select(entry => entry.Msg));

        Teams.SendTeamKickOutMember(c.Uid);
        Confirm("确定要将<lt>size=900>大请离队伍吗？");
        Until(() => Roster.Count == 2);
        // Entering already used up the first team info of this player, so the next two reads start
        // with the team of three it joined.
        Assert.Equal([MyUid, b.Uid], Roster);
        // The one it joined with, and then its own.
        Assert.Equal(3, c.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.MemberList.Count);
        Assert.Single(c.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.MemberList);

        Teams.SendTeamTransferLeader(b.Uid);
        Confirm("确定要把队长转让给小红吗？");
        Until(() => Teams.IsTeamLeader(b.Uid));
        Assert.Equal([b.Uid, MyUid], Roster);
        Assert.False(Teams.GetIsTeamLeader());

        Teams.SendTeamMemberLeave();
        Confirm("确定要离开队伍吗？");
        Until(() => Teams.GetMyTeamID() != firstTeam);
        Assert.Equal([MyUid], Roster);
        Assert.True(Teams.GetIsTeamLeader());

        // A team takes back one who left it only after a while.
        ServerClock.Skew = TimeSpan.FromMinutes(1);
        // Counts the manager's own UI notice, which shows that the invitation has reached the game
        // before the list is read.
        var invitations = 0;
        NotifyManager.Instance.RegistNotify(WC_TEAM_INVITE_NOTIFY_UI, () => invitations++, this);
        b.Send(MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = MyUid });
        Until(() => invitations == 1);
        var invitation = Assert.Single(Teams.GetInviteList());
        Teams.SendTeamReplyInvite(true, invitation.BaseInfo.TeamId);
        Until(() => Roster.Count == 2);
        Assert.Equal([b.Uid, MyUid], Roster);
        Assert.Empty(Teams.GetInviteList());
    }

    [Fact]
    public void A_team_that_takes_anyone_takes_an_applicant_at_once_and_any_other_hears_the_application()
    {
        // The account "gm" is on the server's list of GM accounts, and the commands below are sent
        // from it.
        EnterGame(openId: "gm");
        var (c, d) = (Other("小青"), Other("小紫"));
        ChatManager.Instance.SendGMCommand("@auto_join on");
        Until(() => Teams.GetMyTeam()!.BaseInfo.AutoJoin);

        c.Send(MessageID.CwTeamApplyJoin, new CW_TeamApplyJoin { TargetTeamId = Teams.GetMyTeamID() });
        Until(() => Roster.Count == 2);
        Assert.Equal([MyUid, c.Uid], Roster);

        ChatManager.Instance.SendGMCommand("@auto_join off");
        // The flag must be seen off before the next application is sent, or the server could still
        // take the applicant at once.
        Until(() => !Teams.GetMyTeam()!.BaseInfo.AutoJoin);
        var applications = 0;
        NotifyManager.Instance.RegistNotify(WC_TEAM_APPLY_INFO_NOTIFY_UI, () => applications++, this);
        d.Send(MessageID.CwTeamApplyJoin, new CW_TeamApplyJoin { TargetTeamId = Teams.GetMyTeamID() });
        Until(() => applications == 1);
        // The applicant waits in the list and joins only after the reply below, which also empties
        // the list.
        Assert.Equal([d.Uid], Teams.GetApplyList().Select(player => player.Uid));

        Teams.SendTeamReplyApplyJoin(d.Uid, true);
        Until(() => Roster.Count == 3);
        Assert.Equal([MyUid, c.Uid, d.Uid], Roster);
        Assert.Empty(Teams.GetApplyList());
    }

    /// <summary>Has the game invite the player, and the player accept.</summary>
    private void Invite(RemotePlayer player)
    {
        // Taken before the invitation, so the wait at the end looks for exactly one more member,
        // whatever the team's size.
        var count = Roster.Count;
        Teams.SendTeamInvite(player.Uid);
        Assert.Equal(player.Uid, Next<ulong>(WC_TEAM_INVITE_UI));
        Assert.True(Teams.CheakInvited(player.Uid));
        var invitation = player.Expect(MessageID.WcTeamInviteNotify, WC_TeamInviteNotify.Parser);
        player.Send(
            MessageID.CwTeamReplyInvite,
            new CW_TeamReplyInvite { TargetTeamId = invitation.TeamInfo.BaseInfo.TeamId, IsAccept = true }
        );
        Until(() => Roster.Count == count + 1);
    }

    /// <summary>Presses OK on the box that asks, once it shows the text.</summary>
    private void Confirm(string text)
    {
        // Game time is stopped in these tests, so it runs while the box opens and is clicked, and
        // is stopped again for the steps that follow.
        Time.Stopped = false;
        Driver.WaitFor<OkCancelPopUpView>();
        Driver.WaitForText(text);
        Driver.Click("BtnOk");
        Time.Stopped = true;
    }
}
