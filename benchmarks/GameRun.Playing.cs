/*
 * Drives the game as a player would, for the measurements between which it moves. Clicks go in
 * through Input, and Advance runs the passes that let the game respond. Time here is counted in
 * passes, not by the wall clock, so a game second lasts only as long as its work.
 */
using CManager;
using CView;
using TwinTales.Client.UI.Manager;

namespace TwinTales.Benchmarks;

internal sealed partial class GameRun
{
    private void WinRound()
    {
        var play = (GamePlayView)UIManager.Instance.GetView(UIDefine.UIInfo.GamePlayView)!;
        var picture = play.binding.LeftTex_RawImage.Node;
        List<SceneNode> Spots() =>
            [.. picture.Children.Select(slot => slot.Find("image")!).Where(image => image.Active)];

        // The round must be running, all its spots must be active and the opening animation must
        // be over before clicks go in.
        bool IsReady() =>
            !Time.Stopped && Spots().Count == GamePlayManager.SpotsToFind && !play.binding.Left_Animator.IsPlaying;

        // An advert may come first.
        for (var waited = 0; waited == 0 || !IsReady(); waited++)
        {
            if (waited > 30)
                throw new InvalidOperationException($"Level {play.levelId} did not start.");
            Advance(seconds: 1);
        }
        // Spots builds a new list, so images that change state under the clicks do not disturb the
        // loop.
        Spots().ForEach(Click);
        Advance(seconds: 2);
    }

    private void Click(string path)
    {
        Advance(seconds: 1);
        Click(EngineDriver.TryFind(path) ?? throw new InvalidOperationException($"'{path}' is not shown."));
    }

    private static void Click(SceneNode node)
    {
        Input.Press(node.Rect!.WorldBounds.Center);
        Input.Release(node.Rect!.WorldBounds.Center);
    }

    /// <summary>Draws only now and then, which is enough to take every picture to the graphics driver.</summary>
    private void Advance(int seconds)
    {
        for (var pass = 1; pass <= seconds * Time.PassesPerSecond; pass++)
        {
            game.TakeEvents();
            game.Loop.RunPass();
            // Waiting in each pass lets loads finish before the next one, since unpaced passes
            // would otherwise run far ahead of them.
            Background.WaitUntilIdle(ChildProcess.Patience);
            if (pass % 30 == 0)
                game.Show(game.Loop.Draw());
        }
    }
}
