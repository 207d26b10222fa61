using System.Net.NetworkInformation;

namespace TwinTales.Engine;

/// <summary>One round trip to a host, measured in the background and polled.</summary>
public sealed class NetworkPing(string address)
{
    private readonly Task<int> trip = Task.Run(() => Measure(address));

    public bool IsDone => trip.IsCompleted;

    /// <summary>-1 until the answer is there, and when none came.</summary>
    public int Milliseconds => IsDone ? trip.Result : -1;

    private static async Task<int> Measure(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : -1;
        }
        catch (Exception e) when (e is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return -1;
        }
    }
}
