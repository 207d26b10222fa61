using System.Globalization;
using System.Text;
using TwinTales.Client.Framework;
using EngineLog = TwinTales.Engine.Log;

namespace CManager;

/// <summary>
/// Hears every line of the engine log. An error is reported on the event bus and brings the run's log file up to date.
/// </summary>
public sealed partial class OutLogManager : Singleton<OutLogManager>
{
    private const string LineEnd = "\r\n";

    // The online game logs every fight's report, so ordinary lines go to the file once this much has gathered,
    // rather than waiting in memory for an error that may never come.
    private const int LongestBuffer = 64 * 1024;

    // Only the lines that the file does not hold yet, so that an error costs no more after hours than at the start.
    // Room for a full buffer and the longest line after it, so that gathering lines allocates nothing.
    private readonly StringBuilder mWriteTxt = new(2 * LongestBuffer);
    private string mOutPath = "";
    private long bytesKept;
    private bool isReporting;
    private bool writeHasFailed;

    /// <summary>Sends an error's report on; the event bus, which lies above the log, fills it in as it is made.</summary>
    internal static Action<string> ReportHook { get; set; } = static _ => { };

    /// <summary>0 switches the hook and the file off.</summary>
    public int mEnableLog { get; init; } = 1;

    public string OutPath => mOutPath;

    public override void InitManager()
    {
        base.InitManager();
        if (mEnableLog == 0)
            return;
        EngineLog.Hook -= HandleLog;
        EngineLog.Hook += HandleLog;
        ReSetOutLog();
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        mWriteTxt.Clear();
        EngineLog.Hook -= HandleLog;
    }

    private void ReSetOutLog()
    {
        var stamp = Device.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        mOutPath = Path.Combine(Device.DataFolder, $"outLog{stamp}.txt");
        mWriteTxt.Clear();
        bytesKept = 0;
        EngineLog.Info("开启OutLog mOutPath:" + OutPath);
        WriteIO(rewrite: false);
        Resources.UnloadUnused();
    }

    private void HandleLog(LogLine line)
    {
        if (!line.IsError)
        {
            mWriteTxt.Append(line.Message).Append(LineEnd);
            if (mWriteTxt.Length > LongestBuffer)
                WriteIO(rewrite: true);
            return;
        }
        var report = line.Message + LineEnd + line.StackTrace + LineEnd;
        Report(report);
        mWriteTxt.Append(report);
        WriteIO(rewrite: true);
    }

    // An error in a handler of the report still reaches the file, but reporting it too would never end.
    private void Report(string report)
    {
        if (isReporting)
            return;
        isReporting = true;
        ReportHook(report);
        isReporting = false;
    }

    /// <param name="rewrite">False for the file's creation, whose text the first error replaces.</param>
    private void WriteIO(bool rewrite)
    {
        try
        {
            Directory.CreateDirectory(Device.DataFolder);
            using (var file = File.OpenHandle(OutPath, FileMode.OpenOrCreate, FileAccess.Write))
            {
                var bytes = Encoding.UTF8.GetBytes(mWriteTxt.ToString());
                var start = Math.Min(bytesKept, RandomAccess.GetLength(file));
                RandomAccess.SetLength(file, start);
                RandomAccess.Write(file, bytes, start);
                bytesKept = rewrite ? start + bytes.Length : 0;
            }
            mWriteTxt.Clear();
            writeHasFailed = false;
        }
        catch (Exception e) when (FileFailure.Is(e))
        {
            if (!writeHasFailed)
                LogWarning($"The log file {OutPath} cannot be written: {e.Message}");
            writeHasFailed = true;
        }
    }
}
