namespace TwinTales.Server.Net;

/// <summary>
/// Lets one line through a minute for a fault that repeats, such as a full disk or a flood of connections, and counts
/// the ones it held back, so that the log tells of the fault without drowning in it.
/// </summary>
public sealed class ThrottledLog(TimeProvider clock)
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private DateTimeOffset? last;
    private int held;

    /// <returns>True with the number of lines held back since the last one, when this one is to be written.</returns>
    public bool TryWrite(out int heldBack)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (last is { } then && now - then < Interval)
            {
                held++;
                heldBack = 0;
                return false;
            }
            (last, heldBack, held) = (now, held, 0);
            return true;
        }
    }
}
