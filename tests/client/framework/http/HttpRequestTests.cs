/*
 * Checks how HttpRequestManager starts requests, polls them and reports to their callbacks. Get
 * sends a request to the loopback server and stores what its callback receives in reports. The
 * responses arrive on real time, while polls and time-outs follow the game's clock, so a test
 * chooses between Wait and WaitInRealTime by what it waits for.
 */
using System.Net;
using static TwinTales.Client.Tests.LoopbackServer;

namespace TwinTales.Client.Tests;

public sealed class HttpRequestTests : IDisposable
{
    private readonly CoreDriver game = new();
    /// <summary>
    /// The request is null when the manager gave up on it after a time-out.
    /// </summary>
    private readonly List<(HttpRequest? Request, object[] Param)> reports = [];
    private readonly LoopbackServer server = new(request =>
        request.Path switch
        {
            "/silent" => Answer.Silence,
            "/missing" => new(404, "gone"),
            "/cut" => new(200, "0123456789") { OnlyFirst = 4 },
            _ => new(200, "\uFEFF你好" + request.Path),
        }
    );

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Finished_requests_are_reported_one_to_a_poll_and_newest_first()
    {
        HttpRequestManager.HttpRequestInfo[] sent = [Get("/a", param: "first"), Get("/b", param: "second")];
        game.WaitUntil(() => sent[0].webRequest is not null);
        // Blocks the thread instead of running the game, so no poll happens before both are done.
        // The order of the reports then comes from the manager and not from the network.
        Assert.True(SpinWait.SpinUntil(() => sent.All(info => info.webRequest!.IsDone), TimeSpan.FromSeconds(20)));

        game.Wait(0.1);
        Assert.Single(reports);
        game.Wait(0.1);

        Assert.Equal(
            [("你好/b", "second"), ("你好/a", "first")],
            reports.Select(r => (r.Request!.Text, (string)r.Param[0]))
        );
        // The header counts bytes: 3 for the byte order mark, 6 for the two characters and 2 for
        // "/b". The mark is missing from Text.
        Assert.Equal("11", reports[0].Request!.GetResponseHeader("content-length"));
    }

    /// <summary>
    /// A 404 is a complete answer and no network error. A body cut after 4 of 10 bytes is one,
    /// although the status already came as 200. An address that cannot be used never gets a status,
    /// so it stays 0.
    /// </summary>
    [Theory]
    [InlineData("/missing", false, HttpStatusCode.NotFound)]
    [InlineData("/cut", true, HttpStatusCode.OK)]
    [InlineData(" is no URL", true, (HttpStatusCode)0)]
    public void A_failed_request_still_reaches_its_callback(string path, bool isNetworkError, HttpStatusCode status)
    {
        Get(path);
        game.WaitInRealTime(() => reports.Count > 0);

        var request = reports[0].Request!;
        Assert.NotNull(request.Error);
        Assert.Equal((isNetworkError, status), (request.IsNetworkError, request.StatusCode));
    }

    [Fact]
    public void Only_a_request_with_a_time_out_gives_up_and_a_cancelled_one_is_never_heard_of()
    {
        // A time-out of 0 means no limit: this request is still unreported after 65 seconds.
        Get("/silent", timeOut: 0);
        Get("/silent", timeOut: 5, param: "impatient");
        Get("/a").needStop = true;

        // Exactly 5 seconds is not yet too late, so the report comes only in the longer wait.
        game.Wait(5);
        Assert.Empty(reports);
        game.Wait(60);

        var (request, param) = Assert.Single(reports);
        Assert.Null(request);
        // The callback still gets its own parameter, by which the caller can tell which request
        // failed.
        Assert.Equal(["impatient"], param);
        Assert.Equal(1, game.ExpectError($"url is time out. url is:{server.Url}/silent"));
    }

    [Fact]
    public void A_request_waits_for_a_server_that_the_host_is_still_starting()
    {
        game.Host.ServerIsUp = false;
        var info = Get("/early");

        game.Wait(30);
        // While the server is down the request is held back and not even created, so waiting does
        // not make it fail.
        Assert.Null(info.webRequest);
        Assert.Empty(reports);

        game.Host.ServerIsUp = true;
        game.WaitInRealTime(() => reports.Count > 0);
        Assert.Equal("你好/early", Assert.Single(reports).Request!.Text);
    }

    [Fact]
    public void A_callback_may_ask_again_and_may_throw()
    {
        HttpRequestManager.Instance.Request(
            server.Url,
            (_, _) =>
            {
                // Adds a request while the manager is handling this one, then throws. The new
                // request must still be served, and the exception must end up as one logged error.
                Get("/next");
                throw new InvalidOperationException("boom");
            }
        );

        game.WaitInRealTime(() => reports.Count > 0);
        // Leaves time for a second report or error, which the checks below would catch.
        game.Wait(1);

        Assert.Equal("你好/next", Assert.Single(reports).Request!.Text);
        Assert.Equal(1, game.ExpectError("boom"));
    }

    private HttpRequestManager.HttpRequestInfo Get(string path, float timeOut = -1, string param = "") =>
        HttpRequestManager.Instance.Request(server.Url + path, (r, p) => reports.Add((r, p)), timeOut, param)!;
}
