/*
 * Checks levels from generation to writing: the same number gives the same bytes, the differences
 * are fair, and a scene or level that fails the rules raises a ContentException. Twelve simple
 * drawings, a flag and a wedge in each of six inks, stand in for real props. Shapes lists them in
 * a catalogue at a chosen size, Field scatters a chosen number of groups of them, and Generate
 * combines the two. Other tests render a scene directly or feed the catalogue a faulty text.
 */
using TwinTales.Content.Levels;

namespace TwinTales.Content.Tests.Levels;

public class LevelTests
{
    // No two differences may share a prop, so ten of them need more kinds than two.
    private static readonly string[] Inks = ["#203080", "#A02020", "#207040", "#805010", "#602080", "#107080"];

    /// <summary>
    /// The ids run from flag-0 to wedge-5, and Shapes builds the same names from the same array, so
    /// the two must change together.
    /// </summary>
    private static readonly string Drawings =
        "<svg>"
        + string.Concat(
            Inks.Select(
                (ink, i) =>
                    $"""
                        <g id="flag-{i}"><path d="M10 0h15v100H10zM25 0h65v45H25z" fill="{ink}"/></g>
                        <g id="wedge-{i}"><path d="M5 95h90V5z" fill="{ink}"/></g>
                        """
            )
        )
        + "</svg>";

    [Fact]
    public void A_level_is_the_same_every_time_and_its_differences_are_fair_and_mixed()
    {
        // Each call builds its own catalogue and theme, so equal bytes cannot come from a shared
        // instance.
        using var level = Generate(7, groups: 60);
        using var again = Generate(7, groups: 60);

        Assert.Equal(level.Picture.Bytes, again.Picture.Bytes);
        Assert.Equal(level.Differences.Select(d => d.Image.Bytes), again.Differences.Select(d => d.Image.Bytes));
        Assert.Empty(Fairness.Faults(level.Picture, level.Differences));
        Assert.InRange(level.Differences.DistinctBy(d => d.Kind).Count(), 5, 7);

        // The first line describes the whole picture and the last one the tenth difference, which
        // has index 9. Without TrimEnd a closing line break would leave an empty last line.
        var lines = again.RectangleText().TrimEnd().Split('\n');
        var last = level.Differences[9].Area;
        Assert.Equal("#__01 { left:0px; top:0px; width:900px; height:820px; }", lines[0]);
        Assert.Equal(
            $"#id007-10_ {{ left:{last.Left}px; top:{last.Top}px; width:{last.Width}px; height:{last.Height}px; }}",
            lines[^1]
        );
    }

    /// <summary>
    /// Ten groups give too few props. Sixty groups of size 12 give enough of them, but too small
    /// for the fair differences a level needs.
    /// </summary>
    [Theory]
    [InlineData(10, 50, "props, where a scene needs 35")]
    [InlineData(60, 12, "fair differences")]
    public void A_scene_that_is_too_bare_or_too_fine_fails_the_build(int groups, int size, string fault) =>
        Assert.Contains(fault, Assert.Throws<ContentException>(() => Generate(1, groups, size)).Message);

    [Fact]
    public void A_level_with_an_unfair_difference_fails_before_anything_is_written()
    {
        using var folder = new TempFolder();
        var output = new StepOutput(folder.Root);
        var picture = Bitmaps.Paint(900, 820, canvas => canvas.Clear(SKColors.Gray));
        // Fills its whole rectangle in a grey 12 steps lighter than the picture, so the change
        // runs right up to the border and shows as a seam.
        var patch = Bitmaps.Paint(80, 80, canvas => canvas.Clear(new SKColor(140, 140, 140)));
        using var level = new Level(5, picture, [new(SKRectI.Create(100, 100, 80, 80), patch, ChangeKind.Recoloured)]);

        var fault = Assert.Throws<ContentException>(() => level.Write(output));

        // The faults must be found before the first file: neither the output's list nor the folder
        // may have gained anything.
        Assert.StartsWith("level 5: difference 1 shows a seam", fault.Message);
        Assert.Empty(output.Files);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Root));
    }

    [Fact]
    public void Every_failing_level_of_a_theme_gets_a_line_of_its_own()
    {
        // Three groups are too few for any level of the theme, so levels 11 to 20 all fail and
        // must be gathered into one exception.
        var fault = Assert.Throws<ContentException>(() =>
            LevelSteps.Paint(new Field(3), Shapes(50), 11, new StepOutput("unused"))
        );

        // Eight characters hold "level 11", which works because all ten numbers have two digits.
        Assert.Equal(
            Enumerable.Range(11, 10).Select(n => $"level {n}"),
            fault.Message.Split('\n').Select(line => line[..8])
        );
    }

    [Fact]
    public void Lamplight_goes_with_its_lamp_and_stays_behind_what_stands_in_front()
    {
        using var scene = new Scene(Shapes(50), new Dice(1), Light.Night, 0);
        scene.Put("flag-0", 100, 130, 60);
        scene.Lamplight(100, 100, 90);
        // Added after the light and covering everything from x = 130 rightwards, so it stands in
        // front of the light.
        scene.Stand(new(130, 0, 200, 200), canvas => canvas.Box(130, 0, 70, 200, SKColors.Black));
        using var easel = new Easel(scene);

        using var lit = easel.Render(scene.Things, SKRectI.Create(200, 200));
        using var dark = easel.Render([], SKRectI.Create(200, 200));

        // The point (100, 55) is 45 from the light's centre and must brighten with the lamp, yet
        // look like the far corner once the lamp is left out. The point (140, 100) is nearer still
        // but lies behind the black box, so it must stay unlit.
        Assert.NotEqual(dark.GetPixel(100, 55), lit.GetPixel(100, 55));
        Assert.Equal(dark.GetPixel(5, 195), dark.GetPixel(100, 55));
        Assert.Equal(dark.GetPixel(195, 5), lit.GetPixel(140, 100));
    }

    /// <summary>
    /// The first text has an entry before any [cast] heading, the second a word where the size
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("flag-0 50", "before the first")]
    [InlineData("[all]\nflag-0 big", "'flag-0 big' should read like")]
    public void A_faulty_cast_is_named(string casts, string fault) =>
        Assert.Contains(fault, Assert.Throws<ContentException>(() => Catalogue(casts)).Message);

    private static Catalogue Catalogue(string casts) =>
        new(casts, [Drawings], name => throw new KeyNotFoundException(name));

    /// <summary>
    /// Five equal lines of twelve entries, starting "flag-0 50, wedge-0 50" for size 50, make one
    /// cast named all.
    /// </summary>
    private static Catalogue Shapes(int size) =>
        Catalogue(
            "[all]\n"
                + string.Concat(
                    Enumerable.Repeat(
                        string.Join(
                            ", ",
                            Inks.Index().Select(ink => $"flag-{ink.Index} {size}, wedge-{ink.Index} {size}")
                        ) + "\n",
                        5
                    )
                )
        );

    private static Level Generate(int number, int groups, int size = 50) =>
        Level.Generate(number, new Field(groups), Shapes(size));

    private sealed class Field(int groups) : Theme
    {
        /// <summary>
        /// Repeats one layout for each level of the theme, so levels differ only by what their
        /// number makes of it.
        /// </summary>
        public override Action<Scene>[] Layouts =>
            [.. Enumerable.Repeat<Action<Scene>>(s => s.Scatter("all", groups, Place.Ground(80)), Levels)];
        public override Light[] Lights => [Light.Noon];
    }
}
