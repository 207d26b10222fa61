/*
 * Listens on a free loopback port and answers each connection with what the given function
 * returns. An accept loop hands each client to its own task, so a silent or hanging answer does
 * not hold up the others. Serve reads one request, records it, asks the function and writes the
 * reply. Connections left open are closed by Dispose.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TwinTales.Client.Tests;

/// <summary>An HTTP server that sends exactly what the test says, be it wrong or unfinished.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one. The number is known only after Start, so Url is set
    /// after it.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(Func<Request, Answer> answer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        // The loop has no exit of its own: disposing of the listener makes the pending accept
        // throw, which ends the task.
        Task.Run(async () =>
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                clients.Add(client);
                _ = Task.Run(() => Serve(client, answer));
            }
        });
    }

    public string Url { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];
    /// <summary>
    /// Requests without a Range header have null here and are dropped.
    /// </summary>
    public string[] Ranges => [.. Requests.Select(request => request.Range).OfType<string>()];

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task Serve(TcpClient client, Func<Request, Answer> answerTo)
    {
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        List<string[]> lines = [];
        // An empty line ends the headers. Bodies are not read, which is enough for HEAD and GET.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            lines.Add(line.Split(' '));
        var request = new Request(lines[0][0] == "HEAD", lines[0][1], lines.Find(line => line[0] == "Range:")?[1]);
        // Recorded before the answer is made, so a test can see a request that never gets a reply.
        Requests.Enqueue(request);

        var answer = answerTo(request);
        if (answer == Answer.Silence)
            return;
        var range = answer.ContentRange is null ? "" : $"Content-Range: bytes {answer.ContentRange}\r\n";
        // The length is that of the full body even if less is sent, so the client can tell that
        // the rest is missing.
        var head =
            $"HTTP/1.1 {answer.Status} X\r\nConnection: close\r\nContent-Length: {answer.Body.Length}\r\n{range}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (!request.IsHead)
            await stream.WriteAsync(answer.Body.AsMemory(0, answer.OnlyFirst ?? answer.Body.Length));
        // Closing after a short body looks like a broken connection, while leaving it open looks
        // like a stalled one.
        if (!answer.Hangs)
            client.Dispose();
    }

    public sealed record Request(bool IsHead, string Path, string? Range);

    public sealed record Answer(int Status, byte[] Body, string? ContentRange = null)
    {
        public static readonly Answer Silence = new(0, []);

        public Answer(int status, string text)
            : this(status, Encoding.UTF8.GetBytes(text)) { }

        /// <summary>
        /// Null sends the whole body. A number must not exceed its length, or AsMemory throws.
        /// </summary>
        public int? OnlyFirst { get; init; }
        public bool Hangs { get; init; }
    }
}
