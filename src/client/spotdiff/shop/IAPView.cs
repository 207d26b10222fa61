using TwinTales.Client.SpotDiff.State;
using TwinTales.Client.UI.Manager;
using static CManager.TimerManager;

namespace CView;

/// <summary>The magnifier shop: one for watching an advert, or a pack from the store.</summary>
public sealed class IAPView : ViewBase<IAPView_Binding>
{
    private const float ClosingSeconds = 0.5f;
    private const float PurchaseTimeOut = 90;

    private TimerStateInfo? closeTimer;
    private bool enterAd;
    private bool isClosing;

    private static GamePlayManager Game => GamePlayManager.Instance;

    /// <summary>Since 1970 in UTC: seconds if <paramref name="bflag"/> is set, or else milliseconds.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var passed = Device.UtcNow - DateTime.UnixEpoch;
        return (long)Math.Round(bflag ? passed.TotalSeconds : passed.TotalMilliseconds);
    }

    public override void RegistUIEvent()
    {
        AddControl(binding.MagnifierAdBtBuyBt_Image.Node, OnMagnifierAdBtClick);
        AddControl(binding.Magnifier1BuyBt_SceneNode, OnMagnifier1BuyClick);
        AddControl(binding.Magnifier2BuyBt_SceneNode, OnMagnifier2BuyClick);
        AddControl(binding.CloseBt_SceneNode, OnCloseBtClick);
        AddControl(binding.Mask_SceneNode, OnCloseBtClick);
    }

    public override void RegistEvent()
    {
        Listen(EventEnum.E.ZHAOCHA_BUY_FINISH, OnBuyFinish);
        Listen(EventEnum.E.AD_FINISH, OnAdFinish);
        Listen(EventEnum.E.ZHAOCHA_DATA_UPDATE, ShowCount);
    }

    public override void InitData() => ShowCount();

    public override void ResetData()
    {
        (enterAd, isClosing) = (false, false);
        closeTimer?.Stop(ref closeTimer);
    }

    public override void RecoverView()
    {
        base.RecoverView();
        NotifyManager.Instance.Notify(EventEnum.E.ZHAOCHA_STOP_TO_PLAY);
    }

    /// <summary>Starts the wait for the store's answer. One that comes after the time-out is granted all the same.</summary>
    public void Buy(string str)
    {
        closeTimer?.Stop(ref closeTimer);
        TimerManager.Instance.AddAction(this, OnTimeOut, PurchaseTimeOut, ref closeTimer);
    }

    // The round goes on as soon as the shop has gone. So a shop that is fading away starts nothing, and one whose store
    // is about to ask does not leave.
    private void AddControl(SceneNode control, Action handler) =>
        AddClick(
            control,
            () =>
            {
                if (!isClosing && !PopUpManager.Instance.IsAsking)
                    handler();
            }
        );

    private void OnMagnifier1BuyClick() => Order(IStore.TenMagnifiers);

    private void OnMagnifier2BuyClick() => Order(IStore.FiftyMagnifiers);

    // No loading display: it would lie over the store's own question.
    private void Order(string productId)
    {
        // A double click is one order.
        if (closeTimer is not null)
            return;
        Buy(productId);
        Game.StartPurchase(productId);
    }

    private void OnTimeOut()
    {
        PopUpManager.Instance.ShowMessage("请求超时，请重试！");
        OnBuyFinish();
    }

    private void OnBuyFinish()
    {
        closeTimer?.Stop(ref closeTimer);
        NotifyManager.Instance.Notify(EventEnum.E.SHOW_LOADING_UI, false);
    }

    private void OnMagnifierAdBtClick()
    {
        OutLogManager.LogError("点击了看广告的1个放大镜");
        enterAd = true;
        if (ADManager.Instance.ShowFullScreenVideoAd())
            return;
        enterAd = false;
        PopUpManager.Instance.ShowMessage("无法加载广告，请稍后再试！");
    }

    private void OnAdFinish()
    {
        if (!enterAd)
            return;
        OutLogManager.LogError("添加了1个放大镜");
        enterAd = false;
        Game.AddMagnifierNum(1);
    }

    private void OnCloseBtClick()
    {
        isClosing = true;
        binding.Anim_Animator.Play("pop_common_reverse");
        binding.Mask_Animator.Play("fade_reverse");
        After(ClosingSeconds, () => UIManager.Instance.CloseUI(UIDefine.UIInfo.IAPView));
    }

    private void ShowCount() => binding.Count_Text.Value = $"{Game.PlayerData.magnifierCount}";
}
