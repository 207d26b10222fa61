/*
 * Holds the enums for shops: their kinds, opening and refresh periods, item tags and currency.
 */
namespace Common;

public static partial class CommonEnum
{
    public enum ShopType
    {
        Common = 1,
        Mystery = 2,
        NPC = 3,
    }

    public enum ShopOpenState
    {
        Day = 1,
        Week = 2,
        Month = 3,
        Now = 4,
        Close = 5,
    }

    /// <summary>
    /// Does not run in step with ShopOpenState: WeekRefresh is 3, which is Month there, so convert
    /// by name and not by number.
    /// </summary>
    public enum ShopRefreshType
    {
        NotRefresh = 0,
        DayRefresh = 1,
        WeekRefresh = 3,
        MonthRefresh = 4,
    }

    public enum ShopRefreshButton
    {
        NotShow = 0,
        Show = 1,
    }

    public enum ShopItemTagType
    {
        None = 0,
        DisCount = 1,
        SellLikeHotCakes = 2,
        New = 3,
        TimeLimit = 4,
    }

    public enum WorkShopTabType
    {
        Equip = 1,
    }

    public enum MonneyType
    {
        GoldCoin = 1,
    }
}
