using CManager;
using CView;
using SkiaSharp;

namespace TwinTales.WindowChecks;

/// <summary>
/// A player logs in with a typed account, creates a role in a preset with two parts changed, and quits; the game
/// started again on the same data folder goes on with that account without typing, and its role selection and battle
/// show the role as it was made. The guide plays the same road from a data folder of its own that it keeps as well.
/// </summary>
internal static class KeptRound
{
    private const string Account = "tt-kept-round";

    // The first class in its second preset, then the third hair style and the second colour.
    private static readonly int[] Chosen = [2032, 2102, 2201, 2301, 2401];

    public static void Run(VirtualDisplay display)
    {
        var folder = Directory.CreateTempSubdirectory("twintales-kept-").FullName;
        var (data, guideData) = (Path.Combine(folder, "game"), Path.Combine(folder, "guide"));
        try
        {
            using var guides = new GuideServer();
            Play(display, guides, data, guideData, Create);
            Play(display, guides, data, guideData, ComeBack);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Play(
        VirtualDisplay display,
        GuideServer guides,
        string data,
        string guideData,
        Action<VirtualDisplay, ChildProcess, GameDriver> road
    )
    {
        using var program = display.Start(ChildProcess.Game, OnlineRound.Options(data));
        var window = OnlineRound.Show(display, program, []);
        using (var guide = guides.Start(guideData))
            road(display, program, guide);
        OnlineRound.Quit(display, program, window);
    }

    private static void Create(VirtualDisplay display, ChildProcess program, GameDriver guide)
    {
        var sight = new Sight(display, program, guide);
        var title = guide.View<LoginView>();
        sight.Click(() => guide.Find("OnlineGame"), unlike: 0.3);
        guide.WaitInRealTime(() => title.binding.NormalLogin_LayoutRect.Node.ActiveInScene);
        sight.Type(title.binding.Account_InputField, Account);
        sight.Click(() => guide.Find("NormalLoginBtn"), unlike: 0.3);
        guide.WaitInRealTime(() => title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        EnterRoles(sight, guide);
        guide.WaitInRealTime(() => guide.IsOpen<CreateRoleView>());

        guide.WaitInRealTime(() => LoginSceneManager.Instance.IsShown && OnlineRound.Figures().Count >= 5);
        guide.WaitUntil(() => !guide.View<LoadingView>().binding.root_SceneNode.Active);
        var view = guide.View<CreateRoleView>();
        sight.WaitToSee(guide.Find("ClassName0"), unlike: 0.3);
        var camera = LoginSceneManager.Instance.LoginSceneCamera!;
        var point = camera.WorldToScreenPoint(OnlineRound.Figures()[0].Position + new Vector3(0, 1, 0));
        display.Click(new((int)point.X, (int)(Screen.Height - point.Y)));
        guide.ClickAt(new(point.X, point.Y));
        Assert.NotNull(view.ChosenClass);
        sight.Click(() => Labelled("造型2"), unlike: 0.3);
        sight.Click(() => guide.Find("CustomizeBt"), unlike: 0.3);
        sight.Click(() => Labelled("高马尾"), unlike: 0.3);
        sight.Click(() => guide.Find("CustomHairColorBt"), unlike: 0.3);
        sight.Click(() => Labelled("蜜金"), unlike: 0.3);
        guide.WaitInRealTime(() => OnlineRound.Figures() is [var shown] && FigureParts.Of(shown).SequenceEqual(Chosen));
        sight.Type(view.binding.NameInput_InputField, "Kira");
        FigureShown(sight, "the creation preview");
        OnlineRound.Picture(display, "kept-creation");
        sight.Click(() => guide.Find("EnterGameBt"), unlike: 0.3);
        guide.WaitInRealTime(() => RoleManager.Instance.PlayerData is not null && GameConst.isInGame);
        Battle(display, program, guide);
    }

    private static void ComeBack(VirtualDisplay display, ChildProcess program, GameDriver guide)
    {
        var sight = new Sight(display, program, guide);
        var title = guide.View<LoginView>();
        sight.Click(() => guide.Find("OnlineGame"), unlike: 0.3);
        // No account is asked for: the one of the last login shows, in the window as in the guide.
        guide.WaitInRealTime(() => title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        Assert.False(title.binding.NormalLogin_LayoutRect.Node.ActiveInScene);
        Assert.Equal(Account, title.binding.AccountName_Text.Value);
        sight.WaitToSee(guide.Find("AccountBox"), unlike: 0.05);
        EnterRoles(sight, guide);
        guide.WaitInRealTime(() => guide.IsOpen<SelectRoleView>() && OnlineRound.Figures().Count == 1);
        guide.WaitUntil(() => !guide.View<LoadingView>().binding.root_SceneNode.Active);
        Assert.Equal(Chosen, FigureParts.Of(OnlineRound.Figures()[0]));
        FigureShown(sight, "the role selection's figure");
        OnlineRound.Picture(display, "kept-selection");
        sight.Click(() => guide.Find("EnterGameBt"), unlike: 0.3);
        guide.WaitInRealTime(() => RoleManager.Instance.PlayerData is not null && GameConst.isInGame);
        Battle(display, program, guide);
    }

    private static void EnterRoles(Sight sight, GameDriver guide)
    {
        if (!guide.View<LoginView>().binding.Agreement_Toggle.IsOn)
            sight.Click(() => guide.Find("Agreement"), unlike: 0.3);
        sight.Click(() => guide.Find("EnterGameBtn"), unlike: 0.3);
    }

    // The battle walks at its own pace in the window, so only the guide's figure is looked into.
    private static void Battle(VirtualDisplay display, ChildProcess program, GameDriver guide)
    {
        guide.WaitInRealTime(() => BattlePlayerManager.Instance.BattleMainPlayer?.PlayerModelNode is not null);
        Assert.Equal(Chosen, FigureParts.Of(BattlePlayerManager.Instance.BattleMainPlayer!.PlayerModelNode!));
        program.WaitUntil("the first fight", () => program.Lines.Any(line => line.Contains("战报开始")));
        OnlineRound.Picture(display, "kept-battle");
    }

    /// <summary>Waits until the window shows the figure on the backdrop as the guide shows it.</summary>
    private static void FigureShown(Sight sight, string what)
    {
        var camera = LoginSceneManager.Instance.LoginSceneCamera!;
        var (feet, head) = (
            camera.WorldToScreenPoint(OnlineRound.Figures()[0].Position),
            camera.WorldToScreenPoint(OnlineRound.Figures()[0].Position + new Vector3(0, 2, 0))
        );
        var height = (int)(head.Y - feet.Y);
        var area = SKRectI.Create((int)feet.X - height / 3, (int)(Screen.Height - head.Y), 2 * height / 3, height);
        sight.WaitToSee(sight.Expect(what, area), unlike: 0.1);
    }

    private static SceneNode Labelled(string text) =>
        Scenes.FindAll<Text>().Last(label => label.IsRunning && label.Value == text).Node.Parent!;
}
