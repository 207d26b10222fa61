/*
 * Walks the login road at two window sizes and checks at each stop that the named controls lie
 * wholly on the screen. The one theory goes from the account box through the server list and the
 * class figures to the chosen class and its custom page, with Shot measuring at each stop. The
 * first steps are spelled out instead of calling LogInAs, which would run past the account screen
 * without a chance to measure it.
 */
namespace TwinTales.Client.Tests;

public sealed class LoginScreensTests : LoginRoad
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Every_screen_of_the_road_keeps_its_controls_on_the_screen(int width, int height)
    {
        Screen.Resize(width, height);
        Game.Wait(0.1);
        Game.Click("OnlineGame");
        Game.WaitInRealTime(() => Title.binding.NormalLogin_LayoutRect.Node.ActiveInScene);
        Shot($"login-account-{width}x{height}", "Account", "NormalLoginBtn", "BackBtn");
        Title.binding.Account_InputField.Value = "看风景的人";
        Game.Click("NormalLoginBtn");
        Game.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        Shot($"login-server-{width}x{height}", "SelectServerBtn", "EnterGameBtn", "Agreement");

        Game.Click("SelectServerBtn");
        Game.WaitFor<ServerListView>();
        Game.Wait(0.5);
        Shot($"login-serverlist-{width}x{height}", "CloseBtn", "ServerTabList");
        // The account is new: no heading stands over an empty list of its roles.
        Assert.False(Game.View<ServerListView>().binding.MineTitle_SceneNode.ActiveInScene);
        Game.Click("CloseBtn");
        Game.Wait(0.5);

        Enter();
        var figures = ClassFigures();
        Game.Wait(0.5);
        Shot($"login-classes-{width}x{height}", "ReturnBt");
        Tap(figures[2]);
        Game.Wait(0.5);
        Shot($"login-chosen-{width}x{height}", "ReturnBt", "NameInput", "NameRandom", "EnterGameBt", "Preset");
        Game.Click("CustomizeBt");
        Game.Wait(0.5);
        Shot($"login-custom-{width}x{height}", "CustomNode");
    }

    /// <summary>
    /// The picture is taken before the checks, so it is there to look at when one of them fails.
    /// Bounds are compared with a rectangle from zero to the screen size: at 1280x720 a control
    /// whose right edge lies at 1290 fails, and the message names its path.
    /// </summary>
    private void Shot(string name, params string[] shown)
    {
        Game.Screenshot(name);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var path in shown)
        {
            var bounds = Game.Find(path).Rect!.WorldBounds;
            Assert.True(screen.Contains(bounds), $"{path} at {bounds} leaves the screen {Screen.Size}");
        }
    }
}
