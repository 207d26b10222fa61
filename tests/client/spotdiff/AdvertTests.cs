/*
 * Checks how the full-screen advert reports its end and when a new one is loaded, with a scripted
 * advert service in place of a real one. GameDriver starts with an advert ready, so the first show
 * succeeds unless a later load fails.
 */
using TwinTales.Client.SpotDiff.Adverts;

namespace TwinTales.Client.Tests;

public class AdvertTests
{
    [Theory]
    [InlineData(AdvertEvent.Completed, 2)]
    [InlineData(AdvertEvent.Skipped, 2)]
    [InlineData(AdvertEvent.Failed, 2)]
    [InlineData(AdvertEvent.Closed, 1)]
    public void Every_end_is_announced_and_the_next_advert_loads_only_on_request(AdvertEvent end, int announcements)
    {
        using var game = new GameDriver();
        var heard = 0;
        NotifyManager.Instance.RegistNotify(EventEnum.E.AD_FINISH, () => heard++, GamePlayManager.Instance);

        Assert.True(ADManager.Instance.ShowFullScreenVideoAd());
        Assert.Equal(0, heard);
        game.Adverts.End(end);
        game.Wait(1);

        // Loads is still 1 after the end, so nothing was fetched unasked. The next call is refused
        // with an error but requests a load, which is why the call after it succeeds.
        Assert.Equal((announcements, 1), (heard, game.Adverts.Loads));
        Assert.False(ADManager.Instance.ShowFullScreenVideoAd());
        game.ExpectError("请先加载广告");
        Assert.True(ADManager.Instance.ShowFullScreenVideoAd());
    }

    [Fact]
    public void A_failed_load_leaves_no_advert()
    {
        using var game = new GameDriver();
        game.Adverts.LoadError = "no fill";

        ADManager.Instance.LoadFullScreenVideoAd();

        Assert.False(ADManager.Instance.ShowFullScreenVideoAd());
        // One error comes from the explicit load and the second from the load that the refused
        // show requests.
        Assert.Equal(2, game.ExpectError("OnFullScreenError: no fill"));
        game.ExpectError("请先加载广告");
    }
}
