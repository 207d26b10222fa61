/*
 * Drives team requests through a running server with several connected players, and checks both
 * the replies and the news the others receive. Party gives the players by index, in the order of
 * the names passed to StartAsync, and they begin in teams of their own, so index 0 can invite at
 * once. Expect reads a connection up to the wanted message and, given a list, adds the ids it
 * read, which is how the tests pin the order of messages. Recruit is the short way to a larger
 * team, and Refusal returns the code a request was refused with.
 */
namespace TwinTales.Server.Tests.Social;

public sealed class TeamRequestTests
{
    /// <summary>
    /// The path is invitation, notice, acceptance, then the whole team for the newcomer and a join
    /// notice for the member already there. The team id is read from the server's own state, and
    /// the messages have to agree with it.
    /// </summary>
    [Fact]
    public async Task AnInvitationAcceptedBringsTheNewcomerInAndTellsEveryMember()
    {
        await using var party = await Party.StartAsync(["队长", "小二", "小三"]);
        var (leader, second, third) = (party[0], party[1], party[2]);

        leader.Send(MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = party.Uid(1) });
        var sent = leader.Expect(MessageID.WcTeamInvite, WC_TeamInvite.Parser);
        Assert.Equal((ErrorCode.EcNone, party.Uid(1)), (sent.Result, sent.TargetUid));
        var invitation = second.Expect(MessageID.WcTeamInviteNotify, WC_TeamInviteNotify.Parser);
        var teamId = party.TeamOf(0).Id;
        Assert.Equal(
            (teamId, party.Uid(0)),
            (invitation.TeamInfo.BaseInfo.TeamId, invitation.TeamInfo.BaseInfo.LeaderUid)
        );
        // Only the leader is listed, since an invited player is no member until they accept.
        Assert.Equal("队长", Assert.Single(invitation.TeamInfo.MemberList).Name);

        second.Send(MessageID.CwTeamReplyInvite, new CW_TeamReplyInvite { TargetTeamId = teamId, IsAccept = true });
        // One list goes to both calls, so it gathers ids across them; its being equal to just two
        // entries also shows that nothing else came before or between the reply and the team.
        List<MessageID> order = [];
        var answer = second.Expect(MessageID.WcTeamReplyInvite, WC_TeamReplyInvite.Parser, order);
        var joined = second.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser, order).TeamInfo;
        Assert.Equal([MessageID.WcTeamReplyInvite, MessageID.WcTeamInfo], order);
        Assert.Equal((ErrorCode.EcNone, teamId, true), (answer.Result, answer.TargetTeamId, answer.IsAccept));
        Assert.Equal((teamId, party.Uid(0)), (joined.BaseInfo.TeamId, joined.BaseInfo.LeaderUid));
        Assert.Equal([party.Uid(0), party.Uid(1)], joined.MemberList.Select(member => member.Uid));
        Assert.Equal(eTeamMemberPost.TeamMemberPostLeader, joined.MemberList[0].Post);
        Assert.All(joined.MemberList, member => Assert.Equal(1001u, member.Avatar.BodyUp));
        Assert.NotNull(joined.TeamExtend);
        var news = leader.Expect(MessageID.WcTeamMemberJoinNotify, WC_TeamMemberJoinNotify.Parser);
        Assert.Equal(
            (ErrorCode.EcNone, party.Uid(1), "小二"),
            (news.Result, news.MemberInfo.Uid, news.MemberInfo.Name)
        );
        Assert.NotEqual(eTeamMemberPost.TeamMemberPostLeader, news.MemberInfo.Post);

        // The third hears the whole team; both who were there hear of the third.
        party.Recruit(0, 2);
        Assert.Equal([party.Uid(0), party.Uid(1), party.Uid(2)], party.TeamOf(2).Members.Select(member => member.Uid));
        // The second's own team of one is gone.
        Assert.Equal(teamId, party.TeamOf(1).Id);
        Assert.Equal(ErrorCode.EcNone, third.Sync().Result);
    }

    /// <summary>
    /// Two ways into the same team are run in turn: with AutoJoin off, the application goes to the
    /// leader and waits; with it on, the same request brings the player in at once.
    /// </summary>
    [Fact]
    public async Task AnApplicationWaitsForTheLeaderUnlessTheTeamTakesPlayersAtOnce()
    {
        await using var party = await Party.StartAsync(["队长", "申请", "自来"]);
        var teamId = party.TeamOf(0).Id;

        var applied = party[1]
            .Send(
                MessageID.CwTeamApplyJoin,
                new CW_TeamApplyJoin { TargetTeamId = teamId },
                MessageID.WcTeamApplyJoin,
                WC_TeamApplyJoin.Parser
            );
        Assert.Equal((ErrorCode.EcNone, teamId), (applied.Result, applied.TargetTeamId));
        // The message id and the message type differ in name here, so a search for one does not
        // find the other.
        var told = party[0].Expect(MessageID.WcTeamApplyJoinToLeaderNotify, WC_TeamApplyInfoNotify.Parser);
        Assert.Equal((ErrorCode.EcNone, party.Uid(1)), (told.Result, told.MemberInfo.Uid));
        // The applicant has a success reply by now, but that confirms only the application, not
        // membership.
        Assert.Single(party.TeamOf(0).Members);

        party[0]
            .Send(
                MessageID.CwTeamReplyApplyJoin,
                new CW_TeamReplyApplyJoin { TargetUid = party.Uid(1), IsAccept = true }
            );
        List<MessageID> order = [];
        var answer = party[0].Expect(MessageID.WcTeamReplyApplyJoin, WC_TeamReplyApplyJoin.Parser, order);
        // The leader gets the join notice as well as the reply. Reading it here keeps it from
        // being taken for the third player's notice further down.
        party[0].Expect(MessageID.WcTeamMemberJoinNotify, WC_TeamMemberJoinNotify.Parser, order);
        Assert.Equal([MessageID.WcTeamReplyApplyJoin, MessageID.WcTeamMemberJoinNotify], order);
        Assert.Equal((ErrorCode.EcNone, party.Uid(1)), (answer.Result, answer.TargetUid));
        Assert.Equal(2, party[1].Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.MemberList.Count);

        // The server works on the same teams while the test runs, so the test changes one only
        // while holding the gate.
        lock (party.Hub.Teams.Gate)
            party.TeamOf(0).AutoJoin = true;
        party[2].Send(MessageID.CwTeamApplyJoin, new CW_TeamApplyJoin { TargetTeamId = teamId });
        // Expect only adds to the list, so the ids from the leader's connection have to go before
        // another player's order is checked.
        order.Clear();
        party[2].Expect(MessageID.WcTeamApplyJoin, WC_TeamApplyJoin.Parser, order);
        var team = party[2].Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser, order).TeamInfo;
        Assert.Equal([MessageID.WcTeamApplyJoin, MessageID.WcTeamInfo], order);
        Assert.Equal([party.Uid(0), party.Uid(1), party.Uid(2)], team.MemberList.Select(member => member.Uid));
        foreach (var index in new[] { 0, 1 })
            Assert.Equal(
                party.Uid(2),
                party[index].Expect(MessageID.WcTeamMemberJoinNotify, WC_TeamMemberJoinNotify.Parser).MemberInfo.Uid
            );
    }

    /// <summary>
    /// The lead moves from 0 to 1 by request and returns to 0 when 1 leaves, while the team shrinks
    /// from three to two to one and keeps its id throughout.
    /// </summary>
    [Fact]
    public async Task KicksLeavesAndTheLeadAreTheLeadersAndEveryoneHearsOfThem()
    {
        await using var party = await Party.StartAsync(["甲", "乙", "丙"]);
        party.Recruit(0, 1);
        party.Recruit(0, 2);
        var teamId = party.TeamOf(0).Id;

        // Handing over the lead: the old leader's reply, then the news to all three.
        party[0].Send(MessageID.CwTeamTransferLeader, new CW_TeamTransferLeader { TargetUid = party.Uid(1) });
        Assert.Equal(
            party.Uid(1),
            party[0].Expect(MessageID.WcTeamTransferLeader, WC_TeamTransferLeader.Parser).TargetUid
        );
        // The old leader gets this notice on top of the reply, so index 0 is read here along with
        // the others.
        foreach (var index in new[] { 0, 1, 2 })
        {
            var notice = party[index].Expect(MessageID.WcTeamTransferLeaderNotify, WC_TeamTransferLeaderNotify.Parser);
            Assert.Equal((ErrorCode.EcNone, party.Uid(1)), (notice.Result, notice.LeaderUid));
        }
        // Index 0 led the team a moment ago and gathered its members, so the refusal shows that
        // authority goes with the current lead alone.
        Assert.Equal(
            ErrorCode.EcTeamNoAuthority,
            party.Refusal(0, MessageID.CwTeamKickOutMember, new CW_TeamKickOutMember { KickOutUid = party.Uid(2) })
        );

        // The new leader kicks the third: the reply, then the leave as the rest hear it, and a team of one for them.
        party[1].Send(MessageID.CwTeamKickOutMember, new CW_TeamKickOutMember { KickOutUid = party.Uid(2) });
        List<MessageID> order = [];
        party[1].Expect(MessageID.WcTeamKickOutMember, WC_TeamKickOutMember.Parser, order);
        var gone = party[1].Expect(MessageID.WcTeamMemberLeaveNotify, WC_TeamMemberLeaveNotify.Parser, order);
        Assert.Equal([MessageID.WcTeamKickOutMember, MessageID.WcTeamMemberLeaveNotify], order);
        Assert.Equal((party.Uid(2), true), (gone.LeaveUid, gone.IsKicked));
        Assert.Equal(
            party.Uid(2),
            party[0].Expect(MessageID.WcTeamMemberLeaveNotify, WC_TeamMemberLeaveNotify.Parser).LeaveUid
        );
        // A kicked player is not left without a team: the server puts them in a new team of one
        // under another id.
        var alone = party[2].Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo;
        Assert.NotEqual(teamId, alone.BaseInfo.TeamId);
        Assert.Equal(
            (party.Uid(2), eTeamStatus.TeamStatusHook),
            (Assert.Single(alone.MemberList).Uid, alone.BaseInfo.Status)
        );
        // Sent away, the third cannot walk straight back in.
        Assert.Equal(
            ErrorCode.EcTeamTimeCd,
            party.Refusal(2, MessageID.CwTeamApplyJoin, new CW_TeamApplyJoin { TargetTeamId = teamId })
        );

        // The leader leaves: no reply, the one who stays hears the new leader first, then the leave.
        party[1].Send(MessageID.CwTeamMemberLeave, new CW_TeamMemberLeave());
        // The list still holds the two ids from the kick, and the exact comparison below would
        // fail with them in it.
        order.Clear();
        var lead = party[0].Expect(MessageID.WcTeamTransferLeaderNotify, WC_TeamTransferLeaderNotify.Parser, order);
        var left = party[0].Expect(MessageID.WcTeamMemberLeaveNotify, WC_TeamMemberLeaveNotify.Parser, order);
        Assert.Equal([MessageID.WcTeamTransferLeaderNotify, MessageID.WcTeamMemberLeaveNotify], order);
        Assert.Equal((party.Uid(0), party.Uid(1), false), (lead.LeaderUid, left.LeaveUid, left.IsKicked));
        order.Clear();
        var solo = party[1].Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser, order).TeamInfo;
        // A single entry means that neither a reply nor a leave notice reached the leaver ahead of
        // their new team.
        Assert.Equal([MessageID.WcTeamInfo], order);
        Assert.Equal(party.Uid(1), Assert.Single(solo.MemberList).Uid);
        Assert.Equal((party.Uid(0), teamId), (party.TeamOf(0).LeaderUid, party.TeamOf(0).Id));
        // Alone, there is nothing to leave.
        Assert.Equal(ErrorCode.EcTeamNotIn, party.Refusal(1, MessageID.CwTeamMemberLeave, new CW_TeamMemberLeave()));
    }

    /// <summary>
    /// Indexes 0 to 4 fill one team of five led by 0, while 5 and 6 stay in teams of one. That
    /// gives the table a full team, a plain member, a lone leader and an outsider to set against
    /// each other.
    /// </summary>
    [Fact]
    public async Task RefusedTeamRequestsAreAnsweredWithTheirCodes()
    {
        var names = new[] { "一", "二", "三", "四", "五", "六", "七" };
        await using var party = await Party.StartAsync(names);
        foreach (var index in new[] { 1, 2, 3, 4 })
            party.Recruit(0, index);
        var full = party.TeamOf(0).Id;
        // Level 32 puts player 6 31 levels above player 5, who is still at level 1, and that gap
        // is enough for the level rule to refuse an invitation between them.
        lock (party.Hub.Teams.Gate)
            party.Hub.Presence.Find(party.Uid(6))!.Role.Level = 1 + 31;

        Assert.Equal(5, party.TeamOf(0).Members.Count);
        // Rows run in order against one party, so a refusal must leave the teams unchanged for
        // later rows to hold. Some rows break two rules and so fix which one answers: member 1
        // inviting from the full team gets EcTeamNoAuthority, not EcTeamPlayerFull, and leader 0
        // accepting an application that does not stand gets EcTeamApplyChange although there is no
        // room either. Uid 987654 and team 424242 must match nothing, or their rows would get
        // other codes.
        var refusals = new (int Player, MessageID Op, Google.Protobuf.IMessage Request, ErrorCode Code)[]
        {
            (0, MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = party.Uid(5) }, ErrorCode.EcTeamPlayerFull),
            (5, MessageID.CwTeamApplyJoin, new CW_TeamApplyJoin { TargetTeamId = full }, ErrorCode.EcTeamPlayerFull),
            (1, MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = party.Uid(5) }, ErrorCode.EcTeamNoAuthority),
            (5, MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = party.Uid(5) }, ErrorCode.EcIllegalParameter),
            (5, MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = 987654 }, ErrorCode.EcRoleNotExist),
            (
                5,
                MessageID.CwTeamInvite,
                new CW_TeamInvite { TargetUid = party.Uid(1) },
                ErrorCode.EcTeamPlayerInOtherTeam
            ),
            (
                5,
                MessageID.CwTeamInvite,
                new CW_TeamInvite { TargetUid = party.Uid(6) },
                ErrorCode.EcTeamPlayerLevelMismatch
            ),
            (
                1,
                MessageID.CwTeamApplyJoin,
                new CW_TeamApplyJoin { TargetTeamId = party.TeamOf(5).Id },
                ErrorCode.EcTeamCreateAlreadyIn
            ),
            (
                5,
                MessageID.CwTeamApplyJoin,
                new CW_TeamApplyJoin { TargetTeamId = 424242 },
                ErrorCode.EcTeamApplyDissolve
            ),
            (
                5,
                MessageID.CwTeamReplyInvite,
                new CW_TeamReplyInvite { TargetTeamId = party.TeamOf(6).Id, IsAccept = true },
                ErrorCode.EcTeamApplyChange
            ),
            (
                1,
                MessageID.CwTeamReplyApplyJoin,
                new CW_TeamReplyApplyJoin { TargetUid = party.Uid(5), IsAccept = true },
                ErrorCode.EcTeamNoAuthority
            ),
            (
                0,
                MessageID.CwTeamReplyApplyJoin,
                new CW_TeamReplyApplyJoin { TargetUid = party.Uid(5), IsAccept = true },
                ErrorCode.EcTeamApplyChange
            ),
            (
                0,
                MessageID.CwTeamKickOutMember,
                new CW_TeamKickOutMember { KickOutUid = party.Uid(0) },
                ErrorCode.EcIllegalParameter
            ),
            (
                0,
                MessageID.CwTeamKickOutMember,
                new CW_TeamKickOutMember { KickOutUid = party.Uid(5) },
                ErrorCode.EcTeamPlayerAlreadyExit
            ),
            (
                0,
                MessageID.CwTeamTransferLeader,
                new CW_TeamTransferLeader { TargetUid = party.Uid(6) },
                ErrorCode.EcTeamPlayerAlreadyExit
            ),
            (
                2,
                MessageID.CwTeamTransferLeader,
                new CW_TeamTransferLeader { TargetUid = party.Uid(3) },
                ErrorCode.EcTeamNoAuthority
            ),
        };
        // The op stands on both sides of the comparison, so a failure names the request along with
        // the wrong code.
        foreach (var (player, op, request, code) in refusals)
            Assert.Equal((op, code), (op, party.Refusal(player, op, request)));

        // A second invitation a moment after the first is refused, and saying no always succeeds, even to a full team.
        var ask = new CW_TeamInvite { TargetUid = party.Uid(5) };
        // Back at level 1, player 6 passes the level rule, so the first invitation can go through
        // and the second is refused for the repeat alone.
        lock (party.Hub.Teams.Gate)
            party.Hub.Presence.Find(party.Uid(6))!.Role.Level = 1;
        party[6].Send(MessageID.CwTeamInvite, ask, MessageID.WcTeamInvite, WC_TeamInvite.Parser);
        Assert.Equal(ErrorCode.EcTeamTimeCd, party.Refusal(6, MessageID.CwTeamInvite, ask));
        // The full team's earlier tries to invite player 5 were refused, so this no answers an
        // invitation that does not exist, and it still succeeds.
        var no = party[5]
            .Send(
                MessageID.CwTeamReplyInvite,
                new CW_TeamReplyInvite { TargetTeamId = full, IsAccept = false },
                MessageID.WcTeamReplyInvite,
                WC_TeamReplyInvite.Parser
            );
        Assert.Equal((ErrorCode.EcNone, full, false), (no.Result, no.TargetTeamId, no.IsAccept));
        Assert.Equal(5, party.TeamOf(0).Members.Count);
    }
}
