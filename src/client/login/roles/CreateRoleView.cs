using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CTools.EventEnum.E;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// Role creation on the backdrop: the classes stand on their places, a tap chooses one, and then come its preset
/// looks, the customisation, the name and the create button.
/// </summary>
public sealed partial class CreateRoleView : ViewBase<CreateRoleView_Binding>
{
    private const float PlateBelowFeet = 44;

    // A little over the tallest hat of the classes, in the backdrop's units.
    private const float ChosenHeight = 2.4f;

    private readonly Dictionary<int, SceneNode> allLoadAvatar = [];

    // Figures on their way: the classes on show, then the chosen one's look. Each new pick gives them up.
    private readonly List<AvatarManager.AvatarLoadInfo> pending = [];
    private SceneNode? roleObj;
    private PlayerConfig? chosenClass;

    public PlayerConfig? ChosenClass => chosenClass;

    public override void RegistUIEvent()
    {
        AddClick(binding.ReturnBt_SceneNode, OnReturnBtClick);
        AddClick(binding.EnterGameBt_SceneNode, OnEnterGameBtClick);
        AddClick(binding.CustomizeBt_SceneNode, OnCustomizeBtClick);
        AddEvent(PointerEventKind.Click, binding.MaskBox_Image.Node, OnMaskBoxBtClick);
        AddClick(binding.NameRandom_SceneNode, OnNameRandomBtClick);
        RegistCustomTabs();
        binding.NameInput_InputField.Accepts = NameAccepts;
    }

    public override void RegistEvent() => Listen(LOGIN_SCENE_LOAD_FINISH, OnLoginSceneFinish);

    public override void InitData()
    {
        currCustomType = Common.CommonEnum.CREATE_ROLE_CUSTOM_TYPE.HAIRSTYLE;
        ShowChoice(false);
        binding.CustomNode_LayoutRect.Node.Active = false;
        binding.NameInput_InputField.Value = "";
        LoginSceneManager.Instance.OpenLoginScene();
        ResetChoices();
        InitAllRole();
    }

    public override void ResetData()
    {
        ReleaseAll();
        chosenClass = null;
        LoginSceneManager.Instance.CloseLoginScene();
    }

    private void ShowChoice(bool chosen)
    {
        binding.Preset_LayoutRect.Node.Active = chosen;
        binding.EnterGameBt_SceneNode.Active = chosen;
        binding.CustomizeBt_SceneNode.Active = chosen;
        binding.NameInput_InputField.Node.Active = chosen;
        binding.NameRandom_SceneNode.Active = chosen;
        binding.HintBox_Image.Node.Active = !chosen;
    }

    private void InitAllRole()
    {
        if (TableData.GetPlayerConfigDic() is not { } classes)
        {
            OutLogManager.LogError("配置表有误。GetPlayerConfigDic is null.");
            return;
        }
        foreach (var row in classes.Values.Where(row => row.create_show_index > 0))
            Request(row.DefAvatarArrList, row);
    }

    private void Request(List<int>? models, PlayerConfig row)
    {
        if (AvatarManager.Instance.LoadAvatar(this, models, LoadAvatarCallBack, row) is { } record)
            pending.Add(record);
    }

    private void LoadAvatarCallBack(SceneNode figure, object?[] param)
    {
        if (param is not [PlayerConfig row])
        {
            OutLogManager.LogError("avatar加载错误，需要检查");
            return;
        }
        pending.RemoveAll(record => record.avatarObj == figure);
        AddPickBox(figure);
        if (chosenClass is not null)
        {
            roleObj = figure;
            LoginSceneManager.Instance.SetRoleToLoginSceneCenter(figure, 0);
            LabelFigures();
            return;
        }
        allLoadAvatar[row.id] = figure;
        LoginSceneManager.Instance.SetRoleToLoginSceneCenter(figure, row.create_show_index);
        LabelFigures();
    }

    private static void AddPickBox(SceneNode figure)
    {
        var box = figure.Get<BoxCollider>() ?? figure.Add<BoxCollider>();
        (box.Size, box.Center) = (new(1, 2, 1), new(0, 1, 0));
    }

    private void OnLoginSceneFinish()
    {
        foreach (var (id, figure) in allLoadAvatar)
        {
            if (TableData.GetPlayerConfigById(id) is not { } row)
            {
                OutLogManager.LogError("配置错误需要检查。");
                continue;
            }
            AddPickBox(figure);
            LoginSceneManager.Instance.SetRoleToLoginSceneCenter(figure, row.create_show_index);
        }
        if (roleObj is not null)
            LoginSceneManager.Instance.SetRoleToLoginSceneCenter(roleObj, 0);
        LabelFigures();
    }

    // Under each figure on show, its class's name. The backdrop's camera stands still, so a figure's place will do.
    private void LabelFigures()
    {
        var plates = binding.ClassNames_SceneNode.Children;
        foreach (var plate in plates)
            plate.Active = false;
        if (LoginSceneManager.Instance.LoginSceneCamera is not { } camera)
            return;
        var shown =
            chosenClass is { } chosen && roleObj is { } figure
                ? [(figure, chosen)]
                : allLoadAvatar.Select(entry => (entry.Value, TableData.GetPlayerConfigById(entry.Key))).ToList();
        var next = 0;
        foreach (var (body, row) in shown)
        {
            // The chosen figure stands over the name field, so its name goes over its head.
            var (point, shift) = chosenClass is null
                ? (body.Position, -PlateBelowFeet)
                : (body.Position + new Vector3(0, ChosenHeight, 0), PlateBelowFeet);
            var at = camera.WorldToScreenPoint(point);
            if (row?.name is not { Length: > 0 } name || next >= plates.Count || !body.ActiveInScene || at.Z <= 0)
                continue;
            var plate = plates[next++];
            plate.Rect!.AnchoredPosition = new(at.X, at.Y + shift);
            plate.Find("Name")?.Get<Text>()?.Value = name;
            plate.Active = true;
        }
    }

    // A tap on nothing but scenery is ignored, rather than taking every class off the terrace.
    private void OnMaskBoxBtClick(PointerEvent pointer)
    {
        if (chosenClass is not null || LoginSceneManager.Instance.LoginSceneCamera is not { } camera)
            return;
        if (!Physics.Raycast(camera.ScreenPointToRay(pointer.Position), out var hit))
            return;
        var picked = allLoadAvatar.FirstOrDefault(entry => hit.Node.IsWithin(entry.Value));
        if (picked.Value is null || TableData.GetPlayerConfigById(picked.Key) is not { } row)
            return;
        CancelPending();
        foreach (var (_, figure) in allLoadAvatar.Where(entry => entry.Key != picked.Key).ToList())
        {
            figure.Get<BoxCollider>()?.Destroy();
            var other = (SceneNode?)figure;
            AvatarManager.Instance.RemoveAvatar(this, ref other);
        }
        allLoadAvatar.Clear();
        SelectOnRole(picked.Value, row);
    }

    private void SelectOnRole(SceneNode figure, PlayerConfig row)
    {
        roleObj = figure;
        chosenClass = row;
        // The figure stands in the class's own look, which is where every tab's options start.
        ResetChoices();
        ShowChoice(true);
        LoginSceneManager.Instance.SetRoleToLoginSceneCenter(figure, 0);
        LabelFigures();
        // A preset that the options cannot make is not offered, since the role could not be created so.
        List<int> presets =
        [
            .. Enumerable
                .Range(1, 3)
                .Where(n => PresetModels(row, n) is { } models && RoleLooks.ChoiceOf(row, models, KindOf) is not null),
        ];
        InitListView<CreateRoleViewPresetSubView>(binding.RresetListScroll_ListView, presets, this, this);
    }

    /// <summary>
    /// Takes one of the class's three preset looks: its options become the chosen ones, so that the role is created as
    /// it is shown, and the customisation goes on from there.
    /// </summary>
    public void ClickPreset(int preset)
    {
        if (!IsActivity)
            return;
        if (chosenClass is not { } row)
        {
            OutLogManager.LogError("逻辑有问题");
            return;
        }
        if (PresetModels(row, preset) is not { } models || RoleLooks.ChoiceOf(row, models, KindOf) is not { } choice)
            return;
        Take(choice);
        ShowLook();
    }

    private static List<int>? PresetModels(PlayerConfig row, int preset) =>
        preset switch
        {
            1 => row.PresetAvatar1Arr,
            2 => row.PresetAvatar2Arr,
            3 => row.PresetAvatar3Arr,
            _ => null,
        };

    /// <summary>The chosen class in the chosen options, in place of the figure shown so far.</summary>
    private void ShowLook()
    {
        if (chosenClass is not { } row)
            return;
        CancelPending();
        AvatarManager.Instance.RemoveAvatar(this, ref roleObj);
        Request(RoleLooks.Figure(row, Choice, KindOf), row);
    }

    private void CancelPending()
    {
        foreach (var record in pending)
            AvatarManager.Instance.Cancel(record);
        pending.Clear();
    }

    private void ReleaseAll()
    {
        CancelPending();
        AvatarManager.Instance.RemoveAvatar(this, ref roleObj);
        foreach (var figure in allLoadAvatar.Values.ToList())
        {
            figure.Get<BoxCollider>()?.Destroy();
            var other = (SceneNode?)figure;
            AvatarManager.Instance.RemoveAvatar(this, ref other);
        }
        allLoadAvatar.Clear();
        LabelFigures();
    }

    private void OnReturnBtClick()
    {
        if (binding.CustomNode_LayoutRect.Node.Active)
        {
            binding.CustomNode_LayoutRect.Node.Active = false;
            binding.Preset_LayoutRect.Node.Active = true;
            return;
        }
        if (chosenClass is not null)
        {
            chosenClass = null;
            CancelPending();
            AvatarManager.Instance.RemoveAvatar(this, ref roleObj);
            ShowChoice(false);
            InitAllRole();
            return;
        }
        UIManager.Instance.CloseUI(UIInfo.CreateRoleView);
        if (LoginManager.Instance.roleList is { Count: > 0 })
            UIManager.Instance.OpenUI(UIInfo.SelectRoleView);
        else
            NotifyManager.Instance.Notify(SWITCH_ACCOUNT);
    }
}
