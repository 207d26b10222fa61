namespace TwinTales.Engine;

public static class Time
{
    public const int PassesPerSecond = 60;
    public const float PassLength = 1f / PassesPerSecond;
    public const float PhysicsStep = 0.02f;

    private static long passesPlayed;
    private static long startedAt;

    /// <summary>Seconds of game time. It is constant within a pass.</summary>
    public static double Now => passesPlayed / (double)PassesPerSecond;

    /// <summary>The game time that this pass covers: 0 while time is stopped.</summary>
    public static float Delta { get; private set; }

    /// <summary>Passes go on while time is stopped, but game time stands still.</summary>
    public static bool Stopped { get; set; }

    /// <summary>Seconds since the start by the machine's clock, which nothing stops.</summary>
    public static double Real => Device.Host.Clock.GetElapsedTime(startedAt).TotalSeconds;

    internal static void Start()
    {
        (passesPlayed, Delta, Stopped) = (0, 0, false);
        startedAt = Device.Host.Clock.GetTimestamp();
    }

    internal static void Advance()
    {
        Delta = Stopped ? 0 : PassLength;
        if (!Stopped)
            passesPlayed++;
    }
}
