using System.Reflection;

namespace TwinTales.Server.Web;

/// <summary>
/// How the server list names the program that serves it, so that a game on this machine can tell its own server from
/// another program that happens to hold the same ports.
/// </summary>
public static class ServerIdentity
{
    /// <summary>The member of the server-list document that holds <see cref="Name"/> and <see cref="Version"/>.</summary>
    public const string Member = "server";

    public const string Name = "TwinTales.Server";

    /// <summary>Where the server list is served.</summary>
    public const string ListPath = "/server_list";

    public static string Version { get; } =
        typeof(ServerIdentity)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion
        ?? "0";
}
