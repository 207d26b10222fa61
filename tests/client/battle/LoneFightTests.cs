using Structs;

namespace TwinTales.Client.Tests.Battle;

/// <summary>
/// A warrior alone against what a hunt brings, at full size: few on the stage, each figure large on the screen.
/// </summary>
public sealed class LoneFightTests : BattleFixture
{
    // Its station's box and its foes' already came within a swing's room of each other, so that every walk-up was
    // refused at its first step and the warrior struck the air from its station in every fight; in these fights it
    // walks up to a foe, and no figure covers another on the way or where it strikes.
    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(18)]
    public void The_warrior_walks_up_to_its_foe_and_no_figure_covers_another(int seed)
    {
        (ulong, JobType)[] alone = [(PlayerUid, JobType.Warrior)];
        StartIdleBattle();
        Driver.Wait(4);
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, Hunt(20, new Random(seed), alone));
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        var warrior = (BattlePlayer3DMoveControl)Players.BattleMainPlayer!.IBPlayerMoveControl!;
        var boxes = new List<(ulong, Rect)>();
        var (worst, walked) = (0, 0);
        while (ended() is null)
        {
            Driver.Pass();
            StageSight.FigureBoxes(boxes);
            worst = Math.Max(worst, StageSight.Overlapping(boxes));
            walked += warrior.Destination is null ? 0 : 1;
        }
        Assert.True(walked > 0, "The warrior struck every foe from its station.");
        Assert.Equal(0, worst);
    }
}
