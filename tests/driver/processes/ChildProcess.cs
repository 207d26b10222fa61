using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace TwinTales.Testing;

/// <summary>A process whose output is collected. Disposing it kills it if it still runs.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    public static readonly string GameFolder = Path.GetDirectoryName(TestHost.BuiltContent)!;
    public static readonly string Game = Path.Combine(GameFolder, "TwinTales");

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];

    /// <param name="environment">A variable without a value is taken away.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Standard output and standard error together.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Waits for something that this process should bring about.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waited.Elapsed > Patience || (process.HasExited && process.WaitForExit(Patience) && !condition()))
                throw new DriverException(
                    $"Waited in vain for {what}. The output ends:\n{string.Join('\n', lines.TakeLast(30))}"
                );
        }
    }

    public string WaitForLine(string text)
    {
        WaitUntil($"a line with \"{text}\"", () => lines.Any(line => line.Contains(text)));
        return lines.First(line => line.Contains(text));
    }

    /// <summary>Writes a line to its standard input.</summary>
    public void Tell(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!process.WaitForExit(patience ?? Patience))
            throw new DriverException($"{process.StartInfo.FileName} did not end.");
        // Only the form without a limit also waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <returns>The exit code.</returns>
    public int EndWith(string signal)
    {
        using var shell = new ChildProcess("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        shell.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs output)
    {
        if (output.Data is not null)
            lines.Enqueue(output.Data);
    }
}
