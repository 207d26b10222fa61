using static CManager.TimerManager;

namespace CView;

/// <summary>One text in the middle of the screen. It closes three seconds after the text was last set.</summary>
public sealed class MessageBigView : ViewBase<MessageBigView_Binding>
{
    private const float closeTime = 3;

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

    protected override void ReadParameters(object?[] param) => text = param.FirstOrDefault()?.ToString() ?? text;

    private void NotifyCallBack(string str)
    {
        binding.GiveupText_Text.Value = text = str;
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, Close, closeTime, ref timer, isFixed: true);
    }

    private static void Close() => UIManager.Instance.CloseUI(UIDefine.UIInfo.MessageBigView);
}
