using System.Globalization;
using Structs;
using static Common.CoreCommonEnum;
using static CTools.EventEnum;

namespace CView;

/// <summary>
/// Small reward toasts that stack upward, slide and go by themselves. Two toast objects serve every reward: a burst
/// recycles the oldest toast rather than making more.
/// </summary>
public sealed class RewardPopView : ViewBase<RewardPopView_Binding>
{
    private const int rewardNumMax = 2;
    private const float Rise = 65;

    private readonly List<SceneNode> objectPoolList = [];
    private readonly Dictionary<int, RewardPopViewItemSubView> rewardSubViewDic = [];
    private readonly Queue<int> rewardSubViewQueue = new();
    private readonly Dictionary<int, SceneNode> shown = [];

    // One cell for each toast, used again for every reward that the toast shows.
    private readonly Dictionary<int, RewardPopViewItemSubView> cells = [];

    public override void RegistEvent() => Listen(E.REWARD_POP_NOTIFY, OnLoadRewardView);

    public override void InitData()
    {
        // Above the chat window, which stands on the same layer: a toast under its panel showed only its edges.
        CommonFun.SetCanvasOrder(uiObj, ChatView.ChatOrder + 1, false);
        var path = SourceEnum.GetString(SourceEnum.E.REWARD_POP_VIEW_ITEM_SUBVIEW);
        for (var i = 0; i < rewardNumMax; i++)
            UILoadSource<ResSceneNodeExpand>(path, LoadType.TEMPLATE, (handle, _) => OnToastArrived(handle));
    }

    public override void ResetData()
    {
        foreach (var cell in rewardSubViewDic.Values)
            cell.RecoverRewardItemSubView();
        rewardSubViewDic.Clear();
        cells.Clear();
        rewardSubViewQueue.Clear();
        objectPoolList.Clear();
        shown.Clear();
    }

    private void OnToastArrived(ResSceneNodeExpand handle)
    {
        if (handle.GetInstanceResSceneNode(this) is not { } toast)
            return;
        toast.SetParent(binding.RewardPopView_LayoutRect.Node);
        (toast.LocalScale, toast.Active) = (Vector3.One, false);
        objectPoolList.Add(toast);
        if (objectPoolList.Count + shown.Count == rewardNumMax)
            OnLoadRewardView();
    }

    private void OnLoadRewardView()
    {
        if (objectPoolList.Count + shown.Count < rewardNumMax)
            return;
        if (objectPoolList.Count == 0 && rewardSubViewQueue.TryDequeue(out var oldest))
            Recycle(oldest);
        OnShowRewardItem();
    }

    private void OnShowRewardItem()
    {
        var queue = PopUpManager.Instance.RewardQuene;
        if (queue.Count == 0 || objectPoolList.Count == 0)
            return;
        var toast = objectPoolList[0];
        objectPoolList.RemoveAt(0);
        foreach (var other in shown.Values)
            other.LocalPosition += new Vector3(0, Rise, 0);
        (toast.LocalPosition, toast.Active) = (Vector3.Zero, true);
        var id = toast.InstanceId;
        shown[id] = toast;
        rewardSubViewQueue.Enqueue(id);
        if (rewardSubViewDic.Remove(id, out var old))
            old.RecoverRewardItemSubView();
        if (!cells.TryGetValue(id, out var cell))
        {
            cells[id] = cell = new RewardPopViewItemSubView();
            cell.InitSubViewBase(this, toast, this);
        }
        cell.InitSubView();
        rewardSubViewDic[id] = cell;
        cell.UpdateRewardData(queue.Dequeue());
    }

    /// <summary>A toast's time is up: its object goes back to the pool for the next reward.</summary>
    public void OnDeleteSubView(SceneNode toast)
    {
        var id = toast.InstanceId;
        if (!shown.ContainsKey(id))
            return;
        // Turned once round, in order, leaving the toast out.
        for (var left = rewardSubViewQueue.Count; left > 0; left--)
        {
            var other = rewardSubViewQueue.Dequeue();
            if (other != id)
                rewardSubViewQueue.Enqueue(other);
        }
        Recycle(id);
    }

    private void Recycle(int id)
    {
        if (!shown.Remove(id, out var toast))
            return;
        toast.Active = false;
        objectPoolList.Add(toast);
        if (rewardSubViewDic.Remove(id, out var cell))
            cell.RecoverRewardItemSubView();
        else
            Tween.Stop(toast);
    }
}

/// <summary>One toast: the reward's picture and what it added.</summary>
public sealed class RewardPopViewItemSubView : SubViewBase<RewardPopViewItemSubView_Binding, RewardPopView>
{
    private const float SlideAfter = 1;
    private const float EndAfter = 1.8f;

    private Action? slide;
    private Action? end;

    public override void InitData()
    {
        After(SlideAfter, slide ??= Slide);
        After(EndAfter, end ??= End);
    }

    private void Slide() => Tween.MoveLocal(uiObj, uiObj.LocalPosition + new Vector3(10, 0, 0), 2);

    private void End() => parentView.OnDeleteSubView(uiObj);

    /// <summary>Stops the toast where it stands: its slide and its end are called off with its activity.</summary>
    public void RecoverRewardItemSubView()
    {
        Tween.Stop(uiObj);
        RecoverSubView();
    }

    /// <summary>Items and partners are told by their names; gold and experience by what they add.</summary>
    public void UpdateRewardData(RewardInfo reward)
    {
        var label = binding.ItemContent_Text;
        var shows = reward.RewardType switch
        {
            Common.RewardType.Exp => Write(label, TextEnum.E.ADDEXP, reward.RewardCount, null),
            Common.RewardType.Currency => Write(label, TextEnum.E.ADDGOLD, reward.RewardCount, null),
            _ => RewardManager.GetRewardName(reward) is { } name
                && Write(label, TextEnum.E.YOUR_GET_TIPS, reward.RewardCount, name, countFirst: false),
        };
        if (!shows)
            return;
        binding.ItemImage_Image.Node.Active = false;
        RewardIcons.Show(rootView, binding.ItemImage_Image, RewardIcons.IconPath(reward));
    }

    /// <summary>
    /// Writes the text with the count, and the name if there is one, into the label without a string: a parsed format
    /// costs a little at every write, and every fight ends with toasts. The count stands for {0}, the name for {1},
    /// or the other way round; a text longer than the room falls back to a string.
    /// </summary>
    private static bool Write(Text label, TextEnum.E key, uint count, string? name, bool countFirst = true)
    {
        var text = LocalizationManager.Instance.GetLocalizationStrByCode(key);
        Span<char> number = stackalloc char[10];
        count.TryFormat(number, out var digits, default, CultureInfo.InvariantCulture);
        ReadOnlySpan<char> counted = number[..digits];
        var first = countFirst ? counted : name.AsSpan();
        var second = countFirst ? name.AsSpan() : counted;
        Span<char> room = stackalloc char[256];
        if (ToastText.TryWrite(room, text, first, second, out var length))
            label.Write(room[..length]);
        else
            label.Value = string.Format(CultureInfo.InvariantCulture, text, first.ToString(), second.ToString());
        return true;
    }
}
