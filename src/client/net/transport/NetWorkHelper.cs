using System.Net.Sockets;

public static class NetWorkHelper
{
    private const string Marker = "&&";

    /// <summary>An address followed by "&amp;&amp;ipv6" is reached over IPv6, every other over IPv4.</summary>
    public static void GetIPType(string serverIp, out string newServerIp, out AddressFamily ipType) =>
        (newServerIp, ipType) = GetIp_v6(serverIp).Split(Marker) is [var address, "ipv6", ..]
            ? (address, AddressFamily.InterNetworkV6)
            : (serverIp, AddressFamily.InterNetwork);

    public static string GetIp_v6(string host) => host + Marker + "ipv4";
}
