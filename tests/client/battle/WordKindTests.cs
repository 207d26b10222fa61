/*
 * Checks which look a fly word gets from the side of the actor that it concerns. Told turns RED
 * into ORANGE for an actor on the main player's side and returns the other tested combinations
 * unchanged.
 */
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
        // An opponent needs no place in the running battle: a bare BattlePlayer3D with entitySide
        // set is enough for Told.
        var actor = ours ? main : new BattlePlayer3D { PlayerBaseData = new() { entitySide = side } };
        Assert.Equal(shown, BattlePlayer3DAdditiondControl.Told(actor, given));
    }
}
