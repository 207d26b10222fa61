/*
 * Unpacks a zip archive into a folder, replacing files that are already there. UnpackFiles reports
 * a missing archive by its result and leaves the work to UnZip, which checks its arguments,
 * resolves each entry's path against the target and gives those inside it to Extract. Nothing is
 * rolled back: after an exception, the entries already written remain.
 */
using System.IO.Compression;

namespace CManager;

/// <summary>Unpacks archives on the calling thread. Entries that would land outside the target folder are skipped.</summary>
public static class ZipUnpacker
{
    private const int BufferSize = 2048;

    /// <returns>False if there is no such archive.</returns>
    public static bool UnpackFiles(string zipFilePath, string targetDirPath)
    {
        if (!File.Exists(zipFilePath))
        {
            Log.Error("zipFilePath error : " + zipFilePath);
            return false;
        }
        // Other failures, such as a damaged archive, still reach the caller as exceptions.
        UnZip(zipFilePath, targetDirPath);
        return true;
    }

    /// <summary>Throws on any failure.</summary>
    public static void UnZip(string zipFilePath, string unZipDir)
    {
        if (zipFilePath == "")
            throw new ArgumentException("压缩文件不能为空！");
        if (!File.Exists(zipFilePath))
            throw new FileNotFoundException("压缩文件不存在！", zipFilePath);
        // An empty folder name would become "/" below, the root of the disk.
        ArgumentException.ThrowIfNullOrEmpty(unZipDir);

        using var archive = ZipFile.OpenRead(zipFilePath);
        // The closing slash matters to the prefix test: with /data/out/ as root, an entry that
        // resolves to /data/out2/a is refused, which /data/out would let through.
        var root = Path.GetFullPath(unZipDir + "/");
        Directory.CreateDirectory(root);
        foreach (var entry in archive.Entries)
        {
            // Some archivers write backslashes.
            var name = entry.FullName.Replace('\\', '/');
            // Resolves every "..", so a/../b counts as b and stays inside.
            var path = Path.GetFullPath(name, root);
            if (Path.IsPathRooted(name) || !path.StartsWith(root, StringComparison.Ordinal))
                Log.Warning($"The entry {name} of {zipFilePath} lies outside the target folder and was skipped.");
            else
                Extract(entry, path);
        }
    }

    private static void Extract(ZipArchiveEntry entry, string path)
    {
        // For a folder entry such as img/, this is img itself, so the folder exists before the
        // return below, even if it is empty.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Path.EndsInDirectorySeparator(path))
            return;
        // Opened before the old file is deleted, so an entry that cannot be opened leaves that
        // file in place.
        using var source = entry.Open();
        File.Delete(path);
        using var file = File.Create(path);
        source.CopyTo(file, BufferSize);
    }
}
