/*
 * Defines the rows for chat channels, quick replies and emoji. Their Init methods resolve text
 * keys into display text and, for a channel, parse the list of receive types, leaving alone
 * whatever is already set.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>A chat channel.</summary>
public class ChatConfig
{
    public int id;
    public int channel_type;
    public string? channel_name_localization_key;
    public int cd_interval;
    public int if_chat;
    public int count_limit;
    public int level_limit;
    public string? recv_type;
    public int is_visible;

    public string? channel_name;
    public List<int>? RecvTypeList;

    public void InitChatConfig()
    {
        channel_name ??= TakeText(ref channel_name_localization_key);
        // The column must exist, but its content is read leniently: "1$x$3" gives 1 and 3, and an
        // empty column gives an empty list. Only null throws.
        RecvTypeList ??= ValidInts(TakeItems(ref recv_type));
    }
}

public class ChatQuickReplyConfig
{
    public int id;
    public string? text_localization_key;

    public string? text;

    public void InitChatQuickReplyConfig() => text ??= TakeText(ref text_localization_key);
}

public class EmojiConfig
{
    public int id;
    public string? key;
    public int frames;
    public float x;
    public float y;
    public float size;
    public int emoji_size;
    public string? text_localization_key;

    public string? text;

    public void InitEmojiConfig() => text ??= TakeText(ref text_localization_key);
}
