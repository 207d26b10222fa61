/*
 * Holds rows for currencies, rewards, reward icons, sources of gain and diamond prices. The loader
 * of a row fills its columns first and then calls its Init, which resolves texts or splits the
 * level section; where Init is empty, the columns are used as they are.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

public class CurrencyConfig
{
    public int id;
    public string? currency_name_localization_key;
    public string? currency_icon;
    public string? text_show;

    public string? currency_name;

    public void InitCurrencyConfig() => currency_name ??= TakeText(ref currency_name_localization_key);
}

public class RewardConfig
{
    public int PID;
    public int id;
    public int group_id;
    public string? lv_section;
    public int job;
    public int table_type;
    public int reward_id;

    public int minLv;
    public int maxLv;

    public void InitRewardConfig()
    {
        // Items "10" and "20" give minLv 10 and maxLv 20; with fewer than two items both keep
        // their values, 0 on a new row. Both are parsed before either is assigned.
        if (Items(lv_section) is [var min, var max, ..])
            (minLv, maxLv) = (Int(min), Int(max));
    }
}

public class RewardIconConfig
{
    public int prize_type;
    public int prize_id;
    public string? icon;

    public void InitRewardIconConfig() { }
}

/// <summary>A source from which something can be gained.</summary>
public class GainConfig
{
    public int id;
    public int gain_type;
    public int gain_sub_type;
    public int gain_sub_type_2;
    public int gain_para;
    public string? description_localization_key;
    public string? hint;

    public string? descrip;
    public string? hintTip;

    public void InitGainConfig()
    {
        descrip ??= TakeText(ref description_localization_key);
        // The hint column is resolved as a text too, though its name lacks the key suffix.
        hintTip ??= TakeText(ref hint);
    }
}

/// <summary>An amount of diamonds and its price.</summary>
public class ExchangeConfig
{
    public int id;
    public int cost;
    public int diamond;
    public string? icon;
    public int flag;
    public int percent;

    public void InitExchangeConfig() { }
}
