using System.Text.Json.Nodes;

namespace TwinTales.Content.Models;

/// <summary>One node of a model file: a name, a place, at most one mesh and the extras the game reads.</summary>
internal sealed class ModelNode(string name)
{
    public string Name => name;

    public Vector3 Translation { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>May be shared between nodes; the file then holds it once.</summary>
    public MeshData? Mesh { get; set; }

    public JsonObject? Extras { get; set; }

    public CameraLens? Camera { get; set; }

    public List<ModelNode> Children { get; } = [];

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Translation);

    public ModelNode Add(string child, Vector3 at, MeshData? mesh = null)
    {
        var node = new ModelNode(child) { Translation = at, Mesh = mesh };
        Children.Add(node);
        return node;
    }

    public ModelNode Add(ModelNode child)
    {
        Children.Add(child);
        return child;
    }

    public ModelNode With(string key, JsonNode value)
    {
        Extras ??= [];
        Extras[key] = value;
        return this;
    }

    public IEnumerable<ModelNode> Descendants() => Children.SelectMany(child => child.Descendants()).Prepend(this);

    public ModelNode? Find(string wanted) => Descendants().FirstOrDefault(node => node.Name == wanted);

    /// <summary>The node at a path of child names below this one, as the avatar table gives them.</summary>
    public ModelNode? At(string path) =>
        path.Split('/').Aggregate((ModelNode?)this, (node, part) => node?.Children.Find(child => child.Name == part));
}

/// <summary>A perspective lens; the vertical field of view in degrees.</summary>
internal sealed record CameraLens(float FieldOfView, float Near, float Far);

/// <summary>A whole file: its path in the content folder without ending, its tree and its clips.</summary>
internal sealed record ModelFile(string Path, ModelNode Root, IReadOnlyList<Clip> Clips)
{
    public ModelFile(string path, ModelNode root)
        : this(path, root, []) { }
}

/// <summary>One clip: keys per node, all at the same times, from 0 to the clip's length.</summary>
internal sealed record Clip(string Name, bool? Loop, float[] Times, IReadOnlyList<Track> Tracks)
{
    public float Length => Times[^1];
}

internal sealed record Track(string Node, Vector3[] Translations, Quaternion[] Rotations, Vector3[] Scales);
