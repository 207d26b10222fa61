/*
 * Shows one SceneSpecialConfig row, comparing the progress that its place asks for with the team's
 * own. ReadParameters chooses the row, and InitData derives the title, the lock state, the hint
 * and the go button from it.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>A special place of an area: what it is and whether the team has opened it yet.</summary>
public sealed class ProgressShowView : ViewBase<ProgressShowView_Binding>
{
    private SceneSpecialConfig? specialCfg;

    /// <summary>
    /// When the parameters do not convert, row 1 of the table stands in, so the view can still have
    /// something to show.
    /// </summary>
    protected override void ReadParameters(object?[] param) =>
        specialCfg = TrtConventArguments(param, out SceneSpecialConfig row, out object? _)
            ? row
            : TableData.GetSceneSpecialConfigById(1);

    public override void RegistUIEvent()
    {
        AddClick(binding.ShowBg_Image.Node, () => UIManager.Instance.CloseUI(UIInfo.ProgressShowView));
        AddClick(binding.GoBtn_Image.Node, () => OutLogManager.Log("点击了前往按钮"));
    }

    public override void InitData()
    {
        // The lock state needs the team's progress, so without a team nothing is filled in.
        if (specialCfg is not { } row || TeamManager.Instance.Team?.BaseInfo is not { } team)
            return;
        // A type outside 1 to 4 gives a null key, which Text turns into an empty title.
        binding.TitleText_Text.Value = Text(
            row.type switch
            {
                1 => TextEnum.E.PROGRESS_MODEL,
                2 => TextEnum.E.PROGRESS_DUNGEON,
                3 => TextEnum.E.PROGRESS_GAMEPLAY,
                4 => TextEnum.E.PROGRESS_FUNCTION,
                _ => null,
            }
        );
        // Reaching the number is enough: with unlock at 12, a team at 11 finds the place locked
        // and a team at 12 finds it open. The hint and the go button are opposites, so exactly one
        // of them is active.
        var locked = team.Progress < row.unlock;
        binding.lockStateText_Text.Value = Text(locked ? TextEnum.E.PROGRESS_LOCKED : TextEnum.E.PROGRESS_UNLOCK);
        binding.UnlockTips_Text.Node.Active = locked;
        // The point that opens it is the row's own, not where the team stands.
        binding.UnlockTips_Text.Value = Text(TextEnum.E.PROGRESS_PASS_TO_UNLOCK)
            .Replace("{0}", row.unlock.ToString(System.Globalization.CultureInfo.InvariantCulture));
        binding.GoBtn_Image.Node.Active = !locked;
        if (row.icon is { Length: > 0 } icon)
            RewardIcons.Show(this, binding.Icon_Image, SourceEnum.GetString(SourceEnum.E.BAG_ITEM_ROOT) + icon);
    }

    public override void ResetData() => specialCfg = null;

    private static string Text(TextEnum.E? key) =>
        key is { } found ? LocalizationManager.Instance.GetLocalizationStrByCode(found) : "";
}
