/*
 * Buys magnifiers through the store. StartPurchase hands OnBuyFinish to the store as its callback,
 * and Grant adds what a successful report names to the saved record. It keeps the report there
 * too, so a repeated one adds nothing.
 */
using TwinTales.Client.SpotDiff.State;

namespace CManager;

public sealed partial class GamePlayManager
{
    /// <summary>None on a device that has no store: every purchase fails there.</summary>
    public IStore? Store { get; set; }

    /// <summary>Asks the store for a product. Its answer goes to <see cref="OnBuyFinish"/>.</summary>
    public void StartPurchase(string productId)
    {
        if (Store is null)
            OnBuyFinish(IStore.BuyError);
        else
            Store.Buy(productId, OnBuyFinish);
    }

    public void OnBuyFinish(string value)
    {
        if (value == IStore.BuyError)
            PopUpManager.Instance.ShowMessage("交易失败!");
        else
        {
            Grant(value);
            NotifyManager.Instance.Notify(EventEnum.E.ZHAOCHA_DATA_UPDATE);
        }
        // Sent after failure, success and a repeated report alike, once the record has its final
        // state.
        NotifyManager.Instance.Notify(EventEnum.E.ZHAOCHA_BUY_FINISH);
    }

    private void Grant(string order)
    {
        OutLogManager.LogError("购买物品完成：value:" + order);
        if (PlayerData.allBuyData.Contains(order))
        {
            OutLogManager.LogError("购买物品完成,但是重复商品，不添加物品：value:" + order);
            return;
        }
        // A report that names neither pack counts as 0: it is still recorded and saved, but shows
        // no message.
        var magnifiers =
            order.Contains(IStore.FiftyMagnifiers) ? 50
            : order.Contains(IStore.TenMagnifiers) ? 10
            : 0;
        PlayerData.magnifierCount += magnifiers;
        PlayerData.allBuyData.Add(order);
        SaveChange();
        if (magnifiers > 0)
            PopUpManager.Instance.ShowMessage($"您购买了一个商品，获得了{magnifiers}个放大镜!");
    }
}
