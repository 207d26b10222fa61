using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace CManager;

/// <summary>
/// The store's bytes: a count, then for each entry a key, a length and that many bytes of UTF-8. The numbers are
/// little-endian 32-bit integers.
/// </summary>
internal static class StoreFormat
{
    private const int CountSize = 4;
    private const int EntryHeadSize = 8;

    public static byte[] AllDataConvertBytes(IReadOnlyDictionary<int, string> entries)
    {
        var bytes = new byte[CountSize + entries.Values.Sum(text => EntryHeadSize + Encoding.UTF8.GetByteCount(text))];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, entries.Count);
        var rest = bytes.AsSpan(CountSize);
        foreach (var (key, text) in entries)
        {
            var length = Encoding.UTF8.GetBytes(text, rest[EntryHeadSize..]);
            BinaryPrimitives.WriteInt32LittleEndian(rest, key);
            BinaryPrimitives.WriteInt32LittleEndian(rest[4..], length);
            rest = rest[(EntryHeadSize + length)..];
        }
        return bytes;
    }

    /// <summary>Replaces the entries with the complete ones that the bytes hold.</summary>
    /// <returns>False if the bytes are damaged: writing the entries back would lose some of them.</returns>
    public static bool BytesConvertAllData(ReadOnlySpan<byte> bytes, IDictionary<int, string> entries)
    {
        entries.Clear();
        if (!BinaryPrimitives.TryReadInt32LittleEndian(bytes, out var count))
            return false;

        var rest = bytes[CountSize..];
        var allText = true;
        for (var i = 0; i < count; i++)
        {
            if (rest.Length < EntryHeadSize)
                return false;
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (length < 0 || length > rest.Length - EntryHeadSize)
                return false;
            var value = rest.Slice(EntryHeadSize, length);
            entries[BinaryPrimitives.ReadInt32LittleEndian(rest)] = Encoding.UTF8.GetString(value);
            allText &= Utf8.IsValid(value);
            rest = rest[(EntryHeadSize + length)..];
        }
        return allText && rest.IsEmpty;
    }
}
