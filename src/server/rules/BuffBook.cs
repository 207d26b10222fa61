using Structs;

namespace TwinTales.Server.Rules;

/// <summary>Keeps the buffs of one fight and writes each change as a buff event. Make indexes are never reused.</summary>
internal sealed class BuffBook
{
    private uint nextMakeIndex = 1;

    /// <summary>Casts a buff. One that the holder already has is renewed under its old make index.</summary>
    public BattleBuffData Add(Combatant holder, BuffRule rule, int casterPsn)
    {
        // A stun cast on a fighter that has acted this round must outlast the end of the round to cost it a turn.
        var rounds = rule.Kind == BuffKind.Stun && holder.ActedThisRound ? rule.Rounds + 1 : rule.Rounds;
        if (holder.Buffs.Find(buff => buff.Rule.Id == rule.Id) is { } held)
        {
            held.Remaining = rounds;
            return Event(holder, held, BuffOperateType.BuffOperateUpdate);
        }
        var added = new HeldBuff(rule, nextMakeIndex++, casterPsn) { Remaining = rounds };
        holder.Buffs.Add(added);
        return Event(holder, added, BuffOperateType.BuffOperateAdd);
    }

    /// <summary>A round has passed: each buff of the holder counts down, and those that run out end.</summary>
    public static IEnumerable<BattleBuffData> Tick(Combatant holder)
    {
        List<BattleBuffData> events = [];
        foreach (var buff in holder.Buffs.ToList())
        {
            buff.Remaining--;
            if (buff.Remaining > 0)
            {
                events.Add(Event(holder, buff, BuffOperateType.BuffOperateUpdate));
                continue;
            }
            holder.Buffs.Remove(buff);
            events.Add(Event(holder, buff, BuffOperateType.BuffOperateRemove));
        }
        return events;
    }

    /// <summary>Ends every buff of the holder, at its fall or at the end of the fight.</summary>
    public static IEnumerable<BattleBuffData> RemoveAll(Combatant holder)
    {
        var events = holder.Buffs.Select(buff => Event(holder, buff, BuffOperateType.BuffOperateRemove)).ToList();
        holder.Buffs.Clear();
        return events;
    }

    private static BattleBuffData Event(Combatant holder, HeldBuff buff, BuffOperateType operation) =>
        new()
        {
            BuffId = (uint)buff.Rule.Id,
            OperatorPsn = (uint)buff.CasterPsn,
            TargetPsn = (uint)holder.Psn,
            OperateType = operation,
            RemainRound = (uint)Math.Max(0, buff.Remaining),
            LayerNumber = 1,
            BuffMakeIndex = buff.MakeIndex,
        };
}
