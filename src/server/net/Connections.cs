namespace TwinTales.Server.Net;

/// <summary>How long a connection may stay without a word or without a login, and how many may be open.</summary>
public sealed record ConnectionOptions(TimeSpan IdleTimeout, TimeSpan LoginTimeout, int PerAddress, int Total);

/// <summary>
/// What the game's connections share: the requests they dispatch, the clock, their caps, the database's alarm and what
/// is to be done with a session that leaves. The connection code knows nothing more of the game.
/// </summary>
public sealed class Connections(
    Requests requests,
    ConnectionOptions options,
    TimeProvider clock,
    StorageAlarm storage,
    Action<Session> leaving
)
{
    public Requests Requests { get; } = requests;
    public ConnectionOptions Options { get; } = options;
    public TimeProvider Clock { get; } = clock;

    /// <summary>Tells of a database that fails, once a minute however many requests find it so.</summary>
    public StorageAlarm Storage { get; } = storage;

    /// <summary>Lets go of a closed connection's place in the game.</summary>
    public Action<Session> Leaving { get; } = leaving;

    internal ConnectionGate Gate { get; } = new(options.PerAddress, options.Total);

    /// <summary>One line a minute of the connections turned away at the caps.</summary>
    public ThrottledLog TurnedAway { get; } = new(clock);
}
