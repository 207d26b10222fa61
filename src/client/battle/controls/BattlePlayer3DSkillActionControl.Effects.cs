/*
 * Shows the two attack effects of a skill and times the hits that follow from the first.
 * StartEffect reaches AtkEffectDelayCallBack, at once or through a timer, and that method picks
 * one of three ways: a flight through Launch, a copy on the targets through PlayOnTargets, or a
 * copy at the actor's own point. PlayOnTargets raises separateSingleTargetIndex for each hit it
 * times apart, and OnAtkAnimHitPoint lowers it again as hits land. DropFlights tears down the
 * nodes kept in flights.
 */
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class BattlePlayer3DSkillActionControl
{
    private const string FlightRoot = "EffectSubRoot";

    /// <summary>
    /// An entry may already be destroyed when DropFlights comes to it, so a listed node need not be
    /// alive.
    /// </summary>
    private readonly List<SceneNode> flights = [];

    // One attack effect's settings: the first effect's columns or the second's.
    private readonly record struct AttackEffect(
        int Effect,
        MODEL_POINT Point,
        Vector3 Offset,
        bool Leave,
        bool OnTargets,
        float TrackSpeed
    );

    /// <summary>
    /// Puts either set of columns into one shape, so that one path serves both effects; a flag
    /// column counts as set at any value but 0.
    /// </summary>
    private static AttackEffect EffectOf(BattleSkillShowConfig show, bool first) =>
        first
            ? new(
                show.atk_effect,
                (MODEL_POINT)show.atk_effect_point,
                new(show.atk_effect_offset_x, show.atk_effect_offset_y, show.atk_effect_offset_z),
                show.atk_effect_is_leave_point != 0,
                show.atk_effect_affect_target != 0,
                show.atk_effect_track_speed
            )
            : new(
                show.atk_effect2,
                (MODEL_POINT)show.atk_effect2_point,
                new(show.atk_effect2_offset_x, show.atk_effect2_offset_y, show.atk_effect2_offset_z),
                show.atk_effect2_is_leave_point != 0,
                show.atk_effect2_affect_target != 0,
                show.atk_effect2_track_speed
            );

    private void AtkEffectDelayCallBack(bool first)
    {
        if (!IsActivity)
            return;
        if (CurrSkillShowCfg is not { } show || ActionSkill is not { } action || player3D is not { } self)
        {
            OutLogManager.LogError("特效还没开始表现技能就结束了，需要检查");
            return;
        }
        var effect = EffectOf(show, first);
        var segment = CurrentSegment;
        var scheduled = false;
        // A track speed alone launches nothing: without the leave flag the effect goes on to the
        // ways below.
        if (effect.TrackSpeed > 0 && effect.Leave)
        {
            if (self.GetModelPoint(effect.Point) is not { } from)
            {
                OutLogManager.LogError("挂接点是空");
                return;
            }
            scheduled = Launch(self, from, show, effect, segment, action);
        }
        else if (
            effect.Point is not (>= MODEL_POINT.OUR_TEAM_CENTER and <= MODEL_POINT.FIGHT_CENTER)
            && effect.OnTargets
        )
        {
            // A false result ends the whole callback, so no hit timers are set below either.
            if (!PlayOnTargets(show, effect, segment, action, first, out scheduled))
                return;
        }
        else if (self.GetModelPoint(effect.Point) is { } at)
            PlayEffectAt(self, effect.Effect, at, effect.Offset, effect.Leave);
        // Hits are timed below only for the first effect, and only if the launch or PlayOnTargets
        // has not timed them already and the animation does not do so in StartAtkShow.
        if (
            !first
            || scheduled
            || show.atk_effect_is_random_time != 0
            || show.atk_effect2_is_hit != 0
            || show.atk_anim_affect_hit != 0
            || segment is null
            || (segment.skillHitList is not { Count: > 0 } && segment.hitBuff is not { Count: > 0 })
        )
            return;
        // StartAtkShow sets the count to 0 before it starts the effects. OnAtkAnimHitPoint ends
        // the segment when the count equals the number of hit times, so another start value would
        // end it too early or step past the end.
        if (currDoHitPointIndex != 0)
        {
            OutLogManager.LogError("严重错误，currDoHitPointIndex对于特效初始打的打击上应该为0，对于每一段");
            return;
        }
        // The hit times are the intervals between hits.
        var at2 = 0f;
        foreach (var interval in allHitPointTimeList)
        {
            // Intervals of 0.2 and 0.3 give hits at 0.2 and 0.5.
            at2 += interval;
            TimerManager.Instance.AddAction(
                this,
                () => OnAtkAnimHitPoint(action, null, BATTLE_HIT_POINT_TYPE.EFFECT_HIT_POINT),
                at2
            );
        }
    }

    private bool PlayOnTargets(
        BattleSkillShowConfig show,
        AttackEffect effect,
        BattleActionSkillFragmentData? segment,
        BattleSkillAction action,
        bool first,
        out bool scheduled
    )
    {
        scheduled = false;
        var random = show.atk_effect_is_random_time != 0;
        if (random && allHitPointTimeList.Count > 1)
        {
            OutLogManager.LogError("随机时间技能只支持一段的类型");
            return false;
        }
        foreach (var hit in segment?.skillHitList ?? [])
        {
            if (
                BattlePlayerManager.Instance.FindPlayerByPos(hit.targetPos)
                is not BattlePlayer3D { IsActivity: true } target
            )
                continue;
            var delay = random ? Rng.Between(0f, 1f) : 0;
            if (target.GetModelPoint(effect.Point) is { } at)
                PlayEffectAt(target, effect.Effect, at, effect.Offset, effect.Leave, delay);
            if (!first)
                continue;
            // Three targets raise the count by 3, and OnAtkAnimHitPoint does not count the hit
            // point as done until it is back below 1. The timer adds the effect's own delay, so a
            // target's hit keeps its distance from the effect shown on it.
            separateSingleTargetIndex++;
            scheduled = true;
            TimerManager.Instance.AddAction(
                this,
                () => OnAtkAnimHitPoint(action, hit, BATTLE_HIT_POINT_TYPE.EFFECT_HIT_POINT),
                delay + allHitPointTimeList[0]
            );
        }
        return true;
    }

    /// <summary>
    /// Plays an effect at a point of an actor. One that stays behind is placed in the world with the offsets turned by
    /// the point's heading; one that follows the point hangs from it.
    /// </summary>
    private static int PlayEffectAt(
        BattlePlayer actor,
        int effect,
        SceneNode point,
        Vector3 offset,
        bool leave,
        float delay = 0
    )
    {
        if (actor.IBPlayerEffectControl is not { } effects || effect <= 0)
            return 0;
        return leave
            ? effects.PlayEffect(effect, null, point.Position + Turned(offset, point), point.EulerAngles, delay)
            : effects.PlayEffect(effect, point, point.Position + offset, Vector3.Zero, delay);
    }

    /// <inheritdoc cref="PlayEffectAt(BattlePlayer, int, SceneNode, Vector3, bool, float)"/>
    private static void PlayEffectAt(BattlePlayer3D actor, int effect, int point, Vector3 offset, bool leave)
    {
        if (actor.GetModelPoint((MODEL_POINT)point) is { } at)
            PlayEffectAt(actor, effect, at, offset, leave);
    }

    /// <summary>
    /// Only the heading is used, so a tilted point does not tilt the offset: (0, 1, 0) stays
    /// upright.
    /// </summary>
    private static Vector3 Turned(Vector3 offset, SceneNode point) =>
        Vector3.Transform(offset, Euler.ToRotation(new(0, point.EulerAngles.Y, 0)));

    private void DropFlights()
    {
        foreach (var root in flights)
        {
            if (!root.IsDestroyed)
            {
                // The tween goes first, so that it is not left driving a destroyed node.
                Tween.Stop(root);
                root.Destroy();
            }
        }
        flights.Clear();
    }
}
