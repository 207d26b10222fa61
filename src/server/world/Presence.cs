using TwinTales.Server.Net;

namespace TwinTales.Server.World;

/// <summary>Who is online: the connection of each account, and the player of each uid.</summary>
public sealed class Presence
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Session> byOpenId = new(StringComparer.Ordinal);
    private readonly Dictionary<ulong, Player> byUid = [];

    /// <summary>Makes <paramref name="session"/> the account's connection.</summary>
    /// <returns>The connection it replaces, which the caller sends away.</returns>
    public Session? LogIn(string openId, Session session)
    {
        lock (gate)
        {
            var older = byOpenId.GetValueOrDefault(openId);
            byOpenId[openId] = session;
            return older == session ? null : older;
        }
    }

    public void Enter(Player player)
    {
        lock (gate)
            byUid[player.Uid] = player;
    }

    /// <summary>Forgets the connection, unless a newer one of its account has taken its place.</summary>
    /// <returns>Whether its player was the one online under its uid.</returns>
    public bool Leave(Session session)
    {
        lock (gate)
        {
            if (session.OpenId is { } openId && byOpenId.GetValueOrDefault(openId) == session)
                byOpenId.Remove(openId);
            if (session.Player is not { } player || byUid.GetValueOrDefault(player.Uid) != player)
                return false;
            byUid.Remove(player.Uid);
            return true;
        }
    }

    public Player? Find(ulong uid)
    {
        lock (gate)
            return byUid.GetValueOrDefault(uid);
    }

    /// <summary>A copy, so that the caller may send to each without holding the registry.</summary>
    public List<Player> OnServer(uint serverId)
    {
        lock (gate)
            return [.. byUid.Values.Where(player => player.ServerId == serverId)];
    }

    public int Count
    {
        get
        {
            lock (gate)
                return byOpenId.Count;
        }
    }
}
