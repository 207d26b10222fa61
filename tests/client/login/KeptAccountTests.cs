/*
 * Checks that a data folder gets a random account on first use, keeps it after a restart, and that
 * a second folder gets a different one. Both folders use the same server, and Asked tells whether
 * the title wanted an account to be confirmed.
 */
namespace TwinTales.Client.Tests;

public sealed class KeptAccountTests : LoginRoad
{
    [Fact]
    public void Each_data_folder_makes_an_unguessable_account_of_its_own_and_goes_on_with_it_after_a_restart()
    {
        Game.Click("OnlineGame");
        Game.WaitInRealTime(() => Asked);
        var own = Title.binding.Account_InputField.Value;
        // 26 characters from an alphabet of 32 carry 5 bits each, 130 in all.
        Assert.Matches("^tt[a-z2-7]{26}$", own);
        Game.Click("NormalLoginBtn");
        Game.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        Restart();

        Game.Click("OnlineGame");
        Game.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        Assert.False(Asked);
        Game.Screenshot("kept-account-title");
        Assert.Equal((own, own), (Title.binding.AccountName_Text.Value, GameConst.openID));

        // Another copy of the game, with a data folder of its own.
        using var other = new TestHost();
        other.SetContent("server_list.txt", ServerList(Server.WebPort));
        Game.Dispose();
        Game = new GameDriver(other);
        Game.Click("OnlineGame");
        Game.WaitInRealTime(() => Asked);
        var theirs = Title.binding.Account_InputField.Value;
        Game.Dispose();
        // Game goes back to the first host before the end of the method disposes of the other one,
        // so the base class has a live game to dispose of.
        Game = new GameDriver(Host);
        Assert.Matches("^tt[a-z2-7]{26}$", theirs);
        Assert.NotEqual(own, theirs);
    }
}
