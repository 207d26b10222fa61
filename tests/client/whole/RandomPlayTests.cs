/*
 * Lets a seeded random player use the game for twelve short runs and one long one on the same
 * host, and checks that it reaches the listed screens and that the game does not grow. The host
 * and the player take the same seed, and one Random runs on through all sittings. Every two
 * minutes the long run returns to a fresh round and takes a census there, so that like is compared
 * with like.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace TwinTales.Client.Tests;

public class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each entry names the views on the screen together, and each has to be seen at least once
    /// over all sittings.
    /// </summary>
    private static readonly string[] EveryScreen =
    [
        "LoginView",
        "LoginView OkCancelPopUpView",
        "SelectLevelView",
        "SelectLevelView SignDailyView",
        "SelectLevelView IAPView",
        "SelectLevelView IAPView OkCancelPopUpView",
        "SelectLevelView IAPView advert",
        "GamePlayView",
        "GamePlayView StopView",
        "GamePlayView IAPView",
        "GamePlayView GamePlayFinishView won",
        "GamePlayView GamePlayFinishView lost",
        "GamePlayView advert",
    ];

    /// <summary>For a longer hunt, name others: TWINTALES_SEEDS="$(seq 2 50)".</summary>
    public static TheoryData<int> Seeds =>
        [
            .. (Environment.GetEnvironmentVariable("TWINTALES_SEEDS") ?? "1")
                .Split()
                .Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)),
        ];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_hour_of_random_play_breaks_nothing_traps_nobody_and_piles_nothing_up(int seed)
    {
        using var host = new TestHost(seed);
        var random = new Random(seed);
        List<RandomPlayer> sittings = [];
        var gameSeconds = 0.0;

        // The title shows only once in a run, so some short runs come first.
        for (var run = 0; run < 12; run++)
        {
            using var shortRun = new GameDriver(host, localServices: true);
            sittings.Add(new(shortRun, random));
            sittings[^1].Play(seconds: 20);
            sittings[^1].GoToMap();
            gameSeconds += Time.Now;
        }

        using var game = new GameDriver(host, localServices: true);
        var player = new RandomPlayer(game, random);
        sittings.Add(player);
        // Starts the long run at the beginning, the middle or a late level, depending on the seed.
        GameDriver.UnlockUpTo(random.GetItems([1, 100, 210], 1)[0]);
        List<Census> held = [];
        while (Time.Now < TimeSpan.FromHours(1).TotalSeconds)
        {
            player.Play(seconds: 120);
            player.GoToNewRound();
            // An hour gives at most about thirty of these. After the first third they must all be
            // equal, so even one node or resource kept per round fails the test.
            held.Add(Census.Take());
        }

        gameSeconds += Time.Now;
        output.WriteLine(
            $"{gameSeconds / 60:F0} minutes of game time, {sittings.Sum(sitting => sitting.Clicks)} clicks, "
                + $"{sittings.SelectMany(sitting => sitting.Seen).Distinct().Count()} kinds of screen, then {held[^1]}"
        );
        // Leaves the screens that no sitting has reached, so a failure lists them by name.
        Assert.Empty(EveryScreen.Except(sittings.SelectMany(sitting => sitting.Seen)));
        // The first toast and the first confirm box leave nodes behind for the next.
        Assert.Single(held.Skip(held.Count / 3).Distinct());
        // The census leaves some nodes out; bounding their number keeps a pile-up from hiding
        // among them.
        Assert.InRange(Scenes.Nodes.Count() - held[^1].Nodes, 1, 30);
    }
}
