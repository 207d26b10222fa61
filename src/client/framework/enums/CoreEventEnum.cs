namespace CTools;

public static class CoreEventEnum
{
    /// <summary>The framework's names for the negative keys of <see cref="EventEnum.E"/>.</summary>
    public enum E
    {
        LOCALIZATION_GEN = -8,
        NETWORK_SERVER_ERROR = -7,
        PRELOAD_FINISH = -6,
        PERFORMANCE_TYPE_CHANGE = -5,
        SEND_CW_CLIENT_LOG = -4,
        CONNNECT_SUCCESS = -3,
        CONNNECT_FAID = -2,
        PLAYER_KICK_OUT_CALLBACK = -1,
    }
}
