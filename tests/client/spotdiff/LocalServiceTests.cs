/*
 * Runs the shop against the local advert and store instead of scripted ones. OpenShop starts a
 * round with no magnifiers and opens the shop from it, and Order then buys one pack and returns
 * the gain. The tests follow the rewards, the stopping of game time and the log. All drivers of
 * one test share the host, so what is saved in one run is there in the next.
 */
namespace TwinTales.Client.Tests;

/// <summary>The shop with the desktop's own advert and store.</summary>
public sealed class LocalServiceTests : IDisposable
{
    private readonly TestHost host = new();

    private static int Magnifiers => GamePlayManager.Instance.PlayerData.magnifierCount;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, "OnSkippedVideo")]
    [InlineData(false, "complete")]
    public void The_advert_holds_the_game_until_it_has_run_or_is_skipped(bool skips, string end)
    {
        using var game = OpenShop();
        game.Click("MagnifierAdBtBuyBt");
        // The card and the game time are kept from the moment of the click, to show later that the
        // card is gone and that the clock stood still meanwhile.
        var (card, stoppedAt) = (game.Find("LocalAdvert"), Time.Now);
        var seconds = game.Find("SecondsLeft").Get<Text>()!;

        game.Wait(1.9);
        Assert.Equal("4", seconds.Value);
        Assert.Null(EngineDriver.TryFind("Skip"));
        // The topmost hit over the shop's close button belongs to the advert, so the shop beneath
        // cannot be pressed while it runs.
        Assert.True(HitTest.At(game.Find("CloseBt").Rect!.WorldBounds.Center)!.IsWithin(card));
        game.Wait(0.5);
        game.Screenshot("advert");
        // With this wait 4.9 seconds have passed and still nothing is granted. The reward must
        // then arrive within 0.15 seconds, which puts the end at about five.
        if (!skips)
            game.Wait(2.5);
        Assert.Equal((0, stoppedAt), (Magnifiers, Time.Now));

        if (skips)
            game.Click("Skip");
        game.WaitUntil(() => Magnifiers == 1, seconds: 0.15);

        Assert.True(card.IsDestroyed);
        Assert.False(Time.Stopped);
        Assert.Equal(
            ["show", end, "close"],
            game.LogLines.Where(line => line.StartsWith("fullScreenVideoAd ")).Select(line => line.Split(' ')[1])
        );
    }

    [Fact]
    public void The_advert_moves_without_allocating()
    {
        using var game = OpenShop();
        game.Click("MagnifierAdBtBuyBt");
        game.Wait(2.1);
        // One draw before the count starts keeps the cost of preparing the picture out of the
        // measurement.
        game.Loop.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pass = 0; pass < 45; pass++)
        {
            game.Pass();
            game.Loop.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(game.Loop.Draw().Batches.Length, 1, 25);
    }

    [Fact]
    public void An_advert_whose_card_is_missing_ends_at_once_and_holds_nothing()
    {
        host.SetContent("ResArt/UI/UIPrefab/LocalAdvert/LocalAdvert.xml", null);
        using var game = OpenShop();

        game.Click("MagnifierAdBtBuyBt");

        game.ExpectError("LocalAdvert");
        // The magnifier is granted although no advert could be shown, and game time must not stay
        // stopped, as no card exists that could start it again.
        Assert.Equal((1, false), (Magnifiers, Time.Stopped));
    }

    [Fact]
    public void The_store_grants_every_confirmed_order_in_every_run_however_late_the_answer()
    {
        for (var run = 0; run < 2; run++)
        {
            using var game = OpenShop();
            Assert.Equal(10, Order(game, "Magnifier1BuyBt", "BtnOk"));
            Assert.Equal(0, Order(game, "Magnifier2BuyBt", "BtnCancel"));
            // The answer comes after 100 seconds, and the order must still be open and pay out in
            // full.
            Assert.Equal(50, Order(game, "Magnifier2BuyBt", "BtnOk", thinking: 100));
            Assert.Equal(10, Order(game, "Magnifier1BuyBt", "BtnOk"));
        }
        // Three confirmed orders in each of two runs make six; the cancelled ones leave no record.
        // OpenShop resets the magnifiers but not this list.
        Assert.Equal(6, GamePlayManager.Instance.PlayerData.allBuyData.Count);
    }

    [Fact]
    public void The_shop_stays_for_a_question_that_is_on_its_way_and_so_the_round_waits()
    {
        using var game = OpenShop();
        var left = game.View<GamePlayView>().SecondsLeft;

        // Both clicks fall into one pass, before the question has opened. The purchase comes
        // first, so the close must be ignored.
        game.ClickInOnePass(game.Find("Magnifier1BuyBt"), game.Find("CloseBt"));
        game.WaitFor<OkCancelPopUpView>();
        game.Wait(2);

        Assert.Equal(left, game.View<GamePlayView>().SecondsLeft);
    }

    /// <summary>
    /// Buys one pack, answers the question after the given seconds and returns how many magnifiers
    /// that brought. The count is read right after the click, so a grant that came later would be
    /// missed.
    /// </summary>
    private static int Order(GameDriver game, string pack, string answer, double thinking = 2)
    {
        var before = Magnifiers;
        game.Click(pack);
        Assert.Contains("不会收取任何费用", game.WaitFor<OkCancelPopUpView>().binding.Info_Text.Value);
        game.Wait(thinking);
        game.Screenshot("store-question");
        game.Click(answer);
        return Magnifiers - before;
    }

    private GameDriver OpenShop()
    {
        var game = new GameDriver(host, localServices: true);
        game.AllowError("个放大镜");
        game.AllowError("购买物品完成：");
        game.OpenLevel(1);
        // With none left, MagnifierBt leads to the shop instead of pointing at a spot, and every
        // gain is counted from zero.
        GamePlayManager.Instance.PlayerData.magnifierCount = 0;
        game.Click("MagnifierBt");
        game.WaitFor<IAPView>();
        return game;
    }
}
