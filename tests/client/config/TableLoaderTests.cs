/*
 * Checks how TableData loads its files: how rows are filed, what a bad file or row costs, and how
 * often loading happens. Most tests replace single files, start the game and look at the static
 * tables. The two on repeated requests and on reading ahead use a bare EngineDriver instead, so
 * that they can act before StartScene begins and while it loads, and they count checked tables
 * with CountingHook.
 */
using System.Collections;
using System.Reflection;
using TwinTales.Client.Framework.Config;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Tests;

public class TableLoaderTests : TableFixture
{
    [Fact]
    public void Rows_are_filed_under_their_member_names_in_file_order()
    {
        // The row's key, not its id column, is what it is filed under: 7, not 70. A key may have a
        // leading space, an unknown column such as note is ignored, and Path does not match path
        // because case counts.
        Start(MODEL_CONFIG, "{ '7': { 'id': 70, 'scale': 1.5, 'path': '猫', 'note': [1] }, ' -2': { 'Path': 'x' } }");

        var (first, second) = (TableData.GetModelConfigById(7)!, TableData.GetModelConfigById(-2)!);
        Assert.Equal([first, second], TableData.GetModelConfigList());
        Assert.Equal((70, 1.5f, "猫"), (first.id, first.scale, first.path));
        Assert.Null(second.path);
        Assert.Null(TableData.GetModelConfigById(70));
    }

    [Fact]
    public void Every_file_fills_the_table_of_its_own_row_class()
    {
        // The columns without which one row class or another refuses a row.
        var columns =
            "gain lv_section skillbar_unlock initskilllist showskilllist def_avatar_arr preset_avatar1_arr "
            + "preset_avatar2_arr preset_avatar3_arr min_level max_level recv_type refresh_time refresh_cost "
            + "period_value period_time period_date";
        // One row serves all tables, since unknown columns are ignored; position needs three parts
        // for the rows that read it.
        var row = string.Concat(columns.Split(' ').Select(column => $"'{column}': '1', ")) + "'position': '0|0|0'";
        var tables = Enum.GetValues<TableData.TABLE_ENUM>();
        // Each table's only row has the table's own enum number as its key, which tells below
        // which map the table went into.
        foreach (var table in tables)
            SetTable(table, $"{{ '{(int)table}': {{ {row} }} }}");
        Start();

        // Maps are found by reflection, so a public static dictionary property of TableData that
        // no table file fills with one row fails this test.
        var maps = typeof(TableData)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .OfType<IDictionary>();
        var filed = maps.Select(map =>
            (Id: map.Keys.Cast<int>().Single(), Class: map.Values.Cast<object>().Single().GetType().Name)
        );
        // MODEL_CONFIG without its underscore must equal the row class name in capitals, so table
        // and class names have to stay in step.
        Assert.Equal(
            tables.Select(table => table.ToString().Replace("_", "")),
            filed.OrderBy(table => table.Id).Select(table => table.Class.ToUpperInvariant())
        );
    }

    /// <summary>
    /// In turn: no file, a file cut short, a list where an object is needed, a text for a number
    /// and a fraction for a whole number. In the last two the good row 1 is lost as well.
    /// </summary>
    [Theory]
    [InlineData(null, "could not be read")]
    [InlineData("{ '1': {}, '2': { ", "is not loaded")]
    [InlineData("[]", "is not loaded")]
    [InlineData("{ '1': {}, '2': { 'quality': '3' } }", "Row 2, column quality")]
    [InlineData("{ '1': {}, '2': { 'quality': 1.5 } }", "Row 2, column quality")]
    public void A_missing_or_malformed_file_costs_only_its_own_table(string? json, string error)
    {
        var game = Start(ITEM_CONFIG, json);

        game.ExpectError(error);
        game.AllowError("item_config.json.txt");
        Assert.Null(TableData.GetItemList());
        // With no table the list getter returns null, but the lookup by id throws.
        Assert.Throws<NullReferenceException>(() => TableData.GetItemConfigById(1));
        Assert.NotNull(TableData.GetErrorCodeConfigById(1));
    }

    /// <summary>
    /// The first two repeat id 1, as 01 is the same number; then come a key that is no number, a
    /// row without gain and a gain with an empty last item.
    /// </summary>
    [Theory]
    [InlineData("'01': { 'gain': '1' }")]
    [InlineData("'1': { 'gain': '1' }")]
    [InlineData("'two': { 'gain': '1' }")]
    [InlineData("'2': {}")]
    [InlineData("'2': { 'gain': '1$' }")]
    public void A_bad_row_ends_its_table_and_the_rows_before_it_stay(string badRow)
    {
        // Row 3 is sound but comes after the bad row, so it must be missing from the keys below.
        var game = Start(EQUIP_CONFIG, $"{{ '1': {{ 'gain': '3001,1$3002' }}, {badRow}, '3': {{ 'gain': '1' }} }}");

        game.ExpectError("equip_config.json.txt ends at row");
        Assert.Equal([1], TableData.GetEquipConfigDic()!.Keys);
        // Only the number before the comma is kept from each item: 3001,1 gives 3001.
        Assert.Equal([3001, 3002], Assert.Single(TableData.GetEquipConfigList()!).GainList);
    }

    [Fact]
    public void A_title_lookup_reports_an_unknown_id_but_not_an_empty_table()
    {
        SetTable(DESIGNATION_TYPE_CONFIG, "{}");
        var game = Start(DESIGNATION_CONFIG, "{ '1': {} }");

        // The first lookup is on the empty table and the second on a table with one row, so only
        // 404 is reported.
        Assert.Null(TableData.GetDesignationTypeConfigDicById(5));
        Assert.Null(TableData.GetDesignationConfigDicById(404));
        game.ExpectError("404");
    }

    [Fact]
    public void Further_requests_are_all_answered_by_one_load()
    {
        using var game = new EngineDriver(Host);
        var hook = new CountingHook();
        var answers = 0;
        // The hook has to be in place before the scene starts loading, or tables would go
        // uncounted.
        TableData.tableCheckMgr = hook;
        StartScene.Create(CoreCommonEnum.SOURCE_TYPE.RESOURCE);

        TableData.InitAllTable(() => answers++);
        // A request made during loading waits for its end; the one made after it is answered
        // inside the call, without a frame passing.
        Assert.Equal(0, answers);
        game.WaitUntil(() => answers == 1);
        TableData.InitAllTable(() => answers++);
        Assert.Equal(2, answers);

        // Gives a second load or a repeated answer time to show up in the counts; 46 means one
        // check for each table.
        game.Wait(1);
        Assert.Equal((2, 46), (answers, hook.Checked));
        Assert.NotNull(SingletonExpandManager.Instance.Root);
        Assert.Null(TableData.LoadTableTxt((int)LOCALIZATION_CONFIG));
    }

    [Fact]
    public void Tables_read_ahead_are_taken_over_by_the_start_with_their_faults()
    {
        SetTable(ITEM_CONFIG, null);
        using var game = new EngineDriver(Host);
        game.AllowError("item_config.json.txt");
        var hook = new CountingHook();
        TableData.tableCheckMgr = hook;
        TableData.Prefetch(Host.ContentFolder);
        // Reading ahead runs in the background and must be over before the next file is removed,
        // or its loss could be noticed.
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        // Read already: the start must not read the files again.
        SetTable(ERROR_CODE_CONFIG, null);

        StartScene.Create(CoreCommonEnum.SOURCE_TYPE.RESOURCE);
        game.WaitUntil(() => SingletonExpandManager.Instance.Root is not null);

        // One less than the full 46, since the missing item table is not checked.
        Assert.Equal(45, hook.Checked);
        Assert.True(TableData.HasFaults);
        Assert.Null(TableData.GetItemList());
        Assert.NotNull(TableData.GetErrorCodeConfigById(1));
    }

    [Fact]
    public void A_text_key_is_looked_up_in_the_table_that_its_prefix_names()
    {
        SetTable(ITEM_LOCALIZATION_CONFIG, "{ '1': { 'key': 'code_item_1', 'cn': '药水' } }");
        Start(
            LOCALIZATION_CONFIG,
            """
            { '9': { 'key': 'A', 'cn': '先' }, '1': { 'key': 'A', 'cn': '后' }, '2': { 'key': 'CODE_ITEM', 'cn': '物品' },
              '3': { 'key': 'CODE_TASK_1', 'cn': '任务' }, '4': { 'key': 'CODE_ITEM_1', 'cn': '错' }, '5': { 'cn': '无键' } }
            """
        );

        // In turn: of two rows with key A the first in the file wins, not the lower id; case
        // counts; code_item_ leads to the item texts; in capitals it does so too, finds nothing
        // and does not fall back on the general table; without the last underscore the general
        // table is used; CODE_TASK_ leads elsewhere as well; null gives an empty text.
        string?[] keys = ["A", "a", "code_item_1", "CODE_ITEM_1", "CODE_ITEM", "CODE_TASK_1", null];
        Assert.Equal(["先", "", "药水", "", "物品", "", ""], keys.Select(TableData.GetTableStrByLocalizationKey));
    }

    private sealed class CountingHook : TableCheckManager
    {
        public int Checked { get; private set; }

        /// <summary>
        /// Counts the call and checks nothing, so the number shows how many tables were handed
        /// over.
        /// </summary>
        public override void CheckTable(object type, object table) => Checked++;
    }
}
