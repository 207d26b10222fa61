using Common;
using Game;
using Structs;

namespace TwinTales.Server.Rules;

/// <summary>
/// Decides a fight round by round and writes each round as the report states it. Every living fighter acts once a
/// round, the quickest first; the fight ends when a side has fallen or the rounds run out, which the party loses.
/// </summary>
internal sealed class Battle(IReadOnlyList<Combatant> fighters, Random random, int maxRounds)
{
    // The client walks up to a fighter before striking it, which takes about this long.
    public const float ApproachSeconds = 0.7f;

    private readonly BuffBook buffs = new();
    private readonly Dictionary<int, float> playSeconds = [];

    public List<OneRoundReport> Rounds { get; } = [];
    public bool PartyWon { get; private set; }

    /// <summary>The longest time that one fighter needs to play its actions, approaches included.</summary>
    public float LongestPlay => playSeconds.Count == 0 ? 0 : playSeconds.Values.Max();

    public void Run()
    {
        for (var round = 1; round <= maxRounds; round++)
        {
            var report = new OneRoundReport { Ret = ErrorCode.EcNone, RoundNo = (uint)round };
            PlayRound(report);
            var over = !SideStands(true) || !SideStands(false) || round == maxRounds;
            EndRound(report, over);
            Rounds.Add(report);
            if (over)
                break;
        }
        PartyWon = SideStands(true) && !SideStands(false);
    }

    private bool SideStands(bool party) => fighters.Any(f => f.Alive && f.OnPartySide == party);

    private void PlayRound(OneRoundReport report)
    {
        // A little chance in the order, so that equal speeds do not always meet the same way.
        var order = fighters
            .Where(f => f.Alive)
            .Select(f => (Fighter: f, Pace: f.Stats.Speed * (0.9 + 0.2 * random.NextDouble())))
            .OrderByDescending(entry => entry.Pace)
            .ThenBy(entry => entry.Fighter.Psn)
            .Select(entry => entry.Fighter)
            .ToList();
        foreach (var fighter in fighters)
            fighter.ActedThisRound = false;
        foreach (var actor in order)
        {
            if (!SideStands(true) || !SideStands(false))
                return;
            if (!actor.Alive)
                continue;
            actor.ActedThisRound = true;
            if (!actor.Stunned)
                report.ActionList.Add(Act(actor));
        }
    }

    private BattleAcitons Act(Combatant actor)
    {
        var skill = SkillChoice.Choose(actor, fighters, random);
        var targets = SkillChoice.Targets(actor, skill, fighters, random);
        var action = new BattleAcitons
        {
            OperatorPsn = (uint)actor.Psn,
            CmdType = BattleCommandType.BattleCommandUseSkill,
            CommondParam = new() { SkillId = skill.Id },
            TargetPsn = (uint)targets[0].Psn,
            ActionData = new(),
        };
        Pay(actor, skill);
        var hit = new Strike(actor, skill, random);
        var fallen = hit.Land(targets, action.ActionData);
        ApplyBuff(actor, skill, targets, action);
        foreach (var dead in fallen)
            action.AfterBuff.AddRange(BuffBook.RemoveAll(dead));
        action.OperatorEnergy = actor.EnergyInfo();
        var seconds = skill.TotalTime + (targets[0].IsMelee ? ApproachSeconds : 0);
        playSeconds[actor.Psn] = playSeconds.GetValueOrDefault(actor.Psn) + seconds;
        return action;
    }

    private static void Pay(Combatant actor, SkillRule skill)
    {
        actor.Mp -= skill.ManaCost;
        if (skill.Cooldown > 0)
            actor.Cooldowns[skill.Id] = skill.Cooldown;
        actor.Energy = skill.NeedsFullEnergy ? 0 : actor.Energy;
        actor.GainEnergy(Energy.PerAction);
    }

    // Blessings stay with the caster, or with those whom the skill heals; curses go with the strike.
    private void ApplyBuff(Combatant actor, SkillRule skill, List<Combatant> targets, BattleAcitons action)
    {
        if (skill.Buff is not { } rule)
            return;
        if (rule.OnFoes)
        {
            var lastSegment = action.ActionData.HitSegment[^1];
            var struck = rule.Kind == BuffKind.Stun ? targets.Take(1) : targets;
            foreach (var target in struck.Where(t => t.Alive))
                lastSegment.HitBuff.Add(buffs.Add(target, rule, actor.Psn));
            return;
        }
        foreach (var holder in skill.OnAllies ? targets : [actor])
            action.AfterBuff.Add(buffs.Add(holder, rule, actor.Psn));
    }

    private void EndRound(OneRoundReport report, bool over)
    {
        foreach (var fighter in fighters)
        {
            if (fighter.Alive)
                report.AfterBuff.AddRange(over ? BuffBook.RemoveAll(fighter) : BuffBook.Tick(fighter));
            foreach (var skill in fighter.Cooldowns.Keys.ToList())
                fighter.Cooldowns[skill] = Math.Max(0, fighter.Cooldowns[skill] - 1);
            if (fighter.Alive && fighter.HasMana)
                fighter.Mp = Math.Min(fighter.Stats.Mp, fighter.Mp + Math.Max(1, fighter.Stats.Mp / 10));
            var sync = new BattleEntityPropSync { EntityUid = fighter.Entity.Uid };
            fighter.WriteVitals(sync.PropList);
            report.EntityPropList.Add(sync);
        }
    }
}
