using Game;
using Structs;
using static CTools.EventEnum;
using static TableData.TABLE_ENUM;

namespace TwinTales.Client.Tests.World;

public sealed class DungeonMapTests : TableFixture
{
    private const string Points = """
        {
          '11': { 'id': 11, 'map_id': 1, 'progress_id': 1, 'scenepoint_name_localization_key': '小溪' },
          '21': { 'id': 21, 'map_id': 2, 'progress_id': 1, 'scenepoint_name_localization_key': '山口' },
          '12': { 'id': 12, 'map_id': 1, 'progress_id': 2, 'scenepoint_name_localization_key': 'POINT_101' },
          '13': { 'id': 13, 'map_id': 1, 'progress_id': 2, 'scenepoint_name_localization_key': 'POINT_102' }
        }
        """;

    private static DungeonMapManager Maps => DungeonMapManager.Instance;

    private static void StandOn(uint area, uint progress) =>
        TeamManager.Instance.Team = new TeamInfo
        {
            BaseInfo = new TeamBaseInfo { DungeonId = area, Progress = progress },
        };

    [Fact]
    public void Points_group_by_area_in_table_order_and_the_first_of_a_progress_id_wins()
    {
        Start(SCENE_POINT_CONFIG, Points);

        Assert.Equal([11, 12, 13], Maps.GetPointListByMapId(1)!.Select(point => point.id));
        Assert.Equal(12, Maps.GetPointByProgressid(1, 2)!.id);
        Assert.Null(Maps.GetPointListByMapId(3));
        Assert.Null(Maps.GetPointByProgressid(3, 1));
        Assert.Null(Maps.GetPointByProgressid(1, 3));

        TeamManager.Instance.Team = null;
        Assert.Equal("", Maps.GetTeamCurPointName());
        StandOn(1, 2);
        Assert.Equal("小溪", Maps.GetTeamCurPointName());
        StandOn(3, 1);
        Assert.Equal("", Maps.GetTeamCurPointName());
    }

    [Fact]
    public void Answers_are_kept_and_raise_their_views_and_a_reset_forgets_them()
    {
        Start(SCENE_POINT_CONFIG, Points);
        var (levels, worlds) = (0, 0);
        NotifyManager.Instance.RegistNotify(E.OPEN_DUNGEON_LEVEL_VIEW, () => levels++, Maps);
        NotifyManager.Instance.RegistNotify(E.OPEN_DUNGEON_WORLD_MAP_VIEW, () => worlds++, Maps);

        NotifyManager.Instance.Notify(E.CW_DUNGEON_PASS_RATE_NOTIFY, new WC_DungeonPassRate { PassRate = 42.5f });
        NotifyManager.Instance.Notify(E.CW_DUNGEON_PASS_RATE_NOTIFY, new WC_DungeonPassRate { PassRate = 60 });
        var first = new WC_DungeonTeamFrontRunner();
        NotifyManager.Instance.Notify(E.WC_DUNGEON_TEAM_FRONT_RUNNER_NOTIFY, first);

        Assert.Equal((60f, 2, 1), (Maps.PlayerRate, levels, worlds));
        Assert.Same(first, Maps.FirsterPacket);

        Maps.MiniMapPos = [Vector3.One];
        Maps.RecoverManager();
        Maps.InitManager();
        Assert.Equal((0f, null, null), (Maps.PlayerRate, Maps.FirsterPacket, Maps.MiniMapPos));
        Assert.Equal([11, 12, 13], Maps.GetPointListByMapId(1)!.Select(point => point.id));
    }
}
