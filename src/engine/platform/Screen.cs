namespace TwinTales.Engine;

/// <summary>
/// The window, in layout units: never smaller than 1920x1080, with the origin at the bottom left. Pointer positions and
/// the world positions of the UI are in the same space.
/// </summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    static Screen() =>
        Statics.OnReset(() =>
        {
            Resized = null;
            Resize(1920, 1080);
        });

    public static event Action? Resized;

    public static Vector2 PixelSize { get; private set; } = ReferenceSize;

    /// <summary>Pixels to a layout unit.</summary>
    public static float Scale { get; private set; } = 1;

    public static Vector2 Size { get; private set; } = ReferenceSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>For the host, whenever the window's size in pixels changes.</summary>
    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        if (pixels == PixelSize)
            return;
        PixelSize = pixels;
        Scale = Math.Min(PixelSize.X / ReferenceSize.X, PixelSize.Y / ReferenceSize.Y);
        // The division may come out a hair short.
        Size = Vector2.Max(PixelSize / Scale, ReferenceSize);
        Resized?.Invoke();
    }
}
