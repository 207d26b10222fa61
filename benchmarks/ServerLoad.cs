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
    private const int Players = 2000;

    // Enough logins that the slowest one in a hundred is a measurement, not a single unlucky one.
    private const int Logins = 200;

    // Logins before the first measured one, so that neither side pays for compiling the server's code.
    private const int WarmUp = 25;
    private static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(30);

    // Each player says a line every this many heartbeats, the players taking turns.
    private const int BeatsPerLine = 10;

    public static void Run()
    {
        var commits = CommitCost.Measure();
        var normal = Load(Synchronous.Normal);
        var full = Load(Synchronous.Full);
        var accounts = NewAccountFlood.Measure();

        Console.WriteLine($"| what | synchronous NORMAL | synchronous FULL | FULL to NORMAL |\n|---|--:|--:|--:|");
        Row("a fight's commit, median", commits.Normal, commits.Full, "ms", "0.000");
        Row(
            $"connections held with heartbeats, fights and chat, after {Held.TotalSeconds:0} s, of {Players}",
            normal.Open,
            full.Open,
            "",
            "0"
        );
        Row("fight reports received, all players together", normal.Reports, full.Reports, "", "0");
        Row("world chat lines heard, all players together", normal.LinesHeard, full.LinesHeard, "", "0");
        Row("server's processor time while held, % of a core", 100 * normal.Cpu, 100 * full.Cpu, "", "0.0");
        Row("server's resident memory while held", normal.Resident, full.Resident, "MiB", "0.0");
        Row("server memory per player in play", normal.PerPlayer, full.PerPlayer, "KiB", "0.0");
        Row(
            "fresh login to the end of the transfer, idle server, median",
            Median(normal.Idle),
            Median(full.Idle),
            "ms",
            "0.0"
        );
        Row(
            $"the same with {Players} players in the game, median",
            Median(normal.Loaded),
            Median(full.Loaded),
            "ms",
            "0.0"
        );
        Row(
            $"the same, 99th percentile of {Logins}",
            Percentile(normal.Loaded, 0.99),
            Percentile(full.Loaded, 0.99),
            "ms",
            "0.0"
        );
        Row(
            "ratio of the medians, loaded to idle",
            Median(normal.Loaded) / Median(normal.Idle),
            Median(full.Loaded) / Median(full.Idle),
            "",
            "0.00"
        );
        Console.WriteLine(
            $"\nNew accounts one address made by asking as fast as it could for {NewAccountFlood.Asking.TotalSeconds:0} s: "
                + $"{accounts.Made} of {accounts.Asked} ({accounts.Made / NewAccountFlood.Asking.TotalSeconds:0.00} a second), "
                + $"with the shipped limit of {accounts.Burst} at once and {accounts.PerMinute} a minute."
        );
    }

    private static void Row(string what, double normal, double full, string unit, string format) =>
        Console.WriteLine(
            $"| {what} | {normal.ToString(format, null)} {unit} | {full.ToString(format, null)} {unit} | {(normal == 0 ? 0 : full / normal):0.00} |"
        );

    private sealed record Figures(
        List<double> Idle,
        List<double> Loaded,
        int Open,
        int Reports,
        int LinesHeard,
        double Cpu,
        double Resident,
        double PerPlayer
    );

    /// <summary>One server with the players held on it, its commits waiting for the disk as <paramref name="sync"/> says.</summary>
    private static Figures Load(Synchronous sync)
    {
        var data = Directory.CreateTempSubdirectory("twintales-load-").FullName;
        var accounts = MakeRoles(data, WarmUp + Players + 2 * Logins);
        // All the players come from loopback, which the shipped caps would turn away.
        File.WriteAllText(
            Path.Combine(data, "server.json"),
            $$"""{"synchronous": "{{sync}}", "connectionsPerAddress": {{2 * Players}}, "connections": {{2 * Players}}}"""
        );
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
        _ = beating.Result;
        var figures = new Figures(
            idle,
            loaded,
            held.Count(client => client.IsOpen),
            held.Sum(client => client.Reports),
            held.Sum(client => client.LinesHeard),
            cpu,
            after / (1024.0 * 1024),
            (after - before) / 1024.0 / Players
        );
        held.ForEach(client => client.Dispose());
        server.Kill();
        return figures;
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
        // The roles are the run's furniture, not what it measures: they need not wait for the disk.
        using var database = Database.Open(data, Synchronous.Normal);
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

    internal static Process Start(string data, out int port)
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

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt(Math.Min(values.Count - 1, (int)(values.Count * share)));

    [GeneratedRegex("game port (\\d+)")]
    private static partial Regex Serving();
}
