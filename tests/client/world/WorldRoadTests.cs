using Structs;
using TwinTales.Client.Tests.Social;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

/// <summary>The main screen over the real battle, as the real server decides the fights.</summary>
public sealed class WorldRoadTests : OnlineWorld
{
    [Fact]
    public void A_fight_that_the_server_decides_ends_on_the_main_screen_with_its_result_and_the_income_refreshed()
    {
        // The battle's effects are not all built yet; they are no part of what is tested here.
        Driver.AllowError("ResArt/Effect/");
        EnterGame();
        // The login road hands the battle the player's uid; this test enters the game without it.
        TemporaryDataManager.Instance.Register(Common.CommonEnum.TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE, MyUid);
        UIManager.Instance.OpenUI(UIInfo.MainView);
        var (rounds, incomes) = (new List<BattleOverClientInfo?>(), 0);
        NotifyManager.Instance.RegistNotify<object, BattleOverClientInfo?>(
            E.BATTLE_CLIENT_ROUND_END,
            (_, result) => rounds.Add(result),
            this
        );
        NotifyManager.Instance.RegistNotify(E.MAINVIEW_UPDATEINCOMEVIEW, () => incomes++, this);
        NotifyManager.Instance.Notify(E.WC_TEAM_INFO_UI);

        Time.Stopped = false;
        Until(() => rounds.Count > 0 && UIManager.Instance.IsOpenUI(UIInfo.MainView));
        Driver.Wait(0.5);
        Driver.Screenshot("MainViewOverBattle");
        Time.Stopped = true;

        Assert.True(incomes > 0);
        Assert.Contains(DungeonMapManager.Instance.GetTeamCurPointName(), EngineDriver.ShownTexts);
        var shown =
            UIManager.Instance.IsOpenUI(UIInfo.RewardPopView) || UIManager.Instance.IsOpenUI(UIInfo.ChallengeFailView);
        Assert.True(shown || rounds[0] is null);
    }
}
