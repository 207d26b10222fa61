/*
 * Holds small components for effects, which work independently of each other through the enable,
 * disable and frame callbacks. EffectDelayTool counts frame time, AnimatorFixer carries a value
 * from one disable to the next enable, and LineRenderExpand needs its lines, its two objects and
 * StartUpdatePos before a frame moves anything.
 */
namespace Common;

/// <summary>Shows its parts a while after it is enabled; each enable starts the wait again.</summary>
public sealed class EffectDelayTool : Component
{
    /// <summary>
    /// The time counted since the last enable, or -1 while no wait is running.
    /// </summary>
    private float waited = -1;

    public float waitTime { get; set; } = 3;
    public SceneNode?[] part { get; set; } = [];

    public void PartUpdate() => Switch(true);

    protected override void OnEnable()
    {
        Switch(false);
        waited = 0;
    }

    protected override void OnDisable() => waited = -1;

    protected override void OnFrame()
    {
        if (waited < 0)
            return;
        waited += Time.Delta;
        // Even a waitTime of 0 shows the parts only on the first frame, not in OnEnable.
        if (waited < waitTime)
            return;
        // Ends the wait, so the parts are switched on once and later frames leave them alone.
        waited = -1;
        PartUpdate();
    }

    private void Switch(bool on)
    {
        foreach (var node in part)
        {
            if (node is { IsDestroyed: false })
                node.Active = on;
        }
    }
}

/// <summary>Keeps an animator's speed while it is switched off, which would otherwise start it again at its own.</summary>
public sealed class AnimatorFixer : Component
{
    public Animator? anim { get; set; }
    /// <summary>
    /// Applied on the first enable too, before any speed has been saved.
    /// </summary>
    public float oldSpeed { get; set; } = 1;

    protected override void OnEnable()
    {
        if ((anim ??= Node.Get<Animator>()) is { } animator)
            animator.Speed = oldSpeed;
    }

    protected override void OnDisable()
    {
        if ((anim ??= Node.Get<Animator>()) is { } animator)
            oldSpeed = animator.Speed;
    }
}

/// <summary>Keeps lines stretched between two objects while it follows them.</summary>
public sealed class LineRenderExpand : Component
{
    public bool isActivity { get; private set; }
    public LineRenderer?[]? allLineRender { get; private set; }
    public SceneNode? linkObjA { get; private set; }
    public SceneNode? linkObjB { get; private set; }

    public void SetLineRender(LineRenderer?[]? lines)
    {
        // Null keeps the lines that were set before.
        if (lines is null)
            return;
        allLineRender = lines;
        foreach (var line in lines)
        {
            // Both ends meet in one point, so the line has no length until OnFrame places it.
            line?.SetPosition(0, Vector3.Zero);
            line?.SetPosition(1, Vector3.Zero);
        }
    }

    public void SetLineLinkObj(SceneNode? a, SceneNode? b) => (linkObjA, linkObjB) = (a, b);

    public void StartUpdatePos() => isActivity = true;

    public void StopUpdatePos() => isActivity = false;

    protected override void OnFrame()
    {
        // If either object is destroyed, the lines stay where they were last put, and isActivity
        // remains set.
        if (
            !isActivity
            || allLineRender is null
            || linkObjA is not { IsDestroyed: false } a
            || linkObjB is not { IsDestroyed: false } b
        )
            return;
        foreach (var line in allLineRender)
        {
            line?.SetPosition(0, a.Position);
            line?.SetPosition(1, b.Position);
        }
    }

    /// <summary>
    /// The lines are kept, so after a disable only SetLineLinkObj and StartUpdatePos are needed
    /// again.
    /// </summary>
    protected override void OnDisable() => (isActivity, linkObjA, linkObjB) = (false, null, null);
}
