/*
 * Checks the view that follows a round: what it shows after a win or a loss, its pulses and
 * switches, the ways out of it and the cost of its frames. The tests inherit a game with level 1
 * open, and several skip the play by opening the result with a number of finds and of seconds
 * left. Shown and StarsShown read the outcome from the scene.
 */
namespace TwinTales.Client.Tests;

public class ResultTests : PlayTest
{
    /// <summary>
    /// Shown joins the parts in this order, so expected strings must follow it, and the names must
    /// match the nodes' spelling.
    /// </summary>
    private static readonly string[] Parts = ["WinEffect", "ScueessPanel", "NextBt", "FaildPanel", "RetryBt"];

    private static string Shown => string.Join(' ', Parts.Where(name => EngineDriver.TryFind(name) is not null));

    /// <summary>
    /// Time matters only once five are found: zero seconds left still wins with one star, -1 loses,
    /// and three finds lose even with 45 seconds.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, "WinEffect ScueessPanel NextBt", 1920, 1080)]
    [InlineData(5, -1, 0, "FaildPanel RetryBt", 1920, 1080)]
    [InlineData(3, 45, 0, "FaildPanel RetryBt", 1280, 720)]
    [InlineData(5, 50, 3, "WinEffect ScueessPanel NextBt", 1280, 720)]
    public void It_shows_a_win_or_a_loss(int count, int seconds, int stars, string parts, int width, int height)
    {
        Screen.Resize(width, height);
        game.Open<GamePlayFinishView>(count, seconds);
        game.Wait(3);
        game.Screenshot($"result-{count}-{seconds}-{width}");

        Assert.Equal((stars, parts, stars > 0 ? 4 : 0), (StarsShown, Shown, game.Host.Vibrations));
        var panel = game.Find("Window").Rect!.WorldBounds;
        Assert.All(
            ["MusicBt", "AudioBt", "ShockBt", "ReturnBt"],
            name => Assert.True(panel.Contains(game.Find(name).Rect!.WorldBounds))
        );
    }

    [Fact]
    public void The_pulses_end_with_the_view_and_follow_the_switch()
    {
        game.Open<GamePlayFinishView>(5, 50);
        // A whole win pulses four times. Closing after 0.35 seconds cuts it to two, and the loss
        // opened next must add none.
        game.Wait(0.35);
        game.Close<GamePlayFinishView>();
        game.Open<GamePlayFinishView>(0, 0);
        game.Wait(2);
        Assert.Equal(2, game.Host.Vibrations);

        game.Click("ShockBt");
        game.Close<GamePlayFinishView>();
        // With the switch off this win adds nothing; otherwise the count would go from 2 to 6.
        game.Open<GamePlayFinishView>(5, 50);
        game.Wait(2);
        Assert.Equal(2, game.Host.Vibrations);
    }

    [Fact]
    public void The_last_level_has_no_next()
    {
        // Whether its pictures have been built makes no difference here.
        game.AllowError("220");
        game.AllowError("严重错误，数据为空");
        game.Close<GamePlayView>();
        game.Open<GamePlayView>(220);

        game.Open<GamePlayFinishView>(5, 50);
        Raise(EventEnum.E.ZHAOCHA_NEXT_GAMEPLAY);

        Assert.Equal(("WinEffect ScueessPanel", 220), (Shown, Play.levelId));
    }

    /// <summary>
    /// The numbers are the music and sound volumes after the switch goes off, then the pulses after
    /// it comes back on: only vibration answers with one.
    /// </summary>
    [Theory]
    [InlineData("MusicBt", "背景音乐", 0, 1, 0)]
    [InlineData("AudioBt", "音效", 1, 0, 0)]
    [InlineData("ShockBt", "震动", 1, 1, 1)]
    public void A_switch_turned_off_in_the_pause_is_off_in_the_result(
        string button,
        string name,
        float music,
        float sound,
        int vibrations
    )
    {
        game.Open<StopView>();
        game.Click(button);
        game.WaitUntil(() => EngineDriver.ShownTexts.Contains(name + "已关闭！"));
        Assert.Equal((music, sound), (SoundManager.Instance.GetBgmVolume(), SoundManager.Instance.GetSoundVolume()));
        game.Click("PlayBt");

        game.Open<GamePlayFinishView>(0, 0);
        // Single also fails on a second match, so the other two switches must not be marked as
        // off.
        Assert.Equal(
            button + "Stop",
            Scenes.Nodes.Single(node => node.ActiveInScene && node.Name.EndsWith("BtStop")).Name
        );
        game.Click(button);

        game.WaitUntil(() => EngineDriver.ShownTexts.Contains(name + "已开启！"));
        Assert.Null(EngineDriver.TryFind(button + "Stop"));
        Assert.Equal(vibrations, game.Host.Vibrations);
    }

    [Fact]
    public void Both_views_lead_back_to_the_map_and_leave_nothing_behind()
    {
        // Today's gift counts as taken, so the sign-in view does not open over the map and change
        // the counts.
        GamePlayManager.Instance.SaveSignDay(GamePlayManager.Instance.GetTimeDay());
        (int Nodes, int Textures) PlayAndReturn(Action play)
        {
            game.OpenLevel(1);
            play();
            game.Click("ReturnBt");
            game.WaitFor<SelectLevelView>();
            // Past the end of the round that was left.
            game.Wait(65);
            Assert.False(game.IsOpen<GamePlayView>() || game.IsOpen<StopView>() || game.IsOpen<GamePlayFinishView>());
            return (Scenes.Nodes.Count(), Resources.ResidentTextureCount);
        }

        // The win goes first, so both counts are taken on a map with the same progress.
        var afterWin = PlayAndReturn(() => game.WinRound());
        var afterPause = PlayAndReturn(() =>
        {
            game.Click("Back");
            game.WaitFor<StopView>();
        });

        Assert.Equal(afterWin, afterPause);
        Assert.Contains("3/660", EngineDriver.ShownTexts);
    }

    [Fact]
    public void A_round_and_its_result_stay_within_the_frame_budget()
    {
        game.FindSpots(4);
        game.Wait(2);
        game.Click("MagnifierBt");
        AssertCheapFrames();
        game.WinRound();
        AssertCheapFrames();
    }

    private void AssertCheapFrames()
    {
        // Until every digit has been drawn and the sounds and pulses are over.
        for (var pass = 0; pass < 12 * Time.PassesPerSecond; pass++)
            RunFrame();
        // The counter covers only this thread, so passes and drawing must run on it. RunFrame is
        // inside the measured loop and must not allocate either.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pass = 0; pass < 9 * Time.PassesPerSecond; pass++)
            RunFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(game.Loop.Draw().Batches.Length, 1, 25);
    }

    private void RunFrame()
    {
        game.Pass();
        game.Loop.Draw();
    }
}
