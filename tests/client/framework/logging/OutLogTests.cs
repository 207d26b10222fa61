/*
 * Drives OutLogManager inside an EngineDriver and compares two outputs: the log file at OutPath
 * and the reports sent through NotifyManager. The constructor starts the manager and registers a
 * handler that collects reports, so each test begins with a fresh log and an empty list. Ordinary
 * lines wait in memory, while an error brings the file up to date and sends a report.
 */
namespace TwinTales.Client.Tests;

public sealed class OutLogTests : IDisposable
{
    private readonly EngineDriver game = new();
    private readonly List<(string Text, string Kind)> reports = [];

    public OutLogTests()
    {
        OutLogManager.Instance.InitManager();
        OnReport((text, kind) => reports.Add((text, kind)));
        // The errors logged on purpose below have "bad" in their text, so this one word covers
        // them.
        game.AllowError("bad");
    }

    private static string FileText => File.ReadAllText(OutLogManager.Instance.OutPath);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_an_error_is_reported_and_brings_the_file_up_to_date()
    {
        var path = Path.Combine(game.Host.DataFolder, "outLog20260310150000.txt");
        OutLogManager.Log("你", "好");
        OutLogManager.LogWarning("careful");
        // Both lines are still queued here, so the file holds just its opening line.
        Assert.Equal($"开启OutLog mOutPath:{path}\r\n", File.ReadAllText(path));
        Assert.Empty(reports);

        OutLogManager.LogError("bad");
        Log.Info("between");
        Background.Run(() => Log.Error("bad on a worker"));
        game.Pass();

        Assert.Equal(["ErrorLog", "ErrorLog"], reports.Select(report => report.Kind));
        Assert.Matches("(?s)^OutLog: bad\r\n +at .*\r\n$", reports[0].Text);
        // The opening line is gone from OutPath by now. A report's text stands in the file
        // unchanged, and "between" lacks the prefix because it was logged past OutLogManager.
        Assert.Equal($"OutLog: 你好\r\nOutLog: careful\r\n{reports[0].Text}between\r\n{reports[1].Text}", FileText);
    }

    [Fact]
    public void An_error_raised_by_a_report_reaches_the_file_but_is_not_reported()
    {
        OnReport((_, _) => throw new InvalidOperationException("bad handler"));

        Log.Error("bad 1");
        Log.Error("bad 2");

        Assert.Equal(["bad 1", "bad 2"], reports.Select(report => report.Text[..5]));
        Assert.Contains("bad handler", FileText);
    }

    [Fact]
    public void Lines_wait_while_the_file_cannot_be_written()
    {
        // The exclusive handle makes both writes fail. Their lines must stay queued, in order,
        // until "bad 3" can be written.
        using (File.Open(OutLogManager.Instance.OutPath, FileMode.Open, FileAccess.Write, FileShare.None))
        {
            Log.Error("bad 1");
            Log.Error("bad 2");
        }
        Log.Error("bad 3");

        // Two failed writes give one complaint.
        Assert.Single(game.LogLines, line => line.Contains("cannot be written"));
        Assert.Matches("(?s)^bad 1.*bad 2.*bad 3", FileText);
    }

    [Fact]
    public void Ordinary_lines_reach_the_file_in_pieces_rather_than_piling_up_in_memory()
    {
        var line = new string('战', 1000);
        for (var i = 0; i < 300; i++)
            OutLogManager.Log(line);

        // 300 lines of 1,000 characters: the file holds all but the last few, and no report was made.
        var held = FileText.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        // Up to 70 lines of 1,010 characters, about 70,000 in all, may still be in memory.
        Assert.InRange(held.Length, 300 - 70, 300);
        Assert.All(held, text => Assert.Equal("OutLog: " + line, text));
        Assert.Empty(reports);

        OutLogManager.LogError("bad");
        var whole = FileText;
        // Splitting at n matches gives n + 1 pieces, hence the minus one.
        Assert.Equal(300, whole.Split("OutLog: " + line).Length - 1);
        Assert.Contains("OutLog: bad\r\n", whole);
    }

    private static void OnReport(Action<string, string> handler) =>
        NotifyManager.Instance.RegistNotify(EventEnum.E.SEND_CW_CLIENT_LOG, handler, OutLogManager.Instance);
}
