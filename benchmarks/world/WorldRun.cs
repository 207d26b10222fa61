namespace TwinTales.Benchmarks;

/// <summary>The battle stage with eight figures fighting, timed against its floor.</summary>
internal static class WorldRun
{
    public const string Scene = "battle stage";

    public static void Run()
    {
        // The floor reads the triangles of every mesh that the frame draws.
        Mesh.KeepsArraysWhenSent = true;
        using var engine = new EngineDriver();
        using var window = new GameWindow(new Options());
        GameWindow.WaitForDisplay(false);
        window.ReportSize();
        var renderer = new GlRenderer(window.Gl);
        var stage = BattleStage.Open(engine);
        WorldFrames.Measure(Scene, engine, window, renderer, new StageFight(engine, stage));
    }
}
