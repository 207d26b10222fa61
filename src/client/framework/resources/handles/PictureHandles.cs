/*
 * Puts textures and sprites into images and sprite renderers, and takes them out again. Each
 * SetRes records the component under its owner with a CallerType, then assigns the picture.
 * ResBindingExpand passes the records back to ClearComponent, which uses the type to pick the
 * property to empty.
 */
namespace CManager;

public sealed class ResTexture2DExpand : ResBindingExpand<Texture>
{
    public Texture? tex => Held;

    public void SetRes(Base owner, RawImage image)
    {
        SetRes(owner, CallerType.RawImage_Tex, image);
        image.Texture = tex;
    }

    public override void ClearComponent(CallerType type, object? component)
    {
        if (type == CallerType.RawImage_Tex && component is RawImage image && image.Texture == tex)
            image.Texture = null;
    }
}

public sealed class ResSpriteExpand : ResBindingExpand<Sprite>
{
    public Sprite? sprite => Held;

    public void SetRes(Base owner, Image? image)
    {
        // Without an image nothing is recorded, so this call does not make the owner a user of the
        // handle.
        if (image is null)
            return;
        SetRes(owner, CallerType.Image_Sprite, image);
        image.Sprite = sprite;
    }

    public void SetRes(Base owner, SpriteRenderer? renderer)
    {
        if (renderer is null)
            return;
        SetRes(owner, CallerType.SpriteRenderSprite, renderer);
        renderer.Sprite = sprite;
    }

    public override void ClearComponent(CallerType type, object? component)
    {
        // The override goes too, but only while Sprite is still this one.
        if (type == CallerType.Image_Sprite && component is Image image && image.Sprite == sprite)
            (image.Sprite, image.OverrideSprite) = (null, null);
        else if (type == CallerType.SpriteRenderSprite && component is SpriteRenderer flat && flat.Sprite == sprite)
            flat.Sprite = null;
    }
}
