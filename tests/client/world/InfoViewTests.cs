/*
 * Opens the info views of the dungeon map in a running game and compares what is on the screen
 * with the table rows. Most expected names and numbers are read from TableData by fixed ids, so a
 * change of values in the tables does not break the tests, while a change of ids or of the fixed
 * captions does. Each step opens or clicks, waits half a second for the view and then reads the
 * shown texts or, through ShownSprites, the icons.
 */
using TwinTales.Client.Framework.Config;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class InfoViewTests : WorldScreen
{
    [Fact]
    public void A_tapped_point_tells_what_a_fight_pays_and_which_monsters_live_there()
    {
        Game.Open(UIInfo.DungeonLevelView, 1u, 2u);
        Game.Wait(0.5);
        Game.Click("LevelRoot/3");
        Game.Wait(0.5);
        Game.Screenshot("LevelInfoTipView");

        Assert.True(Views.IsOpenUI(UIInfo.LevelInfoTipView));
        // Node 3 of area 1 belongs to row 103, so the tapped node and this id must be changed
        // together.
        var point = TableData.GetScenePointConfigById(103)!;
        var shown = EngineDriver.ShownTexts;
        Assert.Contains(point.scenePoint_name!, shown);
        Assert.Contains($"{point.exp_num}", shown);
        Assert.Contains($"{point.gold_num}", shown);
        var levels = point.MonsterShow_list!.Select(id => $"Lv.{TableData.GetMonsterConfigById(id)!.level}");
        Assert.All(levels, level => Assert.Contains(level, shown));
    }

    /// <summary>
    /// The place opens at point 4 and the bound is inclusive: progress 2 is locked, while 4 itself
    /// is open.
    /// </summary>
    [Theory]
    [InlineData(2u, "尚未开启", true)]
    [InlineData(4u, "已经开启", false)]
    public void A_special_place_opens_at_the_point_its_row_names(uint progress, string state, bool locked)
    {
        StandOn(1, progress);
        Game.Open(UIInfo.DungeonLevelView, 1u, progress);
        Game.Wait(0.5);
        Game.Click("SpecialRoot/1");
        Game.Wait(0.5);
        Game.Screenshot($"ProgressShowView{progress}");

        var shown = EngineDriver.ShownTexts;
        Assert.Contains(state, shown);
        Assert.Equal(locked, shown.Contains("通过第 4 关后开启"));
        // The button to go there is present exactly when the place is open.
        Assert.Equal(!locked, EngineDriver.TryFind("GoBtn") is not null);
    }

    [Fact]
    public void The_boss_shows_its_ten_values_in_order_and_its_skills()
    {
        Game.Open(UIInfo.MonsterInfoView);
        Game.Wait(0.5);
        Game.Screenshot("MonsterInfoView");

        // The view was opened without arguments, and the boss expected then is that of point 102.
        var boss = TableData.GetMonsterConfigById(TableData.GetScenePointConfigById(102)!.boss_id)!;
        Assert.Contains(boss.name!, EngineDriver.ShownTexts);
        var values = MonsterInfoView.CombatValues(boss);
        Assert.Equal(10, values.Count);
        // Key and column do not share a name here, so the pairing is pinned by position: index 7
        // takes damagedown and index 9 takes anticounterattack.
        Assert.Equal((BattleStructManager.PROPERTY_TYPE.property_anticrt, boss.damagedown), values[7]);
        Assert.Equal((BattleStructManager.PROPERTY_TYPE.property_antidr, boss.anticounterattack), values[9]);
        Assert.Contains("减伤", EngineDriver.ShownTexts);
        // Only the ten keys have a label.
        Assert.Equal("减伤", MonsterInfoView.GetAttrNameString(BattleStructManager.PROPERTY_TYPE.property_anticrt));
        Assert.Equal("", MonsterInfoView.GetAttrNameString(BattleStructManager.PROPERTY_TYPE.property_maxhp));
        var skills = boss.SkillList!.Select(id => TableData.GetBattleSkillConfigById(id)!).ToList();
        Assert.All(skills, skill => Assert.Contains(skill.name!, EngineDriver.ShownTexts));
        var icons = skills.Select(skill => skill.icon).Order().ToList();
        // Both sides are sorted, as the order of the nodes is not under test. Duplicates stay in,
        // so two skills with one icon need two nodes.
        Assert.Equal(icons, ShownSprites("SkillIcon").Order());

        Game.Click("SkillIcon");
        Game.Wait(0.5);
        Game.Screenshot("PetSkillTipView");
        Assert.True(Views.IsOpenUI(UIInfo.PetSkillTipView));
        // Several skill icons may share the clicked name, so the tip may belong to any of the
        // boss's skills.
        Assert.Contains(Game.Find("SkillIconBg/SkillIcon").Get<Image>()?.Sprite?.Name, icons);
        Assert.Contains(skills.Select(skill => skill.desc!), EngineDriver.ShownTexts.Contains);
    }

    [Theory]
    [InlineData(UIInfo.MonsterInfoView)]
    [InlineData(UIInfo.ProgressShowView)]
    [InlineData(UIInfo.WorldMapView)]
    [InlineData(UIInfo.DungeonLevelView)]
    public void An_info_view_opened_and_closed_again_and_again_leaves_nothing_behind(UIInfo id) =>
        LeavesNoMoreThanOnce(() =>
        {
            Game.Open(id, 1u, 2u);
            Game.Wait(0.5);
            Assert.True(Views.IsOpenUI(id));
            Views.CloseUI(id);
            Game.Wait(4);
        });

    /// <summary>
    /// A node without an image or sprite gives null and is not dropped, so an empty icon makes the
    /// comparison fail.
    /// </summary>
    private static IEnumerable<string?> ShownSprites(string name) =>
        Scenes
            .Nodes.Where(node => node.ActiveInScene && node.Name == name)
            .Select(node => node.Get<Image>()?.Sprite?.Name);
}
