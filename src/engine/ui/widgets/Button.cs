/*
 * Raises Clicked for a click while Interactable is true.
 */
namespace TwinTales.Engine;

public sealed class Button : UiComponent, IPointerHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public void RemoveListeners() => Clicked = null;

    /// <summary>
    /// Does not look at Interactable, so a button that is not interactable still takes the click
    /// from its parents.
    /// </summary>
    public bool Handles(PointerEventKind kind) => kind == PointerEventKind.Click;

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
