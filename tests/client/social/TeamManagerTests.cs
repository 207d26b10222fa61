/*
 * Checks how the team manager changes its held state when team messages arrive, with no server
 * behind it. Raise puts a message on the bus, the manager handles it, and the test reads the
 * result back through the manager's getters. Team and Simple build the smallest messages these
 * cases need.
 */
using Game;
using Structs;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests.Social;

/// <summary>What the server's team notices do to the held team, raised on the bus as the packets raise them.</summary>
public sealed class TeamManagerTests : IDisposable
{
    private readonly GameDriver game = new();

    private static TeamManager Teams => TeamManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_team_stands_leader_first_and_a_team_of_one_forgets_whom_it_invited()
    {
        Raise(WC_TEAM_INVITE, new WC_TeamInvite { TargetUid = 9 });
        Raise(WC_TEAM_INFO, new WC_TeamInfo { TeamInfo = Team(leader: 3, 1, 2, 3, 4) });
        // The leader is moved to the front and the others keep the order of the message: 1, 2, 3,
        // 4 under leader 3 gives 3, 1, 2, 4.
        Assert.Equal([3ul, 1, 2, 4], Teams.GetSortedNormalMoveStatusTeamMemberUidList());
        Assert.True(Teams.CheakInvited(9));

        Raise(WC_TEAM_INFO, new WC_TeamInfo { TeamInfo = Team(leader: 5, 5) });
        Assert.False(Teams.CheakInvited(9));

        // A leave of someone outside the team changes nothing, and the screens hear of it all the same.
        var heard = 0;
        NotifyManager.Instance.RegistNotify(WC_TEAM_INFO_UI, () => heard++, Teams);
        Raise(WC_TEAM_MEMBER_LEAVE_NOTIFY, new WC_TeamMemberLeaveNotify { LeaveUid = 77 });
        // One notice heard, still one member, and no entry in the event log for the stranger's
        // leave.
        Assert.Equal((1, 1, 0), (heard, Teams.GetTeamMemberInfo().Count, Teams.GetEventList().Count));

        Teams.RecoverManager();
        Teams.InitManager();
        Assert.False(Teams.GetIsPlayerHaveTeam());
        // After the restart the manager no longer counts the player as having a team, yet the last
        // team data can still be read.
        Assert.Equal(5ul, Teams.Team!.BaseInfo.LeaderUid);
    }

    [Fact]
    public void Answering_one_invitation_of_a_team_answers_all_of_its_invitations()
    {
        Raise(WC_TEAM_INVITE_NOTIFY, new WC_TeamInviteNotify { TeamInfo = Simple(team: 40) });
        Raise(WC_TEAM_INVITE_NOTIFY, new WC_TeamInviteNotify { TeamInfo = Simple(team: 41) });
        Raise(WC_TEAM_INVITE_NOTIFY, new WC_TeamInviteNotify { TeamInfo = Simple(team: 40) });
        Assert.Equal(3, Teams.GetInviteList().Count);

        Raise(WC_TEAM_REPLY_INVITE, new WC_TeamReplyInvite { TargetTeamId = 40 });
        // The reply names only team 40, and both of its invitations go, leaving one of the three.
        Assert.Equal([41ul], Teams.GetInviteList().Select(invite => invite.BaseInfo.TeamId));
    }

    [Fact]
    public void A_leader_who_hands_on_the_lead_has_no_applications_left()
    {
        // The player has to be uid 1, the leader of the team raised next, for the transfer to take
        // the lead away from them.
        RoleManager.Instance.PlayerData = new() { GeneralInfo = new() { Uid = 1 } };
        Raise(WC_TEAM_INFO, new WC_TeamInfo { TeamInfo = Team(leader: 1, 1, 2, 3) });
        Raise(WC_TEAM_APPLY_INFO_NOTIFY, new WC_TeamApplyInfoNotify { MemberInfo = new() { Uid = 8 } });

        Raise(WC_TEAM_TRANSFER_LEADER_NOTIFY, new WC_TeamTransferLeaderNotify { LeaderUid = 3 });
        Assert.Empty(Teams.GetApplyList());
        Assert.Equal([3ul, 1, 2], Teams.GetSortedNormalMoveStatusTeamMemberUidList());
        Assert.Equal("member 3成为了队长", Teams.GetEventList()[^1].Msg);
    }

    [Theory]
    [InlineData(59.9, "1分钟前")]
    [InlineData(3599, "59分钟前")]
    [InlineData(3600, "1小时前")]
    [InlineData(86399, "23小时前")]
    [InlineData(86400, "1天前")]
    public void A_log_entry_tells_its_age_in_whole_units(double seconds, string shown)
    {
        // The entry is stamped with the present time and the host's clock is then moved on. Ages
        // round down, so 3599 seconds is 59 minutes and 86399 is 23 hours, but 59.9 seconds
        // already reads as one minute.
        var entry = new TeamManager.EventData("", (float)Time.Real);
        game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(shown, entry.GetMsg());
    }

    private static void Raise<T>(EventKey key, T message) => NotifyManager.Instance.Notify(key, message);

    /// <summary>
    /// Names follow the uid, which is why the log above speaks of "member 3".
    /// </summary>
    private static TeamInfo Team(ulong leader, params ulong[] members) =>
        new()
        {
            BaseInfo = new() { TeamId = 7, LeaderUid = leader },
            MemberList = { members.Select(uid => new TeamMemberInfo { Uid = uid, Name = $"member {uid}" }) },
        };

    private static TeamSimpleInfo Simple(ulong team) => new() { BaseInfo = new() { TeamId = team } };
}
