using TwinTales.Tables.Rows;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>One point of an area map, and the row it stands for: a point of the road or a special point.</summary>
public sealed class DungeonLevelViewPointSubView : SubViewBase<DungeonLevelViewPointSubView_Binding, AllLevelSubView>
{
    public object? pointData { get; private set; }

    public override void InitSubViewBase<TParent, TRoot>(TParent parent, SceneNode obj, TRoot root)
    {
        base.InitSubViewBase(parent, obj, root);
        binding.Take(obj);
    }

    /// <summary>
    /// On the level view a point opens its details and a special point its progress; the minimap's points take no taps
    /// of their own, since the whole minimap opens the level view.
    /// </summary>
    public override void RegistUIEvent()
    {
        if (rootView is DungeonLevelView)
            AddClick(binding.Node, OnClickLevelBtn);
    }

    public override void ResetData() => pointData = null;

    public void UpdateLevelItemData(object row) => pointData = row;

    private void OnClickLevelBtn()
    {
        if (pointData is ScenePointConfig point)
            UIManager.Instance.OpenUI(UIInfo.LevelInfoTipView, point);
        else if (pointData is SceneSpecialConfig special)
            UIManager.Instance.OpenUI(UIInfo.ProgressShowView, special, 0);
    }
}
