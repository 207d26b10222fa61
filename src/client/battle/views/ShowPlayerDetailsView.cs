/*
 * Fills a panel about one battle unit from its live attributes and from the config tables. The
 * parameters kept by ReadParameters must be there before InitData, which empties the lists, closes
 * the buff tip and passes them to SetInfo. SetInfo takes the unit and calls RefreshUI, which
 * rebuilds the skill and buff lists, binds them to their list views and sizes the panel through
 * SetPos. Picking a buff goes through SelectBuff, which fills the tip and loads its icon.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>The figure that was tapped: its name, health and energy, its skills and its buffs, with a tip for a buff.</summary>
public sealed partial class ShowPlayerDetailsView : ViewBase<ShowPlayerDetailsView_Binding>
{
    private const int minHeight = 200;
    private const int skillHeight = 110;
    private const int buffHeight = 55;
    private const int scrollMaxCount = 3;
    private const int buffListUpPos = -170;
    private const int buffListDownPos = -280;

    public const string formatColorStart = "<color=#ffffff>";
    public const string formatColorEnd = "</color>";

    private ShowPlayerDetailsViewSkillSubView? mQianNengSkill;
    private BattlePlayer? mBPlayerManager;
    private List<BattleBuffData> mListBuff = [];
    private List<BattleBuffData> mListDeBuff = [];
    private List<BattleSkillConfig> mListSkill = [];
    private BattleBuffData? mCurSelectBuff;
    private object?[] parameters = [];

    /// <summary>
    /// Joins the folder and the icon name with nothing between them, whereas SkillIconPath puts a
    /// slash there. A null icon gives the folder alone.
    /// </summary>
    public static string BuffIconPath(string? icon) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}{1}",
            SourceEnum.GetString(SourceEnum.E.BUFF_UI),
            icon
        );

    public static string SkillIconPath(string? icon) => SourceEnum.GetString(SourceEnum.E.PET_SKILL) + "/" + icon;

    public IReadOnlyList<BattleBuffData> Buffs => mListBuff;

    public IReadOnlyList<BattleBuffData> DeBuffs => mListDeBuff;

    public IReadOnlyList<BattleSkillConfig> Skills => mListSkill;

    protected override void ReadParameters(object?[] param) => parameters = param;

    public override void RegistUIEvent() => AddClick(binding.Copy_Image.Node, OnLickCopy);

    public override void InitData()
    {
        (mListSkill, mListDeBuff, mListBuff) = ([], [], []);
        SelectBuff(null);
        SetInfo(parameters);
    }

    public override void ResetData()
    {
        mQianNengSkill?.RecoverSubView();
        mQianNengSkill = null;
    }

    public void SetInfo(object?[] param)
    {
        // The unit must come first and not be null; later entries are ignored. With anything else
        // the view keeps the unit it had and does not refresh.
        if (param is not [BattlePlayer unit, ..])
            return;
        mBPlayerManager = unit;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (mBPlayerManager?.PlayerBaseData is not { } d)
            return;
        var (h, m) = (d.Attr(HpKey), d.Attr(MaxHpKey));
        binding.Name_Text.Value = FighterName.Shown(d.userName);
        binding.PartnerRadText_Text.Value = $"{h}/{m}";
        // A maximum of zero is logged and shown as an empty bar, since the float division would
        // otherwise give NaN or infinity.
        if (m == 0)
            OutLogManager.LogError("获取到的maxhp为0！！检查人物属性！");
        binding.PartnerRad_Slider.Value = m == 0 ? 0 : (float)h / m;
        var (e, n) = (d.Attr(EnergyKey), d.Attr(MaxEnergyKey));
        binding.PartnerBlueText_Text.Value = $"{e}/{n}";
        binding.PartnerBlue_Slider.Value = n == 0 ? 0 : (float)e / n;
        // Skills whose id has no config row drop out here. A unit without a skill collection
        // leaves the list as it was.
        if (d.skillDic is { } skills)
            mListSkill =
            [
                .. skills
                    .Select(skill => TableData.GetBattleSkillConfigById(skill.skillId))
                    .OfType<BattleSkillConfig>(),
            ];
        // New lists are made instead of clearing the old ones, so a list already handed out
        // through Buffs or DeBuffs does not change under its reader.
        if (mBPlayerManager.IBPlayerBuffShowControl?.AllBuffList is { } held)
        {
            (mListBuff, mListDeBuff) = ([], []);
            foreach (var buff in held)
            {
                // A buff without a config row cannot be sorted as help or harm, so it is in
                // neither list and does not count towards the panel's height.
                if (TableData.GetBuffConfigById(buff.buffId) is not { } row)
                    continue;
                (Helps(row) ? mListBuff : mListDeBuff).Add(buff);
            }
        }
        // Without a main player this is false, and the unit is shown as one of the other side: its
        // bars are still filled, but its numbers and skills are hidden.
        var same = BattlePlayerManager.Instance.BattleMainPlayer?.PlayerIsSameSideBySelf(mBPlayerManager) == true;
        foreach (
            var node in (SceneNode[])
                [
                    binding.Potential_SceneNode,
                    binding.Skillbg_SceneNode,
                    binding.PartnerRadText_Text.Node,
                    binding.PartnerBlueText_Text.Node,
                ]
        )
            node.Active = same;
        binding.IncereaseNoneText_Text.Node.Active = mListBuff.Count == 0;
        binding.ReduceNoneText_Text.Node.Active = mListDeBuff.Count == 0;
        InitListView<ShowPlayerDetailsViewSkillSubView>(binding.SkillLoopList_ListView, mListSkill, this, this);
        InitListView<ShowPlayerDetailsViewBuffSubView>(binding.IncereaseLIst_ListView, mListBuff, this, this);
        InitListView<ShowPlayerDetailsViewBuffSubView>(binding.ReduceList_ListView, mListDeBuff, this, this);
        // Both buff lists stand at the same height, so the longer one decides how tall the panel
        // is.
        SetPos(same, Math.Max(mListBuff.Count, mListDeBuff.Count));
    }

    // Category 1 helps its holder; every other category harms.
    private static bool Helps(BuffConfig row) => row.buff_category == (int)CommonEnum.BUFF_CATEGORY.GAIN;

    /// <summary>
    /// The height makes room for one to three buff rows, even when there are none. Five buffs on
    /// the player's own side give 200 + 110 + 3 * 55 = 475; none on the other side give 200 + 55 =
    /// 255.
    /// </summary>
    public void SetPos(bool same, int count)
    {
        var bg = binding.Bg_LayoutRect;
        bg.SizeDelta = bg.SizeDelta with
        {
            Y = minHeight + (same ? skillHeight : 0) + Math.Clamp(count, 1, scrollMaxCount) * buffHeight,
        };
        var y = same ? buffListDownPos : buffListUpPos;
        foreach (var list in (LayoutRect[])[binding.Incerease_LayoutRect, binding.Reduce_LayoutRect])
            list.AnchoredPosition = list.AnchoredPosition with { Y = y };
    }

    /// <summary>
    /// Null closes the tip, which is how InitData starts the view without a selection.
    /// </summary>
    public void SelectBuff(BattleBuffData? buff)
    {
        mCurSelectBuff = buff;
        binding.BuffShowTips_SceneNode.Active = buff is not null;
        if (buff is null)
            return;
        if (TableData.GetBuffConfigById(buff.buffId) is not { } row)
        {
            OutLogManager.LogError("BuffConfig is NULL,ID:" + buff.buffId);
            return;
        }
        string description;
        try
        {
            // The description holds {0} and {1} around what is to stand out: "{0}5{1}" becomes
            // "<color=#ffffff>5</color>". A stray brace in the table's text makes Format throw;
            // the text is then logged and the exception goes on to the caller.
            description = string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                row.desc ?? "",
                formatColorStart,
                formatColorEnd
            );
        }
        catch (FormatException)
        {
            OutLogManager.LogError("拼接错误，描述为：" + row.desc);
            throw;
        }
        binding.BuffName_Text.Value = row.name ?? "";
        binding.BuffDes_Text.Value = description;
        UILoadSource<ResSpriteExpand>(
            BuffIconPath(row.icon),
            LoadType.SPRITE,
            (handle, _) => Show(handle, binding.BuffIcon_Image)
        );
    }

    public void OnClickSelectBuff(BattleBuffData? buff) => SelectBuff(buff);

    /// <summary>Puts a loaded sprite on an image of the view.</summary>
    internal void Show(ResSpriteExpand handle, Image image)
    {
        // A load that brought no sprite is logged, and the image stays as it was.
        if (handle.sprite is null)
        {
            OutLogManager.LogError("加载图片为空！检查路径！！");
            return;
        }
        handle.SetRes(this, image);
    }

    private void OnLickCopy() =>
        PopUpManager.Instance.ShowMessage(
            LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.COPY_SCUEESS)
        );
}
