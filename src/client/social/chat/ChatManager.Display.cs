using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Common;
using Game;
using TwinTales.Client.UI;

// Another player's line is shown exactly as it was typed: only our own emoji and the line's links become markup, and
// a brace that is not a link's placeholder is only a brace.
public sealed partial class ChatManager
{
    /// <summary>The line as the chat screens show it, its emoji at the size given.</summary>
    public string GetChatText(WC_ChatNotify? packet, int emojiSize) => ShownText(packet, emojiSize, tappable: false);

    /// <summary>
    /// The same line with each player's name marked as a link to the player, which a label that takes links shows as
    /// the same words and makes tappable. The link is named by the player's number, the name a tap reports.
    /// </summary>
    public string GetTappableChatText(WC_ChatNotify? packet, int emojiSize) =>
        ShownText(packet, emojiSize, tappable: true);

    private string ShownText(WC_ChatNotify? packet, int emojiSize, bool tappable)
    {
        if (packet is null)
            return "";
        string?[] arguments = new string?[packet.Data.Count];
        foreach (var shared in packet.Data)
        {
            if (shared.BasicInfo is not { } link || link.Index >= arguments.Length)
                continue;
            if (link.SharedType != ChatSharedType.ChatSharedRoleName)
                continue;
            var name = CommonUIHelp.GetColorTextMessage(
                $"【{RichText.Literal(link.SharedParam)}】",
                CommonUIHelp.GetRoleNameTextColor()
            );
            // A parameter that could not stand as a link's name is shown and not made tappable.
            arguments[link.Index] =
                tappable && m_LinkNameRegex.IsMatch(link.SharedParam) ? GetLinkStr(link.SharedParam, name) : name;
        }
        var text = Fill(packet.Content, arguments, literal: true);
        if (
            packet.ChannelType
            is ChatChannelType.ChatChannelFamily
                or ChatChannelType.ChatChannelTeam
                or ChatChannelType.ChatChannelPrivate
        )
            text = CommonUIHelp.GetColorTextMessage(text, GetBigChatTextColor(packet.ChannelType));
        return m_EmojiRegex.Replace(
            text,
            emoji => string.Create(CultureInfo.InvariantCulture, $"<size={emojiSize}>{emoji.Value}</size>")
        );
    }

    [GeneratedRegex(@"^[^<>\s]+$")]
    private static partial Regex m_LinkNameRegex { get; }

    /// <summary>The line as an input field takes it: its links gone, its emoji and any other markup as typed.</summary>
    public string GetChatCopyText(WC_ChatNotify? packet) =>
        packet is null ? "" : Fill(packet.Content, new string?[packet.Data.Count], literal: false);

    public static string GetBigChatTextColor(ChatChannelType type) =>
        type switch
        {
            ChatChannelType.ChatChannelFamily => "#1fabb0",
            ChatChannelType.ChatChannelTeam => "#58a52f",
            ChatChannelType.ChatChannelSystem => "#f15858",
            ChatChannelType.ChatChannelPrivate => "#a130e9",
            _ => "#f6fbff",
        };

    public static string GetBattleChatTextColor(ChatChannelType type) =>
        type switch
        {
            ChatChannelType.ChatChannelFamily => "#36f8ff",
            ChatChannelType.ChatChannelTeam => "#58ea9e",
            ChatChannelType.ChatChannelSystem => "#f15858",
            ChatChannelType.ChatChannelPrivate => "#b94efb",
            _ => "#f6fbff",
        };

    /// <summary>
    /// Puts each link's text in the place of its placeholder "{n}". A line with links came with its other braces
    /// doubled, which are undone; one without links is taken as it is. A placeholder beyond the links stays as typed.
    /// </summary>
    /// <param name="literal">Whether the rest is shown as typed, a known emoji excepted, rather than kept as markup.</param>
    private string Fill(string content, string?[] arguments, bool literal)
    {
        var text = new StringBuilder(content.Length);
        for (var at = 0; at < content.Length; )
        {
            var rest = content.AsSpan(at);
            if (arguments.Length > 0 && rest.Length > 1 && rest[0] is '{' or '}' && rest[1] == rest[0])
            {
                text.Append(rest[0]);
                at += 2;
            }
            else if (arguments.Length > 0 && Placeholder(rest, arguments.Length) is var (index, length))
            {
                text.Append(arguments[index]);
                at += length;
            }
            else if (
                literal
                && rest[0] == '<'
                && m_EmojiRegex.Match(content, at) is { Success: true } emoji
                && emoji.Index == at
                && GetEmojiConfigByKey(emoji.Groups[1].Value) is not null
            )
            {
                text.Append(emoji.Value);
                at += emoji.Length;
            }
            else
            {
                text.Append(literal ? RichText.Literal(rest[..1].ToString()) : rest[0]);
                at++;
            }
        }
        return text.ToString();
    }

    /// <summary>The link number and length of a placeholder at the start, when it names one of the links.</summary>
    private static (int Index, int Length)? Placeholder(ReadOnlySpan<char> text, int count)
    {
        var close = text.IndexOf('}');
        if (text[0] != '{' || close is < 2 or > 5)
            return null;
        if (!int.TryParse(text[1..close], NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            return null;
        return index < count ? (index, close + 1) : null;
    }
}
