/*
 * Drives the game's network manager through connecting, losing a connection and reconnecting, with
 * a scripted peer at the login address. Game time stands still except inside Wait, so socket
 * results are awaited in real time and the three-second timers advance only by the amounts a test
 * states. The constructor's two listeners count outcomes, while reconnect tries are counted from
 * the log. The reconnect tests start from DropConnection, which moves the login address to a
 * silent port before hanging up.
 */
using TwinTales.Client.UI.Manager;
using static CTools.CoreEventEnum.E;

namespace TwinTales.Client.Tests;

public sealed class ConnectionTests : OnlineTest
{
    private readonly List<GameNetworkManager> failures;
    private int successes;

    public ConnectionTests()
    {
        failures = Heard<GameNetworkManager>(CONNNECT_FAID);
        NotifyManager.Instance.RegistNotify(CONNNECT_SUCCESS, () => successes++, this);
    }

    /// <summary>
    /// Each try writes one log line with this text, so the count covers the whole test and does not
    /// reset after a success.
    /// </summary>
    private int Attempts => Driver.LogLines.Count(line => line.Contains("次重连"));

    /// <summary>Whether the reconnecting label shows.</summary>
    private static bool Label => UIManager.Instance.IsOpenUI(UIDefine.UIInfo.ReConnectView);

    [Fact]
    public void Offline_nothing_connects_and_the_pump_allocates_nothing()
    {
        Peer.Listen();
        Wait(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The four seconds before this outlast one timer period, so a connect started by a timer
        // would have shown by now.
        for (var i = 0; i < 100; i++)
            TimerManager.Instance.RunLateTimers();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((false, "", 0), (Network.IsConnectedOrConnecting(), Network.Ip, failures.Count));
    }

    [Fact]
    public void A_refused_connect_fails_once_and_is_not_tried_again()
    {
        // The peer holds its port but does not listen yet, so the system refuses the connect.
        Network.ConnectLoginServer();
        AwaitResult();
        Wait(10);

        Assert.Same(Network, Assert.Single(failures));
        Assert.Equal((0, 0), (successes, Attempts));
    }

    [Fact]
    public void Asking_again_changes_nothing_while_connecting_and_connects_anew_once_connected()
    {
        Peer.Listen();
        Network.ConnectLoginServer();
        Peer.Accept();
        Network.ConnectLoginServer();
        AwaitResult();
        SendPing();

        Network.ConnectLoginServer();

        // One ping is 12 bytes, a 4-byte length and an 8-byte body. ReadToEnd returns only once
        // the client closes, so this also shows that the third call dropped the first connection.
        Assert.Equal(12, Peer.ReadToEnd().Length);
        AwaitResult();
        Assert.Equal(2, successes);
    }

    [Fact]
    public void A_dropped_connection_is_tried_every_three_seconds_and_given_up_after_three_tries()
    {
        using var down = DropConnection();

        for (var attempt = 1; attempt <= 3; attempt++)
        {
            AwaitResult();
            // The limits are tested from both sides: at 2.9 s the count still equals this attempt,
            // and the last 0.1 s completes the period. After the third try that same step brings
            // the failure instead of a fourth try.
            Wait(2.9);
            Assert.Equal((attempt, 0, true, true), (Attempts, failures.Count, Network.isReConnect, Label));
            Wait(0.1);
        }

        Assert.Single(failures);
        Wait(10);
        Assert.Equal((3, 1, false, false), (Attempts, failures.Count, Network.isReConnect, Label));
    }

    [Fact]
    public void A_server_that_comes_back_is_reached_by_the_next_try()
    {
        using var back = DropConnection();
        AwaitResult();
        Wait(0.5);
        Assert.True(Label);

        // The first try was refused, so listening must start before the second one falls due, 2.5
        // s from here.
        back.Listen();
        Wait(3);
        back.Accept();
        AwaitResult();
        Wait(10);
        SendPing();

        Assert.Equal(2001u, back.ReadFrame().MsgId);
        Assert.Equal((2, 2, 0, true, false), (successes, Attempts, failures.Count, Network.isReConnect, Label));
    }

    [Fact]
    public void A_kick_out_ends_the_reconnect()
    {
        using var down = DropConnection();
        AwaitResult();

        NotifyManager.Instance.Notify(PLAYER_KICK_OUT_CALLBACK);
        Wait(10);

        Assert.Equal((1, 0, false), (Attempts, failures.Count, Network.isReConnect));
    }

    [Fact]
    public void The_check_reports_a_broken_connection_that_nothing_reconnects()
    {
        var aborts = 0;
        Connect();
        Network.OnSocketAbort = () => aborts++;
        // These four bytes are a little-endian length of 16,777,215, which the client rejects as
        // too long without waiting for a body.
        Peer.Send([0xFF, 0xFF, 0xFF, 0]);
        Driver.WaitInRealTime(() => aborts > 0);

        Wait(3);

        Assert.Equal((1, 1), (aborts, failures.Count));
        Driver.ExpectError("包体长度过长");
    }

    /// <summary>
    /// Ends on success and failure alike, so callers must check which one it was.
    /// </summary>
    private void AwaitResult() => Driver.WaitInRealTime(() => !Network.IsConnecting());

    /// <returns>The peer at the new login address, which is not listening yet.</returns>
    private ScriptedPeer DropConnection()
    {
        Connect();
        var next = new ScriptedPeer();
        // The port has to change before the hang-up, or the first try could go to the old address.
        // The caller owns the returned peer and disposes it.
        NetConst.LOGIN_PORT = next.Port;
        Peer.HangUp();
        // A close is noticed only when a send fails.
        Driver.WaitInRealTime(() =>
        {
            SendPing();
            return Network.isReConnect;
        });
        Driver.ExpectError("发送包异常，e:");
        return next;
    }
}
