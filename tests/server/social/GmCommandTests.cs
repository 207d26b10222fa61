/*
 * Sends chat-style commands from accounts with and without the right to give them, and checks the
 * notices, the stored role and the log. The right comes from the GmAccounts option, which holds
 * account names. A command that is obeyed sends its notices first and then a system chat line to
 * the master. The tests read that line after each command so that the next one starts with nothing
 * left over.
 */
namespace TwinTales.Server.Tests.Social;

public sealed class GmCommandTests
{
    [Fact]
    public async Task OnlyTheAccountsOfTheSettingsMayGiveCommands()
    {
        // The party names its accounts by position, so player-1 is the second player and the first
        // one has no right.
        await using var party = await Party.StartAsync(
            ["平民", "管理"],
            options => options with { GmAccounts = new HashSet<string> { "player-1" } }
        );
        party[0].Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@level 50" });
        List<MessageID> passed = [];
        // A command without the right gets no answer to wait for, so the answer to this request
        // marks the point by which one would have come.
        party[0].Send(MessageID.CwClientLog, new CW_ClientLog());
        party[0].Expect(MessageID.WcClientLog, WC_ClientLog.Parser, passed);
        // Fight reports and rewards can come in between without any command, so they are left out
        // before the exact comparison.
        Assert.Equal(
            [MessageID.WcClientLog],
            passed.Where(op => op != MessageID.WcBattleRoundReport && op != MessageID.WcRewardNotify)
        );
        Assert.Equal(1u, party.Hub.Database.Role(party.Uid(0))!.Level);
        Assert.True(party.Server.Log.Holds("has no such right"));

        party[1].Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@level 50" });
        // The three notices are read in the order in which they are sent: the new level, the
        // member's card for the team, then the chat line.
        var level = party[1].Expect(MessageID.WcOnLevelOrExpChanged, WC_OnLevelOrExpChanged.Parser);
        Assert.Equal((50u, 1u), (level.Level, level.OldLevel));
        Assert.Equal(
            50u,
            party[1]
                .Expect(MessageID.WcTeamMemberInfoChangeNotify, WC_TeamMemberInfoChangeNotify.Parser)
                .MemberInfo.Level
        );
        var said = party[1].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
        // Sender 0 marks a line that comes from no player.
        Assert.Equal((ChatChannelType.ChatChannelSystem, 0ul), (said.ChannelType, said.SenderInfo.Uid));
        Assert.Equal(50u, party.Hub.Database.Role(party.Uid(1))!.Level);

        // Past the experience table the master is told the highest level, and nothing changes.
        party[1].Send(MessageID.CwGmcommand, new CW_GMCommand { Command = $"@level {party.Hub.Rules.MaxLevel + 1}" });
        // The stored level is compared again after this answer, when the command has been dealt
        // with.
        Assert.Contains(
            $"{party.Hub.Rules.MaxLevel}",
            party[1].Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser).Content
        );
        Assert.Equal(50u, party.Hub.Database.Role(party.Uid(1))!.Level);
    }

    [Fact]
    public async Task MoneyItemsAutoJoinAndAFightAreStoredAndTold()
    {
        await using var party = await Party.StartAsync(
            ["管理", "来者"],
            options => options with { GmAccounts = new HashSet<string> { "player-0" } }
        );
        var master = party[0];
        // The gold held at the start is kept because the later withdrawal must equal it plus the
        // gift.
        var gold = party.Hub.Database.Role(party.Uid(0))!.Gold;

        master.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@money 500" });
        var money = master.Expect(MessageID.WcOnCurrencyChanged, WC_OnCurrencyChanged.Parser);
        // The value is the change and not the new balance, whatever the player held before.
        Assert.Equal((ErrorCode.EcNone, CurrencyType.Gold, 500), (money.Ret, money.Type, money.Value));
        // A gift comes from no fight: the client shows it in its award window.
        Assert.Equal(
            (RewardReasonType.RewardReasonNone, RewardType.Currency, (uint)CurrencyType.Gold, 500u),
            Granted(master.Expect(MessageID.WcRewardNotify, WC_RewardNotify.Parser))
        );
        master.Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
        // Taking more than there is leaves none, and says how much was taken; nothing was given.
        master.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@money -999999" });
        // The request is cut to what is there: from a start of 0 the gift leaves 500, and taking
        // 999999 reports -500.
        Assert.Equal(-(gold + 500), master.Expect(MessageID.WcOnCurrencyChanged, WC_OnCurrencyChanged.Parser).Value);
        // A gift's reward notice comes between the currency change and the chat line, so the list
        // is gathered over that stretch.
        List<MessageID> passed = [];
        master.Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser, passed);
        Assert.DoesNotContain(MessageID.WcRewardNotify, passed);

        master.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@items 9 3" });
        Assert.Equal(
            (RewardReasonType.RewardReasonNone, RewardType.Item, 9u, 3u),
            Granted(master.Expect(MessageID.WcRewardNotify, WC_RewardNotify.Parser))
        );
        master.Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
        var stored = party.Hub.Database.Role(party.Uid(0))!;
        // Item 9 is stored three times, and the gold is still 0 from the withdrawal before.
        Assert.Equal((0L, 3), (stored.Gold, stored.Items[9]));

        master.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@auto_join on" });
        Assert.True(master.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.BaseInfo.AutoJoin);
        // With auto join on, the applicant gets the team at once, with no reply from the leader in
        // between.
        party[1].Send(MessageID.CwTeamApplyJoin, new CW_TeamApplyJoin { TargetTeamId = party.TeamOf(0).Id });
        Assert.Equal(2, party[1].Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.MemberList.Count);

        // A fight now, for the whole team; and a line that is no command is answered, not obeyed.
        master.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@fight" });
        master.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);
        // The second player gets the report only as a member of the team, so the fight has to come
        // after the joining.
        party[1].Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);
        master.Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
        master.Send(MessageID.CwGmcommand, new CW_GMCommand { Command = "@teleport 3" });
        var help = master.Expect(MessageID.WcChatNotify, WC_ChatNotify.Parser);
        Assert.Contains("@level", help.Content);
        Assert.True(party.Server.Log.Shows("that is none"));
    }

    /// <summary>
    /// Flattens a notice into one tuple so that a whole gift is compared at once. Single throws
    /// unless there is exactly one reward, which also makes the index 0 after it valid.
    /// </summary>
    private static (RewardReasonType, RewardType, uint, uint) Granted(WC_RewardNotify notice) =>
        (
            notice.RewardReason,
            notice.Rewards.Single().RewardType,
            notice.Rewards[0].RewardId,
            notice.Rewards[0].RewardCount
        );
}
