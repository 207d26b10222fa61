/*
 * Provides the tables that describe the game world: scenes, dungeon lists, scene points, scene
 * areas, NPCs and special scenes. Each has an Init method, which gives Fill the table's number and
 * a callback on the row, and three ways to read it: by id, as a dictionary and as a list. Results
 * are fetched from Rows at the time of the call, so they are useful only after the Init method has
 * run.
 */
using TwinTales.Tables.Rows;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>
    /// Nullable, like the other tables: a caller that runs before the scenes are filled has to cope
    /// with null.
    /// </summary>
    public static Dictionary<int, SceneConfig>? sceneConfigDic => Rows<SceneConfig>.Map;
    public static List<SceneConfig>? sceneConfigList => Rows<SceneConfig>.List;
    public static Dictionary<int, DunListConfig>? dunListDic => Rows<DunListConfig>.Map;
    /// <summary>
    /// Pairs with dunListDic, though the two names are built differently; both read the rows of
    /// DunListConfig.
    /// </summary>
    public static List<DunListConfig>? dunListConfigList => Rows<DunListConfig>.List;
    public static Dictionary<int, ScenePointConfig>? scenePointConfigDic => Rows<ScenePointConfig>.Map;
    public static List<ScenePointConfig>? scenePointConfigList => Rows<ScenePointConfig>.List;
    public static Dictionary<int, SceneAreaConfig>? sceneAreaConfigDic => Rows<SceneAreaConfig>.Map;
    public static List<SceneAreaConfig>? sceneAreaConfigList => Rows<SceneAreaConfig>.List;
    public static Dictionary<int, NpcConfig>? npcConfigDic => Rows<NpcConfig>.Map;
    public static List<NpcConfig>? npcConfigList => Rows<NpcConfig>.List;
    public static Dictionary<int, SceneSpecialConfig>? sceneSpecialConfigDic => Rows<SceneSpecialConfig>.Map;
    public static List<SceneSpecialConfig>? sceneSpecialConfigList => Rows<SceneSpecialConfig>.List;

    public static SceneConfig? GetSceneConfigById(int id) => Rows<SceneConfig>.Find(id);

    public static Dictionary<int, SceneConfig>? GetSceneConfigDic() => sceneConfigDic;

    /// <summary>
    /// Gives the scenes, despite the general name. Its counterpart for the dictionary is
    /// GetSceneConfigDic.
    /// </summary>
    public static List<SceneConfig>? GetConfigList() => sceneConfigList;

    /// <summary>
    /// Only the two text tables come before scenes (2), so this row step cannot look up points,
    /// areas or NPCs.
    /// </summary>
    public static void InitSceneConfig() => Fill<SceneConfig>(SCENE_CONFIG, row => row.InitSceneConfig());

    public static DunListConfig? GetDunListConfigById(int id) => Rows<DunListConfig>.Find(id);

    public static Dictionary<int, DunListConfig>? GetDunListDic() => dunListDic;

    public static List<DunListConfig>? GetDunListConfigList() => dunListConfigList;

    /// <summary>
    /// Dungeon lists are number 10, so scenes (2) can already be looked up from this row step.
    /// </summary>
    public static void InitDunListConfig() => Fill<DunListConfig>(DUN_LIST_CONFIG, row => row.InitDunListConfig());

    public static ScenePointConfig? GetScenePointConfigById(int id) => Rows<ScenePointConfig>.Find(id);

    public static Dictionary<int, ScenePointConfig>? GetScenePointConfigDic() => scenePointConfigDic;

    public static List<ScenePointConfig>? GetScenePointConfigList() => scenePointConfigList;

    /// <summary>
    /// Points (29), areas (30) and NPCs (31) are filled in this order, long after the scenes. A
    /// point's step therefore cannot look up its area or an NPC.
    /// </summary>
    public static void InitScenePointConfig() =>
        Fill<ScenePointConfig>(SCENE_POINT_CONFIG, row => row.InitScenePointConfig());

    public static SceneAreaConfig? GetSceneAreaConfigById(int id) => Rows<SceneAreaConfig>.Find(id);

    public static Dictionary<int, SceneAreaConfig>? GetSceneAreaConfigDic() => sceneAreaConfigDic;

    public static List<SceneAreaConfig>? GetSceneAreaConfigList() => sceneAreaConfigList;

    public static void InitSceneAreaConfig() =>
        Fill<SceneAreaConfig>(SCENE_AREA_CONFIG, row => row.InitSceneAreaConfig());

    public static NpcConfig? GetNpcConfigById(int id) => Rows<NpcConfig>.Find(id);

    public static Dictionary<int, NpcConfig>? GetNpcConfigDic() => npcConfigDic;

    public static List<NpcConfig>? GetNpcConfigList() => npcConfigList;

    /// <summary>
    /// The only world table filled with deriveFirst; keep the flag when changing the callback.
    /// </summary>
    public static void InitNpcConfig() => Fill<NpcConfig>(NPC_CONFIG, row => row.InitNpcConfig(), deriveFirst: true);

    public static SceneSpecialConfig? GetSceneSpecialConfigById(int id) => Rows<SceneSpecialConfig>.Find(id);

    public static Dictionary<int, SceneSpecialConfig>? GetSceneSpecialConfigDic() => sceneSpecialConfigDic;

    public static List<SceneSpecialConfig>? GetSceneSpecialConfigList() => sceneSpecialConfigList;

    /// <summary>
    /// Has the last number, 45, so its row step runs when the other registered tables have been
    /// filled.
    /// </summary>
    public static void InitSceneSpecialConfig() =>
        Fill<SceneSpecialConfig>(SCENE_SPECIAL_CONFIG, row => row.InitSceneSpecialConfig());
}
