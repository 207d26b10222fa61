/*
 * Shows a text given as the first opening parameter or sent by MASSAGE_BIG_NOTIFY. Both ways end
 * in NotifyCallBack, which restarts the countdown; TimerUpdate then asks UIManager to close the
 * view, and ResetData stops the timer.
 */
using TwinTales.Client.UI.Manager;
using static CManager.TimerManager;

namespace CView;

/// <summary>One text in the middle of the screen. It closes three seconds after the text was last set.</summary>
public sealed class MessageBigView : ViewBase<MessageBigView_Binding>
{
    private const int ShownSeconds = 3;

    private int closeTime;
    private string text = "";
    private TimerStateInfo? timer;

    public override void RegistEvent() => Listen<string>(EventEnum.E.MASSAGE_BIG_NOTIFY, NotifyCallBack);

    public override void InitData() => NotifyCallBack(text);

    public override void ReOpenView(object?[] param)
    {
        ReadParameters(param);
        NotifyCallBack(text);
    }

    public override void ResetData() => timer?.Stop(ref timer);

    /// <summary>
    /// A missing or null parameter keeps the previous text, which outlives a closing because the
    /// view object is reused.
    /// </summary>
    protected override void ReadParameters(object?[] param) => text = param.FirstOrDefault()?.ToString() ?? text;

    private void NotifyCallBack(string str)
    {
        binding.GiveupText_Text.Value = text = str;
        closeTime = ShownSeconds;
        StartTimer();
    }

    private void StartTimer()
    {
        // Without this the old timer would go on ticking too, and the countdown would run too
        // fast.
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, TimerUpdate, 1, ref timer, loop: true, isFixed: true);
    }

    private void TimerUpdate()
    {
        // Ticks take closeTime from 3 to 2, 1 and 0, so the third one closes.
        if (--closeTime <= 0)
            UIManager.Instance.CloseUI(UIDefine.UIInfo.MessageBigView);
    }
}
