/*
 * Drives the chat window in the running game with no server behind it. Say raises a line on the
 * notification bus, ChatManager stores it, and the window shows it if its channel is the chosen
 * one, while a team line arriving under the world channel lights the team's tab. SetChannelType is
 * called before Open to set the channel the window starts on; once open, the window follows
 * CHAT_CHANNEL_CHANGE_UI. Results are read from the shown texts, the window's bindings, the
 * input's value and the stored settings.
 */
using Common;
using Game;
using Structs;
using TwinTales.Client.UI;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests.Social;

/// <summary>The chat window over lines raised on the bus as the packet raises them.</summary>
public sealed class ChatViewTests : IDisposable
{
    private const ulong Me = 1;

    private readonly GameDriver game = new();

    /// <summary>
    /// The driver field is initialised before this body runs, so the game is up when the player is
    /// set. A line from uid 1 is then the player's own.
    /// </summary>
    public ChatViewTests() =>
        RoleManager.Instance.PlayerData = new()
        {
            GeneralInfo = new()
            {
                Uid = Me,
                Lv = 3,
                Name = "小明",
            },
        };

    private static ChatManager Chat => ChatManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Bubbles_stand_by_their_speakers_and_a_hostile_line_is_shown_as_typed(int width, int height)
    {
        Screen.Resize(width, height);
        Say(ChatChannelType.ChatChannelWorld, 2, "小红", "大家好<%1>，今天去哪里挂机？");
        Say(ChatChannelType.ChatChannelWorld, Me, "小明", "森林那边经验多<%9><%17>");
        Say(ChatChannelType.ChatChannelSystem, 0, "系统", "服务器将在今晚维护");
        Say(ChatChannelType.ChatChannelWorld, 3, "<size=200>坏人", "<size=300>{0}a{b</size><color=#ff0000>红</color>");
        Say(ChatChannelType.ChatChannelTeam, 2, "小红", "跟我走");
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);

        // The lines are already stored, so the window has to build its bubbles and unread marks
        // from the lists as it opens.
        game.Open<ChatView>();
        game.Wait(0.5);
        game.Screenshot($"chat-world-{width}x{height}");

        var shown = EngineDriver.ShownTexts;
        // The speaker's name is escaped like the content, while the window's own size tag after it
        // stays markup.
        Assert.Contains(shown, text => text.StartsWith("<lt>size=200>坏人  <size=24>", StringComparison.Ordinal));
        Assert.Contains("Lv.3", shown);
        Assert.True(EngineDriver.TryFind("ChatViewChannelSubView")!.Active);
        // The team's line lights its tab, which the world's shown lines do not.
        Assert.True(game.View<ChatView>().IsUnread(ChatChannelType.ChatChannelTeam));
        Assert.False(game.View<ChatView>().IsUnread(ChatChannelType.ChatChannelWorld));
    }

    [Fact]
    public void A_team_line_lights_the_team_tab_until_the_team_is_shown()
    {
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        var view = game.Open<ChatView>();
        Say(ChatChannelType.ChatChannelTeam, 2, "小红", "跟我走");
        // A later line on the shown channel must not put out the team tab's light.
        Say(ChatChannelType.ChatChannelWorld, 2, "小红", "世界");
        Assert.True(view.IsUnread(ChatChannelType.ChatChannelTeam));

        NotifyManager.Instance.Notify(CHAT_CHANNEL_CHANGE_UI, ChatChannelType.ChatChannelTeam);
        Assert.False(view.IsUnread(ChatChannelType.ChatChannelTeam));
    }

    /// <summary>
    /// The two texts are compared to find what went. Losing the 2 of emoji 12 leaves a valid emoji
    /// 1, yet the whole tag goes; losing one character of a link's words takes the link. In the
    /// third row a plain b is deleted and the emoji stays. In the last, a plain angle bracket
    /// before an emoji is deleted: the texts agree up to the emoji's own bracket, but the emoji
    /// must not be taken.
    /// </summary>
    [Theory]
    [InlineData("ab<%12>", "ab<%1>", "ab")]
    [InlineData("a<hyperlink=10_小红>小红</hyperlink>b", "a<hyperlink=10_小红>小</hyperlink>b", "ab")]
    [InlineData("ab<%12>", "a<%12>", "a<%12>")]
    [InlineData("a<<%1>", "a<%1>", "a<%1>")]
    public void Deleting_inside_an_emoji_or_a_link_takes_the_whole_of_it(string before, string after, string kept) =>
        Assert.Equal(kept, ChatInput.AfterDeletion(before, after));

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_emoji_picker_puts_a_tapped_emoji_into_the_input_and_a_refused_line_stays_there(
        int width,
        int height
    )
    {
        Screen.Resize(width, height);
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        game.Open<ChatView>();
        game.Click("ExpressionBtn");
        game.WaitFor<ChatExpressionView>();
        game.Wait(0.5);
        game.Screenshot($"chat-emoji-picker-{width}x{height}");
        game.Click(FirstShown(game.Find("Panel/EmojiList"), "ChatExpressionViewEmojiItem")!);
        game.ClickAt(new Vector2(1700, 900));
        // One tap adds one tag: the input holds the emoji as text, not as a picture.
        Assert.Equal("<%1>", game.Find("InputFieldChat").Get<InputField>()!.Value);

        // Too long to send: the toast says so, and the line waits to be mended.
        var input = game.Find("InputFieldChat").Get<InputField>()!;
        // Setting Value directly is not cut at the 25 characters where typing stops, so it is the
        // send check that refuses these 30.
        input.Value = new string('长', 30);
        game.Click("BtnSend");
        Assert.Equal(new string('长', 30), input.Value);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_settings_keep_each_channels_switches(int width, int height)
    {
        Screen.Resize(width, height);
        game.Open<ChatView>();
        game.Click("SettingButton");
        game.WaitFor<ChatSetView>();
        game.Wait(0.5);
        game.Screenshot($"chat-settings-{width}x{height}");

        // The channel's name can also stand in the chat window and the voice list, so the path
        // narrows it to the settings' channel list. The label's parent is the switch to click.
        var world = Scenes
            .FindAll<Text>()
            .First(text =>
                text.IsRunning
                && text.Value == "世界"
                && text.Node.Path.Contains("ChannelList/", StringComparison.Ordinal)
                && text.Node.Path.Contains("ChatSetView", StringComparison.Ordinal)
            )
            .Node.Parent!;
        game.Click(world);
        Assert.False(Chat.GetChatSetting(ChatType.ChatContentText, ChatChannelType.ChatChannelWorld));
        // Text and voice are separate switches, and the text one is in storage right after the
        // click, with the window still open.
        Assert.True(Chat.GetChatSetting(ChatType.ChatContentVoice, ChatChannelType.ChatChannelWorld));
        Assert.Equal("0", LocalStorageManager.Instance.GetData(Common.CommonEnum.LOCAL_STORAGE_KEY.CHAT_SETTING_WORLD));
    }

    [Fact]
    public void The_settings_shield_page_says_it_is_empty_and_the_captions_and_names_take_their_colours()
    {
        game.Open<ChatView>();
        game.Click("SettingButton");
        var settings = game.WaitFor<ChatSetView>();
        // The labels are held once and read again after the tab change, so the same objects must
        // be recoloured.
        var (channel, shield) = (settings.binding.ChannelTabName_Text, settings.binding.ShieldTabName_Text);
        Assert.Equal((ChatSetView.ChooseColor, ChatSetView.NotChooseColor), (channel.Color, shield.Color));

        game.Click("ShieldTabBtn");
        Assert.False(settings.IsChannelSetingModle);
        Assert.True(settings.binding.ShieldRoot_SceneNode.ActiveInScene);
        Assert.False(settings.binding.ChannelRoot_SceneNode.ActiveInScene);
        Assert.Contains("你还没有屏蔽任何玩家", EngineDriver.ShownTexts);
        Assert.Equal((ChatSetView.NotChooseColor, ChatSetView.ChooseColor), (channel.Color, shield.Color));

        // Back on the channels, a switch turned off greys its name, and the system has no voice switch.
        game.Click("ChannelTabBtn");
        var names = Scenes.FindAll<Text>().Where(text => text.IsRunning && text.Node.Name == "Name").ToList();
        Assert.Equal(6, names.Count(text => text.Node.Path.Contains("/ChannelList/", StringComparison.Ordinal)));
        Assert.Equal(5, names.Count(text => text.Node.Path.Contains("/VoiceList/", StringComparison.Ordinal)));
        var world = names.First(text => text.Value == "世界");
        Assert.Equal(CommonUIHelp.HexColorToRGB("3a3735"), world.Color);
        game.Click(world.Node.Parent!);
        Assert.Equal(CommonUIHelp.HexColorToRGB("677a9b"), world.Color);
        Assert.False(Chat.GetChatSetting(ChatType.ChatContentText, ChatChannelType.ChatChannelWorld));
    }

    [Fact]
    public void The_input_stops_at_what_the_server_takes_and_says_so_inside_the_window()
    {
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        var view = game.Open<ChatView>();
        var input = view.binding.InputFieldChat_InputField;
        game.Click(input.Node);
        Input.Type(new string('长', 25) + "好");
        game.Wait(0.1);
        Assert.Equal(new string('长', 25), input.Value);
        Assert.True(view.binding.GiveUpPnl_SceneNode.ActiveInScene);
        // The notice goes away by itself within this wait; no click closes it.
        game.Wait(3.2);
        Assert.False(view.binding.GiveUpPnl_SceneNode.ActiveInScene);

        // An emoji that would not fit is refused as well; one that fits goes in.
        input.Value = new string('长', 23);
        // An emoji counts two, so 23 + 2 = 25 just fits. The second would make 27 and is left out
        // whole, not cut.
        NotifyManager.Instance.Notify(CHAT_ADD_MESSAGE_SEND_UI, "<%1>", false);
        Assert.Equal(new string('长', 23) + "<%1>", input.Value);
        NotifyManager.Instance.Notify(CHAT_ADD_MESSAGE_SEND_UI, "<%2>", false);
        Assert.Equal(new string('长', 23) + "<%1>", input.Value);
    }

    [Fact]
    public void Recruit_lines_have_their_own_cell_and_a_level_change_reads_the_lines_again()
    {
        Chat.SetChannelType(ChatChannelType.ChatChannelRecruit);
        var view = game.Open<ChatView>();
        Assert.True(view.binding.EmptyTips_SceneNode.ActiveInScene);
        Say(ChatChannelType.ChatChannelRecruit, 2, "小红", "来打龙");
        Assert.False(view.binding.EmptyTips_SceneNode.ActiveInScene);
        var cell = game.Find("ChatViewRecruiItemSubView");
        Assert.Equal("来打龙", cell.Find("ChatBattleViewChatSubView/ChatInfo")!.Get<Text>()!.Value);
        Assert.Equal("招募", cell.Find("ChatBattleViewChatSubView/ChannelBg/ChannelName")!.Get<Text>()!.Value);

        // The stored line is changed in place with no chat event, so the new words reach the
        // screen because the level event makes the window read the list again.
        var line = Chat.GetChatList(ChatChannelType.ChatChannelRecruit, 0)[0];
        line.Content = "改了";
        NotifyManager.Instance.Notify(WC_ON_LEVEL_OR_EXP_CHANGED_UI);
        Assert.Contains("改了", EngineDriver.ShownTexts);
    }

    [Fact]
    public void The_emoji_picker_shows_eight_a_row_its_tab_icon_dark()
    {
        Chat.SetChannelType(ChatChannelType.ChatChannelWorld);
        game.Open<ChatView>();
        game.Click("ExpressionBtn");
        var picker = game.WaitFor<ChatExpressionView>();
        Assert.Equal(Color.Black, picker.binding.EmojiBtnIcon_Image.Color);
        var cells = Scenes
            .Nodes.Where(node => node.Name == "ChatExpressionViewEmojiItem" && node.ActiveInScene)
            .Select(node => node.Rect!.AnchoredPosition)
            .ToList();
        // Cells within one unit of the first cell's height form its row, so the count holds
        // however many rows are shown.
        Assert.Equal(8, cells.Count(at => MathF.Abs(at.Y - cells[0].Y) < 1));
    }

    /// <summary>
    /// Searches depth first, a node before its children, and stops at the first match or gives
    /// null. An inactive node is passed over but its children are still searched, since the test
    /// asks for the node's own Active flag and not its parents'.
    /// </summary>
    private static SceneNode? FirstShown(SceneNode node, string name) =>
        node.Active && node.Name == name
            ? node
            : node.Children.Select(child => FirstShown(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Each speaker gets level 3, shown as Lv.3. No TargetUid is set, so this serves the open
    /// channels rather than private talk.
    /// </summary>
    private static void Say(ChatChannelType channel, ulong sender, string name, string content) =>
        NotifyManager.Instance.Notify(
            WC_CHAT_NOTIFY,
            new WC_ChatNotify
            {
                ChannelType = channel,
                ChatType = ChatType.ChatContentText,
                SenderInfo = new PlayerBasicInfo
                {
                    Uid = sender,
                    NickName = name,
                    Level = 3,
                    RoleId = (uint)sender,
                },
                Content = content,
            }
        );
}
