namespace TwinTales.Server.Tests;

public sealed class NameSpoofTests
{
    [Theory]
    [InlineData("甲\u200B乙")] // a zero-width space in the middle
    [InlineData("\u200B甲乙")] // and in front
    [InlineData("甲\u2060乙")] // a word joiner
    [InlineData("甲\u200D乙")] // a zero-width joiner
    [InlineData("\u202E乙甲")] // a right-to-left override
    [InlineData("甲\u2028乙")] // a line separator
    [InlineData("甲\u2029乙")] // a paragraph separator
    [InlineData("甲\u0378乙")] // a code point not yet assigned
    [InlineData("甲\uFEFF乙")] // a byte-order mark
    [InlineData("系统")] // the sender of the system's own lines
    [InlineData("系\u200B统")]
    public async Task ANameThatPassesForAnotherIsRefusedAndThePlainOneStaysTheOwners(string spoof)
    {
        await using var server = await TestServer.StartAsync();
        using var owner = server.Play("owner", "甲乙");
        using var spoofer = server.Connect();
        spoofer.LogIn("spoofer");

        spoofer.SendChecked(MessageID.CwCreateRole, TestClient.Creation("spoofer"), TestClient.Name(spoof));

        Assert.Equal(ErrorCode.EcRoleNameIllegal, spoofer.Expect(MessageID.WcOnError, WC_OnError.Parser).Ret);
        Assert.Empty(spoofer.Roles("spoofer").RoleList);
        Assert.Equal(ErrorCode.EcNone, owner.Sync().Result);
    }
}
