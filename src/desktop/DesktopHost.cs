namespace TwinTales.Desktop;

/// <summary>The real machine, as the engine sees it.</summary>
public sealed class DesktopHost(string contentFolder, string? dataFolder) : Host
{
    // By level; an exception is shown as an error.
    private static readonly string[] Labels = [.. Enum.GetNames<LogLevel>().Select(name => $"[{name}] ")];

    public override TimeProvider Clock => TimeProvider.System;
    public override Random Random { get; } = new();
    public override string ContentFolder => contentFolder;
    public override string DataFolder { get; } = FullDataFolder(dataFolder);
    public override string CacheFolder => Path.Combine(DataFolder, "cache");
    public override string Clipboard => SDL.SDL3.SDL_GetClipboardText() ?? "";

    public Shake Shake { get; } = new();

    /// <summary>The game's window, which opens after the loop has started, so that loads may begin meanwhile.</summary>
    public GameWindow? Window { get; set; }

    /// <summary>The server that the game brings up beside it, if any.</summary>
    public EmbeddedServer? Server { get; set; }

    // The server comes up only when the online game first asks for it: the offline game has no use for it, and its
    // web host would wake every second beside it.
    public override bool ReadyToConnect()
    {
        Server?.Start();
        return Server?.IsSettled ?? true;
    }

    public override string? OnlineRefusal() => Server?.Refusal;

    public override void WriteLog(LogLine line)
    {
        // Written in pieces, under a lock so that lines of two threads do not mix: the game logs lines at every
        // fight's end, and each would be a new string.
        var label = Labels[(int)(line.Level == LogLevel.Exception ? LogLevel.Error : line.Level)];
        lock (Labels)
        {
            Console.Out.Write(label);
            Console.Out.WriteLine(line.Message);
        }
        // The traces of plain errors are in the log file; that of an exception is needed to make sense of it.
        if (line.Level == LogLevel.Exception)
            Console.WriteLine(line.StackTrace);
    }

    public override void Vibrate() => Shake.Start();

    public override void OpenUrl(string url)
    {
        // Anything else would let a link start a program or open a file.
        var isWeb = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        if (!isWeb || !SDL.SDL3.SDL_OpenURL(address!.AbsoluteUri))
            Log.Warning($"The address '{url}' was not opened.");
    }

    public override void KeepScreenAwake() => SDL.SDL3.SDL_DisableScreenSaver();

    public override void StartTextEntry(Rect screenArea) => Window?.StartTextEntry(screenArea);

    public override void StopTextEntry() => Window?.StopTextEntry();

    private static string FullDataFolder(string? chosen)
    {
        if (chosen is not null)
            return chosen == "" ? throw new StartupException("--data-dir needs a folder.") : Path.GetFullPath(chosen);
        // The folder need not exist yet: on a new account it does not.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.GetFullPath(Path.Combine(userData, "TwinTales"));
    }
}
