/*
 * Checks the seats, the member card and the member list of the team tab against teams made up
 * here. JoinTeam hands a team over as a WC_TEAM_INFO notification, OpenTeamTab opens the main view
 * and switches the tab on, and Seat, Shows and Rows read the outcome back from the node tree. A
 * team may arrive before the tab opens or while it is open, and the tests use both orders. The
 * waits after each step give the screen time to follow before it is read.
 */
using Game;
using Structs;
using TwinTales.Client.Tests.Social;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

/// <summary>The main screen's team tab, filled from the team that the team manager holds.</summary>
public sealed class TeamPanelTests : WorldScreen
{
    /// <summary>
    /// Equals the Uid that the base class gives the player's role, so this member is the player.
    /// </summary>
    private const ulong Me = 7;

    private void OpenTeamTab(ulong leader, params ulong[] members)
    {
        JoinTeam(leader, members);
        OpenTeamTab();
    }

    /// <summary>
    /// Each notification carries the whole roster, so the same call serves to join a team, grow it
    /// or shrink it.
    /// </summary>
    private static void JoinTeam(ulong leader, params ulong[] members) =>
        NotifyManager.Instance.Notify(E.WC_TEAM_INFO, new WC_TeamInfo { TeamInfo = Team(leader, members) });

    private void OpenTeamTab()
    {
        var view = (MainView)Game.Open(UIInfo.MainView);
        Game.Wait(0.5);
        view.binding.BtnTabTeam_Toggle.IsOn = true;
        Game.Wait(0.5);
    }

    /// <summary>
    /// Seats are named 5 down to 1, so the member at index i of the sorted team sits on seat 5 - i.
    /// </summary>
    private static SceneNode Seat(int name) => EngineDriver.TryFind($"TeamInfoPanel/{name}")!;

    /// <summary>
    /// A missing node and an inactive one both count as not shown.
    /// </summary>
    private static bool Shows(SceneNode seat, string node) =>
        seat.Find($"MainViewTeamMemberSubView/{node}") is { ActiveInScene: true };

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_team_of_three_sits_leader_first_marks_only_its_own_leader_and_lists_its_members(int width, int height)
    {
        Screen.Resize(width, height);
        // The player is listed first but 9 leads, so seats filled in list order would put the
        // wrong member on seat 5.
        OpenTeamTab(9, Me, 9, 11);
        Game.Screenshot($"MainViewTeam-{width}x{height}");

        // The seat named 5 stands leftmost.
        Assert.Equal(
            [true, true, true, false, false],
            new[] { 5, 4, 3, 2, 1 }.Select(seat => Shows(Seat(seat), "OccupyPosition"))
        );
        Assert.Equal(
            [true, false, false],
            new[] { 5, 4, 3 }.Select(seat => Shows(Seat(seat), "OccupyPosition/LeaderSign"))
        );
        var shown = EngineDriver.ShownTexts;
        // Team gives each member level 3, so three members make exactly three such texts.
        Assert.Equal(3, shown.Count(text => text == "LV.3"));
        Assert.Contains("member 9（队长）", shown);
        Assert.Contains("member 7", shown);
        Assert.Contains("邀请队友", shown);
        Assert.False(Views.IsOpenUI(UIInfo.TeamView));
    }

    /// <summary>
    /// A leader may hand over to or kick another member, anyone may quit from the own seat, and a
    /// plain member who taps someone else gets no card at all.
    /// </summary>
    [Theory]
    [InlineData(Me, Me, false, false, true)]
    [InlineData(Me, 9ul, true, true, false)]
    [InlineData(9ul, Me, false, false, true)]
    [InlineData(9ul, 11ul, false, false, false)]
    public void A_tapped_seat_offers_what_the_player_may_do_with_that_member(
        ulong leader,
        ulong tapped,
        bool transfer,
        bool kick,
        bool quit
    )
    {
        OpenTeamTab(leader, Me, 9, 11);
        // Turns the member into a seat name: with 9 leading, the player has index 1 and sits on
        // seat 4.
        var seat = TeamManager.Instance.GetTeamMemberInfo().FindIndex(member => member.Uid == tapped);
        Game.Click(Seat(5 - seat).Find("MainViewTeamMemberSubView/OccupyPosition/PlayerIcon")!);
        Game.Wait(0.2);

        var card = EngineDriver.TryFind("PanelRootNode");
        Assert.Equal(transfer || kick || quit, card is not null);
        Assert.Equal(transfer, EngineDriver.TryFind("PanelRootNode/LayoutGroup/TransLeaderButton") is not null);
        Assert.Equal(kick, EngineDriver.TryFind("KickTeamButton") is not null);
        Assert.Equal(quit, EngineDriver.TryFind("QuitTeamButton") is not null);
        if (card is null)
            return;
        Assert.Contains($"member {tapped}", EngineDriver.ShownTexts);
        // A tap on the card's background must close it.
        Game.Click(EngineDriver.TryFind("MainViewPlayerHeadIconSubView/Background")!);
        Game.Wait(0.2);
        Assert.Null(EngineDriver.TryFind("PanelRootNode"));
    }

    [Fact]
    public void The_member_list_follows_a_changing_roster_in_the_cells_it_already_has()
    {
        OpenTeamTab(9, Me, 9, 11);
        var list = EngineDriver.TryFind("TeamLoopListView")!;
        // The template the cells are copied from counts too.
        int Cells() => list.Tree().Count(node => node.Name == "MainViewTeamPlayerSubView");
        // Taken with three members and kept as the bound for the larger roster below.
        var made = Cells();

        // Fewer rows: a cell that showed a member now invites, and no name stays behind.
        JoinTeam(Me, Me);
        Game.Wait(0.5);
        Assert.Equal(["member 7（队长）"], Rows(list));
        Assert.Single(Shown(list, "AddPlayer"));

        // A full team has no row to invite with.
        JoinTeam(9, Me, 9, 11, 12, 13);
        Game.Wait(0.5);
        Assert.Equal(["member 9（队长）", "member 7", "member 11", "member 12", "member 13"], Rows(list));
        Assert.Empty(Shown(list, "AddPlayer"));
        // Six is the template plus one cell for each of five rows; a list that had already made
        // more may keep them.
        Assert.True(Cells() <= Math.Max(made, 6), $"{Cells()} cells for five rows");

        JoinTeam(9, Me, 9);
        Game.Wait(0.5);
        // Two members leave room for more, and Single also proves that there is just one row to
        // invite with.
        Game.Click(Shown(list, "AddPlayer").Single());
        Game.Wait(0.5);
        Assert.True(Views.IsOpenUI(UIInfo.TeamView));
    }

    /// <summary>
    /// Only active nodes count, so hidden cells that still hold an old name are passed over.
    /// </summary>
    private static IEnumerable<SceneNode> Shown(SceneNode list, string name) =>
        list.Tree().Where(node => node.Name == name && node.ActiveInScene);

    /// <summary>
    /// Sorted by height from the top down, because the order of reused cells in the tree need not
    /// be their order on screen.
    /// </summary>
    private static List<string> Rows(SceneNode list) =>
        [.. Shown(list, "Name").OrderByDescending(node => node.Position.Y).Select(node => node.Get<Text>()!.Value)];

    [Fact]
    public void The_team_tab_opened_with_a_team_and_a_member_card_again_and_again_leaves_nothing_behind()
    {
        // The team starts the idle battle, which outlives the screen.
        JoinTeam(Me, Me, 9);
        // The battle must be running before the first census, or its timers and handlers would
        // count as left behind by the first round.
        Game.Wait(4);
        // The main view is closed with the member card still open, so the card has to be cleaned
        // up along with it.
        LeavesNoMoreThanOnce(() =>
        {
            OpenTeamTab();
            Game.Click(Seat(5).Find("MainViewTeamMemberSubView/OccupyPosition/PlayerIcon")!);
            Game.Wait(0.2);
            Views.CloseUI(UIInfo.MainView);
            Game.Wait(4);
        });
    }

    /// <summary>
    /// The leader is named by uid alone and is not checked against the members. The job follows
    /// from the uid, so 7, 9 and 11 get jobs 2, 4 and 1.
    /// </summary>
    private static TeamInfo Team(ulong leader, params ulong[] members) =>
        new()
        {
            BaseInfo = new()
            {
                TeamId = 1,
                LeaderUid = leader,
                DungeonId = 1,
                Progress = 2,
            },
            MemberList =
            {
                members.Select(uid => new TeamMemberInfo
                {
                    Uid = uid,
                    Name = $"member {uid}",
                    Level = 3,
                    Job = (uint)uid % 5,
                    Avatar = OnlineWorld.Creation("").Avatar,
                }),
            },
        };
}
