using System.Globalization;
using System.Text.RegularExpressions;
using Common;
using Structs;
using TwinTales.Server.Net;
using TextInfo = Structs.TextInfo;

namespace TwinTales.Server.Social;

/// <summary>
/// The text of a chat line as the server passes it on: checked against the client's own limits, stripped of markup
/// that only the client may write, and kept formattable for the client that fills its link placeholders.
/// </summary>
public static partial class ChatText
{
    /// <summary>The client's limit, counted as it counts: a link or an emoji is two, any other character one.</summary>
    public const int MaxLength = 25;

    public const int MaxLinks = 3;

    /// <summary>A link's parameter is an id or a role's name, never longer than this.</summary>
    public const int MaxParameter = 32;

    [GeneratedRegex(@"\{([0-9]{1,2})\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<%[0-9]{1,4}>")]
    private static partial Regex Emoji();

    [GeneratedRegex(@"<%[0-9]{1,4}>|<(.*?)>", RegexOptions.Singleline)]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{\{|\}\}|\{([0-9]{1,2})\}|[{}]")]
    private static partial Regex Brace();

    /// <summary>The length the client's limit counts.</summary>
    public static int CountedLength(string text)
    {
        var links = Placeholder().Count(text);
        var emoji = Emoji().Count(text);
        var rest = Emoji().Replace(Placeholder().Replace(text, ""), "");
        return 2 * (links + emoji) + rest.Length;
    }

    /// <summary>
    /// Removes every tag but the emoji markers, as the client does before it sends: a line cannot colour, size or link
    /// anything in the others' views but through its links.
    /// </summary>
    public static string Clean(string text) => Tag().Replace(text, tag => tag.Value.StartsWith("<%") ? tag.Value : "");

    /// <summary>
    /// Doubles every brace that is not the placeholder of one of the line's links, since the client fills a line with
    /// links by composite formatting and a stray brace would make that fail. A brace that the client doubled already,
    /// as it does with what the player typed beside a link, stays as it is. A line without links is shown as it is.
    /// </summary>
    public static string Escape(string text, int links) =>
        links == 0
            ? text
            : Brace()
                .Replace(
                    text,
                    brace =>
                        brace.Value is "{{" or "}}"
                        || (
                            brace.Groups[1].Success
                            && int.Parse(brace.Groups[1].ValueSpan, CultureInfo.InvariantCulture) < links
                        )
                            ? brace.Value
                            : brace.Value.Replace("{", "{{").Replace("}", "}}")
                );

    /// <summary>Checks a line's text and links, and gives the text to pass on.</summary>
    /// <param name="owns">Whether the sender holds an item of that id, for the links that show one.</param>
    public static string Check(
        IReadOnlyList<TextInfo> texts,
        IReadOnlyList<ChatSharedBasicInfo> links,
        Func<uint, bool> owns
    )
    {
        if (texts is not [{ CheckType: UICCheckType.UicCheckContent } typed])
            throw new RefusedException(ErrorCode.EcUicCheckFailed, "a chat line carries exactly one text to check");
        if (typed.Text.Any(char.IsControl))
            throw new RefusedException(ErrorCode.EcUicCheckFailed, "the line holds control characters");
        if (links.Count > MaxLinks)
            throw new RefusedException(ErrorCode.EcChatCountUpToLimit, $"the line holds {links.Count} links");
        for (var index = 0; index < links.Count; index++)
            CheckLink(links[index], index, owns);
        var text = Clean(typed.Text);
        if (links.Count == 0 && PlayerText.ShowsNothing(text))
            throw new RefusedException(ErrorCode.EcUicCheckFailed, "the line is empty");
        if (CountedLength(text) > MaxLength)
            throw new RefusedException(ErrorCode.EcChatContentLimit, $"the line counts {CountedLength(text)}");
        return Escape(text, links.Count);
    }

    private static void CheckLink(ChatSharedBasicInfo link, int index, Func<uint, bool> owns)
    {
        if (link.Index != index || link.SharedParam.Length > MaxParameter || !Enum.IsDefined(link.SharedType))
            throw new RefusedException(ErrorCode.EcUicCheckFailed, $"link {index} is not one the client makes");
        if (
            link.SharedType == ChatSharedType.ChatSharedItem
            && !(
                uint.TryParse(link.SharedParam, NumberStyles.None, CultureInfo.InvariantCulture, out var item)
                && owns(item)
            )
        )
            throw new RefusedException(
                ErrorCode.EcChatSharedItemNotExits,
                $"the sender has no item {link.SharedParam}"
            );
        // Nobody has partners on this server yet, so no partner can be shown.
        if (link.SharedType == ChatSharedType.ChatSharedPartner)
            throw new RefusedException(ErrorCode.EcChatSharedPartnerNotExits, "the sender has no such partner");
    }
}
