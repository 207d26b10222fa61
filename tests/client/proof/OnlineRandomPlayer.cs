using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.Proof;

/// <summary>
/// Plays the online game at random, much as a player would: mostly the main screen's own buttons and whatever the open
/// window offers, a line typed into the chat now and then, a tap on a figure, and long waits. The server answers over
/// real sockets, so each move is followed by a little real time as well as game time.
/// </summary>
internal sealed class OnlineRandomPlayer
{
    /// <summary>The screens that an hour of play must have come to.</summary>
    public static readonly UIInfo[] EveryScreen =
    [
        UIInfo.MainView,
        UIInfo.WorldMapView,
        UIInfo.DungeonLevelView,
        UIInfo.MonsterInfoView,
        UIInfo.TeamView,
        UIInfo.ChatView,
        UIInfo.SettingView,
        UIInfo.SelectRoleView,
        UIInfo.ShowPlayerDetailsView,
    ];

    /// <summary>The views whose opening is counted.</summary>
    public static readonly UIInfo[] Watched =
    [
        .. EveryScreen,
        UIInfo.LevelInfoTipView,
        UIInfo.ChatSetView,
        UIInfo.ChatExpressionView,
        UIInfo.TeamRecruitView,
        UIInfo.ProgressShowView,
        UIInfo.PetSkillTipView,
        UIInfo.ChallengeWinView,
        UIInfo.ChallengeFailView,
        UIInfo.OkCancelPopUpView,
        UIInfo.LoginView,
        UIInfo.CreateRoleView,
        UIInfo.ServerListView,
    ];

    private static readonly string[] MainButtons =
    [
        "MainMapBtn",
        "ChallengeBtn",
        "TeamBtn",
        "SettingBtn",
        "ChangeRoleBtn",
        "EnterGameBt",
        "ToCenterBtn",
        "PreWarBtn",
    ];

    /// <summary>The ways out of the online game, and to other servers, which the title's own tests try.</summary>
    private static readonly string[] Elsewhere = ["StartGame", "ReturnButtom", "OtherSerVerBtn", "BackBtn"];

    /// <summary>The way back in from the title and the role list, in the order the screens come.</summary>
    private static readonly string[] WayIn =
    [
        "ButtonAll_Ok",
        "OnlineGame",
        "NormalLoginBtn",
        "EnterGameBtn",
        "EnterGameBt",
    ];

    private static readonly string[] Lines = ["大家好", "<size=900>大", "{0}a{b", "<%999>", "<%3>一起", "{99}"];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Action[] moves;

    private readonly string account;

    public OnlineRandomPlayer(GameDriver game, Random random, string account)
    {
        (this.game, this.random, this.account) = (game, random, account);
        (int Weight, Action Move)[] weighted =
        [
            (50, () => Click(AnyControl())),
            (30, () => ClickFirstOf(Pick(MainButtons))),
            (8, Type),
            (6, TapFigure),
            (6, () => Click(Anywhere())),
            (6, () => Pass(random.Next(8 * Time.PassesPerSecond))),
            (1, () => Pass(random.Next(60 * Time.PassesPerSecond))),
        ];
        moves = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    public int Clicks { get; private set; }

    /// <summary>Every view of <see cref="Watched"/> that has been open.</summary>
    public HashSet<UIInfo> Seen { get; } = [];

    public Queue<string> LastMoves { get; } = [];

    public static bool IsOpen(UIInfo id) => UIManager.Instance.IsOpenUI(id);

    public void Play(double seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            Pick(moves)();
            Pass(1 + random.Next(random.Next(3) == 0 ? 8 : 80));
        }
    }

    /// <summary>By the close buttons and the dimmed screen around a pop-up, until the main screen shows alone.</summary>
    public bool GoToMain()
    {
        for (var tries = 0; tries < 40; tries++)
        {
            Pass(Time.PassesPerSecond);
            if (OnMainAlone())
                return true;
            if (IsOpen(UIInfo.LoginView) || IsOpen(UIInfo.SelectRoleView))
                ComeBackIn();
            else if (!ClickFirstOf("CloseBtn", "CloseView", "cancel", "EnterGameBt"))
                Click(new Vector2(20, 20));
        }
        return false;
    }

    private void ComeBackIn()
    {
        if (!IsOpen(UIInfo.LoginView))
        {
            ClickFirstOf(WayIn, anywhere: true);
            WaitForSockets();
            return;
        }
        var title = game.View<LoginView>().binding;
        if (title.Account_InputField.Node.ActiveInScene && title.Account_InputField.Value.Length == 0)
            title.Account_InputField.Value = account;
        if (title.StartGameRoot_LayoutRect.Node.ActiveInScene && !title.Agreement_Toggle.IsOn)
            ClickFirstOf("Agreement");
        var back = title.BackBtn_Image.Node;
        if (back.ActiveInScene && !title.BtnRoot_LayoutRect.Node.ActiveInScene && IsInReach(back))
            Click(Middle(back), anywhere: true);
        else
            ClickFirstOf(WayIn, anywhere: true);
        WaitForSockets();
    }

    // The title asks the server list over HTTP and logs in over TCP: that takes real time. Back from the world, a
    // title that never fetched the list shows only its way back, since this game came in by the test's own login.
    private void WaitForSockets()
    {
        for (var i = 0; i < 100; i++)
        {
            Pass(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Turns the main screen's left panel back to its first tab, by its toggle, so that counts taken on the main screen
    /// compare like with like: the team tab holds some thirty nodes more, whichever of them the random clicks left on.
    /// </summary>
    public void TurnToFirstTab()
    {
        var tab = Scenes.Nodes.FirstOrDefault(node => node.Name == "BtnTabTask" && node.ActiveInScene);
        if (tab?.Get<Toggle>() is not { IsOn: false })
            return;
        ClickFirstOf("BtnTabTask");
        Pass(Time.PassesPerSecond / 2);
    }

    /// <summary>What is open and what could be clicked, for a failure's message.</summary>
    public static string Describe() =>
        $"open: {string.Join(' ', Watched.Where(IsOpen))}; in reach: {string.Join(' ', Controls().Select(node => node.Name).Distinct())}";

    public static bool OnMainAlone() =>
        IsOpen(UIInfo.MainView) && Watched.Where(id => id != UIInfo.MainView).All(id => !IsOpen(id));

    public void Pass(int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Pass();
            if (i % 16 == 0)
                Thread.Sleep(1);
            Seen.UnionWith(Watched.Where(IsOpen));
        }
    }

    private static Vector2 Middle(SceneNode node) => node.Rect!.WorldBounds.Center;

    private static bool IsInReach(SceneNode node) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(Middle(node)) && HitTest.At(Middle(node))?.IsWithin(node) == true;

    private static List<SceneNode> Controls() =>
        [
            .. Scenes.Nodes.Where(node =>
                node is { ActiveInScene: true, Rect: not null }
                && HitTest.HandlerOf(node, PointerEventKind.Click) == node
                && !Elsewhere.Contains(node.Name)
                && IsInReach(node)
            ),
        ];

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    // By name first, or a list's many cells would crowd out the buttons.
    private Vector2 AnyControl() =>
        Controls().GroupBy(node => node.Name).ToList() is [_, ..] kinds ? Middle(Pick([.. Pick(kinds)])) : Anywhere();

    private bool ClickFirstOf(params string[] names) => ClickFirstOf(names, anywhere: false);

    private bool ClickFirstOf(string[] names, bool anywhere)
    {
        var shown = names.SelectMany(name => Scenes.Nodes.Where(node => node.Name == name && node.ActiveInScene));
        if (shown.FirstOrDefault(IsInReach) is not { } control)
            return false;
        Click(Middle(control), anywhere);
        return true;
    }

    /// <param name="anywhere">Whether the click may also take the ways out of the online game.</param>
    private void Click(Vector2 point, bool anywhere = false)
    {
        if (!anywhere && HitTest.At(point)?.Path is { } path && Elsewhere.Any(path.Contains))
            return;
        Note($"click {HitTest.At(point)?.Path}");
        Clicks++;
        Input.Press(point);
        Input.Release(point);
    }

    private void Type()
    {
        if (Scenes.Nodes.FirstOrDefault(node => node.Name == "InputFieldChat" && node.ActiveInScene) is not { } field)
            return;
        var line = Pick(Lines);
        Note($"type {line}");
        field.Get<InputField>()!.Value = line;
        ClickFirstOf("BtnSend");
    }

    private void TapFigure()
    {
        var camera = BattleCameraAnimManager.Instance._3DCamera;
        var figures = BattlePlayerManager.Instance.AllBattlePlayer.Values.Select(actor => actor.PlayerRoot).ToList();
        if (camera is null || figures is [] || Pick(figures) is not { IsDestroyed: false } root)
            return;
        var point = camera.WorldToScreenPoint(root.Position + new Vector3(0, 1, 0));
        Click(new(point.X, point.Y));
    }

    private void Note(string move)
    {
        LastMoves.Enqueue($"{Time.Now:F1} {move}");
        if (LastMoves.Count > 12)
            LastMoves.Dequeue();
    }
}
