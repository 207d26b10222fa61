using TwinTales.Server.Rules;
using TwinTales.Server.Tests.Rules;
using TwinTales.Server.World;

namespace TwinTales.Server.Tests.Social;

public sealed class TeamHuntingTests
{
    [Fact]
    public async Task ATeamOfThreeHuntsTogetherInPacedWellFormedFightsThatFollowItsMembers()
    {
        var time = new ManualTime();
        var fights = TableFightTests.Recording.OfTables();
        await using var party = await Party.StartAsync(
            ["猎手", "法师", "骑士"],
            options => options with { Clock = time, Rules = fights }
        );
        party.Recruit(0, 1);
        party.Recruit(0, 2);

        // The two who joined left their own hunts behind: one loop runs, for the team of three.
        var wait = Hunting.FirstFight;
        for (var fight = 0; fight < 3; fight++)
        {
            time.Advance(wait - TimeSpan.FromSeconds(1));
            KeepAlive(party);
            Assert.Equal(fight, fights.Outcomes.Count);
            time.Advance(TimeSpan.FromSeconds(1));
            var reports = party
                .Players.Select(player =>
                {
                    List<MessageID> order = [];
                    var report = player.Client.Expect(
                        MessageID.WcBattleRoundReport,
                        WC_BattleRoundReport.Parser,
                        order
                    );
                    Assert.Contains(MessageID.WcRewardNotify, order[..^1]);
                    return report;
                })
                .ToList();
            // Each member hears their rewards before the report; the report was on record before it was sent.
            var outcome = fights.Outcomes[fight];
            Assert.All(reports, report => Assert.Equal(outcome.Report, report));
            Assert.Equal([party.Uid(0), party.Uid(1), party.Uid(2)], fights.Setups[fight].Members.Select(m => m.Uid));
            ReportChecks.Obeys(
                new Fight
                {
                    Report = outcome.Report,
                    Won = outcome.Won,
                    Duration = outcome.Duration,
                    Rewards = [],
                },
                [
                    .. fights
                        .Setups[fight]
                        .Members.Select(m => new Fighter(m.Uid, m.Name, (int)m.Level, 0, JobType.Warrior, m.Avatar)),
                ],
                BattleReportType.ReportNormal
            );
            wait = outcome.Duration;
        }

        // One leaves: the team fights on with two, and the leaver hunts alone from their own point.
        party[2].Send(MessageID.CwTeamMemberLeave, new CW_TeamMemberLeave());
        party[2].Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser);
        // The leaver hears of their new team before its hunt is set going; the clock may move on only once it has,
        // which a round trip on the same connection makes sure of, since a connection's requests are handled in turn.
        KeepAlive(party);
        Assert.True(wait >= Hunting.FirstFight);
        time.Advance(wait);
        party[0].Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);
        party[2].Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);
        var after = fights.Setups.Skip(3).Select(setup => setup.Members.Select(m => m.Uid).ToList()).ToList();
        Assert.Contains([party.Uid(0), party.Uid(1)], after);
        Assert.Contains([party.Uid(2)], after);
    }

    /// <summary>
    /// A round trip for each player, as the game's heartbeat would make: the server drops a connection that stays
    /// silent for a while on its own clock, and a dropped member would leave the team behind the test's back.
    /// </summary>
    private static void KeepAlive(Party party)
    {
        foreach (var (client, _) in party.Players)
            Assert.Equal(ErrorCode.EcNone, client.Sync().Result);
    }
}
