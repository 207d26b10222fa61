using System.Net;
using System.Text;

namespace CManager;

/// <summary>One HTTP exchange, sent as it is made and polled from the main thread. Disposing it aborts it.</summary>
public sealed class HttpRequest : IDisposable
{
    // Time-outs are the callers' business, and go by game time.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource abort = new();
    private readonly Task exchange;

    /// <param name="range">The value of a Range header. With one, the body is left to be read from <see cref="Body"/>.</param>
    internal HttpRequest(HttpMethod method, string url, string? range = null)
    {
        Url = url;
        Aborted = abort.Token;
        exchange = Task.Run(() => Exchange(method, range));
    }

    public string Url { get; }

    /// <summary>Nothing below means anything until this is true.</summary>
    public bool IsDone => exchange.IsCompleted;

    /// <summary>No complete answer came. An answer with an error status is not a network error.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>What went wrong, be it the network or the status; null on success.</summary>
    public string? Error { get; private set; }

    public HttpStatusCode StatusCode => Response?.StatusCode ?? 0;
    public byte[] Data { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    internal HttpResponseMessage? Response { get; private set; }
    internal Stream Body { get; private set; } = Stream.Null;
    internal CancellationToken Aborted { get; }

    public string? GetResponseHeader(string name) =>
        Response is not null
        && (
            Response.Headers.TryGetValues(name, out var values)
            || Response.Content.Headers.TryGetValues(name, out values)
        )
            ? string.Join(", ", values)
            : null;

    public void Dispose()
    {
        if (Aborted.IsCancellationRequested)
            return;
        abort.Cancel();
        abort.Dispose();
        // The answer may be arriving at this very moment.
        exchange.ContinueWith(_ => Response?.Dispose(), TaskScheduler.Default);
    }

    private async Task Exchange(HttpMethod method, string? range)
    {
        try
        {
            using var request = new HttpRequestMessage(method, Url);
            if (range is not null)
                request.Headers.Add("Range", range);
            Response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, Aborted);
            if (range is null)
                Data = await Response.Content.ReadAsByteArrayAsync(Aborted);
            else
                Body = await Response.Content.ReadAsStreamAsync(Aborted);
            if (!Response.IsSuccessStatusCode)
                Error = $"HTTP status {(int)Response.StatusCode}";
        }
        catch (Exception e)
        {
            (IsNetworkError, Error) = (true, e.Message);
        }
    }
}
