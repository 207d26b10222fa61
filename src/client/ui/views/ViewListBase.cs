namespace CView;

/// <summary>What views and sub-views share: an object, and timers, handlers and lists that end with their activity.</summary>
public abstract partial class ViewListBase : Base
{
    private readonly List<(EventKey Key, Delegate Handler)> listeners = [];
    private int activitiesEnded;

    /// <summary>The root of its template instance.</summary>
    public SceneNode uiObj { get; private set; } = null!;

    public SceneNode GetUIObj() => uiObj;

    /// <summary>Calls back once, unless this opening or activation has ended by then.</summary>
    public void After(float seconds, Action callback, bool isFixed = false) =>
        TimerManager.Instance.AddAction(this, Deferred.Take(this, callback).Run, seconds, isFixed: isFixed);

    /// <summary>
    /// A call that waits for its time, with the activation it was asked in. Kept and used again: the toasts of every
    /// fight's end wait on these. One whose timer never fires is simply left to the collector.
    /// </summary>
    private sealed class Deferred
    {
        private static readonly Stack<Deferred> Free = [];
        private ViewListBase? owner;
        private Action? callback;
        private int activity;

        private Deferred() => Run = Fire;

        public Action Run { get; }

        public static Deferred Take(ViewListBase owner, Action callback)
        {
            var deferred = Free.TryPop(out var kept) ? kept : new Deferred();
            (deferred.owner, deferred.callback, deferred.activity) = (owner, callback, owner.activitiesEnded);
            return deferred;
        }

        // Free again before the call, which may ask for the next one.
        private void Fire()
        {
            var (view, call, asked) = (owner, callback, activity);
            (owner, callback) = (null, null);
            Free.Push(this);
            if (view is { IsActivity: true } && asked == view.activitiesEnded)
                call!();
        }
    }

    /// <summary>Handles an event of the bus until this opening or activation ends.</summary>
    protected void Listen(EventKey key, Action handler)
    {
        NotifyManager.Instance.RegistNotify(key, handler, this);
        listeners.Add((key, handler));
    }

    /// <inheritdoc cref="Listen(EventKey, Action)"/>
    protected void Listen<T>(EventKey key, Action<T> handler)
    {
        NotifyManager.Instance.RegistNotify(key, handler, this);
        listeners.Add((key, handler));
    }

    /// <inheritdoc cref="Listen(EventKey, Action)"/>
    protected void Listen<T1, T2>(EventKey key, Action<T1, T2> handler)
    {
        NotifyManager.Instance.RegistNotify(key, handler, this);
        listeners.Add((key, handler));
    }

    /// <summary>An object that it had last time is already localized.</summary>
    private protected void TakeObject(SceneNode obj)
    {
        if (obj == uiObj)
            return;
        uiObj = obj;
        NotifyManager.Instance.Notify(CoreEventEnum.E.LOCALIZATION_GEN, obj);
    }

    private protected void EndActivity()
    {
        IsActivity = false;
        activitiesEnded++;
        foreach (var (key, handler) in listeners)
            NotifyManager.Instance.RemoveNotifyExpand(key, handler);
        listeners.Clear();
    }
}
