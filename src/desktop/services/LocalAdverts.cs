using TwinTales.Client.SpotDiff.Adverts;

namespace TwinTales.Desktop;

/// <summary>The adverts of a machine without an advert service: always the game's own card.</summary>
public sealed class LocalAdverts : IAdvertLoader
{
    private const string CardPath = "ResArt/UI/UIPrefab/LocalAdvert/LocalAdvert";

    public void LoadFullScreenVideoAd(AdvertSlot slot, IAdvertLoadListener listener)
    {
        listener.OnLoaded(new Advert());
        listener.OnCached();
    }

    private sealed class Advert : IFullScreenAdvert
    {
        private IAdvertListener? listener;
        private SceneNode? card;

        public void SetListeners(IAdvertListener interaction, IAdvertDownloadListener download) =>
            listener = interaction;

        public void Show()
        {
            if (card is not null)
                return;
            // Read only now, so that its pictures take neither start-up time nor memory while nobody watches.
            card = Resources.Load<Template>(CardPath)?.Instantiate();
            if (card is null)
            {
                End(AdvertEvent.Failed);
                return;
            }
            card.Add(new AdvertCard { Ended = End });
            listener?.OnAdvertEvent(AdvertEvent.Shown);
        }

        public void Dispose()
        {
            card?.Destroy();
            card = null;
        }

        // Both at once: the game goes on at the first, and no round may run beneath a card that is still there.
        private void End(AdvertEvent how)
        {
            Dispose();
            listener?.OnAdvertEvent(how);
            listener?.OnAdvertEvent(AdvertEvent.Closed);
        }
    }
}
