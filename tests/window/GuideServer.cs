using System.Net;
using CManager;
using CView;
using TwinTales.Server;

namespace TwinTales.WindowChecks;

/// <summary>
/// The guides' own server, on free loopback ports, with the same players as the windows' server: each window's guide
/// plays its player there, and the other window's player is there too, as a guide or as a twin.
/// </summary>
internal sealed class GuideServer : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("twintales-guide-").FullName;
    private readonly GameServer server;
    private TestHost? host;

    public GuideServer()
    {
        var options = new ServerOptions
        {
            Listen = IPAddress.Loopback,
            GamePort = 0,
            WebPort = 0,
            DataFolder = folder,
            ContentFolder = TestHost.BuiltContent,
        };
        server = GameServer.StartAsync(options, logs => { }).GetAwaiter().GetResult();
    }

    public int GamePort => server.GamePort;

    /// <summary>A new guide at the title, whose server list names this server alone.</summary>
    /// <param name="dataFolder">The guide's own data folder, for a guide that comes back as the player does.</param>
    /// <remarks>The game's managers are static, so there is one guide at a time: the last one must be disposed.</remarks>
    public GameDriver Start(string? dataFolder = null)
    {
        host?.Dispose();
        host = new TestHost(dataFolder: dataFolder);
        var site = "http://127.0.0.1:" + server.WebPort;
        host.SetContent(
            "server_list.txt",
            $"{{\"2\":{{\"id\":2,\"name\":\"本机\",\"server_list_url\":\"{site}/server_list\",\"play_url\":\"{site}/roles/\"}}}}"
        );
        return new GameDriver(host);
    }

    /// <summary>A new guide in the game with the account's role, once its idle battle's loading bar has run out.</summary>
    public GameDriver Enter(string openId)
    {
        var guide = ChooseRole(openId);
        var login = LoginManager.Instance;
        login.EnterGame(openId, login.roleList![0].Uid, 1);
        guide.WaitInRealTime(() => login.uid != 0 && TeamManager.Instance.GetIsPlayerHaveTeam());
        guide.WaitInRealTime(() => !guide.View<LoadingView>().binding.root_SceneNode.Active);
        return guide;
    }

    /// <summary>A new guide logged in with the account, at the choice of its roles.</summary>
    public GameDriver ChooseRole(string openId)
    {
        var guide = Start();
        var login = LoginManager.Instance;
        GameConst.openID = openId;
        login.CurSelectServer = new()
        {
            id = 1,
            ip1 = "127.0.0.1",
            port1 = server.GamePort,
        };
        login.ConnectLoginServer();
        // Entering while the backdrop still loads would let the battle find the backdrop's scene for its own.
        guide.WaitInRealTime(() => guide.IsOpen<SelectRoleView>() && LoginSceneManager.Instance.IsShown);
        return guide;
    }

    public void Dispose()
    {
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        host?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
