using System.Collections.Concurrent;

namespace CManager;

/// <summary>The platform's reader for files that lie inside the app's package, as they do on Android.</summary>
public interface IPackagedFileHelper
{
    /// <summary>Called once, before the first read.</summary>
    void InitUtils();

    /// <summary>Starts to read a file. When its bytes are kept under the index, tells the callback, on any thread.</summary>
    void GetFromAssets(string path, int index, IOManager.AndoridInterface callback);

    /// <summary>Hands over the bytes that are kept under the index.</summary>
    byte[]? GetDataByMap(int index);
}

public sealed partial class IOManager
{
    /// <summary>The object through which the helper calls back.</summary>
    public sealed class AndoridInterface(Action<int>? byteCallBack, Action<object, int>? javaObjectCallBack = null)
    {
        public void ByteCallBack(int index) => byteCallBack?.Invoke(index);

        public void JavaObjectCallBack(object value, int index) => javaObjectCallBack?.Invoke(value, index);
    }

    private sealed class AndroidPackagedFileLoad(IPackagedFileHelper mainActivityUtils)
    {
        private readonly ConcurrentDictionary<int, LoadInfo> allCallBackCatch = [];
        private AndoridInterface? callback;
        private int index;

        public void Load(string path, Action<byte[]?, object?> loadCallBack, object? param)
        {
            callback ??= Init();
            allCallBackCatch[++index] = new(loadCallBack, param);
            try
            {
                mainActivityUtils.GetFromAssets(path, index, callback);
            }
            catch (Exception e)
            {
                OutLogManager.LogError(e);
                Answer(index, null);
            }
        }

        public void Recover() => allCallBackCatch.Clear();

        private AndoridInterface Init()
        {
            try
            {
                mainActivityUtils.InitUtils();
            }
            catch (Exception)
            {
                // The helper may work all the same; if it does not, each read says so.
            }
            return new(ByteCallBack);
        }

        private void ByteCallBack(int read)
        {
            byte[]? bytes = null;
            try
            {
                bytes = mainActivityUtils.GetDataByMap(read);
            }
            catch (Exception e)
            {
                OutLogManager.LogError(e);
            }
            Answer(read, bytes);
        }

        private void Answer(int read, byte[]? bytes) =>
            Background.Post(() =>
            {
                if (allCallBackCatch.TryRemove(read, out var info))
                    info.callback(bytes, info.param);
            });

        private sealed record LoadInfo(Action<byte[]?, object?> callback, object? param);
    }
}
