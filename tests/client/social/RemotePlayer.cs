/*
 * Plays a second client over a plain blocking TCP socket, so tests can act for another player
 * without a second game. Enter is the only way to get one: it connects, logs in, creates a role
 * and returns once the team info has come. After that Send and SendChecked write frames, and
 * Expect reads them in order of arrival until the wanted one.
 */
using System.Net;
using System.Net.Sockets;
using CmdId;
using Common;
using Game;
using Google.Protobuf;
using Structs;

namespace TwinTales.Client.Tests.Social;

/// <summary>Another player on the same server: a bare connection that speaks the game's frames.</summary>
internal sealed class RemotePlayer : IDisposable
{
    /// <summary>
    /// Limits each single read, not a whole Expect call, which can last longer while other frames
    /// keep coming.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly NetworkStream stream;

    private RemotePlayer(int port)
    {
        socket.NoDelay = true;
        socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
        // The stream needs a connected socket, so it is made after Connect. It owns the socket, so
        // disposing the stream closes both.
        stream = new(socket, ownsSocket: true) { ReadTimeout = (int)Patience.TotalMilliseconds };
    }

    public ulong Uid { get; private set; }

    /// <summary>Logs in and comes into the game with a new role of the first class.</summary>
    public static RemotePlayer Enter(int port, string openId, string name)
    {
        var player = new RemotePlayer(port);
        player.Send(MessageID.CwUserLogin, new CW_UserLogin { OpenId = openId });
        player.Expect(MessageID.WcUserLogin, WC_UserLogin.Parser);
        player.SendChecked(MessageID.CwCreateRole, OnlineWorld.Creation(openId), OnlineWorld.Name(name));
        // The server hands out the uid here, and entering the game below needs it.
        player.Uid = player.Expect(MessageID.WcCreateRole, WC_CreateRole.Parser).Uid;
        player.Send(MessageID.CwEnterGame, new Game.CW_EnterGame { OpenId = openId, Uid = player.Uid, ServerId = 1 });
        player.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser);
        return player;
    }

    public void Send(MessageID op, IMessage message)
    {
        var body = new MsgHead { MsgId = (uint)op, Data = message.ToByteString() }.ToByteArray();
        // The header is the body length in three bytes, lowest first, then a zero: a body of 300
        // bytes gives 44, 1, 0, 0.
        stream.Write([(byte)body.Length, (byte)(body.Length >> 8), (byte)(body.Length >> 16), 0, .. body]);
    }

    public void SendChecked(MessageID innerOp, IMessage message, params TextInfo[] texts)
    {
        var check = new CW_UICCheck { MsgId = (uint)innerOp, MsgData = message.ToByteString() };
        check.TextInfo.AddRange(texts);
        Send(MessageID.CwUiccheck, check);
    }

    public void Say(ChatChannelType channel, string text, ulong target = 0, params ChatSharedBasicInfo[] links) =>
        SendChecked(
            MessageID.CwChatSend,
            new CW_ChatSend
            {
                ChannelType = channel,
                ChatType = ChatType.ChatContentText,
                TargetUid = target,
                Info = { links },
            },
            new TextInfo { CheckType = UICCheckType.UicCheckContent, Text = text }
        );

    /// <summary>Reads up to the frame of the op and gives its message; what comes before it is passed over.</summary>
    public T Expect<T>(MessageID op, MessageParser<T> parser)
        where T : IMessage<T>
    {
        // Frames passed over are lost, so calls must ask for messages in the order the server
        // sends them.
        var header = new byte[4];
        while (true)
        {
            if (stream.ReadAtLeast(header, 4, throwOnEndOfStream: false) < 4)
                throw new InvalidOperationException($"closed while waiting for {op}");
            // The mask keeps the three length bytes and drops the fourth.
            var body = new byte[BitConverter.ToInt32(header) & 0xFFFFFF];
            stream.ReadExactly(body);
            var frame = MsgHead.Parser.ParseFrom(body);
            if (frame.MsgId == (uint)op)
                return parser.ParseFrom(frame.Data);
        }
    }

    public void Dispose() => stream.Dispose();
}
