using Common;

namespace TwinTales.Server.Social;

/// <summary>
/// How often each player may speak: once per channel's cooldown, and a few lines at most in a short window across
/// all channels together, so that switching channels is no way around the cooldowns. Safe from any thread.
/// </summary>
public sealed class ChatLimiter
{
    public const int Burst = 5;
    public static readonly TimeSpan BurstWindow = TimeSpan.FromSeconds(10);

    // Entries older than any cooldown tell nothing; they are swept out once in this while.
    private static readonly TimeSpan Forgotten = TimeSpan.FromMinutes(5);

    private readonly Lock gate = new();
    private readonly Dictionary<(ulong Uid, ChatChannelType Channel), DateTimeOffset> lastLine = [];
    private readonly Dictionary<ulong, Queue<DateTimeOffset>> recent = [];
    private DateTimeOffset nextSweep = DateTimeOffset.MinValue;

    /// <summary>Counts a line if the player may speak now.</summary>
    /// <returns>False when the line comes too soon; it is then not counted.</returns>
    public bool TrySpeak(ulong uid, ChatChannelType channel, TimeSpan cooldown, DateTimeOffset now)
    {
        lock (gate)
        {
            if (lastLine.TryGetValue((uid, channel), out var last) && now - last < cooldown)
                return false;
            if (!recent.TryGetValue(uid, out var lines))
                recent[uid] = lines = new();
            while (lines.TryPeek(out var first) && now - first >= BurstWindow)
                lines.Dequeue();
            if (lines.Count >= Burst)
                return false;
            lines.Enqueue(now);
            lastLine[(uid, channel)] = now;
            if (now >= nextSweep)
                Sweep(now);
            return true;
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        nextSweep = now + Forgotten;
        foreach (var (key, _) in lastLine.Where(pair => now - pair.Value > Forgotten).ToList())
            lastLine.Remove(key);
        var speaking = lastLine.Keys.Select(key => key.Uid).ToHashSet();
        foreach (var uid in recent.Keys.Where(uid => !speaking.Contains(uid)).ToList())
            recent.Remove(uid);
    }

    /// <summary>The players whose lines are still counted, for the tests to see that the silent are forgotten.</summary>
    internal int Counted
    {
        get
        {
            lock (gate)
                return recent.Count;
        }
    }
}
