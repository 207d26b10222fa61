using static CManager.BattleStructManager;

namespace TwinTales.Client.Tests.Battle;

/// <summary>The recorded battle of the video table, replayed through the battle as a server's fight would be.</summary>
public sealed class ReplayTests : BattleFixture
{
    [Fact]
    public void A_replay_started_without_a_record_plays_the_tables_start_and_round_to_their_end()
    {
        // The recorded round adds a buff again that its target holds; the display takes the new one in its place.
        Driver.AllowError("尝试添加一个当前已经拥有的buff");
        var replay = BattleSimulationManager.Instance;
        var ended = Hear();
        replay.StartSimulationBattle(null);
        // Given while the start still loads, the round is kept and played once every fighter stands.
        replay.StartRound(null);
        // The start and the round are written to the error log, for whoever records the next replay.
        Driver.ExpectError("\"characterList\"");
        Driver.ExpectError("\"actionSkillList\"");
        Assert.False(BattleManager.Instance.IsRealTimeBattle);
        Driver.WaitUntil(() => BattleManager.Instance.IsBattleInitFinish, 30);
        var foes = Players.AllBattlePlayer.Values.Where(actor => actor.PlayerBaseData.pos >= 100).ToList();
        Assert.Equal(2, foes.Count);
        Driver.WaitUntil(() => ended() is not null, 60);

        // The recorded round fells both foes and leaves the hero standing.
        Assert.Equal(3, ended()!.currRound);
        Assert.All(foes, foe => Assert.Equal(0, foe.PlayerBaseData.Attr(HpKey)));
        Assert.True(Players.BattleMainPlayer!.PlayerBaseData.Attr(HpKey) > 0);
    }
}
