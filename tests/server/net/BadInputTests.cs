using System.Diagnostics;
using CsCheck;

namespace TwinTales.Server.Tests;

public sealed class BadInputTests
{
    [Fact]
    public async Task RefusedRequestsAreAnsweredWithTheirCodeAndTheConnectionGoesOn()
    {
        await using var server = await TestServer.StartAsync();
        using var owner = server.Play("owner", "主人");
        var theirs = server.Hub.Presence.OnServer(1).Single().Uid;
        using var client = server.Connect();

        // Before login, then another account's role, then another player's uid.
        Assert.Equal(
            ErrorCode.EcIllegalRequest,
            Refusal(client, MessageID.CwRoleList, new CW_RoleList { OpenId = "x", ServerId = 1 })
        );
        client.LogIn("thief");
        Assert.Equal(
            ErrorCode.EcIllegalRequest,
            Refusal(client, MessageID.CwRoleList, new CW_RoleList { OpenId = "owner", ServerId = 1 })
        );
        Assert.Equal(
            ErrorCode.EcRoleNotExist,
            Refusal(
                client,
                MessageID.CwEnterGame,
                new CW_EnterGame
                {
                    OpenId = "thief",
                    Uid = theirs,
                    ServerId = 1,
                }
            )
        );
        Assert.Equal(
            ErrorCode.EcIllegalRequest,
            Refusal(client, MessageID.CwSystemTime, new CW_SystemTime { SelfUid = theirs })
        );
        Assert.Equal(
            ErrorCode.EcIllegalRequest,
            Refusal(client, MessageID.CwPlayerQuitGame, new CW_PlayerQuitGame { SelfUid = theirs })
        );

        Assert.Equal(ErrorCode.EcNone, client.Sync().Result);
        Assert.Equal(ErrorCode.EcNone, owner.Sync().Result);
        Assert.True(server.Log.Holds("Refused op 2013"));
    }

    [Fact]
    public async Task FramesThatAreNoRequestAreDroppedUntilTheyComeTooOften()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Connect();
        byte[][] garbage =
        [
            TestClient.Frame([0xFF, 0xFF]),
            TestClient.Frame(9999, new CW_Ping()),
            TestClient.Frame((int)MessageID.CwUserLogin, new CW_Ping { Msg = "\u0001" }),
            TestClient.Frame((int)MessageID.CwUiccheck, new CW_UICCheck { MsgId = 4242 }),
            TestClient.Frame([]),
        ];
        foreach (var frame in garbage)
            client.SendRaw(frame);
        Assert.Equal(ErrorCode.EcNone, client.Sync().Result);

        for (var i = 0; i < 30; i++)
            client.SendRaw(garbage[i % garbage.Length]);
        Assert.True(client.ClosesWithout(MessageID.WcClientLog));
        Assert.True(server.Log.Shows("refused frames repeatedly"));
    }

    [Theory]
    [InlineData(65533)]
    [InlineData(0xFFFFFF)]
    public async Task ALengthBeyondAFrameClosesTheConnection(int length)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Connect();
        client.SendRaw([(byte)length, (byte)(length >> 8), (byte)(length >> 16), 0]);
        Assert.True(client.ClosesWithout(MessageID.WcClientLog));
    }

    [Fact]
    public async Task RandomAndTruncatedBytesNeverTakeTheServerDown()
    {
        await using var server = await TestServer.StartAsync();
        using var bystander = server.Play("bystander", "路人");
        Gen.Byte.Array[0, 300]
            .Sample(
                bytes =>
                {
                    using var client = server.Connect();
                    client.SendRaw(bytes);
                },
                iter: 200,
                threads: 1
            );
        // A frame cut short, and a connection that goes before its frame is whole.
        using (var cut = server.Connect())
            cut.SendRaw(TestClient.Frame((int)MessageID.CwUserLogin, new CW_UserLogin { OpenId = "cut" }).AsSpan(0, 7));
        Assert.Equal(ErrorCode.EcNone, bystander.Sync().Result);
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AFloodFromOneClientDoesNotStallAnother()
    {
        await using var server = await TestServer.StartAsync();
        using var flooder = server.Play("flooder", "洪水");
        var ping = TestClient.Frame((int)MessageID.CwPing, new CW_Ping { Msg = "1" });
        var second = Enumerable.Repeat(ping, 10_000).SelectMany(frame => frame).ToArray();
        var flooding = Task.Run(() =>
        {
            for (var i = 0; i < 3; i++)
                flooder.SendRaw(second);
        });

        using var player = server.Connect();
        var clock = Stopwatch.StartNew();
        var uid = player.LogIn("calm").CreateRole("calm", "平静");
        player.Enter("calm", uid);
        var answered = clock.Elapsed;
        await flooding;

        Assert.Equal(ErrorCode.EcNone, flooder.Sync().Result);
        Assert.True(answered < TimeSpan.FromSeconds(5), $"the login took {answered}");
    }

    [Fact]
    public async Task ASilentConnectionIsClosed()
    {
        await using var server = await TestServer.StartAsync(tune: options =>
            options with
            {
                IdleTimeout = TimeSpan.FromMilliseconds(300),
            }
        );
        using var client = server.Connect();
        client.Sync();
        Assert.Null(client.Read());
        Assert.True(server.Log.Shows("silent"));
    }

    private static ErrorCode Refusal(TestClient client, MessageID op, Google.Protobuf.IMessage request)
    {
        var error = client.Send(op, request, MessageID.WcOnError, WC_OnError.Parser);
        Assert.Equal((uint)op, error.CmdId);
        return error.Ret;
    }
}
