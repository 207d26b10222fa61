/*
 * Checks toggles, sliders, scroll panes and input fields through the input a player would give,
 * and through values set in code. For input fields, FocusedField shows one and clicks it, since
 * typing goes to the field in focus; keys then queue up in Input and take effect in order at the
 * next Engine.Pass. A field's Value holds the finished text, while its label also shows what is
 * still being composed, which the Shown helper reads from the glyphs.
 */
using System.Text;

namespace TwinTales.Engine.Tests;

public sealed class WidgetTests : EngineFixture
{
    [Fact]
    public void A_toggle_group_keeps_one_on_and_reports_real_changes_only()
    {
        Show(
            """
            <ToggleGroup>
              <Toggle name="A" group=".." isOn="true" at="-100 0"><With.Image /></Toggle>
              <Toggle name="B" group=".." mark="Tick" at="100 0"><With.Image /><Node name="Tick" /></Toggle>
            </ToggleGroup>
            """
        );
        var changes = new List<string>();
        foreach (var name in (string[])["A", "B"])
            Shown<Toggle>(name).Changed += isOn => changes.Add($"{name}={isOn}");

        Engine.Click("B");
        // The second click on B would leave the group with none on, so it changes nothing and
        // reports nothing.
        Engine.Click("B");
        Assert.NotNull(EngineDriver.TryFind("Tick"));
        Shown<Toggle>("B").IsOn = true;
        Shown<Toggle>("A").IsOn = true;

        // The toggle that goes off reports before the one that comes on. Setting B to the state it
        // already had adds no entry.
        Assert.Equal(["A=False", "B=True", "B=False", "A=True"], changes);
        Assert.Null(EngineDriver.TryFind("Tick"));
    }

    [Fact]
    public void A_toggle_that_a_listener_turns_off_again_is_not_reported_as_on()
    {
        Show("""<ToggleGroup><Toggle name="A" group=".." isOn="true" /><Toggle name="B" group=".." /></ToggleGroup>""");
        var (a, b, reported) = (Shown<Toggle>("A"), Shown<Toggle>("B"), false);
        // Turning B on switches A off, and A's listener at once switches A on again, which turns B
        // off before B has reported. B must then not announce a state it no longer has.
        a.Changed += _ => a.IsOn = true;
        b.Changed += isOn => reported = isOn;

        b.IsOn = true;

        Assert.Equal((true, false, false), (a.IsOn, b.IsOn, reported));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_track()
    {
        Show("""<Slider size="400 40" fill="Fill"><With.Image /><Node name="Fill" anchor="fill" /></Slider>""");

        Engine.ClickAt(Middle + new Vector2(100, 0));
        // The track runs from -200 to 200 around Middle, so a click at 100 fills 300 of its 400
        // units.
        Assert.Equal(300, Engine.Find("Fill").Rect!.Size.X, 2);

        Engine.Drag(Middle, new(-900, 0));
        Assert.Equal(0, Shown<Slider>("Slider").Value);
    }

    [Fact]
    public void A_scroll_pane_moves_on_its_axis_coasts_and_stops_at_its_ends()
    {
        Show(
            """
            <ScrollPane style="scrolling" size="400" content="Content">
              <Image name="Content" anchor="top" pivot="top" size="800 2400"><With.Button /></Image>
            </ScrollPane>
            """
        );
        var (pane, content) = (Shown<ScrollPane>("ScrollPane"), Engine.Find("Content").Rect!);
        Assert.Equal(1, pane.NormalizedPosition.Y);

        Engine.Drag(Middle, new(150, 180));
        // The content starts at 0 and follows the 180 units upwards, even though the drag begins
        // on a button. The 150 sideways are dropped, though the content is wider than the pane.
        Assert.InRange(content.AnchoredPosition.Y, 180, 195);
        Engine.Wait(3);
        Assert.InRange(content.AnchoredPosition.Y, 300, 400);
        Assert.Equal(0, content.AnchoredPosition.X);

        Input.Scroll(new(0, -100));
        Engine.Pass();
        Assert.Equal(0, pane.NormalizedPosition.Y);

        pane.NormalizedPosition = new(0, 0.75f);
        // The position counts from 1 at the top to 0 at the bottom. Content of 2400 in a pane of
        // 400 can travel 2000, so 0.75 means a quarter of that, 500.
        Assert.Equal(500, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void An_input_field_edits_whole_characters_at_its_caret()
    {
        var field = FocusedField();
        Engine.Host.ClipboardText = "贴\r\n上";

        // Backspace takes the whole emoji, which is two chars in a string. The pasted line break
        // is dropped, giving "a贴上c", and Home with Delete removes the 'a'.
        Input.Type("a😀c");
        Input.PressKey(EditKey.Left);
        Input.PressKey(EditKey.Backspace);
        Input.PressKey(EditKey.Paste);
        Input.PressKey(EditKey.Home);
        Input.PressKey(EditKey.Delete);
        Input.Compose("ni");
        // While "ni" is being composed, Delete belongs to the composition and must not remove 贴
        // from the text.
        Input.PressKey(EditKey.Delete);
        Engine.Pass();
        Assert.Equal("贴上c", field.Value);
        Assert.Equal("ni贴上c", Shown(field));

        Input.Type("你");
        // A click in the corner of the screen takes the focus away, so what is typed next goes
        // nowhere.
        Engine.ClickAt(Vector2.One);
        Input.Type("ignored");
        Engine.Pass();
        Assert.Equal("你贴上c", field.Label!.Value);
    }

    [Fact]
    public void An_input_field_obeys_its_veto_its_limit_and_a_listener_that_sets_the_text()
    {
        var field = FocusedField();
        (field.CharacterLimit, field.Accepts) = (3, (_, _, rune) => !Rune.IsDigit(rune));
        field.Changed += text => field.Value = text.ToUpperInvariant();

        // Refused digits do not count towards the limit, so a, b and c get in and d is one too
        // many. Setting the text from within Changed must neither loop nor stop the rest of the
        // input.
        Input.Type("a1b2cd");
        Engine.Pass();

        Assert.Equal("ABC", field.Value);
    }

    [Fact]
    public void Select_all_marks_the_whole_text_for_the_next_key_to_replace_or_remove()
    {
        var field = FocusedField();
        field.Accepts = (_, _, rune) => !Rune.IsDigit(rune);
        field.Value = "tt100001";
        var mark = field.Selection!;

        Input.PressKey(EditKey.SelectAll);
        Engine.Pass();
        Assert.True(mark.ActiveInScene);
        Assert.InRange(mark.Rect!.Size.X, field.Label!.PreferredWidth - 1, field.Label.PreferredWidth + 1);
        // A refused key leaves the selection; a typed one takes the place of the whole text.
        Input.Type("7");
        Input.Type("爱丽丝");
        Engine.Pass();
        Assert.Equal("爱丽丝", field.Value);
        Assert.False(mark.ActiveInScene);

        // Removed, or the caret put at either end, after which typing adds.
        foreach (var (key, after) in new[] { (EditKey.Backspace, "c"), (EditKey.Left, "cab"), (EditKey.End, "abc") })
        {
            field.Value = "ab";
            Input.PressKey(EditKey.SelectAll);
            Input.PressKey(key);
            Input.Type("c");
            Engine.Pass();
            Assert.Equal(after, field.Value);
        }
    }

    [Fact]
    public void A_listener_that_sets_the_same_text_leaves_the_caret_where_it_is()
    {
        var field = FocusedField();
        field.Changed += text => field.Value = text.Trim();

        // If setting the equal text moved the caret to the end, 'b' would land after 'c' and the
        // result would be "acb".
        Input.Type("c");
        Input.PressKey(EditKey.Home);
        Input.Type("a");
        Input.Type("b");
        Engine.Pass();

        Assert.Equal("abc", field.Value);
    }

    [Fact]
    public void A_long_input_slides_to_keep_the_caret_in_view()
    {
        var field = FocusedField();
        // Sixty characters are far wider than the field, and the whole caret, not just its
        // position, must stay within the bounds.
        Input.Type(new string('长', 60));
        Engine.Pass();
        Assert.True(field.Rect.WorldBounds.Contains(field.Caret!.Rect!.WorldBounds));
    }

    [Fact]
    public void An_input_field_shows_what_is_being_composed_apart_and_puts_the_caret_after_it()
    {
        var field = FocusedField();
        Input.Type("a<b>");
        Input.PressKey(EditKey.Left);
        Input.Compose("ni");
        Engine.Pass();

        // The player's own brackets stay text, and only the composition takes the caret's colour.
        Assert.Equal("a<bni>", Shown(field));
        var caretColor = field.Caret!.Get<Graphic>()!.Color;
        // Only glyphs 3 and 4, the "ni", may have the caret's colour. Near allows a small
        // difference because a byte holds a channel only in steps of 1/255.
        Assert.Equal(
            [false, false, false, true, true, false],
            field.Label!.Glyphs.ToArray().Select(glyph => glyph.Color is { } color && Near(color, caretColor))
        );
        // Glyph 5 is the '>' that follows the composition, so the caret must stand where that
        // glyph begins.
        Assert.Equal(field.Label.Glyphs[5].Pen.X, field.Caret.LocalPosition.X, 2);

        Input.Type("你");
        Engine.Pass();
        Assert.Equal(("a<b你>", "a<b你>"), (field.Value, field.Label.Value));
        Assert.All(field.Label.Glyphs.ToArray(), glyph => Assert.Null(glyph.Color));
    }

    /// <summary>
    /// Converts whole code points, so characters that need two chars come out right as well.
    /// </summary>
    private static string Shown(InputField field) =>
        string.Concat(field.Label!.Glyphs.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));

    // The markup carries the colour in bytes.
    private static bool Near(Color a, Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.02f;

    /// <summary>
    /// The click is needed for focus, and it leaves the caret in an empty field, so tests can type
    /// at once.
    /// </summary>
    private InputField FocusedField()
    {
        Show("""<Include template="Common/Field" />""");
        Engine.Click("Field");
        return Shown<InputField>("Field");
    }
}
