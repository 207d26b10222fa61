/*
 * Takes the login road from the title into the game against a local server: once straight through
 * with a new account, once halting at the name field to try names that the client or the server
 * turns down. Both classes borrow their steps from LoginRoad. LogInAs ends with the chosen server
 * on show, Enter ends at a role view, and ClassFigures, Tap and AwaitEntered cover the backdrop
 * and the entry. The order is fixed, since each step waits for the screen that the next one clicks
 * on.
 */
using TwinTales.Client.Framework.Config;
using static Common.CommonEnum;

namespace TwinTales.Client.Tests;

public sealed class LoginRoadTests : LoginRoad
{
    [Fact]
    public void A_new_account_creates_a_role_on_the_backdrop_and_enters_the_game()
    {
        LogInAs("新玩家一号");
        Enter();
        Assert.True(Game.IsOpen<CreateRoleView>());

        CreateRole("林间小刀");

        var player = RoleManager.Instance.PlayerData!.GeneralInfo;
        Assert.Equal("林间小刀", player.Name);
        // The uid is also left in the temporary store under this key, and it has to match the one
        // in the player data.
        Assert.Equal(
            player.Uid,
            TemporaryDataManager.Instance.Find<ulong>(TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE)
        );
        Assert.False(Game.IsOpen<CreateRoleView>());
        Assert.False(LoginSceneManager.Instance.IsShown);
        Assert.Contains(Game.LogLines, line => line.Contains("PlayerInitEnd"));
        // The account id is the credential: it crosses the wire, never the log.
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("新玩家一号"));
    }
}

public sealed class RoleNameTests : LoginRoad
{
    private const string RefusedName = "这个角色名不能使用，请换一个";

    [Fact]
    public void The_name_is_drawn_from_the_pools_checked_before_sending_and_refused_names_keep_the_view()
    {
        LogInAs("tt-names");
        Enter();
        Tap(ClassFigures()[1]);
        var view = Game.View<CreateRoleView>();
        var field = view.binding.NameInput_InputField;
        var pools = TableData.GetNameRandomConfigById(1)!;

        Game.Click("NameRandom");
        // A drawn name is one character of last_name followed by one of first_name. The last
        // element of each pool is left out of the comparison, so a name that used it would fail
        // here.
        Assert.Equal(2, field.Value.Length);
        Assert.Contains(field.Value[0], pools.last_name![..^1]);
        Assert.Contains(field.Value[1], pools.first_name![..^1]);

        // The two arrays pair up by position: the empty name goes with the first text, the leading
        // digit with the second and the @ with the third.
        string[] refused = ["", "9号", "小@王"];
        string[] said = ["请给角色起个名字", "名字不能以数字开头", "名字里不能有特殊符号"];
        foreach (var (name, text) in refused.Zip(said))
        {
            field.Value = name;
            Game.Click("EnterGameBt");
            Game.WaitForText(text);
        }
        // Seven Chinese characters fill the 21 bytes; the eighth does not fit.
        Assert.True(field.Accepts!("一二三四五六", 6, new System.Text.Rune('七')));
        Assert.False(field.Accepts!("一二三四五六七", 7, new System.Text.Rune('八')));

        // A leading space passes the screen's checks but not the server's; the player stays to mend it.
        field.Value = " 林间";
        Game.Click("EnterGameBt");
        Game.WaitInRealTime(() => EngineDriver.ShownTexts.Contains(RefusedName));
        Assert.True(Game.IsOpen<CreateRoleView>());
        Game.ExpectError("服务器返回错误码");

        // The same name without its space goes through on the view that stayed open. CreateRole is
        // not used, because the figure has already been tapped.
        field.Value = "林间";
        Game.Click("EnterGameBt");
        AwaitEntered();
    }
}
