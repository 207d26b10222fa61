using TwinTales.Client.UI.Manager;
using static CManager.TimerManager;

namespace CView;

/// <summary>
/// The count of whole seconds after which a result window closes itself: one tick at once, then one a second, and the
/// window goes at the tick that finds no second left.
/// </summary>
internal sealed class ResultCountdown(ViewBase view, UIDefine.UIInfo id)
{
    private TimerStateInfo? timer;
    private int lastTime;

    public void Start(int seconds)
    {
        lastTime = seconds;
        Tick();
        Stop();
        TimerManager.Instance.AddAction(view, Tick, 1, ref timer, loop: true);
    }

    public void Stop() => timer?.Stop(ref timer);

    private void Tick()
    {
        if (!view.IsActivity)
            return;
        if (lastTime <= 0)
        {
            Stop();
            UIManager.Instance.CloseUI(id);
        }
        lastTime--;
    }
}
