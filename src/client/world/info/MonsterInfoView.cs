/*
 * Finds the boss of the team's current point and lays out its figures and skills. InitData settles
 * the point, InitDetialView looks up the boss and fills two lists, and the sub views at the end
 * draw one entry each. Combat values travel as key and number pairs, and the attribute row turns
 * the key into a label through GetAttrNameString. Skills travel as ids; the skill row looks each
 * one up and passes the row it finds to PetSkillTipView when its icon is tapped.
 */
using System.Globalization;
using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI.Manager;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The boss of the team's point: its picture, level, ten combat values and its skills.</summary>
public sealed class MonsterInfoView : ViewBase<MonsterInfoView_Binding>
{
    /// <summary>
    /// Ten values over five lanes come to two in each lane.
    /// </summary>
    private static readonly GridLayout Values = new(Lanes: 5, ItemSize: 172, PaddingBefore: 0, PaddingAfter: 0);

    private Structs.TeamInfo? teamInfo;
    /// <summary>
    /// Outlives a single InitData call, which is what lets the view fall back on the earlier point.
    /// </summary>
    private ScenePointConfig? CurPointCfg;

    public override void RegistUIEvent() =>
        AddClick(binding.CloseBtn_Image.Node, () => UIManager.Instance.CloseUI(UIInfo.MonsterInfoView));

    public override void InitData()
    {
        // Without a team the view keeps the point it showed last.
        teamInfo = TeamManager.Instance.Team;
        // The point is asked for only when there is a team. With a team the answer replaces the
        // old point even if it is null, and then nothing is drawn.
        if (teamInfo is not null)
            CurPointCfg = DungeonMapManager.Instance.GetTeamCurPoint();
        InitDetialView(CurPointCfg);
    }

    private void InitDetialView(ScenePointConfig? point)
    {
        // A point whose boss_id has no monster row ends here, before any widget is touched.
        if (point is null || TableData.GetMonsterConfigById(point.boss_id) is not { } boss)
            return;
        binding.MonsterName_Text.Value = boss.name ?? "";
        binding.MonsterLevel_Text.Value = string.Format(CultureInfo.InvariantCulture, "LV.{0}", boss.level);
        RewardIcons.Show(this, binding.Portrait_Image, MonsterIcons.PathOf(boss));
        InitListView<MonsterInfoViewAttributeSubView>(
            binding.AttrList_StaggeredGridView,
            CombatValues(boss),
            Values,
            this,
            this
        );
        // The list holds skill ids, not rows; a boss without a list gets an empty one.
        InitListView<MonsterInfoViewSkillSubView>(binding.SkillList_ListView, boss.SkillList ?? [], this, this);
    }

    /// <summary>
    /// Searched by key, so the order here does not decide the order on screen; CombatValues does
    /// that. The two tables must agree on what a key carries: property_anticrt is labelled as
    /// damage down here and holds boss.damagedown there, and property_antidr pairs with
    /// anticounterattack in the same way. A key added only to CombatValues would show its number
    /// under an empty label.
    /// </summary>
    private static readonly (PROPERTY_TYPE Key, TextEnum.E Label)[] Labels =
    [
        (PROPERTY_TYPE.property_hp, TextEnum.E.MONSTERVIEW_HP),
        (PROPERTY_TYPE.property_atk, TextEnum.E.MONSTERVIEW_ATK),
        (PROPERTY_TYPE.property_def, TextEnum.E.MONSTERVIEW_DEF),
        (PROPERTY_TYPE.property_speed, TextEnum.E.MONSTERVIEW_SPEED),
        (PROPERTY_TYPE.property_hit, TextEnum.E.MONSTERVIEW_HIT),
        (PROPERTY_TYPE.property_evd, TextEnum.E.MONSTERVIEW_EVD),
        (PROPERTY_TYPE.property_crt, TextEnum.E.MONSTERVIEW_CRT),
        (PROPERTY_TYPE.property_anticrt, TextEnum.E.MONSTERVIEW_DAMAGEDOWN),
        (PROPERTY_TYPE.property_dr, TextEnum.E.MONSTERVIEW_DR),
        (PROPERTY_TYPE.property_antidr, TextEnum.E.MONSTERVIEW_ANTICOUNTERATTACK),
    ];

    /// <summary>The ten values in their order, each under its attribute key.</summary>
    public static List<(PROPERTY_TYPE Key, int Value)> CombatValues(MonsterConfig boss) =>
        [
            (PROPERTY_TYPE.property_hp, boss.hp),
            (PROPERTY_TYPE.property_atk, boss.atk),
            (PROPERTY_TYPE.property_def, boss.def),
            (PROPERTY_TYPE.property_speed, boss.speed),
            (PROPERTY_TYPE.property_hit, boss.hit),
            (PROPERTY_TYPE.property_evd, boss.evd),
            (PROPERTY_TYPE.property_crt, boss.crt),
            (PROPERTY_TYPE.property_anticrt, boss.damagedown),
            (PROPERTY_TYPE.property_dr, boss.dr),
            (PROPERTY_TYPE.property_antidr, boss.anticounterattack),
        ];

    /// <summary>The label of one of the ten keys; any other key has none.</summary>
    public static string GetAttrNameString(PROPERTY_TYPE key) =>
        Array.FindIndex(Labels, pair => pair.Key == key) is var at and >= 0
            ? LocalizationManager.Instance.GetLocalizationStrByCode(Labels[at].Label)
            : "";
}

/// <summary>One combat value.</summary>
public sealed class MonsterInfoViewAttributeSubView : SubViewBase<MonsterInfoViewAttributeSubView_Binding>
{
    public override void UpdateData(int index, object? data, object? param)
    {
        // The first part must be a PROPERTY_TYPE; a plain int in its place does not match, and the
        // row is left alone.
        if (data is not (PROPERTY_TYPE key, int value))
            return;
        binding.AttrName_Text.Value = MonsterInfoView.GetAttrNameString(key);
        binding.AttrValue_Text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>One skill of the boss, with what it does.</summary>
public sealed class MonsterInfoViewSkillSubView : SubViewBase<MonsterInfoViewSkillSubView_Binding>
{
    /// <summary>
    /// The skill drawn last. The click handler reads this field when the icon is tapped, not when
    /// the handler is added, so it opens the skill that the row shows by then.
    /// </summary>
    private BattleSkillConfig? skillData;

    public override void RegistUIEvent() =>
        AddClick(
            binding.SkillIcon_Image.Node,
            () => UIManager.Instance.OpenUI(UIDefine.UIInfo.PetSkillTipView, skillData)
        );

    public override void ResetData() => skillData = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        // The entry must be an int that finds a skill row; otherwise both the widgets and
        // skillData stay as they were.
        if (data is not int id || TableData.GetBattleSkillConfigById(id) is not { } skill)
            return;
        skillData = skill;
        binding.SkillName_Text.Value = skill.name ?? "";
        binding.SkillDesc_Text.Value = skill.desc ?? "";
        binding.SkillLevel_Text.Value = $"Lv.{skill.level}";
        RewardIcons.Show(rootView, binding.SkillIcon_Image, MonsterIcons.SkillPathOf(skill));
    }
}
