/*
 * Walks through a finished fight's report and asserts that its parts agree with each other, with
 * the team that went in and with the fight's result. Obeys checks the line-up first, then plays
 * the rounds in order through Action and Buffs, and last compares the final state with the
 * outcome. The place table and the buff table are built in Obeys and passed down; the buff table
 * changes as events are read, so the order of the calls matters.
 */
using Common;
using Game;
using Structs;
using TwinTales.Server.Rules;

namespace TwinTales.Server.Tests.Rules;

/// <summary>The rules that a report must obey for the client to play it, checked one by one.</summary>
internal static class ReportChecks
{
    /// <summary>The client's frames hold at most this many bytes, head included.</summary>
    public const int FrameLimit = 65_536;

    public static void Obeys(Fight fight, IReadOnlyList<Fighter> team, BattleReportType kind)
    {
        var report = fight.Report;
        // The 32 bytes on top keep room in the frame beside the report, which may thus take 65,503
        // bytes at most.
        Assert.True(report.CalculateSize() + 32 < FrameLimit, $"The report takes {report.CalculateSize()} bytes.");
        var entities = report.BattleStartInfo.EntityList;
        Assert.NotNull(report.BattleStartInfo.BattleData);

        // Members first under their own uids on distinct places 0-7, then the opponents on 100-107.
        Assert.Equal(team.Select(m => m.Uid), entities.Take(team.Count).Select(e => e.Uid));
        var opponents = entities.Skip(team.Count).ToList();
        Assert.NotEmpty(opponents);
        Assert.All(entities.Take(team.Count), e => Assert.InRange(e.Psn, 0u, 7u));
        Assert.All(opponents, e => Assert.InRange(e.Psn, 100u, 107u));
        // Places and uids are each unique over both sides together; the tables keyed by them
        // further down depend on it.
        Assert.Equal(entities.Count, entities.Select(e => e.Psn).Distinct().Count());
        Assert.Equal(entities.Count, entities.Select(e => e.Uid).Distinct().Count());
        foreach (var entity in entities)
        {
            Assert.NotEqual(0u, entity.Avatar?.BodyUp ?? 0);
            Assert.False(string.IsNullOrEmpty(entity.UserName));
            Assert.NotEmpty(entity.SkillList);
            // Property 1 is what the fighter has and property 2 the most it can have, so everyone
            // starts above zero and full.
            Assert.True(entity.PropertyList[1] > 0 && entity.PropertyList[1] == entity.PropertyList[2]);
            Assert.Equal(entity.PropertyList.ContainsKey(8), entity.PropertyList.ContainsKey(9));
        }

        var places = entities.ToDictionary(e => e.Psn);
        Assert.NotEmpty(report.ReportMap);
        // With no round number used twice, sorting by it gives one clear order.
        Assert.Equal(report.ReportMap.Count, report.ReportMap.Values.Select(r => r.RoundNo).Distinct().Count());
        // Maps a buff's make index to the place that holds it, or to null once removed. Removed
        // entries stay in the table, so that a second use of their index is noticed.
        var buffs = new Dictionary<uint, uint?>();
        // Sorted because a map promises no order, and a buff's removal read before its addition
        // would fail.
        foreach (var round in report.ReportMap.Values.OrderBy(r => r.RoundNo))
        {
            Assert.Equal(ErrorCode.EcNone, round.Ret);
            Buffs(round.BeforeBuff, buffs, places);
            foreach (var action in round.ActionList)
                Action(action, places, buffs);
            Buffs(round.AfterBuff, buffs, places);
        }
        // A buff still held after the last round fails here, even if its holder has fallen.
        Assert.All(buffs.Values, holder => Assert.Null(holder));

        // The last word on every fighter; the fallen at 0 and no one with more than its most.
        var last = report.ReportMap.Values.MaxBy(r => r.RoundNo)!.EntityPropList.ToDictionary(p => p.EntityUid);
        // Every fighter of both sides needs a final entry, and the dictionary above throws if one
        // has two.
        Assert.Equal(entities.Select(e => e.Uid).Order(), last.Keys.Order());
        Assert.All(last.Values, p => Assert.InRange(p.PropList[1], 0, p.PropList[2]));
        var partyStands = entities.Take(team.Count).Any(e => last[e.Uid].PropList[1] > 0);
        var foesStand = opponents.Any(e => last[e.Uid].PropList[1] > 0);
        // A win needs a member standing and no opponent. If both sides still stand, the fight
        // counts as not won, and the result checked below is then TeamBWin.
        Assert.Equal(fight.Won, partyStands && !foesStand);

        Assert.Equal(kind, report.BattleClientInfo.ReportType);
        Assert.Equal(fight.Won ? BattleResult.TeamAWin : BattleResult.TeamBWin, report.BattleClientInfo.BattleResult);
    }

    /// <summary>
    /// Checks one action in playing order: buffs before it, then each segment's hits and buffs,
    /// then buffs after it.
    /// </summary>
    private static void Action(
        BattleAcitons action,
        Dictionary<uint, BattleEntityClientData> places,
        Dictionary<uint, uint?> buffs
    )
    {
        Assert.Equal(BattleCommandType.BattleCommandUseSkill, action.CmdType);
        // An actor on a place that nobody holds makes the lookup throw, which fails the test as
        // well.
        var actor = places[action.OperatorPsn];
        Assert.Contains((uint)action.CommondParam.SkillId, actor.SkillList);
        Assert.True(places.ContainsKey(action.TargetPsn));
        Assert.NotEqual(0, action.OperatorEnergy.CurMaxEnergy);
        Assert.NotEmpty(action.ActionData.HitSegment);
        // Single segments may hit no one, but the action as a whole must have a target.
        Assert.Contains(action.ActionData.HitSegment, segment => segment.TargetList.Count > 0);
        Buffs(action.BeforeBuff, buffs, places);
        foreach (var segment in action.ActionData.HitSegment)
        {
            foreach (var hit in segment.TargetList)
            {
                Assert.True(places.ContainsKey(hit.TargetPsn));
                Assert.Equal(PropertyType.PropertyHp, hit.PropertyType);
                // The change may go either way but may not be nothing.
                Assert.NotEqual(0, hit.PropertyValue);
                Assert.NotEqual(0, hit.TargetEnery.CurMaxEnergy);
            }
            Buffs(segment.HitBuff, buffs, places);
        }
        Buffs(action.AfterBuff, buffs, places);
    }

    // Each buff instance is added once under a make index never used before, changed while held, and removed by the end.
    private static void Buffs(
        IEnumerable<BattleBuffData> events,
        Dictionary<uint, uint?> held,
        Dictionary<uint, BattleEntityClientData> places
    )
    {
        foreach (var buff in events)
        {
            Assert.True(places.ContainsKey(buff.TargetPsn));
            switch (buff.OperateType)
            {
                case BuffOperateType.BuffOperateAdd:
                    // TryAdd also fails for an index whose buff is gone. After adding 5 on place
                    // 100 and removing it, the table holds 5 with null, and adding 5 again is an
                    // error.
                    Assert.True(
                        held.TryAdd(buff.BuffMakeIndex, buff.TargetPsn),
                        $"Make index {buff.BuffMakeIndex} again."
                    );
                    break;
                case BuffOperateType.BuffOperateRemove:
                    // The removal must name the place that holds the buff. An index never added
                    // throws, and one already removed compares with null and fails.
                    Assert.Equal(buff.TargetPsn, held[buff.BuffMakeIndex]);
                    held[buff.BuffMakeIndex] = null;
                    break;
                default:
                    // Any other operation needs the buff to be held at that moment by the same
                    // target, and leaves the table as it is.
                    Assert.Equal(buff.TargetPsn, held[buff.BuffMakeIndex]);
                    break;
            }
        }
    }
}
