namespace TwinTales.Client.Tests;

/// <summary>The steps of the login road, taken as a player takes them: by clicks, on real sockets.</summary>
public abstract class LoginRoad : LocalServerTest
{
    private bool mainViewMissing;

    protected LoginView Title => Game.View<LoginView>();

    protected override void Restart()
    {
        base.Restart();
        mainViewMissing = false;
    }

    /// <summary>Title → online → the account, until the chosen server shows.</summary>
    protected void LogInAs(string account)
    {
        Game.Click("OnlineGame");
        Game.WaitInRealTime(() => Asked || Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        // A returning player goes on with the last account; another one is typed over it.
        if (!Asked && Title.binding.AccountName_Text.Value == account)
            return;
        if (!Asked)
            Game.Click("ChangeAccountBtn");
        Title.binding.Account_InputField.Value = account;
        Game.Click("NormalLoginBtn");
        Game.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
    }

    protected bool Asked => Title.binding.NormalLogin_LayoutRect.Node.ActiveInScene;

    /// <summary>The enter button, with the agreement ticked, until a role view shows.</summary>
    protected void Enter()
    {
        if (!Title.binding.Agreement_Toggle.IsOn)
            Game.Click("Agreement");
        Game.Click("EnterGameBtn");
        Game.WaitInRealTime(() => Game.IsOpen<CreateRoleView>() || Game.IsOpen<SelectRoleView>());
    }

    /// <summary>The class figures, once all of them stand on the backdrop.</summary>
    protected List<SceneNode> ClassFigures()
    {
        Game.WaitInRealTime(() => LoginSceneManager.Instance.IsShown && Figures().Count >= 5);
        // The loading bar runs to its end over the screen first.
        Game.WaitUntil(() => !Game.View<LoadingView>().binding.root_SceneNode.Active);
        return Figures();
    }

    protected static List<SceneNode> Figures() =>
        [
            .. AvatarManager
                .Instance.Records.Select(record => record.avatarObj)
                .OfType<SceneNode>()
                .Where(node => node.ActiveInScene),
        ];

    /// <summary>A tap on the figure, through the backdrop's camera, as the player's finger lands on it.</summary>
    protected void Tap(SceneNode figure)
    {
        var camera = LoginSceneManager.Instance.LoginSceneCamera!;
        var point = camera.WorldToScreenPoint(figure.Position + new Vector3(0, 1, 0));
        Game.ClickAt(new(point.X, point.Y));
    }

    /// <summary>Picks the first class, names the role and creates it; returns once the game is entered.</summary>
    /// <param name="figure">Which of the class figures on the backdrop to pick, in their order there.</param>
    protected void CreateRole(string name, int figure = 0)
    {
        Tap(ClassFigures()[figure]);
        Assert.NotNull(Game.View<CreateRoleView>().ChosenClass);
        Game.View<CreateRoleView>().binding.NameInput_InputField.Value = name;
        Game.Click("EnterGameBt");
        AwaitEntered();
    }

    protected void AwaitEntered()
    {
        Game.WaitInRealTime(() => RoleManager.Instance.PlayerData is not null && GameConst.isInGame);
        // The world's screens come with their own work; until then the view manager says that it has no main view.
        // The log says it once a run.
        if (!ViewTable.HasView("MainView") && !mainViewMissing)
            mainViewMissing = Game.ExpectError("CView.MainView") > 0;
    }
}
