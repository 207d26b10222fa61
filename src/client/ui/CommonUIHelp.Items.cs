/*
 * Turns item ids, quality numbers and equipment slots into the names, colours and icon paths that
 * screens show. Methods that take a quality pass it through Grade, which makes it fit the table
 * and the numbered icons. Those that take an item id go through FindItem, and those that take a
 * slot through FindSlot; both give null for what they do not know, and the callers turn that into
 * an empty text or 0.
 */
using TwinTales.Client.Framework.Config;

namespace TwinTales.Client.UI;

public static partial class CommonUIHelp
{
    /// <summary>
    /// The row for quality q is at index q - 1, so the order matters, and a new row is reached only
    /// if Grade lets its number through.
    /// </summary>
    private static readonly (TextEnum.E Name, string TextColor, string IconColor)[] Qualities =
    [
        (TextEnum.E.WHITE, "#c5c6c6", "#FFFFFF"),
        (TextEnum.E.GREEN, "#4f9f27", "#02EC00"),
        (TextEnum.E.BLUE, "#2a5ddd", "#0061EC"),
        (TextEnum.E.PURPLE, "#9e2beb", "#7C00EC"),
        (TextEnum.E.ORANGE, "#e76d1c", "#EC7C00"),
    ];

    public static string GetItemQualityName(int quality) => Localized(Qualities[Grade(quality) - 1].Name);

    public static string GetItemQualityColor(int quality) => Qualities[Grade(quality) - 1].TextColor;

    public static string GetQualityColorIcon(int quality) => Qualities[Grade(quality) - 1].IconColor;

    public static string GetItemQualityIcon(int quality) =>
        IconPath(SourceEnum.E.Common_UI, $"ui_common_icon0{Grade(quality)}");

    public static string GetPartnerQualityIcon(int quality) =>
        IconPath(SourceEnum.E.PARTNER_UI, $"ui_partner_icon{Grade(quality)}");

    /// <summary>
    /// The leading zero belongs to the background only: quality 4 gives "ui_partner_bg_04" here but
    /// "ui_partner_icon4" above.
    /// </summary>
    public static string GetPartnerLvBgIcon(int quality) =>
        IconPath(SourceEnum.E.PARTNER_UI, $"ui_partner_bg_0{Grade(quality)}");

    public static string GetEquipQualityIcon(int quality) =>
        IconPath(SourceEnum.E.BAG_ATLAS_PATH, $"ui_bag_icon0{Grade(quality)}");

    /// <summary>
    /// Joined without a slash, unlike IconPath, so any separator has to come from the root text.
    /// </summary>
    public static string GetItemIconPath(int itemId) =>
        FindItem(itemId) is { } item ? SourceEnum.GetString(SourceEnum.E.BAG_ITEM_ROOT) + item.Icon : "";

    public static string GetItemQualityPath(int itemId) =>
        FindItem(itemId) is { } item ? GetItemQualityIcon(item.Quality) : "";

    /// <summary>
    /// The number as the table has it, not limited by Grade. 0 stands for an unknown item.
    /// </summary>
    public static int GetItemQuality(int itemId) => FindItem(itemId)?.Quality ?? 0;

    public static string GetItemName(int itemId) => FindItem(itemId)?.Name ?? "";

    public static string GetEquipSoltName(int slot) => FindSlot(slot) is { } found ? Localized(found.Name) : "";

    /// <summary>
    /// An unknown slot gives the folder and a slash, not an empty text.
    /// </summary>
    public static string GetEquipBgIconPath(int slot) =>
        IconPath(SourceEnum.E.BAG_ATLAS_PATH, FindSlot(slot)?.Background ?? "");

    public static string GetEquipSlotIconPath(int slot) => IconPath(SourceEnum.E.Common_UI, FindSlot(slot)?.Icon ?? "");

    /// <summary>
    /// Numbers outside 2 to 5 count as 1: 0, -3 and 6 all look like the lowest quality instead of
    /// overrunning the table.
    /// </summary>
    private static int Grade(int quality) => quality is >= 2 and <= 5 ? quality : 1;

    /// <summary>
    /// The id alone decides the table: above the boundary it is equipment, while the boundary
    /// itself is still an ordinary item.
    /// </summary>
    private static (string? Name, string? Icon, int Quality)? FindItem(int id)
    {
        if (id > (int)CommonEnum.ITEM_EQUIP_BOUNDARY.VALUE)
            return TableData.GetEquipConfigById(id) is { } equip ? (equip.name, equip.icon, equip.quality) : null;
        return TableData.GetItemConfigById(id) is { } item ? (item.name, item.icon, item.quality) : null;
    }

    /// <summary>
    /// Backgrounds and icons are numbered separately, so neither follows from the slot: the weapon
    /// has 7 and 1, the head 4 and 5.
    /// </summary>
    private static (TextEnum.E Name, string Background, string Icon)? FindSlot(int slot) =>
        (EquipSlot)slot switch
        {
            EquipSlot.EsWeapon => (TextEnum.E.EQUIP_ARM, "ui_bag_bg_7", "ui_common_zb_1"),
            EquipSlot.EsBody => (TextEnum.E.EQUIP_CHEST, "ui_bag_bg_8", "ui_common_zb_2"),
            EquipSlot.EsHead => (TextEnum.E.EQUIP_HEAD, "ui_bag_bg_4", "ui_common_zb_5"),
            EquipSlot.EsFoot => (TextEnum.E.EQUIP_FOOT, "ui_bag_bg_1", "ui_common_zb_8"),
            EquipSlot.EsHand => (TextEnum.E.EQUIP_HAND, "ui_bag_bg_6", "ui_common_zb_3"),
            EquipSlot.EsLegs => (TextEnum.E.EQUIP_LEG, "ui_bag_bg_5", "ui_common_zb_4"),
            EquipSlot.EsShoulder => (TextEnum.E.EQUIP_SHOULDER, "ui_bag_bg_3", "ui_common_zb_6"),
            EquipSlot.EsWaist => (TextEnum.E.EQUIP_WAIST, "ui_bag_bg_2", "ui_common_zb_7"),
            _ => null,
        };
}
