using System.Diagnostics;

namespace TwinTales.Benchmarks;

/// <summary>
/// The main screen over the busiest fight in a window of 1280x720, paced as the program paces itself: 60 passes a
/// second by the wall clock, a frame after each turn that ran passes. Its floor is paced the same way, drawing the
/// triangles and the UI area of one steady frame, so that both say how many frames this machine keeps up with.
/// </summary>
internal static class VisibleFight
{
    public const string Scene = "main screen over a fight, visible at 1280x720";

    private static readonly TimeSpan Spell = TimeSpan.FromSeconds(20);

    public static void Run()
    {
        // The floor reads the triangles of every mesh that the frame draws.
        Mesh.KeepsArraysWhenSent = true;
        using var host = new TestHost();
        using var game = new GameDriver(host);
        using var window = new GameWindow(new Options(Size: (1280, 720)));
        GameWindow.WaitForDisplay(false);
        window.ReportSize();
        var renderer = new GlRenderer(window.Gl);
        var fight = new BusiestFight(game);
        void Show(DrawList frame)
        {
            renderer.Render(frame);
            window.Present();
        }

        var turn = 0;
        for (; !fight.IsSteady(turn); turn++)
        {
            fight.Step(turn);
            game.Pass();
            if (turn % (2 * Time.PassesPerSecond) == 0)
                Show(game.Loop.Draw());
        }
        var list = game.Loop.Draw();
        using var worldFloor = new WorldFloor(window.Gl);
        using var uiFloor = new Floor(window.Gl);
        worldFloor.Prepare(list.World);
        uiFloor.Prepare(new Coverage().Measure(list, Screen.PixelSize) with { Clears = false }, Screen.PixelSize);
        Paced(
            $"{Scene} floor",
            _ => { },
            () =>
            {
                worldFloor.Draw(Screen.PixelSize);
                uiFloor.Draw(Screen.PixelSize);
                window.Present();
            }
        );
        Paced(
            Scene,
            due =>
            {
                for (var i = 0; i < due; i++, turn++)
                {
                    fight.Step(turn);
                    game.Pass();
                }
            },
            () => Show(game.Loop.Draw())
        );
    }

    /// <summary>Frames drawn, the share of a core that the whole process took, and the turns that allocated.</summary>
    private static void Paced(string name, Action<int> passes, Action draw)
    {
        var pacer = new PassPacer(TimeProvider.System);
        var (start, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var (frames, allocating, allocated) = (0, 0, GC.GetTotalAllocatedBytes(precise: true));
        while (Stopwatch.GetElapsedTime(start) < Spell)
        {
            SDL.SDL3.SDL_PumpEvents();
            var due = pacer.TakeDue();
            if (due == 0)
            {
                GameWindow.Sleep(pacer.UntilNextPass);
                continue;
            }
            passes(due);
            draw();
            frames++;
            // The first turn also holds the loop's own start, which is not a frame's.
            var now = GC.GetTotalAllocatedBytes(precise: true);
            allocating += frames > 1 && now > allocated ? 1 : 0;
            allocated = now;
        }
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Figures.Report($"{name} paced frames", frames);
        Figures.Report($"{name} visible cpu", 100 * (Environment.CpuUsage.TotalTime - cpu).TotalSeconds / seconds);
        Figures.Report($"{name} paced allocating", allocating);
    }
}
