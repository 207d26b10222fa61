namespace TwinTales.Engine;

/// <summary>Moves and scales nodes over time. A new tween of a node's position or scale replaces the one running.</summary>
public static partial class Tween
{
    private static readonly List<Run> Running = [];

    static Tween() => Statics.OnReset(Running.Clear);

    public static int Count => Running.Count(run => !run.IsOver);

    public static void MoveLocal(
        SceneNode node,
        Vector3 to,
        float seconds,
        Ease ease = Ease.Out,
        Action? done = null
    ) =>
        Start(
            Straight.Take(
                node,
                isScale: false,
                node.LocalPosition,
                to,
                seconds,
                ease,
                done,
                static (n, v) => n.LocalPosition = v
            )
        );

    public static void Move(SceneNode node, Vector3 to, float seconds, Ease ease = Ease.Out, Action? done = null) =>
        Start(
            Straight.Take(node, isScale: false, node.Position, to, seconds, ease, done, static (n, v) => n.Position = v)
        );

    /// <summary>Goes on while game time is stopped, so that a button answers a press then too.</summary>
    public static void Scale(SceneNode node, Vector3 to, float seconds, Ease ease = Ease.Out, Action? done = null) =>
        Start(
            Straight.Take(
                node,
                isScale: true,
                node.LocalScale,
                to,
                seconds,
                ease,
                done,
                static (n, v) => n.LocalScale = v
            )
        );

    /// <summary>Leaves the node as it is now; nobody is told.</summary>
    public static void Stop(SceneNode node)
    {
        foreach (var run in Running)
            run.IsOver |= run.Node == node;
    }

    /// <summary>Stops the tweens of the node and of every node below it.</summary>
    public static void StopAll(SceneNode root)
    {
        foreach (var run in Running)
            run.IsOver |= run.Node.IsWithin(root);
    }

    internal static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Guard.Run(Running[i], static run => run.Advance());
        // The finished runs leave in place, the others keep their order.
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var run = Running[i];
            if (run.IsOver)
            {
                run.Release();
                continue;
            }
            Running[kept++] = run;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    private static void Start(Run started)
    {
        foreach (var run in Running)
            run.IsOver |= run.Node == started.Node && run.IsScale == started.IsScale;
        Running.Add(started);
    }

    /// <param name="apply">Takes the share of the way done, eased.</param>
    private class Run(
        SceneNode node,
        bool isScale,
        float seconds,
        Func<float, float>? ease,
        Action? done,
        Action<SceneNode, float>? apply,
        float delay = 0
    )
    {
        private float elapsed = -delay;

        public SceneNode Node => node;
        public bool IsScale => isScale;
        public bool IsOver { get; set; }

        public void Advance()
        {
            IsOver |= node.IsDestroyed;
            if (IsOver)
                return;
            elapsed += isScale ? Time.PassLength : Time.Delta;
            if (elapsed < 0)
                return;
            IsOver = elapsed >= seconds - 1e-4f;
            Apply(node, IsOver ? 1 : Eased(elapsed / seconds));
            if (IsOver)
                done?.Invoke();
        }

        /// <summary>Called once the run has left the running list.</summary>
        public virtual void Release() { }

        /// <summary>Starts the run again with other settings, for a run that is used again.</summary>
        protected void Reset(SceneNode started, float length, Action? finished, bool scales = false)
        {
            (node, seconds, done, elapsed, IsOver) = (started, length, finished, 0, false);
            isScale = scales;
        }

        protected virtual float Eased(float share) => ease!(share);

        protected virtual void Apply(SceneNode moved, float share) => apply!(moved, share);
    }
}
