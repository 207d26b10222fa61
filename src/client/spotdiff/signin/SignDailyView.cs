/*
 * Shows three days of gifts and hands out today's. InitData finds the block that holds today and
 * builds one sub-view per cell, which works out its own state from the stored sign-in days. The
 * button adds the magnifiers, records the day and closes the view. ResetData gives the sub-views
 * back, so that each opening starts with an empty list.
 */
using TwinTales.Client.UI.Binding;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The daily gift, shown among the three days of its block. Blocks count from the player's first day.</summary>
public sealed class SignDailyView : ViewBase<SignDailyView_Binding>
{
    internal const int Gift = 2;

    private readonly List<SignDailyViewDaySubView> signSubViews = [];

    public override void RegistUIEvent() => AddClick(binding.MagnifierAdBtBuyBt_SceneNode, OnBtClick);

    public override void InitData()
    {
        ObjectReference[] cells =
        [
            binding.SignDailyViewDaySubView1_ObjectReference,
            binding.SignDailyViewDaySubView2_ObjectReference,
            binding.SignDailyViewDaySubView3_ObjectReference,
        ];
        var first = GamePlayManager.Instance.PlayerData.signDayInfo.firstLoginDay;
        // A clock that has been put back can lie before the first day.
        var daysPlayed = Math.Max(GamePlayManager.Instance.GetTimeDay() - first, 0);
        // Integer division rounds down to the start of the block. After 7 days played, 7 / 3 * 3
        // gives 6, so the cells show offsets 6, 7 and 8, titled as days 7 to 9.
        var offset = daysPlayed / cells.Length * cells.Length;
        foreach (var (k, cell) in cells.Index())
        {
            var day = new SignDailyViewDaySubView();
            day.InitSubViewBase(this, cell.Node, this);
            day.InitSubView();
            // The first number is absolute, to compare with today and the stored days; the second
            // counts from the player's first day and only makes the title.
            day.UpdateData(first + offset + k, offset + k, null);
            signSubViews.Add(day);
        }
    }

    public override void ResetData()
    {
        signSubViews.ForEach(day => day.RecoverSubView());
        signSubViews.Clear();
    }

    private static void OnBtClick()
    {
        var game = GamePlayManager.Instance;
        var today = game.GetTimeDay();
        PopUpManager.Instance.ShowMessage($"获得{Gift}个放大镜！");
        game.AddMagnifierNum(Gift);
        // The day is stored on the same scale as the index given to UpdateData, which is how its
        // cell later shows as taken.
        game.SaveSignDay(today);
        UIManager.Instance.CloseUI(UIInfo.SignDailyView);
    }
}

/// <summary>One day: taken, missed or open.</summary>
public sealed class SignDailyViewDaySubView : SubViewBase<SignDailyViewDaySubView_Binding, SignDailyView>
{
    /// <param name="index">The day number.</param>
    /// <param name="data">The same day, counted from the player's first.</param>
    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not int dayIndex)
        {
            OutLogManager.LogError("错误数据");
            return;
        }
        binding.Text_Text.Value = $"x{SignDailyView.Gift}";
        binding.Title_Text.Value = $"第{dayIndex + 1}天";

        var today = GamePlayManager.Instance.GetTimeDay();
        var isTaken = GamePlayManager.Instance.PlayerData.signDayInfo.signDayList.Contains(index);
        // Today is never missed, only open or taken. If today is 20, an untaken 19 is crossed and
        // darkened, while 21 looks open but lacks the mark of today.
        var isMissed = !isTaken && index < today;
        binding.Ok_SceneNode.Active = isTaken;
        binding.Cancel_SceneNode.Active = binding.DayDark_SceneNode.Active = isMissed;
        binding.DayHeight_SceneNode.Active = !isMissed;
        binding.Today_SceneNode.Active = index == today;
    }
}
