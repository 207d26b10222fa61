/*
 * Spends magnifiers to mark an unfound difference, and animates the button for a player who has
 * been idle. RefreshUI calls ResetMagnifier for each round, and every counted find or miss
 * restarts the idle timer through RestartNudge. OnFind hides the marker again, whichever slot was
 * found.
 */
using static CManager.TimerManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

public sealed partial class GamePlayView
{
    private const float NudgeSeconds = 8;

    // The marker cannot be placed while the pictures still move.
    private const float MagnifierLockSeconds = 2;

    private TimerStateInfo? magnifierTimer;
    private TimerStateInfo? unlockTimer;
    private bool canClickMagnifier;

    private bool CanNudge => !isGameOver && !IsWon && SecondsLeft >= 1;

    private void ResetMagnifier()
    {
        binding.MagnifierBt_Animator.Enabled = false;
        binding.MagnifierAnimInfo_SceneNode.Active = false;
        OnDataUpdate();
        // Needs StartCountdown to have run, since CanNudge reads SecondsLeft and an expired end
        // time would keep the timer from starting.
        RestartNudge();
        canClickMagnifier = false;
        TimerManager.Instance.AddAction(this, () => canClickMagnifier = true, MagnifierLockSeconds, ref unlockTimer);
    }

    private void OnDataUpdate() => binding.MagnifierBtCount_Text.Value = $"{Game.PlayerData.magnifierCount}";

    private void OnMagnifierBtClick()
    {
        if (!IsPlaying)
            return;
        if (isLevelBroken)
        {
            PopUpManager.Instance.ShowMessage(BrokenLevelToast);
            return;
        }
        if (Game.PlayerData.magnifierCount <= 0)
        {
            HoldFor(UIInfo.IAPView);
            return;
        }
        var marker = binding.MagnifierAnimInfo_SceneNode;
        // These checks come before the magnifier is taken, so a click during the lock, with a
        // marker already up or with nothing left to mark costs nothing.
        if (!canClickMagnifier || marker.Active || FirstUnfound() is not { } spot)
            return;
        Game.ConsumeMagnifierNum();
        (marker.Position, marker.Active) = (spot.Node.Position, true);
        OnDataUpdate();
    }

    /// <summary>
    /// Index i stands for slot i + 1. With slots 3, 5 and 7 shown and 3 found, the result is the
    /// image at index 4.
    /// </summary>
    private Image? FirstUnfound() =>
        leftImageList.Where((image, i) => image.Node.Active && !clickRightCountList.Contains(i + 1)).FirstOrDefault();

    private void RestartNudge()
    {
        magnifierTimer?.Stop(ref magnifierTimer);
        if (!CanNudge)
            return;
        var timers = TimerManager.Instance;
        timers.AddAction(this, OnTimerMagnifierCallBack, NudgeSeconds, ref magnifierTimer, loop: true, "放大镜计时器");
    }

    private void OnTimerMagnifierCallBack()
    {
        if (!CanNudge)
            return;
        binding.MagnifierBt_Animator.Enabled = true;
        binding.MagnifierBt_Animator.Play("vyk_anim");
    }
}
