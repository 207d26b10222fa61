/*
 * Flattens a parsed glTF model into triangles in world space, so that drawing code needs neither
 * nodes nor materials. Of walks the nodes that have a mesh, poses each at the given time and
 * copies the material's drawing hints onto each face. WithExtra finds nodes by an object in their
 * extras and places them by the same clip and time, so its results line up with the faces.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace TwinTales.Content.Models;

/// <summary>A triangle of a read file, placed in the world, with what its material says of how it is drawn.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Color);

/// <summary>
/// The material's answers are repeated on each face, so faces of different models can be mixed in
/// one sequence and still be drawn correctly.
/// </summary>
internal sealed record Face(
    Corner A,
    Corner B,
    Corner C,
    string Shading,
    bool Blend,
    bool Additive,
    bool TwoSided,
    float Outline
);

/// <summary>Reads the triangles of a glTF file at one moment of one of its clips.</summary>
internal static class Triangles
{
    /// <summary>
    /// A mesh shared by several nodes yields its triangles once for each of them. The filter is
    /// asked only about nodes with a mesh, and leaving it null takes them all.
    /// </summary>
    public static List<Face> Of(ModelRoot model, Animation? clip, float time, Func<Node, bool>? include = null)
    {
        var faces = new List<Face>();
        foreach (var node in model.LogicalNodes.Where(node => node.Mesh != null && (include?.Invoke(node) ?? true)))
        {
            var world = node.GetWorldMatrix(clip, time);
            var normals = MeshData.NormalMatrix(world);
            foreach (var primitive in node.Mesh.Primitives)
            {
                var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
                var vertexNormals = primitive.GetVertexAccessor("NORMAL").AsVector3Array();
                // Colours may be missing and then count as white, whereas positions and normals
                // are required.
                var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
                var extras = primitive.Material?.Extras as JsonObject;
                // A primitive without a material, or without this extra, is drawn as "toon"; the
                // hints below likewise fall back to off or 0.
                var shading = extras?["shading"]?.GetValue<string>() ?? "toon";
                var blend = primitive.Material?.Alpha == AlphaMode.BLEND;
                var additive = extras?["additive"]?.GetValue<bool>() ?? false;
                var twoSided = primitive.Material?.DoubleSided ?? false;
                var outline = extras?["outline"]?.GetValue<float>() ?? 0;
                // Scaling in the node's matrix can change a normal's length, so it is brought back
                // to 1.
                Corner CornerOf(int i) =>
                    new(
                        Vector3.Transform(positions[i], world),
                        Vector3.Normalize(Vector3.TransformNormal(vertexNormals[i], normals)),
                        colors?[i] ?? Vector4.One
                    );
                foreach (var (a, b, c) in primitive.GetTriangleIndices())
                    faces.Add(new(CornerOf(a), CornerOf(b), CornerOf(c), shading, blend, additive, twoSided, outline));
            }
        }
        return faces;
    }

    /// <summary>The nodes with a given extra, placed at that moment.</summary>
    public static IEnumerable<(Node Node, Matrix4x4 World, JsonObject Extra)> WithExtra(
        ModelRoot model,
        string key,
        Animation? clip,
        float time
    ) =>
        model
            .LogicalNodes.Where(node => (node.Extras as JsonObject)?[key] is JsonObject)
            .Select(node => (node, node.GetWorldMatrix(clip, time), (JsonObject)((JsonObject)node.Extras)[key]!));
}
