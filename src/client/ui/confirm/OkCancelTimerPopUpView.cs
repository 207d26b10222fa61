/*
 * Shows a confirm box that answers itself when its time runs out. ShowConfirmMsg fills the window,
 * grows it and starts a looping timer, whose calls lower m_TotalTime and either rewrite the labels
 * or take the same path as a click. ResetData ends both the timer and the tween.
 */
using static CManager.PopUpManager;
using static CManager.TimerManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The confirm box with a button that counts down and then presses itself.</summary>
public sealed class OkCancelTimerPopUpView()
    : ConfirmView<OkCancelTimerPopUpView_Binding>(UIInfo.OkCancelTimerPopUpView)
{
    private const float GrowSeconds = 0.3f;

    private TimerStateInfo? m_Timer;
    private int m_TotalTime;

    public override void RegistUIEvent()
    {
        AddClick(binding.BtnOk_SceneNode, OnOkBtnClick);
        AddClick(binding.BtnCancel_SceneNode, OnCancelBtnClick);
    }

    public override void ResetData()
    {
        base.ResetData();
        binding.Info_Text.Value = "";
        m_Timer?.Stop(ref m_Timer);
        Tween.Stop(binding.Window_SceneNode);
    }

    protected override void ShowConfirmMsg(ConfirmBoxMsg box)
    {
        base.ShowConfirmMsg(box);
        binding.Info_Text.Value = box.msg;
        // Only the cancel button is switched, as the OK button serves both types.
        ShowButtons(box.type, binding.BtnCancel_SceneNode);
        binding.Window_SceneNode.Active = true;
        // Set before the tween, which is given only the scale to reach.
        binding.Window_SceneNode.LocalScale = Vector3.Zero;
        Tween.Scale(binding.Window_SceneNode, Vector3.One, GrowSeconds);
        StartTimer(box);
    }

    private void StartTimer(ConfirmBoxMsg box)
    {
        m_TotalTime = box.totalTime;
        SetBtnText(box);
        TimerManager.Instance.AddAction(this, () => TimerCallBack(box), 1, ref m_Timer, loop: true);
    }

    private void SetBtnText(ConfirmBoxMsg box)
    {
        // With okName "Yes" and 5 left, the label reads "Yes(5)"; the other button keeps its plain
        // name.
        binding.Ok_Text.Value = box.isOkBtnCountDown ? $"{box.okName}({m_TotalTime})" : box.okName;
        binding.Cancel_Text.Value = box.isOkBtnCountDown ? box.cancelName : $"{box.cancelName}({m_TotalTime})";
    }

    private void TimerCallBack(ConfirmBoxMsg box)
    {
        // Lowered before the test: a totalTime of 3 shows 3, 2 and 1 and answers on the third
        // call, while 0 answers on the first.
        if (--m_TotalTime > 0)
            SetBtnText(box);
        else if (box.isOkBtnCountDown)
            OnOkBtnClick();
        else
            OnCancelBtnClick();
    }
}
