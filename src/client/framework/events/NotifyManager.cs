using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>
/// The event bus, for the main thread. A handler runs only while its owner is active, and one that fails does not stop
/// the others. Changes to a key's handlers made during its dispatch wait until the dispatch ends.
/// </summary>
public sealed partial class NotifyManager : Singleton<NotifyManager>
{
    private const string WrongShape =
        "Notify itr.Current as Action is null. please check Registration parameters and receiving parameters";

    // Two groups to a key, indexed by NOTIFY_TYPE.
    private readonly Dictionary<EventKey, HandlerGroup[]> m_EventMap = [];
    private readonly Dictionary<EventKey, bool> m_isRuningDic = [];
    private readonly Dictionary<EventKey, List<Action>> m_endAction = [];

    // Shared as a stack: a dispatch inside a handler appends to it and takes its own part off again.
    private readonly List<Delegate> collected = [];

    // The log's errors reach their listeners through the bus of the moment, as the first bus is made.
    static NotifyManager() =>
        OutLogManager.ReportHook = static report =>
            GetInstance()
                .Notify(CoreEventEnum.E.SEND_CW_CLIENT_LOG, report, nameof(CoreCommonEnum.ClientLogType.ErrorLog));

    public override void InitManager()
    {
        base.InitManager();
        m_EventMap.Clear();
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        m_EventMap.Clear();
    }

    /// <summary>Removes a handler of any shape, whoever owns it.</summary>
    public void RemoveNotifyExpand(EventKey key, Delegate? handler)
    {
        if (handler is null || !m_EventMap.TryGetValue(key, out var groups))
            return;
        // Outside a dispatch of the key the change is made at once, without a closure: actors leave every fight.
        if (!m_isRuningDic.GetValueOrDefault(key))
        {
            foreach (var group in groups)
                group.Remove(handler);
            return;
        }
        DeferRemoval(key, groups, handler);
    }

    private void DeferRemoval(EventKey key, HandlerGroup[] groups, Delegate handler) =>
        ApplyOrDefer(key, () => Array.ForEach(groups, group => group.Remove(handler)));

    /// <summary>Applies the key's deferred changes, in the order they were asked for.</summary>
    public void RunEndAction(EventKey key)
    {
        if (m_endAction.Remove(key, out var changes))
            changes.ForEach(static change => change());
    }

    private void Regist(EventKey key, Delegate handler, Base? owner)
    {
        if (!m_EventMap.TryGetValue(key, out var groups))
            m_EventMap[key] = groups = [new(), new()];
        var type = owner is IViewOwner ? NOTIFY_TYPE.VIEW : NOTIFY_TYPE.MANAGER;
        ApplyOrDefer(key, () => groups[(int)type].Add(handler, owner));
    }

    private void ApplyOrDefer(EventKey key, Action change)
    {
        if (!m_isRuningDic.GetValueOrDefault(key))
            change();
        else if (m_endAction.TryGetValue(key, out var changes))
            changes.Add(change);
        else
            m_endAction[key] = [change];
    }

    private void Dispatch<THandler, TPayload>(EventKey key, TPayload payload, Action<THandler, TPayload> call)
    {
        if (!m_EventMap.TryGetValue(key, out var groups))
            return;
        m_isRuningDic[key] = true;
        // The views are collected only after the managers have run, which may have opened or closed some.
        foreach (var group in groups)
        {
            var first = collected.Count;
            group.CollectActive(collected);
            for (var i = first; i < collected.Count; i++)
                Run(collected[i], payload, call);
            collected.RemoveRange(first, collected.Count - first);
        }
        m_isRuningDic[key] = false;
        RunEndAction(key);
    }

    private static void Run<THandler, TPayload>(Delegate handler, TPayload payload, Action<THandler, TPayload> call)
    {
        try
        {
            if (handler is THandler fitting)
                call(fitting, payload);
            else
                OutLogManager.LogError(WrongShape);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
    }
}
