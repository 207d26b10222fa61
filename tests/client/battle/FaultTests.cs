using static CManager.BattleStructManager;

namespace TwinTales.Client.Tests.Battle;

public sealed class FaultTests : BattleFixture
{
    [Fact]
    public void A_report_with_every_known_fault_plays_to_its_end()
    {
        Driver.AllowError("玩家未找到 nextTarget：107");
        Driver.AllowError("技能skillCfg为空，严重错误");
        Driver.AllowError("不支持的行动类型：ESCAPE");
        Driver.AllowError("行动者不存在，跳过此行动 pos:105");
        Driver.AllowError("尝试添加一个当前已经拥有的buff");
        StartIdleBattle();
        Driver.Wait(1);
        var main = (BattlePlayer3D)Players.BattleMainPlayer!;
        Vector3? summonedAt = null;
        BattleCharacterData? slime = null;
        var owner = new Owner();
        NotifyManager.Instance.RegistNotify<BattlePlayer>(
            EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH,
            actor =>
            {
                if (actor.PlayerBaseData.pos == FaultyReport.Summoned)
                    summonedAt = actor.PlayerRoot!.Position;
                if (actor.PlayerBaseData.pos == FaultyReport.Slime)
                    slime = actor.PlayerBaseData;
            },
            owner
        );

        var round = Play(FaultyReport.Make(PlayerUid), 90);

        Assert.Equal(2, round.currRound);
        Assert.All(round.actionSkillList, action => Assert.True(action.isShowFinish));
        // The hit buff of the first strike came once for its two hits: 500 - 30 - 10.
        Assert.Equal(500 - 30 - 10 - 20, slime!.Attr(HpKey));
        // The summon stood on its station, not out of sight, and played its action.
        Assert.NotNull(summonedAt);
        Assert.True(summonedAt.Value.X < 100, $"The summon stood at {summonedAt}.");
        // Killed by a buff, then healed: it can be tapped again.
        Assert.True(main.PlayerBaseData.Attr(HpKey) > 0);
        Assert.True(main.boxCollider!.Enabled);
        Assert.True(BattleHangManager.Instance.IsHang);
        Assert.False(BattleSkillManager.Instance.IsDoBattleSkill);
    }

    private sealed class Owner : Base
    {
        public Owner() => IsActivity = true;
    }
}
