/*
 * Checks the idle walk around a hunt: the player moves ahead, fights one round and returns to the
 * hanging state with the opponents gone. `Play` carries the report through to the end of its
 * round, so the assertions after it look at a finished fight. A second test checks which model the
 * player's class selects.
 */
using Structs;
using static CManager.BattleStructManager;

namespace TwinTales.Client.Tests.Battle;

public sealed class BattleRoadTests : BattleFixture
{
    [Fact]
    public void The_player_walks_then_plays_a_hunt_to_its_end_and_walks_on()
    {
        StartIdleBattle();
        var main = Players.BattleMainPlayer!;
        // Kept as a number because the root moves on; the later check needs more than 5 units of
        // progress along Z.
        var start = main.PlayerRoot!.Position.Z;
        Driver.Wait(2);
        Assert.True(main.PlayerRoot.Position.Z > start + 5, "The player walks ahead.");
        Assert.True(BattleHangManager.Instance.IsHang);

        var round = Play(Hunt(0, new Random(3), (PlayerUid, JobType.Warrior)));

        Assert.All(round.actionSkillList, action => Assert.True(action.isShowFinish));
        Assert.False(BattleSkillManager.Instance.IsDoBattleSkill);
        Assert.True(BattleHangManager.Instance.IsHang);
        // Only the hero is left, so the opponents were taken off the field.
        Assert.Single(Players.AllBattlePlayer);
    }

    [Fact]
    public void The_player_walks_in_the_figure_of_their_own_class()
    {
        SetTeam((PlayerUid, JobType.Magician));
        Driver.WaitUntil(() => Players.BattleMainPlayer is not null && BattleManager.Instance.IsBattleInitFinish);
        Assert.EndsWith("Hero/1003", Players.BattleMainPlayer!.PlayerModelPath);
    }
}
