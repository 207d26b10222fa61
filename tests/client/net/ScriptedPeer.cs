/*
 * Plays the server's end of a connection for the client tests, at the level of bytes and frames.
 * The constructor only reserves a port; Listen opens it, Accept takes one client, and reading,
 * sending and hanging up need that accepted connection. Waiting for a client, and each read or
 * write, is limited by Patience, so a silent client fails the test instead of blocking it.
 */
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Structs;

namespace TwinTales.Client.Tests;

/// <summary>The far end of a real loopback connection. It does only what the test tells it to.</summary>
internal sealed class ScriptedPeer : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Socket listener;
    private NetworkStream? connection;

    /// <summary>Takes a port, which refuses connections until <see cref="Listen"/>.</summary>
    public ScriptedPeer()
    {
        listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, which Port then reads back.
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
    }

    public int Port => ((IPEndPoint)listener.LocalEndPoint!).Port;

    public static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", ""));

    public static byte[] Frame(int op, byte[] payload) =>
        Frame(new MsgHead { MsgId = (uint)op, Data = ByteString.CopyFrom(payload) }.ToByteArray());

    /// <summary>
    /// The length takes three bytes, lowest first, followed by a zero: a body of 300 bytes starts
    /// with 2C 01 00 00.
    /// </summary>
    public static byte[] Frame(byte[] body) =>
        [(byte)body.Length, (byte)(body.Length >> 8), (byte)(body.Length >> 16), 0, .. body];

    public ScriptedPeer Listen(int backlog = 16)
    {
        listener.Listen(backlog);
        return this;
    }

    public void Accept()
    {
        // Accept itself would block without limit, so the wait happens here. A later call replaces
        // the previous connection.
        Assert.True(listener.Poll(Patience, SelectMode.SelectRead), "Nobody connected.");
        connection?.Dispose();
        connection = new(listener.Accept(), ownsSocket: true);
        connection.Socket.NoDelay = true;
        connection.ReadTimeout = connection.WriteTimeout = (int)Patience.TotalMilliseconds;
    }

    public void Send(ReadOnlySpan<byte> bytes) => connection!.Write(bytes);

    public void Send(int op, IMessage message) => Send(Frame(op, message.ToByteArray()));

    public byte[] Read(int count)
    {
        var bytes = new byte[count];
        // Throws if the client closes before count bytes have arrived.
        connection!.ReadExactly(bytes);
        return bytes;
    }

    public MsgHead ReadFrame() => MsgHead.Parser.ParseFrom(Read(BitConverter.ToInt32(Read(4))));

    /// <summary>Waits for the client to close, and gives what it sent until then.</summary>
    public byte[] ReadToEnd()
    {
        using var rest = new MemoryStream();
        connection!.CopyTo(rest);
        return rest.ToArray();
    }

    public void HangUp() => connection!.Dispose();

    public void Dispose()
    {
        connection?.Dispose();
        listener.Dispose();
    }
}
