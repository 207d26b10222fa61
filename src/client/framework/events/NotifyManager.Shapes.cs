/*
 * Gives the event bus its typed entry points, for handlers with no parameters up to four.
 * Registering and removing pass the delegate on untyped to Regist and RemoveNotifyExpand. Each
 * Notify passes Dispatch its arguments as one payload, with a lambda that unpacks them for a
 * handler. The compiler therefore cannot match a key's handlers with its payload: a mismatch shows
 * only when the event is raised, where Run logs it and the next handler still gets its turn.
 */
namespace CManager;

// A handler fits a payload when each parameter has the type that the argument was raised as, or a base class of it.
public sealed partial class NotifyManager
{
    /// <summary>
    /// The owner decides both whether and when the handler runs: a null or inactive one is passed
    /// over at dispatch, and an IViewOwner puts it in the later group.
    /// </summary>
    public void RegistNotify(EventKey key, Action handler, Base? owner) => Regist(key, handler, owner);

    public void RegistNotify<T>(EventKey key, Action<T> handler, Base? owner) => Regist(key, handler, owner);

    public void RegistNotify<T1, T2>(EventKey key, Action<T1, T2> handler, Base? owner) => Regist(key, handler, owner);

    public void RegistNotify<T1, T2, T3>(EventKey key, Action<T1, T2, T3> handler, Base? owner) =>
        Regist(key, handler, owner);

    public void RegistNotify<T1, T2, T3, T4>(EventKey key, Action<T1, T2, T3, T4> handler, Base? owner) =>
        Regist(key, handler, owner);

    /// <summary>
    /// Handlers match by target and method, so a new delegate made from the same method of the same
    /// object removes the kept one. A null is ignored.
    /// </summary>
    public void RemoveNotify(EventKey key, Action? handler) => RemoveNotifyExpand(key, handler);

    public void RemoveNotify<T>(EventKey key, Action<T>? handler) => RemoveNotifyExpand(key, handler);

    public void RemoveNotify<T1, T2>(EventKey key, Action<T1, T2>? handler) => RemoveNotifyExpand(key, handler);

    public void RemoveNotify<T1, T2, T3>(EventKey key, Action<T1, T2, T3>? handler) => RemoveNotifyExpand(key, handler);

    public void RemoveNotify<T1, T2, T3, T4>(EventKey key, Action<T1, T2, T3, T4>? handler) =>
        RemoveNotifyExpand(key, handler);

    /// <summary>
    /// The 0 only fills the payload's place; the lambda drops it.
    /// </summary>
    public void Notify(EventKey key) => Dispatch(key, 0, static (Action handler, int _) => handler());

    /// <summary>
    /// The type is the one known at the call. An Action&lt;object&gt; accepts a string, but not an
    /// int, since variance does not cover value types.
    /// </summary>
    public void Notify<T>(EventKey key, T arg) => Dispatch(key, arg, static (Action<T> handler, T a) => handler(a));

    /// <summary>
    /// The arguments travel in a value tuple, so the static lambda captures nothing and raising an
    /// event needs no closure.
    /// </summary>
    public void Notify<T1, T2>(EventKey key, T1 arg1, T2 arg2) =>
        Dispatch(key, (arg1, arg2), static (Action<T1, T2> handler, (T1, T2) a) => handler(a.Item1, a.Item2));

    public void Notify<T1, T2, T3>(EventKey key, T1 arg1, T2 arg2, T3 arg3) =>
        Dispatch(
            key,
            (arg1, arg2, arg3),
            static (Action<T1, T2, T3> handler, (T1, T2, T3) a) => handler(a.Item1, a.Item2, a.Item3)
        );

    public void Notify<T1, T2, T3, T4>(EventKey key, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Dispatch(
            key,
            (arg1, arg2, arg3, arg4),
            static (Action<T1, T2, T3, T4> handler, (T1, T2, T3, T4) a) => handler(a.Item1, a.Item2, a.Item3, a.Item4)
        );
}
