/*
 * Turns the text of the game's tables into typed rows and stops with a RulesException at the first
 * table that is missing, malformed or empty. Load hands the table names to the private Reader,
 * which fetches each text through the caller's delegate, parses it and keys the rows by number.
 * The finished object is what the other rules classes read from; SkillRule and WorldMap check the
 * references between tables, such as a skill's show row or a point's boss.
 */
using System.Text.Json;
using TwinTales.Tables;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>
/// The rows that the rules read, keyed by their member names as the client keys them. The client's derivations are not
/// run: they resolve texts through a process-wide hook, and they swallow the errors that must stop a server here.
/// </summary>
internal sealed class RulesTables
{
    public required Dictionary<int, BattleSkillConfig> Skills { get; init; }
    public required Dictionary<int, BattleSkillShowConfig> SkillShows { get; init; }
    public required Dictionary<int, BuffRuleConfig> Buffs { get; init; }
    public required Dictionary<int, MonsterConfig> Monsters { get; init; }
    public required Dictionary<int, SceneAreaConfig> Areas { get; init; }
    public required List<ScenePointConfig> Points { get; init; }
    public required List<MapBattleConfig> MapBattles { get; init; }
    public required List<RewardConfig> Rewards { get; init; }
    public required Dictionary<int, ItemConfig> Items { get; init; }
    public required Dictionary<int, PlayerExpConfig> Experience { get; init; }
    public required Dictionary<int, JobConfig> Jobs { get; init; }

    /// <summary>Simplified Chinese texts by key, for the names that a report carries.</summary>
    public required Dictionary<string, string> Texts { get; init; }

    /// <param name="readTable">The text of a table by its file name without folder, or null when there is none.</param>
    public static RulesTables Load(Func<string, string?> readTable)
    {
        var reader = new Reader(readTable);
        // The initializers run in this order, so when several tables are bad, the first one listed
        // is reported. The texts drop rows that lack a key or a Chinese text, then group by key
        // because ToDictionary throws on a repeated one; the first row of a group wins.
        return new()
        {
            Skills = reader.ById<BattleSkillConfig>("battle_skill_config"),
            SkillShows = reader.ById<BattleSkillShowConfig>(
                "battle_skill_show_config",
                row => row.InitBattleSkillShowConfig()
            ),
            Buffs = reader.ById<BuffRuleConfig>("buff_config"),
            Monsters = reader.ById<MonsterConfig>("monster_config"),
            Areas = reader.ById<SceneAreaConfig>("scene_area_config"),
            Points = [.. reader.ById<ScenePointConfig>("scene_point_config").Values],
            MapBattles = [.. reader.ById<MapBattleConfig>("map_battle_config").Values],
            Rewards = [.. reader.ById<RewardConfig>("reward_config", row => row.InitRewardConfig()).Values],
            Items = reader.ById<ItemConfig>("item_config"),
            Experience = reader.ById<PlayerExpConfig>("player_exp_config"),
            Jobs = reader.ById<JobConfig>("job_config"),
            Texts = reader
                .ById<LocalizationConfig>("localization_config")
                .Values.Where(row => row.key is not null && row.cn is not null)
                .GroupBy(row => row.key!)
                .ToDictionary(group => group.Key, group => group.First().cn!),
        };
    }

    public static string FileName(string table) => $"{table}.json.txt";

    /// <summary>
    /// A key without a text comes back as itself, so a missing translation shows as its key instead
    /// of failing.
    /// </summary>
    public string Text(string? key) => key is not null && Texts.TryGetValue(key, out var text) ? text : key ?? "";

    private sealed class Reader(Func<string, string?> readTable)
    {
        public Dictionary<int, TRow> ById<TRow>(string table, Action<TRow>? derive = null)
            where TRow : class, new()
        {
            var file = FileName(table);
            var text = readTable(file) ?? throw new RulesException($"The table {file} is missing.");
            string? rowName = null;
            try
            {
                Dictionary<int, TRow> rows = [];
                foreach (var (name, row) in TableJson.Read<TRow>(text))
                {
                    rowName = name;
                    derive?.Invoke(row);
                    // TryAdd refuses a second row of the same number, which the indexer would let
                    // overwrite the first. The exception thrown here is caught below, where it
                    // gains the file and row name.
                    if (!rows.TryAdd(TableColumns.Int(name), row))
                        throw new FormatException("The row name is repeated.");
                }
                return rows.Count > 0 ? rows : throw new FormatException("The table has no rows.");
            }
            catch (Exception e) when (e is JsonException or FormatException or OverflowException)
            {
                // Only JSON, format and overflow errors are wrapped; others pass through as they
                // are. When the table fails before its first row, or has none, rowName is still
                // null and the message names the file alone.
                var where = rowName is null ? "" : $", row {rowName}";
                throw new RulesException($"The table {file} cannot be read{where}: {e.Message}", e);
            }
        }
    }
}
