using TwinTales.Client;
using TwinTales.Client.Framework;

namespace TwinTales.Testing;

/// <summary>
/// Runs the real engine without a window, from clean statics. Disposing it quits, and fails the test if the log holds an
/// error that the test did not expect.
/// </summary>
public partial class EngineDriver : IDisposable
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(20);

    private readonly bool ownsHost;
    private readonly HashSet<int> expectedLines = [];
    private readonly List<string> allowedErrors = [];

    /// <param name="host">Pass one to prepare it first, or to start again on the same data folder.</param>
    public EngineDriver(TestHost? host = null)
    {
        ownsHost = host is null;
        Host = host ?? new TestHost();
        Host.Log.Clear();
        Loop = new GameLoop(Host);
        ClientFloors.Join();
        BuildSettings.Current = new()
        {
            EncryptKey = "twin",
            LoginHost = "127.0.0.1",
            GameHost = "127.0.0.1",
            AdvertSlotId = "test",
        };
    }

    public TestHost Host { get; }
    public GameLoop Loop { get; }

    public IEnumerable<string> LogLines => Host.Log.Select(line => line.Message);

    /// <summary>Turn this off to hold a background job across passes. While on, each ends before the next pass.</summary>
    public bool WaitsForBackground { get; set; } = true;

    public void Pass(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (WaitsForBackground && !Background.WaitUntilIdle(RealTimeLimit))
                throw new DriverException("A background job did not end.");
            Host.Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.PassesPerSecond));
            Loop.RunPass();
        }
    }

    public void Wait(double seconds) => Pass((int)Math.Round(seconds * Time.PassesPerSecond));

    /// <summary>Runs passes until the condition holds, for at most so many seconds on the manual clock.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10)
    {
        for (var left = seconds * Time.PassesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw Failure($"The condition did not come true within {seconds} s.");
            Pass();
        }
    }

    /// <summary>For sockets and threads, which take real time: runs a pass each millisecond until the condition holds.</summary>
    public void WaitInRealTime(Func<bool> condition)
    {
        var passed = SpinWait.SpinUntil(
            () =>
            {
                Pass();
                Thread.Sleep(1);
                return condition();
            },
            RealTimeLimit
        );
        if (!passed)
            throw Failure("The condition did not come true in real time.");
    }

    /// <summary>Fails unless an error that contains the text has been logged since it was last expected.</summary>
    /// <returns>How many there were.</returns>
    public int ExpectError(string text)
    {
        var lines = UnexpectedErrors().Where(error => error.Item.Message.Contains(text)).ToList();
        if (lines.Count == 0)
            throw Failure($"No error with \"{text}\" was logged.");
        expectedLines.UnionWith(lines.Select(error => error.Index));
        return lines.Count;
    }

    /// <summary>Errors that contain the text may come or not, at any time.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    public void Dispose()
    {
        Loop.Dispose();
        if (ownsHost)
            Host.Dispose();
        if (UnexpectedErrors().Any())
            throw Failure("The log holds errors that the test did not expect.");
    }

    protected DriverException Failure(string message)
    {
        var errors = UnexpectedErrors().Take(5).Select(error => Describe(error.Item));
        return new(message + string.Concat(errors));
    }

    private static string Describe(LogLine error) =>
        $"\n{error.Message}\n{string.Join('\n', error.StackTrace.Split('\n').Take(8))}";

    private IEnumerable<(int Index, LogLine Item)> UnexpectedErrors() =>
        Host
            .Log.Index()
            .Where(line => line.Item.IsError && !expectedLines.Contains(line.Index))
            .Where(line => !allowedErrors.Any(line.Item.Message.Contains));
}

public sealed class DriverException(string message) : Exception(message);
