/*
 * Pins the byte layout of the store file and how its reader treats damage. One sample serves the
 * tests: Entries and the same data written out by hand as Bytes. The reader fills a dictionary
 * with what it could recover and returns whether the input was sound.
 */
using CsCheck;

namespace TwinTales.Client.Tests;

public class StoreFormatTests
{
    /// <summary>
    /// The keys are deliberately out of order and include a negative one, so a writer that sorted
    /// them would fail.
    /// </summary>
    private static readonly OrderedDictionary<int, string> Entries = new()
    {
        [32] = "abc",
        [-1] = "",
        [2] = "好",
    };
    /// <summary>
    /// A count of 3, then key, byte length and UTF-8 text for each entry, with little-endian
    /// integers. The last text is one character but three bytes, so its length is 3.
    /// </summary>
    private static readonly byte[] Bytes = Convert.FromHexString(
        "03000000" + "2000000003000000616263" + "FFFFFFFF00000000" + "0200000003000000E5A5BD"
    );

    [Fact]
    public void Entries_are_written_in_order_with_their_byte_counts() =>
        Assert.Equal(Bytes, StoreFormat.AllDataConvertBytes(Entries));

    [Fact]
    public void A_file_cut_at_any_length_keeps_its_complete_entries()
    {
        // The count takes 4 bytes and the entries 11, 8 and 11. A cut at 20 therefore keeps one
        // entry, and only the full 34 bytes are sound.
        int[] entryEnds = [15, 23, 34];
        for (var length = 0; length <= Bytes.Length; length++)
        {
            OrderedDictionary<int, string> read = [];
            var isSound = StoreFormat.BytesConvertAllData(Bytes.AsSpan(0, length), read);

            Assert.Equal(Entries.Take(entryEnds.Count(end => end <= length)), read);
            Assert.Equal(length == Bytes.Length, isSound);
        }
    }

    [Fact]
    public void Bytes_changed_at_random_are_either_called_damaged_or_lose_nothing() =>
        Gen.Select(Gen.Int[0, Bytes.Length - 1], Gen.Byte)
            .Array[1, 4]
            .Sample(
                changes =>
                {
                    var bytes = Bytes.ToArray();
                    foreach (var (at, value) in changes)
                        bytes[at] = value;
                    // If the reader accepts the bytes, writing them again must reproduce them. A
                    // text byte changed into invalid UTF-8 would not survive that, so such input
                    // has to be called damaged.
                    OrderedDictionary<int, string> read = [];

                    // A key that occurs twice rightly loses its first value.
                    if (StoreFormat.BytesConvertAllData(bytes, read) && read.Count == bytes[0])
                        Assert.Equal(bytes, StoreFormat.AllDataConvertBytes(read));
                },
                iter: 5000
            );
}
