using CmdId;
using Structs;
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;

namespace CManager;

// Points, areas and the three dungeon requests. None of the look-ups sends anything.
public sealed partial class DungeonMapManager
{
    public SceneAreaConfig? GetSceneAreaByMapid(uint mapId) => TableData.GetSceneAreaConfigById((int)mapId);

    public List<ScenePointConfig>? GetPointListByMapId(uint mapId)
    {
        try
        {
            return MapLevelDic?.GetValueOrDefault((int)mapId);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
            return null;
        }
    }

    /// <summary>The first point of the map with the progress id: two rows with one id both lose to the earlier.</summary>
    // Looked up after every fight, by the main screen's income labels.
    public ScenePointConfig? GetPointByProgressid(uint mapId, uint progressId)
    {
        foreach (var point in GetPointListByMapId(mapId) ?? [])
        {
            if (point.progress_id == progressId)
                return point;
        }
        return null;
    }

    /// <summary>The name of the point on which the player's team stands, or the empty text.</summary>
    public string GetTeamCurPointName() =>
        TeamManager.Instance.Team?.BaseInfo is { } team
            ? GetPointByProgressid(team.DungeonId, team.Progress)?.scenePoint_name ?? ""
            : "";

    public List<SceneSpecialConfig>? GetSceneSpecialListBy(int mapId)
    {
        if (TableData.GetSceneSpecialConfigList() is not { } rows)
        {
            OutLogManager.LogError(" SceneSpecialConfig == null ");
            return null;
        }
        return rows.FindAll(row => row.map_id == mapId);
    }

    /// <summary>The points grouped by area, in the order the table loaded them; not stored.</summary>
    public Dictionary<int, List<ScenePointConfig>>? CalAllLevelByAreaid()
    {
        try
        {
            if (TableData.GetScenePointConfigDic() is not { } rows)
                return null;
            var grouping = new Dictionary<int, List<ScenePointConfig>>();
            foreach (var row in rows.Values)
            {
                if (grouping.TryGetValue(row.map_id, out var list))
                    list.Add(row);
                else
                    grouping[row.map_id] = [row];
            }
            return grouping;
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
            return null;
        }
    }

    /// <summary>The point the team stands on, or null without a team or outside the table.</summary>
    public ScenePointConfig? GetTeamCurPoint() =>
        TeamManager.Instance.Team?.BaseInfo is { } team ? GetPointByProgressid(team.DungeonId, team.Progress) : null;

    public void ChallengeBattleReq() =>
        Send(Network?.GetClientPacket<CW_Dungeon_Hunting>(MessageID.CwDungeonHunting)?.SetData(MyUid));

    public void PassRateReq() =>
        Send(Network?.GetClientPacket<CW_Dungeon_Pass_Rate>(MessageID.CwDungeonPassRate)?.SetData(MyUid));

    public void WorldFirstReq() =>
        Send(
            Network?.GetClientPacket<CW_Dungeon_Team_Front_Runner>(MessageID.CwDungeonTeamFrontRunner)?.SetData(MyUid)
        );

    private static GameNetworkManager? Network => GameNetworkManager.Instance;

    private static ulong MyUid => RoleManager.Instance.PlayerData?.GeneralInfo?.Uid ?? 0;

    private static void Send(AbstractClientPacket? packet) => GameNetworkManager.Instance.Send(packet);
}
