/*
 * Builds the world map from the area table and leads from it to an area's level map. InitData
 * pairs the map's nodes with the area rows by index and makes one MapAreaSubView for each, marking
 * the team's area and the front-runner's. There are two ways in: a tap on an area goes straight to
 * OpenLevels, while OPEN_WORLD_MAP_MASK_NOTIFY raises a card through ShowMaskView, whose buttons
 * run GoToSelected on the remembered area. ResetData recovers the cells and the names above the
 * map.
 */
using Structs;
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// Every area of the world, with the team's own mark and the front-runner's, leading into an area's level map.
/// </summary>
public sealed partial class WorldMapView : ViewBase<WorldMapView_Binding>
{
    private readonly List<MapAreaSubView> MapAreaSubViewList = [];
    /// <summary>
    /// The area whose card was raised last. It outlives the hiding of the card, since ShowMaskView
    /// ignores an id of 0.
    /// </summary>
    private int SelectMapID;
    /// <summary>
    /// Local position of the team's area node, found in BuildAreas; zero until then, which centres
    /// the content at X 0.
    /// </summary>
    private Vector3 selfArea;

    public override void RegistUIEvent()
    {
        AddClick(binding.ToCenterBtn_Image.Node, selfAreaToCenter);
        AddClick(binding.CloseBtn_Image.Node, OnCloseWorldMapBtn);
        AddClick(binding.MaskBgBtn_Image.Node, () => ShowMaskView(false, 0));
        AddClick(binding.GoBtn_Image.Node, GoToSelected);
        AddClick(binding.SelectMapBtn_Image.Node, GoToSelected);
    }

    public override void RegistEvent() => Listen<bool, int>(E.OPEN_WORLD_MAP_MASK_NOTIFY, ShowMaskView);

    public override void InitData()
    {
        MapAreaSubViewList.Clear();
        BuildAreas();
    }

    public override void ResetData()
    {
        foreach (var cell in MapAreaSubViewList)
            cell.RecoverSubView();
        MapAreaSubViewList.Clear();
        ReleaseSubMaps();
        selfArea = Vector3.Zero;
    }

    private void BuildAreas()
    {
        if (TableData.GetSceneAreaConfigList() is not { } areas)
        {
            OutLogManager.LogError("世界地图配表为空，检查一下----》");
            return;
        }
        var nodes = binding.MapsRoot_LayoutRect.Node.Children;
        // Rows belong to nodes by index alone, so the loop below may use one index for both only
        // when the counts agree.
        if (nodes.Count != areas.Count)
        {
            OutLogManager.LogError("世界地图预设体个数和配表对不上，检查一下----》");
            return;
        }
        // Runs ahead of the team check, so the area names are built even when there is no team and
        // no area cells follow.
        BuildSubMaps(areas);
        if (TeamManager.Instance.Team?.BaseInfo is not { } team)
            return;
        var first = DungeonMapManager.Instance.FirsterPacket?.TeamShowInfo;
        for (var i = 0; i < nodes.Count; i++)
        {
            var cell = new MapAreaSubView();
            cell.InitSubViewBase(this, nodes[i], this);
            cell.InitSubView();
            cell.UpdataAreaData(areas[i]);
            MapAreaSubViewList.Add(cell);
            if (areas[i].id == team.DungeonId)
            {
                selfArea = nodes[i].LocalPosition;
                cell.IsShowSelfMark(
                    true,
                    DungeonMapManager.Instance.GetPointByProgressid(team.DungeonId, team.Progress)
                );
            }
            // Tested apart from the team's own area, because both marks may fall on the same cell.
            if (first is not null && areas[i].id == first.DungeonId)
                cell.IsShowFirstTeamMark(true, first);
        }
    }

    /// <summary>Slides the map so that the team's area lies in the middle of the window.</summary>
    private void selfAreaToCenter()
    {
        OutLogManager.Log("点击了居中按钮");
        var content = binding.ContentBG_LayoutRect.Node;
        // The content moves opposite to the area: an area at X 250 puts it at X -250. Y and Z are
        // kept.
        content.LocalPosition = content.LocalPosition with { X = -selfArea.X };
    }

    /// <summary>
    /// Closing leads back to the level map of the team's area; the view is simply closed only when
    /// there is no team.
    /// </summary>
    private void OnCloseWorldMapBtn()
    {
        OutLogManager.Log("点击了返回按钮");
        if (TeamManager.Instance.Team?.BaseInfo is { } team)
            OpenLevels(team.DungeonId, team.Progress);
        else
            UIManager.Instance.CloseUI(UIInfo.WorldMapView);
    }

    /// <summary>
    /// An id of 0 means no new choice and leaves SelectMapID alone. The mask, card and go button
    /// switch together. Hiding keeps the card's rows; they are released by the next ShowRegion or
    /// by ResetData.
    /// </summary>
    private void ShowMaskView(bool show, int areaId)
    {
        if (areaId != 0)
            SelectMapID = areaId;
        if (!show)
            OutLogManager.Log("关闭遮罩层");
        binding.MaskBgBtn_Image.Node.Active = show;
        binding.SelectMapBtn_Image.Node.Active = show;
        binding.GoBtn_Image.Node.Active = show;
        if (show)
            ShowRegion(SelectMapID);
    }

    private void GoToSelected()
    {
        // Passing 0 keeps SelectMapID intact for the next line.
        ShowMaskView(false, 0);
        OpenLevels((uint)SelectMapID, 1);
    }

    /// <summary>
    /// The two views share a layer that holds one view, so the map goes first, and any other pop-up whose load ended
    /// while the map was open.
    /// </summary>
    public static void OpenLevels(uint areaId, uint progressId)
    {
        UIManager.Instance.ClosePopUI();
        UIManager.Instance.OpenUI(UIInfo.DungeonLevelView, areaId, progressId);
    }
}

/// <summary>One area on the world map: its picture and name, the team's mark and the front-runner's.</summary>
public sealed class MapAreaSubView : SubViewBase<MapAreaSubView_Binding, WorldMapView>
{
    public SceneAreaConfig? Area { get; private set; }

    public override void RegistUIEvent() => AddClick(binding.MapAreaUnlockBg_Image.Node, OnClickMapArea);

    public override void ResetData() => Area = null;

    public void UpdataAreaData(SceneAreaConfig area)
    {
        Area = area;
        binding.AreaName_Text.Value = area.sceneArea_name ?? "";
    }

    /// <summary>
    /// When the point is null the mark still shows, but the name text keeps its former value.
    /// </summary>
    public void IsShowSelfMark(bool show, ScenePointConfig? point)
    {
        binding.ProgressMarkRoot_LayoutRect.Node.Active = show;
        if (show && point is not null)
            binding.MaxLevelName_Text.Value = point.scenePoint_name ?? "";
    }

    public void IsShowFirstTeamMark(bool show, TeamShowInfo? team)
    {
        if (team is null)
            return;
        // Switched before the lookups below, so a missing leader or point leaves the mark visible
        // with its text unchanged.
        binding.FirstestTeamRoot_LayoutRect.Node.Active = show;
        var point = DungeonMapManager.Instance.GetPointByProgressid(team.DungeonId, team.Progress);
        // The team's own leader: another team's mark must not name ours.
        var leader = team.MemberList.FirstOrDefault(member => member.Uid == team.LeaderUid);
        if (leader is null || point is null)
        {
            OutLogManager.Log("leader == null || point == null");
            return;
        }
        binding.FirstTeamName_Text.Value = string.Format(
            "{0},{1}",
            RichText.Literal(leader.Name),
            point.scenePoint_name
        );
    }

    /// <summary>An area left behind opens at its last point, the team's own at its point, one ahead at its first.</summary>
    private void OnClickMapArea()
    {
        if (Area is not { } area || TeamManager.Instance.Team?.BaseInfo is not { } team)
            return;
        uint progress;
        // With the team in area 3, area 2 takes the progress_id of its last row, or 1 if it has no
        // point list; area 3 takes the team's progress and area 4 takes 1. This relies on ids
        // rising along the journey and on each point list being in road order.
        if (area.id < team.DungeonId)
            progress = (uint?)DungeonMapManager.Instance.GetPointListByMapId((uint)area.id)?[^1].progress_id ?? 1;
        else
            progress = area.id == team.DungeonId ? team.Progress : 1;
        WorldMapView.OpenLevels((uint)area.id, progress);
    }
}
