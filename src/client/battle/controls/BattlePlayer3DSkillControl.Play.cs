/*
 * Starts a skill and runs its segments at the times its show row sets. UseSkill turns the actor,
 * takes the cost, plays the clip and has Schedule set up the cast and hit points; each callback
 * gets a segment number and looks up that segment in the current action. Cast points play effects
 * and launch shots, hit points apply buffs and hits directly. The callbacks read skillAction and
 * skillShowCfg, so both must be set before UseSkill, as a point at time 0 runs inside it.
 */
using System.Globalization;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class BattlePlayer3DSkillControl
{
    // The segment numbers that the cast and hit timers carry, boxed once: the timers only read them.
    private static readonly object[][] SegmentParams = [.. Enumerable.Range(0, 16).Select(i => new object[] { i })];

    private void UseSkill(BattleSkillAction action, BattlePlayer target, BattleSkillShowConfig show)
    {
        if (_3DPlayerMgr is not { } self)
            return;
        if (self.PlayerRoot is { } root && target.PlayerRoot is { } to && target != self)
        {
            // The target's height is replaced by the actor's own, so the actor turns without
            // tilting up or down.
            var flat = to.Position with { Y = root.Position.Y };
            // Closer than 0.001 units there is no usable direction, so the actor keeps its facing.
            if (Vector3.DistanceSquared(flat, root.Position) > 1e-6f)
                root.LookAt(flat);
        }
        SkillConsumption(self, action);
        SkillConsumptionEnergy(self, action.property_energy, action.property_energy_max);
        Anim(self)?.Play((ANIMTION_TYPE)show.akt_anim_enum, true, ANIMTION_TYPE.BATTLE_IDLE);
        var segments = action.actionSkillFragmentList?.Count ?? 0;
        // Cast points are scheduled first, so when both have a point at time 0, the cast effects
        // and shots come before the hits.
        Schedule(show.castPointArr, segments, allCastTimerList, castTimerCallBack);
        Schedule(show.hitPointArr, segments, allHitTimerList, hitTimerCallBack);
    }

    private static BattlePlayer3DAnimControl? Anim(BattlePlayer actor) =>
        actor.IBPlayerAnimControl as BattlePlayer3DAnimControl;

    private void Schedule(
        List<float>? points,
        int segments,
        List<TimerManager.TimerStateInfo?> timers,
        Action<object[]> run
    )
    {
        if (points is not { Count: > 0 })
            return;
        // Three points for two segments run two; one point for three segments runs segment 0 only;
        // two points for three segments are refused with an error. Without segments nothing runs.
        var n =
            points.Count >= segments ? segments
            : points.Count == 1 ? 1
            : -1;
        if (n < 0)
        {
            OutLogManager.LogError(
                "施法点有多个，但是skillAction.actionSkillFragmentList.Count超越了施法点数量，这是不合理的，检查配置服务器及代码"
            );
            return;
        }
        for (var i = 0; i < n; i++)
        {
            // A segment number past the shared arrays gets an array of its own.
            var param = i < SegmentParams.Length ? SegmentParams[i] : [i];
            // A point at time 0 runs at once, within this call, and leaves no handle in the list.
            if (points[i] == 0)
            {
                run(param);
                continue;
            }
            TimerManager.TimerStateInfo? handle = null;
            TimerManager.Instance.AddAction(this, run, points[i], ref handle, false, "", false, param);
            timers.Add(handle);
        }
    }

    /// <summary>
    /// Adds the signed value, so a cost is negative: 50 mana with -20 leaves 30, and 10 with -20
    /// leaves 0. BattlePlayer3DSkillActionControl pays its costs here too, so a change affects both
    /// controls.
    /// </summary>
    internal static void SkillConsumption(BattlePlayer actor, BattleSkillAction action)
    {
        if (action.consumeAttrValue == 0)
            return;
        var data = actor.PlayerBaseData;
        var (key, max, kind) = action.consumeAttrType switch
        {
            PROPERTY_TYPE.property_mp => (MpKey, MaxMpKey, FLYA_WORD_TYPE.INVALID),
            PROPERTY_TYPE.property_hp => (HpKey, MaxHpKey, FLYA_WORD_TYPE.RED),
            _ => (0, 0, FLYA_WORD_TYPE.INVALID),
        };
        // A key of 0 marks an attribute that cannot be spent; nothing changes.
        if (key == 0)
            return;
        data.attr[key] = Math.Max(0, Math.Min(data.Attr(key) + action.consumeAttrValue, data.Attr(max)));
        // Only actors of side A have the change passed to their blood control. For mana it goes
        // with the INVALID kind, for health with RED.
        if (data.entitySide == BATTLE_TEAM_SIDE.A)
            actor.IBPlayerBloodControl?.PlayerDataChangeUpdate(kind, action.consumeAttrValue);
    }

    /// <summary>
    /// Sets the given values outright instead of adding them; -1 in either one means that energy
    /// stays as it is.
    /// </summary>
    private static void SkillConsumptionEnergy(BattlePlayer actor, int energy, int max)
    {
        if (energy == -1 || max == -1)
            return;
        actor.PlayerBaseData.attr[EnergyKey] = energy;
        actor.PlayerBaseData.attr[MaxEnergyKey] = max;
        actor.IBPlayerBloodControl?.PlayerDataChangeUpdate(FLYA_WORD_TYPE.INVALID, 0);
    }

    /// <summary>
    /// Null, an empty text and "-1" all stand for no effect.
    /// </summary>
    private static bool IsSet(string? effect) => effect is not (null or "" or "-1");

    // A name's point and leave flag; none when the name does not carry its four settings. Every hit asks again, so a
    // name is read once, for every actor.
    private static (MODEL_POINT Point, bool Leave)? Settings(string? effect)
    {
        // An unset name is no error and returns without a log entry.
        if (!IsSet(effect))
            return null;
        if (EffectSettings.TryGetValue(effect!, out var known))
            return known;
        // A name needs exactly four parts, with whole numbers in the second and third: "a$3$1$b"
        // gives point 3 with leave set.
        var items = effect!.Split('$');
        (MODEL_POINT, bool)? read =
            items.Length == 4
            && int.TryParse(items[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var point)
            && int.TryParse(items[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var leave)
                ? ((MODEL_POINT)point, leave != 0)
                : null;
        if (read is null)
            OutLogManager.LogError("特效名称格式错误：" + effect);
        // Failures are stored too, so a malformed name is logged once and not at every hit.
        EffectSettings[effect] = read;
        return read;
    }

    /// <summary>Plays a named effect at a point of an actor, on that actor's own effects.</summary>
    private static void PlayAt(BattlePlayer actor, string effect, (MODEL_POINT Point, bool Leave) settings)
    {
        if (actor is not BattlePlayer3D body || body.GetModelPoint(settings.Point) is not { } node)
            return;
        // With leave set, the effect gets the node's place and angles but not the node itself.
        body.IBPlayerEffectControl?.PlayEffect(effect, settings.Leave ? null : node, node.Position, node.EulerAngles);
    }

    /// <summary>
    /// Looks up the action when the timer fires, not when it was set, and does nothing if the
    /// action, its show row or the actor is gone.
    /// </summary>
    private void OnCastTimerCallBack(object[] param)
    {
        if (param is not [int i])
        {
            OutLogManager.LogError("objectArr结构错误");
            return;
        }
        if (skillAction is not { } action || skillShowCfg is not { } show || _3DPlayerMgr is not { } self)
            return;
        // Unless the row asks for all points, the cast effect plays at segment 0 only.
        if ((show.cast_point_effect_do_all_point != 0 || i == 0) && Settings(show.cast_point_effect) is { } cast)
            PlayAt(self, show.cast_point_effect!, cast);
        var segment = action.actionSkillFragmentList?.ElementAtOrDefault(i);
        // Plays once for the segment, on its first hit's target; the setting for every target is
        // handled in HitOne.
        if (
            show.hit_point_effect_do_everyone == 0
            && segment?.skillHitList is [var first, ..]
            && Settings(show.hit_point_effect_name) is { } once
            && BattlePlayerManager.Instance.FindPlayerByPos(first.targetPos) is { } firstTarget
        )
            PlayAt(firstTarget, show.hit_point_effect_name!, once);
        // Shots bring their hits and the segment's buffs themselves when they land.
        if (segment is not null && IsSet(show.fly_effect))
            Launch(self, show, segment);
    }

    private void OnHitTimerCallBack(object[] param)
    {
        if (param is not [int i])
        {
            OutLogManager.LogError("OnHitTimerCallBack严重错误 paramArr");
            return;
        }
        // A segment number outside the current action's list finds nothing, and the callback ends
        // without effect.
        if (
            skillAction?.actionSkillFragmentList?.ElementAtOrDefault(i) is not { } segment
            || skillShowCfg is not { } show
        )
            return;
        // The segment's buffs come once, whether it hits one target, several or none.
        GenBuff(segment.hitBuff);
        if (segment.skillHitList is not { } hits)
            return;
        foreach (var hit in hits)
            HitOne(hit, show);
    }
}
