using Common;
using Structs;
using TwinTales.Client.Tests.Social;
using TwinTales.Client.UI.Manager;

namespace TwinTales.Client.Tests.Proof;

/// <summary>Other players on bare connections, whose names and lines are written to break whoever shows them.</summary>
public sealed class HostileNameTests : OnlineWorld
{
    // What the server lets through for a name: 21 bytes of UTF-8 and no control characters.
    private static readonly string[] Names = ["<size=900>大", "<color=red>红", "{0}a{b}{99}", "</b><i>无尽"];

    [Fact]
    public void Markup_braces_and_false_emoji_of_other_players_show_as_typed_and_break_nothing()
    {
        EnterGame();
        var others = Names.Select(Other).ToList();
        others.ForEach(JoinMyTeam);
        var link = new ChatSharedBasicInfo
        {
            SharedType = ChatSharedType.ChatSharedRoleName,
            SharedParam = "<size=900>链",
        };
        foreach (var other in others)
        {
            other.Say(ChatChannelType.ChatChannelWorld, "{0}a{b<%999>{99}", 0, link);
            other.Say(ChatChannelType.ChatChannelTeam, "a{b}{7}<%0>\u200b");
            other.Say(ChatChannelType.ChatChannelPrivate, "<size=900>悄悄", MyUid);
        }
        Until(() => ChatManager.Instance.GetChatList(ChatChannelType.ChatChannelWorld, 0).Count >= others.Count);
        Until(() => ChatManager.Instance.PrivateChatPlayerList.Count == others.Count);

        // A fight with the whole team, so that every member stands under a plate.
        Time.Stopped = false;
        Until(() =>
            BattlePlayerManager.Instance.AllBattlePlayer.Count > others.Count && BattleManager.Instance.IsInBattle
        );
        var shown = new List<string>(EngineDriver.ShownTexts);
        Driver.Open(UIDefine.UIInfo.TeamView);
        Driver.Wait(1);
        shown.AddRange(EngineDriver.ShownTexts);
        Driver.Screenshot("hostile-team");
        Driver.Close<TeamView>();
        ChatManager.Instance.SetChannelType(ChatChannelType.ChatChannelWorld);
        Driver.Open(UIDefine.UIInfo.ChatView);
        Driver.Wait(1);
        shown.AddRange(EngineDriver.ShownTexts);
        Driver.Screenshot("hostile-chat");

        foreach (var name in Names.Where(name => name.Contains('<')))
        {
            // Shown literally, "<" is written "<lt>", so the bare tag is in no text.
            Assert.DoesNotContain(shown, text => text.Contains(name, StringComparison.Ordinal));
            Assert.Contains(shown, text => text.Contains(RichText.Literal(name)));
        }
        Assert.Contains(shown, text => text.Contains("{0}a{b}{99}"));
    }
}
