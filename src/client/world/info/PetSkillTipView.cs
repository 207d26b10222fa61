/*
 * Takes a skill row from the opening parameters, as MonsterInfoViewSkillSubView passes it, and
 * InitData copies it to the widgets. ResetData drops the row again.
 */
using TwinTales.Tables.Rows;

namespace CView;

/// <summary>One skill of a monster: its name, level and what it does. The mask closes it.</summary>
public sealed class PetSkillTipView : ViewBase<PetSkillTipView_Binding>
{
    private BattleSkillConfig? skillCfg;

    protected override void ReadParameters(object?[] param)
    {
        if (TrtConventArguments(param, out BattleSkillConfig skill))
            skillCfg = skill;
    }

    public override void InitData()
    {
        // Without a skill no widget is touched, so the type label is not hidden either.
        if (skillCfg is not { } skill)
            return;
        binding.SkillName_Text.Value = skill.name ?? "";
        binding.SkillLevel_Text.Value = $"Lv.{skill.level}";
        binding.SkillTypeText_Text.Node.Active = false;
        binding.SkillDes_Text.Value = skill.desc ?? "";
        RewardIcons.Show(this, binding.SkillIcon_Image, MonsterIcons.SkillPathOf(skill));
    }

    public override void ResetData() => skillCfg = null;
}
