namespace CView;

/// <summary>A text with {0} and {1} in it, written with its two parts into a room of characters.</summary>
public static class ToastText
{
    /// <returns>Whether it fitted. Any other brace is written as it stands.</returns>
    public static bool TryWrite(
        Span<char> room,
        ReadOnlySpan<char> text,
        ReadOnlySpan<char> first,
        ReadOnlySpan<char> second,
        out int length
    )
    {
        length = 0;
        while (text.Length > 0)
        {
            var brace = text.IndexOf('{');
            var plain = brace < 0 ? text : text[..brace];
            if (!Put(room, plain, ref length))
                return false;
            if (brace < 0)
                return true;
            text = text[brace..];
            var part =
                text.StartsWith("{0}") ? first
                : text.StartsWith("{1}") ? second
                : default;
            var taken = text.StartsWith("{0}") || text.StartsWith("{1}") ? 3 : 1;
            if (!Put(room, taken == 3 ? part : text[..1], ref length))
                return false;
            text = text[taken..];
        }
        return true;
    }

    private static bool Put(Span<char> room, ReadOnlySpan<char> part, ref int length)
    {
        if (!part.TryCopyTo(room[length..]))
            return false;
        length += part.Length;
        return true;
    }
}
