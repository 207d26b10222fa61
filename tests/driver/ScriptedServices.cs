using TwinTales.Client.SpotDiff.Adverts;
using TwinTales.Client.SpotDiff.State;

namespace TwinTales.Testing;

/// <summary>Adverts that load at once and then play until the test ends them.</summary>
public sealed class ScriptedAdverts : IAdvertLoader
{
    private IAdvertListener? playing;

    /// <summary>While it is set, every load fails with this message.</summary>
    public string? LoadError { get; set; }
    public int Loads { get; private set; }
    public bool IsPlaying => playing is not null;

    public void LoadFullScreenVideoAd(AdvertSlot slot, IAdvertLoadListener listener)
    {
        Loads++;
        if (LoadError is null)
            listener.OnLoaded(new Advert(this));
        else
            listener.OnError(-1, LoadError);
    }

    /// <summary>Ends the advert that is playing in that way, and closes it.</summary>
    public void End(AdvertEvent how = AdvertEvent.Completed)
    {
        var listener = playing ?? throw new DriverException("No advert is playing.");
        playing = null;
        if (how != AdvertEvent.Closed)
            listener.OnAdvertEvent(how);
        listener.OnAdvertEvent(AdvertEvent.Closed);
    }

    private sealed class Advert(ScriptedAdverts owner) : IFullScreenAdvert
    {
        private IAdvertListener? listener;

        public void SetListeners(IAdvertListener interaction, IAdvertDownloadListener download) =>
            listener = interaction;

        public void Show()
        {
            owner.playing = listener;
            listener?.OnAdvertEvent(AdvertEvent.Shown);
        }

        public void Dispose() => listener = null;
    }
}

/// <summary>A store whose orders stay open until the test answers them, oldest first.</summary>
public sealed class ScriptedStore : IStore
{
    private readonly Queue<(string ProductId, Action<string> Report)> orders = [];

    public IEnumerable<string> OpenOrders => orders.Select(order => order.ProductId);

    public void Buy(string productId, Action<string> report) => orders.Enqueue((productId, report));

    public void Complete()
    {
        var (productId, report) = orders.Dequeue();
        report($"{productId}#{Guid.NewGuid():N}");
    }

    public void Fail() => orders.Dequeue().Report(IStore.BuyError);
}
