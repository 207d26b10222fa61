/*
 * Fills one list with either the materials or the pets of an area, switched by two tabs.
 * UpdateLevelPointData stores the area and opens on materials; each tab tap runs InitShowView
 * again, which rebuilds the list from the stored area. Each list cell receives a bare item id and
 * looks up its own row.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI;
using TwinTales.Tables.Rows;
using static Common.CommonEnum;

namespace CView;

/// <summary>What an area yields, beside its map: its materials, or the pets that may come from it.</summary>
public sealed class DungeonLevelViewOutPutSubView : SubViewBase<DungeonLevelViewOutPutSubView_Binding, DungeonLevelView>
{
    private SceneAreaConfig? curArea;
    private ShowType showType;

    public override void RegistUIEvent()
    {
        AddClick(binding.MatBtn_Image.Node, () => InitShowView(ShowType.Mat));
        AddClick(binding.PetBtn_Image.Node, () => InitShowView(ShowType.Pet));
    }

    public override void ResetData() => curArea = null;

    public void UpdateLevelPointData(SceneAreaConfig area)
    {
        // InitShowView reads the ids from curArea, so the area must be stored first.
        curArea = area;
        InitShowView(ShowType.Mat);
    }

    public void InitShowView(ShowType type)
    {
        showType = type;
        binding.MatBtn_Image.Node.Find("On")?.Active = type == ShowType.Mat;
        binding.PetBtn_Image.Node.Find("On")?.Active = type == ShowType.Pet;
        // No area, or an area without such a list, gives an empty list rather than null.
        var ids = (type == ShowType.Pet ? curArea?.pet_list : curArea?.mat_list) ?? [];
        InitListView<DungeonLevelViewOutPutSubViewShowItemSubView>(binding.ContentList_ListView, ids, this, rootView);
    }
}

/// <summary>One thing an area yields, its icon on a card in the colour of its quality.</summary>
public sealed class DungeonLevelViewOutPutSubViewShowItemSubView
    : SubViewBase<DungeonLevelViewOutPutSubViewShowItemSubView_Binding, DungeonLevelViewOutPutSubView>
{
    private ItemConfig? item;

    public override void RegistUIEvent() => AddClick(binding.ItemIcon_Image.Node, OnClickItem);

    public override void ResetData() => item = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        // Hidden before the lookup, so a cell whose id has no item row returns without showing the
        // icon of an earlier one.
        binding.ItemIcon_Image.Node.Active = false;
        // Pets are items too.
        item = data is int id ? TableData.GetItemConfigById(id) : null;
        if (item is null)
            return;
        binding.BgImg_Image.Color = RewardIcons.QualityTint(item.quality);
        RewardIcons.Show(rootView, binding.ItemIcon_Image, CommonUIHelp.GetItemIconPath(item.id));
    }

    private void OnClickItem()
    {
        if (item is not null)
            OutLogManager.Log($"你点击了 {item.name} id = {item.id}");
    }
}
