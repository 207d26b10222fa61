using System.Text.Json;
using Common;
using TwinTales.Tables;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Social;

/// <summary>Whether players may speak on a channel, how often, and from which level.</summary>
public sealed record ChannelRule(bool Open, TimeSpan Cooldown, uint LevelLimit);

/// <summary>
/// The rules of each chat channel, read from the chat table that ships with the client, so that the server's
/// cooldowns are the ones its send buttons count down. Channels the table leaves out keep rules of our own.
/// </summary>
public sealed class ChatChannels
{
    private static readonly ChannelRule Closed = new(false, TimeSpan.Zero, 0);

    // Until the table names them: the channels a player can reach from the chat view, the busier ones slower.
    private static readonly Dictionary<ChatChannelType, ChannelRule> Defaults = new()
    {
        [ChatChannelType.ChatChannelNearby] = new(true, TimeSpan.FromSeconds(2), 0),
        [ChatChannelType.ChatChannelWorld] = new(true, TimeSpan.FromSeconds(5), 0),
        [ChatChannelType.ChatChannelTeam] = new(true, TimeSpan.FromSeconds(1), 0),
        [ChatChannelType.ChatChannelPrivate] = new(true, TimeSpan.FromSeconds(1), 0),
        [ChatChannelType.ChatChannelRecruit] = new(true, TimeSpan.FromSeconds(10), 0),
    };

    private readonly Dictionary<ChatChannelType, ChannelRule> rules;

    public ChatChannels(IEnumerable<ChatConfig> rows)
    {
        rules = new(Defaults);
        foreach (var row in rows)
            rules[(ChatChannelType)row.channel_type] = new(
                row.if_chat != 0,
                TimeSpan.FromSeconds(Math.Max(0, row.cd_interval)),
                (uint)Math.Max(0, row.level_limit)
            );
        // Nobody speaks as the system, nor on channels that have no one to hear them.
        foreach (var silent in (ChatChannelType[])[ChatChannelType.ChatChannelSystem, ChatChannelType.ChatChannelNone])
            rules[silent] = Closed;
    }

    public ChannelRule this[ChatChannelType channel] => rules.GetValueOrDefault(channel, Closed);

    /// <summary>Reads the chat table of the folder that holds "Res/Table"; without the file, the defaults hold.</summary>
    /// <exception cref="InvalidDataException">The table is there but cannot be read.</exception>
    public static ChatChannels Load(string folder)
    {
        var path = Path.Combine(folder, "Res", "Table", "chat_config.json.txt");
        if (!File.Exists(path))
            return new([]);
        try
        {
            return new(TableJson.Read<ChatConfig>(File.ReadAllText(path)).Select(pair => pair.Value));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            throw new InvalidDataException($"the table {path} cannot be read: {e.Message}", e);
        }
    }
}
