namespace TwinTales.Server.Social;

/// <summary>
/// The invitations and applications that wait for an answer, and the cooldowns that keep players from repeating them
/// or from walking straight back into a team they left. Plain state with the time passed in: the caller holds the
/// teams' lock around every call.
/// </summary>
public sealed class TeamOffers
{
    /// <summary>The same invitation or application may not be sent again sooner than this.</summary>
    public static readonly TimeSpan RepeatCooldown = TimeSpan.FromSeconds(10);

    /// <summary>A player who left or was kicked may not join that team again sooner than this.</summary>
    public static readonly TimeSpan RejoinCooldown = TimeSpan.FromSeconds(30);

    /// <summary>An offer not answered in this time is forgotten: the team it named has moved on.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    /// <summary>A leader has this many applications to answer at most.</summary>
    public const int ApplicationsPerTeam = 20;

    private readonly Dictionary<(ulong Team, ulong Uid), DateTimeOffset> invitations = [];
    private readonly Dictionary<(ulong Team, ulong Uid), DateTimeOffset> applications = [];
    private readonly Dictionary<(ulong Team, ulong Uid), DateTimeOffset> departures = [];

    /// <returns>False when the team invited the player a moment ago.</returns>
    public bool Invite(ulong team, ulong uid, DateTimeOffset now)
    {
        Forget(now);
        return Offer(invitations, (team, uid), now);
    }

    /// <summary>Takes the team's invitation of the player out of the waiting ones.</summary>
    /// <returns>Whether there was one, still fresh.</returns>
    public bool TakeInvitation(ulong team, ulong uid, DateTimeOffset now) => Take(invitations, (team, uid), now);

    /// <returns>False when the player applied to the team a moment ago.</returns>
    public bool Apply(ulong team, ulong uid, DateTimeOffset now)
    {
        Forget(now);
        return Offer(applications, (team, uid), now);
    }

    /// <summary>Whether the team's leader has as many applications to answer as a leader can read.</summary>
    public bool ApplicationsFull(ulong team) => applications.Keys.Count(key => key.Team == team) >= ApplicationsPerTeam;

    public bool TakeApplication(ulong team, ulong uid, DateTimeOffset now) => Take(applications, (team, uid), now);

    /// <summary>Notes that the player left the team, or was sent away from it.</summary>
    public void Left(ulong team, ulong uid, DateTimeOffset now)
    {
        Forget(now);
        departures[(team, uid)] = now;
    }

    public bool MayJoin(ulong team, ulong uid, DateTimeOffset now) =>
        !departures.TryGetValue((team, uid), out var left) || now - left >= RejoinCooldown;

    /// <summary>Forgets what the player asked and was asked: they are in a team now, or gone.</summary>
    public void Settled(ulong uid)
    {
        foreach (var key in invitations.Keys.Where(key => key.Uid == uid).ToList())
            invitations.Remove(key);
        foreach (var key in applications.Keys.Where(key => key.Uid == uid).ToList())
            applications.Remove(key);
    }

    public int Waiting => invitations.Count + applications.Count;

    private static bool Offer(Dictionary<(ulong, ulong), DateTimeOffset> offers, (ulong, ulong) key, DateTimeOffset now)
    {
        if (offers.TryGetValue(key, out var sent) && now - sent < RepeatCooldown)
            return false;
        offers[key] = now;
        return true;
    }

    private static bool Take(
        Dictionary<(ulong, ulong), DateTimeOffset> offers,
        (ulong, ulong) key,
        DateTimeOffset now
    ) => offers.Remove(key, out var sent) && now - sent < Lifetime;

    // Offers are few and short-lived, so a sweep on each new one keeps the tables small without a timer.
    private void Forget(DateTimeOffset now)
    {
        Sweep(invitations, now - Lifetime);
        Sweep(applications, now - Lifetime);
        Sweep(departures, now - RejoinCooldown);
    }

    private static void Sweep(Dictionary<(ulong, ulong), DateTimeOffset> times, DateTimeOffset before)
    {
        foreach (var (key, _) in times.Where(pair => pair.Value <= before).ToList())
            times.Remove(key);
    }
}
