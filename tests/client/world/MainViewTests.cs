/*
 * Opens the main screen in a running engine and reads the result back from the scene: shown texts,
 * node positions, angles and scales. Most tests put the team somewhere or change the shared
 * managers, send the matching event through NotifyManager, wait for the view to react and then
 * check nodes. The managers are singletons, so a change made in them is seen by the view without
 * being handed to it. The other tests call a helper of the view directly, or send a round end and
 * look at which window opens.
 */
using Common;
using Structs;
using TwinTales.Client.Framework.Config;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class MainViewTests : WorldScreen
{
    /// <summary>
    /// Brings an angle into the range from 0 up to, but not including, 360. C#'s remainder keeps
    /// the sign, so 360 is added before the second remainder: -90 stays -90, becomes 270 and stays
    /// 270, while 450 becomes 90, then 450, then 90.
    /// </summary>
    private static float Turn(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>
    /// Looked up afresh on each use, so after a change of area it gives the new map and not a node
    /// held from before. It takes the last child of the root and throws if the root is missing or
    /// has no children.
    /// </summary>
    private static SceneNode MiniMap => EngineDriver.TryFind("MinimapRoot")!.Children[^1];

    /// <summary>
    /// The test sets nothing but the screen size, so the level, name and point it expects are those
    /// the fixture starts with. The same facts must hold at three sizes.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void The_screen_shows_the_player_the_points_income_and_its_place_in_the_middle_of_the_minimap(
        int width,
        int height
    )
    {
        // Resized before the view opens, so that its layout is made at the tested size.
        Screen.Resize(width, height);
        OpenMain();
        Game.Screenshot($"MainView-{width}x{height}");

        var shown = EngineDriver.ShownTexts;
        Assert.Contains("Lv.3", shown);
        Assert.Contains("小明", shown);
        Assert.Contains("蘑菇林", shown);
        Assert.Equal("AreaMap1", MiniMap.Name);
        var second = MiniMap.Find("LevelRoot/2")!;
        // The map is moved by the opposite of the point's own offset: a point at (120, -40) needs
        // the map at (-120, 40), and the two add up to zero.
        Assert.Equal(Vector3.Zero, MiniMap.LocalPosition + second.LocalPosition);
        // The road leads on from the second point to the third, down and to the right.
        var towards = MiniMap.Find("LevelRoot/3")!.LocalPosition - second.LocalPosition;
        var arrow = EngineDriver.TryFind("MapPointImg")!.EulerAngles.Z;
        // Both sides go through Turn, since -120 and 240 are the same direction but not the same
        // number.
        Assert.Equal(Turn(MapPoints.SignedAngle(towards)), Turn(arrow), 0.5f);
        // Down and to the right is a clockwise, negative angle, which Turn puts above 180. The
        // equality before this would still hold if both sides had the same wrong sign; this check
        // would not.
        Assert.True(Turn(arrow) > 180);
    }

    // The first level shown is no level-up; a higher one swells the label for a moment, an equal one does not.
    [Fact]
    public void A_new_level_swells_the_level_label_and_settles()
    {
        var view = OpenMain();
        var label = view.binding.Lv_Text.Node;
        var player = RoleManager.Instance.PlayerData!.GeneralInfo;
        // The first level has been shown by now, and the scale is still one.
        Assert.Equal(Vector3.One, label.LocalScale);
        // The array is built before the loop runs, so both entries hold the same level: from 3
        // they are 4 and 4. The first pass is therefore a rise, and the second announces an equal
        // level.
        foreach (var (level, swells) in new[] { (player.Lv + 1, true), (player.Lv + 1, false) })
        {
            player.Lv = level;
            NotifyManager.Instance.Notify(E.WC_ON_LEVEL_OR_EXP_CHANGED_UI);
            // A short wait catches the label in mid-swell; the full second further down lets it
            // settle, so the next pass starts from a scale of one.
            Game.Wait(0.15);
            Assert.Equal(swells, label.LocalScale.X > 1.2f);
            Game.Wait(1);
            Assert.Equal(Vector3.One, label.LocalScale);
        }
        Assert.Contains($"Lv.{player.Lv}", EngineDriver.ShownTexts);
    }

    [Fact]
    public void A_team_in_another_area_gets_that_areas_minimap_and_the_last_point_points_back()
    {
        OpenMain();
        // The team moves while the screen is already open, so the notice after it is what has the
        // view change its map.
        StandOn(2, 8);
        NotifyManager.Instance.Notify(E.WC_TEAM_INFO_UI);
        Game.Wait(0.5);

        Assert.Equal("AreaMap2", MiniMap.Name);
        // MiniMap looks at the last child alone, so an old map left active beside the new one
        // would go unnoticed without this count.
        Assert.Single(
            EngineDriver.TryFind("MinimapRoot")!.Children,
            child => child.Active && child.Name.StartsWith("AreaMap")
        );
        // Point 8 has no point after it to lead to, so the expected direction runs from 8 back to
        // 7.
        var last = MiniMap.Find("LevelRoot/8")!.LocalPosition;
        var back = MiniMap.Find("LevelRoot/7")!.LocalPosition - last;
        Assert.Equal(Turn(MapPoints.SignedAngle(back)), Turn(EngineDriver.TryFind("MapPointImg")!.EulerAngles.Z), 0.5f);
    }

    [Fact]
    public void The_experience_bar_fills_toward_the_next_level_and_follows_a_change()
    {
        var view = OpenMain();
        RoleManager.Instance.PlayerData!.GeneralInfo.Exp = 40;
        NotifyManager.Instance.Notify(E.WC_ON_LEVEL_OR_EXP_CHANGED_UI);

        // Row 3 belongs to the level the fixture's player has; a different starting level would
        // need a different row.
        var need = TableData.GetPlayerExpConfigById(3)!.exp;
        // Keeps the expected ratio below one, so a bar that is merely full cannot pass.
        Assert.True(need > 40);
        // The bar holds a share from 0 to 1: if the level needed 160, 40 points would give 0.25.
        Assert.Equal(40f / need, view.binding.ExpSlider_Slider.Value, 0.001f);
    }

    [Fact]
    public void A_point_near_the_maps_edge_stands_off_the_middle_and_the_map_still_covers_the_frame()
    {
        // Placed before the screen opens, so the first layout already has to deal with a point
        // near the edge.
        StandOn(1, 1);
        OpenMain();

        var frame = EngineDriver.TryFind("MinimapRoot")!.Rect!.Size;
        var map = MiniMap.Rect!.Size;
        var at = MiniMap.LocalPosition;
        // Half the difference in size is the farthest a centred map can move before the frame
        // shows its border: a map 600 wide in a frame of 200 may shift by 200 either way. A map
        // smaller than its frame makes the upper bound negative and fails.
        Assert.InRange(Math.Abs(at.X), 0, (map.X - frame.X) / 2);
        Assert.InRange(Math.Abs(at.Y), 0, (map.Y - frame.Y) / 2);
        var first = MiniMap.Find("LevelRoot/1")!;
        // Proves that the limit was really at work: a map free to move would have brought the
        // point to the middle, as in the first test.
        Assert.NotEqual(Vector3.Zero, at + first.LocalPosition);
        // The arrow must follow the point off the middle. World positions are compared, so the
        // parents of the two nodes do not matter.
        var arrow = EngineDriver.TryFind("MapPointImg")!.Position;
        Assert.Equal(first.Position.X, arrow.X, 0.01f);
        Assert.Equal(first.Position.Y, arrow.Y, 0.01f);
    }

    /// <summary>
    /// The last three rows fit 100 × (seconds + 10) / 60, rounded down: 21 gives 51.67 and so 51,
    /// 50 gives 100, 110 gives 200. By that sum 20 seconds would give 50, but it shows 200 with the
    /// marker, so the step lies between 20 and 21.
    /// </summary>
    [Theory]
    [InlineData(20u, "200/分", true)]
    [InlineData(21u, "51/分", false)]
    [InlineData(50u, "100/分", false)]
    [InlineData(110u, "200/分", false)]
    public void Slower_fights_earn_more_and_only_the_quickest_show_the_maximum(uint seconds, string shown, bool max)
    {
        OpenMain();
        TeamManager.Instance.Team!.TeamExtend = new TeamExtendData { HookCostTime = seconds };

        NotifyManager.Instance.Notify(E.MAINVIEW_UPDATEINCOMEVIEW);

        // The figure passed in is 100, yet the result differs from row to row: the static method
        // takes the fight's length from the team set above, which must therefore be in place
        // first.
        var (value, marker) = MainViewIncomeSubView.CalIncomeValue(100);
        Assert.Equal((shown, max), ($"{value}/分", marker));
        Assert.Equal(max, EngineDriver.TryFind("ExpMax") is not null);
        // The labels are written over after every fight, and never keep the last fight's figure.
        var point = DungeonMapManager.Instance.GetTeamCurPoint()!;
        // The second pass is 40 seconds slower, so a label left from the first pass would show the
        // wrong figure. The expected value here starts from the point's own gold, not from the 100
        // used above.
        foreach (var time in (uint[])[seconds, seconds + 40])
        {
            TeamManager.Instance.Team!.TeamExtend.HookCostTime = time;
            NotifyManager.Instance.Notify(E.MAINVIEW_UPDATEINCOMEVIEW);
            Assert.Equal(
                $"{MainViewIncomeSubView.CalIncomeValue(point.gold_num).Value}/分",
                EngineDriver.TryFind("CoinValue")!.Get<Text>()!.Value
            );
        }
    }

    /// <summary>
    /// Null and zero are different answers: "box3" and "abc" name no unit, while "box-1" gives uid
    /// 0. A caller that treats the two alike would mix them up.
    /// </summary>
    [Theory]
    [InlineData("12345", 12345ul)]
    [InlineData("box3", null)]
    [InlineData("box-1", 0ul)]
    [InlineData("abc", null)]
    public void A_tapped_collider_names_its_unit_by_uid(string name, ulong? uid) =>
        Assert.Equal(uid, MainView.UidOf(name));

    [Fact]
    public void A_lost_round_shows_the_fail_view_and_a_won_hunt_without_a_notice_shows_nothing()
    {
        OpenMain();
        // Collected from after the opening, so a status sent while the screen opens is not in the
        // list.
        var statuses = new List<eTeamStatus>();
        NotifyManager.Instance.RegistNotify<eTeamStatus>(
            E.PLAYER_TEAM_STATUS_CHANGE_NOTIFY,
            statuses.Add,
            TeamManager.Instance
        );

        // Without a battle there is no main player, so no side has won.
        NotifyManager.Instance.Notify<BattleStructManager.BattleRoundStruct, BattleOverClientInfo?>(
            E.BATTLE_CLIENT_ROUND_END,
            new BattleStructManager.BattleRoundStruct(),
            new BattleOverClientInfo
            {
                ReportType = BattleReportType.ReportNormal,
                BattleResult = BattleResult.TeamAWin,
            }
        );
        Game.Wait(0.5);

        // The fail view opens although the result says TeamAWin, because a win counts by the main
        // player's side and there is none.
        Assert.True(Views.IsOpenUI(UIInfo.ChallengeFailView));
        // Exactly one status is expected; a second, equal one would fail the comparison too.
        Assert.Equal([eTeamStatus.TeamStatusHook], statuses);
    }

    [Fact]
    public void A_lost_idle_round_leaves_an_open_map_and_a_lost_challenge_shows_over_it()
    {
        OpenMain();
        // The open map is the difference from the test before, where a lost round of the same
        // report type does bring up the fail view.
        Game.Open(UIInfo.WorldMapView);
        Game.Wait(0.5);

        LoseRound(BattleReportType.ReportNormal);

        Assert.True(Views.IsOpenUI(UIInfo.WorldMapView));
        Assert.False(Views.IsOpenUI(UIInfo.ChallengeFailView));

        // A challenge is the player's own question: its answer shows over the map.
        LoseRound(BattleReportType.ReportChallenge);

        Assert.True(Views.IsOpenUI(UIInfo.ChallengeFailView));
        // The fail view takes the map's place: WorldMapView no longer counts as open.
        Assert.False(Views.IsOpenUI(UIInfo.WorldMapView));
    }

    /// <summary>
    /// Sends the end of a round with TeamBWin and lets the views react. The result is the same for
    /// each type, so the report type alone decides what the callers see.
    /// </summary>
    private void LoseRound(BattleReportType type)
    {
        NotifyManager.Instance.Notify<BattleStructManager.BattleRoundStruct, BattleOverClientInfo?>(
            E.BATTLE_CLIENT_ROUND_END,
            new BattleStructManager.BattleRoundStruct(),
            new BattleOverClientInfo { ReportType = type, BattleResult = BattleResult.TeamBWin }
        );
        Game.Wait(0.5);
    }

    [Fact]
    public void A_return_to_login_closes_the_main_screen_and_the_next_role_sees_only_its_own()
    {
        OpenMain();
        Game.Open(UIInfo.WorldMapView);
        // Recovering the managers is what has to close both windows. They are set up again before
        // the new role is stored, so that the role goes into the fresh state.
        SingletonExpandManager.Instance.RecoverLogicManager();
        SingletonExpandManager.Instance.InitLogicManager();
        Game.Wait(0.5);
        Assert.False(Views.IsOpenUI(UIInfo.MainView));
        Assert.False(Views.IsOpenUI(UIInfo.WorldMapView));

        RoleManager.Instance.PlayerData = new PlayerData
        {
            GeneralInfo = new EntityGeneralInfo { Name = "小红", Lv = 9 },
        };
        StandOn(2, 1);
        OpenMain();
        Assert.Contains("小红", EngineDriver.ShownTexts);
        // Checks for the old name as well, since a leftover label could stand beside the new one.
        Assert.DoesNotContain("小明", EngineDriver.ShownTexts);
        Assert.Equal("AreaMap2", MiniMap.Name);
    }

    [Fact]
    public void A_reconnect_builds_the_small_chat_again_on_one_fresh_instance()
    {
        var view = OpenMain();
        var root = EngineDriver.TryFind("MiniChatSubViewRoot")!;
        Assert.Single(root.Children, child => child.Active);

        // The flag sits on a shared singleton, so it is raised just for the reopening and lowered
        // again before anything else runs.
        GameNetworkManager.Instance.isReConnect = true;
        view.ReOpenView([]);
        GameNetworkManager.Instance.isReConnect = false;
        Game.Wait(0.5);

        // Counts active children, so a hidden one may remain under the root, but two chats showing
        // at once fail.
        Assert.Single(root.Children, child => child.Active);
        Assert.Equal("ChatBattleSubView", root.Children.Single(child => child.Active).Name);
    }

    [Fact]
    public void The_main_screen_opened_and_closed_again_and_again_leaves_nothing_behind() =>
        LeavesNoMoreThanOnce(() =>
        {
            OpenMain();
            Views.CloseUI(UIInfo.MainView);
            // The wait belongs to each round, so that what is let go with a delay after closing is
            // not taken for a leftover.
            Game.Wait(4);
        });

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void A_loaded_operation_panel_lies_over_the_screen_only_when_its_load_carries_two_parameters(
        int count,
        bool placed
    )
    {
        var view = OpenMain();
        var before = view.uiObj.Children.Count;
        // The callback is the thing under test; the prefab merely gives it something to place. The
        // parameters are the numbers from 0 up to count - 1, so a count of 2 passes 0 and 1.
        view.UILoadSource<ResSceneNodeExpand>(
            "ResArt/UI/UIPrefab/AwardView/AwardItemSubView",
            CoreCommonEnum.LoadType.TEMPLATE,
            view.OnLoadPlayerOperationSubView,
            [.. Enumerable.Range(0, count).Select(i => (object)i)]
        );
        Game.Wait(0.2);

        Assert.Equal(before + (placed ? 1 : 0), view.uiObj.Children.Count);
        // Without a placed panel the last child is some other part of the screen, and the checks
        // below would say nothing.
        if (!placed)
            return;
        // The last child is the newly added one, and it must sit on the screen without offset,
        // turn or scaling.
        var panel = view.uiObj.Children[^1];
        Assert.Equal(
            (Vector3.Zero, Vector3.Zero, Vector3.One),
            (panel.LocalPosition, panel.LocalEulerAngles, panel.LocalScale)
        );
        Assert.Equal(Vector2.Zero, panel.Rect!.SizeDelta);
    }
}
