using TwinTales.Client.Framework;
using TwinTales.Client.SpotDiff.Adverts;

/// <summary>
/// Holds one full-screen advert. Every end of it raises AD_FINISH, so one advert may raise it twice: whoever asked for
/// the advert acts on the first.
/// </summary>
public sealed partial class ADManager : Component
{
    private IFullScreenAdvert? fullScreenVideoAd;

    static ADManager() => Statics.OnReset(() => Instance = null!);

    public static ADManager Instance { get; private set; } = null!;

    /// <summary>None on a device that has no adverts.</summary>
    public IAdvertLoader? adNative { get; init; }

    /// <returns>False if none is loaded. Then one is requested for the next time.</returns>
    public bool ShowFullScreenVideoAd()
    {
        if (fullScreenVideoAd is null)
        {
            Log.Error("请先加载广告");
            LoadFullScreenVideoAd();
            return false;
        }
        fullScreenVideoAd.Show();
        return true;
    }

    public void LoadFullScreenVideoAd()
    {
        fullScreenVideoAd?.Dispose();
        fullScreenVideoAd = null;
        var slot = new AdvertSlot(BuildSettings.Current.AdvertSlotId, true, 1920, 1080, AdvertOrientation.Vertical);
        adNative?.RequestPermissionIfNecessary();
        adNative?.LoadFullScreenVideoAd(slot, new FullScreenVideoAdListener(this));
    }

    protected override void OnCreate()
    {
        Instance = this;
        LoadFullScreenVideoAd();
    }
}
