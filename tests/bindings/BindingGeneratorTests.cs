/*
 * Tests the binding generator by running it on small XML templates held in memory and reading its
 * diagnostics and generated sources. Run puts each template under Folder, drives the generator
 * over an empty compilation and returns its single result. The faulty cases expect exactly one
 * error, at the right file or line; the last test checks which classes and members come from valid
 * templates.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace TwinTales.Bindings.Tests;

// That the generated classes compile and fill is shown by the client, which is built from them.
public class BindingGeneratorTests
{
    /// <summary>
    /// Templates are given by names relative to this folder. The messages cite a path from ResArt
    /// on, so its ending has to agree with the expected texts below.
    /// </summary>
    private const string Folder = "/game/content/ResArt/UI/UIPrefab/";
    /// <summary>
    /// A fragment whose bound kinds are chosen by the including template. With no kind given, the
    /// default leaves the bind empty.
    /// </summary>
    private const string Part =
        """<Fragment><Param name="kind" default="" /><Text name="Part" bind="{kind}" /></Fragment>""";

    [Theory]
    [InlineData("<Text name='A'>", 4, "does not match")]
    [InlineData("<Text name='A' bind='Label' />", 3, "'Label' cannot be bound")]
    [InlineData("<Node name='A' bind='Dropdown' />", 3, "'Dropdown' cannot be bound")]
    [InlineData("<Text name='First' bind='Text' />", 3, "'First' is taken by ResArt/UI/UIPrefab/A/View.xml(2)")]
    [InlineData("<Include template='Part' key='First' bind='Text' />", 3, "'First' is taken")]
    [InlineData("<Node name='9Bg' bind='SceneNode' />", 3, "'9Bg' is no key")]
    [InlineData("<Node name='Bg-1' bind='SceneNode' />", 3, "'Bg-1' is no key")]
    [InlineData("<Node bind='SceneNode' />", 3, "needs a name")]
    [InlineData("<Node style='none' />", 3, "no style 'none'")]
    [InlineData("<Include template='Lost' />", 3, "no template 'Lost'")]
    public void A_faulty_template_is_a_compile_error_at_its_line(string third, int line, string problem)
    {
        var view = $"<Template>\n<Node name='First' bind='SceneNode' />\n{third}\n</Template>";

        var error = Assert.Single(Run(("A/View", view), ("Part", Part)).Diagnostics);

        var place = error.Location.GetLineSpan();
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        // Roslyn counts lines from 0, the cases from 1.
        Assert.Equal((Folder + "A/View.xml", line), (place.Path, place.StartLinePosition.Line + 1));
        Assert.Contains(problem, error.GetMessage(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_fault_in_a_fragment_is_reported_once_and_in_the_fragment()
    {
        const string user = "<Template><Include template='Part' kind='Nothing' /></Template>";

        // Two templates pass the same bad kind to Part, yet Single allows only one diagnostic, so
        // the generator must not repeat it for each user.
        var error = Assert.Single(Run(("One", user), ("Two", user), ("Part", Part)).Diagnostics);

        Assert.Equal(Folder + "Part.xml", error.Location.GetLineSpan().Path);
    }

    [Fact]
    public void Two_templates_cannot_share_a_binding_class()
    {
        const string view = "<Template name='Root' bind='SceneNode' />";

        // The folders differ but the file name does not, and the class is named after the file
        // alone: both would be View_Binding.
        var error = Assert.Single(Run(("A/View", view), ("B/View", view)).Diagnostics);

        Assert.Contains("has the same name", error.GetMessage(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_view_gets_the_nodes_of_its_fragments_but_not_those_of_its_templates()
    {
        // Part gets two kinds in one bind, which should give two members. Cell is a template, so
        // its node belongs to its own class and not to View. Plain binds nothing and should get no
        // class.
        var result = Run(
            (
                "View",
                "<Template><Include template='Part' kind='Text LayoutRect' /><Include template='Cell' n='1' /></Template>"
            ),
            ("Cell", "<Template><Param name='n' /><Text name='名字' bind='Text'>{n}</Text></Template>"),
            ("Plain", "<Template><Node /></Template>"),
            ("Part", Part)
        );

        var sources = result.GeneratedSources.ToDictionary(source => source.HintName, source => $"{source.SourceText}");
        Assert.Empty(result.Diagnostics);
        // Sorted, so the order of generation does not matter. Neither Plain nor the fragment Part
        // has a source of its own.
        Assert.Equal(["BindingEntries.g.cs", "Cell_Binding.g.cs", "View_Binding.g.cs"], sources.Keys.Order());
        Assert.Contains("public Text Part_Text", sources["View_Binding.g.cs"]);
        Assert.Contains("public LayoutRect Part_LayoutRect", sources["View_Binding.g.cs"]);
        Assert.DoesNotContain("名字", sources["View_Binding.g.cs"]);
        // A member is the node's name, an underscore and the kind; names outside ASCII are kept.
        Assert.Contains("public Text 名字_Text", sources["Cell_Binding.g.cs"]);
    }

    private static GeneratorRunResult Run(params (string Name, string Xml)[] templates) =>
        CSharpGeneratorDriver
            .Create(new BindingGenerator())
            .AddAdditionalTexts([.. templates.Select(file => new XmlFile($"{Folder}{file.Name}.xml", file.Xml))])
            .RunGenerators(CSharpCompilation.Create("Game"))
            .GetRunResult()
            .Results.Single();

    /// <summary>
    /// Stands in for a file on disk: the generator sees only a path, which errors cite, and the
    /// text.
    /// </summary>
    private sealed class XmlFile(string path, string xml) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(xml);
    }
}
