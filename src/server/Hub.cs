using Microsoft.Extensions.Logging;
using TwinTales.Server.Data;
using TwinTales.Server.Net;
using TwinTales.Server.Rules;
using TwinTales.Server.Tables;
using TwinTales.Server.World;

namespace TwinTales.Server;

/// <summary>
/// Everything one server holds: what its features share, its settings, the table of requests and what its connections
/// are given.
/// </summary>
public sealed class Hub : GameHub
{
    public Hub(ServerOptions options, Database database, GameTables tables, GameRules rules, ILoggerFactory logs)
        : base(
            database,
            tables,
            rules,
            logs,
            options.Clock,
            options.Seed,
            options.Rules ?? new TableFights(rules),
            new(options.NewAccountBurst, options.NewAccountsPerMinute, options.Clock)
        )
    {
        Options = options;
        Connections = new(
            Requests,
            new(options.IdleTimeout, options.LoginTimeout, options.ConnectionsPerAddress, options.Connections),
            options.Clock,
            Storage,
            Leave
        );
    }

    public ServerOptions Options { get; }
    public Requests Requests { get; } = new();

    /// <summary>What the game's connections are given: the requests, the clock, the caps and the leaving.</summary>
    public Connections Connections { get; }

    /// <summary>Obeys a game master's command; set by the feature that knows them. Without it none is obeyed.</summary>
    public Action<Session, string>? GmCommands { get; set; }
}
