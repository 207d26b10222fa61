using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using TwinTales.Server;

namespace TwinTales.Desktop;

/// <summary>
/// The game server that runs inside the game, so that the online game can be played at once. It starts in the
/// background once the title is on the screen, and requests wait for it; if another server already answers on the
/// game's address, the game uses that one, so a second window joins the first one's world.
/// </summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private static readonly TimeSpan Probe = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(3);

    private readonly ServerOptions? options;
    private Task<GameServer?>? starting;

    private EmbeddedServer(ServerOptions? options) => this.options = options;

    /// <summary>A server for when the settings point the game at this machine, not yet started.</summary>
    /// <param name="dataFolder">The player's data folder; the database goes in a folder of its own there.</param>
    public static EmbeddedServer For(BuildSettings settings, string contentFolder, string dataFolder)
    {
        if (!IPAddress.TryParse(settings.LoginHost, out var host) || !IPAddress.IsLoopback(host))
            return new(null);
        return new(
            new ServerOptions
            {
                Listen = host,
                GamePort = ServerOptions.DefaultGamePort,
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

    private static async Task<GameServer?> StartAsync(ServerOptions options)
    {
        try
        {
            // Game masters and limits are set in the server's own settings file, as for a server run alone.
            return await StartListeningAsync(TwinTales.Server.SettingsFile.Apply(options)).ConfigureAwait(false);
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

    private static async Task<GameServer?> StartListeningAsync(ServerOptions options)
    {
        if (await AnswersAsync(options.Listen, options.GamePort).ConfigureAwait(false))
        {
            Log.Info($"A game server already answers on {options.Listen}:{options.GamePort}; the game uses that one.");
            return null;
        }
        return await GameServer.StartAsync(options).ConfigureAwait(false);
    }

    private static async Task<bool> AnswersAsync(IPAddress host, int port)
    {
        using var probe = new TcpClient();
        using var patience = new CancellationTokenSource(Probe);
        try
        {
            await probe.ConnectAsync(host, port, patience.Token).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException)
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
