using Structs;

namespace TwinTales.Client.Tests.Battle;

public sealed class BattleCensusTests : BattleFixture
{
    private static readonly int Fights = int.TryParse(
        Environment.GetEnvironmentVariable("TWINTALES_FIGHTS"),
        System.Globalization.CultureInfo.InvariantCulture,
        out var fights
    )
        ? fights
        : 1000;

    [Fact]
    public void Fight_after_fight_leaves_nothing_behind_and_none_hangs()
    {
        StartIdleBattle();
        var random = new Random(11);
        Census? settled = null;
        Census? last = null;
        var (settledLoads, lastLoads) = (0, 0);
        var pool = BattleModelPool.Instance;
        for (var fight = 0; fight < Fights; fight++)
        {
            var hunt = HuntWithRewards(fight % 40, random, (PlayerUid, (JobType)(1 + fight % 5)));
            // The rewards come first, as from the server: their toasts show the icons of what was won.
            NotifyManager.Instance.Notify(EventEnum.E.WC_Reward_Notify, hunt.RewardNotify(PlayerUid));
            var round = Play(hunt.Report, 300);
            Assert.All(round.actionSkillList, action => Assert.True(action.isShowFinish));
            // Once every kind of monster and effect has been seen, the most of each, at the end of a fight, stays.
            // Words, shots and sparks of the last blows are gone by then.
            Driver.Wait(2);
            // Kept instances wait in the pool, which grows only to the most ever shown at once.
            var census = Census.Take();
            var now = census with { Nodes = census.Nodes - SourceManager.Instance.Pool!.Tree().Count() };
            // The plates of each fight's monsters and the toasts' icons are loaded by views that stay open throughout.
            var loads = Census.ViewLoads();
            if (fight < Fights / 2)
                (settled, settledLoads) = (settled is null ? now : Most(settled, now), Math.Max(settledLoads, loads));
            else
                (last, lastLoads) = (last is null ? now : Most(last, now), Math.Max(lastLoads, loads));
        }
        Assert.NotNull(last);
        Assert.True(last.Timers <= settled!.Timers, $"{settled.Timers} timers became {last.Timers}.");
        Assert.True(last.Handlers <= settled.Handlers, $"{settled.Handlers} handlers became {last.Handlers}.");
        Assert.True(last.Nodes <= settled.Nodes, $"{settled.Nodes} nodes became {last.Nodes}.");
        Assert.True(last.Textures <= settled.Textures, $"{settled.Textures} textures became {last.Textures}.");
        Assert.True(last.Tweens <= settled.Tweens, $"{settled.Tweens} tweens became {last.Tweens}.");
        Assert.True(lastLoads <= settledLoads, $"{settledLoads} loads held by views became {lastLoads}.");
        Assert.Single(Players.AllBattlePlayer);
        // Beside the hero, only the lasting effects of buffs that the last fight left on the survivor are out.
        var held = Players.AllBattlePlayer.Values.Sum(actor => actor.IBPlayerBuffShowControl?.AllBuffList?.Count ?? 0);
        Assert.True(
            pool.Lent >= 1 && pool.Lent <= 1 + held,
            $"{pool.Lent} lent with {held} buffs held: {pool.LentPaths}"
        );
    }

    private static Census Most(Census a, Census b) =>
        new(
            Math.Max(a.Nodes, b.Nodes),
            Math.Max(a.Timers, b.Timers),
            Math.Max(a.Handlers, b.Handlers),
            Math.Max(a.Textures, b.Textures),
            Math.Max(a.Tweens, b.Tweens)
        );
}
