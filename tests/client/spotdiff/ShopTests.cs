/*
 * Checks the magnifier shop: magnifiers for an advert, orders to the store with their time limit,
 * and the shop's hold on the round beneath it. The constructor runs after PlayTest has opened
 * level 1 and leaves the shop open with no magnifiers. Tests then click in the shop and play the
 * other side themselves, through game.Adverts and game.Store.
 */
using TwinTales.Client.SpotDiff.Adverts;
using TwinTales.Client.SpotDiff.State;

namespace TwinTales.Client.Tests;

public class ShopTests : PlayTest
{
    public ShopTests()
    {
        game.AllowError("个放大镜");
        game.AllowError("购买物品完成：");
        // Must come before OpenShop, since the magnifier button leads to the shop when none are
        // left. It also lets Gained be read as what the shop has given.
        Save.magnifierCount = 0;
        OpenShop();
    }

    private static int Gained => Save.magnifierCount;

    private int TimeOuts => game.LogLines.Count(line => line.Contains("请求超时，请重试！"));

    [Theory]
    [InlineData(AdvertEvent.Completed)]
    [InlineData(AdvertEvent.Skipped)]
    [InlineData(AdvertEvent.Failed)]
    [InlineData(AdvertEvent.Closed)]
    public void Any_end_of_the_advert_grants_one_magnifier(AdvertEvent how)
    {
        game.Click("MagnifierAdBtBuyBt");
        Assert.Equal(0, Gained);
        game.Adverts.End(how);

        Assert.Equal(1, Gained);
        Assert.Equal("1", game.View<IAPView>().binding.Count_Text.Value);
    }

    [Fact]
    public void An_advert_that_outlives_its_shop_or_was_not_loaded_grants_nothing()
    {
        game.Click("MagnifierAdBtBuyBt");
        game.Close<IAPView>();
        OpenShop();
        game.Adverts.End();

        game.Click("MagnifierAdBtBuyBt");
        game.ExpectError("请先加载广告");
        game.WaitUntil(() => EngineDriver.ShownTexts.Contains("无法加载广告，请稍后再试！"));
        Raise(EventEnum.E.AD_FINISH);

        Assert.Equal(0, Gained);
        // The refused click must not leave the button dead: the next one plays an advert.
        game.Click("MagnifierAdBtBuyBt");
        Assert.True(game.Adverts.IsPlaying);
    }

    [Fact]
    public void A_double_click_is_one_order_and_only_an_unanswered_order_of_an_open_shop_times_out()
    {
        game.Click("Magnifier1BuyBt");
        game.Click("Magnifier1BuyBt");
        Assert.Equal([IStore.TenMagnifiers], game.Store.OpenOrders);
        game.Store.Fail();
        game.Wait(91);

        game.Click("Magnifier2BuyBt");
        // The limit lies between 89 and 91 seconds. The first order was answered with a failure,
        // so its 91 seconds raised no message.
        game.Wait(89);
        Assert.Equal(0, TimeOuts);
        game.Wait(2);
        Assert.Equal(1, TimeOuts);

        game.Click("Magnifier1BuyBt");
        game.Close<IAPView>();
        game.Wait(91);
        // Two orders are still open, the timed-out 50 and the 10 of the closed shop. Both are
        // granted late, which makes 60.
        game.Store.Complete();
        game.Store.Complete();
        Assert.Equal((1, 60), (TimeOuts, Gained));
    }

    [Fact]
    public void A_closing_shop_starts_nothing_and_does_not_shut_the_next_one()
    {
        game.Click("CloseBt");
        game.Click("Magnifier1BuyBt");
        game.Click("MagnifierAdBtBuyBt");
        game.Wait(0.3);
        // A second request to close, made while the shop is already closing, must not carry over
        // to the shop opened below.
        game.ClickAt(new(20, 20));
        game.Wait(0.2);

        Assert.False(game.IsOpen<IAPView>());
        Assert.Empty(game.Store.OpenOrders);
        Assert.False(game.Adverts.IsPlaying);
        OpenShop();
        game.Wait(1);
        game.Click("Magnifier1BuyBt");
        Assert.Single(game.Store.OpenOrders);
    }

    [Fact]
    public void The_round_waits_for_the_shop_that_it_opened()
    {
        game.Screenshot("shop");
        var left = Play.SecondsLeft;
        game.Wait(5);

        game.ClickAt(new(20, 20));
        game.Wait(1.5);

        // Of the 1.5 seconds after the click, about half a second goes to closing the shop, and
        // only the rest counts.
        Assert.Equal(left - 1, Play.SecondsLeft, 0.05);
    }

    private void OpenShop()
    {
        game.Click("MagnifierBt");
        game.WaitFor<IAPView>();
    }
}
