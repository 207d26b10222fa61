/*
 * Takes content files away or damages them and checks that the game reports it, stays playable and
 * keeps the saved progress. TestHost.SetContent puts a text in place of a file, or removes the
 * file when the text is null, and has to be called before the driver that should meet the fault is
 * started. The host outlives its drivers, so a second driver sees the progress of the first.
 */
namespace TwinTales.Client.Tests;

public class ContentFaultTests
{
    private const string BrokenLevel = "关卡文件损坏，请重新安装游戏！";

    [Theory]
    [InlineData("2.png", null, "Maps/2/padhd/2' is missing")]
    [InlineData("2.png", "noise", "Maps/2/padhd/2' cannot be read")]
    [InlineData("2.txt", null, "关卡数据错误，level:2")]
    // Any five of the ten slots include one of six.
    [InlineData(
        "images/2_1.png images/2_2.png images/2_3.png images/2_4.png images/2_5.png images/2_6.png",
        null,
        "严重错误，数据为空"
    )]
    public void A_broken_level_says_so_costs_nothing_and_spoils_no_other(string files, string? text, string error)
    {
        using var host = new TestHost();
        foreach (var file in files.Split())
            host.SetContent($"ResArt/UI/UISource/Maps/2/padhd/{file}", text);
        using var game = new GameDriver(host);
        // Leaves levels 1 and 2 with three stars each, the 6 that the map still has to show after
        // the visit to the broken level.
        GameDriver.UnlockUpTo(3);
        game.EnterMap();

        game.ClickLevel(2);
        game.WaitForText(BrokenLevel);
        game.Wait(1);
        game.Screenshot($"broken-level-{Path.GetFileName(files)}");
        Assert.Single(EngineDriver.ShownTexts, BrokenLevel);
        game.Wait(3);
        game.Click("MagnifierBt");
        game.WaitForText(BrokenLevel);
        // After a minute in the broken level its buttons must still answer, and a retry reports
        // the fault again.
        game.Wait(60);
        game.Click("RetryBt");
        game.WaitForText(BrokenLevel);
        game.Click("Back");
        game.WaitFor<StopView>();
        game.Click("ReturnBt");

        game.ExpectError(error);
        game.AllowError("Maps/2/padhd/");
        Assert.Equal("6/660", game.WaitFor<SelectLevelView>().binding.StartNumText_Text.Value);
        game.ClickLevel(3);
        game.WaitForRound();
        game.Wait(2);
        game.Click("MagnifierBt");
        game.WinRound();
        // Only the magnifier used in level 3 is paid for; the click in the broken level would
        // otherwise have brought this to 8.
        Assert.Equal(9, GamePlayManager.Instance.PlayerData.magnifierCount);
    }

    [Theory]
    [InlineData("localization_config.json.txt", "{ \"1\": ")]
    [InlineData("*", null)]
    public void Without_its_tables_the_game_says_so_can_be_played_and_keeps_the_progress(string pattern, string? text)
    {
        using var host = new TestHost();
        // This run has its tables intact and serves only to write the progress that the damaged
        // runs must preserve.
        using (new GameDriver(host))
            GameDriver.UnlockUpTo(5);
        foreach (var file in Directory.GetFiles(Path.Combine(TestHost.BuiltContent, "Res", "Table"), pattern))
            host.SetContent($"Res/Table/{Path.GetFileName(file)}", text);
        using (var game = new GameDriver(host, localServices: true))
        {
            game.ExpectError("localization_config.json.txt is not loaded");
            game.AllowError(".json.txt");

            game.WaitForText("游戏文件损坏，请重新安装游戏！");
            var player = new RandomPlayer(game, new Random(1));
            player.Play(seconds: 180);
            player.GoToNewRound();
            game.WinRound();
        }

        // The tables are still missing, and the save alone is looked at.
        using var restarted = new GameDriver(host);
        restarted.AllowError(".json.txt");
        var levels = GamePlayManager.Instance.PlayerData.allLevelData;
        // Five levels were open before, and the round won without tables opens at least one more.
        Assert.InRange(levels.Count, 6, GamePlayManager.LevelCount);
        Assert.All(levels.Take(4), level => Assert.Equal(3, level.num));
    }
}
