/*
 * Turns the callbacks of a full-screen advert into log lines, changes to the manager's
 * fullScreenVideoAd field and AD_FINISH notifications. LoadFullScreenVideoAd passes in a load
 * listener, which gives the arriving advert its interaction and download listeners and then stores
 * it for ShowFullScreenVideoAd. The load and interaction listeners both hold the manager, and so
 * work on the same field.
 */
using TwinTales.Client.SpotDiff.Adverts;

public sealed partial class ADManager
{
    private sealed class FullScreenVideoAdListener(ADManager example) : IAdvertLoadListener
    {
        /// <summary>
        /// The field is left alone. LoadFullScreenVideoAd set it to null, so the next
        /// ShowFullScreenVideoAd returns false and requests again.
        /// </summary>
        public void OnError(int code, string message) => Log.Error("OnFullScreenError: " + message);

        public void OnLoaded(IFullScreenAdvert advert)
        {
            Log.Info("OnFullScreenAdLoad");
            // Listeners go on before the advert is stored, because once it is in the field it can
            // be shown.
            advert.SetListeners(new FullScreenAdInteractionListener(example), new AppDownloadListener());
            example.fullScreenVideoAd = advert;
        }

        public void OnCached() => Log.Info("OnFullScreenVideoCached");
    }

    private sealed class FullScreenAdInteractionListener(ADManager example) : IAdvertListener
    {
        public void OnAdvertEvent(AdvertEvent what)
        {
            Log.Info("fullScreenVideoAd " + Describe(what));
            // Cleared ahead of the notification, so that a handler for Closed no longer finds the
            // spent advert.
            if (what == AdvertEvent.Closed)
                example.fullScreenVideoAd = null;
            if (what is not (AdvertEvent.Shown or AdvertEvent.BarClicked))
                NotifyManager.Instance.Notify(EventEnum.E.AD_FINISH);
        }

        private static string Describe(AdvertEvent what) =>
            what switch
            {
                AdvertEvent.Shown => "show",
                AdvertEvent.BarClicked => "bar click",
                AdvertEvent.Completed => "complete",
                AdvertEvent.Failed => "OnVideoError",
                AdvertEvent.Skipped => "OnSkippedVideo",
                _ => "close",
            };
    }

    private sealed class AppDownloadListener : IAdvertDownloadListener
    {
        public void OnDownload(AdvertDownload state)
        {
            // Idle has no text and logs nothing.
            if (state == AdvertDownload.Failed)
                Log.Error("下载失败，点击下载区域重新下载");
            else if (Describe(state) is { } line)
                Log.Info(line);
        }

        private static string? Describe(AdvertDownload state) =>
            state switch
            {
                AdvertDownload.Active => "下载中，点击下载区域暂停",
                AdvertDownload.Paused => "下载暂停，点击下载区域继续",
                AdvertDownload.Finished => "下载完成，点击下载区域重新下载",
                AdvertDownload.Installed => "安装完成，点击下载区域打开",
                _ => null,
            };
    }
}
