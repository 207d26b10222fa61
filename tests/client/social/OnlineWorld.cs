using System.Net;
using CmdId;
using Game;
using Google.Protobuf;
using Structs;
using TwinTales.Server;

namespace TwinTales.Client.Tests.Social;

/// <summary>
/// The real game logged in to a real server in this process, on free loopback ports, beside other players on bare
/// connections. Sockets take real time; the game's own time stays stopped unless a test lets it run.
/// </summary>
public abstract class OnlineWorld : Base, IDisposable
{
    private readonly GameServer server;
    private readonly List<RemotePlayer> others = [];
    private int players;

    protected OnlineWorld(TestHost? host = null)
    {
        IsActivity = true;
        Host = host ?? new TestHost();
        server = GameServer
            .StartAsync(
                new ServerOptions
                {
                    Listen = IPAddress.Loopback,
                    GamePort = 0,
                    WebPort = 0,
                    DataFolder = Directory.CreateTempSubdirectory("twintales-server-").FullName,
                    ContentFolder = TestHost.BuiltContent,
                    GmAccounts = new HashSet<string> { "gm" },
                    Clock = ServerClock,
                }
            )
            .GetAwaiter()
            .GetResult();
        Driver = Start(Host);
    }

    protected TestHost Host { get; }

    /// <summary>The server's clock, which a test may move on past its cooldowns.</summary>
    protected SkewedClock ServerClock { get; } = new();
    protected GameDriver Driver { get; private set; }
    protected static GameNetworkManager Network => GameNetworkManager.Instance;
    protected static ulong MyUid => RoleManager.Instance.PlayerData!.GeneralInfo.Uid;

    public static CW_CreateRole Creation(string openId) =>
        new()
        {
            RoleId = 1,
            OpenId = openId,
            ServerId = 1,
            Avatar = new AvatarInfo
            {
                BodyUp = 1001,
                HairStyle = 2,
                HairColor = 1,
                Eye = 1,
            },
        };

    public static TextInfo Name(string name) => new() { CheckType = UICCheckType.UicCheckName, Text = name };

    public void Dispose()
    {
        foreach (var other in others)
            other.Dispose();
        Driver.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        GC.SuppressFinalize(this);
    }

    /// <summary>Another player, alone in a team of their own.</summary>
    private protected RemotePlayer Other(string name)
    {
        var player = RemotePlayer.Enter(server.GamePort, $"other-{++players}", name);
        others.Add(player);
        return player;
    }

    /// <summary>Logs the game in and brings its role into the game, as the login road does, and waits for its team.</summary>
    protected void EnterGame(string openId = "me", string name = "小明", bool create = true)
    {
        NetConst.LOGIN_HOST = "127.0.0.1";
        NetConst.LOGIN_PORT = server.GamePort;
        Network.ConnectLoginServer();
        Driver.WaitInRealTime(Network.IsConnected);
        Network.Send(Network.GetClientPacket<CW_User_Login>(MessageID.CwUserLogin)!.SetData(openId));
        Next<WC_UserLogin>(EventEnum.E.LOGIN_RESPONSE);
        var uid = create ? CreateRole(openId, name) : ExistingRole(openId);
        Network.Send(Network.GetClientPacket<CW_EnterGame>(MessageID.CwEnterGame)!.SetData(openId, uid, 1));
        RoleManager.Instance.PlayerData = Next<Game.WC_PlayerDataNotify>(EventEnum.E.ROLE_INFO_RESPONSE).PlayerData;
        Driver.WaitInRealTime(TeamManager.Instance.GetIsPlayerHaveTeam);
    }

    /// <summary>Starts the game again on the same machine, as a player who closes it and opens it again.</summary>
    protected void Restart()
    {
        Driver.Dispose();
        Driver = Start(new TestHost(dataFolder: Host.DataFolder));
    }

    /// <summary>Waits in real time for the next time the event is raised, and gives its payload.</summary>
    protected T Next<T>(EventKey key)
    {
        List<T> heard = [];
        NotifyManager.Instance.RegistNotify<T>(key, heard.Add, this);
        Driver.WaitInRealTime(() => heard.Count > 0);
        NotifyManager.Instance.RemoveNotify<T>(key, heard.Add);
        return heard[0];
    }

    /// <summary>Runs the game until the condition holds, in real time, since the server answers over sockets.</summary>
    protected void Until(Func<bool> condition) => Driver.WaitInRealTime(condition);

    private ulong CreateRole(string openId, string name)
    {
        UICCheckManager.Instance.SendUic([Name(name)], (uint)MessageID.CwCreateRole, Creation(openId).ToByteString());
        return Next<WC_CreateRole>(EventEnum.E.CREATE_ROLE_FINISH).Uid;
    }

    private ulong ExistingRole(string openId)
    {
        Network.Send(Network.GetClientPacket<CW_Role_List>(MessageID.CwRoleList)!.SetData(openId, 1));
        return Next<Game.WC_RoleList>(EventEnum.E.ROLE_LIST_RESPONSE).RoleList[0].Uid;
    }

    private static GameDriver Start(TestHost host)
    {
        var driver = new GameDriver(host);
        // The login answers every connect with its own requests; these tests log in for themselves.
        LoginManager.Instance.RecoverManager();
        // Sockets take real time. With game time stopped, the timers tick only when a test lets them.
        Time.Stopped = true;
        return driver;
    }
}

/// <summary>The machine's clock, put forward by as much as a test likes.</summary>
public sealed class SkewedClock : TimeProvider
{
    public TimeSpan Skew { get; set; }

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Skew;
}
