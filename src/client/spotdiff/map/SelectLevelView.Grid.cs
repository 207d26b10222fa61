namespace CView;

// The levels as pages of a grid. The template keeps it hidden.
public sealed partial class SelectLevelView
{
    private const int PageSize = 15;
    private const int LastPage = maxLevel / PageSize * PageSize;

    private static readonly GridLayout PageLayout = new(Lanes: 5, ItemSize: 240, PaddingBefore: 100, PaddingAfter: 100);

    /// <summary>The first level of the page.</summary>
    private int currPageIndex = 1;

    private void ShowPage(int firstLevel)
    {
        currPageIndex = Math.Clamp(firstLevel, 1, LastPage);
        RefreshUI();
    }

    private void RefreshUI()
    {
        binding.LeftBt_Button.Node.Active = currPageIndex > 1;
        binding.RightBt_Button.Node.Active = currPageIndex < LastPage;
        var levels = Enumerable.Range(currPageIndex, PageSize).Where(level => level <= maxLevel).ToList();
        ClearLoopList();
        InitListView<SelectLevelViewListSubView>(binding.GridScroll_StaggeredGridView, levels, PageLayout, this, this);
    }
}

/// <summary>A level in the grid. A click starts it even if it is locked.</summary>
public sealed class SelectLevelViewListSubView : SubViewBase<SelectLevelViewListSubView_Binding, SelectLevelView>
{
    private int currIndex;

    public override void RegistUIEvent() => AddClick(binding.Bg_Image.Node, () => parentView.OnSelectOne(currIndex));

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not int level)
            return;
        currIndex = level;
        binding.Name_Text.Value = $"第{level}关";
    }
}
