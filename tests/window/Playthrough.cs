using CManager;
using CView;
using SkiaSharp;

namespace TwinTales.WindowChecks;

/// <summary>
/// Plays the built program as a person would, by what is on the screen. To know what a button looks like and where it
/// lies, it keeps a second game without a window one step ahead; the program itself is only looked at and clicked.
/// </summary>
internal sealed class Playthrough(VirtualDisplay display, ChildProcess program, GameDriver guide)
{
    private const int MostSpots = 100;

    private readonly Sight sight = new(display, program, guide);

    public static void Run(VirtualDisplay display)
    {
        using var player = new TestHost();
        // The window fills the display, so that a layout unit is a pixel and both pictures are sampled alike.
        string[] options =
        [
            "--data-dir",
            player.DataFolder,
            "--size",
            $"{VirtualDisplay.Width}x{VirtualDisplay.Height}",
        ];
        using (var program = display.Start(ChildProcess.Game, options))
        {
            using var guide = new GameDriver();
            display.FocusWindow();
            new Playthrough(display, program, guide).WinLevelOne();

            // A player ends the game by closing its window.
            var window = Assert.Single(display.Xdotool("search --onlyvisible --class twintales"));
            using (var closer = display.Start(Environment.ProcessPath!, ["close-button", window]))
                Assert.Equal(0, closer.WaitForExit());
            Assert.Equal(0, program.WaitForExit());
            Assert.DoesNotContain(program.Lines, line => line.StartsWith("[Error]", StringComparison.Ordinal));
            Assert.DoesNotContain(program.Lines, line => line.Contains("-5秒"));
        }

        player.Clock.UtcNow = DateTimeOffset.UtcNow;
        using var restarted = new GameDriver(player);
        var save = GamePlayManager.Instance.PlayerData!;
        Assert.Equal([1, 2], save.allLevelData.Select(level => level.levelId));
        Assert.InRange(save.allLevelData[0].num, 1, 3);
        Assert.Equal(12, save.magnifierCount);
    }

    private void WinLevelOne()
    {
        sight.Click(() => guide.Find("Agreement"));
        sight.Click(() => guide.Find("StartGame"));
        sight.Click(() => guide.Find("MagnifierAdBtBuyBt"));
        sight.Click(() =>
            Scenes
                .FindAll<Text>()
                .Single(text => text is { IsRunning: true, Node.Name: "LevelName", Value: "1" })
                .Node.Parent!
        );

        var round = guide.WaitForRound().binding;
        // The left picture is the same in every round, once the gift's toast has gone from it.
        var left = sight.WaitToSee(round.LeftTex_RawImage.Node, unlike: 0);
        var right = sight.WaitToSee(round.RightTex_RawImage.Node);
        // The pictures swing in, and until they are at rest they differ a little everywhere, and differently each time.
        var spots = new List<SKPointI>();
        program.WaitUntil(
            "five differences that keep still",
            () =>
            {
                var before = spots;
                Thread.Sleep(200);
                spots = Differences(left, right);
                return spots.Count is >= GamePlayManager.SpotsToFind and < MostSpots && spots.SequenceEqual(before);
            }
        );
        // All at once, so that none lands on the result.
        display.Xdotool(
            string.Join(
                ' ',
                spots.Select(spot => $"mousemove {right.Left + spot.X} {right.Top + spot.Y} click --delay 0 1")
            )
        );

        guide.WinRound();
        guide.Wait(2);
        sight.WaitToSee(guide.Find("NextBt"));
    }

    /// <summary>Points at which the two pictures differ, the clearest first and no two close together.</summary>
    private List<SKPointI> Differences(SKRectI left, SKRectI right)
    {
        // No difference lies closer than this to the whole of another; a large one just gets several clicks.
        const int apart = 32;
        var spots = new List<SKPointI>();
        var changed = sight.Look(left).Zip(sight.Look(right), Sight.Distance).Index().Where(pixel => pixel.Item > 32);
        foreach (var (index, _) in changed.OrderByDescending(pixel => pixel.Item))
        {
            var point = new SKPointI(index % left.Width, index / left.Width);
            if (spots.All(spot => SKPointI.Distance(spot, point) > apart))
                spots.Add(point);
            if (spots.Count == MostSpots)
                break;
        }
        return spots;
    }
}
