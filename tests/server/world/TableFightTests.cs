/*
 * Runs the server on fight rules loaded from the game's tables, with a clock moved by hand, and
 * checks the pace of ordinary fights and the course of a challenge. Recording wraps the rules and
 * keeps what went in and came out, so that Obeys can compare the report the client received with
 * the one the server decided. The tests advance the clock first and call Obeys next; the duration
 * it returns tells them how far to move on to the following fight.
 */
using TwinTales.Server.Rules;
using TwinTales.Server.Tests.Rules;
using TwinTales.Server.World;

namespace TwinTales.Server.Tests;

public sealed class TableFightTests
{
    [Fact]
    public async Task ASoloPlayerGetsThreeWellFormedFightsEachAfterTheLastHasPlayedOut()
    {
        var time = new ManualTime();
        var fights = Recording.OfTables();
        await using var server = await TestServer.StartAsync(time, fights);
        using var client = server.Play("solo", "独行");
        var wait = Hunting.FirstFight;
        // A turn stops one second short of the due time, finds no new outcome, then adds that
        // second and finds one. The first wait is Hunting.FirstFight; later ones are the duration
        // of the fight just read, so a fixed interval would fail.
        for (var fight = 0; fight < 3; fight++)
        {
            time.Advance(wait - TimeSpan.FromSeconds(1));
            Assert.Equal(ErrorCode.EcNone, client.Sync().Result);
            Assert.Equal(fight, fights.Outcomes.Count);
            time.Advance(TimeSpan.FromSeconds(1));
            var outcome = Obeys(client, server, fights, BattleReportType.ReportNormal);
            Assert.Equal(fight + 1, fights.Outcomes.Count);
            wait = outcome.Duration;
        }
    }

    [Fact]
    public async Task AChallengeFollowsTheFightInPlayAndAWinMovesTheTeamOn()
    {
        var time = new ManualTime();
        var fights = Recording.OfTables();
        await using var server = await TestServer.StartAsync(time, fights);
        using var client = server.Play("brave", "勇者");
        var uid = server.Hub.Presence.OnServer(1).Single().Uid;

        var hunting = client.Send(
            MessageID.CwDungeonHunting,
            new CW_DungeonHunting { SelfUid = uid },
            MessageID.WcDungeonHunting,
            WC_DungeonHunting.Parser
        );
        Assert.Equal(ErrorCode.EcNone, hunting.Result);
        // The clock has not moved since the request, so the change of status is told at once and
        // does not wait for the fight.
        Assert.Equal(
            eTeamStatus.TeamStatusChallenge,
            client.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.BaseInfo.Status
        );

        time.Advance(Hunting.FirstFight);
        var challenge = Obeys(client, server, fights, BattleReportType.ReportChallenge);
        var stored = server.Hub.Database.Role(uid)!;
        // The tables and the random numbers decide the result, so both ends are checked: a win
        // moves progress from 1 to 2 in message and database, a loss leaves it at 1.
        if (challenge.Won)
        {
            var progress = client.Expect(MessageID.WcDungeonProgressNotify, WC_DungeonProgressNotify.Parser);
            Assert.Equal((1u, 2u), (progress.MapId, progress.ProgressId));
            Assert.Equal((1u, 2u), (stored.DungeonId, stored.ProgressId));
        }
        else
            Assert.Equal((1u, 1u), (stored.DungeonId, stored.ProgressId));

        // Once the challenge has played out, the team hunts again and hears so.
        time.Advance(challenge.Duration);
        Assert.Equal(
            eTeamStatus.TeamStatusHook,
            client.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.BaseInfo.Status
        );
        client.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);
        Assert.False(fights.Setups[1].IsChallenge);
    }

    /// <summary>Reads the fight's frames: the rewards first, then the report, which must play on the client.</summary>
    private static FightOutcome Obeys(TestClient client, TestServer server, Recording fights, BattleReportType kind)
    {
        List<MessageID> order = [];
        // Expect passes over other messages until the report comes and notes their kinds in the
        // list, which is how the first one can be checked afterwards.
        var report = client.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser, order);
        // The rules record an outcome before the server can send its report, so with the report in
        // hand and the clock still, the last entry belongs to this fight.
        var outcome = fights.Outcomes[^1];
        Assert.Equal(MessageID.WcRewardNotify, order[0]);
        Assert.Equal(outcome.Report, report);
        var player = server.Hub.Presence.OnServer(1).Single();
        var member = new Fighter(player.Uid, player.Role.Name, 1, 0, JobType.Warrior, player.Role.Avatar);
        var fight = new Fight
        {
            Report = report,
            Won = outcome.Won,
            Duration = outcome.Duration,
            Rewards = [],
        };
        ReportChecks.Obeys(fight, [member], kind);
        return outcome;
    }

    /// <summary>The real rules, with what they decided kept for the test.</summary>
    internal sealed class Recording(IFightRules rules) : IFightRules
    {
        public static Recording OfTables() =>
            new(new TableFights(GameRules.Load(Path.Combine(TestServer.Content, "Res", "Table"))));

        public List<FightSetup> Setups { get; } = [];
        public List<FightOutcome> Outcomes { get; } = [];

        public FightOutcome Decide(FightSetup setup, Random random)
        {
            var outcome = rules.Decide(setup, random);
            // Both lists grow under one lock, so the same index in Setups and Outcomes means the
            // same fight. The decision itself is made outside the lock, and one that throws leaves
            // no entry in either.
            lock (Outcomes)
            {
                Setups.Add(setup);
                Outcomes.Add(outcome);
            }
            return outcome;
        }
    }
}
