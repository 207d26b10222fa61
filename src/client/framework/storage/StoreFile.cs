using System.Security.Cryptography;
using TwinTales.Client.Framework;

namespace CManager;

/// <summary>The store on disk. Whatever fails, and whenever the process dies, the last good file stays whole.</summary>
internal sealed class StoreFile(string localSaveSpaceDir)
{
    // The bytes of a damaged file, until a copy of them is safely on disk.
    private byte[]? damaged;

    public string localSaveSpaceFile { get; } = Path.Combine(localSaveSpaceDir, "LocalStorageData.bytes");

    public bool WasDamaged { get; private set; }

    /// <summary>The name of the folder that holds the newest store file.</summary>
    public static string NewestSpace(string root)
    {
        const string defaultSpace = "0";
        try
        {
            var everywhere = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 };
            var files = new DirectoryInfo(root).EnumerateFiles("*.bytes", everywhere);
            return files.MaxBy(file => file.LastWriteTimeUtc)?.Directory?.Name ?? defaultSpace;
        }
        catch (Exception e) when (FileFailure.Is(e))
        {
            return defaultSpace;
        }
    }

    /// <summary>Fills the entries from the file, if there is one.</summary>
    /// <returns>False if there is a file that cannot be read. It must then never be written.</returns>
    public bool ThreadGetData(IDictionary<int, string> entries)
    {
        // What fails here or in the copy below fails again in the first write, which reports it.
        FileFailure.Of(() => Directory.CreateDirectory(localSaveSpaceDir));

        // File.Exists would not do: it also says no to a file that we may not look at.
        byte[] bytes = [];
        switch (FileFailure.Of(() => bytes = File.ReadAllBytes(localSaveSpaceFile)))
        {
            case FileNotFoundException or DirectoryNotFoundException:
                return true;
            case { } failure:
                OutLogManager.LogError(
                    $"The store {localSaveSpaceFile} cannot be read, so this run saves nothing: {failure.Message}"
                );
                return false;
        }

        if (StoreFormat.BytesConvertAllData(bytes, entries))
            return true;
        (damaged, WasDamaged) = (bytes, true);
        OutLogManager.LogError(
            $"The store {localSaveSpaceFile} is damaged; {entries.Count} complete entries were kept."
        );
        FileFailure.Of(KeepDamagedOriginal);
        return true;
    }

    public void Write(byte[] bytes)
    {
        Directory.CreateDirectory(localSaveSpaceDir);
        KeepDamagedOriginal();
        Replace(localSaveSpaceFile, bytes);
    }

    // Named after its content, so that a restart makes no second copy and new damage does not replace an old copy.
    private void KeepDamagedOriginal()
    {
        if (damaged is null)
            return;
        Replace($"{localSaveSpaceFile}.{Convert.ToHexStringLower(SHA256.HashData(damaged), 0, 4)}.damaged", damaged);
        damaged = null;
    }

    private static void Replace(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            RandomAccess.Write(file, bytes, 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
