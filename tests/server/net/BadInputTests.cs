/*
 * Feeds the server requests it must refuse, frames it cannot read, random bytes, floods and
 * silence, and checks what becomes of the connection. Tests of harm to others keep a second player
 * connected and call Sync on it at the end, which shows that the server still answers. Several
 * also read the server's log, either for the line that a refusal leaves or for the absence of
 * errors. Each test starts a server of its own, so logs and presence do not mix.
 */
using System.Diagnostics;
using CsCheck;
using Google.Protobuf;

namespace TwinTales.Server.Tests;

public sealed class BadInputTests
{
    [Fact]
    public async Task RefusedRequestsAreAnsweredWithTheirCodeAndTheConnectionGoesOn()
    {
        await using var server = await TestServer.StartAsync();
        using var owner = server.Play("owner", "主人");
        // Single holds only while the owner is the one role online, so the uid is read before the
        // second client does anything.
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

        // Both connections must still answer: the refusals cost the sender nothing more, and the
        // owner was not logged out by the quit sent with its uid.
        Assert.Equal(ErrorCode.EcNone, client.Sync().Result);
        Assert.Equal(ErrorCode.EcNone, owner.Sync().Result);
        Assert.True(server.Log.Holds("Refused op 2013"));
    }

    [Fact]
    public async Task FramesThatAreNoRequestAreDroppedUntilTheyComeTooOften()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Connect();
        // Seven frames, few enough to be dropped without the connection being closed; the burst
        // further down relies on that too, as the same list is sent again.
        byte[][] garbage =
        [
            TestClient.Frame([0xFF, 0xFF]),
            // A ping's envelope with a field that no envelope has.
            TestClient.Frame([0x08, 0xD1, 0x0F, 0x18, 0x01]),
            // A login whose message holds a field that no login has.
            TestClient.Frame((int)MessageID.CwUserLogin, [0x0A, 0x01, 0x61, 0x48, 0x01]),
            TestClient.Frame(9999, new CW_Ping()),
            // A login whose platform comes as a text.
            TestClient.Frame((int)MessageID.CwUserLogin, [0x12, 0x01, 0x61]),
            TestClient.Frame((int)MessageID.CwUiccheck, new CW_UICCheck { MsgId = 4242 }),
            TestClient.Frame([]),
        ];
        foreach (var frame in garbage)
            client.SendRaw(frame);
        // None is answered: the next frame is the reply to a request sent after them.
        client.Send(MessageID.CwClientLog, new CW_ClientLog());
        Assert.Equal((uint)MessageID.WcClientLog, client.Read()!.MsgId);

        // In one write: the server hangs up part way through the burst, and a later write of its own would find the
        // connection gone.
        client.SendRaw([.. Enumerable.Range(0, 30).SelectMany(i => garbage[i % garbage.Length])]);
        Assert.True(client.ClosesWithout(MessageID.WcClientLog));
        // The log line tells this closing from one for another cause, which the client could not
        // tell apart.
        Assert.True(server.Log.Shows("refused frames repeatedly"));
    }

    /// <summary>
    /// The first row lies just past the limit: 65533 and the four head bytes make 65537, one more
    /// than ReportChecks.FrameLimit. The second fills all three length bytes.
    /// </summary>
    [Theory]
    [InlineData(65533)]
    [InlineData(0xFFFFFF)]
    public async Task ALengthBeyondAFrameClosesTheConnection(int length)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Connect();
        // The length goes out lowest byte first, so 65533 becomes FD FF 00. No body follows, so
        // the server has to decide from the head alone.
        client.SendRaw([(byte)length, (byte)(length >> 8), (byte)(length >> 16), 0]);
        Assert.True(client.ClosesWithout(MessageID.WcClientLog));
    }

    [Fact]
    public async Task RandomAndTruncatedBytesNeverTakeTheServerDown()
    {
        await using var server = await TestServer.StartAsync();
        using var bystander = server.Play("bystander", "路人");
        // Each sample gets a fresh connection, dropped as soon as its bytes are written, so the
        // server also meets clients that leave in the middle of a read. The empty array is among
        // the inputs.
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
        // The bystander's answer shows that the server lives; this shows that no sample was logged
        // as an error on the way.
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public async Task RandomMessagesUnderEveryKnownOpAreHandledOrRefusedWithoutAFault()
    {
        await using var server = await TestServer.StartAsync();
        using var bystander = server.Play("watcher", "旁观");
        int[] ops = [1, 2001, 2003, 2005, 2013, 4301, 4701, 8400, 8503, 8507, 8509];
        var request = Gen.Select(Gen.Int[0, ops.Length - 1].Select(i => ops[i]), Gen.Byte.Array[0, 40], Gen.Bool);
        var players = 0;
        // One thread is needed, because players is a plain captured counter: two samples at once
        // could take the same number and so the same account and role name.
        request.Sample(
            (op, payload, checkedText) =>
            {
                // Each sample plays on a connection that has entered the game, so every stage is reached.
                players++;
                using var client = server.Play($"fuzz{players}", $"试{players}");
                // With checkedText set, the random bytes travel inside a well-formed CW_UICCheck,
                // so they reach the code that unpacks the inner message; otherwise they are the
                // body of the op itself.
                var body = checkedText
                    ? new CW_UICCheck { MsgId = 2007, MsgData = ByteString.CopyFrom(payload) }.ToByteArray()
                    : payload;
                client.SendRaw(TestClient.Frame(checkedText ? (int)MessageID.CwUiccheck : op, body));
                // A quit closes the connection; anything else is answered or refused, and the connection goes on.
                Assert.True(op == 8400 || client.Sync().Result == ErrorCode.EcNone);
            },
            iter: 150,
            threads: 1
        );
        Assert.Equal(ErrorCode.EcNone, bystander.Sync().Result);
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AFloodFromOneClientDoesNotStallAnother()
    {
        await using var server = await TestServer.StartAsync();
        using var flooder = server.Play("flooder", "洪水");
        var ping = TestClient.Frame((int)MessageID.CwPing, new CW_Ping { Msg = "1" });
        // Joined into one array so that a single write carries 10,000 pings; three writes make
        // 30,000.
        var second = Enumerable.Repeat(ping, 10_000).SelectMany(frame => frame).ToArray();
        // Runs on a task of its own, as a write can block when the server reads slower than the
        // flooder sends, and the login below has to run meanwhile.
        var flooding = Task.Run(() =>
        {
            for (var i = 0; i < 3; i++)
                flooder.SendRaw(second);
        });

        using var player = server.Connect();
        var clock = Stopwatch.StartNew();
        var uid = player.LogIn("calm").CreateRole("calm", "平静");
        player.Enter("calm", uid);
        // Taken before the flood is awaited, so the figure covers the login, creation and entry
        // alone.
        var answered = clock.Elapsed;
        await flooding;

        // Called only after the flood task has ended, so that two threads never write to the
        // flooder's connection at once. Well-formed pings, however many, do not get it closed.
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
        // An answered request first, so that the null below means a working connection was closed,
        // not one that never came up.
        client.Sync();
        Assert.Null(client.Read());
        Assert.True(server.Log.Shows("silent"));
    }

    /// <summary>
    /// Sends the request, waits for the error reply and checks that it names the refused op, so a
    /// late error for an earlier request cannot pass for this one. The code is left to the caller
    /// to compare.
    /// </summary>
    private static ErrorCode Refusal(TestClient client, MessageID op, Google.Protobuf.IMessage request)
    {
        var error = client.Send(op, request, MessageID.WcOnError, WC_OnError.Parser);
        Assert.Equal((uint)op, error.CmdId);
        return error.Ret;
    }
}
