using TwinTales.Client.UI.Binding;

namespace CView;

/// <summary>
/// The nodes of an area map. Each area draws its own map, all with the same nodes, so they are found by name on
/// whichever map is given.
/// </summary>
public sealed class AllLevelSubView_Binding : UIBindingBase
{
    public LayoutRect AllLevelSubView_LayoutRect = null!;
    public RawImage? LevelMapBg_Image;
    public LayoutRect? SelfProgressMarkRoot_LayoutRect;
    public Text? ProgressTips_Text;
    public LayoutRect? LevelRoot_LayoutRect;
    public LayoutRect? SpecialRoot_LayoutRect;

    public void Take(SceneNode map)
    {
        AllLevelSubView_LayoutRect =
            map.Rect ?? throw new InvalidOperationException("An area map is laid out in a rect.");
        LevelMapBg_Image = map.Find("LevelMapBg")?.Get<RawImage>();
        SelfProgressMarkRoot_LayoutRect = map.Find("SelfProgressMarkRoot")?.Rect;
        ProgressTips_Text = map.Find("SelfProgressMarkRoot/Tip/ProgressTips")?.Get<Text>();
        LevelRoot_LayoutRect = map.Find("LevelRoot")?.Rect;
        SpecialRoot_LayoutRect = map.Find("SpecialRoot")?.Rect;
    }
}

/// <summary>The nodes of one point of an area map: the point itself is its marker and takes the taps.</summary>
public sealed class DungeonLevelViewPointSubView_Binding : UIBindingBase
{
    public LayoutRect? DungeonLevelViewPointSubView_LayoutRect;
    public Image? MapLevelIcon_Image;
    public SceneNode Node = null!;

    public void Take(SceneNode point)
    {
        Node = point;
        DungeonLevelViewPointSubView_LayoutRect = point.Rect;
        MapLevelIcon_Image = point.Get<Image>();
    }
}
