/*
 * Drives a whole gallery screen at several window sizes, scrolling, clicking and typing before it
 * checks the frame. The expected units divide the window by the smaller of width/1920 and
 * height/1080: 1024x768 gives 0.533, hence 1920x1440.
 */
namespace TwinTales.Engine.Tests;

public sealed class GalleryTests
{
    [Theory]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void The_gallery_fills_any_window_in_few_draw_calls(int width, int height, int unitsWide, int unitsHigh)
    {
        using var engine = new EngineDriver();
        var gallery = engine.Show(Gallery.Xml);
        Screen.Resize(width, height);
        Gallery.FillList(gallery).MoveTo(9_990);
        // The waits let the scrolling, clicks and typing take effect before the frame is drawn and
        // counted.
        engine.Wait(0.5);
        engine.Click("Toggle");
        engine.Click("Field");
        Input.Type("你好，世界");
        engine.Wait(0.3);

        engine.Screenshot($"gallery-{width}x{height}");

        var frame = engine.Loop.Draw();
        Assert.Equal(new Vector2(unitsWide, unitsHigh), Vector2.Round(gallery.Rect!.Size));
        Assert.True(frame.CoversScreen);
        // Plain and tinted sprites take programs of their own, which costs a call where they alternate.
        Assert.InRange(frame.Batches.Length, 3, 9);
    }
}
