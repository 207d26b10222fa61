using static CManager.TimerManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

public sealed partial class GamePlayView
{
    private const int RoundSeconds = 60;
    private const int AlarmSeconds = 10;
    private static readonly string[] Digits = [.. Enumerable.Range(0, RoundSeconds + 1).Select(n => $"{n}")];

    private TimerStateInfo? timer;

    // The game time at which the round ends.
    private double maxTime = RoundSeconds;

    // The countdown is held, at stopTime seconds left.
    private bool isStop;
    private double stopTime;

    // Rounded, or a whole second could come out a hair short and cost a star.
    public double SecondsLeft => isStop ? stopTime : Math.Round(maxTime - Time.Now, 6);

    private void StartCountdown()
    {
        (isStop, maxTime) = (false, Time.Now + RoundSeconds);
        ShowTime();
        TimerManager.Instance.AddAction(this, OnTimerCallBack, 0, ref timer, loop: true, "计时器");
    }

    private void OnTimerCallBack()
    {
        ShowTime();
        if (!isStop && SecondsLeft <= 0)
            GameOver();
    }

    private void ShowTime()
    {
        var left = Math.Max(SecondsLeft, 0);
        binding.LastTime_Text.Value = Digits[(int)left];
        binding.Slider_Slider.Value = (float)(1 - left / RoundSeconds);
        binding.Clock_Animator.SetInteger("ringing", !isStop && left is > 0 and < AlarmSeconds ? 1 : 0);
    }

    private void Hold() => (stopTime, isStop) = (SecondsLeft, true);

    /// <summary>The view raises ZHAOCHA_STOP_TO_PLAY when the player comes back from it.</summary>
    private void HoldFor(UIInfo view)
    {
        Hold();
        UIManager.Instance.OpenUI(view);
    }

    private void OnStopToPlayGame()
    {
        if (isStop && !IsWon)
            (maxTime, isStop) = (Time.Now + stopTime, false);
    }
}
