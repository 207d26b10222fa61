namespace TwinTales.Engine;

/// <summary>Something loaded by its path, which has no file ending.</summary>
public abstract class Asset(string path)
{
    public string Path => path;

    /// <summary>The last part of the path, cut once: the battle asks its meshes' names in the middle of fights.</summary>
    public string Name => field ??= path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The game asked for it and has not unloaded it since.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Lets go of what the kind keeps of it, as the game unloads it.</summary>
    internal virtual void Forget() { }
}

public sealed class TextAsset(string path, string text) : Asset(path)
{
    public string Text => text;
}

/// <summary>A load that runs in the background and is polled.</summary>
public sealed class LoadRequest<T>
    where T : class
{
    private T? result;

    /// <param name="load">Runs on another thread. If it throws, that is logged and the request has no result.</param>
    public LoadRequest(Func<T?> load) =>
        Background.Run(() =>
        {
            Guard.Run(() => result = load());
            // Never within the pass that asked, however quick the load: the same input then gives the same game.
            Background.Post(() => IsDone = true);
        });

    public bool IsDone { get; private set; }

    /// <summary>Nothing until it is done, and when it failed. An asset that is never read is left to the sweep.</summary>
    public T? Result
    {
        get
        {
            if (!IsDone)
                return null;
            if (result is Asset asset)
                asset.IsHeld = true;
            return result;
        }
    }
}
