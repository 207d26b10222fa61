/*
 * Fills the two kinds of cell in the figure details window, one for a skill and one for a buff.
 * UpdateData casts the record it is given and hands it to SetInfo, which keeps it and draws it.
 * Both cells load icons through the owning ShowPlayerDetailsView, got by casting rootView, so they
 * work only under that view. A tapped buff cell passes its kept record to parentView.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>One skill of the figure, as its icon.</summary>
public sealed class ShowPlayerDetailsViewSkillSubView
    : SubViewBase<ShowPlayerDetailsViewSkillSubView_Binding, ShowPlayerDetailsView>
{
    public BattleSkillConfig? mBattleSkillConfig { get; private set; }

    public override void UpdateData(int index, object? data, object? param) => SetInfo(data as BattleSkillConfig);

    public void SetInfo(BattleSkillConfig? skill)
    {
        // Null, which is also what the cast in UpdateData makes of data of another type, leaves
        // the former skill and its icon in place.
        if (skill is null)
            return;
        mBattleSkillConfig = skill;
        var view = (ShowPlayerDetailsView)rootView;
        view.UILoadSource<ResSpriteExpand>(
            ShowPlayerDetailsView.SkillIconPath(skill.icon),
            LoadType.SPRITE,
            (handle, _) => view.Show(handle, binding.Icon_Image)
        );
    }
}

/// <summary>One buff of the figure: its icon, name, stacks and rounds left; a tap shows its tip.</summary>
public sealed class ShowPlayerDetailsViewBuffSubView
    : SubViewBase<ShowPlayerDetailsViewBuffSubView_Binding, ShowPlayerDetailsView>
{
    private const string Highlight = "<color=#ffe554>";

    public BattleBuffData? mBattleBuffData { get; private set; }

    public override void RegistUIEvent() => AddClick(binding.ShowPartnerDetailsViewBuffSubView_SceneNode, OnClickUI);

    /// <summary>
    /// A tap between this and the next SetInfo passes null to SelectBuff.
    /// </summary>
    public override void ResetData() => mBattleBuffData = null;

    public override void UpdateData(int index, object? data, object? param) => SetInfo(data as BattleBuffData);

    public void SetInfo(BattleBuffData? buff)
    {
        if (buff is null)
            return;
        mBattleBuffData = buff;
        RefreshUI();
    }

    private void RefreshUI()
    {
        if (mBattleBuffData is not { } buff)
        {
            OutLogManager.LogError(" (mBattleBuffData == null)");
            return;
        }
        // An unknown id gives null, hence an empty name and a null icon below; a buff table
        // without rows makes the lookup throw instead.
        var row = TableData.GetBuffConfigById(buff.buffId);
        var texts = LocalizationManager.Instance;
        binding.Name_Text.Value = row?.name ?? "";
        // Zero stacks hide the label, though its text is still written.
        binding.ResidueStockLayer_Text.Node.Active = buff.layerNumber != 0;
        binding.ResidueStockLayer_Text.Value = Format(
            texts.GetLocalizationStrByCode(TextEnum.E.BATTLE_UI_LAYER_TEXT),
            buff.layerNumber
        );
        binding.ResidueStockCount_Text.Value = Format(
            texts.GetLocalizationStrByCode(TextEnum.E.BATTLE_UI_COUNT_TEXT),
            buff.remainRound
        );
        var view = (ShowPlayerDetailsView)rootView;
        view.UILoadSource<ResSpriteExpand>(
            ShowPlayerDetailsView.BuffIconPath(row?.icon),
            LoadType.SPRITE,
            (handle, _) => view.Show(handle, binding.Skill_Image)
        );
    }

    /// <summary>
    /// Only the number is coloured: with the text "{0} left" and the value 3, the tags enclose the
    /// 3 alone.
    /// </summary>
    private static string Format(string text, int value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Highlight + value + "</color>");

    private void OnClickUI() => parentView.SelectBuff(mBattleBuffData);
}
