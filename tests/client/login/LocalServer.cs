using System.Net;
using TwinTales.Server;

namespace TwinTales.Client.Tests;

/// <summary>
/// The game with the real server beside it on free loopback ports, and a server list that leads there, as the program
/// starts them.
/// </summary>
public abstract class LocalServerTest : IDisposable
{
    private readonly string serverData = Directory.CreateTempSubdirectory("twintales-login-").FullName;

    protected LocalServerTest()
    {
        Server = Start();
        Host.SetContent("server_list.txt", ServerList(Server.WebPort));
        Game = new GameDriver(Host);
    }

    protected TestHost Host { get; } = new();
    protected GameServer Server { get; private set; }
    protected GameDriver Game { get; set; }

    public void Dispose()
    {
        Game.Dispose();
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Host.Dispose();
        Directory.Delete(serverData, recursive: true);
        GC.SuppressFinalize(this);
    }

    public static string ServerList(int webPort)
    {
        var site = "http://127.0.0.1:" + webPort;
        return "{\"2\":{\"id\":2,\"name\":\"本机\",\"server_list_url\":\""
            + site
            + "/server_list\",\"play_url\":\""
            + site
            + "/roles/\"}}";
    }

    /// <summary>The same game started again on the same data folder, as a player quits and comes back.</summary>
    protected virtual void Restart()
    {
        Game.Dispose();
        Game = new GameDriver(Host);
    }

    protected void StopServer() => Server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>A new server on the same ports and database, as a player starts it again.</summary>
    protected void StartServerAgain(int gamePort, int webPort) => Server = Start(gamePort, webPort);

    private GameServer Start(int gamePort = 0, int webPort = 0) =>
        GameServer
            .StartAsync(
                new ServerOptions
                {
                    Listen = IPAddress.Loopback,
                    GamePort = gamePort,
                    WebPort = webPort,
                    DataFolder = serverData,
                    ContentFolder = TestHost.BuiltContent,
                },
                logs => { }
            )
            .GetAwaiter()
            .GetResult();
}
