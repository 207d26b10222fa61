/*
 * Sends chat lines over real connections and checks who receives them, in what form, and which are
 * refused. Tests send through Say and read with Expect, which takes messages in order and can note
 * the kinds it went past, the awaited one included. To prove that a client heard nothing, a test
 * sends a client log request and looks at what arrived before its answer. Reading order therefore
 * matters: a notice left unread turns up in a later check.
 */
namespace TwinTales.Server.Tests.Social;

public sealed class ChatTests
{
    [Fact]
    public async Task EveryChannelReachesItsListenersAndTheSender()
    {
        await using var party = await Party.StartAsync(["说话", "队友", "路人"]);
        // Players 0 and 1 now share a team and player 2 stays alone, which is what tells the team
        // channel from the others below.
        party.Recruit(0, 1);

        // World: everyone, the sender too, with the sender's card and the links as sent.
        var link = new ChatSharedBasicInfo
        {
            Index = 0,
            SharedType = ChatSharedType.ChatSharedRoleName,
            SharedParam = "路人",
        };
        Say(party[0], ChatChannelType.ChatChannelWorld, "你好 {0}<%5>", link: link);
        foreach (var index in new[] { 0, 1, 2 })
        {
            var line = party[index].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
            Assert.Equal(
                (ErrorCode.EcNone, ChatChannelType.ChatChannelWorld, ChatType.ChatContentText),
                (line.Ret, line.ChannelType, line.ChatType)
            );
            Assert.Equal(
                (party.Uid(0), "说话", 1u),
                (line.SenderInfo.Uid, line.SenderInfo.NickName, line.SenderInfo.Level)
            );
            Assert.Equal("你好 {0}<%5>", line.Content);
            Assert.Equal(link, Assert.Single(line.Data).BasicInfo);
            // A world line has no receiver, so the target is 0.
            Assert.Equal(0ul, line.TargetUid);
        }

        // Team: the two members only.
        Say(party[1], ChatChannelType.ChatChannelTeam, "集合");
        Assert.Equal("集合", party[0].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser).Content);
        Assert.Equal("集合", party[1].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser).Content);

        // Private: both ends, with the receiver named.
        Say(party[2], ChatChannelType.ChatChannelPrivate, "悄悄话", target: party.Uid(0));
        // Player 2 has read only the world line so far, so a team line that leaked to them would
        // come up here and fail the channel check.
        foreach (var index in new[] { 2, 0 })
        {
            var line = party[index].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
            Assert.Equal(
                (ChatChannelType.ChatChannelPrivate, party.Uid(2), party.Uid(0)),
                (line.ChannelType, line.SenderInfo.Uid, line.TargetUid)
            );
        }

        // Nearby: every team in the sender's area, and all three stand in the first one.
        Say(party[2], ChatChannelType.ChatChannelNearby, "附近");
        // For player 1 this must be the next chat line after the team's, so a leaked private line
        // would fail the comparison of the text.
        foreach (var index in new[] { 0, 1, 2 })
            Assert.Equal("附近", party[index].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser).Content);

        // The one outside the team heard neither the team's line nor the private one meant for another.
        List<MessageID> passed = [];
        party[2].Sync();
        party[1].Send(MessageID.CwClientLog, new CW_ClientLog());
        // The answer to the log request marks the end: what the server had sent player 1 before it
        // is in the list by now.
        party[1].Expect(MessageID.WcClientLog, WC_ClientLog.Parser, passed);
        Assert.DoesNotContain(MessageID.WcChatNotify, passed);
    }

    [Fact]
    public async Task BadLinesAreRefusedAndNobodyHearsThem()
    {
        await using var party = await Party.StartAsync(["多嘴", "旁听"]);
        // Each row is sent by player 0 and must bring back its own error code. The private rows
        // cover no target, an unknown one and the sender.
        var refusals = new (ChatChannelType Channel, string Text, ulong Target, ErrorCode Code)[]
        {
            (ChatChannelType.ChatChannelWorld, "", 0, ErrorCode.EcUicCheckFailed),
            // Nothing in it can be seen, so it is as empty as the one above.
            (ChatChannelType.ChatChannelWorld, "\u200B\u200B\u2060", 0, ErrorCode.EcUicCheckFailed),
            (ChatChannelType.ChatChannelWorld, new string('长', 30), 0, ErrorCode.EcChatContentLimit),
            (ChatChannelType.ChatChannelSystem, "我是系统", 0, ErrorCode.EcChatCanNotSend),
            (ChatChannelType.ChatChannelFamily, "家族", 0, ErrorCode.EcChatCanNotSend),
            (ChatChannelType.ChatChannelPrivate, "谁", 0, ErrorCode.EcChatCanNotSend),
            (ChatChannelType.ChatChannelPrivate, "谁", 777777, ErrorCode.EcChatCanNotSend),
            // Speaking to oneself in private would pass for a line from someone else in the client's lists.
            (ChatChannelType.ChatChannelPrivate, "我", party.Uid(0), ErrorCode.EcChatCanNotSend),
        };
        foreach (var (channel, text, target, code) in refusals)
        {
            Say(party[0], channel, text, target);
            var error = party[0].Expect(MessageID.WcOnError, WC_OnError.Parser);
            // The channel stands on both sides only to show in the failure message which row
            // broke. The error names the text check as the refused command, not the chat send,
            // because the text travels with the check.
            Assert.Equal((channel, code, (uint)MessageID.CwUiccheck), (channel, error.Ret, error.CmdId));
        }

        // Too fast: the second line within the world's cooldown.
        Say(party[0], ChatChannelType.ChatChannelWorld, "一");
        party[0].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
        Say(party[0], ChatChannelType.ChatChannelWorld, "二");
        Assert.Equal(ErrorCode.EcChatInCdInterval, party[0].Expect(MessageID.WcOnError, WC_OnError.Parser).Ret);

        List<MessageID> passed = [];
        Assert.Equal("一", party[1].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser, passed).Content);
        party[1].Send(MessageID.CwClientLog, new CW_ClientLog());
        party[1].Expect(MessageID.WcClientLog, WC_ClientLog.Parser, passed);
        // One list ran through both reads, so it must hold exactly the accepted line and the log
        // answer. A refused line, or the one sent too fast, would add an entry.
        Assert.Equal([MessageID.WcChatNotify, MessageID.WcClientLog], passed);
    }

    [Fact]
    public async Task APlaceholderOfAnotherScriptsDigitIsPlainTextAndTheSenderStaysConnected()
    {
        await using var party = await Party.StartAsync(["全角", "旁听"]);
        var link = new ChatSharedBasicInfo
        {
            Index = 0,
            SharedType = ChatSharedType.ChatSharedRoleName,
            SharedParam = "旁听",
        };
        // A full-width three is a digit, but no placeholder: its braces are doubled, and the link's own one stays.
        Say(party[0], ChatChannelType.ChatChannelWorld, "{３}{0}", link: link);
        foreach (var index in new[] { 0, 1 })
            Assert.Equal("{{３}}{0}", party[index].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser).Content);
        // A further round trip shows that the server still serves the sender after the odd
        // placeholder.
        Assert.Equal(ErrorCode.EcNone, party[0].Sync().Result);
        Assert.DoesNotContain(party.Server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ALineSpeaksOnlyForItsSenderAndOnlyIntoTheirOwnTeam()
    {
        await using var party = await Party.StartAsync(["甲", "乙", "丙"]);
        party.Recruit(0, 1);
        // A team line that names a member of another team still goes to the sender's own team alone.
        Say(party[2], ChatChannelType.ChatChannelTeam, "混进去", target: party.Uid(0));
        var echo = party[2].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
        // The request named a target, but the line comes back with 0: outside a private line the
        // name is dropped. Having read this echo, the test knows that the server has handled the
        // line before it asks the others.
        Assert.Equal((party.Uid(2), 0ul), (echo.SenderInfo.Uid, echo.TargetUid));
        foreach (var index in new[] { 0, 1 })
        {
            // Each listener gets a fresh list, since Expect adds to the one it is given.
            List<MessageID> passed = [];
            party[index].Send(MessageID.CwClientLog, new CW_ClientLog());
            party[index].Expect(MessageID.WcClientLog, WC_ClientLog.Parser, passed);
            Assert.DoesNotContain(MessageID.WcChatNotify, passed);
        }
    }

    [Fact]
    public async Task APlayerWhoComesInFindsTheLastWorldLines()
    {
        await using var party = await Party.StartAsync(["早到"]);
        Say(party[0], ChatChannelType.ChatChannelWorld, "有人吗");
        party[0].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);

        // The late player enters after the line was spoken and nobody speaks again, so what they
        // read can only come from the kept lines.
        var (late, _) = Party.Enter(party.Server, "late", "晚到");
        // This client is not among the party's players, so the party will not dispose it.
        using (late)
        {
            var line = late.Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
            Assert.Equal(("有人吗", party.Uid(0)), (line.Content, line.SenderInfo.Uid));
        }
    }

    /// <summary>
    /// Sends one text line the way the tests need it, for this class and for the disconnect test.
    /// The words are not in the chat request: they go in the text info beside it, which SendChecked
    /// sends along, while the request holds channel, target and link.
    /// </summary>
    internal static void Say(
        TestClient client,
        ChatChannelType channel,
        string text,
        ulong target = 0,
        ChatSharedBasicInfo? link = null
    )
    {
        var line = new CW_ChatSend
        {
            ChannelType = channel,
            ChatType = ChatType.ChatContentText,
            TargetUid = target,
        };
        // A link belongs to a placeholder in the text through its Index, so 0 fills {0}. Without a
        // link the list stays empty.
        if (link is not null)
            line.Info.Add(link);
        client.SendChecked(
            MessageID.CwChatSend,
            line,
            new TextInfo { CheckType = UICCheckType.UicCheckContent, Text = text }
        );
    }
}
