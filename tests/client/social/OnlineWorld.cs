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
    protected int GamePort => server.GamePort;
    protected int WebPort => server.WebPort;

    /// <summary>The server's clock, which a test may move on past its cooldowns.</summary>
    protected SkewedClock ServerClock { get; } = new();
    protected GameDriver Driver { get; private set; }
    protected static ulong MyUid => RoleManager.Instance.PlayerData!.GeneralInfo.Uid;

    protected static TeamManager Teams => TeamManager.Instance;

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

    /// <summary>
    /// Takes the game down its own login road, as a player who types the account and picks this server: the game
    /// connects, logs in and asks for the roles by itself; the test only creates or picks the role. Then it waits for
    /// the player's data and the team.
    /// </summary>
    /// <param name="port">Another way to the server than its own port, such as a relay.</param>
    protected void EnterGame(string openId = "me", string name = "小明", bool create = true, int? port = null)
    {
        var login = LoginManager.Instance;
        GameConst.openID = openId;
        login.CurSelectServer = new()
        {
            id = 1,
            ip1 = "127.0.0.1",
            port1 = port ?? server.GamePort,
        };
        login.ConnectLoginServer();
        Driver.WaitInRealTime(() => login.roleList is not null);
        if (create)
            login.SendCreateRole(1, name, Creation(openId).Avatar);
        else
            login.EnterGame(openId, login.roleList![0].Uid, 1);
        Driver.WaitInRealTime(() => login.uid != 0 && TeamManager.Instance.GetIsPlayerHaveTeam());
        // The team starts the idle battle behind a loading bar, which takes every click until it has run out; that
        // takes game time, so time runs until the player could play, and stops again.
        Time.Stopped = false;
        Driver.WaitInRealTime(() => !Driver.View<LoadingView>().binding.root_SceneNode.Active);
        Time.Stopped = true;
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

    /// <summary>Invites the player into my team, has it accept, and waits until my roster shows it.</summary>
    private protected void JoinMyTeam(RemotePlayer player)
    {
        var count = Teams.GetTeamMemberInfo().Count;
        Teams.SendTeamInvite(player.Uid);
        var invitation = player.Expect(MessageID.WcTeamInviteNotify, WC_TeamInviteNotify.Parser);
        player.Send(
            MessageID.CwTeamReplyInvite,
            new CW_TeamReplyInvite { TargetTeamId = invitation.TeamInfo.BaseInfo.TeamId, IsAccept = true }
        );
        Until(() => Teams.GetTeamMemberInfo().Count == count + 1);
    }

    private static GameDriver Start(TestHost host)
    {
        var driver = new GameDriver(host);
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
