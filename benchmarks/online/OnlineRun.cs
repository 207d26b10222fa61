namespace TwinTales.Benchmarks;

/// <summary>
/// The online game's main screen over its busiest fight, in the program's own renderer: either its frames against
/// their floor, or its memory over a thousand fights. The two are run apart, as the offline game's are.
/// </summary>
internal static class OnlineRun
{
    public const string Scene = "main screen over the busiest fight";

    // Fights watched pass by pass for the figures that overlap and the words under the panels, after the timed frames.
    private const int WatchedFights = 6;

    public static void Run(bool isTimed)
    {
        // The floor reads the triangles of every mesh that the frame draws; the memory run keeps none of them.
        Mesh.KeepsArraysWhenSent = isTimed;
        using var host = new TestHost();
        // A content folder of the run's own: the host then keeps none of the pictures that the program lets go.
        if (!isTimed)
            host.SetContent("memory-run.txt", "");
        using var game = new GameDriver(host);
        using var window = new GameWindow(new Options());
        GameWindow.WaitForDisplay(false);
        window.ReportSize();
        var renderer = new GlRenderer(window.Gl);
        var fight = new BusiestFight(game);
        if (isTimed)
        {
            WorldFrames.Measure(Scene, game, window, renderer, fight);
            var (overlapping, under) = fight.Watch(WatchedFights);
            Figures.Report($"{Scene} overlapping", overlapping);
            Figures.Report($"{Scene} words under", under);
            return;
        }
        void Show(DrawList frame)
        {
            renderer.Render(frame);
            window.Present();
        }
        fight.KeepsFresh = true;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        fight.PlayFights(100, Show);
        Figures.ReportMemory("fights 100");
        Console.WriteLine($"100 fights took {clock.Elapsed.TotalSeconds:0} s");
        fight.PlayFights(1000, Show);
        Figures.ReportMemory("fights 1000");
        Figures.ReportPeakMemory("fight peak memory");
    }
}
