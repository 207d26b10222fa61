/*
 * Appends a dot to the localized text at once and then on a one-second looping timer, which
 * ResetData stops when the view is done.
 */
using static CManager.TimerManager;

namespace CView;

/// <summary>Says that the connection is being restored, with one, two and three dots in turn.</summary>
public sealed class ReConnectView : ViewBase<ReConnectView_Binding>
{
    private const string dot = ".";
    private const int dotMaxCount = 3;

    private TimerStateInfo? textTimer;
    private int dotCount;

    public override void InitData()
    {
        ResetText();
        AddDot();
        TimerManager.Instance.AddAction(this, AddDot, 1, ref textTimer, loop: true);
    }

    public override void ResetData() => textTimer?.Stop(ref textTimer);

    private void AddDot()
    {
        // Dots are added to the label itself, so the plain text must come back before the count
        // restarts: calls show 1, 2, 3, then 1 dot again.
        if (dotCount >= dotMaxCount)
        {
            ResetText();
            dotCount = 0;
        }
        dotCount++;
        binding.ReConnectTex_Text.Value += dot;
    }

    private void ResetText() =>
        binding.ReConnectTex_Text.Value = LocalizationManager.Instance.GetLocalizationStrByCode(
            TextEnum.E.RESET_CONNECT
        );
}
