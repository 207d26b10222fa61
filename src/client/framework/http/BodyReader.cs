namespace CManager;

/// <summary>Feeds an answer's body to a handler on the main thread, without ever waiting for the network.</summary>
internal sealed class BodyReader(HttpRequest request, DownloadHandlerExpand handler)
{
    // A fast server must neither hold up the frame nor fill the handler.
    private const int MostPerFrame = 4 * 1024 * 1024;

    private readonly byte[] chunk = new byte[256 * 1024];
    private Task<int>? read;

    /// <summary>The body is complete, or the connection broke.</summary>
    public bool HasEnded { get; private set; }

    public void DeliverArrived()
    {
        for (var delivered = 0; delivered < MostPerFrame && !HasEnded; read = null)
        {
            read ??= ReadChunk();
            if (!read.IsCompleted)
                return;
            var count = read.IsCompletedSuccessfully ? read.Result : 0;
            HasEnded = count == 0 || !handler.ReceiveData(chunk, count);
            delivered += count;
        }
    }

    // As a task, so that a read which fails at once is a result like any other.
    private async Task<int> ReadChunk() => await request.Body.ReadAsync(chunk, request.Aborted).ConfigureAwait(false);
}
