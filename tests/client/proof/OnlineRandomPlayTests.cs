using System.Diagnostics;
using System.Globalization;
using TwinTales.Client.Tests.Social;
using Xunit.Abstractions;

namespace TwinTales.Client.Tests.Proof;

public sealed class OnlineRandomPlayTests(ITestOutputHelper output) : OnlineWorld
{
    /// <summary>
    /// Refusals of the server, which the game logs as every refusal: a line typed on a channel before its pause has
    /// run out, a second tap on the challenge while the first one is being fought, and a leave asked of a team that
    /// the player stands in alone.
    /// </summary>
    private static readonly string[] OrdinaryErrors =
    [
        "服务器返回错误码 Game.WC_OnError:100",
        "服务器返回错误码 Game.WC_OnError:31",
        "服务器返回错误码 Game.WC_OnError:30",
        // The server may add a buff again that a target holds: the display takes the new one in its place.
        "严重错误，尝试添加一个当前已经拥有的buff。",
    ];

    private static readonly (Func<Census, int> Count, int Slack)[] Counts =
    [
        (census => census.Nodes, 30),
        (census => census.Timers, 2),
        (census => census.Handlers, 0),
        (census => census.Textures, 0),
        (census => census.Tweens, 1),
    ];

    /// <summary>For a longer hunt, name others: TWINTALES_SEEDS="$(seq 2 5)".</summary>
    public static TheoryData<int> Seeds =>
        [
            .. (Environment.GetEnvironmentVariable("TWINTALES_SEEDS") ?? "1")
                .Split()
                .Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)),
        ];

    private void Within(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The party never walks again.");
            Driver.Pass();
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_hour_of_random_online_play_traps_nobody_and_piles_nothing_up(int seed)
    {
        // A switch of role goes by the title, whose login asks the server list for the way to the server.
        Host.SetContent("server_list.txt", LocalServerTest.ServerList(WebPort));
        Array.ForEach(OrdinaryErrors, Driver.AllowError);
        var account = $"wanderer-{seed}";
        EnterGame(account, "游侠");
        Time.Stopped = false;
        var player = new OnlineRandomPlayer(Driver, new Random(seed), account);
        var watch = Stopwatch.StartNew();
        List<Census> held = [];
        while (Time.Now < TimeSpan.FromHours(1).TotalSeconds)
        {
            player.Play(seconds: 120);
            if (!player.GoToMain())
                Assert.Fail(
                    $"{Time.Now:F0} s: there is no way back to the main screen.\n{OnlineRandomPlayer.Describe()}\n{string.Join('\n', player.LastMoves)}"
                );
            // Counted while the party walks, with no monster on the stage, and the main screen on its first tab.
            player.TurnToFirstTab();
            Within(() => BattleHangManager.Instance.IsHang);
            held.Add(Census.Take() with { Nodes = Scenes.Nodes.Count(node => node.ActiveInScene) });
        }

        output.WriteLine(
            $"{Time.Now / 60:F0} minutes of game time in {watch.Elapsed.TotalSeconds:F0} s, {player.Clicks} clicks, "
                + $"{player.Seen.Count} kinds of screen ({string.Join(", ", player.Seen)})"
        );
        output.WriteLine(
            $"then {held[^1]}, at most {held.Max(census => census.Nodes)} nodes in the scene, {Scenes.Nodes.Count()} in all"
        );
        Assert.Empty(OnlineRandomPlayer.EveryScreen.Except(player.Seen));
        // Timers of the walk and of the toasts, and a pop-up's easing, come and go (a little slack), and closed views are kept, out of the scene, for their next
        // opening: so the nodes in the scene are counted, and nothing may reach a new height in the second half of the
        // hour. A few nodes of slack are for a screen first seen late.
        var half = held.Count / 2;
        foreach (var (count, slack) in Counts)
            Assert.InRange(held[half..].Max(count), 0, held[..half].Max(count) + slack);
    }
}
