using static Common.CommonEnum;

namespace Common;

public static partial class CommonFun
{
    static CommonFun() => Statics.OnReset(() => (vc2, vc3) = (default, default));

    /// <summary>The last result of <see cref="PixelsToResolution"/>.</summary>
    public static Vector2 vc2 { get; private set; }

    /// <summary>The last result of <see cref="SeralizationLongToVc3"/>.</summary>
    public static Vector3 vc3 { get; private set; }

    private static Vector2 Stretch => Screen.Size / Screen.ReferenceSize;

    /// <summary>Below 1 on a screen narrower than 16:9: the share of the reference width that fits at full height.</summary>
    public static float GetAdaptionScale() =>
        Math.Min(1, MathF.Round(Screen.Width / Stretch.Y) / Screen.ReferenceSize.X);

    /// <summary>A screen point, on a screen of the reference size.</summary>
    public static Vector2 PixelsToResolution(Vector2 screenPoint) => vc2 = screenPoint / Stretch;

    public static Vector2 GetAdjustStaticUILayoutRectSize(LayoutRect? rect) => rect?.Size * Stretch ?? Vector2.Zero;

    public static float TransStaticUIRectSizeValueToAdjustScreenRatio(
        float value,
        TransStaticUIRectSizeDirection direction
    ) => value * (direction == TransStaticUIRectSizeDirection.Width ? Stretch.X : Stretch.Y);

    /// <summary>From the reference screen's lower left corner to an offset from the middle of the root.</summary>
    public static Vector2 TransFromStandardConfigPositionToScreenPosition(float posX, float posY, LayoutRect uiRoot) =>
        uiRoot.Size * new Vector2(posX, posY) / Screen.ReferenceSize - uiRoot.Size / 2;

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight) =>
        source.Resized(targetWidth, targetHeight);

    /// <summary>A copy of that width with the same proportions, at least one pixel high.</summary>
    public static Texture GetTexByTargetWidth(Texture source, int targetWidth) =>
        ScaleTexture(source, targetWidth, Math.Max(1, targetWidth * source.Height / source.Width));
}
