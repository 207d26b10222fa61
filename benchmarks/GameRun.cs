using CManager;
using CView;
using TwinTales.Client.UI.Manager;

namespace TwinTales.Benchmarks;

/// <summary>
/// Plays the game in the program's own window, unpaced, and measures on the way: either the screens' frames, or the
/// memory over all the levels. The two are run apart, so that the floors' own memory stays out of the game's figures.
/// </summary>
internal sealed partial class GameRun(DesktopGame game, bool isTimed)
{
    private static readonly TimeSpan VisibleSpell = TimeSpan.FromSeconds(20);

    private readonly Coverage coverage = new();

    public static void Run(string dataFolder, bool isTimed)
    {
        using var game = new DesktopGame(new Options(DataFolder: dataFolder), ChildProcess.GameFolder);
        GameWindow.WaitForDisplay(false);
        game.Start();
        new GameRun(game, isTimed).Play();
    }

    private void Play()
    {
        Measure("title");
        MeasureVisible("title");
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
        // Once the strips near the view have loaded.
        Advance(seconds: 3);
        MeasureVisible("map");

        UIManager.Instance.CloseUI(UIDefine.UIInfo.SelectLevelView);
        UIManager.Instance.OpenUI(UIDefine.UIInfo.GamePlayView, 1);
        // Both together take 41 s of the round's 60, which leaves enough to win it. The pictures load meanwhile.
        Measure("play");
        MeasureVisible("play");
        // A paused round shows the same picture pass after pass.
        Click("Back");
        Advance(seconds: 2);
        MeasureVisible("paused");
        Click("PlayBt");
        WinRound();
        Measure("result");
        MeasureVisible("result");
        if (isTimed)
        {
            MeasureMinimised();
            return;
        }

        for (var level = 2; level <= GamePlayManager.LevelCount; level++)
        {
            Click("NextBt");
            WinRound();
            if (level is 20 or 100 or GamePlayManager.LevelCount)
                Figures.ReportMemory($"memory {level}");
            if (level is 20 or GamePlayManager.LevelCount)
                Figures.ReportPeakMemory($"peak memory {level}");
        }
    }

    /// <summary>The program's own paced loop, at 60 passes a second, with the window on the screen.</summary>
    private void MeasureVisible(string scene)
    {
        if (!isTimed)
            return;
        var (start, cpu, frames) = (Time.Real, Environment.CpuUsage.TotalTime, game.FramesShown);
        var (allocated, allocatingFrames, turns) = (0L, 0, 0);
        // The first turn also holds the loop's own start, which is not a frame's.
        void CountAllocation()
        {
            var now = GC.GetTotalAllocatedBytes(precise: true);
            allocatingFrames += turns++ > 0 && now > allocated ? 1 : 0;
            allocated = now;
        }
        game.KeepPace(VisibleSpell, CountAllocation);
        Figures.Report($"{scene} paced allocating", allocatingFrames);
        Figures.Report($"{scene} paced frames", game.FramesShown - frames);
        Figures.Report(
            $"{scene} visible cpu",
            100 * (Environment.CpuUsage.TotalTime - cpu).TotalSeconds / (Time.Real - start)
        );
    }

    private void MeasureMinimised()
    {
        game.Window.Minimize();
        Advance(seconds: 2);
        var (start, cpu, frames) = (Time.Real, Environment.CpuUsage.TotalTime, game.FramesShown);
        game.KeepPace(TimeSpan.FromSeconds(5));
        Figures.Report("minimised frames", game.FramesShown - frames);
        Figures.Report(
            "minimised cpu",
            100 * (Environment.CpuUsage.TotalTime - cpu).TotalSeconds / (Time.Real - start)
        );
    }
}
