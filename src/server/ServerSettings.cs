/*
 * Declares five options, parses the arguments and turns them into ServerOptions, on which the data
 * folder's settings file is then applied. Faults in the arguments are found while parsing and give
 * exit 2. The action runs only when the parse is invoked; it leaves its result in a captured
 * local, and a settings file that cannot be used gives exit 1. The method returns options only
 * with exit 0, and with help it returns null and 0.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace TwinTales.Server;

/// <summary>The command line of the server run alone.</summary>
public static class ServerSettings
{
    /// <returns>The options, or null when the program ends at once with <paramref name="exit"/>.</returns>
    public static ServerOptions? ParseCommandLine(string[] args, out int exit, TextWriter? errors = null)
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
        errors ??= Console.Error;
        // Set only by the action below. For --help the library runs its own action instead, so
        // this stays null and the program ends with 0.
        ServerOptions? options = null;
        command.SetAction(given =>
        {
            // Read here, not thrown out of the action: the command line would print a fault's whole trace.
            try
            {
                // The settings file is looked up in DataFolder, so that must be filled in first.
                // It has no setting for the five values given here, so the command line decides
                // those alone.
                options = SettingsFile.Apply(
                    new ServerOptions
                    {
                        Listen = given.GetValue(listen)!,
                        GamePort = given.GetValue(gamePort),
                        WebPort = given.GetValue(webPort),
                        DataFolder = Path.GetFullPath(given.GetValue(data)!),
                        ContentFolder = Path.GetFullPath(given.GetValue(content)!),
                    }
                );
                return 0;
            }
            catch (ServerStartException e)
            {
                errors.WriteLine($"TwinTales.Server: {e.Message}");
                return 1;
            }
        });
        var parsed = command.Parse(args);
        // Only the first error is told. Stopping here also keeps the action from running on values
        // that failed their checks.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"TwinTales.Server: {error.Message} See --help.");
            exit = 2;
            return null;
        }
        exit = parsed.Invoke(new InvocationConfiguration { Error = errors });
        return exit == 0 ? options : null;
    }

    /// <summary>
    /// The check runs during parsing, so 65536 ends in exit 2 before any settings are read. 0
    /// passes, and the system then picks the port.
    /// </summary>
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
        // Only literal addresses pass, IPv4 or IPv6; a host name such as localhost is refused.
        var text = argument.Tokens[0].Value;
        if (IPAddress.TryParse(text, out var address))
            return address;
        argument.AddError($"'{text}' is not an IP address.");
        // The value is never used, because the error just added makes ParseCommandLine return
        // null.
        return IPAddress.None;
    }
}
