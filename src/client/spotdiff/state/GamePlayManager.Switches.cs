namespace CManager;

/// <summary>The save keeps the switches that the title, the settings and the rounds show.</summary>
public sealed partial class GamePlayManager : ISwitchSave
{
    bool ISwitchSave.bgMusicOpen => PlayerData.bgMusicOpen;
    bool ISwitchSave.audioOpen => PlayerData.audioOpen;
    bool ISwitchSave.isVibrate => PlayerData.isVibrate;
}
