using static CTools.EventEnum.E;
using static UIDefine;

namespace CView;

/// <summary>
/// Role creation on the backdrop: the classes stand on their places, a tap chooses one, and then come its preset
/// looks, the customisation, the name and the create button.
/// </summary>
public sealed partial class CreateRoleView : ViewBase<CreateRoleView_Binding>
{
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
            return;
        }
        allLoadAvatar[row.id] = figure;
        LoginSceneManager.Instance.SetRoleToLoginSceneCenter(figure, row.create_show_index);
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
        ShowChoice(true);
        LoginSceneManager.Instance.SetRoleToLoginSceneCenter(figure, 0);
        InitListView<CreateRoleViewPresetSubView>(
            binding.RresetListScroll_ListView,
            new List<int> { 1, 2, 3 },
            this,
            this
        );
    }

    /// <summary>Shows one of the class's three preset looks; the chosen options stay as they are.</summary>
    public void ClickPreset(int preset)
    {
        if (!IsActivity)
            return;
        if (chosenClass is not { } row)
        {
            OutLogManager.LogError("逻辑有问题");
            return;
        }
        CancelPending();
        AvatarManager.Instance.RemoveAvatar(this, ref roleObj);
        var models = preset switch
        {
            1 => row.PresetAvatar1Arr,
            2 => row.PresetAvatar2Arr,
            3 => row.PresetAvatar3Arr,
            _ => null,
        };
        if (models is not null)
            Request(models, row);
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
