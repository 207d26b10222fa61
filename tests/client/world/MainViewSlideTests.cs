/*
 * Checks how the main view moves and redraws its panels, tabs and minimap in a running game. The
 * slide tests click a button, wait 1.2 seconds for the movement to end and then compare positions,
 * turns and what is drawn inside the screen. The minimap tests change a table row or send a team
 * status by NotifyManager and read the nodes that result. The table row is shared by the process,
 * so the test that changes it puts it back.
 */
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class MainViewSlideTests : WorldScreen
{
    /// <summary>
    /// The size is read once, when the class is first used, so these tests count on a screen that
    /// keeps its size.
    /// </summary>
    private static readonly Rect Shown = new(Vector2.Zero, Screen.Size);

    /// <summary>Whether anything that the panel draws, its slide button aside, is on the screen.</summary>
    private static bool DrawsOnScreen(SceneNode panel, SceneNode button) =>
        Scenes
            .FindAll<Image>()
            .Any(image =>
                image.Node.ActiveInScene
                && image.Node.IsWithin(panel)
                && !image.Node.IsWithin(button)
                && image.Node.Rect!.WorldBounds.Intersect(Shown) is { Width: > 0.5f, Height: > 0.5f }
            );

    /// <summary>
    /// Brings an angle into the range from 0 up to 360, as % keeps the sign in C#: -180 gives -180
    /// + 360 = 180, and 540 gives 180 as well.
    /// </summary>
    private static float Turn(SceneNode node) => (node.EulerAngles.Z % 360 + 360) % 360;

    [Theory]
    [InlineData("Top", "HideBtn", 0f, 180f)]
    [InlineData("TargetRoot", "BtnHideTask", 180f, 0f)]
    [InlineData("RightBottomBtns", "CutBtn", 0f, 0f)]
    public void A_slide_button_sends_its_panel_wholly_off_the_screen_stays_in_reach_and_brings_it_back(
        string panelName,
        string buttonName,
        float shownTurn,
        float hiddenTurn
    )
    {
        OpenMain();
        var panel = Game.Find(panelName);
        var button = Game.Find(buttonName);
        var start = panel.LocalPosition;
        Assert.True(DrawsOnScreen(panel, button));
        Assert.Equal(shownTurn, Turn(button), 0.5f);

        Game.Click(button);
        Game.Wait(1.2);
        Game.Screenshot($"MainView-without-{panelName}");
        Assert.False(DrawsOnScreen(panel, button));
        // The whole button has to be inside the screen, not just a corner, or the panel could not
        // be brought back.
        Assert.True(Shown.Contains(button.Rect!.WorldBounds));
        // The hidden turn of the CutBtn row is not compared; its shown turn is.
        if (buttonName != "CutBtn")
            Assert.Equal(hiddenTurn, Turn(button), 0.5f);

        Game.Click(button);
        Game.Wait(1.2);
        Assert.Equal(start, panel.LocalPosition);
        Assert.Equal(shownTurn, Turn(button), 0.5f);
    }

    [Fact]
    public void The_top_bar_and_the_task_panel_come_back_on_the_next_opening()
    {
        OpenMain();
        Game.Click("HideBtn");
        Game.Click("BtnHideTask");
        Game.Wait(1.2);
        Views.CloseUI(UIInfo.MainView);
        Game.Wait(0.5);

        OpenMain();
        Assert.Equal(new Vector3(-22, -6, 0), Game.Find("Top").LocalPosition);
        Assert.Equal(new Vector3(0, 1, 0), Game.Find("TargetRoot").LocalPosition);
        // The first click after reopening has to hide the panel. This shows that the button's own
        // state was reset along with the position, or the click would try to show a panel already
        // in place.
        Game.Click("BtnHideTask");
        Game.Wait(1.2);
        Assert.Equal(new Vector3(440, 1, 0), Game.Find("TargetRoot").LocalPosition);
    }

    [Fact]
    public void The_chosen_tabs_caption_is_dark_and_the_other_white()
    {
        var view = OpenMain();
        var dark = new Color(58 / 255f, 55 / 255f, 53 / 255f, 1);
        // The task tab is the chosen one when the view opens.
        Assert.Equal((dark, Color.White), (view.binding.TaskName_Text.Color, view.binding.TeamName_Text.Color));

        view.binding.BtnTabTeam_Toggle.IsOn = true;
        Game.Wait(0.2);
        Assert.Equal((Color.White, dark), (view.binding.TaskName_Text.Color, view.binding.TeamName_Text.Color));
    }

    [Fact]
    public void The_minimap_hides_a_side_point_even_when_the_team_stands_beside_it()
    {
        var side = DungeonMapManager.Instance.GetPointListByMapId(1)!.Single(point => point.progress_id == 3);
        // The row is changed before the view opens, so that the minimap is built with point 3 as a
        // side point.
        side.progress_type = 2;
        try
        {
            OpenMain();
            // The map is taken as the last child of the root, so a node added after it would break
            // this lookup.
            var map = EngineDriver.TryFind("MinimapRoot")!.Children[^1];
            Assert.False(map.Find("LevelRoot/3")!.Active);
            // The neighbours on both sides stay visible, so the hiding is limited to the side
            // point.
            Assert.True(map.Find("LevelRoot/2")!.Active && map.Find("LevelRoot/4")!.Active);
            // Its place still counts, so that the arrow keeps to the road.
            Assert.Equal(8, DungeonMapManager.Instance.MiniMapPos!.Count);
        }
        finally
        {
            side.progress_type = 1;
        }
    }

    [Fact]
    public void The_arrows_status_coin_stands_beside_the_frame_and_covers_no_point()
    {
        OpenMain();
        NotifyManager.Instance.Notify(E.PLAYER_TEAM_STATUS_CHANGE_NOTIFY, Common.eTeamStatus.TeamStatusHook);
        Game.Wait(0.5);
        var coin = Game.Find("PointBgImage").Rect!.WorldBounds;
        var frame = Game.Find("MinimapRoot").Rect!.WorldBounds;
        // The coin may not touch the frame at all, which keeps it clear of each point inside.
        Assert.False(coin.Overlaps(frame));
    }

    [Fact]
    public void The_arrows_status_icon_turns_over_with_every_fight_without_loading_it_again()
    {
        OpenMain();
        Image? icon = null;
        // Reads the sprite straight after the notification, without a wait, so a picture that
        // still had to load would not be there yet. It gives null until icon has been found.
        string? Shown(Common.eTeamStatus status)
        {
            NotifyManager.Instance.Notify(E.PLAYER_TEAM_STATUS_CHANGE_NOTIFY, status);
            return icon?.Sprite?.Name;
        }
        // The first fight loads both pictures; the second shows them again the first time.
        for (var fight = 0; fight < 2; fight++)
        {
            Shown(Common.eTeamStatus.TeamStatusInBattle);
            Game.Wait(0.5);
            Shown(Common.eTeamStatus.TeamStatusHook);
            Game.Wait(0.5);
            icon = Game.Find("PointBgImage").Get<Image>()!;
        }

        // The counter covers this thread alone. The node was looked up beforehand and the tuple is
        // a value type, so between the two readings just the status changes run, and a single
        // allocated byte fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (fighting, hunting) = (
            Shown(Common.eTeamStatus.TeamStatusInBattle),
            Shown(Common.eTeamStatus.TeamStatusHook)
        );
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(CView.RewardIcons.ExpIcon, fighting);
        Assert.NotEqual(fighting, hunting);
        Assert.True(icon!.Node.ActiveInScene);
    }
}
