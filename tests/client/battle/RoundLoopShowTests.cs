/*
 * Plays hand-made rounds through BattleRoundLoopManager and watches the stage while they run.
 * Stage must come first in each test: it places the player and a slime, brings them to rest, sets
 * up the manager and registers the handler that fills the finished list. Skill, Segment and Hit
 * then build the actions, and the tests compare health, timing and positions with the values read
 * before the start.
 */
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;

namespace TwinTales.Client.Tests.Battle;

/// <summary>The round-loop show, which nothing in the live battle starts: each action as a staged show of its row.</summary>
public sealed class RoundLoopShowTests : BattleFixture
{
    private const int SlimePos = 100;

    /// <summary>
    /// Filled by the handler that Stage registers; its count tells the tests how many actions have
    /// ended.
    /// </summary>
    private readonly List<BattleSkillAction> finished = [];
    private readonly Owner owner = new();

    [Fact]
    public void A_melee_actor_walks_up_and_strikes_while_a_shot_flies_its_arc_and_the_round_ends_itself()
    {
        var (main, slime) = Stage();
        // Read after Stage, which overwrites the player's health with 500.
        var mainHp = main.PlayerBaseData.Attr(HpKey);
        var slimeHp = slime.PlayerBaseData.Attr(HpKey);
        var before = Distance(main, slime);
        var round = new BattleRoundStruct
        {
            actionSkillList = [Skill(main, SlimePos, 101, -40), Skill(slime, main.PlayerBaseData.pos, 1051, -25)],
        };
        // Listening starts before the round does, so that its end cannot be missed.
        var ended = Hear();
        var start = Time.Now;
        BattleRoundLoopManager.Instance.StartRoundLoop(round, null);

        // The shot rises above the straight line between the two and comes down on its target.
        var (highest, launchedAt, nearest) = (float.MinValue, float.NaN, before);
        // The shot and the walk-up leave no trace once the round is over, so they are sampled on
        // each pass until the end is reported.
        Driver.WaitUntil(
            () =>
            {
                // The slime's root can be null, and Distance would fail on it.
                if (slime.PlayerRoot is not null)
                    nearest = Math.Min(nearest, Distance(main, slime));
                if (EngineDriver.TryFind("EffectSubRoot") is { } shot)
                {
                    // Only the first sighting sets the launch height; later passes keep it.
                    launchedAt = float.IsNaN(launchedAt) ? shot.Position.Y : launchedAt;
                    highest = Math.Max(highest, shot.Position.Y);
                }
                return ended() is not null;
            },
            20
        );

        Assert.Equal(2, finished.Count);
        Assert.True(Time.Now - start >= 2, "Each action shows for two seconds at least.");
        Assert.True(highest > launchedAt + 1, $"The shot flew from {launchedAt} no higher than {highest}.");
        Assert.Null(EngineDriver.TryFind("EffectSubRoot"));
        Assert.Equal(slimeHp - 40, slime.PlayerBaseData.Attr(HpKey));
        Assert.Equal(mainHp - 25, main.PlayerBaseData.Attr(HpKey));
        Assert.True(nearest < before - 1, $"The striker came no nearer than {nearest} from {before}.");
        Assert.False(BattleRoundLoopManager.Instance.IsBattleRounding);
    }

    [Fact]
    public void Hits_follow_the_intervals_of_the_row_and_only_the_first_segment_plays_without_the_all_segments_flag()
    {
        // Two hit times and two segments tell the rules apart: the times decide how often the hit
        // effect shows, the segments which numbers land.
        var (main, slime) = Stage();
        var slimeHp = slime.PlayerBaseData.Attr(HpKey);
        // The hit times are intervals, each counted from the hit before: 0.3 gives the first at
        // 0.3 seconds, and 0.5 the second at 0.3 + 0.5 = 0.8.
        var show = new BattleSkillShowConfig
        {
            atk_anim = (int)CommonEnum.ANIMTION_TYPE.ATK1,
            atk_hit_time = "0.3,0.5",
            atk_effect = 2,
            atk_effect_point = 3,
            hit_effect = 1,
            hit_effect_point = 3,
        };
        var action = Skill(main, SlimePos, 101, -10);
        // This segment is there to be left out; if it played, the slime would lose 17 instead of
        // 10.
        action.actionSkillFragmentList!.Add(Segment(SlimePos, -7));
        action.showData = show;
        var effects = slime.IBPlayerEffectControl!;
        List<double> struck = [];
        var shown = effects.Count;
        var start = Time.Now;
        BattleRoundLoopManager.Instance.StartRoundLoop(new() { actionSkillList = [action] }, null);
        Driver.WaitUntil(
            () =>
            {
                // A rise in the number of effects on the slime marks a hit. The count is taken
                // again on every pass, so an effect that ends lowers the mark and the next hit
                // still shows as a rise.
                if (effects.Count > shown)
                    struck.Add(Time.Now - start);
                shown = effects.Count;
                return finished.Count == 1;
            },
            10
        );

        Assert.Equal(2, struck.Count);
        Assert.InRange(struck[0], 0.28, 0.35);
        Assert.InRange(struck[1], 0.78, 0.85);
        // The segment's number lands once for its two hit times, and the second segment is not shown.
        Assert.Equal(slimeHp - 10, slime.PlayerBaseData.Attr(HpKey));
        // The last hit falls at 0.8 seconds, yet the action holds the stage for its full two
        // seconds.
        Assert.InRange(Time.Now - start, 1.99, 2.05);
    }

    [Fact]
    public void An_item_applies_each_hit_and_each_extension_once()
    {
        var (main, slime) = Stage();
        var (mainHp, slimeHp) = (main.PlayerBaseData.Attr(HpKey), slime.PlayerBaseData.Attr(HpKey));
        // Health goes down to 400 of 500 first, leaving room for the healing: 400 + 30 + 5 = 435
        // stays below the maximum.
        main.PlayerBaseData.attr[HpKey] = mainHp - 100;
        var segment = Segment(main.PlayerBaseData.pos, 30);
        // One segment carries hits on two different targets, and each hit gets an extension of its
        // own below.
        segment.skillHitList!.Add(Hit(SlimePos, -20));
        segment.skillHitList[0].expand =
        [
            new()
            {
                targetPos = main.PlayerBaseData.pos,
                attrType = PROPERTY_TYPE.property_hp,
                attrValue = 5,
            },
        ];
        segment.skillHitList[1].expand =
        [
            new()
            {
                targetPos = SlimePos,
                attrType = PROPERTY_TYPE.property_hp,
                attrValue = -3,
            },
        ];
        var item = new BattleSkillAction
        {
            actorPos = main.PlayerBaseData.pos,
            targetPos = main.PlayerBaseData.pos,
            cmdType = BATTLE_COMMAND_TYPE.USE_ITEM,
            actionSkillFragmentList = [segment],
        };
        BattleRoundLoopManager.Instance.StartRoundLoop(new() { actionSkillList = [item] }, null);
        Driver.WaitUntil(() => finished.Count == 1, 5);

        Assert.Equal(mainHp - 100 + 30 + 5, main.PlayerBaseData.Attr(HpKey));
        // The hit and its extension add up to 23; either one applied twice would take more.
        Assert.Equal(slimeHp - 20 - 3, slime.PlayerBaseData.Attr(HpKey));
    }

    /// <summary>The player and a slime on their stations, standing still, and the show's handlers listening.</summary>
    private (BattlePlayer Main, BattlePlayer Slime) Stage()
    {
        StartIdleBattle();
        Driver.Wait(0.5);
        var slimeData = BattleSimulationManager.GetCharacter(
            900,
            "史莱姆",
            new() { bodyUp = 3001 },
            SlimePos,
            false,
            false
        );
        BattleHangManager.Instance.AcceptRoundData(new() { mapId = 10002, characterList = [slimeData] }, null, null);
        // The figure is not there as soon as the data is accepted, so the lookup below has to wait
        // for it.
        Driver.WaitUntil(() => Players.FindPlayerByPos(SlimePos) is not null);
        var slime = Players.FindPlayerByPos(SlimePos)!;
        var main = Players.BattleMainPlayer!;
        // The idle walk's stand-in attributes; a report would bring the real ones.
        (main.PlayerBaseData.attr[HpKey], main.PlayerBaseData.attr[MaxHpKey]) = (500, 500);
        // Nothing in the live battle runs this show: it waits on a party at rest.
        foreach (var actor in (BattlePlayer[])[main, slime])
            actor.IBPlayerMoveControl!.MoveToTargetPos(actor.PlayerRoot!.Position, null);
        Driver.Wait(1.5);
        BattleRoundLoopManager.Instance.InitManager();
        // Despite the event's name it comes once for each action: the round of two actions leaves
        // two entries in the list.
        NotifyManager.Instance.RegistNotify<BattleSkillAction>(
            EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH,
            finished.Add,
            owner
        );
        return (main, slime);
    }

    /// <summary>
    /// Both figures must have their roots, as they do once Stage has returned.
    /// </summary>
    private static float Distance(BattlePlayer a, BattlePlayer b) =>
        Vector3.Distance(a.PlayerRoot!.Position, b.PlayerRoot!.Position);

    /// <summary>
    /// Builds a skill action with one segment and one hit; a negative hp is damage, a positive one
    /// healing.
    /// </summary>
    private static BattleSkillAction Skill(BattlePlayer actor, int target, int skill, int hp) =>
        new()
        {
            actorPos = actor.PlayerBaseData.pos,
            targetPos = target,
            cmdType = BATTLE_COMMAND_TYPE.USE_SKILL,
            param = new() { skillId = skill },
            actionSkillFragmentList = [Segment(target, hp)],
        };

    /// <summary>
    /// Each call makes a fresh list, so a test can add hits to one segment without touching
    /// another.
    /// </summary>
    private static BattleActionSkillFragmentData Segment(int target, int hp) =>
        new() { skillHitList = [Hit(target, hp)] };

    private static BattleSkillFragmentHitInfo Hit(int target, int hp) =>
        new()
        {
            targetPos = target,
            attrType = PROPERTY_TYPE.property_hp,
            attrValue = hp,
        };

    private sealed class Owner : Base
    {
        public Owner() => IsActivity = true;
    }
}
