/*
 * Checks the small requests that a logged-in client sends during play: ping, time, game master
 * command and quit. Some of them get no reply, so the tests send another request behind them and
 * judge by what comes next.
 */
namespace TwinTales.Server.Tests;

public sealed class SessionRequestTests
{
    [Fact]
    public async Task TheHeartbeatAndTheClientsReportsAreAnsweredAsTheClientExpects()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Play("steady", "稳稳");
        var uid = server.Hub.Presence.OnServer(1).Single().Uid;

        // The ping and a command without the right get no reply: the next frame is the time.
        client.Send(MessageID.CwPing, new CW_Ping { Msg = "1" });
        client.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@level 99" });
        // Read before the request is sent and cut to whole seconds as the reply is, so the
        // server's time cannot come out lower; five seconds allow for a slow run.
        var before = (ulong)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        client.Send(MessageID.CwSystemTime, new CW_SystemTime { SelfUid = uid });
        var frame = client.Read()!;
        Assert.Equal((uint)MessageID.WcSystemTime, frame.MsgId);
        var time = WC_SystemTime.Parser.ParseFrom(frame.Data);
        Assert.Equal(ErrorCode.EcNone, time.Result);
        Assert.InRange(time.TimeNow, before, before + 5);
        Assert.True(server.Log.Holds("has no such right"));

        Assert.Equal(ErrorCode.EcNone, client.Sync().Result);

        var quit = client.Send(
            MessageID.CwPlayerQuitGame,
            new CW_PlayerQuitGame { SelfUid = uid },
            MessageID.WcPlayerQuitGame,
            WC_PlayerQuitGame.Parser
        );
        Assert.Equal((ErrorCode.EcNone, uid), (quit.Result, quit.SelfUid));
        // The reply to the quit is the last frame, after which the server closes the connection.
        Assert.Null(client.Read());
    }

    [Fact]
    public async Task AGameMastersCommandReachesItsFeatureOnlyFromAnAccountWithTheRight()
    {
        List<string> obeyed = [];
        await using var server = await TestServer.StartAsync(tune: options =>
            options with
            {
                GmAccounts = new HashSet<string> { "gm" },
            }
        );
        // Stands in for the feature behind the commands and records who got through, so the right
        // is tested apart from what a command does.
        server.Hub.GmCommands = (session, command) => obeyed.Add($"{session.OpenId} {command}");
        using var player = server.Play("plain", "平凡");
        using var master = server.Play("gm", "管理");

        player.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@money 5" });
        master.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@money 5" });
        // A command has no reply to wait for. Once a later request on the same connection is
        // answered, the command before it has been dealt with, and the list can be read.
        player.Sync();
        master.Sync();

        Assert.Equal(["gm @money 5"], obeyed);
    }
}
