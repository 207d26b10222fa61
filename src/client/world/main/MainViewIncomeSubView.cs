using System.Globalization;
using static CTools.EventEnum;
using static UIDefine;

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
        binding.ExpValue_Text.Value = format.Replace("{0}", exp.ToString(CultureInfo.InvariantCulture));
        binding.CoinValue_Text.Value = format.Replace("{0}", gold.ToString(CultureInfo.InvariantCulture));
        binding.ExpMax_Image.Node.Active = expMax;
        binding.CoinMax_Image.Node.Active = goldMax;
        binding.LevelName_Text.Value = point.scenePoint_name ?? "";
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
