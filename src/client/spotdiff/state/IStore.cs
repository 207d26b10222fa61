namespace TwinTales.Client.SpotDiff.State;

/// <summary>Where magnifier packs are bought. The host hands one to the start scene.</summary>
public interface IStore
{
    const string BuyError = "BuyError";
    const string TenMagnifiers = "com.qx.vyk.1001.6";
    const string FiftyMagnifiers = "com.qx.vyk.1001.12";

    /// <param name="report">
    /// To be called on the main thread with <see cref="BuyError"/>, or with a text that holds the product id. The same
    /// text is granted only once in the life of a save, so it must differ from order to order.
    /// </param>
    void Buy(string productId, Action<string> report);
}
