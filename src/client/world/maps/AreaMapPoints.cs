/*
 * Wires a ready-made area map to the table rows of its area. Place is the entry: it pairs the
 * children of the level root with the area's point rows by index, then hands the same map to
 * PlaceSpecials and PlaceMark. Positions the rest of the client needs are left in
 * DungeonMapManager.
 */
using System.Globalization;
using static UIDefine;

namespace CView;

/// <summary>
/// The points of an area map in the level view: each opens its details, the special points theirs, and the player's
/// mark stands on the team's point with the pass rate.
/// </summary>
public static class AreaMapPoints
{
    public static void Place(ViewBase view, SceneNode map, SceneAreaConfig area)
    {
        var manager = DungeonMapManager.Instance;
        var points = manager.GetPointListByMapId((uint)area.id);
        var nodes = map.Find(MapPoints.LevelRoot)?.Children ?? [];
        if (points is null)
        {
            OutLogManager.LogError($"关卡数据获取为空！==>mapid ={area.id}");
            return;
        }
        // Nodes and rows are matched only by index, so unequal counts would give taps the wrong
        // row; nothing is wired then, neither points, specials nor mark.
        if (nodes.Count != points.Count)
        {
            OutLogManager.LogError($" 配表数据和UI预设体中的关卡数量不匹配，请检查预设体和配表：Mapid = {area.id}");
            return;
        }
        manager.AllPointPos = [.. nodes.Select(node => node.LocalPosition)];
        for (var i = 0; i < nodes.Count; i++)
        {
            // A local per pass gives each tap its own row; capturing i instead would leave every
            // tap reading its value after the loop.
            var point = points[i];
            view.AddClick(nodes[i], () => UIManager.Instance.OpenUI(UIInfo.LevelInfoTipView, point));
        }
        PlaceSpecials(view, map, area);
        PlaceMark(map, nodes, points, area);
    }

    private static void PlaceSpecials(ViewBase view, SceneNode map, SceneAreaConfig area)
    {
        var specials = DungeonMapManager.Instance.GetSceneSpecialListBy(area.id) ?? [];
        var nodes = map.Find("SpecialRoot")?.Children ?? [];
        if (nodes.Count != specials.Count)
        {
            OutLogManager.LogError(
                $" SceneSpecialConfig配表数据和UI预设体中的关卡数量不匹配，请检查预设体和配表：Mapid = {area.id}"
            );
            return;
        }
        for (var i = 0; i < nodes.Count; i++)
        {
            var special = specials[i];
            view.AddClick(nodes[i], () => UIManager.Instance.OpenUI(UIInfo.ProgressShowView, special, 0));
        }
    }

    private static void PlaceMark(
        SceneNode map,
        IReadOnlyList<SceneNode> nodes,
        List<ScenePointConfig> points,
        SceneAreaConfig area
    )
    {
        if (TeamManager.Instance.Team?.BaseInfo is not { } team || team.DungeonId != area.id)
            return;
        // A team whose progress matches no row gives -1, and both the mark and CurLevelPos stay as
        // they were.
        var index = points.FindIndex(point => point.progress_id == team.Progress);
        if (index < 0 || map.Find("SelfProgressMarkRoot") is not { } mark)
            return;
        DungeonMapManager.Instance.CurLevelPos = nodes[index].LocalPosition;
        // Zero is relative to the parent, so the mark must hang on the point before it is placed.
        mark.SetParent(nodes[index]);
        (mark.LocalPosition, mark.Active) = (Vector3.Zero, true);
        var format = LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.MAPPROGRESSMARK);
        if (mark.Find("Tip/ProgressTips")?.Get<Text>() is { } tips)
            tips.Value = string.Format(CultureInfo.InvariantCulture, format, DungeonMapManager.Instance.PlayerRate);
    }
}
