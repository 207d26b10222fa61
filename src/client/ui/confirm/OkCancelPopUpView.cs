/*
 * Shows confirm boxes one after another in a view that stays open. An answer hides the window
 * through CloseCurView, which closes the view itself only if the next box in the queue is not for
 * it. The looping timer then finds the window hidden and takes that box from the queue. Whether
 * Window_SceneNode is active thus tells the timer if a box is still waiting for its answer.
 */
using static CManager.PopUpManager;
using static CManager.TimerManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The confirm box with a title. It stays open between boxes that are queued for it.</summary>
public sealed class OkCancelPopUpView() : ConfirmView<OkCancelPopUpView_Binding>(UIInfo.OkCancelPopUpView)
{
    private const float TimerDelay = 0.3f;

    private TimerStateInfo? m_Timer;

    private static Queue<ConfirmBoxMsg> Waiting => PopUpManager.Instance.ConfirmMsgQueue;

    /// <summary>
    /// Looks at the head of the queue alone and leaves it there; a box for another view in front
    /// counts as no box for this one.
    /// </summary>
    private static bool IsNextBoxMine => Waiting.TryPeek(out var next) && next.view == UIInfo.OkCancelPopUpView;

    public override void RegistUIEvent()
    {
        AddClick(binding.BtnOk_SceneNode, OnOkBtnClick);
        AddClick(binding.ButtonAll_Ok_Button.Node, OnOkBtnClick);
        AddClick(binding.BtnCancel_SceneNode, OnCancelBtnClick);
    }

    public override void InitData()
    {
        // Without a box the window stays hidden, and the first timer call fetches one or closes
        // the view.
        binding.Window_SceneNode.Active = Box is not null;
        TimerManager.Instance.AddAction(this, TimerCallBack, TimerDelay, ref m_Timer, loop: true);
    }

    public override void ResetData()
    {
        base.ResetData();
        binding.Info_Text.Value = "";
        m_Timer?.Stop(ref m_Timer);
    }

    protected override void ShowConfirmMsg(ConfirmBoxMsg box)
    {
        base.ShowConfirmMsg(box);
        binding.Window_SceneNode.Active = true;
        binding.Title_Text.Value = box.title;
        // The emblem stands in for a null or empty title, the ribbon goes with a title.
        binding.Emblem_SceneNode.Active = string.IsNullOrEmpty(box.title);
        binding.Ribbon_SceneNode.Active = !binding.Emblem_SceneNode.Active;
        binding.Info_Text.Value = box.msg;
        binding.Ok_Text.Value = binding.OnlyOk_Text.Value = box.okName;
        binding.Cancel_Text.Value = box.cancelName;
        ShowButtons(box.type, binding.BtnsGrid_LayoutRect.Node, binding.ButtonAll_Ok_Button.Node);
    }

    protected override void CloseCurView()
    {
        // Calls the base version, because this class's own ResetData would stop the timer that has
        // to bring up the next box.
        base.ResetData();
        binding.Info_Text.Value = "";
        binding.Window_SceneNode.Active = false;
        if (!IsNextBoxMine)
            base.CloseCurView();
    }

    private void TimerCallBack()
    {
        if (binding.Window_SceneNode.Active)
            return;
        if (IsNextBoxMine)
            ShowConfirmMsg(Waiting.Dequeue());
        else // The queue was emptied meanwhile, and a mask without a window would block the screen for good.
            base.CloseCurView();
    }
}
