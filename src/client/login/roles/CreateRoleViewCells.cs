using TwinTales.Client.Login.Title;

namespace CView;

/// <summary>One of the three preset looks.</summary>
public sealed class CreateRoleViewPresetSubView : SubViewBase<CreateRoleViewPresetSubView_Binding, CreateRoleView>
{
    private int currIndex;

    public override void RegistUIEvent() =>
        AddClick(binding.PresetIcon_Image.Node, () => parentView.ClickPreset(currIndex));

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not int preset)
        {
            OutLogManager.LogError("类型提供错误！");
            return;
        }
        currIndex = preset;
        binding.PresetName_Text.Value = LoginTexts.Format(TextEnum.E.CREATE_PERSET_STR, preset);
    }
}

/// <summary>One option of the customisation tab shown.</summary>
public sealed class CreateRoleViewCustomSubView : SubViewBase<CreateRoleViewCustomSubView_Binding, CreateRoleView>
{
    // The option's position in its tab, which the list may hold fewer of when a model is missing.
    private int currIndex;

    public override void RegistUIEvent() =>
        AddClick(binding.CustomInfoIcon_Image.Node, () => parentView.SelectOnByType(currIndex));

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not int option)
        {
            OutLogManager.LogError("严重错误，传递错误");
            return;
        }
        currIndex = option;
        binding.CustomInfoNum_Text.Value = parentView.OptionName(option);
        ShowChosen();
        // Drawn over its neighbours, so that its highlight is never hidden.
        uiObj.SiblingIndex = (uiObj.Parent?.Children.Count ?? 1) - 1;
    }

    public void ShowChosen() =>
        binding.CustomInfoHeightLight_Image.Node.Active =
            currIndex == parentView.GetCurrIndexByType(parentView.GetCurrCustomType());
}
