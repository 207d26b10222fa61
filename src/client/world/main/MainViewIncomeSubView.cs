using System.Globalization;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// What the idle fights at the team's point earn a minute. A fight that takes longer pays more, past the "maximum" too:
/// the marker only says that the fights are as quick as they get.
/// </summary>
public sealed class MainViewIncomeSubView : SubViewBase<MainViewIncomeSubView_Binding, MainView>
{
    private const int QuickFight = 20;

    public override void RegistUIEvent() => AddClick(binding.PreWarBtn_SceneNode, OnClickPreWarBtn);

    public override void RegistEvent() => Listen(E.MAINVIEW_UPDATEINCOMEVIEW, UpdateIncomeInfo);

    public override void InitData()
    {
        binding.PreWarBtn_SceneNode.Active = true;
        UpdateIncomeInfo();
    }

    public void UpdateIncomeInfo()
    {
        if (DungeonMapManager.Instance.GetTeamCurPoint() is not { } point)
            return;
        var format = LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.INCOMEVIEWTIME);
        var (exp, expMax) = CalIncomeValue(point.exp_num);
        var (gold, goldMax) = CalIncomeValue(point.gold_num);
        WriteIncome(binding.ExpValue_Text, format, exp);
        WriteIncome(binding.CoinValue_Text, format, gold);
        binding.ExpMax_Image.Node.Active = expMax;
        binding.CoinMax_Image.Node.Active = goldMax;
        binding.LevelName_Text.Value = point.scenePoint_name ?? "";
    }

    // The estimate takes the format's place without a string, since the labels are set again after every fight.
    private static void WriteIncome(Text label, string format, int value)
    {
        const string Place = "{0}";
        Span<char> room = stackalloc char[128];
        var at = format.IndexOf(Place, StringComparison.Ordinal);
        if (
            at < 0
            || format.IndexOf(Place, at + Place.Length, StringComparison.Ordinal) >= 0
            || format.Length + 11 > room.Length
        )
        {
            label.Value = format.Replace(Place, value.ToString(CultureInfo.InvariantCulture));
            return;
        }
        format.AsSpan(0, at).CopyTo(room);
        value.TryFormat(room[at..], out var digits, default, CultureInfo.InvariantCulture);
        var rest = format.AsSpan(at + Place.Length);
        rest.CopyTo(room[(at + digits)..]);
        label.Write(room[..(at + digits + rest.Length)]);
    }

    /// <returns>The estimate, and whether the maximum marker shows.</returns>
    public static (int Value, bool Max) CalIncomeValue(int baseValue)
    {
        if (TeamManager.Instance.Team is not { } team)
            return (0, false);
        var time = (int)(team.TeamExtend?.HookCostTime ?? 0);
        if (time > QuickFight)
            return ((int)((time + 10) / 60f * baseValue), false);
        return (2 * baseValue, true);
    }

    private static void OnClickPreWarBtn()
    {
        OutLogManager.Log("点击了战前配置按钮，暂时没有这个功能，先打开怪物面板");
        UIManager.Instance.OpenUI(UIInfo.MonsterInfoView);
    }
}

/// <summary>The buff button beside the player's card. There are no buffs to show yet.</summary>
public sealed class MainViewBuffBtnSubView : SubViewBase<MainViewBuffBtnSubView_Binding, MainView>
{
    public override void RegistUIEvent() => AddClick(binding.BtnImage_Image.Node, static () => { });
}
