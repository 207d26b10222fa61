using static CManager.TimerManager;
using static Common.CommonEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// What the screen shows of the player and the place, again after a reconnect; the red dots; and the pieces that the
// screen offers to others.
public sealed partial class MainView
{
    private TimerStateInfo? mMapPosTimeInfo;

    /// <summary>The player, the slides, the income, the team and the place, on opening and after a reconnect.</summary>
    public void InitialViewInfo()
    {
        ResetSlides();
        InitExpView();
        InitTeamInfo();
        InitMapPos();
        OnTeamArrived();
    }

    private void InitMapPos()
    {
        SetMapPos();
        mMapPosTimeInfo?.Stop(ref mMapPosTimeInfo);
        TimerManager.Instance.AddAction(this, SetMapPos, 1, ref mMapPosTimeInfo, loop: true);
    }

    private void StopMapPos() => mMapPosTimeInfo?.Stop(ref mMapPosTimeInfo);

    /// <summary>The name of the team's point under the minimap: a new point shows within a second.</summary>
    private void SetMapPos()
    {
        if (IsActivity)
            binding.CurPosMapText_Text.Value = DungeonMapManager.Instance.GetTeamCurPointName();
    }

    /// <summary>The income panel is part of the screen's template, so it needs no load of its own.</summary>
    private void InitExpView() => InitIncomeView(binding.MainViewIncomeSubView_ObjectReference.Node);

    private void InitIncomeView(SceneNode panel)
    {
        if (m_mainViewIncomeSubView is { } income && income.IsActivity)
        {
            income.UpdateIncomeInfo();
            return;
        }
        m_mainViewIncomeSubView ??= new MainViewIncomeSubView();
        m_mainViewIncomeSubView.InitSubViewBase(this, panel, this);
        m_mainViewIncomeSubView.InitSubView();
    }

    private void RegiestMapUIEvent() =>
        AddClick(binding.MainMapBtn_SceneNode, () => UIManager.Instance.OpenUI(UIInfo.WorldMapView));

    /// <summary>Kinds without a dot of their own on this screen are ignored.</summary>
    public void SetRedDot(MainViewRedDotType kind, bool on)
    {
        if (RedDot(kind) is { } dot)
            dot.Active = on;
    }

    private void ResetRedDot()
    {
        foreach (var kind in Enum.GetValues<MainViewRedDotType>())
            SetRedDot(kind, false);
    }

    private SceneNode? RedDot(MainViewRedDotType kind) =>
        kind switch
        {
            MainViewRedDotType.Bag => binding.BagRedDot_Image.Node,
            MainViewRedDotType.Team => binding.RightBottomRedDot_Image.Node,
            MainViewRedDotType.WorkShop => binding.WorkShopBtnRedDot_Image.Node,
            MainViewRedDotType.Tactics => binding.TacticsBtnRedDot_Image.Node,
            MainViewRedDotType.FightTeam => binding.FightTeamBtnRedDot_Image.Node,
            MainViewRedDotType.OtherSerVer => binding.OtherSerVerBtnRedDot_Image.Node,
            MainViewRedDotType.Achieve => binding.AchieveBtnRedDot_Image.Node,
            MainViewRedDotType.Set => binding.SetBtnRedDot_Image.Node,
            MainViewRedDotType.Equip => binding.EquipBtnRedDot_Image.Node,
            MainViewRedDotType.Task => binding.TaskRedDot_Image.Node,
            MainViewRedDotType.Friend => binding.FriendBtnredPoint_Image.Node,
            _ => null,
        };

    /// <summary>The full chat, for a control that wants it; the small chat opens it itself.</summary>
    public void OnChatBtnClick() => UIManager.Instance.OpenUI(UIInfo.ChatView);

    /// <summary>A partner's picture in the portrait, for a load that brings one.</summary>
    public void LoadPartnerIcon(Sprite sprite)
    {
        binding.PartnerHead_Image.Sprite = sprite;
        binding.PartnerHead_Image.Node.Active = true;
    }

    /// <summary>The player's own picture in the portrait, unmasked.</summary>
    public void LoadSpriteCallBack(Sprite sprite)
    {
        binding.Head_Image.Material?.SetFloat("_MaskType", 0);
        binding.Head_Image.Sprite = sprite;
        binding.Head_Image.Color = Color.White;
    }

    /// <summary>
    /// A loaded panel laid over the screen as it was made: a load for it carries two parameters, and one that comes
    /// after the screen has closed, or with others, is dropped.
    /// </summary>
    public void OnLoadPlayerOperationSubView(ResSceneNodeExpand handle, object[] param)
    {
        if (!IsActivity || param.Length != 2 || handle.GetInstanceResSceneNode(this) is not { } node)
            return;
        node.SetParent(uiObj);
        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        node.Rect?.SizeDelta = Vector2.Zero;
    }
}
