using System.Globalization;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// The touch area over the battle: a tap on a unit opens its details, a drag turns the battle camera.
public sealed partial class MainView
{
    private const float RayLength = 512;

    private bool isDragMask;

    private void RegistTouchEvent()
    {
        var mask = binding.DragScreenMask_SceneNode;
        AddEvent(PointerEventKind.Click, mask, pointer => OnScreenMaskBtBeginClick(pointer.Position));
        AddEvent(PointerEventKind.BeginDrag, mask, pointer => Drag(E.SCREEN_DRAG_START, pointer, dragging: true));
        AddEvent(PointerEventKind.Drag, mask, pointer => Drag(E.SCREEN_DRAGING, pointer, dragging: true));
        AddEvent(PointerEventKind.EndDrag, mask, pointer => Drag(E.SCREEN_DRAG_END, pointer, dragging: false));
    }

    private void Drag(EventKey key, PointerEvent pointer, bool dragging)
    {
        isDragMask = dragging;
        NotifyManager.Instance.Notify(key, pointer.Position.X, pointer.Position.Y);
    }

    private static void OnScreenMaskBtBeginClick(Vector2 position)
    {
        if (BattleCameraAnimManager.Instance._3DCamera is not { } camera)
            return;
        var ray = camera.ScreenPointToRay(position);
        if (!Physics.Raycast(ray, out var hit, RayLength))
            return;
        if (UidOf(hit.Collider.Node.Name) is not { } uid)
            return;
        var player = BattlePlayerManager.Instance.FindPlayerByUID(uid);
        UIManager.Instance.OpenUI(UIInfo.ShowPlayerDetailsView, player);
    }

    /// <summary>
    /// Units are named by their uid. A name with "box" and a number of 0 or more is a prop of the stage and is ignored;
    /// a negative one stands for nobody.
    /// </summary>
    public static ulong? UidOf(string name)
    {
        try
        {
            if (!name.Contains("box", StringComparison.Ordinal))
                return ulong.Parse(name, CultureInfo.InvariantCulture);
            var number = int.Parse(name.Replace("box", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
            return number >= 0 ? null : 0;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            var check = LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.PLEASE_CHECK);
            OutLogManager.Log(check + e.Message);
            return null;
        }
    }
}
