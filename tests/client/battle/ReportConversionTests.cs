/*
 * Checks how battle reports and fighters from the server turn into the client's own structures.
 * Merge flattens the numbered rounds of a report into one list of actions, and GetOneEntityData
 * derives a fighter's side, row and skill order from its raw fields. The tests call both directly
 * on made-up data, without starting a battle.
 */
using Game;
using Structs;

namespace TwinTales.Client.Tests.Battle;

public sealed class ReportConversionTests : IDisposable
{
    private readonly GameDriver driver = new();

    /// <summary>
    /// xUnit builds the class anew for each test, so this logged error about the main player's UID
    /// is allowed in all of them.
    /// </summary>
    public ReportConversionTests() => driver.AllowError("严重错误，主玩家UID不正确！");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Rounds_merge_in_the_order_of_their_numbers_with_their_buffs_as_actions_of_their_own()
    {
        var report = FaultyReport.Make(5);
        var merged = BattleServerDataBridgeManager.Merge(report)!;
        var actions = merged.actionSkillList;
        Assert.Equal(2, merged.currRound);
        // Round 1's eight actions, its after-buffs, round 2's before-buffs, its action and its after-buffs.
        Assert.Equal(12, actions.Count);
        // Reading the buffs twice must give the same object, not a list built at each read.
        Assert.Same(actions[8].beforBuff, actions[8].beforBuff);
        // Indices 0 to 7 are round 1's actions, 8 its after-buffs, 9 round 2's before-buffs, 10
        // its action and 11 its after-buffs; the buff entries have no segments.
        Assert.All(new[] { 8, 9, 11 }, i => Assert.False(actions[i].HasSegments));
        Assert.Equal(BattleStructManager.BUFF_OPERATE_TYPE.REMOVE, actions[9].beforBuff![0].operateType);
        Assert.True(actions[10].HasSegments);
    }

    [Fact]
    public void An_action_of_after_buffs_alone_is_dropped()
    {
        var report = new WC_BattleRoundReport();
        var round = new OneRoundReport { RoundNo = 1 };
        var lonely = new BattleAcitons { OperatorPsn = 1 };
        lonely.AfterBuff.Add(FaultyReport.Buff(1, 1, 1, BuffOperateType.BuffOperateAdd));
        round.ActionList.Add(lonely);
        report.ReportMap[1] = round;
        Assert.Empty(BattleServerDataBridgeManager.Merge(report)!.actionSkillList);
        // A report without rounds gives null rather than an empty round, so callers must check for
        // it.
        Assert.Null(BattleServerDataBridgeManager.Merge(new WC_BattleRoundReport()));
    }

    /// <summary>
    /// Position 99 is still side A while 103 is side B, and the melee row there takes in 103 but
    /// not 104.
    /// </summary>
    [Theory]
    [InlineData(103u, BattleStructManager.BATTLE_TEAM_SIDE.B, true)]
    [InlineData(104u, BattleStructManager.BATTLE_TEAM_SIDE.B, false)]
    [InlineData(7u, BattleStructManager.BATTLE_TEAM_SIDE.A, false)]
    [InlineData(99u, BattleStructManager.BATTLE_TEAM_SIDE.A, false)]
    public void A_fighter_takes_its_side_and_melee_row_from_its_position(
        uint psn,
        BattleStructManager.BATTLE_TEAM_SIDE side,
        bool melee
    )
    {
        var data = BattleServerDataBridgeManager.GetOneEntityData(new BattleEntityClientData { Psn = psn, Uid = 3 });
        Assert.Equal((side, melee), (data.entitySide, data.isMelee));
        Assert.Equal(0, data.Attr(BattleStructManager.EnergyKey));
    }

    /// <summary>
    /// Both 101 and 201 count as normal attacks. Only the first one found moves, and the rest keep
    /// their order: 999, 102, 201 becomes 201, 999, 102, while 201 stays second when 101 already
    /// leads.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 102, 101, 103 }, new[] { 101, 102, 103 })]
    [InlineData(new uint[] { 101, 201, 102 }, new[] { 101, 201, 102 })]
    [InlineData(new uint[] { 999, 102, 201 }, new[] { 201, 999, 102 })]
    public void The_first_normal_attack_moves_to_the_front(uint[] skills, int[] order)
    {
        var entity = new BattleEntityClientData { Psn = 1 };
        entity.SkillList.Add(skills);
        var data = BattleServerDataBridgeManager.GetOneEntityData(entity);
        Assert.Equal(order, data.skillDic!.Select(skill => skill.skillId));
    }
}
