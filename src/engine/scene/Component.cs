namespace TwinTales.Engine;

[Flags]
internal enum CanvasPart
{
    None = 0,
    Canvas = 1,
    Graphic = 2,

    /// <summary>Changes what the graphics below inherit: a canvas, a group or a mask.</summary>
    Shapes = 4,
}

/// <summary>
/// A behaviour or a look attached to a node. Its public read-write properties are its settings: templates fill them,
/// and a copy of the node takes them over.
/// </summary>
public abstract class Component
{
    private bool created;

    public SceneNode Node { get; private set; } = null!;
    public int InstanceId { get; } = SceneNode.NextInstanceId();
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronize();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active along with all its ancestors.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>What the component is to the canvas order, which asks it of every node each time it walks the tree.</summary>
    internal virtual CanvasPart CanvasPart => CanvasPart.None;

    internal bool HasStarted { get; set; }
    internal int SchedulerSlot { get; set; }
    internal Passes Passes { get; set; }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Synchronize();
        if (created)
            Guard.Run(this, static self => self.OnDestroy());
        Node.Detach(this);
    }

    /// <summary>Once, as it is added, even to an inactive node and before its settings are filled.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when its node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>After the late frame, so that what the game just started moves before it is drawn.</summary>
    protected internal virtual void OnAnimate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The program is ending; nothing has been taken down yet.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The node's rectangle changed its size or pivot.</summary>
    protected internal virtual void OnRectChanged() { }

    /// <summary>A child came, went, moved in the order, was shown or hidden, or changed its size.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Takes over from the original whatever is not a setting.</summary>
    /// <param name="counterpart">Gives the copy of a node inside the copied tree, and any other node as it is.</param>
    protected internal virtual void OnCopied(Component original, Func<SceneNode, SceneNode> counterpart) { }

    internal void AttachTo(SceneNode node)
    {
        Node = node;
        OnAttach();
    }

    /// <summary>Tells the component what it has not heard yet. Any of these callbacks may change the state again.</summary>
    internal void Synchronize()
    {
        if (Node is null)
            return;
        if (!created && !IsDestroyed && Node.ActiveInScene)
        {
            created = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        var shouldRun = Enabled && !IsDestroyed && Node.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Add(this);
            Guard.Run(this, static self => self.OnEnable());
            return;
        }
        Scheduler.Remove(this);
        Guard.Run(this, static self => self.OnDisable());
    }
}
