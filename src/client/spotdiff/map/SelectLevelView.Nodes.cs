using static Common.CoreCommonEnum;

namespace CView;

// Forty nodes serve all the levels: four containers of ten, which move on by whole segments.
public sealed partial class SelectLevelView
{
    private const string NodeTemplate = "ResArt/UI/UIPrefab/SelectLevelView/SelectLevelViewLvSubView";
    private const int Containers = 4;
    private const int NoSegment = -100;

    private static readonly Vector2 NodeLift = new(0, 74);

    // The road is painted through these points: change them together with tools/content/map/Route.cs.
    private static readonly Vector2[] levelPointList =
    [
        new(-840, 57),
        new(-686, -141),
        new(-450, -247),
        new(-294, -45),
        new(-133, 127),
        new(143, 91),
        new(308, -124),
        new(495, -263),
        new(786, -234),
        new(945.4f, -20.9f),
    ];
    private static readonly Vector2[] firstLevelPointList =
    [
        new(-749, -41),
        new(-637, -201),
        new(-407, -228),
        .. levelPointList[3..],
    ];

    // By container, from 1: its nodes, and the segment that it shows. Both are empty until the template has loaded.
    private readonly Dictionary<int, List<SelectLevelViewLvSubView>> allStarCatch = [];
    private readonly Dictionary<int, int> currDragInfo = [];
    private int currMinLevel;
    private int currMaxLevel;

    /// <summary>The nodes, in the order of their containers.</summary>
    public IEnumerable<SelectLevelViewLvSubView> Nodes => allStarCatch.Values.SelectMany(nodes => nodes);

    /// <summary>Where the level lies in its container; zero if no node shows it.</summary>
    public Vector2 GetLevelPos(int level)
    {
        // Walked without a query, since each pet placed on the way asks.
        foreach (var (_, nodes) in allStarCatch)
        foreach (var node in nodes)
            if (node.level == level)
                return node.GetLocalPos();
        return Vector2.Zero;
    }

    private void LoadNodes() => UILoadSource<ResSceneNodeExpand>(NodeTemplate, LoadType.TEMPLATE, OnStarLoadCallBack);

    private void ReleaseNodes()
    {
        foreach (var node in Nodes)
            node.RecoverSubView();
        allStarCatch.Clear();
        currDragInfo.Clear();
    }

    private void OnStarLoadCallBack(ResSceneNodeExpand starExpand, object[] param)
    {
        for (var container = 1; container <= Containers; container++)
        {
            var nodes = allStarCatch[container] = [];
            currDragInfo[container] = NoSegment;
            while (nodes.Count < LevelsPerSegment && starExpand.GetInstanceResSceneNode(this) is { } instance)
            {
                var node = new SelectLevelViewLvSubView();
                node.InitSubViewBase(this, instance, this);
                node.InitSubView();
                nodes.Add(node);
                CommonFun.SetSceneNodeParent(Container(container).Node, instance);
                // Out of sight until the next pass gives it a level.
                instance.LocalPosition = new(-10000, 0, 0);
            }
        }
    }

    private void SetOffset(int container, int segment)
    {
        if (!currDragInfo.TryGetValue(container, out var shown) || shown == segment)
            return;
        currDragInfo[container] = segment;
        Container(container).AnchoredPosition = new(segment * SegmentWidth, 0);
        RefreshStar(allStarCatch[container], FirstLevelOf(segment));
    }

    private static void RefreshStar(List<SelectLevelViewLvSubView> starList, int firstLevel)
    {
        if (starList.Count == 0)
            OutLogManager.LogError("starList == null || starList.Count == 0");
        var points = firstLevel < LevelsPerSegment ? firstLevelPointList : levelPointList;
        for (var i = 0; i < starList.Count; i++)
            starList[i].Show(firstLevel + i, points[i] + NodeLift);
    }

    private LayoutRect Container(int number) =>
        number switch
        {
            1 => binding.Content1_LayoutRect,
            2 => binding.Content2_LayoutRect,
            3 => binding.Content3_LayoutRect,
            _ => binding.Content4_LayoutRect,
        };
}
