namespace CManager;

/// <summary>Anything that can own event handlers, timers and loads.</summary>
public abstract class Base
{
    private static int baseIndex;

    private readonly int instanceId = Interlocked.Increment(ref baseIndex);

    static Base() => Statics.OnReset(() => baseIndex = 0);

    /// <summary>The event handlers and load results of an inactive owner are skipped. Its timers are not.</summary>
    public bool IsActivity { get; set; }

    public int GetInstanceId() => instanceId;
}
