/*
 * Lands the hits and buffs of the current segment and decides when the segment is over. Timers
 * call OnAtkAnimHitPoint, which sends a hit to Strike the first time and to PlayHitEffects after
 * that, hands the buffs to ApplyHitBuffs, then counts the hit point and calls OnAtkAnimFinish
 * after the last one. Strike changes the attributes and shows the numbers, through HurtBeside,
 * AddAttr and Word. The two sets that remember what has landed must be cleared by ForgetLanded
 * before a segment's hits begin, as StartAtkShow does.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class BattlePlayer3DSkillActionControl
{
    // A segment with several hit times strikes at each of them, but its numbers come from the server once: later hit
    // points of the same segment only show their effects.
    private readonly HashSet<BattleSkillFragmentHitInfo> landedHits = [];
    private readonly HashSet<BattleBuffData> appliedBuffs = [];

    private void ForgetLanded()
    {
        landedHits.Clear();
        appliedBuffs.Clear();
    }

    /// <summary>One hit point of the current segment: every hit of it, or only the one given.</summary>
    /// <param name="shown">The action the hit point was set for; one left over from an earlier action does nothing.</param>
    private void OnAtkAnimHitPoint(
        BattleSkillAction? shown,
        BattleSkillFragmentHitInfo? given,
        BATTLE_HIT_POINT_TYPE kind
    )
    {
        // The hit timers are added without a handle to stop them by, so a late one is turned away
        // here.
        if (!IsActivity || !Rounding || player3D is not { } self || shown != ActionSkill)
            return;
        if (self.PlayerRoot is { } root)
            Tween.Stop(root);
        if (ActionSkill is not { } action || CurrSkillShowCfg is not { } show)
        {
            OutLogManager.LogError("严重错误，表现不一致！");
            return;
        }
        var segment = CurrentSegment;
        var hits = segment?.skillHitList ?? [];
        var players = BattlePlayerManager.Instance;
        var selfPos = self.PlayerBaseData.pos;
        foreach (var hit in hits)
        {
            if (
                (given is not null && hit != given)
                || players.FindPlayerByPos(hit.targetPos) is not BattlePlayer3D target
            )
                continue;
            // Answers the increment in PlayOnTargets, where each target has a timer of its own.
            separateSingleTargetIndex--;
            if (landedHits.Add(hit))
                Strike(self, target, hit, show);
            else
                PlayHitEffects(target, hit, show);
            // The actor's own buffs go with the first hit that lands, and a target's buffs with
            // the hit on that target. With the actor at 1 and hits on 4 and 5, the buffs of 1 and
            // 4 come in the first pass and those of 5 in the second.
            ApplyHitBuffs(segment!.hitBuff, buff => buff.targetPos == selfPos || buff.targetPos == hit.targetPos);
        }
        // What is left are buffs on places that no hit names. The actor's own are taken here only
        // when the segment has no hits, since otherwise they belong to the loop above.
        ApplyHitBuffs(
            segment?.hitBuff,
            buff =>
                !hits.Exists(hit => hit.targetPos == buff.targetPos) && (hits.Count == 0 || buff.targetPos != selfPos)
        );
        // Targets timed apart make up one hit point together: from a count of 3, the first two
        // hits leave 2 and 1, and only the third, at 0, moves the index on.
        if (separateSingleTargetIndex < 1)
            currDoHitPointIndex++;
        // A tracked effect is over after as many hit points as there are hits, any other after as
        // many as there are hit times: with two times, the index is 1 after the first and 2 after
        // the second, which ends it. The kind must also match the source that times this skill's
        // hits. For tracked effects and animation hits, a skill that plays all its segments is
        // left to the clip timer of StartAtkShow.
        var tracked = show.atk_effect_track_speed > 0 || show.atk_effect2_track_speed > 0;
        var ends = tracked
            ? currDoHitPointIndex == hits.Count && show.atk_anim_need_do_all_fragment == 0
            : currDoHitPointIndex == allHitPointTimeList.Count
                && (
                    kind == BATTLE_HIT_POINT_TYPE.ANIM_HIT_POINT
                        ? show.atk_anim_affect_hit != 0 && show.atk_anim_need_do_all_fragment == 0
                        : show.atk_anim_affect_hit == 0
                );
        if (ends)
            OnAtkAnimFinish();
    }

    private void Strike(
        BattlePlayer3D self,
        BattlePlayer3D target,
        BattleSkillFragmentHitInfo hit,
        BattleSkillShowConfig show
    )
    {
        if (hit.attrType == PROPERTY_TYPE.property_hp)
        {
            BattleActorLife.ChangeHp(target, hit.attrValue, clearBuffs: true);
            if (hit.attrValue < 0)
                BattleActorLife.Flinch(target);
            // The loop below shows the hit's number only beside an extend on the target itself.
            // When the extends all fall on others, it has to be shown here.
            if (hit.expand is { Count: > 0 } extends && !extends.Exists(e => e.targetPos == hit.targetPos))
                Word(target, FLYA_WORD_TYPE.RED, hit.attrValue);
        }
        else if (hit.attrType != PROPERTY_TYPE.property_none)
            OutLogManager.LogError("严重错误，服务器下发了一个不是hp的基本表现类型");
        if (hit.expand is not { Count: > 0 })
        {
            PlayHitEffect(target, show);
            Word(target, FLYA_WORD_TYPE.RED, hit.attrValue);
            return;
        }
        // The first extend of the hit's own attribute shows the sum, later ones their own value. A
        // hit of -100 with extends of -30 and -20 shows -130 and -20, while the hp changes by
        // -100, -30 and -20.
        var (valueShown, firstSum) = (false, true);
        foreach (var extend in hit.expand)
        {
            if (BattlePlayerManager.Instance.FindPlayerByPos(extend.targetPos) is not BattlePlayer3D other)
            {
                OutLogManager.LogError("战报错误，player is null. expandSub.targetPos: " + extend.targetPos);
                continue;
            }
            // An extend without a feedback row is passed over whole: no value, word or effect.
            if (TableData.GetBattleHitFeedbackShowConfigById(extend.extendType) is not { } row)
                continue;
            var kind = (FLYA_WORD_TYPE)row.fly_world_type;
            if (extend.targetPos == hit.targetPos)
            {
                if (extend.attrType == PROPERTY_TYPE.property_none)
                {
                    if (!valueShown)
                        Word(target, FLYA_WORD_TYPE.RED, hit.attrValue);
                    valueShown = true;
                    // There is no value to show, only the kind, so Word must be told to let the 0
                    // through.
                    Word(target, kind, 0, always: true);
                }
                else if (extend.attrType == hit.attrType)
                {
                    BattleActorLife.ChangeHp(target, extend.attrValue, clearBuffs: true);
                    Word(target, kind, firstSum ? hit.attrValue + extend.attrValue : extend.attrValue);
                    firstSum = false;
                }
                else
                {
                    AddAttr(target, extend.attrType, extend.attrValue);
                    Word(target, kind, extend.attrValue);
                    if (!valueShown)
                        Word(target, kind, hit.attrValue);
                    valueShown = true;
                }
            }
            else if (extend.attrValue != 0 && extend.attrType != PROPERTY_TYPE.property_none)
            {
                if (extend.attrType == PROPERTY_TYPE.property_hp)
                    HurtBeside(self, other, extend.attrValue);
                else
                    AddAttr(other, extend.attrType, extend.attrValue);
                Word(other, kind, extend.attrValue);
            }
            // The row's own effect takes the place of the skill's hit effect on that actor.
            if (row.hit_new_effect >= 1)
                PlayEffectAt(
                    other,
                    row.hit_new_effect,
                    row.hit_new_effect_point,
                    new(row.hit_new_effect_offset_x, row.hit_new_effect_offset_y, row.hit_new_effect_offset_z),
                    leave: false
                );
            else if (row.hit_new_effect < 1)
                PlayHitEffect(other, show);
        }
    }

    // The acting actor may fall to its own blow's side effect, but it plays its fall when its action ends.
    private static void HurtBeside(BattlePlayer self, BattlePlayer other, int value)
    {
        var data = other.PlayerBaseData;
        // Healing stops at the maximum. For the acting actor, 50 hp and a value of -80 give -30,
        // so 0 is written straight into the attributes and SetHp is not called; anyone else goes
        // through SetHp with 0.
        var hp = Math.Min(data.Attr(HpKey) + value, data.Attr(MaxHpKey));
        if (hp >= 1 || other != self)
        {
            BattleActorLife.SetHp(other, Math.Max(hp, 0), clearBuffs: true);
            return;
        }
        data.attr[HpKey] = 0;
        other.IBPlayerBuffShowControl?.ClearAllBuff();
    }

    /// <summary>
    /// Writes the plain sum, with no upper or lower bound.
    /// </summary>
    private static void AddAttr(BattlePlayer actor, PROPERTY_TYPE type, int value) =>
        actor.PlayerBaseData.attr[(int)type] = actor.PlayerBaseData.Attr((int)type) + value;

    private static void Word(BattlePlayer actor, FLYA_WORD_TYPE kind, int value, bool always = false)
    {
        if (value != 0 || always)
            actor.IBPlayerBloodControl?.PlayerDataChangeUpdate(kind, value);
    }

    private static void PlayHitEffects(
        BattlePlayer3D target,
        BattleSkillFragmentHitInfo hit,
        BattleSkillShowConfig show
    )
    {
        // The effects of a hit with extends were played in Strike along with their values, so a
        // repeat adds nothing for it.
        if (hit.expand is not { Count: > 0 })
            PlayHitEffect(target, show);
    }

    private static void PlayHitEffect(BattlePlayer3D actor, BattleSkillShowConfig show)
    {
        if (show.hit_effect > 0)
            PlayEffectAt(
                actor,
                show.hit_effect,
                show.hit_effect_point,
                new(show.hit_effect_offset_x, show.hit_effect_offset_y, show.hit_effect_offset_z),
                leave: false
            );
    }

    /// <summary>The segment's buffs that the filter picks, each once, on holders that stand.</summary>
    private void ApplyHitBuffs(List<BattleBuffData>? list, Func<BattleBuffData, bool> pick)
    {
        if (list is null || !IsActivity)
            return;
        for (var j = 0; j < list.Count; j++)
        {
            var buff = list[j];
            if (buff is null)
            {
                OutLogManager.LogError("空buff！j : " + j + " buff json:" + BattleJson.ToJson(list));
                continue;
            }
            if (!pick(buff) || appliedBuffs.Contains(buff))
                continue;
            if (
                BattlePlayerManager.Instance.FindPlayerByPos(buff.targetPos) is not { } holder
                || holder.PlayerBaseData.Attr(HpKey) < 0
            )
                continue;
            // Recorded only once a holder is found, so a buff passed over now can still land at a
            // later hit point of the segment.
            appliedBuffs.Add(buff);
            BattleBuffRoute.Route(buff);
        }
    }
}
