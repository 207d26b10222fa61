namespace TwinTales.Engine;

public enum PointerEventKind
{
    Enter = 0,
    Exit = 1,
    Down = 2,
    Up = 3,
    Click = 4,
    Drag = 5,
    Scroll = 7,
    BeginDrag = 13,
    EndDrag = 14,
}

/// <summary>One object serves every event, so a handler must not keep it.</summary>
public sealed class PointerEvent
{
    /// <summary>On the screen. A drag begins where the press was.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last drag event, or the notches that the wheel was turned, up being positive.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The node of the graphic that was hit: under the press for as long as that lasts, else under the pointer.</summary>
    public SceneNode? Target { get; set; }
}

/// <summary>An event goes to the nearest node, from the hit upward, that has a component that handles its kind.</summary>
public interface IPointerHandler
{
    bool Handles(PointerEventKind kind);

    void OnPointer(PointerEventKind kind, PointerEvent pointer);
}

/// <summary>Hands pointer events of any kind to listeners.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    private readonly List<(PointerEventKind Kind, Action<PointerEvent> Listener)> entries = [];

    public int Count => entries.Count;

    public void Add(PointerEventKind kind, Action<PointerEvent> listener) => entries.Add((kind, listener));

    public void Clear() => entries.Clear();

    public bool Handles(PointerEventKind kind)
    {
        foreach (var entry in entries)
        {
            if (entry.Kind == kind)
                return true;
        }
        return false;
    }

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        // A listener may clear the list or add to it.
        for (int i = 0, count = entries.Count; i < Math.Min(count, entries.Count); i++)
        {
            if (entries[i].Kind == kind)
                entries[i].Listener(pointer);
        }
    }
}
