using System.Globalization;
using System.Text.RegularExpressions;
using Common;
using Game;
using Google.Protobuf;
using Structs;
using TextInfo = Structs.TextInfo;

// What the player types becomes a line on the wire: links turn into numbered placeholders beside their records, and
// every tag but a known emoji is taken out, since the server passes the text on to everyone.
public sealed partial class ChatManager
{
    public const int MaxCountedLength = 25;
    private const int MaxLinks = 3;
    private const string LinkFormatError = "Error 聊天超链接格式错误";

    private static readonly Regex LinkRegex = new(
        "<hyperlink=([^>\n\\s]+)>(.*?)(</hyperlink>)",
        RegexOptions.Singleline
    );

    public void SendChatContent(
        ChatChannelType channel_type,
        ChatType chatType,
        string message,
        ulong target_uid,
        string voiceUrl
    )
    {
        AddHistoryChat(message);
        if (GetChatConfig(channel_type) is null)
            return;
        var text = message;
        var links = GetSharedInfos(ref text);
        if (links.Count == 0 && text == "")
            return;
        var send = new CW_ChatSend
        {
            ChannelType = channel_type,
            ChatType = chatType,
            VoiceUrl = voiceUrl,
            TargetUid = target_uid,
            Info = { links },
        };
        UICCheckManager.Instance.SendUic(
            [new TextInfo { CheckType = UICCheckType.UicCheckContent, Text = text }],
            (uint)CmdId.MessageID.CwChatSend,
            send.ToByteString()
        );
    }

    /// <summary>Turns the typed text into the text to send, and gives the records of its links.</summary>
    public List<ChatSharedBasicInfo> GetSharedInfos(ref string text)
    {
        List<ChatSharedBasicInfo> links = [];
        var typed = text;
        // In a line with links every typed brace goes out doubled, so that a typed "{0}" is not taken for a link.
        text = LinkRegex.Replace(
            Doubled(text),
            match =>
            {
                var parts = Undoubled(match.Groups[1].Value).Split('_');
                if (parts.Length < 2 || ParseSharedType(parts[0]) is not { } kind)
                {
                    OutLogManager.LogError(LinkFormatError);
                    return match.Value;
                }
                var index = (uint)links.Count;
                links.Add(
                    new()
                    {
                        Index = index,
                        SharedType = kind,
                        SharedParam = parts[1],
                    }
                );
                return "{" + index.ToString(CultureInfo.InvariantCulture) + "}";
            }
        );
        if (links.Count == 0)
            text = typed;
        text = m_EmojiRegex.Replace(
            text,
            emoji => GetEmojiConfigByKey(emoji.Groups[1].Value) is null ? "" : emoji.Value
        );
        text = m_TagRegex.Replace(text, tag => m_EmojiRegex.IsMatch(tag.Value) ? tag.Value : "");
        return links;
    }

    private static string Doubled(string text) => text.Replace("{", "{{").Replace("}", "}}");

    private static string Undoubled(string text) => text.Replace("{{", "{").Replace("}}", "}");

    /// <summary>Whether the line may go out; a refusal is shown as a toast.</summary>
    public bool IsCanSendIsChannel(string message, ChatChannelType type, ulong target_uid)
    {
        if (string.IsNullOrEmpty(message))
            return Refuse(TextEnum.E.SEND_MESSAGE_NONE);
        if (type == ChatChannelType.ChatChannelPrivate && target_uid == 0)
            return Refuse(TextEnum.E.CHAT_NOT_CHOOSE_TARGET);
        if (GetMessageLength(message) > MaxCountedLength)
            return Refuse(TextEnum.E.CHAT_ERRORCODE_OUT_BYTES);
        if (GetChatConfig(type) is not { } row)
        {
            OutLogManager.LogError("未找到该频道");
            return false;
        }
        if (RoleManager.Instance.PlayerData?.GeneralInfo is not { } me)
            return false;
        if (me.Lv < row.level_limit)
            return Refuse(SocialText.WithNumber(TextEnum.E.CHAT_ERRORCODE_LOW_LEVEL, row.level_limit));
        if (type == ChatChannelType.ChatChannelTeam && !TeamManager.Instance.GetIsPlayerHaveTeam())
            return false;
        if (LinkRegex.Count(message) > MaxLinks)
            return Refuse(TextEnum.E.CHAT_ERRORCODE_OUT_LINKS);
        if (GetChatCD(type) != 0)
            return Refuse(TextEnum.E.CHAT_TIME_FREQUENT);
        if (row.if_chat == 0)
            return Refuse(TextEnum.E.CHAT_FORBID_CHANNEL_TALK);
        return true;
    }

    /// <summary>A link or an emoji counts two, any other UTF-16 unit one.</summary>
    public int GetMessageLength(string message)
    {
        var links = LinkRegex.Count(message);
        var rest = LinkRegex.Replace(message, "");
        var emoji = m_EmojiRegex.Count(rest);
        return 2 * (links + emoji) + m_EmojiRegex.Replace(rest, "").Length;
    }

    /// <summary>Keeps what was sent, each link as its name as it was typed.</summary>
    public void AddHistoryChat(string message)
    {
        HistoryChatList.Add(LinkRegex.Replace(message, link => link.Groups[2].Value));
        Trim(HistoryChatList, HistoryMaxNum);
    }

    /// <param name="message">The link's kind and parameter, joined by "_".</param>
    public string GetLinkStr(string message, string showName) => $"<hyperlink={message}>{showName}</hyperlink>";

    public bool GetChatSharedBasicInfoIsHave(string id, ChatSharedType type)
    {
        _ = ulong.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out _);
        return true;
    }

    private static ChatSharedType? ParseSharedType(string kind) =>
        Enum.TryParse<ChatSharedType>(kind, out var parsed) && Enum.IsDefined(parsed) ? parsed : null;

    private static bool Refuse(TextEnum.E code) => Refuse(SocialText.Get(code));

    private static bool Refuse(string text)
    {
        PopUpManager.Instance.ShowMessage(text);
        return false;
    }
}
