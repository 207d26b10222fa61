using static Common.CoreCommonEnum;

namespace TwinTales.Client.Tests;

public class StartupTests
{
    [Theory]
    [InlineData(SOURCE_TYPE.RESOURCE)]
    [InlineData(SOURCE_TYPE.SOURCE_SPLIT)]
    public void The_start_scene_brings_the_game_up_once_and_pumps_both_timer_lists(SOURCE_TYPE sourceType)
    {
        using var game = new GameDriver(sourceType: sourceType);
        List<string> calls = [];

        TimerManager.Instance.AddAction(GameManager.Instance, () => calls.Add("late"), 0);
        TimerManager.Instance.AddAction(GameManager.Instance, () => calls.Add("fixed"), 0, isFixed: true);
        game.Pass();

        string[] milestones = ["OutLog: version finish...", "OutLog: 开始游戏"];
        Assert.Equal(milestones, game.LogLines.Where(milestones.Contains));
        Assert.True(SettingManager.Instance.IsActivity);
        Assert.Equal(["fixed", "late"], calls);
    }

    [Fact]
    public void Without_a_splash_nothing_starts()
    {
        using var game = new EngineDriver();

        new SceneNode("Root").Add<Main>();
        game.Pass(3);

        Assert.Equal(1, game.ExpectError("splash"));
        Assert.False(TimerManager.Instance.IsActivity);
    }
}
