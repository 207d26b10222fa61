/*
 * Shows one ScenePointConfig, which arrives either with the opening parameters or through
 * UpdataLevelData. RefreshLevelInfoView writes the name and hands two lists to the list widgets:
 * kind and value pairs for the yields, and monster ids. The two sub views below draw one entry
 * each in UpdateData, and they recognise their data by its runtime type, so the lists and those
 * type tests must change together.
 */
using System.Globalization;
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>One level point: its name, what each fight there pays, and the monsters met on it.</summary>
public sealed class LevelInfoTipView : ViewBase<LevelInfoTipView_Binding>
{
    private static readonly GridLayout Yields = new(Lanes: 2, ItemSize: 300, PaddingBefore: 0, PaddingAfter: 0);

    private ScenePointConfig? Levelpoint;

    protected override void ReadParameters(object?[] param)
    {
        // Parameters that do not convert to a point leave the field as it was.
        if (TrtConventArguments(param, out ScenePointConfig point))
            Levelpoint = point;
    }

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_Image.Node, () => UIManager.Instance.CloseUI(UIInfo.LevelInfoTipView));
    }

    public override void InitData()
    {
        // Drops and honours have no screen of their own yet.
        binding.HonorTeamBtn_Image.Node.Active = false;
        binding.FallObjBtn_Image.Node.Active = false;
        RefreshLevelInfoView();
    }

    public override void ResetData() => Levelpoint = null;

    public void UpdataLevelData(ScenePointConfig point)
    {
        Levelpoint = point;
        // While the view is not active the point is only stored; InitData draws from the same
        // field.
        if (IsActivity)
            RefreshLevelInfoView();
    }

    private void RefreshLevelInfoView()
    {
        if (Levelpoint is not { } point)
        {
            OutLogManager.Log("Levelpoint  关卡数据为空");
            return;
        }
        binding.LevelName_Text.Value = point.scenePoint_name ?? "";
        binding.LeveltypeText_Text.Node.Active = false;
        // Kind 1 is experience and kind 2 is gold. Both are listed even when the amount is zero.
        List<(int Kind, int Value)> yields = [(1, point.exp_num), (2, point.gold_num)];
        InitListView<LevelInfoTipViewItemSubView>(binding.FallItemList_StaggeredGridView, yields, Yields, this, this);
        InitListView<LevelInfoTipViewMonsterSubView>(
            binding.MonsterList_ListView,
            point.MonsterShow_list ?? [],
            this,
            this
        );
    }
}

/// <summary>Experience or gold of one fight.</summary>
public sealed class LevelInfoTipViewItemSubView : SubViewBase<LevelInfoTipViewItemSubView_Binding>
{
    public override void UpdateData(int index, object? data, object? param)
    {
        // The pair arrives boxed, so both parts must be exactly int: a uint amount would fail the
        // match and the row would stay unfilled.
        if (data is not (int kind, int value))
            return;
        binding.ItemValue_Text.Value = value.ToString(CultureInfo.InvariantCulture);
        // Each kind other than 1 takes the icon of currency row 1; if that row or its icon is
        // missing, only the root path is passed on.
        var icon = kind == 1 ? RewardIcons.ExpIcon : TableData.GetCurrencyConfigById(1)?.currency_icon ?? "";
        RewardIcons.Show(rootView, binding.ItemIcon_Image, SourceEnum.GetString(SourceEnum.E.BAG_ITEM_ROOT) + icon);
    }
}

/// <summary>A monster of the point, by its picture and level; a tap shows its name.</summary>
public sealed class LevelInfoTipViewMonsterSubView : SubViewBase<LevelInfoTipViewMonsterSubView_Binding>
{
    /// <summary>
    /// The monster drawn last. The tap handler reads it at the moment of the tap, so a row that is
    /// given another monster answers with the new name without a new handler.
    /// </summary>
    private MonsterConfig? monster;

    public override void RegistUIEvent() => AddClick(binding.MonsIcon_Image.Node, OnClickMonster);

    private void OnClickMonster()
    {
        OutLogManager.Log("你点击了 boos" + monster?.name);
        PopUpManager.Instance.ShowMessage(monster?.name ?? "");
    }

    public override void UpdateData(int index, object? data, object? param)
    {
        // Monsters are looked up by their id, which is what the point lists.
        if (data is not int id || TableData.GetMonsterConfigById(id) is not { } row)
            return;
        monster = row;
        binding.MonsLevel_Text.Value = $"Lv.{row.level}";
        RewardIcons.Show(rootView, binding.MonsIcon_Image, MonsterIcons.PathOf(row));
    }
}
