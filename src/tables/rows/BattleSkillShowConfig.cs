/*
 * Holds one skill's presentation row and parses four of its text columns into lists. The loader
 * fills the raw fields by name, then InitBattleSkillShowConfig derives the two effect tracks and
 * the two lists of delays through Tracks and Times. The raw columns are left in place after
 * parsing. Absent tracks become empty lists while absent delays stay null, so readers must treat
 * the two differently.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>How a skill is shown: movement, animations, effects, camera and timing.</summary>
public class BattleSkillShowConfig
{
    public int id;
    public string? desc;
    public float total_time;
    public float atk_dis;
    public int move_type;
    public int move_start_anim;
    public int move_start_effect;
    public float move_start_effect_offset_x;
    public float move_start_effect_offset_y;
    public float move_start_effect_offset_z;
    public int move_start_effect_point;
    public int move_start_effect_is_leave_point;
    public int move_anim;
    public int move_end_anim;
    public float move_position_delay_time;
    public int move_back_need_face_pos;
    public int move_back_need_new_anim;
    public int move_back_new_loop_anim;
    public float move_speed;
    public int move_end_angle_type;
    public int atk_anim;
    public int atk_anim_affect_hit;
    public int atk_effect2_is_hit;
    public int atk_anim_need_do_all_fragment;
    public string? atk_hit_time;
    public int atk_effect;
    public int atk_effect_point;
    public float atk_effect_delay;
    public float atk_effect_offset_x;
    public float atk_effect_offset_y;
    public float atk_effect_offset_z;
    public int atk_effect_is_leave_point;
    public int atk_effect_affect_target;
    public int atk_effect_is_random_time;
    public int atk_effect2;
    public int atk_effect2_point;
    public float atk_effect2_delay;
    public float atk_effect2_offset_x;
    public float atk_effect2_offset_y;
    public float atk_effect2_offset_z;
    public int atk_effect2_is_leave_point;
    public int atk_effect2_affect_target;

    /// <summary>Tracks are separated by ',', their points by '|' and coordinates by '$'.</summary>
    public string? ack_effect_track;
    /// <summary>
    /// Read by the same rules as ack_effect_track.
    /// </summary>
    public string? ack_effect2_track;
    public float atk_effect_track_speed;
    public float atk_effect2_track_speed;
    public int atk_effect_track_easetype;
    public int atk_effect2_track_easetype;
    public int hit_anim;
    public int hit_effect;
    public float hit_effect_offset_x;
    public float hit_effect_offset_y;
    public float hit_effect_offset_z;
    public int hit_effect_point;
    public int hit_effect_affect_all_target;
    public string? start_camera_anim_name;
    public float start_camera_anim_time;
    public string? atk_camera_anim_name;
    public float atk_camera_anim_time;
    public int atk_hit_time_is_trigger;
    public int atk_effect_track_hit_point;
    public int move_end_effect_id;
    public int akt_anim_enum;
    public string? cast_point_arr;
    public string? hit_point_arr;
    public string? cast_point_effect;
    public int cast_point_effect_do_all_point;
    public string? fly_effect;
    public float fly_speed;
    public string? hit_point_effect_name;
    public int hit_point_effect_do_everyone;
    public string? hit_effect_name;
    public float skill_total_time;

    public List<Vector3[]>? ackEffectTrack;
    public List<Vector3[]>? ackEffect2Track;

    /// <summary>The delay of each cast point; null when the skill has none.</summary>
    public List<float>? castPointArr;
    /// <summary>
    /// Null under the same conditions as castPointArr, so check before iterating.
    /// </summary>
    public List<float>? hitPointArr;

    /// <summary>
    /// Fills only what is still null, so a list supplied by the row's file wins over its column,
    /// and changing a column after the first call has no effect on a list already built. Delays
    /// that came out null are parsed again on a repeat call.
    /// </summary>
    public void InitBattleSkillShowConfig()
    {
        ackEffectTrack ??= Tracks(ack_effect_track);
        ackEffect2Track ??= Tracks(ack_effect2_track);
        castPointArr ??= Times(cast_point_arr);
        hitPointArr ??= Times(hit_point_arr);
    }

    /// <summary>
    /// Null, an empty text, "0" and "-1" all mean no track. Otherwise each ',' part becomes one
    /// array of points: "1$2$3|4$5$6,7$8$9" gives two tracks, the first with two points and the
    /// second with one.
    /// </summary>
    private static List<Vector3[]> Tracks(string? column) =>
        column is null or "" or "0" or "-1"
            ? []
            : [.. column.Split(',').Select(track => track.Split('|').Select(Point).ToArray())];

    /// <summary>
    /// Anything but exactly three coordinates becomes the zero point instead of failing, which
    /// keeps the number of points in the track. Three parts of which one is not a number still
    /// throw.
    /// </summary>
    private static Vector3 Point(string text) =>
        Items(text) is [var x, var y, var z] ? new(Float(x), Float(y), Float(z)) : Vector3.Zero;

    /// <summary>
    /// Unlike in Tracks, "0" is a real value here: it gives a list with the single delay 0.
    /// "0.2$0.5" gives two delays, and a trailing '$' leaves an empty item that throws.
    /// </summary>
    private static List<float>? Times(string? column) =>
        column is null or "" or "-1" ? null : [.. Items(column).Select(Float)];
}
