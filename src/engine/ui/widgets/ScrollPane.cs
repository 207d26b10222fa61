using static TwinTales.Engine.PointerEventKind;

namespace TwinTales.Engine;

/// <summary>Moves its content, a child, inside its own rectangle. It needs a mask beside it to cut the rest off.</summary>
public sealed class ScrollPane : UiComponent, IPointerHandler
{
    private const float UnitsPerNotch = 120;
    private const float SpeedKeptPerPass = 0.95f;
    private const float RestingSpeed = 12;

    private Vector2 draggedThisPass;
    private Vector2 reported;

    /// <summary>Raised with the normalised position, once in each pass in which that changed.</summary>
    public event Action<Vector2>? Changed;

    public LayoutRect? Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Slides inside its parent to show where the content stands.</summary>
    public LayoutRect? Thumb { get; set; }

    public bool IsDragged { get; private set; }

    /// <summary>In layout units a second.</summary>
    [NotASetting]
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left or bottom, 1 its right or top. Content that fits is at 0.</summary>
    [NotASetting]
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp(Hidden / Vector2.Max(Overflow, new(1e-3f)), Vector2.Zero, Vector2.One);
        set
        {
            Velocity = Vector2.Zero;
            MoveBy(Hidden - Overflow * value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 Overflow => (Content?.Size ?? Rect.Size) - Rect.Size;

    /// <summary>How much of the content lies beyond the left and bottom edges.</summary>
    private Vector2 Hidden =>
        Content is null ? default : Rect.Area.Min - Content.Node.LocalPosition.AsVector2() - Content.Area.Min;

    public void RemoveListeners() => Changed = null;

    public bool Handles(PointerEventKind kind) => kind is BeginDrag or Drag or EndDrag or Scroll;

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        IsDragged = kind is BeginDrag or Drag;
        if (kind is BeginDrag or Scroll)
            Velocity = Vector2.Zero;
        // Most wheels turn one way only, so that way serves a pane that scrolls sideways too.
        if (kind == Scroll)
            MoveBy(
                new Vector2(Vertical ? -pointer.Delta.X : pointer.Delta.Y - pointer.Delta.X, -pointer.Delta.Y)
                    * UnitsPerNotch
            );
        if (kind != Drag)
            return;
        var step =
            Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta) ?? default;
        draggedThisPass += step;
        MoveBy(step);
    }

    protected override void OnDisable() => (IsDragged, Velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        if (IsDragged)
            Velocity = Vector2.Lerp(Velocity, draggedThisPass * Axes / Time.PassLength, 0.4f);
        else
            Velocity = Inertia && Velocity.Length() > RestingSpeed ? Velocity * SpeedKeptPerPass : Vector2.Zero;
        draggedThisPass = Vector2.Zero;
        // Also at rest, since the content or the pane may have changed its size.
        MoveBy(IsDragged ? Vector2.Zero : Velocity * Time.Delta);

        var position = NormalizedPosition;
        PlaceThumb(position);
        if (position == reported)
            return;
        reported = position;
        Changed?.Invoke(position);
    }

    private void MoveBy(Vector2 step)
    {
        if (Content is null)
            return;
        // Content smaller than the pane rests on the side of its pivot.
        var resting = Vector2.Min(Overflow, Vector2.Zero) * Content.Pivot;
        var hidden = Vector2.Clamp(Hidden - step, resting, resting + Vector2.Max(Overflow, Vector2.Zero));
        Content.AnchoredPosition += (Hidden - hidden) * Axes;
    }

    private void PlaceThumb(Vector2 position)
    {
        if (Thumb is null || Content is null)
            return;
        var shown = Vector2.Clamp(Rect.Size / Vector2.Max(Content.Size, Vector2.One), new(0.1f), Vector2.One);
        var length = Vector2.Lerp(Vector2.One, shown, Axes);
        Thumb.AnchorMin = (Vector2.One - length) * position;
        Thumb.AnchorMax = Thumb.AnchorMin + length;
    }
}
