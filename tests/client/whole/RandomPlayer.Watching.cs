/*
 * Steps the game and checks after each pass what must hold whatever was clicked. Pass runs one
 * pass of the driver, then looks at the logged error, the open screens and the countdown, and the
 * first breach ends the test through Fail. The log hook from WatchLog stores an error without
 * failing, so it is Pass that reports it. Note keeps the last twelve moves, and Fail prints them
 * with the game time and the open views.
 */
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests;

// What must hold after every pass, whatever the player does.
internal sealed partial class RandomPlayer
{
    /// <summary>Ordinary actions that the game logs at error level.</summary>
    private static readonly string[] OrdinaryErrors =
    [
        "请先加载广告",
        "点击了看广告的1个放大镜",
        "添加了1个放大镜",
        "购买物品完成：",
        // A stray tap on the online button asks a server list that nobody serves in these tests.
        "服务器列表回调",
        "重新请求服务器列表",
    ];

    private static readonly UIInfo[] MainScreens = [UIInfo.LoginView, Map, Round];
    private static readonly UIInfo[] PopUps = [Gift, Shop, Pause, Result];

    private const UIInfo Map = UIInfo.SelectLevelView;
    private const UIInfo Round = UIInfo.GamePlayView;
    private const UIInfo Gift = UIInfo.SignDailyView;
    private const UIInfo Shop = UIInfo.IAPView;
    private const UIInfo Pause = UIInfo.StopView;
    private const UIInfo Result = UIInfo.GamePlayFinishView;
    private const UIInfo Question = UIInfo.OkCancelPopUpView;

    private readonly Queue<string> lastMoves = [];
    private LogLine? error;
    private int passesWithoutScreen;
    private double? coveredAt;

    /// <summary>The views that were open together, as "SelectLevelView IAPView".</summary>
    public HashSet<string> Seen { get; } = [];

    private static bool IsOpen(UIInfo id) => UIManager.Instance.IsOpenUI(id);

    private void WatchLog()
    {
        Array.ForEach(OrdinaryErrors, game.AllowError);
        // The first unexpected error is kept, as ??= leaves a stored line alone; later ones are
        // often just its consequences.
        Log.Hook += line => error ??= line.IsError && !OrdinaryErrors.Any(line.Message.Contains) ? line : null;
    }

    private void Pass(int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Pass();
            if (error is { } line)
                Fail($"{line.Message}\n{line.StackTrace}");
            CheckScreens();
            CheckCountdown();
        }
    }

    private void CheckScreens()
    {
        var screens = MainScreens.Count(IsOpen);
        passesWithoutScreen = screens == 0 ? passesWithoutScreen + 1 : 0;
        if (screens > 1 || PopUps.Count(IsOpen) > 1)
            Fail("Two screens share a layer.");
        // A change of screen may leave a gap of up to half a second of passes; a single pass with
        // a main screen open starts the count again.
        if (passesWithoutScreen > Time.PassesPerSecond / 2)
            Fail("No screen has come.");
        // The shop is left out here, as it may lie over any main screen.
        if (IsOpen(Gift) && !IsOpen(Map) || (IsOpen(Pause) || IsOpen(Result)) && !IsOpen(Round))
            Fail("A pop-up lies over a screen that is not its own.");
        Seen.Add(Showing());
    }

    private void CheckCountdown()
    {
        var isCovered = IsOpen(Round) && (PopUps.Any(IsOpen) || IsOpen(Question) || Time.Stopped);
        double? left = isCovered ? game.View<GamePlayView>().SecondsLeft : null;
        // A comparison with null is false, so the first covered pass just records the time and the
        // second is the first to be checked. A rise is allowed.
        if (left > 0 && left < coveredAt)
            Fail("The countdown runs while the pictures are covered.");
        coveredAt = left;
    }

    private string Showing()
    {
        // The order is fixed, so one combination gives one text in Seen. A bare "SelectLevelView"
        // means that nothing listed lies over the map.
        var words = MainScreens.Concat(PopUps).Append(Question).Where(IsOpen).Select(id => $"{id}");
        if (IsOpen(Result))
            words = words.Append(game.View<GamePlayFinishView>().binding.WinEffect_SceneNode.Active ? "won" : "lost");
        return string.Join(' ', Time.Stopped ? words.Append("advert") : words);
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"{Time.Now:F3} [{Showing()}] {move}");
        if (lastMoves.Count > 12)
            lastMoves.Dequeue();
    }

    private void Fail(string what) =>
        Assert.Fail($"{Time.Now:F3} [{Showing()}] {what}\nThe last moves:\n{string.Join('\n', lastMoves)}");
}
