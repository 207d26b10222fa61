using static CManager.GamePlayManager;
using static CManager.TimerManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

public sealed partial class GamePlayView
{
    private const float WinningSeconds = 1;
    private const int MissPenalty = 5;

    // The slots found, in the order found.
    private readonly List<int> clickRightCountList = [];
    private TimerStateInfo? victoryTimer;

    // The result has been asked for.
    private bool isGameOver;

    private bool IsWon => clickRightCountList.Count >= SpotsToFind;

    /// <summary>
    /// Whether touches count. A pop-up arrives a moment after it is asked for, so its scrim alone cannot keep them out.
    /// </summary>
    private bool IsPlaying => timer is not null && !isStop && !isGameOver;

    /// <summary>Starts a round of <see cref="levelId"/>.</summary>
    private void RefreshUI()
    {
        ClearRound();
        binding.Left_Animator.Play("gameplayls");
        binding.Right_Animator.Play("GamePlayBgAnim");
        binding.LevelName_Text.Value = $"{levelId}";
        ShowFoundMarks();
        StartCountdown();
        ResetMagnifier();
        LoadLevel();
    }

    private void ClearRound()
    {
        timer?.Stop(ref timer);
        victoryTimer?.Stop(ref victoryTimer);
        magnifierTimer?.Stop(ref magnifierTimer);
        unlockTimer?.Stop(ref unlockTimer);
        clickRightCountList.Clear();
        isGameOver = false;
        ReleaseLevel();
    }

    private void OnLeftClick(int slot) => OnFind(slot);

    private void OnRightClick(int slot) => OnFind(slot);

    private void OnFind(int slot)
    {
        if (!IsPlaying)
            return;
        RingOf(leftImageList[slot - 1]).Active = true;
        RingOf(rightImageList[slot - 1]).Active = true;
        binding.MagnifierAnimInfo_SceneNode.Active = false;
        if (!clickRightCountList.Contains(slot))
            clickRightCountList.Add(slot);
        ShowFoundMarks();
        if (IsWon)
            GameVictory();
        RestartNudge();
    }

    private void OnBgImageClick(Vector2 where)
    {
        if (!IsPlaying)
            return;
        maxTime -= MissPenalty;
        ShowMiss(where);
        OnTimerCallBack();
        RestartNudge();
        GameSwitches.VibrateIfOn();
    }

    // The cost is told where the eye already is, at the tap and on the clock, rather than in the middle of the screen.
    private void ShowMiss(Vector2 where)
    {
        var penalty = $"-{MissPenalty}秒";
        // The line a toast would have logged, so that a log still shows every miss.
        OutLogManager.Log("MSG:" + penalty);
        binding.Penalty_Text.Value = penalty;
        binding.Miss_SceneNode.Position = new(where, 0);
        binding.Miss_SceneNode.Active = true;
        binding.Miss_Animator.Play("show");
        binding.Countdown_Animator.Play("flash");
    }

    private void OnBgBtClick()
    {
        if (IsPlaying)
            HoldFor(UIInfo.StopView);
    }

    // The countdown stands from here on, so that the result shows the stars that were stored.
    private void GameVictory()
    {
        Hold();
        Game.UpdateLevelData(clickRightCountList.Count, levelId, (int)SecondsLeft);
        TimerManager.Instance.AddAction(this, GameOver, WinningSeconds, ref victoryTimer);
    }

    private void GameOver()
    {
        isGameOver = true;
        timer?.Stop(ref timer);
        UIManager.Instance.OpenUI(UIInfo.GamePlayFinishView, clickRightCountList.Count, (int)SecondsLeft);
    }

    private void ShowFoundMarks()
    {
        var found = clickRightCountList.Count;
        ShowFoundMark(binding.Fish5_Image, binding.Fish5G_Image, found >= 1);
        ShowFoundMark(binding.Fish4_Image, binding.Fish4G_Image, found >= 2);
        ShowFoundMark(binding.Fish3_Image, binding.Fish3G_Image, found >= 3);
        ShowFoundMark(binding.Fish2_Image, binding.Fish2G_Image, found >= 4);
        ShowFoundMark(binding.Fish1_Image, binding.FishG_Image, found >= 5);
    }

    private static void ShowFoundMark(Image empty, Image caught, bool isFound)
    {
        if (isFound && !caught.Enabled)
            caught.Node.Get<Animator>()?.Play("leap");
        (empty.Enabled, caught.Enabled) = (!isFound, isFound);
    }
}
