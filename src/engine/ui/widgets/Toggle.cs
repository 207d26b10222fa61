namespace TwinTales.Engine;

public sealed class Toggle : UiComponent, IPointerHandler
{
    /// <summary>Raised for every real change, also one that code made.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            if (value)
                Group?.TurnOffAllBut(this);
            // A listener of one that went off may have chosen again.
            if (field == value)
                Changed?.Invoke(value);
        }
    }

    /// <summary>Shown exactly while it is on.</summary>
    public SceneNode? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool Interactable { get; set; } = true;

    public void RemoveListeners() => Changed = null;

    public bool Handles(PointerEventKind kind) => kind == PointerEventKind.Click;

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        if (Interactable && !(IsOn && Group is { AllowNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;
}

/// <summary>At most one of its toggles is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may turn off the toggle that is on.</summary>
    public bool AllowNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Members.Where(toggle => toggle != chosen).ToList())
            toggle.IsOn = false;
    }
}
