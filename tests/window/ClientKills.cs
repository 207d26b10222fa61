using System.Diagnostics;
using System.Globalization;
using CManager;
using Structs;

namespace TwinTales.WindowChecks;

/// <summary>
/// Kills the game again and again in the middle of a fight, against a server run apart: after each kill the account's
/// rows must still add up and never go back, and the next start must log in and enter cleanly. The game is the real
/// client on the test driver, over real sockets, which starts far faster than a window.
/// </summary>
internal static class ClientKills
{
    private const string Account = "tt-killed";
    private const string Entered = "entered";
    private const string Fighting = "fighting";

    public static void Run(int kills)
    {
        using var server = new ServerProcess();
        var random = new Random(17);
        var kept = (Level: 1L, Exp: 0L, Gold: 0L);
        var time = Stopwatch.StartNew();
        for (var i = 0; i <= kills; i++)
        {
            var folder = Directory.CreateTempSubdirectory("twintales-killed-");
            try
            {
                using var game = new ChildProcess(
                    Environment.ProcessPath!,
                    ["player", server.GamePort.ToString(CultureInfo.InvariantCulture), Account],
                    ("TMPDIR", folder.FullName)
                );
                game.WaitForLine(Entered);
                // The last start only shows that the game still enters after the last kill.
                if (i == kills)
                    break;
                game.WaitForLine(Fighting);
                Thread.Sleep(random.Next(3000));
                game.EndWith("KILL");
            }
            finally
            {
                folder.Delete(recursive: true);
            }
            kept = Check(server, kept);
        }
        Console.WriteLine($"        {kills} kills in the middle of a fight, {time.Elapsed.TotalSeconds:0} s");
    }

    /// <summary>The account's one role, whole and never behind what it was before the kill.</summary>
    private static (long Level, long Exp, long Gold) Check(ServerProcess server, (long Level, long Exp, long Gold) kept)
    {
        Assert.Equal(["ok"], server.Read("PRAGMA integrity_check"));
        Assert.Empty(server.Read("PRAGMA foreign_key_check"));
        Assert.Empty(server.Read("SELECT item_id FROM items WHERE count <= 0"));
        var row = Assert.Single(server.Read($"SELECT level, exp, gold FROM roles WHERE open_id = '{Account}'"));
        var values = row.Split('|').Select(long.Parse).ToArray();
        var now = (Level: values[0], Exp: values[1], Gold: values[2]);
        Assert.True(now.Level >= 1 && now.Exp >= 0, row);
        Assert.True((now.Level, now.Exp).CompareTo((kept.Level, kept.Exp)) >= 0 && now.Gold >= kept.Gold, row);
        return now;
    }

    /// <summary>The game without a window: logs in on the server, enters with the account's role, and plays on.</summary>
    public static void Play(int port, string account)
    {
        using var game = new GameDriver();
        var login = LoginManager.Instance;
        GameConst.openID = account;
        login.CurSelectServer = new()
        {
            id = 1,
            ip1 = "127.0.0.1",
            port1 = port,
        };
        login.ConnectLoginServer();
        // As a player would, once the backdrop of the roles is shown: entering while it still loads would let the
        // battle find the backdrop's scene for its own.
        game.WaitInRealTime(() => login.roleList is not null && LoginSceneManager.Instance.IsShown);
        if (login.roleList!.Count == 0)
            login.SendCreateRole(
                1,
                "Kira",
                new AvatarInfo
                {
                    BodyUp = 1001,
                    HairStyle = 2,
                    HairColor = 1,
                    Eye = 1,
                }
            );
        else
            login.EnterGame(account, login.roleList[0].Uid, 1);
        game.WaitInRealTime(() => login.uid != 0 && TeamManager.Instance.GetIsPlayerHaveTeam());
        var errors = game.Host.Log.Where(line => line.IsError).Select(line => line.Message).ToList();
        Console.WriteLine(errors.Count == 0 ? Entered : "errors: " + string.Join('\n', errors));
        game.WaitInRealTime(() => game.LogLines.Any(line => line.Contains("战报开始", StringComparison.Ordinal)));
        Console.WriteLine(Fighting);
        while (true)
        {
            game.Pass();
            Thread.Sleep(1);
        }
    }
}
