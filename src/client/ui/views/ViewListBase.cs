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
    public void After(float seconds, Action callback, bool isFixed = false)
    {
        var activity = activitiesEnded;
        TimerManager.Instance.AddAction(this, CallIfCurrent, seconds, isFixed: isFixed);

        void CallIfCurrent()
        {
            if (IsActivity && activity == activitiesEnded)
                callback();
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
