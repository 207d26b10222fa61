/*
 * Checks how row classes turn raw text columns into derived fields, and what each does with text
 * that does not fit. Some tests fill a row by hand and call its Init method; the others write
 * small tables with SetTable, call Start and read the rows back through TableData, so that loading
 * does the deriving. Files must be set before Start, which reads them. The rules differ from
 * column to column, so a change to shared parsing can break one list while it suits another.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Tests;

public class RowTests : TableFixture
{
    /// <summary>
    /// xUnit builds the class anew for each test, so these texts are in place before any Start. The
    /// part of KING after the bar is a colour, which the NPC test sees turned into a tag.
    /// </summary>
    public RowTests() =>
        SetTable(
            LOCALIZATION_CONFIG,
            "{ '1': { 'key': 'CAT', 'cn': '小猫' }, '2': { 'key': 'KING', 'cn': '国王|ffe554' } }"
        );

    [Fact]
    public void A_derived_field_replaces_its_column_unless_the_file_supplies_it()
    {
        const string columns = "'name_localization_key': 'CAT', 'initskilllist': '101$ 102'";
        // Row 1 leaves the derived fields out; row 2 supplies both, the name as an empty text.
        Start(PARTNER_CONFIG, $"{{ '1': {{ {columns} }}, '2': {{ {columns}, 'name': '', 'SkillList': [7] }} }}");

        var (derived, supplied) = (TableData.GetPartnerConfigById(1)!, TableData.GetPartnerConfigById(2)!);
        // Once a field is derived, its source column is cleared to null.
        Assert.Equal(("小猫", null, null), (derived.name, derived.name_localization_key, derived.initskilllist));
        Assert.Equal([101, 102], derived.SkillList);
        // An empty name still counts as supplied, so CAT is not looked up, and the source columns
        // keep their text.
        Assert.Equal(("", "CAT", "101$ 102"), (supplied.name, supplied.name_localization_key, supplied.initskilllist));
        Assert.Equal([7], supplied.SkillList);
    }

    [Fact]
    public void Each_list_treats_a_bad_item_in_its_own_way()
    {
        var chat = new ChatConfig { recv_type = "1$x$3$" };
        var shop = new ShopConfig
        {
            refresh_time = "5:00$",
            refresh_cost = "10$$30",
            period_value = "-1$4",
            period_time = "8|12$20",
        };

        chat.InitChatConfig();
        shop.InitShopConfig();

        // The x and the empty end are dropped, so later items move up.
        Assert.Equal([1, 3], chat.RecvTypeList);
        // Texts are kept as they are, so the closing $ adds an empty one.
        Assert.Equal(["5:00", ""], shop.RefreshTimeList);
        // The gap becomes 0 instead of vanishing, which keeps 30 in third place.
        Assert.Equal([10, 0, 30], shop.RefreshCostList);
        // The list is unsigned: -1 does not fit and becomes 0.
        Assert.Equal([0u, 4u], shop.PeriodValueList);
        // A period needs both bounds, so the lone 20 is skipped.
        Assert.Equal([new(8, 12)], shop.PeriodTimeList);
    }

    /// <summary>
    /// Of three parts the first two count; a single part leaves both levels at 0, not just the
    /// upper one. The source text stays in either case.
    /// </summary>
    [Theory]
    [InlineData("10$20$30", 10, 20)]
    [InlineData("10", 0, 0)]
    public void A_reward_needs_both_ends_of_its_level_range(string section, int min, int max)
    {
        var reward = new RewardConfig { lv_section = section };
        reward.InitRewardConfig();
        Assert.Equal((min, max, section), (reward.minLv, reward.maxLv, reward.lv_section));
    }

    [Fact]
    public void A_skill_show_parses_its_tracks_and_times()
    {
        // A comma parts the tracks, a bar the points and $ the coordinates. The second track, 7$8,
        // lacks a third coordinate and becomes one zero point.
        var show = new BattleSkillShowConfig
        {
            ack_effect_track = "1$2$3|4$5$6.5,7$8",
            ack_effect2_track = "0",
            cast_point_arr = "0.2$0.5",
            hit_point_arr = "-1",
        };

        show.InitBattleSkillShowConfig();

        Assert.Equal(
            [
                [new(1, 2, 3), new(4, 5, 6.5f)],
                [Vector3.Zero],
            ],
            show.ackEffectTrack!
        );
        Assert.Empty(show.ackEffect2Track!);
        Assert.Equal([0.2f, 0.5f], show.castPointArr);
        // A lone -1 means no hit times at all and gives null, not a list that holds -1.
        Assert.Null(show.hitPointArr);
        // Unlike the lenient lists above, a time that cannot be read throws.
        Assert.Throws<FormatException>(new BattleSkillShowConfig { hit_point_arr = "0,5" }.InitBattleSkillShowConfig);
    }

    [Fact]
    public void Monsters_and_map_rows_report_a_bad_id_and_are_still_filed()
    {
        SetTable(MONSTER_CONFIG, "{ '1': { 'skill_arr': '11|x' }, '2': { 'skill_arr': '' } }");
        SetTable(SCENE_POINT_CONFIG, "{ '1': { 'monster_show': 'x' }, '2': { 'monster_show': '4|5' } }");
        var game = Start(SCENE_AREA_CONFIG, "{ '1': { 'special_material_show': '3|x', 'special_pet_show': '1' } }");

        // One error for each x, in three different tables; the empty skill_arr of monster 2 is no
        // error.
        Assert.Equal(3, game.ExpectError("Config  Error:"));
        Assert.Equal(
            [
                [11],
                [],
            ],
            TableData.GetMonsterConfigList()!.Select(monster => monster.SkillList)
        );
        Assert.Equal([4, 5], TableData.GetScenePointConfigById(2)!.MonsterShow_list);
        var area = TableData.GetSceneAreaConfigById(1)!;
        Assert.Equal([3], area.mat_list);
        // The bad material id leaves the raw column in place and pet_list null, although
        // special_pet_show holds a valid 1.
        Assert.Equal(("3|x", null), (area.special_material_show, area.pet_list));
    }

    [Fact]
    public void An_npc_gets_coloured_names_and_survives_a_bad_position()
    {
        var game = Start(
            NPC_CONFIG,
            """
            { '1': { 'id': 1, 'position': '1.5|0' },
              '2': { 'position': '1.5|0|2', 'npc_name_localization_key': 'CAT', 'npc_title_localization_key': 'KING' } }
            """
        );

        // Row 1 has two coordinates where three are read. The failure is logged along with the
        // row's data, and loading goes on to row 2.
        game.ExpectError("IndexOutOfRange");
        game.ExpectError("转换错误，数据 position：1.5|0 id:1");
        var npc = TableData.GetNpcConfigById(2)!;
        Assert.Equal(
            ("小猫", "<color=#ffe554>国王</color> ", new Vector3(1.5f, 0, 2)),
            (npc.npc_name, npc.npc_title, npc.NpcPos)
        );
        // A missing column does not give the same result everywhere: here one empty text, for
        // InteractionList an empty list.
        Assert.Equal([""], npc.BubbleList);
        Assert.Empty(npc.InteractionList!);
    }

    /// <summary>
    /// Type 1 splits the period at $, type 2 keeps it as one text, and type 3 gives no dates.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "3", "4" })]
    [InlineData(2, new[] { "3$4" })]
    [InlineData(3, new string[0])]
    public void A_title_always_derives_its_name_and_reads_its_period_by_type(int type, string[] dates)
    {
        // The supplied Name must lose to the text of CAT, the reverse of the rule for partners.
        const string columns = "'Name': '旧', 'name_localization_key': 'CAT', 'period_data': '3$4', 'property': '1|50'";
        Start(DESIGNATION_CONFIG, $"{{ '1': {{ {columns}, 'period_type': {type} }} }}");

        var title = TableData.GetDesignationConfigDicById(1)!;
        Assert.Equal("小猫", title.Name);
        Assert.Equal(dates, title.PeriodDateList!);
        Assert.Equal([new(1, 50)], title.PropertyList);
    }

    [Fact]
    public void Dungeon_lists_skip_what_does_not_fit()
    {
        var dungeon = new DungeonConfig
        {
            ticket_type = "1$x$3$4",
            ticket_cost = "10$20$30",
            member_limit = "1|5$2|6|9",
            period_time = "1|5$2|6|9$7",
            pre_value_hero = "1|x|2$x",
        };
        var scene = new DungeonSceneNPCConfig { invisible_monster_probability = "x$40" };

        dungeon.InitDungeonConfig();
        scene.InitDungeonSceneNPCConfig();

        // Types and costs pair up by position: x takes the cost 20 out with it, and 4 has no cost
        // left to pair with.
        Assert.Equal([(1, 10), (3, 30)], dungeon.DungeonTicketList);
        // A member limit must have exactly two parts, so 2|6|9 is skipped, whereas a period takes
        // its first two and skips only the lone 7.
        Assert.Equal([new(1, 5)], dungeon.MemberNumLimitList);
        Assert.Equal([new(1, 5), new(2, 6)], dungeon.PeriodTimeList);
        // Bad numbers are dropped inside a group, but the group stays, so the second one is empty
        // and later groups would keep their index.
        Assert.Equal(
            [
                [1, 2],
                [],
            ],
            dungeon.HeroPreValueList
        );
        Assert.Empty(dungeon.NormaPreValueList!);
        // Here a bad first number counts as 0 and the second is still read.
        Assert.Equal(new(0, 40), scene.InvisibleMonsterRandom);
    }
}
