using System.Collections.Concurrent;
using System.Diagnostics;
using CManager;
using CView;
using TwinTales.Client.UI.Manager;
using static CTools.EventEnum;

namespace TwinTales.WindowChecks;

/// <summary>
/// A player of the real game without a window, in a process of its own, since the game keeps statics and two players
/// in one process would share them. It enters the game on the server at the port, does what each line of its input
/// says, and prints what it sees, one line a thing, for the check that runs it to wait on.
/// </summary>
internal sealed partial class Peer : Base
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly int port;
    private readonly string account;
    private readonly string name;
    private readonly string data;
    private readonly ConcurrentQueue<string> commands = [];
    private GameDriver driver;
    private int logged;

    private Peer(int port, string account, string name, string data)
    {
        (this.port, this.account, this.name, this.data) = (port, account, name, data);
        IsActivity = true;
        driver = Start();
    }

    public static int Play(int port, string account, string name, string data)
    {
        var peer = new Peer(port, account, name, data);
        new Thread(peer.Read) { IsBackground = true }.Start();
        return peer.Run();
    }

    /// <summary>Takes the input in, so that the game plays on while no command comes.</summary>
    private void Read()
    {
        while (Console.ReadLine() is { } line)
            commands.Enqueue(line);
        commands.Enqueue("quit");
    }

    /// <summary>Plays in step with the real clock, as the server paces its fights by it.</summary>
    private int Run()
    {
        var clock = Stopwatch.StartNew();
        var played = 0.0;
        while (true)
        {
            while (commands.TryDequeue(out var line))
            {
                if (line == "quit")
                {
                    driver.Dispose();
                    Say("bye");
                    return 0;
                }
                Obey(line);
                played = clock.Elapsed.TotalSeconds;
            }
            var passes = (int)((clock.Elapsed.TotalSeconds - played) * Time.PassesPerSecond);
            // A slow machine falls behind rather than running every pass it owes at once.
            driver.Pass(Math.Min(passes, 30));
            Watch();
            played = Math.Max(played + passes / (double)Time.PassesPerSecond, clock.Elapsed.TotalSeconds - 0.5);
            ShowErrors();
            ShowAward();
            Thread.Sleep(5);
        }
    }

    private bool awardShown;

    /// <summary>Each time the award window comes up: the counts on its cards.</summary>
    private void ShowAward()
    {
        var shown = UIManager.Instance.IsOpenUI(UIDefine.UIInfo.AwardView);
        if (shown && !awardShown && driver.Find("AwardGrid") is var grid)
            Say(
                $"award {string.Join(",", grid.GetAllBelow<Text>().Where(text => text.IsRunning && text.Value != "").Select(text => text.Value))}"
            );
        awardShown = shown;
    }

    /// <summary>The game's own errors, which the check counts as failures.</summary>
    private void ShowErrors()
    {
        var log = driver.Host.Log.ToArray();
        foreach (var line in log[logged..].Where(line => line.IsError))
            Say($"error {line.Message}");
        logged = log.Length;
    }

    /// <summary>Plays until the condition holds, more patiently than a test, since several games share the machine.</summary>
    private void Until(Func<bool> condition) => Until(driver, condition);

    private static void Until(GameDriver game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new DriverException(
                    $"The condition did not come true in real time: in battle {BattleManager.Instance.IsInBattle}, ready {BattleManager.Instance.IsBattleInitFinish}, main {BattlePlayerManager.Instance.BattleMainPlayer is not null}\n{string.Join('\n', game.Host.Log.TakeLast(25).Select(line => line.Message[..Math.Min(200, line.Message.Length)]))}"
                );
            game.Pass();
        }
    }

    private void Obey(string line)
    {
        var words = line.Split(' ', 3);
        try
        {
            Do(words[0], words.Length > 1 ? words[1] : "", words.Length > 2 ? words[2] : "");
        }
        catch (Exception e) when (e is DriverException or InvalidOperationException)
        {
            Say($"failed {line}: {e.Message.ReplaceLineEndings(" ")}");
        }
    }

    private GameDriver Start()
    {
        var game = new GameDriver(new TestHost(dataFolder: data));
        // A player on the road sees the server refuse things now and then; the check reads what it prints.
        game.AllowError("");
        Time.Stopped = false;
        Listen();
        EnterGame(game);
        return game;
    }

    /// <summary>Down the login road, as one who types the account and picks the server: a new role the first time.</summary>
    private void EnterGame(GameDriver game)
    {
        var login = LoginManager.Instance;
        GameConst.openID = account;
        login.CurSelectServer = new()
        {
            id = 1,
            ip1 = "127.0.0.1",
            port1 = port,
        };
        login.ConnectLoginServer();
        Until(game, () => login.roleList is not null);
        if (login.roleList is [var role, ..])
            login.EnterGame(account, role.Uid, 1);
        else
            login.SendCreateRole(1, name, Avatar);
        Until(game, () => login.uid != 0 && TeamManager.Instance.GetIsPlayerHaveTeam());
        Until(game, () => !game.View<LoadingView>().binding.root_SceneNode.Active);
        Say($"ready {name}");
        ShowRoster();
    }

    private static readonly Structs.AvatarInfo Avatar = new()
    {
        BodyUp = 1001,
        HairStyle = 2,
        HairColor = 1,
        Eye = 1,
    };

    /// <summary>One line of what this player sees, with the player's name in front.</summary>
    private void Say(string what) => Console.WriteLine($"{name}: {what.ReplaceLineEndings("⏎")}");

    private void Listen()
    {
        var events = NotifyManager.Instance;
        events.RegistNotify(E.WC_TEAM_INFO_UI, ShowRoster, this);
        events.RegistNotify<ulong>(E.WC_TEAM_INVITE_UI, uid => Say($"invited {uid}"), this);
        events.RegistNotify(E.WC_TEAM_INVITE_NOTIFY_UI, ShowInvitation, this);
        events.RegistNotify<Game.WC_BattleRoundReport>(E.GC_BATTLE_ROUND_REPORT, ShowFight, this);
        events.RegistNotify<object, Structs.BattleOverClientInfo?>(E.BATTLE_CLIENT_ROUND_END, ShowFightEnd, this);
        events.RegistNotify<Common.ChatChannelType>(E.WC_CHAT_CONTENT_NOTIFY_UI, ShowLine, this);
        events.RegistNotify<int>(E.NETWORK_SERVER_ERROR, code => Say($"refused {code}"), this);
    }
}
