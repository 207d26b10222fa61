using Structs;

namespace TwinTales.Client.Tests.Battle;

/// <summary>
/// The busiest fight that a hunt brings: a party of five, one of each class, against the eight monsters that a hunt of
/// five meets, played pass by pass from the first skill to the end of the round.
/// </summary>
public sealed class CrowdTests : BattleFixture
{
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
    public void Fighters_hold_their_stations_and_no_plate_covers_another(int seed)
    {
        StartIdleBattle();
        SetTeam(Five);
        Driver.WaitUntil(() => Players.AllBattlePlayer.Count == Five.Length);
        // Once each has stepped across to its lane, the five walk side by side, none inside another.
        Driver.Wait(4);
        var boxes = new List<(ulong, Rect)>();
        for (var pass = 0; pass < 2 * Time.PassesPerSecond; pass++)
        {
            Driver.Pass();
            StageSight.FigureBoxes(boxes);
            Assert.Equal(Five.Length, boxes.Count);
            Assert.Equal(0, StageSight.Overlapping(boxes));
        }
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, Busiest(seed));
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        Assert.Equal(Five.Length + 8, Players.AllBattlePlayer.Count);
        // All thirteen on their stations, before anyone walks up to a foe: none covers another.
        StageSight.FigureBoxes(boxes);
        Assert.Equal(Five.Length + 8, boxes.Count);
        Assert.Equal(0, StageSight.Overlapping(boxes));
        var view = BattleCameraAnimManager.Instance.CameraRoot!.Position;
        // The five walked at their full size; thirteen share a smaller one, each its own model's share of it.
        Assert.True(BattlePlayerManager.CrowdScale(Five.Length) == 1 && BattlePlayerManager.CrowdScale(13) < 1);
        foreach (var actor in Players.AllBattlePlayer.Values)
            if (actor.IBPlayerModelControl is BattlePlayer3DModelControl look)
                Assert.Equal(
                    look.modelScale * BattlePlayerManager.CrowdScale(13),
                    actor.PlayerModelNode!.LocalScale.X,
                    0.001f
                );
        // A station that is not marked taken draws the first attacker to walk into the one who stands there.
        var slots = BattleMapSlotManager.Instance;
        foreach (var actor in Players.AllBattlePlayer.Values)
            if (actor.IBPlayerMoveControl is BattlePlayer3DMoveControl { IsMoving: false } move)
                Assert.False(
                    slots.CheckSlotIsFree(move.SlotX, move.SlotY),
                    $"{actor.PlayerBaseData.pos}'s station is free."
                );
        var plates = Driver.View<PlayerHeadView>().Plates;
        var (mostWords, withWords, meeting, crossing, hidden) = (0, 0, 0, 0, 0);
        while (ended() is null)
        {
            Driver.Pass();
            // The view holds still while the fighters walk up to their foes.
            if (BattleSkillManager.Instance.IsDoBattleSkill)
                Assert.Equal(view, BattleCameraAnimManager.Instance.CameraRoot!.Position);
            var shown = plates.Values.OfType<PlayerHeadViewSubView>().Where(plate => plate.IsActive).ToList();
            foreach (var (a, b) in Pairs(shown))
                Assert.False(
                    BattlePictureTests.Face(a).Overlaps(BattlePictureTests.Face(b)),
                    $"{a.binding.Name_Text.Value} covers {b.binding.Name_Text.Value}."
                );
            foreach (var plate in shown)
            {
                AssertWordsApart(plate);
                AssertWordsRead(plate);
            }
            var words = shown.Sum(plate => plate.WordCount);
            if (words > 0)
            {
                var (any, sides) = WordsMeet(plates);
                (withWords, meeting, crossing) = (withWords + 1, meeting + (any ? 1 : 0), crossing + (sides ? 1 : 0));
                hidden += WordsUnderPlates(shown) ? 1 : 0;
            }
            if (words > mostWords)
                (mostWords, _) = (words, Photograph(seed));
        }
        Assert.True(mostWords >= 10, $"At its busiest the fight showed only {mostWords} fly words.");
        // Figures that stand close can still bring their words together for a moment as they move: that stays rare,
        // and rarer still between a fighter and the foe it fights.
        Assert.True(
            meeting * 12 <= withWords,
            $"Two figures' words ran into each other in {meeting} of the {withWords} passes that showed words."
        );
        Assert.True(
            crossing * 24 <= withWords,
            $"The two sides' words ran into each other in {crossing} of the {withWords} passes that showed words."
        );
        Assert.True(
            hidden * 12 <= withWords,
            $"A nearer plate lay over a figure's words in {hidden} of the {withWords} passes that showed words."
        );
        // After the fight the five close up, those who had walked up to a foe waiting for the hindmost, and walk on
        // side by side again.
        Driver.Wait(4);
        for (var pass = 0; pass < Time.PassesPerSecond; pass++)
        {
            Driver.Pass();
            StageSight.FigureBoxes(boxes);
            Assert.Equal(Five.Length, boxes.Count);
            Assert.Equal(0, StageSight.Overlapping(boxes));
        }
    }

    // Fighters walking up to their foes, beside teammates in front of others: in no pass of the fight does one stand
    // in front of another, on its way or where it strikes, though it turns to its foe and lunges once there. Seeds 1,
    // 4, 8 and 13 brought a walker beside a foe's station whose swing then reached it.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(13)]
    public void No_figure_covers_another_while_fighters_walk_up(int seed)
    {
        StartIdleBattle();
        SetTeam(Five);
        Driver.WaitUntil(() => Players.AllBattlePlayer.Count == Five.Length);
        Driver.Wait(4);
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, Busiest(seed));
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        var boxes = new List<(ulong, Rect)>();
        var (worst, passes, walked) = (0, 0, 0);
        while (ended() is null)
        {
            Driver.Pass();
            StageSight.FigureBoxes(boxes);
            worst = Math.Max(worst, StageSight.Overlapping(boxes));
            passes++;
            walked += Players.AllBattlePlayer.Values.Count(a =>
                a.IBPlayerMoveControl is BattlePlayer3DMoveControl { Destination: not null }
            );
        }
        Assert.True(walked > 0, "No fighter walked up to a foe.");
        Assert.True(passes > Time.PassesPerSecond, $"The fight lasted only {passes} passes.");
        Assert.Equal(0, worst);
        // The foes gone, the five grow back to their full size as they walk on from where the fight left them.
        for (var pass = 0; pass < 5 * Time.PassesPerSecond; pass++)
        {
            Driver.Pass();
            StageSight.FigureBoxes(boxes);
            worst = Math.Max(worst, StageSight.Overlapping(boxes));
        }
        Assert.Equal(0, worst);
    }

    // The words of one figure stand in slots 30 apart as they rise and pop: a quarter of a word's height may touch the
    // next, no more. A word that found every slot taken stands on the first by rule, and is left out.
    private const int WordSlots = 5;

    private static void AssertWordsApart(PlayerHeadViewSubView plate)
    {
        var bands = new List<(float Low, float High, string Text)>();
        foreach (var (_, item, slot) in plate.Words)
        {
            if (slot >= WordSlots || item.Shown?.Get<Text>() is not { } text || text.Rect is not { } rect)
                continue;
            var bounds = rect.WorldBounds;
            var height = text.FontSize * bounds.Height / rect.Size.Y;
            bands.Add((bounds.Center.Y - height / 2, bounds.Center.Y + height / 2, text.Value));
        }
        foreach (var (a, b) in Pairs(bands))
        {
            var overlap = Math.Min(a.High, b.High) - Math.Max(a.Low, b.Low);
            Assert.True(
                overlap < 0.25f * Math.Min(a.High - a.Low, b.High - b.Low),
                $"\"{a.Text}\" and \"{b.Text}\" of {plate.binding.Name_Text.Value} run into each other."
            );
        }
    }

    // A far plate shrinks, but the monsters all stand far, beyond the party: their numbers keep most of their size.
    private static void AssertWordsRead(PlayerHeadViewSubView plate)
    {
        if (plate.WordCount == 0)
            return;
        var size = plate.binding.FlyVerticalLayoutRoot_SceneNode.WorldMatrix.M11 / Screen.Scale;
        Assert.True(size >= 0.879f, $"{plate.binding.Name_Text.Value}'s words are drawn at {size:F2} of their size.");
    }

    // A nearer figure's plate is drawn over a farther figure's words: whether it covers a quarter of a word's height.
    private static bool WordsUnderPlates(List<PlayerHeadViewSubView> shown)
    {
        foreach (var plate in shown)
        {
            foreach (var (_, item, _) in plate.Words)
            {
                if (Ink(item) is not { } ink)
                    continue;
                foreach (var nearer in shown)
                {
                    if (nearer.Depth >= plate.Depth)
                        continue;
                    var face = BattlePictureTests.Face(nearer);
                    var overlap = Vector2.Min(ink.Max, face.Max) - Vector2.Max(ink.Min, face.Min);
                    if (overlap.X > 0 && overlap.Y > 0.25f * ink.Size.Y)
                        return true;
                }
            }
        }
        return false;
    }

    // A melee fighter stands right in front of or behind the one it hits, as the camera sees them, and a figure of a
    // rear row behind the one of the front row: their words would mix into one clump. Whether a word of one figure
    // runs into one of another, by a quarter of its height, and whether two such words are of the two sides.
    private static (bool Any, bool Sides) WordsMeet(IReadOnlyDictionary<ulong, PlayerHeadViewSubView?> plates)
    {
        var inks = new List<(ulong Uid, bool Own, Rect Ink)>();
        foreach (var (uid, plate) in plates)
        {
            if (plate is not { IsActive: true } || Players.FindPlayerByUID(uid) is not { } actor)
                continue;
            foreach (var (_, item, _) in plate.Words)
            {
                if (Ink(item) is { } ink)
                    inks.Add((uid, actor.PlayerBaseData.pos < 100, ink));
            }
        }
        var any = false;
        foreach (var (a, b) in Pairs(inks))
        {
            var overlap = Vector2.Min(a.Ink.Max, b.Ink.Max) - Vector2.Max(a.Ink.Min, b.Ink.Min);
            if (a.Uid == b.Uid || overlap.X <= 0 || overlap.Y <= 0.25f * Math.Min(a.Ink.Size.Y, b.Ink.Size.Y))
                continue;
            if (a.Own != b.Own)
                return (true, true);
            any = true;
        }
        return (any, false);
    }

    // The letters of a word's label; a picture has none.
    private static Rect? Ink(PlayerHeadViewFlyWorldItem item) => item.Shown?.Get<Text>() is null ? null : item.Ink();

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

    private static IEnumerable<(T, T)> Pairs<T>(List<T> items) =>
        items.SelectMany((a, i) => items.Skip(i + 1).Select(b => (a, b)));
}
