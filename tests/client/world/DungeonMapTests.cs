/*
 * Checks how the dungeon map turns table rows and server answers into what its views ask for:
 * points by area and progress, the team's place name, the kept answers and the stretch of road to
 * draw. Table tests load JSON rows and end with Start before they ask Maps, while the road test
 * builds its rows with P and calls PathBounds directly. Maps and TeamManager are singletons, so
 * each test sets the state it relies on.
 */
using Game;
using Structs;
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CTools.EventEnum;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Tests.World;

public sealed class DungeonMapTests : TableFixture
{
    /// <summary>
    /// Area 2 stands between the rows of area 1, which tests the grouping, and points 12 and 13
    /// share progress 2, which tests that the first one wins.
    /// </summary>
    private const string Points = """
        {
          '11': { 'id': 11, 'map_id': 1, 'progress_id': 1, 'scenepoint_name_localization_key': '小溪' },
          '21': { 'id': 21, 'map_id': 2, 'progress_id': 1, 'scenepoint_name_localization_key': '山口' },
          '12': { 'id': 12, 'map_id': 1, 'progress_id': 2, 'scenepoint_name_localization_key': 'POINT_101' },
          '13': { 'id': 13, 'map_id': 1, 'progress_id': 2, 'scenepoint_name_localization_key': 'POINT_102' }
        }
        """;

    private static DungeonMapManager Maps => DungeonMapManager.Instance;

    /// <summary>
    /// Replaces the whole team record, so nothing remains of an earlier place.
    /// </summary>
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
        // An unknown area gives null and not an empty list, so callers have to check for it.
        Assert.Null(Maps.GetPointListByMapId(3));
        Assert.Null(Maps.GetPointByProgressid(3, 1));
        Assert.Null(Maps.GetPointByProgressid(1, 3));

        TeamManager.Instance.Team = null;
        Assert.Equal("", Maps.GetTeamCurPointName());
        StandOn(1, 2);
        // At progress 2 the name is that of point 11, whose progress_id is 1, and not that of
        // point 12.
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

        // Each pass rate answer raises the level view, so two make 2, and the later rate of 60
        // replaces 42.5. The front runner answer raises the world map once.
        Assert.Equal((60f, 2, 1), (Maps.PlayerRate, levels, worlds));
        Assert.Same(first, Maps.FirsterPacket);

        Maps.MiniMapPos = [Vector3.One];
        Maps.RecoverManager();
        Maps.InitManager();
        // The reset clears the answers and the minimap places, but the points can still be asked
        // for after InitManager.
        Assert.Equal((0f, null, null), (Maps.PlayerRate, Maps.FirsterPacket, Maps.MiniMapPos));
        Assert.Equal([11, 12, 13], Maps.GetPointListByMapId(1)!.Select(point => point.id));
    }

    [Fact]
    public void Empty_id_columns_give_empty_lists()
    {
        SetTable(MONSTER_CONFIG, "{ '7': { 'monster_id': 7, 'skill_arr': '' } }");
        SetTable(SCENE_AREA_CONFIG, "{ '1': { 'id': 1, 'special_material_show': '', 'special_pet_show': '' } }");
        Start(SCENE_POINT_CONFIG, "{ '11': { 'id': 11, 'map_id': 1, 'progress_id': 1, 'monster_show': '' } }");

        // An empty column must give a list without entries, neither null nor a list holding a zero
        // id.
        Assert.Empty(TableData.GetMonsterConfigById(7)!.SkillList!);
        Assert.Empty(TableData.GetSceneAreaConfigById(1)!.mat_list!);
        Assert.Empty(TableData.GetSceneAreaConfigById(1)!.pet_list!);
        Assert.Empty(Maps.GetPointByProgressid(1, 1)!.MonsterShow_list!);
    }

    private static ScenePointConfig P(int progress, int type = 1, int lineto = 0) =>
        new()
        {
            map_id = 3,
            progress_id = progress,
            progress_type = type,
            lineto = lineto,
        };

    /// <summary>
    /// Progress 5 is a side point, so with furthest 3 the road starts at main point 4 and ends at
    /// 6. Progress 4 with the same furthest stays at 4 on both ends. With furthest 4 both ends are
    /// 6, and with furthest 2 the result is (0, 0), the same as for an empty list.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 4, 6)]
    [InlineData(4, 3, 4, 4)]
    [InlineData(5, 4, 6, 6)]
    [InlineData(5, 2, 0, 0)]
    public void The_drawn_road_reaches_from_the_last_main_point_to_the_next_stop(
        int progress,
        int furthest,
        int min,
        int max
    )
    {
        // Main points 1, 2, 4 and 6, a side point 5, and the line ends at 6.
        List<ScenePointConfig> points = [P(1), P(2), P(4), P(5, type: 2), P(6, lineto: 1)];

        Assert.Equal((min, max), PathBounds.CalMaxAndMinPoint(progress, points, furthest));
        Assert.Equal((0, 0), PathBounds.CalMaxAndMinPoint(1, [], 3));
    }
}
