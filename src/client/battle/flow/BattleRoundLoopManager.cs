/*
 * Drives a round through its stages: the buffs before it, the actions, the buffs after it, and the
 * end. StartRoundLoop enters at the first stage that has content; from there the notifications for
 * finished buffs and finished actions move the round on through OnBuffsDone and OnActionDone. The
 * lists of handed-out and finished actions carry the progress between these calls. InitManager
 * must have registered both handlers, or a round waits after its first stage.
 */
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>
/// Plays a round the other way round: hands each action to its actor's action control, runs the round's own buff
/// lists and ends the round itself. Only a replayed round that waits for its start comes here.
/// </summary>
public sealed class BattleRoundLoopManager : Singleton<BattleRoundLoopManager>
{
    /// <summary>
    /// Holds the actions already handed to an actor, so that repeated Dispatch calls skip them;
    /// finished ones are kept in the list below.
    /// </summary>
    private List<BattleSkillAction>? toDoSkillActionList;
    private List<BattleSkillAction>? doneSkillActionList;

    public bool IsBattleRounding
    {
        get => BattleState.Current.IsBattleRounding;
        private set => BattleState.Current.IsBattleRounding = value;
    }

    public BattleRoundStruct? RoundData { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        BattleState.Current.RoundLoopActive = true;
        var bus = NotifyManager.Instance;
        bus.RegistNotify<List<BattleBuffData>>(EventEnum.E.BATTLE_ROUND_BUFF_CLIENT_DO_FINISH, OnBuffsDone, this);
        bus.RegistNotify<BattleSkillAction>(EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH, OnActionDone, this);
    }

    public override void RecoverManager()
    {
        var bus = NotifyManager.Instance;
        bus.RemoveNotify<List<BattleBuffData>>(EventEnum.E.BATTLE_ROUND_BUFF_CLIENT_DO_FINISH, OnBuffsDone);
        bus.RemoveNotify<BattleSkillAction>(EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH, OnActionDone);
        (IsBattleRounding, RoundData, toDoSkillActionList, doneSkillActionList) = (false, null, null, null);
        base.RecoverManager();
        BattleState.Current.RoundLoopActive = false;
    }

    public void StartRoundLoop(BattleRoundStruct? round, BattlePlayerSyncStateInfo? _)
    {
        (toDoSkillActionList, doneSkillActionList, IsBattleRounding) = ([], [], true);
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_CLIENT_ROUND_START);
        if (round is null)
        {
            // With RoundData null as well, the end frees the slots but sends no round-end
            // notification, as there is no round to pass on.
            EndRoundLoop();
            return;
        }
        RoundData = round;
        if (round.beforBuff is { Count: > 0 })
            BattleBuffShowManager.Instance.ExecutionBuff(round.beforBuff);
        else if (round.actionSkillList.Count > 0)
            Dispatch();
        else
            RunAfterOrEnd();
    }

    /// <summary>
    /// Hands out what can start now and may run several times in a round. An action whose actor is
    /// busy or has no action control stays out of the list, and is tried again when another action
    /// finishes.
    /// </summary>
    private void Dispatch()
    {
        if (RoundData is not { } round || toDoSkillActionList is not { } todo)
            return;
        var players = BattlePlayerManager.Instance;
        foreach (var action in round.actionSkillList)
        {
            if (todo.Contains(action))
                continue;
            // With nobody at the position the main player takes the action, the same fallback that
            // StartSkillShow applies.
            var actor = players.FindPlayerByPos(action.actorPos) ?? players.BattleMainPlayer;
            if (actor?.IBPlayerSkillActionControl is not { IsRuning: false })
                continue;
            // Noted before the start, so that a Dispatch entered again from within that call does
            // not hand the action out twice.
            todo.Add(action);
            BattleSkillShowManager.Instance.StartSkillShow(action);
        }
    }

    private void RunAfterOrEnd()
    {
        if (RoundData?.afterBuff is { Count: > 0 } after)
            BattleBuffShowManager.Instance.ExecutionBuff(after);
        else
            EndRoundLoop();
    }

    private void OnBuffsDone(List<BattleBuffData> list)
    {
        if (!IsBattleRounding || RoundData is not { } round)
            return;
        // Compares list references, not contents: buffs that belong to a single action match
        // neither list and leave the round where it is.
        if (list == round.beforBuff)
        {
            // With no actions this is 0 < 0, so a round of buffs alone goes straight on to its
            // closing buffs.
            if (toDoSkillActionList?.Count < round.actionSkillList.Count)
                Dispatch();
            else
                RunAfterOrEnd();
        }
        else if (list == round.afterBuff)
            EndRoundLoop();
    }

    private void OnActionDone(BattleSkillAction action)
    {
        if (!IsBattleRounding || RoundData is not { } round)
            return;
        (doneSkillActionList ??= []).Add(action);
        // Tests membership rather than a count. With actions A, B and C, the reports A, A, B make
        // three entries, yet the round still waits for C.
        if (round.actionSkillList.TrueForAll(doneSkillActionList.Contains))
            RunAfterOrEnd();
        else
            Dispatch();
    }

    public void EndRoundLoop()
    {
        var main = BattlePlayerManager.Instance.BattleMainPlayer?.PlayerRoot;
        OutLogManager.Log("结束一回合处理 主玩家位置：" + (main?.Position.Y ?? 0));
        if (!IsBattleRounding)
            return;
        // Kept in a local because the state is cleared before the announcement; a listener that
        // calls back in then finds the loop ended, and a second call stops at the check above.
        var round = RoundData;
        (IsBattleRounding, doneSkillActionList, RoundData) = (false, null, null);
        BattleSkillManager.AnnounceRoundEnd(round);
    }
}
