using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>
/// The road through the world: the areas in id order, and in each its points by progress id. A team stands on one point
/// and moves on to the next by beating its boss; after an area's last point comes the next area's first.
/// </summary>
public sealed class WorldMap
{
    private readonly List<ScenePointConfig> road;
    private readonly Dictionary<(int Area, int Progress), int> order = [];
    private readonly Dictionary<int, MonsterConfig> monsters;

    internal WorldMap(RulesTables tables)
    {
        monsters = tables.Monsters;
        Areas = [.. tables.Areas.Values.OrderBy(area => area.id)];
        road = [];
        foreach (var area in Areas)
        {
            var points = tables.Points.Where(p => p.map_id == area.id).OrderBy(p => p.progress_id).ToList();
            for (var i = 0; i < points.Count; i++)
                if (points[i].progress_id != i + 1)
                    throw new RulesException($"The points of area {area.id} do not count 1, 2, 3 ... by progress id.");
            if (points.Count == 0)
                throw new RulesException($"The area {area.id} has no points.");
            road.AddRange(points);
        }
        if (tables.Points.Find(p => !tables.Areas.ContainsKey(p.map_id)) is { } stray)
            throw new RulesException($"The point {stray.id} lies in the area {stray.map_id}, which is no area.");
        for (var i = 0; i < road.Count; i++)
        {
            order[(road[i].map_id, road[i].progress_id)] = i;
            if (!monsters.ContainsKey(road[i].boss_id))
                throw new RulesException($"The boss {road[i].boss_id} of point {road[i].id} is no monster.");
        }
    }

    public IReadOnlyList<SceneAreaConfig> Areas { get; }

    /// <summary>Every point, in the order in which a team passes them.</summary>
    public IReadOnlyList<ScenePointConfig> Road => road;

    public ScenePointConfig First => road[0];

    public ScenePointConfig? Find(uint areaId, uint progressId) =>
        order.TryGetValue(((int)areaId, (int)progressId), out var index) ? road[index] : null;

    /// <summary>The point after this one, or null at the end of the road.</summary>
    public ScenePointConfig? Next(ScenePointConfig point) =>
        Order(point) + 1 < road.Count ? road[Order(point) + 1] : null;

    /// <summary>How far along the road a point lies, from 0; -1 for a place that is not on it.</summary>
    public int Order(uint areaId, uint progressId) => order.GetValueOrDefault(((int)areaId, (int)progressId), -1);

    public int Order(ScenePointConfig point) => order.GetValueOrDefault((point.map_id, point.progress_id), -1);

    /// <summary>The level of a point's fights: that of its boss.</summary>
    public int Level(ScenePointConfig point) => Math.Max(1, monsters[point.boss_id].level);

    /// <summary>
    /// The share, in percent, of all players whom a player at this point has passed: those whose furthest point lies
    /// before it. Alone in the world, a player has passed everyone.
    /// </summary>
    public float PassRate(ScenePointConfig point, IEnumerable<(uint AreaId, uint ProgressId)> everyone)
    {
        var mine = Order(point);
        var (passed, total) = (0, 0);
        foreach (var (area, progress) in everyone)
        {
            total++;
            if (Order(area, progress) < mine)
                passed++;
        }
        return total == 0 ? 100 : MathF.Round(100f * passed / total, 1);
    }

    /// <summary>The entry that stands furthest along the road; the first of those when several stand together.</summary>
    public T? Furthest<T>(IEnumerable<T> entries, Func<T, (uint AreaId, uint ProgressId)> place)
        where T : class =>
        entries
            .Select(entry => (Entry: entry, Order: Order(place(entry).AreaId, place(entry).ProgressId)))
            .Where(pair => pair.Order >= 0)
            .OrderByDescending(pair => pair.Order)
            .Select(pair => pair.Entry)
            .FirstOrDefault();
}
