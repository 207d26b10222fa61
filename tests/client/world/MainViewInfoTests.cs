/*
 * Checks the small signs of the main view in a running game: the red dots, the place name under
 * the minimap and the invitation card. Each test opens the view with OpenMain and then reads its
 * nodes or bindings. The card is built by hand from its template below the player's head icon, so
 * that test also has to recover it.
 */
using static Common.CommonEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class MainViewInfoTests : WorldScreen
{
    [Theory]
    [InlineData(MainViewRedDotType.Bag, "BagRedDot")]
    [InlineData(MainViewRedDotType.Team, "RightBottomRedDot")]
    [InlineData(MainViewRedDotType.Friend, "FriendBtnredPoint")]
    [InlineData(MainViewRedDotType.Task, "TaskRedDot")]
    public void A_red_dot_goes_on_and_off_at_its_own_node_and_the_next_opening_clears_it(
        MainViewRedDotType kind,
        string node
    )
    {
        var view = OpenMain();
        // Nodes holds inactive nodes too, so a dot that is off is found. Single also fails if two
        // nodes share the name.
        var dot = Scenes.Nodes.Single(found => found.Name == node);
        view.SetRedDot(kind, true);
        Assert.True(dot.Active);
        // Kinds without a node of their own change nothing.
        view.SetRedDot(MainViewRedDotType.Rank, true);
        view.SetRedDot(MainViewRedDotType.None, false);
        Assert.True(dot.Active);

        Views.CloseUI(UIInfo.MainView);
        OpenMain();
        // The node is looked up again, as the earlier reference belongs to the opening that was
        // closed.
        Assert.False(Scenes.Nodes.Single(found => found.Name == node).Active);
    }

    [Fact]
    public void The_name_under_the_minimap_follows_the_team_within_a_second()
    {
        var view = OpenMain();
        var first = view.binding.CurPosMapText_Text.Value;
        Assert.NotEqual("", first);

        // A move that no event reports, as the team's record is changed in place.
        TeamManager.Instance.Team!.BaseInfo.Progress = 5;
        // Slightly more than the one second within which the name has to follow.
        Game.Wait(1.1);
        Assert.NotEqual(first, view.binding.CurPosMapText_Text.Value);
        Assert.Equal(DungeonMapManager.Instance.GetTeamCurPointName(), view.binding.CurPosMapText_Text.Value);
    }

    [Fact]
    public void An_invitation_card_names_the_inviter_as_typed_and_goes_at_either_answer()
    {
        var view = OpenMain();
        var node = Resources
            .Load<Template>("ResArt/UI/UIPrefab/MainView/MainViewMakeTeamPopupSubView")!
            .Instantiate(view.binding.PlayerHeadIconSubViewRoot_SceneNode);
        var card = new MainViewMakeTeamPopupSubView();
        card.InitSubViewBase(view, node, view);
        card.InitSubView();
        try
        {
            foreach (var answer in new[] { "SayYes", "SayNo" })
            {
                // The same card serves both answers, so the second round also shows that new
                // parameters bring back a card that was hidden.
                card.InjectViewParam(41, "<b>阿花</b>");
                Game.Pass();
                Assert.True(node.ActiveInScene);
                // The name is shown as typed, not read as markup.
                Assert.Contains(RichText.Literal("<b>阿花</b>"), card.binding.DisplayLabel_Text.Value);
                Game.Click(node.Find(answer)!);
                Assert.False(node.Active);
            }
        }
        finally
        {
            // Runs after a failed check too, so that the card does not outlive its test.
            card.RecoverSubView();
        }
    }
}
