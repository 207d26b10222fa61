using System.Diagnostics;
using System.Net;
using CManager;
using CTools;
using CView;
using TwinTales.Server;

namespace TwinTales.Benchmarks;

/// <summary>
/// A returning player's road on loopback, in real time at the program's own pace: from the login button to the role
/// list, from there to the game, and on to the first fight's first skill. Each button is clicked as soon as it shows.
/// </summary>
internal static class RoadRun
{
    private const string Account = "road0001";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("twintales-road-").FullName;
        ServerLoad.MakeRoles(data, [Account]);
        using var host = new TestHost();
        var server = GameServer
            .StartAsync(
                new ServerOptions
                {
                    Listen = IPAddress.Loopback,
                    // Free ports: the game's own may be held by a game that is running.
                    GamePort = 0,
                    WebPort = 0,
                    DataFolder = data,
                    ContentFolder = TestHost.BuiltContent,
                },
                logs => { }
            )
            .GetAwaiter()
            .GetResult();
        try
        {
            host.SetContent("server_list.txt", ServerList(server.WebPort));
            using var game = new GameDriver(host);
            Walk(game);
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Walk(GameDriver game)
    {
        var pace = new Pace(game);
        var title = game.View<LoginView>();
        game.Click("OnlineGame");
        pace.Until(() => title.binding.NormalLogin_LayoutRect.Node.ActiveInScene);
        title.binding.Account_InputField.Value = Account;

        var clock = Stopwatch.StartNew();
        game.Click("NormalLoginBtn");
        pace.Until(() => title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        if (!title.binding.Agreement_Toggle.IsOn)
            game.Click("Agreement");
        game.Click("EnterGameBtn");
        pace.Until(() => game.IsOpen<SelectRoleView>());
        var roles = clock.Elapsed;
        pace.Until(() => !game.View<LoadingView>().binding.root_SceneNode.Active);
        game.Click("EnterGameBt");
        var entering = clock.Elapsed;
        pace.Until(() => BattleHangManager.Instance.battleRoundDataCatch is not null);
        var report = clock.Elapsed;
        pace.Until(() => BattleSkillManager.Instance.IsDoBattleSkill);
        var fight = clock.Elapsed;

        Figures.Report("road roles", roles.TotalSeconds);
        Figures.Report("road report", (report - entering).TotalSeconds);
        Figures.Report("road fight", fight.TotalSeconds);
    }

    private static string ServerList(int webPort)
    {
        var site = "http://127.0.0.1:" + webPort;
        return $$$"""{"2":{"id":2,"name":"本机","server_list_url":"{{{site}}}/server_list","play_url":"{{{site}}}/roles/"}}""";
    }

    /// <summary>Runs the game's passes as the program's loop does, sixty a second of real time.</summary>
    private sealed class Pace(GameDriver game)
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private long passes;

        public void Until(Func<bool> condition)
        {
            var limit = clock.Elapsed + Patience;
            while (!condition())
            {
                if (clock.Elapsed > limit)
                    throw new InvalidOperationException("The road stopped on the way to the first fight.");
                for (; passes < clock.Elapsed.TotalSeconds * Time.PassesPerSecond; passes++)
                    game.Pass();
                Thread.Sleep(1);
            }
        }
    }
}
