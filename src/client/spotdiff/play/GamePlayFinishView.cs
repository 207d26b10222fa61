/*
 * Turns the two numbers of a finished round into stars, panels and buttons, and passes the
 * player's choice on. ReadParameters checks the numbers first, since RegistUIEvent and InitData
 * both leave the view unwired and unfilled without them. Retry and next go out as events to the
 * GamePlayView that still lies open beneath, and then this view closes. The way back to the map
 * runs through GamePlayView.ReturnToMap instead.
 */
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The result of a round. It is opened with the spots found and the whole seconds left.</summary>
public sealed class GamePlayFinishView : ViewBase<GamePlayFinishView_Binding>
{
    private const int WinPulses = 4;
    private const float PulseGap = 0.5f;

    private bool hasResult;
    private int count;
    private int lastTime;

    /// <summary>
    /// False as well when the play view is missing or not active, because the pattern then fails as
    /// a whole.
    /// </summary>
    private static bool WasLastLevel =>
        UIManager.Instance.GetView(UIInfo.GamePlayView) is GamePlayView { IsActivity: true, IsLastLevel: true };

    public override void RegistUIEvent()
    {
        if (!hasResult)
            return;
        AddClick(binding.RetryBt_LayoutRect.Node, OnRetryBtClick);
        AddClick(binding.NextBt_LayoutRect.Node, OnNextBtClick);
        AddClick(binding.ReturnBt_LayoutRect.Node, OnReturnBtClick);
        GameSwitches.Attach(
            this,
            music: (binding.MusicBt_SceneNode, binding.MusicBtStop_SceneNode),
            sound: (binding.AudioBt_SceneNode, binding.AudioBtStop_SceneNode),
            vibration: (binding.ShockBt_SceneNode, binding.ShockBtStop_SceneNode)
        );
    }

    public override void InitData()
    {
        if (!hasResult)
            return;
        var stars = GamePlayManager.StarsFor(count, lastTime);
        // No star means a lost round: retry takes the place of next, which is also held back after
        // a win on the last level.
        var isWon = stars > 0;
        binding.WinEffect_SceneNode.Active = binding.ScueessPanel_SceneNode.Active = isWon;
        binding.FaildPanel_SceneNode.Active = binding.RetryBt_LayoutRect.Node.Active = !isWon;
        binding.NextBt_LayoutRect.Node.Active = isWon && !WasLastLevel;
        binding.Star1HeightLight_LayoutRect.Node.Active = stars >= 1;
        binding.Star2HeightLight_LayoutRect.Node.Active = stars >= 2;
        binding.Star3HeightLight_LayoutRect.Node.Active = stars >= 3;
        binding.Praise_Text.Value = WasLastLevel ? "全部通关啦！" : "好眼力！";
        binding.TimeLeft_Text.Value = $"还剩 {lastTime} 秒";
        binding.Found_Text.Value = $"找到了 {count}/{GamePlayManager.SpotsToFind} 处";
        if (isWon)
            Pulse(WinPulses);
    }

    protected override void ReadParameters(object?[] param)
    {
        // Matches exactly two boxed ints. A null, a long or a third value fails, and the casts
        // below rely on that.
        hasResult = param is [int, int];
        if (hasResult)
            (count, lastTime) = ((int)param[0]!, (int)param[1]!);
        else
            OutLogManager.LogError("参数错误");
    }

    private static void OnRetryBtClick() => GoOn(EventEnum.E.ZHAOCHE_RETRY);

    private static void OnNextBtClick() => GoOn(EventEnum.E.ZHAOCHA_NEXT_GAMEPLAY);

    private static void OnReturnBtClick() => GamePlayView.ReturnToMap(from: UIInfo.GamePlayFinishView);

    private static void GoOn(EventEnum.E choice)
    {
        NotifyManager.Instance.Notify(choice);
        UIManager.Instance.CloseUI(UIInfo.GamePlayFinishView);
    }

    private void Pulse(int left)
    {
        // Read again at each pulse, so switching vibration off in this view also ends the pulses
        // still to come. Left on, a win vibrates four times, at 0, 0.5, 1 and 1.5 seconds.
        if (!GamePlayManager.Instance.PlayerData.isVibrate)
            return;
        Device.Vibrate();
        if (left > 1)
            After(PulseGap, () => Pulse(left - 1));
    }
}
