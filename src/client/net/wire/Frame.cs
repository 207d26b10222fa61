using System.Buffers.Binary;

namespace NsTcpClient;

/// <summary>A frame is the body's length in three bytes, little-endian, a spare byte, and the body.</summary>
internal static class Frame
{
    public const int HeaderSize = 4;

    private const int LengthMask = 0xFFFFFF;

    /// <summary>Makes a frame of the buffer's readable bytes.</summary>
    public static byte[] Build(ByteBuf? body)
    {
        var length = body?.ReadableBytes() ?? 0;
        var frame = new byte[HeaderSize + length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, length & LengthMask);
        body?.ReadBytes(frame, HeaderSize, length);
        return frame;
    }

    /// <summary>The size, header included, of the frame that starts with these bytes.</summary>
    public static int SizeOf(ReadOnlySpan<byte> header) =>
        HeaderSize + (BinaryPrimitives.ReadInt32LittleEndian(header) & LengthMask);
}
