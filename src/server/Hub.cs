using Microsoft.Extensions.Logging;
using TwinTales.Server.Data;
using TwinTales.Server.Net;
using TwinTales.Server.Rules;
using TwinTales.Server.Tables;
using TwinTales.Server.World;

namespace TwinTales.Server;

/// <summary>Everything one server holds: its settings, database, tables, who is online, the teams and the requests.</summary>
public sealed class Hub
{
    public Hub(ServerOptions options, Database database, GameTables tables, GameRules rules, ILoggerFactory logs)
    {
        (Options, Database, Tables, Rules, Logs) = (options, database, tables, rules, logs);
        Teams = new(options.Clock);
        Hunting = new(this, options.Rules ?? new TableFights(rules));
        NewAccounts = new(options.NewAccountBurst, options.NewAccountsPerMinute, options.Clock);
        Gate = new(options.ConnectionsPerAddress, options.Connections);
        Storage = new(logs, options.Clock);
        TurnedAway = new(options.Clock);
    }

    public ServerOptions Options { get; }
    public TimeProvider Clock => Options.Clock;
    public Database Database { get; }
    public GameTables Tables { get; }

    /// <summary>The game's rules from the shipped tables: the road of points, fights, levels and income.</summary>
    public GameRules Rules { get; }
    public Presence Presence { get; } = new();
    public Teams Teams { get; }
    public Hunting Hunting { get; }
    public Requests Requests { get; } = new();
    public ILoggerFactory Logs { get; }

    /// <summary>What each address may still spend on new accounts.</summary>
    public AddressBudget NewAccounts { get; }

    internal ConnectionGate Gate { get; }

    /// <summary>Tells of a database that fails, once a minute however many requests find it so.</summary>
    public StorageAlarm Storage { get; }

    /// <summary>One line a minute of the connections turned away at the caps.</summary>
    public ThrottledLog TurnedAway { get; }

    /// <summary>Obeys a game master's command; set by the feature that knows them. Without it none is obeyed.</summary>
    public Action<Session, string>? GmCommands { get; set; }

    /// <summary>Runs once a player has come into the game and been told all the transfer holds.</summary>
    public event Action<Player>? Entered;

    internal void OnEntered(Player player) => Entered?.Invoke(player);

    /// <summary>The game port as bound, which the server list hands out.</summary>
    public int GamePort { get; internal set; }

    public ulong Now => (ulong)Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Lets go of a closed connection: its presence, its place in its team, and its logout time.</summary>
    internal void Leave(Session session)
    {
        Presence.Leave(session);
        if (session.Player is not { } player)
            return;
        Teams.Remove(player);
        player.Role.LastLogout = Now;
        Database.SaveLogout(player.Uid, player.Role.LastLogout);
    }
}
