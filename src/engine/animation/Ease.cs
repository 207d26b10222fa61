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

public static partial class Easing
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

public static partial class Easing
{
    /// <summary>
    /// Easings by number, as tables give them: 1 linear, then in, out and in-out of sine (2-4), quad (5-7), cubic
    /// (8-10), quart (11-13), quint (14-16), expo (17-19), circ (20-22), elastic (23-25), back (26-28) and bounce
    /// (29-31). 0 and any other number ease out as quad does.
    /// </summary>
    public static float Numbered(int number, float t)
    {
        if (number == 1)
            return t;
        if (number is < 2 or > 31)
            return 1 - (1 - t) * (1 - t);
        Func<float, float> ease = ((number - 2) / 3) switch
        {
            0 => x => 1 - MathF.Cos(x * MathF.PI / 2),
            1 => x => x * x,
            2 => x => x * x * x,
            3 => x => x * x * x * x,
            4 => x => x * x * x * x * x,
            5 => x => x <= 0 ? 0 : MathF.Pow(2, 10 * x - 10),
            6 => x => 1 - MathF.Sqrt(1 - x * x),
            7 => x => x <= 0 || x >= 1 ? x : -MathF.Pow(2, 10 * x - 10) * MathF.Sin((x * 10 - 10.75f) * MathF.Tau / 3),
            8 => x => 2.70158f * x * x * x - 1.70158f * x * x,
            _ => x => 1 - BounceOut(1 - x),
        };
        return ((number - 2) % 3) switch
        {
            0 => ease(t),
            1 => 1 - ease(1 - t),
            _ => t < 0.5f ? ease(2 * t) / 2 : 1 - ease(2 - 2 * t) / 2,
        };
    }

    private static float BounceOut(float x)
    {
        const float N = 7.5625f;
        const float D = 2.75f;
        return x switch
        {
            < 1 / D => N * x * x,
            < 2 / D => N * (x -= 1.5f / D) * x + 0.75f,
            < 2.5f / D => N * (x -= 2.25f / D) * x + 0.9375f,
            _ => N * (x -= 2.625f / D) * x + 0.984375f,
        };
    }
}
