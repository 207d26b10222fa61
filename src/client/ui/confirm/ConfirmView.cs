using TwinTales.Client.UI.Binding;
using TwinTales.Client.UI.Manager;
using static CManager.PopUpManager;
using static Common.CommonEnum;

namespace CView;

/// <summary>What the three confirm boxes share: one request on screen, which is answered once.</summary>
public abstract class ConfirmView<TBinding>(UIDefine.UIInfo id) : ViewBase<TBinding>
    where TBinding : UIBindingBase
{
    protected ConfirmBoxMsg? Box { get; private set; }

    public override void ResetData() => Box = null;

    protected override void ReadParameters(object?[] param)
    {
        if (param.Length > 0 && TrtConventArguments(param, out ConfirmBoxMsg? box))
            ShowConfirmMsg(box!);
    }

    protected virtual void ShowConfirmMsg(ConfirmBoxMsg box) => Box = box;

    protected virtual void CloseCurView() => UIManager.Instance.CloseUI(id);

    protected void OnOkBtnClick() => Answer(Box?.okAction);

    protected void OnCancelBtnClick() => Answer(Box?.cancelAction);

    /// <summary>Shows what belongs to two buttons, or else what belongs to one. An unknown type changes nothing.</summary>
    protected static void ShowButtons(CONFIRM_TYPE type, SceneNode forTwo, SceneNode? forOne = null)
    {
        if (type is CONFIRM_TYPE.OK or CONFIRM_TYPE.OK_AND_CANCEL)
            forTwo.Active = type == CONFIRM_TYPE.OK_AND_CANCEL;
        forOne?.Active = !forTwo.Active;
    }

    private void Answer(Action? action)
    {
        var answered = Box;
        if (action is not null)
            GameManager.TryRun(action);
        // The action may have closed this view, and even opened it again with another box.
        if (ReferenceEquals(Box, answered))
            CloseCurView();
    }
}
