namespace CManager;

// The log has the details, but a player never sees it.
public sealed partial class GamePlayManager
{
    private const int SecondsBetweenWarnings = 30;

    private double nextWarningTime;

    // A box, because it is said only once and a toast is easily missed at start-up.
    private static void TellOfLostSave() =>
        PopUpManager.Instance.CreatePopUp(
            $"""
            存档无法读取，游戏将从第 1 关开始。
            原存档的副本和运行日志在这个文件夹里：
            <size=28><color=#178F86>{RichText.Literal(Device.DataFolder)}</color></size>
            """,
            title: "存档损坏"
        );

    private void WarnOfFailedSave()
    {
        if (Time.Now < nextWarningTime)
            return;
        nextWarningTime = Time.Now + SecondsBetweenWarnings;
        PopUpManager.Instance.ShowMessage("无法保存进度，请检查存档文件夹！");
    }
}
