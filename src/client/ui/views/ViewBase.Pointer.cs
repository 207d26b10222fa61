using TwinTales.Client.UI.Views;

namespace CView;

public abstract partial class ViewBase
{
    // Sets, because cells attach their handlers again each time they scroll in.
    private readonly HashSet<EventTrigger> eventTriggerList = [];
    private readonly HashSet<EventTriggerExpand> eventTriggerExpandList = [];

    internal int FilledTriggers => eventTriggerList.Count + eventTriggerExpandList.Count;

    /// <summary>
    /// Attaches a handler until the view closes. For enter, exit, down, up and click it replaces the node's handler of
    /// that kind; for the other kinds it joins them.
    /// </summary>
    public void AddEvent(
        PointerEventKind kind,
        SceneNode? target,
        EventTriggerExpand.OnPointerDelegate handler,
        int audioId = 0
    )
    {
        if (target is null)
            return;
        if (EventTriggerExpand.Holds(kind))
        {
            var expand = target.GetOrAdd<EventTriggerExpand>();
            expand.AddEvent(kind, handler, audioId);
            eventTriggerExpandList.Add(expand);
            return;
        }

        var trigger = target.GetOrAdd<EventTrigger>();
        trigger.Add(kind, Deliver);
        eventTriggerList.Add(trigger);

        void Deliver(PointerEvent pointer)
        {
            if (IsActivity)
                handler(pointer);
            else
                trigger.Clear();
        }
    }

    public void AddClick(SceneNode? target, Action handler) => AddEvent(PointerEventKind.Click, target, _ => handler());

    public void RemoveSceneNodeEvent(SceneNode? target)
    {
        if (target?.Get<EventTrigger>() is { } trigger)
        {
            trigger.Clear();
            eventTriggerList.Remove(trigger);
        }
        if (target?.Get<EventTriggerExpand>() is { } expand)
        {
            expand.ClearAllEvent();
            eventTriggerExpandList.Remove(expand);
        }
    }

    private void ClearAllEvents()
    {
        foreach (var trigger in eventTriggerList)
            trigger.Clear();
        foreach (var expand in eventTriggerExpandList)
            expand.ClearAllEvent();
        eventTriggerList.Clear();
        eventTriggerExpandList.Clear();
    }
}
