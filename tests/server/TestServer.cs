using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Logging;

namespace TwinTales.Server.Tests;

/// <summary>A real server on loopback with any free ports, a database of its own and the fixture tables.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    private TestServer(GameServer server, string dataFolder, LogLines log)
    {
        Server = server;
        DataFolder = dataFolder;
        Log = log;
    }

    public GameServer Server { get; }
    public string DataFolder { get; }
    public LogLines Log { get; }
    public Hub Hub => Server.Hub;

    /// <summary>The shipped tables, with the fixture's classes in place of those the game ships.</summary>
    public static string Content { get; } = MakeContent();

    public static string NewDataFolder() => Directory.CreateTempSubdirectory("twintales-server-").FullName;

    public static async Task<TestServer> StartAsync(
        string? dataFolder = null,
        Func<ServerOptions, ServerOptions>? tune = null
    )
    {
        dataFolder ??= NewDataFolder();
        var options = new ServerOptions
        {
            Listen = IPAddress.Loopback,
            GamePort = 0,
            WebPort = 0,
            DataFolder = dataFolder,
            ContentFolder = Content,
            // Every test comes from loopback; those of the limits per address set their own.
            NewAccountBurst = 100_000,
            ConnectionsPerAddress = 100_000,
        };
        var log = new LogLines();
        var server = await GameServer.StartAsync(tune?.Invoke(options) ?? options, logs => logs.AddProvider(log));
        return new(server, dataFolder, log);
    }

    /// <summary>A server whose clock, fights included, moves only with <paramref name="time"/>.</summary>
    public static Task<TestServer> StartAsync(ManualTime time, World.IFightRules? rules) =>
        StartAsync(tune: options => options with { Clock = time, Rules = rules });

    private static string MakeContent()
    {
        var folder = Path.Combine(NewDataFolder(), "Res", "Table");
        Directory.CreateDirectory(folder);
        foreach (var source in new[] { "Res/Table", "fixtures/Res/Table" })
        foreach (var table in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, source)))
            File.Copy(table, Path.Combine(folder, Path.GetFileName(table)), overwrite: true);
        return Path.GetFullPath(Path.Combine(folder, "..", ".."));
    }

    public TestClient Connect(System.Net.IPAddress? from = null) => new(Server.GamePort, from);

    /// <summary>Logs in and enters the game with a new role of the fixture's class on server 1.</summary>
    public TestClient Play(string openId, string name)
    {
        var client = Connect();
        var uid = client.LogIn(openId).CreateRole(openId, name);
        client.Enter(openId, uid);
        return client;
    }

    public async ValueTask DisposeAsync() => await Server.DisposeAsync();
}

/// <summary>The server's log lines, kept for the test to read.</summary>
internal sealed class LogLines : ILoggerProvider
{
    public ConcurrentQueue<string> Lines { get; } = new();

    public bool Holds(string text) => Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether the line comes within a few seconds: a connection's last line follows its close.</summary>
    public bool Shows(string text) => SpinWait.SpinUntil(() => Holds(text), TestClient.Patience);

    public ILogger CreateLogger(string categoryName) => new Writer(this);

    public void Dispose() { }

    private sealed class Writer(LogLines owner) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => owner.Lines.Enqueue($"{logLevel}: {formatter(state, exception)} {exception}");
    }
}
