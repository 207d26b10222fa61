/*
 * Holds rows for skill levels, buffs and the way buffs are shown. The skill and buff rows carry
 * keys for their texts, which Init resolves into separate members; it must run after the columns
 * are filled and before these are read. BuffShowConfig is used as filled, so its Init is empty.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>One level of one skill.</summary>
public class BattleSkillConfig
{
    public int id;
    public int skill_id;
    public string? desc_localization_key;
    public string? name_localization_key;
    public int level;
    public int is_normal_atk;
    public int skill_show_id;
    public string? icon;
    public int target_limit_type;
    public int target_type;
    public int skill_cost;
    public int skill_cost_is_percent;
    public int extra_cost_type;
    public int extra_cost_id;
    public int extra_cost_value;
    public int extra_cost_is_percent;
    public int cd;
    public string? skill_tips_short_localization_key;
    public int target_range;

    public string? name;
    public string? desc;
    public string? tips_short;

    /// <summary>
    /// This is the Init of the skill row, in spite of its name, and touches no scene. Callers have
    /// to use this name, as it does not follow the class.
    /// </summary>
    public void InitBattleSceneConfig()
    {
        // A text already resolved is kept, and its key is not passed to the helper again. This
        // matters because the helper gets the key by ref and may change it.
        name ??= TakeText(ref name_localization_key);
        desc ??= TakeText(ref desc_localization_key);
        tips_short ??= TakeText(ref skill_tips_short_localization_key);
    }
}

public class BuffConfig
{
    public int buff_id;
    public string? name_localization_key;
    public string? desc_localization_key;
    public int buff_show_id;
    public int group;
    public string? icon;
    public int buff_category;

    public string? name;
    public string? desc;

    public void InitBuffConfig()
    {
        // Name and description are guarded separately, so one that stayed null is tried again
        // without resolving the other.
        name ??= TakeText(ref name_localization_key);
        desc ??= TakeText(ref desc_localization_key);
    }
}

/// <summary>How a buff is shown on its unit.</summary>
public class BuffShowConfig
{
    public int id;
    /// <summary>
    /// A raw column, unlike the desc of BuffConfig, which is resolved from a key.
    /// </summary>
    public string? desc;
    public int show_effect_id;
    public float show_effect_offset_x;
    public float show_effect_offset_y;
    public float show_effect_add_delay;
    public float show_effect_offset_z;
    public int show_effect_point;
    public int show_effect_leave_point;
    public int show_anim_stop;
    public int show_new_anim_id;
    public int deter_hit_anim;
    public int need_hide_model;
    public int can_use_skill;
    public int can_use_def_atk;
    public int need_line_link;
    public float model_scale;

    public void InitBuffShowConfig() { }
}
