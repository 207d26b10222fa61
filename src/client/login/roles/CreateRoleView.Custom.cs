/*
 * Runs the part of role creation where the player picks a look, types or draws a name, and submits
 * both. A tab click goes through SetStateCustomPanel, which records the tab and fills the grid
 * with the positions that Offered lets through. Picking one calls SelectOnByType, which stores the
 * position in the tab's index field and redraws. Those four fields and chosenClass are the shared
 * state: Choice bundles the fields for the look checks, and OnEnterGameBtClick sends them with the
 * name through LoginManager.
 */
using System.Text;
using Structs;
using TwinTales.Client.Framework.Config;
using TwinTales.Client.Login.Title;
using TwinTales.Tables.Rows;
using static Common.CommonEnum;

namespace CView;

// The look's four options, the name and the creation.
public sealed partial class CreateRoleView
{
    // A name is at most 21 bytes of UTF-8: seven Chinese characters.
    private const int NameBytes = 22;
    /// <summary>
    /// Sent as BodyUp with each new role; none of the four tabs changes it.
    /// </summary>
    private const uint DefaultBody = 1001;
    private static readonly System.Buffers.SearchValues<char> RefusedSymbols = System.Buffers.SearchValues.Create(
        "`!@#$%"
    );

    private static readonly GridLayout OptionLayout = new(Lanes: 6, ItemSize: 120, PaddingBefore: 0, PaddingAfter: 0);

    /// <summary>
    /// Set by SetStateCustomPanel; OptionName and SelectOnByType read it to know which tab a bare
    /// position belongs to.
    /// </summary>
    private CREATE_ROLE_CUSTOM_TYPE currCustomType;
    private int selectHairstyleIndex;
    private int selectHairColorIndex;
    private int selectEyeIndex;
    private int selectMouthIndex;

    public CREATE_ROLE_CUSTOM_TYPE GetCurrCustomType() => currCustomType;

    /// <summary>The option chosen on the tab, as its position in the tab's list.</summary>
    public int GetCurrIndexByType(CREATE_ROLE_CUSTOM_TYPE type) =>
        type switch
        {
            CREATE_ROLE_CUSTOM_TYPE.HAIRSTYLE => selectHairstyleIndex,
            CREATE_ROLE_CUSTOM_TYPE.HAIRCOLOR => selectHairColorIndex,
            CREATE_ROLE_CUSTOM_TYPE.EYE => selectEyeIndex,
            CREATE_ROLE_CUSTOM_TYPE.MOUTH => selectMouthIndex,
            _ => 0,
        };

    private void ResetChoices() =>
        (selectHairstyleIndex, selectHairColorIndex, selectEyeIndex, selectMouthIndex) = (0, 0, 0, 0);

    private void RegistCustomTabs()
    {
        AddClick(binding.CustomHairstyleBt_SceneNode, () => SetStateCustomPanel(true, false, false, false));
        AddClick(binding.CustomHairColorBt_SceneNode, () => SetStateCustomPanel(false, true, false, false));
        AddClick(binding.CustomEyeBt_SceneNode, () => SetStateCustomPanel(false, false, true, false));
        AddClick(binding.CustomMouthBt_SceneNode, () => SetStateCustomPanel(false, false, false, true));
    }

    private void OnCustomizeBtClick()
    {
        binding.CustomNode_LayoutRect.Node.Active = true;
        binding.Preset_LayoutRect.Node.Active = false;
        SetStateCustomPanel(true, false, false, false);
    }

    /// <summary>
    /// Expects one flag to be true. With several, each one lights its button but the first in
    /// parameter order decides the list; with none, the highlights go out while the list and the
    /// current tab stay as they were.
    /// </summary>
    private void SetStateCustomPanel(bool hairstyle, bool hairColor, bool eye, bool mouth)
    {
        binding.CustomHairstyleBtHeightLighting_Image.Node.Active = hairstyle;
        binding.CustomHairColorBtHeightLighting_Image.Node.Active = hairColor;
        binding.CustomEyeBtHeightLighting_Image.Node.Active = eye;
        binding.CustomMouthBtHeightLighting_Image.Node.Active = mouth;
        CREATE_ROLE_CUSTOM_TYPE? tab =
            hairstyle ? CREATE_ROLE_CUSTOM_TYPE.HAIRSTYLE
            : hairColor ? CREATE_ROLE_CUSTOM_TYPE.HAIRCOLOR
            : eye ? CREATE_ROLE_CUSTOM_TYPE.EYE
            : mouth ? CREATE_ROLE_CUSTOM_TYPE.MOUTH
            : null;
        if (tab is not { } shown)
            return;
        // Set before the list is filled, since OptionName resolves positions against this tab.
        currCustomType = shown;
        InitListView<CreateRoleViewCustomSubView>(
            binding.CustomListScroll_StaggeredGridView,
            Offered(shown),
            OptionLayout,
            this,
            this
        );
    }

    // Only what the shipped models can show: each position of the tab whose part is in the model table.
    private List<int> Offered(CREATE_ROLE_CUSTOM_TYPE tab)
    {
        // Without a chosen class there is nothing to test a part against, so the tab is empty.
        if (chosenClass is not { } row)
            return [];
        var count = tab switch
        {
            CREATE_ROLE_CUSTOM_TYPE.HAIRSTYLE => RoleLooks.HairStyles,
            CREATE_ROLE_CUSTOM_TYPE.HAIRCOLOR => RoleLooks.HairColors,
            CREATE_ROLE_CUSTOM_TYPE.EYE => RoleLooks.Eyes,
            _ => RoleLooks.Mouths,
        };
        // Each position is tried together with the other three choices as they stand now.
        // Positions are kept and not renumbered: if 1 fails out of 0 to 3, the list holds 0, 2 and
        // 3.
        return [.. Enumerable.Range(0, count).Where(position => RoleLooks.CanShow(row, With(tab, position), KindOf))];
    }

    /// <summary>What the option at a position of the shown tab is called.</summary>
    public string OptionName(int position) =>
        chosenClass is { } row
            ? LookNames.Of(currCustomType, RoleLooks.OptionAt(row, (int)currCustomType, position, KindOf))
            : "";

    private LookChoice Choice => new(selectHairstyleIndex, selectHairColorIndex, selectEyeIndex, selectMouthIndex);

    /// <summary>
    /// Gives a changed copy and leaves the index fields alone, so Offered can try out looks without
    /// selecting them; Take is what makes a choice stick.
    /// </summary>
    private LookChoice With(CREATE_ROLE_CUSTOM_TYPE tab, int position) =>
        tab switch
        {
            CREATE_ROLE_CUSTOM_TYPE.HAIRSTYLE => Choice with { HairStyle = position },
            CREATE_ROLE_CUSTOM_TYPE.HAIRCOLOR => Choice with { HairColor = position },
            CREATE_ROLE_CUSTOM_TYPE.EYE => Choice with { Eye = position },
            _ => Choice with { Mouth = position },
        };

    private void Take(LookChoice choice) =>
        (selectHairstyleIndex, selectHairColorIndex, selectEyeIndex, selectMouthIndex) = (
            choice.HairStyle,
            choice.HairColor,
            choice.Eye,
            choice.Mouth
        );

    /// <summary>
    /// A model that is not in the table counts as kind 0.
    /// </summary>
    private static int KindOf(int model) => TableData.GetModelConfigById(model)?.type ?? 0;

    /// <summary>Takes the option at the position for the shown tab, and dresses the figure in it.</summary>
    public void SelectOnByType(int position)
    {
        // Stored first, because the cells and the figure are refreshed from the chosen positions.
        // A grid that has no cells yet is skipped, and the figure is still redrawn.
        Take(With(currCustomType, position));
        foreach (
            var cell in GetSubViewListByGrid<CreateRoleViewCustomSubView>(binding.CustomListScroll_StaggeredGridView)
                ?? []
        )
            cell.ShowChosen();
        ShowLook();
    }

    /// <summary>
    /// Counts bytes, not characters, and the limit itself is excluded: after 18 bytes a three-byte
    /// character makes 21 and is accepted, while after 19 bytes it would make 22 and is refused.
    /// The position plays no part.
    /// </summary>
    private bool NameAccepts(string text, int position, Rune added) =>
        Encoding.UTF8.GetByteCount(text) + added.Utf8SequenceLength < NameBytes;

    // The last character of each pool is never drawn.
    private void OnNameRandomBtClick()
    {
        // Each pool needs at least two characters, since the upper bound of the draw is the length
        // minus 2 and would be -1 for a single one. If the row or a pool is missing, the field
        // keeps its text.
        if (
            TableData.GetNameRandomConfigById(1)
            is not { last_name: { Length: > 1 } last, first_name: { Length: > 1 } first }
        )
            return;
        var name = new StringBuilder()
            .Append(last[Rng.Between(0, last.Length - 2)])
            .Append(first[Rng.Between(0, first.Length - 2)]);
        binding.NameInput_InputField.Value = name.ToString();
    }

    private void OnEnterGameBtClick()
    {
        var name = binding.NameInput_InputField.Value;
        // The order matters: the empty name is caught first, so that reading name[0] cannot fail.
        // The first rule that matches picks the message, and null means that the name passed.
        var refusal =
            name.Length == 0 ? TextEnum.E.CREATE_NAME_ERROR
            : char.IsAsciiDigit(name[0]) ? TextEnum.E.CREATE_NAME_NUM
            : name.AsSpan().Trim().ContainsAny(RefusedSymbols) ? TextEnum.E.CREATE_NAME_INVAILD_SYMBOL
            : default(TextEnum.E?);
        if (refusal is { } code)
        {
            PopUpManager.Instance.ShowMessage(LoginTexts.Of(code));
            return;
        }
        if (chosenClass is not { } row)
            return;
        // The look travels as the four positions in their tabs, not as model ids.
        var avatar = new AvatarInfo
        {
            HairStyle = (uint)selectHairstyleIndex,
            HairColor = (uint)selectHairColorIndex,
            Eye = (uint)selectEyeIndex,
            Mouth = (uint)selectMouthIndex,
            BodyUp = DefaultBody,
        };
        // LoginManager sends the request along with the name's text check; a successful reply then
        // enters the game with the new role.
        LoginManager.Instance.SendCreateRole((uint)row.id, name, avatar);
    }
}
