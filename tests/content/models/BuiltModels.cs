using SharpGLTF.Schema2;
using SharpGLTF.Validation;
using TwinTales.Content.Models;

namespace TwinTales.Content.Tests;

/// <summary>Every model file, written once and read back by the library, shared by the tests of this folder.</summary>
public sealed class BuiltModels
{
    public BuiltModels()
    {
        Files = ModelSteps.Groups.SelectMany(group => group.Files()).ToDictionary(file => file.Path, GlbWriter.Write);
        Models = Files.ToDictionary(file => file.Key, file => Read(file.Value));
    }

    public Dictionary<string, byte[]> Files { get; }

    public Dictionary<string, ModelRoot> Models { get; }

    public IEnumerable<ModelRoot> Under(string folder) =>
        Models.Where(model => model.Key.StartsWith(folder, StringComparison.Ordinal)).Select(model => model.Value);

    public ModelRoot this[string path] => Models[path];

    // Strict, as a reader from a modelling tool would be.
    public static ModelRoot Read(byte[] glb) =>
        ModelRoot.ParseGLB(glb, new ReadSettings { Validation = ValidationMode.Strict });
}

internal static class Nodes
{
    public static Node Named(this ModelRoot model, string name) => model.LogicalNodes.Single(node => node.Name == name);

    public static Node Root(this ModelRoot model) => Assert.Single(model.DefaultScene.VisualChildren);

    public static Node? Child(this Node node, string name) => node.VisualChildren.FirstOrDefault(c => c.Name == name);

    /// <summary>The node at a path of child names below <paramref name="node"/>, as the avatar table gives them.</summary>
    public static Node? At(this Node node, string path) =>
        path.Split('/').Aggregate((Node?)node, (here, name) => here?.Child(name));
}
