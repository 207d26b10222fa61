/*
 * Defines the rows for playable roles, jobs, partners and random names, each with an Init method
 * that turns raw columns into derived fields. Text keys are resolved through TakeText and lists
 * are split by TakeItems, and both clear the column they consume. Because each derived field is
 * assigned only while null, Init can run again without needing the cleared list columns.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>A playable role.</summary>
public class PlayerConfig
{
    public int id;
    public string? name_localization_key;
    public string? icon;
    public int job_type;
    public int gender;
    public string? showskillicon;
    public string? evaluation;
    public string? initskilllist;
    public string? skillbar_unlock;
    public string? showskilllist;
    public string? attr_des_localization_key;
    public string? role_radar_icon;
    public string? hp_quality;
    public string? mp_quality;
    public string? atk_quality;
    public string? matk_quality;
    public string? def_quality;
    public string? mdef_quality;
    public string? speed_quality;
    public string? def_avatar_arr;
    public int create_show_index;
    public string? preset_avatar1_arr;
    public string? preset_avatar2_arr;
    public string? preset_avatar3_arr;

    public List<string>? SkillbarUnlock { get; set; }
    /// <summary>
    /// Kept as texts, whereas PartnerConfig parses its column of the same name into integers.
    /// </summary>
    public List<string>? SkillList;
    public List<int>? DefAvatarArrList;
    public List<int>? PresetAvatar1Arr;
    public List<int>? PresetAvatar2Arr;
    public List<int>? PresetAvatar3Arr;
    public string? name;
    public List<int>? ShowSkillList;
    public string? attr_des;

    /// <summary>
    /// Each list needs either its column or a value already supplied by the file; with neither,
    /// TakeItems throws and the fields after it stay unfilled.
    /// </summary>
    public void InitPlayerConfig()
    {
        // The key is cleared even when no text is found, so Localize must be set up before this
        // runs; a later call can't recover the name.
        name ??= TakeText(ref name_localization_key);
        attr_des ??= TakeText(ref attr_des_localization_key);
        // An empty column is not an empty list here: it gives one empty string.
        SkillbarUnlock ??= [.. TakeItems(ref skillbar_unlock)];
        SkillList ??= [.. TakeItems(ref initskilllist)];
        // "101$102" gives 101 and 102. An empty or non-numeric item throws, and by then TakeItems
        // has already cleared the column.
        ShowSkillList ??= Ints(TakeItems(ref showskilllist));
        DefAvatarArrList ??= Ints(TakeItems(ref def_avatar_arr));
        PresetAvatar1Arr ??= Ints(TakeItems(ref preset_avatar1_arr));
        PresetAvatar2Arr ??= Ints(TakeItems(ref preset_avatar2_arr));
        PresetAvatar3Arr ??= Ints(TakeItems(ref preset_avatar3_arr));
    }
}

public class JobConfig
{
    public int PID;
    public string? job_name_localization_key;

    public string? job_name;

    public void InitJobConfig() => job_name ??= TakeText(ref job_name_localization_key);
}

public class PartnerConfig
{
    public int id;
    public string? icon;
    public string? name_localization_key;
    public int model_id;
    public int quality;
    public int job_type;
    public string? initskilllist;
    public string? static_img;
    public string? hp_quality;
    public string? mp_quality;
    public string? atk_quality;
    public string? matk_quality;
    public string? def_quality;
    public string? mdef_quality;
    public string? speed_quality;

    public string? name;
    public List<int>? SkillList;
    public string? describe_localization_key;

    public string? describe;

    public void InitPartnerConfig()
    {
        name ??= TakeText(ref name_localization_key);
        describe ??= TakeText(ref describe_localization_key);
        // Required and strict: a missing column or a single bad id throws, so a partner without
        // skills can't be written as an empty column.
        SkillList ??= Ints(TakeItems(ref initskilllist));
    }
}

/// <summary>Material for random role names.</summary>
public class NameRandomConfig
{
    public string? first_name_arr_localization_key;
    public string? last_name_arr_localization_key;

    public string? first_name;
    public string? last_name;

    public void InitNameRandomConfig()
    {
        // Each text is stored whole; nothing here splits it into separate names.
        first_name ??= TakeText(ref first_name_arr_localization_key);
        last_name ??= TakeText(ref last_name_arr_localization_key);
    }
}
