namespace TwinTales.Engine;

/// <summary>
/// Lets one process run game after game, as tests do. A class that keeps game state in static fields says how to clear
/// it, from its static constructor; each new <see cref="GameLoop"/> starts by doing so.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
