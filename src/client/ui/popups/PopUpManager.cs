using Structs;
using static CManager.TimerManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

/// <summary>Where every feature asks for toasts, the big message, reward toasts and confirm boxes.</summary>
public sealed partial class PopUpManager : Singleton<PopUpManager>
{
    private const float PumpInterval = 0.1f;

    // More than one, since a view may be closed again before a tick has seen it open.
    private const int MostOpenings = 3;

    private readonly Queue<ConfirmBoxMsg> m_confirmMsgQueue = [];
    private readonly Queue<string> m_msgQuene = [];
    private readonly Queue<RewardInfo> m_rewardQuene = [];

    // How often a pump has asked for its view since it started, or last saw it open.
    private readonly Dictionary<UIInfo, int> openings = [];
    private TimerStateInfo? messageTimer;
    private TimerStateInfo? rewardTimer;

    // Every fight ends with rewards, mostly the same ones: their log lines and the pump's callback are made once.
    private const int KeptRewardLines = 64;
    private readonly Dictionary<RewardInfo, string> rewardLines = [];
    private Action? rewardTick;

    public Queue<ConfirmBoxMsg> ConfirmMsgQueue => m_confirmMsgQueue;
    public Queue<string> MsgQuene => m_msgQuene;
    public Queue<RewardInfo> RewardQuene => m_rewardQuene;

    /// <summary>
    /// Where toasts start while a view that keeps its middle for itself is open, such as the title with its logo.
    /// </summary>
    public SceneNode? ToastPlace { get; set; }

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
            OnStartMessageTimer();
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
        OutLogManager.Log(RewardLine(rewardInfo));
        RewardQuene.Enqueue(rewardInfo);
        if (rewardTimer is null)
            OnStartRewardTimer();
    }

    private void OnStartMessageTimer()
    {
        openings[UIInfo.MessageView] = 0;
        StartPump(OnMessageTimerCallBack, ref messageTimer);
    }

    private void OnStartRewardTimer()
    {
        openings[UIInfo.RewardPopView] = 0;
        StartPump(rewardTick ??= OnRewardTimerCallBack, ref rewardTimer);
    }

    // The record's text form, the same for equal records; the record is kept as a copy, so later changes miss it.
    private string RewardLine(RewardInfo reward)
    {
        if (rewardLines.TryGetValue(reward, out var line))
            return line;
        line = "RewardInfo:" + reward;
        if (rewardLines.Count < KeptRewardLines)
            rewardLines[reward.Clone()] = line;
        return line;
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
    private void Pump(int waiting, ref TimerStateInfo? timer, UIInfo view, EventEnum.E next)
    {
        var views = UIManager.Instance;
        if (waiting == 0)
            timer?.Stop(ref timer);
        else if (views.IsOpenUI(view))
        {
            openings[view] = 0;
            NotifyManager.Instance.Notify(next);
        }
        else if (views.IsActivity && !views.IsUILoading(view))
        {
            // A view that cannot be opened logs an error each time. The entries stay, and the next one tries again.
            if (++openings[view] > MostOpenings)
                timer?.Stop(ref timer);
            else
                views.OpenUI(view);
        }
    }
}
