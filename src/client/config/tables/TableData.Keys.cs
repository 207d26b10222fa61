/*
 * Defines the number of each config table and ties it to the method that fills it. AddToKeys
 * stores one callback per TABLE_ENUM member in InitKeyDic, keyed by the member's integer value; it
 * only registers them and fills nothing itself. The numbers matter twice, as keys and as the order
 * of filling, and the member names matter too, since file names come from them. A new table needs
 * a member here, an Init method that passes this member to Fill, and a line in AddToKeys.
 */
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>
    /// A table's file is named after its member, in lower case. Tables are filled in this order: the two text tables
    /// stay first, so that all others can resolve their text keys.
    /// </summary>
    public enum TABLE_ENUM
    {
        /// <summary>
        /// The first of the two text tables. Moving it behind another table would leave that
        /// table's rows without texts to resolve.
        /// </summary>
        LOCALIZATION_CONFIG = 0,
        ITEM_LOCALIZATION_CONFIG = 1,
        /// <summary>
        /// The first table that is not a text table. MODEL_CONFIG, for example, stands for a file
        /// named model_config, so renaming a member also changes the file that is looked for.
        /// </summary>
        SCENE_CONFIG = 2,
        MODEL_CONFIG = 3,
        PLAYER_CONFIG = 4,
        EFFECT_CONFIG = 5,
        MODEL_POINT_CONFIG = 6,
        EQUIP_CONFIG = 7,
        AUDIO_CONFIG = 8,
        BATTLE_SCENE_CONFIG = 9,
        DUN_LIST_CONFIG = 10,
        ERROR_CODE_CONFIG = 11,
        PARTNER_CONFIG = 12,
        BATTLE_SCENE_STATION_CONFIG = 13,
        BATTLE_SKILL_SHOW_CONFIG = 14,
        BATTLE_SKILL_CONFIG = 15,
        BATTLE_VIDEO_CONFIG = 16,
        CHAT_CONFIG = 17,
        EMOJI_CONFIG = 18,
        ITEM_CONFIG = 19,
        PACKAGE_CONFIG = 20,
        NAME_RANDOM_CONFIG = 21,
        PLAYER_EXP_CONFIG = 22,
        PARTNER_EXP_CONFIG = 23,
        JOB_CONFIG = 24,
        BUFF_CONFIG = 25,
        BUFF_SHOW_CONFIG = 26,
        SKILL_LV_UP_CONFIG = 27,
        MONSTER_CONFIG = 28,
        SCENE_POINT_CONFIG = 29,
        SCENE_AREA_CONFIG = 30,
        NPC_CONFIG = 31,
        REWARD_ICON_CONFIG = 32,
        BATTLE_HIT_FEEDBACK_SHOW_CONFIG = 33,
        CURRENCY_CONFIG = 34,
        SHOP_CONFIG = 35,
        SHOP_ITEM_CONFIG = 36,
        CHAT_QUICK_REPLY_CONFIG = 37,
        DESIGNATION_CONFIG = 38,
        DESIGNATION_TYPE_CONFIG = 39,
        EXCHANGE_CONFIG = 40,
        PROPERTY_DESC_CONFIG = 41,
        REWARD_CONFIG = 42,
        GAIN_CONFIG = 43,
        MAP_BATTLE_CONFIG = 44,
        /// <summary>
        /// The values run from 0 to 45 without gap or repeat, which makes 46 tables. Append new
        /// ones here: inserting one in the middle shifts the keys and the fill order of those
        /// behind it.
        /// </summary>
        SCENE_SPECIAL_CONFIG = 45,
    }

    /// <summary>
    /// Has to run before anything looks up a callback in InitKeyDic. Call it once, as a second run
    /// would add the same 46 keys again.
    /// </summary>
    public static void AddToKeys()
    {
        // The method is passed, not called, so no table is read at this point. The lines follow
        // the order of the enum, which makes a forgotten table easy to spot.
        Add(LOCALIZATION_CONFIG, InitLocalizationConfig);
        Add(ITEM_LOCALIZATION_CONFIG, InitItemLocalizationConfig);
        Add(SCENE_CONFIG, InitSceneConfig);
        Add(MODEL_CONFIG, InitModelConfig);
        Add(PLAYER_CONFIG, InitPlayerConfig);
        Add(EFFECT_CONFIG, InitEffectConfig);
        Add(MODEL_POINT_CONFIG, InitModelPointConfig);
        Add(EQUIP_CONFIG, InitEquipConfig);
        Add(AUDIO_CONFIG, InitAudioConfig);
        Add(BATTLE_SCENE_CONFIG, InitBattleSceneConfig);
        Add(DUN_LIST_CONFIG, InitDunListConfig);
        Add(ERROR_CODE_CONFIG, InitErrorCodeConfig);
        Add(PARTNER_CONFIG, InitPartnerConfig);
        Add(BATTLE_SCENE_STATION_CONFIG, InitBattleSceneStationConfig);
        Add(BATTLE_SKILL_SHOW_CONFIG, InitBattleSkillShowConfig);
        Add(BATTLE_SKILL_CONFIG, InitBattleSkillConfig);
        Add(BATTLE_VIDEO_CONFIG, InitBattleVideoConfig);
        Add(CHAT_CONFIG, InitChatConfig);
        Add(EMOJI_CONFIG, InitEmojiConfig);
        Add(ITEM_CONFIG, InitItemConfig);
        Add(PACKAGE_CONFIG, InitPackageConfig);
        Add(NAME_RANDOM_CONFIG, InitNameRandomConfig);
        Add(PLAYER_EXP_CONFIG, InitPlayerExpConfig);
        Add(PARTNER_EXP_CONFIG, InitPartnerExpConfig);
        Add(JOB_CONFIG, InitJobConfig);
        Add(BUFF_CONFIG, InitBuffConfig);
        Add(BUFF_SHOW_CONFIG, InitBuffShowConfig);
        Add(SKILL_LV_UP_CONFIG, InitSkillLvUpConfig);
        Add(MONSTER_CONFIG, InitMonsterConfig);
        Add(SCENE_POINT_CONFIG, InitScenePointConfig);
        Add(SCENE_AREA_CONFIG, InitSceneAreaConfig);
        Add(NPC_CONFIG, InitNpcConfig);
        Add(REWARD_ICON_CONFIG, InitRewardIconConfig);
        Add(BATTLE_HIT_FEEDBACK_SHOW_CONFIG, InitBattleHitFeedbackShowConfig);
        Add(CURRENCY_CONFIG, InitCurrencyConfig);
        Add(SHOP_CONFIG, InitShopConfig);
        Add(SHOP_ITEM_CONFIG, InitShopItemConfig);
        Add(CHAT_QUICK_REPLY_CONFIG, InitChatQuickReplyConfig);
        Add(DESIGNATION_CONFIG, InitDesignationConfig);
        Add(DESIGNATION_TYPE_CONFIG, InitDesignationTypeConfig);
        Add(EXCHANGE_CONFIG, InitExchangeConfig);
        Add(PROPERTY_DESC_CONFIG, InitPropertyDescConfig);
        Add(REWARD_CONFIG, InitRewardConfig);
        Add(GAIN_CONFIG, InitGainConfig);
        Add(MAP_BATTLE_CONFIG, InitMapBattleConfig);
        Add(SCENE_SPECIAL_CONFIG, InitSceneSpecialConfig);

        // Turns the member into its integer key, such as 19 for ITEM_CONFIG. Being static, this
        // local function cannot capture locals and touches only the shared InitKeyDic.
        static void Add(TABLE_ENUM table, Action fill) => InitKeyDic.Add((int)table, fill);
    }
}
