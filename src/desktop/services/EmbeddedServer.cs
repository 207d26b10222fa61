using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using TwinTales.Client.Framework;
using TwinTales.Server;
using TwinTales.Server.Web;

namespace TwinTales.Desktop;

/// <summary>
/// The game server that runs inside the game, so that the online game can be played at once. It starts in the
/// background once the title is on the screen, and requests wait for it; if another server already answers on the
/// game's address, the game uses that one, so a second window joins the first one's world.
/// </summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private static readonly TimeSpan Probe = TimeSpan.FromMilliseconds(300);

    private static readonly TimeSpan Identify = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(3);

    private readonly ServerOptions? options;
    private Task<GameServer?>? starting;
    private volatile string? refusal;

    private EmbeddedServer(ServerOptions? options) => this.options = options;

    /// <summary>A server for when the settings point the game at this machine, not yet started.</summary>
    /// <param name="dataFolder">The player's data folder; the database goes in a folder of its own there.</param>
    /// <param name="gamePort">The game's port, which the server list of a server already there names.</param>
    public static EmbeddedServer For(
        BuildSettings settings,
        string contentFolder,
        string dataFolder,
        int gamePort = ServerOptions.DefaultGamePort
    )
    {
        if (!IPAddress.TryParse(settings.LoginHost, out var host) || !IPAddress.IsLoopback(host))
            return new(null);
        return new(
            new ServerOptions
            {
                Listen = host,
                GamePort = gamePort,
                WebPort = WebPortOf(contentFolder),
                DataFolder = Path.Combine(dataFolder, "server"),
                ContentFolder = contentFolder,
            }
        );
    }

    /// <summary>Starts the server in the background; a second call does nothing.</summary>
    /// <remarks>
    /// Its start reads the rules and brings up the web host, which would share the processor with the game's own
    /// start, so the game calls this once its title shows.
    /// </remarks>
    public void Start()
    {
        if (options is not null)
            starting ??= Task.Run(() => StartAsync(options));
    }

    /// <summary>Whether the game may ask for it: none is needed here, or it has come up or given up.</summary>
    public bool IsSettled => options is null || starting is { IsCompleted: true };

    /// <summary>
    /// Once settled: a line for the player when another program holds the game's ports on this machine, so that the
    /// game must not go online and hand it the account; null otherwise.
    /// </summary>
    public string? Refusal => IsSettled ? refusal : null;

    private async Task<GameServer?> StartAsync(ServerOptions options)
    {
        try
        {
            // Game masters and limits are set in the server's own settings file, as for a server run alone.
            return await StartListeningAsync(TwinTales.Server.SettingsFile.Apply(options)).ConfigureAwait(false);
        }
        catch (ServerStartException e) when (e.IsPortTaken)
        {
            // The game's port was free a moment ago, so it is most likely the list's that another program holds: our
            // own server run apart on ports of its own, whose list the shipped settings name, is used as it is.
            if (await NamesOurServerAsync(ListAt(options.Listen, options.WebPort)).ConfigureAwait(false))
            {
                Log.Info(
                    $"A game server's list already answers on {options.Listen}:{options.WebPort}; the game uses it."
                );
                return null;
            }
            var game = await OccupantAsync(options.Listen, options.GamePort, options.WebPort).ConfigureAwait(false);
            Refuse(options.Listen, game == Occupant.Nobody ? options.WebPort : options.GamePort);
            return null;
        }
        catch (ServerStartException e)
        {
            // Offline play goes on; only the online game finds no server.
            Log.Warning($"The game server did not start: {e.Message}");
            return null;
        }
    }

    /// <summary>The game's server, once it runs here; null while it starts, or when another one serves.</summary>
    public GameServer? Server => starting is { IsCompletedSuccessfully: true } ? starting.Result : null;

    private async Task<GameServer?> StartListeningAsync(ServerOptions options)
    {
        switch (await OccupantAsync(options.Listen, options.GamePort, options.WebPort).ConfigureAwait(false))
        {
            case Occupant.OurServer:
                Log.Info(
                    $"A game server already answers on {options.Listen}:{options.GamePort}; the game uses that one."
                );
                return null;
            case Occupant.Stranger:
                Refuse(options.Listen, options.GamePort);
                return null;
            default:
                return await GameServer.StartAsync(options).ConfigureAwait(false);
        }
    }

    private void Refuse(IPAddress host, int port)
    {
        Log.Warning($"Another program, not the game's server, holds {host}:{port}; the game does not go online.");
        refusal = $"端口 {port} 被其他程序占用，无法进入在线游戏";
    }

    private enum Occupant
    {
        Nobody,
        OurServer,
        Stranger,
    }

    /// <summary>Who answers on the game's port: nobody, our own server (its list names it), or another program.</summary>
    private static async Task<Occupant> OccupantAsync(IPAddress host, int gamePort, int webPort)
    {
        using (var probe = new TcpClient())
        using (var patience = new CancellationTokenSource(Probe))
        {
            try
            {
                await probe.ConnectAsync(host, gamePort, patience.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is SocketException or OperationCanceledException)
            {
                return Occupant.Nobody;
            }
        }
        return await NamesOurServerAsync(ListAt(host, webPort)).ConfigureAwait(false)
            ? Occupant.OurServer
            : Occupant.Stranger;
    }

    private static Uri ListAt(IPAddress host, int webPort) =>
        new($"http://{new IPEndPoint(host, webPort)}{ServerIdentity.ListPath}");

    // Our server names itself in its list; anything else, silence included, is not ours.
    private static async Task<bool> NamesOurServerAsync(Uri list)
    {
        using var http = new HttpClient { Timeout = Identify, MaxResponseContentBufferSize = 1 << 20 };
        try
        {
            using var document = JsonDocument.Parse(await http.GetStringAsync(list).ConfigureAwait(false));
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(ServerIdentity.Member, out var server)
                && server.ValueKind == JsonValueKind.Object
                && server.TryGetProperty("name", out var name)
                && name.ValueKind == JsonValueKind.String
                && name.GetString() == ServerIdentity.Name;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException)
        {
            return false;
        }
    }

    /// <summary>The port of the shipped server list's address, which the server must answer on.</summary>
    private static int WebPortOf(string contentFolder)
    {
        try
        {
            using var list = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentFolder, "server_list.txt")));
            var url = list.RootElement.GetProperty("2").GetProperty("server_list_url").GetString();
            return Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Port : ServerOptions.DefaultWebPort;
        }
        catch (Exception e)
            when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return ServerOptions.DefaultWebPort;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (starting is null)
            return;
        if (await starting.WaitAsync(LongestStop).ConfigureAwait(false) is { } server)
            await server.DisposeAsync().AsTask().WaitAsync(LongestStop).ConfigureAwait(false);
    }
}
