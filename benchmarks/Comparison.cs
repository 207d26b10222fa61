using System.Diagnostics;
using SkiaSharp;

namespace TwinTales.Benchmarks;

/// <summary>Runs the baseline and the game on one virtual display, and prints how they compare.</summary>
internal static class Comparison
{
    private const int Starts = 7;
    private const string LongDrag = "map, long drag";

    private static readonly string Self = Environment.ProcessPath!;
    private static readonly string[] Scenes = ["title", "map, short drag", LongDrag, "play", "result"];

    public static void Run()
    {
        using var display = new VirtualDisplay();
        using var scratch = new TestHost();
        var starts = Enumerable
            .Range(0, Starts)
            .Select(_ =>
                (
                    Baseline: TimeStart(display, Self, "baseline"),
                    Game: TimeStart(display, ChildProcess.Game, "--data-dir", scratch.CacheFolder)
                )
            )
            .ToList();
        var bare = Measure(display, "baseline");
        var game = Measure(display, "game", scratch.DataFolder);

        Console.WriteLine("| what | game | against | ratio | at most | |\n|---|--:|--:|--:|--:|---|");
        foreach (var scene in Scenes)
        {
            Ratio($"{scene}: frame, median", game[$"{scene} frame"], bare["baseline frame"], "ms", 1.5);
            Ratio($"{scene}: frame, 99th percentile", game[$"{scene} p99"], bare["baseline frame"], "ms", 3);
            Ratio($"{scene}: logic, layout and batching", game[$"{scene} own"], bare["baseline frame"], "ms", 0.1);
            Count(
                $"{scene}: frames of {Figures.MeasuredFrames} that allocate",
                game[$"{scene} allocating"],
                scene == LongDrag ? null : 0
            );
            Count($"{scene}: draw calls", game[$"{scene} calls"], 25);
        }
        Ratio(
            "start to the title, median",
            Median(starts.Select(s => s.Game)),
            Median(starts.Select(s => s.Baseline)),
            "s",
            4
        );
        Ratio("peak memory", game["memory 220"], bare["baseline memory"], "MiB", 2);
        Ratio("peak memory, level 220 against level 20", game["memory 220"], game["memory 20"], "MiB", 1.1);
        Count("minimised: frames drawn", game["minimised frames"], 0);
        Count("minimised: % of a core", game["minimised cpu"], 5);
    }

    private static Dictionary<string, double> Measure(VirtualDisplay display, params string[] arguments)
    {
        using var process = display.Start(Self, arguments);
        if (process.WaitForExit(TimeSpan.FromMinutes(15)) != 0)
            throw new InvalidOperationException(string.Join('\n', process.Lines.TakeLast(20)));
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

    private static void Ratio(string what, double value, double against, string unit, double limit) =>
        Console.WriteLine(
            $"| {what} | {value:0.##} {unit} | {against:0.##} {unit} | {value / against:0.00} | {limit} | {Verdict(value / against, limit)} |"
        );

    private static void Count(string what, double value, double? limit) =>
        Console.WriteLine($"| {what} | {value:0.#} | | | {limit} | {Verdict(value, limit)} |");

    private static string Verdict(double value, double? limit) =>
        limit is null ? ""
        : value <= limit ? "met"
        : "MISSED";
}
