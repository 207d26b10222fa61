using TwinTales.Client.Login.Title;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>How a server's state reads: a coloured word and an icon.</summary>
public static class ServerStates
{
    /// <returns>Null for a state that has no word.</returns>
    public static string? Colored(int state) =>
        state switch
        {
            0 => "<color=#BFBFBF>" + LoginTexts.Of(TextEnum.E.LOGIN_MAINTAIN) + "</color>",
            1 => "<color=#7bff7b>" + LoginTexts.Of(TextEnum.E.LOGIN_FLUENT) + "</color>",
            2 => "<color=#F4B336>" + LoginTexts.Of(TextEnum.E.LOGIN_BUSY) + "</color>",
            3 => "<color=#C62F2C>" + LoginTexts.Of(TextEnum.E.LOGIN_CROWDED) + "</color>",
            _ => null,
        };

    /// <summary>Loads the state's icon for the view, onto the image while the view is open.</summary>
    public static ViewBase.ViewBaseSourceInfo? LoadIcon(ViewBase view, Image image, int state) =>
        LoadSprite(view, image, CommonFun.GetStateIcon(state));

    /// <summary>Loads a picture for the view, onto the image while the view is open.</summary>
    public static ViewBase.ViewBaseSourceInfo? LoadSprite(ViewBase view, Image image, string path) =>
        string.IsNullOrEmpty(path)
            ? null
            : view.UILoadSource<ResSpriteExpand>(
                path,
                LoadType.SPRITE,
                (sprite, _) =>
                {
                    if (view.IsActivity && !image.Node.IsDestroyed)
                        sprite.SetRes(view, image);
                }
            );
}
