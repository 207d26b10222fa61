namespace TwinTales.Client.Framework;

/// <summary>The failures that any file operation may meet through no fault of the program.</summary>
internal static class FileFailure
{
    public static bool Is(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Runs the operation and gives its failure, if any.</summary>
    public static Exception? Of(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception e) when (Is(e))
        {
            return e;
        }
    }
}
