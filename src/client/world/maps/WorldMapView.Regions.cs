using TwinTales.Tables.Rows;
using static Common.CoreCommonEnum;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// The areas by name above the map, and the card that a name raises: the area's points, the team's mark on its own,
// and the way into the area.
public sealed partial class WorldMapView
{
    private const int MostPerColumn = 6;
    private static readonly Vector2 PointStep = new(350, -60);

    private readonly List<SubMapSubView> subMaps = [];
    private readonly List<RegoinMapitemSubView> regionPoints = [];
    private ViewBaseSourceInfo? regionLoad;

    private void BuildSubMaps(List<SceneAreaConfig> areas)
    {
        if (binding.MapBg_Image.Node.Parent?.Find("SubMaps") is not { } row)
            return;
        foreach (var area in areas)
            UILoadSource<ResSceneNodeExpand>(
                SourceEnum.GetString(SourceEnum.E.SUB_MAP_SUB_VIEW),
                LoadType.TEMPLATE,
                (handle, _) => SpawnSubMap(handle, row, area)
            );
    }

    private void SpawnSubMap(ResSceneNodeExpand handle, SceneNode row, SceneAreaConfig area)
    {
        if (!IsActivity || handle.GetInstanceResSceneNode(this) is not { } node)
            return;
        node.SetParent(row);
        (node.LocalScale, node.Active) = (Vector3.One, true);
        var cell = new SubMapSubView();
        cell.InitSubViewBase(this, node, this);
        cell.InitSubView();
        cell.UpdateAreaItemData(area);
        subMaps.Add(cell);
        // Loads may finish in any order; the row keeps the table's.
        var index = 0;
        foreach (var sorted in subMaps.OrderBy(other => other.Area?.id))
            sorted.uiObj.SiblingIndex = index++;
    }

    /// <summary>The points of the chosen area on the card, each one a row.</summary>
    private void ShowRegion(int areaId)
    {
        ReleaseRegion();
        var card = binding.SelectMapBtn_Image.Node;
        if (DungeonMapManager.Instance.GetSceneAreaByMapid((uint)areaId) is not { } area)
            return;
        card.Find("AreaTitle")?.Get<Text>()?.Value = area.sceneArea_name ?? "";
        var points = DungeonMapManager.Instance.GetPointListByMapId((uint)areaId) ?? [];
        if (card.Find("Points") is not { } root || points.Count == 0)
            return;
        regionLoad = UILoadSource<ResSceneNodeExpand>(
            SourceEnum.GetString(SourceEnum.E.REGOIN_MAPVIEWITEMVIEW_SUBVIEW),
            LoadType.TEMPLATE,
            (handle, _) => SpawnRegionPoints(handle, root, points)
        );
    }

    private void SpawnRegionPoints(ResSceneNodeExpand handle, SceneNode root, List<ScenePointConfig> points)
    {
        // As few columns as the card needs, of even length.
        var columns = (points.Count + MostPerColumn - 1) / MostPerColumn;
        var perColumn = (points.Count + columns - 1) / columns;
        var first = new Vector2(-(columns - 1) * PointStep.X / 2, 0);
        for (var i = 0; i < points.Count; i++)
        {
            if (handle.GetInstanceResSceneNode(this) is not { } node)
                return;
            node.SetParent(root);
            var (column, row) = (i / perColumn, i % perColumn);
            node.LocalScale = Vector3.One;
            node.LocalPosition = new(first.X + column * PointStep.X, 130 + row * PointStep.Y, 0);
            var cell = new RegoinMapitemSubView();
            cell.InitSubViewBase(this, node, this);
            cell.InitSubView();
            var endsColumn = row == perColumn - 1 || i == points.Count - 1;
            cell.InitMapViewItemItem(points[i], endsColumn);
            regionPoints.Add(cell);
        }
    }

    private void ReleaseRegion()
    {
        foreach (var cell in regionPoints)
        {
            cell.RecoverSubView();
            cell.uiObj.Active = false;
        }
        regionPoints.Clear();
        ReleaseSource(regionLoad);
        regionLoad = null;
    }

    private void ReleaseSubMaps()
    {
        ReleaseRegion();
        foreach (var cell in subMaps)
            cell.RecoverSubView();
        subMaps.Clear();
    }
}

/// <summary>An area by name above the world map. A tap raises the card of what lies in it.</summary>
public sealed class SubMapSubView : SubViewBase<SubMapSubView_Binding, WorldMapView>
{
    public SceneAreaConfig? Area { get; private set; }

    public override void RegistUIEvent() => AddClick(binding.MapItemBtn_Image.Node, OnClick);

    public override void ResetData() => Area = null;

    public void UpdateAreaItemData(SceneAreaConfig area)
    {
        Area = area;
        binding.MapItemBtn_Image.Node.Find("Label")?.Get<Text>()?.Value = area.sceneArea_name ?? "";
    }

    private void OnClick()
    {
        if (Area is not null)
            NotifyManager.Instance.Notify(E.OPEN_WORLD_MAP_MASK_NOTIFY, true, Area.id);
    }
}

/// <summary>A point of an area on the world map's card, with the team's mark where the team stands.</summary>
public sealed class RegoinMapitemSubView : SubViewBase<RegoinMapitemSubView_Binding, WorldMapView>
{
    private ScenePointConfig? curConfig;

    public override void RegistUIEvent() => AddClick(binding.RegoinMapitemSubViewBtn_SceneNode, OnClickBtn);

    public override void ResetData() => RecoverMapViewItem();

    public void RecoverMapViewItem() => curConfig = null;

    /// <param name="endsColumn">The last point of its column has no road below it.</param>
    public void InitMapViewItemItem(ScenePointConfig point, bool endsColumn)
    {
        curConfig = point;
        binding.ItemName_Text.Value = point.scenePoint_name ?? "";
        binding.Line_SceneNode.Active = !endsColumn;
        var team = TeamManager.Instance.Team?.BaseInfo;
        binding.PlayerCurPos_SceneNode.Active = team?.DungeonId == point.map_id && team.Progress == point.progress_id;
    }

    /// <summary>Back to the fights on the main screen, which the world map covers.</summary>
    private void OnClickBtn()
    {
        if (curConfig is null)
        {
            OutLogManager.Log("curConfig == null");
            return;
        }
        UIManager.Instance.CloseUI(UIInfo.WorldMapView);
        UIManager.Instance.OpenUI(UIInfo.MainView);
    }
}
