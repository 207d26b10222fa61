using System.Net;

namespace TwinTales.Server.Tests;

public sealed class FullDiskTests
{
    [Fact]
    public async Task AFullDiskRefusesWhatItCannotKeepWithACodeAndOneLogLine()
    {
        await using var server = await TestServer.StartAsync();
        using var player = server.Play("player", "玩家");
        server.Hub.Database.HoldToPresentSize();

        // New accounts fill what room the last page had, then are refused with the code the title shows.
        var made = 0;
        while (made < 1000 && FloodTests.TryNew(server, $"newcomer{made}", IPAddress.Loopback))
            made++;
        Assert.InRange(made, 0, 999);
        for (var i = 0; i < 10; i++)
            Assert.False(FloodTests.TryNew(server, $"late{i}", IPAddress.Loopback));

        Assert.Single(server.Log.Lines, line => line.Contains("disk is full", StringComparison.Ordinal));
        Assert.DoesNotContain(server.Log.Lines, line => line.Contains("   at ", StringComparison.Ordinal));
        // What is kept already can still be read, and the player in the game plays on.
        Assert.Single(server.Hub.Database.RolesOf("player"));
        Assert.Equal(ErrorCode.EcNone, player.Sync().Result);
    }
}
