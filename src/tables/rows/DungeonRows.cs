/*
 * Holds rows of the dungeon tables, each with raw columns and an Init method that derives names,
 * lists and a range from them. Init has to run after the columns are filled and before a derived
 * member is read, as until then that member is null or default. DunListConfig and
 * DungeonRegionConfig pass columns by ref, so the helpers can change them; DungeonSceneNPCConfig
 * passes its columns by value and keeps their text.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

public class DunListConfig
{
    public int id;
    public int dun_group_id;
    public string? dun_group_name_localization_key;
    public string? min_level;
    public string? max_level;
    public string? dun_name_localization_key;

    public string? dun_group_name;
    public string? dun_name;
    public List<string>? MinLevelList;
    public List<string>? MaxLevelList;

    public void InitDunListConfig()
    {
        dun_group_name ??= TakeText(ref dun_group_name_localization_key);
        dun_name ??= TakeText(ref dun_name_localization_key);
        // The level bounds stay strings, so a reader that compares them as numbers must parse
        // them. The list is never null after this, so a second call does not read the column
        // again.
        MinLevelList ??= [.. TakeItems(ref min_level)];
        MaxLevelList ??= [.. TakeItems(ref max_level)];
    }
}

/// <summary>One scene of a dungeon with its NPC, monster and reward groups.</summary>
public class DungeonSceneNPCConfig
{
    public int scene_id;
    public int map_id;
    public int final_flag;
    public int cooling_type;
    public string? npc_group;
    public string? monster_group;
    public string? reward_group;
    public string? invisible_monster_probability;
    public string? invisible_monster_config;
    public int boss_npc_id;
    public int boss_monster_group_id;
    public int boss_reward_id;
    public int boss_monster_id;
    public string? gate_npc_group;
    public string? gate_npc_scene_id;

    public List<int>? NPCGroupList { get; set; }
    public List<int>? MonsterGroupList { get; set; }
    public List<int>? RewardGroupList { get; set; }
    public IntRange InvisibleMonsterRandom { get; set; }
    public List<int>? GateNPCList { get; set; }
    public List<int>? GateNPCSceneID { get; set; }

    public void InitDungeonSceneNPCConfig()
    {
        NPCGroupList = ValidInts(npc_group);
        MonsterGroupList = ValidInts(monster_group);
        RewardGroupList = ValidInts(reward_group);
        // Needs at least two items and ignores further ones: "30" and "20" give Start 30, Length
        // 20. With fewer, the range keeps its earlier value, (0, 0) on a new row.
        if (OptionalItems(invisible_monster_probability) is [var start, var length, ..])
            InvisibleMonsterRandom = new(TryInt(start) ?? 0, TryInt(length) ?? 0);
        GateNPCList = ValidInts(gate_npc_group);
        GateNPCSceneID = ValidInts(gate_npc_scene_id);
    }
}

public class DungeonRegionConfig
{
    public int region_id;
    public int npc_id;
    public string? bg_map;
    public string? region_name_localization_key;

    public string? RegionName { get; set; }

    public void InitDungeonRegionConfig() => RegionName = TakeText(ref region_name_localization_key);
}

/// <summary>
/// The second number is a length, not an end.
/// </summary>
public readonly record struct IntRange(int Start, int Length);
