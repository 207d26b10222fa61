/*
 * Keeps one delegate field per pointer event kind and calls the matching one when an event
 * arrives. Handlers are set by AddEvent or by the method for each kind, and a new one replaces the
 * old. Handles tells whether this component takes a kind, and OnPointer then passes the event to
 * the method for it. Destroying the component clears every handler.
 */
using static TwinTales.Engine.PointerEventKind;

namespace TwinTales.Client.UI.Views;

/// <summary>Holds one handler for each of enter, exit, down, up and click, and sounds a handled click.</summary>
public sealed class EventTriggerExpand : Component, IPointerHandler
{
    private OnPointerDelegate? pointClickDelEvent;
    private OnPointerDelegate? pointerEnterDelEvent;
    private OnPointerDelegate? pointerExitDelEvent;
    private OnPointerDelegate? pointerDownDelEvent;
    private OnPointerDelegate? pointerUpDelEvent;

    public delegate void OnPointerDelegate(PointerEvent eventData);

    /// <summary>The kind of button sound last asked for. All kinds sound alike.</summary>
    public int audioId { get; private set; }

    /// <summary>
    /// Relies on the enum's order: Enter and Click must stay the outer ends, with Exit, Down and Up
    /// between them.
    /// </summary>
    public static bool Holds(PointerEventKind kind) => kind is >= Enter and <= Click;

    public static void PlayClickSound() => SoundManager.Instance.PlayAudioByPath(SoundManager.ClickSound);

    /// <summary>
    /// A null handler empties the slot. A kind outside the range changes no handler, yet still sets
    /// audioId back to 0.
    /// </summary>
    public void AddEvent(PointerEventKind kind, OnPointerDelegate? handler, int soundKind = 0)
    {
        audioId = 0;
        // HandlerOf returns a reference, so this assignment writes straight into the field for
        // that kind.
        if (Holds(kind))
            (HandlerOf(kind), audioId) = (handler, soundKind);
    }

    public void ClearAllEvent()
    {
        pointClickDelEvent =
            pointerEnterDelEvent =
            pointerExitDelEvent =
            pointerDownDelEvent =
            pointerUpDelEvent =
                null;
        audioId = 0;
    }

    public void PointerClick(OnPointerDelegate? handler) => pointClickDelEvent = handler;

    public void PointerEnter(OnPointerDelegate? handler) => pointerEnterDelEvent = handler;

    public void PointerExit(OnPointerDelegate? handler) => pointerExitDelEvent = handler;

    public void PointerDown(OnPointerDelegate? handler) => pointerDownDelEvent = handler;

    public void PointerUp(OnPointerDelegate? handler) => pointerUpDelEvent = handler;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (pointClickDelEvent is null)
            return;
        // The handler runs before the sound, so one that throws leaves the click silent.
        pointClickDelEvent(eventData);
        PlayClickSound();
    }

    public void OnPointerEnter(PointerEvent eventData) => pointerEnterDelEvent?.Invoke(eventData);

    public void OnPointerExit(PointerEvent eventData) => pointerExitDelEvent?.Invoke(eventData);

    public void OnPointerDown(PointerEvent eventData) => pointerDownDelEvent?.Invoke(eventData);

    public void OnPointerUp(PointerEvent eventData) => pointerUpDelEvent?.Invoke(eventData);

    // A click on a cleared control must not fall to whatever lies around it. A press may, so that a button still shrinks.
    public bool Handles(PointerEventKind kind) => kind == Click || (Holds(kind) && HandlerOf(kind) is not null);

    /// <summary>
    /// Kinds other than these five are ignored.
    /// </summary>
    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind == Click)
            OnPointerClick(pointer);
        else if (kind == Enter)
            OnPointerEnter(pointer);
        else if (kind == Exit)
            OnPointerExit(pointer);
        else if (kind == Down)
            OnPointerDown(pointer);
        else if (kind == Up)
            OnPointerUp(pointer);
    }

    /// <summary>
    /// Lets go of the handlers, and with them whatever objects they captured.
    /// </summary>
    protected override void OnDestroy() => ClearAllEvent();

    /// <summary>
    /// Returning the field by reference lets one switch serve both AddEvent, which writes, and
    /// Handles, which reads. Any unlisted kind lands on the click field, so callers must check
    /// Holds first.
    /// </summary>
    private ref OnPointerDelegate? HandlerOf(PointerEventKind kind)
    {
        switch (kind)
        {
            case Enter:
                return ref pointerEnterDelEvent;
            case Exit:
                return ref pointerExitDelEvent;
            case Down:
                return ref pointerDownDelEvent;
            case Up:
                return ref pointerUpDelEvent;
            default:
                return ref pointClickDelEvent;
        }
    }
}
