using static TwinTales.Engine.PointerEventKind;

namespace TwinTales.Engine;

/// <summary>A value from 0 to 1, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : UiComponent, IPointerHandler
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == clamped)
                return;
            field = clamped;
            Show();
            Changed?.Invoke(clamped);
        }
    }

    /// <summary>Stretched over the value's share of its parent.</summary>
    public LayoutRect? Fill { get; set; }

    /// <summary>Anchored at the value's share of its parent.</summary>
    public LayoutRect? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public void RemoveListeners() => Changed = null;

    public bool Handles(PointerEventKind kind) => Interactable && kind is Down or Drag;

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Node.Parent?.Rect ?? Rect;
        if (track.ScreenToLocal(pointer.Position) is { } point)
            Value = (point.X - track.Area.X) / track.Area.Width;
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        if (Fill is not null)
            (Fill.AnchorMin, Fill.AnchorMax) = (Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = Value });
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (
                Handle.AnchorMin with
                {
                    X = Value,
                },
                Handle.AnchorMax with
                {
                    X = Value,
                }
            );
    }
}
