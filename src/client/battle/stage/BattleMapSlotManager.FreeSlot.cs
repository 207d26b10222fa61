namespace CManager;

public sealed partial class BattleMapSlotManager
{
    /// <summary>
    /// Where an attacker at slot a should stand to strike a target at slot b. True: it stays where it is; false: it walks
    /// to the slot given.
    /// </summary>
    public bool FindFreeSlot(int ax, int ay, int bx, int by, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (!IsActivity)
            return false;
        inSlotList ??= [];
        var free = Around.Select(d => (X: bx + d.X, Y: by + d.Y)).Where(s => CheckSlotIsFree(s.X, s.Y)).ToList();
        if (ax == bx && ay == by)
        {
            if (free.Count == 0)
                return true;
            (x, y) = free[0];
            return false;
        }
        var mine = Around.Select(d => (X: ax + d.X, Y: ay + d.Y)).ToList();
        if (mine.Contains((bx, by)))
            return true;
        var common = mine.Where(free.Contains).Take(3).ToList();
        if (common.Count == 0)
        {
            (x, y) = Nearest(mine, s => Vector2.Distance(new(s.X, s.Y), new(bx, by)));
            return false;
        }
        if (common.FindIndex(s => s.X == bx) is var column and >= 0)
        {
            (x, y) = common[column];
            return false;
        }
        var target = GetMapSlotDataByXY(bx, by);
        (x, y) = Nearest(common, s => Vector3.Distance(GetMapSlotDataByXY(s.X, s.Y), target));
        return false;
    }

    // The first of equal distances wins.
    private static (int X, int Y) Nearest(List<(int X, int Y)> slots, Func<(int X, int Y), float> distance)
    {
        var best = slots[0];
        var bestDistance = distance(best);
        foreach (var slot in slots.Skip(1))
        {
            var d = distance(slot);
            if (d < bestDistance)
                (best, bestDistance) = (slot, d);
        }
        return best;
    }
}
