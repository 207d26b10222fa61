namespace TwinTales.Client.UI.Views;

/// <summary>Has its node's picture loaded when its view opens. The view stays hidden until the picture is there.</summary>
public class UIImageAutoFilling : Component
{
    private bool isInit;

    public bool needAutoLoading { get; set; } = true;
    public string path { get; set; } = "";

    /// <summary>A part of the name of the view or sub-view that fills it.</summary>
    public string rootViewName { get; set; } = "";

    public bool isFinish { get; private set; }
    public Image? image { get; private set; }
    public RawImage? rawImage { get; private set; }

    internal ViewBase.ViewBaseSourceInfo? Load { get; set; }
    internal ViewListBase? Filler { get; set; }
    internal bool IsWaiting => needAutoLoading && path != "" && !isFinish && (image ?? (Graphic?)rawImage) is not null;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        image = Node.Get<Image>();
        rawImage = image is null ? Node.Get<RawImage>() : null;
    }

    public void SetFinish(bool state)
    {
        isFinish = state;
        if (state)
            return;
        rawImage?.Texture = null;
        image?.Sprite = null;
        image?.OverrideSprite = null;
    }
}

public sealed class UIImageAutoFillingExpand : UIImageAutoFilling;
