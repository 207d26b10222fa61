/*
 * Covers the ways back to the title: a second login elsewhere, a switch of account, leaving during
 * a reconnect, and a login that the server refuses. Each test takes LoginRoad's steps up to some
 * point and then breaks off through a raw socket, an event, a stopped server or a bad account id.
 * Afterwards the title must be open, with nothing left over from the session. Where something must
 * not happen, such as a reconnect, a long stretch of game time is run before looking.
 */
using System.Net.Sockets;
using CmdId;
using Google.Protobuf;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests;

public sealed class ReturnTests : LoginRoad
{
    [Fact]
    public void A_second_login_elsewhere_kicks_the_player_to_a_clean_title_with_box_566()
    {
        LogInAs("tt-kick");
        Enter();
        CreateRole("被踢的人");
        // Opened so that there is a view over the world for the kick to close.
        Game.Open(UIInfo.SettingView);
        Game.Wait(0.5);

        // The other device is only a socket that sends one framed login with the same OpenId. It
        // stays open until the test ends, so the checks run while the second login still holds its
        // connection.
        using var elsewhere = new TcpClient("127.0.0.1", Server.GamePort);
        var login = new Game.CW_UserLogin { OpenId = "tt-kick" }.ToByteArray();
        elsewhere.GetStream().Write(ScriptedPeer.Frame((int)MessageID.CwUserLogin, login));
        Game.WaitInRealTime(() => Game.IsOpen<OkCancelInfoUpView>());

        Assert.Contains("你的账号已在其他设备登录", EngineDriver.ShownTexts);
        Assert.True(Game.IsOpen<LoginView>());
        Assert.False(Game.IsOpen<SettingView>());
        Assert.False(GameConst.isInGame);
        Assert.False(GameNetworkManager.Instance.IsConnectedOrConnecting());
        // The notice and the closed socket come together; no reconnect logs the player in again.
        Game.Wait(10);
        Assert.False(GameNetworkManager.Instance.IsConnectedOrConnecting());
    }

    [Fact]
    public void Switching_account_leaves_no_view_of_the_world_and_shows_only_the_new_accounts_roles()
    {
        LogInAs("tt-first");
        Enter();
        CreateRole("第一个号");
        // The battle scene may come later than the entry. The test waits for it and keeps the
        // scene itself, so that it can still be looked for in Scenes.All after the switch.
        Game.WaitInRealTime(() => BattleSceneManager.Instance.BattleScene?.scene is not null);
        var stage = BattleSceneManager.Instance.BattleScene!.scene!;
        Game.Open(UIInfo.SettingView);
        Game.Wait(0.5);

        NotifyManager.Instance.Notify(EventEnum.E.SWITCH_ACCOUNT);
        Game.Wait(0.5);

        Assert.True(Game.IsOpen<LoginView>());
        Assert.False(Game.IsOpen<SettingView>());
        // Its lights would add to the backdrop's and wash out the next role screen.
        Assert.DoesNotContain(stage, Scenes.All);
        Assert.False(BattleManager.Instance.IsInBattle);
        Assert.True(Title.binding.NormalLogin_LayoutRect.Node.ActiveInScene);
        Title.binding.Account_InputField.Value = "tt-second";
        Game.Click("NormalLoginBtn");
        Game.WaitInRealTime(() => Title.binding.StartGameRoot_LayoutRect.Node.ActiveInScene);
        Enter();
        Assert.True(Game.IsOpen<CreateRoleView>());
        Assert.Empty(LoginManager.Instance.roleList!);
    }

    [Fact]
    public void Leaving_the_world_during_a_reconnect_stops_it_for_good()
    {
        LogInAs("tt-reconnect");
        Enter();
        CreateRole("断线的人");
        StopServer();
        // One logged attempt proves that the reconnect is under way when the account is switched.
        Game.WaitInRealTime(() => Attempts > 0);

        NotifyManager.Instance.Notify(EventEnum.E.SWITCH_ACCOUNT);
        // Read after the switch, so attempts made up to then do not matter; the 12 seconds that
        // follow must add none.
        var attempts = Attempts;
        Game.Wait(12);

        Assert.Equal(attempts, Attempts);
        Assert.True(Game.IsOpen<LoginView>());
        Assert.False(Game.IsOpen<OkCancelInfoUpView>());
        // The heartbeat may have been on its way as the server went.
        if (Game.LogLines.Any(line => line.Contains("发送包异常")))
            Game.ExpectError("发送包异常");
    }

    /// <summary>
    /// Counts over the whole log and so never goes back to zero within a run; compare two readings
    /// to see whether attempts go on.
    /// </summary>
    private int Attempts => Game.LogLines.Count(line => line.Contains("次重连"));

    [Fact]
    public void A_refused_login_goes_back_to_the_title_instead_of_leaving_the_loading_bar()
    {
        // The server refuses account ids that are longer than any account's.
        LogInAs(new string('x', 80));
        // These are Enter's clicks without its wait, because a refused login never reaches a role
        // view.
        Game.Click("Agreement");
        Game.Click("EnterGameBtn");
        // The title has to close before its return can be waited for. Without this wait the next
        // one would be met at once, by the title that is still open from before the login.
        Game.WaitInRealTime(() => !Game.IsOpen<LoginView>());

        Game.WaitInRealTime(() => Game.IsOpen<LoginView>());
        Game.WaitUntil(() => !Game.View<LoadingView>().binding.root_SceneNode.Active);
        Assert.False(GameConst.isInGame);
        Assert.False(GameNetworkManager.Instance.IsConnectedOrConnecting());
        Game.ExpectError("服务器返回错误码");
    }
}
