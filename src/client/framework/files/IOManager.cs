namespace CManager;

/// <summary>Reads whole files from the read-only folder of packaged files.</summary>
public sealed partial class IOManager : Singleton<IOManager>
{
    private AndroidPackagedFileLoad? AndroidStreamLoad;

    /// <summary>Set where plain file access cannot reach the packaged files. The desktop has none.</summary>
    public IPackagedFileHelper? Helper { get; set; }

    public override void RecoverManager()
    {
        base.RecoverManager();
        AndroidStreamLoad?.Recover();
        AndroidStreamLoad = null;
    }

    /// <summary>
    /// Asynchronous, despite its name: calls back later on the main thread, with no bytes if the file cannot be read.
    /// Reads that are asked for together are answered newest first.
    /// </summary>
    public void StreamingAssetsLoadSync(string path, Action<byte[]?, object?> loadCallBack, object? param = null)
    {
        if (!IsActivity)
            return;
        if (Helper is not null)
        {
            (AndroidStreamLoad ??= new(Helper)).Load(path, loadCallBack, param);
            return;
        }

        var fullPath = Path.Join(Device.ContentFolder, path);
        byte[]? bytes = null;
        ThreadLoadManager.Instance.StartThread(
            0,
            null,
            _ => bytes = ThreadLoadStreamAssets(fullPath),
            _ => StreamAssetsLoadCallBack(loadCallBack, bytes, param)
        );
    }

    private byte[]? ThreadLoadStreamAssets(string fullPath)
    {
        if (!IsActivity)
            return null;
        try
        {
            if (File.Exists(fullPath))
                return File.ReadAllBytes(fullPath);
            OutLogManager.LogError("路径文件不存在，严重错误，请保持路径下有数据：path:" + fullPath);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
        return null;
    }

    private void StreamAssetsLoadCallBack(Action<byte[]?, object?> callback, byte[]? bytes, object? param)
    {
        try
        {
            if (IsActivity)
                callback(bytes, param);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
    }
}
