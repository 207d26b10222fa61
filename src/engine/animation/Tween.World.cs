namespace TwinTales.Engine;

public static partial class Tween
{
    /// <summary>Moves the node to where another node is, wherever that goes meanwhile, turning it to look there.</summary>
    public static void MoveTo(
        SceneNode node,
        SceneNode target,
        float seconds,
        bool lookAt = true,
        Ease ease = Ease.Linear,
        Action? done = null
    ) => Start(Follow.Take(node, target, seconds, lookAt, ease, done));

    /// <summary>Makes moves after a node ready ahead, for a scene that will have this many at once.</summary>
    public static void PrepareFollows(int count) => Follow.Prepare(count);

    /// <summary>Moves the node through the points in the world, after a delay, facing the way it goes.</summary>
    /// <param name="easing">A numbered easing, see <see cref="Easing.Numbered"/>.</param>
    public static void Path(
        SceneNode node,
        IReadOnlyList<Vector3> points,
        float seconds,
        float delay = 0,
        int easing = 1,
        bool faceAlong = true,
        Action? done = null
    )
    {
        if (points.Count == 0)
            return;
        var way = new PathWay([node.Position, .. points]);
        Start(
            new(
                node,
                isScale: false,
                seconds,
                t => Easing.Numbered(easing, t),
                done,
                (n, t) =>
                {
                    var at = way.At(t);
                    if (faceAlong && way.At(Math.Min(t + 0.01f, 1)) is var ahead && ahead != at)
                        n.LookAt(ahead);
                    n.Position = at;
                },
                delay
            )
        );
    }

    /// <summary>Straight legs between the points, gone along at an even speed.</summary>
    private sealed class PathWay(Vector3[] points)
    {
        private readonly float length = Enumerable
            .Range(1, points.Length - 1)
            .Sum(i => Vector3.Distance(points[i - 1], points[i]));

        public Vector3 At(float share)
        {
            var left = Math.Clamp(share, 0, 1) * length;
            for (var i = 1; i < points.Length; i++)
            {
                var leg = Vector3.Distance(points[i - 1], points[i]);
                if (left <= leg && leg > 0)
                    return Vector3.Lerp(points[i - 1], points[i], left / leg);
                left -= leg;
            }
            return points[^1];
        }
    }

    /// <summary>
    /// A move after another node. Shots follow their targets many times a fight, so these runs are used again: one that
    /// has finished or was replaced waits for the next move.
    /// </summary>
    private sealed class Follow() : Run(null!, isScale: false, 0, null, null, null)
    {
        private static readonly Stack<Follow> Free = [];

        private SceneNode? target;
        private Vector3 from;
        private bool lookAt;
        private Ease ease;

        private static int prepared;

        static Follow() =>
            Statics.OnReset(() =>
            {
                Free.Clear();
                prepared = 0;
            });

        public static void Prepare(int count)
        {
            for (; prepared < count; prepared++)
                Free.Push(new Follow());
            Running.EnsureCapacity(Running.Count + count);
        }

        public static Follow Take(SceneNode node, SceneNode target, float seconds, bool lookAt, Ease ease, Action? done)
        {
            var run = Free.TryPop(out var kept) ? kept : new Follow();
            run.Reset(node, seconds, done);
            (run.target, run.from, run.lookAt, run.ease) = (target, node.Position, lookAt, ease);
            return run;
        }

        public override void Release()
        {
            (target, from) = (null, Vector3.Zero);
            Reset(null!, 0, null);
            Free.Push(this);
        }

        protected override float Eased(float share) => ease.Apply(share);

        protected override void Apply(SceneNode moved, float share)
        {
            if (target is not { IsDestroyed: false } to)
                return;
            if (lookAt)
                moved.LookAt(to.Position);
            moved.Position = Vector3.Lerp(from, to.Position, share);
        }
    }
}
