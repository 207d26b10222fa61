using System.Collections.Concurrent;
using SharpGLTF.Schema2;
using GltfNode = SharpGLTF.Schema2.Node;

namespace TwinTales.Engine;

/// <summary>
/// Reads binary glTF into a <see cref="Model"/>. The file is right-handed, the engine left-handed: x is mirrored once,
/// here, so that a figure that faces +z in the file faces +z in the engine and keeps its right hand on its right.
/// </summary>
internal static class ModelReader
{
    private static readonly ConcurrentDictionary<string, Model> Read = [];

    static ModelReader() => Statics.OnReset(Read.Clear);

    /// <summary>Nothing when there is no such file. A file that is not a model throws <see cref="InvalidDataException"/>.</summary>
    public static Model? Load(string path)
    {
        if (Read.TryGetValue(path, out var known))
            return known;
        using var stream = ContentFiles.Open(path + ".glb");
        if (stream is null)
            return null;
        try
        {
            var root = ModelRoot.ReadGLB(
                stream,
                new ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.TryFix }
            );
            return Read[path] = Convert(path, root);
        }
        // A file from outside may be damaged in ways the reader meets only deep inside; all of them mean the same.
        catch (Exception e) when (e is not InvalidDataException and not OutOfMemoryException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    public static void Forget(Model model) => Read.TryRemove(KeyValuePair.Create(model.Path, model));

    public static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    public static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    private static Model Convert(string path, ModelRoot root)
    {
        var tops =
            (
                root.DefaultScene ?? (root.LogicalScenes.Count > 0 ? root.LogicalScenes[0] : null)
            )?.VisualChildren.ToList() ?? [];
        if (tops.Count == 0)
            throw new InvalidDataException("the model has no nodes");
        var parts = new List<ModelPart>();
        var paths = new Dictionary<GltfNode, string>();
        var materials = new ModelMaterials(path);
        // One node on top is the model's own top; several get a top of the model's name.
        if (tops.Count > 1)
            parts.Add(new(path[(path.LastIndexOf('/') + 1)..], -1, Vector3.Zero, Quaternion.Identity, Vector3.One));
        foreach (var top in tops)
            Flatten(top, tops.Count > 1 ? 0 : -1, tops.Count > 1 ? top.Name ?? "" : ".", parts, paths, materials);
        var clips = root.LogicalAnimations.Select(animation => ModelClips.Read(animation, paths)).ToArray();
        return new Model(path, [.. parts], clips);
    }

    private static void Flatten(
        GltfNode node,
        int parent,
        string path,
        List<ModelPart> parts,
        Dictionary<GltfNode, string> paths,
        ModelMaterials materials
    )
    {
        var transform = node.LocalTransform;
        var extras = new ModelExtras(node.Extras);
        paths[node] = path;
        parts.Add(
            extras.Describe(
                new(node.Name ?? "", parent, Mirror(transform.Translation), Mirror(transform.Rotation), transform.Scale)
                {
                    Meshes = node.Mesh is { } mesh ? materials.MeshesOf(mesh) : [],
                    Camera = node.Camera?.Settings is CameraPerspective lens
                        ? new(float.RadiansToDegrees(lens.VerticalFOV), lens.ZNear, lens.ZFar)
                        : null,
                }
            )
        );
        var index = parts.Count - 1;
        foreach (var child in node.VisualChildren)
            Flatten(child, index, path == "." ? child.Name ?? "" : $"{path}/{child.Name}", parts, paths, materials);
    }
}
