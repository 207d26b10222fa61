/*
 * Puts a screen-filling button behind the content of each view whose row asks for one, and takes
 * it back when the view closes. SetMask pops a free mask from maskStack or makes one, and files it
 * in maskDic under the view's id; ReSetMask reverses this.
 */
using TwinTales.Client.UI.Views;
using static TwinTales.Client.UI.Manager.UIDefine;
using static TwinTales.Client.UI.Manager.UIDefine.MaskTransparency;

namespace CManager;

public sealed partial class UIManager
{
    /// <summary>
    /// Alpha is 1 of 255 here and 100 of 255, about 39 percent, for the dimming one.
    /// </summary>
    private static readonly Color fullBlack = Color.FromBytes(0, 0, 0, 1);
    private static readonly Color halfBlack = Color.FromBytes(0, 0, 0, 100);

    // Makes a mask 4000 by 3000 on the standard screen, and lets it grow with a larger one.
    private static readonly Vector2 MaskOverhang = new(4000 - 1920, 3000 - 1080);

    private static readonly AnimationState MaskFadeIn = new(
        "FadeIn",
        [new(".", AnimatedProperty.Alpha, [new(0, Vector3.Zero, Ease.Out), new(0.2f, Vector3.One, Ease.Out)])]
    );

    private readonly Dictionary<UIInfo, Button> maskDic = [];
    private readonly Stack<Button> maskStack = [];

    // Free masks wait under it.
    private SceneNode? uiMaskTs;

    private void SetMask(SceneNode instance, UIInfoValue row)
    {
        if (!row.needMask || maskDic.ContainsKey(row.uiInfo))
            return;
        var mask = maskDic[row.uiInfo] = maskStack.TryPop(out var free) ? free : NewMask();
        // Set on every use, because a reused mask still has the colour of its last view.
        mask.Node.Get<RawImage>()!.Color = row.transparency is Full or FullCanClick ? fullBlack : halfBlack;
        if (row.transparency is FullCanClick or HalfCanClick)
        {
            mask.Clicked += EventTriggerExpand.PlayClickSound;
            mask.Clicked += () => CloseUI(row.uiInfo);
        }
        mask.Node.SetParent(instance);
        // First among the view's children, so the mask lies behind the view's own controls and
        // they still get their clicks.
        mask.Node.SiblingIndex = 0;
    }

    private void ReSetMask(UIInfoValue row)
    {
        if (!row.needMask)
            return;
        // No mask is on file when the opening failed before SetMask; that is logged and the
        // closing goes on.
        if (!maskDic.Remove(row.uiInfo, out var mask))
        {
            OutLogManager.LogError("逻辑错误，请检查ui mask 逻辑代码");
            return;
        }
        // Otherwise the mask, once reused, would also close the view it served before.
        mask.RemoveListeners();
        mask.Node.SetParent(uiMaskTs);
        maskStack.Push(mask);
    }

    private Button NewMask()
    {
        var node = new SceneNode("UIMask", uiMaskTs);
        node.Add<RawImage>().Rect.FillParent();
        node.Rect!.SizeDelta = MaskOverhang;
        node.Add<CanvasGroup>();
        node.Add(
            new Animator
            {
                States = [MaskFadeIn],
                Default = MaskFadeIn.Name,
                RealTime = true,
            }
        );
        return node.Add<Button>();
    }
}
