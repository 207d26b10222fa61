using System.Text.RegularExpressions;

namespace CView;

/// <summary>
/// The chat input treats a link and an emoji as one character: deleting inside one takes the whole of it away.
/// </summary>
public static partial class ChatInput
{
    [GeneratedRegex("<hyperlink=([^>\n\\s]+)>(.*?)(</hyperlink>)", RegexOptions.Singleline)]
    private static partial Regex Link();

    [GeneratedRegex(@"<%([0-9]\d{0,3})>", RegexOptions.Singleline)]
    private static partial Regex Emoji();

    public static int LinkCount(string text) => Link().Count(text);

    /// <summary>
    /// When one character was deleted inside a link or an emoji marker, the old text without that whole piece; else
    /// the new text as it stands.
    /// </summary>
    public static string AfterDeletion(string oldText, string newText)
    {
        if (oldText.Length != newText.Length + 1)
            return newText;
        // Among equal characters in a row, any one may have been the one deleted.
        var (first, last) = (FirstDifference(oldText, newText), FirstDifference(oldText, newText));
        while (first > 0 && oldText[first - 1] == oldText[last])
            first--;
        foreach (var pattern in (Regex[])[Link(), Emoji()])
        {
            foreach (Match piece in pattern.Matches(oldText))
            {
                if (first >= piece.Index && last < piece.Index + piece.Length)
                    return oldText.Remove(piece.Index, piece.Length);
            }
        }
        return newText;
    }

    /// <summary>Where the deleted character stood in the old text.</summary>
    private static int FirstDifference(string oldText, string newText)
    {
        var at = 0;
        while (at < newText.Length && oldText[at] == newText[at])
            at++;
        return at;
    }
}
