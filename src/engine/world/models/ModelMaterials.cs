/*
 * Converts the meshes, materials and pictures of a glTF file into the engine's own. MeshesOf is
 * the way in: for each primitive of a mesh it pairs the geometry from Read with the material from
 * MaterialOf, which uses Decode for the picture. Results are cached by their glTF object, so nodes
 * using the same mesh receive the same array, and a change to a shared material shows on all of
 * them.
 */
using SharpGLTF.Schema2;
using SkiaSharp;
using GltfMaterial = SharpGLTF.Schema2.Material;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace TwinTales.Engine;

/// <summary>The meshes and materials of one model file, each made once, so that its nodes share them.</summary>
internal sealed class ModelMaterials(string path)
{
    private readonly Dictionary<GltfMesh, (Mesh, Material)[]> meshes = [];
    private readonly Dictionary<GltfMaterial, Material> materials = [];
    /// <summary>
    /// One material serves all primitives that name none.
    /// </summary>
    private readonly Material plain = new();

    public (Mesh, Material)[] MeshesOf(GltfMesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var made))
            meshes[mesh] = made = [
                .. mesh.Primitives.Select(primitive => (Read(primitive), MaterialOf(primitive.Material))),
            ];
        return made;
    }

    private Mesh Read(MeshPrimitive primitive)
    {
        // Strips and fans are refused too, not just points and lines.
        if (primitive.DrawPrimitiveType != PrimitiveType.TRIANGLES)
            throw new InvalidDataException("a mesh holds something other than triangles");
        var positions =
            primitive.GetVertexAccessor("POSITION")?.AsVector3Array()
            ?? throw new InvalidDataException("a mesh has no positions");
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        // The argument is the alpha given to colours stored without one.
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray(1);
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var vertices = new MeshVertex[positions.Count];
        // Only positions are required; missing normals point up, missing colours are white and
        // missing texture coordinates are zero.
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = colors is null ? Vector4.One : colors[i];
            vertices[i] = new(
                ModelReader.Mirror(positions[i]),
                normals is null ? Vector3.UnitY : ModelReader.Mirror(normals[i]),
                uvs?[i] ?? Vector2.Zero,
                MeshVertex.Pack(new(color.X, color.Y, color.Z, color.W))
            );
        }
        // Mirroring turns the faces inside out, which reversing each triangle undoes.
        var indices = new List<int>();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // Checking the largest of the three corners covers them all: with 4 vertices, an index
            // of 4 is refused and 3 passes.
            if (Math.Max(a, Math.Max(b, c)) >= vertices.Length)
                throw new InvalidDataException("a triangle points past the vertices");
            indices.AddRange([a, c, b]);
        }
        return new Mesh($"{path}#{primitive.LogicalParent.Name}", vertices, [.. indices]);
    }

    private Material MaterialOf(GltfMaterial? source)
    {
        if (source is null)
            return plain;
        if (materials.TryGetValue(source, out var known))
            return known;
        var baseColor = source.FindChannel("BaseColor");
        var factor = baseColor?.Color ?? Vector4.One;
        var extras = new ModelExtras(source.Extras);
        // Without a valid picture the texture stays null and the material has just its colour
        // factor.
        var material = new Material
        {
            Color = new(factor.X, factor.Y, factor.Z, factor.W),
            Texture = baseColor?.Texture?.PrimaryImage?.Content is { IsValid: true } image
                ? Decode(image.Content.ToArray())
                : null,
            IsTransparent = source.Alpha == AlphaMode.BLEND,
            IsDoubleSided = source.DoubleSided,
        };
        // Must follow the initializer, since the extras build on the transparency taken from the
        // alpha mode. The material is cached afterwards, so one whose extras throw is not kept.
        extras.DescribeMaterial(material);
        return materials[source] = material;
    }

    /// <summary>
    /// The bytes may be in any format Skia can decode. The texture receives a separate RGBA copy,
    /// because the first bitmap is disposed on return.
    /// </summary>
    private Texture Decode(byte[] png)
    {
        using var decoded =
            SKBitmap.Decode(png) ?? throw new InvalidDataException("a picture in the model cannot be read");
        var pixels =
            decoded.Copy(SKColorType.Rgba8888)
            ?? throw new InvalidDataException("a picture in the model cannot be read");
        return new Texture($"{path}#texture", pixels);
    }
}
