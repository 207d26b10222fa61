/*
 * Holds the enums for the shared parts of the interface, such as dialogs, loading tips, red dots
 * and settings.
 */
namespace Common;

public static partial class CommonEnum
{
    /// <summary>
    /// An unset value gives the dialog with OK alone.
    /// </summary>
    public enum CONFIRM_TYPE
    {
        OK = 0,
        OK_AND_CANCEL = 1,
    }

    public enum LoadingTipStatus
    {
        None = 0,
        WaitRelease = 1,
        WaitLoad = 2,
        AllLoad = 3,
    }

    /// <summary>
    /// Max is a bound and no direction.
    /// </summary>
    public enum TransStaticUIRectSizeDirection
    {
        None = 0,
        Width = 1,
        Height = 2,
        Max = 3,
    }

    /// <summary>
    /// None takes 0 and the dots run from 1 to 14, so an array indexed by these numbers needs 15
    /// places.
    /// </summary>
    public enum MainViewRedDotType
    {
        None = 0,
        Bag = 1,
        Team = 2,
        WorkShop = 3,
        Tactics = 4,
        FightTeam = 5,
        OtherSerVer = 6,
        Achieve = 7,
        System = 8,
        Activity = 9,
        Rank = 10,
        Set = 11,
        Equip = 12,
        Task = 13,
        Friend = 14,
    }

    public enum HorseRaceLampType
    {
        None = 0,
        System = 1,
        Generate = 2,
    }

    public enum SettingType
    {
        None = 0,
        System = 1,
        Game = 2,
    }

    public enum MainWorldInviteTipsViewParentView
    {
        None = 0,
        MainView = 1,
        GuildView = 2,
        FriendView = 3,
        ChatView = 4,
    }

    /// <summary>
    /// Without a None, an unset value means Mat.
    /// </summary>
    public enum ShowType
    {
        Mat = 0,
        Pet = 1,
    }
}
