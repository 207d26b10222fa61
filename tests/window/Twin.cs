using System.Net;
using System.Net.Sockets;
using CmdId;
using Common;
using Game;
using Google.Protobuf;
using Structs;

namespace TwinTales.WindowChecks;

/// <summary>
/// The other window's player on the guide's server: a bare connection that speaks the game's frames, so that the guide
/// sees the same player, invitation and chat line as the window it leads.
/// </summary>
internal sealed class Twin : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly NetworkStream stream;
    private readonly Lock sending = new();
    private readonly Timer heartbeat;
    private ErrorCode refused;

    private Twin(int port)
    {
        socket.NoDelay = true;
        socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
        stream = new(socket, ownsSocket: true) { ReadTimeout = (int)Patience.TotalMilliseconds };
        // As the game pings, so that the server keeps the connection however long the guide takes.
        heartbeat = new(_ => Beat(), null, TimeSpan.Zero, TimeSpan.FromSeconds(3));
    }

    public ulong Uid { get; private set; }

    /// <summary>Logs the account in and enters the game with its first role on the first server.</summary>
    public static Twin Enter(int port, string openId)
    {
        var twin = new Twin(port);
        twin.Send(MessageID.CwUserLogin, new CW_UserLogin { OpenId = openId });
        twin.Expect(MessageID.WcUserLogin, WC_UserLogin.Parser);
        twin.Send(MessageID.CwRoleList, new Game.CW_RoleList { OpenId = openId, ServerId = 1 });
        twin.Uid = twin.Expect(MessageID.WcRoleList, Game.WC_RoleList.Parser).RoleList[0].Uid;
        twin.Send(
            MessageID.CwEnterGame,
            new Game.CW_EnterGame
            {
                OpenId = openId,
                Uid = twin.Uid,
                ServerId = 1,
            }
        );
        twin.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser);
        return twin;
    }

    public void Invite(ulong uid) => Send(MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = uid });

    /// <summary>Waits for an invitation and takes it.</summary>
    public void Accept()
    {
        var invitation = Expect(MessageID.WcTeamInviteNotify, WC_TeamInviteNotify.Parser);
        Send(
            MessageID.CwTeamReplyInvite,
            new CW_TeamReplyInvite { TargetTeamId = invitation.TeamInfo.BaseInfo.TeamId, IsAccept = true }
        );
        Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser);
    }

    /// <summary>Says the line, and waits for the server to pass it on.</summary>
    public void Say(ChatChannelType channel, string text)
    {
        var line = new CW_ChatSend { ChannelType = channel, ChatType = ChatType.ChatContentText };
        var check = new CW_UICCheck { MsgId = (uint)MessageID.CwChatSend, MsgData = line.ToByteString() };
        check.TextInfo.Add(new TextInfo { CheckType = UICCheckType.UicCheckContent, Text = text });
        // The guide may have spoken as this player a moment ago, and the server counts that against it.
        for (var tries = 1; ; tries++)
        {
            Send(MessageID.CwUiccheck, check);
            try
            {
                Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
                return;
            }
            catch (DriverException) when (tries < 12 && refused == ErrorCode.EcChatInCdInterval)
            {
                Thread.Sleep(1000);
            }
        }
    }

    private void Beat()
    {
        try
        {
            Send(MessageID.CwPing, new Game.CW_Ping());
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Hung up: the next wait says so.
        }
    }

    private void Send(MessageID op, IMessage message)
    {
        var body = new MsgHead { MsgId = (uint)op, Data = message.ToByteString() }.ToByteArray();
        lock (sending)
            stream.Write([(byte)body.Length, (byte)(body.Length >> 8), (byte)(body.Length >> 16), 0, .. body]);
    }

    /// <summary>Reads up to the frame of the op and gives its message; what comes before it is passed over.</summary>
    private T Expect<T>(MessageID op, MessageParser<T> parser)
        where T : IMessage<T>
    {
        var header = new byte[4];
        while (true)
        {
            if (stream.ReadAtLeast(header, 4, throwOnEndOfStream: false) < 4)
                throw new DriverException($"The guide's server hung up on the twin while it waited for {op}.");
            var body = new byte[BitConverter.ToInt32(header) & 0xFFFFFF];
            stream.ReadExactly(body);
            var frame = MsgHead.Parser.ParseFrom(body);
            if (frame.MsgId == (uint)op)
                return parser.ParseFrom(frame.Data);
            if (frame.MsgId != (uint)MessageID.WcOnError)
                continue;
            var error = Game.WC_OnError.Parser.ParseFrom(frame.Data);
            refused = error.Ret;
            throw new DriverException($"The guide's server refused the twin's request: {error}");
        }
    }

    public void Dispose()
    {
        heartbeat.Dispose();
        stream.Dispose();
    }
}
