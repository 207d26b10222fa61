namespace TwinTales.Server.Tests.Social;

/// <summary>Players in the game on one real server, each with their own connection, and what they are told.</summary>
internal sealed class Party : IAsyncDisposable
{
    private Party(TestServer server, List<(TestClient Client, ulong Uid)> players)
    {
        Server = server;
        Players = players;
    }

    public TestServer Server { get; }
    public List<(TestClient Client, ulong Uid)> Players { get; }
    public Hub Hub => Server.Hub;

    public TestClient this[int index] => Players[index].Client;

    public ulong Uid(int index) => Players[index].Uid;

    /// <summary>Starts a server and brings in one player per name, each alone in a team of their own.</summary>
    public static async Task<Party> StartAsync(
        IReadOnlyList<string> names,
        Func<ServerOptions, ServerOptions>? tune = null
    )
    {
        var server = await TestServer.StartAsync(tune: tune);
        List<(TestClient, ulong)> players = [];
        foreach (var (name, index) in names.Select((name, index) => (name, index)))
            players.Add(Enter(server, $"player-{index}", name));
        return new(server, players);
    }

    public static (TestClient Client, ulong Uid) Enter(TestServer server, string openId, string name)
    {
        var client = server.Connect();
        var uid = client.LogIn(openId).CreateRole(openId, name);
        client.Enter(openId, uid);
        return (client, uid);
    }

    /// <summary>The team of a player as the server holds it.</summary>
    public World.Team TeamOf(int index) => Hub.Presence.Find(Uid(index))!.Team;

    /// <summary>
    /// Has the leader invite the player and the player accept, and reads up to what each is told: the whole team for
    /// the newcomer and the newcomer's card for each member already there.
    /// </summary>
    public void Recruit(int leader, int player)
    {
        this[leader].Send(MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = Uid(player) });
        this[leader].Expect(MessageID.WcTeamInvite, WC_TeamInvite.Parser);
        var invitation = this[player].Expect(MessageID.WcTeamInviteNotify, WC_TeamInviteNotify.Parser);
        var others = TeamOf(leader).Members.Where(member => member.Uid != Uid(player)).ToList();
        this[player]
            .Send(
                MessageID.CwTeamReplyInvite,
                new CW_TeamReplyInvite { TargetTeamId = invitation.TeamInfo.BaseInfo.TeamId, IsAccept = true }
            );
        this[player].Expect(MessageID.WcTeamInfo, WC_TeamInfo.Parser);
        foreach (var member in others)
            Players
                .Single(p => p.Uid == member.Uid)
                .Client.Expect(MessageID.WcTeamMemberJoinNotify, WC_TeamMemberJoinNotify.Parser);
    }

    /// <summary>Sends a request that must be refused, and gives the code it was refused with.</summary>
    public ErrorCode Refusal(int index, MessageID op, Google.Protobuf.IMessage request)
    {
        var error = this[index].Send(op, request, MessageID.WcOnError, WC_OnError.Parser);
        Assert.Equal((uint)op, error.CmdId);
        return error.Ret;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var (client, _) in Players)
            client.Dispose();
        await Server.DisposeAsync();
    }
}
