namespace TwinTales.Tables.Rows;

public class ModelConfig
{
    public int id;

    /// <summary>The part it fills: a <see cref="Common.CommonEnum.AVATAR_TYPE"/>.</summary>
    public int type;
    public string? path;
    public float scale;
    public int is_main_body;
    public string? override_arr;

    /// <summary>The name of the model's 2D skeletal character.</summary>
    public string? keru_2d_name;

    /// <summary>For a main body, the id of its <see cref="ModelPointConfig"/>.</summary>
    public int point_type_index;

    public void InitModelConfig() { }
}

/// <summary>For one main body, the node at which each kind of avatar part is attached.</summary>
public class ModelPointConfig
{
    public int id;
    public string? hairstyle;
    public string? mouth;
    public string? eye;
    public string? helmet;
    public string? body_up;
    public string? body_down;
    public string? weapon_left;
    public string? weapon_right;
    public string? wing;
    public string? cape;
    public string? beard;
    public string? eyebrow;
    public string? shoulder_pads_left;
    public string? shoulder_pads_right;
    public string? handguard_right;
    public string? handguard_left;
    public string? necklace;

    public void InitModelPointConfig() { }
}
