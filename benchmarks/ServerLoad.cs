using System.Diagnostics;
using System.Text.RegularExpressions;
using CmdId;
using Game;
using TwinTales.Server.Data;

namespace TwinTales.Benchmarks;

/// <summary>
/// Holds many players on one server run alone, each fighting the server's own idle fights, sending the game's heartbeat
/// and now and then a line on the world channel, and measures what a login takes meanwhile against a login on the idle
/// server, and what the players cost the server in processor time and memory.
/// </summary>
internal static partial class ServerLoad
{
    private const int Players = 500;
    private const int Logins = 25;

    // Logins before the first measured one, so that neither side pays for compiling the server's code.
    private const int WarmUp = 25;
    private static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(30);

    // Each player says a line every this many heartbeats, the players taking turns.
    private const int BeatsPerLine = 10;

    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("twintales-load-").FullName;
        var accounts = MakeRoles(data, WarmUp + Players + 2 * Logins);
        using var server = Start(data, out var port);
        using var stopping = new CancellationTokenSource();

        TimeLogins(port, accounts[^WarmUp..]);
        var idle = TimeLogins(port, accounts[Players..(Players + Logins)]);
        var before = ResidentBytes(server);
        var held = accounts[..Players].Select(account => LoadClient.Enter(port, account)).ToList();
        var beating = Task.Run(() => BeatAsync(held, stopping.Token));
        Thread.Sleep(Heartbeat * 2);
        var loaded = TimeLogins(port, accounts[(Players + Logins)..^WarmUp]);
        var (cpuBefore, heldFrom) = (ProcessorTime(server), Stopwatch.GetTimestamp());
        Thread.Sleep(Held);
        var cpu = (ProcessorTime(server) - cpuBefore) / Stopwatch.GetElapsedTime(heldFrom);
        var after = ResidentBytes(server);
        stopping.Cancel();
        var lines = beating.Result;

        var open = held.Count(client => client.IsOpen);
        Console.WriteLine($"| what | figure |\n|---|--:|");
        Console.WriteLine(
            $"| connections held with heartbeats, fights and chat, after {Held.TotalSeconds:0} s | {open} of {Players} |"
        );
        Console.WriteLine($"| world chat lines sent | {lines} |");
        Console.WriteLine(
            $"| world chat lines heard, all players together | {held.Sum(client => client.LinesHeard)} |"
        );
        Console.WriteLine($"| fight reports received, all players together | {held.Sum(client => client.Reports)} |");
        Console.WriteLine($"| server's processor time while held, % of a core | {100 * cpu:0.0} |");
        Console.WriteLine($"| server's resident memory while held | {after / (1024.0 * 1024):0.0} MiB |");
        Console.WriteLine($"| login to the end of the transfer, idle server, median | {Median(idle):0.0} ms |");
        Console.WriteLine($"| the same under {Players} connections, median | {Median(loaded):0.0} ms |");
        Console.WriteLine($"| the same, slowest of {Logins} | {loaded.Max():0.0} ms |");
        Console.WriteLine($"| ratio of the medians, loaded to idle | {Median(loaded) / Median(idle):0.00} |");
        Console.WriteLine($"| server memory per connection in play | {(after - before) / 1024.0 / Players:0.0} KiB |");
        held.ForEach(client => client.Dispose());
        server.Kill();
    }

    /// <summary>Stores a role for each account, as if each had been made in the game.</summary>
    private static string[] MakeRoles(string data, int count)
    {
        var accounts = Enumerable.Range(0, count).Select(i => $"load{i:0000}").ToArray();
        MakeRoles(data, accounts);
        return accounts;
    }

    internal static void MakeRoles(string data, IEnumerable<string> accounts)
    {
        using var database = Database.Open(data);
        foreach (var account in accounts)
        {
            database.TouchAccount(account, 1);
            database.TryCreateRole(
                new RoleRecord
                {
                    OpenId = account,
                    ServerId = 1,
                    ConfigId = 1,
                    Job = 1,
                    Name = account,
                    Avatar = new() { BodyUp = 1001 },
                    DungeonId = 1,
                    ProgressId = 1,
                }
            );
        }
    }

    private static List<double> TimeLogins(int port, IEnumerable<string> accounts) =>
        [
            .. accounts.Select(account =>
            {
                var clock = Stopwatch.StartNew();
                using var client = LoadClient.Enter(port, account);
                return clock.Elapsed.TotalMilliseconds;
            }),
        ];

    /// <returns>How many chat lines were sent.</returns>
    private static async Task<int> BeatAsync(List<LoadClient> clients, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(Heartbeat);
        var (beat, lines) = (0, 0);
        try
        {
            while (await timer.WaitForNextTickAsync(stop))
            {
                for (var i = 0; i < clients.Count; i++)
                {
                    clients[i].Ping();
                    if (i % BeatsPerLine != beat % BeatsPerLine)
                        continue;
                    clients[i].Say($"第{beat}声，来组队刷怪");
                    lines++;
                }
                beat++;
            }
        }
        catch (OperationCanceledException)
        {
            // The measurement is over.
        }
        return lines;
    }

    private static Process Start(string data, out int port)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "TwinTales.Server"))
        {
            RedirectStandardOutput = true,
        };
        foreach (
            var argument in (string[])
                [
                    "--data",
                    data,
                    "--content",
                    ChildProcess.GameFolder + "/content",
                    "--game-port",
                    "0",
                    "--web-port",
                    "0",
                ]
        )
            start.ArgumentList.Add(argument);
        var server = Process.Start(start)!;
        while (server.StandardOutput.ReadLine() is { } line)
            if (Serving().Match(line) is { Success: true } serving)
            {
                port = int.Parse(serving.Groups[1].Value, null);
                // Its log goes on; read it so that the server never waits on a full pipe.
                _ = server.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return server;
            }
        throw new InvalidOperationException("The server did not start.");
    }

    private static long ResidentBytes(Process server)
    {
        var status = File.ReadAllLines($"/proc/{server.Id}/status")
            .First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(Regex.Match(status, "\\d+").Value, null) * 1024;
    }

    /// <summary>The user and system time of the whole server process, from its own accounts.</summary>
    private static TimeSpan ProcessorTime(Process server)
    {
        server.Refresh();
        return server.TotalProcessorTime;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    [GeneratedRegex("game port (\\d+)")]
    private static partial Regex Serving();
}
