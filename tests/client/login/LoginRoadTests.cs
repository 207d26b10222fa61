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
        Assert.Equal(
            player.Uid,
            TemporaryDataManager.Instance.Find<ulong>(TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE)
        );
        Assert.False(Game.IsOpen<CreateRoleView>());
        Assert.False(LoginSceneManager.Instance.IsShown);
        Assert.Contains(Game.LogLines, line => line.Contains("PlayerInitEnd"));
    }
}
