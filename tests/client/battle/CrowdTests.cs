using Structs;

namespace TwinTales.Client.Tests.Battle;

/// <summary>
/// The busiest fight that a hunt brings: a party of five, one of each class, against the eight monsters that a hunt of
/// five meets, played pass by pass from the first skill to the end of the round.
/// </summary>
public sealed class CrowdTests : BattleFixture
{
    // Neighbouring slots of the grid lie 1.5 apart: closer than this, two figures share a slot.
    private const float FeetApart = 1.4f;

    private static readonly (ulong, JobType)[] Five =
    [
        (PlayerUid, JobType.Warrior),
        (PlayerUid + 1, JobType.Tank),
        (PlayerUid + 2, JobType.Magician),
        (PlayerUid + 3, JobType.Archer),
        (PlayerUid + 4, JobType.Paladin),
    ];

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Figures_that_stand_keep_a_slot_apart_and_no_plate_covers_another(int seed)
    {
        StartIdleBattle();
        SetTeam(Five);
        Driver.WaitUntil(() => Players.AllBattlePlayer.Count == Five.Length);
        Driver.Wait(1);
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, Busiest(seed));
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        Assert.Equal(Five.Length + 8, Players.AllBattlePlayer.Count);
        var plates = Driver.View<PlayerHeadView>().Plates;
        var mostWords = 0;
        while (ended() is null)
        {
            Driver.Pass();
            var standing = Players
                .AllBattlePlayer.Values.Where(actor =>
                    actor.IBPlayerMoveControl is BattlePlayer3DMoveControl { IsMoving: false }
                )
                .ToList();
            foreach (var (a, b) in Pairs(standing))
                Assert.True(
                    Feet(a, b) >= FeetApart,
                    $"{a.PlayerBaseData.pos} and {b.PlayerBaseData.pos} stand {Feet(a, b):0.00} apart."
                );
            var shown = plates.Values.OfType<PlayerHeadViewSubView>().Where(plate => plate.IsActive).ToList();
            foreach (var (a, b) in Pairs(shown))
                Assert.False(
                    BattlePictureTests.Face(a).Overlaps(BattlePictureTests.Face(b)),
                    $"{a.binding.Name_Text.Value} covers {b.binding.Name_Text.Value}."
                );
            var words = shown.Sum(plate => plate.WordCount);
            if (words > mostWords)
                (mostWords, _) = (words, Photograph(seed));
        }
        Assert.True(mostWords >= 10, $"At its busiest the fight showed only {mostWords} fly words.");
    }

    /// <summary>A hunt of the five that brings the most monsters a hunt can.</summary>
    private static Game.WC_BattleRoundReport Busiest(int seed)
    {
        var random = new Random(seed);
        while (true)
        {
            var report = Hunt(20, random, Five);
            if (report.BattleStartInfo.EntityList.Count == Five.Length + 8)
                return report;
        }
    }

    // The busiest moment so far, at both sizes of the window; only when pictures are asked for.
    private bool Photograph(int seed)
    {
        if (Photographer.Folder is null)
            return false;
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            Screen.Resize(width, height);
            Driver.Pass();
            Driver.Screenshot($"crowd-{seed}-{width}x{height}");
        }
        return true;
    }

    private static float Feet(BattlePlayer a, BattlePlayer b)
    {
        var (p, q) = (a.PlayerRoot!.Position, b.PlayerRoot!.Position);
        return Vector2.Distance(new(p.X, p.Z), new(q.X, q.Z));
    }

    private static IEnumerable<(T, T)> Pairs<T>(List<T> items) =>
        items.SelectMany((a, i) => items.Skip(i + 1).Select(b => (a, b)));
}
