using System.Globalization;

namespace Common;

public static partial class CommonFun
{
    /// <summary>Milliseconds since local midnight.</summary>
    public static int GetTimeTicks() => (int)(Device.Now.TimeOfDay.Ticks / TimeSpan.TicksPerMillisecond);

    /// <summary>Milliseconds since 1970 UTC. A time that is not marked as UTC counts as the device's.</summary>
    public static long ConvertDateTimeToLongMS(DateTime time) => TicksSince1970(time) / TimeSpan.TicksPerMillisecond;

    /// <summary>Seconds since 1970 UTC. A time that is not marked as UTC counts as the device's.</summary>
    public static long ConvertDateTimeToLongS(DateTime time) => TicksSince1970(time) / TimeSpan.TicksPerSecond;

    /// <summary>The device's local time at so many seconds since 1970 UTC.</summary>
    public static DateTime ConvertIntToDateTime(int seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Device.TimeZone);

    /// <summary>The milliseconds, moved by the device's present offset from UTC.</summary>
    public static string ConvertUTCDateTime(double milliseconds, string? format = null) =>
        (milliseconds + Device.TimeZone.GetUtcOffset(Device.UtcNow).TotalMilliseconds).ToString(
            CultureInfo.InvariantCulture
        );

    /// <summary>"01:02:03", or "1天01:02:03"; empty when no time is left.</summary>
    public static string SecondToHMS(int seconds)
    {
        if (seconds <= 0)
            return "";
        var span = TimeSpan.FromSeconds(seconds);
        return span.Days > 0 ? $@"{span.Days}天{span:hh\:mm\:ss}" : $@"{span:hh\:mm\:ss}";
    }

    public static float GetSpeed(float speed) => Time.Delta * speed;

    public static float GetFixedSpeed(float speed) => Time.PhysicsStep * speed;

    // By the offset, since a conversion would throw for the hour that summer time skips.
    private static long TicksSince1970(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Device.TimeZone.GetUtcOffset(time);
        return time.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks;
    }
}
