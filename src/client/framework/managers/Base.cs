namespace CManager;

/// <summary>Anything that can own event handlers, timers and loads.</summary>
public abstract class Base
{
    private static int baseIndex;

    private readonly int instanceId = Interlocked.Increment(ref baseIndex);
    private bool isActivity;

    static Base() => Statics.OnReset(() => baseIndex = 0);

    /// <summary>The event handlers and load results of an inactive owner are skipped. Its timers are not.</summary>
    public bool IsActivity
    {
        get => isActivity;
        set => isActivity = value;
    }

    public int GetInstanceId() => instanceId;
}
