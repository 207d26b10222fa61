using TwinTales.Client.Framework;

namespace TwinTales.Desktop;

/// <summary>A reason that the program cannot start, in words for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The files beside the program.</summary>
public static class Installation
{
    public static string FindContent(string programFolder)
    {
        var folder = Path.Combine(programFolder, "content");
        return Directory.Exists(Path.Combine(folder, "ResArt"))
            ? folder
            : throw new StartupException($"the content folder {folder} is missing. Build or install the game again.");
    }

    public static BuildSettings ReadSettings(string programFolder) =>
        SettingsFile.Read(Path.Combine(programFolder, "settings.json"));
}
