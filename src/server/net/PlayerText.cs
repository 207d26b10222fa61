using System.Globalization;
using System.Text;

namespace TwinTales.Server.Net;

/// <summary>What of a player's text the others can see, and the names that belong to the server itself.</summary>
public static class PlayerText
{
    /// <summary>The sender of the system's own chat lines, which no role may be called.</summary>
    public const string SystemName = "系统";

    private static readonly string[] Reserved = [SystemName];

    /// <summary>
    /// Whether the character draws nothing or steers how the others are drawn: format and bidirectional controls,
    /// control characters, line and paragraph separators, and code points that Unicode has not assigned yet. Two names
    /// that differ only by such characters look the same to everyone.
    /// </summary>
    public static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Format
                or UnicodeCategory.Control
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.OtherNotAssigned;

    /// <summary>Whether the text holds any invisible character, or half of a character.</summary>
    public static bool HoldsInvisible(string text)
    {
        foreach (var rune in Runes(text))
            if (rune is not { } whole || IsInvisible(whole))
                return true;
        return false;
    }

    /// <summary>Whether nothing of the text would show: it is empty, blank or only invisible characters.</summary>
    public static bool ShowsNothing(string text)
    {
        foreach (var rune in Runes(text))
            if (rune is { } whole && !IsInvisible(whole) && !Rune.IsWhiteSpace(whole))
                return false;
        return true;
    }

    /// <summary>Whether the name is one of the server's own, once what cannot be seen is taken out of it.</summary>
    public static bool IsReserved(string name)
    {
        var visible = string.Concat(
            Runes(name).Where(rune => rune is { } whole && !IsInvisible(whole) && !Rune.IsWhiteSpace(whole))
        );
        return Reserved.Any(reserved => string.Equals(visible, reserved, StringComparison.OrdinalIgnoreCase));
    }

    // A lone surrogate comes out as null, so that it is never taken for a character.
    private static IEnumerable<Rune?> Runes(string text)
    {
        for (var index = 0; index < text.Length; )
        {
            if (
                Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var used)
                is not System.Buffers.OperationStatus.Done
            )
            {
                yield return null;
                index++;
                continue;
            }
            yield return rune;
            index += used;
        }
    }
}
