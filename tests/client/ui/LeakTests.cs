/*
 * Looks for leaks by repeating a round of opening and closing views and comparing a Census taken
 * after each. The first test mixes several views and closes them all together. The two theories
 * run one view at a time through LeavesNoMoreThanOnce, closing it either from outside in the
 * middle of its work or through its own button, mask or timer. ParametersOf and SetToWork prepare
 * the former, OpenToCloseItself the latter.
 */
using static Common.CommonEnum.CONFIRM_TYPE;
using static TwinTales.Client.UI.Manager.UIDefine;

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
        // The query is lazy, so the four rounds run only when ToHashSet reads it. One distinct
        // census means that rounds two to four added nothing to what the first left.
        var counts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                var view = Open(masked);
                view.InitListView<ProbeCell>(view.binding.List_ListView, 50, view, view);
                Game.Open(filling);
                PopUpManager.Instance.ShowMessage("toast");
                PopUpManager.Instance.ShowBigMessage("big");
                // A toast lives 1.8 seconds and a big message 3, so closing after 1.4 cuts both
                // off. The four seconds after it outlast whatever they might have left running.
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
        // A name without a row in the view table is registered here, because the test needs an id
        // to open it by.
        var id = GetUIInfoValue(name)?.uiInfo ?? RegisterQualityView();

        LeavesNoMoreThanOnce(() =>
        {
            Game.Open(id, ParametersOf(id));
            // Done once the view is open, since some views do their work only when a notification
            // or a message reaches them.
            SetToWork(id);
            Game.Wait(0.5);
            Assert.True(Views.IsOpenUI(id));
            Game.Screenshot(name);
            Views.CloseUI(id);
            Game.Wait(4);
        });
    }

    [Theory]
    [InlineData(nameof(SettingView))]
    [InlineData(nameof(OkCancelPopUpView))]
    [InlineData(nameof(OkCancelInfoUpView))]
    [InlineData(nameof(OkCancelTimerPopUpView))]
    [InlineData(nameof(MessageBigView))]
    [InlineData(nameof(CommonSliderView))]
    [InlineData(nameof(QualitySetView))]
    public void A_view_that_closes_itself_leaves_no_more_than_once(string name)
    {
        var id = GetUIInfoValue(name)?.uiInfo ?? RegisterQualityView();

        LeavesNoMoreThanOnce(() =>
        {
            OpenToCloseItself(id);
            // Both conditions are needed: a view that is still loading is not open either and
            // would pass for one that has closed.
            Game.WaitUntil(() => !Views.IsOpenUI(id) && !Views.IsUILoading(id), seconds: 5);
            Game.Wait(3);
        });
    }

    /// <summary>Pools may fill in the first round. Timers and handlers are back to none each time.</summary>
    private static void LeavesNoMoreThanOnce(Action round)
    {
        // Taken before any round has run, so timers and handlers are held to the state before the
        // view was first opened. The remaining counts only have to agree between rounds.
        var idle = Census.Take();
        var counts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                round();
                var left = Census.Take();
                Assert.Equal((idle.Timers, idle.Handlers), (left.Timers, left.Handlers));
                return left;
            });

        Assert.Single(counts.ToHashSet());
    }

    /// <summary>Asks for the view as a feature would, and has it close through its own button, mask or timer.</summary>
    private void OpenToCloseItself(UIInfo id)
    {
        var popUps = PopUpManager.Instance;
        switch (id)
        {
            case UIInfo.OkCancelPopUpView:
                // Two boxes make the same view serve twice in a round, first closed by its cancel
                // button and then by its single OK button.
                popUps.CreatePopUp("一", OK_AND_CANCEL);
                popUps.CreatePopUp("二");
                break;
            case UIInfo.OkCancelInfoUpView:
                popUps.CreateMsgPopUp("<%1>", OK_AND_CANCEL);
                break;
            case UIInfo.OkCancelTimerPopUpView:
                // This countdown, the big message and the slider get no click below; they have to
                // end by their own time within the caller's five seconds.
                popUps.CreateTimerPopUp(true, 1, "倒计时");
                break;
            case UIInfo.MessageBigView:
                popUps.ShowBigMessage("大");
                break;
            case UIInfo.CommonSliderView:
                Views.OpenUI(id, "进度", 0.5f, 0.1f, null);
                break;
            default:
                Views.OpenUI(id);
                break;
        }
        // Without this wait the caller's check for a closed view could succeed before the view had
        // even opened.
        Game.WaitUntil(() => Views.IsOpenUI(id));

        if (id == UIInfo.SettingView)
            Game.Click("CloseBtn");
        else if (id == UIInfo.OkCancelPopUpView)
        {
            Game.Click("BtnCancel");
            Game.WaitUntil(() => EngineDriver.ShownTexts.Contains("二"));
            Game.Click("ButtonAll_Ok");
        }
        // The message box's own mask, and the quality chooser's that closes it.
        else if (id is UIInfo.OkCancelInfoUpView || GetUIInfoValue(id)?.uiName == nameof(QualitySetView))
            Game.ClickAt(new(20, 20));
    }

    /// <summary>
    /// Gives each view what it needs to be busy. The 60 of the countdown and of the slider is far
    /// more than the half second before closing, so they are interrupted rather than finished. The
    /// three box views share one message.
    /// </summary>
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
        // The loading bar starts on this notification, not on opening, so without it the view
        // would be closed while idle.
        if (id == UIInfo.LoadingView)
            NotifyManager.Instance.Notify(EventEnum.E.SHOW_LOADING_UI, true);
        else if (id == UIInfo.MessageView)
            PopUpManager.Instance.ShowMessage("音效已开启！");
    }
}
