/*
 * Shows one confirm box and passes the clicks on to the base class, which runs the box's action
 * and then closes the view. Which buttons ShowConfirmMsg leaves visible also decides what a touch
 * on the mask does.
 */
using static CManager.PopUpManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The confirm box whose message may hold emoji and links.</summary>
public sealed class OkCancelInfoUpView() : ConfirmView<OkCancelInfoUpView_Binding>(UIInfo.OkCancelInfoUpView)
{
    public override void RegistUIEvent()
    {
        AddClick(binding.Button_Ok_SceneNode, OnOkBtnClick);
        AddClick(binding.ButtonAll_Ok_Button.Node, OnOkBtnClick);
        AddClick(binding.Button_Cancel_SceneNode, OnCancelBtnClick);
        AddClick(binding.Mask_Image.Node, CloseView);
    }

    protected override void ShowConfirmMsg(ConfirmBoxMsg box)
    {
        base.ShowConfirmMsg(box);
        binding.Window_SceneNode.Active = true;
        binding.Text_Info_EmojiText.Value = box.msg;
        // Both OK labels are filled, since ShowButtons picks the visible button only afterwards.
        binding.Text_Ok_Text.Value = binding.OnlyOk_Text.Value = box.okName;
        binding.Text_cancel_Text.Value = box.cancelName;
        ShowButtons(box.type, binding.Btns_LayoutRect.Node, binding.ButtonAll_Ok_Button.Node);
    }

    /// <summary>A touch beside the box acknowledges a notice, but leaves a question unanswered.</summary>
    private void CloseView()
    {
        // ShowButtons leaves this node active for OK_AND_CANCEL, and then neither action runs;
        // with the single button, okAction does.
        if (binding.Btns_LayoutRect.Node.Active)
            CloseCurView();
        else
            OnOkBtnClick();
    }
}
