using static Common.CoreCommonEnum;

namespace CView;

/// <summary>Shows the toasts. A new one pushes the others up, and a fifth takes the line of the oldest.</summary>
public sealed class MessageView : ViewBase<MessageView_Binding>
{
    private const int textNumMax = 4;
    private const float LineStep = 65;

    // The lines on screen, oldest first, and the hidden ones.
    private readonly List<MessageViewTextSubView> shownLines = [];
    private readonly Queue<MessageViewTextSubView> objectPoolList = [];

    public override void RegistEvent() => Listen(EventEnum.E.MASSAGE_NOTIFY, OnLoadMessageText);

    public override void InitData() =>
        UILoadSource<ResSceneNodeExpand>(
            SourceEnum.GetString(SourceEnum.E.MESSAGE_VIEW_TEXT_SUBVIEW),
            LoadType.TEMPLATE,
            OnLoadCallBack
        );

    public override void ReOpenView(object?[] param) => OutLogManager.LogError("error, please don't reopen this ui");

    public override void ResetData()
    {
        shownLines.ForEach(line => line.RecoverSubView());
        shownLines.Clear();
        objectPoolList.Clear();
    }

    public void OnDeleteSubView(MessageViewTextSubView line)
    {
        if (!shownLines.Remove(line))
            return;
        line.RecoverSubView();
        objectPoolList.Enqueue(line);
    }

    private void OnLoadCallBack(ResSceneNodeExpand template, object[] param)
    {
        while (objectPoolList.Count < textNumMax && template.GetInstanceResSceneNode(this) is { } node)
        {
            CommonFun.SetSceneNodeParent(binding.MessageView_LayoutRect.Node, node, false);
            var line = new MessageViewTextSubView();
            line.InitSubViewBase(this, node, this);
            objectPoolList.Enqueue(line);
        }
        OnLoadMessageText();
    }

    private void OnLoadMessageText()
    {
        var waiting = PopUpManager.Instance.MsgQuene;
        if (waiting.Count == 0)
            return;
        if (shownLines.Count == textNumMax)
            OnDeleteSubView(shownLines[0]);
        if (objectPoolList.TryDequeue(out var line))
            OnShowText(line, waiting.Dequeue());
    }

    private void OnShowText(MessageViewTextSubView line, string text)
    {
        shownLines.ForEach(older => older.PushUp(LineStep));
        shownLines.Add(line);
        line.binding.Text_Text.Value = text;
        line.InitSubView();
    }
}
