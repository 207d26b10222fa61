/*
 * Copies the save's music and sound switches into the toggles when the view opens, and writes a
 * toggle's state back when it is clicked. The other two buttons close the view and announce an
 * account switch.
 */
using TwinTales.Client.UI;
using TwinTales.Client.UI.Manager;

namespace CView;

/// <summary>The settings of the online game. Its two switches are those of the save.</summary>
public sealed class SettingView : ViewBase<SettingView_Binding>
{
    /// <summary>
    /// Asked for anew at each use, so no old save object is held.
    /// </summary>
    private static ISwitchSave Game => UIHooks.Switches();

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_Button.Node, () => UIManager.Instance.CloseUI(UIDefine.UIInfo.SettingView));
        AddClick(binding.ChangeRoleBtn_Button.Node, () => NotifyManager.Instance.Notify(EventEnum.E.SWITCH_ACCOUNT));
        AddClick(binding.VoiceToggle_Toggle.Node, OnVolumeClick);
        AddClick(binding.SoundToggle_Toggle.Node, OnSoundClick);
    }

    public override void InitData()
    {
        // The handlers listen for clicks, so setting the toggles here writes nothing back.
        binding.VoiceToggle_Toggle.IsOn = Game.bgMusicOpen;
        binding.SoundToggle_Toggle.IsOn = Game.audioOpen;
    }

    private void OnVolumeClick() => Game.SetBgMisic(binding.VoiceToggle_Toggle.IsOn);

    private void OnSoundClick() => Game.SetAudio(binding.SoundToggle_Toggle.IsOn);
}
