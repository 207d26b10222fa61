/*
 * Checks the static look-ups of CommonUIHelp by comparing their results with literal paths, names
 * and colours. The first test installs one item row and one equipment row itself, while the others
 * need no rows of their own. Much of the weight lies on fallbacks: unknown ids, numbers outside a
 * range and unreadable text must give a default.
 */
using TwinTales.Client.UI;
using static Common.CommonEnum;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Tests;

public class CommonUIHelpTests : TableFixture
{
    private const string Atlas = "ResArt/UI/UISource/Atlas/";

    [Theory]
    [InlineData(5000000, "药水", Atlas + "ItemIconUI/potion", 2, Atlas + "CommonUI/ui_common_icon02")]
    [InlineData(5000001, "长剑", Atlas + "ItemIconUI/sword", 6, Atlas + "CommonUI/ui_common_icon01")]
    [InlineData(7, "", "", 0, "")]
    [InlineData(5000007, "", "", 0, "")]
    public void An_id_is_shown_from_the_item_or_the_equipment_table(
        int id,
        string name,
        string icon,
        int quality,
        string frame
    )
    {
        // Ids 7 and 5000007 are in neither table and must give empty strings and quality 0.
        // Quality 6 gets the frame of quality 1.
        SetTable(ITEM_CONFIG, "{ '5000000': { 'name': '药水', 'icon': 'potion', 'quality': 2 } }");
        Start(EQUIP_CONFIG, "{ '5000001': { 'name': '长剑', 'icon': 'sword', 'quality': 6, 'gain': '1' } }");

        Assert.Equal((name, icon), (CommonUIHelp.GetItemName(id), CommonUIHelp.GetItemIconPath(id)));
        Assert.Equal((quality, frame), (CommonUIHelp.GetItemQuality(id), CommonUIHelp.GetItemQualityPath(id)));
    }

    [Fact]
    public void Numbers_out_of_range_fall_back()
    {
        Start();

        Assert.Equal(
            ["白色", "白色", "绿色", "橙色", "白色"],
            new[] { 0, 1, 2, 5, 6 }.Select(CommonUIHelp.GetItemQualityName)
        );
        Assert.Equal(["", "武器", "腰带", ""], new[] { 0, 1, 8, 9 }.Select(CommonUIHelp.GetEquipSoltName));
        Assert.Equal(["战士", "JOB_9"], new[] { 1, 9 }.Select(CommonUIHelp.GetJobName));
        // Range(2, 9) covers types 2 to 10, and only the last character of each path is compared,
        // so types 4 and 10 share icon 1 with type 2.
        Assert.Equal(
            "121345671",
            string.Concat(Enumerable.Range(2, 9).Select(type => CommonUIHelp.GetBasicAttrIcon(type)[^1]))
        );
        Assert.Equal(Atlas + "BagUI/", CommonUIHelp.GetEquipBgIconPath(0));
        Assert.Equal("", CommonUIHelp.GetTaskStateIcon(TASK_TYPE.DAILY_TASK, accepted: true, completed: false));
    }

    /// <summary>
    /// F0102030 loses its leading F0, leaving 10, 20 and 30 hex, which are 16, 32 and 48.
    /// </summary>
    [Theory]
    [InlineData(" ff8000 ", 255, 128, 0)]
    [InlineData("F0102030", 16, 32, 48)]
    [InlineData("#ff8000", 255, 255, 255)]
    [InlineData(null, 255, 255, 255)]
    public void A_colour_is_the_low_six_digits_or_else_white(string? text, int r, int g, int b) =>
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1), CommonUIHelp.HexColorToRGB(text));
}
