/*
 * Builds small archives in the test's data folder and unpacks them through both entry points of
 * ZipUnpacker. For a missing archive UnpackFiles returns false and logs, while UnZip throws. Both
 * must write only below the target folder.
 */
using System.IO.Compression;

namespace TwinTales.Client.Tests;

public class ZipTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_archive_fills_the_target_folder_and_creates_nothing_outside_it(bool throughUnpackFiles)
    {
        using var game = new EngineDriver();
        var home = game.Host.DataFolder;
        var (zip, target) = (Path.Combine(home, "a.zip"), Path.Combine(home, "out"));
        Directory.CreateDirectory(target);
        // Longer than the entry that replaces it, so leftover characters would show if the file
        // were not cut to its new length.
        File.WriteAllText(Path.Combine(target, "c.txt"), "an older and longer text");
        // out2 begins with the target's own name, so comparing paths by prefix without a separator
        // would let it through; the others climb up, climb after going down, use a backslash or
        // give a full path.
        string[] hostile = ["../up/", "../out2/x.txt", "d/../../x.txt", "..\\x.txt", home + "/absolute/x.txt"];
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            foreach (var name in hostile.Concat(["a/b.txt", "c.txt", "empty/"]))
            {
                // An archive being created allows one open entry at a time, so each writer is
                // closed before the next.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(name.EndsWith('/') ? "" : name);
            }
        }

        if (throughUnpackFiles)
            Assert.True(ZipUnpacker.UnpackFiles(zip, target + "/"));
        else
            ZipUnpacker.UnZip(zip, target);

        // Lists the whole data folder, not just the target, because the misplaced entries would
        // land beside it.
        var made = Directory.GetFileSystemEntries(home, "*", SearchOption.AllDirectories);
        Assert.Equal(
            ["a.zip", "out", "out/a", "out/a/b.txt", "out/c.txt", "out/empty"],
            made.Select(path => Path.GetRelativePath(home, path)).Order()
        );
        Assert.Equal("c.txt", File.ReadAllText(Path.Combine(target, "c.txt")));
    }

    [Fact]
    public void A_missing_archive_is_refused()
    {
        using var game = new EngineDriver();
        var (zip, target) = (Path.Combine(game.Host.CacheFolder, "none.zip"), game.Host.DataFolder);

        Assert.False(ZipUnpacker.UnpackFiles(zip, target));
        Assert.Throws<FileNotFoundException>(() => ZipUnpacker.UnZip(zip, target));
        Assert.Throws<ArgumentException>(() => ZipUnpacker.UnZip("", target));

        game.ExpectError("zipFilePath error : " + zip);
        Assert.False(Directory.Exists(target));
    }

    [Fact]
    public void An_empty_target_is_not_taken_for_the_root_of_the_disk()
    {
        using var game = new EngineDriver();
        // The data folder does not exist at the start, so it is created before the archive is put
        // there.
        var zip = Path.Combine(Directory.CreateDirectory(game.Host.DataFolder).FullName, "empty.zip");
        // Opening and closing leaves a valid archive without entries, so only the empty target can
        // cause the exception.
        ZipFile.Open(zip, ZipArchiveMode.Create).Dispose();

        Assert.Throws<ArgumentException>(() => ZipUnpacker.UnZip(zip, ""));
    }
}
