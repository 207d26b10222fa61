/*
 * Plays one hunter on a server whose clock and fight rules the test controls, to check when fights
 * are decided and how their results reach the client. The test moves ManualTime on by hand; once a
 * fight is due, the server asks ScriptedRules.Decide for an outcome, stores the gains and sends
 * its messages. The rules keep the setups they are given, so the test can count fights and see
 * what the second one started from.
 */
using TwinTales.Server.World;

namespace TwinTales.Server.Tests;

public sealed class HuntingTests
{
    private static readonly TimeSpan FightLength = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task FightsArePacedByTheirLengthAndTheirGainsAreStoredBeforeTheyAreTold()
    {
        var time = new ManualTime();
        var rules = new ScriptedRules();
        await using var server = await TestServer.StartAsync(time, rules);
        using var client = server.Play("hunter", "猎人");
        var uid = server.Hub.Presence.OnServer(1).Single().Uid;

        time.Advance(Hunting.FirstFight);
        List<MessageID> order = [];
        var rewards = client.Expect(MessageID.WcRewardNotify, WC_RewardNotify.Parser, order);
        // Told of the gains only once they are stored: read the database the moment they arrive.
        var stored = server.Hub.Database.Role(uid)!;
        // The new role starts at level 1 with no experience, so one scripted fight leaves level 1
        // + 1 = 2, experience 0 + 15 = 15, 5 gold and one of item 7.
        Assert.Equal((2u, 15ul, 5L, 1), (stored.Level, stored.Exp, stored.Gold, stored.Items[7]));
        Assert.Equal(RewardReasonType.RewardReasonBattle, rewards.RewardReason);
        var gold = client.Expect(MessageID.WcOnCurrencyChanged, WC_OnCurrencyChanged.Parser, order);
        Assert.Equal((CurrencyType.Gold, 5), (gold.Type, gold.Value));
        var level = client.Expect(MessageID.WcOnLevelOrExpChanged, WC_OnLevelOrExpChanged.Parser, order);
        Assert.Equal((2u, 15u, 1u), (level.Level, level.Exp, level.OldLevel));
        var change = client.Expect(MessageID.WcTeamMemberInfoChangeNotify, WC_TeamMemberInfoChangeNotify.Parser, order);
        Assert.Equal(2u, change.MemberInfo.Level);
        var report = client.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser, order);
        Assert.Equal(
            [
                MessageID.WcRewardNotify,
                MessageID.WcOnCurrencyChanged,
                MessageID.WcOnLevelOrExpChanged,
                MessageID.WcTeamMemberInfoChangeNotify,
                MessageID.WcBattleRoundReport,
            ],
            order
        );
        Assert.Equal(1, (int)report.BattleClientInfo.BattleResult);
        var setup = Assert.Single(rules.Setups);
        Assert.Equal(
            (uid, 1u, 1u, 1u),
            (setup.Members.Single().Uid, setup.Members.Single().Level, setup.DungeonId, setup.Progress)
        );

        // The next fight waits for the last to play out.
        time.Advance(FightLength - TimeSpan.FromSeconds(1));
        // 19 of the 20 seconds have passed. The exchange with the server comes before the count,
        // so that a fight decided too early has a chance to show.
        Assert.Equal(ErrorCode.EcNone, client.Sync().Result);
        Assert.Single(rules.Setups);
        time.Advance(TimeSpan.FromSeconds(1));
        client.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);
        // Level 2 here means that the second setup was built from the first fight's gains, not
        // from the role as it logged in.
        Assert.Equal(2u, rules.Setups[1].Members.Single().Level);
    }

    /// <summary>Each fight is won, levels the member up once and gives 10 experience, 5 gold and an item.</summary>
    private sealed class ScriptedRules : IFightRules
    {
        public List<FightSetup> Setups { get; } = [];

        public FightOutcome Decide(FightSetup setup, Random random)
        {
            Setups.Add(setup);
            var report = new WC_BattleRoundReport { BattleClientInfo = new() { BattleResult = (BattleResult)1 } };
            // Level and experience are passed on as new totals, and the stored 15 comes from here,
            // not from the reward's count of 10. The query is lazy: it runs when the spread below
            // copies it.
            var gains = setup.Members.Select(member => new MemberGains(
                member.Uid,
                [new RewardInfo { RewardType = RewardType.Exp, RewardCount = 10 }],
                member.Level + 1,
                member.Exp + 15,
                5,
                new Dictionary<uint, int> { [7] = 1 }
            ));
            return new(report, FightLength, Won: true, [.. gains]);
        }
    }
}
