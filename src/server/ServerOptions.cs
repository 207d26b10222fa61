using System.Net;

namespace TwinTales.Server;

/// <summary>How a server is run. The defaults are those of the game's shipped settings.</summary>
public sealed record ServerOptions
{
    /// <summary>The game's port, which the server list hands out and the game's settings name.</summary>
    public const int DefaultGamePort = 5001;

    /// <summary>The port of the server-list documents, named by the shipped "server_list.txt".</summary>
    public const int DefaultWebPort = 5080;

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port; <see cref="GameServer.GamePort"/> then tells which.</summary>
    public int GamePort { get; init; } = DefaultGamePort;
    public int WebPort { get; init; } = DefaultWebPort;

    /// <summary>Where the database lies.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds "Res/Table" with the game's tables.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Accounts whose chat lines starting with "@" are obeyed. None unless the settings name some.</summary>
    public IReadOnlySet<string> GmAccounts { get; init; } = new HashSet<string>();

    /// <summary>A connection that sends nothing for this long is closed. The client pings every 3 s.</summary>
    public TimeSpan IdleTimeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>A connection that has not logged in by then is closed, however busily it pings.</summary>
    public TimeSpan LoginTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Connections open at once from one address; the next one is closed as it comes.</summary>
    public int ConnectionsPerAddress { get; init; } = 32;

    /// <summary>Connections open at once from everywhere.</summary>
    public int Connections { get; init; } = 4096;

    /// <summary>New accounts one address may make: this many at once, then this many a minute.</summary>
    public int NewAccountBurst { get; init; } = 10;

    /// <inheritdoc cref="NewAccountBurst"/>
    public int NewAccountsPerMinute { get; init; } = 6;

    /// <summary>How far each commit waits for the disk.</summary>
    public Data.Synchronous Synchronous { get; init; } = Data.Synchronous.Full;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides the fights of hunting teams; by default the game's rules from the tables do.</summary>
    public World.IFightRules? Rules { get; init; }

    /// <summary>Seeds the fights, so that a test can replay them.</summary>
    public int Seed { get; init; } = Environment.TickCount;
}
