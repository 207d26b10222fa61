namespace TwinTales.Desktop;

/// <summary>What a desktop has in place of vibration: the picture trembles for a moment.</summary>
public sealed class Shake
{
    private const float Seconds = 0.22f;
    private const float Swings = 3;

    // A share of half the window's width.
    private const float Reach = 0.005f;

    private double startedAt = double.NegativeInfinity;

    /// <summary>How far the picture is pushed sideways just now.</summary>
    public float Offset
    {
        get
        {
            var progress = (float)(Time.Real - startedAt) / Seconds;
            return progress < 1 ? Reach * (1 - progress) * MathF.Sin(progress * Swings * MathF.Tau) : 0;
        }
    }

    public void Start() => startedAt = Time.Real;
}
