/*
 * Times one screen's frames against a floor, a bare drawing with the coverage measured from that
 * same screen, and prints both under the scene's name. After the warm-up each turn draws a floor
 * frame and then a game frame, each on its own FrameClock. Without timing, the scene is merely
 * played for two seconds, so the memory run takes the same path through the game.
 */
namespace TwinTales.Benchmarks;

internal sealed partial class GameRun
{
    // The floor follows what the screen shows, which the long drag changes.
    private const int FramesPerFloor = 60;

    /// <summary>
    /// Times the screen's frames in turn with those of its floor, so that both meet the same load on the machine.
    /// </summary>
    private void Measure(string scene, Action<int>? input = null)
    {
        // The input callback is not used here, so a drag does not move in the memory run.
        if (!isTimed)
        {
            Advance(seconds: 2);
            return;
        }
        using var floor = new Floor(game.Window.Gl);
        var frames = Figures.MeasuredFrames;
        var (screen, bottom) = (new FrameClock(frames), new FrameClock(frames));
        var (own, drawCalls, shapes) = (new double[frames], 0, new List<FloorShape>());
        var list = game.Loop.Draw();
        for (var frame = -Figures.WarmUpFrames; frame < frames; frame++)
        {
            // Ten shapes come from 600 frames. Each is measured on the list last drawn, before
            // either clock starts, so neither side pays for the measuring.
            if (frame >= 0 && frame % FramesPerFloor == 0)
            {
                shapes.Add(coverage.Measure(list, Screen.PixelSize));
                floor.Prepare(shapes[^1], Screen.PixelSize);
            }
            if (frame >= 0)
            {
                bottom.Start();
                SDL.SDL3.SDL_PumpEvents();
                floor.Draw(Screen.PixelSize);
                game.Window.Present();
                bottom.Stop(frame);
                screen.Start();
            }
            game.TakeEvents();
            // The callback counts from 0 through the warm-up, so a drag is already in motion at
            // frame 660, the first one measured.
            input?.Invoke(frame + Figures.WarmUpFrames);
            var ownStart = System.Diagnostics.Stopwatch.GetTimestamp();
            game.Loop.RunPass();
            list = game.Loop.Draw();
            // Takes in the pass and the building of the draw list but not Show, which separates
            // the game's own work from that of the driver and the present.
            var ownTime = System.Diagnostics.Stopwatch.GetElapsedTime(ownStart);
            game.Show(list);
            if (frame < 0)
                continue;
            screen.Stop(frame);
            own[frame] = ownTime.TotalMilliseconds;
            // The worst frame counts here, while the own time is averaged.
            drawCalls = Math.Max(drawCalls, list.Batches.Length);
        }
        // Reporting sorts the clock's arrays in place, so their indices no longer stand for frame
        // numbers afterwards.
        screen.Report(scene);
        bottom.Report($"{scene} floor");
        ReportShapes(scene, shapes);
        Figures.Report($"{scene} own", own.Average());
        Figures.Report($"{scene} allocating", screen.AllocatingFrames);
        Figures.Report($"{scene} allocated", screen.AllocatedBytes);
        Figures.Report($"{scene} calls", drawCalls);
    }

    internal static void ReportShapes(string scene, List<FloorShape> shapes)
    {
        var window = Screen.PixelSize.X * Screen.PixelSize.Y;
        Figures.Report($"{scene} opaque share", shapes.Average(shape => shape.OpaquePixels) / window);
        Figures.Report($"{scene} blended share", shapes.Average(shape => shape.BlendedPixels) / window);
        Figures.Report($"{scene} triangles", shapes.Average(shape => shape.Triangles));
        // Comparison picks this line out by the words ": the floor at first is" and prints it
        // again, so the wording must match there. The list must hold at least one shape.
        Console.WriteLine($"{scene}: the floor at first is {shapes[0]}");
    }
}
