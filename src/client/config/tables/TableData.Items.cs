/*
 * Serves the tables for goods and trade: equipment, items, packages, reward icons, currencies,
 * shops, shop items, exchanges, rewards and gains. For each of these row types there is a lookup
 * by id, a dictionary, a list and an Init method. Init sends the row type, its TABLE_ENUM member
 * and a callback for the row to Fill, and the getters later read the result through Rows. Filling
 * follows the numbers in TABLE_ENUM, so a callback can rely only on tables with a lower number
 * than its own.
 */
using TwinTales.Tables.Rows;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>
    /// Reads through to Rows on each access instead of caching, so a caller that keeps the result
    /// in a field may hold an outdated dictionary after another fill.
    /// </summary>
    public static Dictionary<int, EquipConfig>? equipConfigDic => Rows<EquipConfig>.Map;
    public static List<EquipConfig>? equipConfigList => Rows<EquipConfig>.List;
    public static Dictionary<int, ItemConfig>? itemDic => Rows<ItemConfig>.Map;
    public static List<ItemConfig>? itemList => Rows<ItemConfig>.List;
    public static Dictionary<int, PackageConfig>? packageDic => Rows<PackageConfig>.Map;
    public static List<PackageConfig>? packageList => Rows<PackageConfig>.List;
    public static Dictionary<int, RewardIconConfig>? rewardIconConfigDic => Rows<RewardIconConfig>.Map;
    public static List<RewardIconConfig>? rewardIconConfigList => Rows<RewardIconConfig>.List;
    public static Dictionary<int, CurrencyConfig>? currencyConfigDic => Rows<CurrencyConfig>.Map;
    public static List<CurrencyConfig>? currencyConfigList => Rows<CurrencyConfig>.List;
    public static Dictionary<int, ShopConfig>? shopConfigDic => Rows<ShopConfig>.Map;
    public static List<ShopConfig>? shopConfigList => Rows<ShopConfig>.List;
    public static Dictionary<int, ShopItemConfig>? shopItemConfigDic => Rows<ShopItemConfig>.Map;
    public static List<ShopItemConfig>? shopItemConfigList => Rows<ShopItemConfig>.List;
    public static Dictionary<int, ExchangeConfig>? exchangeConfigDic => Rows<ExchangeConfig>.Map;
    public static List<ExchangeConfig>? exchangeConfigList => Rows<ExchangeConfig>.List;
    public static Dictionary<int, RewardConfig>? rewardConfigDic => Rows<RewardConfig>.Map;
    public static List<RewardConfig>? rewardConfigList => Rows<RewardConfig>.List;
    /// <summary>
    /// Starts with a capital, unlike its neighbours. C# is case sensitive, so gainConfigDic would
    /// not compile.
    /// </summary>
    public static Dictionary<int, GainConfig>? GainConfigDic => Rows<GainConfig>.Map;
    public static List<GainConfig>? GainConfigList => Rows<GainConfig>.List;

    public static EquipConfig? GetEquipConfigById(int id) => Rows<EquipConfig>.Find(id);

    public static Dictionary<int, EquipConfig>? GetEquipConfigDic() => equipConfigDic;

    public static List<EquipConfig>? GetEquipConfigList() => equipConfigList;

    /// <summary>
    /// Equipment is number 7 and items are number 19, so this row step runs before there are items
    /// to look up.
    /// </summary>
    public static void InitEquipConfig() => Fill<EquipConfig>(EQUIP_CONFIG, row => row.InitEquipConfig());

    public static ItemConfig? GetItemConfigById(int id) => Rows<ItemConfig>.Find(id);

    public static Dictionary<int, ItemConfig>? GetItemDic() => itemDic;

    public static List<ItemConfig>? GetItemList() => itemList;

    /// <summary>
    /// Both text tables (0 and 1) and equipment (7) are filled by the time this runs at 19.
    /// </summary>
    public static void InitItemConfig() => Fill<ItemConfig>(ITEM_CONFIG, row => row.InitItemConfig());

    public static PackageConfig? GetPackageConfigById(int id) => Rows<PackageConfig>.Find(id);

    public static Dictionary<int, PackageConfig>? GetPackageConfigDic() => packageDic;

    public static List<PackageConfig>? GetPackageConfigList() => packageList;

    public static void InitPackageConfig() => Fill<PackageConfig>(PACKAGE_CONFIG, row => row.InitPackageConfig());

    /// <summary>
    /// Returns null if there is no row to give, so check the result before reading an icon from it.
    /// </summary>
    public static RewardIconConfig? GetRewardIconCfgById(int id) => Rows<RewardIconConfig>.Find(id);

    public static Dictionary<int, RewardIconConfig>? GetRewardIconConfigDic() => rewardIconConfigDic;

    public static List<RewardIconConfig>? GetRewardIconConfigList() => rewardIconConfigList;

    public static void InitRewardIconConfig() =>
        Fill<RewardIconConfig>(REWARD_ICON_CONFIG, row => row.InitRewardIconConfig());

    public static CurrencyConfig? GetCurrencyConfigById(int id) => Rows<CurrencyConfig>.Find(id);

    public static Dictionary<int, CurrencyConfig>? GetCurrencyConfigDic() => currencyConfigDic;

    public static List<CurrencyConfig>? GetCurrencyConfigList() => currencyConfigList;

    public static void InitCurrencyConfig() => Fill<CurrencyConfig>(CURRENCY_CONFIG, row => row.InitCurrencyConfig());

    /// <summary>
    /// Yields a single shop although the name says Dic; the dictionary comes from GetShopConfigDic.
    /// </summary>
    public static ShopConfig? GetShopConfigDicById(int id) => Rows<ShopConfig>.Find(id);

    public static Dictionary<int, ShopConfig>? GetShopConfigDic() => shopConfigDic;

    public static List<ShopConfig>? GetShopConfigList() => shopConfigList;

    /// <summary>
    /// Sets deriveFirst, which InitItemConfig leaves at its default. The flag belongs to this
    /// table's way of filling, so keep it when editing the call.
    /// </summary>
    public static void InitShopConfig() =>
        Fill<ShopConfig>(SHOP_CONFIG, row => row.InitShopConfig(), deriveFirst: true);

    public static ShopItemConfig? GetShopItemConfigDicById(int id) => Rows<ShopItemConfig>.Find(id);

    public static Dictionary<int, ShopItemConfig>? GetShopItemConfigDic() => shopItemConfigDic;

    public static List<ShopItemConfig>? GetShopItemConfigList() => shopItemConfigList;

    /// <summary>
    /// Shop items (36) come straight after shops (35). A shop item's step can look up its shop, but
    /// a shop's step cannot yet look up shop items.
    /// </summary>
    public static void InitShopItemConfig() =>
        Fill<ShopItemConfig>(SHOP_ITEM_CONFIG, row => row.InitShopItemConfig(), deriveFirst: true);

    public static ExchangeConfig? GetExchangeById(int id) => Rows<ExchangeConfig>.Find(id);

    public static Dictionary<int, ExchangeConfig>? GetExchangeDic() => exchangeConfigDic;

    public static List<ExchangeConfig>? GetExchangeList() => exchangeConfigList;

    /// <summary>
    /// The exchanges, at 40, follow items (19) and currencies (34), so both are there for the row
    /// step.
    /// </summary>
    public static void InitExchangeConfig() => Fill<ExchangeConfig>(EXCHANGE_CONFIG, row => row.InitExchangeConfig());

    public static RewardConfig? GetRewardConfigById(int id) => Rows<RewardConfig>.Find(id);

    public static Dictionary<int, RewardConfig>? GetRewardConfigDic() => rewardConfigDic;

    public static List<RewardConfig>? GetRewardConfigList() => rewardConfigList;

    /// <summary>
    /// Takes deriveFirst like the two shop tables. At 42 it runs after equipment, items and
    /// currencies, but before gains (43).
    /// </summary>
    public static void InitRewardConfig() =>
        Fill<RewardConfig>(REWARD_CONFIG, row => row.InitRewardConfig(), deriveFirst: true);

    public static GainConfig? GetGainConfigById(int id) => Rows<GainConfig>.Find(id);

    /// <summary>
    /// Differs from the property it returns only by the Get prefix; both give the same dictionary,
    /// or null.
    /// </summary>
    public static Dictionary<int, GainConfig>? GetGainConfigDic() => GainConfigDic;

    public static List<GainConfig>? GetGainConfigList() => GainConfigList;

    public static void InitGainConfig() => Fill<GainConfig>(GAIN_CONFIG, row => row.InitGainConfig());
}
