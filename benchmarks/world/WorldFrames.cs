using System.Diagnostics;

namespace TwinTales.Benchmarks;

/// <summary>A scene with a world under its UI, moved on pass by pass while its frames are timed.</summary>
internal interface IWorldScene
{
    /// <summary>How many figures stand in it, for the report.</summary>
    int FigureCount { get; }

    /// <summary>Whether the coming frame is one to time; those before the scene is at its busiest are only played.</summary>
    bool IsSteady(int turn);

    /// <summary>Moves the scene on before the pass; it allocates nothing in a steady frame.</summary>
    void Step(int turn);

    /// <summary>What follows the pass before its frame is drawn.</summary>
    void AfterPass();
}

/// <summary>
/// Draws a world scene with the program's own renderer in a window, unpaced, its frames timed in turn with those of its
/// floor: the same world triangles and the same UI area, each with one plain program.
/// </summary>
internal static class WorldFrames
{
    // The figures move, so the floor follows the frame as the long drag's does.
    private const int FramesPerFloor = 60;

    // A scene that never settles would otherwise hold the run for ever.
    private const int MostTurns = 40 * Figures.MeasuredFrames;

    public static void Measure(
        string name,
        EngineDriver engine,
        GameWindow window,
        GlRenderer renderer,
        IWorldScene scene
    )
    {
        using var worldFloor = new WorldFloor(window.Gl);
        using var uiFloor = new Floor(window.Gl);
        var coverage = new Coverage();
        var frames = Figures.MeasuredFrames;
        var (clock, bottom) = (new FrameClock(frames), new FrameClock(frames));
        var (own, drawCalls, shapes) = (new double[frames], 0, new List<FloorShape>());
        var list = engine.Loop.Draw();
        var timed = 0;
        for (var turn = 0; timed < frames; turn++)
        {
            if (turn > MostTurns)
                throw new InvalidOperationException($"{name} timed only {timed} of {frames} frames.");
            var isTimed = scene.IsSteady(turn);
            if (isTimed && timed % FramesPerFloor == 0)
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
            if (isTimed)
            {
                bottom.Start();
                SDL.SDL3.SDL_PumpEvents();
                worldFloor.Draw(Screen.PixelSize);
                uiFloor.Draw(Screen.PixelSize);
                window.Present();
                bottom.Stop(timed);
                clock.Start();
            }
            SDL.SDL3.SDL_PumpEvents();
            var ownStart = Stopwatch.GetTimestamp();
            scene.Step(turn);
            engine.Pass();
            scene.AfterPass();
            list = engine.Loop.Draw();
            var ownTime = Stopwatch.GetElapsedTime(ownStart);
            renderer.Render(list);
            window.Present();
            if (!isTimed)
                continue;
            clock.Stop(timed);
            own[timed] = ownTime.TotalMilliseconds;
            drawCalls = Math.Max(drawCalls, renderer.WorldDrawCalls + list.Batches.Length);
            timed++;
        }
        clock.Report(name);
        bottom.Report($"{name} floor");
        GameRun.ReportShapes(name, shapes);
        Figures.Report($"{name} own", own.Average());
        Figures.Report($"{name} allocating", clock.AllocatingFrames);
        Figures.Report($"{name} allocated", clock.AllocatedBytes);
        Figures.Report($"{name} calls", drawCalls);
        Figures.Report($"{name} figures", scene.FigureCount);
    }
}
