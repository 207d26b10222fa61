using CManager;
using TwinTales.Client.SpotDiff.State;
using static Common.CommonEnum;

namespace TwinTales.Desktop;

/// <summary>The store of a machine that has none: it asks, and gives the product away.</summary>
public sealed class LocalStore : IStore
{
    private static readonly Dictionary<string, string> Products = new()
    {
        [IStore.TenMagnifiers] = "10 个放大镜",
        [IStore.FiftyMagnifiers] = "50 个放大镜",
    };

    public void Buy(string productId, Action<string> report)
    {
        if (!Products.TryGetValue(productId, out var product))
        {
            report(IStore.BuyError);
            return;
        }
        PopUpManager.Instance.CreatePopUp(
            $"要购买 <color=#F08418>{product}</color>吗？\n这是本机商店，不会收取任何费用。",
            CONFIRM_TYPE.OK_AND_CANCEL,
            () => report(NewOrder(productId)),
            () => report(IStore.BuyError),
            okName: "购买",
            title: "确认购买"
        );
    }

    // The save refuses an order that it has seen, so neither a counter nor the clock would do. The '#' keeps the
    // number from being read as more digits of the product id.
    private static string NewOrder(string productId) => $"{productId}#{Guid.NewGuid():N}";
}
