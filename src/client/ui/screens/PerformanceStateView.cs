/*
 * Two looping timers share the fields here. One fires as often as the timer manager allows, counts
 * frames and turns them into a rate about twice a second; the other, once a second, collects a
 * finished ping, starts the next and writes both figures to the label.
 */
using System.Globalization;
using TwinTales.Client.UI;
using static CManager.TimerManager;

namespace CView;

/// <summary>The frame rate and the delay to the game server, in a corner of the screen.</summary>
public sealed class PerformanceStateView : ViewBase<PerformanceStateView_Binding>
{
    private const float f_UpdateInterval = 0.5f;

    private TimerStateInfo? timer;
    private TimerStateInfo? fpsTimer;
    private NetworkPing? ping;
    private float netDelayTime;
    private double f_LastInterval;
    private int i_Frames;
    private double f_Fps;

    public override void InitData()
    {
        TimerManager.Instance.AddAction(this, TimerCallBack, 1, ref timer, loop: true);
        TimerManager.Instance.AddAction(this, FpsTimerCallBack, 0, ref fpsTimer, loop: true, flag: "FPS timer");
    }

    public override void ResetData()
    {
        timer?.Stop(ref timer);
        fpsTimer?.Stop(ref fpsTimer);
        // An answer that comes after closing is not read; the last measured delay stays for the
        // next opening.
        ping = null;
    }

    private void FpsTimerCallBack()
    {
        i_Frames++;
        var now = Time.Real;
        // For example, 30 frames in 0.5 seconds give 60. Dividing by the time that really passed
        // keeps the rate right when a tick comes late.
        if (now > f_LastInterval + f_UpdateInterval)
            (f_Fps, i_Frames, f_LastInterval) = (i_Frames / (now - f_LastInterval), 0, now);
    }

    private void TimerCallBack()
    {
        // A host that does not answer pings (many refuse them) keeps the delay that was last measured.
        if (ping is { IsDone: true })
            (netDelayTime, ping) = (ping.Milliseconds < 0 ? netDelayTime : ping.Milliseconds, null);
        // Without an address no ping starts. With one, a ping still under way is kept, so there is
        // one at a time.
        var address = UIHooks.ServerAddress();
        if (address.Length > 0)
            ping ??= new(address);
        // A zero, whether unmeasured or measured, gives way to a small random number, which then
        // stays until a ping is answered.
        if (netDelayTime == 0)
            netDelayTime = Rng.Between(0, 2);
        binding.StateLabel_Text.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"          fps:{Math.Round(f_Fps)} delay:{netDelayTime}ms"
        );
    }
}
