using TwinTales.Client.UI.Manager;

namespace CView;

/// <summary>
/// A list of heads; tapping one closes the list. Cells are kept by the instance of their item, so that a cell that
/// scrolls back into view is released and used again rather than made anew.
/// </summary>
public sealed class PlayerHeadListView : ViewBase<PlayerHeadListView_Binding>
{
    private const string ItemTemplate = "PlayerHeadListViewItem";

    private Dictionary<int, PlayerHeadListViewItem>? itemDic;

    /// <summary>The cells made so far, each kept for the item it was made for.</summary>
    public int ItemCount => itemDic?.Count ?? 0;

    public override void ResetData()
    {
        if (itemDic is null)
            return;
        foreach (var item in itemDic.Values)
            item.RecoverPlayerHeadListViewItem();
        itemDic.Clear();
        itemDic = null;
    }

    /// <summary>The item getter of the list <c>Grid</c>: a new item of the cell template, with its cell.</summary>
    public SceneNode? OnItemByIndex(ListView list, int index)
    {
        if (index < 0 || list.NewCell(ItemTemplate) is not { } node)
            return null;
        GetItem(node);
        return node;
    }

    private PlayerHeadListViewItem GetItem(SceneNode node)
    {
        itemDic ??= [];
        if (itemDic.TryGetValue(node.InstanceId, out var item))
            item.RecoverPlayerHeadListViewItem();
        else
            itemDic[node.InstanceId] = item = new PlayerHeadListViewItem(this, node);
        item.InitPlayerHeadListViewItem();
        return item;
    }

    internal void OnClickItem() => UIManager.Instance.CloseUI(UIDefine.UIInfo.PlayerHeadListView);
}

/// <summary>One head of the list.</summary>
public sealed class PlayerHeadListViewItem : SubViewBase<PlayerHeadListViewItem_Binding, PlayerHeadListView>
{
    // The colour of a non-player's name, for when the list shows them.
    public static readonly Color npcColor = new(247 / 255f, 213 / 255f, 121 / 255f);

    public PlayerHeadListViewItem(PlayerHeadListView view, SceneNode node) => InitSubViewBase(view, node, view);

    public void InitPlayerHeadListViewItem()
    {
        InitSubView();
        AddClick(binding.PlayerHeadListViewItem_SceneNode, parentView.OnClickItem);
    }

    public void RecoverPlayerHeadListViewItem() => RecoverSubView();
}
