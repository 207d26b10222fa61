using Microsoft.Extensions.Logging;
using TwinTales.Server.Data;
using TwinTales.Server.Net;
using TwinTales.Server.Rules;
using TwinTales.Server.Tables;

namespace TwinTales.Server.World;

/// <summary>
/// What the game's features share on one server: the database, the tables and rules, who is online, the teams and
/// their hunts. The host adds its listeners and the table of requests on top.
/// </summary>
public abstract class GameHub
{
    protected GameHub(
        Database database,
        GameTables tables,
        GameRules rules,
        ILoggerFactory logs,
        TimeProvider clock,
        int seed,
        IFightRules fights,
        AddressBudget newAccounts
    )
    {
        (Database, Tables, Rules, Logs, Clock, Seed, NewAccounts) = (
            database,
            tables,
            rules,
            logs,
            clock,
            seed,
            newAccounts
        );
        Teams = new(clock);
        Storage = new(logs, clock);
        Hunting = new(this, fights);
    }

    public TimeProvider Clock { get; }
    public Database Database { get; }
    public GameTables Tables { get; }

    /// <summary>The game's rules from the shipped tables: the road of points, fights, levels and income.</summary>
    public GameRules Rules { get; }
    public Presence Presence { get; } = new();
    public Teams Teams { get; }
    public Hunting Hunting { get; }
    public ILoggerFactory Logs { get; }

    /// <summary>Seeds the fights, so that a test can replay them.</summary>
    public int Seed { get; }

    /// <summary>What each address may still spend on new accounts.</summary>
    public AddressBudget NewAccounts { get; }

    /// <summary>Tells of a database that fails, once a minute however many requests find it so.</summary>
    public StorageAlarm Storage { get; }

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
