using static TwinTales.Engine.PointerEventKind;

namespace Common;

/// <summary>Makes a control answer the pointer by changing its size. The scales are absolute.</summary>
public sealed class UIButtonScale : Component, IPointerHandler
{
    private SceneNode? mTweenTarget;
    private bool mDisableHover = true;
    private Vector3 mHover = Vector3.One;
    private Vector3 mPressed = new(0.9f);
    private float mDuration = 0.15f;
    private Vector3 m_scale;
    private bool m_started;

    // Where the last tween took the control.
    private Vector3 heading;

    /// <summary>What is scaled; without one, the control itself.</summary>
    public SceneNode? TweenTarget
    {
        get => mTweenTarget;
        set => mTweenTarget = value;
    }

    public bool DisableHover
    {
        get => mDisableHover;
        set => mDisableHover = value;
    }

    public Vector3 Hover
    {
        get => mHover;
        set => mHover = value;
    }

    public Vector3 Pressed
    {
        get => mPressed;
        set => mPressed = value;
    }

    public float Duration
    {
        get => mDuration;
        set => mDuration = value;
    }

    private SceneNode Target => TweenTarget ?? Node;

    public bool Handles(PointerEventKind kind) => kind is Down or Up or Enter or Exit;

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        OnStart();
        if (kind == Enter && DisableHover)
            return;
        var scale = kind switch
        {
            Down when DisableHover => Pressed,
            Up or Enter when !DisableHover => Hover,
            _ => m_scale,
        };
        // The pointer leaves many a control that it never pressed, as a dragged map passes under it: a tween to where
        // the control already rests would change nothing and cost a record each time.
        if (scale == heading && Target.LocalScale == scale)
            return;
        heading = scale;
        Tween.Scale(Target, scale, Duration);
    }

    protected override void OnStart()
    {
        if (!m_started)
            (m_started, m_scale, heading) = (true, Target.LocalScale, Target.LocalScale);
    }

    protected override void OnDisable()
    {
        if (!m_started)
            return;
        Tween.Stop(Target);
        Target.LocalScale = heading = m_scale;
    }
}

public static class UIButtomScaleExpand
{
    public static void AddBtnScaleComponent(this SceneNode node, Vector3 hover, Vector3 pressed, bool disableHover)
    {
        var scale = node.GetOrAdd<UIButtonScale>();
        (scale.Hover, scale.Pressed, scale.DisableHover) = (hover, pressed, disableHover);
    }
}
