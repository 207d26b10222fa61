using static TwinTales.Engine.PointerEventKind;

/// <summary>Holds one handler for each of enter, exit, down, up and click, and sounds a handled click.</summary>
public sealed class EventTriggerExpand : Component, IPointerHandler
{
    private const string ClickSound = "ResArt/Sound/Audio/click1$0$0";

    // Indexed by kind.
    private readonly OnPointerDelegate?[] handlers = new OnPointerDelegate?[(int)Click + 1];

    public delegate void OnPointerDelegate(PointerEvent eventData);

    /// <summary>The kind of button sound last asked for. All kinds sound alike.</summary>
    public int audioId { get; private set; }

    public static bool Holds(PointerEventKind kind) => kind is >= Enter and <= Click;

    public static void PlayClickSound() => SoundManager.Instance.PlayAudioByPath(ClickSound, true, Vector3.Zero);

    public void AddEvent(PointerEventKind kind, OnPointerDelegate? handler, int soundKind = 0)
    {
        audioId = 0;
        if (Holds(kind))
            (handlers[(int)kind], audioId) = (handler, soundKind);
    }

    public void ClearAllEvent()
    {
        Array.Clear(handlers);
        audioId = 0;
    }

    public void PointerClick(OnPointerDelegate? handler) => handlers[(int)Click] = handler;

    public void PointerEnter(OnPointerDelegate? handler) => handlers[(int)Enter] = handler;

    public void PointerExit(OnPointerDelegate? handler) => handlers[(int)Exit] = handler;

    public void PointerDown(OnPointerDelegate? handler) => handlers[(int)Down] = handler;

    public void PointerUp(OnPointerDelegate? handler) => handlers[(int)Up] = handler;

    // A click on a cleared control must not fall to whatever lies around it. A press may, so that a button still shrinks.
    public bool Handles(PointerEventKind kind) => kind == Click || (Holds(kind) && handlers[(int)kind] is not null);

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        if (!Holds(kind) || handlers[(int)kind] is not { } handler)
            return;
        handler(pointer);
        if (kind == Click)
            PlayClickSound();
    }

    protected override void OnDestroy() => ClearAllEvent();
}
