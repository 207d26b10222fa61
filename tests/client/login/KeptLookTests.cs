/*
 * Follows the look of a role from creation through the server to the selection screen and the
 * battle. Each test logs in, picks a class and options by clicking labels, and enters the game. It
 * then compares part numbers read from figures or from the avatar data the server returned.
 * Figures load in the background, so they are awaited in real time before being read.
 */
namespace TwinTales.Client.Tests;

public sealed class KeptLookTests : LoginRoad
{
    // The first class in its second preset (hair 2023, smiling eyes 2102), then the third style and the second
    // colour: hair 2032. Its helmet and sword are the class's own.
    private static readonly int[] Chosen = [2032, 2102, 2201, 2301, 2401];

    [Fact]
    public void A_returning_player_goes_on_without_typing_and_every_screen_wears_the_look_chosen_at_creation()
    {
        LogInAs("alice");
        Enter();
        Tap(ClassFigures()[0]);
        ClickLabel("造型2");
        Game.Click("CustomizeBt");
        ClickLabel("高马尾");
        Game.Click("CustomHairColorBt");
        ClickLabel("蜜金");
        // Requires exactly one figure with exactly these parts, so neither a figure still being
        // replaced nor one in an earlier style will pass.
        Game.WaitInRealTime(() => Figures() is [var shown] && FigureParts.Of(shown).SequenceEqual(Chosen));
        Game.Screenshot("kept-look-creation");
        Game.View<CreateRoleView>().binding.NameInput_InputField.Value = "艾丽";
        Game.Click("EnterGameBt");
        AwaitEntered();
        Assert.Equal(Chosen, FigureParts.Of(BattleFigure()));
        Restart();

        Game.Click("OnlineGame");
        Game.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        // Nothing is typed after the restart, so the name can only come from what the first run
        // stored.
        Assert.Equal("alice", Title.binding.AccountName_Text.Value);
        Enter();
        var role = Assert.Single(LoginManager.Instance.roleList!);
        // The avatar data holds 1001 besides the five chosen parts. It is sorted first, since only
        // the set of parts matters.
        Assert.Equal([1001, .. Chosen], AvatarParts.Of(role.Avatar).Order());
        Game.WaitInRealTime(() => Figures().Count == 1);
        Assert.Equal(Chosen, FigureParts.Of(Figures()[0]));
        Game.WaitUntil(() => !Game.View<LoadingView>().binding.root_SceneNode.Active);
        Game.Screenshot("kept-look-selection");
        Game.Click("EnterGameBt");
        AwaitEntered();
        Assert.Equal(Chosen, FigureParts.Of(BattleFigure()));
        Game.Wait(3);
        Game.Screenshot("kept-look-battle");
    }

    [Fact]
    public void Going_back_to_the_classes_forgets_the_options_chosen_for_the_one_left()
    {
        LogInAs("bob");
        Enter();
        Tap(ClassFigures()[0]);
        Game.Click("CustomizeBt");
        ClickLabel("蘑菇头");
        // The first return leaves the customising page and the second leaves the class, which is
        // when the chosen hair must be forgotten.
        Game.Click("ReturnBt");
        Game.Click("ReturnBt");
        Tap(ClassFigures()[1]);
        // Read now, while the creation view is open, as the set that the new role must end up
        // with.
        var own = Game.View<CreateRoleView>().ChosenClass!.DefAvatarArrList!;
        Game.View<CreateRoleView>().binding.NameInput_InputField.Value = "鲍勃";
        Game.Click("EnterGameBt");
        AwaitEntered();

        // A hair option left over from the first class would show up here as a part that the
        // second class does not have by default.
        Assert.Equal(own.Order(), AvatarParts.Of(RoleManager.Instance.PlayerData!.GeneralInfo.Avatar).Order());
    }

    /// <summary>
    /// The player and its model may each appear later than the battle itself, so this waits until
    /// both exist before returning the node.
    /// </summary>
    private SceneNode BattleFigure()
    {
        Game.WaitInRealTime(() => BattlePlayerManager.Instance.BattleMainPlayer?.PlayerModelNode is not null);
        return BattlePlayerManager.Instance.BattleMainPlayer!.PlayerModelNode!;
    }

    // The label sits on its button, which takes the click.
    private void ClickLabel(string text)
    {
        // Only running labels count, and the last match is taken when several show the same text;
        // with no match this throws.
        var label = Scenes.FindAll<Text>().Last(label => label.IsRunning && label.Value == text);
        Game.Click(label.Node.Parent!);
        Game.Wait(0.2);
    }
}
