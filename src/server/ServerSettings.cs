using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Text.Json;

namespace TwinTales.Server;

/// <summary>The command line of the server run alone, and the settings file in its data folder.</summary>
public static class ServerSettings
{
    /// <summary>Read from the data folder when it is there: <c>{"gmAccounts": ["an open id", ...]}</c>.</summary>
    public const string FileName = "server.json";

    /// <returns>The options, or null when the program ends at once with <paramref name="exit"/>.</returns>
    public static ServerOptions? ParseCommandLine(string[] args, out int exit)
    {
        var listen = new Option<IPAddress>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other machines in.",
            HelpName = "ADDRESS",
            DefaultValueFactory = _ => IPAddress.Loopback,
            CustomParser = ParseAddress,
        };
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database and of server.json.",
            HelpName = "DIR",
            Required = true,
        };
        var content = new Option<string>("--content")
        {
            Description = "The folder that holds Res/Table, the game's tables; by default the one beside the program.",
            HelpName = "DIR",
            DefaultValueFactory = _ => AppContext.BaseDirectory,
        };
        var gamePort = Port("--game-port", "The port of the game's connections.", ServerOptions.DefaultGamePort);
        var webPort = Port("--web-port", "The port of the server list.", ServerOptions.DefaultWebPort);
        var command = new RootCommand("The TwinTales game server and its server list.")
        {
            listen,
            data,
            content,
            gamePort,
            webPort,
        };
        ServerOptions? options = null;
        command.SetAction(given =>
        {
            var folder = Path.GetFullPath(given.GetValue(data)!);
            options = new ServerOptions
            {
                Listen = given.GetValue(listen)!,
                GamePort = given.GetValue(gamePort),
                WebPort = given.GetValue(webPort),
                DataFolder = folder,
                ContentFolder = Path.GetFullPath(given.GetValue(content)!),
                GmAccounts = ReadGmAccounts(folder),
            };
            return 0;
        });
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"TwinTales.Server: {error.Message} See --help.");
            exit = 2;
            return null;
        }
        try
        {
            exit = parsed.Invoke();
        }
        catch (ServerStartException e)
        {
            Console.Error.WriteLine($"TwinTales.Server: {e.Message}");
            exit = 1;
        }
        return options;
    }

    /// <summary>The accounts that may give game masters' commands; none when the file is absent.</summary>
    /// <exception cref="ServerStartException">The file is there but cannot be read.</exception>
    public static HashSet<string> ReadGmAccounts(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return [];
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            if (!json.RootElement.TryGetProperty("gmAccounts", out var accounts))
                return [];
            return [.. accounts.EnumerateArray().Select(account => account.GetString() ?? "").Where(id => id != "")];
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            throw new ServerStartException($"the settings {path} cannot be used: {e.Message}");
        }
    }

    private static Option<int> Port(string name, string description, int port) =>
        new(name)
        {
            Description = description,
            HelpName = "PORT",
            DefaultValueFactory = _ => port,
            Validators =
            {
                result =>
                {
                    if (result.GetValueOrDefault<int>() is < 0 or > 65535)
                        result.AddError($"{name} must be a port from 1 to 65535, or 0 for any free one.");
                },
            },
        };

    private static IPAddress ParseAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (IPAddress.TryParse(text, out var address))
            return address;
        argument.AddError($"'{text}' is not an IP address.");
        return IPAddress.None;
    }
}
