/*
 * Finds actors in the registry by uid or position, takes them out of it, and writes synced
 * attributes and cooldowns into their data. Both public removals end in Remove. A sync names
 * fighters by position, so UpdatePlayersAttrData finds each actor with FindPlayerByPos before it
 * changes anything.
 */
using static CManager.BattleStructManager;

namespace CManager;

public sealed partial class BattlePlayerManager
{
    public BattlePlayer? FindPlayerByUID(ulong uid) => IsActivity ? AllBattlePlayer.GetValueOrDefault(uid) : null;

    /// <summary>The first actor, in registry order, standing on the position.</summary>
    public BattlePlayer? FindPlayerByPos(int pos)
    {
        if (!IsActivity)
            return null;
        foreach (var actor in AllBattlePlayer.Values)
        {
            if (actor.PlayerBaseData.pos == pos)
                return actor;
        }
        return null;
    }

    public void RemovePlayerByUid(ulong uid)
    {
        if (AllBattlePlayer.GetValueOrDefault(uid) is { } actor)
            Remove(actor);
    }

    public void RemovePlayerByPos(int pos)
    {
        if (FindPlayerByPos(pos) is { } actor)
            Remove(actor);
    }

    private void Remove(BattlePlayer actor)
    {
        // The actor leaves the registry first, since FitCrowd counts and sizes only what is still
        // there: going from six figures to five brings the share from about 0.88 back to 1.
        AllBattlePlayer.Remove(actor.PlayerBaseData.uid);
        FitCrowd();
        if (BattleMainPlayer == actor)
            BattleMainPlayer = null;
        actor.Recover();
    }

    /// <summary>Takes the values that changed; keys the actor does not have are left out.</summary>
    public void UpdatePlayerAttr(BattlePlayer? actor, Dictionary<int, int>? attr)
    {
        if (actor?.PlayerBaseData is not { } data || attr is null)
            return;
        foreach (var (key, value) in attr)
        {
            // An equal value is skipped too, so the health step below runs only on a real change.
            if (!data.attr.TryGetValue(key, out var old) || old == value)
                continue;
            data.attr[key] = value;
            if (key != HpKey)
                continue;
            // Health also goes through SetHp, here with the buffs kept, and the name plate is
            // refreshed with kind INVALID and amount 0.
            BattleActorLife.SetHp(actor, value, clearBuffs: false);
            actor.IBPlayerBloodControl?.PlayerDataChangeUpdate(CommonEnum.FLYA_WORD_TYPE.INVALID, 0);
        }
    }

    public void UpdatePlayersAttrData(BattlePlayerSyncStateInfo? sync)
    {
        if (sync is null || !BattleState.Current.IsInBattle || BattleState.Current.BattleIsStop)
            return;
        foreach (var (pos, attr) in sync.attrDic)
            UpdatePlayerAttr(FindPlayerByPos(pos), attr);
        foreach (var (pos, cooldowns) in sync.skillCDDic)
        {
            if (FindPlayerByPos(pos)?.PlayerBaseData.skillDic is not { } skills)
                continue;
            // Every cooldown is zeroed first, so a skill the sync leaves out ends at 0: cooldowns
            // 2 and 3 with a sync of 1 for the second become 0 and 1.
            foreach (var skill in skills)
                skill.cdCount = 0;
            // An id the fighter does not have finds null, and the assignment is skipped.
            foreach (var (id, cd) in cooldowns)
                skills.Find(skill => skill.skillId == id)?.cdCount = cd;
        }
    }
}
