using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;

namespace CManager;

/// <summary>What the held buffs forbid: a flinch at a blow, or the choice of skills.</summary>
public sealed partial class BattlePlayer3DBuffShowControl : IHitDeterrent
{
    // Past this many buff rows a search per blow should read a cache of its own instead of the rows.
    private const int RowsWorthCaching = 1000;

    /// <summary>The show row of the last held buff that keeps its holder from flinching at a blow, or none.</summary>
    public BuffShowConfig? HaveDeterHitBuff()
    {
        if (AllBuffList is not { } held)
            return null;
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (TableData.GetBuffConfigList() is { Count: > RowsWorthCaching })
                OutLogManager.LogWarning(
                    "性能问题，需要找负责人排查，当buff数量大于了1000时需要缓存当前的buff，而非实时查表"
                );
            if (held[i].buffShowData is { deter_hit_anim: not 0 } row)
                return row;
        }
        return null;
    }

    /// <summary>Whether a held buff keeps its holder from choosing any skill.</summary>
    public bool HaveBlockSkillSelectBuff() => HoldsRow(static row => row.can_use_skill == 0);

    /// <summary>Whether a held buff keeps its holder from choosing any skill but a defence.</summary>
    public bool HaveBlockNonGeneralDefSkillSelectBuff() => HoldsRow(static row => row.can_use_def_atk == 0);

    private bool HoldsRow(Func<BuffShowConfig, bool> test)
    {
        if (!IsActivity || AllBuffList is not { } held)
            return false;
        foreach (var buff in held)
        {
            if (buff.buffShowData is { } row && test(row))
                return true;
        }
        return false;
    }
}
