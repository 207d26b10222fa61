using System.Net;
using System.Net.Sockets;
using CmdId;
using Common;
using Game;
using Google.Protobuf;
using Structs;

namespace TwinTales.Benchmarks;

/// <summary>One player of the load: logs in, enters with its role, then sends heartbeats and chat lines and drains its frames.</summary>
internal sealed class LoadClient : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
    {
        NoDelay = true,
    };
    private readonly NetworkStream stream;
    private readonly Lock sending = new();
    private Task? draining;

    private LoadClient(int port)
    {
        socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
        stream = new(socket, ownsSocket: true);
    }

    public bool IsOpen => draining is { IsCompleted: false };

    /// <summary>World chat lines heard, the player's own among them.</summary>
    public int LinesHeard { get; private set; }

    /// <summary>Fight reports received.</summary>
    public int Reports { get; private set; }

    /// <summary>Logs in and enters the game, and returns once the transfer of the player's data is over.</summary>
    public static LoadClient Enter(int port, string account)
    {
        var client = new LoadClient(port);
        client.Send(MessageID.CwUserLogin, new CW_UserLogin { OpenId = account });
        client.ReadUntil(MessageID.WcUserLogin);
        client.Send(MessageID.CwRoleList, new CW_RoleList { OpenId = account, ServerId = 1 });
        var uid = Game.WC_RoleList.Parser.ParseFrom(client.ReadUntil(MessageID.WcRoleList)).RoleList[0].Uid;
        client.Send(
            MessageID.CwEnterGame,
            new Game.CW_EnterGame
            {
                OpenId = account,
                ServerId = 1,
                Uid = uid,
            }
        );
        client.ReadUntil(MessageID.WcSyncDataOverNotify);
        client.draining = Task.Run(client.DrainAsync);
        return client;
    }

    public void Ping() => TrySend(MessageID.CwPing, new Game.CW_Ping { Msg = "1" });

    /// <summary>A line on the world channel, which the server sends to every player on it.</summary>
    public void Say(string text)
    {
        var line = new Game.CW_ChatSend
        {
            ChannelType = ChatChannelType.ChatChannelWorld,
            ChatType = ChatType.ChatContentText,
        };
        var check = new Game.CW_UICCheck { MsgId = (uint)MessageID.CwChatSend, MsgData = line.ToByteString() };
        check.TextInfo.Add(new TextInfo { CheckType = UICCheckType.UicCheckContent, Text = text });
        TrySend(MessageID.CwUiccheck, check);
    }

    private void TrySend(MessageID op, IMessage message)
    {
        try
        {
            Send(op, message);
        }
        catch (IOException)
        {
            // Counted as closed by the caller.
        }
    }

    private void Send(MessageID op, IMessage message)
    {
        var frame = Frames.Of(op, message);
        lock (sending)
            stream.Write(frame);
    }

    /// <summary>Reads every frame to its end, counting the chat lines and the fights, until the connection closes.</summary>
    private async Task DrainAsync()
    {
        var header = new byte[4];
        var body = new byte[65536];
        try
        {
            while (true)
            {
                await stream.ReadExactlyAsync(header);
                var length = BitConverter.ToInt32(header) & 0xFFFFFF;
                if (length > body.Length)
                    body = new byte[length];
                await stream.ReadExactlyAsync(body.AsMemory(0, length));
                var op = (MessageID)MsgHead.Parser.ParseFrom(body, 0, length).MsgId;
                LinesHeard += op == MessageID.WcChatNotify ? 1 : 0;
                Reports += op == MessageID.WcBattleRoundReport ? 1 : 0;
            }
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or ObjectDisposedException)
        {
            // The measurement is over, or the server closed the connection: counted as closed.
        }
    }

    private ByteString ReadUntil(MessageID op)
    {
        while (true)
        {
            var head = Frames.Read(stream);
            if (head.MsgId == (uint)op)
                return head.Data;
        }
    }

    public void Dispose() => stream.Dispose();
}
