using TwinTales.Client.Framework;
using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// Small texts that outlive the run. They are read from memory; every change rewrites one file on a worker lane, and a
/// burst of changes costs two writes at most.
/// </summary>
public sealed class LocalStorageManager : Singleton<LocalStorageManager>
{
    private const float RetrySeconds = 2;

    private readonly OrderedDictionary<int, string> allData = [];

    // Values saved while a rewrite is pending, whose worker reads allData.
    private readonly OrderedDictionary<int, string> allDataCatch = [];

    // Keeps a worker's rewrite apart from the main thread's own, at the end of the run.
    private readonly Lock writing = new();

    // None when the store lives in memory only.
    private StoreFile? file;
    private TimerManager.TimerStateInfo? retryTimer;
    private bool isSaving;
    private bool isClosed;
    private bool hasUnwritten;
    private bool writeHasFailed;
    private bool isRetry;

    /// <summary>A saved value has not reached the disk. Further attempts to write it do not raise this again.</summary>
    public event Action? SaveFailed;

    /// <summary>Whether the file was damaged when it was read, so that values may be missing.</summary>
    public bool WasDamaged => file is { WasDamaged: true };

    public override void InitManager()
    {
        base.InitManager();
        UpdateSaveSpace(StoreFile.NewestSpace(GameConst.LocalStorageWinDirPapth));
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        Flush();
        lock (writing)
        {
            file = null;
            allData.Clear();
        }
    }

    public string? GetData(LOCAL_STORAGE_KEY key) =>
        allDataCatch.GetValueOrDefault((int)key) ?? allData.GetValueOrDefault((int)key);

    public void SaveData(LOCAL_STORAGE_KEY key, string? value)
    {
        allDataCatch[(int)key] = value ?? "";
        if (isClosed)
            Flush();
        else
            QueueRewrite();
    }

    /// <summary>Moves to another folder below the storage root, and reads the file there if it has one.</summary>
    public void UpdateSaveSpace(string? saveSpaceName)
    {
        if (string.IsNullOrEmpty(saveSpaceName) || !saveSpaceName.All(char.IsAsciiLetterOrDigit))
        {
            OutLogManager.LogError("严重错误，路径信息错误！saveSpaceName" + saveSpaceName);
            return;
        }
        Flush();
        var next = new StoreFile(Path.Combine(GameConst.LocalStorageWinDirPapth, saveSpaceName));
        OutLogManager.Log("本地存储读取路径：" + next.localSaveSpaceFile);
        lock (writing)
            file = next.ThreadGetData(allData) ? next : null;
    }

    /// <summary>For the end of the run, when the lanes are no longer polled: from now on, writing is done at once.</summary>
    public void Close()
    {
        isClosed = true;
        Flush();
    }

    private void Flush()
    {
        lock (writing)
        {
            TakeInCatch();
            ThreadSaveData(null);
        }
    }

    private void QueueRewrite()
    {
        if (isSaving)
            return;
        isSaving = true;
        isRetry = allDataCatch.Count == 0;
        retryTimer?.Stop(ref retryTimer);
        TakeInCatch();
        ThreadLoadManager.Instance.StartThread(0, null, ThreadSaveData, FinishOneThread);
    }

    private void TakeInCatch()
    {
        hasUnwritten |= allDataCatch.Count > 0;
        foreach (var (key, value) in allDataCatch)
            allData[key] = value;
        allDataCatch.Clear();
    }

    private void ThreadSaveData(object? _)
    {
        lock (writing)
        {
            if (!hasUnwritten)
                return;
            var failure = FileFailure.Of(() => file?.Write(StoreFormat.AllDataConvertBytes(allData)));
            // Said once, not at every new attempt.
            var isNews = failure is not null && !writeHasFailed;
            hasUnwritten = writeHasFailed = failure is not null;
            if (isNews)
                OutLogManager.LogError($"The store {file!.localSaveSpaceFile} cannot be written: {failure!.Message}");
        }
    }

    private void FinishOneThread(object[] _)
    {
        isSaving = false;
        if (!isRetry && (writeHasFailed || file is null))
            SaveFailed?.Invoke();
        if (allDataCatch.Count > 0)
            QueueRewrite();
        else if (hasUnwritten)
            TimerManager.Instance.AddAction(this, QueueRewrite, RetrySeconds, ref retryTimer);
    }
}
