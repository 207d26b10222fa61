/*
 * Raises PRELOAD_FINISH when the load answers counted equal the listed paths, or straight from the
 * start call if the list is empty.
 */
namespace CManager;

/// <summary>Announces the end of preloading. At present nothing is preloaded.</summary>
public sealed class PreLoadingManager : Singleton<PreLoadingManager>
{
    private readonly List<string> allPreloadingPath = [];
    private int loadIndex;

    private int maxCount => allPreloadingPath.Count;

    public override void InitManager() { }

    public override void RecoverManager() { }

    public void StartPreLoading()
    {
        // With no paths, no callback would come to raise the event.
        if (maxCount == 0)
            NotifyManager.Instance.Notify(CoreEventEnum.E.PRELOAD_FINISH);
    }

    public void LoadCallBack(Texture? texture, object? param)
    {
        // A null texture counts too; with three paths, only the third call gets past here.
        if (++loadIndex != maxCount)
            return;
        OutLogManager.Log($"pre load finish.{maxCount}");
        NotifyManager.Instance.Notify(CoreEventEnum.E.PRELOAD_FINISH);
    }
}
