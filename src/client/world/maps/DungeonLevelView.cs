/*
 * Shows one area as two pieces loaded separately: the map itself and the panel of what the area
 * yields. ReadParameters settles the area id, InitData looks up its row and starts both loads, and
 * each callback parents its instance, sets up a sub-view and hands it the row. The callbacks do
 * not rely on each other's result, so either may finish first. ResetData gives both sub-views
 * back.
 */
using TwinTales.Tables.Rows;
using static Common.CoreCommonEnum;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>One area as its own map: its points along the road, the player's mark with the pass rate, and the way to
/// the world map.</summary>
public sealed class DungeonLevelView : ViewBase<DungeonLevelView_Binding>
{
    private uint areaId;
    private AllLevelSubView? allLevelSubView;
    private DungeonLevelViewOutPutSubView? dungeonOutPutSubView;

    protected override void ReadParameters(object?[] param)
    {
        // Area 1 is an area like any other: only a missing area falls back to the team's.
        areaId = TrtConventArguments(param, out uint area, out uint _) ? area : TeamArea();
    }

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_Image.Node, () => UIManager.Instance.CloseUI(UIInfo.DungeonLevelView));
        // The tap opens no view itself; the world map comes up in OpenWorldMap, when
        // OPEN_DUNGEON_WORLD_MAP_VIEW is raised.
        AddClick(binding.WorldMapBtn_Image.Node, () => DungeonMapManager.Instance.WorldFirstReq());
        AddClick(binding.ToCenterBtn_Image.Node, selfAreaToCenter);
    }

    public override void RegistEvent() => Listen(E.OPEN_DUNGEON_WORLD_MAP_VIEW, OpenWorldMap);

    public override void InitData()
    {
        // With no row for the id, neither load starts and the name text is left as it was.
        if (DungeonMapManager.Instance.GetSceneAreaByMapid(areaId) is not { } area)
            return;
        InitAllPoint(area);
        InitSpecialView(area);
    }

    private void InitAllPoint(SceneAreaConfig area)
    {
        binding.LevelName_Text.Value = area.sceneArea_name ?? "";
        UILoadSource<ResSceneNodeExpand>(
            area.resource_path,
            LoadType.TEMPLATE,
            (handle, _) => SpawnLevelItem(handle, area)
        );
    }

    private void InitSpecialView(SceneAreaConfig area) =>
        UILoadSource<ResSceneNodeExpand>(
            SourceEnum.GetString(SourceEnum.E.DungeonLevelViewOutPutSubView),
            LoadType.TEMPLATE,
            (handle, _) => LoadSpecialViewCallBack(handle, area)
        );

    /// <summary>
    /// Either sub-view may still be null if its load has not come back. Clearing both fields keeps
    /// a second reset from recovering the same sub-view twice.
    /// </summary>
    public override void ResetData()
    {
        allLevelSubView?.RecoverSubView();
        dungeonOutPutSubView?.RecoverSubView();
        (allLevelSubView, dungeonOutPutSubView) = (null, null);
    }

    private void SpawnLevelItem(ResSceneNodeExpand handle, SceneAreaConfig area)
    {
        if (handle.GetInstanceResSceneNode(this) is not { } instance)
            return;
        // Scale and position are local to the parent, so they are set after the move under
        // MapLevelRoot.
        instance.SetParent(binding.MapLevelRoot_LayoutRect.Node);
        (instance.LocalScale, instance.LocalPosition) = (Vector3.One, Vector3.Zero);
        instance.Active = true;
        allLevelSubView = new AllLevelSubView();
        allLevelSubView.InitSubViewBase(this, instance, this);
        allLevelSubView.InitSubView();
        // The row goes in last, once the sub-view has been tied to its node and initialised.
        allLevelSubView.UpdataMapData(area);
    }

    private void LoadSpecialViewCallBack(ResSceneNodeExpand handle, SceneAreaConfig area)
    {
        if (handle.GetInstanceResSceneNode(this) is not { } panel)
            return;
        panel.SetParent(uiObj);
        (panel.LocalScale, panel.LocalPosition) = (Vector3.One, Vector3.Zero);
        panel.Rect?.FillParent();
        dungeonOutPutSubView = new DungeonLevelViewOutPutSubView();
        dungeonOutPutSubView.InitSubViewBase(this, panel, this);
        dungeonOutPutSubView.InitSubView();
        dungeonOutPutSubView.UpdateLevelPointData(area);
    }

    private void selfAreaToCenter()
    {
        OutLogManager.Log("点击了居中按钮");
        var content = binding.ContentLevel_LayoutRect.Node;
        // CurLevelPos is measured inside the map, while the content moves outside the scaled root,
        // so the offset is multiplied by that scale: a point at X 400 under scale 0.5 puts the
        // content at X -200. Y and Z are kept.
        var scale = binding.MapLevelRoot_LayoutRect.Node.LocalScale.X;
        content.LocalPosition = content.LocalPosition with { X = -DungeonMapManager.Instance.CurLevelPos.X * scale };
    }

    private static void OpenWorldMap()
    {
        // The answer may find a monster's or a point's pop-up open over the level, which would refuse the map.
        UIManager.Instance.ClosePopUI();
        UIManager.Instance.OpenUI(UIInfo.WorldMapView);
    }

    /// <summary>
    /// Without a team or its base info the id is 0, which InitData then looks up like any other.
    /// </summary>
    private static uint TeamArea() => TeamManager.Instance.Team?.BaseInfo?.DungeonId ?? 0;
}
