/*
 * Drives the loading bar by notifications and checks its value and whether it blocks the pointer,
 * twice over to show that it starts afresh.
 */
namespace TwinTales.Client.Tests;

public class LoadingViewTests : ViewTest
{
    [Fact]
    public void The_bar_blocks_only_while_shown_and_waits_part_way_until_it_is_dismissed()
    {
        var bar = Game.Open<LoadingView>().binding.loadingSlider_Slider;
        Show(false);
        Assert.Null(HitTest.At(new(20, 20)));

        for (var run = 0; run < 2; run++)
        {
            Show(true);
            Assert.InRange(bar.Value, 0, 0.1);
            Assert.NotNull(HitTest.At(new(20, 20)));
            Game.Wait(16);
            var waiting = bar.Value;
            // Asking again while the bar waits must not restart it.
            Show(true);
            Game.Wait(1);
            Assert.Equal(waiting, bar.Value);
            Assert.InRange(waiting, 0.3, 0.895);
            Game.Screenshot("loading");

            Show(false);
            Game.WaitUntil(() => bar.Value == 1, seconds: 0.35);
            // The full bar stays for more than seven passes and is gone after twelve.
            Game.Pass(7);
            Assert.True(bar.IsRunning);
            Game.Pass(5);
            Assert.Null(HitTest.At(new(20, 20)));
        }
    }

    private void Show(bool isShown)
    {
        NotifyManager.Instance.Notify(EventEnum.E.SHOW_LOADING_UI, isShown);
        Game.Pass();
    }
}
