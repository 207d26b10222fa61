/*
 * Holds rows for the experience of players and partners, for skill upgrades and for attribute
 * texts. Only PropertyDescConfig derives anything in its Init, which must run before its name and
 * desc are read.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

public class PlayerExpConfig
{
    public int level;
    public int exp;

    public void InitPlayerExpConfig() { }
}

public class PartnerExpConfig
{
    public int level;
    public int exp;

    public void InitPartnerExpConfig() { }
}

public class SkillLvUpConfig
{
    public int id;
    public int lv;
    public string? material;
    public List<string>? MaterialList;

    public void InitSkillLvUpConfig() { }
}

/// <summary>The name and description of an attribute.</summary>
public class PropertyDescConfig
{
    public int id;
    public string? name_localization_key;
    public string? desc_localization_key;

    public string? name;
    public string? desc;

    public void InitPropertyDescConfig()
    {
        // Each text has its own guard, so one that is still null is tried again by a later call.
        name ??= TakeText(ref name_localization_key);
        desc ??= TakeText(ref desc_localization_key);
    }
}
