namespace TwinTales.Testing;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private long elapsedTicks;

    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 10, 7, 0, 0, TimeSpan.Zero);

    // Not UTC, so that code which mixes up local time and UTC fails.
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("+8", TimeSpan.FromHours(8), "+8", "+8");

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => elapsedTicks;

    public void SetLocal(DateTime local) => UtcNow = TimeZoneInfo.ConvertTimeToUtc(local, Zone);

    public void Advance(TimeSpan by)
    {
        UtcNow += by;
        elapsedTicks += by.Ticks;
    }
}
