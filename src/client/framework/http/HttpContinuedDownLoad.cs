using System.Collections;
using System.Net;

namespace CManager;

/// <summary>
/// Downloads one large file, going on from wherever the file on disk ends. It tries until it is complete or stopped.
/// Only one may run at a time.
/// </summary>
public sealed class HttpContinuedDownLoad
{
    private const double StallSeconds = 30;
    private const double PauseAfterRefusalSeconds = 1;

    private FileStream? fs;
    private string? lastFailure;

    static HttpContinuedDownLoad() => Statics.OnReset(() => canDownLoad = false);

    /// <summary>Every download waits, once it knows its length, until this is switched on.</summary>
    public static bool canDownLoad { get; set; }

    public float progress => totalLength > 0 ? Math.Min((float)fileLength / totalLength, 1) : 0;
    public bool isDone { get; private set; }
    public bool isStop { get; private set; }
    public long fileLength { get; private set; }
    public long totalLength { get; private set; }

    private bool WantsMore => !isStop && fileLength < totalLength;

    /// <param name="callBack">Receives the file's path once the file is complete.</param>
    /// <returns>The steps, one for each frame: hand them to <see cref="StepSequence.Run"/>.</returns>
    public IEnumerator Start(string url, string filePath, Action<string>? callBack)
    {
        (isDone, isStop, fileLength, totalLength, lastFailure) = (false, false, 0, 0, null);
        return Steps(url, filePath, callBack);
    }

    /// <summary>Ends the download without its callback. The file stays, to go on from later.</summary>
    public void Stop()
    {
        isStop = true;
        fs?.Dispose();
        fs = null;
    }

    private IEnumerator Steps(string url, string filePath, Action<string>? callBack)
    {
        while (!isStop && totalLength < 1)
        {
            using var head = new HttpRequest(HttpMethod.Head, url);
            do yield return null;
            while (!head.IsDone && !isStop);
            if (!isStop)
                TakeLength(head);
        }
        while (!isStop && !canDownLoad)
            yield return null;
        if (isStop)
            yield break;

        var target = new FileInfo(filePath);
        target.Directory?.Create();
        using (var file = fs = target.Open(FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read))
        {
            fileLength = file.Seek(0, SeekOrigin.End);
            while (WantsMore)
            {
                foreach (var frame in Attempt(url, file))
                    yield return frame;
            }
        }
        fs = null;
        if (isStop)
            yield break;
        isDone = true;
        callBack?.Invoke(filePath);
    }

    private void TakeLength(HttpRequest head)
    {
        if (head.Error is null && head.Response?.Content.Headers.ContentLength is > 0 and var length)
            totalLength = length;
        else
            LogFailure(head, "no Content-Length");
    }

    private IEnumerable Attempt(string url, FileStream file)
    {
        // The range ends one past the last byte, which servers cap.
        using var request = new HttpRequest(HttpMethod.Get, url, $"bytes={fileLength}-{totalLength}");
        var stallsAt = Time.Now + StallSeconds;
        do
        {
            yield return null;
            if (isStop || Time.Now > stallsAt)
                yield break;
        } while (!request.IsDone);

        if (StartOfBody(request) is not { } start)
        {
            LogFailure(request, "the answer is not the file or the part that was asked for");
            for (var until = Time.Now + PauseAfterRefusalSeconds; Time.Now < until && !isStop; )
                yield return null;
            yield break;
        }
        file.SetLength(file.Position = fileLength = start);

        using var handler = new DownloadHandlerExpand();
        var body = new BodyReader(request, handler);
        while (WantsMore && !body.HasEnded && Time.Now <= stallsAt)
        {
            body.DeliverArrived();
            if (handler.GetDataEX() is { } data)
            {
                file.Write(data, 0, handler.len);
                fileLength += handler.len;
                stallsAt = Time.Now + StallSeconds;
            }
            yield return null;
        }
    }

    /// <summary>Where in the file the answer's body belongs; null if it is something else, such as an error page.</summary>
    private long? StartOfBody(HttpRequest request)
    {
        var headers = request.Response?.Content.Headers;
        return request.StatusCode switch
        {
            HttpStatusCode.PartialContent when headers?.ContentRange?.From == fileLength => fileLength,
            // The server ignores ranges and sends it all.
            HttpStatusCode.OK when (headers?.ContentLength ?? totalLength) == totalLength => 0,
            _ => null,
        };
    }

    // Attempts can fail many times a second; only a new reason is worth a line.
    private void LogFailure(HttpRequest request, string otherwise)
    {
        var failure = request.Error ?? otherwise;
        if (failure != lastFailure)
            Log.Error($"The download of {request.Url} failed and is tried again: {failure}");
        lastFailure = failure;
    }
}
