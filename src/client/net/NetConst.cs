/*
 * Holds the addresses, ports and server list settings for connecting, in mutable statics. The
 * static constructor sets the defaults before first use and registers Reset with Statics, so the
 * same method restores them later.
 */
using System.Diagnostics.CodeAnalysis;
using TwinTales.Client.Framework;

/// <summary>Where to connect. The login path overwrites the address with that of the chosen server.</summary>
public static class NetConst
{
    static NetConst()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    [AllowNull]
    public static string GAME_HOST
    {
        // Null means no override: BuildSettings is then read on each get, not copied at reset.
        get => field ?? BuildSettings.Current.GameHost;
        set;
    }

    [AllowNull]
    public static string LOGIN_HOST
    {
        get => field ?? BuildSettings.Current.LoginHost;
        set;
    }

    public static int GAME_PORT { get; set; }
    public static int LOGIN_PORT { get; set; }
    public static int SERVER_LIST_ID { get; set; }
    public static string SERVER_LIST_FILE { get; set; } = "";

    private static void Reset()
    {
        (GAME_HOST, GAME_PORT) = (null, 8001);
        (LOGIN_HOST, LOGIN_PORT) = (null, 5001);
        (SERVER_LIST_ID, SERVER_LIST_FILE) = (2, "server_list.txt");
    }
}
