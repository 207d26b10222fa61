/*
 * Loads small models built in memory whose root names a component in its extras, and checks that
 * the component is created with its settings filled in. The constructor mounts the dictionary of
 * files and makes this assembly's components known by name; each test then puts a file into that
 * dictionary before loading it. LinkProbe is the component the models name, and it records what it
 * held when it was created.
 */
namespace TwinTales.Engine.Tests;

/// <summary>Components of the game's own that a model's nodes name in their extras.</summary>
public sealed class ModelComponentTests : EngineFixture
{
    private readonly Dictionary<string, byte[]> files = [];

    public ModelComponentTests()
    {
        ContentFiles.Mount(new Source(files));
        TemplateVocabulary.Add(typeof(LinkProbe).Assembly);
    }

    /// <summary>
    /// Takes the inside of a JSON object, without the outer braces, which are added here.
    /// </summary>
    private static byte[] Tether(string components)
    {
        var model = new GlbBuilder();
        var root = model.Node("Tether", extras: "{\"components\":{" + components + "}}");
        model.Node(
            "Band",
            root,
            extras: """{"line":{"startWidth":0.3,"endWidth":0.1,"startColor":[1,0,0,1],"additive":false}}"""
        );
        model.Node("Spark", root);
        return model.Write();
    }

    [Fact]
    public void A_named_component_is_created_with_its_numbers_and_the_nodes_and_lines_its_paths_name()
    {
        files["Test/Tether.glb"] = Tether(
            """ "LinkProbe":{"reach":2.5,"count":3,"parts":["Spark","."],"band":"Band","tip":"Spark"} """
        );
        var tether = Resources.Load<Model>("Test/Tether")!.Instantiate();
        var probe = tether.Get<LinkProbe>()!;

        Assert.Equal((2.5f, 3), probe.ReachAtCreate);
        // Paths start at the probe's own node, and "." is that node itself.
        Assert.Equal([tether.Find("Spark"), tether], probe.parts);
        var band = tether.Find("Band")!.Get<LineRenderer>()!;
        // The same kind of path gives a LineRenderer where the property asks for one.
        Assert.Same(band, probe.band);
        Assert.Equal((0.3f, 0.1f, false), (band.StartWidth, band.EndWidth, band.Additive));
        Assert.Equal(new Color(1, 0, 0), band.StartColor);
        // A copy, as a pool makes, points into itself.
        var copy = tether.Copy();
        Assert.Same(copy.Find("Spark"), copy.Get<LinkProbe>()!.parts[0]);
    }

    [Theory]
    [InlineData("\"Nothing\":{}", "there is no component 'Nothing'")]
    [InlineData("\"LinkProbe\":{\"colour\":1}", "LinkProbe has no setting 'colour'")]
    public void A_model_that_names_an_unknown_component_or_setting_is_refused_with_the_name(
        string components,
        string message
    )
    {
        files["Test/Bad.glb"] = Tether(components);
        // One unknown name refuses the whole model, not just the component.
        Assert.Null(Resources.Load<Model>("Test/Bad"));
        Engine.ExpectError(message);
    }

    private sealed class Source(Dictionary<string, byte[]> files) : IContentSource
    {
        public byte[]? Read(string file) => files.GetValueOrDefault(file);
    }
}

/// <summary>Reads its settings where a component of a model first runs.</summary>
public sealed class LinkProbe : Component
{
    public float reach { get; set; }
    public int count { get; set; }
    public SceneNode?[] parts { get; set; } = [];
    public LineRenderer? band { get; set; }
    public SceneNode? tip { get; set; }

    [NotASetting]
    public (float, int) ReachAtCreate { get; set; }

    /// <summary>
    /// Copies the settings at creation, so the test can tell that they were set before this ran.
    /// </summary>
    protected override void OnCreate() => ReachAtCreate = (reach, count);
}
