using System.Diagnostics;
using SkiaSharp;

namespace TwinTales.Benchmarks;

/// <summary>Runs the bare window and the game on one virtual display, and prints how they compare.</summary>
internal static class Comparison
{
    private const int Starts = 7;
    private const double MiB = 1024 * 1024;
    public const string StartLine = "start to the title with the embedded server, median";
    public const double StartLimit = 2.5;

    private static readonly string Self = Environment.ProcessPath!;
    private static readonly string[] Scenes = ["title", "map, short drag", "map, long drag", "play", "result"];
    private static readonly string[] VisibleScreens = ["title", "map", "play", "paused", "result"];

    public static void Run()
    {
        using var display = new VirtualDisplay();
        using var scratch = new TestHost();
        var (startBare, startGame) = TimeStarts(display, scratch);
        var bare = Measure(display, "baseline");
        using var memoryScratch = new TestHost();
        var game = Measure(display, "game", scratch.DataFolder);
        foreach (var (name, value) in Measure(display, "memory", memoryScratch.DataFolder))
            game[name] = value;
        foreach (var (name, value) in Measure(display, "world"))
            game[name] = value;
        var online = OnlineComparison.Measure(display);
        var table = new Table(game, bare["baseline frame"]);

        Table.Header();
        foreach (var scene in Scenes)
            table.Scene(
                scene,
                hasZeroTarget: true,
                ownLimit: scene.StartsWith("map", StringComparison.Ordinal) ? 0.05 : 0.1
            );
        // The world draws a call for every part of every figure: reported, with no limit of the UI's. A software
        // rasteriser spends most of its processor time on threads of its own, which the wall clock hides.
        table.Scene(WorldRun.Scene, hasZeroTarget: true, callLimit: null, cpuLimit: 1.1);
        OnlineComparison.Print(online, bare);
        OnlineComparison.PrintVisible(online);
        Table.Ratio(StartLine, startGame, startBare, "s", StartLimit);
        Table.Ratio("peak memory, against the bare window", game["peak memory 220"], bare["baseline memory"], "MiB", 2);
        foreach (var kind in new[] { "working set", "heap" })
        {
            foreach (var level in new[] { 100, 220 })
                Table.Ratio(
                    $"{kind} after {level} levels, against after 20",
                    game[$"memory {level} {kind}"],
                    game[$"memory 20 {kind}"],
                    "MiB",
                    1.05
                );
        }
        foreach (var screen in VisibleScreens)
        {
            Table.Count($"{screen}, visible: % of a core", game[$"{screen} visible cpu"], null);
            Table.Count($"{screen}, visible: frames drawn in 20 s", game[$"{screen} paced frames"], null);
            Table.Count(
                $"{screen}, visible: turns of the loop that allocate, on any thread",
                game[$"{screen} paced allocating"],
                0
            );
        }
        Table.Count("minimised: frames drawn", game["minimised frames"], 0);
        Table.Count("minimised: % of a core", game["minimised cpu"], 5);
    }

    /// <summary>Only the starts, with nothing else on the display.</summary>
    public static void RunStarts()
    {
        using var display = new VirtualDisplay();
        using var scratch = new TestHost();
        var (startBare, startGame) = TimeStarts(display, scratch);
        Table.Header();
        Table.Ratio(StartLine, startGame, startBare, "s", StartLimit);
    }

    /// <summary>The bare window's start and the program's, taken in turn, as medians in seconds.</summary>
    /// <remarks>The program starts its own game server beside it, as the settings point at this machine.</remarks>
    public static (double Bare, double Game) TimeStarts(VirtualDisplay display, TestHost scratch)
    {
        var starts = Enumerable
            .Range(0, Starts)
            .Select(_ =>
                (
                    Baseline: TimeStart(display, Self, "baseline"),
                    Game: TimeStart(display, ChildProcess.Game, "--data-dir", scratch.CacheFolder)
                )
            )
            .ToList();
        return (Median(starts.Select(s => s.Baseline)), Median(starts.Select(s => s.Game)));
    }

    public static Dictionary<string, double> Measure(VirtualDisplay display, params string[] arguments)
    {
        using var process = display.Start(Self, arguments);
        if (process.WaitForExit(TimeSpan.FromMinutes(15)) != 0)
            throw new InvalidOperationException(string.Join('\n', process.Lines.TakeLast(20)));
        foreach (
            var line in process.Lines.Where(line => line.Contains(": the floor at first is", StringComparison.Ordinal))
        )
            Console.WriteLine(line);
        return Figures.Read(process.Lines);
    }

    /// <summary>From the process's start until its picture is on the screen: a patch of sky, which the splash lacks.</summary>
    private static double TimeStart(VirtualDisplay display, string program, params string[] arguments)
    {
        bool SkyShows()
        {
            using var patch = display.Screenshot(
                SKRectI.Create(VirtualDisplay.Width / 2, VirtualDisplay.Height / 9, 1, 1)
            );
            return patch.GetPixel(0, 0).Blue > patch.GetPixel(0, 0).Red + 40;
        }

        SpinWait.SpinUntil(() => !SkyShows(), ChildProcess.Patience);
        var watch = Stopwatch.StartNew();
        using var process = display.Start(program, arguments);
        process.WaitUntil("the first picture", SkyShows);
        var seconds = watch.Elapsed.TotalSeconds;
        process.EndWith("TERM");
        return seconds;
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Starts / 2);
}
