/*
 * Turns a team and a map point into a decided fight. Make checks the team, draws opponents, has
 * the lineup place both sides, runs the battle, and only then builds the report and the rewards
 * from its outcome. One random generator is passed through every step, so the order of the draws
 * is part of the result: with the same seed, moving or adding a draw changes what follows it.
 */
using Common;
using Game;
using Structs;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>Sets up a fight at a point, decides it and writes the report as the client reads it.</summary>
internal sealed class FightMaker(RulesTables tables, WorldMap world, Lineup lineup, RewardRules rewards)
{
    // The client plays every report on this battle stage, whatever the report names.
    private const uint BattleScene = 10002;
    private const int HuntRounds = 12;
    private const int ChallengeRounds = 20;

    public Fight Make(IReadOnlyList<Fighter> team, ScenePointConfig point, bool challenge, Random random)
    {
        // Later steps rely on this check: BaseStats.OfJob throws for a job it doesn't know, and
        // Fight.RewardNotify finds a member's reward by uid alone.
        Check(team);
        var battleId = (ulong)random.NextInt64(1, long.MaxValue);
        var level = world.Level(point);
        // The boss must stay first, because Lineup.Opponents strengthens only the entry at index 0
        // by the team's size. A hunt draws monsters one level below the point, but not below 1:
        // three members meet 6 or 7, and four or more meet 8.
        List<(MonsterConfig, int)> opponents = challenge
            ? [(tables.Monsters[point.boss_id], level), .. Monsters(point, level, team.Count, random)]
            : Monsters(point, Math.Max(1, level - 1), Math.Min(8, 2 * team.Count + random.Next(2)), random);
        var fighters = lineup
            .Party(team)
            .Concat(lineup.Opponents(opponents, battleId, challenge ? team.Count : 1))
            .ToList();
        var battle = new Battle(fighters, random, challenge ? ChallengeRounds : HuntRounds);
        battle.Run();
        // Rounds, winner and longest play are read here, so Run must come first. A longest play of
        // 20 seconds gives 11 + 20 + 3 = 34 seconds.
        return new()
        {
            Report = Report(fighters, battle, point, battleId, challenge),
            Won = battle.PartyWon,
            Duration = Fight.Walk + TimeSpan.FromSeconds(battle.LongestPlay) + Fight.Margin,
            Rewards = [.. team.Select(member => rewards.For(member, point, challenge, battle.PartyWon, random))],
        };
    }

    private static void Check(IReadOnlyList<Fighter> team)
    {
        if (team.Count is < 1 or > 8)
            throw new ArgumentException("A team has one to eight members.", nameof(team));
        if (team.Select(member => member.Uid).Distinct().Count() != team.Count)
            throw new ArgumentException("Two members share a uid.", nameof(team));
        // FirstOrDefault gives null when no member is at fault, so the pattern matches only a bad
        // member, which the message then names.
        if (
            team.FirstOrDefault(member =>
                member.Level < 1 || !Enum.IsDefined(member.Job) || member.Job == JobType.None
            ) is
            { } odd
        )
            throw new ArgumentException($"The member {odd.Uid} has no job or no level.", nameof(team));
    }

    /// <summary>Monsters of the point's idle group, drawn by weight, each kind at most its most.</summary>
    private List<(MonsterConfig, int)> Monsters(ScenePointConfig point, int level, int count, Random random)
    {
        var rows = tables.MapBattles.FindAll(row =>
            row.group_id == point.hook_group
            && row.map_id == point.map_id
            && level >= row.level_min
            && level <= row.level_max
        );
        // When no row fits both the map and the level, the group alone decides, so a gap in the
        // level ranges still yields monsters.
        if (rows.Count == 0)
            rows = tables.MapBattles.FindAll(row => row.group_id == point.hook_group);
        if (rows.Count == 0)
            throw new RulesException($"The point {point.id} has no monsters in its group {point.hook_group}.");
        Dictionary<MapBattleConfig, int> taken = [];
        List<(MonsterConfig, int)> drawn = [];
        for (var i = 0; i < count; i++)
        {
            // Once every row has reached its limit, the draw falls back to all rows, so the count
            // is met even if limits are exceeded. With limits 1 and 2, a fourth monster comes from
            // either row.
            var open = rows.FindAll(row => taken.GetValueOrDefault(row) < Math.Max(1, row.weight_max));
            var row = Weighted(open.Count > 0 ? open : rows, random);
            taken[row] = taken.GetValueOrDefault(row) + 1;
            drawn.Add(
                (
                    tables.Monsters.GetValueOrDefault(row.id)
                        ?? throw new RulesException($"The map battle {row.PID} names the unknown monster {row.id}."),
                    level
                )
            );
        }
        return drawn;
    }

    /// <summary>
    /// Needs at least one row. Weights below 1 count as 1, so each row can be drawn.
    /// </summary>
    private static MapBattleConfig Weighted(List<MapBattleConfig> rows, Random random)
    {
        // With weights 3 and 1 the roll is 0 to 3: 0 to 2 fall below zero at the first row, while
        // 3 leaves 0 there and falls to the second.
        var roll = random.Next(rows.Sum(row => Math.Max(1, row.weight_base)));
        foreach (var row in rows)
            if ((roll -= Math.Max(1, row.weight_base)) < 0)
                return row;
        return rows[^1];
    }

    private static WC_BattleRoundReport Report(
        List<Combatant> fighters,
        Battle battle,
        ScenePointConfig point,
        ulong battleId,
        bool challenge
    )
    {
        // Kind and result are each written twice below, in the over report and the client info, so
        // both are worked out once to keep them equal.
        var kind = challenge ? BattleReportType.ReportChallenge : BattleReportType.ReportNormal;
        var result = battle.PartyWon ? BattleResult.TeamAWin : BattleResult.TeamBWin;
        var report = new WC_BattleRoundReport
        {
            BattleStartInfo = new()
            {
                MapId = BattleScene,
                BattleData = new()
                {
                    BattleId = battleId,
                    BattleGroupId = (uint)point.id,
                    BattleType = BattleType.Pve,
                    BattleRoundNo = 1,
                    BattleSpeed = 1,
                    SpeedLimit = 1,
                },
            },
            OverReport = new()
            {
                BattleId = battleId,
                BattleGroupId = (uint)point.id,
                BattleType = BattleType.Pve,
                TotalRounds = (uint)battle.Rounds.Count,
                BattleResult = result,
                Extend = new()
                {
                    DungeonId = (uint)point.map_id,
                    ProgressId = (uint)point.progress_id,
                    ReportType = kind,
                },
            },
            BattleClientInfo = new() { ReportType = kind, BattleResult = result },
        };
        report.BattleStartInfo.EntityList.AddRange(fighters.Select(fighter => fighter.Entity));
        // Rounds are keyed by their own number, so two with the same number would leave only the
        // later one.
        foreach (var round in battle.Rounds)
            report.ReportMap[round.RoundNo] = round;
        return report;
    }
}
