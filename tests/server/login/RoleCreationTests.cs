/*
 * Sends role creation requests to a running test server and checks the code that comes back, for
 * names, for the other fields of the request and for the number of roles. The tests go through the
 * Create helper, which returns the code of a success and of a refusal alike. Where a test needs a
 * role to exist already, TestClient.CreateRole makes it first.
 */
namespace TwinTales.Server.Tests;

public sealed class RoleCreationTests
{
    /// <summary>
    /// The last row marks the length limit from below: seven Chinese characters pass and eight are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("9lives", ErrorCode.EcRoleNameIllegal)]
    [InlineData(" padded", ErrorCode.EcRoleNameIllegal)]
    [InlineData("a@b", ErrorCode.EcRoleNameIllegal)]
    [InlineData("", ErrorCode.EcRoleNameIllegal)]
    [InlineData("八个汉字的名字啊", ErrorCode.EcRoleNameIllegal)]
    [InlineData("taken", ErrorCode.EcNicknameOccupied)]
    [InlineData("七个汉字的名字", ErrorCode.EcNone)]
    public async Task NamesAreCheckedAsTheCreationScreenChecksThem(string name, ErrorCode expected)
    {
        await using var server = await TestServer.StartAsync();
        using var other = server.Connect();
        // The name is taken by another account, so the check has to reach across accounts.
        other.LogIn("someone").CreateRole("someone", "taken");
        using var client = server.Connect();
        client.LogIn("namer");

        Assert.Equal(expected, Create(client, TestClient.Creation("namer"), TestClient.Name(name)));
    }

    [Fact]
    public async Task ARequestThatIsNotTheAccountsOwnOrNotOfferedIsRefused()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Connect();
        client.LogIn("careful");
        var name = TestClient.Name("好名字");

        Assert.Equal(ErrorCode.EcIllegalRequest, Create(client, TestClient.Creation("someone-else"), name));
        Assert.Equal(ErrorCode.EcIllegalParameter, Create(client, TestClient.Creation("careful", server: 7), name));
        // Class 9 is in the table but not offered on the creation screen.
        Assert.Equal(
            ErrorCode.EcIllegalParameter,
            Create(client, new CW_CreateRole(TestClient.Creation("careful")) { RoleId = 9 }, name)
        );
        // The request is valid but for this one field, so the refusal can only come from the hair
        // style.
        var badLook = TestClient.Creation("careful");
        badLook.Avatar.HairStyle = 4;
        Assert.Equal(ErrorCode.EcIllegalParameter, Create(client, badLook, name));
        // With no text passed along, the request carries no name at all, and the answer is the one
        // for an illegal name.
        Assert.Equal(ErrorCode.EcRoleNameIllegal, Create(client, TestClient.Creation("careful")));
        // Must stand before the loop below: it shows that none of the refusals left a role behind.
        Assert.Empty(client.Roles("careful").RoleList);

        // Makes four roles, 角色a to 角色d, which fill the account, so a fifth meets the limit even
        // with a good name.
        for (var i = 0; i < 4; i++)
            client.CreateRole("careful", $"角色{(char)('a' + i)}");
        Assert.Equal(
            ErrorCode.EcRoleCountLimit,
            Create(client, TestClient.Creation("careful"), TestClient.Name("第五个"))
        );
    }

    /// <returns>The code of the reply: the creation's own, or the refusal's.</returns>
    private static ErrorCode Create(TestClient client, CW_CreateRole request, params TextInfo[] texts)
    {
        client.SendChecked(MessageID.CwCreateRole, request, texts);
        // Frames of other kinds are skipped until one of the two replies comes; a connection that
        // closes first ends the loop and throws.
        while (client.Read() is { } frame)
        {
            if (frame.MsgId == (uint)MessageID.WcCreateRole)
                return WC_CreateRole.Parser.ParseFrom(frame.Data).Ret;
            if (frame.MsgId == (uint)MessageID.WcOnError)
                return WC_OnError.Parser.ParseFrom(frame.Data).Ret;
        }
        throw new InvalidOperationException("closed");
    }
}
