/*
 * Holds the enums for teams, chat links, guilds and friends, mostly the choices offered by their
 * lists, tabs and buttons.
 */
namespace Common;

public static partial class CommonEnum
{
    public enum TEAM_TASK_TYPE
    {
        TEAM_ON_HOOK = 1,
        MAIN = 2,
        ACTIVITY = 3,
    }

    public enum TEAM_INVITE_REQ_TYPE
    {
        NULL = 0,
        Friend = 1,
        GUILD = 2,
    }

    /// <summary>
    /// Max is one past the last real choice, so a new member goes before it and raises it.
    /// </summary>
    public enum TeamCreateDisplayType
    {
        None = 0,
        CreateTeam = 1,
        ModifyTeam = 2,
        Max = 3,
    }

    /// <summary>
    /// Max bounds the choices here too: the real ones are 1 to 5.
    /// </summary>
    public enum FormationClickPlayerPopupViewChoice
    {
        None = 0,
        TransLeader = 1,
        KickOutTeam = 2,
        PrivateChat = 3,
        AddFriend = 4,
        AddBlackList = 5,
        Max = 6,
    }

    public enum ChatQuickLinkType
    {
        None = 0,
        EmojiLink = 1,
        ItemLink = 2,
        PartnerLink = 3,
        TaskLink = 4,
        QuickReplyLink = 5,
        HistoryLink = 6,
        FamilyLink = 7,
    }

    public enum GuildTabType
    {
        Info = 0,
        Member = 1,
        Build = 2,
        Active = 3,
        Shop = 4,
    }

    public enum GuildMemberBtnType
    {
        SubmitPost = 0,
        Chat = 1,
        AddFriend = 2,
        SetPost = 3,
        SetLeader = 4,
        Kick = 5,
    }

    /// <summary>
    /// Adding 5 does not lead to the matching GuildOperaType: Intro is 1, and 6 there is
    /// ChangeNotice, while ChangeIntro is 7.
    /// </summary>
    public enum GuildChangeNameType
    {
        Name = 0,
        Intro = 1,
        Notice = 2,
    }

    /// <summary>
    /// Shares names but not numbers with GuildMemberBtnType. Kick is 3 here and 5 there, where 5
    /// here means ChangeName; only SetLeader is 4 in both.
    /// </summary>
    public enum GuildOperaType
    {
        Apply = 0,
        Auto = 1,
        Dissolve = 2,
        Kick = 3,
        SetLeader = 4,
        ChangeName = 5,
        ChangeNotice = 6,
        ChangeIntro = 7,
        ChangePost = 8,
        LevelGuild = 9,
        ClearAllApplyList = 10,
    }

    /// <summary>
    /// There is no None: an unset value selects FRIEND_LIST.
    /// </summary>
    public enum FriendList
    {
        FRIEND_LIST = 0,
        RECENT_CHAT = 1,
        RENCENT_TEAM = 2,
        FRIEND_APPLY_LIST = 3,
        NEAR_PLAYER = 4,
        BLACK_LIST = 5,
    }

    public enum FriendExtendBtn
    {
        F_TEAM = 0,
        F_REMOVE_FRIEND = 1,
        F_CHAT = 2,
        F_REMOVE_TAB_LIST = 3,
        F_ADD_BACKLIST = 4,
    }
}
