/*
 * Checks single widgets by what they do to the drawn frame, the layout or the hit test. Show wraps
 * a line of markup in a template, puts it on the screen through the game and returns the one
 * component of the wanted type; the test then sends input, changes properties or lets game time
 * pass. Times and sizes in the markup are chosen so that the expected numbers can be worked out by
 * hand.
 */
using SkiaSharp;
using TwinTales.Client.UI.Widgets;

namespace TwinTales.Client.Tests;

public class WidgetTests : ViewTest
{
    [Fact]
    public void A_button_shrinks_while_it_is_pressed_and_is_whole_again_when_released_or_hidden()
    {
        var button = Show<UIButtonScale>("""<Image scale="2" style="pressable" />""").Node;
        // Sends the input at the middle of the screen, where the button lies, and waits for the
        // change of scale to finish before reading it.
        float ScaleAfter(Action<Vector2> input)
        {
            input(Screen.Size / 2);
            Game.Wait(0.2);
            return button.LocalScale.X;
        }

        // The button is declared with scale 2, so a release must return to that and not to 1.
        Assert.Equal([2, 0.9f, 2], new[] { Input.MovePointer, Input.Press, Input.Release }.Select(ScaleAfter));

        Input.Press(Screen.Size / 2);
        Game.Pass(3);
        // Hidden in the middle of the press: the scale must be restored by the hiding, since the
        // release no longer finds the button.
        button.Active = false;
        Assert.Equal(2, ScaleAfter(Input.Release));

        button.Active = true;
        button.AddBtnScaleComponent(new(3), new(1), disableHover: false);
        // Takes the pointer off the button first, so that the next move really enters it. While
        // the pointer stays over the button, a release returns to the hover scale 3 and not to 2.
        Assert.Equal(2, ScaleAfter(_ => Input.MovePointer(Vector2.Zero)));
        Assert.Equal([3, 2, 3], new[] { Input.MovePointer, Input.Press, Input.Release }.Select(ScaleAfter));
    }

    [Fact]
    public void Letter_spacing_starts_again_on_each_line_also_on_a_wrapped_one()
    {
        var spacing = Show<TextSpacing>(
            """<Text fontSize="40" size="130" value="一二&#10;三四五六七"><With.TextSpacing spacing="2" /></Text>"""
        );
        var text = spacing.Node.Get<Text>()!;
        // Copies the glyph positions before the spacing is switched off and the text is laid out
        // again.
        var spread = text.Glyphs.ToArray();

        spacing.Enabled = false;

        var shifts = spread.Zip(text.Glyphs.ToArray(), (a, b) => MathF.Round(a.Pen.X - b.Pen.X));
        // At font size 40 three characters fit into the width of 130 and a fourth does not, so the
        // lines hold two, three and two glyphs. Within a line each glyph moves 2 further than the
        // one before, and the count restarts at 0.
        Assert.Equal([0, 2, 0, 2, 4, 0, 2], shifts);
    }

    [Fact]
    public void A_radar_chart_steps_by_whole_degrees_and_takes_missing_values_as_one()
    {
        var chart = Show<PolygonChartImage>(
            """<PolygonChartImage polygonCount="7" length="200" values="0.5 0.25" />"""
        );

        // The seventh and last triangle starts at index 18 and joins the centre 0 with corner 7
        // and corner 1, which closes the ring.
        Assert.Equal([0, 7, 1], chart.Mesh.Indices[18..].ToArray());
        var corners = chart.vertPostionArr;
        // The length 200 times 0.5 and 0.25 gives 100 and 50; the five corners without a value
        // take the full 200.
        Assert.Equal([100, 50, 200, 200, 200, 200, 200], corners.Select(corner => MathF.Round(corner.Length())));
        // 360 / 7 is cut to 51 degrees, and seven such steps end at 357, which is -3.
        Assert.Equal(-3, float.RadiansToDegrees(MathF.Atan2(corners[6].X, corners[6].Y)), 0.01);

        chart.polygonCount = 0;
        Assert.True(chart.Mesh.Indices.IsEmpty);
    }

    [Fact]
    public void A_greyed_image_is_drawn_grey_until_it_is_given_its_colour_back()
    {
        var image = Show<Image>("""<Image style="card" />""");
        // Looks at the batches of a whole drawn frame, so it tests the result on the screen and
        // not a flag on the image.
        bool IsGrey() => Game.Loop.Draw().Batches.ToArray().Any(batch => batch.State.Shading == Shading.Grey);

        GrayManager.Instance.SetGray(image, true);
        Assert.True(IsGrey());
        GrayManager.Instance.SetGray(image, false);
        Assert.False(IsGrey());
    }

    [Theory]
    [InlineData(false, true, "badge knob knob knob", false)]
    [InlineData(true, true, "badge knob circle badge", true)]
    [InlineData(true, false, "knob badge circle knob", true)]
    [InlineData(false, false, "circle circle circle circle", false)]
    public void A_sprite_animation_steps_through_its_frames(bool loop, bool forward, string frames, bool goesOn)
    {
        var animation = Show<UiSpriteAnimation>(
            $"""<Image><With.UiSpriteAnimation loop="{loop}" fps="4" spriteFrames="CommonUI/circle CommonUI/badge CommonUI/knob" /></Image>"""
        );
        var image = animation.ImageSource!;
        animation.Rewind();
        if (!forward)
            animation.PlayReverse();

        // At 4 frames a second a frame lasts 0.25 seconds. The readings fall at 0.36, 0.62, 0.88
        // and 1.14 seconds, safely inside the second to fifth frame.
        Game.Wait(0.1);
        foreach (var frame in frames.Split(' '))
        {
            Game.Wait(0.26);
            // The image also takes the native size of each frame.
            Assert.Equal((frame, image.Sprite!.NativeSize), (image.Sprite.Name, image.Rect.Size));
        }
        Assert.Equal(goesOn, animation.IsPlaying);
    }

    /// <param name="border">Sliced, the solid texel keeps its size; else it is stretched to a quarter of each side.</param>
    [Theory]
    [InlineData(0, 90, true)]
    [InlineData(0, 110, false)]
    [InlineData(1, 5, true)]
    [InlineData(1, 15, false)]
    public void The_pointer_passes_through_clear_texels(int border, int fromTopLeft, bool isHit)
    {
        var image = Show<Image>("""<Image size="400"><With.IrregularRaycastMask /></Image>""");
        var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        // The only solid texel is the top left one of the 4 by 4 region that the sprite cuts out
        // at (2, 3).
        bitmap.SetPixel(2, 3, SKColors.White);
        image.Sprite = new("dot", new Texture("sheet", bitmap), new(2, 3, 4, 4), new(border), density: 0.1f);

        // Without a border that texel covers 400 / 4 = 100 units, so 90 hits and 110 misses. As a
        // sliced corner it measures 1 / 0.1 = 10 units, so 5 hits and 15 misses.
        var point = image.Rect.WorldBounds.At(new(0, 1)) + new Vector2(fromTopLeft, -fromTopLeft);

        Assert.Equal(isHit, HitTest.At(point) == image.Node);
    }

    [Fact]
    public void A_filter_that_cannot_read_its_texture_says_so_once_and_stops_filtering()
    {
        var image = Show<Image>("""<Image><With.IrregularRaycastMask /></Image>""");
        var texture = Resources.Load<Texture>("ResArt/UI/UISource/Emoji/emoji")!;
        image.Sprite = new(texture);
        // Once the renderer has its copy, the pixels can only come from the file.
        texture.Upload((_, _) => new MemoryStream());
        Game.Host.SetContent(texture.Path + ".png", null);

        // The attempt that fails lets the pointer through; from the next one on the image is hit
        // as if it had no filter.
        Assert.Null(HitTest.At(Screen.Size / 2));
        Assert.Same(image.Node, HitTest.At(Screen.Size / 2));
        Assert.Equal(1, Game.ExpectError("not readable"));
    }

    private T Show<T>(string node) => Game.Show($"<Template>{node}</Template>").GetAllBelow<T>().Single();
}
