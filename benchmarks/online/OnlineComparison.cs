namespace TwinTales.Benchmarks;

/// <summary>The online game's cases: its busiest frame, its memory over the fights, and the road to the first fight.</summary>
internal static class OnlineComparison
{
    /// <summary>Only these, with the bare window and the starts that they are held against.</summary>
    public static void Run()
    {
        using var display = new VirtualDisplay();
        using var scratch = new TestHost();
        var (startBare, startGame) = Comparison.TimeStarts(display, scratch);
        var bare = Comparison.Measure(display, "baseline");
        var online = Measure(display);
        Table.Header();
        Print(online, bare);
        PrintVisible(online);
        Table.Ratio(Comparison.StartLine, startGame, startBare, "s", Comparison.StartLimit);
    }

    /// <summary>The fight in a visible window, paced: it should keep up wherever its floor does.</summary>
    public static void PrintVisible(Dictionary<string, double> online)
    {
        var (scene, floor) = (VisibleFight.Scene, $"{VisibleFight.Scene} floor");
        Table.AtLeast(
            $"{scene}: frames drawn in 20 s",
            online[$"{scene} paced frames"],
            online[$"{floor} paced frames"]
        );
        Table.Count($"{scene}: % of a core", online[$"{scene} visible cpu"], null);
        Table.Count($"{scene}: its floor's % of a core", online[$"{floor} visible cpu"], null);
        Table.Count($"{scene}: turns of the loop that allocate, on any thread", online[$"{scene} paced allocating"], 0);
    }

    public static Dictionary<string, double> Measure(VirtualDisplay display)
    {
        var online = Comparison.Measure(display, "online-frames");
        foreach (var mode in new[] { "online-memory", "road", "online-visible" })
        foreach (var (name, value) in Comparison.Measure(display, mode))
            online[name] = value;
        return online;
    }

    public static void Print(Dictionary<string, double> online, Dictionary<string, double> bare)
    {
        var table = new Table(online, bare["baseline frame"]);
        // The world draws a call for every part of every figure: reported, with no limit of the UI's.
        table.Scene(OnlineRun.Scene, hasZeroTarget: true, callLimit: null, cpuLimit: 1.1);
        Table.Count($"{OnlineRun.Scene}: figures fighting", online[$"{OnlineRun.Scene} figures"], null);
        Table.Count($"{OnlineRun.Scene}: figures that overlap another", online[$"{OnlineRun.Scene} overlapping"], 0);
        Table.Count($"{OnlineRun.Scene}: fly words under the UI", online[$"{OnlineRun.Scene} words under"], 0);
        Table.Ratio(
            "peak memory in a fight, against the bare window",
            online["fight peak memory"],
            bare["baseline memory"],
            "MiB",
            2
        );
        foreach (var kind in new[] { "working set", "heap" })
            Table.Ratio(
                $"{kind} after 1,000 fights, against after 100",
                online[$"fights 1000 {kind}"],
                online[$"fights 100 {kind}"],
                "MiB",
                1.05
            );
        Table.Count("login to the role list on loopback, s", online["road roles"], null);
        Table.Count("entering the game to the first fight's report, s", online["road report"], null);
        Table.Count("login to the first fight's first skill, s", online["road fight"], null);
    }
}
