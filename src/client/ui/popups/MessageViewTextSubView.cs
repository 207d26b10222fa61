/*
 * Drives one toast with two timers that start together: the first ends the standing phase and
 * starts the rise, the second has the parent view delete the node. PushUp may shift the toast in
 * either phase, and RecoverMessageViewTextSubView stops both timers and the tween.
 */
using static CManager.TimerManager;

namespace CView;

/// <summary>One toast: it stands, rises and is taken away.</summary>
public sealed class MessageViewTextSubView : SubViewBase<MessageViewTextSubView_Binding, MessageView>
{
    private const float StandSeconds = 1;
    /// <summary>
    /// Counted from the start like StandSeconds, so the toast goes after 1.8 - 1 = 0.8 seconds of
    /// its 2-second rise.
    /// </summary>
    private const float ShownSeconds = 1.8f;
    private const float RiseSeconds = 2;
    private const float RiseHeight = 300;

    // Runs while the line stands.
    private TimerStateInfo? timer;
    private TimerStateInfo? activeTimer;

    public void InitMessageViewTextSubView()
    {
        TimerManager.Instance.AddAction(this, OnTimerCallBack, StandSeconds, ref timer, isFixed: true);
        TimerManager.Instance.AddAction(this, OnTimerActiveCallBack, ShownSeconds, ref activeTimer, isFixed: true);
    }

    public void RecoverMessageViewTextSubView()
    {
        timer?.Stop(ref timer);
        activeTimer?.Stop(ref activeTimer);
        Tween.Stop(uiObj);
    }

    public void PushUp(float distance)
    {
        uiObj.LocalPosition += Vector3.UnitY * distance;
        // The running tween would pull it back onto the new line.
        if (timer is null)
            Rise();
    }

    private void OnTimerCallBack()
    {
        // PushUp reads a null timer as "already rising".
        timer?.Stop(ref timer);
        Rise();
    }

    private void OnTimerActiveCallBack() => parentView.OnDeleteSubView(uiObj);

    private void Rise() => Tween.MoveLocal(uiObj, uiObj.LocalPosition + Vector3.UnitY * RiseHeight, RiseSeconds);
}
