/*
 * Holds rows for scenes, world areas, level points and special places. Init derives names and id
 * lists from text columns, and must run after these are filled and before the derived members are
 * read. SceneAreaConfig and ScenePointConfig catch and log exceptions while deriving, whereas
 * SceneConfig lets them reach the caller. SceneSpecialConfig has nothing to derive.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

public class SceneConfig
{
    public int id;
    public string? scene_name_localization_key;
    public int type;
    public int belog_scenePoint_map;
    public string? teleportpos;
    public int init_direction;
    public float init_pos_x;
    public float init_pos_y;
    public float init_pos_z;
    public string? battle_box_pos_array;
    public string? scene_path;
    public int audio_id;
    public float player_light_intensity;

    public string? scene_name;

    /// <summary>
    /// Only the name needs work: the starting position comes as three separate numeric columns.
    /// </summary>
    public void InitSceneConfig() => scene_name ??= TakeText(ref scene_name_localization_key);
}

/// <summary>One area of the world. Its id is the map id.</summary>
public class SceneAreaConfig
{
    public int id;
    public string? scenearea_name_localization_key;
    public string? scenearea_icon;
    public string? resource_path;
    public string? special_material_show;
    public string? special_pet_show;

    public string? sceneArea_name;
    public List<int>? mat_list;
    public List<int>? pet_list;

    public void InitSceneAreaConfig()
    {
        try
        {
            sceneArea_name = TakeText(ref scenearea_name_localization_key);
            // The order decides what survives a failure: if the materials throw, the name is
            // already set but the pets are not read.
            TakeIds(ref special_material_show, ref mat_list);
            TakeIds(ref special_pet_show, ref pet_list);
        }
        catch (Exception e)
        {
            // Logged and not rethrown, so one bad area does not stop a caller that is going
            // through many rows.
            LogError($"Init SceneAreaConfig  Error:{e}");
        }
    }
}

/// <summary>A level point on a map.</summary>
public class ScenePointConfig
{
    public int id;
    public int map_id;
    public int progress_type;
    public int progress_id;
    public int combat_power;
    public int challenge_group;

    /// <summary>The group fought while idle.</summary>
    public int hook_group;
    public int gold_num;
    public int exp_num;
    public string? scenepoint_name_localization_key;

    /// <summary>The point that the line on the map leads to.</summary>
    public int lineto;
    public int boss_id;
    public string? monster_show;

    public string? scenePoint_name;
    public List<int>? MonsterShow_list;

    public void InitScenePointConfig()
    {
        try
        {
            scenePoint_name ??= TakeText(ref scenepoint_name_localization_key);
            // The list is passed by ref because the helper creates or replaces it from the column.
            // The name comes first and is kept if this throws.
            TakeIds(ref monster_show, ref MonsterShow_list);
        }
        catch (Exception e)
        {
            // The row stays in use after a failure, so readers must allow for a null
            // MonsterShow_list.
            LogError($"Init ScenePointConfig  Error:{e}");
        }
    }
}

/// <summary>A special place on a map.</summary>
public class SceneSpecialConfig
{
    public int id;
    public int map_id;
    public int type;
    public int unlock;
    public string? icon;
    /// <summary>
    /// A plain column here, not a key to resolve, which is why Init has nothing to do.
    /// </summary>
    public string? name;

    public void InitSceneSpecialConfig() { }
}
