using System.Globalization;

/// <summary>Shows the measured frame rate at the top left of the screen, over everything else.</summary>
public sealed class ShowFPS : Component
{
    private SceneNode? overlay;
    private Text label = null!;
    private double f_LastInterval;
    private int i_Frames;

    /// <summary>Seconds of real time over which frames are counted.</summary>
    public float f_UpdateInterval { get; set; } = 0.5f;

    protected override void OnEnable() => overlay?.Active = true;

    protected override void OnDisable() => overlay?.Active = false;

    protected override void OnDestroy() => overlay?.Destroy();

    protected override void OnStart()
    {
        // A root of its own, so that it does not matter where this component's node is.
        overlay = new SceneNode("FPS");
        Scenes.KeepAlive(overlay);
        overlay.Add(new Canvas { SortingOrder = short.MaxValue, TakesPointer = false });
        overlay.Add<ScreenScaler>();

        label = new SceneNode("Label", overlay).Add(new Text { Align = Alignment.TopLeft });
        label.Rect.AnchorMin = label.Rect.AnchorMax = label.Rect.Pivot = Alignment.TopLeft.Share();
        (label.Rect.AnchoredPosition, label.Rect.SizeDelta) = (new(100, 0), new(300, 200));
        BeginInterval(0);
    }

    protected override void OnFrame()
    {
        i_Frames++;
        var elapsed = Time.Real - f_LastInterval;
        if (elapsed > f_UpdateInterval)
            BeginInterval(i_Frames / elapsed);
    }

    private void BeginInterval(double f_Fps)
    {
        label.Value = string.Create(CultureInfo.InvariantCulture, $"FPS:{f_Fps:F2}");
        (i_Frames, f_LastInterval) = (0, Time.Real);
    }
}
