/*
 * Checks that IOManager answers each packaged file read later, on the main thread, with null bytes
 * when the read fails. Read queues the paths and Hear notes the answers, which arrive only while
 * CoreDriver passes frames. The first test reads from the content folder; the second goes through
 * ThreadedHelper, which keeps the bytes by index and calls back from a thread of its own.
 */
using System.Collections.Concurrent;
using System.Text;

namespace TwinTales.Client.Tests;

public sealed class PackagedFileTests : IDisposable
{
    private readonly CoreDriver game = new();
    private readonly List<string> answers = [];

    /// <summary>
    /// Field initializers run before this body, so the timers and worker lanes of CoreDriver are
    /// already set up.
    /// </summary>
    public PackagedFileTests() => IOManager.Instance.InitManager();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_read_is_answered_newest_first_even_if_its_file_is_missing_or_unreadable()
    {
        game.Host.SetContent("good.txt", "text");
        game.Host.SetContent("locked.txt", "secret");
        // Held open without sharing, so that the file exists but cannot be opened for reading.
        using var locked = File.Open(
            Path.Combine(game.Host.ContentFolder, "locked.txt"),
            FileMode.Open,
            FileAccess.Write,
            FileShare.None
        );

        Read("good.txt", "locked.txt", "missing.txt");
        // Newest first, this request is answered before the other three, so their answers show
        // that a throwing callback does not stop the queue.
        IOManager.Instance.StreamingAssetsLoadSync("good.txt", (_, _) => throw new InvalidOperationException("boom"));
        Assert.Empty(answers);
        game.Wait(1);

        Assert.Equal(["missing.txt: none", "locked.txt: none", "good.txt: text"], answers);
        Assert.Equal(1, game.ExpectError("路径文件不存在"));
        Assert.Equal(1, game.ExpectError("locked.txt"));
        Assert.Equal(1, game.ExpectError("boom"));
    }

    [Fact]
    public void A_platform_helper_is_set_up_once_and_its_answers_come_back_to_the_main_thread()
    {
        var helper = new ThreadedHelper();
        IOManager.Instance.Helper = helper;

        Read("Res/a.txt", "refused", "b.txt");
        Assert.Empty(answers);
        game.Pass(2);

        // Sorted because the helper's threads may finish in any order.
        Assert.Equal(
            ["b.txt: <b.txt>", "refused: none", "Res/a.txt: <Res/a.txt>"],
            answers.Order(StringComparer.OrdinalIgnoreCase)
        );
        Assert.Equal(1, helper.SetUps);
        game.ExpectError("no such entry");
    }

    private void Read(params string[] paths)
    {
        foreach (var path in paths)
            IOManager.Instance.StreamingAssetsLoadSync(path, Hear, path);
    }

    private void Hear(byte[]? bytes, object? path)
    {
        Assert.True(Background.IsMainThread);
        answers.Add($"{path}: {(bytes is null ? "none" : Encoding.UTF8.GetString(bytes))}");
    }

    private sealed class ThreadedHelper : IPackagedFileHelper
    {
        private readonly ConcurrentDictionary<int, byte[]> kept = [];

        public int SetUps { get; private set; }

        /// <summary>
        /// Fails on purpose: the reads must be answered all the same, and a count of 1 after three
        /// reads shows that set-up is not tried again.
        /// </summary>
        public void InitUtils() => throw new InvalidOperationException($"set-up {++SetUps} failed");

        public void GetFromAssets(string path, int index, IOManager.AndoridInterface callback)
        {
            // A refused path throws before any callback is started, so its answer of null has to
            // come from IOManager itself.
            kept[index] =
                path == "refused" ? throw new IOException("no such entry") : Encoding.UTF8.GetBytes($"<{path}>");
            Background.StartThread("Helper", () => callback.ByteCallBack(index));
        }

        public byte[]? GetDataByMap(int index) => kept[index];
    }
}
