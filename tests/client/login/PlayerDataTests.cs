/*
 * Checks the managers behind the screens without logging in, by calling them or sending them
 * notices directly. Player data comes from a hand-built message passed to RoleInfoResponse, and
 * counters registered with the NotifyManager show whether the views are told. The remaining tests
 * start a load or a connection, cut it short or let it fail, and then run game time to see what is
 * left behind.
 */
using Game;
using Structs;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests;

public sealed class PlayerDataTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test case, so each case gets
    /// its own driver and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static PlayerData Player(long gold) =>
        new()
        {
            GeneralInfo = new() { Uid = 7, Lv = 1 },
            OtherInfo = new() { Moneys = new() { Gold = gold } },
        };

    /// <summary>
    /// The first row crosses the 32-bit limit: 4294967290 + 10 is 4294967300, where an unsigned
    /// 32-bit sum would wrap round to 4. The second row, 5 - 3 = 2, shows that Value is a signed
    /// difference and not the new total.
    /// </summary>
    [Theory]
    [InlineData(4_294_967_290, 10, 4_294_967_300)]
    [InlineData(5, -3, 2)]
    public void Gold_changes_in_64_bits_and_the_views_hear_of_it(long gold, int change, long expected)
    {
        RoleManager.Instance.RoleInfoResponse(new Game.WC_PlayerDataNotify { PlayerData = Player(gold) });
        var told = 0;
        // Registered after the player data is in place, so only the two currency notices below are
        // counted.
        NotifyManager.Instance.RegistNotify(WC_ON_MONEY_CHANGED_UI, () => told++, new Owner());

        NotifyManager.Instance.Notify(
            WC_ON_MONEY_CHANGED,
            new WC_OnCurrencyChanged { Type = CurrencyType.Gold, Value = change }
        );
        // Another currency must leave the gold alone, yet the views still hear of it, which is why
        // told ends at 2.
        NotifyManager.Instance.Notify(
            WC_ON_MONEY_CHANGED,
            new WC_OnCurrencyChanged { Type = CurrencyType.FriendPoint, Value = 99 }
        );

        Assert.Equal((expected, 2), (RoleManager.Instance.PlayerData!.OtherInfo.Moneys.Gold, told));
    }

    [Fact]
    public void A_level_change_reaches_the_views_and_notices_before_the_player_are_ignored()
    {
        var told = 0;
        NotifyManager.Instance.RegistNotify(WC_ON_LEVEL_OR_EXP_CHANGED_UI, () => told++, new Owner());
        NotifyManager.Instance.Notify(WC_ON_LEVEL_OR_EXP_CHANGED, new WC_OnLevelOrExpChanged { Level = 9, Exp = 3 });
        Assert.Equal(0, told);

        RoleManager.Instance.RoleInfoResponse(new Game.WC_PlayerDataNotify { PlayerData = Player(0) });
        // The same notice as before, now with a player to apply it to. Level and Exp replace the
        // old values, so level 1 becomes 9 and not 10, unlike the gold notice, which carries a
        // difference.
        NotifyManager.Instance.Notify(WC_ON_LEVEL_OR_EXP_CHANGED, new WC_OnLevelOrExpChanged { Level = 9, Exp = 3 });

        var player = RoleManager.Instance.PlayerData!.GeneralInfo;
        Assert.Equal((9u, 3u, 1), (player.Lv, player.Exp, told));
    }

    [Fact]
    public void A_figure_given_up_while_it_loads_gives_its_parts_back_and_leaves_no_record()
    {
        var owner = new Owner();
        var finished = 0;
        var record = AvatarManager.Instance.LoadAvatar(owner, [1001, 2011, 2101], (_, _) => finished++);
        // Cancelled before any game time is run for the load. The wait afterwards gives a load
        // that was not stopped the time to finish and be noticed.
        AvatarManager.Instance.Cancel(record);
        game.Wait(0.5);

        Assert.Equal(0, finished);
        Assert.Empty(AvatarManager.Instance.Records);
        Assert.DoesNotContain(Scenes.Nodes, node => node.ActiveInScene && node.Name == "Model");
    }

    [Fact]
    public void A_backdrop_closed_while_it_loads_is_unloaded_when_it_arrives()
    {
        // The count is taken first, so the test does not depend on how many scenes the driver
        // itself has open.
        var scenes = Scenes.All.Count;
        LoginSceneManager.Instance.OpenLoginScene();
        LoginSceneManager.Instance.CloseLoginScene();
        game.Wait(1);
        Assert.Equal(scenes, Scenes.All.Count);

        // A second opening shows that the early close has not spoiled the manager: exactly one
        // scene is added, so the first backdrop has not turned up late beside it.
        LoginSceneManager.Instance.OpenLoginScene();
        game.WaitUntil(() => LoginSceneManager.Instance.IsShown);
        Assert.Equal(scenes + 1, Scenes.All.Count);
        Assert.NotNull(LoginSceneManager.Instance.LoginSceneCamera);
    }

    [Fact]
    public void A_server_without_an_address_that_can_be_dialled_fails_like_one_that_is_down()
    {
        // Each pair lacks one half: the first has a port but no address, the second an address but
        // port 0.
        LoginManager.Instance.CurSelectServer = new()
        {
            id = 1,
            ip1 = "",
            port1 = 5001,
            ip2 = "127.0.0.1",
            port2 = 0,
        };
        // The loading bar is raised by hand, so that the test can see the failure take it down
        // again.
        NotifyManager.Instance.Notify(SHOW_LOADING_UI, true);
        LoginManager.Instance.ConnectLoginServer();

        game.WaitForText("连接服务器失败，请稍后再试");
        game.WaitUntil(() => !game.View<LoadingView>().binding.root_SceneNode.Active);
        Assert.True(game.IsOpen<LoginView>());
        // Connected ends up true on each address although neither could be reached, so here it
        // cannot be read as a live connection.
        Assert.All(LoginManager.Instance.CurSelectServer.ipList, address => Assert.True(address.Connected));
    }

    private sealed class Owner : Base
    {
        public Owner() => IsActivity = true;
    }
}
