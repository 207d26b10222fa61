using Game;
using TwinTales.Tables.Rows;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

/// <summary>
/// The dungeon maps' shared state: the points of each area, the answers to the pass-rate and front-runner requests,
/// and the point positions that the area map and the main screen's minimap publish for one another.
/// </summary>
public sealed partial class DungeonMapManager : Singleton<DungeonMapManager>
{
    private Dictionary<int, List<ScenePointConfig>>? mapLevelDic;

    public float PlayerRate { get; set; }

    /// <summary>The last front-runner reply, whole; its team is the one the world map marks.</summary>
    public WC_DungeonTeamFrontRunner? FirsterPacket { get; set; }

    public List<Vector3>? AllPointPos { get; set; }

    public List<Vector3>? MiniMapPos { get; set; }

    public Vector3 CurLevelPos { get; set; }

    /// <summary>Built on the first question after a start or a reset, and kept: later changes of the table are not seen.</summary>
    public Dictionary<int, List<ScenePointConfig>>? MapLevelDic => mapLevelDic ??= CalAllLevelByAreaid();

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    /// <summary>A return to login takes the world's screens with it, so that the next role finds none of this one's.</summary>
    public override void RecoverManager()
    {
        ResetData();
        WorldViews.CloseAll();
        base.RecoverManager();
    }

    public override void InitData() => RegistEvent();

    public override void ResetData()
    {
        RemoveEvent();
        mapLevelDic = null;
        PlayerRate = 0;
        FirsterPacket = null;
        AllPointPos = null;
        MiniMapPos = null;
        CurLevelPos = Vector3.Zero;
    }

    public override void RegistEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RegistNotify<WC_DungeonPassRate>(E.CW_DUNGEON_PASS_RATE_NOTIFY, GetRateData, this);
        bus.RegistNotify<WC_DungeonTeamFrontRunner>(E.WC_DUNGEON_TEAM_FRONT_RUNNER_NOTIFY, GetMapFirstRunnerData, this);
        bus.RegistNotify(E.CAL_CUR_PROGRESS_TO_WORLD_MAP, CalCurPregresssToOpenMap, this);
    }

    public override void RemoveEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RemoveNotify<WC_DungeonPassRate>(E.CW_DUNGEON_PASS_RATE_NOTIFY, GetRateData);
        bus.RemoveNotify<WC_DungeonTeamFrontRunner>(E.WC_DUNGEON_TEAM_FRONT_RUNNER_NOTIFY, GetMapFirstRunnerData);
        bus.RemoveNotify(E.CAL_CUR_PROGRESS_TO_WORLD_MAP, CalCurPregresssToOpenMap);
    }

    private void GetRateData(WC_DungeonPassRate message)
    {
        // A share of the players, in percent: what is no number or lies outside shows as none, never as "NaN%".
        PlayerRate = float.IsFinite(message.PassRate) ? Math.Clamp(message.PassRate, 0, 100) : 0;
        NotifyManager.Instance.Notify(E.OPEN_DUNGEON_LEVEL_VIEW);
    }

    private void GetMapFirstRunnerData(WC_DungeonTeamFrontRunner message)
    {
        FirsterPacket = message;
        NotifyManager.Instance.Notify(E.OPEN_DUNGEON_WORLD_MAP_VIEW);
    }

    /// <summary>A team that has gone past the player's furthest area shows the player the world it has reached.</summary>
    private void CalCurPregresssToOpenMap()
    {
        if (TeamManager.Instance.Team?.BaseInfo is not { } team)
            return;
        if (RoleManager.Instance.PlayerData?.DungeonInfo is not { } dungeon)
            return;
        if ((int)dungeon.MaxPassDungeonId < (int)team.DungeonId)
            UIManager.Instance.OpenUI(UIInfo.WorldMapView);
    }
}
