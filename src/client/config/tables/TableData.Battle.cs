/*
 * Gives typed access to the battle tables: effects, sounds, scenes, skills, videos, buffs,
 * monsters, hit feedback and map battles. Each table has an Init method that has Fill parse its
 * text, derive each row and file it in the Rows class of its row type; the properties and getters
 * then read from there. The Init methods need the text in allData and tableCheckMgr set, so they
 * must run after the files are read and before Parse clears the texts. Readers must wait for the
 * callback of InitAllTable, since parsing runs on another thread.
 */
using TwinTales.Tables.Rows;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>
    /// Null until the first row is about to be filed, and null for good if the file is missing,
    /// cannot be parsed or holds no rows. If the very first row is bad, the map and list exist but
    /// are empty, because Fill creates them before it derives the row.
    /// </summary>
    public static Dictionary<int, EffectConfig>? effectConfigDic => Rows<EffectConfig>.Map;
    public static List<EffectConfig>? effectConfigList => Rows<EffectConfig>.List;
    public static Dictionary<int, AudioConfig>? audioConfigDic => Rows<AudioConfig>.Map;
    public static List<AudioConfig>? audioConfigList => Rows<AudioConfig>.List;
    /// <summary>
    /// Callers use the doubled c of this name, while the row class and the table's enum member are
    /// spelled with Scene.
    /// </summary>
    public static Dictionary<int, BattleSceneConfig>? battleCceneConfigDic => Rows<BattleSceneConfig>.Map;
    public static List<BattleSceneConfig>? battleCceneConfigList => Rows<BattleSceneConfig>.List;
    public static Dictionary<int, BattleSceneStationConfig>? battleSceneStationConfigDic =>
        Rows<BattleSceneStationConfig>.Map;
    public static List<BattleSceneStationConfig>? battleSceneStationConfigList => Rows<BattleSceneStationConfig>.List;
    public static Dictionary<int, BattleSkillShowConfig>? battleSkillShowConfigDic => Rows<BattleSkillShowConfig>.Map;
    public static List<BattleSkillShowConfig>? battleSkillShowConfigList => Rows<BattleSkillShowConfig>.List;
    public static Dictionary<int, BattleSkillConfig>? battleSkillConfigDic => Rows<BattleSkillConfig>.Map;
    public static List<BattleSkillConfig>? battleSkillConfigList => Rows<BattleSkillConfig>.List;
    public static Dictionary<int, BattleVideoConfig>? battleVideoConfigDic => Rows<BattleVideoConfig>.Map;
    public static List<BattleVideoConfig>? battleVideoConfigList => Rows<BattleVideoConfig>.List;
    /// <summary>
    /// The map finds a row by id and the list keeps the order in which the rows were read; both
    /// hold the same row objects, so a change made through one shows in the other.
    /// </summary>
    public static Dictionary<int, BuffConfig>? buffConfigDic => Rows<BuffConfig>.Map;
    public static List<BuffConfig>? buffConfigList => Rows<BuffConfig>.List;
    public static Dictionary<int, BuffShowConfig>? buffShowConfigDic => Rows<BuffShowConfig>.Map;
    public static List<BuffShowConfig>? buffShowConfigList => Rows<BuffShowConfig>.List;
    public static Dictionary<int, MonsterConfig>? monsterConfigDic => Rows<MonsterConfig>.Map;
    public static List<MonsterConfig>? monsterConfigList => Rows<MonsterConfig>.List;
    public static Dictionary<int, BattleHitFeedbackShowConfig>? battleHitFeedbackShowConfigDic =>
        Rows<BattleHitFeedbackShowConfig>.Map;
    public static List<BattleHitFeedbackShowConfig>? battleHitFeedbackShowConfigList =>
        Rows<BattleHitFeedbackShowConfig>.List;
    public static Dictionary<int, MapBattleConfig>? mapBattleConfigDic => Rows<MapBattleConfig>.Map;
    public static List<MapBattleConfig>? mapBattleConfigList => Rows<MapBattleConfig>.List;

    /// <summary>
    /// An unknown id gives null, but a table without rows throws a NullReferenceException, as Find
    /// does not check the map. The other ById getters here behave alike.
    /// </summary>
    public static EffectConfig? GetEffectConfigById(int id) => Rows<EffectConfig>.Find(id);

    /// <summary>
    /// Hands out the live map, not a copy: adding or removing entries would change the table for
    /// every reader. A reset drops the map, so a kept reference would go on showing the old rows.
    /// </summary>
    public static Dictionary<int, EffectConfig>? GetEffectConfigDic() => effectConfigDic;

    public static List<EffectConfig>? GetEffectConfigList() => effectConfigList;

    /// <summary>
    /// The enum member also names the file: EFFECT_CONFIG is read from
    /// Res/Table/effect_config.json.txt. Renaming it means renaming the file.
    /// </summary>
    public static void InitEffectConfig() => Fill<EffectConfig>(EFFECT_CONFIG, row => row.InitEffectConfig());

    public static AudioConfig? GetAudioConfigById(int id) => Rows<AudioConfig>.Find(id);

    public static Dictionary<int, AudioConfig>? GetAudioConfigDic() => audioConfigDic;

    public static List<AudioConfig>? GetAudioConfigList() => audioConfigList;

    /// <summary>
    /// A repeated id ends the table. With rows 1, 2, 2, 3 the second 2 fails on entering the map,
    /// before it reaches the list, so both hold 1 and 2, row 3 is never reached and HasFaults is
    /// set.
    /// </summary>
    public static void InitAudioConfig() => Fill<AudioConfig>(AUDIO_CONFIG, row => row.InitAudioConfig());

    public static BattleSceneConfig? GetBattleCceneConfigById(int id) => Rows<BattleSceneConfig>.Find(id);

    public static Dictionary<int, BattleSceneConfig>? GetBattleCceneConfigDic() => battleCceneConfigDic;

    public static List<BattleSceneConfig>? GetBattleCceneConfigList() => battleCceneConfigList;

    public static void InitBattleSceneConfig() =>
        Fill<BattleSceneConfig>(BATTLE_SCENE_CONFIG, row => row.InitBattleSceneConfig());

    public static BattleSceneStationConfig? GetBattleSceneStationConfigById(int id) =>
        Rows<BattleSceneStationConfig>.Find(id);

    public static Dictionary<int, BattleSceneStationConfig>? GetBattleSceneStationConfigDic() =>
        battleSceneStationConfigDic;

    public static List<BattleSceneStationConfig>? GetBattleSceneStationConfigList() => battleSceneStationConfigList;

    public static void InitBattleSceneStationConfig() =>
        Fill<BattleSceneStationConfig>(BATTLE_SCENE_STATION_CONFIG, row => row.InitBattleSceneStationConfig());

    public static BattleSkillShowConfig? GetBattleSkillShowConfigById(int id) => Rows<BattleSkillShowConfig>.Find(id);

    /// <summary>
    /// Returns the whole map, despite a name without Dic; the same goes for GetBuffConfig,
    /// GetBuffShowConfig and GetMonsterConfig.
    /// </summary>
    public static Dictionary<int, BattleSkillShowConfig>? GetBattleSkillShowConfig() => battleSkillShowConfigDic;

    public static List<BattleSkillShowConfig>? GetBattleSkillShowConfigList() => battleSkillShowConfigList;

    public static void InitBattleSkillShowConfig() =>
        Fill<BattleSkillShowConfig>(BATTLE_SKILL_SHOW_CONFIG, row => row.InitBattleSkillShowConfig());

    public static BattleSkillConfig? GetBattleSkillConfigById(int id) => Rows<BattleSkillConfig>.Find(id);

    public static Dictionary<int, BattleSkillConfig>? GetBattleSkillConfigDic() => battleSkillConfigDic;

    public static List<BattleSkillConfig>? GetBattleSkillConfigList() => battleSkillConfigList;

    /// <summary>
    /// The derivation called here is named after scenes but runs on a BattleSkillConfig row; the
    /// scene table is not touched.
    /// </summary>
    public static void InitBattleSkillConfig() =>
        Fill<BattleSkillConfig>(BATTLE_SKILL_CONFIG, row => row.InitBattleSceneConfig());

    public static BattleVideoConfig? GetBattleVideoConfigById(int id) => Rows<BattleVideoConfig>.Find(id);

    public static Dictionary<int, BattleVideoConfig>? GetBattleVideoConfigDic() => battleVideoConfigDic;

    public static List<BattleVideoConfig>? GetBattleVideoConfigList() => battleVideoConfigList;

    public static void InitBattleVideoConfig() =>
        Fill<BattleVideoConfig>(BATTLE_VIDEO_CONFIG, row => row.InitBattleVideoConfig());

    public static BuffConfig? GetBuffConfigById(int id) => Rows<BuffConfig>.Find(id);

    public static Dictionary<int, BuffConfig>? GetBuffConfig() => buffConfigDic;

    public static List<BuffConfig>? GetBuffConfigList() => buffConfigList;

    /// <summary>
    /// The derivation runs before the row is filed, so a row whose derivation throws is left out
    /// along with all rows after it, and the earlier ones stay.
    /// </summary>
    public static void InitBuffConfig() => Fill<BuffConfig>(BUFF_CONFIG, row => row.InitBuffConfig());

    public static BuffShowConfig? GetBuffShowConfigById(int id) => Rows<BuffShowConfig>.Find(id);

    public static Dictionary<int, BuffShowConfig>? GetBuffShowConfig() => buffShowConfigDic;

    public static List<BuffShowConfig>? GetBuffShowConfigList() => buffShowConfigList;

    public static void InitBuffShowConfig() => Fill<BuffShowConfig>(BUFF_SHOW_CONFIG, row => row.InitBuffShowConfig());

    public static MonsterConfig? GetMonsterConfigById(int id) => Rows<MonsterConfig>.Find(id);

    public static Dictionary<int, MonsterConfig>? GetMonsterConfig() => monsterConfigDic;

    public static List<MonsterConfig>? GetMonsterConfigList() => monsterConfigList;

    /// <summary>
    /// An exception from CheckTable comes before any row is filed, so it leaves the map null and
    /// GetMonsterConfigById then throws.
    /// </summary>
    public static void InitMonsterConfig() => Fill<MonsterConfig>(MONSTER_CONFIG, row => row.InitMonsterConfig());

    public static BattleHitFeedbackShowConfig? GetBattleHitFeedbackShowConfigById(int id) =>
        Rows<BattleHitFeedbackShowConfig>.Find(id);

    public static Dictionary<int, BattleHitFeedbackShowConfig>? GetBattleHitFeedbackShowConfigDic() =>
        battleHitFeedbackShowConfigDic;

    public static List<BattleHitFeedbackShowConfig>? GetBattleHitFeedbackShowConfigList() =>
        battleHitFeedbackShowConfigList;

    /// <summary>
    /// A call after the load finds no text in allData: Fill logs the failure and sets HasFaults,
    /// and the rows already filed stay.
    /// </summary>
    public static void InitBattleHitFeedbackShowConfig() =>
        Fill<BattleHitFeedbackShowConfig>(
            BATTLE_HIT_FEEDBACK_SHOW_CONFIG,
            row => row.InitBattleHitFeedbackSshowConfig()
        );

    public static MapBattleConfig? GetMapBattleConfigById(int id) => Rows<MapBattleConfig>.Find(id);

    public static Dictionary<int, MapBattleConfig>? GetMapBattleConfigDic() => mapBattleConfigDic;

    public static List<MapBattleConfig>? GetMapBattleConfigList() => mapBattleConfigList;

    /// <summary>
    /// Rows are held per row class, not per enum member, so a second table filled with
    /// MapBattleConfig rows would land in this same map and list, and its ids would have to differ.
    /// </summary>
    public static void InitMapBattleConfig() =>
        Fill<MapBattleConfig>(MAP_BATTLE_CONFIG, row => row.InitMapBattleConfig());
}
