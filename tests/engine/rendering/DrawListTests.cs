/*
 * Checks the list of draw calls built from a screen. A test shows a piece of XML, calls
 * Engine.Loop.Draw and looks at the batches, their state and their vertices, so no renderer is
 * needed. The cases hold two sides against each other: as few calls and covered pixels as
 * possible, yet the same picture. The last two tests also demand that a frame allocates nothing.
 */
namespace TwinTales.Engine.Tests;

public sealed class DrawListTests : EngineFixture
{
    private const string Button = """<Image sprite="CommonUI/card" at="{0} 0"><Text>字</Text></Image>""";

    /// <summary>
    /// Far apart, the three cards share one call and the three labels another. At 20 units they
    /// overlap, so each card has to come after the label before it, and the six meshes need six
    /// calls.
    /// </summary>
    [Theory]
    [InlineData(200, 2)]
    [InlineData(20, 6)]
    public void Meshes_share_a_draw_call_only_where_that_cannot_change_the_picture(int spacing, int drawCalls)
    {
        Show(string.Concat(Enumerable.Range(0, 3).Select(i => Button.Replace("{0}", $"{i * spacing}"))));
        Assert.Equal(drawCalls, Engine.Loop.Draw().Batches.Length);
    }

    /// <summary>
    /// A count of 1 means that one of the two was dropped. The card goes only when something fully
    /// opaque covers it: alpha FE is one step too little, the logo's picture is not taken as
    /// opaque, and the Mask cuts its huge picture down to its own size. In the last case the card
    /// stays, while the invisible group and the picture off the screen go.
    /// </summary>
    [Theory]
    [InlineData("""<RawImage anchor="fill" />""", 1)]
    [InlineData("""<RawImage anchor="fill" color="#FFFFFFFE" />""", 2)]
    [InlineData("""<RawImage anchor="fill" inset="2" />""", 1)]
    [InlineData("""<RawImage anchor="fill" texture="Tex_Title/logo" />""", 2)]
    [InlineData("""<Mask><RawImage size="9000" /></Mask>""", 2)]
    [InlineData("""<CanvasGroup alpha="0"><RawImage /></CanvasGroup><RawImage at="5000 0" />""", 1)]
    public void Only_what_cannot_be_seen_is_left_out(string above, int drawCalls)
    {
        Show($"""<Image sprite="CommonUI/card" />{above}""");
        Assert.Equal(drawCalls, Engine.Loop.Draw().Batches.Length);
    }

    [Theory]
    [InlineData("""<RawImage size="400 300" at="-300 0" /><RawImage size="400 300" at="300 100" />""")]
    [InlineData("""<RawImage size="960 1080" at="-480 0" /><RawImage size="960 1080" at="480 0" />""")]
    [InlineData("""<Image sprite="CommonUI/card" /><RawImage size="1200 900" />""")]
    [InlineData("""<Mask size="600 600"><RawImage size="900 400" /></Mask><RawImage size="500 200" at="0 150" />""")]
    public void No_pixel_behind_an_opaque_picture_is_drawn(string above)
    {
        Show($"""<RawImage anchor="fill" color="#806040" />{above}""");
        var frame = Engine.Loop.Draw();

        // Adds up the area of what is drawn, cut to each batch's clip. A sum equal to the screen's
        // area means that each pixel is painted once: more would be overdraw, less a hole.
        var (vertices, indices, drawn) = (frame.Vertices.ToArray(), frame.Indices.ToArray(), 0f);
        foreach (var batch in frame.Batches)
        {
            var clip = batch.State.Clip ?? new Rect(Vector2.Zero, Screen.PixelSize);
            // Six indices make one quad, and the second and fifth of them name opposite corners.
            // The pattern with var matches anything and only gives the area a name.
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 6)
                drawn += Rect.Between(vertices[indices[i + 4]].Position, vertices[indices[i + 1]].Position)
                    .Intersect(clip)
                    is var area
                    ? area.Width * area.Height
                    : 0;
        }
        Assert.Equal(Screen.PixelSize.X * Screen.PixelSize.Y, drawn, tolerance: 1);
    }

    [Theory]
    [InlineData("""<Image sprite="CommonUI/card" />""", false)]
    [InlineData("""<Image sprite="CommonUI/card" color="#FFFFFFFE" />""", true)]
    [InlineData("""<CanvasGroup alpha="0.9"><Image sprite="CommonUI/card" /></CanvasGroup>""", true)]
    public void Only_a_tinted_mesh_asks_the_renderer_to_colour_its_texture(string shown, bool isTinted)
    {
        Show(shown);
        // Single also demands that the one shown element makes exactly one batch.
        Assert.Equal(isTinted, Assert.Single(Engine.Loop.Draw().Batches.ToArray()).State.IsTinted);
    }

    [Theory]
    [InlineData("<Text>字</Text>", true)]
    [InlineData("<Text scale=\"1.5\">字</Text>", false)]
    [InlineData("<Text rotation=\"90\">字</Text>", false)]
    [InlineData("<Text scale=\"1 -1\">字</Text>", false)]
    [InlineData("<Image sprite=\"CommonUI/card\" />", false)]
    public void Only_text_at_its_own_size_is_drawn_without_filtering(string shown, bool isPixelExact)
    {
        Show(shown);
        Assert.Equal(isPixelExact, Assert.Single(Engine.Loop.Draw().Batches.ToArray()).State.IsPixelExact);
    }

    [Fact]
    public void Scrims_over_a_covered_screen_dim_what_is_behind_them_and_nothing_in_front()
    {
        Show(
            """
            <RawImage anchor="fill" /><Image sprite="CommonUI/card" at="-200 0" />
            <CanvasGroup anchor="fill" alpha="0.5"><RawImage anchor="fill" color="red" /></CanvasGroup>
            <Image sprite="CommonUI/card" />
            <CanvasGroup anchor="fill" alpha="0.5"><RawImage anchor="fill" color="blue" /></CanvasGroup>
            <Image sprite="CommonUI/card" at="200 0" />
            """
        );

        // The scrims get no batch of their own; what lies behind carries their colour as a
        // premultiplied veil. Red at half gives (0.5, 0, 0, 0.5); blue at half over it halves that
        // and adds (0, 0, 0.5, 0.5), which makes (0.25, 0, 0.5, 0.75).
        var (twice, once) = (new Vector4(0.25f, 0, 0.5f, 0.75f), new Vector4(0, 0, 0.5f, 0.5f));
        Assert.Equal(
            [twice, twice, once, default],
            Engine.Loop.Draw().Batches.ToArray().Select(batch => batch.State.Veil)
        );
    }

    [Fact]
    public void A_nine_slice_keeps_its_corners_and_reaches_the_renderer_in_pixels_and_premultiplied()
    {
        Show(
            """<CanvasGroup alpha="0.5"><Image sprite="CommonUI/rounded" color="red" size="400 200" /></CanvasGroup>"""
        );
        Screen.Resize(960, 540);

        var vertices = Engine.Loop.Draw().Vertices.ToArray();

        // At 960 by 540 a layout unit is half a pixel, so the width of 400 becomes 200 pixels
        // around the centre at 480: 380 to 580, with corners of 12. Half-transparent red is 80 in
        // the alpha byte and, premultiplied, 80 in the red byte, which is the lowest.
        Assert.Equal([380, 392, 568, 580], vertices.Select(vertex => vertex.Position.X).Distinct().Order());
        Assert.All(vertices, vertex => Assert.Equal(0x80000080, vertex.Color));
    }

    [Fact]
    public void A_frame_in_which_things_only_move_allocates_nothing()
    {
        var list = Gallery.FillList(Engine.Show(Gallery.Xml));
        var (slider, from) = (Shown<Slider>("Slider"), list.Rect.WorldBounds.Center);
        Engine.Wait(1);
        Input.Press(from);

        // Drags the list and moves the slider in each pass, so that layout and meshes really
        // change. The counter covers this thread alone.
        long AllocatedIn(int passes)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < passes; i++)
            {
                Input.MovePointer(from + new Vector2(40, i % 5));
                slider.Value = i % 9 / 9f;
                Engine.Loop.RunPass();
                Engine.Loop.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first passes may allocate while buffers grow to their size; only the later hundred
        // are measured.
        AllocatedIn(20);
        Assert.Equal(0, AllocatedIn(100));
    }

    [Fact]
    public void A_frame_with_more_draw_calls_than_any_before_allocates_nothing()
    {
        var buttons = Show(
            string.Concat(Enumerable.Range(0, 14).Select(i => Button.Replace("{0}", $"{i * 120 - 780}")))
        )
            .Children.ToArray();
        Engine.Loop.RunPass();
        Assert.Equal(2, Engine.Loop.Draw().Batches.Length);
        // Piled up, each picture hides the label below it, so that none can share a call with another.
        foreach (var button in buttons)
            button.Get<LayoutRect>()!.AnchoredPosition = Vector2.Zero;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Loop.RunPass();
        // The count is kept in a local and checked later, because an assertion between the two
        // readings could allocate by itself. Fourteen cards and fourteen labels make 28 calls.
        var calls = Engine.Loop.Draw().Batches.Length;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(28, calls);
    }
}
