/*
 * Starts a server on an empty data folder and logs in under one new name after another for ten
 * seconds, each over its own connection and only after the last was answered. It returns how many
 * were accepted and how many were asked for, beside the limits read from the default options, so
 * that the two can be compared.
 */
using System.Net;
using System.Net.Sockets;
using CmdId;
using Common;
using Game;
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
        // The time is checked between requests, so the last one may end a little late. The names
        // run flood0, flood1 and so on, and refused ones count as asked too.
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
        stream.Write(Frames.Of(MessageID.CwUserLogin, new CW_UserLogin { OpenId = account }));
        var head = Frames.Read(stream);
        // Only a login reply without an error counts as made. Any other first message counts as a
        // refusal.
        return head.MsgId == (uint)MessageID.WcUserLogin
            && WC_UserLogin.Parser.ParseFrom(head.Data).Ret == ErrorCode.EcNone;
    }
}
