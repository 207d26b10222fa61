using TwinTales.Client.UI.Manager;
using static CManager.TimerManager;

namespace CView;

/// <summary>
/// A bar that fills, runs an action and closes. Its parameters are the text, the seconds it takes, the seconds after
/// which the action also runs meanwhile (0 for never), and the action.
/// </summary>
public sealed class CommonSliderView : ViewBase<CommonSliderView_Binding>
{
    private string? text;
    private float time;
    private float dealy;
    private Action? callBack;
    private double curTime;
    private float dealyTime;
    private TimerStateInfo? m_updateTimer;

    public override void InitData()
    {
        binding.Text_Text.Value = text ?? "";
        binding.Slider_Slider.Value = 0;
        (curTime, dealyTime) = (Time.Real, 0);
        var timers = TimerManager.Instance;
        timers.AddAction(this, OnUpdate, 0, ref m_updateTimer, loop: true, flag: "CommonSliderView:", isFixed: true);
    }

    public override void ResetData() => m_updateTimer?.Stop(ref m_updateTimer);

    protected override void ReadParameters(object?[] param)
    {
        if (param.Length < 4)
            return;
        TrtConventArguments(param, out text, out time, out dealy);
        callBack = param[3] as Action;
    }

    private void OnUpdate()
    {
        var passed = (float)(Time.Real - curTime);
        if (passed >= time)
        {
            Finish();
            return;
        }
        binding.Slider_Slider.Value = passed / time;
        if (dealy == 0 || (dealyTime += Time.Delta) < dealy)
            return;
        dealyTime = 0;
        callBack?.Invoke();
    }

    // The mask blocks the whole screen, so the view has to close even if the action fails.
    private void Finish()
    {
        m_updateTimer?.Stop(ref m_updateTimer);
        if (callBack is not null)
            GameManager.TryRun(callBack);
        callBack = null;
        UIManager.Instance.CloseUI(UIDefine.UIInfo.CommonSliderView);
    }
}
