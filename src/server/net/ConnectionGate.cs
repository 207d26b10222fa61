using System.Net;

namespace TwinTales.Server.Net;

/// <summary>Counts the open connections, from each address and in all, and turns away those beyond the caps.</summary>
internal sealed class ConnectionGate(int perAddress, int total)
{
    private readonly Dictionary<IPAddress, int> open = [];
    private readonly Lock gate = new();
    private int all;

    /// <returns>Why the connection may not stay, or null when it has been counted in.</returns>
    public string? TryEnter(IPAddress address)
    {
        lock (gate)
        {
            if (all >= total)
                return $"{all} connections are open, the most this server takes";
            var mine = open.GetValueOrDefault(address);
            if (mine >= perAddress)
                return $"{mine} connections are open from its address, the most one address may have";
            open[address] = mine + 1;
            all++;
            return null;
        }
    }

    /// <summary>Counts out a connection that <see cref="TryEnter"/> counted in.</summary>
    public void Leave(IPAddress address)
    {
        lock (gate)
        {
            all--;
            if (open[address] == 1)
                open.Remove(address);
            else
                open[address]--;
        }
    }
}
