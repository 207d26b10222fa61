/*
 * Follows one team of three as first a member and then the leader loses the connection, and checks
 * both the notices to those who stay and the team that the server holds. The steps build on each
 * other: the second loss needs the team that the first one left.
 */
namespace TwinTales.Server.Tests.Social;

public sealed class DisconnectTests
{
    [Fact]
    public async Task APlayerWhoHangsUpLeavesTheOthersTeamConsistent()
    {
        await using var party = await Party.StartAsync(["队长", "掉线", "留下"]);
        party.Recruit(0, 1);
        party.Recruit(0, 2);
        var teamId = party.TeamOf(0).Id;
        // Closing the client sends no request to leave, so the server has to notice the loss by
        // itself.
        party[1].Dispose();
        foreach (var index in new[] { 0, 2 })
            Assert.Equal(
                party.Uid(1),
                party[index].Expect(MessageID.WcTeamMemberLeaveNotify, WC_TeamMemberLeaveNotify.Parser).LeaveUid
            );
        Assert.Equal([party.Uid(0), party.Uid(2)], party.TeamOf(0).Members.Select(member => member.Uid));

        // The leader goes mid-request: the one who stays leads and hears that first.
        party[0].Send(MessageID.CwTeamList, new CW_TeamList());
        party[0].Dispose();
        List<MessageID> order = [];
        var lead = party[2].Expect(MessageID.WcTeamTransferLeaderNotify, WC_TeamTransferLeaderNotify.Parser, order);
        party[2].Expect(MessageID.WcTeamMemberLeaveNotify, WC_TeamMemberLeaveNotify.Parser, order);
        Assert.Equal([MessageID.WcTeamTransferLeaderNotify, MessageID.WcTeamMemberLeaveNotify], order);
        Assert.Equal(party.Uid(2), lead.LeaderUid);
        // The notices can arrive before the server has forgotten the player, so this waits for it
        // up to a limit instead of checking once.
        Assert.True(SpinWait.SpinUntil(() => party.Hub.Presence.Find(party.Uid(0)) is null, TestClient.Patience));

        // What is left works on: the team is listed with its one member, and chat reaches only who is there.
        var teams = party[2].Send(MessageID.CwTeamList, new CW_TeamList(), MessageID.WcTeamList, WC_TeamList.Parser);
        // The only team left is the asker's own, and the list comes back empty. That the team
        // still exists is shown by its id and member count at the end.
        Assert.Empty(teams.TeamList);
        ChatTests.Say(party[2], ChatChannelType.ChatChannelTeam, "还在吗");
        Assert.Equal(party.Uid(2), party[2].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser).SenderInfo.Uid);
        Assert.Equal((teamId, 1), (party.TeamOf(2).Id, party.TeamOf(2).Members.Count));
    }
}
