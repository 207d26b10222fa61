using Game;

namespace TwinTales.Server.Social;

/// <summary>
/// The last lines of the channels that the whole server hears, kept in memory for those who come into the game
/// after they were said. Team and private lines are not kept: their listeners were all there to hear them.
/// </summary>
public sealed class ChatHistory
{
    /// <summary>Lines kept for each channel of each server.</summary>
    public const int Kept = 50;

    private readonly Lock gate = new();
    private readonly Dictionary<(uint Server, Common.ChatChannelType Channel), Queue<WC_ChatNotify>> lines = [];

    public void Add(uint serverId, WC_ChatNotify line)
    {
        lock (gate)
        {
            var key = (serverId, line.ChannelType);
            if (!lines.TryGetValue(key, out var kept))
                lines[key] = kept = new();
            kept.Enqueue(line);
            while (kept.Count > Kept)
                kept.Dequeue();
        }
    }

    /// <summary>The last <paramref name="count"/> lines of a channel, oldest first.</summary>
    public List<WC_ChatNotify> Last(uint serverId, Common.ChatChannelType channel, int count)
    {
        lock (gate)
            return lines.TryGetValue((serverId, channel), out var kept)
                ? [.. kept.Skip(Math.Max(0, kept.Count - count))]
                : [];
    }
}
