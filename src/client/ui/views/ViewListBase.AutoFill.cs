using TwinTales.Client.UI.Views;
using static Common.CoreCommonEnum;

namespace CView;

public abstract partial class ViewListBase
{
    private readonly List<UIImageAutoFilling> allAutoFillingList = [];

    // Kept, since a pooled cell is filled again each time it is used.
    private readonly List<UIImageAutoFilling> images = [];

    // The number of pictures still awaited.
    private int autoFillingLoadIndex;

    private protected void FillImages(ViewBase loader)
    {
        images.Clear();
        uiObj.CollectBelow(images);
        for (var i = images.Count - 1; i >= 0; i--)
        {
            if (!uiObj.Name.Contains(images[i].rootViewName, StringComparison.Ordinal))
                images.RemoveAt(i);
        }
        images.ForEach(static image => image.Init());
        images.RemoveAll(static image => !image.IsWaiting);
        if (images.Count == 0)
            return;
        LoadImages(loader);
    }

    // Apart, so that a sub-view with nothing to fill, such as a toast at every fight's end, makes no callback.
    private void LoadImages(ViewBase loader)
    {
        autoFillingLoadIndex = images.Count;
        uiObj.LocalScale = Vector3.Zero;
        foreach (var image in images)
        {
            // A list cell is filled each time it scrolls in. Its last load goes only now, so that the picture stays loaded.
            // Another filler's load must stay, or that one would wait for it for ever.
            var previous = image.Filler == this || image.Filler is not { IsActivity: true } ? image.Load : null;
            image.Filler = this;
            image.Load = loader.UILoadSource<ResExpandBase>(
                image.path,
                image.image is null ? LoadType.TEXTURE2D : LoadType.SPRITE,
                (handle, _) => OnImageLoaded(loader, image, handle)
            );
            loader.ReleaseSource(previous);
        }
    }

    private protected void BlankImages()
    {
        foreach (var image in allAutoFillingList)
            image.SetFinish(false);
        allAutoFillingList.Clear();
        autoFillingLoadIndex = 0;
    }

    private void OnImageLoaded(ViewBase loader, UIImageAutoFilling filling, ResExpandBase handle)
    {
        if (!IsActivity)
            return;
        if (--autoFillingLoadIndex == 0)
            uiObj.LocalScale = Vector3.One;
        if (filling.image is { IsDestroyed: false } image && handle is ResSpriteExpand sprite)
            sprite.SetRes(loader, image);
        else if (filling.rawImage is { IsDestroyed: false } rawImage && handle is ResTexture2DExpand texture)
            texture.SetRes(loader, rawImage);
        else
        {
            OutLogManager.LogError("严重的逻辑错误，请检查！");
            return;
        }
        filling.SetFinish(true);
        allAutoFillingList.Add(filling);
    }
}
