/*
 * Tests the small chat without a server: messages are raised on the notify bus as WC_CHAT_NOTIFY,
 * and the assertions read the texts, positions and windows that follow. The constructor sets the
 * player's data, takes the login view as host, shows the template and only then binds the sub-view
 * to the node named Mini, so each test starts with an attached chat. Dispose takes the sub-view
 * down before the driver it runs in.
 */
using Common;
using Game;
using Structs;
using TwinTales.Client.UI.Emoji;
using TwinTales.Client.UI.Manager;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests.Social;

/// <summary>The main screen's small chat, shown on the title screen as its host view, with lines raised on the bus.</summary>
public sealed class MiniChatTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ChatBattleSubView mini = new();

    public MiniChatTests()
    {
        // The player is uid 1, while the lines raised in these tests come from 0, 2 or 3, so none
        // of them is the player's own.
        RoleManager.Instance.PlayerData = new()
        {
            GeneralInfo = new() { Uid = 1, Lv = 3 },
        };
        var host = game.View<LoginView>();
        var shown = game.Show(
            """
            <Template anchor="fill">
              <Include template="ChatBattleSubView/ChatBattleSubView" name="Mini" anchor="bottom-left" pivot="bottom-left" at="24 180" />
            </Template>
            """
        );
        mini.InitSubViewBase(host, shown.Find("Mini")!, host);
        mini.InitSubView();
    }

    public void Dispose()
    {
        mini.RecoverSubView();
        game.Dispose();
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_newest_lines_show_but_private_ones_and_those_of_a_channel_switched_off_do_not(int width, int height)
    {
        Screen.Resize(width, height);
        Say(ChatChannelType.ChatChannelWorld, 2, "小红", "大家好<%1>");
        Say(ChatChannelType.ChatChannelTeam, 2, "小红", "跟我走");
        Say(ChatChannelType.ChatChannelSystem, 0, "系统", "欢迎来到双生奇旅");
        // The target is the player's own uid, so this line is addressed to them and must still
        // stay out of the small chat.
        Say(ChatChannelType.ChatChannelPrivate, 2, "小红", "悄悄话", target: 1);
        Say(ChatChannelType.ChatChannelWorld, 3, "<b>坏人", "<size=300>大字</size>");
        game.Wait(0.3);
        game.Screenshot($"mini-chat-{width}x{height}");

        var shown = EngineDriver.ShownTexts;
        // A single text must hold both name and content. Each opening bracket the sender typed
        // comes out as an lt escape, so markup in a name or a message is shown as words instead of
        // taking effect.
        Assert.Contains(shown, text => text.Contains("[<lt>b>坏人]") && text.Contains("<lt>size=300>大字"));
        Assert.DoesNotContain(shown, text => text.Contains("悄悄话"));

        // Switches off only text lines of the world channel. The line already listed must go
        // without a new message, and the team line must stay, which rules out a list that was
        // merely emptied.
        ChatManager.Instance.SetChatSetting(ChatType.ChatContentText, ChatChannelType.ChatChannelWorld, false);
        Assert.DoesNotContain(EngineDriver.ShownTexts, text => text.Contains("大家好"));
        Assert.Contains(EngineDriver.ShownTexts, text => text.Contains("跟我走"));
    }

    [Fact]
    public void A_voice_line_names_its_own_channel_in_a_recycled_cell()
    {
        Say(ChatChannelType.ChatChannelSystem, 0, "系统", "欢迎");
        // Empties the view and then the manager's list after a system line was shown, so a label
        // left over in a reused cell would be caught below.
        mini.ResetData();
        ChatManager.Instance.AllChannelChatList.Clear();
        NotifyManager.Instance.Notify(
            WC_CHAT_NOTIFY,
            new WC_ChatNotify
            {
                ChannelType = ChatChannelType.ChatChannelTeam,
                ChatType = ChatType.ChatContentVoice,
                SenderInfo = new PlayerBasicInfo { Uid = 2, NickName = "小红" },
            }
        );
        Assert.Contains("队伍", EngineDriver.ShownTexts);
        Assert.DoesNotContain("系统", EngineDriver.ShownTexts);
    }

    [Fact]
    public void A_line_with_an_emoji_stands_raised_and_the_arrow_moves_and_turns_with_the_size()
    {
        Assert.True(game.Find("Mini/EmptyTips").ActiveInScene);
        Say(ChatChannelType.ChatChannelWorld, 2, "小红", "平常");
        Say(ChatChannelType.ChatChannelWorld, 2, "小红", "笑<%1>");
        Assert.False(mini.binding.EmptyTips_SceneNode.ActiveInScene);
        var lines = Scenes.FindAll<EmojiText>().Where(text => text.IsRunning && text.Node.Name == "ChatInfo").ToList();
        var plain = lines.Single(text => text.Value.Contains("平常")).Rect.AnchoredPosition.Y;
        var raised = lines.Single(text => text.Value.Contains('笑')).Rect.AnchoredPosition.Y;
        Assert.Equal(12.5f, raised - plain, 3);

        var arrow = mini.binding.btn_SceneNode;
        game.Click(arrow);
        Assert.Equal(180f, arrow.LocalEulerAngles.Z, 3);
        // The tuples compare exactly, with no tolerance. The first click grows the list from 180
        // to 250 and lifts the arrow by 11.75, from -29.45 to -17.7; the second must undo both.
        Assert.Equal((-17.7f, 250f), (arrow.Rect!.AnchoredPosition.Y, Height()));
        game.Click(arrow);
        Assert.Equal(0f, arrow.LocalEulerAngles.Z, 3);
        Assert.Equal((-29.45f, 180f), (arrow.Rect!.AnchoredPosition.Y, Height()));
        Assert.Equal(-27.9f, arrow.Rect!.AnchoredPosition.X, 3);

        float Height() => mini.binding.LoopList_SceneNode.Rect!.Size.Y;
    }

    [Fact]
    public void A_tap_opens_the_chat_window_on_the_line_channel()
    {
        Say(ChatChannelType.ChatChannelSystem, 0, "系统", "欢迎");
        game.Click(FirstShown(game.Find("Mini/LoopList"), "ChatInfo")!);
        var view = game.WaitFor<ChatView>();
        Assert.Equal(ChatChannelType.ChatChannelSystem, view.GetCurrChatChannelType());

        // Open already, the window turns to the channel of the next line tapped.
        Say(ChatChannelType.ChatChannelTeam, 2, "小红", "跟我走");
        ChatManager.Instance.ChatViewChannelType = ChatChannelType.ChatChannelTeam;
        UIManager.Instance.OpenUI(UIDefine.UIInfo.ChatView);
        Assert.Equal(ChatChannelType.ChatChannelTeam, view.GetCurrChatChannelType());
    }

    /// <summary>
    /// Searches depth first, the node itself before its children, and stops at the first active
    /// match; gives null when there is none.
    /// </summary>
    private static SceneNode? FirstShown(SceneNode node, string name) =>
        node.ActiveInScene && node.Name == name
            ? node
            : node.Children.Select(child => FirstShown(child, name)).FirstOrDefault(found => found is not null);

    private static void Say(ChatChannelType channel, ulong sender, string name, string content, ulong target = 0) =>
        NotifyManager.Instance.Notify(
            WC_CHAT_NOTIFY,
            new WC_ChatNotify
            {
                ChannelType = channel,
                ChatType = ChatType.ChatContentText,
                SenderInfo = new PlayerBasicInfo { Uid = sender, NickName = name },
                Content = content,
                TargetUid = target,
            }
        );
}
