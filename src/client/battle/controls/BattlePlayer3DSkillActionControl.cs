using static Common.CommonEnum;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>
/// Plays an action that the round-loop show hands over: the attack clip, its hits and its buffs, for as long as the
/// show row says, and reports it finished. Only the dormant round-loop show calls it.
/// </summary>
public sealed class BattlePlayer3DSkillActionControl : BattlePlayerSkillActionControl
{
    private const float ItemTime = 2;

    private TimerManager.TimerStateInfo? endTimer;

    public override void ResetData()
    {
        endTimer?.Stop(ref endTimer);
        base.ResetData();
    }

    public override bool StartSkillAction(BattleSkillAction action, BattleSkillShowConfig? show)
    {
        if (!IsActivity || IsRuning || PlayerMgr is not { } actor || !BattleRoundLoopManager.Instance.IsBattleRounding)
            return false;
        (IsRuning, ActionSkill, CurrSkillShowCfg) = (true, action, show);
        Route(action.beforBuff);
        Route(action.beforCastBuff);
        if (show is not null)
            (actor.IBPlayerAnimControl as BattlePlayer3DAnimControl)?.Play(
                (ANIMTION_TYPE)show.akt_anim_enum,
                true,
                ANIMTION_TYPE.BATTLE_IDLE
            );
        TimerManager.Instance.AddAction(this, EndSkillAction, show?.skill_total_time ?? ItemTime, ref endTimer);
        return true;
    }

    public override void EndSkillAction()
    {
        if (ActionSkill is not { } action)
            return;
        foreach (var segment in action.actionSkillFragmentList ?? [])
        {
            Route(segment.hitBuff);
            foreach (var hit in segment.skillHitList ?? [])
            {
                if (hit.attrType != PROPERTY_TYPE.property_hp || hit.attrValue == 0)
                    continue;
                if (BattlePlayerManager.Instance.FindPlayerByPos(hit.targetPos) is not { } target)
                    continue;
                BattleActorLife.ChangeHp(target, hit.attrValue, clearBuffs: true);
                target.IBPlayerBloodControl?.PlayerDataChangeUpdate(
                    hit.attrValue <= 0 ? FLYA_WORD_TYPE.RED : FLYA_WORD_TYPE.BLUE,
                    hit.attrValue
                );
            }
        }
        Route(action.afterBuff);
        Route(action.afterCastBuff);
        ResetData();
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH, action);
    }

    private static void Route(List<BattleBuffData>? list)
    {
        foreach (var buff in list ?? [])
            BattleBuffShowManager.Route(buff);
    }
}
