/*
 * Drives the start-up path at two levels: GameDriver runs the game from its start scene, while
 * EngineDriver leaves the test to call the managers by hand, mostly through Init. Init hands
 * GameManager a source type, a table step and a finish step; with a bundle source the finish waits
 * for BundleInitFinishCallBack. The managers are reached through static instances, so each test
 * creates its driver before touching them.
 */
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

        // The late action is added before the fixed one, so the expected order "fixed", "late" can
        // only come from the order in which a pass runs the two lists.
        TimerManager.Instance.AddAction(GameManager.Instance, () => calls.Add("late"), 0);
        TimerManager.Instance.AddAction(GameManager.Instance, () => calls.Add("fixed"), 0, isFixed: true);
        game.Pass();

        string[] milestones = ["OutLog: version finish...", "OutLog: 开始游戏"];
        // Keeping only the milestone lines checks that each is logged once and in this order,
        // whatever else the log holds.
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

    [Fact]
    public void A_game_that_loads_from_bundles_waits_until_they_are_ready_and_finishes_once()
    {
        using var game = new EngineDriver();
        game.Host.SetContent("AB/Link.json.txt", "{}");
        game.Host.SetContent("AB/ABGenerateRuleRuntime.json.txt", "[]");
        var finishes = 0;

        // This call comes before InitManager and must not count towards the start that follows, so
        // the finish is still outstanding after Init.
        GameManager.Instance.BundleInitFinishCallBack();
        Init(SOURCE_TYPE.BUNDLE, null, () => finishes++);
        Assert.DoesNotContain("OutLog: 开始游戏", game.LogLines);

        GameManager.Instance.BundleInitFinishCallBack();
        Assert.Equal(1, finishes);
        // The finish step has already succeeded, so another LoadTableFinish must leave the count
        // at 1.
        GameManager.Instance.LoadTableFinish();
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_failing_table_step_is_passed_over_and_a_failing_finish_step_is_kept_for_another_try()
    {
        using var game = new EngineDriver();

        Init(
            SOURCE_TYPE.RESOURCE,
            () => throw new InvalidOperationException("bad tables"),
            () => throw new InvalidOperationException("bad finish")
        );
        // Init has already tried the finish step once. This second try gives two "bad finish"
        // errors, against one "bad tables".
        GameManager.Instance.LoadTableFinish();

        Assert.Equal(1, game.ExpectError("bad tables"));
        Assert.Equal(2, game.ExpectError("bad finish"));
    }

    [Fact]
    public void No_account_is_built_in_and_the_one_the_title_gives_lasts_only_for_its_run()
    {
        using (new EngineDriver())
        {
            Assert.Equal("", GameConst.openID);
            GameConst.openID = "cd654321";
            Assert.Equal("cd654321", GameConst.openID);
        }

        using var next = new EngineDriver();
        // openID is static, so the value set in the first run would still be here if nothing reset
        // it between runs.
        Assert.Equal("", GameConst.openID);
    }

    [Fact]
    public void An_idle_game_allocates_nothing()
    {
        using var game = new GameDriver();
        // Warms the game up, so that what start-up and first use allocate falls before the first
        // reading.
        game.Wait(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Init(SOURCE_TYPE sourceType, Action? tableStep, Action finishStep) =>
        GameManager.Instance.InitManager(
            sourceType,
            new SceneNode("Splash"),
            new GameNetworkPacket(),
            tableStep,
            finishStep
        );
}
