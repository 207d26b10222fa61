/*
 * Checks what surrounds the engine on a desktop: the pacing of logic passes, the command line, the
 * settings file and the embedded game server. The first three are called directly and judged by a
 * count, an exit code or the message of a StartupException. An EmbeddedServer is made with For,
 * set going with Start, and then polled until IsSettled, because its work goes on in the
 * background; only after that do Server and Refusal tell the outcome.
 */
using TwinTales.Client.Framework;
using TwinTales.Desktop;

namespace TwinTales.Engine.Tests;

public sealed class DesktopTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Logic_runs_sixty_passes_a_second_at_any_refresh_rate(double refreshRate)
    {
        var clock = new ManualClock();
        var pacer = new PassPacer(clock);
        var passes = 0;
        // Ten seconds of frames must yield about 600 passes, with one either way for rounding. At
        // 59.94 the loop makes 600 frames, a little over ten seconds, and about 600.6 passes fall
        // due.
        for (var frame = 0; frame < refreshRate * 10; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1 / refreshRate));
            passes += pacer.TakeDue();
        }
        Assert.InRange(passes, 599, 601);

        clock.Advance(TimeSpan.FromMinutes(5));
        // Five minutes hold 18000 passes, which must not be caught up after a pause. The second
        // call is added in to show that the rest is dropped, not handed out later.
        Assert.InRange(pacer.TakeDue() + pacer.TakeDue(), 1, 10);
    }

    [Fact]
    public void Options_are_read_and_wrong_ones_never_start_the_game()
    {
        var started = new List<Options>();
        int Run(string line) =>
            Options.Run(
                line.Split(' '),
                options =>
                {
                    started.Add(options);
                    return 0;
                }
            );

        Assert.Equal(0, Run("--size 1280x720 --fullscreen --data-dir here"));
        // Exit code 2 comes from Options.Run itself. The callback would return 0 and add to the
        // list, so the single entry checked at the end proves that none of these lines reached it.
        Assert.All(
            ["--size 12", "--size 0x0", "--size 800x-600", "--size", "--fast"],
            line => Assert.Equal(2, Run(line))
        );
        Assert.Equal([new(true, (1280, 720), "here")], started);
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("  ", "is empty")]
    [InlineData("{ nonsense", "at line 1, column 3 it reads 'nonsense'")]
    [InlineData("{ \"encryptKey\": ", "it stops at line 1, column 17 before it is complete")]
    [InlineData(
        "{\r\n  \"encryptKey\": \"天地\" \"loginHost\": \"a\" }",
        "a comma is missing before line 2, column 22"
    )]
    [InlineData("{\n  \"encryptKey\": \"twin\",\n}", "nothing follows the comma before line 3, column 1")]
    [InlineData("[]", "one object in braces")]
    [InlineData("""{ "encryptKey": "\ud800" }""", "broken character escape in \"encryptKey\"")]
    [InlineData("""{ "encryptKey": "twin", "loginHost": 7 }""", "'7' as \"loginHost\"")]
    [InlineData("""{ "encryptKey": "twin" }""", "has no \"loginHost\"")]
    [InlineData("""{ "encryptKey": "x", "loginHost": "", "gameHost": "", "advertSlotId": "" }""", "four")]
    public void Settings_that_cannot_be_used_stop_the_start_with_one_line(string? json, string problem)
    {
        using var host = new TestHost();
        host.SetContent("settings.json", json);

        var message = Assert.Throws<StartupException>(() => Installation.ReadSettings(host.ContentFolder)).Message;

        Assert.Contains(problem, message);
        Assert.DoesNotContain('\n', message);
        // What to do, after what is wrong.
        Assert.Matches(@"\. (Correct|Put back|Add|Remove|Let|Check) .*\.$", message);
    }

    [Fact]
    public void A_folder_in_place_of_the_settings_is_told_as_such()
    {
        using var host = new TestHost();
        // Null makes sure that no file holds the name, since a directory cannot be created over
        // one.
        host.SetContent("settings.json", null);
        Directory.CreateDirectory(Path.Combine(host.ContentFolder, "settings.json"));

        var message = Assert.Throws<StartupException>(() => Installation.ReadSettings(host.ContentFolder)).Message;

        Assert.EndsWith(
            "settings.json is a folder, where the settings file belongs. Remove the folder and put back the settings.json that came with the game.",
            message
        );
    }

    [Fact]
    public async Task The_game_server_starts_only_when_asked_and_settles_even_when_it_cannot_start()
    {
        using var game = new EngineDriver();
        static BuildSettings At(string host) =>
            new()
            {
                EncryptKey = "twin",
                LoginHost = host,
                GameHost = host,
                AdvertSlotId = "",
            };
        // A host elsewhere leaves nothing to start here, so the server is settled without a call
        // to Start. The loopback host below is unsettled until Start has run its course.
        Assert.True(EmbeddedServer.For(At("192.0.2.1"), game.Host.ContentFolder, game.Host.DataFolder).IsSettled);

        // A content folder without the tables: the server gives up before it listens.
        var empty = Directory.CreateDirectory(Path.Combine(game.Host.CacheFolder, "no content")).FullName;
        await using var local = EmbeddedServer.For(At("127.0.0.1"), empty, game.Host.DataFolder);
        Assert.False(local.IsSettled);

        local.Start();
        // Start returns before the outcome is known, so the test polls. A failed start must settle
        // as well, or whoever waits for it would wait for good.
        Assert.True(SpinWait.SpinUntil(() => local.IsSettled, TimeSpan.FromSeconds(30)));
        Assert.Null(local.Server);
    }

    [Fact]
    public async Task The_game_goes_online_only_where_its_own_server_answers()
    {
        using var game = new EngineDriver();
        var settings = new BuildSettings
        {
            EncryptKey = "twin",
            LoginHost = "127.0.0.1",
            GameHost = "127.0.0.1",
            AdvertSlotId = "",
        };
        // Another program on a free port that answers anything, a web request too, with what is not our list.
        using var stranger = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        stranger.Start();
        // Port 0 let the system pick a free port; the number is known only after Start. It serves
        // below as both game port and web port.
        var strangerPort = ((System.Net.IPEndPoint)stranger.LocalEndpoint).Port;
        using var answering = new CancellationTokenSource();
        var answers = Task.Run(async () =>
        {
            while (!answering.IsCancellationRequested)
            {
                using var peer = await stranger.AcceptTcpClientAsync(answering.Token);
                // The reply is well-formed HTTP with status 200 and valid JSON, so a check that
                // only looked for a connection or a good status would take this program for the
                // game's server.
                await peer.GetStream().WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}"u8.ToArray());
            }
        });
        await using (var local = Embedded(game, settings, strangerPort, strangerPort))
        {
            Assert.Null(local.Refusal);
            local.Start();
            Assert.True(SpinWait.SpinUntil(() => local.IsSettled, TimeSpan.FromSeconds(30)));
            Assert.Null(local.Server);
            Assert.Equal($"端口 {strangerPort} 被其他程序占用，无法进入在线游戏", local.Refusal);
        }
        await answering.CancelAsync();

        // Our own server, already there: the game joins it.
        await using var ours = await TwinTales.Server.GameServer.StartAsync(
            new TwinTales.Server.ServerOptions
            {
                GamePort = 0,
                WebPort = 0,
                DataFolder = Directory.CreateTempSubdirectory("twintales-ours-").FullName,
                ContentFolder = game.Host.ContentFolder,
            },
            _ => { }
        );
        // The server above was also given port 0 twice, so its real ports are read back from it.
        // They are taken, as in the first half, but here the right list answers and no refusal may
        // follow.
        await using var joining = Embedded(game, settings, ours.GamePort, ours.WebPort);
        joining.Start();
        Assert.True(SpinWait.SpinUntil(() => joining.IsSettled, TimeSpan.FromSeconds(30)));
        Assert.Null(joining.Refusal);
    }

    // A content folder whose server list names the web port, as the shipped one names 5080.
    private static EmbeddedServer Embedded(EngineDriver game, BuildSettings settings, int gamePort, int webPort)
    {
        // Each call makes a new folder, so the two halves of the test cannot read each other's
        // list. With three dollar signs only triple braces insert a value, which leaves the braces
        // of the JSON as they are.
        var content = Directory.CreateTempSubdirectory("twintales-content-").FullName;
        File.WriteAllText(
            Path.Combine(content, "server_list.txt"),
            $$$"""{"2": {"id": 2, "name": "local", "server_list_url": "http://127.0.0.1:{{{webPort}}}/server_list"}}"""
        );
        return EmbeddedServer.For(settings, content, game.Host.DataFolder, gamePort);
    }
}
