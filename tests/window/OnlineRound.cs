using System.Net;
using CManager;
using CView;
using Microsoft.Data.Sqlite;
using SkiaSharp;
using TwinTales.Server;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.WindowChecks;

/// <summary>
/// The online game from a data folder that does not exist yet: the program starts its own server, and a player logs
/// in, creates a role, watches the fights and opens the world map, all by real input; a second window's player does
/// the same on that server, and the two make a team and talk. The guides play the same road on a server of their own,
/// so that they know where each button lies.
/// </summary>
internal sealed class OnlineRound(VirtualDisplay display, ChildProcess program, GameDriver guide)
{
    private const string FightStarts = "战报开始";
    private const string GoldPaid = "货币变化";
    private const string Serving = "Serving";
    private const string AlreadyServed = "already answers";

    private readonly Sight sight = new(display, program, guide);

    private LoginView Title => guide.View<LoginView>();

    /// <param name="outside">A server that the round did not start, to play on in place of the program's own.</param>
    public static void Run(VirtualDisplay display, OutsideServer? outside = null)
    {
        var data = Path.Combine(Directory.CreateTempSubdirectory("twintales-online-").FullName, "new");
        try
        {
            if (outside is null)
                PlayOnOwnServer(display, data);
            else
                PlayOutside(display, data, outside);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(data)!, recursive: true);
        }
    }

    private static void PlayOnOwnServer(VirtualDisplay display, string data)
    {
        var database = Path.Combine(data, "server", "twintales.db");
        Play(
            display,
            ChildProcess.Game,
            data,
            ("tt-first", "Lina"),
            ("tt-second", "Mira"),
            first =>
            {
                // The round plays on the first program's own server, whose database it reads at the end.
                first.WaitUntil("the program's own server", () => Said(first, Serving) || Said(first, AlreadyServed));
                if (Said(first, AlreadyServed))
                    throw new DriverException(
                        "Another game server answers on the game's port, so the round cannot start its own."
                    );
            },
            second => Assert.True(Said(second, AlreadyServed))
        );
        Assert.Equal(
            2,
            Read(database, "SELECT COUNT(*) FROM roles WHERE name IN ('Lina', 'Mira') AND progress_id >= 1")
        );
        Assert.InRange(Read(database, "SELECT gold FROM roles WHERE name = 'Lina'"), 1, long.MaxValue);
        Assert.InRange(Read(database, "SELECT exp FROM roles WHERE name = 'Lina'"), 1, long.MaxValue);
        // The server keeps a team only while its members play; its progress is each member's, kept with the role.
        Assert.Equal(
            1,
            Read(
                database,
                "SELECT COUNT(DISTINCT dungeon_id * 1000 + progress_id) FROM roles WHERE name IN ('Lina', 'Mira')"
            )
        );
    }

    /// <summary>
    /// Both programs play on the outside server through their installation's server list. Its database is not the
    /// round's to read, and it may hold the players of earlier rounds, so these players' names are new.
    /// </summary>
    private static void PlayOutside(VirtualDisplay display, string data, OutsideServer outside)
    {
        outside.CheckList();
        var round = Random.Shared.Next(1000, 10000);
        Play(
            display,
            outside.Game,
            data,
            ($"tt-first-{round}", $"Lina{round}"),
            ($"tt-second-{round}", $"Mira{round}"),
            _ => { },
            _ => { }
        );
    }

    private static void Play(
        VirtualDisplay display,
        string game,
        string data,
        (string Account, string Role) one,
        (string Account, string Role) two,
        Action<ChildProcess> firstStarted,
        Action<ChildProcess> secondStarted
    )
    {
        using var guides = new GuideServer();
        using (var first = display.Start(game, Options(data)))
        {
            var firstWindow = new Window(first, Show(display, first, []), one.Account, one.Role);
            using (var guide = guides.Start())
                new OnlineRound(display, first, guide).PlayAs(one.Account, one.Role, watch: true);
            // The program brings its own server up when the player first goes online.
            firstStarted(first);

            // A second program on the same machine plays on the same server.
            using (var second = display.Start(game, Options(Path.Combine(data, "..", "second"))))
            {
                var secondWindow = new Window(second, Show(display, second, [firstWindow.Id]), two.Account, two.Role);
                using (var guide = guides.Start())
                    new OnlineRound(display, second, guide).PlayAs(two.Account, two.Role, watch: false);
                secondStarted(second);
                new TeamRound(display, guides, firstWindow, secondWindow).Play();
                Quit(display, second, secondWindow.Id);
            }
            Quit(display, first, firstWindow.Id);
        }
    }

    public static string[] Options(string data) =>
        ["--data-dir", data, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];

    /// <summary>Waits for the program's window beside those named, and puts it on top with the keyboard.</summary>
    public static string Show(VirtualDisplay display, ChildProcess program, string[] others)
    {
        var window = "";
        program.WaitUntil(
            "the program's window",
            () =>
            {
                string[] shown = [.. Windows(display).Except(others)];
                window = shown.FirstOrDefault() ?? "";
                return shown.Length == 1;
            }
        );
        display.Xdotool($"windowraise {window} windowfocus --sync {window}");
        return window;
    }

    public void PlayAs(string account, string role, bool watch)
    {
        sight.Click(() => guide.Find("OnlineGame"), unlike: 0.3);
        guide.WaitInRealTime(() => Title.binding.NormalLogin_LayoutRect.Node.ActiveInScene);
        sight.Type(Title.binding.Account_InputField, account);
        sight.Click(() => guide.Find("NormalLoginBtn"), unlike: 0.3);
        guide.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        if (!Title.binding.Agreement_Toggle.IsOn)
            sight.Click(() => guide.Find("Agreement"), unlike: 0.3);
        sight.Click(() => guide.Find("EnterGameBtn"), unlike: 0.3);
        guide.WaitInRealTime(() => guide.IsOpen<CreateRoleView>());

        guide.WaitInRealTime(() => LoginSceneManager.Instance.IsShown && Figures().Count >= 5);
        guide.WaitUntil(() => !guide.View<LoadingView>().binding.root_SceneNode.Active);
        var camera = LoginSceneManager.Instance.LoginSceneCamera!;
        var point = camera.WorldToScreenPoint(Figures()[0].Position + new Vector3(0, 1, 0));
        var view = guide.View<CreateRoleView>();
        sight.WaitToSee(view.binding.NameInput_InputField.Node, unlike: 0.3);
        display.Click(new((int)point.X, (int)(Screen.Height - point.Y)));
        guide.ClickAt(new(point.X, point.Y));
        Assert.NotNull(view.ChosenClass);
        sight.Type(view.binding.NameInput_InputField, role);
        sight.WaitToSee(view.binding.NameInput_InputField.Node, unlike: 0.05);
        Picture("create-role");
        sight.Click(() => guide.Find("EnterGameBt"), unlike: 0.3);
        guide.WaitInRealTime(() => RoleManager.Instance.PlayerData is not null && GameConst.isInGame);

        // The client starts a fight's report once the last one has played to its end and been paid. The guide plays
        // along, as fights that all came at once would be another road.
        foreach (var fights in watch ? [1, 2] : new[] { 0 })
            program.WaitUntil(
                $"{fights} fights that end with rewards",
                () =>
                {
                    guide.Wait(0.1);
                    return Count(FightStarts) > fights && Count(GoldPaid) >= fights;
                }
            );
        if (!watch)
            return;
        Picture("battle");
        Moments(3, "fight-alone");
        // The top bar, the task panel and the function column slide away for a clear view of the fight, and back.
        string[] slides = ["HideBtn", "BtnHideTask", "CutBtn"];
        foreach (var slide in slides)
            sight.Click(() => guide.Find(slide), unlike: 0.5);
        // The guide's time runs ahead; the window slides in real time.
        Slid();
        Picture("battle-clear");
        foreach (var slide in slides)
            sight.Click(() => guide.Find(slide), unlike: 0.5);
        Slid();
        // The arrow on the minimap leads to the area's points.
        sight.Click(() => guide.Find("MapPointImg"), unlike: 0.5);
        // The points' view opens on the server's answer, which takes real time.
        guide.WaitInRealTime(() => guide.IsOpen<DungeonLevelView>());
        guide.Wait(1.5);
        sight.WaitToSee(guide.Find("CloseBtn"));
        Picture("points");
        sight.Click(() => guide.Find("CloseBtn"));
        guide.WaitUntil(() => !guide.IsOpen<DungeonLevelView>());
        sight.Click(() => guide.Find("MainMapBtn"), unlike: 0.5);
        guide.WaitUntil(() => UIManager.Instance.IsOpenUI(UIInfo.WorldMapView));
        // Until the pop-up has eased in.
        guide.Wait(1.5);
        sight.WaitToSee(guide.Find("Area1"), unlike: 0.3);
        Picture("world-map");
        // Back from the map through the point's own view, to the main screen.
        sight.Click(() => guide.Find("CloseBtn"));
        guide.WaitUntil(() => guide.IsOpen<DungeonLevelView>());
        sight.Click(() => guide.Find("CloseBtn"));
        guide.WaitUntil(() => !guide.IsOpen<DungeonLevelView>());
    }

    private void Slid()
    {
        guide.Wait(1.5);
        Thread.Sleep(TimeSpan.FromSeconds(2));
    }

    private void Picture(string name) => Picture(display, name);

    /// <summary>Keeps what the window shows, when the environment names a folder for pictures.</summary>
    public static void Picture(VirtualDisplay display, string name)
    {
        if (Environment.GetEnvironmentVariable("TWINTALES_PICTURES") is not { Length: > 0 })
            return;
        using var picture = display.Screenshot(SKRectI.Create(0, 0, VirtualDisplay.Width, VirtualDisplay.Height));
        Keep(picture, name);
    }

    private static void Keep(SKBitmap picture, string name)
    {
        if (Environment.GetEnvironmentVariable("TWINTALES_PICTURES") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        // The size of the README's other pictures.
        using var small = picture.Resize(new SKImageInfo(1280, 720), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var file = File.Create(Path.Combine(folder, name + ".jpg"));
        small.Encode(file, SKEncodedImageFormat.Jpeg, 85);
    }

    /// <summary>When pictures are asked for, one at a random moment of each of the next fights, as a player looks up.</summary>
    private void Moments(int fights, string name)
    {
        if (Environment.GetEnvironmentVariable("TWINTALES_PICTURES") is not { Length: > 0 })
            return;
        // The guide plays these fights along too, and any of them can bring the battle's known line.
        guide.AllowError(DuplicateBuff);
        // The guide plays along meanwhile, or its server would close its silent connection.
        Moments(display, program, () => guide.Wait(0.1), fights, name);
    }

    /// <summary>
    /// The same for any program, with what its guide does meanwhile: of each fight, from the moment the party stands
    /// at its stations to the end of the round, one moment chosen with even chances over the whole fight, by keeping
    /// each of the window's looks at regular steps with the chance one in how many have been seen.
    /// </summary>
    public static void Moments(VirtualDisplay display, ChildProcess program, Action wait, int fights, string name)
    {
        if (Environment.GetEnvironmentVariable("TWINTALES_PICTURES") is not { Length: > 0 })
            return;
        int Seen(string line) => program.Lines.Count(text => text.Contains(line, StringComparison.Ordinal));
        int Ends() => Seen(RoundEnds) + Seen(ActionsEnd);
        for (var i = 0; i < fights; i++)
        {
            var started = Seen(FightBegins);
            program.WaitUntil(
                "the next fight",
                () =>
                {
                    wait();
                    return Seen(FightBegins) > started;
                }
            );
            // Counted from the fight's own start: the one before may end while the window waits for it.
            var ended = Ends();
            SKBitmap? kept = null;
            var looks = 0;
            var step = System.Diagnostics.Stopwatch.StartNew();
            while (Ends() == ended)
            {
                wait();
                if (step.Elapsed < LookStep)
                    continue;
                step.Restart();
                var look = display.Screenshot(SKRectI.Create(0, 0, VirtualDisplay.Width, VirtualDisplay.Height));
                if (Random.Shared.Next(++looks) == 0)
                    (kept, look) = (look, kept);
                look?.Dispose();
                if (looks > MostLooks)
                    throw new DriverException($"The fight {name}-{i} did not end in {looks} looks.");
            }
            if (kept is null)
                throw new DriverException($"The fight {name}-{i} ended before the window was looked at.");
            Keep(kept, $"{name}-{i}");
            kept.Dispose();
        }
    }

    // What the program logs as the party stands at its stations and the fight begins, and as its last action has played
    // or the round ends.
    private const string FightBegins = "开始战斗";
    private const string RoundEnds = "结束一回合处理";
    private const string ActionsEnd = "大回合完毕";
    private static readonly TimeSpan LookStep = TimeSpan.FromSeconds(0.25);
    private const int MostLooks = 4 * 180;

    private int Count(string text) => program.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    private static bool Said(ChildProcess program, string text) =>
        program.Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public static List<SceneNode> Figures() =>
        [
            .. AvatarManager
                .Instance.Records.Select(record => record.avatarObj)
                .OfType<SceneNode>()
                .Where(node => node.ActiveInScene),
        ];

    // The search fails while there is no window.
    private static string[] Windows(VirtualDisplay display)
    {
        try
        {
            return display.Xdotool("search --onlyvisible --class twintales");
        }
        catch (DriverException)
        {
            return [];
        }
    }

    /// <summary>
    /// The server may add a buff to one who holds it already; the battle logs it as an error and takes the new one in
    /// its place. Any fight can bring it.
    /// </summary>
    internal const string DuplicateBuff = "严重错误，尝试添加一个当前已经拥有的buff。";

    /// <param name="expected">Errors that the check brought about, by their start after "[Error] ".</param>
    public static void Quit(VirtualDisplay display, ChildProcess program, string window, params string[] expected)
    {
        using (var closer = display.Start(Environment.ProcessPath!, ["close-button", window]))
            Assert.Equal(0, closer.WaitForExit());
        Assert.Equal(0, program.WaitForExit());
        Assert.DoesNotContain(
            program.Lines,
            line =>
                line.StartsWith("[Error]", StringComparison.Ordinal)
                && !line.Contains(DuplicateBuff, StringComparison.Ordinal)
                && !expected.Any(error => line.StartsWith("[Error] " + error, StringComparison.Ordinal))
        );
    }

    private static long Read(string database, string query)
    {
        if (!File.Exists(database))
            return 0;
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return command.ExecuteScalar() is long value ? value : 0;
    }
}
