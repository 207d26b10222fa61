/*
 * Tests the fight rules with random teams and with teams they must not accept. The random test
 * builds a team around the level of a random point, runs a hunt or a boss try, and hands the fight
 * to ReportChecks.Obeys, which makes the assertions. The others change one thing in an otherwise
 * good team and look at that alone.
 */
using Common;
using CsCheck;
using TwinTales.Server.Rules;

namespace TwinTales.Server.Tests.Rules;

public class RandomTeamTests
{
    private static readonly GameRules Rules = ShippedRules.Rules;

    [Fact]
    public void Any_team_at_any_point_gets_a_report_that_the_client_can_play()
    {
        // Both ends of each range are included, hence Count - 1 for the point. The uid stops at
        // half the range so that adding a member's index, at most 4, cannot overflow. The seed is
        // part of the sample, so a failing fight can be played again exactly.
        var teams =
            from size in Gen.Int[1, 5]
            from jobs in Gen.Int[1, 5].Array[size]
            from gaps in Gen.Int[-6, 6].Array[size]
            from uid in Gen.ULong[1, ulong.MaxValue / 2]
            from point in Gen.Int[0, Rules.World.Road.Count - 1]
            from challenge in Gen.Bool
            from seed in Gen.Int
            select (jobs, gaps, uid, point, challenge, seed);

        teams.Sample(
            sample =>
            {
                var point = Rules.World.Road[sample.point];
                var level = Rules.World.Level(point);
                // Levels are held within 1 and MaxLevel: at a point of level 3, a gap of -6 gives
                // -3, which becomes 1.
                var team = sample
                    .jobs.Select(
                        (job, i) =>
                            ShippedRules.Member(
                                sample.uid + (ulong)i,
                                (JobType)job,
                                Math.Clamp(level + sample.gaps[i], 1, Rules.MaxLevel)
                            )
                    )
                    .ToArray();
                var random = new Random(sample.seed);
                var fight = sample.challenge ? Rules.Challenge(team, point, random) : Rules.Hunt(team, point, random);

                ReportChecks.Obeys(
                    fight,
                    team,
                    sample.challenge ? BattleReportType.ReportChallenge : BattleReportType.ReportNormal
                );
            },
            iter: 300
        );
    }

    [Fact]
    public void A_member_without_a_body_fights_in_the_body_of_the_job()
    {
        var member = ShippedRules.Member(1, JobType.Magician, 5) with { Avatar = new() };

        var entity = Rules.Hunt([member], Rules.World.First, new Random(1)).Report.BattleStartInfo.EntityList[0];
        Assert.Equal(1003u, entity.Avatar.BodyUp);
        // The body is filled in for the report only; the caller's own fighter must stay as it was.
        Assert.Equal(0u, member.Avatar.BodyUp);
    }

    /// <summary>
    /// Nine is one more than the eight places, 0 to 7, that ReportChecks allows a party.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_team_too_small_or_too_large_is_refused(int size)
    {
        // Uids run from 1 without repeats, so the size is the only ground for refusal. Size 0
        // gives an empty array.
        var team = Enumerable.Range(1, size).Select(i => ShippedRules.Member((ulong)i, JobType.Warrior, 5)).ToArray();

        Assert.Throws<ArgumentException>(() => Rules.Hunt(team, Rules.World.First, new Random(1)));
    }

    [Fact]
    public void Members_must_have_their_own_uids_and_a_job()
    {
        // A valid fighter, from which each case below departs in one respect: a shared uid, no
        // job, or a skill list with 999 in it.
        var twin = ShippedRules.Member(1, JobType.Warrior, 5);

        Assert.Throws<ArgumentException>(() =>
            Rules.Hunt([twin, twin with { Job = JobType.Archer }], Rules.World.First, new Random(1))
        );
        Assert.Throws<ArgumentException>(() =>
            Rules.Hunt([twin with { Job = JobType.None }], Rules.World.First, new Random(1))
        );
        Assert.Throws<ArgumentException>(() =>
            Rules.Hunt([twin with { Skills = [101, 999] }], Rules.World.First, new Random(1))
        );
    }
}
