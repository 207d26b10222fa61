/*
 * Tries the loading of the server list when something stands in its way: the packaged file is
 * missing, the web server is not up yet, or the host reports a refusal. Each test prepares the
 * TestHost before it builds the GameDriver, clicks OnlineGame, and then reads the toasts, the log
 * and the title. Where a server is wanted, Start runs a real one on a port from FreePort, with its
 * data in a temporary folder.
 */
using System.Net;
using System.Net.Sockets;
using TwinTales.Server;

namespace TwinTales.Client.Tests;

public sealed class ServerListTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly string serverData = Directory.CreateTempSubdirectory("twintales-list-").FullName;
    private GameServer? server;

    public void Dispose()
    {
        // The server stops before its data folder is deleted, as it may still be using files
        // there. Dispose cannot await, so it blocks until the stop is complete; a test that
        // started no server skips this.
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        host.Dispose();
        Directory.Delete(serverData, recursive: true);
    }

    [Fact]
    public void Without_the_packaged_list_the_player_is_told_and_nothing_is_asked_for()
    {
        host.SetContent("server_list.txt", null);
        using var game = new GameDriver(host);

        game.Click("OnlineGame");
        game.WaitInRealTime(() => EngineDriver.ShownTexts.Contains("服务器列表读取失败，请稍后再试"));
        game.ExpectError("server_list.txt");
    }

    [Fact]
    public void An_unreachable_list_is_tried_again_in_one_quiet_chain_that_ends_with_the_title()
    {
        // Nothing listens on this port yet, so the tries fail until Start brings a server up on
        // the same number.
        var webPort = FreePort();
        host.SetContent("server_list.txt", LocalServerTest.ServerList(webPort));
        using var game = new GameDriver(host);
        var title = game.View<LoginView>();

        game.Click("OnlineGame");
        game.WaitInRealTime(() => game.LogLines.Any(line => line.Contains("重新请求服务器列表")));
        // Four rounds run 12.4 seconds of game time in all. Tries made in that time may not add to
        // the log line, whose count is checked below.
        for (var i = 0; i < 4; i++)
        {
            game.Wait(3.1);
            game.WaitInRealTime(() => true);
        }
        // One pair of lines for the whole chain, not one for every try.
        Assert.Equal(1, game.ExpectError("重新请求服务器列表"));
        game.ExpectError("isNetworkError");

        // Nothing is clicked after the server comes up: the chain that is still running has to
        // find it and bring up the account box by itself.
        server = Start(webPort);
        game.Wait(3.1);
        game.WaitInRealTime(() => title.binding.NormalLogin_LayoutRect.Node.ActiveInScene);

        // Back on the plain title, a list that arrives late shows nothing.
        game.Click("BackBtn");
        Assert.False(title.binding.BtnRoot_LayoutRect.Node.ActiveInScene);
    }

    [Fact]
    public void A_host_whose_ports_another_program_holds_tells_the_player_and_asks_it_nothing()
    {
        var webPort = FreePort();
        // A working server answers at the address in the list, so the list would be there for the
        // asking. That is what gives the check for a null serverInfo its meaning.
        server = Start(webPort);
        host.SetContent("server_list.txt", LocalServerTest.ServerList(webPort));
        host.Refusal = "端口 5001 被其他程序占用，无法进入在线游戏";
        using var game = new GameDriver(host);

        game.Click("OnlineGame");
        game.WaitInRealTime(() => EngineDriver.ShownTexts.Contains(host.Refusal));
        game.Wait(0.5);
        game.Screenshot("online-refused");
        for (var i = 0; i < 3; i++)
        {
            game.Wait(3.1);
            game.WaitInRealTime(() => true);
        }
        // Not the list of the server that answers there, nor a second try.
        Assert.Null(LoginManager.Instance.serverInfo);
        Assert.Equal(1, game.ExpectError(host.Refusal));
    }

    /// <summary>
    /// Blocks until the server has started, so it can be asked as soon as this returns. WebPort has
    /// to be the port written into server_list.txt, while GamePort 0 leaves that choice to the
    /// system.
    /// </summary>
    private GameServer Start(int webPort) =>
        GameServer
            .StartAsync(
                new ServerOptions
                {
                    Listen = IPAddress.Loopback,
                    GamePort = 0,
                    WebPort = webPort,
                    DataFolder = serverData,
                    ContentFolder = TestHost.BuiltContent,
                },
                logs => { }
            )
            .GetAwaiter()
            .GetResult();

    /// <summary>
    /// Binding to port 0 makes the system pick an unused port. The listener is closed on return,
    /// which leaves the number free for Start to bind.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
