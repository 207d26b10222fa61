namespace TwinTales.Client.SpotDiff.Adverts;

/// <summary>Where adverts come from. The host hands one to the start scene, and calls listeners on the main thread.</summary>
public interface IAdvertLoader
{
    /// <summary>Called before every load.</summary>
    void RequestPermissionIfNecessary() { }

    /// <summary>Answers once, with the advert or with an error.</summary>
    void LoadFullScreenVideoAd(AdvertSlot slot, IAdvertLoadListener listener);
}

public sealed record AdvertSlot(
    string Id,
    bool SupportsDeepLinks,
    int Width,
    int Height,
    AdvertOrientation Orientation
);

public enum AdvertOrientation
{
    Vertical,
    Horizontal,
}

public interface IAdvertLoadListener
{
    void OnError(int code, string message);

    void OnLoaded(IFullScreenAdvert advert);

    void OnCached();
}

public interface IFullScreenAdvert : IDisposable
{
    /// <summary>Called before <see cref="Show"/>.</summary>
    void SetListeners(IAdvertListener interaction, IAdvertDownloadListener download);

    void Show();
}

public interface IAdvertListener
{
    void OnAdvertEvent(AdvertEvent what);
}

/// <summary>An advert that has completed, failed or been skipped is closed afterwards.</summary>
public enum AdvertEvent
{
    Shown,
    BarClicked,
    Completed,
    Failed,
    Skipped,
    Closed,
}

/// <summary>Hears how the download of an advertised app goes.</summary>
public interface IAdvertDownloadListener
{
    void OnDownload(AdvertDownload state);
}

public enum AdvertDownload
{
    Idle,
    Active,
    Paused,
    Failed,
    Finished,
    Installed,
}
