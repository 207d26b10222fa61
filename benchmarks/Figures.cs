using System.Diagnostics;
using System.Runtime;

namespace TwinTales.Benchmarks;

/// <summary>How a measuring process hands its results to the one that compares them.</summary>
internal static class Figures
{
    // Long enough for the countdown to have shown every digit once.
    public const int WarmUpFrames = 660;
    public const int MeasuredFrames = 600;

    private const string Mark = "figure\t";

    public static void Report(string name, double value) => Console.WriteLine($"{Mark}{name}\t{value}");

    /// <summary>The median and the 99th percentile, under the name and the name with " p99".</summary>
    public static void ReportSpread(string name, double[] values)
    {
        Array.Sort(values);
        Report(name, values[values.Length / 2]);
        Report($"{name} p99", values[values.Length * 99 / 100]);
    }

    public static void ReportFrames(string scene, double[] milliseconds) =>
        ReportSpread($"{scene} frame", milliseconds);

    public static void ReportPeakMemory(string name)
    {
        using var self = Process.GetCurrentProcess();
        Report(name, self.PeakWorkingSet64 / (1024.0 * 1024));
    }

    /// <summary>What stays after a full, compacting collection: the working set and the managed heap, in MiB.</summary>
    public static void ReportMemory(string name)
    {
        Settle();
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        using var self = Process.GetCurrentProcess();
        Report($"{name} working set", self.WorkingSet64 / (1024.0 * 1024));
        Report($"{name} heap", heap / (1024.0 * 1024));
    }

    // An ordinary collection keeps some of the room it frees for the allocations to come, more or less of it by the time
    // since the one before, and the working set counts that room: one reading moved by 5 MiB from one collection to the
    // next. An aggressive collection gives the room back; the second takes what the finalizers of the first let go of.
    private static void Settle()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
    }

    public static Dictionary<string, double> Read(IEnumerable<string> lines) =>
        lines
            .Where(line => line.StartsWith(Mark, StringComparison.Ordinal))
            .Select(line => line.Split('\t'))
            .ToDictionary(parts => parts[1], parts => double.Parse(parts[2], provider: null));
}
