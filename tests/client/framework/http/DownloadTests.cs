/*
 * Runs HttpContinuedDownLoad against a loopback server and checks what it asks for, what it writes
 * and how it ends. Start may put the beginning of the file on disk, then runs the download as a
 * step sequence. A HEAD request yields the total length, and GET requests with a range fetch the
 * rest. Serve answers from the two queues first and behaves properly once they are empty. Tests
 * must fill the queues before Start, because the server reads them on other threads.
 */
using System.Globalization;
using static TwinTales.Client.Tests.LoopbackServer;

namespace TwinTales.Client.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly EngineDriver game = new();
    private readonly HttpContinuedDownLoad download = new();
    private readonly List<string> completed = [];

    // Answers that come before the server behaves.
    private readonly Queue<Answer> headAnswers = [];
    private readonly Queue<Answer> getAnswers = [];
    private readonly LoopbackServer server;
    private byte[] whole = Noise(5000);

    public DownloadTests()
    {
        server = new(Serve);
        // The switch is static and one test turns it off, so it is set again for each test.
        HttpContinuedDownLoad.canDownLoad = true;
        // Or a slow machine would look like a stalled server.
        Time.Stopped = true;
    }

    private string Target => Path.Combine(game.Host.DataFolder, "packs", "big.bin");

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The end of the range is the total length, one past the last index of 4999. A file that is
    /// already complete causes no GET at all, hence the case without ranges.
    /// </summary>
    [Theory]
    [InlineData(0, "bytes=0-5000")]
    [InlineData(1000, "bytes=1000-5000")]
    [InlineData(5000)]
    public void It_asks_only_for_what_the_file_lacks(int onDisk, params string[] ranges)
    {
        Start(onDisk);
        AssertCompletes();
        Assert.Equal(ranges, server.Ranges);
    }

    [Fact]
    public void A_file_larger_than_the_buffer_arrives_whole()
    {
        // More data than the handler can hold arrives only if its buffer is emptied while the
        // transfer runs.
        whole = Noise(DownloadHandlerExpand.Capacity + 12345);
        Start(0);
        AssertCompletes();
    }

    [Fact]
    public void A_server_that_ignores_the_range_starts_the_file_again()
    {
        // Status 200 means that the body is the whole file and not the part asked for. Appending
        // it to the 1000 bytes on disk would give 6000.
        getAnswers.Enqueue(new(200, whole));
        Start(1000);
        AssertCompletes();
        Assert.Single(server.Ranges);
    }

    [Fact]
    public void Error_pages_and_wrong_parts_never_reach_the_file()
    {
        headAnswers.Enqueue(new(404, "not found"));
        getAnswers.Enqueue(new(503, new byte[9000]));
        getAnswers.Enqueue(new(503, new byte[9000]));
        getAnswers.Enqueue(new(200, "Please sign in to this network"));
        // The part starts at 0 although 1000 was asked for, so its status of 206 alone is not
        // enough to accept it.
        getAnswers.Enqueue(PartFrom(0));
        Time.Stopped = false;

        Start(1000);
        AssertCompletes();

        // The start stays at 1000 through four bad answers and the good one, which proves that no
        // wrong byte was added to the file.
        Assert.Equal(Enumerable.Repeat("bytes=1000-5000", 5), server.Ranges);
        Assert.Equal(3, game.ExpectError("is tried again"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_or_stalled_attempt_goes_on_where_it_ended(bool stalls)
    {
        // The header promises 5000 bytes but only 2000 come. The connection then either closes or
        // stays open in silence.
        getAnswers.Enqueue(PartFrom(0) with { OnlyFirst = 2000, Hangs = stalls });
        Start(0);
        if (stalls)
        {
            // Waits for the bytes before the clock runs, so the time of silence is counted from a
            // known point.
            game.WaitInRealTime(() => download.fileLength == 2000);
            Time.Stopped = false;
            // After 29 seconds the attempt still stands at 2000 / 5000 = 0.4. The next 1.1 seconds
            // take it past the limit, and a second request goes on from byte 2000.
            game.Wait(29);
            Assert.Equal(0.4f, download.progress);
            game.Wait(1.1);
            Time.Stopped = true;
        }

        AssertCompletes();
        Assert.Equal(["bytes=0-5000", "bytes=2000-5000"], server.Ranges);
    }

    [Theory]
    [InlineData("length", null)]
    [InlineData("gate", null)]
    [InlineData("body", 2000)]
    public void Stopping_ends_it_in_any_phase_without_the_callback(string phase, int? bytesKept)
    {
        // With the switch off the download learns the length but goes no further, so no file is
        // made.
        HttpContinuedDownLoad.canDownLoad = phase != "gate";
        if (phase == "length")
            headAnswers.Enqueue(Answer.Silence);
        getAnswers.Enqueue(PartFrom(0) with { OnlyFirst = 2000, Hangs = true });
        var steps = Start(0);
        game.WaitInRealTime(() =>
            phase switch
            {
                "length" => !server.Requests.IsEmpty,
                "gate" => download.totalLength > 0,
                _ => download.fileLength == 2000,
            }
        );
        game.Wait(1);

        download.Stop();
        game.Pass();

        Assert.True(steps.IsDestroyed);
        Assert.False(download.isDone);
        Assert.Empty(completed);
        // Stopping leaves the 2000 bytes on disk, and a later start can continue from them. The
        // other two phases have no file, shown as null.
        Assert.Equal(bytesKept, File.Exists(Target) ? File.ReadAllBytes(Target).Length : null);
    }

    [Fact]
    public void A_handler_that_overflows_refuses_everything_after()
    {
        using var handler = new DownloadHandlerExpand();

        Assert.True(handler.ReceiveData(new byte[DownloadHandlerExpand.Capacity], DownloadHandlerExpand.Capacity));
        Assert.False(handler.ReceiveData([1], 1));
        // Emptying the buffer does not lift the refusal: a chunk has been lost, and accepting
        // later ones would leave a gap in the file.
        handler.GetDataEX();
        Assert.False(handler.ReceiveData([1], 1));
    }

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes in each run, and unlike zeros they reveal a part
        // written at the wrong place.
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    private Answer PartFrom(int start) => new(206, whole[start..], $"{start}-{whole.Length - 1}/{whole.Length}");

    private Answer Serve(Request request)
    {
        if ((request.IsHead ? headAnswers : getAnswers).TryDequeue(out var prepared))
            return prepared;
        // Splitting "bytes=1000-5000" at both signs puts the start, 1000, at index 1. The end is
        // ignored and the rest of the file is sent.
        return request.IsHead
            ? new(200, whole)
            : PartFrom(int.Parse(request.Range!.Split('=', '-')[1], CultureInfo.InvariantCulture));
    }

    private StepSequence Start(int onDisk)
    {
        if (onDisk > 0)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
            File.WriteAllBytes(Target, whole[..onDisk]);
        }
        return StepSequence.Run(new SceneNode("Download"), download.Start(server.Url, Target, completed.Add));
    }

    private void AssertCompletes()
    {
        game.WaitInRealTime(() => download.isDone);
        // The list must hold the path exactly once, so a repeated callback fails as well.
        Assert.Equal([Target], completed);
        Assert.Equal(1, download.progress);
        Assert.True(whole.SequenceEqual(File.ReadAllBytes(Target)));
    }
}
