using System.Globalization;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The level map: a long landscape that the player drags, with a node for each level.</summary>
public sealed partial class SelectLevelView : ViewBase<SelectLevelView_Binding>
{
    private const int maxLevel = GamePlayManager.LevelCount;
    private const int StarsPerLevel = 3;

    /// <summary>Time for the nodes and the pictures to arrive, so that they do not pop in one by one.</summary>
    private const float RevealDelay = 0.3f;

    private static GamePlayManager.SaveData Save => GamePlayManager.Instance.PlayerData;

    /// <summary>A pop-up arrives a moment after it is asked for, and would then lie over whatever was opened meanwhile.</summary>
    private static bool IsUncovered => UIManager.Instance.IsLayerFree(UIDepth.UIPop);

    public override void RegistUIEvent()
    {
        var map = binding.BgRaw_RawImage.Node;
        AddEvent(PointerEventKind.BeginDrag, map, pointer => BeginDrag(pointer.Position.X));
        AddEvent(PointerEventKind.Drag, map, pointer => Drag(pointer.Position.X));
        AddEvent(PointerEventKind.EndDrag, map, _ => EndDrag());
        AddEvent(PointerEventKind.Scroll, map, pointer => OnWheel(pointer.Delta.Y - pointer.Delta.X));
        AddClick(binding.ReturnBt_SceneNode, JumpToNewestLevel);
        AddClick(binding.MagnifierBt_SceneNode, OpenShop);
        AddClick(binding.ShowAD_SceneNode, () => OutLogManager.LogError("非报错：显示广告"));
        AddClick(binding.LeftBt_Button.Node, () => ShowPage(currPageIndex - PageSize));
        AddClick(binding.RightBt_Button.Node, () => ShowPage(currPageIndex + PageSize));
        GameSwitches.Attach(
            this,
            music: (binding.MusicBt_SceneNode, binding.MusicBtStop_SceneNode),
            sound: (binding.AudioBt_SceneNode, binding.AudioBtStop_SceneNode),
            vibration: (binding.ShockBt_SceneNode, binding.ShockBtStop_SceneNode)
        );
    }

    public override void RegistEvent() => Listen(EventEnum.E.ZHAOCHA_DATA_UPDATE, OnDataUpdate);

    public override void InitData()
    {
        ShowPage(1);
        binding.StartNumText_Text.Value = $"{Save.allLevelData.Sum(entry => entry.num)}/{maxLevel * StarsPerLevel}";
        OnDataUpdate();
        StartScrolling();
        LoadNodes();
        binding.LevelContent_LayoutRect.Node.Active = false;
        After(RevealDelay, Reveal);

        if (!Save.signDayInfo.signDayList.Contains(GamePlayManager.Instance.GetTimeDay()))
            UIManager.Instance.OpenUI(UIInfo.SignDailyView);
    }

    public override void ResetData()
    {
        DestroyPets();
        ReleaseNodes();
        StopScrolling();
    }

    /// <summary>Starts a level, whether it is unlocked or not.</summary>
    public void OnSelectOne(int level)
    {
        if (!IsUncovered)
            return;
        GamePlayManager.Instance.SetLastDrag(targetPosX);
        UIManager.Instance.CloseUI(UIInfo.SelectLevelView);
        UIManager.Instance.OpenUI(UIInfo.GamePlayView, level);
    }

    private static void OpenShop()
    {
        if (IsUncovered)
            UIManager.Instance.OpenUI(UIInfo.IAPView);
    }

    private void OnDataUpdate() =>
        binding.MagnifierBtCount_Text.Value = Save.magnifierCount.ToString(CultureInfo.InvariantCulture);

    private void Reveal()
    {
        binding.LevelContent_LayoutRect.Node.Active = true;
        binding.Veil_Animator.Play("lift");
    }
}
