using System.Net;
using System.Net.Sockets;

namespace TwinTales.Client.Tests.Proof;

/// <summary>
/// Stands between the game and its server on loopback. It passes on what each side sends, frame by frame towards the
/// game, and can put frames or bare bytes of its own between the server's. Every connection of the game gets a
/// connection of its own to the server, so a game that reconnects reaches the server again.
/// </summary>
internal sealed class Relay : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly int serverPort;
    private readonly Lock writing = new();
    private NetworkStream? toGame;
    private volatile bool closed;

    public Relay(int serverPort)
    {
        this.serverPort = serverPort;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(8);
        new Thread(AcceptAll) { IsBackground = true, Name = "relay" }.Start();
    }

    public int Port => ((IPEndPoint)listener.LocalEndPoint!).Port;

    /// <summary>How many connections the game has opened through here.</summary>
    public int Connections { get; private set; }

    /// <summary>Writes the bytes to the game between two of the server's frames.</summary>
    public void Inject(ReadOnlySpan<byte> bytes)
    {
        lock (writing)
            toGame!.Write(bytes);
    }

    public void Dispose()
    {
        closed = true;
        listener.Dispose();
        toGame?.Dispose();
    }

    private void AcceptAll()
    {
        while (!closed)
        {
            Socket game;
            try
            {
                game = listener.Accept();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            server.Connect(new IPEndPoint(IPAddress.Loopback, serverPort));
            game.NoDelay = true;
            var (gameStream, serverStream) = (new NetworkStream(game, true), new NetworkStream(server, true));
            lock (writing)
                toGame = gameStream;
            Connections++;
            Pump(() => gameStream.CopyTo(serverStream), gameStream, serverStream);
            Pump(() => Frames(serverStream, gameStream), gameStream, serverStream);
        }
    }

    private void Frames(NetworkStream from, NetworkStream to)
    {
        var header = new byte[4];
        while (from.ReadAtLeast(header, 4, throwOnEndOfStream: false) == 4)
        {
            var body = new byte[header[0] | header[1] << 8 | header[2] << 16];
            from.ReadExactly(body);
            lock (writing)
            {
                // Once the game has connected again, what the old connection's server still sends is dropped.
                if (to != toGame)
                    return;
                to.Write([.. header, .. body]);
            }
        }
    }

    /// <summary>Either side's end closes both.</summary>
    private static void Pump(Action copy, NetworkStream game, NetworkStream server) =>
        new Thread(() =>
        {
            try
            {
                copy();
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { }
            game.Dispose();
            server.Dispose();
        })
        {
            IsBackground = true,
        }.Start();
}
