/*
 * Plays one hunt for a team of three and checks the name plates drawn over the fighters, then
 * opens the details view on both sides. The test seats the team, begins listening for the round's
 * end, sends the report and samples the plates while the same fight keeps running. The waits
 * therefore decide which moment each check and screenshot sees. `Face` supplies the rectangles for
 * the overlap check, and the crowd tests measure plates with it too.
 */
using Structs;
using TwinTales.Client.UI.Manager;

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
        // Taken before the report goes out, so the round's end cannot pass unheard; the function
        // gives null until then.
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, Hunt(30, new Random(8), Trio));
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        var fighters = Players.AllBattlePlayer.Count;
        Assert.True(fighters > 3, "The opponents stand.");
        var plates = Driver.View<PlayerHeadView>().Plates;
        Driver.Wait(1.5);
        Assert.Equal(fighters, plates.Values.Count(plate => plate is { IsActive: true }));
        // However close the figures stand, no plate covers another's name or health bar.
        for (var look = 0; look < 6; look++)
        {
            Driver.Wait(0.4);
            var shown = plates.Values.OfType<PlayerHeadViewSubView>().Where(plate => plate.IsActive).ToList();
            // Skipping i + 1 yields each pair once and no plate with itself: three plates give
            // (0,1), (0,2) and (1,2).
            foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
                Assert.False(
                    Face(a).Overlaps(Face(b)),
                    $"{a.binding.Name_Text.Value} covers {b.binding.Name_Text.Value}."
                );
        }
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
        Driver.Wait(0.5);
        // Positions from 100 up belong to the opponents, lower ones to the party.
        var opponent = Players.AllBattlePlayer.Values.First(actor => actor.PlayerBaseData.pos >= 100);
        Driver.Open(UIDefine.UIInfo.ShowPlayerDetailsView, opponent);
        Driver.Wait(0.5);
        Driver.Screenshot("battle-details-opponent");
        Driver.Close<ShowPlayerDetailsView>();
        Driver.WaitUntil(() => ended() is not null, 120);
    }

    internal static Rect Face(PlayerHeadViewSubView plate)
    {
        var (name, bar) = (
            plate.binding.Name_Text.Node.Rect!.WorldBounds,
            plate.binding.Hp_Slider.Node.Rect!.WorldBounds
        );
        // The union of both boxes: a name spanning y 40 to 60 and a bar spanning 20 to 30 give 20
        // to 60, so the gap between them counts as covered.
        return Rect.Between(Vector2.Min(name.Min, bar.Min), Vector2.Max(name.Max, bar.Max));
    }
}
