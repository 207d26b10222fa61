/*
 * Converts one ModelFile into the bytes of a GLB file. Write creates a fresh writer, and Build
 * first walks the node tree with Fill and then adds the clips with Animate. That order matters,
 * because Animate finds its targets in the nodes dictionary that Fill has filled. The dictionaries
 * for materials, meshes and nodes belong to one writer, so sharing happens within a file and never
 * across files.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;

namespace TwinTales.Content.Models;

/// <summary>Turns a model into binary glTF through the library's own buffers, accessors and channels.</summary>
internal sealed class GlbWriter
{
    private readonly ModelRoot model = ModelRoot.CreateModel();
    private readonly Dictionary<Look, Material> materials = [];
    /// <summary>
    /// Compares by reference: one MeshData instance used by several nodes is written once, while
    /// two equal but separate instances are written twice.
    /// </summary>
    private readonly Dictionary<MeshData, Mesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Node> nodes = [];

    public static byte[] Write(ModelFile file) => new GlbWriter().Build(file);

    private byte[] Build(ModelFile file)
    {
        var scene = model.UseScene("Scene");
        Fill(scene.CreateNode(file.Root.Name), file.Root);
        foreach (var clip in file.Clips)
            Animate(clip);
        return [.. model.WriteGLB()];
    }

    private void Fill(Node node, ModelNode source)
    {
        // The first node with a name wins, and a parent comes before its children, so a clip
        // naming a repeated name moves the first one met.
        nodes.TryAdd(source.Name, node);
        node.LocalTransform = new AffineTransform(source.Scale, source.Rotation, source.Translation);
        // A shared mesh takes the name of the first node that uses it.
        if (source.Mesh is { } mesh)
            node.Mesh = meshes.TryGetValue(mesh, out var written) ? written : meshes[mesh] = Write(mesh, source.Name);
        // The clone keeps the written file from sharing JSON objects with the source tree.
        if (source.Extras is { } extras)
            node.Extras = extras.DeepClone();
        if (source.Camera is { } lens)
        {
            var camera = model.CreateCamera(source.Name);
            // The null leaves the aspect ratio open for the viewer, and the lens's degrees become
            // the radians glTF wants.
            camera.SetPerspectiveMode(null, Shapes.Radians(lens.FieldOfView), lens.Near, lens.Far);
            node.Camera = camera;
        }
        foreach (var child in source.Children)
            Fill(node.CreateNode(child.Name), child);
    }

    private Mesh Write(MeshData data, string name)
    {
        var mesh = model.CreateMesh(name);
        var primitive = mesh.CreatePrimitive();
        primitive.Material = MaterialOf(data.Look);
        primitive.SetVertexAccessor("POSITION", Vertices(data.Positions, DimensionType.VEC3));
        primitive.SetVertexAccessor("NORMAL", Vertices(data.Normals, DimensionType.VEC3));
        primitive.SetVertexAccessor("COLOR_0", Vertices(data.Colors, DimensionType.VEC4));
        primitive.SetIndexAccessor(Indices(data));
        return mesh;
    }

    /// <summary>
    /// Copies the list's storage as raw bytes, so T has to be exactly the floats that dimensions
    /// names: 12 bytes for VEC3, 16 for VEC4, without padding.
    /// </summary>
    private Accessor Vertices<T>(List<T> values, DimensionType dimensions)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(values)).ToArray();
        var view = model.UseBufferView(bytes, 0, null, 0, BufferMode.ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(view, 0, values.Count, new AttributeFormat(dimensions, EncodingType.FLOAT, false));
        // glTF demands minimum and maximum for the POSITION accessor.
        accessor.UpdateBounds();
        return accessor;
    }

    private Accessor Indices(MeshData data)
    {
        // With at most 65535 vertices the highest index is 65534, which fits a ushort and stays
        // clear of 65535, a value glTF reserves. One vertex more switches to uint.
        var small = data.Positions.Count <= ushort.MaxValue;
        var bytes = small
            ? MemoryMarshal.AsBytes<ushort>([.. data.Indices.Select(i => (ushort)i)]).ToArray()
            : MemoryMarshal.AsBytes<uint>([.. data.Indices.Select(i => (uint)i)]).ToArray();
        // Buffer views start on four bytes; an odd count of short indices would leave the next one astray.
        Array.Resize(ref bytes, (bytes.Length + 3) / 4 * 4);
        var view = model.UseBufferView(bytes, 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER);
        var accessor = model.CreateAccessor();
        // The count is that of the real indices, so padding is never read: three short indices
        // take 6 bytes, padded to 8, and the count stays 3.
        accessor.SetIndexData(
            view,
            0,
            data.Indices.Count,
            small ? IndexEncodingType.UNSIGNED_SHORT : IndexEncodingType.UNSIGNED_INT
        );
        return accessor;
    }

    private Material MaterialOf(Look look)
    {
        if (materials.TryGetValue(look, out var known))
            return known;
        var material = model.CreateMaterial(look.Name);
        material.InitializePBRMetallicRoughness();
        var metal = material.FindChannel("MetallicRoughness")!.Value;
        metal.SetFactor("MetallicFactor", 0);
        metal.SetFactor("RoughnessFactor", 1);
        material.Alpha = look.Blend ? AlphaMode.BLEND : AlphaMode.OPAQUE;
        // Blended surfaces show from both sides, opaque ones only from the front.
        material.DoubleSided = look.Blend;
        var extras = new JsonObject { ["shading"] = look.Shading };
        if (look.Outline > 0)
            extras["outline"] = look.Outline;
        if (look.Additive)
            extras["additive"] = true;
        material.Extras = extras;
        return materials[look] = material;
    }

    private void Animate(Clip clip)
    {
        var animation = model.CreateAnimation(clip.Name);
        foreach (var track in clip.Tracks)
        {
            // A track for an unknown node stops the build rather than yielding a clip that
            // silently lacks a movement.
            var node =
                nodes.GetValueOrDefault(track.Node)
                ?? throw new ContentException($"clip {clip.Name} moves {track.Node}, which the model does not have");
            animation.CreateTranslationChannel(node, Keys(clip.Times, track.Translations), true);
            animation.CreateRotationChannel(node, Keys(clip.Times, track.Rotations), true);
            // The scale channel is left out when every key is one, which keeps the file smaller.
            if (track.Scales.Any(scale => scale != Vector3.One))
                animation.CreateScaleChannel(node, Keys(clip.Times, track.Scales), true);
        }
        // Only null leaves the mark out; false is written as well.
        if (clip.Loop is { } loop)
            animation.Extras = new JsonObject { ["loop"] = loop };
    }

    /// <summary>
    /// Zip stops at the shorter array, and ToDictionary throws if two keys share a time.
    /// </summary>
    private static Dictionary<float, T> Keys<T>(float[] times, T[] values) =>
        times.Zip(values).ToDictionary(key => key.First, key => key.Second);
}
