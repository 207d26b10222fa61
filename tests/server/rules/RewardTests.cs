/*
 * Checks what fights and absences pay out under the shipped rules. Expected values are worked out
 * from the same rules and point rows that the code under test reads, so the tests follow the
 * tables instead of fixed amounts. AddExperience is tested alone first and then serves as the
 * yardstick for the level change in each fight's rewards.
 */
using Common;
using TwinTales.Server.Rules;

namespace TwinTales.Server.Tests.Rules;

public class RewardTests
{
    private static readonly GameRules Rules = ShippedRules.Rules;

    [Fact]
    public void Experience_takes_every_level_that_it_pays_for()
    {
        var (one, three, four) = (Rules.ExperienceToNext(1), Rules.ExperienceToNext(3), Rules.ExperienceToNext(4));
        (int Level, long Exp, long Gain, int NewLevel, long NewExp)[] cases =
        [
            (1, 0, 0, 1, 0),
            (1, 0, one, 2, 0),
            (1, one - 1, 5, 2, 4),
            (3, 0, three + four, 5, 0),
            (3, 10, three + four - 11, 4, four - 1),
        ];

        // In the last case level 3 holds 10 and gains three + four - 11, which makes three + four
        // - 1. Paying for level 3 leaves four - 1, one short of level 5, so the member stops at
        // level 4.
        foreach (var (level, exp, gain, newLevel, newExp) in cases)
            Assert.Equal(new LevelChange(level, exp, newLevel, newExp), Rules.AddExperience(level, exp, gain));
    }

    [Fact]
    public void The_highest_level_keeps_no_experience()
    {
        var top = Rules.MaxLevel;

        // The gain is far beyond one level's price, yet a quarter of the long range leaves
        // headroom for adding to it without overflow.
        Assert.Equal(new LevelChange(top - 1, 0, top, 0), Rules.AddExperience(top - 1, 0, long.MaxValue / 4));
        Assert.Equal(new LevelChange(top, 0, top, 0), Rules.AddExperience(top, 0, 1000));
    }

    [Fact]
    public void Each_member_is_paid_what_the_point_gives_and_levels_by_it()
    {
        var random = new Random(4);
        var point = Rules.World.Road[3];
        // Members start with 40 experience so that a reward which forgot what they already held
        // would give a different level change.
        var team = ShippedRules.Trio(Rules.World.Level(point)).Select(m => m with { Exp = 40 }).ToArray();
        for (var i = 0; i < 30; i++)
        {
            // Even rounds hunt and odd rounds challenge, 15 of each, all drawing on one Random so
            // that the fights differ.
            var challenge = i % 2 == 1;
            var fight = challenge ? Rules.Challenge(team, point, random) : Rules.Hunt(team, point, random);

            // Zip below pairs by position and stops at the shorter side, so order and count have
            // to be proven here first.
            Assert.Equal(team.Select(m => m.Uid), fight.Rewards.Select(r => r.Uid));
            foreach (var (member, reward) in team.Zip(fight.Rewards))
            {
                // A lost fight pays a quarter of the experience in whole numbers, so 10 gives 2,
                // and no gold. A won challenge pays three times the experience and five times the
                // gold of a won hunt.
                var (exp, gold) = (fight.Won, challenge) switch
                {
                    (false, _) => (point.exp_num / 4, 0),
                    (true, false) => (point.exp_num, point.gold_num),
                    (true, true) => (point.exp_num * 3, point.gold_num * 5),
                };
                Assert.Equal((exp, gold), (reward.Experience, reward.Gold));
                Assert.Equal(Rules.AddExperience(member.Level, member.Exp, exp), reward.Level);
                // A won hunt is left open here, as its item count is not fixed by this test.
                if (fight.Won && challenge)
                    Assert.Single(reward.Items);
                else if (!fight.Won)
                    Assert.Empty(reward.Items);

                var notice = fight.RewardNotify(member.Uid).Rewards;
                // Summing gives 0 when there is no currency entry, so a lost fight needs no case
                // of its own.
                Assert.Equal(gold, notice.Where(r => r.RewardType == RewardType.Currency).Sum(r => r.RewardCount));
                Assert.Equal(exp, notice.Where(r => r.RewardType == RewardType.Exp).Sum(r => r.RewardCount));
                Assert.Equal(reward.Items.Count, notice.Count(r => r.RewardType == RewardType.Item));
            }
        }
    }

    [Fact]
    public void Offline_income_counts_the_fights_of_the_absence_up_to_a_limit()
    {
        var point = Rules.World.Road[5];
        var member = ShippedRules.Member(3, JobType.Tank, 10);

        Assert.Null(Rules.OfflineIncome(member, point, TimeSpan.FromSeconds(20), new Random(1)));
        var hour = Rules.OfflineIncome(member, point, TimeSpan.FromHours(1), new Random(1))!;
        // The cast drops the unfinished fight and the division rounds down again: if a typical
        // hunt took 50 seconds, an hour would hold 72 fights, and 72 * 4 / 5 counts 57 as won.
        var won = (int)(TimeSpan.FromHours(1) / GameRules.TypicalHunt) * 4 / 5;
        Assert.Equal((uint)won, hour.PassProgressCount);
        Assert.Equal((uint)(won * point.gold_num), hour.AddGold);
        Assert.True(hour.AddExp >= won * point.exp_num);
        Assert.NotEmpty(hour.ItemMap);
        var day = Rules.OfflineIncome(member, point, TimeSpan.FromDays(3), new Random(1))!;
        var limit = Rules.OfflineIncome(member, point, GameRules.LongestAbsence, new Random(1))!;
        // Three days must earn the same gold as the longest absence that counts.
        Assert.Equal(limit.AddGold, day.AddGold);
    }
}
