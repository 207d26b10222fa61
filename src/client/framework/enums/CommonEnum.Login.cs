/*
 * Holds the enums for signing in, choosing a server and creating a character. They nest in the
 * partial CommonEnum, so code elsewhere writes CommonEnum.LoginBtnType and the like.
 */
namespace Common;

public static partial class CommonEnum
{
    /// <summary>
    /// Each request has an odd number and its acknowledgement the next one: SERVERLIST_REQ is 1 and
    /// SERVERLIST_ACK is 2.
    /// </summary>
    public enum LOING_STATE
    {
        NONE = 0,
        SERVERLIST_REQ = 1,
        SERVERLIST_ACK = 2,
        CONNECT_GAMESRV_REQ = 3,
        CONNECT_GAMESRV_ACK = 4,
        CONNECT_GAMESERVER_REQ = 5,
        CONNECT_GAMESERVER_ACK = 6,
    }

    public enum LoginBtnType
    {
        None = 0,
        Tourist = 1,
        QQ = 2,
        WX = 3,
        Custom = 4,
    }

    public enum ServerLabelState
    {
        NONE = 0,
        NEW = 1,
        RECOMMEND = 2,
    }

    public enum ServerIsInRecommend
    {
        NO = 0,
        YES = 1,
    }

    public enum ServerStateType
    {
        Maintain = 0,
        Fluent = 1,
        Busy = 2,
        Crowding = 3,
    }

    /// <summary>
    /// The numbers jump from 11 to 100, so a loop or an array over them must allow for the gap.
    /// </summary>
    public enum AVATAR_TYPE
    {
        HAIRSTYLE = 1,
        MOUTH = 2,
        EYE = 3,
        HELMET = 4,
        BODYUP = 5,
        BODYDOWN = 6,
        LEFTWEAPON = 7,
        RIGHTWEAPON = 8,
        WING = 9,
        CAPE = 10,
        BEARD = 11,
        EYEBROW = 100,
        SHOULDER_PADS_LEFT = 101,
        SHOULDER_PADS_RIGHT = 102,
        HANDGUARD_LEFT = 103,
        HANDGUARD_RIGHT = 104,
        NECKLACE = 105,
    }

    /// <summary>
    /// Not castable to AVATAR_TYPE: EYE is 2 here, which is MOUTH there.
    /// </summary>
    public enum CREATE_ROLE_CUSTOM_TYPE
    {
        HAIRSTYLE = 0,
        HAIRCOLOR = 1,
        EYE = 2,
        MOUTH = 3,
    }
}
