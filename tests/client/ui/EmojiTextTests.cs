/*
 * Tests EmojiText, a label that draws sprites for tags such as <%12> and makes hyperlink tags
 * clickable. The constructor shows one label 240 wide with font size 40, gives it a small emoji
 * table and collects clicked link names. Tests then set the text and compare glyphs, mesh vertices
 * and link boxes, or click at glyph centres. Many expected numbers follow from that size: a
 * full-width glyph or an emoji is 40 wide, so six fit on a line.
 */
using TwinTales.Client.UI.Emoji;
using TwinTales.Client.UI.Views;

namespace TwinTales.Client.Tests;

public sealed class EmojiTextTests : IDisposable
{
    /// <summary>
    /// Mixes both line endings, a blank line, a spare column and a second row for id 12, all of
    /// which the reader has to accept.
    /// </summary>
    private const string Table =
        "header\r\n\r\na\t12\t1\t0.5\t0.25\t0.25\t50\r\nb\t7\t2\t0\t0\t0.25\t50\tspare\nc\t12\t1\t0\t0\t1\t1\n";

    private readonly EngineDriver game = new();
    private readonly List<string> clicked = [];
    private readonly EmojiText label;

    public EmojiTextTests()
    {
        // Has to come before Show, because the template names EmojiText as an element.
        TemplateVocabulary.Add(typeof(EmojiText).Assembly);
        var root = game.Show(
            """<Template><EmojiText name="Label" fontSize="40" size="240 400" align="top-left" /></Template>"""
        );
        label = root.Find("Label")!.Get<EmojiText>()!;
        label.emojiData = new("ResArt/UI/UISource/Emoji/emoji", Table);
        label.onLinkClick = clicked.Add;
    }

    public void Dispose() => game.Dispose();

    /// <param name="shown">With '*' for an emoji.</param>
    [Theory]
    [InlineData("a<%12>b", "a*b")]
    [InlineData("正<%7>b<%12>c", "正*b*c")]
    [InlineData("<%99><%12345><%12>", "<%99><%12345>*")]
    [InlineData("<color=#ff0000><size=60><b><%12></b></size></color> \n<%7>", "* *")]
    [InlineData("<lt>%12>", "<%12>")]
    [InlineData("<hyperlink=item_5>Sword</hyperlink> and<hyperlink=a b>", "Sword and<hyperlink=a b>")]
    public void Known_emoji_are_drawn_in_the_squares_that_their_tags_leave(string text, string shown)
    {
        label.Value = text;

        var glyphs = label.Glyphs.ToArray();
        // A hidden glyph is the room kept for an emoji, so a literal 正 in the text must not be
        // taken for one. The newline yields no glyph, which is why the row with two lines expects
        // only a space between its stars.
        Assert.Equal(shown, string.Concat(glyphs.Select(glyph => glyph.Hidden ? '*' : (char)glyph.CodePoint)));
        Assert.Equal(shown.Contains('*'), label.HaveEmoji);
        // The mesh has four vertices per emoji, and the fourth is compared with the minimum corner
        // of the glyph's cell.
        var quads = label.EmojiMesh.Vertices.ToArray().Chunk(4).Select(quad => quad[3].Position);
        Assert.Equal(glyphs.Where(glyph => glyph.Hidden).Select(glyph => glyph.Cell.Min), quads);
        Assert.All(glyphs.Where(glyph => glyph.Hidden), glyph => Assert.Equal(glyph.Size, glyph.Cell.Width, 0.01));
    }

    [Fact]
    public void An_emoji_shows_its_cell_of_the_sheet_and_steps_through_its_frames()
    {
        label.Value = "<%12><%7>";
        Assert.Equal(80, label.PreferredWidth, 0.01);
        // The first row for id 12 starts at 0.5 and the later one at 0, so 0.5025 shows that the
        // first is kept. The extra 0.0025 is a hundredth of the cell's width of 0.25.
        Assert.Equal(0, Vector2.Distance(new(0.5025f, 0.5025f), label.EmojiMesh.Vertices[0].Uv), 1e-5);

        List<double> lefts = [];
        for (var i = 0; i < 3; i++, game.Wait(0.1))
            lefts.Add(Math.Round(label.EmojiMesh.Vertices[4].Uv.X, 2));

        Assert.Equal([0, 0.25, 0], lefts);
        Assert.Contains(game.Loop.Draw().Batches.ToArray(), batch => batch.State.Texture?.Name == "emoji");
    }

    [Theory]
    [InlineData("")]
    [InlineData("<%12><%7>一")]
    [InlineData("<color=red><size=70>大</size></color> a b\n")]
    [InlineData("一二三四五")]
    public void Only_the_glyphs_of_a_link_take_the_pointer_whatever_comes_before_it(string before)
    {
        label.Value = before + "<hyperlink=a>甲<%12><b>甲</b></hyperlink>与<hyperlink=b>乙</hyperlink>完";
        var glyphs = label.Glyphs.ToArray();

        foreach (var (index, glyph) in glyphs.Index())
        {
            var point = label.Node.ToWorld(new(glyph.Cell.Center, 0)).AsVector2();
            // Counted from the end, the glyphs are 甲 6, emoji 5, 甲 4, 与 3, 乙 2 and 完 1, so
            // whatever comes before them does not matter. 与 and 完 belong to no link and must let
            // the pointer through.
            Assert.Equal(glyphs.Length - index is 6 or 5 or 4 or 2, HitTest.At(point) == label.Node);
            game.ClickAt(point);
        }

        Assert.Equal(["a", "a", "a", "b"], clicked);
    }

    [Fact]
    public void A_label_with_a_handler_of_its_own_takes_the_pointer_beside_its_links_too()
    {
        label.Value = "与<hyperlink=a>甲</hyperlink>";
        label.Node.Add<EventTriggerExpand>().PointerDown(_ => clicked.Add("down"));

        foreach (var glyph in label.Glyphs.ToArray())
            game.ClickAt(label.Node.ToWorld(new(glyph.Cell.Center, 0)).AsVector2());

        // 与 gives only the label's own event; 甲 gives that event first and then its link.
        Assert.Equal(["down", "down", "a"], clicked);
    }

    [Fact]
    public void A_link_has_a_box_on_each_line_and_follows_a_new_width()
    {
        label.Value = "一二三四<hyperlink=a>五六七八</hyperlink>";
        // Four glyphs leave room for two of the link on the first line, and the other two wrap: 80
        // and 80. At width 400 all eight fit on one line, giving one box of 160.
        Assert.Equal([80, 80], label.Links[0].boxes.Select(box => MathF.Round(box.Width)));

        label.Rect.Size = new(400);

        Assert.Equal([160], label.Links[0].boxes.Select(box => MathF.Round(box.Width)));
    }

    [Fact]
    public void A_damaged_table_keeps_the_rows_before_the_fault_and_is_read_only_once()
    {
        EmojiText.ClearInfo();
        label.emojiData = new("table", "header\na\t1\t1\t0\t0\t1\t8\nb\t2\tmany\t0\t0\t1\t8\nc\t3\t1\t0\t0\t1\t8");

        label.Value = "<%1><%3>";

        Assert.Equal("正<%3>", label.preferredText);
        Assert.Equal(1, game.ExpectError("damaged at line 3"));
    }
}
