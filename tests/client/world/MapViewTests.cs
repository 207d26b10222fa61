/*
 * Checks the world map, the map of a single area and the ways between them. Tests open a view or
 * send an event, click nodes by path and then ask which windows are open and what their labels
 * say. Expected names and counts come mostly from the config tables through DungeonMapManager,
 * which also holds the point positions of the area map on show. Waits stand between the steps
 * because the views load and change over several frames.
 */
using Structs;
using TwinTales.Client.Framework.Config;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class MapViewTests : WorldScreen
{
    private static DungeonLevelView? Levels => Views.GetView(UIInfo.DungeonLevelView) as DungeonLevelView;

    /// <summary>
    /// Reads the title of the area map. It throws when no such label can be found, so it is read
    /// after the map has opened.
    /// </summary>
    private static string LevelTitle => EngineDriver.TryFind("LevelName")!.Get<Text>()!.Value;

    [Fact]
    public void The_world_marks_the_teams_area_and_the_front_runners_and_leads_into_an_area()
    {
        StandOn(3, 4);
        // The area map is opened first so that the notice has a window to replace: afterwards the
        // world map is open and the area map is not.
        Game.Open(UIInfo.DungeonLevelView, 3u, 4u);
        // The leader, uid 9, is second in the member list. A view that took the first member would
        // show the wrong name, so this ties the label to LeaderUid.
        NotifyManager.Instance.Notify(
            E.WC_DUNGEON_TEAM_FRONT_RUNNER_NOTIFY,
            new Game.WC_DungeonTeamFrontRunner
            {
                TeamShowInfo = new TeamShowInfo
                {
                    LeaderUid = 9,
                    DungeonId = 3,
                    Progress = 6,
                    MemberList =
                    {
                        new TeamMemberShowInfo { Uid = 8, Name = "跟班" },
                        new TeamMemberShowInfo { Uid = 9, Name = "小红" },
                    },
                },
            }
        );
        Game.Wait(0.5);
        Game.Screenshot("WorldMapView");

        Assert.True(Views.IsOpenUI(UIInfo.WorldMapView));
        Assert.False(Views.IsOpenUI(UIInfo.DungeonLevelView));
        var area3 = EngineDriver.TryFind("Area3")!;
        Assert.True(area3.Find("ProgressMarkRoot")!.Active);
        Assert.True(area3.Find("FirstestTeamRoot")!.Active);
        Assert.Equal("小红,瞭望塔", FirstTeamName(area3));
        // The team stands in area 3, so area 1 must not carry the mark as well.
        Assert.False(EngineDriver.TryFind("Area1")!.Find("ProgressMarkRoot")!.Active);

        // An area left behind opens at its last point.
        Game.Click("Area1/MapAreaUnlockBg");
        Game.Wait(0.5);
        Assert.False(Views.IsOpenUI(UIInfo.WorldMapView));
        Assert.True(Views.IsOpenUI(UIInfo.DungeonLevelView));
        Assert.Equal("翠风草原", LevelTitle);
    }

    [Fact]
    public void An_areas_map_puts_the_mark_on_the_teams_point_with_the_pass_rate()
    {
        // The rate arrives before any map is open. It must not open one by itself, and it must be
        // kept until the map is opened below.
        NotifyManager.Instance.Notify(E.CW_DUNGEON_PASS_RATE_NOTIFY, new Game.WC_DungeonPassRate { PassRate = 37.5f });
        Game.Wait(0.5);
        Assert.False(Views.IsOpenUI(UIInfo.DungeonLevelView));

        Game.Open(UIInfo.DungeonLevelView, 1u, 2u);
        Game.Wait(0.5);
        Game.Screenshot("DungeonLevelView");

        var mark = EngineDriver.TryFind("SelfProgressMarkRoot")!;
        // The mark is hung under the node of the team's point, so the parent's name tells which
        // point it is on.
        Assert.Equal("2", mark.Parent!.Name);
        // Single also demands that no other shown text has a percent sign.
        Assert.Contains("37.5", EngineDriver.ShownTexts.Single(text => text.Contains('%')));
        Assert.Equal(8, DungeonMapManager.Instance.AllPointPos!.Count);
        // Points count from 1 and the list from 0, so point 2 is entry 1.
        Assert.Equal(DungeonMapManager.Instance.AllPointPos[1], DungeonMapManager.Instance.CurLevelPos);
    }

    [Fact]
    public void An_areas_map_let_go_on_close_leaves_nothing_behind_for_the_next_area()
    {
        Game.Open(UIInfo.DungeonLevelView, 1u, 2u);
        Game.Wait(0.5);
        // Closing has to empty the shared list of positions, which the next opening fills again.
        UIManager.Instance.CloseUI(UIInfo.DungeonLevelView);
        Game.Wait(0.3);

        Game.Open(UIInfo.DungeonLevelView, 2u, 1u);
        Game.Wait(0.5);
        var points = DungeonMapManager.Instance.GetPointListByMapId(2)!;
        // An equal count rules out leftovers: with the eight points of area 1 still in it, the
        // list would be eight too long.
        Assert.Equal(points.Count, DungeonMapManager.Instance.AllPointPos!.Count);
        // A point answers with its own area's row, not one of the map shown before.
        Game.Click("LevelRoot/1");
        Game.Wait(0.5);
        Assert.True(Views.IsOpenUI(UIInfo.LevelInfoTipView));
        // Both areas have a first point, so a click handler left from area 1 would still answer,
        // but with the other name. That is why one name must be there and the other must not.
        Assert.Contains(points[0].scenePoint_name!, EngineDriver.ShownTexts);
        Assert.DoesNotContain(
            DungeonMapManager.Instance.GetPointListByMapId(1)![0].scenePoint_name!,
            EngineDriver.ShownTexts
        );
    }

    [Fact]
    public void An_areas_map_lists_what_the_area_yields_and_switches_to_its_pets()
    {
        Game.Open(UIInfo.DungeonLevelView, 2u, 1u);
        Game.Wait(0.5);

        var area = DungeonMapManager.Instance.GetSceneAreaByMapid(2)!;
        // Compares filled cells with the table's list, so an empty cell or a missing picture shows
        // up as a wrong count.
        Assert.Equal(area.mat_list!.Count, YieldShown());
        Assert.True(EngineDriver.TryFind("MatBtn/On")!.ActiveInScene);

        Game.Click("PetBtn");
        Game.Wait(0.3);
        Assert.Equal(area.pet_list!.Count, YieldShown());
        // The switch must also move the highlight: the material button's On node can no longer be
        // found once the pets are listed.
        Assert.Null(EngineDriver.TryFind("MatBtn/On"));
    }

    [Fact]
    public void A_name_above_the_world_map_shows_the_areas_points_with_the_team_on_its_own_and_leads_in()
    {
        StandOn(2, 3);
        Game.Open(UIInfo.WorldMapView);
        Game.Wait(0.5);
        // Hidden children are left out, so that what remains can be compared with the table one to
        // one.
        var chips = EngineDriver.TryFind("SubMaps")!.Children.Where(chip => chip.ActiveInScene).ToList();
        // Compares whole sequences, so the names must agree in number and order. The indexes used
        // below rest on this: chips[1] is area 2 and chips[2] is area 3.
        Assert.Equal(
            TableData.GetSceneAreaConfigList()!.Select(area => area.sceneArea_name),
            chips.Select(chip => chip.Find("MapItemBtn/Label")!.Get<Text>()!.Value)
        );

        Game.Click(chips[1].Find("MapItemBtn")!);
        Game.Wait(0.3);
        Game.Screenshot("WorldMapRegion");
        var rows = EngineDriver.TryFind("SelectMapBtn/Points")!.Children.Where(row => row.ActiveInScene).ToList();
        var points = DungeonMapManager.Instance.GetPointListByMapId(2)!;
        Assert.Equal(
            points.Select(point => point.scenePoint_name),
            rows.Select(row => row.Find("ItemName")!.Get<Text>()!.Value)
        );
        // The team stands on point 3, which is row 2 counted from 0. The list must hold that one
        // row, so a second mark would fail.
        Assert.Equal(
            [2],
            rows.Select((row, i) => (row, i)).Where(r => r.row.Find("PlayerCurPos")!.Active).Select(r => r.i)
        );

        // A tap beside the card puts it away; another area's card has no mark, and its way in opens it at its start.
        Game.ClickAt(new Vector2(20, 20));
        Game.Wait(0.3);
        Assert.Null(EngineDriver.TryFind("SelectMapBtn"));
        Game.Click(chips[2].Find("MapItemBtn")!);
        Game.Wait(0.3);
        // The card for area 3 comes after the one for area 2, where a row was marked; a mark
        // carried over would be caught here.
        Assert.DoesNotContain(
            EngineDriver.TryFind("SelectMapBtn/Points")!.Children,
            row => row.ActiveInScene && row.Find("PlayerCurPos")!.Active
        );
        Game.Click("GoBtn");
        Game.Wait(0.5);
        Assert.Equal(DungeonMapManager.Instance.GetSceneAreaByMapid(3)!.sceneArea_name, LevelTitle);
    }

    [Fact]
    public void A_point_on_the_world_maps_card_leads_back_to_the_fights()
    {
        // The main screen is opened first, so that there is something under the map to come back
        // to.
        Game.Open(UIInfo.MainView);
        Game.Open(UIInfo.WorldMapView);
        Game.Wait(0.5);
        // Opens the card of area 1 by event, without a tap on its name.
        NotifyManager.Instance.Notify(E.OPEN_WORLD_MAP_MASK_NOTIFY, true, 1);
        Game.Wait(0.3);
        Game.Click(
            EngineDriver
                .TryFind("SelectMapBtn/Points")!
                .Children.First(row => row.ActiveInScene)
                .Find("RegoinMapitemSubViewBtn")!
        );
        Game.Wait(0.5);
        Assert.False(Views.IsOpenUI(UIInfo.WorldMapView));
        Assert.True(Views.IsOpenUI(UIInfo.MainView));
    }

    [Fact]
    public void The_maps_opened_with_their_panels_and_cards_again_and_again_leave_nothing_behind() =>
        LeavesNoMoreThanOnce(() =>
        {
            Game.Open(UIInfo.DungeonLevelView, 2u, 1u);
            Game.Wait(0.5);
            Game.Click("PetBtn");
            Views.CloseUI(UIInfo.DungeonLevelView);
            Game.Open(UIInfo.WorldMapView);
            Game.Wait(0.5);
            // Two cards follow each other without the first being put away, and the map is then
            // closed with the second still up. Both ways of leaving a card have to let go of its
            // rows.
            NotifyManager.Instance.Notify(E.OPEN_WORLD_MAP_MASK_NOTIFY, true, 2);
            NotifyManager.Instance.Notify(E.OPEN_WORLD_MAP_MASK_NOTIFY, true, 3);
            Game.Wait(0.3);
            Views.CloseUI(UIInfo.WorldMapView);
            Game.Wait(4);
        });

    /// <summary>The cells of the yield list that show an icon.</summary>
    private static int YieldShown() =>
        EngineDriver
            .TryFind("ContentList")!
            .Tree()
            .Count(node => node.Name == "ItemIcon" && node.ActiveInScene && node.Get<Image>()!.ShownSprite is not null);

    /// <summary>
    /// Searches below the given area, because other areas may have a label of the same name. It
    /// throws if there is none or more than one.
    /// </summary>
    private static string FirstTeamName(SceneNode area) =>
        area.GetAllBelow<Text>().Single(text => text.Node.Name == "FirstTeamName").Value;
}
