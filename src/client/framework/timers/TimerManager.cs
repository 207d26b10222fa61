namespace CManager;

/// <summary>
/// Runs every delayed and periodic task on the main thread, by game time. A timer calls back whether or not its owner is
/// active, so owners stop their own.
/// </summary>
public sealed partial class TimerManager : Singleton<TimerManager>
{
    private readonly List<TimerStateInfo> allLateTimeAction = [];
    private readonly List<TimerStateInfo> allFixedTimeAction = [];

    // Timers that were added or handed back wait here, so that no list changes under a pass.
    private readonly List<TimerStateInfo> addCatch = [];
    private readonly List<TimerStateInfo> allTempActionListCatch = [];

    private readonly Queue<TimerStateInfo> allTempActionList = [];
    private int index;

    /// <summary>The pool of free records.</summary>
    public Queue<TimerStateInfo> AllTemActionList => allTempActionList;

    public override void RecoverManager()
    {
        base.RecoverManager();
        index = 0;
        allLateTimeAction.Clear();
        allFixedTimeAction.Clear();
        allTempActionList.Clear();
    }

    /// <summary>Whole milliseconds of game time.</summary>
    // Without the nudge, a product that falls a hair short of a whole number would make a timer one pass late.
    public long GetTime() => (long)(Time.Now * 1000 + 1e-4);

    public void RunFixedTimers() => ToDoTimerAction(allFixedTimeAction);

    public void RunLateTimers() => ToDoTimerAction(allLateTimeAction);

    private void ToDoTimerAction(List<TimerStateInfo> timers)
    {
        if (!IsActivity)
            return;
        TakeInChanges();
        // Latest first, so that finished timers leave from the end. Of two that are due together, the older runs first.
        timers.Sort(static (a, b) => (b.lastTime, b.index).CompareTo((a.lastTime, a.index)));

        var now = GetTime();
        for (var i = timers.Count - 1; i >= 0 && timers[i].lastTime <= now; i--)
        {
            var timer = timers[i];
            if (timer is { isActivity: true, baseObj: not null })
                timer.CallBack();
            // The callback has reset the service.
            if (i >= timers.Count)
                return;

            if (timer is { isActivity: true, cylce: true })
            {
                timer.lastTime = now + timer.waitTime;
                continue;
            }
            timers.RemoveAt(i);
            if (!timer.needRet)
                timer.HandBack();
        }
    }

    // A stopped record leaves every list before it enters the pool, or its next use would run twice.
    private void TakeInChanges()
    {
        foreach (var timer in addCatch)
            (timer.isFixedUp ? allFixedTimeAction : allLateTimeAction).Add(timer);
        addCatch.Clear();

        allFixedTimeAction.RemoveAll(static timer => !timer.isActivity);
        allLateTimeAction.RemoveAll(static timer => !timer.isActivity);
        foreach (var timer in allTempActionListCatch)
            allTempActionList.Enqueue(timer);
        allTempActionListCatch.Clear();
    }
}
