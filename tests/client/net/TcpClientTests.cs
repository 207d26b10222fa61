/*
 * Tests the socket client below the network manager: its send queue, its release and its connect
 * states. Connect and Send return at once, and the outcome appears in GetState, which the tests
 * poll while the engine runs. Calls to Release that could hang run on another thread under a time
 * limit, so that a hang fails the test.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using static NsTcpClient.eClientState;
using TcpClient = NsTcpClient.TcpClient;

namespace TwinTales.Client.Tests;

public sealed class TcpClientTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly ScriptedPeer peer = new();
    private readonly TcpClient client = new();

    public void Dispose()
    {
        client.Release();
        peer.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void A_request_that_can_never_fit_is_refused_and_the_others_go_out_in_order()
    {
        Connect();
        var requests = new[] { 65_535, 40_000, 40_000, 1 }.Select(Bytes).ToList();

        // 65,535 bytes is the largest request taken, and one byte more is refused with a warning.
        // The accepted ones total 145,536 bytes, more than that limit, and must still arrive whole
        // and in order.
        Assert.False(client.Send(new byte[65_536]));
        Assert.All(requests, request => Assert.True(client.Send(request)));

        Assert.All(requests, request => Assert.Equal(request, peer.Read(request.Length)));
        Assert.Contains(engine.Host.Log, line => line.Level == LogLevel.Warning && line.Message.Contains("65536"));
    }

    [Fact]
    public void Release_first_sends_what_is_queued()
    {
        Connect();
        var bytes = Bytes(200);
        // The 200 bytes go out as 100 small sends, so some may still be queued when Release is
        // called.
        foreach (var piece in bytes.Chunk(2))
            client.Send(piece);

        client.Release();

        Assert.Equal(bytes, peer.ReadToEnd());
    }

    [Fact]
    public async Task Release_gives_up_quietly_on_a_peer_that_does_not_read()
    {
        Connect();
        // 30,000,000 bytes are offered to a peer that never reads, so Release cannot flush them
        // all and has to give up.
        for (var i = 0; i < 500; i++)
            client.Send(new byte[60_000]);

        await Task.Run(client.Release).WaitAsync(ScriptedPeer.Patience);
    }

    [Fact]
    public async Task A_connect_that_gets_no_answer_ends_at_its_time_out_or_at_once_at_Release()
    {
        // A listener with a full queue ignores further connects.
        using var first = new Socket(SocketType.Stream, ProtocolType.Tcp);
        first.Connect(IPAddress.Loopback, peer.Listen(backlog: 0).Port);

        client.Connect("127.0.0.1", peer.Port, 50);
        engine.WaitInRealTime(() => client.GetState() == eClient_STATE_CONNECT_FAIL);

        // A failed client can connect again. While that attempt is pending, both a second connect
        // and a send are refused.
        Assert.True(client.Connect("127.0.0.1", peer.Port, Timeout.Infinite));
        Assert.False(client.Connect("127.0.0.1", peer.Port, Timeout.Infinite));
        Assert.False(client.Send([1]));
        await Task.Delay(50);
        var releasing = Stopwatch.StartNew();
        await Task.Run(client.Release).WaitAsync(ScriptedPeer.Patience);

        // Half a second is what Release gives a flush; a connect has nothing to flush, so it waits for none of it.
        Assert.InRange(releasing.ElapsedMilliseconds, 0, 250);
    }

    /// <summary>
    /// Port 0 stands for the peer's own port, which is bound but refuses connections. 70,000 is
    /// above the highest port, 65,535, and ::1 without the marker is treated as IPv4.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", 0, "Connected is false")]
    [InlineData("127.0.0.1", 70_000, "异常")]
    [InlineData("::1", 0, "异常")]
    public void A_failed_connect_ends_in_a_state_and_a_warning(string host, int port, string warning)
    {
        client.Connect(host, port == 0 ? peer.Port : port, 5000);

        engine.WaitInRealTime(() => client.GetState() == eClient_STATE_CONNECT_FAIL);
        Assert.Contains(warning + ":eClient_STATE_CONNECT_FAIL", Assert.Single(engine.LogLines));
    }

    /// <summary>
    /// The ending &amp;&amp;ipv6 is cut off and selects IPv6. Without it the text stays whole, and
    /// even ::1 counts as IPv4.
    /// </summary>
    [Theory]
    [InlineData("::1&&ipv6", "::1", AddressFamily.InterNetworkV6)]
    [InlineData("::1", "::1", AddressFamily.InterNetwork)]
    [InlineData("host&&other", "host&&other", AddressFamily.InterNetwork)]
    public void Only_the_marker_selects_IPv6(string given, string address, AddressFamily family)
    {
        NetWorkHelper.GetIPType(given, out var foundAddress, out var foundFamily);

        Assert.Equal((address, family), (foundAddress, foundFamily));
    }

    /// <summary>
    /// The pattern starts at count modulo 251, so requests of different sizes begin differently:
    /// Bytes(200) runs from 200 to 250 and goes on from 0. A mix-up of sizes or a shifted byte
    /// therefore shows.
    /// </summary>
    private static byte[] Bytes(int count) => [.. Enumerable.Range(count, count).Select(i => (byte)(i % 251))];

    private void Connect()
    {
        client.Connect("127.0.0.1", peer.Listen().Port, Timeout.Infinite);
        peer.Accept();
        engine.WaitInRealTime(() => client.GetState() == eClient_STATE_CONNECTED);
    }
}
