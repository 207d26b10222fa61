using Structs;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The rewards of a notice outside battle, in a grid; it goes after 2 s or at a tap, which shows the next.</summary>
public sealed class AwardView : ViewBase<AwardView_Binding>
{
    private const int Seconds = 2;
    private static readonly GridLayout Grid = new(Lanes: 6, ItemSize: 120, PaddingBefore: 0, PaddingAfter: 0);

    private readonly List<RewardInfo> mListAward = [];
    private ResultCountdown? countdown;

    protected override void ReadParameters(object?[] param)
    {
        mListAward.Clear();
        if (TrtConventArguments(param, out List<RewardInfo> list))
            mListAward.AddRange(list);
    }

    public override void RegistUIEvent() => AddClick(binding.bg_Image.Node, RewardManager.Instance.CloseAwardView);

    public override void InitData()
    {
        countdown ??= new ResultCountdown(this, UIInfo.AwardView);
        countdown.Start(Seconds);
        RefreshRewardList();
    }

    /// <summary>The rewards as cards that tell nothing at a tap: the window goes at a tap.</summary>
    public void RefreshRewardList()
    {
        InitListView<CommonItemSubView>(binding.AwardGrid_StaggeredGridView, mListAward, Grid, this, this, false);
        CentreShortRow();
    }

    /// <summary>A single row stands in the middle of the well, not at its top left.</summary>
    private void CentreShortRow()
    {
        var pane = binding.AwardGrid_ScrollPane.Node.Rect!;
        var oneRow = mListAward.Count <= Grid.Lanes;
        var used = Math.Clamp(mListAward.Count, 1, Grid.Lanes);
        var step = (pane.Size.X - Grid.ItemSize) / (Grid.Lanes - 1);
        var height = binding.AwardGrid_StaggeredGridView.CellTemplates.FirstOrDefault()?.Rect?.Size.Y ?? Grid.ItemSize;
        pane.AnchoredPosition = oneRow
            ? new Vector2((Grid.Lanes - used) * step / 2, -(pane.Size.Y - height) / 2)
            : Vector2.Zero;
    }

    public override void ResetData()
    {
        countdown?.Stop();
        mListAward.Clear();
    }
}

/// <summary>A reward: its picture on a card of its quality's colour, and its count; a tap may tell its name.</summary>
public sealed class CommonItemSubView : SubViewBase<CommonItemSubView_Binding>
{
    private RewardInfo? mRewardInfo;
    private bool CanClick;

    public override void RegistUIEvent() => AddClick(binding.quality_Image.Node, OnClick);

    public override void ResetData() => mRewardInfo = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not RewardInfo reward)
            return;
        CanClick = param is object?[] { Length: > 0 } values && values[0] is true;
        SetData(reward, CanClick);
    }

    public void SetData(RewardInfo reward, bool clickable)
    {
        (mRewardInfo, CanClick) = (reward, clickable);
        binding.count_Text.Value = reward.RewardCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var partner = reward.RewardType == Common.RewardType.Partner;
        binding.Image_rolequality_Image.Node.Active = partner;
        binding.Image_shadow_Image.Node.Active = partner;
        var quality = RewardManager.Instance.GetQuality(reward);
        binding.quality_Image.Color = RewardIcons.QualityTint(quality);
        binding.icon_Image.Node.Active = false;
        RewardIcons.Show(rootView, binding.icon_Image, RewardIcons.IconPath(reward));
    }

    private void OnClick()
    {
        if (CanClick && mRewardInfo is { } reward && RewardManager.GetRewardName(reward) is { } name)
            PopUpManager.Instance.ShowMessage(name);
    }
}
