/*
 * Carries an action through its segments, from approach to strike to end. StartMoveShow looks at
 * currSheetIndex and either strikes on the spot, approaches through AnimMove and TryMove, or
 * closes with StartBackShow. StartAtkShow then plays the animation and sets the timers for effects
 * and hits. OnAtkAnimFinish, called by the last hit point or by the clip timer, moves the index on
 * and goes back to StartMoveShow. Most steps check IsActivity or Rounding first, because timers
 * and walk callbacks can arrive after the actor or the round has gone.
 */
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class BattlePlayer3DSkillActionControl
{
    // How far an approach may end from its cell, so that two actors in one cell do not stand in each other.
    private const float CellSpread = 0.4f;

    /// <summary>
    /// Null without an action and also once the index has passed the last segment, so callers must
    /// check it.
    /// </summary>
    private BattleActionSkillFragmentData? CurrentSegment =>
        ActionSkill?.actionSkillFragmentList?.ElementAtOrDefault(currSheetIndex);

    private BattlePlayer3DAnimControl? Anim => player3D?.IBPlayerAnimControl as BattlePlayer3DAnimControl;

    private void StartMoveShow()
    {
        if (!Rounding || CurrSkillShowCfg is not { } show || ActionSkill is not { } action)
            return;
        var segments = action.actionSkillFragmentList;
        // Without the all-segments flag only segment 0 is shown: at index 1 the action closes,
        // even if the list holds three. With the flag, a list of three shows 0, 1 and 2 and closes
        // at 3.
        if (
            (segments is null || currSheetIndex < segments.Count)
            && (currSheetIndex == 0 || show.atk_anim_need_do_all_fragment != 0)
        )
        {
            switch ((BATTLE_MOVE_TYPE)show.move_type)
            {
                // AnimMove divides by the speed, so a speed of 0 or less must not reach it; such a
                // skill is logged and strikes on the spot.
                case BATTLE_MOVE_TYPE.ANIM_MOVE when show.move_speed > 0:
                    AnimMove(show);
                    break;
                case BATTLE_MOVE_TYPE.ANIM_MOVE:
                    OutLogManager.LogError("错误，一个位移施法的速度为：" + show.move_speed);
                    StartAtkShow();
                    break;
                case BATTLE_MOVE_TYPE.NO_MOVE:
                    StartAtkShow();
                    break;
            }
            return;
        }
        StartBackShow();
    }

    private void AnimMove(BattleSkillShowConfig show)
    {
        if (!Rounding || player3D is not { PlayerRoot: { } root } self || ActionSkill is not { } action)
            return;
        if (
            CurrentSegment is not { } segment
            || (segment.skillHitList is not { Count: > 0 } && segment.hitBuff is not { Count: > 0 })
        )
        {
            StartBackShow();
            return;
        }
        var players = BattlePlayerManager.Instance;
        // The hit on the action's chosen target comes first, then the first hit of the list. A
        // segment with buffs only has no hit, so the actor is its own target and stays where it
        // is.
        var hit =
            segment.skillHitList?.Find(h => h.targetPos == action.targetPos) ?? segment.skillHitList?.FirstOrDefault();
        var target = hit is null ? self : players.FindPlayerByPos(hit.targetPos);
        if (target?.PlayerRoot is not { } to)
        {
            StartBackShow();
            return;
        }
        var distance = Vector3.Distance(root.Position, to.Position);
        // The 0.1 is slack on the reach: with a reach of 2, a distance of 2.05 strikes at once and
        // 2.2 does not.
        if (target == self || distance <= show.atk_dis + 0.1f)
        {
            Face(root, to);
            StartAtkShow();
            return;
        }
        if (show.move_end_angle_type is not (1 or 2 or 3))
            OutLogManager.LogError("其他值后续处理，请联系开发者");
        Anim?.Play((ANIMTION_TYPE)show.move_start_anim, true, (ANIMTION_TYPE)show.move_anim);
        if (show.move_start_effect_point > 0)
            PlayEffectAt(
                self,
                show.move_start_effect,
                show.move_start_effect_point,
                new(show.move_start_effect_offset_x, show.move_start_effect_offset_y, show.move_start_effect_offset_z),
                show.move_start_effect_is_leave_point != 0
            );
        // This time only decides whether to walk at all; the walk takes its pace from the move
        // control. The speed is above 0 here, so only a negative delay can bring the sum to 0 or
        // less: 6 / 3 - 2 strikes at once.
        if (distance / show.move_speed + show.move_position_delay_time > 0)
            TryMove(target);
        else
            OnAnimMoveFinish(to);
    }

    /// <summary>Walks one cell at a time towards the target until the actor stands beside it.</summary>
    private void TryMove(BattlePlayer target)
    {
        if (
            player3D is not { IBPlayerMoveControl: BattlePlayer3DMoveControl mine } self
            || target.IBPlayerMoveControl is not BattlePlayer3DMoveControl theirs
        )
        {
            EndBuffProcess();
            return;
        }
        var slots = BattleMapSlotManager.Instance;
        // A false from FindFreeSlot means that there is a cell to step to, given in x and y.
        // Anything else, or a step that is not open, ends the approach.
        if (
            !slots.FindFreeSlot(mine.SlotX, mine.SlotY, theirs.SlotX, theirs.SlotY, out var x, out var y)
            && StepOpen(self, target, x, y, out var spot)
        )
        {
            // The grid and the actor's own coordinates change together and before the walk, so
            // that the next search, by this actor or another, sees the new cell as taken and the
            // old one as free.
            slots.RemoveBySlot(mine.SlotX, mine.SlotY);
            slots.InsertToSlot(x, y);
            mine.SetXY(x, y);
            targetMovePos = spot;
            if (mine.IsActivity)
                mine.MoveToTargetPos(
                    targetMovePos,
                    _ =>
                    {
                        // Each arrival asks for the next cell again, from the new place and
                        // towards where the target stands by then.
                        if (IsActivity)
                            TryMove(target);
                    }
                );
            return;
        }
        if (currSheetIndex < (ActionSkill?.actionSkillFragmentList?.Count ?? 0))
            OnAnimMoveFinish(target.PlayerRoot);
        else
            EndBuffProcess();
    }

    // A step to a cell ends a little off its middle. One that would stand the actor in front of another figure, or take
    // it through one, is not taken: the actor strikes from where it stands.
    private static bool StepOpen(BattlePlayer self, BattlePlayer target, int x, int y, out Vector3 spot)
    {
        // A cell whose middle is at x 4 and z 6 gives a spot between 3.6 and 4.4 in x and between
        // 5.6 and 6.4 in z.
        spot =
            BattleMapSlotManager.Instance.GetMapSlotDataByXY(x, y)
            + new Vector3(Rng.Between(-CellSpread, CellSpread), 0, Rng.Between(-CellSpread, CellSpread));
        // With no screen check set the result is null, which counts as open.
        return BattlePlayer3DMoveControl.ClearOnScreen?.Invoke(self, target, spot) != false;
    }

    private void OnAnimMoveFinish(SceneNode? target)
    {
        if (!IsActivity || !Rounding || player3D?.PlayerRoot is not { } root)
            return;
        Tween.Stop(root);
        if (target is not null)
            Face(root, target);
        StartAtkShow();
    }

    // Turns about the vertical axis only, so that a figure never leans towards a shorter one.
    private static void Face(SceneNode root, SceneNode target)
    {
        var flat = target.Position with { Y = root.Position.Y };
        // Within 0.001 of each other the two points give no direction to look in, so the actor
        // keeps its heading.
        if (Vector3.DistanceSquared(flat, root.Position) > 1e-6f)
            root.LookAt(flat);
    }

    private void StartAtkShow()
    {
        if (!IsActivity || CurrSkillShowCfg is not { } show)
            return;
        skillStartTime = Time.Now;
        // The resets must come before the effects start: StartEffect runs a callback without delay
        // at once, and that callback demands a hit point index of 0.
        currDoHitPointIndex = 0;
        ForgetLanded();
        // The first hit time is read by index below and in PlayOnTargets, so an empty list must
        // not get further.
        if (allHitPointTimeList.Count == 0)
            return;
        Anim?.Play((ANIMTION_TYPE)show.atk_anim, true, ANIMTION_TYPE.BATTLE_IDLE);
        if (show.atk_effect > 0)
            StartEffect(show.atk_effect_delay, ref atkEffect1Timer, true);
        if (show.atk_effect2 > 0)
            StartEffect(show.atk_effect2_delay, ref atkEffect2Timer, false);
        if (show.atk_anim_need_do_all_fragment != 0)
        {
            // When all segments are played, the length of the clip ends each one; without an
            // animation control that length is 0.
            var length = Anim?.GetAnimationClipLenByClipName((ANIMTION_TYPE)show.atk_anim) ?? 0;
            TimerManager.Instance.AddAction(this, OnAtkAnimFinish, length, ref atkDelayTimer);
        }
        if (show.atk_anim_affect_hit != 0)
        {
            // Kept for the timer, so that OnAtkAnimHitPoint can tell whether the same action is
            // still on.
            var shown = ActionSkill;
            TimerManager.Instance.AddAction(
                this,
                () => OnAtkAnimHitPoint(shown, null, BATTLE_HIT_POINT_TYPE.ANIM_HIT_POINT),
                allHitPointTimeList[0]
            );
        }
        // Turns towards the action's chosen target, which need not be the one the actor walked up
        // to.
        if (
            show.move_end_angle_type is 1 or 3
            && player3D?.PlayerRoot is { } root
            && BattlePlayerManager.Instance.FindPlayerByPos(ActionSkill?.targetPos ?? -1)?.PlayerRoot is { } main
            && main != root
        )
            Face(root, main);
    }

    private void StartEffect(float delay, ref TimerManager.TimerStateInfo? timer, bool first)
    {
        if (delay <= 0.001f)
        {
            AtkEffectDelayCallBack(first);
            return;
        }
        TimerManager.Instance.AddAction(this, () => AtkEffectDelayCallBack(first), delay, ref timer);
    }

    private void OnAtkAnimFinish()
    {
        if (!IsActivity)
            return;
        // The last hit point and the clip timer can both lead here. Stopping the timer keeps one
        // segment from moving the index on twice.
        atkDelayTimer?.Stop(ref atkDelayTimer);
        currSheetIndex++;
        StartMoveShow();
    }

    /// <summary>
    /// No walk back takes place: the actor stays where it struck, and move types 0 to 2, or a
    /// missing show row, go straight to the closing buffs.
    /// </summary>
    private void StartBackShow()
    {
        if (!IsActivity)
            return;
        if (CurrSkillShowCfg is not { } show || show.move_type is 0 or 1 or 2)
            EndBuffProcess();
    }
}
