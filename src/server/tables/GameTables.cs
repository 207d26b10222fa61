using System.Text.Json;
using TwinTales.Tables;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Tables;

/// <summary>
/// The rows of the game's own tables that the login road reads beside the rules: the classes a role may be made from.
/// </summary>
public sealed class GameTables
{
    private readonly Dictionary<int, PlayerConfig> classes;
    private readonly Dictionary<int, int> modelKinds;

    private GameTables(Dictionary<int, PlayerConfig> classes, Dictionary<int, int> modelKinds) =>
        (this.classes, this.modelKinds) = (classes, modelKinds);

    /// <summary>Reads the tables of <paramref name="folder"/> (the folder that holds "Res/Table").</summary>
    /// <exception cref="InvalidDataException">A table is missing or cannot be read; the message names it.</exception>
    public static GameTables Load(string folder)
    {
        var classes = Read<PlayerConfig>(folder, "player_config", row => row.InitPlayerConfig());
        var models = Read<ModelConfig>(folder, "model_config", row => row.InitModelConfig());
        return new(classes.ToDictionary(row => row.id), models.ToDictionary(row => row.id, row => row.type));
    }

    /// <summary>The part of a figure that a model fills (hair, helmet, body ...), or 0 for a model not in the table.</summary>
    public int ModelKind(int id) => modelKinds.GetValueOrDefault(id);

    public PlayerConfig? Class(uint id) => id <= int.MaxValue ? classes.GetValueOrDefault((int)id) : null;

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
