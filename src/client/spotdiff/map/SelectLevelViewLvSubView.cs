using System.Globalization;

namespace CView;

/// <summary>A level's node on the map.</summary>
public sealed class SelectLevelViewLvSubView : SubViewBase<SelectLevelViewLvSubView_Binding, SelectLevelView>
{
    private static readonly Color UnlockedInk = new(229 / 255f, 133 / 255f, 0, 1);

    /// <summary>Out of range for a place before the first level or after the last.</summary>
    public int level { get; private set; }

    private static List<GamePlayManager.LevelDataInfo> Unlocked => GamePlayManager.Instance.PlayerData.allLevelData;

    // The numbers are written once: the map numbers its nodes anew at every segment it passes.
    private static readonly string[] Names =
    [
        .. Enumerable.Range(0, GamePlayManager.LevelCount + 1).Select(n => n.ToString(CultureInfo.InvariantCulture)),
    ];

    // A loop, not a search with a predicate: that would make a delegate at every node a drag passes.
    private GamePlayManager.LevelDataInfo? Entry
    {
        get
        {
            foreach (var entry in Unlocked)
                if (entry.levelId == level)
                    return entry;
            return null;
        }
    }

    // Drags are left to the map around it: one that this node held would end when the node is hidden on the way.
    public override void RegistUIEvent() => AddClick(binding.Bg_SceneNode, OnClick);

    public Vector2 GetLocalPos() => uiObj.Rect!.AnchoredPosition;

    /// <param name="data">The level.</param>
    /// <param name="param">Its position in the container.</param>
    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not int newLevel || param is not Vector2 position)
        {
            OutLogManager.LogError("参数错误data ： " + data);
            return;
        }
        Show(newLevel, position);
    }

    /// <summary>The same without boxing the level and its place, for the map's own numbering.</summary>
    public void Show(int newLevel, Vector2 position)
    {
        if (newLevel != level)
            parentView.HideAnim(level);
        level = newLevel;
        binding.Bg_SceneNode.Active = level is >= 1 and <= GamePlayManager.LevelCount;
        if (!binding.Bg_SceneNode.Active)
            return;

        uiObj.Rect!.AnchoredPosition = position;
        binding.LevelName_Text.Value = Names[level];
        ShowProgress(Entry);
        binding.Effect_SceneNode.Active = Unlocked.LastOrDefault()?.levelId == level;
        if (binding.Effect_SceneNode.Active)
            PlaceHand();
        parentView.UpdateAnim(uiObj.Parent, level);
    }

    public void OnFinishAdCallBack()
    {
        if (IsActivity)
            parentView.OnSelectOne(level);
    }

    private void PlaceHand()
    {
        var (tip, turn) = parentView.GuideHandPlace(level);
        var hand = binding.HandSpot_SceneNode;
        (hand.Rect!.AnchoredPosition, hand.LocalEulerAngles) = (tip, new(0, 0, turn));
    }

    private void ShowProgress(GamePlayManager.LevelDataInfo? entry)
    {
        var (isLocked, stars) = (entry is null, entry?.num ?? 0);
        binding.LevelName_Text.Color = isLocked ? Color.White : UnlockedInk;
        binding.Clock_SceneNode.Active = binding.ClockWhite_SceneNode.Active = isLocked;
        binding.star1_SceneNode.Active = binding.star2_SceneNode.Active = binding.star3_SceneNode.Active = !isLocked;
        binding.star1Whitle_SceneNode.Active = stars < 1;
        binding.star2Whitle_SceneNode.Active = stars < 2;
        binding.star3Whitle_SceneNode.Active = stars < 3;
    }

    private void OnClick()
    {
        if (Entry is null)
            PopUpManager.Instance.ShowMessage("尚未解锁！");
        else
            parentView.OnSelectOne(level);
    }
}
