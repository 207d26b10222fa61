/*
 * Runs the game against a server with other players on their own connections. EnterGame comes
 * before Other adds players, who speak with Say and read what the server sends them with Expect.
 * Lines cross the network, so the game's side is read after Next or Until has seen them arrive.
 * That a player missed a line is shown by the next line it does hear.
 */
using Common;
using Game;
using Structs;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests.Social;

/// <summary>Chat lines through the real server, between the game and other players on their own connections.</summary>
public sealed class ChatRoadTests : OnlineWorld
{
    private static ChatManager Chat => ChatManager.Instance;

    [Fact]
    public void Lines_reach_their_channels_and_the_game_sends_emoji_and_a_role_link_in_the_wire_form()
    {
        EnterGame();
        var (b, c) = (Other("小红"), Other("小青"));
        b.Say(ChatChannelType.ChatChannelWorld, "大家好<%5>");
        var world = Next<ChatChannelType>(WC_CHAT_CONTENT_NOTIFY_UI);
        Assert.Equal(ChatChannelType.ChatChannelWorld, world);
        var line = Assert.Single(Chat.GetChatList(ChatChannelType.ChatChannelWorld, 0));
        Assert.Equal("大家好<size=60><%5></size>", Chat.GetChatText(line, 60));
        Assert.Equal("小红", line.SenderInfo.NickName);

        b.Say(ChatChannelType.ChatChannelPrivate, "悄悄话", MyUid);
        Until(() => Chat.GetChatList(ChatChannelType.ChatChannelPrivate, b.Uid).Count == 1);
        Assert.Equal([b.Uid], Chat.PrivateChatPlayerList);

        Chat.SendChatContent(
            ChatChannelType.ChatChannelWorld,
            ChatType.ChatContentText,
            "看<%5><hyperlink=10_小红>小红</hyperlink><b>!</b>",
            0,
            ""
        );
        var heard = c.Expect(CmdId.MessageID.WcChatNotify, WC_ChatNotify.Parser);
        // This player also hears the first world line from 小红, so lines are read past until one
        // carries the game's uid.
        while (heard.SenderInfo.Uid != MyUid)
            heard = c.Expect(CmdId.MessageID.WcChatNotify, WC_ChatNotify.Parser);
        Assert.Equal("看<%5>{0}!", heard.Content);
        // The typed 10_小红 is split at the underscore into type and parameter; Index is left unset
        // because a first link's 0 is the protobuf default.
        Assert.Equal(
            new ChatSharedBasicInfo { SharedType = ChatSharedType.ChatSharedRoleName, SharedParam = "小红" },
            heard.Data.Single().BasicInfo
        );
        // The cooldown starts when the server sends the own line back, so waiting for it also
        // means the echo is in the list.
        Until(() => Chat.GetChatCD(ChatChannelType.ChatChannelWorld) == 5);
        var echo = Chat.GetChatList(ChatChannelType.ChatChannelWorld, 0)[^1];
        Assert.Equal("看<size=40><%5></size><color=#4268B1>【小红】</color>!", Chat.GetChatText(echo, 40));
        // History keeps emoji and other tags as typed, but a link is reduced to its words.
        Assert.Equal(["看<%5>小红<b>!</b>"], Chat.HistoryChatList);
    }

    [Fact]
    public void Team_lines_reach_the_team_alone_and_private_talk_survives_a_restart()
    {
        EnterGame(openId: "talker");
        var (b, c) = (Other("小红"), Other("小青"));
        JoinMyTeam(b);

        b.Say(ChatChannelType.ChatChannelTeam, "跟我走");
        Assert.Equal(ChatChannelType.ChatChannelTeam, Next<ChatChannelType>(WC_CHAT_CONTENT_NOTIFY_UI));
        b.Say(ChatChannelType.ChatChannelPrivate, "只给你看", MyUid);
        Until(() => Chat.GetChatList(ChatChannelType.ChatChannelPrivate, b.Uid).Count == 1);
        // The other player outside the team hears nothing of either: the next line it hears is the world's.
        b.Say(ChatChannelType.ChatChannelWorld, "世界");
        Assert.Equal("世界", c.Expect(CmdId.MessageID.WcChatNotify, WC_ChatNotify.Parser).Content);

        Restart();
        // No line is sent after the restart, so this talk comes from what was kept, still under
        // the same partner's uid.
        Assert.Equal(["只给你看"], Chat.GetChatList(ChatChannelType.ChatChannelPrivate, b.Uid).Select(l => l.Content));
        Assert.Equal([b.Uid], Chat.PrivateChatPlayerList);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_private_talk_starts_from_the_players_online_and_reaches_that_player_alone(int width, int height)
    {
        Screen.Resize(width, height);
        EnterGame();
        var (b, c) = (Other("小红"), Other("小青"));
        Time.Stopped = false;
        Chat.SetChannelType(ChatChannelType.ChatChannelPrivate);
        Driver.Open<ChatView>();
        Driver.Click("AddPlayerButton");
        // Two players are listed, the game's own not among them.
        Until(() => TeamManager.Instance.GetPlayerList().Count == 2);
        Driver.Wait(0.3);
        Driver.Screenshot($"chat-friends-{width}x{height}");
        // The rows are told apart by the name they show; the label's parent is the row that holds
        // the button.
        var row = Scenes.FindAll<Text>().First(text => text.IsRunning && text.Value == "小青").Node.Parent!;
        Driver.Click(row.Find("Btn")!);
        Assert.Contains("与<color='#FDEF06'>小青</color>聊天", EngineDriver.ShownTexts);

        var input = Driver.Find("InputFieldChat").Get<InputField>()!;
        input.Value = "只给你<%3>";
        Driver.Click("BtnSend");
        var heard = c.Expect(CmdId.MessageID.WcChatNotify, WC_ChatNotify.Parser);
        Assert.Equal(("只给你<%3>", ChatChannelType.ChatChannelPrivate), (heard.Content, heard.ChannelType));
        Until(() => Chat.GetChatList(ChatChannelType.ChatChannelPrivate, c.Uid).Count == 1);
        Driver.Wait(0.5);
        Driver.Screenshot($"chat-private-{width}x{height}");
        Assert.Equal("", input.Value);
        b.Say(ChatChannelType.ChatChannelWorld, "世界");
        // The next line heard being the world's shows that the private line reached this player
        // once, with no second copy.
        Assert.Equal("世界", c.Expect(CmdId.MessageID.WcChatNotify, WC_ChatNotify.Parser).Content);
        Time.Stopped = true;
    }
}
