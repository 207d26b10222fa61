using CmdId;
using Google.Protobuf;

namespace TwinTales.Client.Tests;

/// <summary>The real game, with a scripted peer at its login address.</summary>
public abstract class OnlineTest : Base, IDisposable
{
    private int barriers;

    protected OnlineTest()
    {
        IsActivity = true;
        // The login answers every connect with its own requests; these tests speak for themselves.
        LoginManager.Instance.RecoverManager();
        // Sockets take real time. With game time stopped, the 3 s timers tick only when a test lets them.
        Time.Stopped = true;
        NetConst.LOGIN_PORT = Peer.Port;
        NotifyManager.Instance.RegistNotify<Game.WC_PlayerQuitGame>(
            EventEnum.E.WC_Player_Quit_Game,
            _ => barriers++,
            this
        );
    }

    protected static GameNetworkManager Network => GameNetworkManager.Instance;
    protected GameDriver Driver { get; } = new();
    private protected ScriptedPeer Peer { get; } = new();

    public void Dispose()
    {
        using (Peer)
            Driver.Dispose();
    }

    protected void Connect()
    {
        Peer.Listen();
        Network.ConnectLoginServer();
        Peer.Accept();
        Driver.WaitInRealTime(Network.IsConnected);
    }

    /// <summary>Returns once the game has handled the message.</summary>
    protected void Receive(MessageID op, IMessage message) => Receive(op, message.ToByteArray());

    /// <inheritdoc cref="Receive(MessageID, IMessage)"/>
    protected void Receive(MessageID op, byte[] payload)
    {
        var before = barriers;
        Peer.Send(ScriptedPeer.Frame((int)op, payload));
        Peer.Send((int)MessageID.WcPlayerQuitGame, new Game.WC_PlayerQuitGame { Result = ErrorCode.EcNone });
        Driver.WaitInRealTime(() => barriers > before);
    }

    protected List<T> Heard<T>(EventKey key)
    {
        List<T> payloads = [];
        NotifyManager.Instance.RegistNotify<T>(key, payloads.Add, this);
        return payloads;
    }

    protected static void SendPing() => Network.Send(Network.GetClientPacket<CW_Ping>(MessageID.CwPing)!.SetData("1"));

    protected void Wait(double seconds)
    {
        Time.Stopped = false;
        Driver.Wait(seconds);
        Time.Stopped = true;
    }
}
