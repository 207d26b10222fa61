using CmdId;
using Common;
using Game;
using Structs;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server.Social;

/// <summary>
/// Chat lines: checked, then sent to the channel's listeners and back to the sender, whose echo starts the client's
/// cooldown. The sender is always the connection's own player: nothing in a line can name another.
/// </summary>
internal sealed class ChatRequests(GameHub hub, ChatChannels channels)
{
    /// <summary>Lines of the world channel a player finds on coming into the game.</summary>
    public const int Replayed = 20;

    private readonly ChatLimiter limiter = new();

    public ChatHistory History { get; } = new();

    public void Add(Requests requests) =>
        requests.AddChecked((int)MessageID.CwChatSend, CW_ChatSend.Parser, Stage.InGame, Send);

    /// <summary>A line of the system, which nobody said: its sender's uid is 0.</summary>
    public static WC_ChatNotify SystemLine(string text) =>
        new()
        {
            Ret = ErrorCode.EcNone,
            ChannelType = ChatChannelType.ChatChannelSystem,
            ChatType = ChatType.ChatContentText,
            SenderInfo = new PlayerBasicInfo { Uid = 0, NickName = PlayerText.SystemName },
            Content = text,
        };

    /// <summary>Gives a player who has just come in the last lines that the whole server heard.</summary>
    public void Welcome(Player player)
    {
        foreach (var line in History.Last(player.ServerId, ChatChannelType.ChatChannelWorld, Replayed))
            player.Send((int)MessageID.WcChatNotify, line);
    }

    private void Send(Session session, CW_ChatSend request, IReadOnlyList<TextInfo> texts)
    {
        var sender = session.Player!;
        var channel = request.ChannelType;
        var rule = channels[channel];
        if (!rule.Open)
            throw new RefusedException(ErrorCode.EcChatCanNotSend, $"nobody speaks on channel {channel}");
        if (request.ChatType is not (ChatType.ChatContentText or ChatType.ChatContentVoice))
            throw new RefusedException(ErrorCode.EcUicCheckFailed, $"a line of kind {request.ChatType}");
        if (sender.Role.Level < rule.LevelLimit)
            throw new RefusedException(
                ErrorCode.EcChatLevelLimit,
                $"level {sender.Role.Level} is below {rule.LevelLimit}"
            );
        string content;
        lock (hub.Teams.Gate)
            content = ChatText.Check(texts, request.Info, item => sender.Role.Items.GetValueOrDefault(item) > 0);
        var listeners = Listeners(sender, channel, request.TargetUid);
        if (!limiter.TrySpeak(sender.Uid, channel, rule.Cooldown, hub.Clock.GetUtcNow()))
            throw new RefusedException(ErrorCode.EcChatInCdInterval, $"it spoke on channel {channel} a moment ago");

        // The voice address is not passed on: no client plays one, and it would carry anything a sender liked.
        var line = new WC_ChatNotify
        {
            Ret = ErrorCode.EcNone,
            ChannelType = channel,
            ChatType = request.ChatType,
            SenderInfo = sender.BasicInfo(),
            Content = content,
            TargetUid = channel == ChatChannelType.ChatChannelPrivate ? request.TargetUid : 0,
        };
        line.Data.AddRange(request.Info.Select(link => new ChatSharedInfo { BasicInfo = link.Clone() }));
        foreach (var listener in listeners)
            listener.Send((int)MessageID.WcChatNotify, line);
        if (channel is ChatChannelType.ChatChannelWorld or ChatChannelType.ChatChannelRecruit)
            History.Add(sender.ServerId, line);
    }

    /// <summary>Who hears a line, the sender always among them.</summary>
    private List<Player> Listeners(Player sender, ChatChannelType channel, ulong targetUid)
    {
        switch (channel)
        {
            case ChatChannelType.ChatChannelTeam:
                lock (hub.Teams.Gate)
                    return [.. sender.Team.Members];
            case ChatChannelType.ChatChannelNearby:
                // Those whose teams stand in the same area as the sender's.
                lock (hub.Teams.Gate)
                    return
                    [
                        .. hub
                            .Presence.OnServer(sender.ServerId)
                            .Where(player => player.Team is { } team && team.DungeonId == sender.Team.DungeonId),
                    ];
            case ChatChannelType.ChatChannelPrivate:
                if (targetUid == sender.Uid || hub.Presence.Find(targetUid) is not { Session.IsClosed: false } target)
                    throw new RefusedException(ErrorCode.EcChatCanNotSend, $"uid {targetUid} is not there to hear it");
                if (target.ServerId != sender.ServerId)
                    throw new RefusedException(ErrorCode.EcChatCanNotSend, $"uid {targetUid} plays on another server");
                return [sender, target];
            default:
                return hub.Presence.OnServer(sender.ServerId);
        }
    }
}
