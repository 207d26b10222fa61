namespace TwinTales.Engine;

/// <summary>The machine that the game runs on: a desktop window, or a test.</summary>
public abstract class Host
{
    public abstract TimeProvider Clock { get; }
    public abstract Random Random { get; }

    /// <summary>The player's writable folder. It may not exist yet, and may turn out not to be writable.</summary>
    public abstract string DataFolder { get; }
    public abstract string CacheFolder { get; }

    /// <summary>The read-only folder of packaged files and resources.</summary>
    public abstract string ContentFolder { get; }

    public abstract string Clipboard { get; }

    /// <summary>Called on whichever thread wrote the line.</summary>
    public abstract void WriteLog(LogLine line);

    public abstract void Vibrate();

    public abstract void OpenUrl(string url);

    /// <summary>Every picture and sound is decoded through this, on any thread, so that a host can keep the results.</summary>
    public virtual T Decode<T>(Stream file, Func<Stream, T> decode) => decode(file);

    public virtual void KeepScreenAwake() { }

    /// <summary>
    /// Whether what the host brings up beside the game for it to reach, such as a server on this machine, has come up
    /// or given up; the first call brings it up. Requests wait until it has, rather than be refused.
    /// </summary>
    public virtual bool ReadyToConnect() => true;

    /// <summary>
    /// Once <see cref="ReadyToConnect"/> holds: a line for the player when the game must not go online, such as when
    /// another program holds the ports of the server on this machine; null when nothing stands in the way.
    /// </summary>
    public virtual string? OnlineRefusal() => null;

    /// <summary>Turns on typing; an input method shows its candidates beside <paramref name="screenArea"/>.</summary>
    public virtual void StartTextEntry(Rect screenArea) { }

    public virtual void StopTextEntry() { }
}
