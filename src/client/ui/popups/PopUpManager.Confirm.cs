using static CManager.TimerManager;
using static Common.CommonEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

public sealed partial class PopUpManager
{
    private TimerStateInfo? confirmTimer;

    /// <summary>Whether a box is shown or on its way.</summary>
    public bool IsAsking => ConfirmMsgQueue.Count > 0 || !UIManager.Instance.IsLayerFree(UIDepth.UITips);

    /// <summary>Asks a question. Boxes are shown one at a time, in the order they were asked for.</summary>
    public void CreatePopUp(
        string text,
        CONFIRM_TYPE type = CONFIRM_TYPE.OK,
        Action? okAction = null,
        Action? cancelAction = null,
        string? okName = null,
        string? cancelName = null,
        string? title = null
    ) => QueueBox(new(text, type, okAction, cancelAction, OkName(okName), CancelName(cancelName), title ?? ""));

    /// <summary>As <see cref="CreatePopUp"/>, with emoji and links, no title, and a mask that answers too.</summary>
    public void CreateMsgPopUp(
        string text,
        CONFIRM_TYPE type = CONFIRM_TYPE.OK,
        Action? okAction = null,
        Action? cancelAction = null,
        string? okName = null,
        string? cancelName = null
    ) =>
        QueueBox(
            new(text, type, okAction, cancelAction, OkName(okName), CancelName(cancelName), "")
            {
                view = UIInfo.OkCancelInfoUpView,
            }
        );

    /// <summary>A box with a button that presses itself. It is dropped while another of its kind is shown.</summary>
    public void CreateTimerPopUp(
        bool isOkBtnCountDown,
        int totalTime,
        string text,
        CONFIRM_TYPE type = CONFIRM_TYPE.OK,
        Action? okAction = null,
        Action? cancelAction = null,
        string? okName = null,
        string? cancelName = null
    )
    {
        var (ok, cancel) = (OkName(okName), CancelName(cancelName));
        var box = new ConfirmBoxMsg(isOkBtnCountDown, totalTime, text, type, okAction, cancelAction, ok, cancel, "");
        UIManager.Instance.OpenUI(UIInfo.OkCancelTimerPopUpView, box);
    }

    private void QueueBox(ConfirmBoxMsg box)
    {
        ConfirmMsgQueue.Enqueue(box);
        if (confirmTimer is null)
            StartPump(OnConfirmTimerCallBack, ref confirmTimer);
    }

    // A view that is opened on a taken layer is refused, and the box would be lost with its actions.
    private void OnConfirmTimerCallBack()
    {
        if (ConfirmMsgQueue.Count == 0)
            confirmTimer?.Stop(ref confirmTimer);
        else if (UIManager.Instance.IsLayerFree(UIDepth.UITips) && ConfirmMsgQueue.Dequeue() is var box)
            UIManager.Instance.OpenUI(box.view, box);
    }

    private static string OkName(string? name) => OrDefault(name, TextEnum.E.BTN_OK_NAME);

    private static string CancelName(string? name) => OrDefault(name, TextEnum.E.BTN_CANCEL_NAME);

    private static string OrDefault(string? name, TextEnum.E code) =>
        string.IsNullOrEmpty(name) ? LocalizationManager.Instance.GetLocalizationStrByCode(code) : name;
}
