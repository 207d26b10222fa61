/*
 * Offers to resume the round, leave for the map or change the sound and vibration switches. Mask
 * and play button both resume, by closing the view and raising the event that restarts the
 * countdown.
 */
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The pause. The play screen holds its countdown before it opens this.</summary>
public sealed class StopView : ViewBase<StopView_Binding>
{
    public override void RegistUIEvent()
    {
        AddClick(binding.Mask_SceneNode, OnPlayBtClick);
        AddClick(binding.PlayBt_SceneNode, OnPlayBtClick);
        AddClick(binding.ReturnBt_SceneNode, OnReturnBtClick);
        GameSwitches.Attach(
            this,
            music: (binding.MusicBt_SceneNode, binding.MusicBtStop_SceneNode),
            sound: (binding.AudioBt_SceneNode, binding.AudioBtStop_SceneNode),
            vibration: (binding.ShockBt_SceneNode, binding.ShockBtStop_SceneNode)
        );
    }

    private static void OnPlayBtClick()
    {
        UIManager.Instance.CloseUI(UIInfo.StopView);
        // Until this arrives GamePlayView ignores touches. A round held at 42 seconds goes on with
        // 42.
        NotifyManager.Instance.Notify(EventEnum.E.ZHAOCHA_STOP_TO_PLAY);
    }

    private static void OnReturnBtClick() => GamePlayView.ReturnToMap(from: UIInfo.StopView);
}
