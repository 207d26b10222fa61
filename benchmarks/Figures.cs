using System.Diagnostics;

namespace TwinTales.Benchmarks;

/// <summary>How a measuring process hands its results to the one that compares them.</summary>
internal static class Figures
{
    // Long enough for the countdown to have shown every digit once.
    public const int WarmUpFrames = 660;
    public const int MeasuredFrames = 600;

    private const string Mark = "figure\t";

    public static void Report(string name, double value) => Console.WriteLine($"{Mark}{name}\t{value}");

    public static void ReportFrames(string scene, double[] milliseconds)
    {
        Array.Sort(milliseconds);
        Report($"{scene} frame", milliseconds[milliseconds.Length / 2]);
        Report($"{scene} p99", milliseconds[milliseconds.Length * 99 / 100]);
    }

    public static void ReportPeakMemory(string name)
    {
        using var self = Process.GetCurrentProcess();
        Report(name, self.PeakWorkingSet64 / (1024.0 * 1024));
    }

    public static Dictionary<string, double> Read(IEnumerable<string> lines) =>
        lines
            .Where(line => line.StartsWith(Mark, StringComparison.Ordinal))
            .Select(line => line.Split('\t'))
            .ToDictionary(parts => parts[1], parts => double.Parse(parts[2], provider: null));
}
