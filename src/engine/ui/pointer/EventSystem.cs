/*
 * Follows one pointer through hover, press, drag, click and scroll, and passes each step to
 * handler components on scene nodes. HitTest finds the node under the pointer and the node that
 * handles a kind of event, and Send delivers to the handlers there. Press stores the receivers of
 * the gesture in a HeldPress, which Move, Release and EndPress use until EndPress clears it. Move
 * also keeps the position that Scroll and EndPress report.
 */
using static TwinTales.Engine.PointerEventKind;

namespace TwinTales.Engine;

/// <summary>Turns the one pointer, mouse or finger, into events on nodes. While none is running, input is dropped.</summary>
public sealed class EventSystem : Component
{
    /// <summary>How far, in layout units, a press may wander and still be a click.</summary>
    public const float DragThreshold = 18;

    /// <summary>
    /// Refilled for each handler call, so a handler that keeps the object will see later values in
    /// it.
    /// </summary>
    private readonly PointerEvent pointer = new();
    private Vector2 position;
    private SceneNode? hovered;
    private HeldPress? press;
    private bool isDragging;

    static EventSystem() => Statics.OnReset(() => Current = null);

    public static EventSystem? Current { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    internal ITextEntry? Focused { get; set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        EndPress();
        if (Current == this)
            Current = null;
    }

    internal void Move(Vector2 to)
    {
        var from = position;
        position = to;
        Hover(HitTest.At(to));
        if (press is not { } held || to == from)
            return;

        if (!isDragging)
        {
            if (Vector2.Distance(to, held.Position) <= DragThreshold)
                return;
            isDragging = true;
            // The first Drag is measured from the press, so the way to the threshold is not lost:
            // pressed at x 0 and moved to 20, it carries a delta of 20.
            from = held.Position;
            Send(HitTest.HandlerOf(held.Hit, BeginDrag), BeginDrag, held.Hit, from);
        }
        Send(held.Dragged, Drag, held.Hit, to, to - from);
    }

    internal void Press(Vector2 at)
    {
        // A press still held gets its Up, and its EndDrag if it was dragging, before the new one
        // starts. With press null, Move then only hovers.
        EndPress();
        Move(at);
        var hit = HitTest.At(at);
        if (Focused is not null && hit?.IsWithin(Focused.Node) != true)
            Focused.Blur();
        // Who gets the rest of the gesture is settled now: the hit may be a list cell that is recycled on the way.
        press = new(at, hit, Handler(Up), Handler(Click), Handler(Drag), Handler(EndDrag));
        Send(Handler(Down), Down, hit, at);

        SceneNode? Handler(PointerEventKind kind) => HitTest.HandlerOf(hit, kind);
    }

    internal void Release(Vector2 at)
    {
        Move(at);
        if (press is not { } held)
            return;
        // Worked out before EndPress clears isDragging. The pointer must still be over the same
        // click handler, though not over the same hit node.
        var isClick = !isDragging && held.Clicked == HitTest.HandlerOf(HitTest.At(at), Click);
        EndPress();
        if (isClick)
            Send(held.Clicked, Click, held.Hit, at);
    }

    internal void EndPress()
    {
        if (press is not { } held)
            return;
        // The state is cleared before anything is sent, so a handler that leads back into EndPress
        // finds no press and nothing is sent twice.
        var wasDragging = isDragging;
        (press, isDragging) = (null, false);
        Send(held.Released, Up, held.Hit, position);
        if (wasDragging)
            Send(held.Dropped, EndDrag, held.Hit, position);
    }

    internal void Scroll(Vector2 notches)
    {
        var hit = HitTest.At(position);
        Send(HitTest.HandlerOf(hit, PointerEventKind.Scroll), PointerEventKind.Scroll, hit, position, notches);
    }

    private void Hover(SceneNode? hit)
    {
        var before = hovered;
        hovered = hit;
        // Handlers are compared, not hits, so moving between two nodes that share a handler sends
        // neither Exit nor Enter.
        if (HitTest.HandlerOf(before, Exit) is { } left && left != HitTest.HandlerOf(hit, Exit))
            Send(left, Exit, before, position);
        if (HitTest.HandlerOf(hit, Enter) is { } entered && entered != HitTest.HandlerOf(before, Enter))
            Send(entered, Enter, hit, position);
    }

    private void Send(SceneNode? node, PointerEventKind kind, SceneNode? hit, Vector2 at, Vector2 delta = default)
    {
        // With no node the comparison with null is false, so callers may pass a missing handler
        // and nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (HitTest.AsHandler(node.Components[i], kind) is not { } handler)
                continue;
            (pointer.Position, pointer.Delta, pointer.Target) = (at, delta, hit);
            Guard.Run((handler, kind, pointer), static call => call.handler.OnPointer(call.kind, call.pointer));
        }
    }

    private readonly record struct HeldPress(
        Vector2 Position,
        SceneNode? Hit,
        SceneNode? Released,
        SceneNode? Clicked,
        SceneNode? Dragged,
        SceneNode? Dropped
    );
}
