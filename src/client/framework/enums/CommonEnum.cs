/*
 * Holds the enums that belong to no single subject, from singleton lifetimes and storage keys to
 * languages and sounds. Other files add the rest through the same partial class, so a nested name
 * must be unique across them all.
 */
namespace Common;

/// <summary>The game's enumerations, a file to a subject. Tables, saves and messages hold their numbers.</summary>
public static partial class CommonEnum
{
    public enum SINGLETON_TYPE
    {
        BASE = 0,
        PERMANENT = 1,
        LOGIC = 2,
    }

    public enum TEMPORARY_DATA_ENUM
    {
        MAIN_PLAYER_UID_TO_BATTLE = 0,
    }

    /// <summary>These numbers are written into players' store files: never change or reuse one.</summary>
    public enum LOCAL_STORAGE_KEY
    {
        INVALID = 0,
        DEVICE_ID = 1,
        /// <summary>
        /// Each chat channel has two keys, and the one for voice is 6 higher: CHAT_SETTING_NEARBY
        /// is 2 and its voice key 8, CHAT_SETTING_PRIVATE is 7 and its voice key 13. A channel
        /// added later cannot keep that distance by squeezing in between.
        /// </summary>
        CHAT_SETTING_NEARBY = 2,
        CHAT_SETTING_WORLD = 3,
        CHAT_SETTING_FAMILY = 4,
        CHAT_SETTING_TEAM = 5,
        CHAT_SETTING_SYSTEM = 6,
        CHAT_SETTING_PRIVATE = 7,
        CHAT_SETTING_NEARBY_VOICE = 8,
        CHAT_SETTING_WORLD_VOICE = 9,
        CHAT_SETTING_FAMILY_VOICE = 10,
        CHAT_SETTING_TEAM_VOICE = 11,
        CHAT_SETTING_SYSTEM_VOICE = 12,
        CHAT_SETTING_PRIVATE_VOICE = 13,
        LOGIN_BTN_TYPE = 14,
        TOURIST_ID = 15,
        OPEN_ID = 16,
        /// <summary>
        /// The number 17 has no key, so the keys are not a dense range.
        /// </summary>
        ANTIADDICTION_DIC = 18,
        LOGIN_SERVER_ID = 19,
        PICTURE_QUALITY = 20,
        SAME_SCREEN = 21,
        VOLUME_SWITCH = 22,
        VOLUME_VALUE = 23,
        SOUND_SWITCH = 24,
        SOUND_VALUE = 25,
        BG_MUSIC_SWITCH = 26,
        BG_MUSIC_VALUE = 27,
        TEAM_SWITCH = 28,
        GUILD_SWITCH = 29,
        CHAT_PRIVATE_INFO = 30,
        FRIEND_NEAR_CHAT = 31,
        /// <summary>
        /// The highest number in use: a new key takes 33.
        /// </summary>
        ZHAOCHA_SAVE = 32,
    }

    public enum LOCALIZATION_ENUM
    {
        CN = 0,
        TW = 1,
        EN = 2,
    }

    public enum RunTimeConfigType
    {
        MoveCd = 1,
    }

    public enum SPLIT_TYPE
    {
        INVALID = 0,
        RAWIAMGE = 1,
        IMAGE = 2,
        TEXT = 3,
        MESHRENDERER = 4,
        SKINMESHRENDERER = 5,
        PARTICLESYSTEM = 6,
        SPRITEMASK = 7,
        EMOJITEXT = 8,
    }

    public enum SoundType
    {
        BGM = 1,
        SOUND = 2,
    }

    public enum AudioType
    {
        Normal = 0,
        Talk = 1,
    }

    /// <summary>
    /// The numbers are neither dense nor all positive, with -1 for NoneBtn, so they cannot serve as
    /// array positions.
    /// </summary>
    public enum BtnAudioType
    {
        NoneBtn = -1,
        NormalBtn = 0,
        OpenBtn = 1004,
        CloseBtn = 10006,
    }
}
