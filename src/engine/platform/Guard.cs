namespace TwinTales.Engine;

/// <summary>Calls game code, so that one failing callback is a line in the log and not the end of the game.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
