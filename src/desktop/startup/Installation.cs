using System.Text.Json;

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

    public static BuildSettings ReadSettings(string programFolder)
    {
        var file = Path.Combine(programFolder, "settings.json");
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var settings = new BuildSettings
            {
                EncryptKey = Text(json, "encryptKey"),
                OpenId = Text(json, "openId"),
                LoginHost = Text(json, "loginHost"),
                GameHost = Text(json, "gameHost"),
                AdvertSlotId = Text(json, "advertSlotId"),
            };
            // With a key of another length the cipher fails, and no existing save could be read.
            return settings.EncryptKey.Length == 4
                ? settings
                : throw new JsonException("\"encryptKey\" must be four letters.");
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            throw new StartupException($"{file} cannot be used: {e.Message}");
        }
    }

    private static string Text(JsonDocument json, string name) =>
        json.RootElement.ValueKind == JsonValueKind.Object
        && json.RootElement.TryGetProperty(name, out var value)
        && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new JsonException($"\"{name}\" is missing or is not a text.");
}
