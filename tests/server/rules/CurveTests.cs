/*
 * Simulates a lone player of each class from level 1 along the whole road and checks how fast the
 * shipped tables let it advance. Campaign.Play runs the fights through the game rules and adds up
 * their durations as game time, so hundreds of hours pass without waiting. It records each cleared
 * point with time and level, which the test asserts on and Describe turns into text for the test
 * output. Fixed random seeds make each run repeatable.
 */
using Common;
using TwinTales.Server.Rules;
using TwinTales.Tables.Rows;
using Xunit.Abstractions;

namespace TwinTales.Server.Tests.Rules;

/// <summary>
/// The game's pace as the shipped tables make it: a new player of each class plays alone, hunting at the team's point
/// and trying its boss after every ten hunts, as the server decides the fights.
/// </summary>
public sealed class CurveTests(ITestOutputHelper output)
{
    /// <summary>
    /// The fight counter takes in the tries as well: fights 10, 20 and 30 are tries, with nine
    /// hunts before each.
    /// </summary>
    private const int HuntsBetweenTries = 10;
    /// <summary>
    /// A limit on game time, not on the test's own running time; it ends a campaign that is stuck
    /// at a boss.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromHours(300);

    private static readonly GameRules Rules = ShippedRules.Rules;

    [Theory]
    [InlineData(JobType.Warrior)]
    [InlineData(JobType.Tank)]
    [InlineData(JobType.Magician)]
    [InlineData(JobType.Archer)]
    [InlineData(JobType.Paladin)]
    public void A_new_player_clears_the_first_point_in_minutes_and_each_area_s_boss_needs_more_levels(JobType job)
    {
        var run = Campaign.Play(job, new Random(7));
        output.WriteLine(run.Describe());

        Assert.InRange(run.Cleared[0].At.TotalMinutes, 1, 8);
        var areaEnds = run.Cleared.Where(clear => clear.Point.lineto == 1).Select(clear => clear.Level).ToList();
        // Equal counts mean that every area's last boss fell before Patience ran out.
        Assert.Equal(Rules.World.Areas.Count, areaEnds.Count);
        // Pairs each area with the next: levels 10, 20, 30 would give (10, 20) and (20, 30). Equal
        // levels fail, as the rise must be strict.
        Assert.All(
            areaEnds.Zip(areaEnds.Skip(1)),
            pair => Assert.True(pair.Second > pair.First, $"{pair.First} then {pair.Second}")
        );
        // The first area's boss cannot be beaten by a player who has just begun.
        var firstBoss = Rules.World.Road.First(point => point.lineto == 1);
        var random = new Random(3);
        // All forty fights draw from one Random, so they differ from each other. At most one in
        // ten may be won.
        var wins = Enumerable
            .Range(0, 40)
            .Count(_ => Rules.Challenge([ShippedRules.Member(1, job, 1)], firstBoss, random).Won);
        Assert.True(wins <= 4, $"{wins} of 40");
    }

    private sealed record Clear(ScenePointConfig Point, TimeSpan At, int Level);

    private sealed class Campaign
    {
        /// <summary>
        /// Totals by map_id from hunts alone; the time and reward of boss tries stay out, so
        /// Describe gives pure hunting rates.
        /// </summary>
        private readonly Dictionary<int, (TimeSpan Time, long Exp, long Gold)> hunting = [];

        public List<Clear> Cleared { get; } = [];

        public static Campaign Play(JobType job, Random random)
        {
            var run = new Campaign();
            var (level, exp, time) = (1, 0L, TimeSpan.Zero);
            var point = Rules.World.First;
            for (var hunts = 1; time < Patience; hunts++)
            {
                // The fighter is built anew for each fight, with only level and experience carried
                // over; gold earned is counted but never spent.
                var me = ShippedRules.Member(1, job, level) with { Exp = exp };
                var challenge = hunts % HuntsBetweenTries == 0;
                var fight = challenge ? Rules.Challenge([me], point, random) : Rules.Hunt([me], point, random);
                time += fight.Duration;
                // The team has one member, so its reward is the first. Level and experience are
                // taken over after tries too, won or lost.
                var reward = fight.Rewards[0];
                (level, exp) = (reward.Level.Level, reward.Level.Exp);
                if (!challenge)
                {
                    var (spent, gained, gold) = run.hunting.GetValueOrDefault(point.map_id);
                    run.hunting[point.map_id] = (
                        spent + fight.Duration,
                        gained + reward.Experience,
                        gold + reward.Gold
                    );
                    continue;
                }
                if (!fight.Won)
                    continue;
                // Keeps the level the player had going into the fight, before its reward, while
                // the time already includes the fight.
                run.Cleared.Add(new(point, time, me.Level));
                if (Rules.World.Next(point) is not { } next)
                    break;
                point = next;
            }
            return run;
        }

        /// <summary>
        /// Needs at least one cleared point, as the first line reads Cleared[0].
        /// </summary>
        public string Describe()
        {
            var lines = new List<string>
            {
                $"first point cleared after {Cleared[0].At.TotalMinutes:0.0} min at level {Cleared[0].Level}",
            };
            lines.AddRange(
                Cleared
                    .Where(clear => clear.Point.lineto == 1)
                    .Select(clear =>
                        $"area {clear.Point.map_id} boss beaten at level {clear.Level} after {clear.At.TotalHours:0.0} h"
                    )
            );
            lines.AddRange(
                hunting
                    .OrderBy(pair => pair.Key)
                    .Select(pair =>
                    {
                        // Never zero hours for want of a hunt, as an area enters the dictionary
                        // only with one. For example, 3000 experience in 0.5 hours prints as 6000
                        // exp/h.
                        var hours = pair.Value.Time.TotalHours;
                        return $"area {pair.Key}: {pair.Value.Exp / hours:0} exp/h, {pair.Value.Gold / hours:0} gold/h hunting";
                    })
            );
            return string.Join(Environment.NewLine, lines);
        }
    }
}
