/*
 * Runs the client's login sequence against a real server started in the same process. The
 * constructor writes a role into a temporary database, starts the server on that folder and points
 * the client at its port. The test then sends login, role list, enter game and system time
 * requests, waiting for an answer to each before sending the next. Listeners collect the replies
 * in lists, and one more list collects every server error code, which must stay empty.
 */
using Google.Protobuf;
using TwinTales.Server;
using TwinTales.Server.Data;
using static CTools.EventEnum.E;

namespace TwinTales.Client.Tests;

/// <summary>The game's own network client against the server that ships with the game, on real loopback sockets.</summary>
public sealed class LocalServerTests : Base, IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("twintales-local-").FullName;
    private readonly GameServer server;
    private readonly List<int> errors;

    public LocalServerTests()
    {
        IsActivity = true;
        // The role is written and the database closed before the server starts on the same folder.
        Uid = MakeRole(data);
        // Port 0 leaves the choice of a free port to the system, so the real one is read from the
        // server afterwards. A constructor cannot await, hence the blocking wait.
        server = GameServer
            .StartAsync(
                new ServerOptions
                {
                    GamePort = 0,
                    WebPort = 0,
                    DataFolder = data,
                    ContentFolder = TestHost.BuiltContent,
                },
                _ => { }
            )
            .GetAwaiter()
            .GetResult();
        NetConst.LOGIN_PORT = server.GamePort;
        errors = Heard<int>(CoreEventEnum.E.NETWORK_SERVER_ERROR);
    }

    private ulong Uid { get; }
    private GameDriver Driver { get; } = new();
    private static GameNetworkManager Network => GameNetworkManager.Instance;

    [Fact]
    public void A_returning_player_logs_in_enters_and_hears_every_reply_as_a_success()
    {
        // The lists are registered before the connection opens, so that no reply can arrive
        // unheard.
        var logins = Heard<Game.WC_UserLogin>(LOGIN_RESPONSE);
        var roles = Heard<Game.WC_RoleList>(ROLE_LIST_RESPONSE);
        var players = Heard<Game.WC_PlayerDataNotify>(ROLE_INFO_RESPONSE);
        var teams = Heard<Game.WC_TeamInfo>(WC_TEAM_INFO);
        var overs = Heard<Game.WC_SyncDataOverNotify>(EventEnum.E.WC_Sync_Data_Over_Notify);
        var times = Heard<Game.WC_SystemTime>(WC_SYSTEMTIME);
        Network.ConnectLoginServer();
        Driver.WaitInRealTime(Network.IsConnected);

        Send(Network.GetClientPacket<CW_User_Login>(CmdId.MessageID.CwUserLogin)!.SetData("returning"));
        Driver.WaitInRealTime(() => logins.Count > 0);
        Send(Network.GetClientPacket<CW_Role_List>(CmdId.MessageID.CwRoleList)!.SetData("returning", 1));
        Driver.WaitInRealTime(() => roles.Count > 0);
        // The account owns just the role that MakeRole wrote, so the list must hold that one Uid.
        Assert.Equal(Uid, Assert.Single(roles[0].RoleList).Uid);
        Send(Network.GetClientPacket<CW_EnterGame>(CmdId.MessageID.CwEnterGame)!.SetData("returning", Uid, 1));
        // The end-of-sync message marks the end of what entering the game sends. The player and
        // team messages are not waited for separately, only checked at the end.
        Driver.WaitInRealTime(() => overs.Count > 0);
        Send(Network.GetClientPacket<CW_SystemTime>(CmdId.MessageID.CwSystemTime)!.SetData(Uid));
        Driver.WaitInRealTime(() => times.Count > 0);

        Assert.Equal(Uid, Assert.Single(players).PlayerData.GeneralInfo.Uid);
        var team = Assert.Single(teams).TeamInfo;
        Assert.Equal((Uid, Common.eTeamStatus.TeamStatusHook), (team.MemberList[0].Uid, team.BaseInfo.Status));
        Assert.Empty(errors);
    }

    private static void Send(AbstractClientPacket packet) => Network.Send(packet);

    /// <summary>
    /// The returned list is live: it grows as events arrive during the driver's passes, so callers
    /// can poll its Count.
    /// </summary>
    private List<T> Heard<T>(EventKey key)
    {
        List<T> payloads = [];
        NotifyManager.Instance.RegistNotify<T>(key, payloads.Add, this);
        return payloads;
    }

    private static ulong MakeRole(string folder)
    {
        using var database = Database.Open(folder);
        // The account name and server number must match those in the test's requests, or the role
        // would not be found.
        database.TouchAccount("returning", 1);
        var role = new RoleRecord
        {
            OpenId = "returning",
            ServerId = 1,
            ConfigId = 1,
            Job = 1,
            Name = "归来",
            Avatar = new() { BodyUp = 1001 },
            DungeonId = 1,
            ProgressId = 1,
        };
        Assert.True(database.TryCreateRole(role));
        // The Uid is not set above, so it is read only after the role has been created.
        return role.Uid;
    }

    public void Dispose()
    {
        // The client side goes first, so it does not see its server vanish while it is still
        // running.
        Driver.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
