namespace CView;

public sealed partial class PlayerHeadViewSubView
{
    private const float WordTime = 0.8f;

    public void PlayFlyWorld(CommonEnum.FLYA_WORD_TYPE kind, string text)
    {
        if (parentView.WordTemplate?.GetInstanceResSceneNode(parentView) is not { } node)
            return;
        SetFlyWorldInfo(node, kind, text);
    }

    private void SetFlyWorldInfo(SceneNode node, CommonEnum.FLYA_WORD_TYPE kind, string text)
    {
        node.SetParent(binding.FlyVerticalLayoutRoot_SceneNode);
        node.LocalScale = Vector3.One;
        var item = new PlayerHeadViewFlyWorldItem(parentView, node);
        var slot = Enumerable
            .Range(0, flyPosList.Count)
            .FirstOrDefault(i => !isFlyPosList.Contains(i), flyPosList.Count);
        if (slot < flyPosList.Count)
            isFlyPosList.Add(slot);
        var at = flyPosList[slot < flyPosList.Count ? slot : 0];
        node.Rect?.AnchoredPosition = new(at.X, at.Y);
        item.SetData(text, kind);
        words.Add((node, item));
        var id = node.InstanceId;
        if (flyTimerInfoDicCatch.Remove(id, out var older))
            older?.Stop(ref older);
        TimerManager.TimerStateInfo? handle = null;
        TimerManager.Instance.AddAction(
            parentView,
            param => OnComplete(param),
            WordTime,
            ref handle,
            false,
            "",
            false,
            [node, item, slot, 0]
        );
        flyTimerInfoDicCatch[id] = handle;
    }

    private void OnComplete(object[] param)
    {
        if (param is not [SceneNode node, PlayerHeadViewFlyWorldItem item, int slot, _])
        {
            OutLogManager.LogError("严重错误，请检查");
            return;
        }
        Finish(node, item, slot);
    }

    // The word goes back to be shown again; its slot is free for the next one.
    private void Finish(SceneNode node, PlayerHeadViewFlyWorldItem item, int slot)
    {
        if (flyTimerInfoDicCatch.Remove(node.InstanceId, out var timer))
            timer?.Stop(ref timer);
        var index = words.FindIndex(word => word.Node == node);
        if (index < 0)
            return;
        words.RemoveAt(index);
        if (slot < 0)
            slot = isFlyPosList.Count > 0 ? isFlyPosList[0] : -1;
        isFlyPosList.Remove(slot);
        node.Active = false;
        item.RecoverPlayerHeadViewFlyWorldItem();
        parentView.ReturnInstance(parentView.WordTemplate, node);
    }
}
