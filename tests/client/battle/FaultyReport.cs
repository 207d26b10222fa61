/*
 * Builds a two-round report in which ordinary strikes are mixed with repeated buffs, missing
 * fighters, an unknown skill and an escape. `Make` lists the fighters through `Entity`, then fills
 * each round with actions from `Strike`, whose hit segments come from `Hits`, and with buffs from
 * `Buff`. The fault test plays the result and compares health with the amounts written here, so a
 * changed number has to be changed there as well.
 */
using Game;
using Structs;

namespace TwinTales.Client.Tests.Battle;

/// <summary>A report written by hand to hold every way in which a report has made the battle hang or go wrong.</summary>
internal static class FaultyReport
{
    /// <summary>
    /// Stations on the field: numbers below 100 are the party's and those from 100 up the
    /// opponents'. `Summoned` is not in the starting list; it joins during round one.
    /// </summary>
    public const uint Player = 0;
    public const uint Slime = 100;
    public const uint Wolf = 101;
    public const uint Summoned = 102;

    /// <summary>
    /// The side follows from the station alone, so `psn` 0 makes a player and 101 a monster. Each
    /// fighter starts with the same properties, 500 under key 1, the key that `Buff` changes.
    /// </summary>
    private static BattleEntityClientData Entity(ulong uid, uint psn, uint model, string name, params uint[] skills)
    {
        var entity = new BattleEntityClientData
        {
            Uid = uid,
            Psn = psn,
            UserName = name,
            Level = 5,
            EntityType = psn < 100 ? BattleEntityType.BattleEntityPlayer : BattleEntityType.BattleEntityMonster,
            Avatar = new AvatarInfo { BodyUp = model },
        };
        entity.SkillList.Add(skills);
        entity.PropertyList.Add(
            new Dictionary<uint, int>
            {
                [1] = 500,
                [2] = 500,
                [8] = 50,
                [9] = 50,
            }
        );
        return entity;
    }

    /// <summary>
    /// Each argument after the skill is one hit segment. The command is always a skill here; the
    /// escape in `Make` overwrites it afterwards.
    /// </summary>
    private static BattleAcitons Strike(uint actor, uint target, int skill, params BattleHitTargetList[] segments)
    {
        var action = new BattleAcitons
        {
            OperatorPsn = actor,
            TargetPsn = target,
            CmdType = BattleCommandType.BattleCommandUseSkill,
            CommondParam = new() { SkillId = skill },
            ActionData = new(),
        };
        action.ActionData.HitSegment.Add(segments);
        return action;
    }

    /// <summary>
    /// Values are changes to health, so -30 takes 30 away and 0 leaves it alone. Without arguments
    /// the segment has no targets.
    /// </summary>
    private static BattleHitTargetList Hits(params (uint Target, int Value)[] hits)
    {
        var segment = new BattleHitTargetList();
        foreach (var (target, value) in hits)
            segment.TargetList.Add(
                new BattleHitTarget
                {
                    TargetPsn = target,
                    PropertyType = PropertyType.PropertyHp,
                    PropertyValue = value,
                }
            );
        return segment;
    }

    /// <summary>
    /// The buff's caster and holder are the same fighter. `index` identifies one instance: an add
    /// and a later remove must share it to mean the same buff, while `id` only names the kind.
    /// </summary>
    public static BattleBuffData Buff(uint id, uint target, uint index, BuffOperateType type, int hp = 0)
    {
        var buff = new BattleBuffData
        {
            BuffId = id,
            OperatorPsn = target,
            TargetPsn = target,
            OperateType = type,
            RemainRound = 2,
            LayerNumber = 1,
            BuffMakeIndex = index,
        };
        // With no health change the extension list stays empty, as for the freeze.
        if (hp != 0)
            buff.Extend.Add(new BattleBuffDataExtend { TargetPsn = target, PropertyList = { [1] = hp } });
        return buff;
    }

    public static WC_BattleRoundReport Make(ulong player)
    {
        var report = new WC_BattleRoundReport
        {
            BattleStartInfo = new()
            {
                MapId = 10002,
                BattleData = new() { BattleId = 9, BattleRoundNo = 1 },
            },
            BattleClientInfo = new() { BattleResult = BattleResult.TeamAWin },
        };
        // The party is listed after the last opponent.
        report.BattleStartInfo.EntityList.Add(Entity(900, Slime, 3001, "史莱姆", 1011));
        report.BattleStartInfo.EntityList.Add(Entity(901, Wolf, 3003, "野狼", 1031));
        report.BattleStartInfo.EntityList.Add(Entity(player, Player, 1001, "勇者", 101, 103));

        var first = new OneRoundReport { RoundNo = 1 };
        // On itself: no approach.
        first.ActionList.Add(Strike(Player, Player, 103, Hits((Player, 0))));
        // Its hit buff comes once for two hits, and once for a segment without hits.
        var two = Hits((Slime, -30), (Wolf, -30));
        // The slime loses 30 by the hit and 10 by this buff, once though the segment has two hits:
        // 500 - 30 - 10 = 460.
        two.HitBuff.Add(Buff(1, Slime, 41, BuffOperateType.BuffOperateAdd, hp: -10));
        var none = new BattleHitTargetList();
        none.HitBuff.Add(Buff(1, Wolf, 42, BuffOperateType.BuffOperateAdd, hp: -5));
        first.ActionList.Add(Strike(Player, Slime, 101, two, none));
        // A summon, which then acts.
        var summon = Hits((Slime, -20));
        // The slime aims at the player but the hit lands on itself for 20, taking it from 460 to
        // 440. The newcomer travels in the extension of that hit, not in the starting list.
        summon
            .TargetList[0]
            .Extend.Add(
                new BattleHitTargetExtend
                {
                    Mask = DamageMask.Critical,
                    TargetPsn = Slime,
                    AddEntities = { Entity(902, Summoned, 3001, "小史莱姆", 1011) },
                }
            );
        first.ActionList.Add(Strike(Slime, Player, 1011, summon));
        // Must follow the summoning strike, since nobody stands at this station before it.
        first.ActionList.Add(Strike(Summoned, Player, 1011, Hits((Player, -5))));
        // Nobody stands at 105; nobody at 107 to be hit; no such skill; an escape.
        first.ActionList.Add(Strike(105, Player, 1011, Hits((Player, -5))));
        // Both the action's target and its hit name the empty station, so neither leads to a
        // fighter.
        first.ActionList.Add(Strike(Wolf, 107, 1031, Hits((107, -5))));
        first.ActionList.Add(Strike(Wolf, Player, 999999, Hits((Player, -5))));
        // Built as a normal strike so that it has a skill and a hit, then turned into an escape.
        var escape = Strike(Wolf, Player, 1031, Hits((Player, 0)));
        escape.CmdType = BattleCommandType.BattleCommandEscape;
        first.ActionList.Add(escape);
        // Frozen, added twice, then released; killed by a buff, then healed.
        first.AfterBuff.Add(Buff(9, Wolf, 43, BuffOperateType.BuffOperateAdd));
        // The same instance number, 43, makes this a repeat of a buff already held, not a second
        // one beside it.
        first.AfterBuff.Add(Buff(9, Wolf, 43, BuffOperateType.BuffOperateAdd));
        report.ReportMap[1] = first;

        var second = new OneRoundReport { RoundNo = 2 };
        // Releases instance 43 before the round's actions begin.
        second.BeforeBuff.Add(Buff(9, Wolf, 43, BuffOperateType.BuffOperateRemove));
        second.ActionList.Add(Strike(Player, Wolf, 101, Hits((Wolf, -40))));
        // Only buffs at the end, after the last action has been handed out.
        second.AfterBuff.Add(Buff(1, Player, 44, BuffOperateType.BuffOperateAdd, hp: -10000));
        // The removal itself carries 300 health. The loss of 10000 far exceeds the starting 500,
        // so the player falls first and this brings them back above zero.
        second.AfterBuff.Add(Buff(1, Player, 44, BuffOperateType.BuffOperateRemove, hp: 300));
        // Round 2 comes first in the map: the order is the rounds' numbers.
        var map = new WC_BattleRoundReport
        {
            BattleStartInfo = report.BattleStartInfo,
            BattleClientInfo = report.BattleClientInfo,
        };
        // The rounds go into a fresh message in reverse, sharing the start and result data of the
        // first; playing them in map order would release the wolf before it was frozen.
        map.ReportMap[2] = second;
        map.ReportMap[1] = first;
        return map;
    }
}
