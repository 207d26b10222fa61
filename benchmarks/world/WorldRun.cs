using System.Diagnostics;

namespace TwinTales.Benchmarks;

/// <summary>
/// The battle stage with eight figures fighting, drawn by the program's own renderer in a window, unpaced, its frames
/// timed in turn with those of its floor: the same world triangles and the same UI area, each with one plain program.
/// </summary>
internal static class WorldRun
{
    public const string Scene = "battle stage";

    // The figures move, so the floor follows the frame as the long drag's does.
    private const int FramesPerFloor = 60;

    public static void Run()
    {
        using var engine = new EngineDriver();
        using var window = new GameWindow(new Options());
        GameWindow.WaitForDisplay(false);
        window.ReportSize();
        var renderer = new GlRenderer(window.Gl);
        var stage = BattleStage.Open(engine);
        var fight = new StageFight(engine, stage);
        Measure(engine, window, renderer, stage, fight);
    }

    private static void Measure(
        EngineDriver engine,
        GameWindow window,
        GlRenderer renderer,
        BattleStage stage,
        StageFight fight
    )
    {
        using var worldFloor = new WorldFloor(window.Gl);
        using var uiFloor = new Floor(window.Gl);
        var coverage = new Coverage();
        var frames = Figures.MeasuredFrames;
        var (scene, bottom) = (new FrameClock(frames), new FrameClock(frames));
        var (own, drawCalls, shapes) = (new double[frames], 0, new List<FloorShape>());
        var list = engine.Loop.Draw();
        for (var frame = -Figures.WarmUpFrames; frame < frames; frame++)
        {
            if (frame >= 0 && frame % FramesPerFloor == 0)
            {
                // The world clears the window, so the UI's floor only lays its area over it.
                var ui = coverage.Measure(list, Screen.PixelSize) with
                {
                    Clears = false,
                };
                worldFloor.Prepare(list.World);
                uiFloor.Prepare(ui, Screen.PixelSize);
                shapes.Add(ui with { Triangles = ui.Triangles + worldFloor.Triangles });
            }
            if (frame >= 0)
            {
                bottom.Start();
                SDL.SDL3.SDL_PumpEvents();
                worldFloor.Draw(Screen.PixelSize);
                uiFloor.Draw(Screen.PixelSize);
                window.Present();
                bottom.Stop(frame);
                scene.Start();
            }
            SDL.SDL3.SDL_PumpEvents();
            var ownStart = Stopwatch.GetTimestamp();
            fight.Step(frame + Figures.WarmUpFrames);
            engine.Pass();
            stage.FollowPlate();
            list = engine.Loop.Draw();
            var ownTime = Stopwatch.GetElapsedTime(ownStart);
            renderer.Render(list);
            window.Present();
            if (frame < 0)
                continue;
            scene.Stop(frame);
            own[frame] = ownTime.TotalMilliseconds;
            drawCalls = Math.Max(drawCalls, renderer.WorldDrawCalls + list.Batches.Length);
        }
        scene.Report(Scene);
        bottom.Report($"{Scene} floor");
        GameRun.ReportShapes(Scene, shapes);
        Figures.Report($"{Scene} own", own.Average());
        Figures.Report($"{Scene} allocating", scene.AllocatingFrames);
        Figures.Report($"{Scene} allocated", scene.AllocatedBytes);
        Figures.Report($"{Scene} calls", drawCalls);
        Figures.Report($"{Scene} figures", fight.Count);
    }
}
