using System.Text.Json;
using TwinTales.Server.Data;

namespace TwinTales.Server;

/// <summary>
/// <c>server.json</c> in the data folder: the game masters' accounts and the limits that keep one player from taking
/// the server for themselves. Every setting may be left out, and then keeps its default.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "server.json";

    /// <summary>The options with what the data folder's settings file sets; as they are when there is none.</summary>
    /// <exception cref="ServerStartException">The file is there but cannot be read, or a setting is wrong.</exception>
    public static ServerOptions Apply(ServerOptions options)
    {
        var path = Path.Combine(options.DataFolder, FileName);
        if (!File.Exists(path))
            return options;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("it is not an object of settings");
            foreach (var setting in json.RootElement.EnumerateObject())
                options = Set(options, setting.Name, setting.Value);
            return options;
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            // The parser's message runs on over lines of its own; the first says what and where.
            var why = e.Message.Split('\n', 2)[0].TrimEnd();
            throw new ServerStartException($"the settings {path} cannot be used: {why}");
        }
    }

    private static ServerOptions Set(ServerOptions options, string name, JsonElement value) =>
        name switch
        {
            "gmAccounts" => options with { GmAccounts = Accounts(name, value) },
            "connectionsPerAddress" => options with { ConnectionsPerAddress = Count(name, value) },
            "connections" => options with { Connections = Count(name, value) },
            "newAccountBurst" => options with { NewAccountBurst = Count(name, value) },
            "newAccountsPerMinute" => options with { NewAccountsPerMinute = Count(name, value) },
            "loginSeconds" => options with { LoginTimeout = TimeSpan.FromSeconds(Count(name, value)) },
            "synchronous" => options with { Synchronous = Durability(name, value) },
            _ => throw new InvalidDataException($"there is no setting \"{name}\""),
        };

    private static HashSet<string> Accounts(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(id => id.ValueKind == JsonValueKind.String)
            ? [.. value.EnumerateArray().Select(id => id.GetString()!).Where(id => id != "")]
            : throw new InvalidDataException($"\"{name}\" must be a list of account ids");

    private static int Count(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var count) && count > 0
            ? count
            : throw new InvalidDataException($"\"{name}\" must be a whole number above 0");

    private static Synchronous Durability(string name, JsonElement value) =>
        value.ValueKind == JsonValueKind.String
        && Enum.TryParse<Synchronous>(value.GetString(), ignoreCase: true, out var chosen)
        && Enum.IsDefined(chosen)
            ? chosen
            : throw new InvalidDataException($"\"{name}\" must be \"full\" or \"normal\"");
}
