using static CManager.BattleStructManager;

namespace CManager;

/// <summary>
/// Plays a merged round: every actor asks for its own next action, all at once; the buff-only actions run on the way,
/// and the round ends when every action with hits has been reported finished.
/// </summary>
public sealed partial class BattleSkillManager : Singleton<BattleSkillManager>, IRoundHandOut
{
    private List<BattleSkillAction>? doneSkillActionList;

    // The storage of the finished actions, kept from round to round so that a round's actions add nothing new.
    private readonly List<BattleSkillAction> doneStore = [];
    private TimerManager.TimerStateInfo? orphanTimer;

    public bool IsDoBattleSkill { get; private set; }

    public BattleRoundStruct? skillData { get; private set; }

    public int skillCount { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        NotifyManager.Instance.RegistNotify<BattleSkillAction>(
            EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH,
            OnActionFinished,
            this
        );
    }

    public override void RecoverManager()
    {
        NotifyManager.Instance.RemoveNotify<BattleSkillAction>(
            EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH,
            OnActionFinished
        );
        ResetRound();
        base.RecoverManager();
    }

    /// <summary>Forgets the round being played, as when the battle is left in the middle of it.</summary>
    public void ResetRound()
    {
        orphanTimer?.Stop(ref orphanTimer);
        IsDoBattleSkill = false;
        skillData = null;
        doneSkillActionList = null;
        doneStore.Clear();
        skillCount = 0;
    }

    public void StartBattleSkill(BattleRoundStruct round)
    {
        if (!IsActivity)
            return;
        if (IsDoBattleSkill)
        {
            OutLogManager.LogError("StartBattleSkill未执行完毕被再次调用，需要检查业务是否正常！");
            return;
        }
        doneStore.Clear();
        doneSkillActionList = doneStore;
        skillCount = round.actionSkillList.Count(action => action.HasSegments);
        skillData = round;
        IsDoBattleSkill = true;
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_SKILL_READY);
        // A round of buffs alone has nothing to wait for.
        if (skillCount == 0)
        {
            EndRound();
            return;
        }
        if (IsDoBattleSkill)
            TimerManager.Instance.AddAction(this, DropOrphans, OrphanCheck, ref orphanTimer, loop: true);
    }

    /// <returns>
    /// The target of the actor's next action; null when it has none. Any position may come from the server, -1 too.
    /// </returns>
    public int? FindNextTarget(BattlePlayer actor)
    {
        if (skillData?.actionSkillList is not { } list)
            return null;
        RunLeadingBuffs(list);
        return NextOf(list, actor.PlayerBaseData.pos)?.targetPos;
    }

    public BattleSkillAction? DoSkill(BattlePlayer actor)
    {
        if (skillData?.actionSkillList is not { } list)
        {
            OutLogManager.LogError("skillData.actionSkillList == null");
            return null;
        }
        var action = NextOf(list, actor.PlayerBaseData.pos);
        action?.isShowFinish = true;
        return action;
    }

    // The first action with hits of the actor at the position that is still to be handed out.
    private static BattleSkillAction? NextOf(List<BattleSkillAction> list, int pos)
    {
        foreach (var action in list)
        {
            if (!action.isShowFinish && action.actorPos == pos && action.HasSegments)
                return action;
        }
        return null;
    }

    // Buff-only actions before the first action with hits still to be handed out; all of them when none is left.
    private static void RunLeadingBuffs(List<BattleSkillAction> list)
    {
        foreach (var action in list)
        {
            if (action.isShowFinish)
                continue;
            if (action.HasSegments)
                return;
            action.isShowFinish = true;
            Execute(action.beforBuff);
            Execute(action.beforCastBuff);
            Execute(action.afterBuff);
            Execute(action.afterCastBuff);
        }
    }

    private static void Execute(List<BattleBuffData>? buffs)
    {
        if (buffs is not null)
            BattleBuffShowManager.Instance.ExecutionBuff(buffs);
    }

    private void OnActionFinished(BattleSkillAction action)
    {
        if (doneSkillActionList is null)
            return;
        doneSkillActionList.Add(action);
        if (doneSkillActionList.Count >= skillCount)
            EndRound();
    }

    private void EndRound()
    {
        var round = skillData;
        // Buffs after the last hand-out would be lost when no actor asks again.
        if (round is not null)
            RunLeadingBuffs(round.actionSkillList);
        ResetRound();
        AnnounceRoundEnd(round);
    }

    /// <summary>Frees the round's slots and tells the game that it was played, whichever player played it.</summary>
    internal static void AnnounceRoundEnd(BattleRoundStruct? round)
    {
        BattleMapSlotManager.Instance.ClearBattleInSlotList();
        OutLogManager.Log("大回合完毕");
        if (round is not null)
            NotifyManager.Instance.Notify(
                EventEnum.E.BATTLE_CLIENT_ROUND_END,
                round,
                BattleManager.Instance.BattleResultInfo
            );
    }
}
