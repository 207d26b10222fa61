/*
 * Checks what the local store keeps in memory and on disk across starts, quits and file errors.
 * Most tests lay down a file with Put, begin a run with Start, change a value with Save and
 * compare the bytes left on disk. Put has to come before Start, because the store picks its space
 * and reads it while starting. The store is a static instance, whereas the files belong to the
 * host, which lasts for the whole test and so carries data from one run to the next.
 */
using static Common.CommonEnum.LOCAL_STORAGE_KEY;

namespace TwinTales.Client.Tests;

public sealed class LocalStorageTests : IDisposable
{
    private readonly TestHost host = new();

    private static LocalStorageManager Store => LocalStorageManager.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With 0 passes the game quits straight after the saves; with 1, a pass has already run on
    /// "old". Either way the last values must be on disk after the driver is disposed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Quitting_writes_everything_whether_or_not_a_rewrite_has_begun(int passes)
    {
        using (var game = new GameDriver(host))
        {
            game.Wait(1);
            Store.SaveData(DEVICE_ID, "old");
            game.Pass(passes);
            Store.SaveData(DEVICE_ID, "新");
            Store.SaveData(OPEN_ID, null);
            Assert.Equal("新", Store.GetData(DEVICE_ID));
            new SceneNode("Last").Add<SavesOnQuit>();
        }

        using var restarted = new GameDriver(host);
        // A null that was saved reads back as an empty string, while INVALID reads as null. "late"
        // arrives only if the store writes after the components have had their OnQuit.
        Assert.Equal(["新", "", "late", null], new[] { DEVICE_ID, OPEN_ID, TOURIST_ID, INVALID }.Select(Store.GetData));
    }

    [Fact]
    public void A_burst_of_saves_reaches_the_newest_space_and_unknown_keys_survive()
    {
        // The old write time makes A7 the newest space, so the store must choose by time and leave
        // "0" alone.
        File.SetLastWriteTimeUtc(Put("0", Bytes((99, "stale"))), DateTime.UnixEpoch);
        var path = Put("A7", Bytes((99, "foreign")));
        // What a process leaves that was killed in the middle of a write.
        File.WriteAllText(path + ".tmp", new string('?', 500));
        using var game = Start();

        foreach (var value in new[] { "1", "2", "3" })
            Store.SaveData(DEVICE_ID, value);
        game.Pass(3);

        // Key 99 is kept in its place and DEVICE_ID follows as key 1, with only the last value of
        // the burst. The left-over .tmp is longer than these 28 bytes, so a write that did not
        // truncate it would leave a tail.
        Assert.Equal(Bytes((99, "foreign"), (1, "3")), File.ReadAllBytes(path));
    }

    [Fact]
    public void A_space_with_a_bad_name_leaves_the_store_in_memory()
    {
        var path = Put("my-space", Bytes((1, "there")));
        using var game = Start();

        Save(game, "here");

        game.ExpectError("严重错误，路径信息错误！saveSpaceNamemy-space");
        // The store neither touches the badly named space nor creates another; Save has already
        // shown that the value can be read from memory.
        Assert.Equal([path], Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories));
        Assert.Equal(Bytes((1, "there")), File.ReadAllBytes(path));
    }

    [Fact]
    public void A_damaged_file_keeps_its_complete_entries_and_one_copy_of_the_original()
    {
        // Dropping the last byte leaves "cut short" one byte short of its stated length, so only
        // the entry with key 32 is complete.
        var original = Bytes((32, "whole"), (2, "cut short"))[..^1];
        var path = Put("0", original);
        // This run saves nothing, so the damaged file is still there for the second start, which
        // reports it again but must not add a second copy.
        using (var first = Start())
            first.ExpectError("is damaged");

        using var game = Start();
        Save(game, "new");

        game.ExpectError("is damaged");
        Assert.Equal(Bytes((32, "whole"), (1, "new")), File.ReadAllBytes(path));
        var copy = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!), file => file != path);
        Assert.Equal(original, File.ReadAllBytes(copy));
        Assert.NotEqual(".bytes", Path.GetExtension(copy));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_never_overwritten()
    {
        var path = Put("0", Bytes((32, "precious")));
        // The exclusive handle makes the read fail during Start. It is released before the save,
        // so from then on only the store's own refusal keeps the file from being overwritten.
        var locked = File.Open(path, FileMode.Open, FileAccess.Write, FileShare.None);
        using var game = Start();
        locked.Dispose();

        Save(game, "new");
        Store.Close();

        Assert.Equal(1, game.ExpectError("cannot be read"));
        Assert.Equal(Bytes((32, "precious")), File.ReadAllBytes(path));
    }

    [Fact]
    public void A_failing_write_leaves_the_old_file_is_reported_once_and_is_tried_until_it_works()
    {
        var path = Put("0", Bytes((1, "old")));
        // A folder that occupies the .tmp path makes each write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        using var game = Start();

        Save(game, "new");
        Save(game, "newer");
        Assert.Equal(Bytes((1, "old")), File.ReadAllBytes(path));
        obstacle.Delete();
        // Nothing is saved after the obstacle is gone, so "newer" can reach the disk only through
        // the store's own retry.
        game.Wait(3);

        Assert.Equal(Bytes((1, "newer")), File.ReadAllBytes(path));
        Assert.Equal(1, game.ExpectError("cannot be written"));
    }

    [Fact]
    public void The_game_runs_without_a_data_folder()
    {
        // With a file where the folder should be, nothing can be created beneath it; both the
        // store and the log have to report that and carry on.
        File.WriteAllText(host.DataFolder, "a file in the folder's place");
        using var game = new GameDriver(host);

        Save(game, "new");

        Assert.Equal(1, game.ExpectError("cannot be written"));
        Assert.Single(game.LogLines, line => line.Contains("The log file"));
    }

    /// <summary>
    /// Builds the expected bytes with the store's own format, so these tests compare contents only;
    /// StoreFormatTests pins the layout itself.
    /// </summary>
    private static byte[] Bytes(params (int Key, string Value)[] entries) =>
        StoreFormat.AllDataConvertBytes(entries.ToDictionary());

    /// <summary>
    /// Waits long enough for a write to succeed or fail, then checks the value in memory, which
    /// must hold even when the disk refuses it.
    /// </summary>
    private static void Save(EngineDriver game, string value)
    {
        Store.SaveData(DEVICE_ID, value);
        game.Wait(10);
        Assert.Equal(value, Store.GetData(DEVICE_ID));
    }

    private string Put(string space, byte[] bytes)
    {
        var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "LocalStorage", space));
        var path = Path.Combine(folder.FullName, "LocalStorageData.bytes");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// CoreDriver leaves the store to be initialised here, after the files are in place. The caller
    /// disposes of the driver.
    /// </summary>
    private CoreDriver Start()
    {
        var game = new CoreDriver(host);
        Store.InitManager();
        return game;
    }

    private sealed class SavesOnQuit : Component
    {
        protected override void OnQuit() => Store.SaveData(TOURIST_ID, "late");
    }
}
