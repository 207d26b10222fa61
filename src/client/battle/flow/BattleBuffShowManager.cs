using static CManager.BattleStructManager;

namespace CManager;

/// <summary>Applies one list of buff events to the actors it names, and says when the list is done.</summary>
public sealed class BattleBuffShowManager : Singleton<BattleBuffShowManager>
{
    // Room for the numbers of attribute changes to be read before the list counts as done.
    private const float ExpandWait = 0.5f;

    private readonly List<TimerManager.TimerStateInfo?> finishTimers = [];

    // The list that each waiting end belongs to, by its timer.
    private readonly Dictionary<TimerManager.TimerStateInfo, List<BattleBuffData>> waitingLists = [];
    private readonly Action<TimerManager.TimerStateInfo> finishLater;

    public BattleBuffShowManager() => finishLater = OnWaitOver;

    public List<BattleBuffData>? currExecutionBuff { get; private set; }

    public override void RecoverManager()
    {
        ResetData();
        base.RecoverManager();
    }

    public override void ResetData()
    {
        for (var i = 0; i < finishTimers.Count; i++)
        {
            var handle = finishTimers[i];
            handle?.Stop(ref handle);
        }
        finishTimers.Clear();
        waitingLists.Clear();
        currExecutionBuff = null;
    }

    /// <summary>
    /// Shows the list at once. Only the end of a list with attribute changes waits, so lists that follow it within the
    /// wait are shown too.
    /// </summary>
    public void ExecutionBuff(List<BattleBuffData>? list)
    {
        if (list is not { Count: > 0 })
        {
            OutLogManager.LogError("严重错误，bufflist为无效对象，是否在上层缺少拦截");
            return;
        }
        foreach (var buff in list)
            BattleBuffRoute.Route(buff);
        if (!list.Exists(static buff => buff.expand is { Count: > 0 }))
        {
            NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ROUND_BUFF_CLIENT_DO_FINISH, list);
            return;
        }
        currExecutionBuff = list;
        TimerManager.TimerStateInfo? handle = null;
        TimerManager.Instance.AddAction(this, finishLater, ExpandWait, ref handle);
        if (handle is null)
            return;
        finishTimers.Add(handle);
        waitingLists[handle] = list;
    }

    private void OnWaitOver(TimerManager.TimerStateInfo fired)
    {
        finishTimers.Remove(fired);
        waitingLists.Remove(fired, out var list);
        var handle = (TimerManager.TimerStateInfo?)fired;
        fired.Stop(ref handle);
        if (list is not null)
            Finish(list);
    }

    private void Finish(List<BattleBuffData> list)
    {
        if (currExecutionBuff == list)
            currExecutionBuff = null;
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ROUND_BUFF_CLIENT_DO_FINISH, list);
    }
}
