using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI.Manager;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace TwinTales.Client.Tests.Battle;

/// <summary>What held buffs forbid and where the details view lists them, on the walking hero of the idle battle.</summary>
public sealed class BuffDisplayTests : BattleFixture
{
    // Rows of the shipped buff table: a guard, a stun that blocks every skill, a freeze.
    private const int Guard = 2;
    private const int Stun = 3;

    [Fact]
    public void A_stun_forbids_flinching_and_skills_and_is_listed_as_harmful_beside_a_guard_that_helps()
    {
        StartIdleBattle();
        var hero = Players.BattleMainPlayer!;
        var buffs = (BattlePlayer3DBuffShowControl)hero.IBPlayerBuffShowControl!;
        var anim = (BattlePlayer3DAnimControl)hero.IBPlayerAnimControl!;
        buffs.AddBuff(Buff(1, Guard, hero));
        Assert.Null(buffs.HaveDeterHitBuff());
        Assert.False(buffs.HaveBlockSkillSelectBuff());

        anim.Play(ANIMTION_TYPE.BATTLE_IDLE, false, ANIMTION_TYPE.BATTLE_IDLE);
        BattleActorLife.Flinch(hero);
        Assert.Equal(nameof(ANIMTION_TYPE.HIT), anim.CurrentName);
        Driver.Wait(2);
        Assert.Equal(nameof(ANIMTION_TYPE.BATTLE_IDLE), anim.CurrentName);

        var stun = Buff(2, Stun, hero);
        buffs.AddBuff(stun);
        Assert.Same(stun.buffShowData, buffs.HaveDeterHitBuff());
        Assert.True(buffs.HaveBlockSkillSelectBuff());
        Assert.True(buffs.HaveBlockNonGeneralDefSkillSelectBuff());
        // The daze's own clip stays on under a blow.
        Assert.Equal(nameof(ANIMTION_TYPE.DIZZINESS), anim.CurrentName);
        BattleActorLife.Flinch(hero);
        Assert.Equal(nameof(ANIMTION_TYPE.DIZZINESS), anim.CurrentName);

        var details = (ShowPlayerDetailsView)Driver.Open(UIDefine.UIInfo.ShowPlayerDetailsView, hero);
        Assert.Equal([Guard], details.Buffs.Select(buff => buff.buffId));
        Assert.Equal([Stun], details.DeBuffs.Select(buff => buff.buffId));
        Driver.Close<ShowPlayerDetailsView>();

        buffs.RemoveBuff(stun);
        Assert.Null(buffs.HaveDeterHitBuff());
        Assert.False(buffs.HaveBlockSkillSelectBuff());
    }

    [Fact]
    public void Every_buff_that_helps_its_holder_has_the_category_of_the_beneficial_list()
    {
        // A buff helps when it lands on its caster's side, which the fight decides by what the buff does.
        var onOwnSide = new Dictionary<string, bool>
        {
            ["怒火"] = true,
            ["坚壁"] = true,
            ["神圣庇护"] = true,
            ["狂暴"] = true,
            ["骨盾"] = true,
            ["龙怒"] = true,
            ["眩晕"] = false,
            ["虚弱"] = false,
            ["缠绕"] = false,
            ["冰冻"] = false,
        };
        Assert.All(
            TableData.GetBuffConfigList()!,
            row => Assert.Equal(onOwnSide[row.name!], row.buff_category == (int)BUFF_CATEGORY.GAIN)
        );
    }

    private static BattleBuffData Buff(int uid, int id, BattlePlayer holder) =>
        new()
        {
            buffUid = uid,
            buffId = id,
            actorPos = holder.PlayerBaseData.pos,
            targetPos = holder.PlayerBaseData.pos,
            operateType = BUFF_OPERATE_TYPE.ADD,
            remainRound = 2,
            layerNumber = 1,
        };
}
