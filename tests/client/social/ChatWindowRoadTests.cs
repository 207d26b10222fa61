/*
 * Plays the chat window through a server with other players, in both of its layouts: the whole
 * chat, and the private one, whose input, send button and voice toggle have names starting with p.
 * Each test enters the game, adds players, sets Time.Stopped to false so that waits and cooldowns
 * run, and puts it back to true at its end. What the game sent is read on the other player's side
 * with Heard; the game's own side is read once Until has seen the line in ChatManager.
 */
using Common;
using Game;
using Structs;
using TwinTales.Client.UI.Emoji;

namespace TwinTales.Client.Tests.Social;

/// <summary>The chat window's voice mode and private layout, through the real server to another player.</summary>
public sealed class ChatWindowRoadTests : OnlineWorld
{
    private static ChatManager Chat => ChatManager.Instance;

    /// <summary>
    /// The listener may hear other players' lines as well, so these are read and dropped until one
    /// comes from the game's uid. They are gone for later reads.
    /// </summary>
    private static WC_ChatNotify Heard(RemotePlayer listener)
    {
        var heard = listener.Expect(CmdId.MessageID.WcChatNotify, WC_ChatNotify.Parser);
        while (heard.SenderInfo.Uid != MyUid)
            heard = listener.Expect(CmdId.MessageID.WcChatNotify, WC_ChatNotify.Parser);
        return heard;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Voice_mode_sends_the_typed_words_as_voice_and_its_hint_leads_back_to_text(int width, int height)
    {
        Screen.Resize(width, height);
        EnterGame();
        var b = Other("小红");
        Time.Stopped = false;
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        var view = Driver.Open<ChatView>();
        Driver.Click("BtnVoiceBtn");
        Assert.True(Driver.Find("VoiceTips").ActiveInScene);
        var input = view.binding.InputFieldChat_InputField;
        input.Value = "集合啦";
        Driver.Click("BtnSend");
        var voice = Heard(b);
        // Voice mode sends no recording here: the typed words travel in Content and VoiceUrl stays
        // empty.
        Assert.Equal((ChatType.ChatContentVoice, "集合啦", ""), (voice.ChatType, voice.Content, voice.VoiceUrl));
        Until(() => Chat.GetChatList(ChatChannelType.ChatChannelWorld, 0).Count == 1);
        Driver.Wait(0.3);
        Driver.Screenshot($"chat-voice-{width}x{height}");
        // The echo is the list's one line and the player's own, and it is drawn with
        // ChatViewMsgItem1; another player's line uses ChatViewMsgItem.
        Assert.True(Driver.Find("ChatViewMsgItem1/VoiceMsgRoot").ActiveInScene);

        // The hint turns both layouts' toggles off, and the next line is text again.
        Driver.Click("VoiceTips");
        Assert.False(view.binding.BtnVoiceBtn_Toggle.IsOn || view.binding.pBtnVoiceBtn_Toggle.IsOn);
        Assert.False(view.binding.VoiceTips_SceneNode.ActiveInScene);
        // Past the world channel's cooldown, on the server's clock and on the game's.
        ServerClock.Skew += TimeSpan.FromSeconds(6);
        // The game's world cooldown is five seconds, so 5.5 clears it; the server goes by its own
        // clock and has to be moved past it separately.
        Driver.Wait(5.5);
        input.Value = "文字";
        Driver.Click("BtnSend");
        Assert.Equal(ChatType.ChatContentText, Heard(b).ChatType);
        Time.Stopped = true;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Opened_on_a_partner_the_window_keeps_to_that_talk_with_its_own_input(int width, int height)
    {
        Screen.Resize(width, height);
        EnterGame();
        var (b, c) = (Other("小红"), Other("小青"));
        Time.Stopped = false;
        // The uid and name passed to Open choose the private layout; no channel is set beforehand.
        var view = Driver.Open<ChatView>(c.Uid, "小青");
        Driver.Wait(0.5);
        Assert.False(view.binding.ChannelList_SceneNode.ActiveInScene);
        Assert.False(view.binding.InputFieldChat_InputField.Node.ActiveInScene);
        Assert.True(Driver.Find("PrivateChatBg").ActiveInScene && Driver.Find("pInputFieldChat").ActiveInScene);
        Assert.Contains("与<color='#FDEF06'>小青</color>聊天", EngineDriver.ShownTexts);
        // The panel stands at the screen's right edge, the battle in view on its left.
        var panel = view.binding.Bg_SceneNode.Rect!;
        // The anchored X is the panel's left side, so adding its width gives the right side, which
        // ends 24 units short of the screen's width.
        Assert.Equal(Screen.Width - 24, panel.AnchoredPosition.X + panel.Size.X, 1);

        view.binding.pInputFieldChat_InputField.Value = "只和你说";
        Driver.Click("pBtnSend");
        Assert.Equal(("只和你说", ChatChannelType.ChatChannelPrivate, c.Uid), Fields(Heard(c)));
        Until(() => Chat.GetChatList(ChatChannelType.ChatChannelPrivate, c.Uid).Count == 1);
        Driver.Wait(0.5);
        Driver.Screenshot($"chat-private-layout-{width}x{height}");
        Assert.Equal("", view.binding.pInputFieldChat_InputField.Value);

        // Closed and opened without a partner, the window is the whole chat again.
        Driver.Click("BtnPackup");
        // The second Open has to meet a closed window, or it would not show what opening without a
        // partner does.
        Driver.WaitUntil(() => !Driver.IsOpen<ChatView>());
        Driver.Open<ChatView>();
        Assert.True(Driver.Find("ChannelList").ActiveInScene && Driver.Find("InputFieldChat").ActiveInScene);
        Assert.False(view.binding.PrivateChatBg_SceneNode.ActiveInScene);
        b.Say(ChatChannelType.ChatChannelWorld, "在吗");
        Time.Stopped = true;
    }

    [Fact]
    public void A_tap_on_another_players_head_opens_a_talk_with_them_alone_and_a_player_link_does_too()
    {
        EnterGame();
        var b = Other("小红");
        Time.Stopped = false;
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        var view = Driver.Open<ChatView>();
        b.Say(ChatChannelType.ChatChannelWorld, "组队吗");
        Until(() => Chat.GetChatList(ChatChannelType.ChatChannelWorld, 0).Count == 1);
        Driver.Wait(0.3);
        Driver.Click("ChatViewMsgItem/Head");
        Driver.WaitUntil(() => view.binding.PrivateChatBg_SceneNode.ActiveInScene);
        Assert.Equal(ChatChannelType.ChatChannelPrivate, view.GetCurrChatChannelType());
        Assert.Contains("与<color='#FDEF06'>小红</color>聊天", EngineDriver.ShownTexts);
        // Opening the talk is enough to list the partner; no private line has been sent yet.
        Assert.Equal([b.Uid], Chat.PrivateChatPlayerList);

        // A player's link of a line, named by the player's uid, leads to the same talk; any other name is a fault.
        var line = new WC_ChatNotify
        {
            SenderInfo = new PlayerBasicInfo { Uid = b.Uid, NickName = "小红" },
        };
        line.Data.Add(
            new ChatSharedInfo
            {
                BasicInfo = new()
                {
                    SharedType = ChatSharedType.ChatSharedRoleName,
                    SharedParam = b.Uid.ToString(System.Globalization.CultureInfo.InvariantCulture),
                },
            }
        );
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        // The window follows this event. Without the step back to the world channel, the wait
        // below would be met at once by the private channel still shown.
        NotifyManager.Instance.Notify(CTools.EventEnum.E.CHAT_CHANNEL_CHANGE_UI, ChatChannelType.ChatChannelWorld);
        view.ClickLink(line, line.Data[0].BasicInfo.SharedParam, Vector2.Zero);
        Driver.WaitUntil(() => view.GetCurrChatChannelType() == ChatChannelType.ChatChannelPrivate);
        // The allowance comes before the click that logs the error: the line carries no link named
        // 10_小红.
        Driver.AllowError("超链接错误");
        view.ClickLink(line, "10_小红", Vector2.Zero);
        Assert.Contains(Driver.LogLines, log => log.Contains("超链接错误"));
        Time.Stopped = true;
    }

    [Fact]
    public void A_tap_on_a_players_link_in_a_shown_line_opens_a_talk_with_them_and_a_link_by_name_is_a_fault()
    {
        EnterGame();
        var b = Other("小红");
        Time.Stopped = false;
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        var view = Driver.Open<ChatView>();
        var uid = b.Uid.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // {0} is linked by uid and {1} by a bare name, so one line holds a link that opens a talk
        // and one that does not.
        b.Say(ChatChannelType.ChatChannelWorld, "找{0}和{1}组队", 0, RoleLink(0, uid), RoleLink(1, "小红"));
        Until(() => Chat.GetChatList(ChatChannelType.ChatChannelWorld, 0).Count == 1);
        Driver.Wait(0.3);
        var label = Driver.Find("MsgText").Get<EmojiText>()!;
        // The words are the line's own; only the names are tappable, each named as the link the line carries.
        Assert.Equal(
            Chat.GetChatText(Chat.GetChatList(ChatChannelType.ChatChannelWorld, 0)[0], 60),
            label.preferredText
        );
        Assert.Equal([uid, "小红"], label.Links.Select(link => link.name));
        Driver.Screenshot("chat-role-link");

        // Link 1 carries the name and not a uid, so the tap logs the error and leaves the channel
        // as it is.
        Driver.ClickAt(ScreenPoint(label, label.Links[1].boxes[0].Center));
        Assert.Contains(Driver.LogLines, log => log.Contains("超链接错误"));
        Driver.AllowError("超链接错误");
        // Forty units left of the first name's box no link stands, so this tap must open nothing.
        Driver.ClickAt(ScreenPoint(label, new(label.Links[0].boxes[0].Min.X - 40, label.Links[0].boxes[0].Center.Y)));
        Driver.Wait(0.3);
        Assert.Equal(ChatChannelType.ChatChannelWorld, view.GetCurrChatChannelType());

        Driver.ClickAt(ScreenPoint(label, label.Links[0].boxes[0].Center));
        Driver.WaitUntil(() => view.binding.PrivateChatBg_SceneNode.ActiveInScene);
        Assert.Equal(ChatChannelType.ChatChannelPrivate, view.GetCurrChatChannelType());
        Assert.Equal([b.Uid], Chat.PrivateChatPlayerList);
        Time.Stopped = true;
    }

    /// <summary>
    /// The index has to match the {n} in the content that this link fills.
    /// </summary>
    private static ChatSharedBasicInfo RoleLink(uint index, string param) =>
        new()
        {
            Index = index,
            SharedType = ChatSharedType.ChatSharedRoleName,
            SharedParam = param,
        };

    /// <summary>
    /// Link boxes are in the label's own coordinates, whereas ClickAt takes a screen point, so the
    /// point goes through the node's world position; X and Y are used as they come and depth is
    /// dropped.
    /// </summary>
    private static Vector2 ScreenPoint(EmojiText label, Vector2 local)
    {
        var world = label.Node.ToWorld(new(local, 0));
        return new(world.X, world.Y);
    }

    /// <summary>
    /// As a tuple, content, channel and target are compared by one assertion, so a line sent to the
    /// wrong partner fails too.
    /// </summary>
    private static (string, ChatChannelType, ulong) Fields(WC_ChatNotify line) =>
        (line.Content, line.ChannelType, line.TargetUid);
}
