namespace TwinTales.Engine;

/// <summary>Moves and scales nodes over time. A new tween of a node's position or scale replaces the one running.</summary>
public static class Tween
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
    ) => Start(new(node, isScale: false, node.LocalPosition, to, seconds, ease, done, (n, v) => n.LocalPosition = v));

    public static void Move(SceneNode node, Vector3 to, float seconds, Ease ease = Ease.Out, Action? done = null) =>
        Start(new(node, isScale: false, node.Position, to, seconds, ease, done, (n, v) => n.Position = v));

    /// <summary>Goes on while game time is stopped, so that a button answers a press then too.</summary>
    public static void Scale(SceneNode node, Vector3 to, float seconds, Ease ease = Ease.Out, Action? done = null) =>
        Start(new(node, isScale: true, node.LocalScale, to, seconds, ease, done, (n, v) => n.LocalScale = v));

    /// <summary>Leaves the node as it is now; nobody is told.</summary>
    public static void Stop(SceneNode node)
    {
        foreach (var run in Running)
            run.IsOver |= run.Node == node;
    }

    internal static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Guard.Run(Running[i], static run => run.Advance());
        Running.RemoveAll(static run => run.IsOver);
    }

    private static void Start(Run started)
    {
        foreach (var run in Running)
            run.IsOver |= run.Node == started.Node && run.IsScale == started.IsScale;
        Running.Add(started);
    }

    private sealed class Run(
        SceneNode node,
        bool isScale,
        Vector3 from,
        Vector3 to,
        float seconds,
        Ease ease,
        Action? done,
        Action<SceneNode, Vector3> apply
    )
    {
        private float elapsed;

        public SceneNode Node => node;
        public bool IsScale => isScale;
        public bool IsOver { get; set; }

        public void Advance()
        {
            IsOver |= node.IsDestroyed;
            if (IsOver)
                return;
            elapsed += isScale ? Time.PassLength : Time.Delta;
            IsOver = elapsed >= seconds - 1e-4f;
            apply(node, IsOver ? to : Vector3.Lerp(from, to, ease.Apply(elapsed / seconds)));
            if (IsOver)
                done?.Invoke();
        }
    }
}
