/*
 * Holds the chat state that the other members of the class work on, and its life cycle. InitData
 * copies the tables, registers ChatContentNotify for incoming lines and loads the saved talks;
 * ResetData undoes this, saving the talks before it clears them. Each incoming line is filed by
 * channel or partner and in AllChannelChatList, after which views are notified and read the lists
 * back through the getters here.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Common;
using Game;
using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI.Emoji;
using TwinTales.Tables.Rows;
using static CTools.EventEnum;

/// <summary>
/// The client's store of chat: every line the server passes on, by channel, by private partner and all together; the
/// sending of what the player types; the send cooldowns; the channel switches; the private talks kept on disk.
/// </summary>
public sealed partial class ChatManager : Singleton<ChatManager>
{
    /// <summary>
    /// Caps each channel's list, each private talk and AllChannelChatList separately.
    /// </summary>
    public const int ChatMaxCount = 100;
    /// <summary>
    /// Caps the partner list alone; a partner dropped from it keeps the talk in m_PrivateChatDic.
    /// </summary>
    public const int MAX_PRIVATE_PLAYER = 25;
    public const int HistoryMaxNum = 20;

    private readonly Dictionary<ChatChannelType, List<WC_ChatNotify>> m_ChannelChatDic = [];
    private readonly Dictionary<ulong, List<WC_ChatNotify>> m_PrivateChatDic = [];
    private readonly List<ChatConfig> m_ChatConfigList = [];
    /// <summary>
    /// The match is lazy and may span line breaks: in "a&lt;b&gt;c&gt;" it takes "&lt;b&gt;".
    /// </summary>
    private readonly Regex m_TagRegex = new("<(.*?)>", RegexOptions.Singleline);
    /// <summary>
    /// One to four digits between the two marks; group 1 is the key handed to GetEmojiConfigByKey.
    /// </summary>
    private readonly Regex m_EmojiRegex = new(
        Regex.Escape(EmojiText.mEmojiRegStart) + @"([0-9]\d{0,3})" + Regex.Escape(EmojiText.mEmojiRegEnd),
        RegexOptions.Singleline
    );
    /// <summary>
    /// Keys are held weakly and compared by reference, so an entry does not keep a line alive once
    /// the lists have trimmed it.
    /// </summary>
    private readonly ConditionalWeakTable<WC_ChatNotify, StrongBox<DateTime>> arrivals = [];
    /// <summary>
    /// Null outside the span from InitData to ResetData; callers use "?." and then do nothing.
    /// </summary>
    private NotifyManager? notifyManager;
    private GameNetworkManager? networkManager;
    private TimerManager.TimerStateInfo? ChatCDTimer;
    private TimerManager.TimerStateInfo? updateTimer;

    public List<WC_ChatNotify> AllChannelChatList { get; set; } = [];
    public List<EmojiConfig> EmojiConfig { get; set; } = [];
    public List<string> HistoryChatList { get; set; } = [];
    public ChatChannelType ChatViewChannelType { get; set; }
    /// <summary>
    /// Seconds left before the player may send again, by channel; a missing channel counts as 0.
    /// </summary>
    public Dictionary<ChatChannelType, int> ChatCDDic { get; } = [];
    public List<ulong> PrivateChatPlayerList { get; set; } = [];
    public List<ChatQuickReplyConfig> ChatQuickReplyConfig { get; set; } = [];
    /// <summary>
    /// Holds the same rows as EmojiConfig in a list of its own: this one is searched by key, the
    /// other read by position.
    /// </summary>
    public List<EmojiConfig> EmojiConfigList { get; set; } = [];

    /// <summary>The channels with lines from others that the chat window has not shown yet.</summary>
    public HashSet<ChatChannelType> UnreadChannels { get; } = [];

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        ResetData();
        base.RecoverManager();
    }

    public override void InitData()
    {
        notifyManager = NotifyManager.Instance;
        networkManager = GameNetworkManager.Instance;
        // Copies, so that emptying them on a reset leaves the tables whole.
        m_ChatConfigList.AddRange(TableData.GetChatConfigList() ?? []);
        EmojiConfig = [.. TableData.GetEmojiConfigList() ?? []];
        EmojiConfigList = [.. EmojiConfig];
        ChatQuickReplyConfig = [.. TableData.chatQuickReplyConfigList ?? []];
        RegistEvent();
        // A talk read back replaces the one in memory under the same uid, so this has to run
        // before live lines are filed.
        LoadPrivateChatToLocal();
    }

    public override void ResetData()
    {
        // Up to five seconds of private talk would be lost otherwise.
        if (IsActivity)
            SavePrivateChatToLocal(false);
        StopTimer();
        StopCdTimer();
        RemoveEvent();
        (notifyManager, networkManager) = (null, null);
        m_ChannelChatDic.Clear();
        AllChannelChatList.Clear();
        HistoryChatList.Clear();
        ChatQuickReplyConfig = [];
        m_ChatConfigList.Clear();
        // Clears memory alone. No removal save follows, so the stored talks remain for the next
        // load.
        m_PrivateChatDic.Clear();
        (EmojiConfig, EmojiConfigList) = ([], []);
        ChatCDDic.Clear();
        UnreadChannels.Clear();
        arrivals.Clear();
        PrivateChatPlayerList.Clear();
        ChatViewChannelType = ChatChannelType.ChatChannelNone;
    }

    public override void RegistEvent() =>
        NotifyManager.Instance.RegistNotify<WC_ChatNotify>(E.WC_CHAT_NOTIFY, ChatContentNotify, this);

    public override void RemoveEvent() =>
        NotifyManager.Instance.RemoveNotify<WC_ChatNotify>(E.WC_CHAT_NOTIFY, ChatContentNotify);

    public void SetChannelType(ChatChannelType type) => ChatViewChannelType = type;

    /// <summary>The stored list itself; one is made for a channel or partner that has none yet.</summary>
    public List<WC_ChatNotify> GetChatList(ChatChannelType chatType, ulong playerID)
    {
        // playerID matters for private talk only; other channels ignore it.
        if (chatType == ChatChannelType.ChatChannelPrivate)
            return ListOf(m_PrivateChatDic, playerID);
        return ListOf(m_ChannelChatDic, chatType);
    }

    /// <summary>
    /// Filters a fresh copy by the switches as they stand now, so turning a channel back on brings
    /// its kept lines back. Hidden lines still use up the cap: of 100 lines with 30 in closed
    /// channels, 70 are returned.
    /// </summary>
    public List<WC_ChatNotify> GetAllChannelChatList() =>
        [.. AllChannelChatList.Where(chat => GetChatSetting(chat.ChatType, chat.ChannelType))];

    /// <summary>The mini chat's lines.</summary>
    public List<WC_ChatNotify> GetAllChannelChatListExceptPrivateChat() =>
        [.. GetAllChannelChatList().Where(chat => chat.ChannelType != ChatChannelType.ChatChannelPrivate)];

    /// <summary>
    /// Null when the tables have no row for the channel; ChatContentNotify then drops the line and
    /// SendChatContent sends nothing.
    /// </summary>
    public ChatConfig? GetChatConfig(ChatChannelType chatChannelType) =>
        m_ChatConfigList.Find(row => row.channel_type == (int)chatChannelType);

    /// <summary>The channels that have a tab.</summary>
    public List<ChatConfig> GetCanShowChatConfig() => m_ChatConfigList.FindAll(row => row.is_visible != 0);

    /// <summary>
    /// The index is a position in EmojiConfig, not an emoji's key.
    /// </summary>
    public EmojiConfig? GetEmojiConfig(int index)
    {
        if (index >= 0 && index < EmojiConfig.Count)
            return EmojiConfig[index];
        OutLogManager.LogError("不存在的表情索引");
        return null;
    }

    public EmojiConfig? GetEmojiConfigByKey(string key) => EmojiConfigList.Find(row => row.key == key);

    public int GetChatCD(ChatChannelType type) => ChatCDDic.GetValueOrDefault(type);

    public void SendGMCommand(string command) =>
        networkManager?.Send(
            networkManager.GetClientPacket<CW_GM_Command>(CmdId.MessageID.CwGmcommand)?.SetData(command)
        );

    /// <summary>
    /// The new list is stored before it is returned, so lines added to it are kept. Merely reading
    /// a talk through GetChatList therefore creates an empty entry.
    /// </summary>
    private static List<WC_ChatNotify> ListOf<TKey>(Dictionary<TKey, List<WC_ChatNotify>> lists, TKey key)
        where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list;
    }

    /// <summary>Drops the oldest entries beyond the cap.</summary>
    private static void Trim<T>(List<T> list, int cap)
    {
        // Lists grow at the end, so the oldest entries are at the front: with 103 entries and a
        // cap of 100, the first three go.
        if (list.Count > cap)
            list.RemoveRange(0, list.Count - cap);
    }
}
