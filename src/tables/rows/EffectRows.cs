/*
 * Holds rows that describe effects, sounds and the reaction to a hit. Their columns are used just
 * as they are filled: nothing is derived, so the Init methods are empty and a row is complete
 * without them.
 */
namespace TwinTales.Tables.Rows;

public class EffectConfig
{
    public int id;
    public string? desc;
    public string? effect_path;
    public float effect_finish_time;

    public void InitEffectConfig() { }
}

public class AudioConfig
{
    public int id;
    public int audio_id;
    public string? path;
    public int type;
    public int loop;

    public void InitAudioConfig() { }
}

/// <summary>How the target answers a hit.</summary>
public class BattleHitFeedbackShowConfig
{
    public int feedback_show_id;
    public int hit_new_anim;
    public int hit_new_effect;
    public int hit_new_effect_offset_x;
    public int hit_new_effect_offset_y;
    public int hit_new_effect_offset_z;
    public int hit_new_effect_point;

    /// <summary>The kind of knock-back.</summary>
    public int fly_world_type;

    public void InitBattleHitFeedbackSshowConfig() { }
}
