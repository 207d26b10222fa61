using System.Globalization;
using static UIDefine;

namespace CView;

/// <summary>The boss of the team's point: its picture, level, ten combat values and its skills.</summary>
public sealed class MonsterInfoView : ViewBase<MonsterInfoView_Binding>
{
    private static readonly GridLayout Values = new(Lanes: 5, ItemSize: 172, PaddingBefore: 0, PaddingAfter: 0);

    private ScenePointConfig? CurPointCfg;

    public override void RegistUIEvent() =>
        AddClick(binding.CloseBtn_Image.Node, () => UIManager.Instance.CloseUI(UIInfo.MonsterInfoView));

    public override void InitData()
    {
        if (TeamManager.Instance.Team is not null)
            CurPointCfg = DungeonMapManager.Instance.GetTeamCurPoint();
        if (CurPointCfg is not { } point || TableData.GetMonsterConfigById(point.boss_id) is not { } boss)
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
        InitListView<MonsterInfoViewSkillSubView>(binding.SkillList_ListView, boss.SkillList ?? [], this, this);
    }

    /// <summary>The ten values in their order, each under its label.</summary>
    public static List<(TextEnum.E Label, int Value)> CombatValues(MonsterConfig boss) =>
        [
            (TextEnum.E.MONSTERVIEW_HP, boss.hp),
            (TextEnum.E.MONSTERVIEW_ATK, boss.atk),
            (TextEnum.E.MONSTERVIEW_DEF, boss.def),
            (TextEnum.E.MONSTERVIEW_SPEED, boss.speed),
            (TextEnum.E.MONSTERVIEW_HIT, boss.hit),
            (TextEnum.E.MONSTERVIEW_EVD, boss.evd),
            (TextEnum.E.MONSTERVIEW_CRT, boss.crt),
            (TextEnum.E.MONSTERVIEW_DAMAGEDOWN, boss.damagedown),
            (TextEnum.E.MONSTERVIEW_DR, boss.dr),
            (TextEnum.E.MONSTERVIEW_ANTICOUNTERATTACK, boss.anticounterattack),
        ];
}

/// <summary>One combat value.</summary>
public sealed class MonsterInfoViewAttributeSubView : SubViewBase<MonsterInfoViewAttributeSubView_Binding>
{
    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not (TextEnum.E label, int value))
            return;
        binding.AttrName_Text.Value = LocalizationManager.Instance.GetLocalizationStrByCode(label);
        binding.AttrValue_Text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>One skill of the boss, with what it does.</summary>
public sealed class MonsterInfoViewSkillSubView : SubViewBase<MonsterInfoViewSkillSubView_Binding>
{
    private BattleSkillConfig? skillData;

    public override void RegistUIEvent() =>
        AddClick(
            binding.SkillIcon_Image.Node,
            () => UIManager.Instance.OpenUI(UIDefine.UIInfo.PetSkillTipView, skillData)
        );

    public override void ResetData() => skillData = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not int id || TableData.GetBattleSkillConfigById(id) is not { } skill)
            return;
        skillData = skill;
        binding.SkillName_Text.Value = skill.name ?? "";
        binding.SkillDesc_Text.Value = skill.desc ?? "";
        binding.SkillLevel_Text.Value = $"Lv.{skill.level}";
        RewardIcons.Show(rootView, binding.SkillIcon_Image, MonsterIcons.SkillPathOf(skill));
    }
}
