namespace TwinTales.Engine;

public static partial class Tween
{
    /// <summary>
    /// A move or scale in a straight line. Buttons scale at every press and toasts slide at every fight's end, so these
    /// runs are used again: one that has finished or was replaced waits for the next.
    /// </summary>
    private sealed class Straight() : Run(null!, isScale: false, 0, null, null, null)
    {
        private static readonly Stack<Straight> Free = [];

        private Vector3 from;
        private Vector3 to;
        private Ease ease;
        private Action<SceneNode, Vector3>? apply;

        static Straight() => Statics.OnReset(Free.Clear);

        public static Straight Take(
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
            var run = Free.TryPop(out var kept) ? kept : new Straight();
            run.Reset(node, seconds, done, isScale);
            (run.from, run.to, run.ease, run.apply) = (from, to, ease, apply);
            return run;
        }

        public override void Release()
        {
            apply = null;
            Reset(null!, 0, null);
            Free.Push(this);
        }

        protected override float Eased(float share) => ease.Apply(share);

        protected override void Apply(SceneNode moved, float share) => apply!(moved, Vector3.Lerp(from, to, share));
    }
}
