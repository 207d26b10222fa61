/*
 * Holds rows for items, equipment, package tabs and decomposition, with Init methods that derive
 * texts and lists from raw columns. Init comes after the columns are filled and before the derived
 * members are read. It can be repeated: what is already derived is kept.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>An item that is not equipment.</summary>
public class ItemConfig
{
    public int id;
    public int quality;
    public string? icon;
    public string? name;

    public void InitItemConfig() { }
}

public class EquipConfig
{
    public int id;
    public string? name_localization_key;
    public string? instruction_localization_key;
    public int type_1;
    public string? icon;
    public int model_id;
    public string? outlook;
    public int quality;
    public int section;
    public int job_limit;
    public int lv_limit;
    public string? property_1;
    public string? property_2;
    public string? property_3;
    public string? property_4;
    public string? property_5;
    public string? property_6;
    public int is_lock;
    public int is_get_lock;
    public long time_limit;
    public long time_deadline;
    public int buy_currency;
    public int buy_price;
    public int is_sell;
    public int sell_price;
    public int is_jump;
    public int jump_target;
    public int is_decompose;
    public int decompose_get;
    public int is_warning;
    public string? gain;
    public int grade;

    public string? instruction;
    public string? name;
    public List<int>? GainList;

    /// <summary>
    /// These flags are true for exactly 1; another nonzero value counts as false.
    /// </summary>
    public bool IsLock => is_lock == 1;
    public bool IsGetLock => is_get_lock == 1;
    public bool IsSell => is_sell == 1;
    /// <summary>
    /// Unlike the flags, this is a level, so any value but 0 means there is a limit.
    /// </summary>
    public bool IsLvLimit => lv_limit != 0;
    public bool IsDecompose => is_decompose == 1;

    public void InitEquipConfig()
    {
        instruction ??= TakeText(ref instruction_localization_key);
        name ??= TakeText(ref name_localization_key);
        // Only the part before the first comma of each item is kept: "12,3" gives 12. Split
        // returns at least one part, so index 0 exists even for an item without a comma.
        GainList ??= Ints(TakeItems(ref gain).Select(item => item.Split(',')[0]));
    }
}

public class PackageConfig
{
    public int id;
    public string? name_localization_key;
    public int iffilter;
    public int iftodecompose;
    public int item_type_1;

    public string? name;

    public void InitPackageConfig() => name ??= TakeText(ref name_localization_key);
}

public class DecomposeConfig
{
    public int id { get; set; }
    public string? made_show { get; set; }

    public List<Vector2> ItemList { get; set; } = [];

    public void InitConfig()
    {
        // The list starts empty rather than null, so its count shows whether it has been filled.
        // Without this check a second call could append the pairs again.
        if (ItemList.Count > 0)
            return;
        ItemList.AddRange(Pairs(Items(made_show)));
        // Cleared only after the pairs are stored, so if parsing throws, the text is still there.
        made_show = null;
    }
}
