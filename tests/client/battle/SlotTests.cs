namespace TwinTales.Client.Tests.Battle;

public sealed class SlotTests : IDisposable
{
    private readonly EngineDriver driver = new();

    public SlotTests()
    {
        var slots = BattleMapSlotManager.Instance;
        slots.InitManager();
        slots.UpdateMapSlotDataByBattleZeroPos(Vector3.Zero);
        slots.GetMapSlotBattleBasePos();
    }

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(0, 6, 3, 9f, 5.25f, 0)]
    [InlineData(3, 12, 3, 18f, 5.25f, 0)]
    [InlineData(4, 7, 5, 10.5f, 7.5f, 0)]
    [InlineData(7, 0, 5, 0f, 8.25f, 0)]
    [InlineData(100, 5, 8, 7.5f, 12f, 180)]
    [InlineData(107, 15, 10, 22.5f, 15f, 180)]
    public void Stations_stand_on_their_slots_facing_the_other_side(
        int pos,
        int x,
        int y,
        float wx,
        float wz,
        float angle
    )
    {
        var station = BattleMapSlotManager.Instance.GetVectorByPos(pos);
        Assert.Equal((x, y, angle), (station.X, station.Y, station.Angle));
        Assert.Equal(new Vector3(wx, 0, wz), station.Point);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(108)]
    public void A_position_without_a_station_gets_zeros(int pos) =>
        Assert.Equal(default, BattleMapSlotManager.Instance.GetVectorByPos(pos));

    [Theory]
    [InlineData(3, 3, 4, 4, true, 0, 0)]
    [InlineData(3, 1, 3, 5, false, 3, 2)]
    [InlineData(4, 3, 4, 5, false, 4, 4)]
    [InlineData(4, 4, 4, 4, false, 5, 4)]
    public void An_attacker_walks_next_to_its_target(int ax, int ay, int bx, int by, bool stays, int x, int y)
    {
        var slots = BattleMapSlotManager.Instance;
        Assert.Equal(stays, slots.FindFreeSlot(ax, ay, bx, by, out var sx, out var sy));
        if (!stays)
            Assert.Equal((x, y), (sx, sy));
        slots.ClearBattleInSlotList();
    }

    [Fact]
    public void A_target_surrounded_on_all_sides_is_struck_from_where_the_attacker_stands()
    {
        var slots = BattleMapSlotManager.Instance;
        slots.FindFreeSlot(0, 0, 0, 0, out _, out _);
        foreach (var (dx, dy) in new[] { (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1) })
            Assert.True(slots.InsertToSlot(10 + dx, 10 + dy));
        Assert.True(slots.FindFreeSlot(10, 10, 10, 10, out _, out _));
        slots.ClearBattleInSlotList();
        Assert.True(slots.CheckSlotIsFree(11, 10));
    }

    // A walk-up ends beside the target's station in its own row, on the side the attacker comes from; with that side
    // taken, already beside it, the target away from its station, or the side more than a column across, the attacker
    // strikes from where it stands.
    [Theory]
    [InlineData(7, 5, 5, 8, "", false, 6, 8)]
    [InlineData(4, 5, 5, 8, "", false, 4, 8)]
    [InlineData(5, 5, 5, 8, "", false, 4, 8)]
    [InlineData(9, 8, 10, 5, "", false, 9, 5)]
    [InlineData(7, 5, 5, 8, "6,8", true, 0, 0)]
    [InlineData(4, 8, 5, 8, "", true, 0, 0)]
    [InlineData(7, 5, 6, 8, "", true, 0, 0)]
    [InlineData(12, 3, 5, 8, "", true, 0, 0)]
    public void An_attacker_walks_up_beside_its_target(
        int ax,
        int ay,
        int bx,
        int by,
        string taken,
        bool stays,
        int x,
        int y
    )
    {
        var slots = Taken(taken);
        Assert.Equal(stays, slots.FindSideSlot(ax, ay, bx, by, out var sx, out var sy));
        if (!stays)
            Assert.Equal((x, y), (sx, sy));
        slots.ClearBattleInSlotList();
    }

    // Told what the screen would show, a walker goes round to the far side of its target when the near side is taken
    // or would stand it in front of someone, and strikes from where it stands when neither side is clear.
    [Theory]
    [InlineData("6,8", "", false, 4)]
    [InlineData("", "6", false, 4)]
    [InlineData("", "6 4", true, 0)]
    [InlineData("4,8", "6", true, 0)]
    public void A_walker_goes_round_its_target_only_where_the_screen_is_clear(
        string taken,
        string hidden,
        bool stays,
        int x
    )
    {
        var slots = Taken(taken);
        var blocked = hidden.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        Assert.Equal(stays, slots.FindSideSlot(6, 5, 5, 8, out var sx, out var sy, (cx, _) => !blocked.Contains(cx)));
        if (!stays)
            Assert.Equal((x, 8), (sx, sy));
        slots.ClearBattleInSlotList();
    }

    // The round's slots with these cells taken, as "x,y x,y".
    private static BattleMapSlotManager Taken(string cells)
    {
        var slots = BattleMapSlotManager.Instance;
        slots.MakeBattleInSlotList();
        foreach (var cell in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            slots.InsertToSlot(int.Parse(cell.Split(',')[0]), int.Parse(cell.Split(',')[1]));
        return slots;
    }
}
