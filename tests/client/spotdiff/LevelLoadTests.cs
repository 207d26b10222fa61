/*
 * Checks what a round keeps and drops as levels change: textures, owned loads and nodes stay
 * level, late images are discarded, and bad level data or wrong view parameters end in a logged
 * error with a view that still stands. The tests run on the round that PlayTest has open, and
 * change levels either by winning or by raising the events directly.
 */
namespace TwinTales.Client.Tests;

public class LevelLoadTests : PlayTest
{
    [Fact]
    public void Level_after_level_holds_no_more_than_one_does()
    {
        (int, int, int) Held() => (Resources.ResidentTextureCount, Play.OwnedLoads, Play.uiObj.Tree().Count());
        game.WinRound();
        game.PlayNextLevel();
        // The yardstick is taken after one change of level, so whatever that first change leaves
        // in place is part of it and only growth from level to level fails.
        var first = Held();
        HashSet<int> drawn = [];

        while (Play.levelId < 10)
        {
            drawn.UnionWith(game.DrawnSlots);
            game.WinRound();
            game.PlayNextLevel();
            Assert.Equal(first, Held());
        }

        // A round draws five slots, so ten different ones across the levels show that the choice
        // of slots varies.
        Assert.Equal(10, drawn.Count);
    }

    [Fact]
    public void Images_that_were_still_loading_do_not_show_up_in_a_later_round()
    {
        game.Adverts.LoadError = "none";
        ADManager.Instance.LoadFullScreenVideoAd();
        game.AllowError("OnFullScreenError");
        game.AllowError("请先加载广告");
        // Unused textures are dropped first, so the count holds only what is in use and can be
        // compared with the one at the end.
        Resources.UnloadUnused();
        var textures = Resources.ResidentTextureCount;

        // No pass runs between the three events, so images of the earlier rounds are still loading
        // when the last one starts. Two steps on and a retry lead from level 1 to level 3.
        Raise(EventEnum.E.ZHAOCHA_NEXT_GAMEPLAY);
        Raise(EventEnum.E.ZHAOCHA_NEXT_GAMEPLAY);
        Raise(EventEnum.E.ZHAOCHE_RETRY);
        Assert.Empty(game.DrawnSlots);
        game.WaitForRound();
        // The extra seconds give the outdated loads time to arrive. The sprite names below, such
        // as 3_ and the slot, would betray one that was still applied.
        game.Wait(4);

        Assert.Equal(GamePlayManager.LevelPath(3), Nodes.RightTex_RawImage.Texture!.Path);
        Assert.Equal(5, game.DrawnSlots.Count);
        Assert.All(game.DrawnSlots, slot => Assert.Equal($"3_{slot}", game.Spot(slot).Get<Image>()!.Sprite!.Name));
        Assert.Equal(textures, Resources.ResidentTextureCount);
    }

    /// <summary>
    /// The cases are a missing file, a file with a single rectangle and a left edge that is not a
    /// number. They share one outcome: an error, no drawn slots, a Back button that works and a
    /// magnifier click that costs nothing.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("#id002-1_ { left:1px; top:1px; width:80px; height:80px }")]
    [InlineData("#id002-1_ { left:one; }")]
    public void A_level_with_bad_rectangles_is_logged_and_can_be_left(string? text)
    {
        game.Host.SetContent(GamePlayManager.LevelPath(2) + ".txt", text);
        game.AllowError("is missing");
        game.Close<GamePlayView>();

        game.Open<GamePlayView>(2);
        game.Wait(3);
        game.Click("MagnifierBt");
        game.Click("Back");

        game.ExpectError("关卡数据错误，level:2");
        game.WaitFor<StopView>();
        Assert.Empty(game.DrawnSlots);
        Assert.Equal(10, Save.magnifierCount);
    }

    [Fact]
    public void Views_opened_with_the_wrong_parameters_say_so_and_do_nothing()
    {
        game.Close<GamePlayView>();

        game.Open<GamePlayView>();
        game.Click("Back");
        game.Wait(61);
        game.Open<GamePlayFinishView>(5);
        game.Click("ReturnBt");

        game.ExpectError("严重错误，数据不对！");
        game.ExpectError("参数错误");
        Assert.True(game.IsOpen<GamePlayFinishView>());
    }
}
