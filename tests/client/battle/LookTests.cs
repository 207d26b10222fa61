using static Common.CommonEnum;

namespace TwinTales.Client.Tests.Battle;

public sealed class WordKindTests : BattleFixture
{
    // What the party takes reads apart from what it deals; every other kind passes as the battle gave it.
    [Theory]
    [InlineData(true, FLYA_WORD_TYPE.RED, FLYA_WORD_TYPE.ORANGE)]
    [InlineData(false, FLYA_WORD_TYPE.RED, FLYA_WORD_TYPE.RED)]
    [InlineData(true, FLYA_WORD_TYPE.GREEN, FLYA_WORD_TYPE.GREEN)]
    [InlineData(true, FLYA_WORD_TYPE.MISS, FLYA_WORD_TYPE.MISS)]
    [InlineData(false, FLYA_WORD_TYPE.CRIT, FLYA_WORD_TYPE.CRIT)]
    public void Damage_to_the_party_shows_in_its_own_look(bool ours, FLYA_WORD_TYPE given, FLYA_WORD_TYPE shown)
    {
        StartIdleBattle();
        var main = Players.BattleMainPlayer!;
        var side = ours ? main.PlayerBaseData.entitySide : BattleStructManager.BATTLE_TEAM_SIDE.B;
        var actor = ours ? main : new BattlePlayer3D { PlayerBaseData = new() { entitySide = side } };
        Assert.Equal(shown, BattlePlayer3DAdditiondControl.Told(actor, given));
    }
}

public sealed class BossLookTests : BattleFixture
{
    // A boss shares its model with the monsters of its point, and only the table of points tells it apart.
    [Theory]
    [InlineData(BattleStructManager.BATTLE_ENTITY_TYPE.MONSTER, 4101, true)]
    [InlineData(BattleStructManager.BATTLE_ENTITY_TYPE.MONSTER, 4508, true)]
    [InlineData(BattleStructManager.BATTLE_ENTITY_TYPE.MONSTER, 3001, false)]
    [InlineData(BattleStructManager.BATTLE_ENTITY_TYPE.PLAYER, 4101, false)]
    public void A_boss_is_the_monster_a_point_names(BattleStructManager.BATTLE_ENTITY_TYPE type, int config, bool boss)
    {
        StartIdleBattle();
        var data = new BattleStructManager.BattleCharacterData { entityType = type, configId = config };
        Assert.Equal(boss, BattlePlayerManager.IsBoss(data));
    }
}
