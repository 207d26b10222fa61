namespace TwinTales.Engine;

/// <summary>A place that resource files come from. Any thread may call it.</summary>
public interface IContentSource
{
    /// <returns>Nothing if the file is not here.</returns>
    byte[]? Read(string file);
}

/// <summary>The content folder, and whatever is mounted over it.</summary>
public static class ContentFiles
{
    private static IContentSource[] mounted = [];

    static ContentFiles() => Statics.OnReset(() => mounted = []);

    /// <summary>Its files hide those of the content folder.</summary>
    public static void Mount(IContentSource source) => mounted = [source, .. mounted];

    public static void Unmount(IContentSource source) => mounted = [.. mounted.Where(other => other != source)];

    internal static Stream? Open(string file)
    {
        foreach (var source in mounted)
        {
            if (source.Read(file) is { } bytes)
                return new MemoryStream(bytes, writable: false);
        }
        return Locate(file) is { } path ? File.OpenRead(path) : null;
    }

    /// <summary>Whether a mounted source or the content folder holds the file.</summary>
    public static bool Exists(string file) =>
        mounted.Any(source => source.Read(file) is not null) || Locate(file) is not null;

    internal static string? ReadText(string file)
    {
        if (Open(file) is not { } stream)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Paths come from tables and servers too, so none may lead out of the content folder.</summary>
    internal static string? Locate(string file)
    {
        if (!StaysInside(file))
            return null;
        var names = file.Split('/');
        var path = Path.Join([Device.ContentFolder, .. names]);
        return File.Exists(path) && (OperatingSystem.IsLinux() || HasExactCase(names)) ? path : null;
    }

    internal static bool StaysInside(string file) =>
        !file.Split('/').Any(name => name is "" or "." or ".." || name.AsSpan().ContainsAny('\\', ':', '\0'));

    // What loads on one system must load on all of them.
    private static bool HasExactCase(string[] names)
    {
        var folder = Device.ContentFolder;
        foreach (var name in names)
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any(entry => Path.GetFileName(entry) == name))
                return false;
            folder = Path.Join(folder, name);
        }
        return true;
    }
}
