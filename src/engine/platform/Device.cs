namespace TwinTales.Engine;

/// <summary>The game's only way to the machine it runs on.</summary>
public static class Device
{
    private static Host? host;

    internal static Host Host => host ?? throw new InvalidOperationException("No game loop has been created.");

    /// <summary>Local wall-clock time. Its kind is unspecified: convert it with <see cref="TimeZone"/>.</summary>
    public static DateTime Now => Host.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;
    public static TimeZoneInfo TimeZone => Host.Clock.LocalTimeZone;

    public static string DataFolder => Host.DataFolder;
    public static string CacheFolder => Host.CacheFolder;
    public static string ContentFolder => Host.ContentFolder;

    /// <summary>0 is the best looking.</summary>
    public static int QualityLevel { get; set; }

    public static void Vibrate() => Host.Vibrate();

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    public static void KeepScreenAwake() => Host.KeepScreenAwake();

    /// <inheritdoc cref="Host.ReadyToConnect"/>
    public static bool ReadyToConnect() => Host.ReadyToConnect();

    /// <inheritdoc cref="Host.OnlineRefusal"/>
    public static string? OnlineRefusal() => Host.OnlineRefusal();

    internal static void Attach(Host newHost)
    {
        host = newHost;
        QualityLevel = 0;
    }
}
