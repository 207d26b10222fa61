/*
 * Computes a role's base properties straight from its level by fixed linear formulas, with no
 * table lookup or stored state, and returns them as a fresh list on each call.
 */
using Common;
using Structs;

namespace TwinTales.Server.World;

/// <summary>A role's base properties at a level, as the player screen shows them.</summary>
internal static class Stats
{
    public static EntityPropertyList Of(uint level)
    {
        // At level 10 this is 120 + 240 = 360, entered as both current and maximum.
        var hp = 120 + 24 * level;
        var list = new EntityPropertyList();
        list.Base.Add((uint)PropertyType.PropertyHp, hp);
        list.Base.Add((uint)PropertyType.PropertyMaxhp, hp);
        list.Base.Add((uint)PropertyType.PropertyAtk, 18 + 4 * level);
        list.Base.Add((uint)PropertyType.PropertyDef, 8 + 2 * level);
        list.Base.Add((uint)PropertyType.PropertyMatk, 16 + 4 * level);
        list.Base.Add((uint)PropertyType.PropertyMdef, 8 + 2 * level);
        list.Base.Add((uint)PropertyType.PropertySpeed, 100);
        return list;
    }
}
