/*
 * Turns device folders into URL prefixes, and server states, task types and rank levels into
 * picture paths. The picture methods pick a SourceEnum entry and get its string through PathOf.
 * They load nothing and keep no state, so calls may come in any order.
 */
using static Common.CommonEnum;

namespace Common;

public static partial class CommonFun
{
    /// <summary>The form that packaged files have inside an Android package.</summary>
    public static string GetPackagedFilesURLPath() => $"jar:file://{Device.ContentFolder}!/assets";

    public static string GetCacheFolderURLPath() => "file:///" + Device.CacheFolder;

    public static string GetWritableDataURLPath() => "file:///" + Device.DataFolder;

    public static void OpenUrl(string url) => Device.OpenUrl(url);

    /// <summary>The icon of a server's state; empty for an unknown one.</summary>
    public static string GetStateIcon(int state) =>
        state switch
        {
            0 => PathOf(SourceEnum.E.SERVER_MAINTAIN),
            1 => PathOf(SourceEnum.E.SERVER_FLUENT),
            2 => PathOf(SourceEnum.E.SERVER_BUSY),
            3 => PathOf(SourceEnum.E.SERVER_CROWDING),
            _ => "",
        };

    /// <summary>
    /// The 0 is literal, not padding: level 3 ends in "ui_task_jx03", level 10 in "ui_task_jx010".
    /// </summary>
    public static string GetDailyTaskRankPathByRankLevel(int rankLevel) =>
        $"{PathOf(SourceEnum.E.TASK_UI)}ui_task_jx0{rankLevel}";

    public static string GetTaskTypeImageByTaskType(TASK_TYPE type)
    {
        var path = type switch
        {
            TASK_TYPE.MAIN => PathOf(SourceEnum.E.TASK_MAIN),
            TASK_TYPE.BRANCH => PathOf(SourceEnum.E.TASK_BRANCH),
            TASK_TYPE.DAILY_TASK => PathOf(SourceEnum.E.TASK_DAILY),
            TASK_TYPE.DAILY_HIDDEN_TASK => PathOf(SourceEnum.E.TASK_DAILY_HIDDEN),
            _ => "",
        };
        // Catches both an unlisted type and a listed one without a string; the caller still
        // receives "".
        if (path.Length == 0)
            OutLogManager.LogError("传入了不当的任务类型，请检查");
        return path;
    }

    /// <summary>
    /// Null becomes "", so callers can read Length unchecked.
    /// </summary>
    private static string PathOf(SourceEnum.E source) => SourceEnum.GetString(source) ?? "";
}
