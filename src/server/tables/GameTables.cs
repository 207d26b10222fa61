using System.Text.Json;

namespace TwinTales.Server.Tables;

/// <summary>
/// The rows of the game's own tables that the login road needs: the classes a role may be made from, and the areas
/// and points where a team can stand.
/// </summary>
public sealed class GameTables
{
    private readonly Dictionary<int, PlayerConfig> classes;
    private readonly SortedDictionary<int, List<ScenePointConfig>> pointsByArea = [];

    private GameTables(Dictionary<int, PlayerConfig> classes, IEnumerable<ScenePointConfig> points, ISet<int> areas)
    {
        this.classes = classes;
        foreach (var point in points.Where(point => areas.Contains(point.map_id)))
        {
            if (!pointsByArea.TryGetValue(point.map_id, out var list))
                pointsByArea[point.map_id] = list = [];
            list.Add(point);
        }
        foreach (var list in pointsByArea.Values)
            list.Sort((a, b) => a.progress_id.CompareTo(b.progress_id));
    }

    /// <summary>Reads the tables of <paramref name="folder"/> (the folder that holds "Res/Table").</summary>
    /// <exception cref="InvalidDataException">A table is missing or cannot be read; the message names it.</exception>
    public static GameTables Load(string folder)
    {
        var classes = Read<PlayerConfig>(folder, "player_config", row => row.InitPlayerConfig());
        var areas = Read<SceneAreaConfig>(folder, "scene_area_config", row => row.InitSceneAreaConfig());
        var points = Read<ScenePointConfig>(folder, "scene_point_config", row => row.InitScenePointConfig());
        return new(classes.ToDictionary(row => row.id), points, areas.Select(area => area.id).ToHashSet());
    }

    public PlayerConfig? Class(uint id) => id <= int.MaxValue ? classes.GetValueOrDefault((int)id) : null;

    /// <summary>Where a new role starts: the first point of the first area, or nothing while the tables hold none.</summary>
    public ScenePointConfig? FirstPoint => pointsByArea.Values.FirstOrDefault()?.FirstOrDefault();

    /// <summary>The point of an area with that progress id, if both are in the tables.</summary>
    public ScenePointConfig? Point(uint areaId, uint progressId) =>
        pointsByArea
            .GetValueOrDefault((int)Math.Min(areaId, int.MaxValue))
            ?.FirstOrDefault(point => point.progress_id == progressId);

    private static List<T> Read<T>(string folder, string table, Action<T> init)
        where T : class, new()
    {
        var path = Path.Combine(folder, "Res", "Table", table + ".json.txt");
        try
        {
            var rows = TableJson.Read<T>(File.ReadAllText(path)).Select(pair => pair.Value).ToList();
            rows.ForEach(init);
            return rows;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            throw new InvalidDataException($"the table {path} cannot be read: {e.Message}", e);
        }
    }
}
