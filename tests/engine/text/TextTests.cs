/*
 * Checks how a text label breaks lines, reads tags, measures itself, draws its glyphs from an
 * atlas and takes new characters. Most tests start from Label, whose round numbers make the
 * expectations countable: at font size 50 a Chinese character is 50 wide and 50 high, so four fill
 * a line of 200. Results are read from the label's glyphs, preferred size and mesh straight after
 * a change, with no engine pass in between.
 */
namespace TwinTales.Engine.Tests;

public sealed class TextTests : EngineFixture
{
    /// <summary>
    /// With four full-width characters to a line, a comma may not start a line, so 四 moves down
    /// with it, and an opening bracket may not end one. A Latin word moves whole unless it is wider
    /// than the line, as with the W's. Tags that do not pair up are shown as text, and &lt;lt&gt;
    /// stands for a literal bracket.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二word", "一二|word")]
    [InlineData("one two three", "one two |three")]
    [InlineData("WWWWWW", "WWWW|WW")]
    [InlineData("一\r\n二", "一|二")]
    [InlineData("<color=#ff0000>一二三</color><b>四五</b>", "一二三四|五")]
    [InlineData("<i>一</b>", "<i>一|</b>")]
    [InlineData("<lt>b>", "<b>")]
    public void Lines_break_as_Chinese_and_English_readers_expect(string value, string lines)
    {
        var glyphs = Label(value).Glyphs.ToArray();
        // Glyphs are grouped by line number in their order of appearance. The cast to char is
        // enough because the cases hold no character beyond 16 bits.
        var shown = glyphs
            .GroupBy(glyph => glyph.Line)
            .Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint)));
        Assert.Equal(lines, string.Join('|', shown));
    }

    [Fact]
    public void Tags_nest_and_each_glyph_knows_its_place_in_the_text()
    {
        // Each glyph's Index counts in the raw value, tags included, so looking it up there must
        // give back the visible letter. The null colour of 'd' means that no tag colours it.
        const string value = "<color=red>a<size=80><color='#0000ff'>b</color>c</size></color>d";
        var styles = Label(value).Glyphs.ToArray().Select(glyph => (value[glyph.Index], glyph.Size, glyph.Color));

        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        Assert.Equal([('a', 50, red), ('b', 80, blue), ('c', 80, red), ('d', 50, null)], styles);
    }

    [Fact]
    public void A_control_or_format_character_without_a_glyph_takes_no_room_and_draws_no_box()
    {
        var label = Label("a一b");
        var (width, vertices) = (label.PreferredWidth, label.Mesh.Vertices.Length);

        // The four added characters are a zero-width space, a bell, a direction mark and an
        // escape. An unchanged width and vertex count shows that none of them advances the line or
        // adds a quad.
        label.Value = "a\u200b一\u0007\u2066b\u001b";

        Assert.Equal((width, vertices), (label.PreferredWidth, label.Mesh.Vertices.Length));
    }

    [Fact]
    public void The_preferred_size_is_right_as_soon_as_the_text_is_set()
    {
        var label = Label("一");
        label.Value = "一二三四五<size=100>六</size>";
        // The width is that of a single unbroken line, 5 × 50 + 100 = 350. The height counts the
        // wrapped lines: four characters fill the first at 50, and the second is as high as its
        // largest glyph, 100, giving 150.
        AssertNear(new(350, 150), new Vector2(label.PreferredWidth, label.PreferredHeight));
    }

    [Fact]
    public void Glyphs_are_drawn_at_the_real_scale_and_survive_the_atlas_running_full()
    {
        var label = Label("国");
        // Width of the glyph's picture in atlas texels, from the span of its texture coordinates.
        // It follows the screen's scale, so halving the window halves the result.
        float TexelsWide() =>
            (label.Mesh.Vertices[1].Uv.X - label.Mesh.Vertices[0].Uv.X)
            * Engine.Loop.Draw().Batches[0].State.Texture!.Width;
        Assert.InRange(TexelsWide(), 42, 50);
        Screen.Resize(960, 540);
        Assert.InRange(TexelsWide(), 21, 27);

        var first = Engine.Loop.Draw().Batches[0].State.Texture;
        // The copy shares the screen with the small label while 300 huge glyphs overrun the atlas.
        // One batch per frame shows that both labels draw from the same texture, even after it has
        // been replaced.
        var huge = label.Node.Copy(label.Node.Parent).Get<Text>()!;
        huge.FontSize = 400;
        for (var i = 0; i < 300; i++)
        {
            huge.Value = char.ToString((char)('国' + i));
            Assert.Equal(1, Engine.Loop.Draw().Batches.Length);
        }
        Assert.NotSame(first, Engine.Loop.Draw().Batches[0].State.Texture);
    }

    [Fact]
    public void Written_characters_show_and_read_as_the_value_until_a_value_replaces_them()
    {
        var label = Label("12/40");
        var before = label.PreferredWidth;

        label.Write("3/40");
        Assert.True(label.PreferredWidth < before);
        Assert.Equal("3/40", label.Value);
        label.Write("125/400");
        // This value equals the one written before last, so it must be compared with what the
        // label shows now, "125/400", and not with something remembered from earlier.
        label.Value = "3/40";
        Assert.Equal("3/40", label.Value);
        Assert.Equal("3/40", string.Concat(label.Glyphs.ToArray().Select(glyph => (char)glyph.CodePoint)));
        // Writing what the value already says changes nothing, nor does the value that the characters read as.
        label.Write("3/40");
        label.Write("77");
        label.Value = "77";
        Assert.Equal("77", string.Concat(label.Glyphs.ToArray().Select(glyph => (char)glyph.CodePoint)));
    }

    [Fact]
    public void A_reserved_label_keeps_what_was_written_and_shows_a_longer_value_without_allocating()
    {
        Show(
            """<Node size="400 200"><Text name="Warm" fontSize="50" size="200" /><Text name="Count" fontSize="50" size="200" /></Node>"""
        );
        var (warm, label) = (Shown<Text>("Warm"), Shown<Text>("Count"));
        (warm.Outline, label.Outline) = (2, 2);
        // The glyphs are drawn into the atlas once, by another label.
        warm.Value = "-1234567";
        _ = warm.Mesh;
        label.Write("12");
        label.Reserve(8);
        Assert.Equal("12", string.Concat(label.Glyphs.ToArray().Select(glyph => (char)glyph.CodePoint)));
        // Building the mesh once before the measurement keeps the cost of the first build out of
        // it.
        _ = label.Mesh;

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Write("-1234567");
        // Only the write and the mesh are measured. The quad count goes into a local, and Value is
        // read last, so that nothing the assertions allocate is counted.
        var quads = label.Mesh.Vertices.Length / 4;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Eight characters give sixteen quads, since the outline adds a second one to each.
        Assert.Equal(16, quads);
        Assert.Equal("-1234567", label.Value);
    }

    /// <summary>
    /// The value is set in code and not in the markup, so tags and brackets reach the label without
    /// being read as XML.
    /// </summary>
    private Text Label(string value)
    {
        Show("""<Text fontSize="50" lineHeight="1" size="200" />""");
        var label = Shown<Text>("Text");
        label.Value = value;
        return label;
    }
}
