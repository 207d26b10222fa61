using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TwinTales.WindowChecks;

/// <summary>
/// A game server that the round did not start, and an installation of the program pointed at it the way a player
/// points theirs at a friend's: its own settings and server list, beside the built program's files and content.
/// </summary>
internal sealed class OutsideServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twintales-installed-");

    /// <param name="server">Where the list must say the game answers, as HOST:PORT.</param>
    /// <param name="list">The address of the server list.</param>
    public OutsideServer(string server, string list)
    {
        if (!IPEndPoint.TryParse(server, out var address) || address.Port == 0)
            throw new DriverException($"--server wants HOST:PORT, not \"{server}\".");
        Address = address;
        List = list;
        Game = Path.Combine(folder.FullName, Path.GetFileName(ChildProcess.Game));
        Install();
    }

    public IPEndPoint Address { get; }
    public string List { get; }

    /// <summary>The installed program.</summary>
    public string Game { get; }

    /// <summary>Fails unless the list names the server, so that the round surely plays there.</summary>
    public void CheckList()
    {
        using var http = new HttpClient { Timeout = ChildProcess.Patience };
        var text = http.GetStringAsync(new Uri(List)).GetAwaiter().GetResult();
        var servers = JsonNode.Parse(text)?["server_list"]?.AsObject() ?? [];
        var named = servers.Select(pair => $"{pair.Value?["ip1"]}:{pair.Value?["port1"]}").ToList();
        if (!named.Contains(Address.ToString()))
            throw new DriverException($"The server list at {List} names {string.Join(", ", named)}, not {Address}.");
    }

    private void Install()
    {
        // The program finds its settings and content beside itself, so its files are copied and the content linked.
        foreach (var file in Directory.GetFiles(ChildProcess.GameFolder))
            File.Copy(file, Path.Combine(folder.FullName, Path.GetFileName(file)));
        foreach (var entry in Directory.GetDirectories(ChildProcess.GameFolder).Select(Path.GetFileName))
            if (entry != "content")
                Directory.CreateSymbolicLink(
                    Path.Combine(folder.FullName, entry!),
                    Path.Combine(ChildProcess.GameFolder, entry!)
                );
        var content = Directory.CreateDirectory(Path.Combine(folder.FullName, "content")).FullName;
        foreach (var entry in Directory.GetFileSystemEntries(TestHost.BuiltContent).Select(Path.GetFileName))
            if (entry != "server_list.txt")
                File.CreateSymbolicLink(Path.Combine(content, entry!), Path.Combine(TestHost.BuiltContent, entry!));

        var site = new Uri(List).GetLeftPart(UriPartial.Authority);
        var servers = new JsonObject
        {
            ["2"] = new JsonObject
            {
                ["id"] = 2,
                ["name"] = "本机",
                ["server_list_url"] = List,
                ["play_url"] = site + "/roles/",
            },
        };
        File.WriteAllText(Path.Combine(content, "server_list.txt"), servers.ToJsonString());

        // The game starts a server of its own only when its settings name this machine.
        var settingsPath = Path.Combine(folder.FullName, "settings.json");
        var settings = JsonNode.Parse(File.ReadAllText(settingsPath))!.AsObject();
        foreach (var key in (string[])["loginHost", "gameHost"])
            settings[key] = Address.Address.ToString();
        File.WriteAllText(settingsPath, settings.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
