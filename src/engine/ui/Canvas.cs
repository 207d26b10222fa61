namespace TwinTales.Engine;

/// <summary>The root of a piece of UI. Graphics outside any canvas are not drawn.</summary>
public sealed class Canvas : UiComponent
{
    internal override CanvasPart CanvasPart => CanvasPart.Canvas | CanvasPart.Shapes;

    /// <summary>Higher orders are drawn on top. It counts for a root canvas, and for one that overrides sorting.</summary>
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }

    /// <summary>Off, the pointer passes through the graphics down to the next nested canvas.</summary>
    public bool TakesPointer { get; set; } = true;
}

/// <summary>A component that works on its node's rectangle, and adds one if there is none.</summary>
public abstract class UiComponent : Component
{
    public LayoutRect Rect => Node.Rect!;

    protected override void OnAttach() => Node.GetOrAdd<LayoutRect>();
}

/// <summary>Keeps its rectangle on the whole screen.</summary>
public sealed class ScreenScaler : UiComponent
{
    protected override void OnEnable()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => Screen.Resized -= Fit;

    private void Fit() => (Rect.SizeDelta, Rect.AnchoredPosition) = (Screen.Size, Screen.Size * Rect.Pivot);
}

/// <summary>Fades everything below it, or lets the pointer through it.</summary>
public sealed class CanvasGroup : UiComponent
{
    internal override CanvasPart CanvasPart => CanvasPart.Shapes;

    public float Alpha { get; set; } = 1;
    public bool BlocksRays { get; set; } = true;
}

/// <summary>Cuts off drawing and the pointer outside its rectangle.</summary>
public sealed class Mask : UiComponent
{
    internal override CanvasPart CanvasPart => CanvasPart.Shapes;
}
