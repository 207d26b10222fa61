/*
 * Holds the framework's own enums, for events, logging, updating and loading. NotifyManager
 * depends on two of them beyond their names.
 */
namespace Common;

/// <summary>The enumerations of the framework.</summary>
public static class CoreCommonEnum
{
    /// <summary>
    /// NotifyManager uses the number as an index into the two handler groups of a key and runs them
    /// in that order, so managers come before views. A third member needs a third group in Regist.
    /// </summary>
    public enum NOTIFY_TYPE
    {
        MANAGER = 0,
        VIEW = 1,
    }

    /// <summary>
    /// NotifyManager sends the name ErrorLog as text, so renaming that member changes what
    /// listeners receive.
    /// </summary>
    public enum ClientLogType
    {
        None = 0,
        Log = 1,
        ErrorLog = 2,
    }

    public enum VERSION_STATE
    {
        CONNECTTING_DOWLOAD_SERVER = 0,
        DOWNLOADING_LUA = 1,
        DOWNLOAD_LUA_FINISH = 2,
        DECOMPILE_LUA = 3,
        DECOMPILE_LUA_FINISH = 4,
        DOWNLOADING_SOURCE = 5,
        DOWUNLOADING_SOURCE_FINISH = 6,
        UNZIP_SOURCE = 7,
        UNZIP_SOURCE_FINISH = 8,
        VERSION_FINISH = 9,
    }

    public enum CLIENT_MODE
    {
        DEBUG = 0,
        RELEASE = 1,
    }

    public enum LoadType
    {
        TEMPLATE = 0,
        SCENE = 1,
        TEXTURE2D = 2,
        SPRITE = 3,
        VIDEO = 4,
        AUDIO = 5,
    }

    public enum SOURCE_TYPE
    {
        RESOURCE = 0,
        BUNDLE = 1,
        SOURCE_SPLIT = 2,
    }

    public enum PERFORMANCE_TYPE
    {
        LOWEST = 0,
        LOW = 1,
        MEDIUM = 2,
        HIGH = 3,
        HIGHEST = 4,
    }
}
