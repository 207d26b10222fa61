using Structs;
using static CManager.TimerManager;
using static UIDefine;

namespace CManager;

/// <summary>Where every feature asks for toasts, the big message, reward toasts and confirm boxes.</summary>
public sealed partial class PopUpManager : Singleton<PopUpManager>
{
    private const float PumpInterval = 0.1f;

    private TimerStateInfo? messageTimer;
    private TimerStateInfo? rewardTimer;

    public Queue<ConfirmBoxMsg> ConfirmMsgQueue { get; } = [];
    public Queue<string> MsgQuene { get; } = [];
    public Queue<RewardInfo> RewardQuene { get; } = [];

    public override void RecoverManager()
    {
        ConfirmMsgQueue.Clear();
        confirmTimer?.Stop(ref confirmTimer);
        messageTimer?.Stop(ref messageTimer);
        rewardTimer?.Stop(ref rewardTimer);
        MsgQuene.Clear();
        RewardQuene.Clear();
    }

    /// <summary>Queues a toast. One is shown every tenth of a second.</summary>
    public void ShowMessage(string str)
    {
        OutLogManager.Log("MSG:" + str);
        MsgQuene.Enqueue(str);
        if (messageTimer is null)
            StartPump(OnMessageTimerCallBack, ref messageTimer);
    }

    /// <summary>Shows a text in the middle of the screen for three seconds, in place of the one that is there.</summary>
    public void ShowBigMessage(string str)
    {
        OutLogManager.Log("MSG:" + str);
        var views = UIManager.Instance;
        if (views.IsOpenUI(UIInfo.MessageBigView))
        {
            NotifyManager.Instance.Notify(EventEnum.E.MASSAGE_BIG_NOTIFY, str);
            return;
        }
        // An opening that still waits for its template would keep the older text.
        views.CloseUI(UIInfo.MessageBigView);
        views.OpenUI(UIInfo.MessageBigView, str);
    }

    public void ShowPopRewardItem(RewardInfo rewardInfo)
    {
        OutLogManager.Log("RewardInfo:" + rewardInfo);
        RewardQuene.Enqueue(rewardInfo);
        if (rewardTimer is null)
            StartPump(OnRewardTimerCallBack, ref rewardTimer);
    }

    private void OnMessageTimerCallBack() =>
        Pump(MsgQuene.Count, ref messageTimer, UIInfo.MessageView, EventEnum.E.MASSAGE_NOTIFY);

    private void OnRewardTimerCallBack() =>
        Pump(RewardQuene.Count, ref rewardTimer, UIInfo.RewardPopView, EventEnum.E.REWARD_POP_NOTIFY);

    private void StartPump(Action tick, ref TimerStateInfo? timer)
    {
        tick();
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, tick, PumpInterval, ref timer, loop: true, isFixed: true);
    }

    /// <summary>The view takes one entry from its queue each time it hears <paramref name="next"/>.</summary>
    private static void Pump(int waiting, ref TimerStateInfo? timer, UIInfo view, EventEnum.E next)
    {
        var views = UIManager.Instance;
        if (waiting == 0)
            timer?.Stop(ref timer);
        else if (views.IsOpenUI(view))
            NotifyManager.Instance.Notify(next);
        else if (!views.IsUILoading(view))
            views.OpenUI(view);
    }
}
