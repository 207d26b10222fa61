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
        Assert.Equal((2u, 15ul, 5L, 1), (stored.Level, stored.Exp, stored.Gold, stored.Items[7]));
        Assert.Equal(RewardReasonType.RewardReasonBattle, rewards.RewardReason);
        var gold = client.Expect(MessageID.WcOnCurrencyChanged, WC_OnCurrencyChanged.Parser, order);
        Assert.Equal((CurrencyType.Gold, 5), (gold.Type, gold.Value));
        var level = client.Expect(MessageID.WcOnLevelOrExpChanged, WC_OnLevelOrExpChanged.Parser, order);
        Assert.Equal((2u, 15u, 1u), (level.Level, level.Exp, level.OldLevel));
        var properties = client.Expect(MessageID.WcOnPropertyChangedNotify, WC_OnPropertyChangedNotify.Parser, order);
        Assert.True(properties.Properties[(uint)PropertyType.PropertyMaxhp] > 0);
        var change = client.Expect(MessageID.WcTeamMemberInfoChangeNotify, WC_TeamMemberInfoChangeNotify.Parser, order);
        Assert.Equal(2u, change.MemberInfo.Level);
        var report = client.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser, order);
        Assert.Equal(
            [
                MessageID.WcRewardNotify,
                MessageID.WcOnCurrencyChanged,
                MessageID.WcOnLevelOrExpChanged,
                MessageID.WcOnPropertyChangedNotify,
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
        Assert.Equal(ErrorCode.EcNone, client.Sync().Result);
        Assert.Single(rules.Setups);
        time.Advance(TimeSpan.FromSeconds(1));
        client.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);
        Assert.Equal(2u, rules.Setups[1].Members.Single().Level);
    }

    [Fact]
    public async Task AWonChallengeAtTheLastPointOfAnAreaTakesTheTeamIntoTheNext()
    {
        var time = new ManualTime();
        await using var server = await TestServer.StartAsync(time, new ScriptedRules());
        using var client = server.Connect();
        var uid = client.LogIn("pioneer").CreateRole("pioneer", "先锋");
        var role = server.Hub.Database.Role(uid)!;
        (role.DungeonId, role.ProgressId) = (1, 8);
        server.Hub.Database.SaveRole(role);
        client.Enter("pioneer", uid);

        client.Send(MessageID.CwDungeonHunting, new CW_DungeonHunting { SelfUid = uid });
        client.Expect(MessageID.WcDungeonHunting, WC_DungeonHunting.Parser);
        client.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser);
        time.Advance(Hunting.FirstFight);
        client.Expect(MessageID.WcBattleRoundReport, WC_BattleRoundReport.Parser);

        var team = client.Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser).TeamInfo.BaseInfo;
        Assert.Equal((2u, 1u), (team.DungeonId, team.Progress));
        var old = client.Read()!;
        var moved = client.Read()!;
        Assert.Equal((uint)MessageID.WcDungeonProgressNotify, old.MsgId);
        Assert.Equal(
            (1u, 8u),
            (
                WC_DungeonProgressNotify.Parser.ParseFrom(old.Data).MapId,
                WC_DungeonProgressNotify.Parser.ParseFrom(old.Data).ProgressId
            )
        );
        Assert.Equal(
            (2u, 1u),
            (
                WC_DungeonProgressNotify.Parser.ParseFrom(moved.Data).MapId,
                WC_DungeonProgressNotify.Parser.ParseFrom(moved.Data).ProgressId
            )
        );
        Assert.Equal((2u, 1u), (server.Hub.Database.Role(uid)!.DungeonId, server.Hub.Database.Role(uid)!.ProgressId));

        // The team furthest ahead is this one, and a player alone has passed everyone.
        var front = client.Send(
            MessageID.CwDungeonTeamFrontRunner,
            new CW_DungeonTeamFrontRunner { SelfUid = uid },
            MessageID.WcDungeonTeamFrontRunner,
            WC_DungeonTeamFrontRunner.Parser
        );
        Assert.Equal((uid, 2u), (front.TeamShowInfo.LeaderUid, front.TeamShowInfo.DungeonId));
        var rate = client.Send(
            MessageID.CwDungeonPassRate,
            new CW_DungeonPassRate { SelfUid = uid },
            MessageID.WcDungeonPassRate,
            WC_DungeonPassRate.Parser
        );
        Assert.Equal((ErrorCode.EcNone, 100f), (rate.Result, rate.PassRate));
    }

    /// <summary>Each fight is won, levels the member up once and gives 10 experience, 5 gold and an item.</summary>
    private sealed class ScriptedRules : IFightRules
    {
        public List<FightSetup> Setups { get; } = [];

        public FightOutcome Decide(FightSetup setup, Random random)
        {
            Setups.Add(setup);
            var report = new WC_BattleRoundReport { BattleClientInfo = new() { BattleResult = (BattleResult)1 } };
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
