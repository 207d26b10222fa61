using System.Diagnostics;
using CManager;
using CView;

namespace TwinTales.Benchmarks;

/// <summary>Plays the whole game in the program's own window, unpaced, and measures on the way.</summary>
internal sealed partial class GameRun(DesktopGame game)
{
    public static void Run(string dataFolder)
    {
        using var game = new DesktopGame(new Options(DataFolder: dataFolder), ChildProcess.GameFolder);
        GameWindow.WaitForDisplay(false);
        game.Start();
        new GameRun(game).Play();
    }

    private void Play()
    {
        Measure("title");
        Click("Agreement");
        Click("StartGame");
        Click("MagnifierAdBtBuyBt");

        // Long enough for the toast to go.
        Advance(seconds: 3);
        var grip = new Vector2(Screen.Width / 2, Screen.Height / 8);
        Input.Press(grip);
        void Sway(int frame, float reach) =>
            Input.MovePointer(grip - new Vector2(reach * (1 - MathF.Cos(frame / 40f)), 0));
        // A short drag only moves things; a long one also loads pictures and numbers the levels anew.
        Measure("map, short drag", frame => Sway(frame, reach: 40));
        Measure("map, long drag", frame => Sway(frame, reach: 1200));
        Input.CancelPress();

        UIManager.Instance.CloseUI(UIDefine.UIInfo.SelectLevelView);
        UIManager.Instance.OpenUI(UIDefine.UIInfo.GamePlayView, 1);
        Measure("play");
        WinRound();
        Measure("result");

        for (var level = 2; level <= GamePlayManager.LevelCount; level++)
        {
            Click("NextBt");
            WinRound();
            if (level is 20 or GamePlayManager.LevelCount)
                Figures.ReportPeakMemory($"memory {level}");
        }
        MeasureMinimised();
    }

    private void Measure(string scene, Action<int>? input = null)
    {
        var (whole, own) = (new double[Figures.MeasuredFrames], new double[Figures.MeasuredFrames]);
        var (allocatingFrames, drawCalls) = (0, 0);
        for (var frame = -Figures.WarmUpFrames; frame < whole.Length; frame++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.TakeEvents();
            input?.Invoke(frame + Figures.WarmUpFrames);
            var ownStart = Stopwatch.GetTimestamp();
            game.Loop.RunPass();
            var list = game.Loop.Draw();
            var ownTime = Stopwatch.GetElapsedTime(ownStart);
            game.Show(list);
            if (frame < 0)
                continue;
            (whole[frame], own[frame]) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, ownTime.TotalMilliseconds);
            allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > allocated ? 1 : 0;
            drawCalls = Math.Max(drawCalls, list.Batches.Length);
        }
        Figures.ReportFrames(scene, whole);
        Figures.Report($"{scene} own", own.Average());
        Figures.Report($"{scene} allocating", allocatingFrames);
        Figures.Report($"{scene} calls", drawCalls);
    }

    private void MeasureMinimised()
    {
        game.Window.Minimize();
        Advance(seconds: 2);
        var (start, cpu, frames) = (Time.Real, Environment.CpuUsage.TotalTime, game.FramesShown);
        using var stop = new Timer(_ => game.Quit(), null, TimeSpan.FromSeconds(5), Timeout.InfiniteTimeSpan);
        game.KeepPace();
        Figures.Report("minimised frames", game.FramesShown - frames);
        Figures.Report(
            "minimised cpu",
            100 * (Environment.CpuUsage.TotalTime - cpu).TotalSeconds / (Time.Real - start)
        );
    }
}
