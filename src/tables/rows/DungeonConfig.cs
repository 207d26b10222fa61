/*
 * Holds one dungeon's row and expands its text columns into lists for the scenes, entry
 * conditions, tickets, limits, periods and rewards. InitDungeonConfig does all of it in one pass:
 * flat lists go through ValidInts, nested ones through Groups, and number pairs through Ranges or
 * ValidPairs. Missing or empty columns give empty lists, and malformed entries are dropped, so bad
 * list data shows up as shorter lists and not as an exception.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>A dungeon in three tiers: normal, hero and history. Its lists skip whatever is not a number.</summary>
public class DungeonConfig
{
    public int dungeon_id;
    public string? scene_id_group_normal;
    public string? scene_id_group_hero;
    public string? scene_id_group_history;
    public int region_id;
    public string? dungeon_name_localization_key;
    public string? dungeon_describe_localization_key;
    public string? icon;
    public string? ticket_type;
    public string? ticket_cost;
    public int period_type;
    public string? period_value;
    public string? period_time;
    public string? pre_type_normal;
    public string? pre_value_normal;
    public string? pre_type_hero;
    public string? pre_value_hero;
    public string? pre_type_history;
    public string? pre_value_history;
    public string? level;
    public string? member_limit;
    public string? reward_id_normal;
    public string? reward_id_hero;
    public string? reward_id_history;

    public List<int>? NormalSceneList { get; set; }
    public List<int>? HeroSceneList { get; set; }
    public List<int>? HistorySceneList { get; set; }
    public List<int>? NormaPreTypeList { get; set; }
    public List<int>? HeroPreTypeList { get; set; }
    public List<int>? HistoryPreTypeList { get; set; }
    public List<List<int>>? NormaPreValueList { get; set; }
    public List<List<int>>? HeroPreValueList { get; set; }
    public List<List<int>>? HistoryPreValueList { get; set; }
    public List<int>? DungeonLevelLimitList { get; set; }
    public List<(int Type, int Cost)>? DungeonTicketList { get; set; }
    public List<IntRange>? MemberNumLimitList { get; set; }
    public string? DungeonName { get; set; }
    public string? DungeonDescribe { get; set; }
    public List<int>? PeriodValueList { get; set; }
    public List<IntRange>? PeriodTimeList { get; set; }
    public List<int>? NormalRewardIDList { get; set; }
    public List<int>? HeroRewardIDList { get; set; }
    public List<int>? HistoryRewardIDList { get; set; }

    /// <summary>
    /// Assigns unconditionally, so derived values supplied by the file are replaced. The list
    /// columns are kept and would parse the same again, but the two text keys are cleared, so a
    /// second call would look up null for the name and description.
    /// </summary>
    public void InitDungeonConfig()
    {
        DungeonName = TakeText(ref dungeon_name_localization_key);
        DungeonDescribe = TakeText(ref dungeon_describe_localization_key);
        NormalSceneList = ValidInts(scene_id_group_normal);
        HeroSceneList = ValidInts(scene_id_group_hero);
        HistorySceneList = ValidInts(scene_id_group_history);
        NormaPreTypeList = ValidInts(pre_type_normal);
        HeroPreTypeList = ValidInts(pre_type_hero);
        HistoryPreTypeList = ValidInts(pre_type_history);
        NormaPreValueList = Groups(pre_value_normal);
        HeroPreValueList = Groups(pre_value_hero);
        HistoryPreValueList = Groups(pre_value_history);
        DungeonLevelLimitList = ValidInts(level);
        // Types and costs are matched by position, and the longer column's surplus is ignored.
        // Types "1$2$3" with costs "10$x" give only (1, 10): "x" drops its pair, and 3 has no
        // partner.
        DungeonTicketList = [.. ValidPairs(OptionalItems(ticket_type).Zip(OptionalItems(ticket_cost)))];
        // Exactly two parts are accepted: "1|3$5$1|2|3" gives only the range 1 to 3.
        MemberNumLimitList = Ranges(member_limit, maxParts: 2);
        PeriodValueList = ValidInts(period_value);
        // Extra parts are allowed here but unused: "8|10|5" gives the range 8 to 10.
        PeriodTimeList = Ranges(period_time, maxParts: int.MaxValue);
        NormalRewardIDList = ValidInts(reward_id_normal);
        HeroRewardIDList = ValidInts(reward_id_hero);
        HistoryRewardIDList = ValidInts(reward_id_history);
    }

    /// <summary>
    /// Every '$' item yields a group, even with no number in it, so a group's index matches its
    /// item's place in the column: "1|2$$3" gives [1, 2], [] and [3].
    /// </summary>
    private static List<List<int>> Groups(string? column) =>
        [.. OptionalItems(column).Select(item => ValidInts(item.Split('|')))];

    /// <summary>
    /// Splits each item on '|' and keeps those with two to maxParts parts. Only the first two parts
    /// are read, and their order is not checked, so "5|2" becomes a range from 5 to 2.
    /// </summary>
    private static List<IntRange> Ranges(string? column, int maxParts)
    {
        var pairs = OptionalItems(column)
            .Select(item => item.Split('|'))
            .Where(parts => parts.Length >= 2 && parts.Length <= maxParts)
            .Select(parts => (parts[0], parts[1]));
        return [.. ValidPairs(pairs).Select(pair => new IntRange(pair.First, pair.Second))];
    }

    /// <summary>
    /// Drops the whole pair if either side is not an integer, so a value is never matched with a
    /// neighbour's. It runs lazily, and the callers spread it into a list at once.
    /// </summary>
    private static IEnumerable<(int First, int Second)> ValidPairs(IEnumerable<(string, string)> pairs)
    {
        foreach (var (first, second) in pairs)
            if (TryInt(first) is { } a && TryInt(second) is { } b)
                yield return (a, b);
    }
}
