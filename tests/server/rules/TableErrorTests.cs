/*
 * Checks that loading the rules stops with a RulesException whose message points at the fault. The
 * theory loads through a reader function that swaps one table for damaged text or for nothing, and
 * the last test loads from a real but empty folder.
 */
using TwinTales.Server.Rules;

namespace TwinTales.Server.Tests.Rules;

public class TableErrorTests
{
    /// <summary>
    /// Each row holds the table to replace, its new text, and a part of the expected message. A
    /// null text stands for a missing file. The damage ranges from broken JSON to rows that parse
    /// but contradict each other or another table, such as area 9, which no shipped point belongs
    /// to.
    /// </summary>
    public static TheoryData<string, string?, string> Damages =>
        new()
        {
            { "monster_config.json.txt", null, "monster_config.json.txt is missing" },
            { "scene_point_config.json.txt", "{ \"101\": { \"id\": ", "scene_point_config.json.txt cannot be read" },
            { "player_exp_config.json.txt", "{}", "player_exp_config.json.txt cannot be read: The table has no rows" },
            {
                "reward_config.json.txt",
                "{ \"7\": { \"id\": 7, \"lv_section\": \"1$x\" } }",
                "reward_config.json.txt cannot be read, row 7"
            },
            {
                "monster_config.json.txt",
                "{ \"1\": { \"monster_id\": 1, \"skill_arr\": \"1011|x\" } }",
                "monster 1 has a bad skill list"
            },
            {
                "player_exp_config.json.txt",
                "{ \"1\": { \"level\": 1, \"exp\": 10 }, \"3\": { \"level\": 3 } }",
                "no row for level 2"
            },
            {
                "battle_skill_show_config.json.txt",
                "{ \"101\": { \"id\": 101, \"hit_point_arr\": \"0.5\", \"skill_total_time\": 0.4 } }",
                "ends before its last cast or hit point"
            },
            {
                "buff_config.json.txt",
                "{ \"1\": { \"buff_id\": 1, \"group\": 103, \"buff_category\": 1, \"kind\": 9 } }",
                "unknown kind 9"
            },
            { "scene_area_config.json.txt", "{ \"1\": { \"id\": 1 }, \"9\": { \"id\": 9 } }", "area 9 has no points" },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_missing_or_damaged_table_is_refused_with_its_name(string file, string? text, string message)
    {
        // Only the named table is replaced and the others come from the shipped folder, so the
        // error can be put down to that one change.
        string? Read(string name) =>
            name == file ? text : File.ReadAllText(Path.Combine(ShippedRules.TableFolder, name));

        var error = Assert.Throws<RulesException>(() => GameRules.Load(Read));
        // Only a part is compared, so the message may say more around it.
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_folder_without_tables_is_refused()
    {
        var empty = Directory.CreateTempSubdirectory();
        try
        {
            var error = Assert.Throws<RulesException>(() => GameRules.Load(empty.FullName));
            Assert.Contains("is missing", error.Message);
        }
        finally
        {
            // Delete without the recursive flag throws on a folder with content, so this also
            // fails if loading left a file behind.
            empty.Delete();
        }
    }
}
