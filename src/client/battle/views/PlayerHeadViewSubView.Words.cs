namespace CView;

public sealed partial class PlayerHeadViewSubView
{
    private const float WordTime = 0.8f;

    // Room kept beyond the far end of a column's words, so that two columns side by side read as two numbers.
    private const float WordGap = 10;

    public void PlayFlyWorld(CommonEnum.FLYA_WORD_TYPE kind, string text)
    {
        if (parentView.WordTemplate?.GetInstanceResSceneNode(parentView) is not { } node)
            return;
        SetFlyWorldInfo(node, kind, text);
    }

    /// <summary>A word of a number, whose label is written without a string.</summary>
    public void PlayFlyWorld(CommonEnum.FLYA_WORD_TYPE kind, int value)
    {
        if (parentView.WordTemplate?.GetInstanceResSceneNode(parentView) is not { } node)
            return;
        PlaceWord(node).SetData(value, kind);
        parentView.SpreadWords();
    }

    // A word may come after the layer has placed this pass's words: it steps aside at once, not a frame late.
    private void SetFlyWorldInfo(SceneNode node, CommonEnum.FLYA_WORD_TYPE kind, string text)
    {
        PlaceWord(node).SetData(text, kind);
        parentView.SpreadWords();
    }

    // The instance goes into the next free slot of the column, with its timer running; its look is up to the caller.
    private PlayerHeadViewFlyWorldItem PlaceWord(SceneNode node)
    {
        node.SetParent(binding.FlyVerticalLayoutRoot_SceneNode);
        node.LocalScale = Vector3.One;
        var item = parentView.WordItem(node);
        item.Lean(flyHome.X < 0 ? Alignment.Left : Alignment.Right);
        var slot = FreeSlot();
        if (slot < flyPosList.Count)
            isFlyPosList.Add(slot);
        var at = flyPosList[slot < flyPosList.Count ? slot : 0];
        node.Rect?.AnchoredPosition = new(at.X, at.Y);
        words.Add((node, item, slot));
        var id = node.InstanceId;
        if (flyTimerInfoDicCatch.Remove(id, out var older))
            older?.Stop(ref older);
        TimerManager.TimerStateInfo? handle = null;
        TimerManager.Instance.AddAction(parentView, wordTimeOver, WordTime, ref handle);
        flyTimerInfoDicCatch[id] = handle;
        return item;
    }

    /// <summary>
    /// The box on the screen that the words on show fill, each at its slot's point and the largest size its pop gives
    /// it, so that the box does not grow and shrink as the words pop. False when no word is on show.
    /// </summary>
    public bool WordBox(out Vector4 box)
    {
        box = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        if (words.Count == 0 || FlyRoot is null)
            return false;
        var column = binding.FlyVerticalLayoutRoot_SceneNode;
        var left = flyHome.X < 0;
        foreach (var (node, item, _) in words)
        {
            if (item.Shown is not { } shown || node.Rect is not { } rect)
                continue;
            var size = shown.Get<Text>() is { } text
                ? new Vector2(text.PreferredWidth, text.FontSize)
                : (shown.Rect?.Size ?? Vector2.Zero) * shown.LocalScale.X;
            size *= item.PopPeak;
            var at = rect.AnchoredPosition;
            var (from, to) = left ? (at.X - size.X - WordGap, at.X) : (at.X, at.X + size.X + WordGap);
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(from, at.Y - size.Y / 2), new(to, at.Y + size.Y / 2)])
            {
                var point = column.ToWorld(new(corner, 0));
                box = new(
                    Math.Min(box.X, point.X),
                    Math.Min(box.Y, point.Y),
                    Math.Max(box.Z, point.X),
                    Math.Max(box.W, point.Y)
                );
            }
        }
        return box.X <= box.Z;
    }

    /// <summary>Steps the column of words aside by a length on the screen.</summary>
    public void ShiftWords(float by)
    {
        // The column's place is in its parent's units: its own scale does not move it.
        var column = binding.FlyVerticalLayoutRoot_SceneNode;
        var scale = column.WorldMatrix.M11 / column.LocalScale.X;
        if (FlyRoot is { } root && scale > 0)
            root.AnchoredPosition += new Vector2(by / scale, 0);
    }

    // The first slot that no word holds; all taken, the count of slots.
    private int FreeSlot()
    {
        for (var i = 0; i < flyPosList.Count; i++)
        {
            if (!isFlyPosList.Contains(i))
                return i;
        }
        return flyPosList.Count;
    }

    private void OnComplete(TimerManager.TimerStateInfo fired)
    {
        foreach (var (node, item, slot) in words)
        {
            if (flyTimerInfoDicCatch.GetValueOrDefault(node.InstanceId) != fired)
                continue;
            Finish(node, item, slot);
            return;
        }
        var handle = (TimerManager.TimerStateInfo?)fired;
        fired.Stop(ref handle);
    }

    // The word goes back to be shown again; its slot is free for the next one.
    private void Finish(SceneNode node, PlayerHeadViewFlyWorldItem item, int slot)
    {
        if (flyTimerInfoDicCatch.Remove(node.InstanceId, out var timer))
            timer?.Stop(ref timer);
        var index = IndexOfWord(node);
        if (index < 0)
            return;
        words.RemoveAt(index);
        if (slot < 0)
            slot = isFlyPosList.Count > 0 ? isFlyPosList[0] : -1;
        isFlyPosList.Remove(slot);
        node.Active = false;
        item.Rest();
        parentView.ReturnInstance(parentView.WordTemplate, node);
    }

    private int IndexOfWord(SceneNode node)
    {
        for (var i = 0; i < words.Count; i++)
        {
            if (words[i].Node == node)
                return i;
        }
        return -1;
    }

    private void FinishAllWords()
    {
        while (words.Count > 0)
            Finish(words[^1].Node, words[^1].Item, -1);
    }
}
