using static Common.CoreCommonEnum;

namespace CView;

/// <summary>Shows the toasts. A new one pushes the others up, and a fifth takes the line of the oldest.</summary>
public sealed class MessageView : ViewBase<MessageView_Binding>
{
    private const int textNumMax = 4;
    private const float LineStep = 65;

    // The lines on screen by the instance id of their node, and those ids, oldest first.
    private readonly Dictionary<int, MessageViewTextSubView> textSubViewDic = [];
    private readonly Queue<int> textSubViewQueue = [];

    // The hidden lines.
    private readonly Queue<SceneNode> objectPoolList = [];

    // Where the template puts the lines, unless a view names a place of its own.
    private Vector2? usualPlace;

    public override void RegistEvent() => Listen(EventEnum.E.MASSAGE_NOTIFY, NotifyCallBack);

    public override void InitData()
    {
        usualPlace ??= binding.MessageView_LayoutRect.AnchoredPosition;
        UILoadSource<ResSceneNodeExpand>(
            SourceEnum.GetString(SourceEnum.E.MESSAGE_VIEW_TEXT_SUBVIEW),
            LoadType.TEMPLATE,
            OnLoadCallBack
        );
    }

    public override void ReOpenView(object?[] param) => OutLogManager.LogError("error, please don't reopen this ui");

    public override void ResetData()
    {
        foreach (var line in textSubViewDic.Values)
            line.RecoverMessageViewTextSubView();
        textSubViewDic.Clear();
        textSubViewQueue.Clear();
        objectPoolList.Clear();
    }

    /// <summary>Takes a line away. All lines last equally long, so it is always the oldest.</summary>
    public void OnDeleteSubView(SceneNode node)
    {
        if (!textSubViewDic.Remove(node.InstanceId, out var line))
            return;
        line.RecoverMessageViewTextSubView();
        textSubViewQueue.Dequeue();
        node.Active = false;
        objectPoolList.Enqueue(node);
    }

    private void OnLoadCallBack(ResSceneNodeExpand template, object[] param)
    {
        while (objectPoolList.Count < textNumMax && template.GetInstanceResSceneNode(this) is { } node)
        {
            CommonFun.SetSceneNodeParent(binding.MessageView_LayoutRect.Node, node, false);
            objectPoolList.Enqueue(node);
        }
        NotifyCallBack();
    }

    private void NotifyCallBack()
    {
        if (PopUpManager.Instance.MsgQuene.Count > 0)
            OnLoadMessageText();
    }

    private void OnLoadMessageText()
    {
        if (textSubViewQueue.Count == textNumMax)
            OnDeleteSubView(textSubViewDic[textSubViewQueue.Peek()].uiObj);
        if (objectPoolList.TryDequeue(out var node))
            OnShowText(node, PopUpManager.Instance.MsgQuene.Dequeue());
    }

    private void OnShowText(SceneNode node, string text)
    {
        // Only between toasts, or the lines on screen would jump.
        if (textSubViewDic.Count == 0)
            PlaceLines();
        foreach (var older in textSubViewDic.Values)
            older.PushUp(LineStep);
        var line = textSubViewDic[node.InstanceId] = new();
        textSubViewQueue.Enqueue(node.InstanceId);
        line.InitSubViewBase(this, node, this);
        line.binding.Text_Text.Value = text;
        (node.LocalPosition, node.Active) = (Vector3.Zero, true);
        line.InitMessageViewTextSubView();
    }

    private void PlaceLines()
    {
        var lines = binding.MessageView_LayoutRect;
        lines.AnchoredPosition = usualPlace ?? lines.AnchoredPosition;
        if (PopUpManager.Instance.ToastPlace is { ActiveInScene: true } place)
            lines.Node.Position = place.Position;
    }
}
