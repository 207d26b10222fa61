namespace TwinTales.Server.Tests.Social;

public sealed class TeamListTests
{
    [Fact]
    public async Task TheListsShowTheOtherTeamsLeaderFirstAndEveryOtherPlayerOnline()
    {
        await using var party = await Party.StartAsync(["看客", "大队长", "队员", "独行", "后来"]);
        party.Recruit(1, 2);
        // The team of two is led by the member who joined, so its leader is not the first who was in it.
        party[1].Send(MessageID.CwTeamTransferLeader, new CW_TeamTransferLeader { TargetUid = party.Uid(2) });
        party[1].Expect(MessageID.WcTeamTransferLeaderNotify, WC_TeamTransferLeaderNotify.Parser);

        var teams = party[0].Send(MessageID.CwTeamList, new CW_TeamList(), MessageID.WcTeamList, WC_TeamList.Parser);
        Assert.Equal(ErrorCode.EcNone, teams.Result);
        // The larger team first; the asker's own is not listed, and no team is empty.
        Assert.Equal(
            [
                [party.Uid(2), party.Uid(1)],
                [party.Uid(3)],
                [party.Uid(4)],
            ],
            teams.TeamList.Select(team => team.MemberList.Select(member => member.Uid).ToList())
        );
        Assert.All(teams.TeamList, team => Assert.Equal(team.BaseInfo.LeaderUid, team.MemberList[0].Uid));
        Assert.Equal(eTeamMemberPost.TeamMemberPostLeader, teams.TeamList[0].MemberList[0].Post);

        var players = party[3]
            .Send(
                MessageID.CwTeamOnlinePlayerList,
                new CW_TeamOnlinePlayerList(),
                MessageID.WcTeamOnlinePlayerList,
                WC_TeamOnlinePlayerList.Parser
            );
        Assert.Equal(ErrorCode.EcNone, players.Result);
        // Members of a team are online players too; only the asker is left out.
        Assert.Equal(
            [party.Uid(0), party.Uid(1), party.Uid(2), party.Uid(4)],
            players.PlayerList.Select(player => player.Uid).Order()
        );
        Assert.All(players.PlayerList, player => Assert.True(player.IsOnline));
        Assert.All(players.PlayerList, player => Assert.Equal(1001u, player.Avatar.BodyUp));
    }
}
