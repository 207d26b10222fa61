/*
 * Drives the server from a test over TCP, one blocking call at a time. Every message is wrapped in
 * a MsgHead, put behind a four-byte length header by Frame and written by SendRaw; Read undoes
 * this for one incoming frame. Expect, ClosesWithout and Enter are loops over Read, and the login
 * and role helpers pair a request with the reply they wait for. Frames are consumed as they are
 * read, so whatever a helper passes over is gone for later calls. The usual order is LogIn, then
 * CreateRole or Roles, then Enter with the uid they gave.
 */
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;

namespace TwinTales.Server.Tests;

/// <summary>A client that speaks raw frames over a real loopback connection, as the game's own client does.</summary>
internal sealed class TestClient : IDisposable
{
    /// <summary>
    /// Limits each blocking read, not a whole Expect, which may go on longer while other frames
    /// keep coming.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly NetworkStream stream;

    /// <param name="from">The loopback address to come from, for the limits that count by address.</param>
    public TestClient(int port, IPAddress? from = null)
    {
        socket.NoDelay = true;
        // Binding must come before connecting; port 0 lets the system pick a free local port.
        if (from is not null)
            socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
        // The stream owns the socket, so disposing the stream closes the connection. The timeout
        // turns a silent server into an IOException instead of a test that hangs.
        stream = new(socket, ownsSocket: true) { ReadTimeout = (int)Patience.TotalMilliseconds };
    }

    public static byte[] Frame(int op, IMessage message) =>
        Frame(new MsgHead { MsgId = (uint)op, Data = message.ToByteString() }.ToByteArray());

    public static byte[] Frame(int op, byte[] payload) =>
        Frame(new MsgHead { MsgId = (uint)op, Data = ByteString.CopyFrom(payload) }.ToByteArray());

    /// <summary>
    /// The length is written low byte first in three bytes, with a zero as the fourth: a body of
    /// 300 bytes starts with 44, 1, 0, 0. Three bytes can tell of at most 16,777,215.
    /// </summary>
    public static byte[] Frame(byte[] body) =>
        [(byte)body.Length, (byte)(body.Length >> 8), (byte)(body.Length >> 16), 0, .. body];

    public void SendRaw(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    public void Send(MessageID op, IMessage message) => SendRaw(Frame((int)op, message));

    /// <summary>Sends a request that carries typed texts, inside the text check.</summary>
    public void SendChecked(MessageID innerOp, IMessage message, params TextInfo[] texts)
    {
        // The real request travels as bytes inside the check, with its own op beside it, so the
        // outer frame carries CwUiccheck and not the inner op.
        var check = new CW_UICCheck { MsgId = (uint)innerOp, MsgData = message.ToByteString() };
        check.TextInfo.AddRange(texts);
        Send(MessageID.CwUiccheck, check);
    }

    /// <summary>The next frame, or null once the server has closed the connection.</summary>
    public MsgHead? Read()
    {
        var header = new byte[4];
        // An end of stream before a full header counts as closed and gives null, whereas an end
        // within the body makes ReadExactly throw.
        if (stream.ReadAtLeast(header, 4, throwOnEndOfStream: false) < 4)
            return null;
        // The mask keeps the three length bytes and ignores the fourth.
        var body = new byte[BitConverter.ToInt32(header) & 0xFFFFFF];
        stream.ReadExactly(body);
        return MsgHead.Parser.ParseFrom(body);
    }

    /// <summary>Reads until the frame of <paramref name="op"/>, and gives the ops passed on the way in order.</summary>
    public T Expect<T>(MessageID op, MessageParser<T> parser, List<MessageID>? passed = null)
        where T : IMessage<T>
    {
        while (true)
        {
            var frame = Read() ?? throw new InvalidOperationException($"closed while waiting for {op}");
            // Added before the comparison, so the awaited op itself ends the list.
            passed?.Add((MessageID)frame.MsgId);
            if (frame.MsgId == (uint)op)
                return parser.ParseFrom(frame.Data);
        }
    }

    /// <summary>Whether the server closes the connection before sending anything else of <paramref name="op"/>.</summary>
    public bool ClosesWithout(MessageID op)
    {
        try
        {
            // Frames of other ops are read and dropped; only the given op makes the answer false.
            while (Read() is { } frame)
                if (frame.MsgId == (uint)op)
                    return false;
            return true;
        }
        catch (IOException)
        {
            // A connection reset shows up as an exception rather than an end of stream, and counts
            // as closed too.
            return true;
        }
    }

    /// <summary>A round trip that the server always answers, so everything sent before it has been handled.</summary>
    public WC_ClientLog Sync() =>
        Send(
            MessageID.CwClientLog,
            new CW_ClientLog { LogType = "ErrorLog" },
            MessageID.WcClientLog,
            WC_ClientLog.Parser
        );

    /// <summary>
    /// Waits for one reply op only. A refusal sent under a different op is passed over, and the
    /// wait then ends in an exception on close or timeout.
    /// </summary>
    public T Send<T>(MessageID op, IMessage message, MessageID reply, MessageParser<T> parser)
        where T : IMessage<T>
    {
        Send(op, message);
        return Expect(reply, parser);
    }

    /// <summary>
    /// Returns the client itself so that calls can be chained, as in LogIn(id).CreateRole(id,
    /// name).
    /// </summary>
    public TestClient LogIn(string openId)
    {
        var reply = Send(
            MessageID.CwUserLogin,
            new CW_UserLogin { OpenId = openId },
            MessageID.WcUserLogin,
            WC_UserLogin.Parser
        );
        Assert.Equal(ErrorCode.EcNone, reply.Ret);
        return this;
    }

    public WC_RoleList Roles(string openId, uint server = 1) =>
        Send(
            MessageID.CwRoleList,
            new CW_RoleList { OpenId = openId, ServerId = server },
            MessageID.WcRoleList,
            WC_RoleList.Parser
        );

    /// <summary>
    /// The look holds positions among the options, except for the body, which is a model id. The
    /// name is absent because it travels as a checked text.
    /// </summary>
    public static CW_CreateRole Creation(string openId, uint server = 1) =>
        new()
        {
            RoleId = 1,
            OpenId = openId,
            ServerId = server,
            Avatar = new AvatarInfo
            {
                BodyUp = 1001,
                HairStyle = 2,
                HairColor = 1,
                Eye = 1,
            },
        };

    public static TextInfo Name(string name) => new() { CheckType = UICCheckType.UicCheckName, Text = name };

    public ulong CreateRole(string openId, string name, uint server = 1)
    {
        // The request has no name of its own; the server gets it from the TextInfo put beside it.
        SendChecked(MessageID.CwCreateRole, Creation(openId, server), Name(name));
        var reply = Expect(MessageID.WcCreateRole, WC_CreateRole.Parser);
        Assert.Equal(ErrorCode.EcNone, reply.Ret);
        return reply.Uid;
    }

    /// <summary>Enters the game and gives the frames of the transfer in order, the player's data among them.</summary>
    public (List<MessageID> Order, PlayerData Data, TeamInfo Team) Enter(string openId, ulong uid, uint server = 1)
    {
        Send(
            MessageID.CwEnterGame,
            new CW_EnterGame
            {
                OpenId = openId,
                Uid = uid,
                ServerId = server,
            }
        );
        List<MessageID> order = [];
        PlayerData? data = null;
        TeamInfo? team = null;
        // Looks at the op added last, so the closing notification is itself part of the order.
        // Data and team are picked out on the way, and either one missing is an error.
        while (order.LastOrDefault() != MessageID.WcSyncDataOverNotify)
        {
            var frame = Read() ?? throw new InvalidOperationException("closed while entering");
            order.Add((MessageID)frame.MsgId);
            if (frame.MsgId == (uint)MessageID.WcPlayerDataNotify)
                data = WC_PlayerDataNotify.Parser.ParseFrom(frame.Data).PlayerData;
            if (frame.MsgId == (uint)MessageID.WcTeamInfo)
                team = WC_TeamInfo.Parser.ParseFrom(frame.Data).TeamInfo;
        }
        return (
            order,
            data ?? throw new InvalidOperationException("no player data"),
            team ?? throw new InvalidOperationException("no team")
        );
    }

    public void Dispose() => stream.Dispose();
}
