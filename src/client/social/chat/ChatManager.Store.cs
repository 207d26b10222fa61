/*
 * Keeps chat settings and private talks across sessions. A switch is written the moment it
 * changes, while talks are written as one block: by a timer every few seconds, when a talk is
 * removed, and on a reset. LoadPrivateChatToLocal fills the talks and the partner list and then
 * starts that timer, so it comes before the first periodic save.
 */
using System.Globalization;
using System.Text.Json;
using Common;
using Game;
using Google.Protobuf;
using static Common.CommonEnum;
using static CTools.EventEnum;

// The channel switches and the private talks live in the local store. A talk is kept as the JSON of its lines, by the
// partner's uid, so that it survives a restart.
public sealed partial class ChatManager
{
    private const float SaveInterval = 5;

    private static LocalStorageManager Store => LocalStorageManager.Instance;

    /// <summary>The key of a channel's switch, text or voice; 0 for a channel that cannot be switched off.</summary>
    public static LOCAL_STORAGE_KEY ToLocalChannelStorageKey(ChatType chatType, ChatChannelType type)
    {
        if (type is < ChatChannelType.ChatChannelNearby or > ChatChannelType.ChatChannelPrivate)
            return LOCAL_STORAGE_KEY.INVALID;
        // The voice keys lie six above the text keys, so the runs stay apart while the range above
        // holds at most six channels. A channel numbered 2 would get 3 for text and 9 for voice.
        return (LOCAL_STORAGE_KEY)((int)type + (chatType == ChatType.ChatContentText ? 1 : 7));
    }

    public bool GetChatSetting(ChatType chatType, ChatChannelType channelType)
    {
        var key = ToLocalChannelStorageKey(chatType, channelType);
        if (key == LOCAL_STORAGE_KEY.INVALID)
            return true;
        var stored = Store.GetData(key);
        // A switch that was never stored counts as on.
        return string.IsNullOrEmpty(stored) || stored == "1";
    }

    public void SetChatSetting(ChatType chatType, ChatChannelType channelType, bool isOpen)
    {
        var key = ToLocalChannelStorageKey(chatType, channelType);
        if (key == LOCAL_STORAGE_KEY.INVALID)
            return;
        Store.SaveData(key, isOpen ? "1" : "0");
        // Comes after the save, because listeners read the switch back through GetChatSetting.
        NotifyManager.Instance.Notify(E.CHAT_SETTING_CHANGE_SEND_UI, channelType);
    }

    public void RemovePrivateChatInfoByUid(ulong uid)
    {
        m_PrivateChatDic.Remove(uid);
        SavePrivateChatToLocal(true);
    }

    public void SavePrivateChatToLocal(bool isRemove)
    {
        // With no talks in memory, a timer tick leaves the stored ones alone; a removal has to
        // overwrite them, or the last talk removed would return on the next load.
        if (m_PrivateChatDic.Count == 0)
        {
            if (isRemove)
                Store.SaveData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO, "");
            return;
        }
        // Each line is a JSON string inside the outer JSON, so ReadLine can drop one bad line and
        // keep its neighbours.
        var talks = m_PrivateChatDic.ToDictionary(
            talk => talk.Key.ToString(CultureInfo.InvariantCulture),
            talk => talk.Value.Select(line => JsonFormatter.Default.Format(line)).Where(json => json != "").ToList()
        );
        Store.SaveData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO, JsonSerializer.Serialize(talks));
    }

    /// <summary>Reads the talks back, and their partners; a damaged entry loses only itself.</summary>
    public void LoadPrivateChatToLocal()
    {
        if (Store.GetData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO) is { Length: > 0 } stored)
        {
            foreach (var (name, lines) in ReadTalks(stored))
            {
                if (!ulong.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var uid))
                    continue;
                // ReadLine gives null for a line it cannot parse, and OfType leaves those out.
                m_PrivateChatDic[uid] = [.. lines.Select(ReadLine).OfType<WC_ChatNotify>()];
                if (uid != 0)
                    AddPrivateChatPlayer(uid);
            }
        }
        StartTimer();
    }

    public void StartTimer()
    {
        StopTimer();
        TimerManager.Instance.AddAction(this, OnUpdate, SaveInterval, ref updateTimer, true, "ChatManager:", true);
    }

    public void StopTimer() => updateTimer?.Stop(ref updateTimer);

    public void OnUpdate() => SavePrivateChatToLocal(false);

    private static Dictionary<string, List<string>> ReadTalks(string stored)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, List<string>>>(stored) ?? [];
        }
        catch (JsonException e)
        {
            OutLogManager.LogWarning($"私聊记录无法读取: {e.Message}");
            return [];
        }
    }

    /// <summary>
    /// Malformed JSON and JSON that does not fit the message raise two unrelated exception types,
    /// so both are caught.
    /// </summary>
    private static WC_ChatNotify? ReadLine(string json)
    {
        try
        {
            return JsonParser.Default.Parse<WC_ChatNotify>(json);
        }
        catch (InvalidProtocolBufferException)
        {
            return null;
        }
        catch (InvalidJsonException)
        {
            return null;
        }
    }
}
