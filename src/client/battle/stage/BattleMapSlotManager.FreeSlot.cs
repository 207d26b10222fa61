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
        if (inSlotList is null)
        {
            slotStore.Clear();
            inSlotList = slotStore;
        }
        // Every step of every approach asks, so the cells are gathered on the stack.
        Span<(int X, int Y)> free = stackalloc (int, int)[Around.Length];
        var freeCount = 0;
        foreach (var d in Around)
        {
            if (CheckSlotIsFree(bx + d.X, by + d.Y))
                free[freeCount++] = (bx + d.X, by + d.Y);
        }
        free = free[..freeCount];
        if (ax == bx && ay == by)
        {
            if (free.IsEmpty)
                return true;
            (x, y) = free[0];
            return false;
        }
        Span<(int X, int Y)> mine = stackalloc (int, int)[Around.Length];
        for (var i = 0; i < Around.Length; i++)
            mine[i] = (ax + Around[i].X, ay + Around[i].Y);
        if (mine.Contains((bx, by)))
            return true;
        Span<(int X, int Y)> common = stackalloc (int, int)[3];
        var commonCount = 0;
        foreach (var slot in mine)
        {
            if (commonCount < common.Length && free.Contains(slot))
                common[commonCount++] = slot;
        }
        common = common[..commonCount];
        if (common.IsEmpty)
        {
            (x, y) = NearestTo(mine, new(bx, by));
            return false;
        }
        foreach (var slot in common)
        {
            if (slot.X == bx)
            {
                (x, y) = slot;
                return false;
            }
        }
        (x, y) = NearestOnGround(common, GetMapSlotDataByXY(bx, by));
        return false;
    }

    // The first of equal distances wins, on the grid.
    private static (int X, int Y) NearestTo(ReadOnlySpan<(int X, int Y)> slots, Vector2 target)
    {
        var (best, bestDistance) = (slots[0], Vector2.Distance(new(slots[0].X, slots[0].Y), target));
        foreach (var slot in slots[1..])
        {
            var d = Vector2.Distance(new(slot.X, slot.Y), target);
            if (d < bestDistance)
                (best, bestDistance) = (slot, d);
        }
        return best;
    }

    // The first of equal distances wins, between the cells' places on the ground.
    private (int X, int Y) NearestOnGround(ReadOnlySpan<(int X, int Y)> slots, Vector3 target)
    {
        var (best, bestDistance) = (slots[0], Vector3.Distance(GetMapSlotDataByXY(slots[0].X, slots[0].Y), target));
        foreach (var slot in slots[1..])
        {
            var d = Vector3.Distance(GetMapSlotDataByXY(slot.X, slot.Y), target);
            if (d < bestDistance)
                (best, bestDistance) = (slot, d);
        }
        return best;
    }
}
