/*
 * Shows the totals of one offline reward notice. ReadParameters keeps the notice, InitData writes
 * it into the labels, and ItemsLine turns the item map into one line of text. The window has no
 * countdown: here only the button's click closes it.
 */
using System.Globalization;
using Game;
using TwinTales.Client.UI;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>What the team earned while the player was away: the time, the points passed, experience, gold and items.</summary>
public sealed class OfflineIncomeView : ViewBase<OfflineIncomeView_Binding>
{
    private WC_DungeonOfflineRewardNotify? rewardinfo;

    protected override void ReadParameters(object?[] param)
    {
        // A parameter that does not fit leaves the field as it was.
        if (TrtConventArguments(param, out WC_DungeonOfflineRewardNotify message))
            rewardinfo = message;
    }

    public override void RegistUIEvent() =>
        AddClick(binding.GetRewardBtn_SceneNode, () => UIManager.Instance.CloseUI(UIInfo.OfflineIncomeView));

    public override void InitData()
    {
        // Without a notice, or with one that has no reward, no label is written.
        if (rewardinfo is not { OfflineReward: { } reward } message)
            return;
        // Capped before the cast, so that 3,000,000,000 seconds become 2,147,483,647 rather than a
        // negative number.
        binding.offlineTime_Text.Value = CommonFun.SecondToHMS((int)Math.Min(message.OfflineSecond, int.MaxValue));
        binding.Passnum_Text.Value = Decimal(reward.PassProgressCount);
        binding.Expnum_Text.Value = Decimal(reward.AddExp);
        binding.CoinNum_Text.Value = Decimal(reward.AddGold);
        binding.LevelName_Text.Value = DungeonMapManager.Instance.GetTeamCurPointName();
        binding.ItemsLine_Text.Value = ItemsLine(reward.ItemMap);
    }

    private static string Decimal<T>(T value)
        where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>The items found while away, by name, in id order; empty when there were none.</summary>
    private static string ItemsLine(IDictionary<uint, uint> items)
    {
        // Sorted by id, since a map promises no order; items whose name is empty are dropped.
        var named = items
            .OrderBy(pair => pair.Key)
            .Select(pair => (Name: CommonUIHelp.GetItemName((int)pair.Key), Count: pair.Value))
            .Where(item => item.Name.Length > 0)
            .Select(item => $"{item.Name} ×{item.Count}");
        var line = string.Join("  ", named);
        // If no named item is left, the lead-in goes too, so it never stands alone.
        return line.Length == 0 ? "" : $"还找到了：{line}";
    }
}
