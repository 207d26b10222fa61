using static Common.CommonEnum.CONFIRM_TYPE;
using static UIDefine;

namespace TwinTales.Client.Tests;

public class LeakTests : ViewTest
{
    [Fact]
    public void Opening_and_closing_views_again_and_again_leaves_no_more_than_doing_it_once()
    {
        var (masked, filling) = (
            Register(UIDepth.UIPop, MaskTransparency.HalfCanClick),
            Register(name: nameof(FillingView))
        );
        var counts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                var view = Open(masked);
                view.InitListView<ProbeCell>(view.binding.List_ListView, 50, view, view);
                Game.Open(filling);
                PopUpManager.Instance.ShowMessage("toast");
                PopUpManager.Instance.ShowBigMessage("big");
                Game.Wait(1.4);
                Views.CloseAllUI();
                Game.Wait(4);
                return Census.Take();
            });

        Assert.Single(counts.ToHashSet());
    }

    [Theory]
    [InlineData(nameof(SettingView))]
    [InlineData(nameof(LoadingView))]
    [InlineData(nameof(MessageView))]
    [InlineData(nameof(OkCancelPopUpView))]
    [InlineData(nameof(OkCancelInfoUpView))]
    [InlineData(nameof(OkCancelTimerPopUpView))]
    [InlineData(nameof(MessageBigView))]
    [InlineData(nameof(ReConnectView))]
    [InlineData(nameof(PerformanceStateView))]
    [InlineData(nameof(LogMessageView))]
    [InlineData(nameof(CommonSliderView))]
    [InlineData(nameof(QualitySetView))]
    [InlineData(nameof(IAPView))]
    public void A_view_that_is_closed_in_the_middle_of_its_work_leaves_nothing_running_or_growing(string name)
    {
        var id = GetUIInfoValue(name)?.uiInfo ?? RegisterQualityView();
        var idle = Census.Take();
        var counts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                Game.Open(id, ParametersOf(id));
                SetToWork(id);
                Game.Wait(0.5);
                Assert.True(Views.IsOpenUI(id));
                Game.Screenshot(name);
                Views.CloseUI(id);
                Game.Wait(4);
                var left = Census.Take();
                Assert.Equal((idle.Timers, idle.Handlers), (left.Timers, left.Handlers));
                return left;
            });

        Assert.Single(counts.ToHashSet());
    }

    private static object?[] ParametersOf(UIInfo id) =>
        id switch
        {
            UIInfo.OkCancelPopUpView or UIInfo.OkCancelInfoUpView or UIInfo.OkCancelTimerPopUpView =>
            [
                new PopUpManager.ConfirmBoxMsg(
                    true,
                    60,
                    "出发吧 <%1>",
                    OK_AND_CANCEL,
                    null,
                    null,
                    "出发",
                    "再等一会儿",
                    "提示"
                ),
            ],
            UIInfo.CommonSliderView => ["正在采集草药", 60f, 0f, null],
            UIInfo.MessageBigView => ["挑战开始"],
            _ => [],
        };

    private static void SetToWork(UIInfo id)
    {
        if (id == UIInfo.LoadingView)
            NotifyManager.Instance.Notify(EventEnum.E.SHOW_LOADING_UI, true);
        else if (id == UIInfo.MessageView)
            PopUpManager.Instance.ShowMessage("音效已开启！");
    }
}
