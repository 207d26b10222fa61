using System.Buffers;
using System.Net;
using System.Threading.Channels;
using Google.Protobuf;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace TwinTales.Server.Net;

/// <summary>
/// One client's connection: what it has proved (the account, then the role) and the queue of frames to send it.
/// Requests of one connection are handled one at a time, so its own fields need no lock.
/// </summary>
public sealed class Session
{
    // A client that stops reading holds this many frames before it is let go, so it cannot make us hoard its replies.
    private const int QueuedFrames = 4096;

    private readonly ConnectionContext connection;
    private readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(
        new BoundedChannelOptions(QueuedFrames) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait }
    );
    private string? closeReason;

    internal Session(ConnectionContext connection, long number)
    {
        this.connection = connection;
        Number = number;
        Remote = connection.RemoteEndPoint?.ToString() ?? "?";
        // A client over IPv6 that came by an IPv4 address counts as that address, as it does everywhere else.
        Address = connection.RemoteEndPoint is IPEndPoint { Address: var address }
            ? address.IsIPv4MappedToIPv6
                ? address.MapToIPv4()
                : address
            : IPAddress.None;
    }

    /// <summary>Counts connections since start, for the log.</summary>
    public long Number { get; }

    public string Remote { get; }

    /// <summary>The peer's address, which the limits per address count by.</summary>
    public IPAddress Address { get; }

    /// <summary>The account, once a login was answered.</summary>
    public string? OpenId { get; internal set; }

    /// <summary>What the game keeps on the connection, by its type, such as the role in play.</summary>
    public IFeatureCollection Features => connection.Features;

    /// <summary>Whether a role was put in the game; the game's requests are refused until then.</summary>
    public bool InGame { get; internal set; }

    public bool IsClosed => closeReason is not null;

    public string Name => OpenId is null ? $"#{Number} {Remote}" : $"#{Number} {Mask.OpenId(OpenId)}";

    /// <summary>Queues a frame. Safe from any thread; does nothing once the connection is closing.</summary>
    public void Send(int op, IMessage message)
    {
        if (IsClosed)
            return;
        if (!outgoing.Writer.TryWrite(Frames.Build(op, message)))
            Close("it stopped reading its replies");
    }

    /// <summary>Sends what is queued, then ends the connection.</summary>
    public void Close(string reason)
    {
        if (Interlocked.CompareExchange(ref closeReason, reason, null) is not null)
            return;
        outgoing.Writer.TryComplete();
        // The reader stops at once; the writer sends what is queued and then closes gracefully.
        connection.Transport.Input.CancelPendingRead();
    }

    internal string CloseReason => closeReason ?? "it hung up";

    internal async Task WriteAsync()
    {
        var output = connection.Transport.Output;
        try
        {
            while (await outgoing.Reader.WaitToReadAsync().ConfigureAwait(false))
            {
                while (outgoing.Reader.TryRead(out var frame))
                    output.Write(frame);
                var flushed = await output.FlushAsync().ConfigureAwait(false);
                if (flushed.IsCompleted || flushed.IsCanceled)
                    break;
            }
        }
        catch (Exception e) when (e is IOException or ConnectionResetException or ObjectDisposedException)
        {
            // The peer is gone; the reader finds out too.
        }
        Close("it hung up");
        // Completing, not aborting, so that the frames sent last reach the client before the connection ends.
        await output.CompleteAsync().ConfigureAwait(false);
    }

    public override string ToString() => Name;
}

/// <summary>Keeps an account's id out of the logs, but enough of it to tell two apart.</summary>
public static class Mask
{
    public static string OpenId(string openId) =>
        openId.Length <= 4 ? new string('*', openId.Length) : $"{openId[..2]}***{openId[^2..]}";
}
