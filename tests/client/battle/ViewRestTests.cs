namespace TwinTales.Client.Tests.Battle;

/// <summary>The view rests in one place for every fight, whatever rows the party fills.</summary>
public sealed class ViewRestTests : BattleFixture
{
    [Fact]
    public void A_party_of_the_front_row_alone_is_seen_from_the_back_row_line()
    {
        StartIdleBattle();
        (ulong, JobType)[] front = [(PlayerUid, JobType.Warrior), (PlayerUid + 1, JobType.Tank)];
        SetTeam(front);
        Driver.WaitUntil(() => Players.AllBattlePlayer.Count == front.Length);
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, Hunt(3, new Random(5), front));
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        var line = BattleMapSlotManager.Instance.BackRowLine;
        var farthest = float.MinValue;
        while (ended() is null && BattleSkillManager.Instance.IsDoBattleSkill)
        {
            Driver.Pass();
            farthest = Math.Max(farthest, BattleCameraAnimManager.Instance.CameraRoot!.Position.Z);
        }
        // Drawn up to the front row, the view would bring the opponents' far stations under the task panel.
        Assert.True(farthest <= line + 0.01f, $"The view came to {farthest}, past the back row's line at {line}.");
    }
}
