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
        if (!Ready())
            return false;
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

    /// <summary>
    /// Where an attacker at slot a walks to strike a target at slot b: to a free slot beside the target in its own row,
    /// so that the camera sees the two side by side. The side it comes from is tried first, then, when the caller can
    /// tell whether a spot and the walk there stay clear of the other figures on screen, the far side. True: it stays,
    /// being beside the target already, finding no side open, or the target away from its station, having walked up to
    /// a foe of its own; it then strikes from where it stands rather than walk into or through the figures there.
    /// </summary>
    public bool FindSideSlot(int ax, int ay, int bx, int by, out int x, out int y, Func<int, int, bool>? clear = null)
    {
        (x, y) = (0, 0);
        if (!Ready())
            return false;
        if (ay == by && Math.Abs(ax - bx) == 1)
            return true;
        if (!IsStation(bx, by))
            return true;
        // Straight in front or behind, it steps to the left, which the main screen's panels leave open.
        var side = ax <= bx ? -1 : 1;
        if (Open(ax, bx + side, by, clear, Reach))
        {
            (x, y) = (bx + side, by);
            return false;
        }
        // Without a look at the screen, the far side's walk would cross in front of the target itself.
        if (clear is null || !Open(ax, bx - side, by, clear, FarReach))
            return true;
        (x, y) = (bx - side, by);
        return false;
    }

    private bool Open(int ax, int x, int y, Func<int, int, bool>? clear, int reach) =>
        x is >= 0 and < GridSize
        && Math.Abs(x - ax) <= reach
        && CheckSlotIsFree(x, y)
        && (clear is null || clear(x, y));

    // How many columns aside a walk-up may lead: a longer one would cross in front of the figures on its way. Round the
    // far side of its target a walker goes only where the screen shows the way clear.
    private const int Reach = 1;
    private const int FarReach = 2;

    private bool IsStation(int x, int y)
    {
        if (currBattleStationDicXYNum is null)
            return false;
        foreach (var slot in currBattleStationDicXYNum.Values)
        {
            if (slot == (x, y))
                return true;
        }
        return false;
    }

    // The first of equal distances wins, on the grid.
    private static (int X, int Y) NearestTo(ReadOnlySpan<(int X, int Y)> slots, Vector2 target)
    {
        Span<float> distances = stackalloc float[slots.Length];
        for (var i = 0; i < slots.Length; i++)
            distances[i] = Vector2.Distance(new(slots[i].X, slots[i].Y), target);
        return slots[FirstLeast(distances)];
    }

    // The first of equal distances wins, between the cells' places on the ground.
    private (int X, int Y) NearestOnGround(ReadOnlySpan<(int X, int Y)> slots, Vector3 target)
    {
        Span<float> distances = stackalloc float[slots.Length];
        for (var i = 0; i < slots.Length; i++)
            distances[i] = Vector3.Distance(GetMapSlotDataByXY(slots[i].X, slots[i].Y), target);
        return slots[FirstLeast(distances)];
    }

    private static int FirstLeast(ReadOnlySpan<float> distances)
    {
        var best = 0;
        for (var i = 1; i < distances.Length; i++)
        {
            if (distances[i] < distances[best])
                best = i;
        }
        return best;
    }

    // Asked before the stage has placed anyone, the slots start empty.
    private bool Ready()
    {
        if (!IsActivity)
            return false;
        if (inSlotList is null)
        {
            slotStore.Clear();
            inSlotList = slotStore;
        }
        return true;
    }
}
