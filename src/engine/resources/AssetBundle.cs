using System.IO.Compression;

namespace TwinTales.Engine;

/// <summary>
/// A zip archive of templates and textures. An entry is named "content/", the asset's path, and ".template" or
/// ".texture2d". While a bundle is mounted, the templates of other bundles can refer to what is in it.
/// </summary>
public sealed class AssetBundle : IContentSource
{
    private readonly string name;
    private readonly ZipArchive archive;
    private readonly HashSet<Asset> loaded = [];

    private AssetBundle(string name, ZipArchive archive) => (this.name, this.archive) = (name, archive);

    /// <summary>Reads the file whole. One that is missing or damaged is logged, and the request has no result.</summary>
    public static LoadRequest<AssetBundle> LoadAsync(string folder, string name) => new(() => Open(folder, name));

    public void Mount() => ContentFiles.Mount(this);

    /// <summary>Loads a template or a texture out of the mounted bundle, never from a loose file of that name.</summary>
    public LoadRequest<Asset> LoadAssetAsync<T>(string path)
        where T : Asset => new(() => LoadAsset<T>(path));

    /// <summary>What was loaded from it stays usable, and is left to the sweep.</summary>
    public void Unload()
    {
        ContentFiles.Unmount(this);
        lock (archive)
        {
            foreach (var asset in loaded)
                asset.IsHeld = false;
            loaded.Clear();
        }
    }

    byte[]? IContentSource.Read(string file)
    {
        lock (archive)
        {
            using var entry = EntryOf(file)?.Open();
            if (entry is null)
                return null;
            var bytes = new MemoryStream();
            entry.CopyTo(bytes);
            return bytes.ToArray();
        }
    }

    private static AssetBundle? Open(string folder, string name)
    {
        try
        {
            if (!ContentFiles.StaysInside(name))
                throw new InvalidDataException("its name leads out of the bundle folder");
            var archive = new ZipArchive(new MemoryStream(File.ReadAllBytes(Path.Join(folder, name))));
            // The index is read on first use, and that is when damage to it shows.
            return archive.Entries.Count > 0 ? new(name, archive) : throw new InvalidDataException("it is empty");
        }
        catch (Exception e) when (Resources.IsDamage(e))
        {
            Log.Error($"Bundle '{name}' cannot be read: {e.Message}");
            return null;
        }
    }

    private T? LoadAsset<T>(string path)
        where T : Asset
    {
        if (EntryOf(path + Resources.BundleEndingOf(typeof(T))) is null)
        {
            Log.Error($"{typeof(T).Name} '{path}' is not in the bundle '{name}'");
            return null;
        }
        if (Resources.Borrow<T>(path) is not { } asset)
            return null;
        lock (archive)
            loaded.Add(asset);
        return asset;
    }

    private ZipArchiveEntry? EntryOf(string file)
    {
        lock (archive)
        {
            return Path.GetExtension(file) switch
            {
                ".xml" => archive.GetEntry($"content/{Path.ChangeExtension(file, "template")}"),
                ".png" => archive.GetEntry($"content/{Path.ChangeExtension(file, "texture2d")}"),
                _ => null,
            };
        }
    }
}
