using System.Globalization;
using TwinTales.Tables.Rows;
using static CTools.EventEnum;

namespace CView;

/// <summary>
/// An area's map: one cell on each of its points, the road lit as far as the team has come, the player's mark with
/// the pass rate on the team's point. The level view shows it whole; the main screen's minimap shows its main road.
/// </summary>
public sealed class AllLevelSubView : SubViewBase<AllLevelSubView_Binding, ViewListBase>
{
    private static readonly Color Ahead = new(0.78f, 0.74f, 0.7f);

    public SceneAreaConfig? AreaCfg { get; private set; }
    private List<DungeonLevelViewPointSubView>? pointSubViewList;
    private List<DungeonLevelViewPointSubView>? miniSubViewList;

    public override void InitSubViewBase<TParent, TRoot>(TParent parent, SceneNode obj, TRoot root)
    {
        base.InitSubViewBase(parent, obj, root);
        binding.Take(obj);
    }

    public override void InitSubView()
    {
        base.InitSubView();
        (pointSubViewList, miniSubViewList) = ([], []);
    }

    public override void ResetData()
    {
        foreach (var cell in (pointSubViewList ?? []).Concat(miniSubViewList ?? []))
            cell.RecoverSubView();
        (pointSubViewList, miniSubViewList, AreaCfg) = (null, null, null);
    }

    /// <summary>Both builds, for the area already given.</summary>
    public void InitLevelView()
    {
        if (AreaCfg is not { } area)
            return;
        UpdataMapData(area);
        InitAllPointViewToMainView(area);
    }

    /// <summary>The level view's map: the road, the side points the team may take, the mark and the specials.</summary>
    public void UpdataMapData(SceneAreaConfig? area)
    {
        if (area is null)
            return;
        AreaCfg = area;
        InitAllPointView(area);
        InitSpecialPoint(area);
    }

    /// <summary>The minimap: the main road only, whatever the team has passed, and the arrow turned along it.</summary>
    public void InitAllPointViewToMainView(SceneAreaConfig area)
    {
        AreaCfg = area;
        if (CheckedPoints(area) is not { } points)
            return;
        var nodes = GetLevelPointRootRect()!.Node.Children;
        var positions = new List<Vector3>();
        for (var i = 0; i < nodes.Count; i++)
        {
            positions.Add(nodes[i].LocalPosition);
            miniSubViewList?.Add(PointCell(nodes[i], points[i]));
            // A side point keeps its place, so that the road's positions still count from the first point.
            if (points[i].progress_type == 2)
                nodes[i].Active = false;
        }
        DungeonMapManager.Instance.MiniMapPos = positions;
        NotifyManager.Instance.Notify(E.MINIMAP_CHANGE_ARROW_ANGLE);
    }

    public LayoutRect? GetLevelPointRootRect() => binding.LevelRoot_LayoutRect;

    public RawImage? GetLevelMapBg_ImageRect() => binding.LevelMapBg_Image;

    /// <inheritdoc cref="PathBounds.CalMaxAndMinPoint"/>
    public static (int Min, int Max) CalMaxAndMinPoint(int progress, IReadOnlyList<ScenePointConfig>? points) =>
        PathBounds.CalMaxAndMinPoint(progress, points, Furthest);

    private static int Furthest => (int)(RoleManager.Instance.PlayerData?.DungeonInfo?.MaxPassDungeonId ?? 0);

    private void InitAllPointView(SceneAreaConfig area)
    {
        if (CheckedPoints(area) is not { } points)
            return;
        var nodes = GetLevelPointRootRect()!.Node.Children;
        var team = TeamManager.Instance.Team?.BaseInfo;
        var progress = team is not null && team.DungeonId == area.id ? (int)team.Progress : 0;
        var (min, max) = CalMaxAndMinPoint(progress, points);
        var furthest = Furthest;
        var positions = new List<Vector3>();
        for (var i = 0; i < nodes.Count; i++)
        {
            var point = points[i];
            positions.Add(nodes[i].LocalPosition);
            pointSubViewList?.Add(PointCell(nodes[i], point));
            // The road is lit as far as the team has come; the points ahead wait in a paler light.
            if (nodes[i].Get<Image>() is { } marker)
                marker.Color = point.progress_id <= Math.Max(min, progress) ? Color.White : Ahead;
            if (point.progress_type == 2)
                nodes[i].Active = furthest == point.map_id && min < point.progress_id && point.progress_id < max;
            if (team is not null && team.DungeonId == area.id && point.progress_id == team.Progress)
                PlaceMark(nodes[i]);
        }
        DungeonMapManager.Instance.AllPointPos = positions;
    }

    private void PlaceMark(SceneNode node)
    {
        DungeonMapManager.Instance.CurLevelPos = node.LocalPosition;
        if (binding.SelfProgressMarkRoot_LayoutRect?.Node is not { } mark)
            return;
        mark.SetParent(node);
        (mark.LocalPosition, mark.Active) = (Vector3.Zero, true);
        var format = LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.MAPPROGRESSMARK);
        binding
            .ProgressTips_Text
            ?.Value = string.Format(CultureInfo.InvariantCulture, format, DungeonMapManager.Instance.PlayerRate);
    }

    private void InitSpecialPoint(SceneAreaConfig area)
    {
        var specials = DungeonMapManager.Instance.GetSceneSpecialListBy(area.id);
        if (specials is null)
        {
            OutLogManager.LogError("SpecialCfg ----- 》 null");
            return;
        }
        var nodes = binding.SpecialRoot_LayoutRect?.Node.Children ?? [];
        if (nodes.Count != specials.Count)
        {
            OutLogManager.LogError($"{nodes.Count} ----------{specials.Count}");
            OutLogManager.LogError(
                $" SceneSpecialConfig配表数据和UI预设体中的关卡数量不匹配，请检查预设体和配表：Mapid = {area.id}"
            );
            return;
        }
        for (var i = 0; i < nodes.Count; i++)
            pointSubViewList?.Add(PointCell(nodes[i], specials[i]));
    }

    /// <summary>The area's points when the map has a node for each, else nothing and the fault in the log.</summary>
    private List<ScenePointConfig>? CheckedPoints(SceneAreaConfig area)
    {
        var points = DungeonMapManager.Instance.GetPointListByMapId((uint)area.id);
        if (points is null)
        {
            OutLogManager.LogError($"关卡数据获取为空！==>mapid ={area.id}");
            return null;
        }
        if (GetLevelPointRootRect()?.Node.Children.Count != points.Count)
        {
            OutLogManager.LogError($" 配表数据和UI预设体中的关卡数量不匹配，请检查预设体和配表：Mapid = {area.id}");
            return null;
        }
        return points;
    }

    private DungeonLevelViewPointSubView PointCell(SceneNode node, object row)
    {
        var cell = new DungeonLevelViewPointSubView();
        cell.InitSubViewBase(this, node, rootView);
        cell.InitSubView();
        cell.UpdateLevelItemData(row);
        return cell;
    }
}
