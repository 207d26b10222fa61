namespace CManager;

/// <summary>
/// A grid of 20 by 20 slots over the ground where a fight takes place: the stations of the positions, the slots taken
/// in a round, and where an attacker should stand next to its target.
/// </summary>
public sealed partial class BattleMapSlotManager : Singleton<BattleMapSlotManager>
{
    private const int GridSize = 20;

    // The eight neighbours of a slot, always in this order.
    private static readonly (int X, int Y)[] Around =
    [
        (1, 0),
        (1, 1),
        (0, 1),
        (-1, 1),
        (-1, 0),
        (-1, -1),
        (0, -1),
        (1, -1),
    ];

    private Dictionary<int, Vector3>? mapSlotData;
    private Dictionary<int, Vector3>? battleMapsLotData;
    private Dictionary<int, Vector4>? currBattleStationDic;
    private Dictionary<int, (int X, int Y)>? currBattleStationDicXYNum;
    private List<int>? inSlotList;

    // The storage of the taken slots, kept from round to round so that a new round takes nothing new.
    private readonly List<int> slotStore = [];

    public float SlotLen { get; private set; } = 1.5f;

    public static int Key(int x, int y) => x * 10000 + y;

    public override void InitManager()
    {
        base.InitManager();
        SlotLen = 1.5f;
        mapSlotData ??= [];
        for (var x = 0; x < GridSize; x++)
        {
            for (var y = 0; y < GridSize; y++)
            {
                // Even columns are shifted by half a slot, so that neighbours stand staggered.
                var z = x % 2 == 0 ? SlotLen * y + 0.75f : SlotLen * y;
                mapSlotData.TryAdd(Key(x, y), new(SlotLen * x, 0, z));
            }
        }
    }

    public override void RecoverManager()
    {
        (mapSlotData, battleMapsLotData, inSlotList) = (null, null, null);
        ForgetStations();
        base.RecoverManager();
    }

    /// <summary>Forgets the stations, which belong to the ground they were laid on.</summary>
    public void ForgetStations() => (currBattleStationDic, currBattleStationDicXYNum) = (null, null);

    public void UpdateMapSlotDataByBattleZeroPos(Vector3 zero)
    {
        if (!IsActivity || mapSlotData is null)
            return;
        battleMapsLotData = [];
        foreach (var (key, point) in mapSlotData)
            battleMapsLotData[key] = new(zero.X + point.X, point.Y, zero.Z + point.Z);
    }

    // The column of each position's station, by position within its row of four. This camera looks down so little that
    // neighbouring rows show as one band, so the rows stand apart in depth, the two sides three slots apart, and the
    // stations of the opponents' front row four columns from each other: a slot on each side stays free for an attacker
    // who walks up, and each station of a row behind stands between those in front as the camera sees them.
    private static readonly int[][] StationColumns =
    [
        [6, 9, 3, 12],
        [7, 4, 10, 0],
        [5, 9, 1, 13],
        [7, 12, 3, 15],
    ];

    // How far aside, in slots, each station of the opponents' back row stands from its column. The first, between the
    // two middle foes in front, would stand straight behind the party's first station as the camera sees them, its feet
    // under the head of the one who stands there: it stands half a slot and more towards the foe on the far side. (The
    // third keeps a column nearer the middle than its neighbour in front for the same reason: behind the party's second.)
    private static readonly float[] BackRowShift = [0.55f, 0, 0, 0];

    // The slot row of each row of stations: the party's back and front, then the opponents' front and back.
    private static readonly int[] StationRows = [3, 5, 8, 10];

    /// <summary>
    /// How far along the road the party's back row stands, on the nearer of its two staggered lines: the view rests
    /// there during a fight.
    /// </summary>
    public float BackRowLine => GetMapSlotDataByXY(1, StationRows[0]).Z;

    /// <summary>The column of a position's station; -1 for a position that has none.</summary>
    public static int StationColumn(int pos) =>
        pos switch
        {
            >= 0 and < 8 => StationColumns[pos / 4][pos % 4],
            >= 100 and < 108 => StationColumns[2 + (pos - 100) / 4][pos % 4],
            _ => -1,
        };

    public void GetMapSlotBattleBasePos()
    {
        currBattleStationDic ??= [];
        currBattleStationDicXYNum ??= [];
        for (var r = 0; r < 4; r++)
        {
            for (var c = 0; c < 4; c++)
            {
                var (x, y) = (StationColumns[r][c], StationRows[r]);
                var point = GetMapSlotDataByXY(x, y) + (r == 3 ? BackRowShift[c] * SlotLen * Vector3.UnitX : default);
                var (pos, angle) = r switch
                {
                    0 => (c, 0f),
                    1 => (4 + c, 0f),
                    2 => (100 + c, 180f),
                    _ => (104 + c, 180f),
                };
                currBattleStationDic[pos] = new(point, angle);
                currBattleStationDicXYNum[pos] = (x, y);
            }
        }
    }

    /// <summary>The station of a position; zeros when it has none.</summary>
    public (Vector3 Point, float Angle, int X, int Y) GetVectorByPos(int pos)
    {
        if (currBattleStationDic?.TryGetValue(pos, out var station) != true)
            return default;
        var (x, y) = currBattleStationDicXYNum![pos];
        return (new(station.X, station.Y, station.Z), station.W, x, y);
    }

    /// <summary>
    /// Starts the round's list of taken slots before the fighters take their stations, so that an attacker who walks up
    /// to its target never stops in a slot where another fighter stands.
    /// </summary>
    public void MakeBattleInSlotList() => inSlotList = IsActivity ? [] : null;

    public Vector3 GetMapSlotDataByXY(int x, int y) =>
        IsActivity && battleMapsLotData?.TryGetValue(Key(x, y), out var point) == true ? point : Vector3.Zero;

    public bool InsertToSlot(int x, int y)
    {
        if (!IsActivity || inSlotList is null || inSlotList.Contains(Key(x, y)))
            return false;
        inSlotList.Add(Key(x, y));
        return true;
    }

    public bool RemoveBySlot(int x, int y) => inSlotList?.Remove(Key(x, y)) == true;

    public bool CheckSlotIsFree(int x, int y) => inSlotList?.Contains(Key(x, y)) != true;

    public void ClearBattleInSlotList()
    {
        inSlotList = null;
        slotStore.Clear();
    }
}
