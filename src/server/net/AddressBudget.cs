using System.Net;

namespace TwinTales.Server.Net;

/// <summary>
/// A budget per address that fills again with time: <c>burst</c> at once, then <c>perMinute</c> a minute. Addresses
/// whose budget is whole again are forgotten, so a crowd of addresses costs nothing once it has gone.
/// </summary>
public sealed class AddressBudget(int burst, int perMinute, TimeProvider clock)
{
    private readonly Dictionary<IPAddress, (double Left, DateTimeOffset At)> spent = [];
    private readonly Lock gate = new();
    private DateTimeOffset swept;

    /// <summary>Takes one from the address's budget.</summary>
    /// <returns>False when none is left: the caller refuses.</returns>
    public bool TryTake(IPAddress address)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (now - swept > TimeSpan.FromMinutes(1))
                Sweep(now);
            var left = spent.TryGetValue(address, out var was) ? Refilled(was, now) : burst;
            if (left < 1)
                return false;
            spent[address] = (left - 1, now);
            return true;
        }
    }

    private double Refilled((double Left, DateTimeOffset At) was, DateTimeOffset now) =>
        Math.Min(burst, was.Left + (now - was.At).TotalMinutes * perMinute);

    private void Sweep(DateTimeOffset now)
    {
        swept = now;
        foreach (var (address, was) in spent.ToList())
            if (Refilled(was, now) >= burst)
                spent.Remove(address);
    }
}
