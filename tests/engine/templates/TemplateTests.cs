/*
 * Builds scenes from markup templates and checks what comes out: includes with parameters, styles,
 * constants, repeats, and the log line that a faulty template leaves. A test first puts the files
 * it needs into the host with SetContent, since an Include or a load finds them by path. It then
 * builds the scene and reads values from the finished nodes, or reads the engine's log.
 */
namespace TwinTales.Engine.Tests;

public sealed class TemplateTests : EngineFixture
{
    /// <summary>
    /// The asserted values have rivals that must lose. The include's minSize of 300 beats the
    /// file's 500 while the file's width="true" still holds, and fontSize 99 from 'big' beats the
    /// 28 that 'caption' gives.
    /// </summary>
    [Fact]
    public void Styles_includes_and_repeats_are_worked_in_with_the_nearest_value_winning()
    {
        Engine.Host.SetContent(
            "ResArt/UI/UIPrefab/Test/Tag.xml",
            """
            <Fragment>
              <Param name="word" /><Param name="ink" default="{teal}" />
              <Text style="caption" color="{ink}" size="10">{word}!<With.SizeFitter width="true" minSize="500" /></Text>
            </Fragment>
            """
        );
        Show(
            """
            <Style name="big" style="title" fontSize="99" />
            <Repeat count="2" as="n">
              <Include template="Test/Tag" name="Tag{n}" word="no. {n}" style="big">
                <With.SizeFitter minSize="300" /><Node name="Extra" />
              </Include>
            </Repeat>
            <Include template="Test/Tag" name="Plain" word="{0}" />
            """
        );

        // The repeat counts from 1, so two rounds give Tag1 and Tag2, and {n} is filled in both in
        // the name and in the word.
        var (second, plain) = (Shown<Text>("Tag2"), Shown<Text>("Plain"));
        Assert.Equal(("no. 2!", 99, true, 300), (second.Value, second.FontSize, second.Bold, second.Rect.Size.X));
        Assert.NotNull(Engine.Find("Tag1/Extra"));
        // Without a style or an ink passed in, the file's caption and default colour apply. A
        // number in braces stays as text, where an unknown name would be a fault.
        Assert.Equal(("{0}!", 28f, Color.FromBytes(0x17, 0x8F, 0x86)), (plain.Value, plain.FontSize, plain.Color));
    }

    /// <summary>
    /// Both files define 'own' and 'word', so a leak from the include would show as "inner" or 10
    /// in the text that follows it.
    /// </summary>
    [Fact]
    public void The_styles_and_constants_of_an_included_file_stay_inside_it()
    {
        Engine.Host.SetContent(
            "ResArt/UI/UIPrefab/Test/Inner.xml",
            """<Fragment><Style name="own" fontSize="10" /><Constant name="word" value="inner" /><Node /></Fragment>"""
        );
        Show(
            """
            <Style name="own" fontSize="99" /><Constant name="word" value="outer" />
            <Include template="Test/Inner" /><Text style="own">{word}</Text>
            """
        );

        Assert.Equal(("outer", 99), (Shown<Text>("Text").Value, Shown<Text>("Text").FontSize));
    }

    [Theory]
    [InlineData("<Node></Text>", "does not match")]
    [InlineData("""<Node style="fancy" />""", "there is no style 'fancy'")]
    [InlineData("""<Include template="Nowhere" />""", "there is no template 'Nowhere'")]
    [InlineData("""<Include template="Broken" />""", "refers to itself")]
    [InlineData("""<Include template="Common/Button" icon="play" />""", "needs 'label'")]
    [InlineData("<Text>{name}</Text>", "no parameter or constant {name}")]
    [InlineData("""<With.Button bind="Button" key="Ok" />""", "only a node can be bound")]
    [InlineData("<Picture />", "there is no component 'Picture'")]
    [InlineData("""<Text colour="red" />""", "Text has no setting 'colour'")]
    [InlineData("""<Node at="1 x" />""", "'x' is not a number")]
    [InlineData("""<Node anchor="middle" />""", "'middle' is not a")]
    [InlineData("""<Toggle mark="Tick" />""", "there is no node at 'Tick'")]
    [InlineData(
        """<With.Animator><State name="s"><Track property="x" keys="1" /></State></With.Animator>""",
        "time: value"
    )]
    public void A_fault_is_reported_with_its_file_and_line(string secondLine, string problem)
    {
        Engine.Host.SetContent("ResArt/UI/UIPrefab/Broken.xml", $"<Template>\n{secondLine}\n</Template>");

        // The load may give null for a faulty file, and the test must still reach the log, which
        // has to hold exactly one line.
        Resources.Load<Template>("ResArt/UI/UIPrefab/Broken")?.Instantiate();

        Assert.Matches(@"Broken\.xml\([12]\)", Assert.Single(Engine.LogLines));
        Engine.ExpectError(problem);
    }
}
