using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

/// <summary>The screens of the world. They show one role's world, so they go when that role leaves the game.</summary>
public static class WorldViews
{
    private static readonly UIInfo[] All =
    [
        UIInfo.MainView,
        UIInfo.WorldMapView,
        UIInfo.DungeonLevelView,
        UIInfo.ChallengeWinView,
        UIInfo.ChallengeFailView,
        UIInfo.OfflineIncomeView,
        UIInfo.RewardPopView,
        UIInfo.AwardView,
        UIInfo.MonsterInfoView,
        UIInfo.ProgressShowView,
        UIInfo.LevelInfoTipView,
        UIInfo.PetSkillTipView,
    ];

    public static void CloseAll()
    {
        var views = UIManager.Instance;
        if (!views.IsActivity)
            return;
        foreach (var id in All)
            if (views.IsOpenUI(id) || views.IsUILoading(id))
                views.CloseUI(id);
    }
}
