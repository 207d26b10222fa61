/*
 * StartAsync reads the content, opens the database, builds the host, fills the hub's requests and
 * only then listens, so the handlers are in place before the first connection. Known faults on the
 * way become a ServerStartException, and a failure after the database is open closes it again. On
 * success the returned GameServer owns both the app and the database: StopAsync ends the serving,
 * and DisposeAsync releases them.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using TwinTales.Server.Data;
using TwinTales.Server.Net;
using TwinTales.Server.Rules;
using TwinTales.Server.Social;
using TwinTales.Server.Tables;
using TwinTales.Server.Web;

namespace TwinTales.Server;

/// <summary>
/// One running server: a Kestrel host with two listeners, the server-list documents over HTTP and the game's frames
/// over TCP. Several can run in one process, each with its own database and state.
/// </summary>
public sealed partial class GameServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private GameServer(WebApplication app, Hub hub, int webPort)
    {
        this.app = app;
        Hub = hub;
        WebPort = webPort;
    }

    public Hub Hub { get; }
    public int GamePort => Hub.GamePort;
    public int WebPort { get; }

    /// <summary>Opens the database, reads the tables and starts listening.</summary>
    /// <exception cref="ServerStartException">Something stands in the way; the message says what, in one line.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options, Action<ILoggingBuilder>? logging = null)
    {
        // Content is read before the database is opened, so a fault in it leaves nothing to
        // release.
        var tables = LoadTable(() => GameTables.Load(options.ContentFolder));
        var chat = LoadTable(() => ChatChannels.Load(options.ContentFolder));
        var rules = LoadRules(options.ContentFolder);
        var database = OpenDatabase(options.DataFolder, options.Synchronous);
        try
        {
            // The Listen callbacks fill these two in. They are read only after StartListening has
            // returned, when the endpoints are bound.
            ListenOptions? web = null;
            ListenOptions? game = null;
            // An empty builder brings no server and no routing, so Kestrel and routing are added
            // by hand below.
            var builder = WebApplication.CreateEmptyBuilder(new() { ApplicationName = "TwinTales.Server" });
            // The longest matching category prefix wins, so the Hosting rule below overrides this
            // one for the host's own messages.
            builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
            // A start that fails is told in one line by whoever started the server, not as the host's stack trace.
            builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
            (logging ?? DefaultLogging)(builder.Logging);
            builder.WebHost.UseKestrelCore();
            builder.Services.AddRoutingCore();
            builder.WebHost.ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Listen(options.Listen, options.WebPort, listen => web = listen);
                kestrel.Listen(
                    options.Listen,
                    options.GamePort,
                    listen => (game = listen).UseConnectionHandler<GameConnectionHandler>()
                );
            });
            // The container resolves the last registration of a service, so this one takes the
            // place of the host's own lifetime.
            builder.Services.AddSingleton<IHostLifetime, QuietLifetime>();
            builder.Services.AddSingleton(options);
            // The container does not dispose an instance that it was handed ready-made, which is
            // why the catch below and DisposeAsync close the database themselves.
            builder.Services.AddSingleton(database);
            builder.Services.AddSingleton(tables);
            builder.Services.AddSingleton(rules);
            builder.Services.AddSingleton<Hub>();
            // Hands out the hub's own Connections, so that whoever asks the container shares the
            // one object with the hub.
            builder.Services.AddSingleton(services => services.GetRequiredService<Hub>().Connections);
            var app = builder.Build();
            var hub = app.Services.GetRequiredService<Hub>();
            // Requests and endpoints must be in place before StartListening, since clients can
            // connect from then on.
            Features.Add(hub, chat);
            ServerListEndpoints.Map(app, hub);
            await StartListening(app, options).ConfigureAwait(false);
            // With port 0 in the options the system picks one during the bind, and the endpoint
            // then holds the real number, say 49731. Reading it earlier would give 0.
            hub.GamePort = ((IPEndPoint)game!.EndPoint).Port;
            var server = new GameServer(app, hub, ((IPEndPoint)web!.EndPoint).Port);
            LogServing(app.Logger, Realms.All.Count, options.Listen, server.GamePort, server.WebPort, database.Path);
            return server;
        }
        catch
        {
            // No GameServer has been handed out yet, so nobody else could close the database.
            database.Dispose();
            throw;
        }
    }

    public static void DefaultLogging(ILoggingBuilder logs) =>
        logs.AddSimpleConsole(console =>
        {
            console.SingleLine = true;
            console.TimestampFormat = "HH:mm:ss ";
            console.UseUtcTimestamp = true;
        });

    private static async Task StartListening(WebApplication app, ServerOptions options)
    {
        try
        {
            // Kestrel reports a port in use as an IOException; exceptions outside the filter pass
            // through unchanged.
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or AddressInUseException or SocketException)
        {
            // The app is released here because StartAsync's catch closes only the database.
            await app.DisposeAsync().ConfigureAwait(false);
            throw new ServerStartException(
                $"cannot listen on {options.Listen} ports {options.GamePort} and {options.WebPort}: {e.Message}",
                isPortTaken: true
            );
        }
    }

    /// <summary>
    /// Turns the loader's InvalidDataException into the one exception type that callers of
    /// StartAsync handle; only its message is kept.
    /// </summary>
    private static T LoadTable<T>(Func<T> load)
    {
        try
        {
            return load();
        }
        catch (InvalidDataException e)
        {
            throw new ServerStartException(e.Message);
        }
    }

    private static GameRules LoadRules(string folder)
    {
        try
        {
            // The rules loader takes the table folder itself, while the two loaders above are
            // given the content folder.
            return GameRules.Load(Path.Combine(folder, "Res", "Table"));
        }
        catch (RulesException e)
        {
            throw new ServerStartException(e.Message);
        }
    }

    private static Database OpenDatabase(string folder, Synchronous synchronous)
    {
        try
        {
            return Database.Open(folder, synchronous);
        }
        catch (DatabaseException e)
        {
            throw new ServerStartException(e.Message);
        }
    }

    /// <summary>
    /// Placeholders are matched to the parameters by name, ignoring case, so renaming one means
    /// renaming the other.
    /// </summary>
    [LoggerMessage(
        LogLevel.Information,
        "Serving {Count} servers on {Address}: game port {Game}, server list on port {Web}, database {Path}"
    )]
    private static partial void LogServing(ILogger log, int count, IPAddress address, int game, int web, string path);

    public async Task StopAsync()
    {
        // The database stays open after this; only DisposeAsync closes it.
        await app.StopAsync().ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        // The app goes first, so that the database outlives whatever the host still has to wind
        // down.
        await app.DisposeAsync().ConfigureAwait(false);
        Hub.Database.Dispose();
    }
}

/// <summary>The server cannot start; the message says why in words for whoever started it.</summary>
public sealed class ServerStartException(string message, bool isPortTaken = false) : Exception(message)
{
    /// <summary>Whether another program holds a port that the server was to listen on.</summary>
    public bool IsPortTaken { get; } = isPortTaken;
}
