/*
 * Pins down how ByteBuf grows, reads a wrapped array and keeps its indexes when read bytes are
 * discarded. Each test works on a buffer of its own, with no engine or socket behind it.
 */
using static TwinTales.Client.Tests.ScriptedPeer;

namespace TwinTales.Client.Tests;

public class ByteBufTests
{
    /// <summary>
    /// The capacity does not simply double from 2: 5 bytes end in 16 and not 8, 100 bytes in 256
    /// and not 128.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    [InlineData(5, 16)]
    [InlineData(100, 256)]
    public void It_grows_in_steps_and_keeps_what_was_written(int size, int capacity)
    {
        var bytes = Enumerable.Range(1, size).Select(i => (byte)i).ToArray();
        var buffer = new ByteBuf(2);
        // The numbers are a start and an end, not a count. The first call writes one byte, the
        // second those from index 1 up to size, and the last, from 1 to 1, nothing.
        buffer.WriteBytes(bytes, 1);
        buffer.WriteBytes(bytes, 1, size);
        buffer.WriteBytes(bytes, 1, 1);

        Assert.Equal(capacity, buffer.GetCapacity());
        Assert.Equal(bytes, buffer.ToArray());
    }

    [Fact]
    public void A_wrapped_array_is_read_little_endian_up_to_its_end()
    {
        // FEFF is -2, 01020304 is 0x04030201 and 0000C03F is 1.5. The string has a two-byte
        // length, 0300 for 3, before its UTF-8 bytes, and 0708 is left over.
        var buffer = new ByteBuf(Hex("FEFF 01020304 0000C03F 0300E5A5BD 0708"));

        // A wrapped array reports no readable bytes, although the reads below run on to its end.
        Assert.Equal(0, buffer.ReadableBytes());
        Assert.Equal(
            (-2, 0x04030201, 1.5f, "好"),
            (buffer.ReadShort(), buffer.ReadInt(), buffer.ReadFloat(), buffer.ReadString())
        );
        // Two bytes are left where four are needed. The failed read must not use them up, as the
        // next line still gets both.
        Assert.Throws<ArgumentOutOfRangeException>(() => buffer.ReadInt());
        Assert.Equal([7, 8], buffer.readBuff());
        Assert.True(buffer.ReadEnd());
    }

    [Fact]
    public void Discarding_what_was_read_moves_the_indexes_and_marks_with_their_bytes()
    {
        var buffer = new ByteBuf(8);
        buffer.WriteBytes([1, 2, 3, 4]);
        buffer.Read(3);
        // The mark is set at 3 and the reader then goes back to 2. Discarding two bytes moves the
        // mark to 1, so after the reset the next byte is 4.
        buffer.MarkReaderIndex();
        buffer.SetReaderIndex(2);
        buffer.DiscardReadBytes();

        Assert.Equal([3, 4], buffer.ToArray());
        buffer.ResetReaderIndex();
        Assert.Equal(4, buffer.ReadByte());
    }
}
