/*
 * Holds a monster's row: its level, combat values and AI number as plain columns, and a name and
 * skill list that InitMonsterConfig derives from text. Columns must be filled before that call.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

public class MonsterConfig
{
    public int monster_id;
    public string? name_localization_key;
    public int model_id;
    public string? icon;
    public int level;
    public int hp;
    public int mp;
    public int atk;
    public int def;
    public int matk;
    public int mdef;
    public int speed;
    public int hit;
    public int evd;
    public int dr;
    public int antidr;
    public int crt;
    public int anticrt;
    public int dpsup;
    public int dpsdown;
    public int hitrate;
    public int antihitrate;
    public int damageup;
    public int damagedown;
    public int dpsrebound;
    public int antidpsrebound;
    public int counterattack;
    public int anticounterattack;
    public int physicalarmor;
    public int antiphysicalarmor;
    public int magicarmour;
    public int antimagicarmour;
    public string? skill_arr;
    public int ai;

    public string? name;
    public List<int>? SkillList;

    public void InitMonsterConfig()
    {
        try
        {
            name ??= TakeText(ref name_localization_key);
            // Runs after the name, so an exception there leaves the skills unread. Both arguments
            // go by ref, since the helper may set the list as well as the column.
            TakeIds(ref skill_arr, ref SkillList);
        }
        catch (Exception e)
        {
            // The exception ends here, so the caller goes on with a row that keeps whatever was
            // derived before it.
            LogError($"Init  MonsterConfig  Error:{e}");
        }
    }
}
