using Structs;

namespace TwinTales.Client.Tests.Battle;

public sealed class BattlePictureTests : BattleFixture
{
    private static readonly (ulong, JobType)[] Trio =
    [
        (PlayerUid, JobType.Warrior),
        (PlayerUid + 1, JobType.Magician),
        (PlayerUid + 2, JobType.Paladin),
    ];

    [Fact]
    public void A_team_of_three_fights_with_plates_over_every_figure()
    {
        StartIdleBattle();
        SetTeam(Trio);
        Driver.WaitUntil(() => Players.AllBattlePlayer.Count == 3);
        Driver.Wait(1);
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, Hunt(30, new Random(8), Trio));
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        var fighters = Players.AllBattlePlayer.Count;
        Assert.True(fighters > 3, "The opponents stand.");
        var plates = Driver.View<PlayerHeadView>().Plates;
        Driver.Wait(1.5);
        Assert.Equal(fighters, plates.Values.Count(plate => plate is { IsActive: true }));
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720) })
        {
            Screen.Resize(width, height);
            Driver.Wait(0.25);
            Driver.Screenshot($"battle-{width}x{height}");
        }
        var details = (ShowPlayerDetailsView)
            Driver.Open(UIDefine.UIInfo.ShowPlayerDetailsView, Players.BattleMainPlayer);
        Driver.Wait(0.5);
        Assert.Equal(4, details.Skills.Count);
        if (details.DeBuffs.Concat(details.Buffs).FirstOrDefault() is { } buff)
            details.SelectBuff(buff);
        Driver.Screenshot("battle-details");
        Driver.Close<ShowPlayerDetailsView>();
        Driver.WaitUntil(() => ended() is not null, 120);
    }
}
