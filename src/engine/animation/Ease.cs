namespace TwinTales.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t * t,
            Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
}
