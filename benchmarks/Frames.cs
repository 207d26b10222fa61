using CmdId;
using Google.Protobuf;
using Structs;

namespace TwinTales.Benchmarks;

/// <summary>The game's frames as a plain client writes and reads them: a three-byte length, a zero, then the envelope.</summary>
internal static class Frames
{
    public static byte[] Of(MessageID op, IMessage message)
    {
        var body = new MsgHead { MsgId = (uint)op, Data = message.ToByteString() }.ToByteArray();
        return [(byte)body.Length, (byte)(body.Length >> 8), (byte)(body.Length >> 16), 0, .. body];
    }

    /// <summary>Waits for the next whole frame and gives its envelope.</summary>
    public static MsgHead Read(Stream stream)
    {
        var header = new byte[4];
        stream.ReadExactly(header);
        var body = new byte[BitConverter.ToInt32(header) & 0xFFFFFF];
        stream.ReadExactly(body);
        return MsgHead.Parser.ParseFrom(body);
    }
}
