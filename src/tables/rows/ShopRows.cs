/*
 * Holds rows for shop tabs and the goods in them, and splits their text columns into typed lists.
 * Init must run after the columns are filled; each derived member has its own guard, so a repeated
 * call keeps what is already there.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>One tab of a shop.</summary>
public class ShopConfig
{
    public int id;
    public int shop_id;
    public int shop_type;
    public int shop_tab;
    public string? shop_name_localization_key;
    public string? refresh_group;
    public int refresh_type;
    public int refresh_button;
    public string? refresh_time;
    public int refresh_cost_type;
    public int free_refresh_times;
    public string? refresh_cost;
    public int period_type;
    public string? period_value;
    public string? period_time;

    public string? shop_name;
    public List<string>? RefreshTimeList;
    public List<int>? RefreshCostList;
    public List<uint>? PeriodValueList;
    public List<Vector2>? PeriodTimeList;

    public void InitShopConfig()
    {
        shop_name ??= TakeText(ref shop_name_localization_key);
        RefreshTimeList ??= [.. TakeItems(ref refresh_time)];
        // An item that TryInt cannot read becomes 0 instead of being dropped, so each cost keeps
        // its place: "5", "x", "10" give 5, 0, 10.
        RefreshCostList ??= [.. TakeItems(ref refresh_cost).Select(item => TryInt(item) ?? 0)];
        // Also one number for each item, but unsigned, so this list holds values above
        // int.MaxValue that RefreshCostList could not.
        PeriodValueList ??= [.. TakeItems(ref period_value).Select(UnsignedOrZero)];
        PeriodTimeList ??= Pairs(TakeItems(ref period_time));
    }
}

public class ShopItemConfig
{
    public int id;
    public int sort_id;
    public int shop_id;
    public int item_id;
    public string? shop_tab_name_localization_key;
    public string? period_date;
    public int refresh_group_id;
    public int cost_currency_type;
    public int cost_count;
    public int weight;
    public int limit_count;
    public int item_tag_type;
    public int item_tag_param;
    public int item_tab_type;
    public int refresh_interval;

    public string? shop_tab_name;
    public List<string>? PeriodDateList;

    public void InitShopItemConfig()
    {
        shop_tab_name ??= TakeText(ref shop_tab_name_localization_key);
        // The dates stay text; whoever reads the list has to parse them.
        PeriodDateList ??= [.. TakeItems(ref period_date)];
    }
}
