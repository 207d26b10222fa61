using System.Diagnostics;

namespace TwinTales.Benchmarks;

/// <summary>
/// Times frames by the wall clock and by the processor time of the whole process, which takes in the threads that
/// rasterise, and counts what every thread allocated meanwhile.
/// </summary>
internal sealed class FrameClock(int frames)
{
    private long startedAt;
    private TimeSpan cpuAtStart;
    private long allocatedAtStart;

    public double[] Wall { get; } = new double[frames];
    public double[] Cpu { get; } = new double[frames];
    public int AllocatingFrames { get; private set; }
    public long AllocatedBytes { get; private set; }

    public void Start()
    {
        allocatedAtStart = GC.GetTotalAllocatedBytes(precise: true);
        cpuAtStart = Environment.CpuUsage.TotalTime;
        startedAt = Stopwatch.GetTimestamp();
    }

    public void Stop(int frame)
    {
        Wall[frame] = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        Cpu[frame] = (Environment.CpuUsage.TotalTime - cpuAtStart).TotalMilliseconds;
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedAtStart;
        AllocatingFrames += allocated > 0 ? 1 : 0;
        AllocatedBytes += allocated;
    }

    public void Report(string name)
    {
        Figures.ReportSpread($"{name} frame", Wall);
        Figures.ReportSpread($"{name} cpu", Cpu);
    }
}
