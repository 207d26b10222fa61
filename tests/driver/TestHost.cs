using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace TwinTales.Testing;

/// <summary>A machine without a window: a manual clock, seeded random numbers and folders that are thrown away.</summary>
/// <param name="dataFolder">One to use in place of a temporary one.</param>
public sealed class TestHost(int seed = 1, string? dataFolder = null) : Host, IDisposable
{
    public static readonly string BuiltContent = typeof(TestHost)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ContentFolder")
        .Value!;

    // By file. Decoding the same backdrops and music for every test would take half of a test run.
    private static readonly ConcurrentDictionary<string, object> Decoded = [];

    private readonly Lazy<DirectoryInfo> temporary = new(() => Directory.CreateTempSubdirectory("twintales-"));
    private string contentFolder = BuiltContent;

    public override ManualClock Clock { get; } = new();
    public override Random Random { get; } = new(seed);
    public override string DataFolder => dataFolder ?? Path.Combine(temporary.Value.FullName, "data");
    public override string CacheFolder => Path.Combine(temporary.Value.FullName, "cache");
    public override string ContentFolder => contentFolder;
    public override string Clipboard => ClipboardText;

    public string ClipboardText { get; set; } = "";

    /// <summary>Clear while a server that the host brings up beside the game is still starting.</summary>
    public bool ServerIsUp { get; set; } = true;

    public override bool ReadyToConnect() => ServerIsUp;

    /// <summary>What the host says when the game must not go online here; null lets it.</summary>
    public string? Refusal { get; set; }

    public override string? OnlineRefusal() => Refusal;

    public int Vibrations { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public ConcurrentQueue<LogLine> Log { get; } = [];

    public override void WriteLog(LogLine line) => Log.Enqueue(line);

    public override void Vibrate() => Vibrations++;

    public override void OpenUrl(string url) => OpenedUrls.Add(url);

    public override T Decode<T>(Stream file, Func<Stream, T> decode)
    {
        if (file is not FileStream { Name: var path } || !IsSharedByTests(path))
            return decode(file);
        var kept = Decoded.GetOrAdd(path, _ => decode(file)!);
        if (kept is not SKBitmap picture)
            return (T)kept;
        // The game disposes of what it is given, so it gets a second bitmap on the same pixels.
        var view = new SKBitmap();
        picture.ExtractSubset(view, picture.Info.Rect);
        return (T)(object)view;
    }

    /// <summary>Adds or replaces a packaged file for this test alone; without a text, takes it away.</summary>
    public void SetContent(string path, string? text)
    {
        var file = OwnContentFile(path);
        File.Delete(file);
        if (text is not null)
            File.WriteAllText(file, text);
    }

    /// <inheritdoc cref="SetContent(string, string?)"/>
    public void SetContentBytes(string path, byte[] bytes)
    {
        SetContent(path, null);
        File.WriteAllBytes(OwnContentFile(path), bytes);
    }

    public void Dispose() => temporary.Value.Delete(recursive: true);

    /// <summary>The levels' pictures are too many to keep.</summary>
    private static bool IsSharedByTests(string path) =>
        path.StartsWith(Path.GetFullPath(BuiltContent), StringComparison.Ordinal) && !path.Contains("padhd");

    /// <summary>The test's own content folder links to the built one, except along the paths that it changes.</summary>
    private string OwnContentFile(string path)
    {
        contentFolder = Path.Combine(temporary.Value.FullName, "content");
        var (own, built) = (contentFolder, BuiltContent);
        foreach (var name in path.Split('/'))
        {
            var folder = new DirectoryInfo(own);
            if (folder.LinkTarget is not null)
                folder.Delete();
            if (!Directory.Exists(own))
                LinkEntries(built, own);
            (own, built) = (Path.Combine(own, name), Path.Combine(built, name));
        }
        return own;
    }

    private static void LinkEntries(string from, string to)
    {
        Directory.CreateDirectory(to);
        if (!Directory.Exists(from))
            return;
        foreach (var folder in Directory.GetDirectories(from))
            Directory.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(folder)), folder);
        foreach (var file in Directory.GetFiles(from))
            File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(file)), file);
    }
}
