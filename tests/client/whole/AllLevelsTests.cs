/*
 * Plays one new player through the levels in order within a single run, then starts the game again
 * on the same host to see that the stars were saved.
 */
namespace TwinTales.Client.Tests;

public class AllLevelsTests
{
    [Fact]
    public void A_new_player_wins_every_level_in_one_run_and_keeps_all_the_stars()
    {
        using var host = new TestHost();
        using (var game = new GameDriver(host))
        {
            game.EnterMap(signedIn: false);
            game.WaitFor<SignDailyView>();
            game.Click("MagnifierAdBtBuyBt");
            game.ClickLevel(1);
            var round = game.WaitForRound();
            for (var level = 1; level < GamePlayManager.LevelCount; level++)
            {
                Assert.Equal(level, round.levelId);
                game.WinRound();
                game.PlayNextLevel();
            }
            // The last level has no next one to go to, so its win stands outside the loop.
            game.WinRound();
            game.Click("ReturnBt");

            Assert.Equal("660/660", game.WaitFor<SelectLevelView>().binding.StartNumText_Text.Value);
        }

        using var restarted = new GameDriver(host);
        Assert.Equal("660/660", restarted.EnterMap().binding.StartNumText_Text.Value);
    }
}
