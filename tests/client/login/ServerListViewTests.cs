/*
 * Checks what the server list shows of a role that the account already has, on the page of recent
 * roles and on a group's page. The role is created first; then Restart and a second login with the
 * same account bring it back from the server. The expected badge and job level are taken from the
 * client's own role record.
 */
namespace TwinTales.Client.Tests;

public sealed class ServerListViewTests : LoginRoad
{
    /// <summary>
    /// Nodes of the same name, such as RoleLv, occur in both kinds of cell, so the cell's name in
    /// the path tells them apart. Returns the first active match, or null if none shows.
    /// </summary>
    private static SceneNode? Shown(string cell, string node) =>
        Scenes.Nodes.FirstOrDefault(found =>
            found.ActiveInScene && found.Name == node && found.Path.Contains(cell, StringComparison.Ordinal)
        );

    [Fact]
    public void A_server_with_the_accounts_role_shows_its_job_level_and_badge_and_the_recent_role_its_level()
    {
        LogInAs("tt-badge");
        Enter();
        CreateRole("晨风", figure: 2);
        Restart();
        LogInAs("tt-badge");
        var role = LoginManager.Instance.serverRoleLatelyList!.Values.Single();
        Assert.True(role.job_type > 0);
        // Job type 3 would give ui_common_zhiye_3. Only the end of the sprite's path is compared,
        // so its folder does not matter.
        var badge = $"ui_common_zhiye_{role.job_type}";

        Game.Click("SelectServerBtn");
        var view = Game.WaitFor<ServerListView>();
        Game.Wait(0.5);
        // The recent roles come first: the card gives the role's level and its job's badge.
        Assert.Equal(LoginManager.Instance.latelyId, view.CurServerTabInfo);
        Assert.Equal("Lv.1", Shown("ServerListViewMyRoleSubView", "RoleLv")!.Get<Text>()!.Value);
        Assert.EndsWith(badge, Shown("ServerListViewMyRoleSubView", "RoleJob")!.Get<Image>()!.Sprite!.Path);

        view.OnTabClick(1);
        Game.Wait(0.5);
        Game.Screenshot("ServerListView-group");
        // On the group's page the cell gives the job's own level, a bare number.
        Assert.Equal(
            role.job_lv.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Shown("ServerListViewServerSubView", "RoleLv")!.Get<Text>()!.Value
        );
        Assert.EndsWith(badge, Shown("ServerListViewServerSubView", "RoleJob")!.Get<Image>()!.Sprite!.Path);
    }
}
