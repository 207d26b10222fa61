/*
 * Drives the game through login, entry and role creation, then watches the battle's singletons
 * while real time passes. Both tests need those steps in that order, since the battle's player
 * appears only some time later and has to be waited for.
 */
namespace TwinTales.Client.Tests.Battle;

/// <summary>The whole road against the server that the game starts: from the title into the idle battle and its fights.</summary>
public sealed class BattleOnlineTests : LoginRoad
{
    [Fact]
    public void Entering_the_game_starts_the_walk_and_the_server_s_fights_play_to_their_end()
    {
        Game.AllowError("严重错误，尝试添加一个当前已经拥有的buff。");
        LogInAs("battle-road");
        Enter();
        CreateRole("小勇士");
        Game.WaitInRealTime(() =>
            BattleManager.Instance.IsBattleInitFinish && BattlePlayerManager.Instance.BattleMainPlayer is not null
        );
        BattleStructManager.BattleRoundStruct? played = null;
        var owner = new Owner();
        // The handler keeps the first round that ends after this point and ignores later ones, so
        // the checks below look at one fixed round however long the battle runs on.
        NotifyManager.Instance.RegistNotify<BattleStructManager.BattleRoundStruct, Structs.BattleOverClientInfo>(
            EventEnum.E.BATTLE_CLIENT_ROUND_END,
            (round, _) => played ??= round,
            owner
        );
        Game.WaitInRealTime(() => played is not null);
        // Nothing of the title covers the battle.
        Assert.False(Scenes.Find("Canvas/Backdrop")!.Active);
        Game.Screenshot("battle-road");
        Assert.All(played!.actionSkillList, action => Assert.True(action.isShowFinish));
        Assert.True(BattleHangManager.Instance.IsHang);
    }

    [Fact]
    public void The_player_fights_in_its_own_class_s_figure_from_the_first_walk()
    {
        LogInAs("battle-mage");
        Enter();
        CreateRole("小法师", figure: 2);
        Game.WaitInRealTime(() => BattlePlayerManager.Instance.BattleMainPlayer is not null);
        var body = RoleManager.Instance.PlayerData!.GeneralInfo.Avatar.BodyUp;
        // The equality below would also hold if both sides had 1001, so that value is ruled out
        // first.
        Assert.NotEqual(1001u, body);
        Assert.Equal((int)body, BattlePlayerManager.Instance.BattleMainPlayer!.PlayerBaseData.avatar.bodyUp);
    }

    private sealed class Owner : Base
    {
        public Owner() => IsActivity = true;
    }
}
