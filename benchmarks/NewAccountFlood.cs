using System.Net;
using System.Net.Sockets;
using CmdId;
using Common;
using Game;
using Google.Protobuf;
using Structs;
using TwinTales.Server;

namespace TwinTales.Benchmarks;

/// <summary>One address that asks for new accounts as fast as it can, against a server with the shipped limits.</summary>
internal static class NewAccountFlood
{
    public static readonly TimeSpan Asking = TimeSpan.FromSeconds(10);

    public static (int Made, int Asked, int Burst, int PerMinute) Measure()
    {
        var data = Directory.CreateTempSubdirectory("twintales-flood-").FullName;
        using var server = ServerLoad.Start(data, out var port);
        var shipped = new ServerOptions { DataFolder = data, ContentFolder = data };
        var (made, asked) = (0, 0);
        var until = DateTime.UtcNow + Asking;
        while (DateTime.UtcNow < until)
            made += TryNew(port, $"flood{asked++}") ? 1 : 0;
        server.Kill();
        return (made, asked, shipped.NewAccountBurst, shipped.NewAccountsPerMinute);
    }

    private static bool TryNew(int port, string account)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
        };
        socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
        using var stream = new NetworkStream(socket, ownsSocket: false);
        var body = new MsgHead
        {
            MsgId = (uint)MessageID.CwUserLogin,
            Data = new CW_UserLogin { OpenId = account }.ToByteString(),
        }.ToByteArray();
        stream.Write([(byte)body.Length, (byte)(body.Length >> 8), (byte)(body.Length >> 16), 0, .. body]);
        var header = new byte[4];
        stream.ReadExactly(header);
        var reply = new byte[BitConverter.ToInt32(header) & 0xFFFFFF];
        stream.ReadExactly(reply);
        var head = MsgHead.Parser.ParseFrom(reply);
        return head.MsgId == (uint)MessageID.WcUserLogin
            && WC_UserLogin.Parser.ParseFrom(head.Data).Ret == ErrorCode.EcNone;
    }
}
