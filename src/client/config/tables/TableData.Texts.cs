/*
 * Holds the access to tables of text and chat content, such as localized strings, item texts,
 * error codes, chat, emoji and quick replies. The two localization tables have the lowest numbers
 * in TABLE_ENUM and are filled before the rest, because rows of other tables resolve their text
 * keys against them. Getters read through Rows by row type, and the Init methods feed the tables
 * in through Fill.
 */
using TwinTales.Tables.Rows;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>
    /// Other tables depend on this one while they are being filled, so it must be in place before
    /// their row steps run.
    /// </summary>
    public static Dictionary<int, LocalizationConfig>? localizationConfigDic => Rows<LocalizationConfig>.Map;
    public static List<LocalizationConfig>? localizationConfigList => Rows<LocalizationConfig>.List;
    public static Dictionary<int, ItemLocalizationConfig>? itemLocalizationConfigDic =>
        Rows<ItemLocalizationConfig>.Map;
    public static List<ItemLocalizationConfig>? itemLocalizationConfigList => Rows<ItemLocalizationConfig>.List;
    /// <summary>
    /// Named errorDic, while the row type is ErrorCodeConfig and the method is
    /// GetErrorCodeConfigDic; search for all three when changing this table.
    /// </summary>
    public static Dictionary<int, ErrorCodeConfig>? errorDic => Rows<ErrorCodeConfig>.Map;
    public static List<ErrorCodeConfig>? errorList => Rows<ErrorCodeConfig>.List;
    public static Dictionary<int, ChatConfig>? chatConfigDic => Rows<ChatConfig>.Map;
    public static List<ChatConfig>? chatConfigList => Rows<ChatConfig>.List;
    public static Dictionary<int, EmojiConfig>? emojiConfigDic => Rows<EmojiConfig>.Map;
    public static List<EmojiConfig>? emojiConfigList => Rows<EmojiConfig>.List;
    public static Dictionary<int, ChatQuickReplyConfig>? chatQuickReplyConfigDic => Rows<ChatQuickReplyConfig>.Map;
    public static List<ChatQuickReplyConfig>? chatQuickReplyConfigList => Rows<ChatQuickReplyConfig>.List;
    public static Dictionary<int, NoticeConfig>? noticeConfigDic => Rows<NoticeConfig>.Map;
    public static List<NoticeConfig>? noticeConfigList => Rows<NoticeConfig>.List;

    public static LocalizationConfig? GetLocalizationConfigById(int id) => Rows<LocalizationConfig>.Find(id);

    /// <summary>
    /// Returns the whole dictionary although the name reads like a single row; use
    /// GetLocalizationConfigById for one entry.
    /// </summary>
    public static Dictionary<int, LocalizationConfig>? GetLocalizationConfig() => localizationConfigDic;

    public static List<LocalizationConfig>? GetLocalizationConfigList() => localizationConfigList;

    /// <summary>
    /// Runs first of all tables, at 0, so its row step cannot look anything up in another table.
    /// </summary>
    public static void InitLocalizationConfig() =>
        Fill<LocalizationConfig>(LOCALIZATION_CONFIG, row => row.InitLocalizationConfig());

    public static ItemLocalizationConfig? GetItemLocalizationConfigById(int id) =>
        Rows<ItemLocalizationConfig>.Find(id);

    public static Dictionary<int, ItemLocalizationConfig>? GetItemLocalizationConfig() => itemLocalizationConfigDic;

    public static List<ItemLocalizationConfig>? GetItemLocalizationConfigList() => itemLocalizationConfigList;

    /// <summary>
    /// Hands over no row callback, unlike InitLocalizationConfig, so the rows stay as Fill leaves
    /// them.
    /// </summary>
    public static void InitItemLocalizationConfig() => Fill<ItemLocalizationConfig>(ITEM_LOCALIZATION_CONFIG);

    /// <summary>
    /// The id is the key of the row in the table. An error code without a row can give null, so
    /// callers need a fallback text.
    /// </summary>
    public static ErrorCodeConfig? GetErrorCodeConfigById(int id) => Rows<ErrorCodeConfig>.Find(id);

    public static Dictionary<int, ErrorCodeConfig>? GetErrorCodeConfigDic() => errorDic;

    public static List<ErrorCodeConfig>? GetErrorCodeConfigList() => errorList;

    public static void InitErrorCodeConfig() =>
        Fill<ErrorCodeConfig>(ERROR_CODE_CONFIG, row => row.InitErrorCodeConfig());

    public static ChatConfig? GetChatConfigById(int id) => Rows<ChatConfig>.Find(id);

    public static Dictionary<int, ChatConfig>? GetChatConfigDic() => chatConfigDic;

    public static List<ChatConfig>? GetChatConfigList() => chatConfigList;

    /// <summary>
    /// The only Init method among these text tables that sets deriveFirst; InitEmojiConfig and the
    /// others leave it at its default.
    /// </summary>
    public static void InitChatConfig() =>
        Fill<ChatConfig>(CHAT_CONFIG, row => row.InitChatConfig(), deriveFirst: true);

    public static EmojiConfig? GetEmojiConfigById(int id) => Rows<EmojiConfig>.Find(id);

    public static Dictionary<int, EmojiConfig>? GetEmojiConfigDic() => emojiConfigDic;

    public static List<EmojiConfig>? GetEmojiConfigList() => emojiConfigList;

    public static void InitEmojiConfig() => Fill<EmojiConfig>(EMOJI_CONFIG, row => row.InitEmojiConfig());

    /// <summary>
    /// Gives one quick reply, not the dictionary, in spite of Dic in the name.
    /// </summary>
    public static ChatQuickReplyConfig? GetChatQuickReplyConfigDicById(int id) => Rows<ChatQuickReplyConfig>.Find(id);

    public static Dictionary<int, ChatQuickReplyConfig>? GetChatQuickReplyConfigDic() => chatQuickReplyConfigDic;

    public static List<ChatQuickReplyConfig>? GetChatQuickReplyConfigList() => chatQuickReplyConfigList;

    /// <summary>
    /// Number 37, well after chat (17) and emoji (18), so both are available to this row step.
    /// </summary>
    public static void InitChatQuickReplyConfig() =>
        Fill<ChatQuickReplyConfig>(CHAT_QUICK_REPLY_CONFIG, row => row.InitChatQuickReplyConfig());
}
