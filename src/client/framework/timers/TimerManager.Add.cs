namespace CManager;

public sealed partial class TimerManager
{
    private const float ShortestHeldDelay = 0.06f;

    private const string HandleInUse =
        "系统级日志:你复用了一个不为null的计时器，此计时器将自动终止，这将会影响你的业务逻辑，请使用此timer时先Stop(ref timer)它!";
    private const string UnnamedEveryPass =
        "系统级日志:每帧执行请考虑必要性，如果需要每帧执行，请提供flag信息，以便性能优化逆源，并联系技术负责人商量每帧执行的必要性";

    /// <summary>Calls back once after <paramref name="delay"/> seconds. It cannot be stopped.</summary>
    public void AddAction(Base? owner, Action callback, float delay, string? flag = "", bool isFixed = false) =>
        AddOneShot(owner, delay, flag, isFixed)?.action1 = callback;

    /// <summary>Calls back once, with <paramref name="param"/>. It cannot be stopped.</summary>
    public void AddAction(
        Base? owner,
        Action<object[]> callback,
        float delay,
        string? flag,
        bool isFixed,
        object[] param
    )
    {
        if (AddOneShot(owner, delay, flag, isFixed) is { } timer)
            (timer.action, timer.param) = (callback, param);
    }

    /// <summary>
    /// Starts a timer that stays in <paramref name="handle"/> until it is stopped, even after it has fired. A delay under
    /// 0.06 s means the next pass; a timer that repeats at every pass must be named by a <paramref name="flag"/>.
    /// </summary>
    public void AddAction(
        Base? owner,
        Action callback,
        float delay,
        ref TimerStateInfo? handle,
        bool loop = false,
        string? flag = "",
        bool isFixed = false
    ) => AddHeld(owner, delay, ref handle, loop, flag, isFixed)?.action1 = callback;

    /// <summary>Starts a held timer whose callback receives the timer.</summary>
    public void AddAction(
        Base? owner,
        Action<TimerStateInfo> callback,
        float delay,
        ref TimerStateInfo? handle,
        bool loop = false,
        string? flag = "",
        bool isFixed = false
    ) => AddHeld(owner, delay, ref handle, loop, flag, isFixed)?.action2 = callback;

    /// <summary>Starts a held timer whose callback receives <paramref name="param"/>.</summary>
    public void AddAction(
        Base? owner,
        Action<object[]> callback,
        float delay,
        ref TimerStateInfo? handle,
        bool loop,
        string? flag,
        bool isFixed,
        object[] param
    )
    {
        if (AddHeld(owner, delay, ref handle, loop, flag, isFixed) is { } timer)
            (timer.action, timer.param) = (callback, param);
    }

    private TimerStateInfo? AddOneShot(Base? owner, float delay, string? flag, bool isFixed)
    {
        if (!IsActivity)
            return null;
        index++;
        return NewTimer(owner, delay, flag, isFixed);
    }

    private TimerStateInfo? AddHeld(
        Base? owner,
        float delay,
        ref TimerStateInfo? handle,
        bool loop,
        string? flag,
        bool isFixed
    )
    {
        if (!IsActivity)
            return handle = null;
        if (handle is not null)
        {
            Log.Error(HandleInUse);
            handle?.Stop(ref handle);
        }

        index++;
        if (delay < ShortestHeldDelay)
            delay = 0;
        if (loop && delay == 0 && string.IsNullOrEmpty(flag))
        {
            Log.Error(UnnamedEveryPass);
            return handle = null;
        }

        handle = NewTimer(owner, delay, flag, isFixed);
        (handle.cylce, handle.needRet) = (loop, true);
        return handle;
    }

    private TimerStateInfo NewTimer(Base? owner, float delay, string? flag, bool isFixed)
    {
        var timer = allTempActionList.TryDequeue(out var pooled) ? pooled : new(this);
        (timer.index, timer.baseObj, timer.flag, timer.isFixedUp) = (index, owner, flag, isFixed);
        (timer.isActivity, timer.cylce, timer.needRet) = (true, false, false);
        timer.waitTime = delay > 0 ? (long)MathF.Round(delay * 1000) : 0;
        timer.lastTime = GetTime() + timer.waitTime;
        addCatch.Add(timer);
        return timer;
    }
}
