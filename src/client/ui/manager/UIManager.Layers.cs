/*
 * Builds the layers under the UI root and keeps account of which view is on which. ViewBase and
 * UIMessage have parallel lists of nodes and rows; the other four have a dictionary by id, from
 * which IsLayerTaken tells whether a pop or tips layer is occupied. Opening a view calls
 * OpeningSetDepth and then SetOrderDepth, and closing it calls ClosingSetDepth. EmptyLayers resets
 * the accounts but leaves the root nodes, which are built once.
 */
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

public sealed partial class UIManager
{
    private const int UiLayer = 5;
    private const int OrdersPerLayer = 1000;
    private const int MaskHolderIndex = 7;
    private const int CrowdedStack = 10;

    // The two layers that stack their views; the lists of a layer run in parallel.
    private readonly Dictionary<UIDepth, List<SceneNode>> uiOverlayPool = [];
    private readonly Dictionary<UIDepth, List<UIInfoValue>> uiOverlayInfo = [];

    private readonly Dictionary<UIDepth, Dictionary<UIInfo, SceneNode>> uiMutexInfo = [];

    private LayoutRect? ViewBaseTs;
    private LayoutRect? uiPopTs;
    private LayoutRect? uiPop2Ts;
    private LayoutRect? uiTipsTs;
    private LayoutRect? uiStoryTs;
    private LayoutRect? uiMessageTs;

    public UIManager() => EmptyLayers();

    /// <summary>The root of a layer; for a number that is no layer, that of the lowest.</summary>
    public LayoutRect GetCurWindowTypeParent(UIDepth depth) =>
        RootOf(depth) ?? ViewBaseTs ?? throw new InvalidOperationException("There are no layers.");

    /// <summary>
    /// Counts the nodes under the layer's root, not the accounts. A mask is a child of its view and
    /// so adds nothing. Before the layers are built the answer is 0.
    /// </summary>
    public int GetUICountByDepth(UIDepth depth) => RootOf(depth)?.Node.Children.Count ?? 0;

    /// <summary>Whether the layer shows one view at a time and shows one now, so that it would refuse another.</summary>
    public bool IsLayerTaken(UIDepth depth) =>
        depth is UIDepth.UIPop or UIDepth.UIPop2 or UIDepth.UITips && uiMutexInfo[depth].Count > 0;

    /// <summary>Whether the layer would take a view, and no other is on its way there.</summary>
    public bool IsLayerFree(UIDepth depth)
    {
        // A load that was cancelled stays in the list until its template arrives, so it keeps the
        // layer busy until then.
        foreach (var load in loadingList)
        {
            if (GetUIInfoValue(load.uiInfo)?.uiDepth == depth)
                return false;
        }
        return IsActivity && !IsLayerTaken(depth);
    }

    /// <summary>
    /// Run by the constructor too, so that the lookups by layer find their keys even before
    /// InitManager. Each layer gets either the two lists or the dictionary, and code that indexes
    /// them directly must know which.
    /// </summary>
    private void EmptyLayers()
    {
        foreach (var depth in Enum.GetValues<UIDepth>())
        {
            if (depth is UIDepth.ViewBase or UIDepth.UIMessage)
                (uiOverlayPool[depth], uiOverlayInfo[depth]) = ([], []);
            else
                uiMutexInfo[depth] = [];
        }
    }

    private LayoutRect? RootOf(UIDepth depth) =>
        depth switch
        {
            UIDepth.ViewBase => ViewBaseTs,
            UIDepth.UIPop => uiPopTs,
            UIDepth.UIPop2 => uiPop2Ts,
            UIDepth.UITips => uiTipsTs,
            UIDepth.UIStory => uiStoryTs,
            UIDepth.UIMessage => uiMessageTs,
            _ => null,
        };

    private void BuildLayers(LayoutRect uiRoot)
    {
        ViewBaseTs = NewLayer(uiRoot, UIDepth.ViewBase);
        uiPopTs = NewLayer(uiRoot, UIDepth.UIPop);
        uiPop2Ts = NewLayer(uiRoot, UIDepth.UIPop2);
        uiTipsTs = NewLayer(uiRoot, UIDepth.UITips);
        uiStoryTs = NewLayer(uiRoot, UIDepth.UIStory);
        uiMessageTs = NewLayer(uiRoot, UIDepth.UIMessage);
        uiMaskTs = NewRoot(uiRoot, nameof(uiMaskTs), MaskHolderIndex).Node;
        uiMaskTs.Active = false;
    }

    private static LayoutRect NewLayer(LayoutRect uiRoot, UIDepth depth)
    {
        var root = NewRoot(uiRoot, depth.ToString(), (int)depth / OrdersPerLayer);
        root.Node.Add(new Canvas { SortingOrder = (int)depth, OverrideSorting = true });
        // Higher layers get a smaller z: ViewBase lies at 9000, UIMessage at 4000.
        root.Node.LocalPosition = new(0, 0, 10000 - (int)depth);
        return root;
    }

    private static LayoutRect NewRoot(LayoutRect uiRoot, string name, int siblingIndex)
    {
        var rect = new SceneNode(name) { Layer = UiLayer }.Add<LayoutRect>();
        CommonFun.SetSceneNodeParent(uiRoot, rect, true);
        // Set after the parent, since the index counts among the siblings there. The layers take 1
        // to 6, as 3000 / 1000 = 3 for UIPop2, and the mask holder 7.
        rect.Node.SiblingIndex = siblingIndex;
        return rect;
    }

    private void OpeningSetDepth(SceneNode instance, UIInfoValue row)
    {
        if (uiMutexInfo.TryGetValue(row.uiDepth, out var shown))
            shown[row.uiInfo] = instance;
        if (!uiOverlayPool.TryGetValue(row.uiDepth, out var stack))
            return;
        // Only logs, and the view is stacked all the same. The count is taken before the add, so
        // the message first comes when 11 views are there and a twelfth arrives.
        if (stack.Count > CrowdedStack)
            OutLogManager.Log("叠加层UI同屏的个数超过10个了，优化下");
        stack.Add(instance);
        uiOverlayInfo[row.uiDepth].Add(row);
    }

    /// <summary>
    /// Does nothing for a view that was never entered, so it can also follow an opening that failed
    /// early.
    /// </summary>
    private void ClosingSetDepth(UIInfoValue row)
    {
        uiMutexInfo.GetValueOrDefault(row.uiDepth)?.Remove(row.uiInfo);
        // A layer without lists gives null and an unknown row gives -1; both end here. The one
        // index then serves both lists, which is why they must be changed together.
        if (uiOverlayInfo.GetValueOrDefault(row.uiDepth)?.IndexOf(row) is not (>= 0 and var place))
            return;
        uiOverlayInfo[row.uiDepth].RemoveAt(place);
        uiOverlayPool[row.uiDepth].RemoveAt(place);
    }

    /// <summary>Moves the view's own sorting orders, 0 to 999, into its layer.</summary>
    private static void SetOrderDepth(SceneNode instance, UIDepth depth)
    {
        // The remainder makes this repeatable on a reused instance: order 20 on UITips becomes
        // 4020, and 4020 again the next time. An own order of 1000 would wrap to 0.
        foreach (var canvas in instance.GetAllBelow<Canvas>().Where(canvas => canvas.OverrideSorting))
            canvas.SortingOrder = (int)depth + canvas.SortingOrder % OrdersPerLayer;
    }
}
