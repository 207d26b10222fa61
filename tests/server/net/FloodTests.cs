using System.Net;

namespace TwinTales.Server.Tests;

/// <summary>One address that tries to take the server for itself, while a player of another plays on.</summary>
public sealed class FloodTests
{
    [Fact]
    public async Task OneAddressMakesNewAccountsOnlyAsFastAsItsBudgetFills()
    {
        var time = new ManualTime();
        await using var server = await TestServer.StartAsync(tune: options =>
            options with
            {
                Clock = time,
                NewAccountBurst = 3,
                NewAccountsPerMinute = 2,
            }
        );
        using var player = server.Play("player", "玩家");
        var from = IPAddress.Parse("127.0.0.2");

        // The burst, then the refusal that the client shows; the player's own address is not the one spent.
        Assert.Equal(
            [true, true, true, false],
            [.. Enumerable.Range(0, 4).Select(i => TryNew(server, $"bot{i}", from))]
        );
        Assert.True(TryNew(server, "second-player", IPAddress.Loopback));
        // An account it has already made is no new one.
        Assert.True(TryNew(server, "bot0", from));

        time.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal([true, false], [.. Enumerable.Range(4, 2).Select(i => TryNew(server, $"bot{i}", from))]);
        Assert.False(server.Hub.Database.HasAccount("bot5"));
        Assert.Equal(ErrorCode.EcNone, player.Sync().Result);
    }

    [Fact]
    public async Task ConnectionsBeyondTheCapsAreClosedAtOnce()
    {
        await using var server = await TestServer.StartAsync(tune: options =>
            options with
            {
                ConnectionsPerAddress = 3,
                Connections = 4,
            }
        );
        using var player = server.Play("player", "玩家");
        var (second, third) = (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));
        using var idle1 = server.Connect();
        using var idle2 = server.Connect();
        idle1.Sync();
        idle2.Sync();
        // The player's address has its three.
        using (var beyond = server.Connect())
            Assert.True(IsTurnedAway(beyond));
        using var other = server.Connect(second);
        other.Sync();
        // Four in all, though this address has none yet.
        using (var beyond = server.Connect(third))
            Assert.True(IsTurnedAway(beyond));

        // A place that frees is taken again.
        idle1.Dispose();
        Assert.True(SpinWait.SpinUntil(() => TryNew(server, "later", IPAddress.Loopback), TestClient.Patience));
        Assert.Equal(ErrorCode.EcNone, player.Sync().Result);
        Assert.Single(server.Log.Lines, line => line.Contains("Turned away", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AConnectionThatPingsButNeverLogsInIsClosed()
    {
        await using var server = await TestServer.StartAsync(tune: options =>
            options with
            {
                LoginTimeout = TimeSpan.FromMilliseconds(500),
            }
        );
        using var player = server.Play("player", "玩家");
        using var lurker = server.Connect();
        var ping = TestClient.Frame((int)MessageID.CwPing, new CW_Ping { Msg = "1" });
        var closed = Task.Run(() => lurker.Read() is null || lurker.ClosesWithout(MessageID.WcUserLogin));
        while (!closed.IsCompleted)
        {
            try
            {
                lurker.SendRaw(ping);
            }
            catch (IOException)
            {
                break;
            }
            await Task.Delay(50);
        }
        Assert.True(await closed.WaitAsync(TestClient.Patience));
        Assert.True(server.Log.Shows("did not log in"));
        Assert.Equal(ErrorCode.EcNone, player.Sync().Result);
    }

    /// <returns>Whether a login on a new connection from <paramref name="from"/> was answered as a success.</returns>
    internal static bool TryNew(TestServer server, string openId, IPAddress from)
    {
        using var client = server.Connect(from);
        try
        {
            client.Send(MessageID.CwUserLogin, new CW_UserLogin { OpenId = openId });
            while (client.Read() is { } frame)
            {
                if (frame.MsgId == (uint)MessageID.WcUserLogin)
                    return WC_UserLogin.Parser.ParseFrom(frame.Data).Ret == ErrorCode.EcNone;
                if (frame.MsgId == (uint)MessageID.WcOnError)
                {
                    var error = WC_OnError.Parser.ParseFrom(frame.Data);
                    Assert.Equal((ErrorCode.EcLoginFailed, (uint)MessageID.CwUserLogin), (error.Ret, error.CmdId));
                    return false;
                }
            }
        }
        catch (IOException)
        {
            // Turned away as it came.
        }
        return false;
    }

    /// <summary>Whether the server closed the connection rather than answer a request on it.</summary>
    private static bool IsTurnedAway(TestClient client)
    {
        try
        {
            client.Send(MessageID.CwClientLog, new CW_ClientLog());
        }
        catch (IOException)
        {
            return true;
        }
        // The server answers this request whenever it keeps the connection, so no answer is no wait for one.
        return client.ClosesWithout(MessageID.WcClientLog);
    }
}
