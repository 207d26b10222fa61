using System.Globalization;
using Common;
using Structs;
using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI;

namespace CView;

/// <summary>
/// A plain reward cell of any size: the reward's picture on the frame of its quality, and its count. A screen that
/// lays out rewards by hand makes one on each copy of the template.
/// </summary>
public sealed class AwardItemSubView : SubViewBase<AwardItemSubView_Binding>
{
    // The frame of gold, which has no quality of its own.
    private const int CurrencyFrame = 2;

    public AwardItemSubView(ViewBase root, SceneNode obj, float size, bool clickable)
    {
        InitSubViewBase(root, obj, root);
        binding.AwardItemSubView_LayoutRect.Size = new Vector2(size, size);
        isClick = clickable;
    }

    /// <summary>Kept for the screen that lays the cells out: a tap on the cell itself tells nothing.</summary>
    public bool isClick { get; }

    public void InitAwardItemSubView() => InitSubView();

    public void RecoverAwardItemSubView() => RecoverSubView();

    // The cell holds its taps, so that one on a reward does not reach what lies under it.
    public override void RegistUIEvent() => AddClick(binding.Bg_Image.Node, static () => { });

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not RewardInfo given)
            return;
        binding.Num_Text.Value = given.RewardCount.ToString(CultureInfo.InvariantCulture);
        binding.Bg_Image.Node.Active = binding.Icon_Image.Node.Active = false;
        if (Pictures(given) is not var (icon, frame))
            return;
        RewardIcons.Show(rootView, binding.Icon_Image, icon);
        RewardIcons.Show(rootView, binding.Bg_Image, frame);
    }

    /// <summary>The icon and the frame. An item is read from the item table alone: this cell knows no equipment.</summary>
    private static (string Icon, string Frame)? Pictures(RewardInfo reward)
    {
        var id = (int)reward.RewardId;
        switch (reward.RewardType)
        {
            case RewardType.Partner when TableData.GetPartnerConfigById(id) is { } partner:
                return (CommonUIHelp.GetPartnerIcon(partner.icon), CommonUIHelp.GetPartnerQualityIcon(partner.quality));
            case RewardType.Item when TableData.GetItemConfigById(id) is { } item:
                return (CommonUIHelp.GetItemIconPath(id), CommonUIHelp.GetItemQualityIcon(item.quality));
            case RewardType.Currency when TableData.GetCurrencyConfigById(id) is not null:
                return (RewardIcons.IconPath(reward), CommonUIHelp.GetItemQualityIcon(CurrencyFrame));
            default:
                return null;
        }
    }
}
