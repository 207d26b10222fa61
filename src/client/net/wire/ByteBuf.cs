using System.Buffers.Binary;
using System.Text;
using Google.Protobuf;

/// <summary>
/// A growing byte buffer with a read and a write index. Numbers are little-endian. Reads are bounded by the storage and
/// not by the write index, so that a wrapped array can be read.
/// </summary>
public sealed class ByteBuf
{
    private byte[] m_buf;
    private int m_readIndex;
    private int m_writeIndex;
    private int m_markReadIndex;
    private int m_markWirteIndex;
    private int m_capacity;

    public ByteBuf(int capacity)
        : this(new byte[capacity]) { }

    /// <summary>Wraps the array without copying it. The write index stays 0.</summary>
    public ByteBuf(byte[] bytes) => (m_buf, m_capacity) = (bytes, bytes.Length);

    public void WriteProto(IMessage message) => WriteBytes(message.ToByteArray());

    public void WriteBytes(byte[] bytes) => WriteBytes(bytes, 0, bytes.Length);

    public void WriteBytes(byte[] bytes, int length) => WriteBytes(bytes, 0, length);

    /// <param name="length">The position in <paramref name="bytes"/> at which to stop, not a count.</param>
    public void WriteBytes(byte[] bytes, int startIndex, int length)
    {
        if (length <= startIndex)
            return;
        var source = bytes.AsSpan(startIndex..length);
        lock (this)
        {
            var end = FixSizeAndReset(m_buf.Length, m_writeIndex + source.Length);
            source.CopyTo(m_buf.AsSpan(m_writeIndex));
            m_writeIndex = end;
        }
    }

    public byte[] Read(int len) => Take(len).ToArray();

    public byte[] ReadBytes(int len) => Read(len);

    public void ReadBytes(byte[] dest, int destStart, int len) => Take(len).CopyTo(dest.AsSpan(destStart));

    /// <summary>Reads to the end of the storage.</summary>
    public byte[] readBuff() => Read(m_buf.Length - m_readIndex);

    public byte ReadByte() => Take(1)[0];

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public ushort ReadUshort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint ReadUint() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public ulong ReadUlong() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    /// <summary>A 16-bit length, then that many bytes of UTF-8.</summary>
    public string ReadString() => Encoding.UTF8.GetString(Take(ReadShort()));

    public bool ReadEnd() => m_readIndex >= m_capacity;

    public bool HasUnreadData() => m_readIndex < m_buf.Length;

    public int ReadableBytes() => m_writeIndex - m_readIndex;

    public int GetCapacity() => m_capacity;

    public int getWriteIndex() => m_writeIndex;

    public int getReadIndex() => m_readIndex;

    public void SetReaderIndex(int index)
    {
        if (index >= 0)
            m_readIndex = index;
    }

    public void SetWriteIndexWithBufLength() => m_writeIndex = m_buf.Length;

    public void MarkReaderIndex() => m_markReadIndex = m_readIndex;

    public void MarkWriterIndex() => m_markWirteIndex = m_writeIndex;

    public void ResetReaderIndex() => m_readIndex = m_markReadIndex;

    public void ResetWriterIndex() => m_writeIndex = m_markWirteIndex;

    public void Clear()
    {
        m_buf = new byte[m_buf.Length];
        m_readIndex = m_writeIndex = m_markReadIndex = m_markWirteIndex = 0;
    }

    /// <summary>Drops what has been read. The indexes and marks move with their bytes, but not below 0.</summary>
    public void DiscardReadBytes()
    {
        if (m_readIndex == 0)
            return;
        m_buf = m_buf[m_readIndex..];
        m_writeIndex = Math.Max(0, m_writeIndex - m_readIndex);
        m_markReadIndex = Math.Max(0, m_markReadIndex - m_readIndex);
        m_markWirteIndex = Math.Max(0, m_markWirteIndex - m_readIndex);
        m_readIndex = 0;
    }

    public byte[] ToArray() => m_buf[..m_writeIndex];

    public static int FixLength(int length) =>
        length <= 2 ? 2 : Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)length));

    /// <summary>Grows the storage to hold <paramref name="futureLen"/> bytes, and returns that number.</summary>
    public int FixSizeAndReset(int currLen, int futureLen)
    {
        if (futureLen <= currLen)
            return futureLen;
        var doubled = 2 * FixLength(currLen);
        var grown = new byte[doubled >= futureLen ? doubled : 2 * FixLength(futureLen)];
        Array.Copy(m_buf, grown, currLen);
        (m_buf, m_capacity) = (grown, grown.Length);
        return futureLen;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        var bytes = m_buf.AsSpan(m_readIndex, count);
        m_readIndex += count;
        return bytes;
    }
}
