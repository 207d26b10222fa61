namespace TwinTales.Desktop;

/// <summary>Keeps logic at its fixed rate, whatever the display's rate is.</summary>
public sealed class PassPacer(TimeProvider clock)
{
    // After a longer stall the lost time is dropped: racing through it would cost the player seconds unseen.
    private const int MostPassesAtOnce = 6;

    // A 60 Hz display wakes us a little early or late. Without this, frames would get no pass and two in turn.
    private const double Leeway = 0.25;

    private readonly long start = clock.GetTimestamp();
    private double passesGiven;

    public TimeSpan UntilNextPass => TimeSpan.FromSeconds(Math.Max(0, 1 - Owed) / Time.PassesPerSecond);

    private double Owed => clock.GetElapsedTime(start).TotalSeconds * Time.PassesPerSecond - passesGiven;

    /// <summary>How many passes to run now.</summary>
    public int TakeDue()
    {
        var due = (int)(Owed + Leeway);
        passesGiven += due;
        return Math.Min(due, MostPassesAtOnce);
    }
}
