using System.Buffers;
using System.Buffers.Binary;
using Google.Protobuf;
using Structs;

namespace TwinTales.Server.Net;

/// <summary>
/// The game's frames: the body's length in the low three bytes of a little-endian header, a spare byte, and the body,
/// which is the envelope of an op and an encoded message.
/// </summary>
internal static class Frames
{
    public const int HeaderSize = 4;

    /// <summary>The client waits for at most this many bytes for one frame, header included, and so do we.</summary>
    public const int Largest = 65536;

    private const int LengthMask = 0xFFFFFF;

    public static byte[] Build(int op, IMessage message)
    {
        var head = new MsgHead { MsgId = (uint)op, Data = message.ToByteString() };
        var size = head.CalculateSize();
        if (HeaderSize + size >= Largest)
            throw new InvalidOperationException($"a reply of op {op} would take {size} bytes, beyond a frame");
        var frame = new byte[HeaderSize + size];
        BinaryPrimitives.WriteInt32LittleEndian(frame, size);
        head.WriteTo(frame.AsSpan(HeaderSize));
        return frame;
    }

    /// <summary>Cuts the next frame's body off the front of <paramref name="buffer"/>, when all of it has come.</summary>
    /// <exception cref="FrameException">The header announces more than a frame may hold.</exception>
    public static bool TryCut(ref ReadOnlySequence<byte> buffer, out ReadOnlySequence<byte> body)
    {
        body = default;
        if (buffer.Length < HeaderSize)
            return false;
        Span<byte> header = stackalloc byte[HeaderSize];
        buffer.Slice(0, HeaderSize).CopyTo(header);
        var length = BinaryPrimitives.ReadInt32LittleEndian(header) & LengthMask;
        if (HeaderSize + length > Largest)
            throw new FrameException($"a frame of {length} bytes, beyond the limit of {Largest}");
        if (buffer.Length < HeaderSize + length)
            return false;
        body = buffer.Slice(HeaderSize, length);
        buffer = buffer.Slice(HeaderSize + length);
        return true;
    }

    /// <summary>Reads an envelope, and refuses one that holds anything beyond an op and a message.</summary>
    public static bool TryOpen(ReadOnlySequence<byte> body, out MsgHead head)
    {
        try
        {
            head = MsgHead.Parser.ParseFrom(body);
            // Anything that encodes otherwise held fields we do not know, or was not written by a proto3 encoder.
            return head.CalculateSize() == body.Length;
        }
        catch (InvalidProtocolBufferException)
        {
            head = new();
            return false;
        }
    }

    /// <summary>Decodes a request strictly: the bytes must be exactly what the message encodes to.</summary>
    public static T? Decode<T>(MessageParser<T> parser, ByteString data)
        where T : IMessage<T>
    {
        try
        {
            var message = parser.ParseFrom(data);
            return message.CalculateSize() == data.Length ? message : default;
        }
        catch (InvalidProtocolBufferException)
        {
            return default;
        }
    }
}

/// <summary>Bytes on the connection that cannot be a frame: nothing after them can be trusted.</summary>
internal sealed class FrameException(string message) : Exception(message);
