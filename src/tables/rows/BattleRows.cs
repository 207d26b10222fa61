using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

public class BattleSceneConfig
{
    public int id;
    public string? name_localization_key;
    public float center_x;
    public float center_y;
    public float center_z;
    public string? can_use_formation;
    public string? scene_path;
    public string? scene_2d_path;

    public string? name;

    public void InitBattleSceneConfig() => name ??= TakeText(ref name_localization_key);
}

/// <summary>Where the units of one battle layout stand and which way they face.</summary>
public class BattleSceneStationConfig
{
    public int id;
    public string? desc_localization_key;
    public string? pos_angle_0;
    public string? pos_angle_1;
    public string? pos_angle_2;
    public string? pos_angle_3;
    public string? pos_angle_4;
    public string? pos_angle_5;
    public string? pos_angle_6;
    public string? pos_angle_7;
    public string? pos_angle_100;
    public string? pos_angle_101;
    public string? pos_angle_102;
    public string? pos_angle_103;
    public string? pos_angle_104;
    public string? pos_angle_105;
    public string? pos_angle_106;
    public string? pos_angle_107;

    public string? desc;

    public void InitBattleSceneStationConfig() => desc ??= TakeText(ref desc_localization_key);
}

/// <summary>A recorded battle: its start state and its rounds, both as JSON texts.</summary>
public class BattleVideoConfig
{
    public string? init_data;
    public string? round_data;

    public void InitBattleVideoConfig() { }
}

/// <summary>A weighted entry among a map's battles for a range of levels.</summary>
public class MapBattleConfig
{
    public int PID;
    public int id;
    public int map_id;
    public int level_min;
    public int level_max;
    public int group_id;
    public int weight_base;
    public int weight_max;
    public int weight_min;

    public void InitMapBattleConfig() { }
}
