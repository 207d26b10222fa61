/*
 * Checks three small services, each in an EngineDriver of its own: the performance tier, the typed
 * store for temporary values and the frame rate label. The managers are started by hand with
 * InitManager where the test needs them running. Results are read from what the services change,
 * such as the quality level, the stored value and the label's text.
 */
using static Common.CoreCommonEnum;

namespace TwinTales.Client.Tests;

public class ServiceTests
{
    [Fact]
    public void Every_change_of_tier_is_announced_but_only_known_tiers_set_the_quality()
    {
        using var game = new EngineDriver();
        var performance = PerformanceManager.Instance;
        performance.InitManager();
        List<int> levels = [];
        NotifyManager.Instance.RegistNotify(
            EventEnum.E.PERFORMANCE_TYPE_CHANGE,
            () => levels.Add(Device.QualityLevel),
            performance
        );

        foreach (var tier in new[] { PERFORMANCE_TYPE.LOWEST, PERFORMANCE_TYPE.HIGH, (PERFORMANCE_TYPE)7 })
            performance.ChangePerformanceType(tier);

        // LOWEST gives 4 and HIGH gives 1. The unknown tier 7 is still announced but leaves the
        // level at 1.
        Assert.Equal([4, 1, 1], levels);
    }

    [Fact]
    public void A_scratch_value_is_found_and_removed_only_as_its_own_type()
    {
        using var game = new EngineDriver();
        const CommonEnum.TEMPORARY_DATA_ENUM key = CommonEnum.TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE;
        var scratch = TemporaryDataManager.Instance;
        // Nothing is accepted before InitManager.
        Assert.False(scratch.Register(key, 1UL));
        scratch.InitManager();

        Assert.True(scratch.Register(key, 7UL));
        Assert.False(scratch.Register<string?>(key, null));
        // Asking with the wrong type gives null and, in spite of the remove flag, leaves the 7 in
        // place for the next line.
        Assert.Null(scratch.Find<string>(key, remove: true));
        Assert.Equal(7UL, scratch.Find<ulong>(key, remove: true));
        Assert.Equal(0UL, scratch.Find<ulong>(key));
    }

    [Fact]
    public void The_frame_rate_is_measured_in_real_time_and_its_label_goes_with_its_node()
    {
        using var game = new EngineDriver();
        var node = new SceneNode("Meter");
        node.Add<ShowFPS>();
        game.Pass();
        var label = Scenes.FindAll<Text>().Single();
        Assert.Equal("FPS:0.00", label.Value);
        // The even corners are two opposite ones, so they fix the whole label: 300 wide and 200
        // high.
        Assert.Equal(
            [new(100, 880, 0), new Vector3(400, 1080, 0)],
            label.Rect.GetWorldCorners().Where((_, i) => i % 2 == 0)
        );

        for (var frame = 0; frame < 40; frame++)
        {
            // The reading of 30 means 1/30 second a frame. Half of it comes from this advance and
            // the rest from the pass itself.
            game.Host.Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            game.Pass();
        }
        Assert.Equal("FPS:30.00", label.Value);

        node.Destroy();
        Assert.Empty(Scenes.Nodes);
    }
}
