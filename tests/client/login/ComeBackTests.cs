/*
 * Follows players who return to the game through the real server: after a restart, after switching
 * accounts and after the server was down. The helpers inherited from LoginRoad carry out the usual
 * steps, and the tests check the managers and open views in between. Loading and network steps are
 * awaited in real time, screen changes in game time.
 */
namespace TwinTales.Client.Tests;

public sealed class ComeBackTests : LoginRoad
{
    // A space and a '#' would cut the address of the recent roles if the account were not encoded.
    private const string Account = "旅人 #1";

    [Fact]
    public void After_a_restart_the_role_stands_on_the_backdrop_and_a_second_role_can_be_switched_to()
    {
        LogInAs(Account);
        Enter();
        CreateRole("晨风");
        Restart();

        LogInAs(Account);
        Assert.Equal(LoginManager.Instance.lastServerData, LoginManager.Instance.CurSelectServer);
        // Needed beside the equality, which two nulls would also satisfy.
        Assert.NotNull(LoginManager.Instance.lastServerData);
        Enter();
        Assert.True(Game.IsOpen<SelectRoleView>());
        Game.WaitInRealTime(() => Figures().Count == 1);
        Assert.Equal("晨风", Game.View<SelectRoleView>().binding.RoleInfoName_Text.Value);

        Game.WaitUntil(() => !Game.View<LoadingView>().binding.root_SceneNode.Active);
        Game.Click("RoleListAddBt");
        Game.WaitFor<CreateRoleView>();
        CreateRole("暮雪");

        NotifyManager.Instance.Notify(EventEnum.E.SWITCH_ACCOUNT);
        Game.Wait(0.5);
        // The idle battle of the role just entered had the loading bar up; the switch sends it on to its end.
        Game.WaitUntil(() => !Game.View<LoadingView>().binding.root_SceneNode.Active);
        Game.Click("NormalLoginBtn");
        Game.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        Enter();
        // Each list replaces the last: two roles, not three.
        Assert.Equal(["晨风", "暮雪"], LoginManager.Instance.roleList!.Select(role => role.Name).Order());
        var select = Game.View<SelectRoleView>();
        // Takes whichever role is not selected yet, so the test does not depend on the order in
        // which the server lists them.
        var other = LoginManager.Instance.roleList!.First(role => role != select.CurrSelectRole);
        select.SelectOneMyRole(other);
        // Waits until the previous figure and its avatar record are both gone, so that only the
        // new selection remains.
        Game.WaitInRealTime(() => Figures().Count == 1 && AvatarManager.Instance.Records.Count == 1);
        Assert.Equal(other.Name, select.binding.RoleInfoName_Text.Value);

        Game.WaitUntil(() => !Game.View<LoadingView>().binding.root_SceneNode.Active);
        Game.Click("EnterGameBt");
        AwaitEntered();
        Assert.Equal(other.Uid, RoleManager.Instance.PlayerData!.GeneralInfo.Uid);
    }

    [Fact]
    public void With_the_server_stopped_the_login_says_so_and_goes_back_and_works_once_it_is_started_again()
    {
        // The ports are noted before the stop because the server list already written for the game
        // contains the web port; a restart on other free ports would not be found.
        var (gamePort, webPort) = (Server.GamePort, Server.WebPort);
        LogInAs("tt-stop");
        // The account is logged in while the server still runs, so the failure falls on entering
        // the game.
        StopServer();

        // These clicks are made directly because the connection is expected to fail here.
        Game.Click("Agreement");
        Game.Click("EnterGameBtn");
        Game.WaitInRealTime(() => EngineDriver.ShownTexts.Contains("连接服务器失败，请稍后再试"));
        Game.WaitInRealTime(() => Game.IsOpen<LoginView>());
        Game.WaitUntil(() => !Game.View<LoadingView>().binding.root_SceneNode.Active);

        StartServerAgain(gamePort, webPort);
        LogInAs("tt-stop");
        Enter();
        // The account has no role yet, so a successful entry leads to role creation.
        Assert.True(Game.IsOpen<CreateRoleView>());
    }
}
