/*
 * Plays fights through the shared shipped rules and checks the reports they return. The theory
 * walks the whole road with the teams that Team builds by name and hands each report to
 * ReportChecks.Obeys, while the other two tests compare reports made from chosen seeds and hold a
 * fight's duration against its action list. Each Random starts from a fixed seed, so a failing run
 * can be repeated.
 */
using Common;
using TwinTales.Server.Rules;
using TwinTales.Tables;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Tests.Rules;

public class ReportTests
{
    private static readonly GameRules Rules = ShippedRules.Rules;

    public static TheoryData<string> Teams => ["solo", "trio"];

    private static Fighter[] Team(string name, int level) =>
        name == "solo" ? [ShippedRules.Member(7, JobType.Archer, level)] : ShippedRules.Trio(level);

    [Theory]
    [MemberData(nameof(Teams))]
    public void Every_point_gives_hunts_and_challenges_that_the_client_can_play(string teamName)
    {
        var random = new Random(1);
        foreach (var point in Rules.World.Road)
        {
            // The team takes its level from the point, so the fights stay matched to the road as
            // it climbs.
            var team = Team(teamName, Rules.World.Level(point));
            ReportChecks.Obeys(Rules.Hunt(team, point, random), team, BattleReportType.ReportNormal);
            ReportChecks.Obeys(Rules.Challenge(team, point, random), team, BattleReportType.ReportChallenge);
        }
    }

    [Fact]
    public void A_seeded_fight_comes_out_the_same_every_time()
    {
        var point = Rules.World.Road[9];
        var team = ShippedRules.Trio(14);
        byte[] Play(int seed) =>
            Google.Protobuf.MessageExtensions.ToByteArray(Rules.Hunt(team, point, new Random(seed)).Report);

        // Serialized bytes are compared, so a difference in any written field fails. The second
        // assertion proves that the seed matters: a report that ignored it would pass the first
        // one.
        Assert.Equal(Play(5), Play(5));
        Assert.NotEqual(Play(5), Play(6));
    }

    [Fact]
    public void The_pacing_waits_for_the_walk_and_the_fighter_with_the_longest_play()
    {
        var shows = TableJson
            .Read<BattleSkillShowConfig>(
                File.ReadAllText(Path.Combine(ShippedRules.TableFolder, "battle_skill_show_config.json.txt"))
            )
            .ToDictionary(pair => pair.Value.id, pair => pair.Value.skill_total_time);
        var random = new Random(3);
        foreach (var point in Rules.World.Road.Where((_, i) => i % 5 == 0))
        {
            var fight = Rules.Challenge(ShippedRules.Trio(Rules.World.Level(point)), point, random);
            // Every fighter plays its own actions one after the other, and walks up to a target in a melee place.
            var longest = fight
                .Report.ReportMap.Values.SelectMany(round => round.ActionList)
                .GroupBy(action => action.OperatorPsn)
                .Max(actions =>
                    actions.Sum(a => shows[a.CommondParam.SkillId] + (a.TargetPsn is < 100 or <= 103 ? 0.7 : 0))
                );

            // Both ends count: with a longest play of 20 seconds the duration must lie between 31
            // and 36.
            Assert.InRange(fight.Duration.TotalSeconds, 11 + longest, 11 + longest + 5);
        }
    }
}
