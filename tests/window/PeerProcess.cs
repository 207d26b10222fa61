using System.Diagnostics;

namespace TwinTales.WindowChecks;

/// <summary>A peer's process, read line by line in order: each wait starts after the line that the last one found.</summary>
internal sealed class PeerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(150);
    private static readonly TimeSpan WorldPace = TimeSpan.FromSeconds(6);

    private readonly ChildProcess process;
    private readonly string prefix;
    private readonly Stopwatch sinceWorld = Stopwatch.StartNew();
    private int read;

    public PeerProcess(int port, string account, string name, string data)
    {
        prefix = name + ": ";
        process = new(
            Environment.ProcessPath!,
            ["peer", "--port", $"{port}", "--account", account, "--name", name, data],
            ("LC_ALL", "C.UTF-8")
        );
    }

    /// <summary>Writes a command; a world line waits for the channel's pace, which the server holds every sender to.</summary>
    public void Tell(string command)
    {
        if (command.StartsWith("say world ", StringComparison.Ordinal))
        {
            if (sinceWorld.Elapsed < WorldPace)
                Thread.Sleep(WorldPace - sinceWorld.Elapsed);
            sinceWorld.Restart();
        }
        process.Tell(command);
    }

    /// <summary>Waits for a line of this peer that holds the text, or is exactly the text, and gives it.</summary>
    public string Await(string text, bool exact = false) => Await(text, line => !exact || line == text);

    /// <inheritdoc cref="Await(string, bool)"/>
    public string Await(string text, Func<string, bool> also)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            var lines = Own();
            for (var at = read; at < lines.Count; at++)
            {
                if (!lines[at].Contains(text, StringComparison.Ordinal) || !also(lines[at]))
                    continue;
                read = at + 1;
                return lines[at];
            }
            if (waited.Elapsed > Patience)
                throw new DriverException(
                    $"{prefix}waited in vain for \"{text}\". The output ends:\n{string.Join('\n', lines.TakeLast(30))}"
                );
        }
    }

    /// <summary>The last lines of its output, for a failure.</summary>
    public string Tail() => $"{prefix}...\n{string.Join('\n', process.Lines.TakeLast(20))}";

    public int Mark() => Own().Count;

    public List<string> Since(int mark) => [.. Own().Skip(mark)];

    /// <summary>Fails if the game logged an error other than those allowed, or a command could not be done.</summary>
    public void Clean(params string[] allowed)
    {
        var faults = Own()
            .Where(line =>
                line.StartsWith("error ", StringComparison.Ordinal)
                || line.StartsWith("failed ", StringComparison.Ordinal)
            )
            .Where(line => !allowed.Any(known => line.Contains(known, StringComparison.Ordinal)));
        Assert.Empty(faults);
    }

    public void Dispose() => process.Dispose();

    /// <summary>What the peer printed, each line without the name in front.</summary>
    private List<string> Own() =>
        [
            .. process
                .Lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
                .Select(line => line[prefix.Length..]),
        ];
}
