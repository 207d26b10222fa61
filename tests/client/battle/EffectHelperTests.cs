/*
 * Runs buff and effect helpers on live figures and checks the scene nodes they produce. One test
 * links two party members with a buff's band and follows both ends while they walk. The other
 * plays effects on a scaled hero, once loose in the world and once on a model point, to compare
 * how each gets its size. Effects are awaited by node name, because they need not be in the scene
 * when the call returns.
 */
using static CManager.BattleStructManager;
using static Common.CommonEnum;
using JobType = Common.JobType;

namespace TwinTales.Client.Tests.Battle;

/// <summary>The helpers that the battle's effect files carry, as they run on the figures of the idle battle.</summary>
public sealed class EffectHelperTests : BattleFixture
{
    /// <summary>
    /// This one is a buff id, given to `AddBuff`; the two below are effect ids, given to
    /// `PlayEffect`.
    /// </summary>
    private const int Sanctuary = 4;
    private const int LevelUp = 7;
    private const int DeathPuff = 8;

    [Fact]
    public void A_sanctuary_stretches_its_band_from_the_holder_to_its_caster_as_the_caster_walks()
    {
        StartIdleBattle();
        SetTeam((PlayerUid, JobType.Warrior), (PlayerUid + 1, JobType.Paladin));
        Driver.WaitUntil(() => Players.AllBattlePlayer.Count == 2);
        Driver.Wait(1);
        var hero = (BattlePlayer3D)Players.BattleMainPlayer!;
        // With exactly two figures on the field, the one that is not the hero must be the paladin.
        var priest = (BattlePlayer3D)Players.AllBattlePlayer.Values.First(actor => actor != hero);
        // The two positions differ on purpose: the caster is `actorPos` and the holder
        // `targetPos`, which gives the band its two ends.
        var buff = new BattleBuffData
        {
            buffUid = 1,
            buffId = Sanctuary,
            actorPos = priest.PlayerBaseData.pos,
            targetPos = hero.PlayerBaseData.pos,
            operateType = BUFF_OPERATE_TYPE.ADD,
            remainRound = 3,
        };
        hero.IBPlayerBuffShowControl!.AddBuff(buff);
        Driver.WaitUntil(() => EngineDriver.TryFind("Tether$3$0$0") is { ActiveInScene: true }, 10);

        var link = EngineDriver.TryFind("Tether$3$0$0")!.Get<LineRenderExpand>()!;
        var (own, caster) = (
            hero.GetModelPoint(MODEL_POINT.CENTER_POINT)!,
            priest.GetModelPoint(MODEL_POINT.CENTER_POINT)!
        );
        Assert.True(link.isActivity);
        // The order counts: the holder is end A and the caster end B, matching points 0 and 1 of
        // the line below.
        Assert.Equal((own, caster), (link.linkObjA, link.linkObjB));
        Driver.Wait(0.5);
        var band = link.allLineRender![0]!;
        // The ends follow in the frame, at most one pass behind the walk, which moves the figures later in it.
        AssertNear(own.Position, band.GetPosition(0));
        AssertNear(caster.Position, band.GetPosition(1));
        Driver.Screenshot("battle-sanctuary");

        // The band goes with the buff, and its instance forgets the two it linked.
        hero.IBPlayerBuffShowControl.RemoveBuff(buff);
        Assert.False(link.isActivity);
        Assert.Null(link.linkObjB);
    }

    [Fact]
    public void An_effect_left_in_the_world_grows_with_its_figure_and_a_delayed_part_waits_for_its_time()
    {
        StartIdleBattle();
        Driver.Wait(1);
        var hero = (BattlePlayer3D)Players.BattleMainPlayer!;
        var effects = hero.IBPlayerEffectControl!;
        var model = (BattlePlayer3DModelControl)hero.IBPlayerModelControl!;
        model.SetModelScale(1.5f);
        // Read back from the node instead of assuming 1.5, since the model's own scale may also
        // enter into it.
        var scale = hero.PlayerModelNode!.LocalScale.X;

        // A null parent leaves the puff in the world, so it inherits no scale and must be given
        // the figure's own.
        effects.PlayEffect(DeathPuff, null, hero.PlayerRoot!.Position, Vector3.Zero);
        Driver.WaitUntil(() => EngineDriver.TryFind("DeathPuff$1$1$1.2") is { ActiveInScene: true }, 10);
        var puff = EngineDriver.TryFind("DeathPuff$1$1$1.2")!;
        Assert.Equal(new Vector3(scale), puff.LocalScale);

        // One played on a point is scaled by the figure it hangs from, not once more by itself.
        var point = hero.GetModelPoint(MODEL_POINT.FOOT_POINT)!;
        effects.PlayEffect(LevelUp, point, point.Position, Vector3.Zero);
        Driver.WaitUntil(() => EngineDriver.TryFind("LevelUp$1$1$2") is { ActiveInScene: true }, 10);
        var levelUp = EngineDriver.TryFind("LevelUp$1$1$2")!;
        // Its local scale stays at one because the point above it already carries the figure's;
        // setting it here too would apply the scale twice.
        Assert.Equal(Vector3.One, levelUp.LocalScale);
        var burst = levelUp.Find("Burst")!;
        // Checked as soon as the effect shows, while the part's delay still runs; a wait before
        // this line could let it start and break the check.
        Assert.False(burst.Active);
        Driver.Wait(0.4);
        Assert.True(burst.Active);
        Driver.Screenshot("battle-level-up");
        model.SetModelScale(1);
    }

    /// <summary>
    /// The 0.1 tolerance leaves room for the distance a figure walks in one pass.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.1f, $"expected {expected}, got {actual}");
}
