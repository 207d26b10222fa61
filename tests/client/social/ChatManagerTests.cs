/*
 * Exercises ChatManager with no window and no server. The constructor gives the player uid 1, so a
 * line from that uid counts as the player's own. Raise puts a line on the notification bus, and
 * the manager has handled it by the time the call returns, so lists, cooldowns and partners are
 * read straight after. Text conversion and send checks are called directly. Tests of saved talks
 * call RecoverManager and then InitManager, because the first writes the store and the second
 * reads it.
 */
using Common;
using Game;
using Structs;
using static Common.CommonEnum;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests.Social;

/// <summary>The chat store with lines raised on the bus as the packet raises them, and the game's own tables.</summary>
public sealed class ChatManagerTests : IDisposable
{
    private const ulong Me = 1;

    private readonly GameDriver game = new();

    public ChatManagerTests() =>
        RoleManager.Instance.PlayerData = new()
        {
            GeneralInfo = new() { Uid = Me, Lv = 1 },
        };

    private static ChatManager Chat => ChatManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Another_players_markup_braces_and_length_are_shown_as_typed_and_only_our_emoji_are_drawn()
    {
        // One copy is 30 characters, so 17 make 510, and the cut at 500 drops the last copy's two
        // emoji tags.
        var hostile = string.Concat(Enumerable.Repeat("<size=900>{0}a{b}{7}<%5><%999>", 17))[..500];
        var line = Line(ChatChannelType.ChatChannelWorld, sender: 2, hostile);
        line.Data.Add(Link(0, ChatSharedType.ChatSharedRoleName, "<color=#ff0000>名"));
        line.Data.Add(Link(9, ChatSharedType.ChatSharedRoleName, "out of range"));

        var shown = Chat.GetChatText(line, 60);
        Assert.DoesNotContain("<size=900>", shown);
        // A typed opening angle bracket is escaped, also inside the link's parameter. {0} becomes
        // the coloured name, {7} has no link and stays, emoji 5 is wrapped in the size passed in,
        // 60, and 999, being no known emoji, is escaped like any other tag.
        Assert.StartsWith(
            "<lt>size=900><color=#4268B1>【<lt>color=#ff0000>名】</color>a{b}{7}<size=60><%5></size><lt>%999>",
            shown
        );
        // The copied text keeps markup unescaped but loses {0}, the placeholder that has a link.
        Assert.StartsWith("<size=900>a{b}{7}<%5><%999><size=900>a", Chat.GetChatCopyText(line));
        // Without links nothing is a placeholder.
        Assert.Equal("a{b<lt>b>{0}", Chat.GetChatText(Line(ChatChannelType.ChatChannelWorld, 2, "a{b<b>{0}"), 60));
    }

    /// <summary>A player's name is marked as a link only where the markup could not show as written.</summary>
    [Theory]
    [InlineData("100001", "<hyperlink=100001><color=#4268B1>【100001】</color></hyperlink>")]
    [InlineData("小 红", "<color=#4268B1>【小 红】</color>")]
    [InlineData("x<b>", "<color=#4268B1>【x<lt>b>】</color>")]
    public void A_players_name_in_a_shown_line_is_a_link_named_by_its_parameter(string param, string shown)
    {
        var line = Line(ChatChannelType.ChatChannelWorld, sender: 2, "找{0}");
        line.Data.Add(Link(0, ChatSharedType.ChatSharedRoleName, param));
        // A name of digits is wrapped in a hyperlink named by the parameter; one with a space or
        // an angle bracket keeps its colour but cannot be tapped.
        Assert.Equal("找" + shown, Chat.GetTappableChatText(line, 60));
    }

    /// <summary>
    /// A link becomes {0} and its data goes into the list: 1_77 splits at the underscore, while 177
    /// has none, so its words stay as plain text. Emoji 5 is kept; the unknown 99 and the bold tags
    /// are stripped. Typed braces are doubled when the line has a link, so a typed {0} goes out as
    /// {{0}} and cannot pass for a placeholder; with no link they stay single.
    /// </summary>
    [Theory]
    [InlineData("ab<hyperlink=1_77>剑</hyperlink><%5><b>c</b>", "ab{0}<%5>c", 1)]
    [InlineData("ab<hyperlink=1_77>剑</hyperlink><%99><b>c</b>", "ab{0}c", 1)]
    [InlineData("<hyperlink=177>a{b</hyperlink>", "a{b", 0)]
    [InlineData("<hyperlink=ChatSharedRoleName_x_y>名</hyperlink>", "{0}", 1)]
    [InlineData("{0}<hyperlink=10_小红>小红</hyperlink>{", "{{0}}{0}{{", 1)]
    [InlineData("{0}<b>{</b>", "{0}{", 0)]
    public void A_typed_line_goes_out_with_placeholders_for_its_links_and_no_tags_but_known_emoji(
        string typed,
        string sent,
        int links
    )
    {
        game.AllowError("聊天超链接格式错误");
        var text = typed;
        var shared = Chat.GetSharedInfos(ref text);
        Assert.Equal((sent, links), (text, shared.Count));
        if (links == 1)
            Assert.Equal(0u, shared[0].Index);
        Chat.AddHistoryChat(typed);
    }

    [Fact]
    public void Links_and_emoji_count_two_and_the_send_check_refuses_in_its_order()
    {
        // The two letters count one each, the link two whatever its words, and each emoji tag two,
        // 1234 included: 2 + 2 + 2 + 2 = 8.
        Assert.Equal(8, Chat.GetMessageLength("ab<hyperlink=1_77>剑</hyperlink><%5><%1234>"));
        // Empty text and a missing partner both apply here, yet the first message asks for text,
        // so the text is checked before the target. The five refusals leave four messages.
        Assert.False(Chat.IsCanSendIsChannel("", ChatChannelType.ChatChannelPrivate, 0));
        Assert.False(Chat.IsCanSendIsChannel("hi", ChatChannelType.ChatChannelPrivate, 0));
        Assert.False(Chat.IsCanSendIsChannel(new string('字', 30), ChatChannelType.ChatChannelMiddle, 0));
        Assert.False(Chat.IsCanSendIsChannel("hi", ChatChannelType.ChatChannelTeam, 0));
        Assert.False(Chat.IsCanSendIsChannel("hi", ChatChannelType.ChatChannelSystem, 0));
        Assert.True(Chat.IsCanSendIsChannel("hi<%5>", ChatChannelType.ChatChannelWorld, 0));
        Assert.Equal(
            ["请先输入要说的话", "请先选择私聊对象", "说的话太长了", "这个频道不能发言"],
            PopUpManager.Instance.MsgQuene
        );
    }

    [Fact]
    public void An_own_line_starts_its_channels_cooldown_which_ticks_down_each_second_and_then_stops()
    {
        var ticks = new List<int>();
        NotifyManager.Instance.RegistNotify(
            CHAT_SEND_TIME_CD_UI,
            () => ticks.Add(Chat.GetChatCD(ChatChannelType.ChatChannelWorld)),
            Chat
        );
        Raise(Line(ChatChannelType.ChatChannelWorld, Me, "hi"));
        Assert.Equal(5, Chat.GetChatCD(ChatChannelType.ChatChannelWorld));
        // Seven seconds outlast the cooldown's five, so a tick after zero would show as an extra
        // entry. The start at 5 raises no event of its own.
        game.Wait(7);
        Assert.Equal([4, 3, 2, 1, 0], ticks);
    }

    [Fact]
    public void Lists_keep_the_last_hundred_lines_and_a_system_line_stands_in_the_channels_its_row_names()
    {
        for (var i = 0; i < 101; i++)
            Raise(Line(ChatChannelType.ChatChannelWorld, 2, $"{i}"));
        Raise(Line(ChatChannelType.ChatChannelSystem, 0, "notice"));
        // The world list receives 0 to 100 and then the notice, 102 lines in all, so 0 and 1 have
        // fallen out.
        Assert.Equal("2", Chat.GetChatList(ChatChannelType.ChatChannelWorld, 0)[0].Content);
        Assert.Equal("notice", Chat.GetChatList(ChatChannelType.ChatChannelNearby, 0).Single().Content);
        Assert.Equal(100, Chat.AllChannelChatList.Count);
    }

    [Fact]
    public void Private_lines_go_to_the_other_party_and_the_oldest_of_twenty_six_partners_is_dropped()
    {
        Raise(Line(ChatChannelType.ChatChannelPrivate, Me, "to 3", target: 3));
        // An own line is filed under its target, 3, but does not make 3 a partner, so that talk
        // takes no place among the twenty-five.
        Assert.Empty(Chat.PrivateChatPlayerList);
        // Uids 10 to 35 are 26 partners; the last pushes out 10, which leaves 11 in front.
        for (ulong partner = 10; partner < 36; partner++)
            Raise(Line(ChatChannelType.ChatChannelPrivate, partner, "hi", target: Me));
        Assert.Equal("to 3", Chat.GetChatList(ChatChannelType.ChatChannelPrivate, 3).Single().Content);
        Assert.Equal(25, Chat.PrivateChatPlayerList.Count);
        Assert.Equal(11ul, Chat.PrivateChatPlayerList[0]);
    }

    [Fact]
    public void Switches_live_under_their_channels_keys_and_a_reset_saves_the_talks_first()
    {
        Assert.Equal(
            LOCAL_STORAGE_KEY.CHAT_SETTING_WORLD_VOICE,
            ChatManager.ToLocalChannelStorageKey(0, ChatChannelType.ChatChannelWorld)
        );
        // The recruit channel's text switch cannot be turned off: after this call the setting
        // still reads true.
        Chat.SetChatSetting(ChatType.ChatContentText, ChatChannelType.ChatChannelRecruit, false);
        Chat.SetChatSetting(ChatType.ChatContentText, ChatChannelType.ChatChannelWorld, false);
        Assert.True(Chat.GetChatSetting(ChatType.ChatContentText, ChatChannelType.ChatChannelRecruit));
        Raise(Line(ChatChannelType.ChatChannelWorld, 2, "hidden"));
        Assert.Empty(Chat.GetAllChannelChatList());

        // Content that is itself broken JSON must come back unchanged from the JSON store.
        Raise(Line(ChatChannelType.ChatChannelPrivate, 4, "{\"a\":", target: Me));
        Chat.RecoverManager();
        Chat.InitManager();
        Assert.Equal("{\"a\":", Chat.GetChatList(ChatChannelType.ChatChannelPrivate, 4).Single().Content);
        Assert.Equal([4ul], Chat.PrivateChatPlayerList);

        Chat.RemovePrivateChatInfoByUid(4);
        Assert.Equal("", LocalStorageManager.Instance.GetData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO));
    }

    [Fact]
    public void A_damaged_store_of_talks_loses_only_what_cannot_be_read()
    {
        var good = Google.Protobuf.JsonFormatter.Default.Format(Line(ChatChannelType.ChatChannelPrivate, 6, "ok", Me));
        // The store maps a partner's uid to lines, each a JSON string of its own, so a broken
        // entry or a key that is no uid can be skipped without losing the rest.
        var stored = System.Text.Json.JsonSerializer.Serialize(
            new Dictionary<string, string[]> { ["6"] = [good, "{broken"], ["x"] = [good] }
        );
        LocalStorageManager.Instance.SaveData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO, stored);
        Chat.RecoverManager();
        // The reset writes the manager's talks to the store, so the damaged text is put back
        // before InitManager reads it.
        LocalStorageManager.Instance.SaveData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO, stored);
        Chat.InitManager();
        Assert.Equal("ok", Chat.GetChatList(ChatChannelType.ChatChannelPrivate, 6).Single().Content);

        LocalStorageManager.Instance.SaveData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO, "not json");
        Chat.RecoverManager();
        LocalStorageManager.Instance.SaveData(LOCAL_STORAGE_KEY.CHAT_PRIVATE_INFO, "not json");
        Chat.InitManager();
        Assert.Empty(Chat.PrivateChatPlayerList);
    }

    private static void Raise(WC_ChatNotify line) => NotifyManager.Instance.Notify(WC_CHAT_NOTIFY, line);

    private static WC_ChatNotify Line(ChatChannelType channel, ulong sender, string content, ulong target = 0) =>
        new()
        {
            ChannelType = channel,
            ChatType = ChatType.ChatContentText,
            SenderInfo = new PlayerBasicInfo { Uid = sender, NickName = $"p{sender}" },
            Content = content,
            TargetUid = target,
        };

    private static ChatSharedInfo Link(uint index, ChatSharedType type, string param) =>
        new()
        {
            BasicInfo = new()
            {
                Index = index,
                SharedType = type,
                SharedParam = param,
            },
        };
}
