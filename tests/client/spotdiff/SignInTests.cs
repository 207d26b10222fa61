/*
 * Checks the daily gift on the map: when it is offered and how its three cells describe the days.
 * The tests set the host's clock, enter the map with signedIn false so that the sign-in view can
 * open, and compare the text that Days builds from the cells.
 */
namespace TwinTales.Client.Tests;

public class SignInTests
{
    [Fact]
    public void The_gift_is_offered_once_a_day_and_the_day_turns_at_noon()
    {
        using var host = new TestHost();
        host.Clock.SetLocal(new(2026, 3, 10, 11, 58, 0));
        using var game = new GameDriver(host);
        var map = game.EnterMap(signedIn: false);

        game.Click("MagnifierAdBtBuyBt");
        game.Wait(0.5);
        Assert.Contains("获得2个放大镜！", EngineDriver.ShownTexts);
        // Ten magnifiers at the start and two from the gift.
        Assert.Equal("12", map.binding.MagnifierBtCount_Text.Value);
        Assert.False(game.IsOpen<SignDailyView>());

        game.Close<SelectLevelView>();
        game.Open<SelectLevelView>();
        Assert.False(game.IsOpen<SignDailyView>());

        // Still the same date, but past noon, so it counts as the second day.
        host.Clock.SetLocal(new(2026, 3, 10, 12, 1, 0));
        game.Close<SelectLevelView>();
        game.Open<SelectLevelView>();
        Assert.Equal("第1天 taken, 第2天 today, 第3天 open", Days(game.WaitFor<SignDailyView>()));
    }

    /// <summary>
    /// Days count from 0 here and from 1 on screen. Today 4 is day 5, in the block of days 4 to 6.
    /// A clock set back by four days shows the first block with no cell for today.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], "第1天 today, 第2天 open, 第3天 open")]
    [InlineData(4, new[] { 3 }, "第4天 taken, 第5天 today, 第6天 open")]
    [InlineData(5, new[] { 2 }, "第4天 missed, 第5天 missed, 第6天 today")]
    [InlineData(-4, new[] { 0 }, "第1天 taken, 第2天 open, 第3天 open")]
    public void It_shows_the_block_of_three_days_that_today_is_in(int today, int[] taken, string expected)
    {
        using var game = new GameDriver();
        var first = GamePlayManager.Instance.GetTimeDay();
        // Saved before the clock moves, so the first login day stays the one the offsets count
        // from.
        foreach (var day in taken)
            GamePlayManager.Instance.SaveSignDay(first + day);
        game.Host.Clock.UtcNow += TimeSpan.FromDays(today);

        game.EnterMap(signedIn: false);

        Assert.Equal(expected, Days(game.View<SignDailyView>()));
        game.Screenshot($"sign-in-{today}");
    }

    private static string Days(SignDailyView view) =>
        string.Join(", ", view.binding.Grid_LayoutGroup.Node.Children.Select(Describe));

    private static string Describe(SceneNode cell)
    {
        string[] marks = ["Ok", "Cancel", "DayDark", "DayHeight", "Today"];
        // Names are joined in the order of marks, so the patterns must keep it. An unexpected
        // combination is returned as it is and shows up in the failed comparison.
        var state = string.Join(' ', marks.Where(mark => cell.Find(mark)!.Active)) switch
        {
            "Ok DayHeight" => "taken",
            "Cancel DayDark" => "missed",
            "DayHeight Today" => "today",
            "DayHeight" => "open",
            var other => other,
        };
        return $"{cell.Find("Title")!.Get<Text>()!.Value} {state}";
    }
}
