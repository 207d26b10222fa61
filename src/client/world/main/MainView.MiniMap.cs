/*
 * Keeps the map of the team's area on the main screen. UpdateMiniMap is the way in: if the right
 * map is up it only moves the map and arrow, otherwise it starts a load whose callback,
 * SpawnLevelItem, swaps the maps. The fields miniMapObj and miniMapArea describe the map on show,
 * while loadingArea describes the one awaited, and a callback is accepted only if it matches.
 * ChangeMapArrowStatus works apart from this and picks the picture for what the team is doing.
 */
using Common;
using TwinTales.Client.Framework.Config;
using static Common.CoreCommonEnum;
using static CTools.EventEnum;

namespace CView;

// The minimap: the team's area map, moved so that the team's point sits in the middle of the frame, with an arrow
// that points along the road.
public sealed partial class MainView
{
    private SceneNode? miniMapObj;
    private AllLevelSubView? allLevelSubView;
    private ViewBaseSourceInfo? miniMapLoad;
    /// <summary>
    /// Tells which area miniMapObj belongs to; 0 once the minimap is released.
    /// </summary>
    private int miniMapArea;

    // The area whose map is on its way; at most one load is in flight.
    private int loadingArea;

    private void UpdateMiniMap()
    {
        // An error in the update is logged and goes no further, so the caller carries on.
        try
        {
            if (TeamManager.Instance.Team?.BaseInfo is not { } team)
                return;
            var area = (int)team.DungeonId;
            SetMapPos();
            if (miniMapObj is not null && miniMapArea == area)
            {
                ChangeMapArrowAngle();
                return;
            }
            // Repeated updates during a load stop here instead of asking for the same map again.
            if (loadingArea == area || DungeonMapManager.Instance.GetSceneAreaByMapid(team.DungeonId) is not { } row)
                return;
            loadingArea = area;
            // Kept aside because the next statement overwrites the field. The old map stays up
            // until the new one arrives, and only then is its load released.
            var previous = miniMapLoad;
            miniMapLoad = UILoadSource<ResSceneNodeExpand>(
                row.resource_path,
                LoadType.TEMPLATE,
                (handle, _) => SpawnLevelItem(handle, area, previous)
            );
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
    }

    private void SpawnLevelItem(ResSceneNodeExpand handle, int area, ViewBaseSourceInfo? previous)
    {
        // Drops a map that comes too late: either the team has moved on and another area is
        // awaited, or ReleaseMiniMap has set loadingArea to 0.
        if (area != loadingArea || handle.GetInstanceResSceneNode(this) is not { } map)
            return;
        loadingArea = 0;
        if (miniMapObj is { } old)
            old.Active = false;
        // The old sub view is recovered while its load is still held; the load goes after it.
        allLevelSubView?.RecoverSubView();
        ReleaseSource(previous);
        miniMapObj = map;
        miniMapArea = area;
        map.SetParent(binding.MapImage_Image.Node.Parent);
        (map.LocalScale, map.LocalPosition) = (Vector3.One, Vector3.Zero);
        map.Active = true;
        allLevelSubView = new AllLevelSubView();
        allLevelSubView.InitSubViewBase(this, map, this);
        allLevelSubView.InitSubView();
        if (DungeonMapManager.Instance.GetSceneAreaByMapid((uint)area) is { } row)
            allLevelSubView.InitAllPointViewToMainView(row);
    }

    private void ChangeMapArrowAngle()
    {
        if (miniMapObj is not { } map || TeamManager.Instance.Team?.BaseInfo is not { } team)
            return;
        if (DungeonMapManager.Instance.MiniMapPos is not { } positions)
            return;
        var manager = DungeonMapManager.Instance;
        if (manager.GetPointByProgressid(team.DungeonId, team.Progress) is not { } point)
            return;
        // Positions are looked up by progress id; a point without one leaves the map and arrow
        // where they are.
        if (MapPoints.At(positions, point.progress_id) is not { } here)
            return;
        var frame = binding.MapImage_Image.Node.Parent!;
        map.LocalPosition = MapPoints.Covering(here, map.Rect?.Size ?? Vector2.Zero, frame.Rect?.Size ?? Vector2.Zero);
        // The arrow stands on the team's point, which is the middle of the frame unless the map's edge is near.
        binding.MapPointImg_LayoutRect.Node.LocalPosition = frame.LocalPosition + map.LocalPosition + here;
        // The road runs towards lower ids where lineto is 1 and towards higher ones otherwise:
        // from point 5 the arrow looks to 4 or to 6.
        var next = point.lineto == 1 ? point.progress_id - 1 : point.progress_id + 1;
        // Going down from point 1 there is no next point. Leaving here also keeps a negative
        // number out of the uint cast below, where it would wrap to a huge id.
        if (point.lineto == 1 && point.progress_id < 2)
            return;
        // At the end of the road the next id has no point, so the arrow has moved but keeps its
        // last angle.
        if (
            manager.GetPointByProgressid(team.DungeonId, (uint)next) is null
            || MapPoints.At(positions, next) is not { } there
        )
            return;
        // Both positions are in the map's own space, so their difference gives the direction
        // wherever the map has been moved.
        binding.MapPointImg_LayoutRect.Node.EulerAngles = new(0, 0, MapPoints.SignedAngle(there - here));
    }

    private void ChangeMapArrowStatus(eTeamStatus status)
    {
        if (!IsActivity)
            return;
        // Battle and challenge show the experience icon, hook shows the icon of currency 1. Other
        // statuses give null, and the picture before them stays.
        var path = status switch
        {
            eTeamStatus.TeamStatusInBattle or eTeamStatus.TeamStatusChallenge => RewardIcons.ItemPath(
                RewardIcons.ExpIcon
            ),
            eTeamStatus.TeamStatusHook => TableData.GetCurrencyConfigById(1)?.currency_icon is { } icon
                ? RewardIcons.ItemPath(icon)
                : null,
            _ => null,
        };
        if (path is null)
            return;
        // Every fight turns the team's status over and back: a picture the view still holds is shown again at once.
        if (HeldSprite(path) is { } held)
            OnLoadArrowStatusIcon(held);
        else
            UILoadSource<ResSpriteExpand>(path, LoadType.SPRITE, (handle, _) => OnLoadArrowStatusIcon(handle));
    }

    private void OnLoadArrowStatusIcon(ResSpriteExpand handle)
    {
        // A load can finish after the screen has closed, so activity is tested again here.
        if (!IsActivity || handle.sprite is null)
            return;
        handle.SetRes(this, binding.PointBgImage_Image);
        binding.PointBgImage_Image.Node.Active = true;
    }

    /// <summary>The instance itself goes back with the view's loads.</summary>
    private void ReleaseMiniMap()
    {
        // Clearing loadingArea together with the rest makes SpawnLevelItem refuse a map that was
        // still on its way.
        allLevelSubView?.RecoverSubView();
        (miniMapObj, miniMapLoad, allLevelSubView) = (null, null, null);
        (miniMapArea, loadingArea) = (0, 0);
    }
}
