namespace CManager;

// The log has the details, but a player never sees it. Both are boxes, because each is said only once and a toast
// is easily missed at start-up.
public sealed partial class GamePlayManager
{
    private bool hasToldOfFailedSave;

    private static void TellOfLostSave() =>
        PopUpManager.Instance.CreatePopUp(
            $"""
            存档无法读取，游戏将从第 1 关开始。
            原存档的副本和运行日志在这个文件夹里：
            {Folder}
            """,
            title: "存档损坏"
        );

    // Every later save fails the same way, so once is enough; the log keeps each.
    private void WarnOfFailedSave()
    {
        if (hasToldOfFailedSave)
            return;
        hasToldOfFailedSave = true;
        PopUpManager.Instance.CreatePopUp(
            $"""
            进度无法保存到这个文件夹里：
            {Folder}
            可以接着玩，但关闭游戏后进度会丢失。
            请确认它能写入，或用 --data-dir 另选一个。
            """,
            title: "无法保存进度"
        );
    }

    private static string Folder => $"<size=28><color=#178F86>{RichText.Literal(Device.DataFolder)}</color></size>";
}
