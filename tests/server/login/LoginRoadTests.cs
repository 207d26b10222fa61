/*
 * Follows an account through the login against a running server: login, role list, role creation
 * and entering the game. The tests cover a first visit, a return after a restart on the same data
 * folder, and a second login that displaces the first. They act through TestClient, whose helpers
 * already check the result codes of login and creation, so the assertions here are about order and
 * content.
 */
namespace TwinTales.Server.Tests;

public sealed class LoginRoadTests
{
    [Fact]
    public async Task ANewAccountMakesARoleAndEntersInTheOrderTheClientExpects()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Connect();
        var login = client.Send(
            MessageID.CwUserLogin,
            new CW_UserLogin { OpenId = "new-player" },
            MessageID.WcUserLogin,
            WC_UserLogin.Parser
        );
        Assert.Equal("new-player", login.OpenId);
        // An account without roles gets an empty list and no error code, which is what leads a
        // client on to creation.
        var empty = client.Roles("new-player");
        Assert.Equal(ErrorCode.EcNone, empty.Ret);
        Assert.Empty(empty.RoleList);

        var uid = client.CreateRole("new-player", "小红");
        var (order, data, team) = client.Enter("new-player", uid);

        // Enter reads up to and including WcSyncDataOverNotify, so this list is the whole
        // transfer; an extra, missing or moved frame fails it.
        Assert.Equal(
            [
                MessageID.WcSyncDataNotify,
                MessageID.WcRuntimeConfigNotify,
                MessageID.WcPlayerDataNotify,
                MessageID.WcTeamInfo,
                MessageID.WcDungeonProgressNotify,
                MessageID.WcSyncDataOverNotify,
            ],
            order
        );
        // The uid from the creation reply must be the one the player's data carries.
        Assert.Equal(uid, data.GeneralInfo.Uid);
        Assert.Equal("小红", data.GeneralInfo.Name);
        Assert.Equal(1u, data.GeneralInfo.Lv);
        Assert.Contains((uint)PropertyType.PropertyHp, data.GeneralInfo.PropertyList.Base.Keys);
        // The first point of the first area of the fixture's tables.
        Assert.Equal((1u, 1u), (data.DungeonInfo.MaxPassDungeonId, data.DungeonInfo.MaxPassProgressId));
        // Option positions count on from the class's own look: two styles and a colour after hair 2021 is 2042, one
        // eye after 2101 is 2102.
        // The class's body, helmet and sword come from its own figure.
        Assert.Equal(
            new AvatarInfo
            {
                BodyUp = 1001,
                HairStyle = 2042,
                Eye = 2102,
                Mouth = 2201,
                Helmet = 2401,
                RightWeapon = 2301,
            },
            data.GeneralInfo.Avatar
        );
        // Even a player alone has a team: it has an id of its own, stands at the same first point
        // as the player's progress, and holds the player as its leader.
        Assert.NotEqual(0ul, team.BaseInfo.TeamId);
        Assert.Equal(eTeamStatus.TeamStatusHook, team.BaseInfo.Status);
        Assert.Equal((1u, 1u), (team.BaseInfo.DungeonId, team.BaseInfo.Progress));
        Assert.NotNull(team.TeamExtend);
        var member = Assert.Single(team.MemberList);
        Assert.Equal((uid, eTeamMemberPost.TeamMemberPostLeader), (member.Uid, member.Post));
        Assert.Equal(1001u, member.Avatar.BodyUp);
    }

    [Fact]
    public async Task AReturningAccountFindsItsRoleAfterARestart()
    {
        var folder = TestServer.NewDataFolder();
        ulong uid;
        // The block disposes the client and then the first server, so the database is closed
        // before the second server opens the same folder.
        await using (var first = await TestServer.StartAsync(folder))
        {
            using var client = first.Connect();
            uid = client.LogIn("returning").CreateRole("returning", "阿明");
        }
        await using var second = await TestServer.StartAsync(folder);
        using var again = second.Connect();
        var role = Assert.Single(again.LogIn("returning").Roles("returning").RoleList);
        Assert.Equal((uid, "阿明", 1u, 1u), (role.Uid, role.Name, role.Level, role.ServerId));
        // The list shows the resolved model, 2021 + 2 × 10 + 1 = 2042, and not the chosen position
        // 2, so the look comes through the restart as it was at entry.
        Assert.Equal(2042u, role.Avatar.HairStyle);
        // Roles belong to their server: another server of the list shows none.
        Assert.Empty(again.Roles("returning", server: 2).RoleList);
        // The uid given before the restart still opens the same role.
        Assert.Equal(uid, again.Enter("returning", uid).Data.GeneralInfo.Uid);
    }

    [Fact]
    public async Task ASecondLoginSendsTheOlderConnectionAway()
    {
        await using var server = await TestServer.StartAsync();
        // Play leaves the older connection inside the game, so it is a playing client that gets
        // sent away and not one merely logged in.
        using var older = server.Play("twice", "双子");
        using var newer = server.Connect();
        newer.LogIn("twice");

        // Expect passes over any game frames still queued ahead of the kick.
        var kick = older.Expect(MessageID.WcPlayerKickOutNotify, WC_PlayerKickOutNotify.Parser);
        Assert.Equal((ErrorCode.EcNone, KickOutType.RepeatLogin), (kick.Ret, kick.KickOutType));
        // Null means that the connection was closed with no further frame, so the kick is the last
        // thing the older client hears.
        Assert.Null(older.Read());
        // The newer connection plays on with the same role.
        var uid = Assert.Single(newer.Roles("twice").RoleList).Uid;
        // Entering with the role's uid shows that the older connection's end did not take the
        // account's session from the newer one.
        Assert.Equal(uid, newer.Enter("twice", uid).Data.GeneralInfo.Uid);
    }
}
